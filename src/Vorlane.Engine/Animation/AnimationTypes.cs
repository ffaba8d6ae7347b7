// Makes the animation layer known to descriptions: its component types by name and the curve reader for curve
// fields. Called once at start-up. Main thread.
namespace Vorlane.Engine;

/// <summary>Registration of the animation components and their field value types.</summary>
public static class AnimationTypes
{
    /// <summary>Registers every animation component type and the curve reader (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<Animator>("Vorlane.Engine.Animator");
        ComponentTypes.Register<SkeletonImage>("Vorlane.Engine.SkeletonImage");
        FieldValues.AddConverter(CurveReader.Read);
    }
}
