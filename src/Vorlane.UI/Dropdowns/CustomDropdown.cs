// A dropdown whose list opens scrolled to the selected option, with that option's label in a highlight colour;
// scripts can size its list template and put the open list into a sorting layer. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The hall's dropdown.</summary>
public class CustomDropdown : Dropdown
{
    private const string ContentPath = DropdownSettings.ListName + "/Viewport/Content";
    private const int DefaultSortingOrder = 3000;

    /// <summary>The label colour of the selected option in the open list.</summary>
    [Field] public Color textHighlightedColor = new(1, 1, 1, 1);

    /// <summary>Replaces the options by one per name and shows the first; an empty list fails.</summary>
    public void UpdateDropdownView(List<string> showNames)
    {
        ClearOptions();
        AddOptions(showNames);
        string first = showNames[0];
        if (CaptionText != null)
        {
            CaptionText.Text = first;
        }
    }

    /// <summary>Sizes the hidden list template, when there is one.</summary>
    public void SetTempleteRect(Vector2 rect)
    {
        if (Transform.Find(DropdownSettings.TemplateName) is RectTransform template)
        {
            template.SizeDelta = rect;
        }
    }

    /// <summary>Puts the open list into a sorting layer and order (3000 for an order below 1); nothing while closed.</summary>
    public void SetCanvasSoringOrder(string layerName, int order)
    {
        if (Transform.Find(DropdownSettings.ListName)?.SceneObject.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingLayerName = layerName;
            canvas.SortingOrder = order < 1 ? DefaultSortingOrder : order;
        }
    }

    /// <summary>Stores the label colour for the selected option.</summary>
    public void SetHighlightedColor(Color color) => textHighlightedColor = color;

    /// <summary>Opens the list, scrolled so the selected option sits at the top, its label highlighted.</summary>
    public override void Show()
    {
        base.Show();
        if (Transform.Find(DropdownSettings.ListName) == null || Transform.Find(ContentPath) is not RectTransform content || Options.Count == 0)
        {
            return;
        }
        var itemTemplate = content.Find("Item") as RectTransform;
        float step = (itemTemplate?.Rect.Height ?? 0) * Value;
        float height = content.Rect.Height;
        var at = content.LocalPosition;
        content.LocalPosition = new Vector3(at.X, at.Y + (step >= height ? height : step), at.Z);
        int walked = 0;
        foreach (var child in content.Children)
        {
            if (child == itemTemplate || child.SceneObject.GetComponent<Toggle>() is not { } toggle)
            {
                continue;
            }
            if (walked++ == Options.Count)
            {
                break;
            }
            if (toggle.IsOn && child.Find("Item Label")?.SceneObject.GetComponent<Label>() is { } label)
            {
                label.Color = textHighlightedColor;
            }
        }
    }

    /// <inheritdoc/>
    public override void OnPointerClick(PointerEvent pointer) => Show();
}
