using System.Runtime;
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using SkiaSharp;

namespace Korvani.Desktop;

/// <summary>
/// What a start compiles, though the program is compiled ahead: generic code of the framework made for the game's own types, some
/// 1,800 methods up to the first screen, which take the main thread 130 to 190 ms to compile where it first runs them. The runtime
/// notes them in the data folder, and the next start compiles them on another thread, ahead of the main thread. So that the first start
/// in a folder has such a note too, publishing notes what a start compiles beside the program, and that start begins from it: a first
/// start's, which asks for the language, and a family's, which shows the choice of a child and compiles much that the other does not.
/// </summary>
internal static class StartProfile
{
    /// <summary>What the last start compiled, in the data folder and beside the program; it may be deleted at any time.</summary>
    public const string FileName = "start.jit";

    /// <summary>What a family's start compiles, beside the program.</summary>
    public const string FamilyFileName = "family-start.jit";

    private const int Frames = 45;

    /// <summary>
    /// Has this start compile ahead what the last start in the folder compiled, or else what publishing noted, and note what it compiles
    /// for the next. A folder that cannot be made or written goes without.
    /// </summary>
    /// <param name="needsReader">
    /// False where pictures are kept recorded, in the folder or beside the program: the SVG reader's code that the last start compiled,
    /// as it read its pictures for the first time, is then left out, since this one reads them back recorded (see
    /// <see cref="LeaveOutReader"/>).
    /// </param>
    public static void CompileAhead(DirectoryInfo folder, bool needsReader = true)
    {
        var noted = Path.Join(folder.FullName, FileName);
        try
        {
            folder.Create();
            if (ShippedNoteFor(folder, AppContext.BaseDirectory) is { } shipped)
                File.Copy(shipped, noted, overwrite: true);

            if (!needsReader)
                LeaveOutReader(noted);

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
    /// The note beside the program that a start in the folder begins from, where the folder has none of this build: a family's where it
    /// holds a savegame, a first start's where it does not or the program has no family's. The runtime leaves out what a note names of
    /// assemblies of another build, so that the folder's note from before an update would have the first start after it compile nearly
    /// all its code on the main thread again; a note older than the one beside the program was written by an earlier build. Null where
    /// the folder's note is kept.
    /// </summary>
    internal static string? ShippedNoteFor(DirectoryInfo folder, string programFolder)
    {
        var isFamilys = File.Exists(Path.Join(folder.FullName, SavegameDataModel.SavegamePath));
        var shipped = (isFamilys ? [FamilyFileName, FileName] : new[] { FileName })
            .Select(name => new FileInfo(Path.Join(programFolder, name)))
            .FirstOrDefault(file => file.Exists);
        var noted = new FileInfo(Path.Join(folder.FullName, FileName));
        return shipped is not null && (!noted.Exists || noted.LastWriteTimeUtc < shipped.LastWriteTimeUtc) ? shipped.FullName : null;
    }

    /// <summary>
    /// The SVG reader and what it alone loads beside it: an XML reader, type converters, and an HTTP client with the cryptography
    /// beneath it.
    /// </summary>
    internal static readonly IReadOnlySet<string> Reader = new HashSet<string>
    {
        "Svg.Skia", "Svg.Custom", "Svg.Model", "Svg.SceneGraph", "Svg.Animation", "ShimSkiaSharp", "ExCSS", "System.Private.Xml",
        "System.Drawing.Primitives", "System.ComponentModel.TypeConverter", "System.ComponentModel.Primitives", "System.ComponentModel",
        "System.Net.Http", "System.Net.Primitives", "System.Net.Security", "System.Security.Cryptography",
    };

    /// <summary>
    /// Takes the SVG reader's methods out of the folder's note. The start that reads its pictures for the first time compiles some
    /// 1,200 methods of the reader and notes them, and the next start would load the reader and all it brings, and compile them
    /// ahead, though it reads its pictures back recorded: 12 MiB more than the starts after it, which note none. A picture that a
    /// later start reads for the first time is read as a scene loads, where the reader's code is compiled as it would be without a
    /// note.
    /// </summary>
    /// <returns>How many methods were taken out.</returns>
    internal static int LeaveOutReader(string path) => Rewrite(path, static note => JitNote.WithoutMethodsOf(note, Reader));

    /// <summary>
    /// Takes out of the note the assemblies that it names no method of, so that this start does not load them. The runtime notes every
    /// assembly loaded while it ran, those that it loaded itself to compile ahead among them, and loads every assembly noted as it begins:
    /// an assembly that one start needed and the later ones do not was loaded by every later start in the folder, for good, each time
    /// noted again, though none of its methods was. The methods are left, and the assemblies they lie in; an assembly taken out is
    /// loaded where the game needs it, as it would be without a note. A note of another layout is left as it is.
    /// </summary>
    /// <returns>How many assemblies were taken out.</returns>
    internal static int Prune(string path) => Rewrite(path, static note => JitNote.WithoutAssembliesOfNoMethod(note));

    /// <summary>Writes the note anew as the change gives it, where it takes something out.</summary>
    /// <returns>How many things were taken out.</returns>
    private static int Rewrite(string path, Func<byte[], (byte[] Note, int Dropped)?> change)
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

        if (change(note) is not ({ } changed, var dropped and > 0))
            return 0;

        var written = path + ".new";
        File.WriteAllBytes(written, changed);
        File.Move(written, path, overwrite: true);
        return dropped;
    }

    /// <summary>
    /// Starts the app in the program's folder as a first start does, without a window, on a data folder of its own that is deleted
    /// afterwards, and paints its first screen for a second and a half; what that compiled is noted beside the program as the process
    /// ends. An error that the start logs is told on standard error.
    /// </summary>
    public static void Write(string programFolder) => Write(programFolder, FileName, family: null);

    /// <summary>
    /// As <see cref="Write(string)"/>, as a family's start does, on a copy of the family's data folder, and notes it apart.
    /// </summary>
    /// <returns>False where the start did not come to the choice of a child, which is then told on standard error.</returns>
    public static bool WriteFamilys(string programFolder, DirectoryInfo family)
    {
        var scene = Write(programFolder, FamilyFileName, family);
        if (scene == CommonScenes.KV_episodeUnlocker.SceneName)
            return true;

        Console.Error.WriteLine($"The start on {family.FullName} came to {scene}, not to the choice of a child.");
        return false;
    }

    /// <returns>The scene that the start came to.</returns>
    private static string Write(string programFolder, string note, DirectoryInfo? family)
    {
        File.Delete(Path.Join(programFolder, note));
        ProfileOptimization.SetProfileRoot(programFolder);
        ProfileOptimization.StartProfile(note);

        var data = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            // As a start does, it reads back the pictures recorded beside the program, and so notes none of the reader's code.
            DesktopHost.KeepPictures(data);
            foreach (var file in family?.GetFiles() ?? [])
                file.CopyTo(Path.Join(data.FullName, file.Name));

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
            KorvaniApp.Start(runtime, new AppOptions { Catalog = Catalog.Published(programFolder, apart: true) }).Forget();
            for (var frame = 0; frame < Frames; frame++)
            {
                runtime.Step();
                SceneRenderer.Draw(sheet.Canvas, PixelSize.Default.Width, PixelSize.Default.Height);
            }

            return Scenes.Active.Name;
        }
        finally
        {
            SvgRecordings.KeepIn(null, "", TimeProvider.System);
            data.Delete(recursive: true);
        }
    }
}
