// Replaces the spaces of the text on its object by no-break spaces whenever the text changes, so it never wraps
// at a space. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Keeps a text from wrapping at its spaces.</summary>
public sealed class NonBreakingSpaceTextComponent : Component
{
    /// <summary>The no-break space.</summary>
    public static readonly string no_breaking_space = "\u00A0";

    private Label? text;

    /// <inheritdoc/>
    protected override void Awake()
    {
        text = SceneObject.GetComponent<Label>();
        text?.RegisterDirtyVerticesCallback(OnTextChange);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => text?.UnregisterDirtyVerticesCallback(OnTextChange);

    /// <summary>Swaps every space of the text for a no-break space; the change calls back once more and stops.</summary>
    public void OnTextChange()
    {
        if (text != null && text.Text.Contains(' ', StringComparison.Ordinal))
        {
            text.Text = text.Text.Replace(" ", no_breaking_space, StringComparison.Ordinal);
        }
    }
}
