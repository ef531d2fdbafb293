using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.SharedData;

namespace Korvani.Episodes.E12.Map;

/// <summary>
/// The help of Tidy-up Town's map: once the first game is won, a pen shows that the map can be swiped; while a game is open, the pen
/// taps the last open one; when none is left, it taps the rocket at the end. A target off screen is brought into view first.
/// </summary>
public sealed class E12MapHelp : BaseBehaviour
{
    private const float MinigameClickSeconds = 5;
    private const float RocketClickSeconds = 2;

    [Inject] private MiniGameDataModel _minigameDataModel = null!;

    private bool _movementShownLast;

    /// <summary>The game that must be won before the map may be swiped.</summary>
    public required MiniGameConfig MiniGameConfigForScrolling { get; set; }

    /// <summary>The map's areas in map order, each with its games in order.</summary>
    public required IReadOnlyList<IReadOnlyList<IMapNode>> MapComponent { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required E12MapCameraController CameraController { get; set; }

    public required SpriteRenderer RocketSpriteRenderer { get; set; }

    /// <summary>The swiping hint, shown while its help step lasts.</summary>
    public required SceneObject MovementHelp { get; set; }

    public required HelpStepData MovementHelpStep { get; set; }

    /// <summary>The finger's own way of moving the map.</summary>
    public required ScreenScroller CameraMovementController { get; set; }

    public required Camera Camera { get; set; }

    /// <summary>The game chosen by the last look for an open one.</summary>
    public IMapNode? MinigameToClick { get; private set; }

    /// <summary>Once the first game is won and the map can be swiped; it takes turns with the pen's taps, so that both are seen.</summary>
    public void DetermineMovementHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = !_movementShownLast && _minigameDataModel.GetMiniGameCompleted(MiniGameConfigForScrolling)
            && CameraMovementController.IsEnabled;

    public void DetermineMinigameClickHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = HasUnfinishedMinigames();

    public void DetermineRocketClickHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !HasUnfinishedMinigames();

    /// <summary>Whether a game is open and not yet won; the last such one in map order becomes <see cref="MinigameToClick"/>.</summary>
    public bool HasUnfinishedMinigames()
    {
        if (MapComponent.SelectMany(area => area).LastOrDefault(node => node.CurrentLockState.Value == LockState.Unlocked) is not { } open)
            return false;
        MinigameToClick = open;
        return true;
    }

    public void PlayMovementHelp()
    {
        _movementShownLast = true;
        PlayMovementHelpAsync(Lifetime).Forget();
    }

    public void PlayMinigameClickHelp()
    {
        _movementShownLast = false;
        PlayMinigameClickHelpAsync(Lifetime).Forget();
    }

    public void PlayRocketHelp()
    {
        _movementShownLast = false;
        PlayRocketHelpAsync(Lifetime).Forget();
    }

    public void PlayStylusClickHelpOnMinigame()
    {
        if (MinigameToClick is { } node)
            StylusClickHelp.PerformCustomClickAnimation(node.Position, MinigameClickSeconds);
    }

    /// <summary>Brings the target into view at the help camera's speed, and hands the camera back when it is there.</summary>
    public async Task SetCameraTargetAndPlay(Vector3 target, CancellationToken token)
    {
        CameraController.SetTarget(target);
        CameraController.ToggleCameraMovementAndCalculateTime(true);
        try
        {
            await Wait.Seconds(CameraController.TimeToReachTarget, token);
        }
        finally
        {
            CameraController.ToggleCameraMovementAndCalculateTime(false);
        }
    }

    private async Task PlayMovementHelpAsync(CancellationToken token)
    {
        MovementHelp.SetActive(true);
        try
        {
            await Wait.Seconds(MovementHelpStep.Duration, token);
        }
        finally
        {
            MovementHelp.SetActive(false);
        }
    }

    private async Task PlayMinigameClickHelpAsync(CancellationToken token)
    {
        if (MinigameToClick is not { } node)
            return;
        if (!IsOnScreen(node.Position))
            await SetCameraTargetAndPlay(node.Position, token);
        PlayStylusClickHelpOnMinigame();
    }

    private async Task PlayRocketHelpAsync(CancellationToken token)
    {
        if (!IsOnScreen(RocketSpriteRenderer.Transform.Position))
            await SetCameraTargetAndPlay(RocketSpriteRenderer.Transform.Position, token);
        StylusClickHelp.PerformCustomClickAnimation(RocketSpriteRenderer.Transform.Position, RocketClickSeconds);
    }

    private bool IsOnScreen(Vector3 point) => Camera.VisibleArea.Contains(point.XY());
}
