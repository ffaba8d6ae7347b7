// The monster game's static toolbox: headings, number tests, layers and active states down a node, the
// highlight switch and hit flash on renderers, random points, buttons, effects, the UI node under the pointer and
// a few engine one-liners. Positions, paths and lists live in the other parts of this class. Main thread.
using System.Numerics;
using System.Text.RegularExpressions;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Engine.Tweens;

namespace Vorlane.Games.Monster;

/// <summary>Static helpers of the monster game.</summary>
public sealed partial class DGS_Util
{
    /// <summary>The material switch of the highlight shader.</summary>
    public const string HighlightProperty = "_kaiguan";

    /// <summary>The material colour a hit flashes.</summary>
    public const string FlashProperty = "_tex_cc";

    private const float DegreesPerRadian = 57.29578f;

    private static readonly Regex NumericText = new(@"^[+-]?\d*[.]?\d*$", RegexOptions.Compiled);
    private static readonly Regex IntegerText = new(@"^[+-]?\d*$", RegexOptions.Compiled);

    /// <summary>Heading in degrees on the ground plane from one point to another (y ignored), in [-90, 270).</summary>
    public static float GetRoateAngle(Vector3 from, Vector3 to)
    {
        float dx = to.X - from.X;
        float dz = to.Z - from.Z;
        if (dz > 0)
        {
            return MathF.Atan(dx / dz) * DegreesPerRadian;
        }
        if (dz < 0)
        {
            return 180 + (MathF.Atan(dx / dz) * DegreesPerRadian);
        }
        return dx > 0 ? 90 : dx < 0 ? 270 : 0;
    }

    /// <summary>Whether the whole text is an optionally signed decimal (the empty text, a lone sign or point pass).</summary>
    public static bool IsNumeric(string? text) => NumericText.IsMatch(text ?? "");

    /// <summary>Whether the whole text is an optionally signed run of digits (the empty text and a lone sign pass).</summary>
    public static bool IsInt(string? text) => IntegerText.IsMatch(text ?? "");

    /// <summary>The largest int not above the number.</summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Whether the character controller's collided-below bit is set.</summary>
    public static bool IsGrounded(int collisionFlags) => (collisionFlags & (int)CollisionFlags.Below) != 0;

    /// <summary>Sets the layer of the node and of its descendants that are active.</summary>
    public static void ChangeChildrensLayer(SceneObject? node, int layer)
    {
        if (node is null)
        {
            return;
        }
        foreach (var each in SelfAndActiveDescendants(node))
        {
            each.Layer = layer;
        }
    }

    /// <summary>Sets the active state of the node and of its descendants that were active.</summary>
    public static void ChangeChildrensActive(SceneObject? node, bool active)
    {
        if (node is null)
        {
            return;
        }
        // Taken before any change: switching the node off would hide its descendants from the walk.
        foreach (var each in SelfAndActiveDescendants(node))
        {
            each.SetActive(active);
        }
    }

    /// <summary>Sets every direct child, then the node itself, to the state.</summary>
    public static void ActiveChildren(Transform? node, bool active)
    {
        if (node is null)
        {
            return;
        }
        foreach (var child in node.Children.ToArray())
        {
            child.SceneObject.SetActive(active);
        }
        node.SceneObject.SetActive(active);
    }

    /// <summary>Switches the highlight on for every renderer of the node and its active descendants.</summary>
    public static void OpenShader(Transform? node) => SetHighlight(node, 1);

    /// <summary>Switches the highlight off for every renderer of the node and its active descendants.</summary>
    public static void CloseShader(Transform? node) => SetHighlight(node, 0);

    /// <summary>Flashes the renderer's own material to the colour over the time, then back to white at once.</summary>
    public static void AttackTo(Renderer? renderer, Color color, float time)
    {
        if (renderer?.Material is not { } material)
        {
            return;
        }
        Tweening.Color(material, color, time, FlashProperty)
            .OnComplete(() => Tweening.Color(material, Color.White, 0, FlashProperty));
    }

    /// <summary>Sets the renderer's own flash colour at once.</summary>
    public static void AttackTo(Renderer? renderer, Color color) => renderer?.Material?.SetColor(FlashProperty, color);

    /// <summary>A random point in the unit disc, as (x, y, 0).</summary>
    public static Vector3 GetPosInsideUnitCircle()
    {
        var point = RandomSource.Shared.InsideUnitCircle();
        return new Vector3(point.X, point.Y, 0);
    }

    /// <summary>A random point in the unit ball.</summary>
    public static Vector3 GetPosInsideUnitSphere() => RandomSource.Shared.InsideUnitSphere();

    /// <summary>Enables or disables the button component; nothing for none.</summary>
    public static void SetBtnEnabled(Button? button, bool value)
    {
        if (button is not null)
        {
            button.Enabled = value;
        }
    }

    /// <summary>The button component's enabled flag; false for none.</summary>
    public static bool GetBtnEnabled(Button? button) => button is not null && button.Enabled;

    /// <summary>Plays the node's particle emitter, with or without its children's; nothing when it has none.</summary>
    public static void PlayFx(Transform? node, bool withChildren) =>
        node?.SceneObject.GetComponent<ParticleEmitter>()?.Play(withChildren);

    /// <summary>The front-most UI node under the pointer, or none.</summary>
    public static SceneObject? GetTouchObject()
    {
        var hits = new List<PointerHit>();
        PointerRaycast.RaycastAll(Input.MousePosition, hits);
        return hits.FirstOrDefault(hit => hit.Graphic is not null).Object;
    }

    /// <summary>Removes every lightmap of the scene.</summary>
    public static void ClearLightmap() => SceneLighting.Lightmaps = [];

    /// <summary>Removes the sky box material.</summary>
    public static void ClearSkybox() => SceneLighting.Skybox = null;

    public static string GetDeviceName() => Device.Name;

    public static string GetDeviceModel() => Device.Model;

    private static void SetHighlight(Transform? node, float value)
    {
        if (node is null)
        {
            return;
        }
        foreach (var renderer in node.SceneObject.GetComponentsInChildren<Renderer>())
        {
            renderer.Material?.SetFloat(HighlightProperty, value);
        }
    }

    private static List<SceneObject> SelfAndActiveDescendants(SceneObject node)
    {
        var found = new List<SceneObject> { node };
        void Walk(SceneObject parent)
        {
            foreach (var child in parent.Transform.Children)
            {
                if (child.SceneObject.ActiveInHierarchy)
                {
                    found.Add(child.SceneObject);
                    Walk(child.SceneObject);
                }
            }
        }
        Walk(node);
        return found;
    }
}
