// Switches the monster game between its scenes on a script's request: always through the empty scene first, then
// the target loaded over frames with its activation held back while the script is told the progress (0 up to
// about 90, then exactly 100 once, just before activation), then the camera slot for the scene's type and the
// script's finish callback. Lives on the main camera under "Root", which survives every switch. Main thread.
using System.Collections;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>The monster game's scene switcher.</summary>
public sealed class DGS_SceneMgr : Component
{
    /// <summary>The scene every switch passes through, so the old scene is gone before the new one loads.</summary>
    public const string EmptySceneName = "DGS_Empty";

    /// <summary>Scene types: a room, a battle; other numbers are neither.</summary>
    public const int RoomScene = 1, BattleScene = 2;

    /// <summary>With activation held back a load's progress stops at 0.9: from there the switch reports 100.</summary>
    public const float HeldProgress = 90;

    public SceneLoading? m_asyncScene;
    public float m_progress;
    public string m_sceneName = "";
    public int m_sceneType = -1;
    public bool m_finishEmpty;
    private LuaFunctionRef? m_progressCallback;
    private LuaFunctionRef? m_finishCallback;

    /// <summary>The switcher that woke last.</summary>
    public static DGS_SceneMgr? Instance { get; set; }

    /// <summary>The scene asked for last.</summary>
    public string SceneName => m_sceneName;

    /// <summary>Whether a scene is being loaded now.</summary>
    public bool isLoadingLevel => SceneLoader.IsLoadingLevel;

    protected override void Awake() => Instance = this;

    /// <summary>Starts a switch; the callbacks of an earlier request are let go without being called.</summary>
    public void OpenScene(string name, int type, LuaFunctionRef? onProgress = null, LuaFunctionRef? onFinish = null)
    {
        m_sceneName = name;
        m_sceneType = type;
        DGS_NotificationToLua.Replace(ref m_progressCallback, onProgress);
        DGS_NotificationToLua.Replace(ref m_finishCallback, onFinish);
        StartRoutine(LoadEmpty(), "LoadEmpty");
    }

    protected override void Update()
    {
        if (m_finishEmpty)
        {
            m_finishEmpty = false;
            StartRoutine(LoadTarget(m_sceneName), "LoadTarget");
        }
        if (m_asyncScene is { IsDone: true } && m_progress >= 100)
        {
            m_progress = 0;
            Finish();
        }
    }

    protected override void OnDestroy()
    {
        DGS_NotificationToLua.Replace(ref m_progressCallback, null);
        DGS_NotificationToLua.Replace(ref m_finishCallback, null);
    }

    private IEnumerator LoadEmpty()
    {
        yield return SceneLoader.LoadAsync(EmptySceneName);
        m_finishEmpty = true;
    }

    private IEnumerator LoadTarget(string name)
    {
        var loading = SceneLoader.LoadAsync(name);
        loading.AllowActivation = false;
        m_asyncScene = loading;
        m_progress = 0;
        while (!loading.IsDone)
        {
            m_progress = loading.Progress * 100;
            m_progressCallback?.Call(m_progress);
            yield return WaitEndOfFrame.Instance;
            if (m_progress >= HeldProgress)
            {
                m_progress = 100;
                m_progressCallback?.Call(m_progress);
                yield return WaitEndOfFrame.Instance;
                loading.AllowActivation = true;
                yield break;
            }
            yield return null;
        }
    }

    private void Finish()
    {
        if (m_sceneType == BattleScene)
        {
            DGS_NotificationToLua.Raise(DGS_NotificationToLua.OnChangeToBattleCamera);
        }
        else if (m_sceneType == RoomScene)
        {
            DGS_NotificationToLua.Raise(DGS_NotificationToLua.OnChangeToRoomCamera);
        }
        if (m_finishCallback is { } finish)
        {
            finish.Call();
            DGS_NotificationToLua.Replace(ref m_finishCallback, null);
            DGS_NotificationToLua.Replace(ref m_progressCallback, null);
            m_asyncScene = null;
        }
    }
}
