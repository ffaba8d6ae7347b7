/*
 * Checks that components can be added, found and removed by name as well as by type. The first
 * test registers a private component type and then reaches it through its registered name, its
 * short name and its type, expecting the same instance each time. The others cover a name that
 * resolves to nothing, and "RectTransform", which replaces the object's transform instead of
 * adding a component beside it.
 */
namespace Vorlane.Engine.Tests;

public sealed class ComponentTypesTests : EngineTest
{
    private sealed class Marker : Component
    {
    }

    [Theory]
    [InlineData("Test.Marker")] // registered name
    [InlineData("Marker")] // short name
    public void AddAndGetByRegisteredName(string name)
    {
        ComponentTypes.Register<Marker>("Test.Marker");
        var owner = new SceneObject("o");

        var added = owner.AddComponent(name);

        Assert.IsType<Marker>(added);
        Assert.Same(added, owner.GetComponent("Test.Marker"));
        Assert.Same(added, owner.GetComponent(typeof(Marker)));
        Assert.True(owner.RemoveComponent(name));
        Assert.Null(owner.GetComponent<Marker>());
    }

    [Fact]
    public void AnUnknownNameLogsAndAddsNothing()
    {
        var owner = new SceneObject("o");

        Assert.Null(owner.AddComponent("No.Such.Type"));
        Assert.Contains(Errors, entry => entry.Message.Contains("No.Such.Type"));
        // The one component left is the transform that the object starts with.
        Assert.Single(owner.Components);
    }

    [Fact]
    public void RectTransformByNameTurnsThePlainTransformKeepingPlacementAndChildren()
    {
        var parent = new SceneObject("p");
        var owner = new SceneObject("o", parent.Transform);
        var child = new SceneObject("c", owner.Transform);
        owner.Transform.LocalPosition = new System.Numerics.Vector3(3, 4, 5);

        // The transform object itself is exchanged, so references to the old one must be moved
        // over: the owner's, the child's parent link and the parent's child entry are each checked
        // below.
        var rect = owner.AddComponent("RectTransform");

        Assert.Same(rect, owner.Transform);
        Assert.IsType<RectTransform>(rect);
        Assert.Equal(new System.Numerics.Vector3(3, 4, 5), owner.Transform.LocalPosition);
        Assert.Same(owner.Transform, child.Transform.Parent);
        Assert.Same(parent.Transform.GetChild(0), owner.Transform);
    }
}
