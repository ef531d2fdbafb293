/*
 * Drives the Soundcheck desk through taps, drags and presses, and reads the result back from the
 * mixer's named parameters, the help conditions and the completion requirements. Two tests play
 * the scene with a scripted child after skipping the tutorial; the third turns the scratch wheel
 * directly. Power is the thread through all of them: controls are tried without it, then with it,
 * and again once it is off. Decibels and Holds turn a linear volume and a help condition into
 * values that can be compared.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.Soundcheck;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class SoundcheckTests
{
    /// <summary>
    /// A control used without power asks for help and fulfils nothing. With power, each control
    /// used fulfils its category, and that stays fulfilled after the power goes off again.
    /// </summary>
    [Fact]
    public void TheDeskWritesItsMixerAsTheControlsMoveAndEachCategoryCountsOnceWithPowerOnly()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Soundcheck" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<SoundcheckController>();
            var mixer = game.MasterMixerGroup.Mixer;
            var help = game.TutorialAndHelp;
            await child.UntilInputIsOn();
            Assert.True(Holds(help.DetermineShouldPlayFirstPowerOnHelp));

            var voice = game.PoweredComponents.Single(control => control.Category == SoundcheckCategory.VoiceSamples);
            // The count is taken just before the tap, so that only the request caused by this tap
            // is measured.
            var asked = child.The<MinigameHelp>().NumberOfHelpRequests;
            await child.Tap(voice);
            await child.Wait(0.5f);
            Assert.Equal(asked + 1, child.The<MinigameHelp>().NumberOfHelpRequests);
            Assert.DoesNotContain(game.CompletionRequirements, requirement => requirement.IsFulfilled);

            var power = game.PoweredComponents.Single(control => control.Category == SoundcheckCategory.PowerOn);
            await child.Tap(power);
            await child.Wait(0.5f);
            // The board's volume after switching on is compared in decibels, as the converted
            // value of a linear 0.6, to one decimal place.
            Assert.Equal(-Decibels(0.6f), -mixer.GetParameter("Board-Volume")!.Value, 1);
            await child.Tap(voice);
            await child.Wait(0.3f);
            Assert.Equal(1, game.SoundsPlaying);

            var knob = SoundcheckSolver.PitchKnob(child);
            await child.Drag(knob, knob.End.Position);
            Assert.Equal(game.PitchRange.Y, mixer.GetParameter("Board-Pitch")!.Value, 2);

            var strip = child.The<PitchSynthesizer>();
            // The finger stays down until Lift, so the strip can be checked while it sounds.
            // Pressing its end point must give the top of its pitch range, and lifting must stop
            // the sound.
            await child.Press(strip.EndPoint.Position);
            await child.Wait(0.5f);
            Assert.True(strip.IsPlayingAudio);
            Assert.Equal(strip.PitchRange.Y, strip.Pitch, 1);
            await child.Lift();
            await child.Wait(0.2f);
            Assert.False(strip.IsPlayingAudio);

            // This second tap switches the power off. The help condition that now holds is the one
            // for powering on again, not the one for the first time.
            await child.Tap(power);
            await child.Wait(0.5f);
            Assert.True(Holds(help.DetermineShouldPlayPowerOnAgainHelp));
            Assert.False(Holds(help.DetermineShouldPlayFirstPowerOnHelp));
            Assert.Equal(
                [SoundcheckCategory.PowerOn, SoundcheckCategory.VoiceSamples, SoundcheckCategory.Pitch, SoundcheckCategory.Synthesizer],
                game.CompletionRequirements.Where(requirement => requirement.IsFulfilled).Select(requirement => requirement.Category));
            Assert.Equal(0, child.Model<ScoreModel>().Score.Value);
        });
    }

    /// <summary>
    /// A channel's fader turns its own group down; the echo and the fuzz switch their effect in and out of the sound, the mute silences
    /// the board, and the alarm sounds. Without power a switch does nothing but ask for help; when the power goes, every switch goes off.
    /// </summary>
    [Fact]
    public void FadersEffectsMuteAndAlarmChangeTheMixerAndTheSwitchesGoOffWithThePower()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Soundcheck" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<SoundcheckController>();
            var mixer = game.MasterMixerGroup.Mixer;
            // Single throws when no control or more than one has the name, so a renamed or doubled
            // control fails here and not in a later check.
            PoweredSoundcheckComponent Control(string name) => game.PoweredComponents.Single(control => control.SceneObject.Name == name);
            float Parameter(string name) => mixer.GetParameter(name)!.Value;
            await child.UntilInputIsOn();

            // The power is still off, so the tap must leave the echo's send silent.
            await child.Tap(Control("Echo"));
            Assert.Equal(Korvani.Engine.Audio.Decibels.Silence, Parameter("Dry-SendLevel-Echo"));

            await child.Tap(Control("Power"));
            var voices = child.The<SliderKnob>(knob => knob.Transform.Parent!.Name == "Fader Voices");
            // Dragging the knob to its start silences the voices' group alone; the song's group
            // stays at 0 dB.
            await child.Drag(voices, voices.Start.Position);
            Assert.Equal(Korvani.Engine.Audio.Decibels.Silence, Parameter("Voices-Volume"), 1);
            Assert.Equal(0, Parameter("Song-Volume"), 1);

            await child.Tap(Control("Echo"));
            Assert.Equal(-3, Parameter("Dry-SendLevel-Echo"), 1);
            await child.Tap(Control("Echo"));
            Assert.Equal(Korvani.Engine.Audio.Decibels.Silence, Parameter("Dry-SendLevel-Echo"));
            // The fuzz opens its own send to 0 dB and lowers the dry sound to -14 dB at the same
            // time. Both must be undone when the power goes.
            await child.Tap(Control("Fuzz"));
            Assert.Equal((0, -14), (Parameter("Dry-SendLevel-Fuzz"), Parameter("Dry-Volume")));

            await child.Tap(Control("Alarm"));
            await child.Wait(0.3f);
            Assert.Equal(1, game.SoundsPlaying);
            await child.Tap(Control("Mute"));
            Assert.True(game.VolumeController.IsMuted);
            Assert.True(Parameter("Board-Volume") < -60);

            await child.Tap(Control("Power"));
            Assert.Equal((Korvani.Engine.Audio.Decibels.Silence, 0), (Parameter("Dry-SendLevel-Fuzz"), Parameter("Dry-Volume")));
            Assert.False(game.VolumeController.IsMuted);
            // The result follows the order of the requirements, not the order of play: the alarm
            // was tapped after the echo and fuzz but is listed before them. Echo and fuzz share
            // one category.
            Assert.Equal(
                [SoundcheckCategory.PowerOn, SoundcheckCategory.Alarm, SoundcheckCategory.DistortionOrEcho, SoundcheckCategory.Mute],
                game.CompletionRequirements.Where(requirement => requirement.IsFulfilled).Select(requirement => requirement.Category));
        });
    }

    /// <summary>
    /// Turning on in one direction scratches once however many steps it takes, and turning back
    /// scratches once more.
    /// </summary>
    [Fact]
    public void TheRecordScratchesWhenTurnedFarEnoughAndAgainAtEveryTurnBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Soundcheck" });
        app.Advance(1);
        var wheel = Scenes.Find<ScratchWheel>()!;
        wheel.SetPower(true);
        // Four rising angles make one turn, from 10 up to 80 degrees, and must add a single
        // scratch.
        foreach (var degrees in new[] { 10f, 30f, 50f, 80f })
            wheel.SetAnimatorRotation(degrees);
        Assert.Equal(1, wheel.ScratchCount);

        app.Advance(1);
        // Falling from 80 to 60 reverses the direction, which brings the count to 2; the steps to
        // 45 and 30 continue the same turn and add nothing.
        foreach (var degrees in new[] { 60f, 45f, 30f })
            wheel.SetAnimatorRotation(degrees);
        Assert.Equal(2, wheel.ScratchCount);
        wheel.UpdateCurrentRotation();
        Assert.Equal(30, wheel.Angle, 2);

        // Without power even a large turn, from 30 to -90 degrees, must leave the count at 2.
        wheel.SetPower(false);
        wheel.SetAnimatorRotation(-90);
        Assert.Equal(2, wheel.ScratchCount);
    }

    private static float Decibels(float volume) =>
        Korvani.Toolkit.MathExtension.ConvertLinearValueToDecibel(volume, 0, Korvani.Engine.Audio.Decibels.Silence);

    /// <summary>
    /// The request starts out as true and a condition objects by clearing it, so a condition that
    /// leaves it alone counts as holding.
    /// </summary>
    private static bool Holds(Action<ShouldTriggerHelpDto> condition)
    {
        var dto = new ShouldTriggerHelpDto(true);
        condition(dto);
        return dto.ShouldTrigger;
    }
}
