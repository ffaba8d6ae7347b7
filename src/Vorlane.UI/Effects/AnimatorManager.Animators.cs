// Animators by bundle and name: made once from their template, cached, shown again by each play, hidden by
// StopAnimator; completion comes from the template's own animation event or from a watch of the state's time.
// Main thread; the watches and the alpha restore are routines on the main object.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

public sealed partial class AnimatorManager
{
    /// <summary>The cached animator of that bundle and name, made on first use; null when the template has none at its root.</summary>
    public Animator? LoadAnimator(string abName, string animatorName)
    {
        foreach (var key in animators.Where(static entry => !entry.Value.IsAlive).Select(static entry => entry.Key).ToList())
        {
            animators.Remove(key);
        }
        string name = abName + animatorName;
        if (GetAnimator(name) is { } cached)
        {
            return cached;
        }
        var animator = ResourceManager.LoadPrefab(abName, animatorName, null, null, null)?.GetComponent<Animator>();
        if (animator is not null)
        {
            AddAnimator(name, animator);
        }
        return animator;
    }

    /// <summary>Shows and plays the animator; its template's completion event calls <paramref name="completeCallback"/>.</summary>
    public Transform PlayAnimator(string abName, string animatorName, LuaFunctionRef? startCallback, LuaFunctionRef? completeCallback)
    {
        var animator = Show(abName, animatorName);
        if (animator.GetComponent<AnimatorComplete>() is { } complete)
        {
            complete.onComplete = () => completeCallback?.Call(animator.IsAlive ? animator.SceneObject : null);
        }
        return Play(animator, animatorName, startCallback);
    }

    /// <summary>Shows and plays the animator; <paramref name="completeCallback"/> is called once its state has run through.</summary>
    public Transform PlayAnimator_Complete(string abName, string animatorName, LuaFunctionRef? startCallback, LuaFunctionRef? completeCallback)
    {
        var animator = Show(abName, animatorName);
        // The first look comes once the animator has taken the play (it does in its own frame step), so a replay is
        // not taken for finished by the time its last run ended at.
        MainHost.Component.StartRoutine(WatchState(animator, completeCallback, lookAtOnce: false));
        return Play(animator, animatorName, startCallback);
    }

    /// <summary>A routine that calls <paramref name="completeCallback"/> once the animator's current state has run through.</summary>
    public IEnumerator AnimatorIsComplete(Animator? animator, LuaFunctionRef? completeCallback) =>
        WatchState(animator, completeCallback, lookAtOnce: true);

    /// <summary>Hides the animator cached under the key.</summary>
    public void StopAnimator(string path)
    {
        if (GetAnimator(path) is { IsAlive: true } animator)
        {
            animator.SceneObject.SetActive(false);
        }
    }

    private void AddAnimator(string key, Animator animator) => animators.TryAdd(key, animator);

    private Animator? GetAnimator(string key) => animators.GetValueOrDefault(key);

    private Animator Show(string abName, string animatorName)
    {
        var animator = LoadAnimator(abName, animatorName)
            ?? throw new InvalidOperationException($"No animator '{animatorName}' in bundle '{abName}'.");
        if (animator.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
        }
        animator.SceneObject.SetActive(true);
        animator.Transform.SetAsLastSibling();
        return animator;
    }

    private static Transform Play(Animator animator, string state, LuaFunctionRef? startCallback)
    {
        animator.Play(state, -1, 0);
        MainHost.Component.StartRoutine(RestoreAlpha(animator.GetComponent<CanvasGroup>()));
        startCallback?.Call(animator.SceneObject);
        return animator.Transform;
    }

    // The animator shows transparent for its first frame, then fully.
    private static IEnumerator RestoreAlpha(CanvasGroup? group)
    {
        yield return null;
        if (group is { IsAlive: true })
        {
            group.Alpha = 1;
        }
    }

    private static IEnumerator WatchState(Animator? animator, LuaFunctionRef? completeCallback, bool lookAtOnce)
    {
        if (animator is null || completeCallback is null)
        {
            yield break;
        }
        if (!lookAtOnce)
        {
            yield return WaitEndOfFrame.Instance;
        }
        while (animator.IsAlive)
        {
            if (animator.GetCurrentState(0).NormalizedTime >= 1)
            {
                completeCallback.Call(animator.SceneObject);
                yield break;
            }
            yield return null;
        }
    }
}
