using System.Collections.Concurrent;
using Korvani.Engine.Storage;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// SVG pictures as the reader recorded them, kept in files: a picture painted in an earlier run is read back as Skia's own recording of
/// it, and the SVG reader, with all that it loads beside it (an XML reader, a CSS parser, type converters and an HTTP client), need not
/// be loaded at all, some 12 MiB of a game's memory for as long as it runs.
/// </summary>
/// <remarks>
/// A recording read back does not always draw what the reader's picture draws: a gradient whose first stop lies past its start came
/// out up to 20 levels apart in a few hundred of the stock pictures. So a picture is kept only once its recording, read back, has drawn
/// the same pixels as the picture, upright at its own size and turned and shrunk. That is done on another thread once no picture has
/// been read from its SVG for a while (<paramref name="rest"/>), so that it takes nothing from a start or a scene's loading. A picture
/// with text in it is not kept, since a recording holds its typeface by name. Whatever fails to read or write is a warning, and the
/// picture is read from its SVG.
/// </remarks>
/// <param name="build">
/// Names the builds of the code that reads and records the pictures, the SVG reader's and Skia's, so that a picture read otherwise
/// since is read anew; the files of other builds are removed once this one writes.
/// </param>
public sealed class SvgRecordings(IFileStore files, string build, TimeProvider clock, TimeSpan rest)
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
        SvgArtwork.Recordings = files is null ? null : new SvgRecordings(files, build, clock, rest ?? Rest);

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
        var path = PathOf(svg);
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

    /// <summary>Keeps the picture read from this SVG text, on another thread, once its recording is found to draw the same.</summary>
    internal void Keep(string svg, SKPicture picture)
    {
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
        using var recorded = picture.Serialize();
        using var readBack = SKPicture.Deserialize(recorded.AsSpan());
        if (readBack is null || !DrawsTheSame(picture, readBack))
            return;

        try
        {
            files.WriteBytes(PathOf(svg), recorded.AsSpan());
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

    private string PathOf(string svg) => $"{Key(svg)}.{_build}{Extension}";

    /// <summary>
    /// 128 bits of two FNV-1a hashes of the text's characters, with different offsets and primes: a name for a file that nobody chooses,
    /// where a cryptographic digest would load the system's cryptography libraries.
    /// </summary>
    private static string Key(string text)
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
