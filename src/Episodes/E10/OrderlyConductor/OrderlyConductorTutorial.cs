/*
 * Shows the next move with an animated pen and keeps the idle timer in step with play. The scene
 * calls OnHelpButtonPressed from the tutorial, the help and the idle timer, and the difficulty
 * decides between a tap on a row and a drag of a crate. Events of both controllers restart the
 * timer, and the right moves are passed on through OnFirstRightMove.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>
/// The pen's help: on Easy and Medium it taps a row that is in order, on Pro it carries a crate onto the place of its number. Every
/// move restarts the idle timer; the first right move ends the tutorial.
/// </summary>
public sealed class OrderlyConductorTutorial : BaseBehaviour
{
    public required OrderingConductorGameController OrderingConductorGameController { get; set; }

    public required OrderingConductorGameControllerPro OrderingConductorGameControllerPro { get; set; }

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>A row loaded, or a crate placed.</summary>
    public EngineEvent OnFirstRightMove { get; } = new();

    /// <summary>
    /// Restarts the timer before anything is shown, so the next idle help is counted from this one.
    /// If no untapped row is in order, no pen appears.
    /// </summary>
    public void OnHelpButtonPressed()
    {
        InactivityActionTimer.StartOrResetTimerLooped();
        if (DifficultyComponent.Difficulty == DifficultyLevel.Pro)
            ShowCrate();
        else if (FindOrderedRow() is { } row)
        {
            // On Medium, where two rows are in order, the pen takes the one that comes first in
            // CurrentGroups.
            StylusClickHelp.PerformClickAnimationOn(row.Transform);
        }
    }

    /// <summary>The first row in order of the wagon at the platform.</summary>
    public OrderingBoxViewGroup? FindOrderedRow() =>
        OrderingConductorGameController.CurrentGroups.FirstOrDefault(group => group.IsOrdered && !group.IsTapped);

    /// <summary>
    /// These listeners last only while the component is enabled, so every one added here needs its
    /// removal in OnDisable; otherwise enabling again would add it twice.
    /// </summary>
    protected override void OnEnable()
    {
        OrderingConductorGameController.OnBoxGroupTap.AddListener(RestartTimer);
        OrderingConductorGameControllerPro.OnBoxMisMatched.AddListener(RestartTimer);
        OrderingConductorGameControllerPro.OnBoxMatched.AddListener(RestartTimer);
        OrderingConductorGameControllerPro.OnAllBoxesMatched.AddListener(RestartTimer);
    }

    protected override void OnDisable()
    {
        OrderingConductorGameController.OnBoxGroupTap.RemoveListener(RestartTimer);
        OrderingConductorGameControllerPro.OnBoxMisMatched.RemoveListener(RestartTimer);
        OrderingConductorGameControllerPro.OnBoxMatched.RemoveListener(RestartTimer);
        OrderingConductorGameControllerPro.OnAllBoxesMatched.RemoveListener(RestartTimer);
    }

    /// <summary>
    /// Passes on every right move, not only the first; the waiting tutorial needs just one.
    /// </summary>
    protected override void OnStart()
    {
        OrderingConductorGameController.OnOrderedBoxGroupTap.AddListener(OnFirstRightMove.Invoke, Lifetime);
        OrderingConductorGameControllerPro.OnBoxMatched.AddListener(OnFirstRightMove.Invoke, Lifetime);
    }

    private void RestartTimer() => InactivityActionTimer.StartOrResetTimerLooped();

    private void ShowCrate()
    {
        var game = OrderingConductorGameControllerPro;
        // Only the row being filled counts, without the places that already have their crate.
        var ghosts = game.CurrentRow.OrderlyConductorGhostBoxes.Where(ghost => !ghost.IsMatched).ToList();
        var boxes = game.OrderingBoxViews.Where(box => box.CanMove && box.SceneObject.ActiveInHierarchy).ToList();
        // Leaves before the random pick, which needs at least one crate.
        if (ghosts.Count == 0 || boxes.Count == 0)
            return;
        var box = boxes.GetRandom();
        // The crate is picked first and its place looked up by value; if no open place has that
        // value, this call shows nothing.
        if (ghosts.FirstOrDefault(ghost => ghost.Value == box.Value) is not { } place)
            return;
        StylusDragHelp.PerformDragAnimation(box.Transform, place.Transform);
    }
}
