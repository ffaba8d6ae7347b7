// Holder of the process-wide library logger. Set once before the loop runs; read at every log call.
namespace mom;

public static class Logger
{
    private static ILog? _ins;

    /// The current logger; a DefaultLogger until someone installs another.
    public static ILog Ins
    {
        get => _ins ?? Interlocked.CompareExchange(ref _ins, new DefaultLogger(), null) ?? _ins;
        set => _ins = value;
    }
}
