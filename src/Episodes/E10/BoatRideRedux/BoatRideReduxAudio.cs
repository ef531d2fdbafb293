using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>The boat ride's voice: the captain's lines and the numbers' names.</summary>
public sealed class BoatRideReduxAudio : Behaviour
{
    public required AudioPlayer Inactivity { get; set; }

    public required AudioPlayer TutorialInactivity { get; set; }

    public required AudioPlayer Obstacles { get; set; }

    public required AudioPlayer NextRound { get; set; }

    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    /// <summary>Clip n - 1 says the number n.</summary>
    public required AudioPlayer Numbers { get; set; }

    public void PlayInactivity() => Inactivity.PlayRandomAudio();

    public void PlayObstacles() => Obstacles.PlayRandomAudio();

    public void PlayNextRound() => NextRound.PlayRandomAudio();

    public void PlayTutorialInactivity() => TutorialInactivity.PlayRandomAudio();

    public void PlayPositiveReaction(int number) => (_fork = Turns.Say(PositiveFeedback.PlayRandomAudioAsync)).Forget();

    /// <summary>
    /// The number of the branch taken, said once what is being said has been heard: the fork comes in its own time, also while the
    /// captain still asks how many stickers there are.
    /// </summary>
    public Task PlayNumberAudioAsync(int number, CancellationToken token) =>
        Turns.Say(lifetime => Numbers.PlayAudioByIndexAsync(number - 1, lifetime)).WaitAsync(token);

    private VoiceTurns Turns => field ??= new VoiceTurns(Lifetime);

    /// <summary>Whether the number or the praise for a fork waits its turn or is being said.</summary>
    public bool IsSayingAboutAFork => Turns.IsAnyWaiting || _fork is { IsCompleted: false };

    private Task? _fork;

    public async Task PlayNegativeReactionDelayed(float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        await NegativeFeedback.PlayRandomAudioAsync(token);
    }
}
