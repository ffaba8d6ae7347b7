// A display mode: size in pixels and refresh rate; plain data.
namespace Vorlane.Engine;

/// <summary>A display mode.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate);
