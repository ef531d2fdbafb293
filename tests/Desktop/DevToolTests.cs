using SkiaSharp;

namespace Korvani.Desktop.Tests;

public sealed class DevToolTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AListedSceneCanBeShotAndAnUnknownOneCannot()
    {
        var file = Path.Join(_folder.FullName, "new", "shot.png");
        var scenes = Dev(0, "scenes");
        Assert.All(scenes, line => Assert.Matches(@"^[^\t]+\t(game|cutscene|map|screen)\t[^\t]+$", line));

        Dev(1, "shot", "Nowhere", "-o", file);
        Assert.False(File.Exists(file));

        Dev(0, "shot", scenes[0].Split('\t')[0], "-o", file, "--at", "1.5", "--size", "640x360", "--language", "en");
        using var picture = SKBitmap.Decode(file);
        Assert.Equal((640, 360), (picture.Width, picture.Height));
        Assert.True(picture.Pixels.Distinct().Count() > 10, "The picture is blank.");
    }

    private static IReadOnlyList<string> Dev(int expectedExitCode, params string[] arguments)
    {
        using var dev = new ChildProcess("dotnet", [ChildProcess.Ours("Dev"), .. arguments]);
        Assert.True(dev.WaitForExit() == expectedExitCode, dev.ToString());
        return dev.Lines;
    }
}
