// A reference from a field value to an object or component of the same description, by id.
namespace Vorlane.Engine;

/// <summary>Points at the object or component with this id in the same description.</summary>
public readonly record struct ObjectRef(int Id);

/// <summary>Points at an asset by name, in the description's own bundle unless another is named.</summary>
public readonly record struct AssetRef(string Name, string? BundleName);
