// Sample glue of the monster module: templates cannot describe materials, so this gives every renderer below its
// object that has none a material of the named shader (the highlight shader by default, which the game's hit
// flash and highlight switch drive). Runs when the object wakes. Main thread.
using Vorlane.Engine;

namespace Vorlane.App.Samples;

/// <summary>Gives the renderers below a material of one shader.</summary>
public sealed class MonsterLook : Component
{
    /// <summary>The shader the renderers draw with.</summary>
    [Field("shaderName")]
    public string ShaderName { get; set; } = ShaderNames.Highlight;

    protected override void Awake()
    {
        Material? material = null;
        foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is null)
            {
                material ??= new Material(ShaderName);
                renderer.SharedMaterial = material;
            }
        }
    }
}
