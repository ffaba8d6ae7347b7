// Lua surface of the small visual components scripts tune: sorting orders, the camera blur and the mesh detail.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class VisualsLua
{
    public static void Register(LuaExports exports)
    {
        // UIDepth reads both values only in Start, so a later write from a script does not move
        // the object.
        exports.Class<UIDepth>("UIDepth")
            .Property("order", d => d.order, (d, v) => d.order = v)
            .Property("isUI", d => d.isUI, (d, v) => d.isUI = v);
        // Writing InitOrder takes effect at the next Update; ResetSortLayer applies the order at
        // once.
        exports.Class<SortLayerReset>("SortLayerReset")
            .Property("InitOrder", s => s.InitOrder, (s, v) => s.InitOrder = v)
            .Method("ResetSortLayer", (SortLayerReset s, int iorder) => s.ResetSortLayer(iorder));
        // These are read on each render: downSample 2 blurs a 1136-wide picture at 284.
        exports.Class<GaussBlur>("GaussBlur")
            .Property("BlurRadius", b => b.BlurRadius, (b, v) => b.BlurRadius = v)
            .Property("downSample", b => b.downSample, (b, v) => b.downSample = v)
            .Property("iteration", b => b.iteration, (b, v) => b.iteration = v)
            .Property("_Material", b => b._Material, (GaussBlur b, Material? v) => b._Material = v);
        // Progress is a share of the vertices: 0.5 of 1001 rounds to 500.
        exports.Class<MeshSimplifyMgr>("MeshSimplifyMgr")
            .Method("ComputeMesh", (MeshSimplifyMgr m, float progress) => m.ComputeMesh(progress));
    }
}
