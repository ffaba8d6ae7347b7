// Marks the picture children a rich text makes, so it can find and remove them.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Marker on every inline-picture child of a <see cref="RichText"/>.</summary>
public sealed class RichTextAssetIdentify : Component
{
}
