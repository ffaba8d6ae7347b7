// Settings of dropdown lists.
namespace Vorlane.Engine;

/// <summary>Defaults of dropdowns.</summary>
public static class DropdownSettings
{
    /// <summary>Sorting order of an open list's own canvas: above the screens it drops over.</summary>
    public const int ListSortingOrder = 30000;

    /// <summary>Name of the open list, next to the hidden template.</summary>
    public const string ListName = "Dropdown List";

    /// <summary>Name of the hidden list template child.</summary>
    public const string TemplateName = "Template";

    /// <summary>Name of the screen-wide catcher that closes the list when the pointer presses beside it.</summary>
    public const string BlockerName = "Blocker";

    /// <summary>Name of each item's label.</summary>
    public const string ItemLabelName = "Item Label";
}
