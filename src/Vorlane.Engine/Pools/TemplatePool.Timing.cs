// The routines of a template pool, hosted on its pool's component: the preload spread over frames and
// the culling passes. Main thread, routines phase.
using System.Collections;

namespace Vorlane.Engine;

public sealed partial class TemplatePool
{
    private Routine? _culling;

    /// <summary>Makes the preload instances, all at once or spread over frames, and parks them despawned without a message.</summary>
    internal void Preload()
    {
        var pool = Pool;
        if (pool is null || PreloadAmount <= 0)
        {
            return;
        }
        if (PreloadOverTime && pool.IsActiveAndEnabled)
        {
            // The first frame's share is made inside this call: the routine's first step runs at once.
            pool.StartRoutine(PreloadOverFrames(), "Preload");
            return;
        }
        MakeParked(PreloadAmount);
    }

    private IEnumerator PreloadOverFrames()
    {
        if (PreloadDelay > 0)
        {
            yield return new WaitSeconds(PreloadDelay);
        }
        int frames = Math.Max(1, PreloadFrames);
        int perFrame = (PreloadAmount + frames - 1) / frames;
        int left = PreloadAmount;
        while (left > 0 && Pool is not null)
        {
            int made = MakeParked(Math.Min(perFrame, left));
            left -= perFrame;
            if (made == 0)
            {
                yield break;
            }
            if (left > 0)
            {
                yield return null;
            }
        }
    }

    // Makes up to count instances, never beyond the limit; returns how many it made.
    private int MakeParked(int count)
    {
        int made = 0;
        for (; made < count && Source is not null; made++)
        {
            if (LimitInstances && TotalCount >= Limit)
            {
                break;
            }
            var instance = MakeInstance(PoolSettings.NewInstancePosition);
            if (ParkPreloaded is { } park)
            {
                park(this, instance);
            }
            else
            {
                DespawnInstance(instance, sendMessage: false);
            }
        }
        return made;
    }

    private IEnumerator Cull()
    {
        yield return new WaitSeconds(CullDelay);
        while (TotalCount > CullAbove && Despawned.Count > 0)
        {
            int count = Math.Min(CullMaxPerPass, Math.Min(TotalCount - CullAbove, Despawned.Count));
            for (int i = 0; i < count; i++)
            {
                var instance = Despawned[0];
                Despawned.RemoveAt(0);
                if (instance.IsAlive)
                {
                    Log($"culling '{instance.SceneObject.Name}'.");
                    EngineObject.Destroy(instance.SceneObject);
                }
            }
            if (TotalCount > CullAbove)
            {
                yield return new WaitSeconds(CullDelay);
            }
        }
    }
}
