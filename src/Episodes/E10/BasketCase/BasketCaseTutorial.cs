/*
 * Guides the child through the first round by voice and by stylus animations. The scene calls
 * PlayIntro, PlayTapTheSign and PlayTask as successive tutorial steps and hands back the first two
 * steps, which this class completes itself. Speech and event subscriptions hang on the tutorial's
 * cancellation token, so they end with the tutorial.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>
/// The first round's guide: it says what the sentence asks on this difficulty and unlocks the pieces when that is said (or skipped);
/// on Easy it first has the child tap the sign to hear it. The first true sentence ends it.
/// </summary>
public sealed class BasketCaseTutorial : Behaviour
{
    public required BasketCaseGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>
    /// Set by the scene after construction, since a step can be made only once there is a tutorial
    /// object for it to call.
    /// </summary>
    public TutorialStepData? IntroStep { get; set; }

    /// <summary>On Easy: tap the sign. On the other difficulties it passes at once.</summary>
    public TutorialStepData? AdditionalStepOnEasy { get; set; }

    /// <summary>
    /// Seconds between the tap on the sign and the end of the step, which holds back the task line
    /// for that long.
    /// </summary>
    public float EasyStepCompletionDelay { get; set; } = 2;

    private bool IsEasy => DifficultyComponent.Difficulty == DifficultyLevel.Easy;

    /// <summary>
    /// The pieces are unlocked before the step is completed, so the following step, which on Easy
    /// waits for a tap, starts with a game that can be touched.
    /// </summary>
    public void PlayIntro() => SayThen(BasketCaseLines.Intro(DifficultyComponent.Difficulty), () =>
    {
        Game.EnableInteraction();
        Tutorial.CompleteTutorialStep(IntroStep);
    });

    public void PlayTapTheSign()
    {
        if (!IsEasy)
        {
            Tutorial.CompleteTutorialStep(AdditionalStepOnEasy);
            return;
        }

        Say(BasketCaseLines.TapTheSign);
        if (Game.CurrentStatementObject is { } sign)
        {
            ClickHelp.PerformClickAnimationOn(sign.Transform);
        }
    }

    public void PlayTask()
    {
        Say(BasketCaseLines.Task(DifficultyComponent.Difficulty));
        // Shows the drag with the last of the current pieces. A sign goes to the middle, a basket
        // to the right, also on Pro, where the left place is empty too. With no piece, the line is
        // spoken without an animation.
        if (Game.CurrentDraggables.LastOrDefault() is { } piece)
        {
            var target = piece is BasketCaseStatementDraggable ? Game.MiddleDraggableTarget : Game.RightDraggableTarget;
            DragHelp.PerformDragAnimation(piece.Transform, target.Outline.Transform);
        }
    }

    public async Task CheckDraggableClicked(BasketDraggable draggable, CancellationToken cancellationToken)
    {
        // A tap counts only on the sign in the sentence and only during the tapping step; at other
        // times it must not move the tutorial on.
        if (draggable != Game.CurrentStatementObject || Tutorial.CurrentStep != AdditionalStepOnEasy)
            return;
        await Wait.Seconds(EasyStepCompletionDelay, cancellationToken);
        Tutorial.CompleteTutorialStep(AdditionalStepOnEasy);
        Game.EnableInteraction();
    }

    protected override void OnStart()
    {
        var whileTutorial = Tutorial.TutorialCancellationToken;
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Tutorial.Complete()).AddTo(whileTutorial);
        // The difficulty is read once here, so the tap is listened for only if Easy is set by the
        // time this runs.
        if (IsEasy)
            SetupEasy(whileTutorial);
    }

    private void SetupEasy(CancellationToken whileTutorial) => Events.OnDraggableClicked.AddSubscriber(CheckDraggableClicked)
        .AddTo(whileTutorial);

    private void Say(AudioClip line) => VoicePlayer.PlayAudioClipAsync(line, Tutorial.TutorialCancellationToken).Forget();

    private void SayThen(AudioClip line, Action then) => SayThenAsync(line, then, Tutorial.TutorialCancellationToken).Forget();

    private async Task SayThenAsync(AudioClip line, Action then, CancellationToken token)
    {
        // If playing ends in an exception, the action after it does not run. For the intro that
        // means no unlocking from here, which is why the scene also unlocks the game on a skip.
        await VoicePlayer.PlayAudioClipAsync(line, token);
        then();
    }
}
