/*
 * These tests check that a savegame survives failed writes, crashes, unreadable files and
 * overlapping saves, and that it is written in the chosen form. Most use _disk, a file store in
 * memory that outlives each app started on it, so starting a second app acts as a restart on the
 * same device. An app writes its pending changes when it is disposed, which is why many apps sit
 * in a using block that ends before the file is checked. Two tests use a real temporary folder
 * instead, and the one on the form calls the serializer directly.
 */
using Korvani.Common.SharedData;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Storage;
using Korvani.Savegames.Records;
using Korvani.Savegames.Serialization;

namespace Korvani.Common.Tests.Savegames;

public class SavegameFileTests
{
    /// <summary>
    /// Inside this class the name hides System.IO.File, which therefore has to be written in full.
    /// </summary>
    private const string File = SavegameDataModel.SavegamePath;

    private readonly MemoryFileStore _disk = new();

    /// <summary>
    /// From nothing at all to nearly right: blank text, text that is no savegame, JSON cut off
    /// midway, a well-formed file of version 7, a list with a null user, and the first 40
    /// characters of the binary form.
    /// </summary>
    public static TheoryData<string> UnreadableFiles =>
    [
        "",
        "  \n",
        "\0\u0001 no savegame at all",
        """{"Version":6,"UserData":[{"Version":2,"PlayerData":{"Na""",
        """{"Version":7,"UserData":[]}""",
        """{"Version":6,"UserData":[null]}""",
        new BinarySerializer().SerializeObject(new SavegameData())[..40],
    ];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhereverASaveFailsTheNextStartFindsTheOldOrTheNewSavegame(bool isCrash, bool isAsync)
    {
        // Each round lets a later store operation of the save fail: the first, then the second,
        // and so on. The loop ends with the round in which the save needs fewer operations than
        // that, so it covers every step without knowing their number.
        for (var operation = 1; ; operation++)
        {
            _disk.Delete(File);
            Save("old");

            var failing = new FailingFileStore(_disk) { StaysBroken = isCrash };
            using (var app = Start(failing))
            {
                var savegame = app.Resolve<SavegameDataModel>();
                app.Resolve<PlayerDataModel>().SetName("new");
                // FailAt counts from the store's creation, so the operations of the start are
                // added. After 5 of them, round 1 fails the sixth. It is set only now so that the
                // start itself succeeds.
                failing.FailAt = failing.OperationCount + operation;
                if (isAsync)
                    app.Run(() => savegame.PersistAsync(default));
                else
                    savegame.Persist();

                // A failed save must leave the old file whole; neither a mixture nor an empty file
                // passes.
                Assert.Equal(failing.HasFailed ? "old" : "new", NameOnDisk());
                // Lets the save at the end of the app succeed, unless the store stays broken as
                // after a crash.
                failing.FailAt = null;
            }

            // A disk that has room again gets the change when the app ends; after a crash nothing more is written.
            using var restarted = Start(_disk);
            Assert.Equal(isCrash && failing.HasFailed ? "old" : "new", restarted.Resolve<PlayerDataModel>().Name.Value);
            if (failing.HasFailed)
                continue;

            // Without this a save that never touched the store would pass in the first round, with
            // no failure tried.
            Assert.True(operation > 1);
            return;
        }
    }

    [Fact]
    public void OnARealDiskHalfAWriteNeverReachesTheSavegame()
    {
        var folder = Directory.CreateTempSubdirectory();
        var disk = new DiskFileStore(folder.FullName);
        // The temporary file that the store fills before it replaces the savegame; the test blocks
        // it and later leaves it half written.
        var unfinished = Path.Combine(folder.FullName, File + ".unfinished");
        try
        {
            using (var app = Start(disk))
                AddChild(app, "old");

            // A full disk: the text cannot get into the temporary file.
            Directory.CreateDirectory(unfinished);
            // The app ends with this statement, and its last save fails on the folder that has the
            // temporary file's name.
            using (var app = Start(disk))
                app.Resolve<PlayerDataModel>().SetName("lost");

            // A crash: half of the temporary file is there.
            Directory.Delete(unfinished);
            System.IO.File.WriteAllText(unfinished, disk.ReadText(File)[..100]);
            using (var app = Start(disk))
            {
                Assert.Equal("old", app.Resolve<PlayerDataModel>().Name.Value);
                // Saving must also work with the half-written temporary file still lying there.
                app.Resolve<PlayerDataModel>().SetName("new");
            }

            // Declared inside the try, so the app is closed before the folder is deleted.
            using var restarted = Start(disk);
            Assert.Equal("new", restarted.Resolve<PlayerDataModel>().Name.Value);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsReportedAndKept(string content)
    {
        _disk.WriteText(File, content);

        using (var app = Start(_disk, expectsUnreadableFile: true))
        {
            // The app starts as if there were no savegame, and does not stop at the error.
            Assert.True(app.Resolve<UserDataModel>().IsFirstUser);
            AddChild(app, "Mia");
        }

        Assert.Equal("Mia", NameOnDisk());
        // The copy holds the very text that was found, so nothing is lost when the new savegame
        // takes its place.
        Assert.Equal(content, _disk.ReadText(Assert.Single(_disk.ListFiles(pattern: "savegame.unreadable-*"))));
    }

    /// <summary>The line names the file where it lies, so that whoever reads the log can find it, and its level once.</summary>
    [Fact]
    public void AnUnreadableFileIsLoggedOnceWithItsPath()
    {
        var folder = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            var disk = new DiskFileStore(folder.FullName);
            disk.WriteText(File, "{ precious");
            // Start is not used here, because the error it expects names the path in memory.
            using var app = new AppHost(services: new HostServices().Provide<IFileStore>(disk), withChild: false,
                expectedError: "Could not load");

            var line = Assert.Single(app.Entries, entry => entry.Level == LogLevel.Error).ToString();
            Assert.StartsWith($"[Error] [SavegameDataModel.Files] Could not load Savegame from {Path.Join(folder.FullName, File)} although",
                line);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AnUnreadableFileIsNotWrittenOverWhileNoCopyOfItCanBeMade()
    {
        _disk.WriteText(File, "{ precious");
        // Only operations on the copy fail. The savegame itself could be written, so it stays
        // untouched by the app's choice.
        var failing = new FailingFileStore(_disk) { FailWhen = (_, path) => path.Contains("unreadable") };
        using var app = Start(failing, expectsUnreadableFile: true);
        AddChild(app, "Mia");

        app.Resolve<SavegameDataModel>().Persist();
        Assert.Equal("{ precious", _disk.ReadText(File));

        failing.FailWhen = null;
        // The change was kept in memory, so this save first makes the copy and then writes it.
        app.Resolve<SavegameDataModel>().Persist();
        Assert.Equal("Mia", NameOnDisk());
        Assert.Single(_disk.ListFiles(pattern: "savegame.unreadable-*"));
    }

    [Fact]
    public void OverlappingWritesLeaveTheNewestTextAndLoseNoChange()
    {
        using var app = Start(_disk);
        var (savegame, player) = (app.Resolve<SavegameDataModel>(), app.Resolve<PlayerDataModel>());
        AddChild(app, "first");

        // Started but not awaited, so this write carries "first" while newer changes follow.
        var slowWrite = savegame.PersistAsync(default);
        player.SetName("second");
        savegame.Persist();
        player.SetName("third");
        app.Run(() => slowWrite);
        // The slow write finishes last, yet must not put "first" over "second". "third" is not on
        // disk, because nothing has asked for it to be saved.
        Assert.Equal("second", NameOnDisk());

        // Losing the focus saves what is pending. The write after it is Empty, as no change is
        // left.
        app.Runtime.SetFocus(false);
        Assert.Equal("third", NameOnDisk());
        Assert.Equal(AsyncResultStatus.Empty, app.Run(() => savegame.WriteSavegameFileAsync(default)).Status);
    }

    [Theory]
    [InlineData("child")]
    [InlineData("device")]
    public void AChangeThatIsSavedAtOnceReachesTheDisk(string part)
    {
        Save("old");
        using var app = Start(_disk);
        var savegame = app.Resolve<SavegameDataModel>();
        var child = app.Resolve<UserDataModel>().UserData.Value;
        // Clears what is pending, so that only the call under test can bring the new name to the
        // disk.
        savegame.Persist();
        // Set on the record itself and not through PlayerDataModel.SetName.
        child.PlayerData.Name = "new";

        app.Run(() => part == "child" ? savegame.UserDataUpdatedAsync(child, default) : savegame.SaveGameUpdatedAsync(default));

        Assert.Equal("new", NameOnDisk());
    }

    [Fact]
    public void ChangesAreWrittenWithTheNextSceneLoadAndReadBackInEitherForm()
    {
        using (var app = Start(_disk))
        {
            app.Resolve<SavegameDataModel>().CheatSwitchToSerialization(useBinary: true);
            AddChild(app, "Mia");
            app.Resolve<UserDataModel>().UserData.Value.UploadStatus = UploadStatus.InProgress;
            app.Step(5);
            // Frames alone write nothing; the change waits for the scene load below.
            Assert.False(_disk.Exists(File));

            app.OpenScene(_ => { });
            app.Step();
            Assert.StartsWith("BgAAA", _disk.ReadText(File));
        }

        // This start is not told the form, so it has to be recognised from the file.
        using var restarted = Start(_disk);
        var child = restarted.Resolve<UserDataModel>().UserData.Value;
        // An upload that was in progress comes back as pending after the restart.
        Assert.Equal(("Mia", UploadStatus.Pending), (child.PlayerData.Name, child.UploadStatus));
    }

    /// <summary>
    /// A stored value below the threshold gives the binary form: 0.42 against 0.5 does, 0.5 against
    /// 0.5 does not. With null nothing is stored beforehand, and the account's name and the
    /// threshold decide.
    /// </summary>
    [Theory]
    [InlineData(0f, null, false)]
    [InlineData(1f, 0.99f, true)]
    [InlineData(0.5f, 0.42f, true)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.75f, -1f, true)]
    [InlineData(0.74f, null, false)]
    public void TheAccountAndTheThresholdChooseTheForm(float threshold, float? storedValue, bool isBinary)
    {
        using var host = new TestHost();
        // Starts in the form that is not expected, so an update that did nothing would fail.
        var serializer = new DynamicSerializer(SavegameDataModel.GetSerializerSettings(), !isBinary);
        if (storedValue is { } value)
            Preferences.SetFloat("SERIALIZERMETHODVALUE_abc", value);

        SavegameDataModel.UpdateSerializationMethod(serializer, "abc", threshold);

        // JSON text of an object begins with a brace, and the binary form does not.
        Assert.Equal(isBinary, serializer.SerializeObject(new TutorialData())[0] != '{');
    }

    /// <summary>
    /// No child is created, so a test begins with an empty savegame or with exactly what the store
    /// holds.
    /// </summary>
    private static AppHost Start(IFileStore files, bool expectsUnreadableFile = false) => new(
        services: new HostServices().Provide(files),
        withChild: false,
        expectedError: expectsUnreadableFile ? "Could not load Savegame from memory/savegame.json although it exists." : null);

    private static void AddChild(AppHost app, string name)
    {
        app.Resolve<PlayerDataModel>().SetName(name);
        app.Resolve<UserDataModel>().SaveAsNewUser();
    }

    /// <summary>
    /// Disposing the app at the end of the method is what writes the file.
    /// </summary>
    private void Save(string name)
    {
        using var app = Start(_disk);
        AddChild(app, name);
    }

    /// <summary>
    /// Reads the file past the app, and fails unless it holds exactly one child.
    /// </summary>
    private string NameOnDisk() => Assert.Single(SavegameData.FromJsonString(_disk.ReadText(File))!.UserData).PlayerData.Name;
}
