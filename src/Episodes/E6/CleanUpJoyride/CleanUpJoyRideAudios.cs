using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>The ranger's lines through the clean-up, by the moment that each belongs to.</summary>
public sealed record CleanUpJoyRideAudioClip(
    AudioClip FirstTrash, AudioClip FirstRoundDone, AudioClip NewRound, AudioClip NewRoundAgain, AudioClip LastRound, AudioClip Outro);

/// <summary>The sounds of the clean-up: the meadow and the ride, the name of each kind of litter, and the ranger's lines.</summary>
public sealed class CleanUpJoyRideAudios : Behaviour
{
    public required ContinuousAudioPlayer TrashStageAtmoAudio { get; set; }
    public required ContinuousAudioPlayer RidingStageAtmoAudio { get; set; }

    /// <summary>Paper, plastic and food waste, in that order.</summary>
    public required AudioPlayer TrashTypeAudioPlayer { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }
    public required AudioPlayer TrashDisposalAudioPlayer { get; set; }
    public required CleanUpJoyRideAudioClip AudioClips { get; set; }

    public void PlayTrashStageAtmoAudio()
    {
        RidingStageAtmoAudio.StopContinuousTrack();
        TrashStageAtmoAudio.ResumeOrStartContinuous();
    }

    public void PlayRidingStageAtmoAudio()
    {
        TrashStageAtmoAudio.StopContinuousTrack();
        RidingStageAtmoAudio.ResumeOrStartContinuous();
    }

    public void PlayTrashTypeVoiceline(TrashType type) => TrashTypeAudioPlayer.PlayAudioByIndex(type switch
    {
        TrashType.Paper => 0,
        TrashType.Plastic => 1,
        _ => 2,
    });

    public void PlayTrashDisposalAudioPlayer() => TrashDisposalAudioPlayer.PlayRandomAudio();

    public void PlayFirstTrashVoiceline() => VoicelineAudioPlayer.PlayAudioClip(AudioClips.FirstTrash);

    public Task PlayEndOfTrashScene(CancellationToken token) => VoicelineAudioPlayer.PlayAudioClipAsync(AudioClips.FirstRoundDone, token);

    public void PlayNewTrashScene(bool isLastRound) =>
        VoicelineAudioPlayer.PlayAudioClip(isLastRound ? AudioClips.LastRound : Rng.Range(0, 2) == 0 ? AudioClips.NewRound
            : AudioClips.NewRoundAgain);

    public Task PlayOutroAudio(CancellationToken token) => VoicelineAudioPlayer.PlayAudioClipAsync(AudioClips.Outro, token);
}
