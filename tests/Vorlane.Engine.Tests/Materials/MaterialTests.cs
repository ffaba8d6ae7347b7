// Materials: named values over shader defaults, keywords, copies, shaders by name, replacement matching, and the
// shared material of renderers versus the renderer's own copy.
using System.Numerics;

namespace Vorlane.Engine.Tests.Materials;

public sealed class MaterialTests : EngineTest
{
    [Fact]
    public void ValuesReadBackAndUnsetOnesFallBackOnTheShaderDefaults()
    {
        var material = new Material(ShaderNames.Wave);
        // Nothing has been set yet, so 40 comes from the Wave shader's own defaults.
        Assert.Equal(40f, material.GetFloat("_Frequency"));
        Assert.True(material.HasProperty("_Amplitude"));
        Assert.False(material.HasProperty("_Nothing"));
        // An unknown name reads as 0 without throwing, so only HasProperty can tell it from a
        // property whose value is 0.
        Assert.Equal(0f, material.GetFloat("_Nothing"));

        var texture = new RenderTexture(4, 4);
        material.SetFloat("_Frequency", 50);
        material.SetInt("_Iteration", 7);
        material.SetColor("_tex_cc", new Color(1, 0, 0, 1));
        material.SetVector("_Offset", new Vector4(1, 2, 3, 4));
        material.SetTexture("_MainTex", texture);

        Assert.Equal(50f, material.GetFloat("_Frequency"));
        Assert.Equal(7, material.GetInt("_Iteration"));
        Assert.Equal(new Color(1, 0, 0, 1), material.GetColor("_tex_cc"));
        Assert.Equal(new Vector4(1, 2, 3, 4), material.GetVector("_Offset"));
        Assert.Same(texture, material.MainTexture);
        Assert.True(material.HasProperty("_Iteration"));

        EngineObject.DestroyNow(texture);
        // A destroyed texture reads as null although the property was never cleared, so a texture
        // that was set can still come back null.
        Assert.Null(material.MainTexture);
    }

    [Fact]
    public void TheMainColourIsTheColourProperty()
    {
        var material = new Material(Shader.Default);
        Assert.Equal(Color.White, material.Color);
        material.Color = new Color(0, 1, 0, 0.5f);
        // Color and "_Color" are one value under two names: a write through the first is read
        // through the second.
        Assert.Equal(new Color(0, 1, 0, 0.5f), material.GetColor("_Color"));
    }

    [Fact]
    public void KeywordsSwitchOnAndOffAndCountAsChanges()
    {
        var material = new Material(Shader.Default);
        int version = material.Version;
        material.EnableKeyword("GLOW");
        material.EnableKeyword("ALPHA");
        material.DisableKeyword("GLOW");
        Assert.False(material.IsKeywordEnabled("GLOW"));
        Assert.True(material.IsKeywordEnabled("ALPHA"));
        Assert.Equal(["ALPHA"], material.ShaderKeywords);
        // Only a rise is checked, so the version may step by more than one per change.
        Assert.True(material.Version > version);

        material.ShaderKeywords = ["B", "A"];
        // Assigning replaces the whole set, so ALPHA is gone, and the keywords read back in sorted
        // order whatever order they were given in.
        Assert.Equal(["A", "B"], material.ShaderKeywords);
    }

    [Fact]
    public void ACopyTakesTheValuesAndThenGoesItsOwnWay()
    {
        var original = new Material(ShaderNames.Highlight);
        original.SetFloat("_kaiguan", 1);
        original.EnableKeyword("GLOW");
        var copy = new Material(original);
        // Changed after copying on purpose: if the two shared their values or keywords, the
        // asserts on the first material would fail.
        copy.SetFloat("_kaiguan", 0);
        copy.DisableKeyword("GLOW");

        Assert.Same(original.Shader, copy.Shader);
        Assert.Equal(1f, original.GetFloat("_kaiguan"));
        Assert.True(original.IsKeywordEnabled("GLOW"));
    }

    [Fact]
    public void AnUnknownShaderIsLoggedAndTheMaterialDrawsWithTheDefault()
    {
        Assert.Null(Shader.Find("Nowhere/Missing"));
        var material = new Material("Nowhere/Missing");
        // Find answers null for an unknown name, but a material is never left without a shader.
        // The constructor takes the default, and its error names both the missing shader and the
        // one used instead.
        Assert.Same(Shader.Default, material.Shader);
        Assert.Contains(Errors, e => e.Message.Contains("'Nowhere/Missing'") && e.Message.Contains(ShaderNames.Tint));
    }

    [Fact]
    public void ANaNValueIsRefusedAndTheOldOneKept()
    {
        // The name is set so that the error can say which material refused the value.
        var material = new Material(ShaderNames.Wave) { Name = "wave" };
        material.SetFloat("_Speed", float.NaN);
        // No other speed was set, so 3 is the shader's default, and the NaN has not been stored
        // over it.
        Assert.Equal(3f, material.GetFloat("_Speed"));
        Assert.Contains(Errors, e => e.Message.Contains("'wave'") && e.Message.Contains("_Speed"));
    }

    [Fact]
    public void RegisteredShadersAreFoundByNameUntilDestroyedOrTheEngineResets()
    {
        var shader = new Shader("Test/Own", properties: [MaterialProperty.Float("_Glow", 2)]);
        ShaderLibrary.Register(shader);
        Assert.Same(shader, Shader.Find("Test/Own"));
        Assert.Equal(2f, new Material(shader).GetFloat("_Glow"));

        EngineObject.DestroyNow(shader);
        // Destroying the shader also takes its name out of the library, while built-in shaders
        // such as Blur can still be found.
        Assert.Null(Shader.Find("Test/Own"));
        Assert.NotNull(Shader.Find(ShaderNames.Blur));
    }

    [Theory]
    // the shadow replacement names both kinds it replaces
    [InlineData(ShaderNames.Tint, ShaderNames.KestrumShadowReplace, "RenderType", true)]
    [InlineData(ShaderNames.Highlight, ShaderNames.FishingShadowReplace, "RenderType", true)]
    // an effect shader has no RenderType: never drawn by a replacing camera
    [InlineData(ShaderNames.Wave, ShaderNames.KestrumShadowReplace, "RenderType", false)]
    // no tag: everything is drawn with the replacement
    [InlineData(ShaderNames.Wave, ShaderNames.KestrumShadowReplace, "", true)]
    // a replacement that names no value for the tag takes any object that has one
    [InlineData(ShaderNames.Tint, ShaderNames.Wave, "RenderType", true)]
    public void ReplacementMatchesObjectsByTheirTag(string own, string replacement, string tag, bool replaced)
    {
        // The object's own shader is asked and the replacement is the argument, and the order
        // matters. Under the RenderType tag, Wave as the object's shader is not replaced, since it
        // has no such tag, but Wave as the replacement takes a Tint object.
        Assert.Equal(replaced, Shader.Find(own)!.IsReplacedBy(Shader.Find(replacement)!, tag));
    }

    [Fact]
    public void ARendererSharesItsMaterialUntilItAsksForItsOwn()
    {
        var shared = new Material(ShaderNames.Highlight) { Name = "monster" };
        var first = new SceneObject("first").AddComponent<SpriteRenderer>();
        var second = new SceneObject("second").AddComponent<SpriteRenderer>();
        first.SharedMaterial = shared;
        second.SharedMaterial = shared;

        // Reading Material is what makes the copy, and the copy takes the shared material's place
        // in this renderer. Code that only wants to look at values should read SharedMaterial,
        // which copies nothing.
        var own = first.Material!;
        own.SetFloat("_kaiguan", 1);

        Assert.NotSame(shared, own);
        // A second read gives the same copy, so values set on it are kept.
        Assert.Same(own, first.Material);
        Assert.Same(own, first.SharedMaterial);
        Assert.True(first.HasOwnMaterial());
        Assert.Equal("monster (Instance)", own.Name);
        Assert.Equal(0f, shared.GetFloat("_kaiguan"));
        // The other renderer still holds the shared material, which did not receive the new value.
        Assert.Same(shared, second.SharedMaterial);
        Assert.False(second.HasOwnMaterial());
    }

    [Fact]
    public void ARendererWithoutAMaterialHasNoneToCopy()
    {
        var renderer = new SceneObject("bare").AddComponent<SpriteRenderer>();
        Assert.Null(renderer.Material);
        // Without a material there is still one slot, holding null, so code that walks the array
        // must allow for null entries.
        Assert.Equal([null], renderer.Materials);
    }

    [Fact]
    public void EachOfSeveralMaterialsIsCopiedOnItsOwn()
    {
        var body = new Material(Shader.Default);
        var eyes = new Material(Shader.Default);
        var renderer = new SceneObject("skinned").AddComponent<SpriteRenderer>();
        renderer.SharedMaterials = [body, eyes];

        // One read copies both slots and puts the copies into the renderer in the same order, as
        // the comparison with SharedMaterials shows.
        var owned = renderer.Materials;
        Assert.Equal(2, owned.Length);
        Assert.DoesNotContain(body, owned);
        Assert.DoesNotContain(eyes, owned);
        Assert.Equal(owned, renderer.SharedMaterials);
        // Material stands for the first slot, and reading it after Materials gives the copy
        // already made.
        Assert.Same(owned[0], renderer.Material);
    }
}
