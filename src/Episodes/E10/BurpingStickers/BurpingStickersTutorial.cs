using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>How the tutorial starts the game, whether it is played or skipped; the first stickers eaten end it.</summary>
public sealed class BurpingStickersTutorial : Behaviour
{
    public required MinigameTutorial Tutorial { get; set; }

    public required BurpingStickersGameController Controller { get; set; }

    public required BurpingStickersHelp Help { get; set; }

    public void Begin() => Controller.StartGame();

    /// <summary>Says the request and shows the first move.</summary>
    public void PlayRequest() => PlayRequestAsync(Tutorial.TutorialCancellationToken).Forget();

    /// <summary>
    /// A child who skips the tutorial has played it before: the round starts with the gargoyle's request alone, without the robin's
    /// instruction and the line that explains the difficulty.
    /// </summary>
    public void Skipped()
    {
        Controller.StartGame();
        Controller.Audio.PlayGargoyleRequest();
    }

    private async Task PlayRequestAsync(CancellationToken token)
    {
        await Controller.Audio.PlayGargoyleRequestAsync(token);
        if (!token.IsCancellationRequested)
            Help.PlayFeedingHelp();
    }
}
