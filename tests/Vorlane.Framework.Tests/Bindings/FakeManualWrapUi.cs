// A UI layer double for the hand-written members: records what they asked of it.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Stands in for the UI layer behind the hand-written Lua members, keeping state in dictionaries
/// and noting some requests as text lines in Calls. Tests read those collections after running a
/// script to see what reached this layer and in which order.
/// </summary>
internal sealed class FakeManualWrapUi : IManualWrapUi
{
    public sealed class FakeButton : Component
    {
        public bool Interactable = true;
    }

    public List<string> Calls { get; } = [];

    public Dictionary<SceneObject, string> Texts { get; } = [];

    /// <summary>
    /// Keyed by object and setter name, so a later assignment replaces the earlier one; a null
    /// value records that nil was handed over.
    /// </summary>
    public Dictionary<(SceneObject, string), LuaFunctionRef?> Listeners { get; } = [];

    public Type ButtonType => typeof(FakeButton);

    public string GetText(SceneObject target) => Texts.GetValueOrDefault(target, "");

    public void SetText(SceneObject target, string text) => Texts[target] = text;

    /// <summary>
    /// Throws for whatever picture is given, which lets a test make a member fail part-way through
    /// its work.
    /// </summary>
    public void SetImage(SceneObject target, object picture) => throw new InvalidOperationException($"no texture '{picture}'");

    public bool GetInteractable(SceneObject target) => true;

    public void SetInteractable(SceneObject target, bool value) => Calls.Add($"interactable {target.Name} {value}");

    public void SetButtonEnabled(object button, bool enable) => ((FakeButton)button).Interactable = enable;

    public object? GetMaterial(Component graphic) => null;

    public void SetMaterial(Component graphic, object? material) => Calls.Add("material");

    public Dictionary<Component, Color> Colors { get; } = [];

    /// <summary>
    /// A graphic with no stored colour reads as white, and reading adds no entry to Colors.
    /// </summary>
    public Color GetColor(Component graphic) => Colors.GetValueOrDefault(graphic, Color.White);

    public void SetColor(Component graphic, Color color) => Colors[graphic] = color;

    public void SetPointerListener(SceneObject target, string setter, LuaFunctionRef? func)
    {
        Listeners[(target, setter)] = func;
        // Gives lines such as "onClick root nil", which tests compare word for word.
        Calls.Add($"{setter} {target.Name} {(func is null ? "nil" : "function")}");
    }

    public void RemoveMoveListener(SceneObject target) => Calls.Add($"remove move {target.Name}");
}
