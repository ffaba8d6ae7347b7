// Materials stored in bundles: read with their shader, values, textures of the same bundle and keywords, and
// referenced by templates; a description without a shader is reported and loads nothing.
using System.Text;

namespace Vorlane.Engine.Tests.Materials;

public sealed class MaterialEntryTests : EngineTest
{
    /// <summary>
    /// Builds a bundle in memory with a small picture and the given material, plus a template if
    /// one is passed. Entries are stored under full paths, while tests and descriptions refer to
    /// them by short names such as "glow" and "skin".
    /// </summary>
    private static Bundle Open(string material, string? template = null)
    {
        var picture = new Texture(2, 2).EncodeToPng()!;
        var writer = new BundleWriter();
        writer.Add("assets/fx/skin.png", BundleEntryType.Texture, picture);
        writer.Add("assets/fx/glow.material.json", BundleEntryType.Material, Encoding.UTF8.GetBytes(material));
        if (template != null)
        {
            writer.Add("assets/fx/monster.template.json", BundleEntryType.Template, Encoding.UTF8.GetBytes(template));
        }
        return Bundle.OpenMemory(writer.ToBytes(), "fx")!;
    }

    [Fact]
    public void AMaterialEntryCarriesItsShaderValuesTexturesAndKeywords()
    {
        var bundle = Open("""
            { "shader": "Vorlane/Highlight", "floats": { "_kaiguan": 1 }, "colors": { "_tex_cc": [1, 0, 0] },
              "vectors": { "_Offset": [1, 2, 3, 4] }, "textures": { "_MainTex": "skin" }, "keywords": ["GLOW"], "renderQueue": 3000 }
            """);

        var material = bundle.Load<Material>("glow")!;

        Assert.Equal(ShaderNames.Highlight, material.Shader.Name);
        Assert.Equal(1f, material.GetFloat("_kaiguan"));
        // The description gives three parts, and the missing alpha is read as 1.
        Assert.Equal(new Color(1, 0, 0, 1), material.GetColor("_tex_cc"));
        Assert.Equal(new System.Numerics.Vector4(1, 2, 3, 4), material.GetVector("_Offset"));
        // The name in the description leads to the bundle's own texture, and loading it again
        // gives the same object instead of a second decoded picture.
        Assert.Same(bundle.Load<Texture>("skin"), material.MainTexture);
        Assert.True(material.IsKeywordEnabled("GLOW"));
        Assert.Equal(3000, material.RenderQueue);
    }

    [Fact]
    public void ATemplateRendererSharesTheBundlesMaterial()
    {
        var bundle = Open("""{ "shader": "Vorlane/Highlight" }""", """
            { "name": "monster", "components": [ { "type": "Vorlane.Engine.SpriteRenderer", "fields": { "sharedMaterial": { "asset": "glow" } } } ] }
            """);
        // The template names its component by a type string, so the types are registered before it
        // is loaded and instantiated.
        WorldTypes.Register();

        var first = bundle.Load<Template>("monster")!.Instantiate().GetComponent<SpriteRenderer>()!;
        var second = bundle.Load<Template>("monster")!.Instantiate().GetComponent<SpriteRenderer>()!;

        Assert.Same(bundle.Load<Material>("glow"), first.SharedMaterial);
        // Both instances hold one material object, so a value set through SharedMaterial on one
        // renderer would show on the other.
        Assert.Same(first.SharedMaterial, second.SharedMaterial);
    }

    [Theory]
    // no shader, a float that is text, a colour of two parts
    [InlineData("""{ "floats": { "_A": 1 } }""")]
    [InlineData("""{ "shader": "Vorlane/Tint", "floats": { "_A": "one" } }""")]
    [InlineData("""{ "shader": "Vorlane/Tint", "colors": { "_Color": [1, 0] } }""")]
    public void ABadDescriptionIsReportedAndLoadsNothing(string json)
    {
        // The same text goes two ways: Check throws to its caller, while loading from a bundle
        // gives null and logs an error that names the entry. Code that loads materials therefore
        // has to expect null, not an exception.
        Assert.Throws<DescriptionException>(() => MaterialReader.Check(json));
        Assert.Null(Open(json).Load<Material>("glow"));
        Assert.Contains(Errors, e => e.Message.Contains("glow.material.json"));
    }
}
