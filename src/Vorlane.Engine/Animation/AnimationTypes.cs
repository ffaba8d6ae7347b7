// Makes the animation layer known to descriptions: its component types by name and readers for curves and
// particle bursts ([time, count]). Called once at start-up. Main thread.
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>Registration of the animation components and their field value types.</summary>
public static class AnimationTypes
{
    /// <summary>Registers every animation component type and the curve reader (again harmlessly).</summary>
    public static void Register()
    {
        ComponentTypes.Register<Animator>("Vorlane.Engine.Animator");
        ComponentTypes.Register<SkeletonImage>("Vorlane.Engine.SkeletonImage");
        ComponentTypes.Register<SpriteSequence>("Vorlane.Engine.SpriteSequence");
        ComponentTypes.Register<ParticleEmitter>("Vorlane.Engine.ParticleEmitter");
        ComponentTypes.Register<ParticleImage>("Vorlane.Engine.ParticleImage");
        ComponentTypes.Register<ParticleRenderer>("Vorlane.Engine.ParticleRenderer");
        FieldValues.AddConverter(CurveReader.Read);
        FieldValues.AddConverter(ReadBurst);
    }

    private static ParticleBurst ReadBurst(JsonElement element)
    {
        var values = FieldValues.Floats(element, 2);
        return new ParticleBurst(values[0], (int)values[1]);
    }
}
