// The skeleton wrapper as scripts use it: listeners per kind (kept on a nil function, one kind removed alone), the
// completion of a looping entry, the starting animation, and adjustments on an empty track.
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster;

/// <summary>
/// Lua scripts drive the skeleton wrapper through a global, and what its listeners receive is
/// gathered in the Lua table Seen. The constructor puts a small rig on a skeleton image before
/// adding the wrapper, then defines the recording function and publishes the wrapper as hero. Tests
/// set listeners first and play afterwards, then read either Seen or the wrapper's own track state.
/// </summary>
public sealed class DGS_SkeletonAnimationTests : MonsterTest
{
    /// <summary>
    /// Walk is short enough to complete within three 0.1 s frames and passes its event on the way;
    /// wave outlasts every test.
    /// </summary>
    private const string Rig = """
        { "bones": [ { "name": "root" } ],
          "animations": {
            "walk": { "duration": 0.25, "events": [ { "time": 0.1, "name": "step" } ] },
            "wave": { "duration": 1 } } }
        """;

    private readonly DGS_SkeletonAnimation _skeleton;

    public DGS_SkeletonAnimationTests()
    {
        var node = new SceneObject("hero");
        node.AddComponent<SkeletonImage>().Rig = SkeletonReader.Read("hero", Rig, _ => null);
        _skeleton = node.AddComponent<DGS_SkeletonAnimation>();
        // Heard returns a listener that stores its kind and arguments as one comma-joined string.
        // The count from select('#') includes nil arguments, which an ordinary table length could
        // lose, and tostring is needed because table.concat rejects booleans and nil.
        Lua.DoString("""
            Seen = {}
            function Heard(kind)
                return function(...)
                    local t = { kind }
                    for i = 1, select('#', ...) do t[#t + 1] = tostring((select(i, ...))) end
                    Seen[#Seen + 1] = table.concat(t, ',')
                end
            end
            """);
        SetGlobal("hero", _skeleton);
    }

    /// <summary>
    /// The name is pasted into the Lua source, so it must be a valid identifier; the value itself
    /// travels as an argument and keeps its identity.
    /// </summary>
    private void SetGlobal(string name, object value) =>
        ((LuaFunctionRef)Lua.DoString($"return function(v) {name} = v end")[0]!).InvokeAllOrThrow(value);

    [Fact]
    public void EachKindReachesItsListenerAndALoopingCompletionSaysSo()
    {
        Lua.DoString("""
            for _, kind in ipairs({ 'EVENT', 'START', 'INTERRUPT', 'END', 'COMPLETE' }) do
                hero:SetSkeletonListener(DGS_SkeletonCode[kind], Heard(kind))
            end
            hero:SetSkeletonListener(DGS_SkeletonCode.START, nil) -- keeps the one set
            hero:PlayAnimation('walk', true)
            """);
        // Three frames make 0.3 s, past the event at 0.1 and the end of the 0.25 s loop.
        Frames(3);
        // No frame follows, so the interruption of walk has to reach its listener within this
        // call.
        Lua.DoString("hero:PlayAnimation('wave', false)");

        var seen = Seen().Cast<string>().ToList();
        Assert.Contains("START,walk,0", seen);
        Assert.Contains("EVENT,walk,0,step", seen);
        Assert.Contains("COMPLETE,walk,0,true", seen);
        Assert.Contains("INTERRUPT,walk,0", seen);
    }

    [Fact]
    public void RemovingTheInterruptListenerLeavesTheOthers()
    {
        // Replacing walk with wave is what would raise the interrupt; the start of wave then
        // proves that the other listener still works.
        Lua.DoString("""
            hero:SetSkeletonListener(DGS_SkeletonCode.INTERRUPT, Heard('INTERRUPT'))
            hero:SetSkeletonListener(DGS_SkeletonCode.START, Heard('START'))
            hero:RemoveSkeletonListener(DGS_SkeletonCode.INTERRUPT)
            hero:PlayAnimation('walk', true)
            hero:PlayAnimation('wave', false)
            """);
        Frames(1);

        var seen = Seen().Cast<string>().ToList();
        Assert.DoesNotContain(seen, s => s.StartsWith("INTERRUPT", StringComparison.Ordinal));
        Assert.Contains("START,wave,0", seen);
        Assert.Null(_skeleton.m_interruptCallback);
    }

    [Fact]
    public void PlayStartsTheNamedStartingAnimationOnceAndAnEmptyTrackIgnoresAdjustments()
    {
        // The mix is set for track 1, which stays empty and must not gain an entry. Time scale and
        // animation range come after Play because they adjust the entry that is current at that
        // moment.
        Lua.DoString("""
            hero:SetMix(1, 0.7)
            hero:SetAnimName('wave')
            hero:Play()
            hero:SetTimeScale(2)
            hero:SetAnimationTime(0.2, 0.6)
            hero:SetColor(1, 0, 0, 0.5)
            """);

        var current = _skeleton.sg!.Tracks!.GetCurrent(0)!;
        // Play starts the named animation without looping, and the time scale set afterwards lands
        // on that same entry.
        Assert.Equal(("wave", false, 2f), (current.Name, current.Loop, current.TimeScale));
        Assert.Equal((0.2f, 0.6f), (current.AnimationStart, current.AnimationEnd));
        Assert.Null(_skeleton.sg.Tracks.GetCurrent(1));
        Assert.Equal(new Color(1, 0, 0, 0.5f), _skeleton.sg.Color);
    }

    [Fact]
    public void WithoutAGraphicNothingHappensAndAnUnknownKindIsIgnored()
    {
        var bare = new SceneObject("bare").AddComponent<DGS_SkeletonAnimation>();
        SetGlobal("bare", bare);

        // With no skeleton image on the object, each call has to return without an error. Kind 7
        // matches no listener slot, so the complete callback checked below stays empty.
        Lua.DoString("""
            bare:PlayAnimation(2, 'walk', true)
            bare:SetMix(0.3)
            bare:SetSkeletonListener(7, Heard('X'))
            """);

        Assert.Null(bare.sg);
        Assert.Null(bare.m_completeCallback);
    }
}
