/*
 * Checks how JSON descriptions become live objects, and how live objects are copied.
 * DescriptionReader turns text into a description, Template.Instantiate builds a tree from it, and
 * SceneObject.Instantiate clones a tree that already exists. In both, references inside the tree
 * must lead to the new instance. Errors in the structure throw while reading, whereas a bad field
 * value is logged during instantiation and the rest is applied.
 */
using System.Numerics;

namespace Vorlane.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// Has one field for each kind of value under test: number, transform reference, component
    /// reference, list and vector.
    /// </summary>
    public sealed class Mover : Component
    {
        [Field]
        public float Speed;

        /// <summary>
        /// The name given here is the key in the JSON; fields without one go by their member name.
        /// </summary>
        [Field("target")]
        public Transform? Target { get; set; }

        [Field]
        public Mover? Buddy;

        [Field]
        public List<int> Steps = [];

        [Field]
        public Vector3 Offset;

        /// <summary>
        /// Copies the speed as Awake sees it. The start value of -1 tells an Awake that did not run
        /// from one that saw a speed of 0.
        /// </summary>
        public float SpeedAtWake { get; private set; } = -1;

        protected override void Awake() => SpeedAtWake = Speed;
    }

    public TemplateTests()
    {
        // Has to come before any description is instantiated. The child in the JSON below uses the
        // short name "Mover", which resolves as well.
        ComponentTypes.Register<Mover>("Test.Mover");
    }

    /// <summary>
    /// The ids are local to the description and tie the references together: ref 3 names the child
    /// object, ref 4 the component on it. Both point forward to something described later in the
    /// text, so they can be resolved only once the whole tree exists.
    /// </summary>
    private const string Json = """
        {
          "name": "Root", "id": 1, "position": [1, 2, 3], "rotation": [0, 0, 90],
          "components": [ { "type": "Test.Mover", "id": 2,
                            "fields": { "Speed": 2.5, "target": { "ref": 3 }, "Buddy": { "ref": 4 },
                                        "Steps": [1, 2, 3], "Offset": [0, 1, 0] } } ],
          "children": [
            { "name": "Child", "id": 3, "active": false,
              "components": [ { "type": "Mover", "id": 4, "enabled": false } ] }
          ]
        }
        """;

    [Fact]
    public void FieldsAreSetBeforeWakeAndReferencesPointIntoTheInstance()
    {
        var template = new Template("root", DescriptionReader.ReadTemplate(Json));

        var root = template.Instantiate();

        var mover = root.GetComponent<Mover>()!;
        var child = root.Transform.Find("Child")!;
        Assert.Equal(2.5f, mover.SpeedAtWake);
        // The reference names an object while the field holds a transform, so the loader hands
        // over that object's transform.
        Assert.Same(child, mover.Target);
        Assert.Same(child.SceneObject.GetComponent<Mover>(), mover.Buddy);
        Assert.False(mover.Buddy!.Enabled);
        Assert.False(child.SceneObject.ActiveSelf);
        Assert.Equal([1, 2, 3], mover.Steps);
        Assert.Equal(new Vector3(0, 1, 0), mover.Offset);
        Assert.Equal(new Vector3(1, 2, 3), root.Transform.LocalPosition);
        // Compared to three decimals, because the angle has been through a quaternion.
        Assert.Equal(90f, root.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void InstantiatingALiveObjectCopiesDeeplyAndRemapsInnerReferences()
    {
        var original = new Template("root", DescriptionReader.ReadTemplate(Json)).Instantiate();
        var outside = new SceneObject("outside").AddComponent<Mover>();
        var mover = original.GetComponent<Mover>()!;
        // Differs from the template's 2.5, so the 7 found in the copy proves that the live values
        // were copied.
        mover.Speed = 7;
        var copyParent = new SceneObject("parent").Transform;

        // Cloning a component clones its whole object with the children and returns the matching
        // component of the copy.
        var copyMover = SceneObject.Instantiate(mover, copyParent);
        // Set after the first copy, so only the second one carries a reference that leads out of
        // the tree.
        mover.Buddy!.Buddy = outside;
        var copyOuter = SceneObject.Instantiate(original);

        Assert.NotSame(mover, copyMover);
        Assert.Same(copyParent, copyMover.Transform.Parent);
        Assert.Equal(7f, copyMover.SpeedAtWake);
        Assert.Same(copyMover.Transform.Find("Child"), copyMover.Target);
        Assert.NotSame(mover.Steps, copyMover.Steps); // lists are not shared
        Assert.Equal(mover.Steps, copyMover.Steps);
        // A reference leaving the copied tree keeps pointing at the same outside object.
        Assert.Same(outside, copyOuter.Transform.Find("Child")!.SceneObject.GetComponent<Mover>()!.Buddy);
    }

    [Theory]
    [InlineData("{ \"name\": 3 ", "not valid JSON")] // broken JSON
    [InlineData("{ \"components\": [ { \"id\": 1 } ] }", "needs a \"type\"")] // component without a type
    [InlineData("{ \"position\": [1, 2] }", "array of 3")] // wrong vector size
    [InlineData("{ \"children\": {} }", "must be an array")] // children not a list
    public void AMalformedDescriptionSaysWhatIsWrong(string json, string expected)
    {
        // Reading alone must throw; no template is made and nothing is instantiated.
        var error = Assert.Throws<DescriptionException>(() => DescriptionReader.ReadTemplate(json));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void ABadFieldValueIsLoggedAndTheRestStillApplies()
    {
        const string json = """
            { "name": "R", "components": [ { "type": "Test.Mover",
              "fields": { "Speed": "fast", "Offset": [1, 1, 1], "Unknown": 1, "Buddy": { "ref": 99 } } } ] }
            """;

        // Speed has the wrong type and Buddy names an id that does not exist, and both are logged
        // as errors. The unknown key gives only a warning. Offset comes after the bad Speed and
        // must still be set.
        var root = new Template("r", DescriptionReader.ReadTemplate(json)).Instantiate();

        Assert.Equal(new Vector3(1, 1, 1), root.GetComponent<Mover>()!.Offset);
        Assert.Contains(Errors, entry => entry.Message.Contains("'Speed'") && entry.Message.Contains("template 'r'"));
        Assert.Contains(Errors, entry => entry.Message.Contains("id 99"));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Unknown"));
    }
}
