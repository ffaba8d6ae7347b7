// Copies an input field's text into the field's own "Text" child label; bound to the field's change event on
// templates. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Shows an input field's text in its "Text" child.</summary>
public sealed class EmojiFilter : Component
{
    /// <summary>The field whose text is shown.</summary>
    [Field] public InputField? input;

    /// <summary>Sets the "Text" child's label to the field's text; nothing without such a child.</summary>
    public void OnInputChange()
    {
        if (input == null)
        {
            return;
        }
        foreach (var child in input.Transform.Children)
        {
            if (child.SceneObject.Name == "Text" && child.SceneObject.GetComponent<Label>() is { } label)
            {
                label.Text = input.Text;
                return;
            }
        }
    }
}
