using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>
/// The lines of the forest: the milestones, the first hint, and the two goodbyes at daybreak. The milestones are said in turn, and the
/// goodbyes after them: a child who found two friends within a few seconds had "Four friends! They're glad you're being so gentle."
/// cut off by "Six friends! Only a few are still hiding.", and that by Misty's goodbye.
/// </summary>
public sealed class ForestFriendsAudioHandler : Behaviour
{
    private VoiceTurns? _turns;

    public required AudioPlayer FirstMilestoneAudioPlayer { get; set; }

    public required AudioPlayer SecondMilestoneAudioPlayer { get; set; }

    public required AudioPlayer ThirdMilestoneAudioPlayer { get; set; }

    public required AudioPlayer EyeMaskRevealAudioPlayer { get; set; }

    public required AudioPlayer MistyOutroAudioPlayer { get; set; }

    public required AudioPlayer LeoOutroAudioPlayer { get; set; }

    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    public void PlayFirstMilestoneAudio() => Turns.Say(FirstMilestoneAudioPlayer).Forget();

    public void PlaySecondMilestoneAudio() => Turns.Say(SecondMilestoneAudioPlayer).Forget();

    public void PlayThirdMilestoneAudio() => Turns.Say(ThirdMilestoneAudioPlayer).Forget();

    public void PlayEyeMaskRevealAudio() => EyeMaskRevealAudioPlayer.PlayRandomAudio();

    public async Task PlayMistyOutroAudio(CancellationToken token)
    {
        await Turns.Said().WaitAsync(token);
        await MistyOutroAudioPlayer.PlayRandomAudioAsync(token);
    }

    public Task PlayLeoOutroAudio(CancellationToken token) => LeoOutroAudioPlayer.PlayRandomAudioAsync(token);
}
