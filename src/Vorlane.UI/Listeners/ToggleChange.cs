// Colours a toggle's text (and the text's shadow) by the toggle's state: the template's colours when on,
// the colours found at start when off. Main thread, start and input phase.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Switches a text's colours with the toggle on the same object.</summary>
public sealed class ToggleChange : Component
{
    public Label? _text;
    public Color _dstTxtColor = Color.White;
    public Color _dstShadowColor = Color.Black;
    public Color _srcTxtColor;
    public Color _srcShadowColor;
    public Shadow? _textShadow;
    public Toggle? _toggle;

    protected override void Start()
    {
        try
        {
            _toggle = SceneObject.GetComponent<Toggle>() ?? throw new InvalidOperationException("no toggle");
            _srcTxtColor = _text!.Color;
            _textShadow = _text.SceneObject.GetComponent<Shadow>() ?? throw new InvalidOperationException("no shadow");
            _srcShadowColor = _textShadow.EffectColor;
            _toggle.ValueChanged += Change;
            Change(_toggle.IsOn);
        }
        catch (Exception)
        {
            EngineLog.Error("ToggleTextColor Error No GetComponent ");
        }
    }

    /// <summary>Applies the colours of a state.</summary>
    public void Change(bool isOn)
    {
        if (_text == null)
        {
            return;
        }
        _text.Color = isOn ? _dstTxtColor : _srcTxtColor;
        if (_textShadow != null)
        {
            _textShadow.EffectColor = isOn ? _dstShadowColor : _srcShadowColor;
        }
    }
}
