// Canvases seen through a camera: placing a camera-filling canvas in front of its camera, and turning canvas
// points into screen pixels and back through the camera (or directly for canvases over the screen). Main thread.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Conversions between canvas space and the screen for canvases with or without a camera.</summary>
public static class CanvasCameras
{
    /// <summary>A world point in screen pixels (origin bottom-left); through <paramref name="camera"/> when there is one.</summary>
    public static Vector2 WorldToScreen(Vector3 world, Camera? camera)
    {
        if (camera == null)
        {
            return new Vector2(world.X, world.Y);
        }
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Where the ray under a screen point meets the plane of <paramref name="transform"/>, in world space; false when
    /// it runs parallel to it or the plane lies behind the camera.
    /// </summary>
    public static bool ScreenToWorld(Vector2 screenPoint, Camera? camera, Transform transform, out Vector3 world)
    {
        if (camera == null)
        {
            world = new Vector3(screenPoint, transform.Position.Z);
            return true;
        }
        var ray = camera.ScreenPointToRay(new Vector3(screenPoint, 0));
        var normal = transform.Forward;
        var plane = new Plane(normal, -Vector3.Dot(normal, transform.Position));
        if (ray.IntersectPlane(plane, out float distance))
        {
            world = ray.GetPoint(distance);
            return true;
        }
        world = default;
        return false;
    }

    /// <summary>Stands a camera-filling root canvas in front of its camera, one canvas unit per screen pixel over its scale factor.</summary>
    internal static void PlaceInFront(Canvas canvas, Camera camera, RectTransform rect)
    {
        var pixels = camera.PixelRect;
        float scale = canvas.ScaleFactor;
        float distance = canvas.PlaneDistance;
        var camTransform = camera.Transform;
        // World height of the view at the canvas's distance, over the pixels it covers.
        var top = camera.ViewportToWorldPoint(new Vector3(0.5f, 1, distance));
        var bottom = camera.ViewportToWorldPoint(new Vector3(0.5f, 0, distance));
        float unitsPerPixel = pixels.Height > 0 ? Vector3.Distance(top, bottom) / pixels.Height : 1f;
        var middle = new Vector2(0.5f, 0.5f);
        rect.AnchorMin = middle;
        rect.AnchorMax = middle;
        rect.Pivot = middle;
        rect.SizeDelta = new Vector2(pixels.Width / scale, pixels.Height / scale);
        var parentScale = rect.Parent?.LossyScale ?? Vector3.One;
        float world = unitsPerPixel * scale;
        var local = new Vector3(world / parentScale.X, world / parentScale.Y, world / parentScale.Z);
        if (rect.LocalScale != local)
        {
            rect.LocalScale = local;
        }
        if (rect.Rotation != camTransform.Rotation)
        {
            rect.Rotation = camTransform.Rotation;
        }
        var centre = camTransform.Position + (camTransform.Forward * distance);
        if (rect.Position != centre)
        {
            rect.Position = centre;
        }
    }
}
