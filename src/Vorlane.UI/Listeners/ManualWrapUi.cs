// The UI half of the hand-written members: texts, images, selectables, graphics and the pointer-listener
// setters, over the engine's canvas controls. Installed at start-up. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>What the hand-written members need of the canvas controls.</summary>
public sealed class ManualWrapUi : IManualWrapUi
{
    /// <summary>The bundle that picture names are loaded from.</summary>
    public const string PictureBundle = "image";

    /// <summary>Installs this layer behind the hand-written members.</summary>
    public static void Install() => ManualWrap.Ui = new ManualWrapUi();

    public Type ButtonType => typeof(Button);

    /// <summary>
    /// A label wins over an input field when both are present. With neither, the result is an empty
    /// string, whereas SetText throws for such an object.
    /// </summary>
    public string GetText(SceneObject target) => target.GetComponent<Label>()?.Text ?? target.GetComponent<InputField>()?.Text ?? "";

    public void SetText(SceneObject target, string text)
    {
        // The same order as in GetText, so a text that was written is read back from the same
        // control.
        if (target.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
        else if (target.GetComponent<InputField>() is { } field)
        {
            field.Text = text;
        }
        else
        {
            throw new InvalidOperationException("no text or input field on " + target.Name);
        }
    }

    /// <summary>
    /// The picture is either a texture, used as it is, or a name to load from the picture bundle.
    /// Any other type, null, or a name that yields no texture ends in an exception and leaves the
    /// image unchanged.
    /// </summary>
    public void SetImage(SceneObject target, object picture)
    {
        // Checked before the picture, so nothing is loaded for an object that cannot show it.
        var image = target.GetComponent<Image>() ?? throw new InvalidOperationException("no image on " + target.Name);
        var texture = picture as Texture
            ?? (picture is string name ? ResourceManager.LoadAsset(PictureBundle, name) as Texture : null)
            ?? throw new InvalidOperationException($"no texture '{picture}'");
        // The sprite covers the whole texture with its pivot in the middle: a 128 by 64 texture
        // gives the rectangle 0, 0, 128, 64.
        image.Sprite = new Sprite(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
    }

    public bool GetInteractable(SceneObject target) => Control(target).Interactable;

    public void SetInteractable(SceneObject target, bool value) => Control(target).Interactable = value;

    /// <summary>
    /// Changes Interactable, not Enabled; OnClickFunc requires both, so either one being off
    /// silences the script's click.
    /// </summary>
    public void SetButtonEnabled(object button, bool enable) => ((Button)button).Interactable = enable;

    public object? GetMaterial(Component graphic) => ((Graphic)graphic).Material;

    /// <summary>
    /// Null is accepted and clears the property. The type is tested before the cast so that a wrong
    /// argument is reported by its type name.
    /// </summary>
    public void SetMaterial(Component graphic, object? material) =>
        ((Graphic)graphic).Material = material is null or Material ? (Material?)material : throw new ArgumentException($"a material is expected, got {material.GetType().Name}");

    public Color GetColor(Component graphic) => ((Graphic)graphic).Color;

    public void SetColor(Component graphic, Color color) => ((Graphic)graphic).Color = color;

    /// <summary>
    /// The setter is a property name such as "onClick", which PointerEventListener maps to the
    /// listener component for that event.
    /// </summary>
    public void SetPointerListener(SceneObject target, string setter, LuaFunctionRef? func)
    {
        var listener = target.GetComponent<PointerEventListener>() ?? target.AddComponent<PointerEventListener>();
        listener.Set(setter, func);
    }

    /// <summary>
    /// Setting the function to null would not be enough: OnMoveFunc moves its object before it
    /// looks at the function, so only removing the component stops the dragging.
    /// </summary>
    public void RemoveMoveListener(SceneObject target) => target.RemoveComponent<OnMoveFunc>();

    /// <summary>
    /// Shared by the interactable getter and setter, so both fail with the object's name when it
    /// has no selectable control.
    /// </summary>
    private static Selectable Control(SceneObject target) =>
        target.GetComponent<Selectable>() ?? throw new InvalidOperationException("no selectable control on " + target.Name);
}
