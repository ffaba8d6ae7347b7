/*
 * Checks a mask layer that cuts holes in a full cover and decides which hits it takes. The shape
 * setters receive screen positions, write them to the mask material relative to the layer, and set
 * what the hit test answers: true means the layer takes the hit, false lets it through the hole.
 * The layer sits at x = 100, so screen and local values differ in the assertions.
 */
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Guide;

public sealed class GuideLayerTests : ToolkitTest
{
    private readonly GuideLayer _layer;
    private readonly Material _material = new(ShaderNames.UiMask);

    public GuideLayerTests()
    {
        var go = new SceneObject("guide", withRectTransform: true);
        go.Transform.Position = new Vector3(100, 0, 0);
        // The image carries the material before the layer is added, and the layer writes to this
        // same instance, which is how tests read the shape back.
        go.AddComponent<Image>().Material = _material;
        _layer = go.AddComponent<GuideLayer>();
    }

    /// <summary>
    /// The radius itself is outside: 329 is 29 from the centre and passes, while 330 is exactly 30
    /// away and is taken.
    /// </summary>
    [Theory]
    [InlineData(300, 200, false)]
    [InlineData(329, 200, false)]
    [InlineData(330, 200, true)]
    [InlineData(100, 100, true)]
    public void A_circle_hole_passes_hits_within_its_radius(float x, float y, bool taken)
    {
        _layer.SetCircleShape(300, 200, 30);

        Assert.Equal(taken, _layer.IsRaycastLocationValid(new Vector2(x, y), null));
        Assert.Equal(0, _material.GetFloat("_RoundMode"));
        Assert.Equal(200, _material.GetFloat("_CenterX")); // layer-local
        Assert.Equal(30, _material.GetFloat("_Radius"));
    }

    /// <summary>
    /// The hole spans x 250 to 350 and y 180 to 220. The point (350, 220) is its very corner, which
    /// a rounding of 15 would cut off, yet it passes.
    /// </summary>
    [Theory]
    [InlineData(300, 200, false)]
    [InlineData(350, 220, false)] // the edges count as inside
    [InlineData(351, 200, true)]
    [InlineData(300, 221, true)]
    public void A_rectangle_hole_ignores_its_corner_radius(float x, float y, bool taken)
    {
        _layer.SetRectangleShape(300, 200, 100, 40, 15);

        Assert.Equal(taken, _layer.IsRaycastLocationValid(new Vector2(x, y), null));
        Assert.Equal(15, _material.GetFloat("_Radius"));
    }

    [Fact]
    public void Three_circles_swallow_every_hit_even_inside_their_holes()
    {
        _layer.SetMultiCircle(300, 200, 30, 500, 200, 30, 700, 200, 30);

        Assert.True(_layer.IsRaycastLocationValid(new Vector2(300, 200), null));
        Assert.Equal(2, _material.GetFloat("_RoundMode"));
        Assert.Equal(400, _material.GetFloat("_CenterX2"));
        Assert.Equal(600, _material.GetFloat("_CenterX3"));
    }

    [Fact]
    public void Reset_clears_the_size_but_keeps_the_mode()
    {
        _layer.SetRectangleShape(300, 200, 100, 40, 15);
        _layer.Reset();

        Assert.Equal(1, _material.GetFloat("_RoundMode"));
        Assert.Equal(0, _material.GetFloat("_Width"));
        Assert.Equal(0, _material.GetFloat("_CenterX"));
        Assert.Equal(-1, _layer.Shape);
        // With the shape at -1 even the old hole's centre is taken.
        Assert.True(_layer.IsRaycastLocationValid(new Vector2(300, 200), null));
    }

    [Fact]
    public void Scripts_set_three_holes()
    {
        // Arguments run x, y, radius per circle; only positions are shifted, so 107 becomes 7 and
        // the radius stays 9.
        Run("local layer = ... layer:SetMultiCircle(1, 2, 3, 4, 5, 6, 107, 8, 9)", _layer);
        Assert.Equal(7, _material.GetFloat("_CenterX3"));
        Assert.Equal(9, _material.GetFloat("_Radius3"));
    }
}
