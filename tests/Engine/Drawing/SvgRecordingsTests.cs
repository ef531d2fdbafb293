using Korvani.Engine.Drawing;
using Korvani.Engine.Storage;
using SkiaSharp;

namespace Korvani.Engine.Tests.Drawing;

/// <summary>The recordings are the process's own, so nothing else paints an SVG picture while these tests keep them.</summary>
[CollectionDefinition(nameof(SvgRecordingsTests), DisableParallelization = true)]
public sealed class AloneWithTheRecordings;

[Collection(nameof(SvgRecordingsTests))]
public sealed class SvgRecordingsTests : IDisposable
{
    private const string Build = "a build";
    private const string Wedges =
        """<path d="M0 0H300L0 100Z" fill="#2a7"/><circle cx="200" cy="70" r="25" fill="#f00" fill-opacity="0.5"/>""";

    private readonly MemoryFileStore _files = new(TimeProvider.System);

    public SvgRecordingsTests() => SvgRecordings.KeepIn(_files, Build, TimeProvider.System, TimeSpan.Zero);

    public void Dispose() => SvgRecordings.KeepIn(null, "", TimeProvider.System);

    /// <summary>
    /// Every stock picture, the stuff of every SVG picture of the games, is painted from its recording, where it is kept, as it is from
    /// its SVG: the same bytes in every pixel. Those whose recordings would draw otherwise, some of the gradients, are not kept, and
    /// are painted from their SVG as before; most are kept.
    /// </summary>
    [Fact]
    public void EveryStockPictureReadBackFromItsRecordingPaintsTheSamePixels()
    {
        var parsed = StockArt.Names.AsParallel()
            .ToDictionary(name => name, name => Pixels(Sprite.FromSvg(name, StockArt.Size, StockArt.Size, StockArt.Markup(name))));
        Written();

        var differing = StockArt.Names.AsParallel()
            .Where(name => !parsed[name].AsSpan()
                .SequenceEqual(Pixels(Sprite.FromSvg(name, StockArt.Size, StockArt.Size, StockArt.Markup(name)))));
        Assert.Empty(differing);
        Assert.InRange(_files.ListFiles().Count, StockArt.Names.Count * 8 / 10, StockArt.Names.Count - 1);
    }

    /// <summary>
    /// A picture painted before is read back from its recording, which is named after the builds; a recording of another build is
    /// removed once one is written, and one that cannot be read is said once and the picture is read from its SVG.
    /// </summary>
    [Fact]
    public void APictureIsReadBackFromItsRecordingOfThisBuildAndFromItsSvgWithoutOne()
    {
        _files.WriteBytes("0123456789abcdef0123456789abcdef.00000000.skp", [1, 2, 3]);
        var wedges = Pixels(Sprite.FromSvg("Wedges", 300, 100, Wedges));
        Written();
        var recording = Assert.Single(_files.ListFiles());
        using (var red = Recording(SKColors.Red))
            _files.WriteBytes(recording, red.Serialize().AsSpan());

        Assert.All(Colours(Sprite.FromSvg("Wedges", 300, 100, Wedges)), colour => Assert.Equal(SKColors.Red, colour));

        SvgRecordings.KeepIn(_files, "another build", TimeProvider.System, TimeSpan.Zero);
        Assert.Equal(wedges, Pixels(Sprite.FromSvg("Wedges", 300, 100, Wedges)));
        Written();
        Assert.DoesNotContain(recording, _files.ListFiles());

        using var app = new TestHost();
        foreach (var file in _files.ListFiles())
            _files.WriteBytes(file, [0, 1, 2, 3]);

        Assert.Equal(wedges, Pixels(Sprite.FromSvg("Wedges", 300, 100, Wedges)));
        Written();
        Assert.Equal(wedges, Pixels(Sprite.FromSvg("Wedges", 300, 100, Wedges)));
        Assert.Contains("is read from its SVG", Assert.Single(app.Entries, entry => entry.Level == LogLevel.Warning).Message);
    }

    /// <summary>A recording would name the game's typeface and not hold it, so a picture with text in it is read
    /// from its SVG each time.</summary>
    [Fact]
    public void APictureWithTextIsNotRecorded()
    {
        var text = Pixels(Sprite.FromSvg("Word", 200, 80, """<text x="10" y="60" font-size="50">Abc</text>"""));
        Written();

        Assert.Contains(text, value => value != 0);
        Assert.Empty(_files.ListFiles());
    }

    /// <summary>Waits for the pictures to be kept; a test host's frame loop would run what follows an await,
    /// and it is not stepped.</summary>
    private static void Written() => SvgRecordings.Written().GetAwaiter().GetResult();

    private static byte[] Pixels(Sprite sprite)
    {
        using var bitmap = SKBitmap.FromImage(sprite.Texture.Image);
        return bitmap.Bytes;
    }

    private static SKColor[] Colours(Sprite sprite)
    {
        using var bitmap = SKBitmap.FromImage(sprite.Texture.Image);
        return bitmap.Pixels;
    }

    private static SKPicture Recording(SKColor colour)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(300, 100)).DrawColor(colour);
        return recorder.EndRecording();
    }
}
