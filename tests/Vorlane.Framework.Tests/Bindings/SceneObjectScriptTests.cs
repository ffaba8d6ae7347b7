// Scene objects driven by scripts: creating, finding, parenting and placing them, components by type name,
// destroyed objects reading as nil, and wrong arguments raising Lua errors.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Drives scene objects from Lua: building a tree, adding and finding components, destroying
/// objects and passing wrong arguments. Each test runs a chunk and then checks either the values
/// Lua returns or the engine objects found from C#. Unlike the hand-written members that log and
/// carry on, wrong arguments here raise Lua errors, which ErrorOf catches and returns as text.
/// Results are often joined with '|' so one comparison covers several values.
/// </summary>
public sealed class SceneObjectScriptTests : EngineScriptFixture
{
    [Fact]
    public void A_script_builds_a_tree_places_it_and_finds_it_again()
    {
        Lua.DoString("""
            local root = SceneObject.New('Root')
            local child = SceneObject.New('Child')
            child.transform:SetParent(root.transform, false)
            child.transform.localPosition = Vector3.New(1, 2, 3)
            child.transform.localScale = Vector3.New(2, 2, 2)
            root.transform.position = Vector3.New(10, 0, 0)
            child.tag = 'Seat'
            child.layer = Layers.IndexOf('UI')
            local leaf = SceneObject.New('Leaf', child.transform)
            leaf:SetActive(false)
            """);

        var child = SceneObject.Find("Root/Child")!;
        // The local position (1, 2, 3) was set before the root moved to (10, 0, 0), and the child
        // follows it to (11, 2, 3). The child's own scale does not shift its own position.
        Assert.Equal(new Vector3(11, 2, 3), child.Transform.Position);
        Assert.Equal(("Seat", Layers.UI), (child.Tag, child.Layer));
        // A look-up through the parent's transform finds the leaf although it is inactive.
        Assert.False(child.Transform.Find("Leaf")!.SceneObject.ActiveSelf);
        // The bare name 'Leaf' gives nil from SceneObject.Find, even though the same object has
        // just been reached through its parent. table.concat takes strings and numbers only, so
        // booleans go through tostring.
        Assert.Equal("Child|11|Leaf|false|true", Eval("""
            local c = SceneObject.FindWithTag('Seat')
            local leaf = c.transform:Find('Leaf').sceneObject
            return table.concat({ c.name, c.transform.position.x, leaf.name, tostring(leaf.activeInHierarchy),
                tostring(SceneObject.Find('Leaf') == nil) }, '|')
            """));
    }

    [Fact]
    public void Components_are_added_and_found_by_type_name_on_objects_and_in_children()
    {
        // 'Graphic' and 'Image' lead to the same object, so == holds between results of separate
        // look-ups. Both the short type name and the full one with its namespace are accepted.
        Assert.Equal("true|1|true|true|true", Eval("""
            local panel = SceneObject.New('Panel', true)
            local image = panel:AddComponent('Image')
            local text = SceneObject.New('Text', panel.transform, true):AddComponent('Vorlane.Engine.Label')
            return table.concat({
                tostring(panel:GetComponent('Graphic') == image), -- a base class name finds it; one userdata per object
                panel:GetComponent('Image').fillAmount,           -- handed back as an image, with the image's members
                tostring(panel:GetComponentInChildren('Label') == text),
                tostring(text:GetComponentInParent('Image') == image),
                tostring(panel:RemoveComponent('Image')),
            }, '|')
            """));
        // No frame has run since RemoveComponent, so the removal must already be visible to C#.
        Assert.Null(SceneObject.Find("Panel")!.GetComponent<Image>());
    }

    [Fact]
    public void A_destroyed_object_reads_as_nil_and_its_held_userdata_is_refused()
    {
        // Box and BoxImage are globals so that the later chunks still hold userdata for objects
        // the engine has destroyed.
        Lua.DoString("Box = SceneObject.New('Box') BoxImage = Box:AddComponent('Image') EngineObject.Destroy(Box)");
        Assert.Equal(true, Eval("return SceneObject.Find('Box') ~= nil")); // destroying waits for the frame's end
        // Ending the frame carries out the pending destruction; the checks below depend on it.
        Engine.Engine.Frame();

        // Destroying the object also ends its component, which was never destroyed by name.
        Assert.Equal("true|false|false", Eval("return tostring(SceneObject.Find('Box') == nil) .. '|' .. tostring(EngineObject.IsLive(Box)) .. '|' .. tostring(EngineObject.IsLive(BoxImage))"));
        Assert.Contains("destroyed object", ErrorOf("return Box.name"));
        // Writing a property is refused just as reading one is.
        Assert.Contains("destroyed object", ErrorOf("BoxImage.color = Color.New(1, 1, 1, 1)"));
        // DestroyNow takes effect without waiting for a frame, in contrast to Destroy above.
        Assert.Equal(true, Eval("local o = SceneObject.New('Gone') EngineObject.DestroyNow(o) return SceneObject.Find('Gone') == nil"));
    }

    [Theory]
    // A value of the wrong Lua type for an argument or a property.
    [InlineData("SceneObject.New('a'):SetActive('yes')", "bad argument #1 to 'SetActive' (boolean expected, got string)")]
    [InlineData("SceneObject.New('a').transform.localPosition = 3", "bad value for 'localPosition' (Vector3 expected, got number)")]
    [InlineData("SceneObject.New('a', true):AddComponent('Label').fontSize = 'big'", "bad value for 'fontSize' (number expected, got string)")]
    // A host object of another class where a transform is expected.
    [InlineData("local o = SceneObject.New('a', true) o.transform:SetParent(o:AddComponent('Image'))", "no overload of 'SetParent' takes (KestrumEngine.UI.Image)")]
    // No overload takes the arguments given.
    [InlineData("SceneObject.New(5)", "no overload of 'New' takes (number)")]
    [InlineData("SceneObject.Instantiate(SceneObject.New('a', true):AddComponent('Image'))", "no overload of 'Instantiate' takes (KestrumEngine.UI.Image)")]
    // Names that mean nothing to the engine.
    [InlineData("SceneObject.New('a'):AddComponent('Nope')", "no component type named 'Nope'")]
    [InlineData("SceneObject.New('a', true):AddComponent('Button').onClick:AddListener(nil)", "bad argument #1 to 'AddListener' (function expected, got nil)")]
    [InlineData("Input.IsMouseHeld(7)", "mouse button 0, 1 or 2 expected, got 7")]
    public void A_wrong_argument_raises_a_lua_error_at_the_call(string chunk, string expected)
    {
        // ErrorOf asserts inside Lua that the chunk failed, so a case that raises nothing breaks
        // the test instead of passing quietly. Contains allows for other text around the message.
        Assert.Contains(expected, ErrorOf(chunk));
    }
}
