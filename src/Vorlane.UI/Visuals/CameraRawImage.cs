// Shows what a camera sees on a raw UI image: at start it makes the picture the camera draws into and the image
// shows; the picture is let go when the component goes. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A camera's view on a raw image.</summary>
public sealed class CameraRawImage : Component
{
    [Field] public Camera? camera;

    [Field] public RawImage? rawImage;

    private RenderTexture? _picture;

    /// <summary>The picture the camera draws into, once started.</summary>
    public RenderTexture? Picture => _picture;

    protected override void Start()
    {
        camera?.SceneObject.SetActive(true);
        rawImage?.SceneObject.SetActive(true);
        _picture = new RenderTexture(VisualSettings.CaptureWidth, VisualSettings.CaptureHeight, VisualSettings.CaptureDepthBits, RenderTextureFormat.Argb32);
        if (camera is not null)
        {
            camera.TargetTexture = _picture;
        }
        if (rawImage is not null)
        {
            rawImage.Texture = _picture;
        }
    }

    protected override void OnDestroy()
    {
        if (_picture is null)
        {
            return;
        }
        if (camera is { IsAlive: true } owner && owner.TargetTexture == _picture)
        {
            owner.TargetTexture = null;
        }
        if (rawImage is { IsAlive: true } image && image.Texture == _picture)
        {
            image.Texture = null;
        }
        EngineObject.DestroyNow(_picture);
        _picture = null;
    }
}
