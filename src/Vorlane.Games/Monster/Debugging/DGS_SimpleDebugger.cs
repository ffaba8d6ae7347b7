// A small draggable "Debug" window with the memory figures and a frame rate for testers. The window is always
// drawn; its figures only while OnMemoryGUI is set. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Gui;
using Vorlane.Engine.Rendering;

namespace Vorlane.Games.Monster;

/// <summary>Memory and frame-rate window.</summary>
public class DGS_SimpleDebugger : Component
{
    public Rect windowRect = new(20, 20, 200, 205);
    public static DGS_SimpleDebugger? Instance;
    public string sUserMemory = "";
    public string sDetailUserMemory = "";
    public bool OnMemoryGUI;
    public uint VekoUsedMemory;
    public uint AllMemory;
    public uint MaxVekoUsedM = 50;
    public uint MaxAllMemory = 200;
    public float updateInterval = 0.5f;
    /// <summary>
    /// Sum of the single frames' rates since the last result; frames counts how many were added,
    /// and both go back to zero together.
    /// </summary>
    public float accum;
    public float frames;
    public float timeleft;
    public float fps;
    public string FPSAAA = "";
    public float MaxFPS;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Without this the countdown would begin at 0 and the first frame alone would give the first
    /// result.
    /// </summary>
    protected override void Start() => timeleft = updateInterval;

    protected override void Update()
    {
        var memory = Device.ReadMemory();
        VekoUsedMemory = Mega(memory.ManagedHeapUsed);
        AllMemory = Mega(memory.TotalAllocated);
        sUserMemory = $"VekoUsed:{VekoUsedMemory}M\nAllMemory:{AllMemory}M\nUnusedReserved:{Mega(memory.UnusedReserved)}M\n";
        sDetailUserMemory = $"VekoHeap:{Kilo(memory.ManagedHeapSize)}k\nVekoUsed:{Kilo(memory.ManagedHeapUsed)}k\n"
            + $"Allocated:{Kilo(memory.TotalAllocated)}k\nReserved:{Kilo(memory.TotalReserved)}k\n"
            + $"UnusedReserved:{Kilo(memory.UnusedReserved)}k\nUsedHeap:{Kilo(memory.UsedHeap)}k";

        timeleft -= Time.DeltaTime;
        // With a time scale of 1, a frame of 0.02 s adds 50. The result is the mean of the frames'
        // rates, not frames over time: frames of 0.01 s and 0.03 s give (100 + 33.3) / 2 = 66.7,
        // where two frames in 0.04 s would be 50.
        accum += Time.TimeScale / Time.DeltaTime;
        frames++;
        if (timeleft <= 0)
        {
            fps = accum / frames;
            FPSAAA = "FPS: " + fps.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
            accum = 0;
            frames = 0;
            // The countdown restarts from the full interval; time run past zero is not carried
            // over.
            timeleft = updateInterval;
        }
    }

    /// <summary>
    /// The returned rectangle must be stored, or a drag would be lost at the next drawing.
    /// </summary>
    protected override void OnGui() => windowRect = ImmediateGui.Window(0, windowRect, DrawWindow, "Debug");

    private void DrawWindow(int id)
    {
        // The drag area equals the window's starting size, so it can be grabbed anywhere, not just
        // by the title. It comes before the early return so that dragging also works while the
        // figures are off.
        ImmediateGui.DragWindow(new Rect(0, 0, 200, 205));
        if (!OnMemoryGUI)
        {
            return;
        }
        ImmediateGui.Color = new Rgba32(0, 255, 0, 255);
        ImmediateGui.Label(new Rect(10, 20, 200, 60), sUserMemory);
        ImmediateGui.Label(new Rect(10, 80, 200, 100), sDetailUserMemory);
        ImmediateGui.Label(new Rect(10, 180, 100, 60), FPSAAA);
        ImmediateGui.Color = Rgba32.Black;
    }

    // The figures are unsigned and their divisions truncate.
    private static uint Mega(long bytes) => (uint)((ulong)Math.Max(0, bytes) / 1_000_000);

    /// <summary>
    /// Negative input counts as 0, and 1,999 bytes give 1.
    /// </summary>
    private static uint Kilo(long bytes) => (uint)((ulong)Math.Max(0, bytes) / 1000);
}
