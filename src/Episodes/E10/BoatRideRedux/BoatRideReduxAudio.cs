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

    public void PlayPositiveReaction(int number) => PositiveFeedback.PlayRandomAudio();

    public void PlayNumberAudio(int number) => Numbers.PlayAudioByIndex(number - 1);

    public async Task PlayNegativeReactionDelayed(float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        await NegativeFeedback.PlayRandomAudioAsync(token);
    }
}
