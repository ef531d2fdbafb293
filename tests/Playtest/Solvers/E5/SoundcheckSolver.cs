/*
 * Works the sound desk until its requirements are met, trying one control per call of Move. Power
 * comes first: until IsPowerOn holds, the method returns before it looks at a requirement. After
 * that the first unfulfilled requirement's category picks the gesture. Fulfilment is read again at
 * the next call, so a control whose requirement is still open is tried once more.
 */
using Korvani.Episodes.E5.Soundcheck;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Switches the desk on, tries each control that is still untried (the echo for the effects), and taps the tick.</summary>
public sealed class SoundcheckSolver : Solver<SoundcheckScene>
{
    public override string? NoWrongChoice => "The child tries out the sound desk's controls in any order.";

    public override async Task Move(Child child)
    {
        var game = child.The<SoundcheckController>();
        if (game.IsCompleting)
            return;

        if (!game.TutorialAndHelp.IsPowerOn)
        {
            await child.Tap(Control(game, "Power"));
            return;
        }

        var open = game.CompletionRequirements.FirstOrDefault(requirement => !requirement.IsFulfilled);
        switch (open?.Category)
        {
            // The category is null when FirstOrDefault finds no open requirement, which makes this
            // the finishing case.
            case null:
                await child.Tap(game.GameCompleteButton);
                break;
            case SoundcheckCategory.VolumeMeter:
                await child.Tap(Control(game, "Louder"));
                break;
            case SoundcheckCategory.VoiceSamples:
                await child.Tap(Control(game, "Voice"));
                break;
            case SoundcheckCategory.ThemeSong:
                await child.Tap(Control(game, "Song"));
                break;
            case SoundcheckCategory.Pitch:
                var knob = PitchKnob(child);
                // Drags the knob to the end of its travel.
                await child.Drag(knob, knob.End.Position);
                break;
            case SoundcheckCategory.ScratchWheel:
                var centre = child.The<ScratchWheel>().Transform.Position;
                // Turns the wheel a quarter and back on an arc of radius 1.2 round its centre: 0
                // degrees is (1.2, 0), 30 is about (1.04, 0.6) and 90 is (0, 1.2).
                await child.Stroke([.. new[] { 0, 30, 60, 90, 60, 30, 0 }.Select(degrees =>
                    centre + new Vector3(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)),
                        0) * 1.2f)]);
                break;
            case SoundcheckCategory.Alarm:
                await child.Tap(Control(game, "Alarm"));
                break;
            case SoundcheckCategory.DistortionOrEcho:
                await child.Tap(Control(game, "Echo"));
                break;
            case SoundcheckCategory.Mute:
                await child.Tap(Control(game, "Mute"));
                break;
            case SoundcheckCategory.Synthesizer:
                await child.Hold(child.The<PitchSynthesizer>(), 1.5f);
                break;
        }

        // Follows every gesture chosen by the switch, the finishing tap included; the power tap
        // returns before it.
        await child.Wait(0.5f);
    }

    /// <summary>The knob of the master pitch, among the channels' faders.</summary>
    public static SliderKnob PitchKnob(Child child) => child.The<SliderKnob>(knob => knob.Transform.Parent!.Name == "Pitch");

    /// <summary>
    /// Matches the scene object's exact name and throws when there is none, so renaming a control
    /// in the scene means changing the string in Move too.
    /// </summary>
    private static PoweredSoundcheckComponent Control(SoundcheckController game, string name) =>
        game.PoweredComponents.First(control => control.SceneObject.Name == name);
}
