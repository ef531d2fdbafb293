using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>The game's voice lines. Feedback cuts what its group is saying, so that the child hears the newest judgement.</summary>
public sealed class RecaptureNumbersAudio : Behaviour
{
    public required AudioPlayer PositiveFeedback { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer SelectionNotClosedAudio { get; set; }

    public required AudioPlayer MultiSelectionAudio { get; set; }

    public required AudioPlayer ShuffleRound2 { get; set; }

    /// <summary>Entry n - 1 asks for the number n.</summary>
    public required AudioPlayer[] NumbersRobin { get; set; }

    /// <summary>Entry n - 2 announces the number n, from 2 to 10.</summary>
    public required AudioPlayer[] NumbersTransition { get; set; }

    public void PlayNumberRobinVoiceover(int index) => NumbersRobin[index].PlayAudioByIndex(0);

    public void PlaySelectionNotClosedVoiceover() => Interrupting(SelectionNotClosedAudio).PlayAudioByIndex(0);

    public void PlayMultiSelectionVoiceover() => Interrupting(MultiSelectionAudio).PlayAudioByIndex(0);

    public Task PlayPositiveFeedbackAsync(CancellationToken token) => Interrupting(PositiveFeedback).PlayRandomAudioAsync(token);

    public void PlayNegativeFeedback() => Interrupting(NegativeFeedback).PlayRandomAudio();

    public Task PlayNextNumberRobinVoiceover(int number, CancellationToken token) =>
        NumbersTransition[number - 2].PlayAudioByIndexAsync(0, token);

    public Task PlayShuffleRound2Voiceover(CancellationToken token) => ShuffleRound2.PlayAudioByIndexAsync(0, token);

    private static AudioPlayer Interrupting(AudioPlayer player)
    {
        player.StopMixerGroup();
        return player;
    }
}
