using System.Diagnostics;
using Korvani.App;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Desktop.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private const string EpisodeCode = "Korvani.Episodes.E";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>Without OpenGL, and on a display that shares no memory with the program, whose window is then shown through SDL.</summary>
    [Theory]
    [InlineData(true, "dummy", "Drawing on the CPU (OpenGL is done in software", 0)]
    [InlineData(false, "missing", "Drawing on the CPU (", 1)]
    public void ClicksAndKeysLeadFromTheFirstStartToTheHubAndSigtermQuitsCleanly(
        bool hasGl, string audio, string drawing, int audioWarnings)
    {
        // As the published program does, it starts from the index of its episodes, and loads none of their code, not even in the hub.
        Catalog.WriteIndex(AppContext.BaseDirectory);
        using var display = new VirtualDisplay(800, 600, hasGl, sharesMemory: hasGl);
        using var game = Start(display.Name, audio, "--window", "800x600");
        game.WaitUntil(() => IsGreen(display.Pixel(330, 462)), "the choice of a language");
        Assert.DoesNotContain(EpisodeCode, File.ReadAllText($"/proc/{game.Id}/maps"), StringComparison.Ordinal);
        Assert.Equal((SKColors.Black, SKColors.Black), (display.Pixel(400, 74), display.Pixel(400, 525)));
        Assert.True(IsSky(display.Pixel(400, 75)) && IsGreen(display.Pixel(590, 524)));

        // Only to be asked its name, a rasteriser in software would stay mapped into the program; without a device nothing is asked.
        if (!Directory.Exists("/dev/dri"))
            Assert.DoesNotContain("libGL", File.ReadAllText($"/proc/{game.Id}/maps"), StringComparison.Ordinal);

        display.Do("search --name Korvani windowfocus --sync");
        Onboard(display, game, "Mia");
        game.WaitUntil(() => IsBlue(display.Pixel(735, 120)), "the hub's help button");
        Assert.DoesNotContain(EpisodeCode, File.ReadAllText($"/proc/{game.Id}/maps"), StringComparison.Ordinal);

        display.Do("search --name Korvani windowsize 480 270");
        game.WaitUntil(() => IsBlue(display.Pixel(441, 27)) && IsSky(display.Pixel(2, 2)), "the picture to fit the smaller window");

        Assert.Equal(0, game.Terminate());
        Assert.Contains("\"Mia\"", File.ReadAllText(Path.Join(_data.FullName, "savegame.json")));
        var log = File.ReadAllText(Path.Join(_data.FullName, "logs", "korvani.log"));
        Assert.Contains(drawing, log);
        Assert.Contains("Quitting", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Equal(audioWarnings, game.Lines.Count(line => line.Contains("no audio device")));
        Assert.All(game.Lines, line => Assert.StartsWith("[Warning] ", line));
    }

    /// <summary>
    /// A first start reads the pictures that the program brings back from their recordings beside it, as publishing makes them: neither
    /// the first screen nor a ride loads the SVG reader, which with all it loads beside it held 14 to 23 MiB of every screen.
    /// </summary>
    [Fact]
    public void AFirstStartShowsTheFirstScreenAndARideWithoutLoadingTheSvgReader()
    {
        Catalog.WriteIndex(AppContext.BaseDirectory);
        DesktopHost.RecordPictures();
        using var display = new VirtualDisplay(800, 600);
        using (var first = Start(display.Name, "dummy", "--window", "800x600"))
        {
            first.WaitUntil(() => IsGreen(display.Pixel(330, 462)), "the choice of a language");
            AssertLoadsNoSvgReader(first);
            Assert.Equal(0, first.Terminate());
        }

        var ride = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            SeededFolder.Win(ride.FullName, "NumberSlide");
            using var game = new ChildProcess("dotnet",
                [ChildProcess.Ours("Desktop"), "--data-dir", ride.FullName, "--window", "800x600", "--scene", "BoatRideRedux"],
                display.Name, "dummy");
            game.WaitUntil(() => IsOpened(ride, "BoatRideRedux") && display.Row(300, 0, 800).Distinct().Skip(1).Any(), "the ride");
            for (var watched = Stopwatch.StartNew(); watched.Elapsed < TimeSpan.FromSeconds(4); Thread.Sleep(100))
                AssertLoadsNoSvgReader(game);

            Assert.Equal(0, game.Terminate());
        }
        finally
        {
            ride.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A ride whose land scrolls loads no cryptography: the scroll's steps were kept by a key whose hash the drawing library seeds
    /// from a cryptographic source, which mapped its libraries, some 6 MiB, into the ride once the land first moved.
    /// </summary>
    [Fact]
    public void ARideWhoseLandScrollsLoadsNoCryptography()
    {
        // The pictures are read back from their recordings, as the published program does: the SVG reader loads cryptography itself.
        DesktopHost.RecordPictures();
        SeededFolder.Win(_data.FullName, "GroceryRun");
        using var display = new VirtualDisplay(800, 600);
        using var game = Start(display.Name, "dummy", "--window", "800x600", "--scene", "GroceryRun");
        game.WaitUntil(() => IsOpened(_data, "GroceryRun"), "the ride");
        var before = display.Row(450, 0, 800);
        for (var watched = Stopwatch.StartNew(); watched.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(200))
        {
            var maps = File.ReadAllText($"/proc/{game.Id}/maps");
            Assert.DoesNotContain("System.Security.Cryptography.dll", maps, StringComparison.Ordinal);
            Assert.DoesNotContain("libcrypto", maps, StringComparison.Ordinal);
        }

        Assert.NotEqual(before, display.Row(450, 0, 800));
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>
    /// A ride's paint, physics and particles run none of the framework's generic code made over the engine's own structs there but what
    /// is left of it, as the runtime tells of each method that it compiles: no compiled image holds such code, so the runtime compiled
    /// it as the ride first painted, in the ride's first seconds, for the records of each paint, the steps that the land scrolls by, the
    /// groups around what a list takes, the likeness of a shared raster, the pieces of colliders, the live particles, the tables of the
    /// rasters kept by picture and size, and those keyed by two numbers, as a size or a pair of ids.
    /// </summary>
    [Fact]
    public void ARideCompilesNoFrameworkCodeMadeOverTheEnginesOwnStructs()
    {
        DesktopHost.RecordPictures();
        SeededFolder.Win(_data.FullName, "GroceryRun");
        var compiled = Path.Join(_data.FullName, "compiled.txt");
        using var display = new VirtualDisplay(800, 600);
        using (var game = new ChildProcess("dotnet",
            [ChildProcess.Ours("Desktop"), "--data-dir", _data.FullName, "--window", "800x600", "--scene", "GroceryRun"],
            display.Name, "dummy", [new("DOTNET_JitStdOutFile", compiled), new("DOTNET_JitDisasmSummary", "1")]))
        {
            game.WaitUntil(() => IsOpened(_data, "GroceryRun"), "the ride");
            Thread.Sleep(TimeSpan.FromSeconds(6));
            Assert.Equal(0, game.Terminate());
        }

        // Still made at run time: the text laid out, what a few paints hand back and the bursts that a scene sets on an emitter.
        string[] left = ["TextLayout+Line", "Glyph", "TextStyle", "ShippedRecordings+Entry", "SizeLook", "SpriteDrawn",
            "RendererDrawn", "Surroundings", "Burst"];
        string[] spaces = ["Korvani.Engine.Drawing", "Korvani.Engine.Physics", "Korvani.Engine.Particles"];
        // And the keys of the engine's own tables.
        var structs = typeof(SceneRenderer).Assembly.GetTypes()
            .Where(type => type.IsValueType && (spaces.Contains(type.Namespace) || type.FullName == "Korvani.Engine.TwoNumbers"))
            .Select(static type => type.FullName!)
            .Where(name => !left.Any(kept => name.EndsWith($".{kept}", StringComparison.Ordinal)))
            .ToList();

        // Nor the framework's tables, sets and lists of two numbers, which the engine keeps as a key of its own.
        string[] pairs = ["System.ValueTuple`2[int,int]", "System.ValueTuple`2[int,bool]"];
        var made = File.ReadLines(compiled)
            .Select(static line => line.Split("JIT compiled ", 2) is [_, var method] ? method : "")
            // A nullable's members are inlined into the code compiled ahead; only a build without the images compiles them.
            .Where(static method => method.StartsWith("System.", StringComparison.Ordinal)
                && !method.StartsWith("System.Nullable`1[", StringComparison.Ordinal))
            .Where(method => structs.Any(name => method.Contains(name + "]", StringComparison.Ordinal)
                || method.Contains(name + ",", StringComparison.Ordinal))
                || (method.StartsWith("System.Collections.", StringComparison.Ordinal)
                    && pairs.Any(pair => method.Contains(pair, StringComparison.Ordinal))))
            .ToList();
        Assert.True(made.Count == 0, string.Join('\n', made));
    }

    /// <summary>
    /// A ride whose land the display moves where it is shown wakes the main thread about once a frame, for the frame's nap: it waited
    /// for the display to read each frame shown, and then for its answers to the copies, some ten wakes a frame in all.
    /// </summary>
    [Fact]
    public void ARideWhoseLandScrollsWakesTheMainThreadAboutOnceAFrame()
    {
        SeededFolder.Win(_data.FullName, "RiverRideForest");
        using var display = new VirtualDisplay(1280, 720);
        using var game = Start(display.Name, "dummy", "--scene", "RiverRideForest");
        game.WaitUntil(() => IsOpened(_data, "RiverRideForest"), "the ride");
        Thread.Sleep(TimeSpan.FromSeconds(8));
        var (before, row) = (MainWakes(game.Id), display.Row(600, 0, 1280));
        var watched = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var wakesAFrame = (MainWakes(game.Id) - before) / (watched.Elapsed.TotalSeconds * Runtime.FramesPerSecond);
        Assert.NotEqual(row, display.Row(600, 0, 1280));
        Assert.True(wakesAFrame <= 2, $"The main thread woke {wakesAFrame:0.0} times a frame.");
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>How often the program's main thread has waited, and so woken again.</summary>
    private static long MainWakes(int process) => long.Parse(File.ReadLines($"/proc/{process}/task/{process}/status")
        .First(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal)).Split(':')[1].Trim());

    private static void AssertLoadsNoSvgReader(ChildProcess game)
    {
        var maps = File.ReadAllText($"/proc/{game.Id}/maps");
        Assert.DoesNotContain("Svg.Custom.dll", maps, StringComparison.Ordinal);
        Assert.DoesNotContain("System.Private.Xml.dll", maps, StringComparison.Ordinal);
    }

    private static bool IsOpened(DirectoryInfo data, string scene)
    {
        var log = Path.Join(data.FullName, "logs", "korvani.log");
        if (!File.Exists(log))
            return false;

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Contains($"{SceneLoader.Opened}{scene},", StringComparison.Ordinal);
    }

    /// <summary>A still screen wakes no audio thread: the device is closed in silence, and the sound of a tap opens it again.</summary>
    [Fact]
    public void TheAudioDeviceIsClosedWhileAllIsSilentAndOpenedForASound()
    {
        using var display = new VirtualDisplay(800, 600);
        using var game = Start(display.Name, "dummy", "--window", "800x600");
        game.WaitUntil(() => IsGreen(display.Pixel(330, 462)), "the choice of a language");
        game.WaitUntil(() => AudioThreads(game.Id) == 0, "the audio device to be closed in silence");

        display.Do("search --name Korvani windowfocus --sync");
        display.Do("mousemove 400 462 click 1");
        game.WaitUntil(() => AudioThreads(game.Id) == 1, "a sound to open it again");
        Assert.Equal(0, game.Terminate());
    }

    private static int AudioThreads(int process) => Directory.GetDirectories($"/proc/{process}/task")
        .Count(task => NameOf(task)?.StartsWith("SDLAudioP", StringComparison.Ordinal) == true);

    /// <summary>The name of a thread, or null for one that has ended since its process was looked at.</summary>
    private static string? NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Join(task, "comm"));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>A finger steers where it lifts; a figurine steers while it stands, before it is lifted.</summary>
    [Fact]
    public void CtrlWithTheMouseIsAFigurineThatSteersTheRideWhereItStands()
    {
        SeededFolder.Win(_data.FullName, "NumberSlide");
        using var display = new VirtualDisplay(800, 600);
        using var game = Start(display.Name, "dummy", "--window", "800x600", "--scene", "NumberSlide");
        game.WaitUntil(() => RiderAt(display) is > 370 and < 430, "the rider");
        display.Do("search --name Korvani windowfocus --sync");

        // The tutorial rings the two sides when it asks for a first steer.
        game.WaitUntil(() => display.Row(370, 110, 30).Any(IsRingYellow), "the request to steer");
        display.Do("keydown ctrl mousemove 180 420 mousedown 1");
        game.WaitUntil(() => RiderAt(display) < 330, "the rider on the left, with the figurine still standing");
        display.Do("mousemove 620 420");
        game.WaitUntil(() => RiderAt(display) > 470, "the rider on the right, where the figurine was moved");
        display.Do("mouseup 1 keyup ctrl");
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>A window shown again, after it was hidden or covered, shows its whole picture again: its pixels
    /// are kept, not painted.</summary>
    [Fact]
    public void AWindowShownAgainShowsItsWholePicture()
    {
        using var display = new VirtualDisplay(800, 600);
        using var game = Start(display.Name, "dummy", "--window", "800x600");
        game.WaitUntil(() => IsGreen(display.Pixel(330, 462)), "the choice of a language");
        display.Do("search --name Korvani windowunmap --sync");
        game.WaitUntil(() => display.Pixel(400, 75) == SKColors.Black, "the window to be hidden");
        display.Do("search --name Korvani windowmap --sync");
        game.WaitUntil(() => IsSky(display.Pixel(400, 75)) && IsGreen(display.Pixel(330, 462)) && IsGreen(display.Pixel(590, 524)),
            "the picture again");
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>A link opens only the hub and free play; a scene named on the command line opens at once, as the bench needs.</summary>
    [Fact]
    public void ASceneNamedOnTheCommandLineOpensAtOnce()
    {
        SeededFolder.WinFirstGame(_data.FullName);
        using var display = new VirtualDisplay(1280, 720);
        using var game = Start(display.Name, "dummy", "--scene", "Pipes");
        game.WaitUntil(() => new[] { 300, 640, 900 }.All(x => IsPlank(display.Pixel(x, 270))), "the planks behind the pipes");
        Assert.Equal(0, game.Terminate());
        var output = game.ToString();
        Assert.False(output.Contains("[Error]", StringComparison.Ordinal), output); // the whole log, stack and all, where it fails
    }

    /// <summary>
    /// A second copy is refused before it begins anything, and leaves the folder as the first holds it: it went on to warm up, paint
    /// and compile on threads of its own while it found the folder taken and ended, and wrote what it had compiled as the note of what
    /// the next start in the folder compiles ahead, where the first writes its own as it ends.
    /// </summary>
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasDied()
    {
        using var display = new VirtualDisplay(800, 600);
        using (var first = Start(display.Name, "dummy", "--verbose"))
        {
            first.WaitUntil(() => first.ToString().Contains("Drawing"), "the first copy to start");
            var note = Path.Join(_data.FullName, StartProfile.FileName);
            string? Noted() => File.Exists(note) ? Convert.ToBase64String(File.ReadAllBytes(note)) : null;
            var noted = Noted();
            using var second = Start(display.Name, "dummy");
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("in use by another copy", second.ToString());
            Assert.True(noted == Noted(), "The second copy wrote the note of what a start compiles ahead.");
        }

        using var third = Start(display.Name, "dummy", "--verbose");
        third.WaitUntil(() => third.ToString().Contains("Drawing"), "a start after the first was killed");
    }

    /// <summary>
    /// `./dev.sh kills` makes a hundred, with longer lives. These five die in the window and without one, at random moments, as a
    /// save begins, just after one, and as a scene opens. The programs are gone from where they were built once the run has begun, as
    /// a build in the same tree takes them away for a moment: the lives start from the run's own copy. Two lives of the player wait
    /// for their moment, after the fourth write and as the fourth scene opens, however slowly a busy machine brings them there, and
    /// have written the savegame by then: the run always has something that a kill could lose.
    /// </summary>
    [Fact]
    public void AfterEachOfFiveKillsTheNextStartHasTheChildAndAllThatWasSaved()
    {
        var build = Directory.CreateTempSubdirectory("korvani-build-");
        KillRun.CopyFolder(AppContext.BaseDirectory, build.FullName);

        using var run = new KillRun(seed: 53, TimeSpan.FromSeconds(3), Path.Join(build.FullName, "Korvani.Dev.dll"),
            Path.Join(build.FullName, "Korvani.Desktop.dll"));
        build.Delete(recursive: true);
        Assert.Empty(run.Run(kills: 5));
        Assert.Empty(run.GameFaults);
        Assert.True(run.LivesThatSaved > 0, "No life saved anything.");
    }

    /// <summary>
    /// A child who touches the window at random seldom gets as far as what a game keeps of its own. A life in the window that opens
    /// such a game plays it over with the strokes that its solver won it with: this one paints in the magic squiggle until its first
    /// picture is written, and is killed just after, and the next start finds all of it.
    /// </summary>
    [Fact]
    public void ALifeInTheWindowThatPlaysAGameOverGetsAsFarAsWhatTheGameKeeps()
    {
        using var run = new KillRun(seed: 7, TimeSpan.FromSeconds(3), ChildProcess.Ours("Dev"), ChildProcess.Ours("Desktop"))
        {
            Games = ["MagicSquiggle"],
        };
        Assert.Empty(run.Run(kills: 1));
        Assert.Empty(run.GameFaults);
        Assert.Equal((1, 1), (run.WindowLivesInKeepingGames, run.WindowLivesThatKept));
    }

    /// <summary>
    /// A kill in the middle of a write leaves the file as it was and the new version unfinished beside it. A creation has a name of its
    /// own, so nothing would ever write over its leftover: the next start removes them all, and keeps every whole file.
    /// </summary>
    [Fact]
    public void TheNextStartRemovesWhatWritesCutShortByAKillLeftBehind()
    {
        SeededFolder.WinFirstGame(_data.FullName);
        string[] leftovers = ["ab12c_MagicSquiggle_26-12-29-01-02-03.png.unfinished", "savegame.json.unfinished",
            "AnalyticsEventCache/0001.unfinished"];
        foreach (var leftover in leftovers)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(_data.FullName, leftover))!);
            File.WriteAllBytes(Path.Join(_data.FullName, leftover), [0x89, 0x50]);
        }

        var whole = Directory.EnumerateFiles(_data.FullName, "*", SearchOption.AllDirectories)
            .Except(leftovers.Select(leftover => Path.Join(_data.FullName, leftover))).ToList();
        using var display = new VirtualDisplay(800, 600);
        using var game = Start(display.Name, "dummy", "--verbose");
        game.WaitUntil(() => game.ToString().Contains("Drawing"), "the start");

        Assert.All(leftovers, leftover => Assert.False(File.Exists(Path.Join(_data.FullName, leftover)), leftover));
        Assert.All(whole, file => Assert.True(File.Exists(file), file));
        Assert.Contains("Removed what 3 writes cut short", game.ToString());
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("[Error]", game.ToString());
    }

    /// <summary>
    /// On a busy machine a kill run's touch can come before the window is shown, after it is gone, or wait long for the processor: each
    /// step says which, rather than throwing, so that the run can tell a touch not done from a loss.
    /// </summary>
    [Fact]
    public void AStepOnTheDisplaySaysWhatBecameOfIt()
    {
        using var display = new VirtualDisplay(320, 240);
        var asked = System.Diagnostics.Stopwatch.StartNew();
        var outcomes = new[]
        {
            display.TryDo("mousemove 10 10 click 1", ChildProcess.Patience, static () => false),
            display.TryDo("search --name Korvani windowfocus", ChildProcess.Patience, static () => false),
            display.TryDo("search --sync --name Korvani", TimeSpan.FromSeconds(1), static () => false),
            display.TryDo("search --sync --name Korvani", ChildProcess.Patience, () => asked.Elapsed > TimeSpan.FromSeconds(2)),
        };

        VirtualDisplay.Outcome[] expected =
            [VirtualDisplay.Outcome.Done, VirtualDisplay.Outcome.Refused, VirtualDisplay.Outcome.Unanswered,
                VirtualDisplay.Outcome.GivenUp];
        Assert.Equal(expected, outcomes.Select(step => step.Outcome));
        Assert.Contains("search --name Korvani windowfocus: Refused", outcomes[1].Said);
        Assert.True(asked.Elapsed < TimeSpan.FromSeconds(30), $"The steps took {asked.Elapsed}.");
    }

    /// <summary>
    /// A kill run ends with a start that is asked to quit; one that stays, on a busy machine, was thrown out of the run with all the run
    /// had found. Asked to quit, a program that stays answers no exit code and still runs, and one that goes answers its own.
    /// </summary>
    [Fact]
    public void AProgramAskedToQuitSaysWhetherItEndedInTime()
    {
        using var stays = new ChildProcess("sh", ["-c", "trap '' TERM; echo up; while :; do sleep 0.1; done"]);
        using var goes = new ChildProcess("sh", ["-c", "trap 'exit 3' TERM; echo up; while :; do sleep 0.1; done"]);
        stays.WaitUntil(() => stays.Lines.Contains("up"), "the one that stays");
        goes.WaitUntil(() => goes.Lines.Contains("up"), "the one that goes");

        Assert.Null(stays.TryTerminate(TimeSpan.FromSeconds(1)));
        Assert.False(stays.HasExited);
        Assert.Equal(3, goes.TryTerminate(ChildProcess.Patience));
    }

    /// <summary>A shell outside a desktop session has no runtime folder, or one that is not a path.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("run")]
    public void WithoutADisplayItSaysSoInOneLine(string? runtimeFolder)
    {
        using var game = new ChildProcess(
            "dotnet",
            [ChildProcess.Ours("Desktop"), "--data-dir", _data.FullName],
            environment: [new("XDG_RUNTIME_DIR", runtimeFolder), new("WAYLAND_DISPLAY", null)]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    /// <summary>
    /// Publishing notes what a start compiles beside the program, from a start without a window that logs no error, and apart what a
    /// family's start compiles, from one on a copy of a small family that comes to the choice of a child; a first start in an empty
    /// folder, or in a family's without a note, begins from the note of its kind, without the assemblies that it names no method of, and
    /// the runtime notes its own there as it ends.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstStartBeginsFromWhatPublishingNotedItCompiles(bool isFamilys)
    {
        var family = new DirectoryInfo(Path.Join(AppContext.BaseDirectory, "Family"));
        var shipped = Path.Join(AppContext.BaseDirectory, isFamilys ? StartProfile.FamilyFileName : StartProfile.FileName);
        string[] writing = isFamilys ? ["--write-family-start-profile", family.FullName] : ["--write-start-profile"];
        Catalog.WriteIndex(AppContext.BaseDirectory);
        try
        {
            using (var writer = new ChildProcess("dotnet", [ChildProcess.Ours("Desktop"), .. writing]))
            {
                Assert.Equal(0, writer.WaitForExit());
                Assert.Empty(writer.Lines);
            }

            Assert.True(new FileInfo(shipped).Length > 10_000);
            foreach (var file in isFamilys ? family.GetFiles() : [])
                file.CopyTo(Path.Join(_data.FullName, file.Name));
            using var display = new VirtualDisplay(800, 600);
            using var game = Start(display.Name, "dummy", "--window", "800x600");
            if (isFamilys)
                game.WaitUntil(() => IsBlue(display.Pixel(735, 120)), "the hub's help button");
            else
                game.WaitUntil(() => IsGreen(display.Pixel(330, 462)), "the choice of a language");
            var note = File.ReadAllBytes(shipped);
            Assert.Equal(JitNote.WithoutAssembliesOfNoMethod(note)?.Note ?? note,
                File.ReadAllBytes(Path.Join(_data.FullName, StartProfile.FileName)));
        }
        finally
        {
            File.Delete(shipped);
        }
    }

    [Theory]
    [InlineData("--window", "big")]
    [InlineData("--settings", "missing.json")]
    [InlineData("--windows")]
    [InlineData("--scene", "Nowhere")]
    public void ABadArgumentIsNamed(params string[] arguments)
    {
        using var game = Start(display: null, "dummy", arguments);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"'{arguments[^1]}'", game.ToString());
    }

    private static void Onboard(VirtualDisplay display, ChildProcess game, string name)
    {
        const string next = "500 442";
        Click("400 462", until: () => IsGreen(display.Pixel(425, 442)) && IsCream(display.Pixel(740, 300)), "the welcome");
        Answer(next, reaches: 2);
        display.Do($"type {name}");
        game.WaitUntil(() => IsGreen(display.Pixel(425, 442)), "the name to be accepted");
        display.Do("key Return");
        game.WaitUntil(() => HasReached(3), "the birthday");
        Answer(next, reaches: 4);
        Answer(next, reaches: 5);
        Answer(next, reaches: 6);
        Answer("392 442", reaches: 7);
        Answer("617 423", reaches: 9);

        game.WaitUntil(() => !HasReached(2), "the choice of an avatar");
        Click("242 312", until: () => IsGreen(display.Pixel(746, 498)), "the wardrobe");
        display.Do("mousemove 746 475 click 1");

        // The progress bar grows by 51 pixels for each page, shown or not.
        bool HasReached(int page) => IsGreen(display.Pixel(250 + 51 * page, 155));

        void Answer(string place, int reaches) => Click(place, () => HasReached(reaches), $"page {reaches} of the onboarding");

        void Click(string place, Func<bool> until, string what)
        {
            display.Do($"mousemove {place} click 1");
            game.WaitUntil(until, what);
        }
    }

    /// <summary>The middle of the rider's red ring, or -1 while none is seen.</summary>
    private static double RiderAt(VirtualDisplay display)
    {
        var reds = display.Row(440, 150, 500).Index().Where(pixel => pixel.Item is { Red: > 200, Green: < 110, Blue: < 110 }).ToList();
        return reds.Count < 20 ? -1 : 150 + reds.Average(pixel => pixel.Index);
    }

    private static bool IsRingYellow(SKColor pixel) => pixel is { Red: > 230, Green: > 200, Blue: < 170 };

    private static bool IsGreen(SKColor pixel) => pixel is { Red: < 140, Green: > 170, Blue: < 120 };

    private static bool IsBlue(SKColor pixel) => pixel is { Red: < 100, Blue: > 220 };

    private static bool IsSky(SKColor pixel) => pixel is { Red: > 120 and < 180, Blue: > 240 };

    private static bool IsPlank(SKColor pixel) => pixel is { Red: > 240, Green: > 225 and < 245, Blue: > 195 and < 215 };

    private static bool IsCream(SKColor pixel) => pixel is { Red: > 250, Green: > 240, Blue: > 225 and < 245 };

    private ChildProcess Start(string? display, string audioDriver, params string[] arguments) =>
        new("dotnet", [ChildProcess.Ours("Desktop"), "--data-dir", _data.FullName, .. arguments], display, audioDriver);
}
