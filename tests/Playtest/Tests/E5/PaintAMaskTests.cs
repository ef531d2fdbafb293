/*
 * Plays the PaintAMask scene with a scripted child and checks that one template and colour choice
 * drives two layers, a mask and its background. Strokes are judged by comparing pixel snapshots
 * from Pixels taken before and after them. The steps depend on each other: undo needs both strokes
 * done, and the stored image can only be read once the game has ended. The spoken line is counted
 * from the journal after play has finished.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Episodes.E5.PaintAMask;

namespace Korvani.Playtest.Tests.E5;

public sealed class PaintAMaskTests
{
    /// <summary>
    /// Both points are offsets from the scene's picture position, so they follow the picture if it
    /// moves there.
    /// </summary>
    private static readonly Vector2 OnTheMask = PaintABackgroundScene.PictureAt + new Vector2(-3.3f, 0.5f);
    private static readonly Vector2 BesideTheMask = PaintABackgroundScene.PictureAt + new Vector2(-5.6f, -2.8f);

    /// <summary>The finished mask is kept for the theatre without what was painted behind it.</summary>
    [Fact]
    public void OneChoiceServesBothLayersUndoTakesBackOnlyTheMaskAndTheTickEndsTheGameOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintAMask" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<PaintAMaskController>();
            await child.Tap(game.TemplateSelectionButtons[2]);
            await child.Tap(game.PaintBoxWheel.WheelButtons[3]);
            Assert.Equal(game.TextureDrawer.Color, game.BackgroundTextureDrawer.Color);

            var layers = game.ColoringObject!.Require<MaskComponent>();
            var (mask, background) = (Pixels(layers.Mask), Pixels(layers.Background));
            await child.Stroke(BesideTheMask, BesideTheMask + new Vector2(2, 0));
            await child.Stroke(OnTheMask, OnTheMask + new Vector2(1.5f, 0));
            Assert.NotEqual(mask, Pixels(layers.Mask));
            Assert.NotEqual(background, Pixels(layers.Background));

            // The background is captured again after the strokes, since undo is expected to leave
            // it painted. Two strokes were made, so two undos bring the mask back to its first
            // snapshot.
            var painted = Pixels(layers.Background);
            await child.Tap(child.Named("Undo"));
            await child.Tap(child.Named("Undo"));
            Assert.Equal(mask, Pixels(layers.Mask));
            Assert.Equal(painted, Pixels(layers.Background));

            await child.Tap(game.FinishButton);
            Assert.False(child.IsInputOn);
            // Finishing again and asking for the selection after the tick must have no effect: the
            // score below still has to be 1 and the state Finish.
            game.FinishDrawing();
            game.ReturnToSelection();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            await child.Wait(1);
            Assert.Equal((GameState.Finish, 1), (game.State, child.Model<ScoreModel>().Score.Value));

            var content = child.The<UserContentService>();
            content.FinishWriting();
            var kept = Assert.Single(content.LoadImages(content.GetCurrentMetaData())).Texture;
            // A pixel near the corner must be transparent, which shows that the background was
            // left out, while some other pixel must be nearly opaque.
            Assert.Equal(0, kept.GetPixel(2, 2).A, 2);
            Assert.Contains(kept.GetPixels(), pixel => pixel.A > 0.9f);
        });

        Assert.Single(app.Journal.Lines, line => line.Key == "E5.PaintAMaskLines.Wonderful");
    }

    private static Color[] Pixels(ColoringComponent layer) => layer.ColoringRenderer.Sprite!.Texture.GetPixels();
}
