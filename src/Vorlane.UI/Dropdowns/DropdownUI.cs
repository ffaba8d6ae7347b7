// Helpers scripts use to fill any dropdown from arrays of names and picture names (pictures from the "image"
// bundle), to hear its value changes and to set or disable it. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Dropdown helpers for scripts.</summary>
public static class DropdownUI
{
    /// <summary>The bundle option pictures are loaded from.</summary>
    public const string ImageBundle = "image";

    /// <summary>
    /// Fills the dropdown on <paramref name="tf"/> with one option per entry of the longer array and selects
    /// <paramref name="value"/>; the caption follows only for a value within the array that feeds it.
    /// </summary>
    public static void SetDropdown(Transform? tf, int value, string[]? textNames, string[]? images) => Guard(() =>
    {
        var dropdown = Of(tf);
        string? caption = dropdown.CaptionText?.Text;
        var captionImage = dropdown.CaptionImage?.Sprite;
        dropdown.ClearOptions();
        if (textNames == null && images == null)
        {
            EngineLog.Info("SetDropdown  null");
            return;
        }
        int count = Math.Max(textNames?.Length ?? 0, images?.Length ?? 0);
        var options = new List<DropdownOption>(count);
        for (int i = 0; i < count; i++)
        {
            string? text = textNames != null && i < textNames.Length ? textNames[i] : null;
            var picture = images != null && i < images.Length ? ResourceManager.LoadAssetSprite(ImageBundle, images[i]) : null;
            options.Add(new DropdownOption(text, picture));
        }
        dropdown.AddOptions(options);
        dropdown.Value = value;
        if (dropdown.Options.Count == 0)
        {
            return;
        }
        // The dropdown's own refresh shows whatever option it now holds; the caption follows only a value
        // that names one of the given entries and is otherwise left as it was.
        var shown = dropdown.Options[dropdown.Value];
        if (dropdown.CaptionText != null)
        {
            dropdown.CaptionText.Text = InRange(value, textNames) ? shown.Text ?? "" : caption ?? "";
        }
        if (dropdown.CaptionImage != null)
        {
            dropdown.CaptionImage.Sprite = InRange(value, images) ? shown.Image : captionImage;
            dropdown.CaptionImage.Enabled = dropdown.CaptionImage.Sprite != null;
        }
    });

    /// <summary>Calls <paramref name="func"/> with the new option index on every change, while it is live.</summary>
    public static void AddDropdownOnValueChange(Transform? tf, LuaFunctionRef? func)
    {
        try
        {
            if ((tf ?? throw new ArgumentNullException(nameof(tf))).GetComponent<Dropdown>() is { } dropdown)
            {
                dropdown.OnValueChanged.AddListener(LuaListener.For<int>(func));
            }
        }
        catch (Exception exception)
        {
            EngineLog.Info("function AddDropdownOnValueChange is error: " + exception.Message);
        }
    }

    /// <summary>Selects option <paramref name="index"/>, telling the listeners; a missing dropdown fails.</summary>
    public static void SetCurrentNode(Transform tf, int index) => Of(tf).Value = index;

    /// <summary>Disables the dropdown (it never enables one).</summary>
    public static void DropdownEnabled(Transform? tf) => Guard(() => Of(tf).Enabled = false);

    private static bool InRange(int value, string[]? names) => names != null && value >= 0 && value < names.Length;

    private static Dropdown Of(Transform? tf) =>
        (tf ?? throw new ArgumentNullException(nameof(tf))).GetComponent<Dropdown>()
        ?? throw new InvalidOperationException($"'{tf.Name}' has no dropdown.");

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Error("SetDropdown Error" + exception.Message);
        }
    }
}
