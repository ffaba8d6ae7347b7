// What one camera draws this frame: where to (a render texture or the design area), which part, how it is cleared,
// the matrices, and its run of world commands; plain data.
using System.Numerics;

namespace Vorlane.Engine.Rendering;

/// <summary>
/// A camera's drawing: <see cref="Target"/> (null: the design area) within <see cref="PixelRect"/> (pixels, origin
/// bottom-left), cleared as <see cref="ClearMode"/> says, then world commands <see cref="FirstCommand"/> ..
/// + <see cref="CommandCount"/> drawn with <see cref="View"/> and <see cref="Projection"/>.
/// </summary>
public readonly record struct CameraPass(
    Camera Camera,
    RenderTexture? Target,
    Rect PixelRect,
    CameraClearMode ClearMode,
    Rgba32 ClearColor,
    Matrix4x4 View,
    Matrix4x4 Projection,
    int FirstCommand,
    int CommandCount);
