/*
 * Plays the MirroringPattern scene through template choice, mirror switches, drawing and the tick,
 * and checks that the tutorial's rotation refuses directions it cannot show. The drawer's mirror
 * direction is the state the switches act on, and a stroke counts towards finishing only once a
 * mirror is on.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.MirroringPattern;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class MirroringPatternTests
{
    [Fact]
    public void TheHeartRefusesTheDiagonalsTheSwitchesExcludeEachOtherAndTheTickEndsTheGameOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MirroringPattern" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<MirroringPatternController>();
            // Throws unless exactly one switch has this direction, so a missing or doubled switch
            // fails the test at once.
            PartitionToggle Switch(MirrorDirection direction) => game.PartitionToggles.Single(toggle => toggle.Direction == direction);

            await child.Tap(game.TemplateSelectionButtons[2].Button);
            await child.Until(() => Switch(MirrorDirection.YAxis).SceneObject.ActiveInHierarchy);
            Assert.Equal([false, true, false, false, false], game.PartitionToggles.Select(toggle => toggle.IsInteractive));
            // The heart leaves only one switch interactive, so this tap on a diagonal must change
            // nothing.
            await child.Tap(Switch(MirrorDirection.PosDiag));
            Assert.Equal(MirrorDirection.None, game.TextureDrawer.MirrorDirection);

            await child.Stroke(MirroringPatternSolver.Stroke());
            await child.Tap(game.FinishButton);
            // The stroke was drawn with no mirror on, so it does not allow the game to end.
            Assert.False(game.CanFinishGame);

            // This template allows the diagonals too. Each tap from here on must replace the
            // direction before it, not add to it.
            await child.Tap(game.TemplateSelectionButtons[0].Button);
            await child.Tap(Switch(MirrorDirection.XAxis));
            await child.Tap(Switch(MirrorDirection.NegDiag));
            Assert.Equal(MirrorDirection.NegDiag, game.TextureDrawer.MirrorDirection);
            await child.Tap(Switch(MirrorDirection.Everything));
            Assert.Equal(MirrorDirection.Everything, game.TextureDrawer.MirrorDirection);
            await child.Tap(Switch(MirrorDirection.YAxis));
            Assert.Equal(MirrorDirection.YAxis, game.TextureDrawer.MirrorDirection);

            await child.Stroke(MirroringPatternSolver.Stroke());
            Assert.True(game.CanFinishGame);
            await child.Tap(game.FinishButton);
            // Asks for the ending a second time after the tick. The extra second below gives a
            // second score time to show up.
            game.PlayOutro();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            await child.Wait(1);
            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Contains("E5.MirroringPatternLines.GreyLines", said);
        Assert.Contains("E5.MirroringPatternLines.SwitchOnALineFirst", said);
        Assert.Single(said, key => key == "E5.MirroringPatternLines.ManyMirrors");
        Assert.Single(said, key => key == "E5.MirroringPatternLines.Wonderful");
    }

    /// <summary>
    /// No axis, two axes joined as flags, and all of them: only a single axis has a rotation.
    /// </summary>
    [Theory]
    [InlineData(MirrorDirection.None)]
    [InlineData(MirrorDirection.XAxis | MirrorDirection.YAxis)]
    [InlineData(MirrorDirection.Everything)]
    public void ADemonstrationWithoutExactlyOneAxisIsRefused(MirrorDirection direction) =>
        Assert.Throws<InvalidOperationException>(() => MirroringPatternTutorialAndHelpController.RotationOf(direction));
}
