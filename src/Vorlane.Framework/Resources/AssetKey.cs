// Key of one cached asset: the bundle name and the asset name as the caller wrote them, kept apart so that
// ("ab", "c") and ("a", "bc") are different entries.
namespace Vorlane;

/// <summary>A (bundle name, asset name) pair.</summary>
public readonly record struct AssetKey(string BundleName, string AssetName);
