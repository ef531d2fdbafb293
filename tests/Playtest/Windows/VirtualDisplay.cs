using System.Buffers.Binary;
using SkiaSharp;

namespace Korvani.Playtest.Windows;

/// <summary>An X server of the test's own, whose pixels it can read and whose mouse and keys it works with xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int XwdColorSize = 12;
    private const int XwdBytesPerLineField = 12;
    private const int XwdColorCountField = 19;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvani-");
    private readonly ChildProcess _server;

    /// <param name="sharesMemory">Whether it shows pixels from memory that a program shares with it, as a server on the same machine
    /// may; one on another machine cannot.</param>
    public VirtualDisplay(int width, int height, bool hasGl = true, bool sharesMemory = true)
    {
        _server = new ChildProcess("Xvfb",
        [
            "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullName,
            hasGl ? "+extension" : "-extension", "GLX", sharesMemory ? "+extension" : "-extension", "MIT-SHM",
        ]);
        _server.WaitUntil(() => _server.Lines.Any(IsNumber), "a display number");
        Name = ":" + _server.Lines.First(IsNumber);
    }

    public string Name { get; }

    /// <summary>What became of a step: done; refused, as when the window is gone; unanswered within the patience; or given up.</summary>
    public enum Outcome
    {
        Done,
        Refused,
        Unanswered,
        GivenUp,
    }

    public void Do(string xdotoolCommands)
    {
        if (TryDo(xdotoolCommands, ChildProcess.Patience, static () => false) is (not Outcome.Done, var said))
            throw new PlaytestException(said);
    }

    /// <summary>
    /// Does the commands as <see cref="Do"/> does, but answers what became of them, with what xdotool said, rather than throwing. A
    /// step that is still running when the patience runs out, or once <paramref name="giveUp"/> holds, is ended.
    /// </summary>
    public (Outcome Outcome, string Said) TryDo(string xdotoolCommands, TimeSpan patience, Func<bool> giveUp)
    {
        using var xdotool = new ChildProcess("xdotool", xdotoolCommands.Split(' '), Name);
        var outcome = xdotool.WaitForExit(patience, giveUp) switch
        {
            0 => Outcome.Done,
            null when giveUp() => Outcome.GivenUp,
            null => Outcome.Unanswered,
            _ => Outcome.Refused,
        };
        return (outcome, $"xdotool {xdotoolCommands}: {outcome}\n{xdotool}".TrimEnd());
    }

    /// <summary>Counted from the top left corner.</summary>
    public SKColor Pixel(int x, int y) => Row(y, x, 1)[0];

    /// <summary>So many pixels of one row, from the left.</summary>
    public SKColor[] Row(int y, int left, int count)
    {
        var dump = File.ReadAllBytes(Path.Join(_folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var start = Field(0) + Field(XwdColorCountField) * XwdColorSize + y * Field(XwdBytesPerLineField);
        return [.. Enumerable.Range(left, count).Select(x => start + x * sizeof(int))
            .Select(at => new SKColor(dump[at + 2], dump[at + 1], dump[at]))];
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool IsNumber(string line) => int.TryParse(line, out _);
}
