using Korvani.App;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E13.CamoChameleon;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.Playtest.Solvers.E13;

namespace Korvani.Playtest.Tests.E13;

public sealed class CamoChameleonTests
{
    /// <summary>
    /// Of three places, one two-coloured, the second is the two-coloured one whenever the first was not; every choice is announced,
    /// the forced one too, and once no place is left the hiding step ends instead of waiting for ever.
    /// </summary>
    [Fact]
    public void TheTwoColouredPlaceComesAmongTheLastTwoAndNoPlaceLeftEndsTheStep()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CamoChameleon" });
        app.Advance(0.2);
        var all = Scenes.FindAll<CamoChameleonHidingSpot>();
        var three = all.Where(spot => !spot.HasTwoColors).Take(2).Append(all.Single(spot => spot.HasTwoColors)).ToList();
        foreach (var _ in Enumerable.Range(0, 12))
        {
            var finder = new SceneObject("Finder").Add(new CamoChameleonHidingSpotFinder
            {
                HidingSpots = [.. three],
                HidingGameStep = new SceneObject("Hiding").Add(new GameStep()),
            });
            var found = 0;
            finder.HidingSpotFound.AddListener(_ => found++);
            var first = finder.GetHidingSpot()!;
            var second = finder.GetHidingSpot()!;
            Assert.True(first.HasTwoColors || second.HasTwoColors);
            Assert.NotNull(finder.GetHidingSpot());
            Assert.Equal(3, found);

            var hiding = finder.HidingGameStep.StartStepAsync();
            finder.MoveToHidingSpot();
            app.Advance(0.1);
            Assert.True(hiding.IsCompleted);
            Assert.Null(finder.ActiveHidingSpot);
        }
    }

    /// <summary>
    /// Paint of a wrong colour counts nothing and is not praised as a start, and taking that colour is an error in the learning
    /// progress; the right colour is none, and fills the bar until the tick wakes, and the tick sends the chameleon on.
    /// </summary>
    [Fact]
    public void OnlyTheHidingPlacesColourCountsAndEnoughWakesTheTick()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CamoChameleon" });
        app.Play(async child =>
        {
            var game = child.The<CamoChameleonGame>();
            await child.Until(() => game.IsPainting && child.IsInputOn);
            var spot = game.Finder.ActiveHidingSpot!;
            var help = child.The<CamoChameleonHelpController>();
            var wrong = help.Colors.First(pot => !spot.CorrectColors.Contains(pot.Color));
            await child.Tap(wrong);
            await child.Stroke(CamoChameleonHelpController.Zigzag(spot.Chameleon.Position.XY(), 0));
            await child.Wait(1);
            Assert.Equal(0, game.Checker.DrawnPercentage);
            Assert.False(game.Checker.FinishButton.Interactable);
            var progress = child.The<LearningProgressAnalytics>();
            Assert.Equal(1, progress.ErrorCount);
            Assert.DoesNotContain(app.Journal.Lines, line => line.Key == "E13.CamoChameleonLines.KeepGoing");

            var solver = new CamoChameleonSolver();
            while (!game.Checker.FinishButton.Interactable)
                await solver.Move(child);
            Assert.True(game.Checker.DrawnPercentage >= game.Checker.PercentageNeededForWin);
            Assert.Equal(1, progress.ErrorCount);
            Assert.Contains(app.Journal.Lines, line => line.Key == "E13.CamoChameleonLines.KeepGoing");
            await solver.Move(child);
            await child.Until(() => game.IsPainting && game.Finder.ActiveHidingSpot != spot);
        });
    }

    /// <summary>A child who has begun to paint and asks for help is told that the chameleon still shows, and shown
    /// again where to paint.</summary>
    [Fact]
    public void HelpAfterSomePaintSaysThatTheChameleonStillShows()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CamoChameleon", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<CamoChameleonGame>();
            await child.Until(() => game.IsPainting && child.IsInputOn);
            child.The<MinigameTutorial>().SkipTutorial();
            var spot = game.Finder.ActiveHidingSpot!;
            var help = child.The<CamoChameleonHelpController>();
            await child.Tap(help.Colors.First(pot => spot.CorrectColors.Contains(pot.Color)));
            await child.Stroke(CamoChameleonHelpController.Zigzag(spot.Chameleon.Position.XY(), 0, rows: 2).Take(2));
            await child.Until(() => game.Checker.DrawnPercentage > 0 && !child.HearsVoice);
            Assert.False(game.Checker.FinishButton.Interactable);

            await child.TapButton(FrameButtons.Help);
            await child.Wait(0.5f);
            Assert.Equal("E13.CamoChameleonLines.NotYet", app.Journal.Lines.Last().Key);
        });
    }
}
