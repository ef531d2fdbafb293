using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>The voices and sounds of clock repair: the showdown's start, its ticks and verdict, the change of clocks and the end.</summary>
public sealed class ClockRepairAudioHandler : Behaviour
{
    private int _showdownCount;

    public required AudioPlayer Voice { get; set; }

    public required AudioPlayer ShowdownBackground { get; set; }

    public required AudioPlayer FirstShowdownStart { get; set; }

    public required AudioPlayer SecondShowdownStart { get; set; }

    public required AudioPlayer ShowdownWrongCompletion { get; set; }

    public required AudioPlayer ShowdownCorrectCompletion { get; set; }

    public required AudioPlayer RoundTransition { get; set; }

    public required AudioPlayer FinalRoundCompletion { get; set; }

    public required AudioPlayer PositiveFeedbackDuringShowdown { get; set; }

    public required AudioPlayer NegativeFeedbackDuringShowdown { get; set; }

    public AudioPlayer? ClockChange { get; set; }

    /// <summary>The first showdown of a game is introduced, the second briefly, later ones only tick.</summary>
    public async Task PlayShowdownStartAsync(CancellationToken token)
    {
        var count = _showdownCount++;
        if (count == 0)
            await FirstShowdownStart.PlayRandomAudioAsync(token);
        else if (count == 1)
            await SecondShowdownStart.PlayRandomAudioAsync(token);
        ShowdownBackground.PlayRandomAudio();
    }

    public Task PlayShowdownCompletionAsync(bool isCorrect, CancellationToken token) =>
        (isCorrect ? ShowdownCorrectCompletion : ShowdownWrongCompletion).PlayRandomAudioAsync(token);

    public Task PlayFinalRoundCompletionAsync(CancellationToken token) => FinalRoundCompletion.PlayRandomAudioAsync(token);

    public Task PlayRoundTransitionAsync(CancellationToken token) => RoundTransition.PlayRandomAudioAsync(token);

    /// <summary>Each gap that the showdown judges: a chime for a right number, a wobble for a wrong one.</summary>
    public void PlayFeedbackAudio(bool feedback) => (feedback ? PositiveFeedbackDuringShowdown : NegativeFeedbackDuringShowdown)
        .PlayRandomAudio();

    public void PlayRoundStart(AudioClip line) => Voice.PlayAudioClip(line);

    public void PlayClockChange() => ClockChange?.PlayRandomAudio();
}
