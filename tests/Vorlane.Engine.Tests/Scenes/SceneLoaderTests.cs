/*
 * Checks loading scenes at once, additively and over several frames, from registered builders and
 * from description files. A test registers a builder under a name or writes a file, loads by that
 * name, and then looks at which objects live, which scene they belong to and which scene is
 * active. Objects moved to the kept scene survive a single load. A failed load shows in the return
 * value or the loading object, together with a logged error.
 */
using System.Collections;

namespace Vorlane.Engine.Tests;

public sealed class SceneLoaderTests : EngineTest
{
    /// <summary>
    /// Registering stores the builder and creates nothing yet. The objects are made when the scene
    /// is loaded and belong to that scene, although the lambda does not pass it to them.
    /// </summary>
    private static void Build(string name, params string[] objects) =>
        SceneLoader.Register(name, _ =>
        {
            foreach (var objectName in objects)
            {
                new SceneObject(objectName);
            }
        });

    [Fact]
    public void ASingleLoadReplacesTheLoadedScenesButKeepsKeptObjects()
    {
        Build("Lobby", "LobbyRoot");
        var kept = new SceneObject("Main");
        kept.KeepAcrossSceneLoads();
        // Stays in the start scene, which the single load unloads; the object above has left it
        // for the kept scene.
        var dropped = new SceneObject("Old");

        Assert.True(SceneLoader.Load("Lobby"));

        Assert.Equal("Lobby", SceneLoader.ActiveSceneName);
        Assert.False(dropped.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.Same(kept, SceneObject.Find("Main"));
        Assert.NotNull(SceneObject.Find("LobbyRoot"));
        Assert.Same(SceneLoader.ActiveScene, SceneObject.Find("LobbyRoot")!.Scene);
    }

    [Fact]
    public void AnAdditiveLoadKeepsTheActiveSceneAndItsObjects()
    {
        Build("Extra", "ExtraRoot");
        var existing = new SceneObject("Existing");

        SceneLoader.Load("Extra", additive: true);

        Assert.True(existing.IsAlive);
        Assert.Equal(SceneLoader.StartSceneName, SceneLoader.ActiveSceneName);
        // The new object belongs to the added scene even though the start scene stays the active
        // one.
        Assert.Equal("Extra", SceneObject.Find("ExtraRoot")!.Scene!.Name);
        Assert.Equal(2, SceneLoader.LoadedScenes.Count);
    }

    [Theory]
    [InlineData("Missing")] // nowhere to be found
    [InlineData("../../etc/passwd")] // names are not paths
    public void AnUnknownSceneIsAnErrorAndChangesNothing(string name)
    {
        var existing = new SceneObject("Existing");

        // The failure has to be found before anything is unloaded, or the existing object would be
        // lost.
        Assert.False(SceneLoader.Load(name));

        Assert.True(existing.IsAlive);
        Assert.Single(Errors);
    }

    private sealed class Loader : Component
    {
        public List<string> Journal { get; } = [];

        public SceneLoading? Loading { get; private set; }

        public IEnumerator LoadHeld(string name)
        {
            Loading = SceneLoader.LoadAsync(name);
            // Set before the first yield, so the load gets no frame in which it could activate on
            // its own.
            Loading.AllowActivation = false;
            while (Loading.Progress < 0.9f)
            {
                yield return null;
            }
            // The loop yields once in the start call, so this runs in frame 1. The two empty
            // yields lead to frame 3, where progress must still stand at 0.9; activation is
            // allowed there, and the load is done in frame 4.
            Journal.Add($"held@{Time.FrameCount}");
            yield return null;
            yield return null;
            Journal.Add($"still {Loading.Progress} {Loading.IsDone}");
            Loading.AllowActivation = true;
            yield return Loading;
            Journal.Add($"done@{Time.FrameCount} {SceneLoader.ActiveSceneName}");
        }
    }

    [Fact]
    public void AnAsyncLoadHoldsAtNineTenthsUntilActivationIsAllowed()
    {
        Build("Game", "GameRoot");
        var loader = new SceneObject("Loader").AddComponent<Loader>();
        // Without this the single load would destroy the loader and its routine before it could
        // write the last line.
        loader.SceneObject.KeepAcrossSceneLoads();

        loader.StartRoutine(loader.LoadHeld("Game"));
        Frames(6);

        Assert.Equal(["held@1", "still 0.9 False", "done@4 Game"], loader.Journal);
        Assert.True(loader.Loading!.Succeeded);
    }

    [Fact]
    public void TheLoadingFlagStandsWhileAnAsyncLoadIsUnderWayWhetherItSucceedsOrNot()
    {
        Build("Game", "GameRoot");
        Assert.False(SceneLoader.IsLoadingLevel);
        var found = SceneLoader.LoadAsync("Game");
        // The two loads overlap and end differently; the flag has to be up before any frame has
        // run and come down once both are done, so a failed load must release it too.
        var missing = SceneLoader.LoadAsync("Missing");
        Assert.True(SceneLoader.IsLoadingLevel);

        Frames(3);

        Assert.True(found.IsDone && missing.IsDone);
        Assert.False(SceneLoader.IsLoadingLevel);
    }

    [Fact]
    public void AnAsyncLoadOfAnUnknownSceneFinishesWithoutSuccess()
    {
        var loading = SceneLoader.LoadAsync("Missing");

        Frames(2);

        // A failed load still counts as done, so a routine waiting for it is not held up for ever;
        // Succeeded tells the two outcomes apart.
        Assert.True(loading.IsDone);
        Assert.False(loading.Succeeded);
        Assert.Single(Errors);
    }

    [Fact]
    public void ScenesAreReadFromTheInstallDataFolder()
    {
        // The random part keeps runs at the same time from sharing a folder.
        string folder = Path.Combine(Path.GetTempPath(), "vorlane-scenes-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Scenes"));
        try
        {
            File.WriteAllText(Path.Combine(folder, "Scenes", "Launch.scene.json"),
                """{ "name": "Launch", "objects": [ { "name": "Splash" }, { "name": "Main", "active": false } ] }""");
            // No builder is registered for Launch, so the loader has to take
            // Scenes/Launch.scene.json below this folder.
            AppPaths.InstallDataPath = folder;

            Assert.True(SceneLoader.Load("Launch"));

            Assert.NotNull(SceneObject.Find("Splash"));
            Assert.Null(SceneObject.Find("Main")); // inactive
            // The inactive Main is hidden from Find but is still created and counted as a root.
            Assert.Equal(2, SceneLoader.ActiveScene.GetRootObjects().Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
