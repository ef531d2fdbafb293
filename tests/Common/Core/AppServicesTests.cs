/*
 * Checks navigation history, the stopwatch, campaign links and debug cheats, which share no state
 * with one another here. The history and link tests call their subjects directly. The stopwatch
 * and cheat tests first build a TestHost, which moves the frames on or supplies the settings, and
 * dispose it when the test ends.
 */
using Korvani.Engine.UI;
using Korvani.Common.Enums;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Utility.Cheats;

namespace Korvani.Common.Tests.Core;

public sealed class AppServicesTests
{
    [Fact]
    public void OnlyTheLastHistoryEntrySaysWhereTheChildCameFrom()
    {
        var history = new NavigationHistoryService();
        Assert.False(history.TryGetLastHistoryEntry(out _));

        history.AddToHistory("FreePlayArea", "Count", "E2");
        Assert.True(history.WasStartedFromFreePlayArea(out var episode));
        history.AddToHistory("ExplorerRoom", "Scenes/Room.scene");
        Assert.True(history.WasStartedFromExplorerRoom(out var room));
        // This entry names no episode, so neither question holds any longer, though each older
        // entry answered one of them while it was the last.
        history.AddToHistory("FreePlayArea", "Count");

        Assert.False(history.WasStartedFromFreePlayArea(out _) || history.WasStartedFromExplorerRoom(out _));
        Assert.Equal(("E2", "Room"), (episode, room.SceneName));
    }

    [Fact]
    public void TheStopwatchCountsWholeSecondsSinceItsRestartEvenWhileTheGameIsPaused()
    {
        using var host = new TestHost();
        using var stopwatch = new StopwatchService();
        // The test schedules Tick itself, so the stopwatch moves only with the frames that the
        // host advances.
        host.Runtime.Schedule(FramePhase.Update, stopwatch.Tick);
        List<int> seconds = [];
        stopwatch.ElapsedTimeInSeconds.Subscribe(seconds.Add);

        // Subscribing gives 0 at once, 2.5 seconds add 1 and 2, the restart gives 0 again, and 1.5
        // seconds more add 1. The half second left before the restart must not carry over.
        host.Advance(2.5);
        stopwatch.RestartElapsedTime();
        stopwatch.Pause();
        host.Advance(1.5);

        Assert.Equal([0, 1, 2, 0, 1], seconds);
        // The pause has stopped game time, so the last second cannot have been counted from
        // DeltaTime.
        Assert.Equal(0, Time.DeltaTime);
    }

    [Theory]
    [InlineData("https://shop.test/a", "https://shop.test/a?")]
    [InlineData("https://shop.test/a?", "https://shop.test/a?")]
    [InlineData("https://shop.test/a?b=1", "https://shop.test/a?b=1&")]
    public void ACampaignJoinsWhateverQueryTheLinkHas(string url, string start) =>
        Assert.Equal(
            $"{start}utm_source=korvaniapp&utm_medium=qr&utm_campaign=7", UrlDestinationMethods.AddCustomReferralSuffix(url, "qr", 7));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DebugOptionsExistOnlyWhenTheSettingsSwitchThemOn(bool debugOptions)
    {
        using var host = new TestHost(new HostServices().Provide(new AppSettings { DebugOptions = debugOptions }));
        var console = new SceneObject().Add<DebugConsole>();
        List<string> ran = [];
        CheatUtility.AddCheatMethod("Second", "Map", () => ran.Add("second"));
        // Registered second but run first: its priority of -100 sorts before the default.
        CheatUtility.AddCheatMethod("First", "Map", () => ran.Add("first"), sortPriority: -100);
        // Disposing what AddCheatMethod returns takes the cheat out again, so "gone" must not run.
        CheatUtility.AddCheatMethod("Gone", "Map", () => ran.Add("gone")).Dispose();

        console.Open();
        console.GetAllInChildren<Button>().ForEach(button => button.OnClick.Invoke());

        Assert.Equal(debugOptions ? ["first", "second"] : [], ran);
    }
}
