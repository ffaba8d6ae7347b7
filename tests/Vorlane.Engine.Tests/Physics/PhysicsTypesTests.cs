// Colliders and bodies in descriptions: a template carries them by name with their described fields, and an
// instance meets other colliders as the description says.
using System.Numerics;
using Vorlane.Engine.Physics;

namespace Vorlane.Engine.Tests.Physics;

public sealed class PhysicsTypesTests : EngineTest
{
    /// <summary>
    /// Covers a flag, vectors written as arrays, a single number and a child object, so each kind
    /// of field must survive reading and instantiating.
    /// </summary>
    private const string Json = """
        {
          "name": "Volume",
          "components": [
            { "type": "Vorlane.Engine.BoxCollider", "fields": { "isTrigger": true, "size": [4, 2, 6], "center": [0, 1, 0] } },
            { "type": "Vorlane.Engine.RigidBody", "fields": { "isKinematic": false } }
          ],
          "children": [
            { "name": "Ball", "components": [ { "type": "Vorlane.Engine.SphereCollider", "fields": { "radius": 0.25 } } ] }
          ]
        }
        """;

    [Fact]
    public void A_template_carries_colliders_and_bodies_with_their_fields()
    {
        // Comes before the description is read, because the reader has to resolve the component
        // type names in it.
        PhysicsTypes.Register();
        var volume = new Template("Volume", DescriptionReader.ReadTemplate(Json)).Instantiate();
        // Copies the live object instead of instantiating the template again, so the loop checks
        // both ways of making an instance against the same values.
        var copy = SceneObject.Instantiate(volume);

        foreach (var instance in new[] { volume, copy })
        {
            var box = instance.GetComponent<BoxCollider>()!;
            Assert.True(box.IsTrigger);
            Assert.Equal(new Vector3(4, 2, 6), box.Size);
            Assert.Equal(new Vector3(0, 1, 0), box.Center);
            Assert.False(instance.GetComponent<RigidBody>()!.IsKinematic);
            // Looked up by name below each instance, which shows that the child came along with
            // its own collider.
            Assert.Equal(0.25f, instance.Transform.Find("Ball")!.SceneObject.GetComponent<SphereCollider>()!.Radius);
        }
    }
}
