// Where font problems are reported; the engine plugs its log in at start. Main thread.
namespace Vorlane.Engine.Text;

/// <summary>Receiver of font error messages (null: they are only kept on the face).</summary>
public static class FontLog
{
    /// <summary>Called with a message when a font file cannot be read.</summary>
    public static Action<string>? Report { get; set; }
}
