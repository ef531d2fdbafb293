/*
 * Passes the start and stop calls of its base class on to the help button as true and false; which
 * sounds are heard is decided in the base class.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Engine.Audio;

namespace Korvani.Common.Utility.Speaking;

/// <summary>Has the help button's herald do the speaking.</summary>
public sealed class HelpButtonSpeakingAnimationController : AbstractSpeakingAnimationController
{
    public required HelpButton HelpButton { get; set; }

    protected override void StartSpeakingAnimation(AudioPlayer? player = null, AudioClip? clip = null) =>
        HelpButton.UpdateHeraldAnimation(true);

    protected override void StopSpeakingAnimation() => HelpButton.UpdateHeraldAnimation(false);
}
