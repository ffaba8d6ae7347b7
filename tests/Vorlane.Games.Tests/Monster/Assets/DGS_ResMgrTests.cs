// Placing template instances (under the 2D UI root when a UI form is given no parent, named as the template, on
// "Default", with a clean local transform) and the asynchronous loads calling back once — with nothing when the
// asset is missing — and letting the callback go.
using System.Numerics;
using System.Text;
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Assets;

/// <summary>
/// Template placement and asset loading are checked against an in-memory bundle that holds a single
/// panel template. The constructor registers the bundle as a game module's, and Dispose unloads it
/// before the base class cleans up. Synchronous calls return the instance or throw, while
/// asynchronous ones report to a Lua function that notes whether it was given an asset. The tests
/// of asynchronous loads first create an object with the Main component.
/// </summary>
public sealed class DGS_ResMgrTests : MonsterTest
{
    /// <summary>
    /// Within this class the name hides the engine's Bundle type, so that type has to be written
    /// with its namespace.
    /// </summary>
    private const string Bundle = "monster_assets_test";

    public DGS_ResMgrTests()
    {
        var writer = new BundleWriter();
        // Position and scale are deliberately not the defaults; otherwise the check for a clean
        // local transform would pass without any reset.
        writer.Add($"assets/{Bundle}/panel.template.json", BundleEntryType.Template,
            Encoding.UTF8.GetBytes("""{ "name": "Panel", "position": [3, 4, 5], "scale": [2, 2, 2] }"""));
        ResourceManager.AddBundle(Bundle, Engine.Bundle.OpenMemory(writer.ToBytes(), Bundle)!, isGameModule: true);
    }

    public override void Dispose()
    {
        ResourceManager.UnloadGameAssetBundles();
        base.Dispose();
    }

    [Fact]
    public void AUIInstanceWithoutParentGoesUnderTheUIRootCleanlyPlaced()
    {
        var uiRoot = new SceneObject("2DUIMain");
        // Moving the root away from the origin separates a local zero from a world zero: an
        // instance left at the world origin would read -10 in local x.
        uiRoot.Transform.Position = new Vector3(10, 0, 0);
        new SceneObject("Game").AddComponent<DGS_GlobalMgr>().m_uiMain2d = uiRoot.Transform;

        var panel = DGS_ResMgr.LoadUIPrefab(Bundle, "Panel", null, null, null);

        Assert.Same(uiRoot.Transform, panel.Parent);
        Assert.Equal("Panel", panel.SceneObject.Name);
        Assert.Equal(0, panel.SceneObject.Layer);
        Assert.Equal((Vector3.Zero, Vector3.One), (panel.LocalPosition, panel.LocalScale));
        // Only the UI call falls back to the UI root; the general one leaves an instance without a
        // parent.
        Assert.Null(DGS_ResMgr.LoadPrefabEx(Bundle, "Panel", null, "Loose", null).Parent);
    }

    [Fact]
    public void AsynchronousLoadsOfMissingAssetsCallBackWithNothingAndLetTheCallbackGo()
    {
        new SceneObject("Main").AddComponent<Vorlane.Main>();
        var callback = (LuaFunctionRef)Lua.DoString("Seen = {} return function(a) Seen[#Seen + 1] = a == nil and 'none' or 'some' end")[0]!;
        // Each load releases its callback when done, so the two loads need a function each. This
        // chunk shares the Seen table made above and must not create it again.
        var sprite = (LuaFunctionRef)Lua.DoString("return function(a) Seen[#Seen + 1] = a == nil and 'none' or 'some' end")[0]!;

        DGS_ResMgr.LoadPrefabExAsync(Bundle, "Missing", callback, null, null, null);
        DGS_ResMgr.LoadSpriteAssetAsync(Bundle, "missing", sprite);
        Frames(3);

        // Exactly two entries: a callback called twice would lengthen the list.
        Assert.Equal(["none", "none"], Seen());
        Assert.False(callback.IsAlive);
        Assert.False(sprite.IsAlive);
    }

    [Fact]
    public void AMissingSpriteOrTemplateFailsTheSynchronousCall()
    {
        // The synchronous calls throw for a missing asset, where the asynchronous ones hand over
        // nil.
        Assert.Throws<InvalidOperationException>(() => DGS_ResMgr.LoadSpriteAsset(Bundle, "missing"));
        Assert.Throws<InvalidOperationException>(() => DGS_ResMgr.LoadPrefabEx(Bundle, "missing", null, null, null));
    }

    [Fact]
    public void FromPackagedResourcesTheSpriteCoversTheWholeTextureAroundItsCentre()
    {
        new SceneObject("Main").AddComponent<Vorlane.Main>();
        var callback = (LuaFunctionRef)Lua.DoString("Seen = {} return function(a) Seen[#Seen + 1] = a == nil and 'none' or 'some' end")[0]!;
        // The switch is static and would leak into other tests, so it is put back in finally even
        // when the load throws.
        AppConst.UseResourcesLoad = true;
        try
        {
            DGS_ResMgr.LoadSpriteAssetAsync(Bundle, "coin", callback); // this build packages no resources
        }
        finally
        {
            AppConst.UseResourcesLoad = false;
        }
        var texture = new Texture(64, 32);

        var sprite = DGS_ResMgr.WholeSprite(texture, "coin")!;

        // No frame has run since the request, so on this path the callback comes within the call
        // itself.
        Assert.Equal(["none"], Seen());
        Assert.False(callback.IsAlive);
        // The pivot is a fraction of the rectangle, not pixels: for 64 by 32 the centre is (0.5,
        // 0.5) and not (32, 16).
        Assert.Equal(("coin", new Rect(0, 0, 64, 32), new Vector2(0.5f, 0.5f)), (sprite.Name, sprite.Rect, sprite.Pivot));
        Assert.Same(texture, sprite.Texture);
        Assert.Null(DGS_ResMgr.WholeSprite(null, "coin"));
    }
}
