// The world sample scene's switch: the W key turns the wave over the main camera's picture on and off, and the
// scene says in the log when it is ready and when the wave changes. Main thread, update phase.
using Vorlane.Engine;

namespace Vorlane.App.Samples;

/// <summary>Switches the sample scene's wave effect with the W key.</summary>
public sealed class WorldSample : Component
{
    /// <summary>The wave over the camera's picture.</summary>
    [Field("wave")]
    public MaterialEffect? Wave { get; set; }

    /// <summary>How far the wave moves the picture, as a share of its size.</summary>
    [Field("amplitude")]
    public float Amplitude { get; set; } = 0.01f;

    /// <summary>Waves across the picture.</summary>
    [Field("frequency")]
    public float Frequency { get; set; } = 30f;

    /// <inheritdoc/>
    protected override void Start()
    {
        if (Wave is { } wave)
        {
            wave.Material.SetFloat("_Amplitude", Amplitude);
            wave.Material.SetFloat("_Frequency", Frequency);
        }
        Util.Log("world: ready");
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Wave is { } wave && Input.WasKeyPressed(Key.W))
        {
            wave.Enabled = !wave.Enabled;
            Util.Log(wave.Enabled ? "world: wave on" : "world: wave off");
        }
    }
}
