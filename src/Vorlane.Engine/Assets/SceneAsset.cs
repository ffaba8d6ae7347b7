// A scene description stored in a bundle (its JSON text); the scene loader reads it.
namespace Vorlane.Engine;

/// <summary>A scene description as an asset.</summary>
public sealed class SceneAsset(string name, string json) : Asset
{
    /// <summary>The description text.</summary>
    public string Json { get; } = json;

    /// <inheritdoc />
    public override string Name { get; set; } = name;
}
