/*
 * Plays the pen's drag and tap demonstrations of the fruit tower, shows a timed highlight, and
 * decides whether a hint fits the stage that the game controller reports. The stage checks each
 * narrow a request handed to them instead of returning an answer. The inactivity timer starts when
 * the tutorial completes, and a correct action stops it.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.FruitTower;

/// <summary>The pen's demonstrations of the fruit tower, and what the help asks of its stage.</summary>
public sealed class FruitTowerTutorialAndHelp : BaseBehaviour
{
    /// <summary>
    /// Starts as null and is read without a check, so it must be set before a demonstration or
    /// stage check that reads it runs.
    /// </summary>
    public FruitTowerGameController GameController { get; set; } = null!;

    public required MinigameTutorial Tutorial { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>Taps the mixer's button.</summary>
    public required StylusClickHelp ClickHelp { get; set; }

    public required InactivityActionTimer HelpInactivityActionTimer { get; set; }

    public required SceneObject Highlight { get; set; }

    public float HighlightDuration { get; set; } = 2;

    public void OnCorrectAction() => StopHelpTimer();

    public void StopHelpTimer() => HelpInactivityActionTimer.StopTimer();

    /// <summary>The pen carries the fruit of the first empty box from the tray to it.</summary>
    public void ShowDragFromUIToStick()
    {
        // Does nothing when no box is empty or when the empty box has no matching fruit to carry.
        if (GameController.GetFirstEmptyTarget() is not { } box || GameController.GetDraggable(box) is not { } fruit)
            return;
        DragHelp.PerformCustomDragAnimation(fruit.Transform.Position, box.Transform.Position);
    }

    public void ShowDragFromStickToMixer(Vector3 from, Vector3 to) => DragHelp.PerformCustomDragAnimation(from, to);

    public void PlayClickOnButtonHelp() => ClickHelp.PerformClickAnimation();

    public void ShowHighlight() => ShowHighlight(Lifetime).Forget();

    /// <summary>
    /// The &amp;= can only turn the request off, so checks may be chained in any order and one
    /// refusal stands.
    /// </summary>
    public void IsInTowerStage(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GameController.IsInTowerStage;

    /// <summary>
    /// Splits the mixer's stage with ShouldPressButton below: at most one of the two lets its hint
    /// through, carrying a skewer or pressing the button.
    /// </summary>
    public void IsInMixerStage(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GameController.IsInMixerStage
        && !GameController.ShouldPressButton;

    public void ShouldPressButton(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= GameController.IsInMixerStage
        && GameController.ShouldPressButton;

    protected override void OnStart() => Tutorial.TutorialCompleted.Where(completed => completed)
        .Subscribe(_ => HelpInactivityActionTimer.StartOrResetTimerOnce(), Lifetime);

    private async Task ShowHighlight(CancellationToken token)
    {
        Highlight.SetActive(true);
        await Wait.Seconds(HighlightDuration, token);
        // If the behaviour's lifetime ended during the wait, the highlight is left untouched.
        if (!token.IsCancellationRequested)
            Highlight.SetActive(false);
    }
}
