// The completion watches of effects: the particle watch waits for every system to stop, the timed watch waits a
// number of game seconds. Each shows the effect one frame after it was made, and each ends quietly once the effect
// (or one of its systems) has been destroyed. An effect played without a completion function is shown but never
// taken away. Routines on the main object.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

public sealed partial class AnimatorManager
{
    private IEnumerator AllEffectCompleteCheck(SceneObject root, List<ParticleEmitter> systems, LuaFunctionRef? completeCallback, string key)
    {
        yield return null;
        if (!root.IsAlive)
        {
            yield break;
        }
        root.SetActive(true);
        while (true)
        {
            yield return null;
            yield return null;
            if (!root.IsAlive || !systems.TrueForAll(static system => system.IsAlive))
            {
                yield break;
            }
            if (systems.TrueForAll(static system => system.IsStopped))
            {
                Finish(root, completeCallback, key);
                yield break;
            }
        }
    }

    private IEnumerator EffectCompleteCheck(SceneObject root, float waitSeconds, LuaFunctionRef? completeCallback, string key)
    {
        yield return null;
        if (!root.IsAlive)
        {
            yield break;
        }
        root.SetActive(true);
        if (waitSeconds <= 0)
        {
            yield break;
        }
        yield return new WaitSeconds(waitSeconds);
        // Destroyed during the wait: there is nothing left to report or take away.
        if (root.IsAlive)
        {
            Finish(root, completeCallback, key);
        }
    }

    private IEnumerator DDZAllEffectCompleteCheck(SceneObject root, float waitSeconds, LuaFunctionRef? completeCallback, string key) =>
        EffectCompleteCheck(root, waitSeconds, completeCallback, key);

    private void Finish(SceneObject root, LuaFunctionRef? completeCallback, string key)
    {
        if (completeCallback is null)
        {
            return;
        }
        completeCallback.Call(root);
        playingEffects.Remove(key);
        EngineObject.Destroy(root);
    }
}
