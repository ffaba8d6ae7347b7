// What both spacing effects do when their text's mesh is rebuilt: nothing while switched off or for an empty
// mesh, an error line without a text, the spacing otherwise.
using Vorlane.Engine;

namespace Vorlane.Games.DiceTable;

internal static class TextSpacingStep
{
    public static void Run(Component effect, VertexHelper mesh, float spacing)
    {
        if (!effect.IsActiveAndEnabled || mesh.VertexCount == 0)
        {
            return;
        }
        if (effect.GetComponent<Label>() is not { } label)
        {
            EngineLog.Error("Missing Text component");
            return;
        }
        LetterSpacing.Apply(mesh, label.Text, spacing);
    }
}
