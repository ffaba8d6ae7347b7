// Clips, state machines and skeleton rigs packed from content files: they load from their bundle with the clips
// and sprites they name, templates reach them, and the packer refuses one that names what is not there.
namespace Vorlane.Engine.Tests;

/// <summary>
/// Writes a small content folder, packs it, and checks what comes back from the bundle or which
/// error stops the pack. The constructor makes the type registrations and writes one linked set of
/// files: a texture, two sprites cut from it, and a clip, a state machine, a skeleton and a
/// template that name the others by short name. Tests then pack that set as it stands, add one
/// faulty file before packing, or build a bundle in memory without the folder. The folder lives as
/// long as the test object and is released in Dispose.
/// </summary>
public sealed class AnimationAssetTests : EngineTest, IDisposable
{
    private readonly ContentFolder _content = new();

    public AnimationAssetTests()
    {
        CanvasTypes.Register();
        AnimationTypes.Register();
        _content.Write("bundles/anim/parts.png", ContentFolder.Png);
        _content.Write("bundles/anim/head.sprite.json", """{ "texture": "parts", "rect": [0, 0, 2, 1] }""");
        _content.Write("bundles/anim/body.sprite.json", """{ "texture": "parts", "rect": [0, 1, 2, 2] }""");
        _content.Write("bundles/anim/flash.clip.json", """{ "length": 0.2, "loop": true, "sprites": [ { "path": "", "frames": [[0, "head"], [0.1, "body"]] } ] }""");
        _content.Write("bundles/anim/hero.animator.json", """{ "layers": [ { "states": [ { "name": "flash", "clip": "flash" } ] } ] }""");
        _content.Write("bundles/anim/hero.skeleton.json", """
            { "bones": [ { "name": "body", "sprite": "body" }, { "name": "head", "parent": "body", "sprite": "head", "position": [0, 2] } ],
              "animations": { "nod": { "bones": { "head": { "rotation": [[0, 0], [0.5, 20]] } } } } }
            """);
        _content.Write("bundles/anim/Hero.template.json", """
            { "name": "Hero", "rect": true, "components": [
                { "type": "Vorlane.Engine.Image" },
                { "type": "Vorlane.Engine.Animator", "fields": { "stateMachine": { "asset": "hero", "bundle": "anim" } } } ] }
            """);
    }

    /// <summary>
    /// Hides the base method, so IDisposable is listed again on the class: a call through the
    /// interface then lands here, and both the folder and the base get their turn.
    /// </summary>
    public new void Dispose()
    {
        _content.Dispose();
        base.Dispose();
    }

    [Fact]
    public void PackedAnimationAssetsLoadWithTheClipsAndSpritesTheyNameAndTemplatesPlayThem()
    {
        _content.Pack();
        var bundle = Bundle.OpenFile(Path.Combine(_content.Packaged, "anim.u3d"))!;

        var machine = bundle.Load<StateMachine>("hero")!;
        var clip = bundle.Load<MotionClip>("flash")!;
        var rig = bundle.Load<SkeletonRig>("hero")!;

        Assert.Same(clip, machine.Clips.Single());
        Assert.Equal(["head", "body"], clip.Sprites[0].Frames.Select(f => f.Value.Name));
        Assert.Equal(["body", "head"], rig.Bones.Select(b => b.Name));
        Assert.Same(bundle.Load<Texture>("parts"), rig.Texture);
        // The description gives no length; 0.5 is the time of the last rotation key.
        Assert.Equal(0.5f, rig.FindAnimation("nod")!.Duration);

        var hero = bundle.Load<Template>("hero")!.Instantiate();
        Frames(2);
        Assert.Same(machine, hero.GetComponent<Animator>()!.StateMachine);
        // The first frame enters flash at 0 and the second moves it 0.1 s on, where the frame list
        // switches from head to body.
        Assert.Equal("body", hero.GetComponent<Image>()!.Sprite!.Name);
        Assert.Empty(Errors);
    }

    public static TheoryData<string, string, string> Broken => new()
    {
        { "broken.animator.json", """{ "layers": [ { "states": [ { "name": "a", "clip": "nothere" } ] } ] }""", "unknown clip 'nothere'" },
        { "broken.clip.json", """{ "sprites": [ { "frames": [[0, "ghost"]] } ] }""", "clip sprite 'ghost' is not found" },
        { "broken.skeleton.json", """{ "bones": [ { "name": "arm", "parent": "body" } ] }""", "parent 'body'" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ThePackerRefusesADescriptionThatNamesWhatTheBundleLacks(string file, string json, string message)
    {
        _content.Write("bundles/anim/" + file, json);

        var error = Assert.Throws<InvalidDataException>(() => _content.Pack());

        Assert.Contains(file, error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void AnEntryThatDoesNotParseAtLoadIsLoggedWithItsNameAndLoadsAsNothing()
    {
        var writer = new BundleWriter();
        // Adding raw bytes goes round the check that Pack makes, so the number where a state's
        // name belongs is first met by Load.
        writer.Add("assets/anim/bad.animator.json", BundleEntryType.StateMachine, "{ \"layers\": [ { \"states\": [ { \"name\": 1 } ] } ] }"u8.ToArray());
        var bundle = Bundle.OpenMemory(writer.ToBytes(), "anim")!;

        Assert.Null(bundle.Load<StateMachine>("bad"));
        Assert.Contains(Errors, e => e.Message.Contains("bad.animator.json"));
    }
}
