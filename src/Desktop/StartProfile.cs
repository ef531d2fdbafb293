using System.Runtime;
using Korvani.App;
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using SkiaSharp;

namespace Korvani.Desktop;

/// <summary>
/// What a start compiles, though the program is compiled ahead: generic code of the framework made for the game's own types, some
/// 1,800 methods up to the first screen, which take the main thread 130 to 190 ms to compile where it first runs them. The runtime
/// notes them in the data folder, and the next start compiles them on another thread, ahead of the main thread. So that the first start
/// in a folder has such a note too, publishing notes what a start compiles beside the program, and that start begins from it.
/// </summary>
internal static class StartProfile
{
    /// <summary>What the last start compiled, in the data folder and beside the program; it may be deleted at any time.</summary>
    public const string FileName = "start.jit";

    private const int Frames = 45;

    /// <summary>
    /// Has this start compile ahead what the last start in the folder compiled, or else what publishing noted, and note what it compiles
    /// for the next. A folder that cannot be made or written goes without.
    /// </summary>
    public static void CompileAhead(DirectoryInfo folder)
    {
        var noted = Path.Join(folder.FullName, FileName);
        var shipped = Path.Join(AppContext.BaseDirectory, FileName);
        try
        {
            folder.Create();
            if (!File.Exists(noted) && File.Exists(shipped))
                File.Copy(shipped, noted);

            Prune(noted);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The claim on the folder tells why it cannot be used.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder.FullName);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Takes out of the note the assemblies that it names no method of, so that this start does not load them. The runtime notes every
    /// assembly loaded while it ran, those that it loaded itself to compile ahead among them, and loads every assembly noted as it begins:
    /// an assembly that one start needed and the later ones do not was loaded by every later start in the folder, for good, each time
    /// noted again, though none of its methods was. The methods are left, and the assemblies they lie in; an assembly taken out is
    /// loaded where the game needs it, as it would be without a note. A note of another layout is left as it is.
    /// </summary>
    /// <returns>How many assemblies were taken out.</returns>
    internal static int Prune(string path)
    {
        byte[] note;
        try
        {
            note = File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return 0;
        }

        if (JitNote.WithoutAssembliesOfNoMethod(note) is not ({ } pruned, var dropped and > 0))
            return 0;

        var written = path + ".new";
        File.WriteAllBytes(written, pruned);
        File.Move(written, path, overwrite: true);
        return dropped;
    }

    /// <summary>
    /// Starts the app in the program's folder as a first start does, without a window, on a data folder of its own that is deleted
    /// afterwards, and paints its first screen for a second and a half; what that compiled is noted beside the program as the process
    /// ends. An error that the start logs is told on standard error.
    /// </summary>
    public static void Write(string programFolder)
    {
        File.Delete(Path.Join(programFolder, FileName));
        ProfileOptimization.SetProfileRoot(programFolder);
        ProfileOptimization.StartProfile(FileName);

        var data = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            var files = new DiskFileStore(data.FullName);
            var services = new HostServices
            {
                LogSink = entry =>
                {
                    if (entry.Level != LogLevel.Info)
                        Console.Error.WriteLine(entry);
                },
            };
            services.Provide(SettingsFile.Parse(File.ReadAllText(Path.Join(programFolder, AppSettings.FileName))))
                .Provide<IFileStore>(files).Provide<IPlatform>(new DesktopPlatform(files, ""));
            using var runtime = new Runtime(services);
            using var sheet = SKSurface.Create(new SKImageInfo(PixelSize.Default.Width, PixelSize.Default.Height));
            Screen.Resize(PixelSize.Default.Width, PixelSize.Default.Height);
            KorvaniApp.Start(runtime, new AppOptions { Catalog = Catalog.Published(programFolder) }).Forget();
            for (var frame = 0; frame < Frames; frame++)
            {
                runtime.Step();
                SceneRenderer.Draw(sheet.Canvas, PixelSize.Default.Width, PixelSize.Default.Height);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
