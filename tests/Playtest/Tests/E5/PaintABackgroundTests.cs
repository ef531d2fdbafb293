/*
 * Plays the painting scenes PaintABackground and PaintAMask, which share one controller, and
 * follows its state from choosing a template through colouring, the look at the stage and the
 * question before the end to the finish. Most tests set out from Begin, which leaves the child
 * with one stroke on the first template. Pictures are compared by the pixels of the sheet, and the
 * stored file is read back once the run is over.
 */
using System.Text.RegularExpressions;
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Engine.Storage;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed partial class PaintABackgroundTests
{
    [Fact]
    public void BackToThePicturesFromTheQuestionBeforeTheEndTheChildPaintsOnAndAfterTheEndNothingGoesBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintABackground" });
        app.Play(async child =>
        {
            var game = await Begin(child);
            // The first tick only asks whether the picture is finished; it takes a second one to
            // end the game.
            await child.Tap(game.FinishButton);
            Assert.Equal(GameState.PreFinish, game.State);

            await child.Tap(child.Named("Pictures"));
            Assert.True(child.IsInputOn);
            var picture = game.ColoringObject;
            await child.Tap(game.TemplateSelectionButtons[0]);
            // Choosing the same template again must give back the very same object, not a new one
            // that looks like it.
            Assert.Same(picture, game.ColoringObject);
            var before = Sheet(game).GetPixels();
            await PaintABackgroundSolver.PaintOneStroke(child, game, 1);
            // Compares pixel values, so the stroke must really have reached the sheet after the
            // way back.
            Assert.NotEqual(before, Sheet(game).GetPixels());

            await child.Tap(game.FinishButton);
            await child.Tap(game.FinishButton);
            // Both calls come after the end and must leave the state at Finish.
            game.ReturnToSelection();
            game.FinishDrawing();
            Assert.Equal(GameState.Finish, game.State);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            // The file is read below, so its writing must be done first.
            child.The<UserContentService>().FinishWriting();
        });

        var stored = DataFolder.ListFiles().Where(path => path.EndsWith(".png", StringComparison.Ordinal)).ToList();
        Assert.Matches(StoredName(), Assert.Single(stored));
        var image = Texture.Decode(DataFolder.ReadBytes(stored[0]))!;
        // The stored picture has a fixed size, and the pixel at its centre (905 is half of 1810,
        // 510 half of 1020) must be opaque to two decimals.
        Assert.Equal((1810, 1020), (image.Width, image.Height));
        Assert.Equal(1, image.GetPixel(905, 510).A, 2);
    }

    [Fact]
    public void TheSameTemplateKeepsThePictureAnotherStartsBlankAndTheSixthPickIsPraisedOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintABackground" });
        app.Play(async child =>
        {
            var game = await Begin(child);
            var painted = Sheet(game).GetPixels();
            // Seven picks, one more than the praise needs, show that it is not repeated. The same
            // button is tapped each time, so it is picks that count.
            for (var pick = 0; pick < 7; pick++)
                await child.Tap(game.PaintBoxWheel.WheelButtons[0]);

            // The last tool shows the pattern wheel and the first the paint wheel, never both at
            // once.
            await child.Tap(game.ToolBoxButtons[^1]);
            Assert.Equal((false, true), (game.PaintBoxWheel.SceneObject.ActiveSelf, game.PatternBoxWheel.SceneObject.ActiveSelf));
            await child.Tap(game.ToolBoxButtons[0]);
            Assert.Equal((true, false), (game.PaintBoxWheel.SceneObject.ActiveSelf, game.PatternBoxWheel.SceneObject.ActiveSelf));

            await child.Tap(child.Named("Pictures"));
            await child.Tap(game.TemplateSelectionButtons[0]);
            // The pixels were taken before leaving, so this shows that the stroke outlived the
            // trip to the selection.
            Assert.Equal(painted, Sheet(game).GetPixels());
            await child.Tap(child.Named("Pictures"));
            await child.Tap(game.TemplateSelectionButtons[1]);
            Assert.NotEqual(painted, Sheet(game).GetPixels());
            Assert.Equal(GameState.Coloring, game.State);
        });

        Assert.Single(app.Journal.Lines, line => line.Key == "E5.PaintABackgroundLines.SixColours");
    }

    [Fact]
    public void TheTipsTakeTurnsWhilePaintingAndTheTemplateTipOnlyInTheSelection()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintABackground" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<PaintABackgroundController>();
            await child.Until(() => game.State == GameState.SelectingTemplate);
            Assert.Equal("template", Tip(game));

            await child.Tap(game.TemplateSelectionButtons[2]);
            // Each call to Tip moves the turn on, so four calls go once round the three painting
            // tips and start over. The template tip stays out of it, although it is asked first.
            Assert.Equal(["toolbar", "finish", "wheel", "toolbar"], Enumerable.Range(0, 4).Select(_ => Tip(game)));
        });
    }

    /// <summary>A child who has gone to look at the picture on the stage comes back by the arrow and can still finish it.</summary>
    [Theory]
    [InlineData("PaintABackground")]
    [InlineData("PaintAMask")]
    public void APictureLookedAtOnTheStageIsFinishedAfterComingBack(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Play(async child =>
        {
            var game = await Begin(child);
            await child.TapButton("Stage");
            Assert.Equal(GameState.StagePreview, game.State);
        });

        // The solver starts from the stage preview, so it must find its own way back to the
        // picture before it can finish.
        app.Solve();
        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>
    /// The buttons down the left side lie clear of the way back above them while the child paints: the top one, back to the pictures,
    /// lay partly under it, where a finger that meant the pictures left the game.
    /// </summary>
    [Theory]
    [InlineData("PaintABackground")]
    [InlineData("PaintAMask")]
    public void TheSideButtonsLieClearOfTheWayBack(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Play(async child => await Begin(child));
        string[] side = ["Pictures", "Stage", "Undo", "Bin"];
        var buttons = Scenes.FindAll<UiRect>().Where(rect => side.Contains(rect.Name) && rect.IsActiveAndEnabled).ToList();
        // Each name must turn up exactly once. Without this, a button that is missing or hidden
        // would slip through the check below.
        Assert.Equal(side.Order(), buttons.Select(static button => button.Name).Order());
        // Looks at everything the buttons draw, children included, not just at their rectangles.
        Assert.Empty(Drawn.UnderCornerButtons([.. buttons.SelectMany(static button => button.GetAllInChildren<Renderer>())]));
    }

    /// <summary>
    /// Leaves a template chosen and stroke 0 painted, so the controller has a colouring object,
    /// which Sheet depends on.
    /// </summary>
    private static async Task<PaintABackgroundController> Begin(Child child)
    {
        child.The<MinigameTutorial>().SkipTutorial();
        var game = child.The<PaintABackgroundController>();
        await child.Tap(game.TemplateSelectionButtons[0]);
        await PaintABackgroundSolver.PaintOneStroke(child, game, 0);
        return game;
    }

    /// <summary>
    /// Needs a chosen template: before that there is no colouring object and this throws.
    /// </summary>
    private static Texture Sheet(PaintABackgroundController game) => game.ColoringObject!.GetInChildren<SpriteRenderer>()!.Sprite!.Texture;

    /// <summary>Which tip a help request gives now, asking the conditions in their order.</summary>
    private static string Tip(PaintABackgroundController game)
    {
        (string Name, Action<ShouldTriggerHelpDto> Asks)[] tips =
        [
            ("template", game.ShouldTriggerSelectingTemplateTip), ("toolbar", game.ShouldTriggerToolbarTip),
            ("finish", game.ShouldTriggerFinishButtonTip), ("wheel", game.ShouldTriggerSpinWheelTip),
        ];
        // The first tip that says yes wins and the later ones are not asked, so only the
        // conditions up to that one can change their turn.
        foreach (var (name, asks) in tips)
        {
            // Each condition gets a fresh answer, so one tip's refusal does not carry over to the
            // next.
            var answer = new ShouldTriggerHelpDto(true);
            asks(answer);
            if (answer.ShouldTrigger)
                return name;
        }

        // Stands for no tip at all, so a comparison with an expected name fails readably.
        return "none";
    }

    /// <summary>
    /// One to five letters, digits, underscores or hyphens, the scene's name, then six two-digit
    /// groups: ab_PaintABackground_01-02-03-04-05-06.png fits, a prefix of six characters does not.
    /// The anchors allow no folder before it and no further tag after it.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,5}_PaintABackground_\d{2}-\d{2}-\d{2}-\d{2}-\d{2}-\d{2}\.png$")]
    private static partial Regex StoredName();
}
