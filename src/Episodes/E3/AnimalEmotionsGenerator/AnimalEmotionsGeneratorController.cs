using Korvani.Episodes.MiniGames.GeneratorGame;

namespace Korvani.Episodes.E3.AnimalEmotionsGenerator;

/// <summary>
/// The generator game of the animals and their feelings: every animal that the child puts together is named in one of two sentences,
/// "that's a happy dog" or "the dog is happy", and its sticker collected.
/// </summary>
public sealed class AnimalEmotionsGeneratorController : StickerGeneratorGameController
{
    /// <summary>The definite article of the sentence that begins with the animal.</summary>
    public AudioClip? DirectArticleAudioClip { get; set; }

    public override async Task OnItemsMatched(string symbolVariantName, CancellationToken token)
    {
        PlayMatchAudio();
        PlayChaosMonsterNegativeFeedback();
        SlotMachineController.SetSymbolText(symbolVariantName);
        await Task.WhenAll(SlotMachineController.PlaySparklesParticles(token), PlayMatchAudio(symbolVariantName, token));
        token.ThrowIfCancellationRequested();

        SlotMachineController.SetSymbolText("");
        StickerProgressBarController.SetCollected(symbolVariantName);
        await IncreaseScore(token);
    }

    /// <summary>
    /// The first praise clip leads "that's a happy dog"; any other stands between "the dog" and "happy". Either waits for what is being
    /// said, as the tutorial's way to turn the reels, which a child who turns them at once is still told.
    /// </summary>
    public override async Task PlayMatchAudio(string symbolName, CancellationToken token)
    {
        await Wait.Seconds(DelayBeforeMatchAudio, token);
        await VoiceTurns.Quiet(token);
        var feedback = SelectFeedbackAudioClip(out var index);
        if (index == 0)
        {
            await VoiceoverAudioService.PlayVoiceLine(feedback, token);
            await VoiceoverAudioService.PlayVoiceLine(SelectIndirectArticleAudioClip(symbolName), token);
            await SlotMachineController.PlaySymbolAudio(symbolName, isMatch: true, token);
        }
        else
        {
            await VoiceoverAudioService.PlayVoiceLine(DirectArticleAudioClip, token);
            await PlaySymbolParentAudio(symbolName, token);
            await VoiceoverAudioService.PlayVoiceLine(feedback, token);
            await VoiceoverAudioService.PlayVoiceLine(GetVariationAudios(symbolName).FirstOrDefault(), token);
        }

        await Wait.Seconds(DelayAfterMatchAudio, token);
    }
}
