using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>The lines of the forest: the milestones, the first hint, and the two goodbyes at daybreak.</summary>
public sealed class ForestFriendsAudioHandler : Behaviour
{
    public required AudioPlayer FirstMilestoneAudioPlayer { get; set; }

    public required AudioPlayer SecondMilestoneAudioPlayer { get; set; }

    public required AudioPlayer ThirdMilestoneAudioPlayer { get; set; }

    public required AudioPlayer EyeMaskRevealAudioPlayer { get; set; }

    public required AudioPlayer MistyOutroAudioPlayer { get; set; }

    public required AudioPlayer LeoOutroAudioPlayer { get; set; }

    public void PlayFirstMilestoneAudio() => FirstMilestoneAudioPlayer.PlayRandomAudio();

    public void PlaySecondMilestoneAudio() => SecondMilestoneAudioPlayer.PlayRandomAudio();

    public void PlayThirdMilestoneAudio() => ThirdMilestoneAudioPlayer.PlayRandomAudio();

    public void PlayEyeMaskRevealAudio() => EyeMaskRevealAudioPlayer.PlayRandomAudio();

    public Task PlayMistyOutroAudio(CancellationToken token) => MistyOutroAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayLeoOutroAudio(CancellationToken token) => LeoOutroAudioPlayer.PlayRandomAudioAsync(token);
}
