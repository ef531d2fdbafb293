using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.BuildingRocket;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class BuildingRocketTests
{
    /// <summary>
    /// The tick opens only after a swipe; then the rocket is kept once, as each part's category with the label of its reel's choice, and
    /// a second finish neither launches again nor keeps another file.
    /// </summary>
    [Fact]
    public void TheRocketIsKeptAndLaunchedOnceWithTheLabelsOfItsReels()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildingRocket" });
        app.Play(async child =>
        {
            var game = child.The<BuildingRocketController>();
            await child.UntilInputIsOn();
            Assert.False(game.Require<BuildingRocketTutorialAndHelp>().FinishButton!.Interactable);

            await new BuildingRocketSolver().Move(child);
            await child.Until(() => game.Require<BuildingRocketTutorialAndHelp>().GameCanBeCompleted);
            var chosen = game.SpriteResolverReels.Select(reel => $"0{reel.CurrentChosenLabelIndex}").ToList();
            var launches = 0;
            game.Outro.Played += _ => launches++;
            game.FinalizeRocket();
            game.FinalizeRocket();
            await child.Until(() => child.Model<ScoreModel>().HasWon);

            var stored = Assert.Single(child.The<UserContentService>().LoadDataForCurrentMiniGame<Dictionary<string, string>>());
            Assert.Equal(new Dictionary<string, string> { ["Nose"] = chosen[0], ["Body"] = chosen[1], ["Engine"] = chosen[2] }, stored);
            Assert.Equal(["00", "03", "00"], chosen);
            Assert.Equal((1, 1), (launches, child.Model<ScoreModel>().Score.Value));
        });
    }

    /// <summary>The developers' choice of a space scene counts from 1, refuses what is out of range, and is kept for the launch.</summary>
    [Fact]
    public void AChosenSpaceSceneIsKeptAndANumberOutOfRangeChangesNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildingRocket" });
        app.Play(async child =>
        {
            var game = child.The<BuildingRocketController>();
            game.SetSpaceBackground(0);
            game.SetSpaceBackground(game.SpaceObjects.Length + 1);
            Assert.Null(game.ChosenSpaceObjects);

            game.SetSpaceBackground(2);
            game.FinalizeRocket();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            Assert.Same(game.SpaceObjects[1], game.ChosenSpaceObjects);
            Assert.Equal([false, true, false, false], game.SpaceObjects.Select(space => space.ActiveSelf));
        });
    }
}
