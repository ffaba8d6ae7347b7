// A stand-in for a skinned model: it holds the mesh, bones and materials the scenes give it and draws the mesh as
// posed at rest (no skinning). Main thread.
namespace Vorlane.Engine;

/// <summary>A model's renderer; scenes mostly only change its materials.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>The bones the mesh would follow (recorded).</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The bone the model is placed under (recorded).</summary>
    public Transform? RootBone { get; set; }
}
