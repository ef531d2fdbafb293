using System.Globalization;
using Korvani.App;
using Korvani.Episodes.E11.ClockChaos;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Playtest.Tests.E11;

public sealed class ClockChaosTests
{
    /// <summary>Within two minutes either way round the dial, so that a clock a minute before twelve counts for twelve o'clock.</summary>
    [Theory]
    [InlineData("3:00", "3:02", true)]
    [InlineData("3:00", "2:58", true)]
    [InlineData("3:00", "3:03", false)]
    [InlineData("0:00", "11:59", true)]
    [InlineData("0:00", "0:15", false)]
    [InlineData("3:00", "9:00", false)]
    public void AClockIsRightWithinTwoMinutesRoundTheDial(string correct, string shown, bool right) =>
        Assert.Equal(right, ClockChaosGameController.IsWithinTolerance(Parse(shown), Parse(correct)));

    [Fact]
    public void TheWantedTimeChangesEveryRoundAndTheClocksDifferFromIt()
    {
        using var host = new TestHost();
        var current = TimeSpan.Zero;
        for (var draw = 0; draw < 300; draw++)
        {
            var hardest = draw % 5 == 4;
            var next = ClockChaosGameController.NextCorrectTimeSpan(current, hardest);
            Assert.NotEqual(current.Hours % 12, next.Hours);
            Assert.Equal(0, next.Minutes);
            if (hardest)
                Assert.Contains(next.Hours, new[] { 3, 6, 9 });
            current = next;

            var day = ClockChaosGameController.RoundTimes(current, nightMode: false, hardest: false);
            Assert.Equal(2, day.Count);
            Assert.Equal(0, day[1].Minutes);
            var night = ClockChaosGameController.RoundTimes(current, nightMode: true, hardest: false);
            Assert.Equal(4, night.Count);
            Assert.All(day.Skip(1).Concat(night.Skip(1)), time => Assert.False(ClockChaosGameController.IsWithinTolerance(time, current)));
            var last = ClockChaosGameController.RoundTimes(current, nightMode: true, hardest: hardest);
            Assert.All(new[] { day, night, last }, times => Assert.Equal(times.Count, times.Distinct().Count()));
        }

        // Three o'clock with its hands swapped reads a quarter past twelve, and is no answer.
        var swapped = ClockChaosGameController.RoundTimes(new TimeSpan(3, 0, 0), nightMode: true, hardest: true);
        Assert.Equal(new TimeSpan(0, 15, 0), swapped[1]);
        Assert.Equal("quarter past twelve", SpokenTime.Of(swapped[1]).En);
    }

    /// <summary>A wrong clock is an error that leaves the round waiting; the right one ends it.</summary>
    [Fact]
    public void AWrongClockKeepsTheRoundAndTheRightOneEndsIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockChaos", Difficulty = 1, Language = "en" });
        var states = new List<ClockChaosGameState>();
        app.Play(async child =>
        {
            var game = child.The<ClockChaosGameController>();
            await child.Until(() => game.GameState == ClockChaosGameState.WaitingForChronoToWakeUp && child.IsInputOn);
            states.Add(game.GameState);
            await child.Tap(game.DigitalClock);
            await child.Until(() => game.GameState == ClockChaosGameState.WaitingForCorrectClockGetsClicked && child.IsInputOn);
            var wrong = game.ClocksInPlay.First(clock => !game.IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan()));
            await child.Tap(wrong);
            await child.Wait(1);
            await child.Until(() => !game.IsJudging);
            states.Add(game.GameState);
            var right = game.ClocksInPlay.Single(clock => game.IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan()));
            await child.Tap(right);
            await child.Until(() => game.GameState == ClockChaosGameState.FadeOutRound);
            states.Add(game.GameState);
        });

        Assert.Equal([ClockChaosGameState.WaitingForChronoToWakeUp, ClockChaosGameState.WaitingForCorrectClockGetsClicked,
            ClockChaosGameState.FadeOutRound], states);
    }

    /// <summary>
    /// A wall clock tapped while Tinky sleeps reads no time: it says to ring the alarm clock, and the pen taps it. The tap went
    /// unanswered.
    /// </summary>
    [Fact]
    public void AWallClockTappedWhileTinkySleepsPointsToTheAlarmClock()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockChaos", Language = "de" });
        var (before, after, penShown) = (0, 0, false);
        var state = ClockChaosGameState.InTutorial;
        Transform? penAt = null;
        app.Play(async child =>
        {
            var game = child.The<ClockChaosGameController>();
            await child.Until(() => game.GameState == ClockChaosGameState.WaitingForChronoToWakeUp && child.IsInputOn && !child.HearsVoice);
            before = WakeLines();
            await child.Tap(game.ClocksInPlay.Last());
            for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 1.5f; await Wait.NextFrame())
                penShown |= game.PenHelpTarget.StylusTransform.SceneObject.ActiveInHierarchy;
            (after, state, penAt) = (WakeLines(), game.GameState, game.PenHelpTarget.ClickTransform);
            Assert.Same(game.DigitalClock.Transform, penAt);
        });

        Assert.Equal(before + 1, after);
        Assert.True(penShown, "The pen did not tap the alarm clock.");
        Assert.Equal(ClockChaosGameState.WaitingForChronoToWakeUp, state);

        int WakeLines() => app.Journal.Lines.Count(line => line.Key == ClockChaosLines.WakeTinky.Key);
    }

    /// <summary>
    /// The help asked for between two rounds asks for the coming one once it is there, after "I'll sleep a little longer", and the pen
    /// taps the alarm clock: the button did nothing for the four seconds between them.
    /// </summary>
    [Theory]
    [InlineData("en", 0, false)]
    [InlineData("de", 2, false)]
    [InlineData("en", 1, true)]
    public void TheHelpBetweenTwoRoundsAsksForTheComingOne(string language, int difficulty, bool asThePraiseIsSaid)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockChaos", Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);
        var (asked, penShown) = (0, false);
        Transform? penAt = null;
        app.Play(async child =>
        {
            var game = child.The<ClockChaosGameController>();
            await child.Until(() => game.GameState == ClockChaosGameState.WaitingForChronoToWakeUp && child.IsInputOn && !child.HearsVoice);
            await child.Tap(game.DigitalClock);
            await child.Until(() => game.GameState == ClockChaosGameState.WaitingForCorrectClockGetsClicked && child.IsInputOn);
            await child.Tap(game.ClocksInPlay.Single(clock => game.IsInRangeOfCorrectTimeSpan(clock.InputClock.GetTargetTimeSpan())));
            if (!asThePraiseIsSaid)
            {
                await child.Until(() => game.GameState == ClockChaosGameState.FadeOutRound);
                await child.Wait(0.5f);
            }

            var before = WakeLines();
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => game.GameState == ClockChaosGameState.WaitingForChronoToWakeUp);
            for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 4; await Wait.NextFrame())
                penShown |= game.PenHelpTarget.StylusTransform.SceneObject.ActiveInHierarchy;
            (asked, penAt) = (WakeLines() - before, game.PenHelpTarget.ClickTransform);
            Assert.Same(game.DigitalClock.Transform, penAt);
        });

        Assert.Equal(1, asked);
        Assert.True(penShown, "The pen did not tap the alarm clock.");
        Assert.Empty(cuts.Cuts.Select(cut => cut.ToString()));

        int WakeLines() => app.Journal.Lines.Count(line => line.Key == ClockChaosLines.WakeTinky.Key);
    }

    /// <summary>The intro shows as many clocks as the rounds use: it hung four on Easy, and two went as the first round began.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    public void TheIntroShowsAsManyClocksAsTheRoundsUse(int difficulty, int clocks)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockChaos", Difficulty = difficulty, Language = "en" });
        app.Advance(1);
        var game = Scenes.Find<ClockChaosGameController>()!;
        Assert.Equal(ClockChaosGameState.InTutorial, game.GameState);
        Assert.Equal(clocks, game.Clocks.Count(clock => clock.SceneObject.ActiveInHierarchy));
    }

    private static TimeSpan Parse(string time) => TimeSpan.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>
    /// The alarm clock on its bedside table stands below the window of Tinky's bedroom, its bells clear of the sill: it stood in front of
    /// the window room's window and covered its sill and the bottom of its panes.
    /// </summary>
    [Fact]
    public void TheAlarmClockStandsBelowTheWindow()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockChaos", Language = "en" });
        app.Advance(1);
        Assert.NotNull(Scenes.FindByName(Backdrops.Bedroom.Name));
        var alarm = Drawn.Around(Scenes.FindByName("AlarmClock")!.Transform);
        var window = Backdrops.BedroomWindow;
        Assert.True(alarm.Max.Y < window.YMin - 0.2f,
            $"The alarm clock reaches up to {alarm.Max.Y:0.00}, the window down to {window.YMin:0.00}.");
        Assert.True(window.XMin < alarm.Max.X && alarm.Min.X < window.XMax, "The alarm clock no longer stands below the window.");
    }
}
