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

    /// <summary>
    /// A child who taps the tick while Ava still asks for it hears the countdown alone: in the tutorial, over
    /// "Do you like your rocket? Then
    /// tap the green tick and off it goes!", and in a later play with the tutorial skipped over "Oh, lovely!
    /// When it's ready, tap the tick.".
    /// </summary>
    [Theory]
    [InlineData(true, "E5.BuildingRocketLines.TapTheTick")]
    [InlineData(false, "E5.BuildingRocketLines.NiceChoice")]
    public void TheTickTappedWhileAvaAsksForItLetsTheCountdownBeHeardAlone(bool inTheTutorial, string asking)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildingRocket" });
        if (!inTheTutorial)
        {
            app.Solve();
            app.Start(new AppOptions { Scene = "BuildingRocket" });
        }

        var speaking = new List<string>();
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            if (!inTheTutorial)
                await child.TapButton(FrameButtons.SkipTutorial);
            await new BuildingRocketSolver().Move(child);
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == asking));
            await child.TapButton("FinishButton");
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E5.BuildingRocketLines.Countdown"));
            await child.Wait(0.2f);
            speaking.AddRange(app.Journal.Lines.Select(line => line.Key).Distinct()
                .Where(key => AudioSource.IsAnyPlaying(clip => clip is Line line && line.Key == key)));
        });

        Assert.Equal(["E5.BuildingRocketLines.Countdown"], speaking);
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
