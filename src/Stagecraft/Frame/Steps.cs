using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Stagecraft.Frame;

/// <summary>Short ways to write the configs of the older tutorial and help.</summary>
public static class Steps
{
    public static TutorialConfig Tutorial(params TutorialStepDataDeprecated[] steps) =>
        new() { IsSkippable = true, TutorialSteps = [.. steps] };

    /// <summary>The hints that a game plays by their number.</summary>
    public static HelpConfig Help(params AudioClip[] hints) =>
        new() { HelpSteps = [.. hints.Select(hint => new HelpStepDataDeprecated(hint.Name, hint))] };

    /// <summary>
    /// Speaks a line, while the child cannot play, and goes on. A step's line begins once what is being said has been said: begun as
    /// the child's move ended the step before, it cut off what that move set off, as the count of bricks just joined.
    /// </summary>
    public static TutorialStepDataDeprecated Say(AudioClip line, float delay = 0) =>
        new() { AudioClip = line, DelayBeforeStep = delay, WaitsFor = VoiceTurns.Quiet };

    /// <summary>Speaks a line, as <see cref="Say"/>, lets the child play after it, and stays until the game sends the event.</summary>
    public static TutorialStepDataDeprecated Ask(AudioClip line, string until) =>
        new()
        {
            AudioClip = line, Trigger = TutorialTrigger.Event, TutorialEvent = until, InputEnabledAfterAudio = true,
            CanTriggerOutOfStep = true, WaitsFor = VoiceTurns.Quiet,
        };

    /// <summary>Stays in silence until the game sends the event.</summary>
    public static TutorialStepDataDeprecated Await(string until) =>
        new() { Trigger = TutorialTrigger.Event, TutorialEvent = until, CanTriggerOutOfStep = true };

    /// <summary>Goes straight on; it is there for the game to react to its number.</summary>
    public static TutorialStepDataDeprecated Pass(float delay = 0) => new() { Trigger = TutorialTrigger.Default, DelayBeforeStep = delay };
}
