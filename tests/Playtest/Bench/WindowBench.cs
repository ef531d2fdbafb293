using System.Diagnostics;
using System.Globalization;
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Platform;
using Korvani.General.Bootstrap;
using Korvani.General.EpisodeUnlocker;
using Korvani.Playtest.Windows;

namespace Korvani.Playtest.Bench;

/// <summary>
/// Measures the published program from outside, in a window of 1280 by 720 on a virtual display. It learns which screen the program
/// shows from the program's own log in its data folder (the scene opened, the hub's view) and waits for that screen to be painted.
/// </summary>
/// <param name="program">The program to measure: the published one unless another is named, as a test names
/// the one built beside it.</param>
/// <param name="warmUp">How long a screen is left to settle before it is measured.</param>
/// <param name="sample">How long each screen is measured.</param>
/// <param name="isSilent">Whether the program runs without an audio device, so that it mixes nothing, as a program measured muted.</param>
public sealed class WindowBench(string? program = null, TimeSpan? warmUp = null, TimeSpan? sample = null, bool isSilent = false)
    : IDisposable
{
    // An audio driver that no system has: the program finds no device and stays silent.
    private const string NoAudioDriver = "none";

    // Every program measured deals the same game from the same seed, where a program takes one from its environment: the grocery
    // run's first obstacle, dealt at random, decided whether its aisle still rolled when measured (spilt milk first in about one
    // start of three), and so two starts of the same build lay 1.6 and 4.8 % of a core apart. Under this seed its aisle rolls on
    // through spilt milk, gathering goods, until honey holds it some 17 s in.
    private static readonly KeyValuePair<string, string?>[] DealtAlike = [new("KORVANI_SEED", "2")];

    private const string MainRole = "main";

    /// <summary>What threads that ended while a screen was measured used, beyond what the looks saw of them.</summary>
    private const string EndedRole = "ended";

    /// <summary>What the program's threads do, as the figures name it.</summary>
    public static readonly IReadOnlyList<string> ThreadRoles = [MainRole, "sound", "compiler", "pool", "other", EndedRole];

    // How often the threads are looked at while a screen is measured, so that one that ends meanwhile is counted up to its end.
    private static readonly TimeSpan ThreadLookInterval = TimeSpan.FromMilliseconds(250);

    private readonly TimeSpan _warmUp = warmUp ?? TimeSpan.FromSeconds(8);
    private readonly TimeSpan _sample = sample ?? TimeSpan.FromSeconds(10);

    private readonly VirtualDisplay _display = new(1280, 720);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");
    private readonly string _program = program ?? Artifacts.PathOf("play/Korvani.Desktop.dll");
    private readonly Dictionary<string, bool> _tellsPace = [];
    private bool _awaitsPace = true;

    public IEnumerable<Figure> Measure()
    {
        yield return new("start_s", SecondsToFirstScreen());
        var seeded = Directory.CreateTempSubdirectory("korvani-");
        var game = SeededFolder.WinFirstGame(seeded.FullName);
        foreach (var figure in Screens(_program, seeded, game))
            yield return figure;

        seeded.Delete(recursive: true);
    }

    /// <summary>
    /// The processor on each kind of screen of this build beside that of another build's published program, taken in turns so that
    /// both meet the same load: the median of each figure for each build, and how far this build's lies from the other's, in percent.
    /// </summary>
    public IEnumerable<Figure> CompareScreens(string other, int rounds) =>
        InTurns(other, rounds, (program, seeded, game) => Screens(program, seeded, game)
            .ToDictionary(figure => figure.Name, figure => figure.Value));

    /// <summary>
    /// The processor on the named scenes alone, each opened straight on a copy of a family's folder as the window bench opens a map and
    /// the games; with another build's published program, beside its figures, taken in turns. A kind of screen (<see
    /// cref="ScreenBench.Screens"/>: hub, first_screen…) is reached as among all the screens: the hub by a tap on the child's stump.
    /// </summary>
    public IEnumerable<Figure> MeasureScenes(IReadOnlyList<string> scenes, string? other, int rounds)
    {
        if (other is not null)
            return InTurns(other, rounds, (program, seeded, _) => Scenes(program, seeded, scenes)
                .ToDictionary(figure => figure.Name, figure => figure.Value));

        var seeded = Directory.CreateTempSubdirectory("korvani-");
        SeededFolder.WinFirstGame(seeded.FullName);
        var figures = Scenes(_program, seeded, scenes).ToList();
        seeded.Delete(recursive: true);
        return figures;
    }

    /// <summary>
    /// The memory soak in the window: the program goes round these games on a family's folder, each shown for the visit, and its
    /// memory is taken as each change after the first opens its scene, that is after each visit, and as each visit ends, the scene
    /// settled and the heap compacted: as the system counts it, and the parts that the program tells of itself.
    /// </summary>
    /// <param name="each">Told of the memory after each change, counted from 1.</param>
    /// <param name="ends">Told of the memory as each visit ends, counted from 0, the first scene's.</param>
    /// <returns>The memory after each change, and as each of the visits ends, the last too.</returns>
    public (IReadOnlyList<MemorySoak.Sample> Opened, IReadOnlyList<MemorySoak.Sample> Ended) Soak(IReadOnlyList<string> games,
        TimeSpan visit, Action<int, MemorySoak.Sample>? each = null, Action<int, MemorySoak.Sample>? ends = null)
    {
        var family = Directory.CreateTempSubdirectory("korvani-");
        SeededFolder.WinFirstGame(family.FullName);
        var (opened, ended) = (new List<MemorySoak.Sample>(), new List<MemorySoak.Sample>());
        var done = new ManualResetEventSlim();
        string[] tour = ["--tour", .. games, "--tour-visit", visit.TotalSeconds.ToString(CultureInfo.InvariantCulture)];
        using (var program = Start(_program, family.FullName, [.. tour, "--verbose"]))
        {
            // Taken on the thread that reads what the program prints, as soon as it tells what it holds.
            program.LineArrived += line =>
            {
                var (asOpened, asEnded) = (HeldMemory.Parse(line), HeldMemory.Parse(line, HeldMemory.EndingPrefix));
                if (asOpened is not [_, ..] && asEnded is not [_, ..])
                    return;

                lock (opened)
                {
                    if (done.IsSet)
                        return;

                    var (samples, told, from) = asOpened is [_, ..] ? (opened, each, 1) : (ended, ends, 0);
                    samples.Add(MemorySoak.Sample.Of(program.Id, [.. asOpened, .. asEnded]));
                    told?.Invoke(samples.Count - 1 + from, samples[^1]);
                    if (ended.Count == games.Count)
                        done.Set();
                }
            };
            var patience = ChildProcess.Patience + games.Count * (visit + TimeSpan.FromSeconds(10));
            if (!done.Wait(patience) || program.HasExited)
            {
                throw new PlaytestException(
                    $"The program went round {opened.Count} of {games.Count - 1} changes in {patience}.\n{program}");
            }
        }

        family.Delete(recursive: true);
        lock (opened)
            return ([.. opened.Take(games.Count - 1)], [.. ended]);
    }

    /// <summary>The kind of screen of that name, in any case, or none.</summary>
    public static ScreenBench.Screen? KindNamed(string name) =>
        ScreenBench.Screens.FirstOrDefault(screen => screen.Kind.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The processor on each kind of screen, from the first start on an empty folder to the games,
    /// and the memory in one.</summary>
    private IEnumerable<Figure> Screens(string program, DirectoryInfo seeded, string game)
    {
        _awaitsPace = TellsPace(program);
        var empty = Directory.CreateTempSubdirectory("korvani-");
        using (var first = Start(program, empty.FullName))
        {
            first.WaitUntil(() => ShowsLanguageChoice(empty), "the choice of a language");
            yield return Idle("first_start", first, "the choice of a language");
        }

        empty.Delete(recursive: true);
        var family = CopyOf(seeded);
        // The hub opens on the choice of a child, whichever way it is reached; the child on the stump leads on to the episodes.
        using (var again = Start(program, family.FullName))
        {
            again.WaitUntil(() => ShowsChoiceOfChild(family), "the choice of a child");
            yield return Idle("first_screen", again, "the choice of a child");
            _display.Do("search --name Korvani windowfocus --sync mousemove 640 450 click 1");
            again.WaitUntil(() => ShowsHub(family), "the hub");
            yield return Idle("hub", again, CommonScenes.KV_episodeUnlocker.SceneName);
        }

        using (var played = Start(program, family.FullName, $"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}"))
        {
            played.WaitUntil(() => ShowsFreePlay(family), "free play");
            yield return Idle("free_play", played, CommonScenes.KV_freePlayArea.SceneName);
            _display.Do("search --name Korvani windowfocus --sync mousemove 295 267 click 1");
            played.WaitUntil(() => Shows(family, game), game);
            yield return Idle("game", played, game);
            yield return new("rss_mib", played.Usage.Bytes / (double)(1 << 20), game);
            foreach (var (part, mib) in ResidentParts(played))
                yield return new(part, mib, game);
        }

        // The screens that are painted without a window too, as the window shows them. A link opens only the hub and free play.
        foreach (var screen in ScreenBench.Screens.Where(screen => !IsReached(screen)))
        {
            using var shown = Show(program, family, screen);
            foreach (var figure in IdleThreads(screen.Kind, shown, screen.Scene!))
                yield return figure;
        }

        family.Delete(recursive: true);
    }

    /// <summary>
    /// Each scene opened on its own copy of the family's folder: a kind of screen as among all the screens, and any other scene straight,
    /// named by its kind of screen where it is the scene of a map or a game that the bench measures.
    /// </summary>
    private IEnumerable<Figure> Scenes(string program, DirectoryInfo seeded, IEnumerable<string> scenes)
    {
        foreach (var name in scenes)
        {
            var family = CopyOf(seeded);
            var screen = KindNamed(name) ?? ScreenBench.Screens.FirstOrDefault(screen => screen.Scene == name && !IsReached(screen))
                ?? new(name, name);
            using (var shown = Show(program, family, screen))
            {
                foreach (var figure in IdleThreads(screen.Kind, shown, screen.Scene ?? screen.Kind))
                    yield return figure;
                // What the scene holds once it has been shown for the settling and the sample: a ride's memory after its first seconds.
                yield return new($"rss_mib_{screen.Kind}", shown.Usage.Bytes / (double)(1 << 20), screen.Scene ?? screen.Kind);
            }

            family.Delete(recursive: true);
        }
    }

    /// <summary>The screens that a child reaches by a way of their own, not straight by a scene's name: a link
    /// opens only free play.</summary>
    private static bool IsReached(ScreenBench.Screen screen) => screen.Kind is "first_start" or "first_screen" or "hub" or "free_play";

    /// <summary>The program started on the family's folder, once it shows the screen (a first start on an empty
    /// folder of its own).</summary>
    private ChildProcess Show(string program, DirectoryInfo family, ScreenBench.Screen screen)
    {
        _awaitsPace = TellsPace(program);
        switch (screen.Kind)
        {
            case "first_start":
                var empty = _data.CreateSubdirectory($"first-{Guid.NewGuid():N}");
                var first = Start(program, empty.FullName);
                first.WaitUntil(() => ShowsLanguageChoice(empty), "the choice of a language");
                return first;
            case "first_screen":
                var again = Start(program, family.FullName);
                again.WaitUntil(() => ShowsChoiceOfChild(family), "the choice of a child");
                return again;
            case "hub":
                var hub = Start(program, family.FullName);
                hub.WaitUntil(() => ShowsChoiceOfChild(family), "the choice of a child");
                _display.Do("search --name Korvani windowfocus --sync mousemove 640 450 click 1");
                hub.WaitUntil(() => ShowsHub(family), "the hub");
                return hub;
            case "free_play":
                var freePlay = Start(program, family.FullName, $"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}");
                freePlay.WaitUntil(() => ShowsFreePlay(family), "free play");
                return freePlay;
            default:
                var scene = Start(program, family.FullName, "--scene", screen.Scene!);
                scene.WaitUntil(() => Shows(family, screen.Scene!), screen.Scene!);
                return scene;
        }
    }

    /// <summary>
    /// Start-up and memory of this build beside those of another build's published program, taken in turns so that both meet the same
    /// load: the median of each figure for each build, and how far this build's lies from the other's, in percent.
    /// </summary>
    /// <param name="other">The folder of the other build's program, with its Korvani.Desktop.dll.</param>
    public IEnumerable<Figure> Compare(string other, int rounds) => InTurns(other, rounds, Round);

    /// <summary>
    /// The rounds of this build and of the other, in turns, each on its own copy of a family's folder, and their medians. The build that
    /// goes first in a turn measured lower on the first screens, by up to 0.6 points, so each turn begins with the build that went second
    /// in the turn before.
    /// </summary>
    private IEnumerable<Figure> InTurns(string other, int rounds, Func<string, DirectoryInfo, string, Dictionary<string, double>> round)
    {
        var programs = new[] { _program, ProgramIn(other) };
        var seeded = Directory.CreateTempSubdirectory("korvani-");
        var game = SeededFolder.WinFirstGame(seeded.FullName);
        var taken = programs.ToDictionary(program => program, _ => new List<Dictionary<string, double>>());
        for (var turn = 0; turn < rounds; turn++)
        {
            foreach (var program in turn % 2 == 0 ? programs : programs.Reverse())
                taken[program].Add(round(program, seeded, game));
        }

        seeded.Delete(recursive: true);
        return Medians(taken[programs[0]], taken[programs[1]], other);
    }

    /// <summary>One program's start-up on an empty folder, and its memory there and in the first game opened from free play.</summary>
    private Dictionary<string, double> Round(string program, DirectoryInfo seeded, string game)
    {
        _awaitsPace = TellsPace(program);
        var figures = new Dictionary<string, double>();
        var empty = Directory.CreateTempSubdirectory("korvani-");
        var watch = Stopwatch.StartNew();
        using (var first = Start(program, empty.FullName))
        {
            first.WaitUntil(() => ShowsLanguageChoice(empty), "the choice of a language");
            figures["start_s"] = watch.Elapsed.TotalSeconds;
            figures["start_cpu_s"] = first.Usage.Processor.TotalSeconds;
            Thread.Sleep(_warmUp + _sample);
            figures["rss_mib_first_start"] = first.Usage.Bytes / (double)(1 << 20);
        }

        var family = CopyOf(seeded);
        using (var played = Start(program, family.FullName, $"korvani://scene={CommonScenes.KV_freePlayArea.SceneName}"))
        {
            played.WaitUntil(() => ShowsFreePlay(family), "free play");
            _display.Do("search --name Korvani windowfocus --sync mousemove 295 267 click 1");
            played.WaitUntil(() => Shows(family, game), game);
            Thread.Sleep(_warmUp + _sample);
            figures["rss_mib"] = played.Usage.Bytes / (double)(1 << 20);
            foreach (var (part, mib) in ResidentParts(played))
                figures[part] = mib;
        }

        empty.Delete(recursive: true);
        family.Delete(recursive: true);
        return figures;
    }

    /// <summary>
    /// The parts of the program's resident memory: its own (the managed heap, native allocations, stacks), that of files mapped (its
    /// assemblies and libraries), and shared memory (the runtime's compiled code and type data, and the window's picture).
    /// </summary>
    private static IEnumerable<(string Name, double Mib)> ResidentParts(ChildProcess program) =>
        from line in File.ReadLines($"/proc/{program.Id}/status")
        let field = line.Split(':', 2)
        where field[0] is "RssAnon" or "RssFile" or "RssShmem"
        select ($"rss_{field[0][3..].ToLowerInvariant()}_mib",
            double.Parse(field[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024);

    /// <summary>The share of one core that the program takes while it shows a screen and nobody touches it; 100 is one core.</summary>
    private Figure Idle(string kind, ChildProcess program, string screen)
    {
        Thread.Sleep(_warmUp);
        var before = program.Usage.Processor;
        Thread.Sleep(_sample);
        return new($"cpu_percent_{kind}", 100 * (program.Usage.Processor - before) / _sample, screen);
    }

    /// <summary>
    /// As <see cref="Idle"/>, and beside it the share of the main thread, which updates and paints the frames, the main thread's
    /// microseconds a frame and how often a second it woke from a wait (for the next frame, an event or the display's answer); then the
    /// rest by what its threads do: the sound device's, which mixes while anything sounds, the runtime's compiler, which compiles again
    /// the code that runs often, the thread pool's, which paints ahead and loads, all others, and what threads that ended meanwhile used
    /// beyond what the looks saw of them. The whole and its parts are taken at the same looks and over the time between the first and
    /// the last, which on a busy machine runs on past the sample.
    /// </summary>
    private IEnumerable<Figure> IdleThreads(string kind, ChildProcess program, string screen)
    {
        Thread.Sleep(_warmUp);
        var wakesBefore = MainWakes(program.Id);
        var looks = new List<ThreadLook> { ThreadLook.Of(program.Id) };
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < _sample)
        {
            Thread.Sleep(TimeSpan.FromTicks(Math.Min(ThreadLookInterval.Ticks, (_sample - watch.Elapsed).Ticks)));
            looks.Add(ThreadLook.Of(program.Id));
        }

        var (sampled, wakes) = (watch.Elapsed, MainWakes(program.Id) - wakesBefore);
        yield return new($"cpu_percent_{kind}", 100 * (looks[^1].Process - looks[0].Process) / sampled, screen);
        yield return new($"main_wakes_a_second_{kind}", wakes / sampled.TotalSeconds, screen);
        var byRole = UsedByRole(looks);
        foreach (var role in ThreadRoles)
            yield return new($"{role}_cpu_percent_{kind}", 100 * byRole.GetValueOrDefault(role) / sampled, screen);

        var main = byRole.GetValueOrDefault(MainRole);
        yield return new($"main_us_a_frame_{kind}", main.TotalMicroseconds * Runtime.FrameDuration / sampled.TotalSeconds, screen);
    }

    /// <summary>
    /// The processor that the whole process has used, threads that ended too, and that each of its live threads has used, with what it
    /// does, read one after the other.
    /// </summary>
    public sealed record ThreadLook(TimeSpan Process, Dictionary<int, (string Role, TimeSpan Used)> Threads)
    {
        /// <summary>What the process's threads that ended before this look used: the process keeps it in its own totals.</summary>
        public TimeSpan Ended => Process - Threads.Values.Aggregate(TimeSpan.Zero, static (sum, thread) => sum + thread.Used);

        public static ThreadLook Of(int program)
        {
            var threads = ThreadProcessor(program);
            return new(Used(File.ReadAllText($"/proc/{program}/stat")), threads);
        }
    }

    /// <summary>
    /// What the threads used from the first look at them to the last, by what they do. A thread may end between two looks, as the
    /// runtime's compiler does once it has had nothing to do for a few seconds, and another begin, as the compiler does when there is
    /// work again: each counts from where the first look found it, or from nothing where that look did not, to where the last look that
    /// found it did. What the threads that ended used beyond that, and all that a thread used that began and ended between two looks,
    /// counts as ended, as the process's own totals tell it.
    /// </summary>
    public static Dictionary<string, TimeSpan> UsedByRole(IReadOnlyList<ThreadLook> looks)
    {
        var last = new Dictionary<int, (string Role, TimeSpan Used)>();
        foreach (var look in looks)
        {
            foreach (var (id, thread) in look.Threads)
                last[id] = thread;
        }

        var used = last.GroupBy(static thread => thread.Value.Role).ToDictionary(static role => role.Key, role => role.Aggregate(
            TimeSpan.Zero, (sum, thread) => sum + thread.Value.Used - looks[0].Threads.GetValueOrDefault(thread.Key).Used));
        var seenToEnd = last.Where(thread => !looks[^1].Threads.ContainsKey(thread.Key))
            .Aggregate(TimeSpan.Zero, static (sum, thread) => sum + thread.Value.Used);
        used[EndedRole] = looks[^1].Ended - looks[0].Ended - seenToEnd;
        return used;
    }

    /// <summary>
    /// The processor that each thread of the program has used, from its user and system ticks of a hundredth of a second, and what it
    /// does, by its name: the first is the main thread.
    /// </summary>
    public static Dictionary<int, (string Role, TimeSpan Used)> ThreadProcessor(int program)
    {
        var threads = new Dictionary<int, (string Role, TimeSpan Used)>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{program}/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Join(task, "stat"));
            }
            catch (IOException)
            {
                // The thread ended since the folder was listed: the process's totals hold what it used.
                continue;
            }

            var id = int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture);
            var name = stat[(stat.IndexOf('(', StringComparison.Ordinal) + 1)..stat.LastIndexOf(')')];
            threads[id] = (RoleOf(id == program, name), Used(stat));
        }

        return threads;
    }

    /// <summary>The user and system ticks of a hundredth of a second in the system's statistics of a process or a thread.</summary>
    private static TimeSpan Used(string stat)
    {
        var fields = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / 100.0);
    }

    /// <summary>How often the main thread has given up the processor to wait, since it began: each such wait ends in a wake-up.</summary>
    private static long MainWakes(int program)
    {
        const string waits = "voluntary_ctxt_switches:";
        var count = File.ReadLines($"/proc/{program}/task/{program}/status")
            .First(static line => line.StartsWith(waits, StringComparison.Ordinal))[waits.Length..];
        return long.Parse(count.Trim(), CultureInfo.InvariantCulture);
    }

    private static string RoleOf(bool isMain, string name) => name switch
    {
        _ when isMain => MainRole,
        _ when name.StartsWith("SDLAudio", StringComparison.Ordinal) => "sound",
        _ when name.StartsWith(".NET Tiered", StringComparison.Ordinal) => "compiler",
        _ when name.StartsWith(".NET TP", StringComparison.Ordinal) || name.StartsWith(".NET Long", StringComparison.Ordinal) => "pool",
        _ => "other",
    };

    public void Dispose()
    {
        _display.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>The published program in that folder.</summary>
    public static string ProgramIn(string folder)
    {
        var program = Path.GetFullPath(Path.Join(folder, "Korvani.Desktop.dll"));
        return File.Exists(program) ? program : throw new FileNotFoundException($"There is no published program in {folder}.", program);
    }

    /// <summary>Each program plays on its own copy of the family's folder, so that neither finds what the other wrote.</summary>
    private static DirectoryInfo CopyOf(DirectoryInfo seeded)
    {
        var family = Directory.CreateTempSubdirectory("korvani-");
        foreach (var file in Directory.EnumerateFiles(seeded.FullName, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(family.FullName, Path.GetRelativePath(seeded.FullName, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return family;
    }

    /// <summary>The median of each figure of the rounds of this build and of the other, and how far this build's
    /// lies from the other's.</summary>
    private static IEnumerable<Figure> Medians(List<Dictionary<string, double>> ours, List<Dictionary<string, double>> others, string other)
    {
        foreach (var kind in ours[0].Keys)
        {
            var (mine, theirs) = (Median(ours, kind), Median(others, kind));
            yield return new(kind, mine);
            yield return new($"{kind}_against", theirs, other);
            yield return new($"{kind}_change_percent", 100 * (mine - theirs) / theirs);
        }

        static double Median(IEnumerable<Dictionary<string, double>> rounds, string kind)
        {
            var values = rounds.Select(round => round[kind]).Order().ToList();
            return values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
        }
    }

    private double SecondsToFirstScreen()
    {
        var watch = Stopwatch.StartNew();
        using var game = Start();
        game.WaitUntil(() => ShowsLanguageChoice(_data), "the choice of a language");
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>A first start opens on the choice of a language, before any scene of the first steps.</summary>
    private bool ShowsLanguageChoice(DirectoryInfo data) =>
        ProgramLog(data).Any(static line => line.EndsWith(LanguageSelection.Asked, StringComparison.Ordinal)) && IsPainted();

    private bool ShowsChoiceOfChild(DirectoryInfo data) =>
        Shows(data, CommonScenes.KV_episodeUnlocker.SceneName, nameof(HubView.Profiles));

    private bool ShowsHub(DirectoryInfo data) => Shows(data, CommonScenes.KV_episodeUnlocker.SceneName, nameof(HubView.Episodes));

    private bool ShowsFreePlay(DirectoryInfo data) => Shows(data, CommonScenes.KV_freePlayArea.SceneName);

    /// <summary>
    /// Whether the scene that the program opened last is the one named, in the hub's view of that name if one is named, its first frames
    /// are drawn and the window shows a picture. The program writes its whole log to the data folder, whatever it prints. On a busy
    /// machine a scene's first frames, which compile and paint what it shows, may run on for a second and more after it opened, so that
    /// the loop never waited while a short sample of its frames was taken.
    /// </summary>
    private bool Shows(DirectoryInfo data, string scene, string? hubView = null)
    {
        var log = ProgramLog(data);
        if (!IsLast(SceneLoader.Opened) || (_awaitsPace && !IsLast(PaceWatch.KeepsPace)))
            return false;

        var view = log.LastOrDefault(static line => line.Contains(HubViews.Shown, StringComparison.Ordinal));
        return (hubView is null || view?.EndsWith($"{HubViews.Shown}{hubView}", StringComparison.Ordinal) == true) && IsPainted();

        bool IsLast(string told) => log.LastOrDefault(line => line.Contains(told, StringComparison.Ordinal))
            ?.Contains($"{told}{scene},", StringComparison.Ordinal) == true;
    }

    /// <summary>
    /// Whether the program tells when a scene's frames keep pace, as this build does: an older build's, measured beside it, does not,
    /// and is measured once its scene is shown and painted, as it was then. Told by the text of that line in its engine's assembly.
    /// </summary>
    private bool TellsPace(string program)
    {
        if (_tellsPace.TryGetValue(program, out var tells))
            return tells;

        var engine = Path.Join(Path.GetDirectoryName(program), $"{typeof(PaceWatch).Assembly.GetName().Name}.dll");
        var told = System.Text.Encoding.Unicode.GetBytes(PaceWatch.KeepsPace);
        tells = File.Exists(engine) && File.ReadAllBytes(engine).AsSpan().IndexOf(told) >= 0;
        _tellsPace[program] = tells;
        return tells;
    }

    private static List<string> ProgramLog(DirectoryInfo data)
    {
        var path = Path.Join(data.FullName, "logs/korvani.log");
        if (!File.Exists(path))
            return [];

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>Something is drawn across the middle of the window: it is not one colour, as before the first picture.</summary>
    private bool IsPainted() => _display.Row(360, 0, 1280).Distinct().Skip(1).Any();

    private ChildProcess Start(params string[] arguments) => Start(_program, _data.FullName, arguments);

    private ChildProcess Start(string program, string data, params string[] arguments) =>
        new("dotnet", [program, "--data-dir", data, .. arguments], _display.Name, isSilent ? NoAudioDriver : "dummy", DealtAlike);
}
