// A component that writes every lifecycle call into a shared journal.
namespace Vorlane.Engine.Tests;

/// <summary>
/// Writes one entry, label and call name joined by a dot, for each lifecycle callback it overrides,
/// so that tests can compare the order of calls with a list.
/// </summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Give several recorders the same list to see their calls interleaved. Entries noted before
    /// the assignment stay in the old list.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "r";

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void FixedUpdate() => Note("FixedUpdate");

    protected override void OnGui() => Note("OnGui");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// One callback gives two different entries, depending on the flag.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");
}
