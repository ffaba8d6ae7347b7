// A camera image effect of the fishing game: the rendered frame is drawn again through a wave shader, with one
// preset strength for the game scene and one for other screens. Main thread, drawing phase.
using Vorlane.Engine;

namespace Vorlane.Games.Fishing;

/// <summary>Runs the camera's picture through the wave shader.</summary>
public sealed class BY_ScreenWaveEffect : ImageEffect
{
    private Material? _material;

    /// <summary>Chooses the preset: true for the game scene.</summary>
    [Field] public bool IsGameEffect { get; set; }

    /// <summary>The wave shader.</summary>
    public Shader? _shader { get; set; } = Shader.Find(ShaderNames.Wave);

    /// <summary>Wave frequency.</summary>
    [Field] public float _Frequency { get; set; } = 40f;

    /// <summary>Wave amplitude.</summary>
    [Field] public float _Amplitude { get; set; } = 0.01f;

    /// <summary>Wave speed.</summary>
    [Field] public float _Speed { get; set; } = 3f;

    /// <summary>The material made from the shader on first use and kept.</summary>
    public Material _Material => _material is { IsAlive: true } material ? material : _material = new Material(_shader);

    // The presets win each time the effect is turned on; values set by the scripts last until then.
    protected override void OnEnable()
    {
        _Speed = 3f;
        (_Frequency, _Amplitude) = IsGameEffect ? (50f, 0.003f) : (40f, 0.002f);
    }

    protected override void RenderImage(RenderTexture source, RenderTexture destination)
    {
        var material = _Material;
        material.SetFloat("_Frequency", _Frequency);
        material.SetFloat("_Amplitude", _Amplitude);
        material.SetFloat("_Speed", _Speed);
        WorldRendering.Blit(source, destination, material);
    }
}
