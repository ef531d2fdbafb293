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

    [Fact]
    public void KillsStoppedWithSigtermEndTheirDisplayAndTheProgramsTheyRun()
    {
        using var kills = new ChildProcess("dotnet", [ChildProcess.Ours("Dev"), "kills", "3", "--window", ChildProcess.Ours("Desktop")]);
        kills.WaitUntil(() => ChildrenOf(kills.Id).Count >= 2, "a display and a program on it");
        var children = ChildrenOf(kills.Id);
        kills.Terminate();
        Assert.Empty(Running(children));
    }

    private static List<string> ChildrenOf(int parent) => Ps("--ppid", $"{parent}");

    /// <summary>Those of the processes that still run, other than as the dead that no one has buried yet.</summary>
    private static List<string> Running(IEnumerable<string> processes) => Ps("--pid", string.Join(',', processes));

    private static List<string> Ps(string which, string numbers)
    {
        using var ps = new ChildProcess("ps", ["-o", "pid=,stat=", which, numbers]);
        ps.WaitForExit();
        return [.. ps.Lines.Select(static line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(static fields => fields is [_, var state] && !state.StartsWith('Z')).Select(static fields => fields[0])];
    }

    private static IReadOnlyList<string> Dev(int expectedExitCode, params string[] arguments)
    {
        using var dev = new ChildProcess("dotnet", [ChildProcess.Ours("Dev"), .. arguments]);
        Assert.True(dev.WaitForExit() == expectedExitCode, dev.ToString());
        return dev.Lines;
    }
}
