using System.Diagnostics;
using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Windows;

/// <summary>
/// Kills the program at random moments while a child plays, and starts it again each time. Every start has to find the child and
/// whatever had been saved before the kill, and has to log no error.
/// </summary>
public sealed class KillRun : IDisposable
{
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(8);
    private const string BackButton = "72 72";
    private const string Centre = "640 480";

    private static readonly TimeSpan BetweenTouches = TimeSpan.FromMilliseconds(120);

    private readonly string _program;
    private readonly Random _random;
    private readonly VirtualDisplay _display = new(1280, 720);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");
    private readonly List<string> _games = [.. new Catalog().Scenes.OfType<MiniGameScene>().Select(game => game.Name)];

    /// <param name="program">The published program, as ./play.sh runs it, by default.</param>
    public KillRun(int seed, string? program = null)
    {
        _program = program ?? Artifacts.PathOf("play/Korvani.Desktop.dll");
        _random = new Random(seed);
        SeededFolder.WinFirstGame(_data.FullName);
    }

    /// <summary>The lives after which the savegame on the disk was newer than before.</summary>
    public int LivesThatSaved { get; private set; }

    private string SavegameFile => Path.Join(_data.FullName, SavegameDataModel.SavegamePath);

    /// <summary>Answers what went wrong, one line for each kill after which something was lost; none when all went well.</summary>
    public IEnumerable<string> Run(int kills)
    {
        var saved = Read(SavegameFile);
        var child = saved.UserData.Single().Id;
        for (var kill = 1; kill <= kills; kill++)
        {
            var game = _games[_random.Next(_games.Count)];
            var life = LongestLife * _random.NextDouble();
            var before = saved;
            string[] log;
            using (var process = Start($"korvani://scene={game}"))
            {
                saved = PlayUntil(process, life, saved);
                log = [.. process.Lines];
            }

            var after = TryRead(SavegameFile);
            var lost = after is null ? "the savegame cannot be read" : Lost(log, child, saved, after);
            if (lost is not null)
                yield return $"kill {kill} after {life.TotalSeconds:0.00} s in {game}: {lost}";
            if (after is null)
                continue;
            if (after.LastUpdated > before.LastUpdated)
                LivesThatSaved++;
            saved = after;
        }

        using var last = Start();
        last.WaitUntil(() => last.ToString().Contains("Drawing"), "the last start");
        if (last.Terminate() != 0 || Lost([.. last.Lines], child, saved, Read(SavegameFile)) is not null)
            yield return $"the last start: {last}";
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>Touches at random places until its time is up, and answers the newest savegame that it saw on the disk.</summary>
    private SavegameData PlayUntil(ChildProcess process, TimeSpan life, SavegameData saved)
    {
        var focused = false;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < life; Thread.Sleep(BetweenTouches))
        {
            if (!process.ToString().Contains("Drawing"))
                continue;

            // The child on the hub and the back button lead from scene to scene, and each change saves.
            var place = _random.Next(3) switch { 0 => BackButton, 1 => Centre, _ => $"{_random.Next(1280)} {_random.Next(720)}" };
            _display.Do(focused ? $"mousemove {place} click 1" : $"search --name Korvani windowfocus mousemove {place} click 1");
            focused = true;
            if (TryRead(SavegameFile) is { } seen && seen.LastUpdated >= saved.LastUpdated)
                saved = seen;
        }

        return saved;
    }

    private static string? Lost(string[] log, string child, SavegameData saved, SavegameData after)
    {
        if (log.FirstOrDefault(line => line.StartsWith("[Error]", StringComparison.Ordinal)) is { } error)
            return error;
        if (after.UserData.All(user => user.Id != child))
            return "the child is gone";
        if (after.LastUpdated < saved.LastUpdated)
            return $"the savegame went back from {saved.LastUpdated:O} to {after.LastUpdated:O}";
        return Progress(after) < Progress(saved) ? "progress was lost" : null;
    }

    // Each start and each win of a game counts up, and nothing counts down.
    private static int Progress(SavegameData savegame) => savegame.UserData
        .SelectMany(user => user.EpisodeData)
        .SelectMany(episode => episode.MiniGameData)
        .Sum(game => game.PlayedCount + game.CompletedCount);

    private static SavegameData Read(string file) =>
        TryRead(file) ?? throw new PlaytestException($"{file} is missing or cannot be read.");

    private static SavegameData? TryRead(string file)
    {
        try
        {
            return SavegameData.FromJsonString(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is IOException or Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private ChildProcess Start(params string[] arguments) =>
        new("dotnet", [_program, "--data-dir", _data.FullName, .. arguments], _display.Name);
}
