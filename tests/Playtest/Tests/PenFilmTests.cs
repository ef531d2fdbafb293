using Korvani.App;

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
}
