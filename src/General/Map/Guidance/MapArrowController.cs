using Korvani.Common.Gameplay;
using Korvani.Common.Map;

namespace Korvani.General.Map.Guidance;

/// <summary>After a while, points from the edge of the screen at the game to play next, until that is in view.</summary>
public sealed class MapArrowController : Behaviour
{
    private CancellationTokenSource? _tokenSource;

    /// <summary>The first that holds names the target.</summary>
    public MinigameComponentLockStateCombination[] MinigameComponentsInOrder { get; set; } = [];

    public required ArrowPointer ArrowPointer { get; set; }
    public required Camera Camera { get; set; }
    public float ArrowDisplayDelaySeconds { get; set; } = 10;

    public IMapNode? CurrentlyPointingTowards { get; private set; }

    /// <summary>Ends the waiting or pointing. An arrow that is shown stays.</summary>
    public void ResetCancellationToken() => _tokenSource?.Cancel();

    public void StartImmediateArrowActivation() => PointAsync(0).Forget();

    protected override void OnEnable()
    {
        ArrowPointer.StopShowingArrow();
        PointAsync(ArrowDisplayDelaySeconds).Forget();
    }

    private async Task PointAsync(float firstDelay)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _tokenSource, Lifetime);
        for (var delay = firstDelay; ; delay = ArrowDisplayDelaySeconds)
        {
            await Wait.Seconds(delay, token);
            // No target is none, never a point such as the origin, where a node may well stand.
            CurrentlyPointingTowards = Array.Find(MinigameComponentsInOrder, row => row.RequirementsMet)?.CurrentMinigame.MiniGameComponent;
            if (CurrentlyPointingTowards is { } target && !IsVisible(target))
            {
                ArrowPointer.PointArrowAtPosition(target.Position, showUntilCancelled: true);
                await Wait.Until(() => IsVisible(target), token);
            }

            ArrowPointer.StopShowingArrow();
        }
    }

    private bool IsVisible(IMapNode node) => Camera.GetOrthoCameraBounds().Contains(node.Position.XY());
}
