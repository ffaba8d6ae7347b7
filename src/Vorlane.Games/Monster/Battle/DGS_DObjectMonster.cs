// A pooled monster or boss of the battle scene: its identity for the scripts, its mouth and exclamation anchors,
// its animator, callbacks at a point of one of its clips, the hit flash and highlight, and a report to the scripts
// when a hit volume touches it. Main thread; callbacks wait in routines on this component, which end when the
// monster is deactivated.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A battle monster.</summary>
public class DGS_DObjectMonster : Component, ITriggerHandler
{
    /// <summary>Name of the routines that wait to fire a clip callback; <see cref="Clear"/> stops them.</summary>
    public const string CallbackRoutineName = "OnAnimationCallback";

    /// <summary>Name of the descendant that marks the mouth.</summary>
    public const string MouthAnchorName = "zuiba";

    /// <summary>Name of the descendant that marks the exclamation mark.</summary>
    public const string ExclamationAnchorName = "tanhao";

    public int uid = -1;
    public int id = -1;
    public int pathhID;
    public Transform? zuiba;
    public Transform? tanhao;
    public Renderer? renderer;
    public CharacterController? charCtrl;
    public Animator? animator;
    public StateMachine? runtimeAnimatorCtrl;
    public MotionClip[]? animationClips;

    private readonly Dictionary<float, WaitSeconds> waitDict = [];
    private DGS_DCollisionController? m_dCollisionCtrl;

    /// <summary>The hit volume of the last trigger contact (none when it carried none).</summary>
    public DGS_DCollisionController? LastCollisionController => m_dCollisionCtrl;

    protected override void Awake()
    {
        FindAnchors(Transform);
        renderer = SceneObject.GetComponentInChildren<Renderer>();
        charCtrl = SceneObject.GetComponent<CharacterController>();
        animator = SceneObject.GetComponent<Animator>();
        runtimeAnimatorCtrl = animator?.StateMachine;
        animationClips = runtimeAnimatorCtrl?.Clips.ToArray();
    }

    /// <summary>Sets the bool of that name, then fires the trigger of the same name.</summary>
    public void PlayAnimation(string condition)
    {
        if (animator is null)
        {
            return;
        }
        animator.SetBool(condition, true);
        animator.SetTrigger(condition);
    }

    /// <summary>Sets the speed parameter, then the bool; no trigger.</summary>
    public void PlayAnimation(string condition, string speedParam, float speedValue)
    {
        if (animator is null)
        {
            return;
        }
        animator.SetFloat(speedParam, speedValue);
        animator.SetBool(condition, true);
    }

    /// <summary>
    /// Looks for the clip named like the condition (any case), one clip per frame, and calls the function once,
    /// progress times that clip's length in seconds after it is found.
    /// </summary>
    public void AddAnimationCallback(string condition, LuaFunctionRef? callback, float progress) =>
        StartRoutine(FindClip(condition, callback, progress), "FindAnimationClip");

    /// <summary>The timed hit flash in the opaque colour.</summary>
    public void AttackMaterial(float r, float g, float b, float time)
    {
        if (renderer is not null)
        {
            DGS_Util.AttackTo(renderer, new Color(r, g, b, 1), time);
        }
    }

    /// <summary>Sets the flash colour at once.</summary>
    public void AttackMaterial(float r, float g, float b)
    {
        if (renderer is not null)
        {
            DGS_Util.AttackTo(renderer, new Color(r, g, b, 1));
        }
    }

    public void EnableAnimator() => SetAnimatorEnabled(true);

    public void DisableAnimator() => SetAnimatorEnabled(false);

    public void SetAnimatorSpeed(float speed)
    {
        if (animator is not null)
        {
            animator.Speed = speed;
        }
    }

    public void OpenShader() => DGS_Util.OpenShader(Transform);

    public void CloseShader() => DGS_Util.CloseShader(Transform);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetPosition(float x, float y, float z) => Transform.LocalPosition = new(x, y, z);

    /// <summary>Drops the callbacks still waiting; a clip search under way goes on.</summary>
    public void Clear() => StopRoutine(CallbackRoutineName);

    public void OnTriggerEnter(Collider other)
    {
        m_dCollisionCtrl = other.SceneObject.GetComponent<DGS_DCollisionController>();
        if (m_dCollisionCtrl is null)
        {
            return;
        }
        DGS_NotificationToLua.Raise(DGS_NotificationToLua.OnMonsterTriggerEnterCallback, uid, other.SceneObject.Layer, m_dCollisionCtrl.luaObject);
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }

    internal void SetAnimatorEnabled(bool enabled)
    {
        if (animator is not null)
        {
            animator.Enabled = enabled;
        }
    }

    private IEnumerator FindClip(string condition, LuaFunctionRef? callback, float progress)
    {
        if (animator is null || animationClips is null)
        {
            yield break;
        }
        string wanted = (condition ?? "").ToLowerInvariant();
        foreach (var clip in animationClips)
        {
            if (clip.Name.ToLowerInvariant() == wanted)
            {
                var pending = new AnimLuaCallback { callback = callback, time = progress * clip.Length };
                StartRoutine(WaitAndCall(pending), CallbackRoutineName);
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator WaitAndCall(AnimLuaCallback pending)
    {
        if (pending.time <= 0)
        {
            yield return null;
        }
        else
        {
            if (!waitDict.TryGetValue(pending.time, out var wait))
            {
                wait = new WaitSeconds(pending.time);
                waitDict.Add(pending.time, wait);
            }
            yield return wait;
        }
        pending.callback?.Call();
        pending.callback?.Dispose();
        pending.callback = null;
    }

    // Depth first over the active nodes, itself included: the last node of each name wins.
    private void FindAnchors(Transform node)
    {
        if (!node.SceneObject.ActiveInHierarchy && node != Transform)
        {
            return;
        }
        if (node.SceneObject.Name == MouthAnchorName)
        {
            zuiba = node;
        }
        if (node.SceneObject.Name == ExclamationAnchorName)
        {
            tanhao = node;
        }
        foreach (var child in node.Children)
        {
            FindAnchors(child);
        }
    }
}
