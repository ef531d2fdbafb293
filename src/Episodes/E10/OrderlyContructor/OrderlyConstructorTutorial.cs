/*
 * Shows the child the next move with an animated pen, chosen from the controller's state and its
 * current containers and places. The scene calls HelpStylusDrag during the tutorial and for hints.
 * Initialize then ties the idle timer to the controller's events; until that call the timer stays
 * stopped. It keeps no list of its own, so the help follows each new stage.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using static Korvani.Episodes.E10.OrderlyContructor.OrderlyConstructorGameController;

namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>
/// The pen's help: while containers are placed it carries one to its place, once all are placed it taps a balloon. The first time all
/// are placed it shows the balloons unasked; from the end of the tutorial on, every move restarts the idle timer.
/// </summary>
public sealed class OrderlyConstructorTutorial : Behaviour
{
    public const string NoMatchingComparer = "No matching comparer was found for container {0} of value {1}";

    /// <summary>
    /// Keeps a second call of Initialize from adding the listeners twice.
    /// </summary>
    private bool _initialized;

    public required OrderlyConstructorGameController OrderlyConstructorGameController { get; set; }

    public required InactivityActionTimer InactivityTimer { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public bool StylusHelpPlayedOnce { get; private set; }

    public float StylusHelpDelay { get; set; } = 0.5f;

    /// <summary>Called when the tutorial ends or is skipped.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        OrderlyConstructorGameController.OnUpdateOnMoveable.AddListener(InactivityTimer.StartOrResetTimerLooped, Lifetime);
        OrderlyConstructorGameController.OnMatchedAll.AddListener(() => ShowBalloonsOnce(Lifetime).Forget(), Lifetime);
        InactivityTimer.StartOrResetTimerLooped();
    }

    /// <summary>
    /// Does nothing in StageFinished, when there is nothing to drag or pop.
    /// </summary>
    public void HelpStylusDrag()
    {
        switch (OrderlyConstructorGameController.CurrentGameState)
        {
            case GameState.TapBalloons:
                ClickHelp();
                break;
            case GameState.OrderContainers:
                DragHelp();
                break;
        }
    }

    protected override void OnStart() => InactivityTimer.StopTimer();

    /// <summary>
    /// Runs at each full row but acts only on the first. The idle timer is restarted after the tap
    /// is shown, so the next hint is a full interval away.
    /// </summary>
    private async Task ShowBalloonsOnce(CancellationToken token)
    {
        if (StylusHelpPlayedOnce)
            return;
        await Wait.Seconds(StylusHelpDelay, token);
        StylusHelpPlayedOnce = true;
        ClickHelp();
        InactivityTimer.StartOrResetTimerLooped();
    }

    private void DragHelp()
    {
        var game = OrderlyConstructorGameController;
        var containers = game.CurrentMoveableValueContainers.Where(container => container.CanMove).ToList();
        var slots = game.CurrentGhostBoxes.Where(slot => !slot.IsMatched).ToList();
        if (containers.Count == 0 || slots.Count == 0)
            return;

        var container = containers.GetRandom();
        // The four numbers of a stage differ, so the container is picked first and its place
        // looked up; a random place could be the wrong one.
        if (slots.FirstOrDefault(slot => slot.IsMatchingContainer(container)) is not { } target)
        {
            KorLogger.LogError(this, string.Format(NoMatchingComparer, container.SceneObject.Name, container.Value));
            return;
        }

        StylusDragHelp.PerformDragAnimation(container.Transform, target.Transform);
    }

    private void ClickHelp()
    {
        // The balloon is looked for on the slotted container, since the carried thing brings it:
        // the basket on Easy and Medium, the helper on Pro. This filter is also what makes the two
        // null-forgiving marks below hold.
        var slots = OrderlyConstructorGameController.CurrentGhostBoxes.Where(slot => !slot.BalloonTapped
            && slot.SlottedContainer?.Balloon != null).ToList();
        if (slots.Count == 0)
            return;
        StylusClickHelp.PerformClickAnimationOn(slots.GetRandom().SlottedContainer!.Balloon!.Transform);
    }
}
