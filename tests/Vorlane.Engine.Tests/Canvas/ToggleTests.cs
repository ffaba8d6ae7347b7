// Toggles flip on clicks while interactable and tell their listeners; shadows put a moved, tinted copy first.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class ToggleTests : CanvasTest
{
    [Fact]
    public void A_click_flips_the_toggle_once_and_tells_the_listeners_only_while_interactable()
    {
        var toggle = Picture(RootCanvas(), "toggle", 100, 100, 100, 50).SceneObject.AddComponent<Toggle>();
        var seen = new List<bool>();
        toggle.ValueChanged += seen.Add;

        // The point lies inside the picture, which covers x 100 to 200 and y 100 to 150. Press and
        // release there make one click, which turns the toggle on.
        Pointer(150, 120, down: true);
        Pointer(150, 120, down: false);
        toggle.IsOn = true; // no change, no call
        toggle.Interactable = false;
        // If this click still counted, the toggle would end up off and seen would hold a second
        // entry, false.
        Pointer(150, 120, down: true);
        Pointer(150, 120, down: false);

        Assert.True(toggle.IsOn);
        Assert.Equal([true], seen);
    }

    [Fact]
    public void A_shadow_draws_a_moved_tinted_copy_of_the_mesh_beneath_it()
    {
        var image = Picture(RootCanvas(), "box", 0, 0, 10, 10);
        image.Rebuild();
        // Copied to an array because the later rebuild changes the mesh that these vertices are
        // compared with.
        var plain = image.MeshVertices.ToArray();
        var shadow = image.SceneObject.AddComponent<Shadow>();
        shadow.EffectDistance = new Vector2(2, -3);
        // Marks the mesh as out of date so that the next rebuild runs the shadow over it.
        image.SetVerticesDirty();
        image.Rebuild();

        var vertices = image.MeshVertices;
        Assert.Equal(plain.Length * 2, vertices.Count);
        Assert.Equal(plain[0].Position + new Vector3(2, -3, 0), vertices[0].Position);
        Assert.Equal(new Color(0, 0, 0, 0.5f), vertices[0].Color);
        // The untouched vertices follow the shadow's, so the picture is drawn over its shadow.
        Assert.Equal(plain[0], vertices[plain.Length]);
        Assert.Equal(2 * 6, image.MeshIndices.Count);
    }
}
