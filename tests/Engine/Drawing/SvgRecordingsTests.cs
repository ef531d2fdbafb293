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

    // A gradient whose first stop lies at its middle, whose recording read back drew up to 20 levels apart.
    private const string Halves = """
        <linearGradient id="g" x1="0" x2="1"><stop offset=".5" stop-color="#ffca28"/><stop offset="1" stop-color="#ffb300"/>
        </linearGradient><rect width="300" height="100" fill="url(#g)"/>
        """;

    private readonly MemoryFileStore _files = new(TimeProvider.System);

    public SvgRecordingsTests() => SvgRecordings.KeepIn(_files, Build, TimeProvider.System, TimeSpan.Zero);

    public void Dispose() => SvgRecordings.KeepIn(null, "", TimeProvider.System);

    /// <summary>
    /// Every stock picture, the stuff of every SVG picture of the games, is painted from its recording, where it is kept, as it is from
    /// its SVG: the same bytes in every pixel. A recording that would draw otherwise is not kept, and its picture is painted from its
    /// SVG as before; nearly all are kept, the gradients whose first stop lies at their middle among them.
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
        var pictures = parsed.Keys.Select(StockArt.Markup).Distinct().Count(); // some names are another's
        Assert.InRange(_files.ListFiles().Count, pictures * 99 / 100, pictures - 1);
    }

    /// <summary>
    /// The pictures recorded as the program is published are read back from beside it, the same pixels as from their SVG, and kept
    /// nowhere else; one with its gradient's first stop at the middle is recorded too, one with text is listed with why it is not,
    /// and those of another build are not read.
    /// </summary>
    [Fact]
    public void ThePicturesRecordedBesideTheProgramAreReadBackFromThereAndKeptNowhereElse()
    {
        var program = Directory.CreateTempSubdirectory("korvani-program-");
        try
        {
            // Each painted anew, as a sprite keeps what it painted.
            static Sprite[] Pictures() => [Sprite.FromSvg("Wedges", 300, 100, Wedges), Sprite.FromSvg("Halves", 300, 100, Halves)];
            var word = Sprite.FromSvg("Word", 200, 80, """<text x="10" y="60" font-size="50">Abc</text>""");
            SvgRecordings.KeepIn(null, "", TimeProvider.System);
            var parsed = Pictures().Select(Pixels).ToList();

            var (recorded, not) = SvgRecordings.Publish(program.FullName, Build, [.. Pictures(), word]);
            Assert.Equal(3, recorded); // with the engine's own
            Assert.Contains("text", Assert.Single(not, picture => picture.Name == "Word").Why);

            SvgRecordings.KeepIn(_files, Build, TimeProvider.System, program.FullName, TimeSpan.Zero);
            Assert.True(SvgRecordings.HoldAny());
            Assert.Equal(parsed, Pictures().Select(Pixels));
            Written();
            Assert.Empty(_files.ListFiles());

            SvgRecordings.KeepIn(_files, "another build", TimeProvider.System, program.FullName, TimeSpan.Zero);
            Assert.Equal(parsed, Pictures().Select(Pixels));
            Written();
            Assert.Equal(2, _files.ListFiles().Count);

            // A pack spoilt since, or an index, is said once, and the pictures are read from their SVG.
            using var app = new TestHost();
            var pack = Assert.Single(Directory.GetFiles(Path.Join(program.FullName, "pictures"), "*.pack"));
            File.WriteAllBytes(pack, [.. Enumerable.Repeat((byte)0xFF, (int)new FileInfo(pack).Length)]);
            SvgRecordings.KeepIn(new MemoryFileStore(TimeProvider.System), Build, TimeProvider.System, program.FullName, TimeSpan.Zero);
            Assert.Equal(parsed, Pictures().Select(Pixels));
            var index = Assert.Single(Directory.GetFiles(Path.Join(program.FullName, "pictures"), "*.index"));
            File.AppendAllText(index, "a line\n");
            SvgRecordings.KeepIn(new MemoryFileStore(TimeProvider.System), Build, TimeProvider.System, program.FullName, TimeSpan.Zero);
            Assert.Equal(parsed, Pictures().Select(Pixels));
            Written();
            var warnings = app.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
            Assert.Contains(warnings, warning => warning.Contains("recorded beside the program, so it is read from its SVG"));
            Assert.Contains(warnings, warning => warning.StartsWith("The pictures recorded beside the program cannot be read"));
        }
        finally
        {
            program.Delete(recursive: true);
        }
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
