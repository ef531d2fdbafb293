using Korvani.Engine.Storage;

namespace Korvani.Engine.Tests.Storage;

/// <summary>The store that tests use must behave like the one that children use, so both take the same trials.</summary>
public sealed class FileStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvani-");

    public static TheoryData<string> Kinds => ["disk", "memory"];

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void FilesAreWrittenListedMovedAndDeleted(string kind)
    {
        var files = Open(kind);
        files.WriteText("events/b.json", "a long first version");
        files.WriteText("./events//b.json", "Bär");
        files.AppendText("events/b.json", "!");
        files.AppendText("events/old/a.json", "a");
        files.WriteText("events/note.txt", "n");
        files.WriteText("events2/c.json", "c");

        Assert.Equal("Bär!", files.ReadText("events/b.json"));
        Assert.Equal(5, files.GetSize("events/b.json"));
        Assert.Equal(["events/b.json"], files.ListFiles("events", "*.json"));
        Assert.Equal(["events/b.json", "events/old/a.json"], files.ListFiles("events", "?.json", recursive: true));
        Assert.Equal(["events", "events2"], files.ListDirectories());

        var written = files.GetWriteTimeUtc("events/b.json");
        files.Move("events/b.json", "events2/c.json");
        Assert.False(files.Exists("events/b.json"));
        Assert.Equal(("Bär!", written), (files.ReadText("events2/c.json"), files.GetWriteTimeUtc("events2/c.json")));
        var later = written.AddDays(3);
        files.SetWriteTimeUtc("events2/c.json", later);
        Assert.Equal(("Bär!", later), (files.ReadText("events2/c.json"), files.GetWriteTimeUtc("events2/c.json")));
        Assert.Throws<FileNotFoundException>(() => files.SetWriteTimeUtc("events2/never.json", later));

        files.DeleteDirectory("events");
        files.Delete("events/never.json");
        Assert.Equal(["events2/c.json"], files.ListFiles(recursive: true));
        Assert.Empty(files.ListFiles("events"));
        Assert.Throws<FileNotFoundException>(() => files.ReadBytes("events/note.txt"));
        Assert.ThrowsAny<IOException>(() => files.WriteText("events2", "a folder has this name"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoPathLeadsOutside(string kind)
    {
        var files = Open(kind);
        foreach (var path in new[] { "../x", "a/../../x", @"a\..\..\x", "/tmp/x", "a\0b" })
        {
            Assert.Throws<ArgumentException>(() => files.WriteText(path, "x"));
            Assert.Throws<ArgumentException>(() => files.ReadText(path));
            Assert.Throws<ArgumentException>(() => files.DeleteDirectory(path));
        }
    }

    [Fact]
    public void AWriteThatFailsOnDiskLeavesTheOldFileWhole()
    {
        var files = Open("disk");
        files.WriteText("save", "old");
        files.CreateDirectory("save.unfinished");

        Assert.ThrowsAny<IOException>(() => files.WriteText("save", "new"));
        Assert.Equal("old", files.ReadText("save"));
    }

    /// <summary>
    /// Another writer's unfinished file of the same file stands in the way of no write in a folder shared with other processes: the
    /// workers of the trials, which share their cache of lines, took one another's and found it gone, and stopped caching.
    /// </summary>
    [Fact]
    public void InASharedFolderEachWriteHasAnUnfinishedFileOfItsOwn()
    {
        var (shared, alone) = (new DiskFileStore(_folder.FullName, isShared: true), new DiskFileStore(_folder.FullName));
        shared.CreateDirectory("en/line.wav.unfinished");
        shared.WriteText("en/line.wav", "said");
        Assert.Equal("said", alone.ReadText("en/line.wav"));
        Assert.Equal(["en/line.wav"], shared.ListFiles("en"));
        Assert.ThrowsAny<IOException>(() => alone.WriteText("en/line.wav", "again"));
    }

    private IFileStore Open(string kind) => kind == "disk" ? new DiskFileStore(Path.Join(_folder.FullName, "data")) : new MemoryFileStore();
}
