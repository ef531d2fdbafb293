using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.ForestFriends;

namespace Korvani.Playtest.Tests.E9;

public sealed class ForestFriendsTests
{
    [Fact]
    public void AsManyFriendsPeekAsTheDifficultySaysAndOneThatHidesIsReplaced()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<ForestFriendsController>();
            await child.Until(() => Peeking(game) > 0);
            var count = game.CurrentDifficultyData.ConcurrentInhabitantCount;
            Assert.Equal(count, Peeking(game));
            await child.Wait(game.CurrentDifficultyData.InhabitantHalfHiddenDuration + 1);
            Assert.Equal(count, Peeking(game));
            Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
        });
    }

    [Fact]
    public void ALightThatPassesQuicklyFindsNobodyAndOneThatStaysFindsTheFriendOnce()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<ForestFriendsController>();
            await child.Until(() => Peeking(game) > 0 && child.IsInputOn);
            var friend = game.Inhabitants.First(friend => friend.CurrentState == ForestFriendsInhabitantState.HalfHidden);
            var torch = game.Flashlight.Transform;
            await child.Press(torch);
            await child.SlideTo(friend.Area.Transform.Position);
            await child.SlideTo(friend.Area.Transform.Position + new Vector3(friend.Area.Transform.Position.X > 0 ? -5 : 5, 0, 0));
            await child.Lift();
            Assert.False(friend.IsRevealed);

            await child.Until(() => friend.CurrentState == ForestFriendsInhabitantState.HalfHidden);
            await child.Press(torch);
            await child.SlideTo(friend.Area.Transform.Position);
            await child.Until(() => friend.IsRevealed);
            await child.Lift();
            await child.Until(() => app.Model<ScoreModel>().Score.Value == 1);
            await child.Wait(game.CurrentDifficultyData.InhabitantHalfHiddenDuration * 3);
            Assert.Equal(ForestFriendsInhabitantState.FullyHidden, friend.CurrentState);
            Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
        });
    }

    [Fact]
    public void WithNobodyFoundForAWhileGlowingEyesShowAPeekingFriendAndTheLineComesOnce()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<ForestFriendsController>();
            await child.Until(() => game.InhabitantEyeMask.ActiveSelf);
            var shown = game.Inhabitants.Single(friend => Vector3.Distance(friend.EyeMaskTransform.Position, game.InhabitantEyeMask.Transform.Position) < 0.01f);
            Assert.Equal(ForestFriendsInhabitantState.HalfHidden, shown.CurrentState);
            await child.Until(() => !game.InhabitantEyeMask.ActiveSelf);
            await child.Until(() => game.InhabitantEyeMask.ActiveSelf);
            Assert.Single(app.Journal.Lines, line => line.Name == "E9.ForestFriendsLines.EyesInTheDark");
        });
    }

    private static int Peeking(ForestFriendsController game) => game.Inhabitants.Count(friend => friend.CurrentState == ForestFriendsInhabitantState.HalfHidden);

    private static PlayHost Started()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "ForestFriends" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        return app;
    }
}
