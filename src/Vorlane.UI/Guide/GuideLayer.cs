// The tutorial mask: a full-screen image whose material darkens everything but a hole (a circle, a rounded
// rectangle or three circles) around the control a tutorial points at, and which lets pointer hits inside a
// circle or rectangle hole through to that control. The hole is told to the material as "_RoundMode", centres and
// sizes in the layer's local space. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A dark layer with a hole that passes pointer hits.</summary>
public sealed class GuideLayer : Component, IRaycastFilter
{
    private Material? m_guideMaterial;
    private Vector2 centerPos;
    private float radius;
    private float width;
    private float height;
    private int shape = -1;

    /// <summary>The hole's kind: -1 none, 0 circle, 1 rounded rectangle, 2 three circles.</summary>
    public int Shape => shape;

    protected override void Awake() => m_guideMaterial = GetComponent<Graphic>()?.Material;

    /// <summary>Closes the hole: centre, radius and size back to 0, no shape.</summary>
    public void Reset()
    {
        SetFloat("_CenterX", 0);
        SetFloat("_CenterY", 0);
        SetFloat("_Radius", 0);
        SetFloat("_Width", 0);
        SetFloat("_Height", 0);
        shape = -1;
    }

    /// <summary>A circular hole of radius <paramref name="r"/> around the world point (x, y).</summary>
    public void SetCircleShape(float x, float y, float r)
    {
        shape = 0;
        SetFloat("_RoundMode", 0);
        SetFloat("_Radius", r);
        radius = r;
        SetCenter(x, y);
    }

    /// <summary>A w by h hole with corners of radius <paramref name="r"/> around the world point (x, y).</summary>
    public void SetRectangleShape(float x, float y, float w, float h, float r)
    {
        shape = 1;
        SetFloat("_RoundMode", 1);
        SetFloat("_Width", w);
        SetFloat("_Height", h);
        SetFloat("_Radius", r);
        width = w;
        height = h;
        SetCenter(x, y);
    }

    /// <summary>Three circular holes, for show only: the layer then takes the pointer everywhere.</summary>
    public void SetMultiCircle(float x, float y, float r, float x2, float y2, float r2, float x3, float y3, float r3)
    {
        shape = 2;
        SetFloat("_RoundMode", 2);
        Circle(x, y, r, "");
        Circle(x2, y2, r2, "2");
        Circle(x3, y3, r3, "3");
    }

    /// <summary>Moves the hole's centre to the world point (x, y).</summary>
    public void SetCenter(float x, float y)
    {
        centerPos = Local(x, y);
        SetFloat("_CenterX", centerPos.X);
        SetFloat("_CenterY", centerPos.Y);
    }

    /// <summary>True when the layer takes the pointer at <paramref name="sp"/>: everywhere but inside a circle or rectangle hole.</summary>
    public bool IsRaycastLocationValid(Vector2 sp, Camera? eventCamera)
    {
        var world = eventCamera == null ? new Vector3(sp, 0) : eventCamera.ScreenToWorldPoint(new Vector3(sp, 0));
        var p = Transform.InverseTransformPoint(world);
        return shape switch
        {
            0 => Vector2.Distance(new Vector2(p.X, p.Y), centerPos) >= radius,
            1 => !(p.X >= centerPos.X - width / 2 && p.X <= centerPos.X + width / 2 && p.Y >= centerPos.Y - height / 2 && p.Y <= centerPos.Y + height / 2),
            _ => true,
        };
    }

    bool IRaycastFilter.IsRaycastLocationValid(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, null);

    private void Circle(float x, float y, float r, string suffix)
    {
        centerPos = Local(x, y);
        SetFloat("_Radius" + suffix, r);
        SetFloat("_CenterX" + suffix, centerPos.X);
        SetFloat("_CenterY" + suffix, centerPos.Y);
    }

    private Vector2 Local(float x, float y)
    {
        var local = Transform.InverseTransformPoint(new Vector3(x, y, 0));
        return new Vector2(local.X, local.Y);
    }

    private void SetFloat(string name, float value) => m_guideMaterial?.SetFloat(name, value);
}
