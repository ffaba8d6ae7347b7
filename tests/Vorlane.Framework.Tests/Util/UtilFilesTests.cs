/*
 * Exercises the file helpers of Util on a real temporary folder: reading, whole-file writing,
 * renaming, deleting by pattern, measuring and picking a section out of ini-like text. Each test
 * case gets a new root from the constructor, reaches into it through At, and loses it again in
 * Dispose. Much of what is pinned down is the answer for missing files and folders, which differs
 * from helper to helper.
 */
namespace Vorlane.Framework.Tests.Util;

public sealed class UtilFilesTests : IDisposable
{
    /// <summary>
    /// Backslashes are turned into slashes so that the root agrees with At, which joins with a
    /// slash.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "vorlane-files-" + Guid.NewGuid().ToString("N")).Replace('\\', '/');

    public UtilFilesTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string At(string relative) => _root + "/" + relative;

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    public void HasFile_IsFalseForBlankPaths(string? path) => Assert.False(Vorlane.Util.HasFile(path));

    [Fact]
    public void HasFile_IsTrueOnlyForAFile()
    {
        File.WriteAllText(At("f.txt"), "x");

        Assert.True(Vorlane.Util.HasFile(At("f.txt")));
        Assert.False(Vorlane.Util.HasFile(_root));
    }

    [Fact]
    public void WriteFile_CreatesTheFolders_WritesWithoutMark_AndMissingFilesReadAsEmptyOrNull()
    {
        Vorlane.Util.WriteFile(At("new/sub/f.txt"), "héllo");

        Assert.Equal("héllo", Vorlane.Util.ReadFile(At("new/sub/f.txt")));
        // 0x68 is the letter h. A byte order mark would have put 0xEF first.
        Assert.Equal(0x68, File.ReadAllBytes(At("new/sub/f.txt"))[0]);
        // A missing file reads as an empty string in the text form but as null in the byte form,
        // so callers need a different check for each.
        Assert.Equal("", Vorlane.Util.ReadFile(At("missing.txt")));
        Assert.Null(Vorlane.Util.ReadBytes(At("missing.txt")));
        // The path has no folder part, and WriteBytes rejects it with an exception instead of
        // writing to the current folder.
        Assert.Throws<ArgumentException>(() => Vorlane.Util.WriteBytes("bare.bin", [1]));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("bytes")]
    public void Writing_ReplacesTheFileWhole_AndOnAFullDiskKeepsTheOldOne_AndThrows(string kind)
    {
        // Both writers are brought to the same shape, so one test body holds them to the same
        // rules.
        Action<string, string> write = kind == "text"
            ? (path, content) => Vorlane.Util.WriteFile(path, content)
            : (path, content) => Vorlane.Util.WriteBytes(path, System.Text.Encoding.UTF8.GetBytes(content));
        string path = At("save.txt");
        write(path, "old");
        // A successful write leaves no temporary file beside the target.
        Assert.False(File.Exists(path + WholeFile.TemporarySuffix));

        // The file beside it is the device that answers every write with "no space left".
        File.CreateSymbolicLink(path + WholeFile.TemporarySuffix, "/dev/full");

        // The writer fills the temporary path first, which now leads to the full device, so it
        // fails before the target is replaced. This relies on /dev/full, which Linux provides.
        Assert.ThrowsAny<IOException>(() => write(path, "new and longer"));
        Assert.Equal("old", File.ReadAllText(path));
        // The writer also has to remove its temporary entry when it fails, here the link made
        // above.
        Assert.False(File.Exists(path + WholeFile.TemporarySuffix));
    }

    [Fact]
    public void RenameFile_ReplacesTheTarget_AndAMissingSourceAnswersFalseAndTouchesNothing()
    {
        File.WriteAllText(At("a"), "new");
        File.WriteAllText(At("b"), "old");

        Assert.True(Vorlane.Util.RenameFile(At("a"), At("b")));
        Assert.Equal("new", File.ReadAllText(At("b")));
        Assert.False(File.Exists(At("a")));

        // The first call moved "a" away, so the same call now has a missing source. The target
        // must keep its content and not be deleted in preparation.
        Assert.False(Vorlane.Util.RenameFile(At("a"), At("b")));
        Assert.Equal("new", File.ReadAllText(At("b")));
    }

    [Fact]
    public void MissingFolders_AreCreatedByDeleteSomeKindFilesAndGetFilesSizeEndsWith()
    {
        Vorlane.Util.DeleteSomeKindFiles(At("gone1"), "*.tmp", true);

        // A missing folder counts as size 0 and, as the asserts below show, is created by the
        // question itself.
        Assert.Equal(0, Vorlane.Util.GetFilesSizeEndsWith(At("gone2"), ".u3d"));
        Assert.True(Directory.Exists(At("gone1")));
        Assert.True(Directory.Exists(At("gone2")));
        // The listing answers null for a missing folder, not an empty list, so callers must check
        // before looping.
        Assert.Null(Vorlane.Util.GetAllFileNameWithExtension(At("gone3"), "*.png"));
    }

    [Fact]
    public void DeleteSomeKindFiles_DeletesMatchesDownTheTree_KeepingFolders_AndSizesCountOnlyTheTopFolder()
    {
        File.WriteAllBytes(At("a.tmp"), [1]);
        File.WriteAllBytes(At("a.u3d"), [1, 2, 3]);
        Directory.CreateDirectory(At("sub"));
        File.WriteAllBytes(At("sub/b.tmp"), [1]);
        File.WriteAllBytes(At("sub/c.u3d"), new byte[10]);

        // Only a.u3d counts, giving 3. Including sub/c.u3d would give 13.
        Assert.Equal(3, Vorlane.Util.GetFilesSizeEndsWith(_root, ".u3d"));
        Vorlane.Util.DeleteSomeKindFiles(_root, "*.tmp", true);

        // The listing also stays in the top folder: a.tmp has been deleted, and c.u3d in sub isn't
        // reported although it still exists.
        Assert.Equal(["a.u3d"], Vorlane.Util.GetAllFileNameWithExtension(_root, "*.*")!);
        Assert.True(File.Exists(At("sub/c.u3d")));
        Assert.False(File.Exists(At("sub/b.tmp")));
    }

    [Fact]
    public void ClearDirectory_LeavesTheFolderEmpty()
    {
        Directory.CreateDirectory(At("x/deep"));
        File.WriteAllText(At("x/deep/f"), "");

        // The content is a folder that itself holds a file, so the clean-up has to go down the
        // tree while keeping x.
        Vorlane.Util.ClearDirectory(At("x"));

        Assert.True(Directory.Exists(At("x")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(At("x")));
    }

    /// <summary>
    /// Each collected line ends in a single LF, even when the input's last line has no line end, as
    /// y=2 in the second row. A missing section gives an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData("[a]\r\nx=1\r\n\r\ny=2\r\n[b]\r\nz=3", "a", "x=1\ny=2\n")]   // CR LF text, an empty line inside
    [InlineData("[a]\r\nx=1\r\n[b]\r\nz=3\r\n[a]\r\ny=2", "a", "x=1\ny=2\n")] // a repeated header continues
    [InlineData("[a]\r\nx=1", "c", "")]                                       // missing section
    public void GetAllSectionsItems_CollectsTheSectionsLines(string text, string section, string expected) =>
        Assert.Equal(expected, Vorlane.Util.GetAllSectionsItems(text, section));
}
