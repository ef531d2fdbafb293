using System.Diagnostics;
using System.Globalization;
using Korvani.App;
using Korvani.Playtest.Bench;

namespace Korvani.Desktop.Tests;

/// <summary>`./dev.sh bench` measures the program in a real window; here it goes through every screen it
/// measures, each for a moment.</summary>
public sealed class WindowBenchTests
{
    [Fact]
    public void TheBenchReachesEveryScreenThatItMeasures()
    {
        Catalog.WriteIndex(AppContext.BaseDirectory);
        using var bench = new WindowBench(ChildProcess.Ours("Desktop"), warmUp: TimeSpan.FromSeconds(0.5),
            sample: TimeSpan.FromSeconds(0.5));

        var figures = bench.Measure().ToList();
        var measured = figures.Select(static figure => figure.Name).ToList();

        string[] screens = ["first_start", "first_screen", "hub", "free_play", "game",
            .. ScreenBench.Screens.Select(static screen => screen.Kind)];
        var unmeasured = screens.Distinct().Where(kind => !measured.Contains($"cpu_percent_{kind}")).ToList();
        Assert.True(unmeasured.Count == 0, $"Not measured: {string.Join(", ", unmeasured)}");
        Assert.Contains("start_s", measured);
        Assert.Contains("rss_mib", measured);

        // Where a screen's processor is told by what its threads do, the parts, threads that ended meanwhile too, make up the whole, as
        // both are taken at the same looks; and the main thread wakes for its frames, as every screen shows something that moves.
        var split = measured.Where(static name => name.StartsWith("main_cpu_percent_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(split);
        foreach (var kind in split.Select(static name => name["main_cpu_percent_".Length..]))
        {
            var parts = new[] { "main", "sound", "compiler", "pool", "other", "ended" }.Sum(role => Value($"{role}_cpu_percent_{kind}"));
            Assert.Equal(Value($"cpu_percent_{kind}"), parts, 6);
            var wakes = Value($"main_wakes_a_second_{kind}");
            Assert.True(wakes is >= 1 and <= 1000, $"The main thread woke {wakes} times a second on {kind}.");
        }

        double Value(string name) => figures.Single(figure => figure.Name == name).Value;
    }

    /// <summary>
    /// The runtime's compiler ends its thread once it has had nothing to do for a few seconds and starts another when there is work
    /// again: what each used while the screen was measured counts, the one that ended up to the last look that found it, and the rest
    /// of what it used, with all of a thread that began and ended between two looks, as ended, by the process's own totals.
    /// </summary>
    [Fact]
    public void AThreadThatEndsOrBeginsWhileAScreenIsMeasuredCountsForWhatItDid()
    {
        // Before the first look, threads that ended used 10; between the first two, one used 2 and ended unseen; the compiler that
        // was seen at 46 ended at 47, the pool thread seen at 5 at 7.
        var looks = new List<WindowBench.ThreadLook>
        {
            Look(10, new() { [1] = ("main", Ticks(100)), [7] = ("compiler", Ticks(40)) }),
            Look(12, new() { [1] = ("main", Ticks(110)), [7] = ("compiler", Ticks(46)) }),
            Look(12 + 47, new() { [1] = ("main", Ticks(120)), [9] = ("compiler", Ticks(3)), [12] = ("pool", Ticks(5)) }),
            Look(12 + 47 + 7, new() { [1] = ("main", Ticks(130)), [9] = ("compiler", Ticks(4)) }),
        };

        var used = WindowBench.UsedByRole(looks);

        Assert.Equal(Ticks(30), used["main"]);
        Assert.Equal(Ticks(6 + 4), used["compiler"]);
        Assert.Equal(Ticks(5), used["pool"]);
        Assert.Equal(Ticks(2 + 1 + 2), used["ended"]);
        Assert.Equal(looks[^1].Process - looks[0].Process, used.Values.Aggregate(TimeSpan.Zero, static (sum, part) => sum + part));

        static WindowBench.ThreadLook Look(int ended, Dictionary<int, (string Role, TimeSpan Used)> threads) =>
            new(threads.Values.Aggregate(Ticks(ended), static (sum, thread) => sum + thread.Used), threads);
        static TimeSpan Ticks(int hundredths) => TimeSpan.FromSeconds(hundredths / 100.0);
    }

    /// <summary>
    /// A thread's processor is read as the system clocks it, in the user's code and in the system's, while it lives; once it has
    /// ended, the process's totals hold it. Here a thread of this process that works both ways, then waits, then ends.
    /// </summary>
    [Fact]
    public void AThreadsProcessorIsReadAsTheSystemClocksIt()
    {
        using var done = new ManualResetEventSlim();
        using var worked = new ManualResetEventSlim();
        var (id, clocked, spun) = (0, 0.0, 0L);
        var worker = new Thread(() =>
        {
            id = int.Parse(Path.GetFileName(Directory.ResolveLinkTarget("/proc/thread-self", false)!.FullName),
                CultureInfo.InvariantCulture);
            var start = ThreadClock.Milliseconds;
            // Half in the system's code, which fills the buffer, half in its own.
            using (var random = File.OpenRead("/dev/urandom"))
            {
                var buffer = new byte[1 << 16];
                while (ThreadClock.Milliseconds - start < 250)
                    random.ReadExactly(buffer);
            }

            while (ThreadClock.Milliseconds - start < 500)
                spun += spun % 7 + 1;

            clocked = ThreadClock.Milliseconds;
            worked.Set();
            done.Wait();
        });
        worker.Start();
        worked.Wait();

        var alive = WindowBench.ThreadLook.Of(Environment.ProcessId);
        Assert.InRange(alive.Threads[id].Used.TotalMilliseconds, clocked - 20, clocked + 10);
        done.Set();
        worker.Join();
        // The system lets the thread go a moment after the runtime has joined it.
        for (var waited = Stopwatch.StartNew(); Directory.Exists($"/proc/self/task/{id}") && waited.Elapsed < TimeSpan.FromSeconds(5);)
            Thread.Sleep(10);
        var ended = WindowBench.ThreadLook.Of(Environment.ProcessId);
        Assert.DoesNotContain(id, ended.Threads.Keys);
        // The system rounds each thread's time down to a tick apart: what the other threads of this process did between the two looks
        // moves the difference by up to two ticks each, which a busy machine spreads over many.
        Assert.InRange((ended.Ended - alive.Ended).TotalMilliseconds, clocked / 2, double.PositiveInfinity);
    }

    /// <summary>
    /// Beside the soak's growth from the 20th change to the last, that of its medians, over changes 11-30 and 171-190: a heavy game
    /// that comes last moves the first by all it holds, and the medians not, nor do the first changes, which open what every game needs;
    /// memory that is kept moves both.
    /// </summary>
    [Fact]
    public void TheSoaksMediansAreNotMovedByTheGameThatComesLast()
    {
        var heavyLast = Enumerable.Range(1, 200).Select(static change => change switch { <= 10 => 50, 200 => 150, _ => 100 });
        var kept = Enumerable.Range(1, 200).Select(static change => change <= 30 ? 100 : 120);
        Assert.Equal((50, 0), Growth(heavyLast));
        Assert.Equal((20, 20), Growth(kept));

        static (double, double) Growth(IEnumerable<int> mebibytes)
        {
            var figures = MemorySoak.Figures([.. mebibytes.Select(static size => new MemorySoak.Sample(size << 20, []))])
                .ToDictionary(static figure => figure.Name, static figure => Math.Round(figure.Value, 6));
            return (figures["rss_growth_percent"], figures["rss_median_growth_percent"]);
        }
    }

    /// <summary>
    /// The window's soak goes back to its first game after every twenty others, twice in a row, and measures what is kept there, like
    /// with like, as the second visit ends: the samples as each scene opens, and as the first visit of a return ends, still hold the
    /// pictures of the game before and count for nothing there, nor does the end of the first scene's visit; the games are told apart
    /// from the returns in the order played, and each return gives the working set at the same game.
    /// </summary>
    [Fact]
    public void TheSoakMeasuresWhatIsKeptAtTheSameGameAsItReturnsThere()
    {
        string[] games = [.. Enumerable.Range(0, 61).Select(static game => $"G{game}")];
        var scenes = MemorySoak.WithReturns(games);
        Assert.Equal(61 + (3 * MemorySoak.VisitsOnReturn), scenes.Count);
        Assert.Equal(["G20", "G0", "G0", "G21"], scenes.Skip(20).Take(4));
        Assert.Equal(["G60", "G0", "G0"], scenes.TakeLast(3));

        var (visit, returned) = (0, 0);
        var (opened, ended) = (new List<MemorySoak.Sample>(), new List<MemorySoak.Sample> { Sample(50) });
        foreach (var scene in scenes.Skip(1))
        {
            visit = scene == "G0" ? visit + 1 : 0;
            returned += visit == MemorySoak.VisitsOnReturn ? 1 : 0;
            var game = scene == "G0" ? -1 : int.Parse(scene[1..], CultureInfo.InvariantCulture);
            opened.Add(Sample(game >= 0 ? 200 + game : 300));
            ended.Add(Sample(game >= 0 ? 400 + game : visit < MemorySoak.VisitsOnReturn ? 300 : 90 + (10 * returned)));
        }

        var (played, returns) = MemorySoak.Apart(opened, ended);
        Assert.Equal(Enumerable.Range(201, 60), played.Select(static sample => (int)(sample.WorkingSet >> 20)));
        Assert.Equal([100, 110, 120], returns.Select(static sample => (int)(sample.WorkingSet >> 20)));

        var figures = MemorySoak.ReturnFigures(returns).ToDictionary(static figure => figure.Name, static figure => figure.Value);
        Assert.Equal(20, figures["rss_same_game_growth_percent"], 6);
        Assert.Equal(110, figures["rss_mib_same_game_after_40"], 6);
        Assert.Equal((100, 120), (figures["rss_anon_mib_same_game_after_20"], figures["rss_anon_mib_same_game_after_60"]));

        static MemorySoak.Sample Sample(int mebibytes) => new((long)mebibytes << 20, [("rss_anon", (long)mebibytes << 20)]);
    }

    /// <summary>
    /// The soak tells the runtime's shared memory apart: the pieces mapped to run are its code, the pieces mapped to be written the
    /// data of its types; the program's own memory and the libraries' code are neither. In this process both are there, and within the
    /// shared memory that the system counts, give or take what the runtime maps or lets go of between the two reads.
    /// </summary>
    [Fact]
    public void TheSoakTellsTheRuntimesCodeFromTheDataOfItsTypes()
    {
        string[] maps =
        [
            "7f0497c70000-7f0497e70000 r-xs 00010000 00:01 2051                       /memfd:doublemapper (deleted)",
            "Size:               2048 kB", "Rss:                 108 kB", "Pss:                 108 kB",
            "7f0497e70000-7f0497e80000 rw-s 00210000 00:01 2051                       /memfd:doublemapper (deleted)",
            "Rss:                  64 kB", "VmFlags: rd wr sh mr mw me ms sd",
            "7f0497e80000-7f0497e90000 ---s 00220000 00:01 2051                       /memfd:doublemapper (deleted)",
            "Rss:                   0 kB",
            "7f0498000000-7f0498100000 rw-p 00000000 00:00 0 ", "Rss:                1024 kB",
            "7f0499000000-7f0499100000 r-xp 00028000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libc.so.6",
            "Rss:                 512 kB",
            "7f049a000000-7f049a010000 rw-s 00000000 00:01 7                          /SYSV00000000 (deleted)", "Rss:   32 kB",
        ];
        Assert.Equal([("rss_runtime_code", 108 << 10), ("rss_runtime_types", 64 << 10)], MemorySoak.Sample.RuntimesShared(maps));

        var parts = MemorySoak.Sample.Of(Environment.ProcessId).Parts.ToDictionary(static part => part.Part, static part => part.Bytes);
        Assert.True(parts["rss_runtime_code"] > 0 && parts["rss_runtime_types"] > 0, string.Join(", ", parts));
        Assert.InRange(parts["rss_runtime_code"] + parts["rss_runtime_types"], 0, parts["rss_shmem"] + (1 << 20));
    }

    /// <summary>
    /// The soak counts the pages of the C library's heaps: the first, and each other arena's heap as far as it is written, where the
    /// rest of its span is reserved; not a block mapped apart, nor the collector's memory at an address of the same alignment. In this
    /// process, some of its own memory.
    /// </summary>
    [Fact]
    public void TheSoakCountsThePagesOfTheCLibrarysHeaps()
    {
        string[] maps =
        [
            "55f7fc64e000-55f7fcd5d000 rw-p 00000000 00:00 0                          [heap]", "Rss:                5392 kB",
            "7f4408000000-7f44080a7000 rw-p 00000000 00:00 0 ", "Rss:                 224 kB",
            "7f44080a7000-7f440c000000 ---p 00000000 00:00 0 ", "Rss:                   0 kB",
            "7f440c000000-7f4410000000 rw-p 00000000 00:00 0 ", "Size:              65536 kB", "Rss:                 800 kB",
            "7f442d12f000-7f442d839000 rw-p 00000000 00:00 0 ", "Rss:                7204 kB",
            "7f446c000000-7f446c400000 rw-p 00000000 00:00 0 ", "Rss:                4092 kB",
            "7f446c400000-7f4500000000 ---p 00000000 00:00 0 ", "Rss:                   0 kB",
            "7f4600000000-7f4600200000 rw-p 00000000 08:01 1234                       /tmp/mapped", "Rss:   2048 kB",
        ];
        Assert.Equal([("rss_native_heaps", (5392 + 224 + 800) << 10)], MemorySoak.Sample.NativeHeaps(maps));

        var parts = MemorySoak.Sample.Of(Environment.ProcessId).Parts.ToDictionary(static part => part.Part, static part => part.Bytes);
        Assert.InRange(parts["rss_native_heaps"], 1, parts["rss_anon"]);
    }

    /// <summary>Long enough a visit for the program to compact its heap once the scene has settled.</summary>
    private static readonly TimeSpan HeapCompactionSettles = HeapCompaction.Settling + TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// The program goes from game to game in its window, each a game that it has not shown before, as `./dev.sh bench --soak --window`
    /// does for 200 changes: the median of its working set over the late changes lies within a tenth of that over the early ones, as
    /// what each game left drew is let go of while the child goes on. The working set after the last change alone also holds the game
    /// shown then and the one just left, whose pictures move it by several points from run to run (10.7 % once in a loaded run, its
    /// medians 0.8 % apart), so it is held to a looser bound: memory that is kept moves both.
    /// </summary>
    [Fact]
    public void TheWorkingSetStaysWithinATenthWhileTheProgramGoesFromGameToGame()
    {
        const int few = 8;
        const int changes = 24;
        Catalog.WriteIndex(AppContext.BaseDirectory);
        using var bench = new WindowBench(ChildProcess.Ours("Desktop"));

        var samples = bench.Soak(MemorySoak.Games(changes + 1), HeapCompactionSettles).Opened;

        var growth = MemorySoak.Figures(samples, few).ToList();
        double Figure(string name) => growth.Single(figure => figure.Name == name).Value;
        Assert.True(Figure("rss_median_growth_percent") <= 10 && Figure("rss_growth_percent") <= 15, string.Join('\n', growth));
    }
}
