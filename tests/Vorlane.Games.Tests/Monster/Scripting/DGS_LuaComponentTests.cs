// Script components: made by "New" (exactly one table, checked before anything is added), told "Awake" inside Add
// and "Start" on the first frame, found and removed by their "name" field, told "OnDestroy" when they go.
using Vorlane.Engine;
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Scripting;

/// <summary>
/// Runs Lua classes as node components through Add, Get and Remove, from C# and from a script. The
/// constructor loads the classes, whose methods write to the global Seen, and the tests compare
/// Seen with the expected calls in order. Awake comes within Add while Start needs a frame, so
/// tests that run no frame expect no "start" line.
/// </summary>
public sealed class DGS_LuaComponentTests : MonsterTest
{
    /// <summary>
    /// Walker's instances carry their own name and reach the methods through __index. Twice returns
    /// two tables and Number a plain number, to break the rule for New in two ways. Renamed is a
    /// global whose name field is "Nick", so the two ways of looking it up give different answers.
    /// </summary>
    private const string Classes = """
        Seen = {}
        Walker = { name = 'Walker' }
        function Walker.New(class) return setmetatable({ name = class.name }, { __index = class }) end
        function Walker:Awake(node) Seen[#Seen + 1] = 'awake ' .. node.name end
        function Walker:Start(node) Seen[#Seen + 1] = 'start ' .. node.name end
        function Walker:OnDestroy(node) Seen[#Seen + 1] = 'destroy ' .. node.name end
        function Walker:OnTriggerEnter(other) Seen[#Seen + 1] = 'touched by ' .. other.name end
        Twice = { name = 'Twice' }
        function Twice.New(class) return {}, {} end
        Number = { name = 'Number' }
        function Number.New(class) return 7 end
        Renamed = { name = 'Nick' }
        function Renamed.New(class) return { name = 'Nick' } end
        """;

    public DGS_LuaComponentTests() => Lua.DoString(Classes);

    private LuaTableRef Class(string name) => (LuaTableRef)Lua.DoString($"return {name}")[0]!;

    [Fact]
    public void AddMakesTheInstanceWakesItInsideTheCallAndStartsItOnTheFirstFrame()
    {
        var node = new SceneObject("hero");

        var instance = DGS_LuaComponent.Add(node, "Walker");
        Assert.Equal(["awake hero"], Seen());
        Frames(1);

        Assert.NotNull(instance);
        Assert.Equal("Walker", node.GetComponent<DGS_LuaComponent>()!.name);
        Assert.Equal(["awake hero", "start hero"], Seen());
    }

    [Fact]
    public void ANewGivingTwoValuesAddsNothingAndOneGivingANumberFailsToTheScriptAddingNothing()
    {
        var node = new SceneObject("hero");

        // Two results give null, while a single result that is not a table throws. The node is
        // checked after both calls, so neither may leave a half-made component behind.
        Assert.Null(DGS_LuaComponent.Add(node, Class("Twice")));
        Assert.Throws<InvalidOperationException>(() => DGS_LuaComponent.Add(node, Class("Number")));
        Assert.Empty(node.GetComponents<DGS_LuaComponent>());
        // An unknown global and an empty name give null without throwing, so callers have to check
        // the result.
        Assert.Null(DGS_LuaComponent.Add(node, "NoSuchClass"));
        Assert.Null(DGS_LuaComponent.Add(node, ""));
    }

    [Fact]
    public void GetFindsTheFirstOfTwoAndRemoveDestroysBothTellingEach()
    {
        var node = new SceneObject("hero");
        var first = DGS_LuaComponent.Add(node, "Walker");
        DGS_LuaComponent.Add(node, "Walker");

        Assert.Equal(first!.Get<string>("name"), DGS_LuaComponent.Get(node, Class("Walker"))!.Get<string>("name"));
        // Both instances are named "Walker", so comparing names cannot tell them apart; comparing
        // the table with the first component's does.
        Assert.Same(node.GetComponents<DGS_LuaComponent>()[0].table, DGS_LuaComponent.Get(node, "Walker"));
        DGS_LuaComponent.Remove(node, Class("Walker"));

        // No frame is run after Remove, so both components must be gone, and both must have heard
        // OnDestroy, by the time the call returns.
        Assert.Empty(node.GetComponents<DGS_LuaComponent>());
        Assert.Equal(["awake hero", "awake hero", "destroy hero", "destroy hero"], Seen());
    }

    [Fact]
    public void GetByGlobalNameComparesNameFieldsWhileRemoveByNameComparesTheGivenName()
    {
        var node = new SceneObject("hero");
        DGS_LuaComponent.Add(node, "Renamed");

        // Get looks up the global Renamed, reads its name field "Nick" and finds the instance with
        // that name. Remove compares the text itself, so "Renamed" matches nothing and only "Nick"
        // removes the component.
        Assert.NotNull(DGS_LuaComponent.Get(node, "Renamed"));
        DGS_LuaComponent.Remove(node, "Renamed");
        Assert.Single(node.GetComponents<DGS_LuaComponent>());
        DGS_LuaComponent.Remove(node, "Nick");
        Assert.Empty(node.GetComponents<DGS_LuaComponent>());
    }

    [Fact]
    public void ScriptsAddAndFindComponentsThroughTheirClassName()
    {
        // The comparison runs in Lua, so Add and Get must hand the script the same table. pcall
        // turns the failure for Number into false and a message, which shows that the exception
        // reaches scripts as a Lua error.
        var results = Lua.DoString("""
            local node = SceneObject.New('scripted')
            local made = DGS_LuaComponent.Add(node, Walker)
            local ok, err = pcall(DGS_LuaComponent.Add, node, Number)
            return made == DGS_LuaComponent.Get(node, 'Walker'), ok, err
            """);

        Assert.Equal(true, results[0]);
        Assert.Equal(false, results[1]);
        Assert.Contains("must return a table", (string)results[2]!);
    }

    [Fact]
    public void ATriggerEnteredOnTheNodeReachesTheInstanceWithTheOtherNode()
    {
        // Gate and ball both stand at the origin, so they overlap from the first step.
        var gate = new SceneObject("gate");
        gate.AddComponent<Vorlane.Engine.Physics.SphereCollider>().IsTrigger = true;
        DGS_LuaComponent.Add(gate, "Walker");
        var ball = new SceneObject("ball");
        ball.AddComponent<Vorlane.Engine.Physics.RigidBody>();
        ball.AddComponent<Vorlane.Engine.Physics.SphereCollider>();

        Vorlane.Engine.Physics.PhysicsWorld.Step();
        Vorlane.Engine.Physics.PhysicsWorld.Step(); // staying inside is not an entry

        Assert.Equal(["awake gate", "touched by ball"], Seen());
    }
}
