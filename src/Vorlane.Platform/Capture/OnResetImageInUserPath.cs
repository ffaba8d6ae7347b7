// Replaces a raw image's picture with an image file (JPEG or PNG) from the user folder on the first frame, sizing the
// image's rectangle to the picture. A scene component; main thread.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;

/// <summary>Shows a user-folder picture in a raw image.</summary>
public sealed class OnResetImageInUserPath : Component
{
    /// <summary>The object whose raw image shows the picture.</summary>
    [Field]
    public SceneObject? Target;

    /// <summary>The picture's file name in the user folder.</summary>
    [Field]
    public string ImageName = "loading.jpg";

    protected override void Start()
    {
        string path = Util.userPath + ImageName;
        if (!Util.HasFile(path) || Target is null || Util.ReadBytes(path) is not { } bytes)
        {
            return;
        }
        var texture = new Texture(2, 2) { Name = ImageName };
        if (!texture.LoadImage(bytes))
        {
            return;
        }
        if (Target.GetComponent<RawImage>() is { } image)
        {
            image.Texture = texture;
        }
        if (Target.Transform is RectTransform rect)
        {
            rect.SizeDelta = new Vector2(texture.Width, texture.Height);
        }
    }
}
