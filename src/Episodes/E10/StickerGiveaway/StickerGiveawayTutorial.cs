using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>
/// The first round's guide: it says what this variant asks, shows it with the pen, and ends with the child's first right move. The
/// child plays once the intro and its sign have been said, or the reminder that a skip says in their place: a sticker or card given
/// at once cut them off with its count or praise.
/// </summary>
public sealed class StickerGiveawayTutorial : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required MinigameTutorial Tutorial { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required StickerGiveawayVariants Variants { get; set; }

    public required StickerGiveawayHelp Help { get; set; }

    public required StickerGiveawayVoicelines Voicelines { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required IReadOnlyList<Line> Intros { get; set; }

    public void PlayIntro() => PlayIntroAsync(Tutorial.TutorialCancellationToken).Forget();

    /// <summary>A skipped intro is replaced by its one-line reminder; on Medium a miss is then answered as usual.</summary>
    public void Skip()
    {
        SayReminderAsync().Forget();
        Variants.Medium.SkipIntro();
    }

    private async Task SayReminderAsync()
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Voicelines.PlaySkipIntroAsync((int)DifficultyComponent.Difficulty, Lifetime);
    }

    private async Task PlayIntroAsync(CancellationToken token)
    {
        using (_inputService.Suspend())
            await SayIntroAsync(token);
        if (!token.IsCancellationRequested)
            ShowTheFirstMove();
    }

    private async Task SayIntroAsync(CancellationToken token)
    {
        await VoicePlayer.PlayAudioClipAsync(DifficultyComponent.Difficulty.Pick(Intros), token);
        if (token.IsCancellationRequested)
            return;
        // The first sign to read: Medium shows a minus, and every Pro take-away leaves nothing.
        if (DifficultyComponent.Difficulty == DifficultyLevel.Medium)
            await Help.HelpMinusAsync(token);
        else if (DifficultyComponent.Difficulty == DifficultyLevel.Pro)
            await Help.HelpZeroAsync(token);
    }

    private void ShowTheFirstMove()
    {
        switch (DifficultyComponent.Difficulty)
        {
            case DifficultyLevel.Easy:
                Help.PlayEasyHelpDraggingAnimation();
                break;
            case DifficultyLevel.Medium:
                Help.PlayMediumHelpDraggingAnimation();
                break;
            default:
                Help.PlayProHelpDraggingAnimation();
                break;
        }
    }

    protected override void OnStart()
    {
        var whileTutorial = Tutorial.TutorialCancellationToken;
        Variants.Easy.NotebookLeftController.OnStickerSlotted.AddListener(Tutorial.Complete, whileTutorial);
        Variants.Medium.NumberContainerDisplay.OnStickerSlotSuccess.AddListener(Tutorial.Complete, whileTutorial);
        Variants.Pro.OnRoundFinished.AddListener(Tutorial.Complete, whileTutorial);
    }
}
