using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.Soundcheck;

namespace Korvani.Playtest.Tests.E5;

public sealed class SoundcheckTests
{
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
            var asked = child.The<MinigameHelp>().NumberOfHelpRequests;
            await child.Tap(voice);
            await child.Wait(0.5f);
            Assert.Equal(asked + 1, child.The<MinigameHelp>().NumberOfHelpRequests);
            Assert.DoesNotContain(game.CompletionRequirements, requirement => requirement.IsFulfilled);

            var power = game.PoweredComponents.Single(control => control.Category == SoundcheckCategory.PowerOn);
            await child.Tap(power);
            await child.Wait(0.5f);
            Assert.Equal(-Decibels(0.6f), -mixer.GetParameter("Board-Volume")!.Value, 1);
            await child.Tap(voice);
            await child.Wait(0.3f);
            Assert.Equal(1, game.SoundsPlaying);

            var knob = child.The<SliderKnob>();
            await child.Drag(knob, knob.End.Position);
            Assert.Equal(game.PitchRange.Y, mixer.GetParameter("Board-Pitch")!.Value, 2);

            var strip = child.The<PitchSynthesizer>();
            await child.Press(strip.EndPoint.Position);
            await child.Wait(0.5f);
            Assert.True(strip.IsPlayingAudio);
            Assert.Equal(strip.PitchRange.Y, strip.Pitch, 1);
            await child.Lift();
            await child.Wait(0.2f);
            Assert.False(strip.IsPlayingAudio);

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

    [Fact]
    public void TheRecordScratchesWhenTurnedFarEnoughAndAgainAtEveryTurnBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Soundcheck" });
        app.Advance(1);
        var wheel = Scenes.Find<ScratchWheel>()!;
        wheel.SetPower(true);
        foreach (var degrees in new[] { 10f, 30f, 50f, 80f })
            wheel.SetAnimatorRotation(degrees);
        Assert.Equal(1, wheel.ScratchCount);

        app.Advance(1);
        foreach (var degrees in new[] { 60f, 45f, 30f })
            wheel.SetAnimatorRotation(degrees);
        Assert.Equal(2, wheel.ScratchCount);
        wheel.UpdateCurrentRotation();
        Assert.Equal(30, wheel.Angle, 2);

        wheel.SetPower(false);
        wheel.SetAnimatorRotation(-90);
        Assert.Equal(2, wheel.ScratchCount);
    }

    private static float Decibels(float volume) => Korvani.Toolkit.MathExtension.ConvertLinearValueToDecibel(volume, 0, Korvani.Engine.Audio.Decibels.Silence);

    private static bool Holds(Action<ShouldTriggerHelpDto> condition)
    {
        var dto = new ShouldTriggerHelpDto(true);
        condition(dto);
        return dto.ShouldTrigger;
    }
}
