/*
 * Runs what follows a completed vehicle: the monster's reaction, the match sound, the name with
 * sparkles, the sticker, the praise and the score, each awaited step taking the same token.
 */
using Korvani.Episodes.MiniGames.GeneratorGame;

namespace Korvani.Episodes.E3.VehicleGenerator;

/// <summary>The generator game of the vehicles: each vehicle that the child puts together is named, and its sticker collected.</summary>
public sealed class VehicleGeneratorController : StickerGeneratorGameController
{
    private const float PauseBeforePositiveFeedback = 0.7f;

    public override async Task OnItemsMatched(string symbolVariantName, CancellationToken token)
    {
        PlayChaosMonsterNegativeFeedback();
        await Wait.Seconds(DelayBeforeMatchAudio, token);
        PlayMatchAudio();
        SlotMachineController.SetSymbolText(symbolVariantName);
        // Sparkles and spoken name run together, and the text stays up until both have ended.
        await Task.WhenAll(SlotMachineController.PlaySparklesParticles(token), PlayMatchAudio(symbolVariantName, token));
        // Stops a cancelled round before the sticker is collected or the score raised.
        token.ThrowIfCancellationRequested();

        SlotMachineController.SetSymbolText("");
        StickerProgressBarController.SetCollected(symbolVariantName);
        await Wait.Seconds(PauseBeforePositiveFeedback, token);
        await PlayPositiveFeedback(token);
        await IncreaseScore(token);
        await Wait.Seconds(DelayAfterMatchAudio, token);
    }
}
