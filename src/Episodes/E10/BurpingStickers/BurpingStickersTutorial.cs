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

    /// <summary>The round starts, and the robin and the gargoyle say what to do, since the tutorial that showed it was skipped.</summary>
    public void Skipped()
    {
        Controller.StartGame();
        Controller.Audio.PlayTutSkipped();
    }

    private async Task PlayRequestAsync(CancellationToken token)
    {
        await Controller.Audio.PlayGargoyleRequestAsync(token);
        if (!token.IsCancellationRequested)
            Help.PlayFeedingHelp();
    }
}
