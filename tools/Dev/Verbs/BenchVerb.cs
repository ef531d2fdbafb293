/*
 * Measures how the program performs, headless or in its real window, and prints each figure on a
 * line. The constructor declares the options, and its action picks one kind of run from their
 * combination, the first match winning. Most runs hand a sequence of figures to Print, which draws
 * them out, writes them and answers the exit code; --late and --why print lines of their own and
 * answer 0. Runs in the window own a WindowBench for as long as their figures are being printed.
 */
using System.CommandLine;
using Korvani.Engine.Drawing;
using Korvani.Playtest.Bench;
using Korvani.Stagecraft.Content;

namespace Korvani.Dev.Verbs;

internal sealed class BenchVerb : Command
{
    private readonly Option<bool> _headless =
        new("--headless") { Description = "Only what needs no window: frames, painting and scene loads" };

    private readonly Option<bool> _games = new("--games")
    {
        Description = "Only the games, all or those named: the frames of each while it is played, and its processor while it rests",
    };

    private readonly Option<bool> _window = new("--window")
    {
        Description = "Only the real window: the processor on each kind of screen, start-up and memory; with --against, the processor "
            + "on each kind of screen beside another build's, taken in turns; with SCENE, the processor on those scenes alone, all " +
                "threads and the main one; "
            + "a kind of screen (hub, first_screen, first_start, free_play, map, still_game, animated_game) may be named for its scene",
    };

    private readonly Option<DirectoryInfo?> _against = new("--against")
    {
        Description = "Only start-up and memory, beside those of another build's published program in this folder (its artifacts/play), "
            + "taken in turns: the medians of each",
    };

    private readonly Option<bool> _why = new("--why")
    {
        Description = "With --headless: what repaints in each scene named, or else on each kind of screen, once it has settled, most "
            + "first, by the share of the picture",
    };

    private readonly Option<bool> _late = new("--late")
    {
        Description =
            "With --games: each frame longer than 16 ms while the games are played, its update and paint, and what it repainted most",
    };

    private readonly Option<bool> _silent = new("--silent")
    {
        Description = "With --window and screens named: the program without an audio device, so that it mixes no sound, as a program "
            + "measured muted",
    };

    private readonly Option<bool> _soak = new("--soak")
    {
        Description = "Only the memory soak: the games opened one after another, each shown for a child's short visit, and the memory "
            + "after the first changes and after all; in the real window with --window, else without one, where it also goes back to "
            + "the first game after every 20 and measures there what is kept, like with like; each change's on the error output. With "
            + "--window and games named, round those games again and again, and the memory of the last round against that of the third; "
            + "with --against, the soak of that build's program instead",
    };

    private readonly Option<int> _changes = new("--changes")
    {
        Description = "How many scene changes --soak makes",
        DefaultValueFactory = _ => MemorySoak.ManyChanges,
    };

    private readonly Option<double?> _settle = new("--settle")
    {
        Description = "With --window and screens named: the seconds each screen is shown before it is measured (8), as 35 for a ride "
            + "that has settled",
    };

    private readonly Option<double?> _sample = new("--sample")
    {
        Description = "With --window and screens named: the seconds over which each screen is measured (10)",
    };

    private readonly Option<int> _rounds = new("--rounds")
    {
        Description = "How often --against measures each build",
        DefaultValueFactory = _ => 5
    };

    /// <summary>
    /// Made in the constructor, because it adds its own arguments and its validator to this verb.
    /// </summary>
    private readonly SceneSelection _selection;

    public BenchVerb()
        : base("bench", "Measure start-up, the processor on each kind of screen, scene loads, frames and memory; run it on an idle machine")
    {
        Add(_headless);
        Add(_games);
        Add(_window);
        Add(_against);
        Add(_rounds);
        Add(_settle);
        Add(_sample);
        Add(_silent);
        Add(_soak);
        Add(_changes);
        Add(_why);
        Add(_late);
        // A kind of screen is named as the figures name it (hub, first_screen…), and the window reaches it as a child does.
        _selection = new SceneSelection(this, isAllByDefault: true, isOtherName: static name => WindowBench.KindNamed(name) is not null);
        // The selection's own validator lets kinds of screen pass as names, so --games has to
        // refuse them itself. Without this, `--games hub` would reach the selection's Scenes,
        // which leaves such names out, and nothing would be played.
        Validators.Add(given =>
        {
            if (given.GetValue(_games) && _selection.Names(given)
                .FirstOrDefault(name => WindowBench.KindNamed(name) is not null) is { } kind)
                given.AddError($"'{kind}' is a kind of screen, not a game; --games takes the scenes of games.");
        });
        // The order of these tests decides what a combination means, so a new case has to go
        // before any broader one that would catch it. For example, `--window --against X hub`
        // measures the hub beside the other build, `--window --against X` compares every kind of
        // screen, and `--against X` alone compares start-up and memory.
        SetAction(given =>
        {
            // Stands first because --soak gives --window, --against and the names meanings of
            // their own, which the tests below would otherwise take for theirs.
            if (given.GetValue(_soak))
                return Soak(given.GetValue(_window), given.GetValue(_changes), _selection.Names(given), given.GetValue(_against));
            // Passes the raw names rather than the selection's Scenes, which would drop the kinds
            // of screen.
            if (given.GetValue(_window) && _selection.IsByName(given))
                return MeasureScenes(_selection.Names(given), given.GetValue(_against), given.GetValue(_rounds), given.GetValue(_silent),
                    (Seconds(given.GetValue(_settle)), Seconds(given.GetValue(_sample))));
            if (given.GetValue(_against) is { } other)
                return Compare(other, given.GetValue(_rounds), given.GetValue(_window));
            // --late counts only together with --games, as --why does only with --headless; alone,
            // either falls through to the measurement at the end.
            if (given.GetValue(_games) && given.GetValue(_late))
            {
                Print(HeadlessBench.LateFrames(_selection.Scenes(given)));
                return 0;
            }

            if (given.GetValue(_headless) && given.GetValue(_why))
            {
                Explain(_selection.IsByName(given) ? ScreensNamed(_selection.Names(given)) : ScreenBench.Screens);
                return 0;
            }

            // Names given with --headless alone are painted one by one. With --games as well they
            // go on to Measure, which plays them.
            if (given.GetValue(_headless) && !given.GetValue(_games) && _selection.IsByName(given))
                return Print(Paint(ScreensNamed(_selection.Names(given))));

            // Null says that --games was not given, which is not the same as an empty selection.
            // With --games and no names the selection yields every scene of the catalog.
            return Measure(given.GetValue(_headless), given.GetValue(_window), given.GetValue(_games) ? _selection.Scenes(given) : null);
        });
    }

    /// <summary>
    /// Chooses by what was asked: the games alone, the window alone, or everything that may run.
    /// --headless wins over --window, as there is then no window to measure, and the other two
    /// benches still give their figures.
    /// </summary>
    private static int Measure(bool isHeadless, bool isWindowOnly, IEnumerable<SceneDefinition>? games)
    {
        // Null where no window is wanted; a using declaration skips null at the end. Print draws
        // out the figures before the window is disposed, so a sequence that measures as it is read
        // still finds it open.
        using var window = isHeadless || games is not null ? null : new WindowBench();
        return Print(games is not null ? HeadlessBench.MeasureGames(games)
            : isWindowOnly && window is not null ? window.Measure()
            : (window?.Measure() ?? []).Concat(ScreenBench.Measure()).Concat(HeadlessBench.Measure()));
    }

    /// <summary>
    /// Soaks in one of three ways: without a window, where only the number of changes counts; in
    /// the window round the named scenes; or in the window through the games with returns to the
    /// first. The samples go to the error output as they come, which leaves the standard output to
    /// the figures.
    /// </summary>
    private static int Soak(bool inWindow, int changes, IReadOnlyList<string> round, DirectoryInfo? other)
    {
        // The local functions below read this variable when they are called, not when they are
        // declared. While it is empty a line bears no scene's name; once the window's list is
        // assigned, sample 0 is told as "change 0 (name)".
        IReadOnlyList<string> scenes = [];
        void Tell(int change, MemorySoak.Sample sample) => Write($"change {change}", change, sample);
        void TellEnd(int visit, MemorySoak.Sample sample) => Write($"visit {visit} ends", visit, sample);
        void Write(string moment, int at, MemorySoak.Sample sample) => Console.Error.WriteLine(
            $"{moment}{(at < scenes.Count ? $" ({scenes[at]})" : "")}: "
                + string.Join(", ",
                    sample.Parts.Select(static part => MemorySoak.IsCount(part.Part)
                        ? FormattableString.Invariant($"{part.Part} {part.Bytes}")
                        : FormattableString.Invariant($"{part.Part} {part.Bytes / (double)(1 << 20):0.0} MiB"))));

        if (!inWindow)
            return Print(HeadlessBench.Soak(changes, Tell));

        // Null leaves the choice of program to the bench; otherwise the other build's program is
        // soaked in its place, not beside it.
        using var window = new WindowBench(other is null ? null : WindowBench.ProgramIn(other.FullName));
        if (round.Count > 0)
        {
            // One more scene than changes, since the first opening changes from nothing: 20
            // changes need 21. Only the samples taken on opening are used here, as the rounds are
            // compared with one another.
            var again = window.Soak(MemorySoak.Rounds(round, changes + 1), MemorySoak.WindowVisit, Tell).Opened;
            return Print(MemorySoak.RoundFigures(again, round.Count, prefix: "window_"));
        }

        // The games, and the first again after every few of them, where what the program keeps is measured like with like.
        scenes = MemorySoak.WithReturns(MemorySoak.Games(changes + 1));
        // Takes a sample both when a scene opens and when its visit ends. Apart then sorts them
        // into the games' and the returns', which get figures of their own.
        var (opened, ended) = window.Soak(scenes, MemorySoak.WindowVisit, Tell, TellEnd);
        var (games, returns) = MemorySoak.Apart(opened, ended);
        return Print([.. MemorySoak.Figures(games, prefix: "window_"), .. MemorySoak.ReturnFigures(returns, prefix: "window_")]);
    }

    /// <summary>
    /// Both comparisons run in turns against the build in the folder; screens chooses the processor
    /// on each kind of screen instead of start-up and memory.
    /// </summary>
    private static int Compare(DirectoryInfo other, int rounds, bool screens)
    {
        using var window = new WindowBench();
        return Print(screens ? window.CompareScreens(other.FullName, rounds) : window.Compare(other.FullName, rounds));
    }

    /// <summary>The processor in the window on each named scene or kind of screen alone, and beside another build's
    /// where one is given.</summary>
    private static int MeasureScenes(
        IReadOnlyList<string> names, DirectoryInfo? other, int rounds, bool isSilent, (TimeSpan? Settle, TimeSpan? Sample) times)
    {
        using var window = new WindowBench(warmUp: times.Settle, sample: times.Sample, isSilent: isSilent);
        return Print(window.MeasureScenes(names, other?.FullName, rounds));
    }

    /// <summary>
    /// Null stays null, so that the bench can tell a time not given from one of 0 seconds.
    /// </summary>
    private static TimeSpan? Seconds(double? seconds) => seconds is { } given ? TimeSpan.FromSeconds(given) : null;

    /// <summary>Each name as the screen that it names: a kind of screen, or a scene painted as itself.</summary>
    private static IEnumerable<ScreenBench.Screen> ScreensNamed(IEnumerable<string> names) =>
        names.Select(name => WindowBench.KindNamed(name) ?? new ScreenBench.Screen(name, name));

    /// <summary>Each named screen painted as a kind of screen is: its paint in a frame, the share repainted and its processor.</summary>
    private static IEnumerable<Figure> Paint(IEnumerable<ScreenBench.Screen> screens)
    {
        // Waited for before the first screen, so that the warm-up does not run on into a paint
        // being measured. As this is an iterator, nothing here starts until Print asks for the
        // first figure.
        SceneRenderer.WarmUp().Wait();
        foreach (var screen in screens)
        {
            var paint = ScreenBench.Paint(screen);
            // A kind of screen that has no scene of its own is told by its kind.
            var name = screen.Scene ?? screen.Kind;
            yield return new("paint_ms", paint.Milliseconds, name);
            // The share is a fraction of the picture: 0.25 prints as 25 percent.
            yield return new("repainted_percent", 100 * paint.Share, name);
            yield return new("headless_cpu_percent", paint.Processor, name);
        }
    }

    /// <summary>
    /// Prints the figures, and answers the exit code: a measurement that gave no figure failed, as when a named scene is not a game
    /// that --games plays, and says so rather than end as if it had measured.
    /// </summary>
    private static int Print(IEnumerable<Figure> figures)
    {
        // Counted while printing, so that the sequence is walked once. Counting it beforehand
        // would run a lazy one, such as Paint's, a second time and so measure twice.
        var printed = 0;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            printed++;
        }

        if (printed > 0)
            return 0;

        Console.Error.WriteLine("Nothing was measured: no figure came of it.");
        return 1;
    }

    /// <param name="screens">Each with its heading and the scene to open.</param>
    private static void Explain(IEnumerable<ScreenBench.Screen> screens)
    {
        SceneRenderer.WarmUp().Wait();
        foreach (var screen in screens)
        {
            // What renderers mark overlaps where they lie over one another, as rings round the same middle or a figure on a scrolling
            // strip: the share of the whole is what the frames repainted, each pixel once.
            var (whole, renderers) = ScreenBench.Repainters(screen);
            Console.WriteLine(
                $"# {screen.Kind}: % of the picture repainted for it a frame, times in {ScreenBench.MeasuredFrames} frames, renderer");
            // Shares are fractions here too, and padded so that the columns line up: 0.1234 prints
            // as " 12.340 %".
            Console.WriteLine($"{100 * whole,7:0.000} %       the whole repaint, each pixel once");
            foreach (var (path, frames, share) in renderers.Take(25))
                Console.WriteLine($"{100 * share,7:0.000} % {frames,4}  {path}");
        }
    }

    /// <summary>
    /// Answers no exit code, unlike the Print for figures: no line here means that no frame was
    /// late, which is a result and not a failure.
    /// </summary>
    private static void Print(IEnumerable<HeadlessBench.LateFrame> lines)
    {
        foreach (var line in lines)
            Console.WriteLine(line);
    }
}
