// Build stamp of the packaged resources, compared with the data path's "buildtime.txt" as exact text.

/// <summary>The build stamp of the packaged resources.</summary>
public static class ResBuildTime
{
    public const string BuildTime = "2023-10-12 14:29:05";
}
