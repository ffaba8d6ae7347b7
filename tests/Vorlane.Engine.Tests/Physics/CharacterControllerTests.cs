// The character controller stand-in: it moves its object and reports no collision sides.
using System.Numerics;
using Vorlane.Engine.Physics;

namespace Vorlane.Engine.Tests.Physics;

public sealed class CharacterControllerTests : EngineTest
{
    [Fact]
    public void A_move_moves_the_object_and_touches_nothing()
    {
        var controller = new SceneObject("Hero").AddComponent<CharacterController>();

        var flags = controller.Move(new Vector3(1, -2, 0));

        Assert.Equal(new Vector3(1, -2, 0), controller.Transform.Position);
        Assert.Equal(CollisionFlags.None, flags);
        Assert.False(controller.IsGrounded);
        Assert.Equal(4, (int)CollisionFlags.Below); // the bit the games test for "grounded"
    }
}
