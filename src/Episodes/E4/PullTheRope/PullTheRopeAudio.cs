using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>The game's voices and sounds. Each call starts its sound and returns.</summary>
public sealed class PullTheRopeAudio : Behaviour
{
    /// <summary>Clip n is the line of round n.</summary>
    public required AudioPlayer RoundAudioPlayer { get; set; }

    public required AudioPlayer SuccessAudioPlayer { get; set; }

    public required AudioPlayer SuccessSfxAudioPlayer { get; set; }

    public required AudioPlayer PlatformLockSfxAudioPlayer { get; set; }

    public void PlayRoundVoiceover(int round) => RoundAudioPlayer.PlayAudioByIndex(round);

    public void PlayRandomSuccessVoiceover() => SuccessAudioPlayer.PlayRandomAudio();

    public void PlaySuccessSfx() => SuccessSfxAudioPlayer.PlayAudioByIndex(0);

    public void PlayPlatformLockSfx() => PlatformLockSfxAudioPlayer.PlayAudioByIndex(0);
}
