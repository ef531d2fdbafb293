using Korvani.Common.Gameplay.StickerProgressBar;
using Korvani.Episodes.MiniGames.GeneratorGame;

namespace Korvani.Episodes.E3.VehicleGenerator;

/// <summary>The generator game of the vehicles: each vehicle that the child puts together is named, and its sticker collected.</summary>
public sealed class VehicleGeneratorController : GeneratorGameController
{
    private const float PauseBeforePositiveFeedback = 0.7f;

    public required StickerProgressBarController StickerProgressBarController { get; set; }

    /// <summary>Between the chaos monster's reaction and the sound of the match.</summary>
    public float DelayBeforeMatchAudio { get; set; } = 1;

    /// <summary>After the point, before the match is over.</summary>
    public float DelayAfterMatchAudio { get; set; } = 1;

    public override void InitGeneratorGame()
    {
        base.InitGeneratorGame();
        StickerProgressBarController.InitStickerProgressBar([.. SlotMachineController.SelectedSymbolVariations.Select(variation => variation.Name)]);
    }

    public override async Task OnItemsMatched(string symbolVariantName, CancellationToken token)
    {
        PlayChaosMonsterNegativeFeedback();
        await Wait.Seconds(DelayBeforeMatchAudio, token);
        PlayMatchAudio();
        SlotMachineController.SetSymbolText(symbolVariantName);
        await Task.WhenAll(SlotMachineController.PlaySparklesParticles(token), PlayMatchAudio(symbolVariantName, token));
        token.ThrowIfCancellationRequested();

        SlotMachineController.SetSymbolText("");
        StickerProgressBarController.SetCollected(symbolVariantName);
        await Wait.Seconds(PauseBeforePositiveFeedback, token);
        await PlayPositiveFeedback(token);
        await IncreaseScore(token);
        await Wait.Seconds(DelayAfterMatchAudio, token);
    }
}
