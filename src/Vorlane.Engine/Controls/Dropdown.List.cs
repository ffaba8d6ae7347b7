// The dropdown's open list: cloning the template, filling one item per option, the blocker behind it, and
// closing. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

public partial class Dropdown
{
    /// <summary>
    /// Counts as open only while the object is live, so a list destroyed by other code also reads
    /// as closed through IsExpanded.
    /// </summary>
    private SceneObject? _list;
    private SceneObject? _blocker;
    /// <summary>
    /// Toggles of the open list in option order, filled by FillItems and emptied by Hide.
    /// </summary>
    private readonly List<Toggle> _items = [];

    /// <summary>The open list, or null while it is closed.</summary>
    public SceneObject? List => EngineObject.IsLive(_list) ? _list : null;

    /// <summary>Opens the list; a dropdown without a usable template logs the reason and stays closed.</summary>
    public virtual void Show()
    {
        if (!IsActiveAndEnabled || !IsInteractable() || IsExpanded)
        {
            return;
        }
        if (!EngineObject.IsLive(Template))
        {
            EngineLog.Error($"The dropdown '{SceneObject.Name}' has no template to open its list from.");
            return;
        }
        // Inactive objects must be searched too, because Start has hidden the template.
        var templateItem = Template.SceneObject.GetComponentInChildren<Toggle>(includeInactive: true);
        // A toggle on the template's own root is no use: the item has to lie below the root, so
        // that it can be copied beside itself inside the list.
        if (templateItem == null || templateItem.Transform == Template.Transform)
        {
            EngineLog.Error($"The dropdown '{SceneObject.Name}' has a template without an item: it needs a child with a toggle.");
            return;
        }
        var list = SceneObject.Instantiate(Template.SceneObject, Template.Parent);
        list.Name = DropdownSettings.ListName;
        // The clone comes from a template that Start switched off, so it has to be switched on.
        list.SetActive(true);
        var canvas = list.GetComponent<Canvas>() ?? list.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = DropdownSettings.ListSortingOrder;
        // Stored before the items are filled, so that Hide can still destroy the list if filling
        // it throws.
        _list = list;
        FillItems(list, templateItem);
        _blocker = CreateBlocker(canvas);
    }

    /// <summary>Closes the list, if it is open.</summary>
    public virtual void Hide()
    {
        if (EngineObject.IsLive(_list))
        {
            // Renamed first: a look-up by name later in this frame finds the list closed.
            _list.Name = DropdownSettings.ListName + " (closed)";
            EngineObject.Destroy(_list);
        }
        if (EngineObject.IsLive(_blocker))
        {
            EngineObject.Destroy(_blocker);
        }
        // Dropping the references closes the dropdown at once, and a second Hide, such as the one
        // from OnDisable, then finds nothing to do.
        _list = null;
        _blocker = null;
        _items.Clear();
    }

    private void FillItems(SceneObject list, Toggle templateItem)
    {
        // The clone's copy of the template item stays hidden; each option gets a copy of it next to it.
        var path = PathBelow(Template!.Transform, templateItem.Transform);
        // The template's references point into the template, not into the clone, so the matching
        // objects are found again by their path of names.
        var itemTemplate = list.Transform.Find(path)!.SceneObject;
        itemTemplate.SetActive(false);
        var content = itemTemplate.Transform.Parent as RectTransform;
        var itemRect = itemTemplate.RectTransform!;
        float height = itemRect.Rect.Height;
        // Null when the label is unset or lies outside the item; the items then keep the text they
        // were cloned with.
        var textPath = ItemText != null && ItemText.Transform.IsChildOf(templateItem.Transform) ? PathBelow(templateItem.Transform, ItemText.Transform) : null;
        var imagePath = ItemImage != null && ItemImage.Transform.IsChildOf(templateItem.Transform) ? PathBelow(templateItem.Transform, ItemImage.Transform) : null;
        for (int i = 0; i < _options.Count; i++)
        {
            var option = _options[i];
            var item = SceneObject.Instantiate(itemTemplate, itemTemplate.Transform.Parent);
            item.Name = $"Item {i}: {option.Text ?? ""}";
            // Items stack downwards from the template item's place: with a height of 20, item 3
            // sits 60 lower.
            item.RectTransform!.AnchoredPosition = itemRect.AnchoredPosition - new Vector2(0, height * i);
            item.SetActive(true);
            var label = textPath != null ? item.Transform.Find(textPath)?.SceneObject.GetComponent<Label>() : null;
            if (label != null)
            {
                label.Text = option.Text ?? "";
            }
            var image = imagePath != null ? item.Transform.Find(imagePath)?.SceneObject.GetComponent<Image>() : null;
            if (image != null)
            {
                image.Sprite = option.Image;
                image.Enabled = option.Image != null;
            }
            var toggle = item.GetComponent<Toggle>()!;
            // Set before the handler is attached, so marking the selected option does not count as
            // a pick.
            toggle.IsOn = i == _value;
            // The handler needs its own copy: a for loop has one shared variable, which would
            // equal the option count by the time of a click.
            int index = i;
            // The toggle's new state is ignored, so clicking the option already selected also
            // closes the list, with Value unchanged.
            toggle.ValueChanged += _ => Pick(index);
            _items.Add(toggle);
        }
        if (content != null)
        {
            var size = content.SizeDelta;
            // Changes the height by what the items need beyond the current height. Five items of
            // 20 need 100: a rect height of 150 with a SizeDelta.Y of -10 gives -60, which is 50
            // less.
            content.SizeDelta = new Vector2(size.X, (height * _options.Count) - content.Rect.Height + size.Y);
        }
    }

    private void Pick(int index)
    {
        if (!IsExpanded)
        {
            return;
        }
        // Listeners of OnValueChanged run here, while the list is still open; it closes after they
        // return.
        Value = index;
        Hide();
    }

    private SceneObject CreateBlocker(Canvas listCanvas)
    {
        // Parented to the root canvas, so that the full-stretch anchors below cover all of it and
        // not just the dropdown's surroundings.
        var root = listCanvas.RootCanvas;
        var blocker = new SceneObject(DropdownSettings.BlockerName, root.Transform, withRectTransform: true);
        var rect = blocker.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var canvas = blocker.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = listCanvas.SortingLayerName;
        // One below the list, 29999 against 30000, so the items stay in front of the blocker.
        canvas.SortingOrder = listCanvas.SortingOrder - 1;
        var image = blocker.AddComponent<Image>();
        image.Color = Color.Clear;
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);
        return blocker;
    }

    /// <summary>
    /// Joins the names from just below the ancestor down to the descendant. They are collected on
    /// the way up, so Item, Content, Viewport is reversed into "Viewport/Content/Item".
    /// </summary>
    private static string PathBelow(Transform ancestor, Transform descendant)
    {
        var names = new List<string>();
        for (var t = descendant; t != null && t != ancestor; t = t.Parent)
        {
            names.Add(t.SceneObject.Name);
        }
        names.Reverse();
        return string.Join('/', names);
    }
}
