// Makes the world components known to descriptions by name. Called once at start-up. Main thread.
namespace Vorlane.Engine;

/// <summary>Registration of cameras, renderers, camera effects and projectors.</summary>
public static class WorldTypes
{
    /// <summary>Registers every world component type (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<Camera>("Vorlane.Engine.Camera");
        ComponentTypes.Register<SpriteRenderer>("Vorlane.Engine.SpriteRenderer");
        ComponentTypes.Register<MeshRenderer>("Vorlane.Engine.MeshRenderer");
        ComponentTypes.Register<SkinnedMeshRenderer>("Vorlane.Engine.SkinnedMeshRenderer");
        ComponentTypes.Register<LineRenderer>("Vorlane.Engine.LineRenderer");
        ComponentTypes.Register<MaterialEffect>("Vorlane.Engine.MaterialEffect");
        ComponentTypes.Register<Projector>("Vorlane.Engine.Projector");
    }
}
