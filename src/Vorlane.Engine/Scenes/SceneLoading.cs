// A scene loading over frames: read on the first poll (progress 0.9), switched in on a later
// poll once activation is allowed. Polled in the routines phase. Main thread.
namespace Vorlane.Engine;

/// <summary>An asynchronous scene load.</summary>
public sealed class SceneLoading : LoadOperation
{
    private const float ReadProgress = 0.9f;

    private readonly string _name;
    private readonly bool _additive;
    private Action<Scene>? _builder;
    private string _source = "";
    private bool _read;

    internal SceneLoading(string name, bool additive)
    {
        _name = name;
        _additive = additive;
        SceneLoader.LoadsInProgress++;
        PendingWork.Add(Step);
    }

    /// <summary>Whether the loaded scene may replace the current one; while false, progress holds at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene's name.</summary>
    public string SceneName => _name;

    /// <summary>False when the scene could not be found or read (the operation is done then).</summary>
    public bool Succeeded { get; private set; }

    private bool Step()
    {
        if (!_read)
        {
            _read = true;
            _builder = SceneLoader.Resolve(_name, out _source, logMissing: true);
            if (_builder is null)
            {
                End();
                return true;
            }
            Progress = ReadProgress;
            return false;
        }
        if (!AllowActivation)
        {
            return false;
        }
        SceneLoader.Activate(_name, _additive, _builder!, _source);
        Succeeded = true;
        End();
        return true;
    }

    private void End()
    {
        SceneLoader.LoadsInProgress--;
        Finish();
    }
}
