// Tweens a named colour property (or its alpha) of a material.
namespace Vorlane.Engine.Tweens;

/// <summary>
/// Points the blend in ColorTween at one material property, looked up by name on every read and
/// write, so an alpha-only step does both; the material is also the tween's target.
/// </summary>
internal sealed class MaterialColorTween : ColorTween
{
    private readonly Material _material;
    private readonly string _property;

    public MaterialColorTween(Material material, string property, Color given, float duration, bool alphaOnly)
        : base(material, given, duration, alphaOnly)
    {
        _material = material;
        _property = property;
    }

    protected override Color Read() => _material.GetColor(_property);

    protected override void Write(Color color) => _material.SetColor(_property, color);
}
