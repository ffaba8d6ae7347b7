// Removes its object a while after its first frame, in scaled game time. Main thread.
using Vorlane.Engine;

/// <summary>Destroys its object Delay seconds after it starts.</summary>
public sealed class DelayDestroy : Component
{
    /// <summary>Seconds of scaled game time before the object goes.</summary>
    [Field]
    public float Delay = 1f;

    /// <summary>Destroys the component's object.</summary>
    public void OnDelayDestroy() => Destroy(SceneObject);

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<DelayDestroy>(nameof(OnDelayDestroy), c => c.OnDelayDestroy());
    }

    protected override void Start() => Invoke(nameof(OnDelayDestroy), Delay);
}
