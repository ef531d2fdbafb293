using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Episodes.E11.PaintAClock;
using Korvani.Playtest.Solvers.E11;

namespace Korvani.Playtest.Tests.E11;

public sealed class PaintAClockTests
{
    /// <summary>
    /// Undo with nothing painted changes nothing; after two strokes it brings back the first; the bin, then undo, brings the painting back.
    /// Every stroke paints the part's one texture in place: the picture is the same sprite from the first stroke to the last.
    /// </summary>
    [Fact]
    public void StrokesAreUndoneOneByOneAndTheBinCanBeUndone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintAClock", Language = "en" });
        var seen = new List<object>();
        app.Play(async child =>
        {
            var game = child.The<PaintAClockController>();
            await child.Until(() => child.IsInputOn && !game.CanDraw);
            var clock = game.Drawings[0];
            await child.Tap(clock);
            await child.Until(() => game.CanDraw && child.IsInputOn);
            var face = clock.Regions[^1];
            var across = PaintAClockSolver.Across(clock, face);
            var middle = (across[0] + across[^1]) / 2;
            Color Paint() => clock.LayerOf(face).Texture.GetPixel((int)clock.LayerOf(face).ToPixel(middle.ToVector3()).X,
                (int)clock.LayerOf(face).ToPixel(middle.ToVector3()).Y);
            var white = Paint();
            await child.TapButton("Undo");
            seen.Add(Paint() == white);

            await child.Tap(PaintABackgroundReach(child, game, 0));
            await child.Stroke(across);
            var first = Paint();
            var sprite = face.ColoringRenderer.Sprite;
            await child.Tap(PaintABackgroundReach(child, game, 3));
            await child.Stroke(across);
            seen.Add(Paint() != first && first != white);
            seen.Add(ReferenceEquals(sprite, face.ColoringRenderer.Sprite));
            await child.TapButton("Undo");
            seen.Add(Paint() == first);

            await child.Hold(child.Named("Bin"), 2);
            seen.Add(Paint() == white);
            await child.TapButton("Undo");
            seen.Add(Paint() == first);
        });

        Assert.Equal([true, true, true, true, true, true], seen);
    }

    /// <summary>
    /// A clock that was chosen but not painted stays out of the museum; one painted clock hangs in the single frame, and the tick wins.
    /// While the clocks are shown, only the choosing hint is due; while painting, the drawing hints take turns.
    /// </summary>
    /// <summary>The buttons down the left side lie clear of the way back above them while the child paints a clock.</summary>
    [Fact]
    public void TheSideButtonsLieClearOfTheWayBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintAClock", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<PaintAClockController>();
            await child.Until(() => child.IsInputOn && !game.CanDraw);
            await child.Tap(game.Drawings[0]);
            await child.Until(() => game.CanDraw && child.IsInputOn);
        });

        string[] side = ["Clocks", "Undo", "Bin"];
        var buttons = Scenes.FindAll<UiRect>().Where(rect => side.Contains(rect.Name) && rect.IsActiveAndEnabled).ToList();
        Assert.Equal(side.Order(), buttons.Select(static button => button.Name).Order());
        Assert.Empty(Drawn.UnderCornerButtons([.. buttons.SelectMany(static button => button.GetAllInChildren<Renderer>())]));
    }

    [Fact]
    public void OnlyPaintedClocksGoToTheMuseum()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintAClock", Language = "en" });
        var seen = new List<object>();
        app.Play(async child =>
        {
            var game = child.The<PaintAClockController>();
            var help = child.The<PaintAClockTutorialAndHelp>();
            await child.Until(() => child.IsInputOn && !game.CanDraw);
            seen.Add(Due(help, selection: true, drawing: -1));
            seen.Add(Due(help, selection: false, drawing: 0));
            var (painted, chosen) = (game.Drawings[1], game.Drawings[2]);
            await child.Tap(painted);
            await child.Until(() => game.CanDraw && child.IsInputOn);
            seen.Add(string.Concat(Enumerable.Range(0, 5).Select(step => Due(help, selection: false, drawing: step % 4) ? "y" : "n")));
            await PaintAClockSolver.PaintOneStroke(child, game, painted, 0);
            await child.TapButton("Clocks");
            await child.Until(() => !game.CanDraw && child.IsInputOn);
            await child.Tap(chosen);
            await child.Until(() => game.CanDraw && child.IsInputOn);
            await child.Tap(game.FinishButton);
            await child.Until(() => app.Model<ScoreModel>().HasWon);
            seen.Add(painted.Transform.Parent == game.AnimationController.SingleOutroFrame.Transform);
            seen.Add(chosen.ConfirmedDrawing);
        });

        Assert.Equal([true, false, "yyyyy", true, false], seen);
    }

    private static bool Due(PaintAClockTutorialAndHelp help, bool selection, int drawing)
    {
        var dto = new ShouldTriggerHelpDto(true);
        if (selection)
            help.DetermineIsInTemplateSelectionStage(dto);
        else
            help.DetermineDrawingHelpStep(dto, drawing);
        return dto.ShouldTrigger;
    }

    private static Common.UI.Wheels.PaintBoxButton PaintABackgroundReach(Child child, PaintAClockController game, int wanted) =>
        Solvers.E5.PaintABackgroundSolver.Reachable(child, game.ColorWheel.WheelButtons, wanted);
}
