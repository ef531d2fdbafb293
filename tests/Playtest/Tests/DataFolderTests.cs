using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests;

/// <summary>A data folder that cannot be written, or whose smaller files are damaged, is named in the log and loses no progress.</summary>
public sealed class DataFolderTests
{
    private static readonly string[] Games = [.. new Catalog().Episodes[0].Games.Take(2).Select(game => game.Name)];

    private readonly MemoryFileStore _files = new();
    private readonly MemoryFileStore _speech = new();

    public static TheoryData<string, string> Troubles() => new()
    {
        { "read-only", "Failed to write savegame file" },
        { "full", "Failed to write savegame file" },
        { "damaged preferences", "The preferences were damaged" },
        { "damaged speech cache", "Could not read the speech" },
        { "damaged event queue", "The analytics queue file" },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void TheTroubleIsLoggedAndEveryWinThatCouldBeSavedIsKept(string trouble, string logged)
    {
        Win(Games[0], _files);
        var store = Damage(trouble);
        var log = Win(Games[1], store);

        Assert.Contains(log, line => line.Contains(logged, StringComparison.Ordinal));
        var canWrite = store == _files;
        Assert.Equal(canWrite ? 2 : 1, WonGames());
    }

    /// <summary>
    /// On a full disk what the child makes now cannot be kept; the game still ends and is won, and what was made before stays. A
    /// creature's ending waited for good behind the write that failed, and a picture's failed write was an error.
    /// </summary>
    [Theory]
    [InlineData("StitchAToy")]
    [InlineData("BuildingRocket")]
    [InlineData("MagicSquiggle")]
    public void OnAFullDiskAGameThatKeepsWhatTheChildMadeIsStillWonAndKeepsWhatWasMadeBefore(string game)
    {
        Win(game, _files);
        var before = Creations(game);
        Assert.NotEmpty(before);

        var log = Win(game, Damage("full"));

        Assert.Contains(log, line => line.Contains("could not be kept", StringComparison.Ordinal));
        Assert.Equal(before, Creations(game));
        Assert.Equal(1, WonGames());
    }

    /// <summary>
    /// Ava promises to keep what the child made only once it is kept: on a full disk she still praises it, but no longer says that she
    /// keeps it safe, which she said before the write that then failed.
    /// </summary>
    [Theory]
    [InlineData("StitchAThing", "E5.StitchAThingLines.Outro", "E5.StitchAThingLines.OutroNotKept")]
    [InlineData("MagicSquiggle", "E5.MagicSquiggleLines.KeptSafe", "E5.MagicSquiggleLines.MagicPicture")]
    public void WhatTheChildMadeIsPromisedToBeKeptOnlyOnceItIsKept(string game, string promise, string praise)
    {
        var kept = Heard(game, _files);
        var lost = Heard(game, Damage("full"));

        Assert.Contains(promise, kept);
        Assert.DoesNotContain(promise, lost);
        Assert.Contains(praise, lost);
    }

    /// <summary>The keys of the lines heard as the solver wins the game on the folder.</summary>
    private HashSet<string> Heard(string game, IFileStore files)
    {
        var services = new HostServices().Provide<IFileStore>(files).Provide(new SpeechLibrary(new Silence(), _speech));
        using var app = new PlayHost(services).Start(new AppOptions { Scene = game, Language = "en" });
        app.Solve();
        return [.. app.Journal.Lines.Select(static line => line.Key.Split('@')[0])];
    }

    /// <summary>The files of what the child made in the game, with their contents.</summary>
    private Dictionary<string, string> Creations(string game) =>
        _files.ListFiles(pattern: $"*_{game}*").ToDictionary(path => path, path => Convert.ToHexString(_files.ReadBytes(path)));

    private IFileStore Damage(string trouble)
    {
        switch (trouble)
        {
            case "read-only":
                return new FailingFileStore(_files) { FailWhen = (operation, _) => (operation & FileOperation.Change) != 0 };
            case "full":
                return new FailingFileStore(_files)
                {
                    FailWhen = (operation, _) => operation is FileOperation.Write
                    or FileOperation.Append
                };
            case "damaged preferences":
                _files.WriteText(Preferences.FileName, "{\"language\": \"de");
                break;
            case "damaged speech cache":
                Spoil(_speech, _speech.ListFiles(recursive: true));
                break;
            default:
                Spoil(_files, _files.ListFiles(recursive: true).Where(path => path.Contains(".db.", StringComparison.Ordinal)));
                break;
        }

        return _files;
    }

    private static void Spoil(IFileStore files, IEnumerable<string> paths)
    {
        var spoilt = paths.ToList();
        Assert.NotEmpty(spoilt);
        spoilt.ForEach(path => files.WriteBytes(path, files.ReadBytes(path).AsSpan(0, 7)));
    }

    /// <summary>
    /// Solves a game on the folder, and answers the lines that the app logged until it ended: a picture that the child made is encoded
    /// on another thread, and on a busy machine written only as the app ends.
    /// </summary>
    private List<string> Win(string game, IFileStore files)
    {
        var services = new HostServices().Provide<IFileStore>(files).Provide(new SpeechLibrary(new Silence(), _speech));
        var app = new PlayHost(services).Start(new AppOptions { Scene = game });
        var host = app.Host;
        using (app)
            app.Solve();

        return [.. host.Entries.Select(entry => entry.ToString())];
    }

    private int WonGames() =>
        SavegameData.FromJsonString(_files.ReadText(SavegameDataModel.SavegamePath))!.UserData
            .SelectMany(user => user.EpisodeData)
            .SelectMany(episode => episode.MiniGameData)
            .Count(game => game.CompletedCount > 0);

    private sealed class Silence : ISpeechSynthesiser
    {
        public Waveform Speak(Utterance utterance) => new(new float[64]);
    }
}
