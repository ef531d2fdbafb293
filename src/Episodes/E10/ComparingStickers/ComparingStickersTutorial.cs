/*
 * Runs the spoken introduction and hands over to the game. PlayIntro speaks the line picked for
 * the difficulty, then starts the game and shows the stylus help; TutorialSkipped plays its own
 * sound and starts the game without either. A correct page or a finished count, whichever comes
 * first, completes the tutorial.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>The first round's guide: it says what this difficulty asks, shows it, lets the child play, and ends with
/// the first right move.</summary>
public sealed class ComparingStickersTutorial : Behaviour
{
    public required MinigameTutorial Tutorial { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required ComparingStickersController Controller { get; set; }

    public required ComparingStickersHelp Help { get; set; }

    public required ComparingStickersAudioManager AudioManager { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required IReadOnlyList<Line> Intros { get; set; }

    public TutorialStepData? IntroStep { get; set; }

    public void PlayIntro() => PlayIntroAsync(Tutorial.TutorialCancellationToken).Forget();

    public void TutorialSkipped()
    {
        AudioManager.PlayTutSkipped();
        Controller.StartGame();
    }

    protected override void OnStart()
    {
        // The listeners live as long as the tutorial's token and not as long as this object, so
        // right moves made after its cancellation no longer reach Complete.
        var whileTutorial = Tutorial.TutorialCancellationToken;
        Controller.OnCorrectPage.AddListener(Tutorial.Complete, whileTutorial);
        Controller.OnFinishedCount.AddListener(Tutorial.Complete, whileTutorial);
    }

    private async Task PlayIntroAsync(CancellationToken token)
    {
        await VoicePlayer.PlayAudioClipAsync(DifficultyComponent.Difficulty.Pick(Intros), token);
        // A cancelled introduction must not start the game here, because TutorialSkipped starts it
        // on its own path.
        if (token.IsCancellationRequested)
            return;
        Controller.StartGame();
        Help.PlayStylusHelp();
    }
}
