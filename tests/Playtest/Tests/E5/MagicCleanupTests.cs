/*
 * Plays the MagicCleanup scene with a scripted child, in one run from the card that asks for a
 * figure to the win. The steps build on each other: the card must be answered before the lever
 * works, and the mud must be splashed before wiping counts. The spoken lines are checked after the
 * run, from the app's journal.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.MagicCleanup;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class MagicCleanupTests
{
    /// <summary>
    /// Closing the figure card asks again; wiping before the mud has landed wins nothing, and neither does the finger still down; the
    /// second pull splashes again without the first splash's words.
    /// </summary>
    [Fact]
    public void TheCardAsksAgainAndOnlyWipingSplashedMudWinsOnceTheFingerLifts()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicCleanup" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<MagicCleanupController>();
            await child.Until(() => game.Popup.Panel.ActiveSelf);
            await child.Tap(child.Named("Close"));
            Assert.False(game.Popup.Panel.ActiveSelf);
            await child.Until(() => game.Popup.Panel.ActiveSelf);

            // Picture and figurine are matched by index, so holding picture 1 must make figurine 1
            // the current one.
            await child.Figurine().Hold(game.Popup.Pictures[1], 1.6f);
            Assert.Same(game.AvailableFigurines[1], game.CurrentFigurine);
            Assert.False(game.Lever.Interactable);

            await child.Until(() => game.Lever.Interactable);
            // This wipe comes before any pull, so there is no mud that could earn a win.
            await child.Stroke(MagicCleanupSolver.Zigzag());
            Assert.False(game.IsWon);

            await PullLever(child, game);
            await child.Until(() => game.HasSplashed && game.Lever.Interactable);
            await PullLever(child, game);
            await child.Until(() => game.HasSplashed && game.Lever.Interactable);
            Assert.True(game.CleanedRatio < 0.05f);

            // Press, slides and lift are separate steps here so that the ratio and the win can be
            // read while the finger is still down.
            var path = MagicCleanupSolver.Zigzag().ToList();
            await child.Press(path[0]);
            foreach (var point in path.Skip(1))
                await child.SlideTo(point);
            await child.Wait(0.5f);
            Assert.True(game.CleanedRatio >= game.WinFillRatio);
            Assert.False(game.IsWon);
            await child.Lift();
            Assert.True(game.IsWon);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        // Asked once at the start and once more after the card was closed.
        Assert.Equal(2, said.Count(key => key == "E5.MagicCleanupLines.AskForFigure"));
        Assert.Single(said, key => key == "E5.MagicCleanupLines.Splat");
        Assert.Single(said, key => key == "E5.MagicCleanupLines.WipeItOff");
        Assert.Single(said, key => key == "E5.MagicCleanupLines.MoreMud");
    }

    /// <summary>
    /// The drag ends 0.3 below the lever's full travel: with a length of 2 it goes 2.3 down from
    /// the handle's starting position.
    /// </summary>
    private static Task PullLever(Child child, MagicCleanupController game) =>
        child.Drag(game.Lever.Handle, game.Lever.HandleStartingPosition - new Vector3(0, game.Lever.LeverLength + 0.3f, 0));
}
