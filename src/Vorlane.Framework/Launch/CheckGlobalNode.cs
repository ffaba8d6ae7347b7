// Keeps one global node alive across scenes: the first scene that holds this component promotes its copy of the node;
// later scenes destroy theirs. Main thread, first frame.
using Vorlane;
using Vorlane.Engine;

/// <summary>Promotes this scene's copy of the global node unless a live one exists.</summary>
public sealed class CheckGlobalNode : Component
{
    /// <summary>This scene's copy of the global node, kept inactive in the scene.</summary>
    [Field]
    public SceneObject? GlobalNodePre;

    /// <summary>The name the live global node bears.</summary>
    [Field]
    public string GlobalObjName = "";

    /// <summary>Activated when this scene's copy becomes the global node; optional.</summary>
    [Field]
    public SceneObject? SplashFromLoadingToLogin;

    protected override void Start()
    {
        var live = SceneObject.Find(GlobalObjName);
        if (live is not null && live != GlobalNodePre)
        {
            Destroy(GlobalNodePre);
            return;
        }
        if (GlobalNodePre is null)
        {
            Util.LogError("CheckGlobalNode: no GlobalNodePre on '" + Name + "'");
            return;
        }
        SplashFromLoadingToLogin?.SetActive(true);
        GlobalNodePre.Name = GlobalObjName;
        GlobalNodePre.SetActive(true);
        GlobalNodePre.KeepAcrossSceneLoads();
    }
}
