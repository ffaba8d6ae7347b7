// The engine's Lua export list: scene objects, components, assets and bundles, and the time, input, screen
// and scene services in the "KestrumEngine" module, the canvas classes in its "UI" part. Base classes come
// before the classes that derive from them, so each class chains to its base. Start-up, main thread.
using Vorlane.Lua;

namespace Vorlane;

internal static class EngineLuaExports
{
    /// <summary>Adds the engine's classes, enumerations and value shapes to an export list.</summary>
    public static void Register(LuaExports exports)
    {
        LuaValueTypes.Register(new ColorShape());
        LuaValueTypes.Register(new RectShape());
        LuaValueTypes.Register(new PaddingShape());
        EngineClassesLua.Register(exports);
        EngineObjectLua.Register(exports);
        ComponentLua.Register(exports);
        TransformLua.Register(exports);
        RectTransformLua.Register(exports);
        SceneObjectLua.Register(exports);
        LayersLua.Register(exports);
        EngineEnumsLua.Register(exports);
        AssetClassesLua.Register(exports);
        BundleLua.Register(exports);
        SceneLoaderLua.Register(exports);
        CanvasClassesLua.Register(exports);
        GraphicLua.Register(exports);
        ImageLua.Register(exports);
        RawImageLua.Register(exports);
        LabelLua.Register(exports);
        FontsLua.Register(exports);
        SelectableLua.Register(exports);
        CallbackListLua.Register(exports);
        ControlsLua.Register(exports);
        LayoutGroupLua.Register(exports);
        AudioSourceLua.Register(exports);
        AnimationLua.Register(exports);
        CameraLua.Register(exports);
        TimeLua.Register(exports);
        InputLua.Register(exports);
        ScreenLua.Register(exports);
    }
}
