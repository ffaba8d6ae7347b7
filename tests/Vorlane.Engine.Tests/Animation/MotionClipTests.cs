// What a clip keys on the animated tree: transforms, rectangles, graphic colour and alpha, canvas-group alpha and
// active flags, found by path; the pose at and past the end of a pass.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Samples clips directly onto small object trees, with no animator or clock, and reads the results
/// off the objects and their components. One test poses a panel from a JSON description at several
/// times, with targets found by path from the root given to Sample; the other builds clips in code
/// to check wrapping and length.
/// </summary>
public sealed class MotionClipTests : EngineTest
{
    /// <summary>
    /// Where keys carry slopes, these match the straight line between them, so values change
    /// evenly: rotation.z at 0.25 is 22.5. Panel/Missing has no object in the tree built below, and
    /// its curve must be passed over without scaling the parent.
    /// </summary>
    private const string Clip = """
        { "length": 1,
          "curves": [
            { "path": "", "property": "rotation.z", "keys": [[0, 0, 90, 90], [1, 90, 90, 90]] },
            { "path": "Panel", "property": "anchoredPosition.y", "keys": [[0, 0, 20, 20], [1, 20, 20, 20]] },
            { "path": "Panel", "property": "sizeDelta.x", "keys": [[0, 100], [1, 100]] },
            { "path": "Panel", "property": "color.a", "keys": [[0, 1, -1, -1], [1, 0, -1, -1]] },
            { "path": "Panel", "property": "groupAlpha", "keys": [[0, 0, 1, 1], [1, 1, 1, 1]] },
            { "path": "Panel/Missing", "property": "scale.x", "keys": [[0, 3]] } ],
          "active": [ { "path": "Panel/Glow", "keys": [[0, false], [0.5, true]] } ] }
        """;

    public static TheoryData<float, float, float, float, bool> Poses => new()
    {
        // time, rotation z, anchored y, colour alpha, glow active
        { 0f, 0f, 0f, 1f, false },
        { 0.25f, 22.5f, 5f, 0.75f, false },
        { 0.5f, 45f, 10f, 0.5f, true },
        { 3f, 90f, 20f, 0f, true }, // past the end of a clip that does not loop: its last pose
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void APoseSetsEveryKeyedPropertyOnTheObjectsItsPathsFind(float time, float rotation, float y, float alpha, bool glow)
    {
        var root = new SceneObject("card", withRectTransform: true);
        var panel = new SceneObject("Panel", root.Transform, withRectTransform: true);
        var image = panel.AddComponent<Image>();
        var group = panel.AddComponent<CanvasGroup>();
        var shine = new SceneObject("Glow", panel.Transform);
        var clip = ClipReader.Read("flip", Clip, _ => null);

        clip.Sample(root.Transform, time);

        Assert.Equal(rotation, root.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(y, panel.RectTransform!.AnchoredPosition.Y, 3);
        Assert.Equal(100f, panel.RectTransform.SizeDelta.X);
        Assert.Equal(alpha, image.Color.A, 3);
        // groupAlpha rises from 0 to 1 as color.a falls from 1 to 0, so the two add up to 1 at the
        // times tested.
        Assert.Equal(1f - alpha, group.Alpha, 3);
        Assert.Equal(glow, shine.ActiveSelf);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void ALoopingClipWrapsAndHoldsItsEndPoseExactlyAtTheEndOfAPass()
    {
        var clip = new MotionClip("spin", 2f, loop: true, [new ClipCurve("", ClipProperty.PositionX, Curve.Linear(0, 0, 2, 8))]);
        var target = new SceneObject("wheel");

        // x is 4 times the seconds. 5 s is 1 s into the third pass, giving 4; 4 s is exactly two
        // passes and gives the end value 8, not the start value 0.
        clip.Sample(target.Transform, 5f);
        Assert.Equal(4f, target.Transform.LocalPosition.X, 3);
        clip.Sample(target.Transform, 4f);
        Assert.Equal(8f, target.Transform.LocalPosition.X, 3);
        // A length of 0 is raised to the time of the last event.
        Assert.Equal(2f, new MotionClip("events", 0, false, events: [new ClipEvent(2f, "Done")]).Length);
    }
}
