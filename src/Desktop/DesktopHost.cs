using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using Korvani.App;
using Korvani.Common.Misc.Sprites;
using Korvani.Common.SharedData;
using Korvani.Desktop.Display;
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using Korvani.Savegames.Serialization;
using Korvani.Stagecraft.Sound;

namespace Korvani.Desktop;

/// <summary>Gives the app a real window, clock, disk, network and speaker, and runs it to its end.</summary>
internal static class DesktopHost
{
    public static int Run(LaunchOptions options)
    {
        NativeHeap.MapLargeBlocksApart();
        try
        {
            // The folder is claimed before anything else begins: a copy refused it ended while the threads that it had started went on
            // warming up, painting and compiling, and the runtime wrote what this start had compiled over the note of the copy that
            // held the folder.
            using var claim = Claim(options.DataFolder.FullName);
            OpenAndPlay(options);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"{AppShell.ProductName} cannot start: {failure.Message}");
            return 1;
        }
    }

    /// <exception cref="StartupException">The settings, the scene asked for or the display cannot be used.</exception>
    private static void OpenAndPlay(LaunchOptions options)
    {
        KeepPictures(options.DataFolder);
        StartProfile.CompileAhead(options.DataFolder, needsReader: !SvgRecordings.HoldAny());

        // The typeface, the stock's index and the SVG reader (where a picture has not been recorded yet) load beside the settings, the
        // index and the window, before the title's letters and the services' pictures need them: loaded just before the app started,
        // the main thread waited for them there.
        SceneRenderer.WarmUp().Forget();
        WarmUpSavegames(options.DataFolder);

        // The first screen's backdrop is what its first frame waits for longest: painted from when the app began, for a few hundred
        // milliseconds of one core, it was not done when the first frame was. It is painted beside the window's opening, at the size
        // of the window asked for; a window given another size paints its own.
        options = options.Tour is { Scenes: [var first, ..] } && options.Scene is null ? options with { Scene = first } : options;
        if (options.Scene is null)
            KorvaniApp.PaintFirstScreenAhead(Letterbox.Fit(options.WindowSize).Width);

        // Reading the settings and the episodes' index, the first reads of their kinds, and opening the window each take some tens of
        // milliseconds of the start: all three at once. The two reads have threads of their own: the pool has as many threads as the
        // machine has cores, two on a small one, and the typeface and the pictures painted ahead take those first, so that the index
        // waited 80 to 100 ms behind them while the main thread, its window open, waited for it. A fault in the settings or the scene is
        // told before one of the display, as it was found first when the window waited for them.
        var catalog = Task.Factory.StartNew(() => StartIn(options.Scene, AppContext.BaseDirectory, options.Tour),
            TaskCreationOptions.LongRunning);
        var read = Task.Factory.StartNew(
            () => ReadSettings(options.SettingsFile ?? new FileInfo(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName))),
            TaskCreationOptions.LongRunning);
        var (window, noWindow) = Open(options.WindowSize);
        using (window)
        {
            var settings = read.GetAwaiter().GetResult();
            var start = catalog.GetAwaiter().GetResult();
            Play(window ?? throw noWindow!, options, settings, start);
        }
    }

    /// <summary>
    /// A family's start reads its savegame before the first screen, and the reader is slow the first time: it is warmed up on a thread
    /// of its own meanwhile. A first start has none to read, and leaves the cores to what it needs. It looks where a family's savegame
    /// lies, as the settings, which may give a testing station a folder of its own, are still being read.
    /// </summary>
    private static void WarmUpSavegames(DirectoryInfo folder)
    {
        if (File.Exists(Path.Join(folder.FullName, SavegameDataModel.SavegamePath)))
            Task.Factory.StartNew(JsonSerializer.WarmUp, TaskCreationOptions.LongRunning).Forget();
    }

    /// <summary>
    /// The SVG pictures, once recorded, are kept in the data folder and read back from there, so that a start that paints only pictures
    /// painted before loads no SVG reader; those that the program brings are read back from beside it, recorded as it was published.
    /// </summary>
    internal static void KeepPictures(DirectoryInfo dataFolder) => SvgRecordings.KeepIn(
        new DiskFileStore(Path.Join(dataFolder.FullName, "pictures")), PictureBuilds(), TimeProvider.System, AppContext.BaseDirectory);

    /// <summary>
    /// Records the stock pictures and those drawn in code beside the program, as publishing does, and tells how many were recorded and
    /// which were not, and why.
    /// </summary>
    internal static void RecordPictures()
    {
        var pictures = StockArt.Names.Order(StringComparer.Ordinal).Select(Sprite.Stock).Concat(SvgDrawnInCode.All);
        var (recorded, not) = SvgRecordings.Publish(AppContext.BaseDirectory, PictureBuilds(), pictures);
        Console.WriteLine($"Recorded {recorded} pictures beside the program; these {not.Count} are read from their SVG:");
        foreach (var (name, why) in not)
            Console.WriteLine($"  {name}: {why}");
    }

    /// <summary>The builds of the reader and of Skia beside the program, and of the engine, that the recordings are named after.</summary>
    private static string PictureBuilds()
    {
        var builds = new[] { "Svg.Skia", "Svg.Custom", "Svg.Model", "Svg.SceneGraph", "ShimSkiaSharp", "ExCSS", "SkiaSharp" }
            .Select(name => new FileInfo(Path.Join(AppContext.BaseDirectory, name + ".dll")))
            .Select(file => file.Exists ? ModuleVersion.Of(file) : null);
        return string.Join('|', builds.Prepend(typeof(SceneRenderer).Assembly.ManifestModule.ModuleVersionId));
    }

    private static (GameWindow? Window, StartupException? Failure) Open(PixelSize size)
    {
        try
        {
            return (new GameWindow(size), null);
        }
        catch (StartupException failure)
        {
            return (null, failure);
        }
    }

    private static AppSettings ReadSettings(FileInfo file)
    {
        try
        {
            return SettingsFile.Parse(File.ReadAllText(file.FullName));
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file.FullName} cannot be used. {failure.Message}");
        }
    }

    /// <summary>
    /// The catalog of the program in that folder, from its index: a scene named on the command line makes only its own episode, as
    /// the map does, where making every episode to find it kept their code and declarations loaded while the game played, 14 MiB of
    /// a game opened so.
    /// </summary>
    /// <exception cref="StartupException">There is no such scene.</exception>
    internal static AppOptions StartIn(string? scene, string programFolder, Tour? tour = null)
    {
        var catalog = Catalog.Published(programFolder, apart: true);
        if (scene is null)
            return new AppOptions { Catalog = catalog };

        return catalog.Find(scene) is not null
            ? new AppOptions { Scene = scene, Catalog = catalog, Tour = tour }
            : throw new StartupException($"there is no scene named '{scene}'.");
    }

    private static void Play(GameWindow window, LaunchOptions options, AppSettings settings, AppOptions start)
    {
        // A testing station wipes the first child, so it must never see a family's savegame.
        var files = new DiskFileStore(Path.Combine(options.DataFolder.FullName, settings.TestingStation ? "testing-station" : ""));
        var (log, platform) = OpenDataFolder(files, options.Link, options.PrintsWholeLog);
        var (cutShort, uncleared) = DeleteUnfinished(files);
        using var terminate = QuitOn(PosixSignal.SIGTERM, platform);
        using var interrupt = QuitOn(PosixSignal.SIGINT, platform);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, platform);
        using var network = new Network();
        using var speaker = Speaker.TryOpen(out var audioFailure);

        var services = new HostServices
        {
            Clock = TimeProvider.System,
            Seed = SeedGiven() ?? NewSeed(),
            IsInteractive = true,
            LogSink = log.Write,
        };
        services.Provide(settings).Provide<IFileStore>(files).Provide<IPlatform>(platform)
            .ProvideWhenAsked(Network.HandlerType, network.Handler);
        services.Provide<INotifier>(new DesktopNotifier());
        if (speaker is not null)
            services.Provide(speaker.Output);

        var synthesiser = EspeakSynthesiser.Find();
        services.Provide(new SpeechLibrary(
            synthesiser,
            cache: new DiskFileStore(Path.Combine(options.DataFolder.FullName, "speech")),
            recordings: new DiskFileStore(Path.Combine(AppContext.BaseDirectory, "recordings"))));
        services.Provide(new MusicCache(new DiskFileStore(Path.Combine(options.DataFolder.FullName, "music"))));

        using var runtime = new Runtime(services);
        var compaction = new HeapCompaction(services.Clock, runtime.Lifetime);
        Log.Info($"{AppShell.ProductName} {AppShell.Version}, seed {services.Seed}, data in {files.Location}");
        if (cutShort.Count > 0)
            Log.Info($"Removed what {cutShort.Count} writes cut short by the last end left behind: {string.Join(", ", cutShort)}");
        if (uncleared is not null)
            Log.Warning($"What writes cut short left behind cannot be removed ({uncleared})");
        Log.Info(window.GlFailure is { } reason ? $"Drawing on the CPU ({reason})" : "Drawing with OpenGL");
        if (speaker is null)
            Log.Warning($"There is no audio device, so the game is silent ({audioFailure})");
        if (platform.DeviceIdFailure is { } unsaved)
            Log.Warning($"The data folder cannot be written, so nothing is saved until it can ({unsaved})");
        if (synthesiser is null)
            Log.Warning("espeak-ng is not installed, so only recorded lines are spoken");

        window.ResizeScreen();
        KorvaniApp.Start(runtime, start).Forget();
        new GameLoop(runtime, window, speaker, platform, compaction).Run();
        Log.Info("Quitting");
    }

    /// <summary>
    /// The network, made only once a request is sent: a game without servers sends none, and the HTTP client's code, which making it
    /// loads, some 2 MiB, stayed in memory for nothing. It is handed in under its type's name, so that not even the library's own
    /// assembly is loaded for a game that sends nothing.
    /// </summary>
    internal sealed class Network : IDisposable
    {
        /// <summary>The full name of <see cref="HttpMessageHandler"/>, which the network is found by.</summary>
        public const string HandlerType = "System.Net.Http.HttpMessageHandler";

        private SocketsHttpHandler? _handler;

        public object Handler() =>
            _handler ??= new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false };

        public void Dispose() => _handler?.Dispose();
    }

    /// <summary>
    /// The seed that the environment gives, where it gives one: a program measured beside another deals the same game with it, as the
    /// benchmark's do, where the grocery run's first obstacle, dealt at random, decided whether its aisle still rolled when it was
    /// measured.
    /// </summary>
    private static int? SeedGiven() =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), NumberStyles.None, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : null;

    /// <summary>The variable of the environment that gives the seed, where one is wanted.</summary>
    public const string SeedVariable = "KORVANI_SEED";

    /// <summary>
    /// A seed of its own for each start, from the system's random source as a new identifier draws it: the cryptography library
    /// that a random number generator lives in would be loaded for it, with the system's, some 5 MiB for one number.
    /// </summary>
    private static int NewSeed() => BinaryPrimitives.ReadInt32LittleEndian(Guid.NewGuid().ToByteArray()) & int.MaxValue;

    /// <summary>
    /// Two games on one folder would save over each other's progress. The claim ends with the process, however that ends. A folder
    /// that another copy holds and one on a disk that cannot be written fail alike, with an <see cref="IOException"/>: whether a new
    /// file can be made there tells them apart.
    /// </summary>
    /// <exception cref="StartupException">The folder is in use by another copy, or cannot be written.</exception>
    internal static FileStream Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Join(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException || failure is IOException && !CanMakeFilesIn(folder))
        {
            throw new StartupException($"the data folder {folder} cannot be written, so nothing would be saved ({failure.Message})");
        }
        catch (IOException failure)
        {
            throw new StartupException($"the data folder {folder} is in use by another copy ({failure.Message})");
        }
    }

    private static bool CanMakeFilesIn(string folder)
    {
        // Named as a write cut short, so that the owner of the folder removes it at its next start should this end before it is gone.
        var probe = Path.Join(folder, $"running.{Guid.NewGuid():N}.unfinished");
        try
        {
            File.Create(probe).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static (LogFile, DesktopPlatform) OpenDataFolder(IFileStore files, string link, bool printsWholeLog)
    {
        try
        {
            return (new LogFile(files, printsWholeLog), new DesktopPlatform(files, link));
        }
        catch (IOException failure)
        {
            throw new StartupException($"the data folder {files.Location} cannot be used ({failure.Message})");
        }
    }

    /// <summary>A folder that cannot be written keeps its leftovers, as it keeps everything else, until it can.</summary>
    private static (IReadOnlyList<string> Removed, string? Failure) DeleteUnfinished(DiskFileStore files)
    {
        try
        {
            return (files.DeleteUnfinished(), null);
        }
        catch (IOException failure)
        {
            return ([], failure.Message);
        }
    }

    /// <summary>The signal ends the game in good order, with everything saved. A second one ends it at once.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopPlatform platform)
    {
        var count = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = Interlocked.Increment(ref count) == 1;
            platform.RequestQuit();
        });
    }
}
