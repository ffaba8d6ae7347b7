// The scripts' handle on an object's animator: sets its parameters by name and registers callbacks with the state
// a condition name leads to (the state carrying a listener with that condition name). The table of conditions is
// built anew whenever the component is enabled. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Plays animator states and registers state callbacks for the scripts.</summary>
public sealed class DGS_AnimatorController : Component
{
    public Animator? mAnimator;
    public Dictionary<string, DGS_StateManagerSMB> conditionNameToSmb = new(StringComparer.Ordinal);

    protected override void OnEnable()
    {
        mAnimator = SceneObject.GetComponent<Animator>();
        InitSmbDict();
    }

    public void AddAnimationCallback(string condition, AnimCallback? cb, float cbProgress) =>
        Register(condition, cb, cbProgress, isLoop: false, isPersist: false);

    public void AddAnimationCallback(string condition, AnimCallback? cb, float cbProgress, bool isLoop, bool isPersist) =>
        Register(condition, cb, cbProgress, isLoop, isPersist);

    /// <summary>Sets the bool of that name, then the trigger of the same name.</summary>
    public void PlayAnimation(string condition)
    {
        SetBoolValue(condition, true);
        SetTriggerValue(condition);
    }

    /// <summary>Sets the speed parameter, then the bool; no trigger.</summary>
    public void PlayAnimation(string condition, string speedParam, float speedValue)
    {
        SetFloatValue(speedParam, speedValue);
        SetBoolValue(condition, true);
    }

    public void PlayAnimation(string condition, AnimCallback? cb, float cbProgress) =>
        PlayAnimation(condition, cb, cbProgress, isLoop: false);

    public void PlayAnimation(string condition, AnimCallback? cb, float cbProgress, bool isLoop)
    {
        Register(condition, cb, cbProgress, isLoop, isPersist: false);
        SetBoolValue(condition, true);
    }

    public void PlayAnimation(string condition, AnimCallback? cb, float cbProgress, bool isLoop, string speedParam, float speedValue)
    {
        SetFloatValue(speedParam, speedValue);
        PlayAnimation(condition, cb, cbProgress, isLoop);
    }

    public void StopAnimation(string condition) => SetBoolValue(condition, false);

    public void StopAnimation(string condition, AnimCallback? cb, float cbProgress, bool isLoop, bool isPersist)
    {
        Register(condition, cb, cbProgress, isLoop, isPersist);
        SetBoolValue(condition, false);
    }

    public void RemoveAnimCallback(string condition)
    {
        if (conditionNameToSmb.TryGetValue(condition, out var smb))
        {
            smb.RemoveCallback();
        }
    }

    public void RemoveAllAnimCallback()
    {
        foreach (var smb in conditionNameToSmb.Values)
        {
            smb.RemoveCallback();
        }
    }

    private void InitSmbDict()
    {
        if (mAnimator is null)
        {
            return;
        }
        foreach (var smb in mAnimator.GetListeners<DGS_StateManagerSMB>())
        {
            string key = smb.conditionName == DGS_StateManagerSMB.DefaultConditionName
                ? ShortTypeName(smb.GetType())
                : smb.conditionName;
            if (!string.IsNullOrEmpty(key))
            {
                conditionNameToSmb[key] = smb;
            }
        }
    }

    private void Register(string condition, AnimCallback? cb, float progress, bool isLoop, bool isPersist)
    {
        if (cb is not null && condition is not null && conditionNameToSmb.TryGetValue(condition, out var smb))
        {
            smb.RegisterAnimCallback(cb, progress, isLoop, isPersist);
        }
    }

    private static string ShortTypeName(Type type)
    {
        string full = type.FullName ?? type.Name;
        return full[(full.LastIndexOf('.') + 1)..];
    }

    private void SetBoolValue(string name, bool value) => mAnimator?.SetBool(name, value);

    private void SetFloatValue(string name, float value) => mAnimator?.SetFloat(name, value);

    private void SetTriggerValue(string name) => mAnimator?.SetTrigger(name);
}
