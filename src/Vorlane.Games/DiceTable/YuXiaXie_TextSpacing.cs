// Fish-prawn-crab's letter spacing on a text of the same object.
using Vorlane.Engine;

namespace Vorlane.Games.DiceTable;

/// <summary>Widens the letter spacing of the text on its object.</summary>
public sealed class YuXiaXie_TextSpacing : Component, IMeshModifier
{
    /// <summary>Extra offset per character place, in the text's local units.</summary>
    [Field] public float _textSpacing { get; set; } = 1;

    public void ModifyMesh(VertexHelper mesh) => TextSpacingStep.Run(this, mesh, _textSpacing);
}
