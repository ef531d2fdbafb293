using Korvani.App;
using Korvani.Playtest.Bench;

namespace Korvani.Desktop.Tests;

/// <summary>`./dev.sh bench` measures the program in a real window; here it goes through every screen it measures, each for a moment.</summary>
public sealed class WindowBenchTests
{
    [Fact]
    public void TheBenchReachesEveryScreenThatItMeasures()
    {
        Catalog.WriteIndex(AppContext.BaseDirectory);
        using var bench = new WindowBench(ChildProcess.Ours("Desktop"), warmUp: TimeSpan.FromSeconds(0.5), sample: TimeSpan.FromSeconds(0.5));

        var measured = bench.Measure().Select(static figure => figure.Name).ToList();

        string[] screens = ["first_start", "first_screen", "hub", "free_play", "game", .. ScreenBench.Screens.Select(static screen => screen.Kind)];
        var unmeasured = screens.Distinct().Where(kind => !measured.Contains($"cpu_percent_{kind}")).ToList();
        Assert.True(unmeasured.Count == 0, $"Not measured: {string.Join(", ", unmeasured)}");
        Assert.Contains("start_s", measured);
        Assert.Contains("rss_mib", measured);
    }
}
