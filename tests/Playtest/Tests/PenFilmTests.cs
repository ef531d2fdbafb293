using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.PaintABackground;

namespace Korvani.Playtest.Tests;

public sealed class PenFilmTests
{
    /// <summary>
    /// The pen film lies over all of the game that it pauses, over the game's effects too, and a touch anywhere on it ends it: a puff
    /// that the game had let off stayed in front of the film, frozen, where the child could neither see the film nor touch it (the
    /// monkey of the colour cave, English, seed 3105).
    /// </summary>
    [Fact]
    public void ThePenFilmCoversTheGamesEffectsAndATouchOnThemEndsIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalStyling", Language = "en" });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var puff = new SceneObject("Puff").Add(Effects.Puff());
            puff.Play();
            await child.TapButton(FrameButtons.PenFilm);
            await child.Until(() => Time.Scale == 0);
            await child.Tap(puff.Transform.Position);
            await child.Until(() => Time.Scale == 1);
        });
    }

    /// <summary>
    /// A play that begins while the pen film runs taps the film away before its first move. The monkey opened the film just before
    /// the solver's turn, so that the solver's tap on the round brush only ended the film, and its next, on the colour wheel that the
    /// brush shows, found the pattern wheel still there in its place (the mask painting, German, difficulty 0, seed 3450).
    /// </summary>
    [Fact]
    public void APlayThatBeginsUnderThePenFilmEndsTheFilmBeforeItsFirstMove()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintABackground", Language = "en" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<PaintABackgroundController>();
            await child.Tap(game.TemplateSelectionButtons[0]);
            await child.Tap(game.ToolBoxButtons[^1]);
            await child.TapButton(FrameButtons.PenFilm);
            await child.Until(() => Time.Scale == 0);
        });
        app.Solve();
    }
}
