/*
 * Tests light mixing as a rule on colours and in the running MixingLights scene. The scene tests
 * aim and switch the lamps through Shine, which advances the host a little after each lamp. They
 * also wait for the game not to be busy, since lighting a figure sets off a reset of lamps and
 * colours that takes time.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.MixingLights;

namespace Korvani.Playtest.Tests.E5;

public sealed class MixingLightsTests
{
    /// <summary>
    /// Target, lights and whether they make it. Order and repeats do not matter, but one light too
    /// many spoils the mix: red, green and blue do not make yellow. A single light can be a target
    /// as well.
    /// </summary>
    public static TheoryData<MixingLightsColor, MixingLightsColor[], bool> Mixes => new()
    {
        { MixingLightsColor.Yellow, [MixingLightsColor.Red, MixingLightsColor.Green], true },
        { MixingLightsColor.Yellow, [MixingLightsColor.Green, MixingLightsColor.Red, MixingLightsColor.Green], true },
        { MixingLightsColor.Yellow, [MixingLightsColor.Red], false },
        { MixingLightsColor.Yellow, [MixingLightsColor.Red, MixingLightsColor.Green, MixingLightsColor.Blue], false },
        { MixingLightsColor.Pink, [MixingLightsColor.Blue, MixingLightsColor.Red], true },
        { MixingLightsColor.LightBlue, [MixingLightsColor.Green, MixingLightsColor.Blue], true },
        { MixingLightsColor.White, [MixingLightsColor.Blue, MixingLightsColor.Green, MixingLightsColor.Red], true },
        { MixingLightsColor.Red, [MixingLightsColor.Red], true },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void LightMixesAsLightDoes(MixingLightsColor target, MixingLightsColor[] lights, bool makesIt)
    {
        Assert.Equal(makesIt, target.Matches(lights));
        if (!makesIt)
            return;

        // What is shown is the lights added up: it looks like the colour they make.
        var (shown, wanted) = (MixingLightsColor.Mix(lights), target.Shine);
        // Adds up the differences of the three channels: 0.1 off in each gives 0.3 and passes,
        // 0.25 in each gives 0.75 and fails.
        Assert.True(MathF.Abs(shown.R - wanted.R) + MathF.Abs(shown.G - wanted.G) + MathF.Abs(shown.B - wanted.B) < 0.6f,
            $"{shown} for {target}");
    }

    [Fact]
    public void LightingAFigureTakesEveryLampsColourBackAndAHeldColourIsNoMistake()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MixingLights" });
        var (game, tutorial) = (Scenes.Active.FindAll<MixingLightsController>()[0], Scenes.Active.FindAll<MinigameTutorial>()[0]);
        tutorial.SkipTutorial();
        Assert.True(app.RunUntil(() => !tutorial.IsTutorialActive && !game.IsBusy, 10));
        // Relies on the scene's order of lamps and figures; the mixes below only work out with
        // these indices.
        var (red, green, blue) = (game.LightSources[0], game.LightSources[1], game.LightSources[2]);
        var (yellow, pink) = (game.ActiveReceivers[0], game.ActiveReceivers[1]);
        var wrong = 0;
        game.OnWrongColor.AddSynchronousSubscriber(() => wrong++);

        Shine(app, blue, pink);
        Assert.Equal([MixingLightsColor.Blue], pink.CurrentColors);
        // Adding the blue that pink already holds has its own outcome, and the count at the end
        // shows it was no mistake.
        Assert.Equal(LightOutcome.AlreadyHeld, pink.TryAddColor(MixingLightsColor.Blue));
        Shine(app, red, yellow);
        Shine(app, green, yellow);
        Assert.True(yellow.IsLit);
        Assert.True(app.RunUntil(() => !game.IsBusy, 20));
        // Pink was not the figure that was lit, yet it loses its blue too, and every lamp goes
        // off.
        Assert.Empty(pink.CurrentColors);
        Assert.All(game.LightSources, lamp => Assert.Equal(MixingLightsBeamModes.Off, lamp.BeamMode));

        Shine(app, blue, pink);
        Assert.Equal([MixingLightsColor.Blue], pink.CurrentColors);
        // Blue and green cannot make pink, so this is the one mistake counted in the whole test.
        Shine(app, green, pink);
        Assert.True(app.RunUntil(() => !game.IsBusy, 10));
        Assert.Equal(1, wrong);
        Assert.False(pink.IsLit);
    }

    [Fact]
    public void FiguresLitWhileTheTutorialTeachesAreCountedWhenItEnds()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MixingLights" });
        var (game, tutorial, score) = (Scenes.Active.FindAll<MixingLightsController>()[0], Scenes.Active.FindAll<MinigameTutorial>()[0],
            app.Model<ScoreModel>());
        // The tutorial is left running on purpose, so the figures are lit while it is still
        // active.
        app.Advance(0.5);
        Assert.True(tutorial.IsTutorialActive);
        var (red, green, blue) = (game.LightSources[0], game.LightSources[1], game.LightSources[2]);
        Shine(app, red, game.ActiveReceivers[1]);
        Shine(app, blue, game.ActiveReceivers[1]);
        Shine(app, green, game.ActiveReceivers[0]);
        Shine(app, red, game.ActiveReceivers[0]);
        Assert.All(game.ActiveReceivers, receiver => Assert.True(receiver.IsLit));
        // All figures are lit, but the win waits until the tutorial completes.
        Assert.False(score.HasWon);

        tutorial.Complete();
        Assert.True(app.RunUntil(() => score.HasWon, 20));
    }

    /// <summary>Aims the lamp at the figure as a drag would, and switches it on.</summary>
    private static void Shine(PlayHost app, MixingLightsLightSource lamp, MixingLightsLightReceiver receiver)
    {
        // A tap toggles the lamp, so one that is already beaming is switched off first; otherwise
        // the last tap would turn it off.
        if (lamp.BeamMode == MixingLightsBeamModes.Beam)
            lamp.Tap();
        lamp.StartDrag(receiver.Transform.Position);
        lamp.ReleaseDrag();
        Assert.Same(receiver, lamp.CurrentAimTarget);
        (lamp.ButtonEnabled, lamp.TurningEnabled) = (true, true);
        // Button and turning were enabled just above, so the tap does not depend on what the game
        // allows at this moment.
        lamp.Tap();
        app.Advance(0.1);
    }
}
