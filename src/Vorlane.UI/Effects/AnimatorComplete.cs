// Carried by animator templates so that their clips can say, through an animation event, when they count as finished.
// Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Reports an animator template's end to whoever played it.</summary>
public sealed class AnimatorComplete : Component
{
    /// <summary>Set by each play of the animator manager; replaced by the next one.</summary>
    public Action? onComplete;

    /// <summary>Called by the clip's animation event at the point where it counts as finished.</summary>
    public void OnComplete() => onComplete?.Invoke();

    protected override void DeclareMessages(MessageTable table)
    {
        base.DeclareMessages(table);
        table.Add<AnimatorComplete>(nameof(OnComplete), static complete => complete.OnComplete());
    }

    // The shown animation must not catch the pointer.
    protected override void OnEnable()
    {
        if (GetComponent<CanvasGroup>() is null)
        {
            SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        }
    }
}
