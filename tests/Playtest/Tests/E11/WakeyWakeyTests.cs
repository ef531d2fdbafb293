using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Playtest.Tests.E11;

public sealed class WakeyWakeyTests
{
    /// <summary>
    /// Whatever the difficulty, the scene's four boards are handed over and the first is laid out as the scene starts: two sleepers with a
    /// mat between them, asleep until a clock rings there, and then both awake. The game is won once, at the end, with a maximum of 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheFirstBoardIsLaidOutAtStartAndAClockBetweenTwoSleepersWakesBoth(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WakeyWakey", Difficulty = difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        var board = Scenes.Find<GiggleGardenGameBoardController>()!;
        Assert.Equal((4, 0), (board.BoardCount, board.CurrentStep));
        Assert.Equal(1, app.Model<ScoreModel>().MaxScore);

        var sleepers = new[] { board.GiggleGartenBoxes[1, 1], board.GiggleGartenBoxes[3, 1] }
            .Select(box => (GiggleGardenNeutralHelper)box.CurrentBoardElement!).ToList();
        Assert.Equal(2, board.NeutralHelpers.Count);
        Assert.All(sleepers, sleeper => Assert.Equal(Feeling.Asleep, sleeper.Get<Puppet>()!.Feeling));

        app.Play(async child => await child.Drag(board.WaitingCharacters.Single(), board.GiggleGartenBoxes[2, 1]));
        Assert.True(app.RunUntil(() => sleepers.TrueForAll(sleeper => sleeper.IsHappy), 3));
        Assert.All(sleepers, sleeper => Assert.Equal(Feeling.Happy, sleeper.Get<Puppet>()!.Feeling));
        Assert.True(app.RunUntil(() => board.CurrentStep == 1 && !board.IsChangingBoard, 10));
        Assert.False(app.Model<ScoreModel>().HasWon);
    }
}
