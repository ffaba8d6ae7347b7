// A skeleton rig: bones as sprite parts of one texture in drawing order, their animations, and the mix time a
// new animation fades in over by default. Shared by every skeleton image that shows it; main thread.
namespace Vorlane.Engine;

/// <summary>Bones and named animations.</summary>
public sealed class SkeletonRig : Asset
{
    private readonly Dictionary<string, RigAnimation> _animations;

    /// <summary>Makes a rig; every parent must come before its children.</summary>
    public SkeletonRig(string name, IReadOnlyList<RigBone> bones, IEnumerable<RigAnimation> animations, float defaultMix = 0f)
    {
        Name = name;
        Bones = bones;
        _animations = animations.ToDictionary(a => a.Name, StringComparer.Ordinal);
        DefaultMix = defaultMix;
        Texture = bones.Select(b => b.Sprite?.Texture).FirstOrDefault(t => t is not null);
    }

    /// <summary>Bones, parents first; also the drawing order of their sprites.</summary>
    public IReadOnlyList<RigBone> Bones { get; }

    /// <summary>The animations by name.</summary>
    public IReadOnlyDictionary<string, RigAnimation> Animations => _animations;

    /// <summary>Seconds a new animation fades in over the one it replaces, unless its track item says otherwise.</summary>
    public float DefaultMix { get; }

    /// <summary>The texture every bone sprite is cut from, or null without sprites.</summary>
    public Texture? Texture { get; }

    /// <summary>The animation of that name (exact case), or null.</summary>
    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);
}
