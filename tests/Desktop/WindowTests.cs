using SkiaSharp;

namespace Korvani.Desktop.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(true, "dummy", "Drawing with OpenGL", 0)]
    [InlineData(false, "missing", "Drawing on the CPU", 1)]
    public void ClicksChangeTheLetterboxedPictureAndSigtermQuitsCleanly(bool hasGl, string audio, string drawing, int audioWarnings)
    {
        using var display = new VirtualDisplay(800, 600, hasGl);
        using var game = Start(display.Name, audio, "--window", "800x600");
        game.WaitUntil(() => IsStar(display.Pixel(400, 300)), "the first picture");
        Assert.Equal((SKColors.Black, SKColors.Black), (display.Pixel(400, 74), display.Pixel(400, 525)));
        Assert.True(IsSky(display.Pixel(400, 75)) && IsSky(display.Pixel(400, 524)) && IsSky(display.Pixel(150, 160)));

        display.Do("mousemove 150 160 click 1");
        game.WaitUntil(() => IsStar(display.Pixel(150, 160)), "a star under the click");

        display.Do("search --name Korvani windowfocus --sync mousemove 600 400 keydown ctrl click 1 keyup ctrl");
        (int X, int Y)[] feet = [(600, 345), (553, 428), (647, 428)];
        game.WaitUntil(() => feet.All(foot => IsStar(display.Pixel(foot.X, foot.Y))), "a star under each foot of the figurine");

        display.Do("search --name Korvani windowsize 480 270");
        game.WaitUntil(() => IsStar(display.Pixel(240, 135)) && IsSky(display.Pixel(2, 2)), "the picture to fit the smaller window");

        Assert.Equal(0, game.Terminate());
        var log = File.ReadAllText(Path.Join(_data.FullName, "logs", "korvani.log"));
        Assert.Contains(drawing, log);
        Assert.Contains("Quitting", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Equal(audioWarnings, game.Lines.Count(line => line.Contains("no audio device")));
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = Start(display: null, "dummy");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    [Theory]
    [InlineData("--window", "big")]
    [InlineData("--settings", "missing.json")]
    [InlineData("--windows")]
    public void ABadArgumentIsNamed(params string[] arguments)
    {
        using var game = Start(display: null, "dummy", arguments);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"'{arguments[^1]}'", game.ToString());
    }

    private static bool IsStar(SKColor pixel) => pixel is { Red: > 220, Green: > 160, Blue: < 160 };

    private static bool IsSky(SKColor pixel) => pixel is { Red: < 100, Blue: > 220 };

    private ChildProcess Start(string? display, string audioDriver, params string[] arguments) =>
        new("dotnet", [ChildProcess.Ours("Desktop"), "--data-dir", _data.FullName, .. arguments], display, audioDriver);
}
