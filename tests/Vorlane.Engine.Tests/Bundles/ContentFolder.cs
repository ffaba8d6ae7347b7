// A throw-away content folder packed into a throw-away install data folder.
namespace Vorlane.Engine.Tests;

internal sealed class ContentFolder : IDisposable
{
    // A 2x3 red PNG.
    public static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAADCAYAAAC56t6BAAAAEUlEQVR4nGP4z8DwH4QZMBgAoXkL9U3EmgcAAAAASUVORK5CYII=");

    public ContentFolder()
    {
        // A new GUID in the name keeps folders of tests running at the same time apart.
        Root = Path.Combine(Path.GetTempPath(), "vorlane-content-" + Guid.NewGuid().ToString("N"));
        Content = Path.Combine(Root, "content");
        AppData = Path.Combine(Root, "appdata");
        // Creates Root as well, as its parent; AppData is not created here.
        Directory.CreateDirectory(Content);
    }

    public string Root { get; }

    public string Content { get; }

    public string AppData { get; }

    public string Packaged => Path.Combine(AppData, "Packaged");

    public void Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string relative, byte[] bytes)
    {
        string path = Path.Combine(Content, relative);
        // Writing a file does not create missing folders, so nested paths need this first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Progress text is discarded, but exceptions from the packer reach the caller, which the tests
    /// of refused content rely on.
    /// </summary>
    public int Pack() => Vorlane.Packer.ContentPacker.Pack(Content, AppData, TextWriter.Null);

    /// <summary>
    /// Removes sources and packed output together, since both lie under Root.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);
}
