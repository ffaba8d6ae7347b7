// A projector: casts its material (a shadow texture, mostly) onto the layers it does not ignore. Its settings are
// kept for the components that set them up and read them back; the projection itself is not drawn. Main thread.
namespace Vorlane.Engine;

/// <summary>Projects a material along its object's forward axis (recorded, not drawn).</summary>
public sealed class Projector : Component
{
    /// <summary>The material cast onto what the projector reaches.</summary>
    [Field("material")]
    public Material? Material { get; set; }

    /// <summary>True for a parallel projection.</summary>
    [Field("orthographic")]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of a parallel projection, in world units.</summary>
    [Field("orthographicSize")]
    public float OrthographicSize { get; set; } = 10f;

    /// <summary>Vertical field of view of a perspective projection, in degrees.</summary>
    [Field("fieldOfView")]
    public float FieldOfView { get; set; } = 30f;

    /// <summary>Width over height of the projection.</summary>
    [Field("aspectRatio")]
    public float AspectRatio { get; set; } = 1f;

    /// <summary>Distance to the near plane.</summary>
    [Field("nearClipPlane")]
    public float NearClipPlane { get; set; } = 0.1f;

    /// <summary>Distance to the far plane.</summary>
    [Field("farClipPlane")]
    public float FarClipPlane { get; set; } = 100f;

    /// <summary>Layers the projection does not fall on, one bit per layer.</summary>
    [Field("ignoreLayers")]
    public int IgnoreLayers { get; set; }
}
