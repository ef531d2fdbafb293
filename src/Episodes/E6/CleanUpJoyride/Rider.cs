/*
 * Makes the ranger jump when her collider enters a tagged ramp and the controller reports that a
 * ramp was clicked. The trigger names and the tag are shared with the scene, which builds her
 * animator and the ramps from them.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>The ranger on her bike. At a ramp that the child has tapped she jumps.</summary>
public sealed class Rider : Behaviour, ITriggerEnter
{
    public const string StartRidingTrigger = "StartRiding";
    public const string JumpTrigger = "Jump";
    public const string RampTag = "Ramp";

    public required Animator Animator { get; set; }
    public required CleanUpJoyrideGameController GameController { get; set; }
    public required AudioPlayer JumpVoAudioPlayer { get; set; }
    public required AudioPlayer JumpFoleyAudioPlayer { get; set; }
    public string RamTag { get; set; } = RampTag;

    public int Jumps { get; private set; }

    public void StartRiding() => Animator.SetTrigger(StartRidingTrigger);

    public void OnTriggerEnter(Collider other)
    {
        // An untapped ramp is passed without a jump, a sound or a count.
        if (!other.HasTag(RamTag) || !GameController.WasRampClicked)
            return;

        Jumps++;
        Animator.SetTrigger(JumpTrigger);
        JumpVoAudioPlayer.PlayRandomAudio();
        JumpFoleyAudioPlayer.PlayRandomAudio();
    }
}
