/*
 * Checks SceneManager.ChangeScene in its two modes, at once and spread over frames. The
 * constructor registers a "Lobby" scene and runs one frame, so the main object has started before
 * a test begins. Each test then counts callbacks while it runs frames by hand.
 */
using Vorlane.Engine;
using Vorlane.Framework.Tests.Resources;

namespace Vorlane.Framework.Tests.Services;

public sealed class SceneManagerTests : IDisposable
{
    private readonly ResourceHost _host = new();

    public SceneManagerTests()
    {
        SceneLoader.Register("Lobby", scene => new SceneObject("LobbyRoot"));
        ResourceHost.Frames(1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChangeScene_AtOnce_ChangesNowAndCallsBackOneFrameLater()
    {
        int calls = 0;
        Assert.Equal(SceneLoader.ActiveSceneName, SceneManager.GetCurSceneName());

        SceneManager.ChangeScene("Lobby", false, () => calls++);

        Assert.Equal("Lobby", SceneLoader.ActiveSceneName);
        Assert.Equal(0, calls);
        ResourceHost.Frames(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ChangeScene_OverFrames_AnswersTheRequestedNameWhileLoading_AndCallsBackAfter()
    {
        int calls = 0;

        SceneManager.ChangeScene("Lobby", true, () => calls++);

        Assert.Equal("Lobby", SceneManager.GetCurSceneName());
        // Stops after ten frames, so a callback that never comes fails the assertion below and
        // does not hang the run.
        for (int i = 0; i < 10 && calls == 0; i++)
        {
            ResourceHost.Frames(1);
        }
        Assert.Equal(1, calls);
        Assert.Equal("Lobby", SceneLoader.ActiveSceneName);
        Assert.NotNull(SceneObject.Find("Main")); // the main object survives the change
    }
}
