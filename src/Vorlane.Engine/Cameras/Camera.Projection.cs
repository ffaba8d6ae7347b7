// Conversions between world, viewport and screen points, rays through screen points, and the matrices the drawing
// backend uses. Camera space: x right, y up, z forward (the object's forward axis); scale of the camera's object is
// ignored. Viewport: 0..1 over the camera's rect, origin bottom-left; screen: pixels, origin bottom-left. The z of a
// viewport or screen point is the distance in front of the camera along its forward axis, in world units.
using System.Numerics;

namespace Vorlane.Engine;

public sealed partial class Camera
{
    /// <summary>Size of what the camera draws into: its render texture, or the screen.</summary>
    public (int Width, int Height) TargetSize =>
        TargetTexture is { } target && target.IsAlive ? (target.Width, target.Height) : (Screen.Width, Screen.Height);

    /// <summary>The part of the target drawn into, in pixels (origin bottom-left).</summary>
    public Rect PixelRect
    {
        get
        {
            var (width, height) = TargetSize;
            return new Rect(_rect.X * width, _rect.Y * height, _rect.Width * width, _rect.Height * height);
        }
    }

    /// <summary>Width of the drawn part in pixels.</summary>
    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    /// <summary>Height of the drawn part in pixels.</summary>
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>Width over height of the drawn part (1 when it is empty).</summary>
    public float Aspect
    {
        get
        {
            var pixels = PixelRect;
            return pixels.Width > 0 && pixels.Height > 0 ? pixels.Width / pixels.Height : 1f;
        }
    }

    /// <summary>World to viewport; z is the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = ToCameraSpace(world);
        var half = HalfExtentsAt(local.Z);
        return new Vector3((local.X / half.X * 0.5f) + 0.5f, (local.Y / half.Y * 0.5f) + 0.5f, local.Z);
    }

    /// <summary>Viewport to world: the point at viewport (x, y) that lies z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfExtentsAt(viewport.Z);
        var local = new Vector3(((viewport.X * 2) - 1) * half.X, ((viewport.Y * 2) - 1) * half.Y, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>World to screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>Screen pixels to world: the point under (x, y) that lies z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>Viewport to screen pixels; z is kept.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + (viewport.X * pixels.Width), pixels.Y + (viewport.Y * pixels.Height), viewport.Z);
    }

    /// <summary>Screen pixels to viewport; z is kept.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var pixels = PixelRect;
        float width = pixels.Width > 0 ? pixels.Width : 1;
        float height = pixels.Height > 0 ? pixels.Height : 1;
        return new Vector3((screen.X - pixels.X) / width, (screen.Y - pixels.Y) / height, screen.Z);
    }

    /// <summary>The ray from the near plane through a screen point (x and y used) into the scene.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a viewport point (x and y used) into the scene.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var origin = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, NearClipPlane));
        if (Orthographic)
        {
            return new Ray(origin, Transform.Forward);
        }
        // Through the far plane rather than from the lens: stays exact when the near plane is very close.
        var far = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, FarClipPlane));
        return new Ray(origin, far - origin);
    }

    /// <summary>World to camera space (x right, y up, z forward).</summary>
    public Vector3 ToCameraSpace(Vector3 world) => Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));

    /// <summary>
    /// World to the view space of the drawing backend: camera space with z pointing back at the viewer
    /// (right-handed), so what lies in front has negative z.
    /// </summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var inverse = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));
            return inverse * Matrix4x4.CreateScale(1, 1, -1);
        }
    }

    /// <summary>View space to clip space of the drawing backend (depth -1 at the near plane, 1 at the far one).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float near = NearClipPlane;
            float far = FarClipPlane;
            if (Orthographic)
            {
                float h = _orthographicSize;
                float w = h * Aspect;
                return Matrix4x4.CreateOrthographicOffCenter(-w, w, -h, h, near, far) * DepthToMinusOneOne;
            }
            return Matrix4x4.CreatePerspectiveFieldOfView(_fieldOfView * (MathF.PI / 180f), Aspect, near, far) * DepthToMinusOneOne;
        }
    }

    // The numerics matrices map depth to 0..1; the backend's clip space wants -1..1.
    private static readonly Matrix4x4 DepthToMinusOneOne = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    private Vector2 HalfExtentsAt(float distance)
    {
        float halfHeight = Orthographic ? _orthographicSize : distance * MathF.Tan(_fieldOfView * (MathF.PI / 360f));
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
