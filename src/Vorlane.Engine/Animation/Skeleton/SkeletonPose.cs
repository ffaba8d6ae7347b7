// The pose of a rig: six channels per bone (x, y, rotation, scale x, scale y, alpha) and each bone's placement in
// the skeleton's space once worked out. Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Channel values per bone and the bones' placements.</summary>
public sealed class SkeletonPose
{
    internal const int ChannelCount = 6;

    /// <summary>Makes a pose for a rig, in its rest pose.</summary>
    public SkeletonPose(SkeletonRig rig)
    {
        Rig = rig;
        Values = new float[rig.Bones.Count * ChannelCount];
        World = new Matrix3x2[rig.Bones.Count];
        SetToRest();
    }

    /// <summary>The rig posed.</summary>
    public SkeletonRig Rig { get; }

    /// <summary>Channel values, <see cref="ChannelCount"/> per bone in <see cref="RigChannel"/> order.</summary>
    internal float[] Values { get; }

    /// <summary>Each bone's placement in the skeleton's space, as last worked out.</summary>
    public Matrix3x2[] World { get; }

    /// <summary>A channel of a bone.</summary>
    public float Get(int bone, RigChannel channel) => Values[(bone * ChannelCount) + (int)channel];

    /// <summary>Puts every bone back in its rest pose.</summary>
    public void SetToRest()
    {
        for (int i = 0; i < Rig.Bones.Count; i++)
        {
            var bone = Rig.Bones[i];
            int at = i * ChannelCount;
            Values[at] = bone.Position.X;
            Values[at + 1] = bone.Position.Y;
            Values[at + 2] = bone.Rotation;
            Values[at + 3] = bone.Scale.X;
            Values[at + 4] = bone.Scale.Y;
            Values[at + 5] = 1f;
        }
    }

    /// <summary>Sets the channels an animation keys to their values at <paramref name="time"/>.</summary>
    internal void Pose(RigAnimation animation, float time)
    {
        foreach (var timeline in animation.Timelines)
        {
            var bone = Rig.Bones[timeline.Bone];
            float value = timeline.Curve.Evaluate(time);
            Values[(timeline.Bone * ChannelCount) + (int)timeline.Channel] = timeline.Channel switch
            {
                RigChannel.X => bone.Position.X + value,
                RigChannel.Y => bone.Position.Y + value,
                RigChannel.Rotation => bone.Rotation + value,
                RigChannel.ScaleX => bone.Scale.X * value,
                RigChannel.ScaleY => bone.Scale.Y * value,
                _ => value,
            };
        }
    }

    internal void CopyFrom(SkeletonPose other) => Array.Copy(other.Values, Values, Values.Length);

    /// <summary>Moves every channel towards <paramref name="target"/> by <paramref name="amount"/> (0..1).</summary>
    internal void MixTowards(SkeletonPose target, float amount)
    {
        for (int i = 0; i < Values.Length; i++)
        {
            Values[i] += (target.Values[i] - Values[i]) * amount;
        }
    }

    /// <summary>Works out every bone's placement from its channels and its parent's placement.</summary>
    public void UpdateWorld()
    {
        for (int i = 0; i < Rig.Bones.Count; i++)
        {
            int at = i * ChannelCount;
            var local = Matrix3x2.CreateScale(Values[at + 3], Values[at + 4])
                * Matrix3x2.CreateRotation(Values[at + 2] * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(Values[at], Values[at + 1]);
            int parent = Rig.Bones[i].Parent;
            World[i] = parent < 0 ? local : local * World[parent];
        }
    }
}
