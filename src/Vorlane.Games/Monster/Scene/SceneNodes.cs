// What the monster games' start-ups share: nodes found by full path among the active nodes, the model and effect
// parents made under "Root" when the scene lacks them, and the main camera's values. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Scene look-ups and set-up shared by the two monster games' root components.</summary>
public static class SceneNodes
{
    /// <summary>The active node at that full path, or none.</summary>
    public static Transform? Node(string path) => SceneObject.Find(path)?.Transform;

    /// <summary>"Root/name" when the scene has it, else the node named by the template, else a new node under root.</summary>
    public static Transform? ParentUnder(Transform? root, string name, Transform? named = null)
    {
        if (Node("Root/" + name) is { } found)
        {
            return found;
        }
        if (named is { IsAlive: true } || root is null)
        {
            return named;
        }
        var made = new SceneObject(name).Transform;
        made.SetParent(root, keepWorldPlacement: false);
        return made;
    }

    /// <summary>Gives the main camera the games' values.</summary>
    public static void SetUpMainCamera(Camera camera)
    {
        camera.ClearMode = CameraClearMode.Skybox;
        camera.BackgroundColor = new Color(0, 0, 0, 5); // alpha 5, as the games' scenes have always had it
        camera.FieldOfView = 40;
        camera.NearClipPlane = 0.01f;
        camera.FarClipPlane = 500;
        camera.Depth = -1;
    }
}
