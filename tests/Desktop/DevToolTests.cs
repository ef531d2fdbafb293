using System.Text.RegularExpressions;
using SkiaSharp;

namespace Korvani.Desktop.Tests;

public sealed class DevToolTests : IDisposable
{
    /// <summary>A tool that lacks a program of some package, and notes in tool.log that it went on past installing.</summary>
    private const string InstallsAndGoesOn = """
        want_program korvani-no-such-program some-package
        install_missing
        echo "went on" >> "$root/tool.log"
        """;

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

    /// <summary>
    /// A shot at the size of a window shows what a window of that size does: the 16:9 picture, as large as fits, between black bars. At
    /// 1024x768 the scene was drawn at 4:3 and showed less at its sides than the window does, the dominoes' pond and tray cut.
    /// </summary>
    [Fact]
    public void AShotAtAWindowsSizeShowsThePictureBetweenBarsAsTheWindowDoes()
    {
        var (window, picture) = (Path.Join(_folder.FullName, "window.png"), Path.Join(_folder.FullName, "picture.png"));
        Dev(0, "shot", "DominoShapes", "-o", window, "--at", "1", "--size", "1024x768", "--language", "en");
        Dev(0, "shot", "DominoShapes", "-o", picture, "--at", "1", "--size", "1024x576", "--language", "en");
        using var shown = SKBitmap.Decode(window);
        using var drawn = SKBitmap.Decode(picture);
        Assert.Equal((1024, 768), (shown.Width, shown.Height));
        const int Bar = (768 - 576) / 2;
        SKColor Expected(int x, int y) => y < Bar || y >= Bar + drawn.Height ? SKColors.Black : drawn.GetPixel(x, y - Bar);
        var unlike = Enumerable.Range(0, shown.Height).Where(y => Enumerable.Range(0, shown.Width)
            .Any(x => shown.GetPixel(x, y) != Expected(x, y))).ToList();
        Assert.True(unlike.Count == 0, $"{unlike.Count} rows differ from the picture between bars, the first {unlike.FirstOrDefault()}.");
    }

    [Fact]
    public void HelpShowsTheUsageAsItIsTyped()
    {
        Assert.Contains("  ./dev.sh shot <SCENE> [options]", Dev(0, "shot", "--help"));
        using var play = new ChildProcess("dotnet", [ChildProcess.Ours("Desktop"), "--help"]);
        Assert.True(play.WaitForExit() == 0, play.ToString());
        Assert.Contains("  ./play.sh [<link>] [options]", play.Lines);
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

    /// <summary>
    /// A run of a hundred lives takes half an hour or more, and one that told nothing until its end was taken for one that hangs and
    /// stopped: each life is told as it ends.
    /// </summary>
    [Fact]
    public void AKillRunTellsEachLifeAsItEnds()
    {
        using var kills = new ChildProcess("dotnet", [ChildProcess.Ours("Dev"), "kills", "3", "--window", ChildProcess.Ours("Desktop")]);
        kills.WaitUntil(() => kills.Lines.Any(static line => Regex.IsMatch(line, @"^kill 1 \(.*\): (killed|ended by itself)")),
            "the first life to be told");
        Assert.False(kills.HasExited, "The first life was told only once the run was over.");
        kills.Terminate();
    }

    /// <summary>
    /// Two tools started at once in one tree, as ./play.sh beside ./dev.sh kills, build once: the second waits for the first and finds
    /// nothing left to build, where both built into the same folders and one failed on a file that the other held. The program that a
    /// tool goes on to run holds no lock that would keep the next build waiting.
    /// </summary>
    [Fact]
    public void ToolsStartedAtOnceInOneTreeBuildOneAfterTheOther()
    {
        var root = _folder.FullName;
        var repository = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../.."));
        foreach (var folder in new[] { "tools/scripts", "src", "bin", "out" })
            Directory.CreateDirectory(Path.Join(root, folder));
        File.Copy(Path.Join(repository, "tools/scripts/setup.sh"), Path.Join(root, "tools/scripts/setup.sh"));
        File.WriteAllText(Path.Join(root, "src/Game.cs"), "");
        var dotnet = Path.Join(root, "bin/dotnet");
        File.WriteAllText(dotnet, "#!/bin/bash\necho begins >> \"$0.log\"\nsleep 1\necho ends >> \"$0.log\"\n");
        // The program that each tool goes on to run outlives the test, named within the tree, and tells its number: it writes nothing
        // where the tool's output is read, which would wait for it.
        File.WriteAllText(Path.Join(root, "tool.sh"), """
            chmod +x "$(dirname "$0")/bin/dotnet"
            source "$(dirname "$0")/tools/scripts/setup.sh"
            build_if_changed "$root/out/tool" build "$root/src"
            exec -a "$root/left" sleep 300 >/dev/null 2>&1 &
            echo $! >> "$root/running"
            """);

        var tools = new List<System.Diagnostics.Process>();
        try
        {
            tools.AddRange(Enumerable.Range(0, 2).Select(_ => Tool()));
            Assert.All(tools, static tool =>
                Assert.True(tool.WaitForExit(60_000), "A tool waited a minute for the lock, which the program that the other left holds."));
            Assert.All(tools, static tool => Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd()));
            Assert.Equal(["begins", "ends"], File.ReadAllLines(dotnet + ".log"));

            // The next build ends while the programs that the tools left running still run, however slowly a busy machine builds.
            File.WriteAllText(Path.Join(root, "src/Game.cs"), "// changed");
            var next = Tool();
            tools.Add(next);
            Assert.True(next.WaitForExit(60_000) && LeftRunning().Count == 3, "The program that a tool left running holds the lock.");
            Assert.True(next.ExitCode == 0, next.StandardError.ReadToEnd());
            Assert.Equal(["begins", "ends", "begins", "ends"], File.ReadAllLines(dotnet + ".log"));
        }
        finally
        {
            // A tool still waiting would go on to leave another.
            foreach (var tool in tools)
            {
                tool.Kill();
                tool.Dispose();
            }

            // Named within the tree by now, so that nothing else is ended.
            foreach (var id in LeftRunning().Where(id => IsRunning(id, namedWithin: root)))
                System.Diagnostics.Process.GetProcessById(id).Kill();
        }

        // Those still running of the programs that the tools left, by their numbers.
        List<int> LeftRunning() => File.Exists(Path.Join(root, "running"))
            ? [.. File.ReadAllLines(Path.Join(root, "running")).Select(int.Parse).Where(static id => IsRunning(id))]
            : [];

        System.Diagnostics.Process Tool()
        {
            var start = new System.Diagnostics.ProcessStartInfo("bash", [Path.Join(root, "tool.sh")]) { RedirectStandardError = true };
            start.Environment["PATH"] = $"{Path.Join(root, "bin")}:{Environment.GetEnvironmentVariable("PATH")}";
            return System.Diagnostics.Process.Start(start)!;
        }
    }

    /// <summary>
    /// A line longer than the build allows fails every build until it is mended. The check named the line as an error and went on: the
    /// files were noted as checked and the assembly was written, so that the next build found it up to date and passed, and a filtered
    /// ./test.sh ran the tests of a build that had failed.
    /// </summary>
    [Fact]
    public void ALineTooLongFailsEveryBuildUntilItIsMended()
    {
        var root = _folder.FullName;
        var repository = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../.."));
        File.Copy(Path.Join(repository, "Directory.Build.targets"), Path.Join(root, "Directory.Build.targets"));
        File.WriteAllText(Path.Join(root, "Directory.Build.props"),
            "<Project><PropertyGroup><RepoRoot>$(MSBuildThisFileDirectory)</RepoRoot></PropertyGroup></Project>");
        File.WriteAllText(Path.Join(root, "Lines.csproj"),
            "<Project Sdk=\"Microsoft.NET.Sdk\"><PropertyGroup><TargetFramework>net10.0</TargetFramework></PropertyGroup></Project>");
        var source = Path.Join(root, "Lines.cs");
        var declaration = "public static class Lines { public const string Said = \"";
        File.WriteAllText(source, declaration + new string('a', 140) + "\"; }\n");

        var (first, again) = (Build(), Build());
        File.WriteAllText(source, declaration + "a\"; }\n");
        var mended = Build();

        Assert.True(first.ExitCode != 0 && first.Said.Contains("error LINE", StringComparison.Ordinal), first.Said);
        Assert.True(again.ExitCode != 0 && again.Said.Contains("error LINE", StringComparison.Ordinal), again.Said);
        Assert.True(mended.ExitCode == 0, mended.Said);

        (int ExitCode, string Said) Build()
        {
            var start = new System.Diagnostics.ProcessStartInfo(
                "dotnet", ["build", root, "--disable-build-servers", "-nologo", "-verbosity:quiet"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var build = System.Diagnostics.Process.Start(start)!;
            var said = build.StandardOutput.ReadToEnd() + build.StandardError.ReadToEnd();
            Assert.True(build.WaitForExit(180_000), "The build did not end.");
            return (build.ExitCode, said);
        }
    }

    /// <summary>
    /// A tool started on a terminal but outside its foreground, as `./test.sh &gt; log &amp;` or under timeout, installs what is missing
    /// and goes on. dpkg and sudo set up the terminal they are given, and the terminal stops a process of another group that does:
    /// the tool stood still for good, without a word.
    /// </summary>
    [Fact]
    public void AToolOutsideTheTerminalsForegroundInstallsWhatIsMissingAndGoesOn()
    {
        var root = ToolTree(
            InstallsAndGoesOn,
            // As dpkg does once it has installed a package, it sets the terminal on its standard input back to sane settings.
            ("apt-get", "[[ ! -t 0 ]] || stty sane\necho \"$*\" >> \"$0.log\""),
            // A sudo that no password is needed for, as one is for a while after it was typed.
            ("sudo", "[[ $1 != -n ]] || shift\nexec \"$@\""));
        var aptGet = Path.Join(root, "bin/apt-get");

        // script gives the tool a terminal, and timeout, run by a shell that goes on after it, puts it in a process group of its own there.
        using var tool = System.Diagnostics.Process.Start(OnTerminal(root, $"timeout 20 bash {Path.Join(root, "tool.sh")}; echo ended"))!;
        Assert.True(tool.WaitForExit(40_000), "The tool did not end.");

        Assert.True(File.Exists(Path.Join(root, "tool.log")), "The tool stood still until it was stopped: "
            + tool.StandardOutput.ReadToEnd());
        Assert.Contains(File.ReadAllLines(aptGet + ".log"), line =>
            line.EndsWith("install -y --no-install-recommends some-package", StringComparison.Ordinal));
    }

    /// <summary>
    /// One to whom sudo refuses root, started in the terminal's foreground, is asked for the password once and told to install as root,
    /// and the tool goes on: sudo was asked at each of the two steps of installing, the password with it, and the command shown began
    /// with the sudo that had just refused.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void OneToWhomSudoRefusesRootIsAskedOnceAndToldToInstallAsRoot()
    {
        var root = ToolTree(
            InstallsAndGoesOn,
            ("apt-get", "echo \"$*\" >> \"$0.log\""),
            ("sudo", "echo \"$*\" >> \"$0.log\"\necho \"$(id -un) is not in the sudoers file.\" >&2\nexit 1"));
        var (aptGet, sudo) = (Path.Join(root, "bin/apt-get"), Path.Join(root, "bin/sudo"));
        // Run as root, the tests run the tool as a user, who has to ask sudo.
        foreach (var folder in new[] { root, Path.Join(root, "bin") })
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        var asUser = Environment.IsPrivilegedProcess ? "setpriv --reuid=65534 --regid=65534 --clear-groups " : "";

        using var tool = System.Diagnostics.Process.Start(OnTerminal(root, $"{asUser}bash {Path.Join(root, "tool.sh")}"))!;
        var said = tool.StandardOutput.ReadToEnd();
        Assert.True(tool.WaitForExit(40_000), "The tool did not end.");

        Assert.True(File.Exists(Path.Join(root, "tool.log")), said);
        Assert.Equal(["-v"], File.ReadAllLines(sudo + ".log"));
        Assert.False(File.Exists(aptGet + ".log"), said);
        Assert.Contains("as root, run  apt-get install --no-install-recommends some-package", said, StringComparison.Ordinal);
    }

    /// <summary>
    /// The ICU library, which each release of Debian names by its version, is installed by the name of the newest one that apt knows,
    /// which is also what the tool says it installs; where apt knows none yet, by apt's pattern of those names.
    /// </summary>
    [Theory]
    [InlineData("libicu-dev\nlibicu72\nlibicu4j-java\nlibicu74\n", "libicu74")]
    [InlineData("", "?name(^libicu[0-9]+$)")]
    public void TheIcuLibraryIsInstalledByTheNameOfItsVersion(string known, string installed)
    {
        var root = ToolTree(
            """
            want_basics
            install_missing
            """,
            ("apt-get", "echo \"$*\" >> \"$0.log\""),
            ("apt-cache", $"[[ $1 == pkgnames ]] && printf '{known.Replace("\n", "\\n", StringComparison.Ordinal)}'"),
            // No library is there, as on a bare system.
            ("ldconfig", ""),
            ("sudo", "[[ $1 != -n ]] || shift\nexec \"$@\""));
        var aptGet = Path.Join(root, "bin/apt-get");

        using var tool = System.Diagnostics.Process.Start(InTree(root, "bash", Path.Join(root, "tool.sh")))!;
        var said = tool.StandardError.ReadToEnd();
        Assert.True(tool.WaitForExit(60_000) && tool.ExitCode == 0, said);

        var install = Assert.Single(File.ReadAllLines(aptGet + ".log"), line => line.Contains(" install ", StringComparison.Ordinal));
        Assert.Contains($" {installed}", install, StringComparison.Ordinal);
        Assert.Contains($" {installed}", said, StringComparison.Ordinal);
    }

    /// <summary>
    /// Whether the process of that number still runs: one made moments ago, whose number no other can have taken yet. Its command line
    /// may still be its maker's for a moment after it began.
    /// </summary>
    private static bool IsRunning(int id, string? namedWithin = null)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{id}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..][0] != 'Z'
                && (namedWithin is null || File.ReadAllText($"/proc/{id}/cmdline").Contains(namedWithin, StringComparison.Ordinal));
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// A tree with the tools' setup.sh, the programs given as bash scripts in its bin/, which a tool finds first on its path, and
    /// tool.sh, which sources setup.sh and runs the script.
    /// </summary>
    private string ToolTree(string script, params (string Name, string Text)[] programs)
    {
        var root = _folder.FullName;
        var repository = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../.."));
        Directory.CreateDirectory(Path.Join(root, "tools/scripts"));
        Directory.CreateDirectory(Path.Join(root, "bin"));
        File.Copy(Path.Join(repository, "tools/scripts/setup.sh"), Path.Join(root, "tools/scripts/setup.sh"));
        foreach (var (name, text) in programs)
        {
            var program = Path.Join(root, "bin", name);
            File.WriteAllText(program, $"#!/bin/bash\n{text}\n");
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(program, (UnixFileMode)0b111_101_101);
        }

        File.WriteAllText(Path.Join(root, "tool.sh"), $"source \"$(dirname \"$0\")/tools/scripts/setup.sh\"\n{script}\n");
        return root;
    }

    /// <summary>The command run by a shell on a terminal of its own, which script gives it, with the tree's
    /// bin/ first on the path.</summary>
    private static System.Diagnostics.ProcessStartInfo OnTerminal(string root, string command) =>
        InTree(root, "script", "-qec", command, "/dev/null");

    /// <summary>A program run with the tree's bin/ first on the path; what it says is read by the test.</summary>
    private static System.Diagnostics.ProcessStartInfo InTree(string root, string program, params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = $"{Path.Join(root, "bin")}:{Environment.GetEnvironmentVariable("PATH")}";
        return start;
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
