// The toolbox: headings, number tests, arcs (straight where no arc fits), spline lengths, list splits, number lists,
// the highlight switch and the hit flash.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.Tests.Monster.Utilities;

/// <summary>
/// Calls the static helpers of DGS_Util directly and compares the results with values worked out by
/// hand. The geometry, text and list tests need no scene; the highlight and flash test builds a
/// small node tree and runs frames, and the last test changes the scene lighting. Several cases pin
/// results that callers may not expect, such as negative headings or an empty text that counts as a
/// number.
/// </summary>
public sealed class DGS_UtilTests : MonsterTest
{
    /// <summary>
    /// The angle turns from +Z towards +X. Only ahead and left comes out negative: -45 rather than
    /// 315, while straight left is 270 and behind left 225. Callers that compare headings have to
    /// allow for this.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 0, 270)]   // straight left, y ignored
    [InlineData(1, 0, 0, 90)]     // straight right
    [InlineData(0, 0, -1, 180)]   // straight back
    [InlineData(-1, 0, 1, -45)]   // ahead and left
    [InlineData(-1, 0, -1, 225)]  // behind and left
    [InlineData(0, 3, 0, 0)]      // no ground distance
    public void TheHeadingFromTheOriginFollowsTheQuadrants(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, DGS_Util.GetRoateAngle(Vector3.Zero, new Vector3(x, y, z)), 3);

    /// <summary>
    /// The digits are optional, so "", "+" and "." can pass; a true result does not mean that the
    /// text will parse. "1.0" is numeric but no integer, because a decimal point is enough to rule
    /// it out.
    /// </summary>
    [Theory]
    [InlineData("-12.5", true, false)]
    [InlineData("+", true, true)]
    [InlineData(".", true, false)]
    [InlineData("", true, true)]
    [InlineData("1.2.3", false, false)]
    [InlineData("1e5", false, false)]
    [InlineData("1.0", true, false)]
    [InlineData("-42", true, true)]
    public void NumberTestsMatchTheWholeText(string text, bool numeric, bool integer)
    {
        Assert.Equal(numeric, DGS_Util.IsNumeric(text));
        Assert.Equal(integer, DGS_Util.IsInt(text));
    }

    [Fact]
    public void AnArcOfThreeGivesTheOriginThreePointsAtTheDestinationOnTheGroundAndTheDestination()
    {
        var origin = new Vector3(0, 1, 0);
        var destination = new Vector3(8, 2, 0);

        var points = DGS_Util.GetPathList(origin, destination, 4, 3);

        // The three middle points take the destination's X and Z but a height of 0, not its 2, so
        // the path touches the ground before it ends at the destination.
        Assert.Equal([origin, new(8, 0, 0), new(8, 0, 0), new(8, 0, 0), destination], points);
    }

    [Fact]
    public void ALongerArcRisesAndFallsBetweenItsEnds()
    {
        var points = DGS_Util.GetPathList(Vector3.Zero, new Vector3(10, 0, 0), 5, 8);

        // The count leaves out the two ends, so 8 gives 10 points.
        Assert.Equal(10, points.Length);
        Assert.All(points, p => Assert.True(float.IsFinite(p.Y) && p.Y <= 5.0001f));
        Assert.True(points.Skip(1).Take(5).All(p => p.Y > 0));
        Assert.Equal(new Vector3(10, 0, 0), points[^1]);
    }

    [Theory]
    [InlineData(0, 0, 0, 4, 7)]   // the same ground position: no distance to arc over
    [InlineData(0, 0, 6, 0, 5)]   // no height
    [InlineData(0, 9, 6, 4, 3)]   // the origin above the arc's height
    public void WhereNoArcFitsThePointsLieOnTheStraightLine(float x, float y, float z, float height, int count)
    {
        var origin = new Vector3(0, y, 0);
        var destination = new Vector3(x, 1, z);

        var points = DGS_Util.GetPathList(origin, destination, height, count);

        // The counts 7, 5 and 3 give 9, 7 and 5 points.
        Assert.Equal(count >= 4 ? count + 2 : 5, points.Length);
        Assert.Equal(origin, points[0]);
        Assert.Equal(destination, points[^1]);
        // The sum stops being finite if any one coordinate is NaN or infinite, so one test covers
        // all three.
        Assert.All(points, p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));
        // The lengths are odd, so this index is the exact middle: 4 of 9, 3 of 7 or 2 of 5. With
        // heights 9 and 1 at the ends, it must lie at 5.
        Assert.Equal(Vector3.Lerp(origin, destination, 0.5f).Y, points[(points.Length - 1) / 2].Y, 1);
    }

    [Fact]
    public void TheSplineLengthOfTwoPointsIsTheirDistanceAndFewerPointsMeasureNothing()
    {
        Assert.Equal(5f, DGS_Util.GetPathLength([new(0, 0, 0), new(3, 4, 0)]), 3);
        // vList is static and keeps the result of the last measurement, so it is read before the
        // next call can change it.
        Assert.Equal(41, DGS_Util.vList.Count);
        Assert.Equal(0f, DGS_Util.GetPathLength([new(1, 2, 3)]));
        Assert.Equal(0f, DGS_Util.GetPathLength([]));
        // GetPathLength answers 0 for a single point, but PathPointSpawn throws, so direct callers
        // need at least two.
        Assert.Throws<ArgumentException>(() => DGS_Util.PathPointSpawn([Vector3.One]));
    }

    [Fact]
    public void AClosedPathWrapsItsEndControlPoints()
    {
        // The first and last points are equal, which makes the path closed. The control before the
        // start is then the last point before closing, and the one after the end is the second
        // point.
        Vector3[] loop = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 0)];

        var controls = DGS_Util.PathPointSpawn(loop);

        Assert.Equal(loop[2], controls[0]);
        Assert.Equal(loop[1], controls[^1]);
        // Four points make three segments, so a third of the way along is the end of the first
        // one, loop[1].
        Assert.True(Vector3.Distance(loop[1], DGS_Util.Interp(controls, 1f / 3)) < 0.001f);
    }

    [Fact]
    public void SplittingAListGivesEverShorterTailsAndEmptyListsPastItsEnd()
    {
        List<Vector3> list = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)];

        var parts = DGS_Util.SplitListVector3(list, 4);

        // Part i starts at element i and runs to the end, so three elements in four parts give 3,
        // 2, 1 and 0.
        Assert.Equal([3, 2, 1, 0], parts.Select(p => p.Count));
        Assert.Equal(list[1], parts[1][0]);
        Assert.Empty(DGS_Util.SplitListVector3(list, 0));
        Assert.Empty(DGS_Util.SplitListVector3(null, 2));
    }

    [Fact]
    public void NumberListsSkipPartsThatDoNotParseWithAWarning()
    {
        Assert.Equal([1, 3], DGS_Util.SplitString<int>("1,x,3", ','));
        Assert.Equal([0.5f], DGS_Util.SplitString<float>("0.5", ','));
        Assert.Empty(DGS_Util.SplitString<string>("a,b", ','));

        // An unsupported type warns once for the whole call, not for each part, and the parts that
        // parse add no warning.
        Assert.Equal(["====> Parse int Error,str:x", "====> No support TYPE: String"], Warnings);
    }

    [Fact]
    public void TheHighlightReachesActiveRenderersAndTheFlashReturnsToWhite()
    {
        var monster = new SceneObject("monster");
        var body = new SceneObject("body", monster.Transform).AddComponent<MeshRenderer>();
        body.SharedMaterial = new Material(ShaderNames.Highlight);
        var hidden = new SceneObject("hidden", monster.Transform);
        var hiddenRenderer = hidden.AddComponent<MeshRenderer>();
        // Both renderers start on one shared material, so the hidden one still having none of its
        // own shows that OpenShader passed it by.
        hiddenRenderer.SharedMaterial = body.SharedMaterial;
        hidden.SetActive(false);

        DGS_Util.OpenShader(monster.Transform);
        Assert.Equal(1f, body.Material!.GetFloat(DGS_Util.HighlightProperty));
        Assert.False(hiddenRenderer.HasOwnMaterial());
        DGS_Util.CloseShader(monster.Transform);
        Assert.Equal(0f, body.Material!.GetFloat(DGS_Util.HighlightProperty));

        DGS_Util.AttackTo(body, new Color(1, 0, 0, 1), 0.2f);
        Frames(1);
        Assert.NotEqual(Color.White, body.Material!.GetColor(DGS_Util.FlashProperty));
        // Five frames in all are 0.5 s, well past the 0.2 s flash, while the check after the first
        // frame falls inside it.
        Frames(4);
        Assert.Equal(Color.White, body.Material!.GetColor(DGS_Util.FlashProperty));
        DGS_Util.AttackTo(null, Color.White, 1); // no renderer: nothing
    }

    [Fact]
    public void ClearingTheLightmapsAndTheSkyBoxLeavesNeither()
    {
        // Both are set first, so that finding them empty shows the calls cleared them. The
        // lightmaps end as an empty list, the sky box as null.
        SceneLighting.Lightmaps = [new LightmapEntry()];
        SceneLighting.Skybox = new Material(ShaderNames.Tint);

        DGS_Util.ClearLightmap();
        DGS_Util.ClearSkybox();

        Assert.Empty(SceneLighting.Lightmaps);
        Assert.Null(SceneLighting.Skybox);
    }
}
