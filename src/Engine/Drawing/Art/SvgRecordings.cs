using System.Collections.Concurrent;
using Korvani.Engine.Storage;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// SVG pictures as the reader recorded them, kept in files: a picture painted in an earlier run is read back as Skia's own recording of
/// it, and the SVG reader, with all that it loads beside it (an XML reader, a CSS parser, type converters and an HTTP client), need not
/// be loaded at all, some 12 MiB of a game's memory for as long as it runs. The program's own pictures are recorded when it is
/// published and read back from beside it (<see cref="ShippedRecordings"/>), so that a first start need not load the reader either.
/// </summary>
/// <remarks>
/// A recording read back does not always draw what the reader's picture draws: a gradient whose first stop lies at its middle came
/// out up to 20 levels apart in a few hundred of the stock pictures, which are recorded with their gradients' ends written out
/// (<see cref="GradientEnds"/>). So a picture is kept only once its recording, read back, has drawn the same pixels as the picture,
/// upright at its own size and turned and shrunk. That is done on another thread once no picture has been read from its SVG for a
/// while (<paramref name="rest"/>), so that it takes nothing from a start or a scene's loading. A picture with text in it is not
/// kept, since a recording holds its typeface by name. Whatever fails to read or write is a warning, and the picture is read from
/// its SVG.
/// </remarks>
/// <param name="build">
/// Names the builds of the code that reads and records the pictures, the SVG reader's and Skia's, so that a picture read otherwise
/// since is read anew; the files of other builds are removed once this one writes.
/// </param>
/// <param name="shipped">The recordings made when the program was published, read before the folder's; none are written there.</param>
public sealed class SvgRecordings(IFileStore files, string build, TimeProvider clock, TimeSpan rest, ShippedRecordings? shipped = null)
{
    private const string Extension = ".skp";

    // The size of the sheets that a recording is checked on, at most, so that a large picture takes no longer to check than a small one.
    private const int CheckedSize = 256;

    private readonly string _build = Key(build)[..8];
    private readonly ConcurrentQueue<(string Svg, SKPicture Picture)> _waiting = [];
    private readonly Lock _gate = new();
    private Task _written = Task.CompletedTask;
    private bool _isWriting;
    private long _lastRead;
    private int _hasReported;
    private bool _hasTidied;

    /// <summary>How long the pictures wait to be kept after the last one read from SVG: a scene's are read as
    /// it loads and begins.</summary>
    public static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Where every SVG picture of this process is kept once recorded and read back from, as the window wants it; null for nowhere. The
    /// pictures read from SVG are kept once none has been for <paramref name="rest"/> on the clock, <see cref="Rest"/> unless given.
    /// </summary>
    public static void KeepIn(IFileStore? files, string build, TimeProvider clock, TimeSpan? rest = null) =>
        KeepIn(files, build, clock, programFolder: null, rest);

    /// <summary>
    /// As the other, and reads first the recordings made when the program in that folder was published, where they were made by the
    /// same builds; a pack beside the program that cannot be read is a warning, and the folder's recordings are read alone.
    /// </summary>
    public static void KeepIn(IFileStore? files, string build, TimeProvider clock, string? programFolder, TimeSpan? rest = null) =>
        SvgArtwork.Recordings =
            files is null ? null : new SvgRecordings(files, build, clock, rest ?? Rest, OpenShipped(programFolder, build));

    /// <summary>
    /// Records these pictures drawn from SVG beside the program in that folder, with the engine's own, for its starts to read back:
    /// publishing records the stock and those that the game's code draws.
    /// </summary>
    /// <param name="build">Names the builds as <see cref="KeepIn(IFileStore?, string, TimeProvider, string?, TimeSpan?)"/> does.</param>
    /// <returns>How many were recorded, and the pictures that were not, by name, with why: those a start reads from their SVG.</returns>
    /// <exception cref="ArgumentException">One of the pictures is not drawn from SVG.</exception>
    public static (int Recorded, IReadOnlyList<(string Name, string Why)> Not) Publish(
        string programFolder, string build, IEnumerable<Sprite> pictures)
    {
        var warmUp = ("WarmUp", SvgArtwork.FromElements(new Vector2(StockArt.Size), SceneRenderer.WarmUpPicture).Text);
        var svgs = pictures.Select(static sprite => sprite.Artwork is SvgArtwork svg
            ? (sprite.Name, svg.Text)
            : throw new ArgumentException($"{sprite.Name} is not drawn from SVG.", nameof(pictures)));
        var all = svgs.Prepend(warmUp).DistinctBy(static picture => picture.Text).ToList();
        var not = ShippedRecordings.Write(programFolder, Key(build), all, Record);
        return (all.Count - not.Count, not);
    }

    private static ShippedRecordings? OpenShipped(string? programFolder, string build)
    {
        try
        {
            return programFolder is null ? null : ShippedRecordings.Open(programFolder, Key(build));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The pictures recorded beside the program cannot be read, so they are read from their SVG: {exception.Message}");
            return null;
        }
    }

    /// <summary>Done once every picture waiting to be checked and kept has been.</summary>
    public static Task Written()
    {
        if (SvgArtwork.Recordings is not { } recordings)
            return Task.CompletedTask;

        lock (recordings._gate)
            return recordings._written;
    }

    /// <summary>
    /// Whether any picture is kept as recorded by these builds: a start in a folder whose earlier starts kept their pictures reads them
    /// back, and need not load the SVG reader for them. False where the folder cannot be read.
    /// </summary>
    public static bool HoldAny() => SvgArtwork.Recordings?.HoldsAny() ?? false;

    private bool HoldsAny()
    {
        if (shipped is not null)
            return true;

        try
        {
            return files.ListFiles(pattern: $"*.{_build}{Extension}").Count > 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The recording kept of the picture with this SVG text, if there is one.</summary>
    internal SKPicture? Read(string svg)
    {
        var key = Key(svg);
        if (ReadShipped(key) is { } bytes)
        {
            if (SKPicture.Deserialize(bytes) is { } published)
                return published;

            Report($"Skia cannot read the picture {key} recorded beside the program, so it is read from its SVG.");
        }

        var path = PathOf(key);
        try
        {
            if (!files.Exists(path))
                return null;

            return SKPicture.Deserialize(files.ReadBytes(path)) ?? throw new InvalidDataException("Skia cannot read it.");
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Report($"Could not read the picture {path} in {files.Location}, so it is read from its SVG: {exception.Message}");
            return null;
        }
    }

    private byte[]? ReadShipped(string key)
    {
        try
        {
            return shipped?.Read(key);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Report($"Could not read the picture {key} recorded beside the program, so it is read from its SVG: {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps the picture read from this SVG text, on another thread, once its recording is found to draw the same.</summary>
    internal void Keep(string svg, SKPicture picture)
    {
        // One that publishing found no recording to stand for would be found so again.
        if (shipped?.Refuses(Key(svg)) == true)
            return;

        Volatile.Write(ref _lastRead, clock.GetTimestamp());
        _waiting.Enqueue((svg, picture));
        lock (_gate)
        {
            if (!_isWriting)
                (_isWriting, _written) = (true, Task.Run(KeepWaiting));
        }
    }

    private async Task KeepWaiting()
    {
        while (true)
        {
            var quiet = clock.GetElapsedTime(Volatile.Read(ref _lastRead));
            if (quiet < rest)
            {
                await Task.Delay(rest - quiet, clock).ConfigureAwait(false);
                continue;
            }

            if (_waiting.TryDequeue(out var next))
            {
                KeepIfTheSame(next.Svg, next.Picture);
                continue;
            }

            // A picture given after the queue was found empty is either seen here or starts another writer.
            lock (_gate)
            {
                if (_waiting.IsEmpty)
                {
                    _isWriting = false;
                    return;
                }
            }
        }
    }

    private void KeepIfTheSame(string svg, SKPicture picture)
    {
        if (Recording(picture, svg) is not { } recorded)
            return;

        try
        {
            files.WriteBytes(PathOf(Key(svg)), recorded);
            if (!_hasTidied)
            {
                _hasTidied = true;
                var others = files.ListFiles(pattern: "*" + Extension)
                    .Where(file => !file.EndsWith($".{_build}{Extension}", StringComparison.Ordinal));
                foreach (var older in others)
                    files.Delete(older);
            }
        }
        catch (IOException exception)
        {
            Report($"Pictures are not kept while their cache in {files.Location} cannot be written. {exception.Message}");
        }
    }

    /// <summary>
    /// The recording of the picture of this SVG text, where it reads back as a picture that draws the same; else that of the picture
    /// with its gradients' ends written out (<see cref="GradientEnds"/>), where that one reads back so; null where neither does.
    /// </summary>
    private static byte[]? Recording(SKPicture picture, string svg)
    {
        if (ReadBackTheSame(picture, picture) is { } recording)
            return recording;

        if (GradientEnds.WrittenOut(svg) is not { } written)
            return null;

        var (withEnds, _) = SvgArtwork.ParseAlone(written);
        using (withEnds)
            return withEnds is null ? null : ReadBackTheSame(withEnds, picture);
    }

    /// <summary>The recording, where it reads back as a picture that draws as the one drawn; null where it does not.</summary>
    private static byte[]? ReadBackTheSame(SKPicture recorded, SKPicture drawn)
    {
        using var recording = recorded.Serialize();
        using var readBack = SKPicture.Deserialize(recording.AsSpan());
        return readBack is not null && DrawsTheSame(drawn, readBack) ? recording.ToArray() : null;
    }

    /// <summary>The recording of the picture of this SVG text that a start would keep, or why it would keep none.</summary>
    private static Recorded Record(string svg)
    {
        var (picture, hasText) = SvgArtwork.ParseAlone(svg);
        using (picture)
        {
            if (picture is null)
                return new Recorded(null, "it is not a drawable SVG picture");

            if (hasText)
                return new Recorded(null, "it holds text, whose typeface a recording names and does not hold");

            return Recording(picture, svg) is { } recording
                ? new Recorded(recording, null)
                : new Recorded(null, "its recording, read back, draws other pixels");
        }
    }

    private static bool DrawsTheSame(SKPicture picture, SKPicture readBack)
    {
        var bounds = picture.CullRect;
        if (bounds != readBack.CullRect || bounds.IsEmpty)
            return false;

        var scale = Math.Min(1, CheckedSize / Math.Max(bounds.Width, bounds.Height));
        var (width, height) = ((int)Math.Ceiling(bounds.Width * scale), (int)Math.Ceiling(bounds.Height * scale));
        var upright = SKMatrix.CreateScale(scale, scale).PreConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top));
        var turned = SKMatrix.CreateRotationDegrees(23, width / 2f, height / 2f).PreConcat(SKMatrix.CreateScale(0.63f, 0.71f))
            .PreConcat(upright);
        return Drawn(picture, width, height, upright).AsSpan().SequenceEqual(Drawn(readBack, width, height, upright))
            && Drawn(picture, width, height, turned).AsSpan().SequenceEqual(Drawn(readBack, width, height, turned));
    }

    private static byte[] Drawn(SKPicture picture, int width, int height, SKMatrix matrix)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(matrix);
            canvas.DrawPicture(picture);
        }

        return bitmap.Bytes;
    }

    private string PathOf(string key) => $"{key}.{_build}{Extension}";

    /// <summary>
    /// 128 bits of two FNV-1a hashes of the text's characters, with different offsets and primes: a name for a file that nobody chooses,
    /// where a cryptographic digest would load the system's cryptography libraries.
    /// </summary>
    internal static string Key(string text)
    {
        var (first, second) = (14695981039346656037UL, 0x6c62272e07bb0142UL);
        foreach (var character in text)
        {
            first = (first ^ character) * 1099511628211UL;
            second = (second ^ character) * 0x13b_0000_0000_016dUL;
        }

        return $"{first:x16}{second ^ (ulong)text.Length:x16}";
    }

    // A full disk would otherwise give a warning for every picture.
    private void Report(string warning)
    {
        if (Interlocked.Exchange(ref _hasReported, 1) == 0)
            Log.Warning(warning);
    }
}
