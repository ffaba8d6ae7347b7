// A canvas graphic that shows a skeleton rig: each bone's sprite drawn at the bone's placement, posed every frame
// by its tracks. The skeleton's origin is the rect transform's pivot; one rig unit is one canvas unit. Main
// thread; stepped in the animation phase, meshed in the drawing phase.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Plays and draws a <see cref="SkeletonRig"/> on a canvas.</summary>
public sealed class SkeletonImage : Graphic, IAnimationStep
{
    private SkeletonRig? _rig;
    private SkeletonTracks? _tracks;
    private SkeletonPose? _pose;

    /// <summary>The rig shown; setting another starts with empty tracks.</summary>
    [Field("rig")]
    public SkeletonRig? Rig
    {
        get => _rig;
        set
        {
            if (!ReferenceEquals(_rig, value))
            {
                _rig = value;
                _tracks = null;
                _pose = null;
                SetAllDirty();
            }
        }
    }

    /// <summary>The animation set on track 0 when the image starts (and by <see cref="PlayStartingAnimation"/>).</summary>
    [Field("startingAnimation")]
    public string StartingAnimation { get; set; } = "";

    /// <summary>Whether the starting animation loops when the image starts.</summary>
    [Field("startingLoop")]
    public bool StartingLoop { get; set; }

    /// <summary>Speed factor of the whole skeleton.</summary>
    [Field("timeScale")]
    public float TimeScale { get; set; } = 1f;

    /// <summary>Whether it runs on real time instead of game time.</summary>
    [Field("unscaledTime")]
    public bool UnscaledTime { get; set; }

    /// <summary>The tracks; null without a rig.</summary>
    public SkeletonTracks? Tracks
    {
        get
        {
            if (_tracks is null && IsLive(_rig))
            {
                _tracks = new SkeletonTracks(_rig, Name);
                _pose = new SkeletonPose(_rig);
            }
            return _tracks;
        }
    }

    /// <summary>The pose last drawn; null without a rig.</summary>
    public SkeletonPose? Pose => Tracks is null ? null : _pose;

    /// <inheritdoc/>
    public override object? MainTexture => _rig?.Texture;

    /// <summary>Sets the starting animation on track 0 with the given loop flag; nothing without a rig or a name.</summary>
    public TrackItem? PlayStartingAnimation(bool loop)
    {
        if (string.IsNullOrEmpty(StartingAnimation))
        {
            return null;
        }
        if (Tracks is not { } tracks)
        {
            EngineLog.Error($"Skeleton image on '{Name}' has no rig: animation '{StartingAnimation}' is not played");
            return null;
        }
        return tracks.SetAnimation(0, StartingAnimation, loop);
    }

    /// <summary>Advances the tracks by this frame's time and poses the rig.</summary>
    void IAnimationStep.Step()
    {
        if (Tracks is not { } tracks)
        {
            return;
        }
        tracks.Update((UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * TimeScale);
        if (IsAlive && _pose is not null)
        {
            tracks.Apply(_pose);
            SetVerticesDirty();
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        AnimationSystem.Add(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => AnimationSystem.Remove(this);

    /// <inheritdoc/>
    protected internal override void Start()
    {
        if (Tracks?.GetCurrent(0) is null)
        {
            PlayStartingAnimation(StartingLoop);
        }
        if (_pose is not null)
        {
            _tracks!.Apply(_pose);
        }
    }

    /// <inheritdoc/>
    protected override void OnPopulateMesh(VertexHelper mesh)
    {
        if (Pose is not { } pose)
        {
            return;
        }
        var rig = pose.Rig;
        for (int i = 0; i < rig.Bones.Count; i++)
        {
            var bone = rig.Bones[i];
            if (bone.Sprite is not { } sprite || !IsLive(sprite))
            {
                continue;
            }
            float alpha = pose.Get(i, RigChannel.Alpha);
            var color = Color * bone.Color;
            color = color.WithAlpha(color.A * alpha);
            AddPart(mesh, sprite, pose.World[i], color);
        }
    }

    // A sprite part: its pixel rectangle around its pivot, placed by the bone.
    private static void AddPart(VertexHelper mesh, Sprite sprite, Matrix3x2 place, Color color)
    {
        var r = sprite.Rect;
        float left = -sprite.Pivot.X * r.Width;
        float bottom = -sprite.Pivot.Y * r.Height;
        float w = sprite.Texture.Width;
        float h = sprite.Texture.Height;
        var uv = new Rect(r.X / w, r.Y / h, r.Width / w, r.Height / h);
        MeshVertex Corner(float x, float y, float u, float v) =>
            new(new Vector3(Vector2.Transform(new Vector2(x, y), place), 0), new Vector2(u, v), color);
        mesh.AddQuad(
            Corner(left, bottom + r.Height, uv.X, uv.Y + uv.Height),
            Corner(left + r.Width, bottom + r.Height, uv.X + uv.Width, uv.Y + uv.Height),
            Corner(left + r.Width, bottom, uv.X + uv.Width, uv.Y),
            Corner(left, bottom, uv.X, uv.Y));
    }
}
