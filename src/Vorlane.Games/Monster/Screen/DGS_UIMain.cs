// Marks the monster game's 2D UI root. The start-up switches it off and on again at its end; its first frame makes
// sure the framework's configuration is ready. It can also stretch its node to fit a 16:9 reference. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The monster game's 2D UI root.</summary>
public sealed class DGS_UIMain : Component
{
    /// <summary>The reference shape of <see cref="ScaleToScreen"/>.</summary>
    public const float ReferenceAspect = 16f / 9f;

    /// <summary>The root that woke last.</summary>
    public static DGS_UIMain? Instance { get; set; }

    protected override void Awake() => Instance = this;

    protected override void Start() => Util.CheckEnvironment();

    /// <summary>Stretches the node along the screen's longer side relative to 16:9; exactly 16:9 is left alone.</summary>
    public void ScaleToScreen()
    {
        float aspect = (float)Screen.Width / Screen.Height;
        if (aspect > ReferenceAspect)
        {
            Transform.LocalScale = new Vector3(aspect / ReferenceAspect, 1, 1);
        }
        else if (aspect < ReferenceAspect)
        {
            Transform.LocalScale = new Vector3(1, ReferenceAspect / aspect, 1);
        }
    }
}
