// An object tree description loaded as an asset; instantiating it builds a live copy.
namespace Vorlane.Engine;

/// <summary>A description of an object tree that can be instantiated any number of times.</summary>
public sealed class Template : Asset
{
    /// <summary>Wraps a description tree.</summary>
    public Template(string name, TemplateObject root)
    {
        Name = name;
        Root = root;
    }

    /// <summary>The root object of the description.</summary>
    public TemplateObject Root { get; }

    /// <summary>Builds a new instance under <paramref name="parent"/> (or at the root), keeping the template's local placement.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        TemplateBuilder.Build(Root, parent, null, $"template '{Name}'", ResolveAsset);

    private Asset? ResolveAsset(AssetRef reference, Type type)
    {
        var bundle = reference.BundleName is null ? Bundle : Bundle.FindOpen(reference.BundleName);
        return bundle?.Load(reference.Name, type);
    }
}
