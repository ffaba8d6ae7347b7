// What the hand-written members need of the UI layer (texts, images, selectables, graphics, pointer
// listeners); the UI layer installs it at start-up. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>The UI operations behind the hand-written members.</summary>
public interface IManualWrapUi
{
    /// <summary>The button class the button member is added to.</summary>
    Type ButtonType { get; }

    /// <summary>Returns the text of the object's UI text, else of its input field, else "".</summary>
    string GetText(SceneObject target);

    /// <summary>Sets the text of the object's UI text, else of its input field.</summary>
    void SetText(SceneObject target, string text);

    /// <summary>Gives the object's UI image a sprite over the whole texture (a texture object, or a picture name of the "image" bundle); fails without a texture.</summary>
    void SetImage(SceneObject target, object picture);

    /// <summary>The interactable flag of the object's selectable control.</summary>
    bool GetInteractable(SceneObject target);

    void SetInteractable(SceneObject target, bool value);

    /// <summary>Sets the interactable flag of a button.</summary>
    void SetButtonEnabled(object button, bool enable);

    /// <summary>The material of a component that is a UI graphic; fails for anything else.</summary>
    object? GetMaterial(Component graphic);

    void SetMaterial(Component graphic, object? material);

    /// <summary>The colour of a component that is a UI graphic.</summary>
    Color GetColor(Component graphic);

    void SetColor(Component graphic, Color color);

    /// <summary>Hands a function (or nil) to the object's pointer listener setter of that name, adding the listener when missing.</summary>
    void SetPointerListener(SceneObject target, string setter, LuaFunctionRef? func);

    /// <summary>Removes the move listener component from the object.</summary>
    void RemoveMoveListener(SceneObject target);
}
