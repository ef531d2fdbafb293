using Korvani.Common.Gameplay.StickerProgressBar;

namespace Korvani.Episodes.MiniGames.GeneratorGame;

/// <summary>A generator game with a sticker for each word of the play, collected when the child lines the word up.</summary>
public abstract class StickerGeneratorGameController : GeneratorGameController
{
    /// <summary>Sticker i stands for the variation that was picked for word i of the pool.</summary>
    public required StickerProgressBarController StickerProgressBarController { get; set; }

    /// <summary>The pause before what is said about a match.</summary>
    public float DelayBeforeMatchAudio { get; set; } = 1;

    /// <summary>The pause after a match, before the next deal is played.</summary>
    public float DelayAfterMatchAudio { get; set; } = 1;

    public override void InitGeneratorGame()
    {
        base.InitGeneratorGame();
        StickerProgressBarController.InitStickerProgressBar(
            [.. SlotMachineController.SelectedSymbolVariations.Select(variation => variation.Name)]);
    }
}
