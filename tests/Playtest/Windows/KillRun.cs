using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Korvani.App;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Windows;

/// <summary>
/// Kills the program at random moments while a child plays, and starts it again each time: at any moment, as a save begins, just
/// after one, or as a scene opens. Every start has to log no error and find the child and all the progress that was saved up to
/// the last scene change before the kill: what the disk was seen to hold, and what the playing app said that it was writing; the
/// records that games keep and the creations, whole; and no leftover of a write that an earlier kill cut short.
/// </summary>
/// <remarks>
/// Half of the lives are the program as ./play.sh runs it, in a window, where the child touches the hub, turns its wheel, and
/// touches the episodes, the back button and random places; or, in half of them, opens a game that keeps more than its progress
/// and plays it over with the touches that its solver wins it with (<see cref="SolvedTouches"/>), and then touches on at random.
/// The other half are the same app without a window (<see cref="SolvingPlayer"/>), which wins game after game by their solvers,
/// every other one a game that keeps more than its progress.
/// </remarks>
public sealed partial class KillRun : IDisposable
{
    /// <summary>A kill this soon after a write began or ended counts as one in the middle of saving.</summary>
    public static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(100);

    private const string BackButton = "72 72";
    private static readonly string[] HubPlaces = ["640 470", "170 350", "490 350", "810 350", "1130 350"];
    private static readonly TimeSpan BetweenTouches = TimeSpan.FromMilliseconds(150);
    private static readonly TimeSpan LongestWaitAfterWrite = TimeSpan.FromMilliseconds(30);

    /// <summary>How long a life that plays a game over goes on after its last stroke at most, for the game to save what it keeps.</summary>
    private static readonly TimeSpan AfterTheLastStroke = TimeSpan.FromSeconds(3);

    private static readonly (int Width, int Height) WindowSize = (1280, 720);

    /// <summary>
    /// How long a touch, or a start or end of the program, may take before it counts as not done: far longer than any takes on an idle
    /// machine, since a machine that many share can leave a small program waiting for the processor, or for memory, for a minute.
    /// </summary>
    private static readonly TimeSpan LoadedPatience = TimeSpan.FromMinutes(3);

    private readonly string _window;
    private readonly string _player;
    private readonly TimeSpan _longestLife;
    private readonly Random _plans;
    private readonly Random _touches;
    private readonly Random _keepers;
    private readonly VirtualDisplay _display = new(WindowSize.Width, WindowSize.Height);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");

    /// <summary>
    /// The two programs that the lives start, copied aside as the run begins: a build in the same tree while it runs, as ./play.sh makes
    /// when the sources have changed, replaces their files, and a life started meanwhile found an assembly missing and ended by itself.
    /// </summary>
    private readonly DirectoryInfo _programs = Directory.CreateTempSubdirectory("korvani-programs-");
    private readonly Dictionary<string, string> _copies = [];
    private IReadOnlyList<string[]>? _keeperGames;
    private int _strokesSolved;
    private int _strokesMade;

    /// <param name="longestLife">How long a life lasts at most, unless it waits for a save.</param>
    /// <param name="player">The tool that has the keep-playing verb.</param>
    /// <param name="window">The program; by default the one that ./play.sh runs.</param>
    public KillRun(int seed, TimeSpan longestLife, string player, string? window = null)
    {
        (_window, _player) = (CopyAside(window ?? Artifacts.PathOf("play/Korvani.Desktop.dll")), CopyAside(player));
        _longestLife = longestLife;
        (_plans, _touches, _keepers) = (new Random(seed), new Random(seed + 1), new Random(seed + 2));
        SeededFolder.WinFirstGame(_data.FullName);
    }

    /// <summary>The games that the player plays, by name; all of them when empty.</summary>
    public IReadOnlyList<string> Games { get; init; } = [];

    /// <summary>
    /// Where a line goes as each life ends, saying how long it lived and whether its moment came: a run of a hundred takes half an hour
    /// or more.
    /// </summary>
    public TextWriter? Progress { get; init; }

    /// <param name="Nth">Which write or scene the kill waits for, if it waits for one.</param>
    /// <param name="Wait">How long after a write it comes, if it waits for the end of one.</param>
    /// <param name="Game">The game that keeps more than its progress which a life in the window opens and plays, if it does.</param>
    private sealed record Life(int Number, bool InWindow, Moments Moment, TimeSpan Length, int Nth, TimeSpan Wait, string? Game = null)
    {
        public override string ToString()
        {
            var when = Moment == Moments.Any ? $"after {Length.TotalSeconds:0.00} s" : $"{Nth}";
            return $"kill {Number} ({(InWindow ? "window" : "player")}{(Game is null ? "" : $" in {Game}")}, {Moment} {when})";
        }
    }

    private enum Moments
    {
        Any,
        AsASaveBegins,
        JustAfterASave,
        AsASceneOpens,
    }

    /// <summary>The lives after which the savegame on the disk was another than before.</summary>
    public int LivesThatSaved { get; private set; }

    /// <summary>The lives in the window that opened a game which keeps more than its progress, to play it over.</summary>
    public int WindowLivesInKeepingGames { get; private set; }

    /// <summary>
    /// The lives in the window that saw a creation written, or more of a game's own record than before: what random touches alone
    /// seldom reach.
    /// </summary>
    public int WindowLivesThatKept { get; private set; }

    /// <summary>The kills that left a file half written.</summary>
    public int KillsDuringWrite { get; private set; }

    /// <summary>The kills that came within <see cref="Moment"/> of a write's beginning or end, or during one, by the file.</summary>
    public Dictionary<string, int> KillsNearWrite { get; } = [];

    public int Wins { get; private set; }

    /// <summary>What went wrong in the games that the player played: faults of the games, not of saving.</summary>
    public List<string> GameFaults { get; } = [];

    /// <summary>All that the disk held, and the player said it had saved, when the last life had ended.</summary>
    public SavedProgress Kept { get; private set; } = SavedProgress.None;

    /// <summary>The touches in the window that the display refused or left unanswered while the program ran: faults of the run.</summary>
    public List<string> StepsNotDone { get; } = [];

    private string SavegameFile => Path.Join(_data.FullName, SavegameDataModel.SavegamePath);

    /// <summary>Answers what went wrong, one line for each kill after which something was lost; none when all went well.</summary>
    public IEnumerable<string> Run(int kills)
    {
        var saved = SavedProgress.Of(Read(SavegameFile), _data.FullName);
        for (var kill = 1; kill <= kills; kill++)
        {
            var inWindow = _plans.Next(2) == 0;
            var life = new Life(
                kill, inWindow, (Moments)_plans.Next(inWindow ? 3 : 4), _longestLife * (0.25 + 0.75 * _plans.NextDouble()),
                1 + _plans.Next(inWindow ? 2 : 6), LongestWaitAfterWrite * _plans.NextDouble(),
                inWindow && KeeperGames.Count > 0 && _keepers.Next(2) == 0 ? KeeperGame() : null);
            var before = File.GetLastWriteTimeUtc(SavegameFile);

            // The program removes them as it starts (the player, which is not the program, does not); a write of this life that was cut
            // short again leaves a newer one.
            var leftBefore = inWindow ? WriteWatcher.Leftovers(_data.FullName).ToDictionary(file => file, File.GetLastWriteTimeUtc) : [];
            var (log, promised, died) = Live(life, saved);
            var leftovers = !log.Any(line => line.Contains("Drawing", StringComparison.Ordinal)) ? []
                : leftBefore.Where(file => File.Exists(file.Key) && File.GetLastWriteTimeUtc(file.Key) == file.Value)
                    .Select(file => file.Key).ToList();
            if (leftovers.Count > 0)
                yield return $"{life}: what writes cut short before it left is still there: {string.Join(", ", leftovers)}";

            Wins += log.Count(line => line.StartsWith(SolvingPlayer.Won, StringComparison.Ordinal));
            GameFaults.AddRange(log.Where(line => line.StartsWith(SolvingPlayer.Failed, StringComparison.Ordinal)));
            if (died is not null)
                yield return $"{life}: {died}";

            var after = TryRead(SavegameFile);
            var lost = after is null ? ["the savegame cannot be read"] : Lost(log, promised, SavedProgress.Of(after, _data.FullName))
                .ToList();
            if (lost.Count > 0)
                yield return $"{life}: {string.Join("; ", lost)}";
            if (after is null)
                continue;

            if (File.GetLastWriteTimeUtc(SavegameFile) != before)
                LivesThatSaved++;
            saved = promised.With(SavedProgress.Of(after, _data.FullName));
        }

        Kept = saved;

        using var last = StartWindow();
        if (!last.TryWaitUntil(() => last.ToString().Contains("Drawing"), LoadedPatience))
            StepsNotDone.Add($"the last start did not come up within {LoadedPatience.TotalMinutes} minutes:\n{last}");
        else
        {
            // One that does not end is told with the rest, rather than losing the run's findings; the processor time that it used while
            // it was waited for tells a program that hangs from one that a busy machine starves.
            var before = last.Usage.Processor;
            var code = last.TryTerminate(LoadedPatience);
            if (code is null)
            {
                var used = (last.Usage.Processor - before).TotalSeconds;
                yield return
                    $"the last start did not end within {LoadedPatience.TotalMinutes} minutes of SIGTERM, using {used:0.0} s of the " +
                        $"processor meanwhile:\n{last}";
            }
            else if (code != 0 || Lost([.. last.Lines], saved, SavedProgress.Of(Read(SavegameFile), _data.FullName)).Any())
                yield return $"the last start: {last}";
        }
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Delete(recursive: true);
        _programs.Delete(recursive: true);
    }

    /// <summary>Copies the folder of a program into one of the run's own, once for both if they share it, and answers the copy.</summary>
    private string CopyAside(string program)
    {
        if (!File.Exists(program))
        {
            throw new PlaytestException($"There is no {program} to play: ./play.sh --help publishes the window's program.");
        }

        var from = Path.GetDirectoryName(Path.GetFullPath(program))!;
        if (!_copies.TryGetValue(from, out var to))
        {
            _copies[from] = to = Path.Join(_programs.FullName, $"{_copies.Count}");
            CopyFolder(from, to);
        }

        return Path.Join(to, Path.GetFileName(program));
    }

    /// <summary>Copies a folder with all that is in it.</summary>
    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>What the player said it had saved, up to the last scene change or restart that it saw through.</summary>
    private static SavedProgress Promised(IEnumerable<string> log)
    {
        // The kill may cut the last line short, so a save is read only once the next scene or start has come.
        var (kept, writing) = (SavedProgress.None, (string?)null);
        foreach (var line in log)
        {
            if (line.StartsWith(SolvingPlayer.Saving, StringComparison.Ordinal))
                writing = line[SolvingPlayer.Saving.Length..];
            else if (line.StartsWith(SolvingPlayer.Quitting, StringComparison.Ordinal))
                writing = line[SolvingPlayer.Quitting.Length..];
            else if (writing is not null
                && (line.StartsWith(SolvingPlayer.Opened, StringComparison.Ordinal) || line == SolvingPlayer.Started))
                kept = kept.With(SavedProgress.FromLine(writing));
        }

        return kept;
    }

    /// <summary>
    /// Starts the program, plays and kills it; answers its log, what it must have kept (the progress before, what the disk was seen
    /// to hold and what the player said it had saved), and why it ended by itself, if it did.
    /// </summary>
    private (string[] Log, SavedProgress Promised, string? Died) Live(Life life, SavedProgress saved)
    {
        var started = DateTime.UtcNow;

        // The folder as the program finds it, for the game's solver to play on before the window's child plays it over.
        var before = life.Game is null ? null : Snapshot();
        (_strokesSolved, _strokesMade) = (0, 0);
        using var watcher = new WriteWatcher(_data.FullName);
        using var process = life.InWindow ? StartWindow(life.Game) : StartPlayer(life.Number);
        var killedAt = TimeSpan.Zero;
        using var killed = new ManualResetEventSlim();
        void Kill()
        {
            lock (killed)
            {
                if (killed.IsSet)
                    return;

                killedAt = watcher.Now;
                process.Kill();
                killed.Set();
            }
        }

        // A life that plays a game over counts the writes of what the game keeps from the moment that the game opened.
        void AwaitTheMoment()
        {
            watcher.CountsOnlyWhatIsKept = life.Game is not null;
            if (life.Moment == Moments.AsASaveBegins)
                watcher.AtBeginning = (watcher.CountedBeginnings + life.Nth, Kill);
            if (life.Moment == Moments.JustAfterASave)
            {
                void WaitThenKill()
                {
                    Thread.Sleep(life.Wait);
                    Kill();
                }

                watcher.AtEnd = (watcher.CountedEnds + life.Nth, WaitThenKill);
            }
        }

        if (life.Game is null)
            AwaitTheMoment();

        var scenes = 0;
        if (life.Moment == Moments.AsASceneOpens)
            process.LineArrived += line =>
            {
                if (line.StartsWith(SolvingPlayer.Opened, StringComparison.Ordinal) && Interlocked.Increment(ref scenes) == life.Nth)
                    Kill();
            };

        // A life that waits for a moment ends with it, however long a busy machine takes to bring the program up and on to it: a life
        // timed by the clock on the wall saved nothing where the program, starved of the processor, was not even up when it ended. The
        // child in the window, though, may never bring it about, as on a story that goes on only once the child taps its host: such a
        // life ends after as many touches as two of the longest lives have, which a busy machine is slower to make.
        (DirectoryInfo, Action)? playedOver = before is null ? null : (before, AwaitTheMoment);
        var died = life.Moment == Moments.Any
            ? Play(process, life, life.Length, fromStart: true, killed, before: playedOver)
            : Play(process, life, LoadedPatience, fromStart: false, killed, TouchesForAMoment, playedOver);
        var cameAtItsMoment = killed.IsSet;
        Kill();
        before?.Delete(recursive: true);
        if (life.Game is not null)
        {
            WindowLivesInKeepingGames++;
            if (watcher.CreationsWritten > 0 || watcher.Seen.KeptByGamesSince(saved).Any())
                WindowLivesThatKept++;
        }

        var how = died is not null ? "ended by itself" : life.Moment == Moments.Any || cameAtItsMoment ? "killed"
            : "killed; its moment did not come";
        var played = life.Game is null ? "" : $", having made {_strokesMade} of the solver's {_strokesSolved} strokes";
        Progress?.WriteLine($"{life}: {how} after {(DateTime.UtcNow - started).TotalSeconds:0.0} s{played}");
        if (process.WaitForExit(LoadedPatience, static () => false) is null)
            throw new PlaytestException($"{life} was killed, but it still runs {LoadedPatience.TotalMinutes} minutes later.");
        string[] log = [.. process.Lines];
        if (watcher.LastWrite(killedAt) is var (since, file) && since <= Moment)
            KillsNearWrite[file] = KillsNearWrite.GetValueOrDefault(file) + 1;
        if (watcher.WasCutShort(started))
            KillsDuringWrite++;

        return (log, saved.With(watcher.Seen).With(life.InWindow ? SavedProgress.None : Promised(log)), died);
    }

    /// <summary>
    /// Plays until the time is up, the touches are made or the kill is due; answers why the program ended by itself, if it did. The
    /// time counts from the start of the process, or else from the moment that the program is up (or from the start, if it never comes
    /// up), and the touches from that moment. A life in a game that keeps more first plays it over as its solver won it on a copy of
    /// the folder as it was <paramref name="before"/>, once the game has opened and its moment is awaited; a life that ends after a
    /// time then has that share of the solver's play.
    /// </summary>
    private string? Play(
        ChildProcess process, Life life, TimeSpan deadline, bool fromStart, ManualResetEventSlim killed, int touches = int.MaxValue,
        (DirectoryInfo Folder, Action AwaitTheMoment)? before = null)
    {
        var (focused, isUp, playedOver) = (false, false, life.Game is null);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < deadline && touches > 0 && !killed.Wait(BetweenTouches);)
        {
            if (process.HasExited && !killed.IsSet)
                return $"it ended by itself:\n{string.Join('\n', process.Lines.TakeLast(30))}";
            if (!isUp && IsUp(process, life.InWindow))
            {
                isUp = true;
                if (!fromStart)
                    watch.Restart();
            }

            if (!life.InWindow || !isUp)
                continue;

            // The window is looked for until it is there and shown, however long a busy machine takes to show it, as long as the life
            // lasts; it is focused once.
            if (!focused && Touch(life, "search --sync --onlyvisible --name Korvani windowfocus", process, killed,
                () => watch.Elapsed >= deadline)
                is not VirtualDisplay.Outcome.Done)
                return null;

            focused = true;
            if (!playedOver)
            {
                playedOver = true;
                var strokes = SolvedStrokes(process, life, before!.Value.Folder, killed);
                before.Value.AwaitTheMoment();
                if (life.Moment == Moments.Any && strokes.Count > 0)
                {
                    deadline = (TimeSpan.FromSeconds(strokes[^1].At + strokes[^1].Seconds)
                        + AfterTheLastStroke) * (life.Length / _longestLife);
                    watch.Restart();
                }

                if (PlayOver(process, life, strokes, killed, () => watch.Elapsed >= deadline) is not VirtualDisplay.Outcome.Done)
                    return null;
                continue;
            }

            // The child on the hub, the episodes and the back button lead from scene to scene, and each change saves. The wheel brings
            // the hub's later episodes up.
            var touch = _touches.Next(6) switch
            {
                0 => $"mousemove {BackButton} click 1",
                1 => $"mousemove {_touches.Next(1280)} {_touches.Next(720)} click 1",
                2 => $"mousemove {HubPlaces[0]}{string.Concat(Enumerable.Repeat(" click 5", 1 + _touches.Next(12)))}",
                _ => $"mousemove {HubPlaces[_touches.Next(HubPlaces.Length)]} click 1",
            };
            touches--;
            if (Touch(life, touch, process, killed, static () => false) is not VirtualDisplay.Outcome.Done)
                return null;
        }

        return null;
    }

    /// <summary>
    /// Does a step on the display, given up once the program is killed or has ended, or when <paramref name="giveUp"/> holds. One that the
    /// display refuses or leaves unanswered while the program still runs is noted among <see cref="StepsNotDone"/>: the life goes on
    /// to its kill without more touches.
    /// </summary>
    private VirtualDisplay.Outcome Touch(Life life, string step, ChildProcess process, ManualResetEventSlim killed, Func<bool> giveUp)
    {
        var (outcome, said) = _display.TryDo(step, LoadedPatience, () => killed.IsSet || process.HasExited || giveUp());
        if (outcome is VirtualDisplay.Outcome.Refused or VirtualDisplay.Outcome.Unanswered && !killed.IsSet && !process.HasExited)
            StepsNotDone.Add($"{life}: {said}");
        return outcome;
    }

    private int TouchesForAMoment => (int)(2 * _longestLife / BetweenTouches);

    /// <summary>The games that keep more than their progress, of those that the run plays, by name, each kind together.</summary>
    private IReadOnlyList<string[]> KeeperGames => _keeperGames ??= [.. new Catalog().Episodes.SelectMany(episode => episode.Games)
        .Where(game => SolvingPlayer.Keepers.Contains(game.GetType()) && (Games.Count == 0 || Games.Contains(game.Name)))
        .GroupBy(game => game.GetType()).Select(kind => kind.Select(game => game.Name).ToArray())];

    /// <summary>One of them, each kind as often as another, where the tracing of letters alone is eight games.</summary>
    private string KeeperGame()
    {
        var kind = KeeperGames[_keepers.Next(KeeperGames.Count)];
        return kind[_keepers.Next(kind.Length)];
    }

    /// <summary>
    /// Waits until the window has opened its game, and answers the strokes with which the game's solver won it on the copy of the
    /// folder, with the seed that the program drew: the same game, laid out alike, and in most games the same rounds. What went wrong in
    /// the solver's play is a fault of
    /// the game, told with the player's.
    /// </summary>
    private List<WindowGesture> SolvedStrokes(ChildProcess process, Life life, DirectoryInfo before, ManualResetEventSlim killed)
    {
        var game = life.Game!;
        if (!process.TryWaitUntil(() => HasOpened(process, game) || killed.IsSet || process.HasExited, LoadedPatience) || killed.IsSet)
            return [];

        var seed = process.Lines.Select(static line => DrawnSeed().Match(line)).FirstOrDefault(static match => match.Success) is { } drawn
            ? int.Parse(drawn.Groups[1].Value, CultureInfo.InvariantCulture) : life.Number;
        var (strokes, fault) = SolvedTouches.Record(game, before.FullName, seed, WindowSize);
        if (fault is not null)
            GameFaults.Add($"{SolvingPlayer.Failed}{game}, as the solver played it for {life}: {fault.ReplaceLineEndings(" | ")}");
        return [.. strokes];
    }

    /// <summary>
    /// Makes the strokes, each as long after the game opened as the solver made it, or right after the one before it, if that is
    /// later: a game that the window runs more slowly waits for a child more slowly too.
    /// </summary>
    private VirtualDisplay.Outcome PlayOver(
        ChildProcess process, Life life, IReadOnlyList<WindowGesture> strokes, ManualResetEventSlim killed, Func<bool> isOver)
    {
        var sinceOpened = Stopwatch.StartNew();
        (_strokesSolved, _strokesMade) = (strokes.Count, 0);
        foreach (var stroke in strokes)
        {
            var due = TimeSpan.FromSeconds(stroke.At) - sinceOpened.Elapsed;
            if ((due > TimeSpan.Zero && killed.Wait(due)) || isOver())
                return VirtualDisplay.Outcome.GivenUp;
            if (Touch(life, stroke.ToXdotool(), process, killed, static () => false) is not VirtualDisplay.Outcome.Done and var outcome)
                return outcome;
            _strokesMade++;
        }

        return VirtualDisplay.Outcome.Done;
    }

    /// <summary>
    /// Whether the program has said that the game's scene is there: once it is loaded and running, which its configs, switched as the
    /// load begins, are not yet.
    /// </summary>
    private static bool HasOpened(ChildProcess process, string game) =>
        process.Lines.Any(line => line.Contains($"{SceneLoader.Opened}{game},", StringComparison.Ordinal));

    [GeneratedRegex(@", seed (\d+), ")]
    private static partial Regex DrawnSeed();

    /// <summary>A copy of the data folder, without its log, its speech and its lock.</summary>
    private DirectoryInfo Snapshot()
    {
        var copy = Directory.CreateTempSubdirectory("korvani-before-");
        foreach (var file in Directory.EnumerateFiles(_data.FullName, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(_data.FullName, file);
            if (name.Split(Path.DirectorySeparatorChar)[0] is "logs" or "speech" or "running.lock"
                || name.EndsWith(WriteWatcher.Unfinished, StringComparison.Ordinal))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(copy.FullName, name))!);
            File.Copy(file, Path.Join(copy.FullName, name));
        }

        return copy;
    }

    private static bool IsUp(ChildProcess process, bool inWindow) =>
        inWindow ? process.ToString().Contains("Drawing") : process.Lines.Contains(SolvingPlayer.Started);

    private static IEnumerable<string> Lost(string[] log, SavedProgress promised, SavedProgress after)
    {
        if (log.FirstOrDefault(line => line.StartsWith("[Error]", StringComparison.Ordinal)) is { } error)
            yield return error;
        foreach (var loss in promised.LostIn(after))
            yield return loss;
    }

    private static SavegameData Read(string file) =>
        TryRead(file) ?? throw new PlaytestException($"{file} is missing or cannot be read.");

    private static SavegameData? TryRead(string file) => WriteWatcher.TryRead(file);

    // The whole log, as what is up and what was left behind are read from it.
    private ChildProcess StartWindow(string? game = null) =>
        new("dotnet", [_window, "--data-dir", _data.FullName, "--verbose", .. game is null ? [] : (string[])["--scene", game]],
            _display.Name);

    private ChildProcess StartPlayer(int seed) =>
        new("dotnet", [_player, "keep-playing", _data.FullName, "--seed", $"{seed}", .. Games.Count == 0 ? []
            : (string[])["--games", .. Games]]);
}
