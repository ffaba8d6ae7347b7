// The monster game's scene look: the main camera's effects switched by their flags, projected shadows set up once
// and their texture released, and the day and night lightmaps swapped by name.
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster;

/// <summary>
/// Covers three separate components: DGS_LensMgr, DGS_ShadowMgr and DGS_LightmapController. The
/// first two do their set-up when the first frame runs, so whatever they read, such as the main
/// camera, projector or light camera, must be in place before Frames(1). The lightmap controller is
/// driven by calls alone: InitLT chooses a look, ApplyRender puts it into the static SceneLighting,
/// and the getters and Apply methods do the same piece by piece. Assertions on the lighting go by
/// texture and material names.
/// </summary>
public sealed class SceneLookTests : MonsterTest
{
    /// <summary>
    /// One pixel is enough, because the controller sorts textures by name and the assertions read
    /// only the name.
    /// </summary>
    private static Texture Named(string name) => new(1, 1) { Name = name };

    private static DGS_LensMgr LensOnMainCamera(out Camera camera)
    {
        camera = new SceneObject("MainCamera").AddComponent<Camera>();
        var global = new SceneObject("GlobalMgr").AddComponent<DGS_GlobalMgr>();
        // The lens takes its camera from DGS_GlobalMgr, so this must be set before the frame
        // below; without a main camera it adds no effects.
        global.m_mainCamera = camera;
        var lens = camera.SceneObject.AddComponent<DGS_LensMgr>();
        Frames(1);
        return lens;
    }

    [Fact]
    public void TheEffectsStartOffAndEachSwitchSetsTheFlagItIsGiven()
    {
        var lens = LensOnMainCamera(out var camera);
        Assert.Same(lens, DGS_LensMgr.Instance);
        Assert.All(camera.SceneObject.GetComponents<ImageEffect>(), e => Assert.False(e.Enabled));

        // Despite their names, the Close methods do not force an effect off: the flag passed is
        // the state it gets, so true switches it on.
        lens.CloseKuwahara(true);
        lens.OpenLensDistortionBlur(true, 0.3f, 0.1f, 0.9f);
        lens.OpenGaussianBlur(true, 4, 2);
        lens.CloseGaussianBlur(false, 2, 1);

        Assert.True(lens.kuwahara!.Enabled);
        Assert.Equal((true, LensQuality.Medium, 0.3f, 0.9f), (lens.lensDistortionBlur!.Enabled, lens.lensDistortionBlur.Quality, lens.lensDistortionBlur.Distortion, lens.lensDistortionBlur.Scale));
        // Passes and Downscaling went from 4 and 2 to 2 and 1: the numbers are stored even when
        // the call switches the effect off.
        Assert.Equal((false, 2, 1), (lens.gaussianBlur!.Enabled, lens.gaussianBlur.Passes, lens.gaussianBlur.Downscaling));
    }

    [Fact]
    public void ASecondInitAddsAnotherSetAndTheSwitchesActOnIt()
    {
        var lens = LensOnMainCamera(out var camera);
        var first = lens.tvvignette!;

        lens.Init();
        lens.OpenTVVignette(true, 10, 0.5f);

        // Each Init adds four effects without looking for earlier ones, so two make eight. The
        // fields then point to the newer set, and the switches no longer reach the first.
        Assert.Equal(8, camera.SceneObject.GetComponents<ImageEffect>().Count);
        Assert.False(first.Enabled);
        Assert.True(lens.tvvignette!.Enabled);
        Assert.NotSame(first, lens.tvvignette);
    }

    [Fact]
    public void WithoutAMainCameraNothingIsAddedAndTheSwitchesDoNothing()
    {
        var lens = new SceneObject("lens").AddComponent<DGS_LensMgr>();
        Frames(1);

        lens.OpenKuwahara(true, 4);
        lens.CloseTVVignette(true);

        Assert.Null(lens.kuwahara);
        Assert.Empty(lens.SceneObject.GetComponents<ImageEffect>());
    }

    [Fact]
    public void TheShadowCameraDrawsTheShadowLayersIntoATextureTheProjectorShowsAndItIsReleased()
    {
        var node = new SceneObject("Shadow");
        var projector = node.AddComponent<Projector>();
        // The light camera made at start-up copies this size, which is why 7 is expected from it
        // below.
        projector.OrthographicSize = 7;
        projector.Material = new Material(ShaderNames.ProjectorShadow);
        var shadows = node.AddComponent<DGS_ShadowMgr>();
        Frames(1);

        var camera = shadows.m_lightCamera!;
        var texture = shadows.m_shadowTex!;
        // The DGS_GlobalBase members ending in Index hold bit masks, not layer numbers, so they
        // can be compared with a culling mask directly.
        Assert.Equal((true, 7f, DGS_GlobalBase.LayerShadowIndex), (camera.Orthographic, camera.OrthographicSize, camera.CullingMask));
        Assert.Equal((CameraClearMode.SolidColor, new Color(0, 0, 0, 0)), (camera.ClearMode, camera.BackgroundColor));
        Assert.Same(texture, camera.TargetTexture);
        Assert.Equal((1024, 1024, 2, 0), (texture.Width, texture.Height, texture.AntiAliasing, texture.DepthBits));
        Assert.Same(texture, projector.Material.GetTexture("_ShadowTex"));
        Assert.Equal(DGS_GlobalBase.LayerShadowCullingIndex, projector.IgnoreLayers);
        Assert.NotNull(shadows.m_shadowReplaceShader);

        // The texture is an object of its own and would outlive the node, so DGS_ShadowMgr has to
        // release it; the local keeps it reachable for the check.
        EngineObject.Destroy(node);
        Frames(1);
        Assert.False(texture.IsAlive);
    }

    [Fact]
    public void ALightCameraFromTheTemplateLeavesTextureAndShaderUnset()
    {
        var node = new SceneObject("Shadow");
        node.AddComponent<Projector>();
        var shadows = node.AddComponent<DGS_ShadowMgr>();
        // Set before the first frame, so start-up finds a camera and skips making its own along
        // with the texture and shader; the projector is still looked up.
        shadows.m_lightCamera = new SceneObject("light").AddComponent<Camera>();
        Frames(1);

        Assert.Null(shadows.m_shadowTex);
        Assert.Null(shadows.m_shadowReplaceShader);
        Assert.NotNull(shadows.m_projector);
    }

    /// <summary>
    /// Only 1 gives night here; 2 falls to day like 0.
    /// </summary>
    [Theory]
    [InlineData(1, "night")]
    [InlineData(0, "day")]
    [InlineData(2, "day")]
    public void ApplyRenderAfterInitAppliesTheLookAskedFor(int type, string look)
    {
        var controller = DayAndNight();
        controller.InitLT(type);

        controller.ApplyRender();

        Assert.Equal(look + " sky", SceneLighting.Skybox!.Name);
        Assert.Equal(look + "_far_0", SceneLighting.Lightmaps[0].Color!.Name);
    }

    [Fact]
    public void TwoApplyRendersReturnToTheLookBefore()
    {
        var controller = DayAndNight();
        controller.InitLT(1);
        controller.ApplyRender();

        // With the call above this makes three since InitLT, and the look after the third must be
        // that of the first.
        controller.ApplyRender();
        controller.ApplyRender();

        Assert.Equal("night sky", SceneLighting.Skybox!.Name);
    }

    [Fact]
    public void LightmapsGoToTheirSlotsByTheDigitsInTheirNames()
    {
        var controller = DayAndNight();
        // Four names for two slots: "far_1" goes to slot 1, "far_0b" to slot 0, and "far_x", with
        // neither digit, to none.
        controller.dayLightmapFar = [Named("far_1"), Named("far_0b"), Named("far_x"), Named("far_10")];

        var slots = controller.GetLightmap(0);

        Assert.Equal(2, slots.Length);
        Assert.Equal("far_10", slots[0].Color!.Name); // both digits: slot 0, replacing "far_0b"
        Assert.Equal("far_1", slots[1].Color!.Name);
        // Far textures fill Color and near ones Direction, each placed by its own name, so the
        // single near map lands in slot 1 and not in the first free one.
        Assert.Equal("day_near_1", slots[1].Direction!.Name);
        Assert.Null(controller.GetLightmap(5)[1].Direction); // no night directional maps
    }

    [Fact]
    public void ScriptsSwitchTheLookAndTheEffects()
    {
        var lens = LensOnMainCamera(out _);
        var controller = DayAndNight();
        var run = (LuaFunctionRef)Lua.DoString("""
            return function(controller)
                controller:InitLT(0)
                controller:ApplyLightmap(controller:GetLightmap(1))
                controller:ApplySkybox(controller:GetSkybox(0))
                DGS_LensMgr.Instance:CloseKuwahara(true)
            end
            """)[0]!;

        run.InvokeAllOrThrow(controller);

        Assert.Equal("night_far_0", SceneLighting.Lightmaps[0].Color!.Name);
        Assert.Equal("day sky", SceneLighting.Skybox!.Name);
        Assert.True(lens.kuwahara!.Enabled);
        // The script never calls ApplyRender. After InitLT(0) alone curLT reads Night, although 0
        // asks for day, so do not take curLT for the look that was requested.
        Assert.Equal(DGS_LightmapController.LightmapType.Night, controller.curLT);
    }

    /// <summary>
    /// The night set is smaller on purpose of the tests: one far map and no near maps, so slots
    /// without a texture occur. Nothing reaches SceneLighting until a test applies it.
    /// </summary>
    private static DGS_LightmapController DayAndNight()
    {
        var controller = new SceneObject("Lightmaps").AddComponent<DGS_LightmapController>();
        controller.dayLightmapFar = [Named("day_far_0"), Named("day_far_1")];
        controller.dayLightmapNear = [Named("day_near_1")];
        controller.nightLightmapFar = [Named("night_far_0")];
        controller.daySkyboxMaterial = new Material(ShaderNames.Tint) { Name = "day sky" };
        controller.nightSkyboxMaterial = new Material(ShaderNames.Tint) { Name = "night sky" };
        return controller;
    }
}
