// Tweens the colour (or alpha) of a UI graphic.
namespace Vorlane.Engine.Tweens;

internal sealed class GraphicColorTween : ColorTween
{
    private readonly Graphic _graphic;

    public GraphicColorTween(Graphic graphic, Color given, float duration, bool alphaOnly)
        : base(graphic, given, duration, alphaOnly)
    {
        _graphic = graphic;
    }

    protected override Color Read() => _graphic.Color;

    protected override void Write(Color color) => _graphic.Color = color;
}
