// What the hole-monster game's two tap components share: the identity fields the scripts set, the node's 2D
// collider and pointer event hub (taken on wake, never added), the press binding on the first frame, and the
// small show / place / collider / shader operations. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.HoleMonster;

/// <summary>A node of the hole-monster game that reports presses through its event hub.</summary>
public abstract class DDS_TapTarget : Component
{
    /// <summary>Follows the node's name in the error logged when the node has no event hub.</summary>
    public const string MissingHubMessage = " eventTrigger is null";

    public int id = -1;
    public int uid = -1;
    public int holeID = -1;
    public LuaTableRef? luaObject;

    private Collider2D? _collider;
    private DGS_EventTriggerUtility? _eventTrigger;

    protected override void Awake()
    {
        _collider = SceneObject.GetComponent<Collider2D>();
        _eventTrigger = SceneObject.GetComponent<DGS_EventTriggerUtility>();
    }

    protected override void Start()
    {
        if (_eventTrigger is null)
        {
            EngineLog.Error(SceneObject.Name + MissingHubMessage);
            return;
        }
        _eventTrigger.onDown = OnPress;
    }

    /// <summary>Reports a press that reached this node.</summary>
    protected abstract void OnPress(PointerEvent eventData);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetPosition(float x, float y, float z) => Transform.LocalPosition = new(x, y, z);

    /// <summary>Lets presses reach the node again.</summary>
    public void EnableCollider() => SetCollider(true);

    /// <summary>Keeps presses off the node: an off collider is not hit.</summary>
    public void DisableCollider() => SetCollider(false);

    public void OpenShader() => DGS_Util.OpenShader(Transform);

    public void CloseShader() => DGS_Util.CloseShader(Transform);

    /// <summary>Forgets the bound script object.</summary>
    public void Clear()
    {
        luaObject?.Dispose();
        luaObject = null;
    }

    private void SetCollider(bool on)
    {
        if (_collider is { IsAlive: true } collider)
        {
            collider.Enabled = on;
        }
    }
}
