/*
 * Knows which basket belongs on which side and lets the pen carry it there. PlayTask says the
 * round's sentence, then the task, then shows the left basket's way. LeftChoice and RightChoice
 * ask the game anew at each call, so the help hints can use the same drag in later rounds. The
 * tutorial's cancellation token bounds both the speaking and the listening for a true sentence.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>Shows with the pen which basket goes on which side for the round's sentence; the first true
/// sentence ends the tutorial.</summary>
public sealed class LocoCrocoTutorial : Behaviour
{
    public required LocoCrocoGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    /// <summary>What Croc says of each sentence, said before the task.</summary>
    public required StatementAudioClipCollection CrocoStatements { get; set; }

    /// <summary>
    /// With baskets of 2, 5 and 7, "less than" puts 2 on the left and 7 on the right; "more than"
    /// the other way round.
    /// </summary>
    public BasketValueDraggable LeftChoice => Game.CurrentStatement switch
    {
        IsLessThan => Game.SmallestChoice,
        IsEqualTo => Game.EqualChoices[0],
        IsMoreThan => Game.BiggestChoice,
        _ => throw new ArgumentOutOfRangeException(nameof(Game), Game.CurrentStatement,
            "A sentence states less than, equal to or more than."),
    };

    /// <summary>
    /// Takes entry 1 where LeftChoice takes entry 0, so the pen never shows one basket for both
    /// sides.
    /// </summary>
    public BasketValueDraggable RightChoice => Game.CurrentStatement switch
    {
        IsLessThan => Game.BiggestChoice,
        IsEqualTo => Game.EqualChoices[1],
        IsMoreThan => Game.SmallestChoice,
        _ => throw new ArgumentOutOfRangeException(nameof(Game), Game.CurrentStatement,
            "A sentence states less than, equal to or more than."),
    };

    public void PlayLeftDragHelp() => Drag(LeftChoice, Game.LeftDraggableTarget);

    public void PlayRightDragHelp() => Drag(RightChoice, Game.RightDraggableTarget);

    /// <summary>Says what this difficulty's sentence asks and shows the first basket's way.</summary>
    public void PlayTask() => PlayTaskAsync(Tutorial.TutorialCancellationToken).Forget();

    private async Task PlayTaskAsync(CancellationToken token)
    {
        // Each line is awaited, so the voices don't overlap and the pen starts after the task has
        // been heard.
        await VoicePlayer.PlayAudioClipAsync(CrocoStatements.GetForStatement(Game.CurrentStatement), token);
        await VoicePlayer.PlayAudioClipAsync(LocoCrocoLines.Task(DifficultyComponent.Difficulty), token);
        PlayLeftDragHelp();
    }

    public void FinishTutorial() => Tutorial.CompleteCurrentStep();

    /// <summary>
    /// Tied to the tutorial's token, not to Lifetime, so the listening ends when that token is
    /// cancelled.
    /// </summary>
    protected override void OnStart() =>
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Tutorial.CompleteCurrentStep())
            .AddTo(Tutorial.TutorialCancellationToken);

    private void Drag(BasketValueDraggable basket, BasketDraggableTarget target)
    {
        // The pen aims at the outline drawn for the place.
        DragHelp.PerformDragAnimation(basket.Transform, target.Outline.Transform);
    }
}
