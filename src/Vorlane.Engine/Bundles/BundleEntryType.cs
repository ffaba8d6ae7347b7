// Type tags of bundle entries, as stored in the file (one byte each; never renumber).
namespace Vorlane.Engine;

/// <summary>What a bundle entry holds.</summary>
public enum BundleEntryType : byte
{
    Text = 1,
    Texture = 2,
    Sprite = 3,
    AudioClip = 4,
    Template = 5,
    Scene = 6,
    Font = 7,
    StateMachine = 8,
    MotionClip = 9,
    SkeletonRig = 10,
    Material = 11,
}
