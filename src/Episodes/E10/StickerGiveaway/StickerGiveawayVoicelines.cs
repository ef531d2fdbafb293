using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>What the sticker give-away says: numbers, praise, a gentle retry, the lines between rounds and the Easy sentence.</summary>
public sealed class StickerGiveawayVoicelines : Behaviour
{
    private bool _easyCountingTransitionPlayed;

    /// <summary>Entry n is the number n.</summary>
    public IReadOnlyList<NumberItem> NumberItemConfigs { get; set; } = NumberItems.All;

    public required AudioPlayer NumberAudioPlayer { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required IReadOnlyList<AudioClip> PositiveFeedback { get; set; }

    public required IReadOnlyList<AudioClip> NegativeFeedback { get; set; }

    public required IReadOnlyList<AudioClip> TransitionFeedback { get; set; }

    /// <summary>Said instead of the intro when the tutorial is skipped, one list for each difficulty.</summary>
    public required IReadOnlyList<AudioClip> EasySkipIntro { get; set; }

    public required IReadOnlyList<AudioClip> MediumSkipIntro { get; set; }

    public required IReadOnlyList<AudioClip> ProSkipIntro { get; set; }

    public required IReadOnlyList<AudioClip> EasyCountingTransition { get; set; }

    public required IReadOnlyList<AudioClip> EasyCountingIntro { get; set; }

    /// <summary>"{0} take away {1} leaves {2}": filled with the three numbers of an Easy round.</summary>
    public required Line EquationSentence { get; set; }

    public void PlayValue(int value) => NumberAudioPlayer.PlayAudioClip(NumberItemConfigs[value].SoundClips.GetRandom());

    public Task PlaySkipIntroAsync(int difficultyLevel, CancellationToken token)
    {
        var lines = difficultyLevel switch { 0 => EasySkipIntro, 1 => MediumSkipIntro, 2 => ProSkipIntro, _ => [] };
        return lines.Count > 0 ? VoicePlayer.PlayAudioClipAsync(lines.GetRandom(), token) : Task.CompletedTask;
    }

    public Task PositiveFeedbackAsync(CancellationToken token) => VoicePlayer.PlayAudioClipAsync(PositiveFeedback.GetRandom(), token);

    public void PlayNegativeFeedback() => VoicePlayer.PlayAudioClip(NegativeFeedback.GetRandom());

    public Task PlayTransitionFeedbackAsync(CancellationToken token) =>
        VoicePlayer.PlayAudioClipAsync(TransitionFeedback.GetRandom(), token);

    public Task PlayEquationSentence(int valueA, int valueB, int valueC, CancellationToken token) =>
        VoicePlayer.PlayAudioClipAsync(Sentence(EquationSentence, valueA, valueB, valueC), token);

    /// <summary>The first time the whole explanation of counting, afterwards the short reminder; a cut
    /// explanation is given again.</summary>
    public async Task PlayEasyCountingTransition(CancellationToken token)
    {
        if (_easyCountingTransitionPlayed)
        {
            await VoicePlayer.PlayAudioClipAsync(EasyCountingIntro.GetRandom(), token);
            return;
        }

        await VoicePlayer.PlayAudioClipAsync(EasyCountingTransition.GetRandom(), token);
        if (!token.IsCancellationRequested)
            _easyCountingTransitionPlayed = true;
    }

    public static Line Sentence(Line template, int valueA, int valueB, int valueC) =>
        template.With(Numbers.Spoken(valueA), Numbers.Spoken(valueB), Numbers.Spoken(valueC));
}
