// Makes the camera on its object draw the scene with the fishing shadow replacement shader. Main thread, wake.
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Turns a camera into the fishing game's shadow camera.</summary>
public sealed class BY_Shadow : Component
{
    protected override void Awake() =>
        GetComponent<Camera>()?.SetReplacementShader(Shader.Find(ShaderNames.FishingShadowReplace), ShaderNames.RenderTypeTag);
}
