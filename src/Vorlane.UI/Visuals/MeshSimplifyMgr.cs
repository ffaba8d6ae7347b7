// Drives the level of detail of the simplified meshes below it: one call sets a share of the full detail on every
// skinned mesh that has simplification data. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Sets the detail of the simplified meshes under its object.</summary>
public sealed class MeshSimplifyMgr : MeshSimplify
{
    private float curMeshProgress = 1;
    private List<MeshSimplify> msList = [];

    protected override void Awake() =>
        msList = SceneObject.GetComponentsInChildren<MeshSimplify>(includeInactive: false).FindAll(ms => ms.Transform != Transform);

    /// <summary>Gives every simplified mesh below <paramref name="progress"/> of its full vertex count; nothing when unchanged.</summary>
    public void ComputeMesh(float progress)
    {
        if (progress == curMeshProgress)
        {
            return;
        }
        if (msList.Count == 0)
        {
            EngineLog.Error(VisualSettings.MissingSimplifyData);
            return;
        }
        curMeshProgress = progress;
        foreach (var ms in msList)
        {
            if (ms is not { IsAlive: true })
            {
                EngineLog.Info("Get a null meshSimplify");
                continue;
            }
            if (ms.OriginalMesh is not { } original)
            {
                EngineLog.Error(VisualSettings.MissingSimplifyData);
                continue;
            }
            if (ms.GetComponent<SkinnedMeshRenderer>() is not { } skinned)
            {
                continue;
            }
            var mesh = ms.ComputeMesh((int)Math.Round(original.Vertices.Length * (double)progress, MidpointRounding.ToEven));
            skinned.Mesh = mesh;
            ms.SimplifiedMesh = mesh;
        }
    }
}
