using Korvani.App;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E12.WaterStreams;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Playtest.Tests.E12;

public sealed class WaterStreamsTests
{
    /// <summary>
    /// In the medium stream with a stone, a disc and a monster the help points at the stone, then at the disc; the monster that has not
    /// jumped in yet is never pointed at and blocks nothing, and once it has it is the one.
    /// </summary>
    [Fact]
    public void TheHelpPointsAtTheFirstWrongBlockerThatIsThere()
    {
        using var app = Open(difficulty: 1);
        var stream = Scenes.Active.Find<WaterStreamsRounds>()!.ChainController.PipeSystems[3];
        var stone = stream.Blockers.OfType<WaterStreamsStoneBlocker>().Single();
        var disc = stream.Blockers.OfType<PipeGameRotatingBlocker>().Single();
        var monster = stream.Blockers.OfType<WaterStreamsChaosMonsterBlocker>().Single();
        Assert.Same(stone, stream.GetNearestIncorrectBlocker());
        Assert.Empty(monster.GetBlockedDirections());

        for (var tap = 0; tap < 4; tap++)
            stone.TapOnStone();
        Assert.Same(disc, stream.GetNearestIncorrectBlocker());
        disc.HandleRotation(90);
        disc.LockIntoDirection();
        Assert.True(disc.IsCorrectState.Value);
        Assert.Null(stream.GetNearestIncorrectBlocker());

        monster.Spawn();
        Assert.Same(monster, stream.GetNearestIncorrectBlocker());
        Assert.NotEmpty(monster.GetBlockedDirections());
        monster.DeSpawn();
        Assert.Null(stream.GetNearestIncorrectBlocker());
    }

    /// <summary>A stone breaks when its cracks reach nine tenths: on the fourth tap at a quarter a tap, on the third at 0.3; an open stone
    /// takes no more taps.</summary>
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(0.3f, 3)]
    public void AStoneBreaksOnTheTapThatReachesNineTenths(float perTap, int taps)
    {
        using var app = Open(difficulty: 1);
        var stone = Scenes.Active.Find<WaterStreamsRounds>()!.ChainController.PipeSystems[0].Blockers.OfType<WaterStreamsStoneBlocker>()
            .Single();
        stone.ProgressPerTap = perTap;
        for (var tap = 1; tap < taps; tap++)
            stone.TapOnStone();
        Assert.True(stone.IsClosed);
        stone.TapOnStone();
        Assert.False(stone.IsClosed);
        Assert.True(stone.IsCorrectState.Value);
        var broken = stone.Progress;
        stone.TapOnStone();
        Assert.Equal(broken, stone.Progress);
    }

    /// <summary>A help that is cut short leaves neither the help nor the input off: both come back however the
    /// demonstration ends.</summary>
    [Fact]
    public void ACancelledStoneHelpGivesBackTheInputAndTheHelp()
    {
        using var app = Open(difficulty: 0);
        var help = Scenes.Active.Find<WaterStreamsHelpController>()!;
        var stone = Scenes.Active.Find<WaterStreamsRounds>()!.ChainController.PipeSystems[0].Blockers.OfType<WaterStreamsStoneBlocker>()
            .Single();
        using (var cancelled = new CancellationTokenSource())
        {
            var showing = help.ShowBlockerHelpAsync(cancelled.Token, stone);
            app.Advance(0.3);
            Assert.True(help.IsShowingHelp);
            Assert.False(app.Model<InputService>().InputEnabled);
            cancelled.Cancel();
            app.Advance(0.2);
            Assert.True(showing.IsCanceled);
        }

        Assert.False(help.IsShowingHelp);
        Assert.False(stone.IsShowingHelp);
        Assert.True(app.Model<InputService>().InputEnabled);
        Assert.True(Scenes.Active.Find<MinigameHelp>()!.IsEnabled);
    }

    /// <summary>A round's end waits for the pond's line and then ends the round's step; after the last round the step
    /// is left to the win.</summary>
    [Fact]
    public void TheRoundEndsAfterThePondsLineExceptTheLast()
    {
        using var app = Open(difficulty: 0);
        var ending = Scenes.Active.Find<WaterStreamsRoundEndAudioController>()!;
        foreach (var (round, ends) in new[] { (0, true), (2, true), (ending.ChainController.FinalIndex, false) })
        {
            ending.GameRound.RuntimeValue = round;
            ending.LakeVOFinished.RuntimeValue = false;
            var step = ending.GameStepRound;
            _ = step.StartStepAsync();
            ending.PlayAudioAndEndGameStep();
            app.Advance(0.5);
            Assert.True(step.StepActive);
            ending.LakeVOFinished.RuntimeValue = true;
            app.Advance(0.2);
            Assert.Equal(ends, !step.StepActive);
            step.StopStep();
        }
    }

    private static PlayHost Open(int difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "WaterStreams", Difficulty = difficulty });
        app.RunUntil(() => Scenes.Active.Find<WaterStreamsRounds>() is { ChainController: not null }, 10);
        app.Advance(0.1);
        return app;
    }
}
