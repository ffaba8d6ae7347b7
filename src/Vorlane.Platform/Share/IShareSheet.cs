// The system share sheet as the share facade uses it. Its answer may come on any thread.
namespace Vorlane.Platform.Share;

/// <summary>The system share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Opens the sheet; answer gets the outcome once the user is done.</summary>
    void Share(ShareRequest request, Action<ShareResult> answer);
}

/// <summary>What to share: a title (null: none), a text, files by name, and the apps offered (none: every app).</summary>
public sealed record ShareRequest(string? Title, string Text, IReadOnlyList<ShareFile> Files, IReadOnlyList<ShareTarget> Targets);

/// <summary>A file to share.</summary>
public sealed record ShareFile(string Name, byte[] Bytes);

/// <summary>An app offered as a target.</summary>
public sealed record ShareTarget(string PackageName, string ClassName);

/// <summary>How the sheet ended: the platform's result code and name, and the chosen app.</summary>
public sealed record ShareResult(int Code, string Name, string ChosenApp);
