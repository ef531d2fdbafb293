/*
 * Tests the object's position against the camera's viewport in two ways. A loop reports the
 * present state again and again, while two separate waits each raise one event when the object is
 * in or out of view. With AutoStart all three begin at start; otherwise only the waits can be
 * started from outside. Each keeps its own token source, through which StopListening ends them.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Visibility;

/// <summary>Tells when its object's position comes into a camera's view, leaves it, or stays as it is.</summary>
public sealed class VisibilityChecker : Behaviour
{
    private CancellationTokenSource? _stayLoop;
    private CancellationTokenSource? _visibilityCheck;
    private CancellationTokenSource? _invisibilityCheck;

    public Camera? MainCamera { get; set; }
    public int WhileDelayInMilliseconds { get; set; } = 200;
    public bool AutoStart { get; set; } = true;
    public bool UseOffset { get; set; }

    /// <summary>A margin around the view, in viewport units.</summary>
    public float Offset { get; set; } = 0.05f;

    public bool CancelOnDisable { get; set; }
    public bool VisibleMeansRendererVisible { get; set; }
    public EngineEvent OnInvisibleStay { get; } = new();
    public EngineEvent OnVisibleStay { get; } = new();
    public EngineEvent OnBecomeInvisible { get; } = new();
    public EngineEvent OnBecomeVisible { get; } = new();

    public void Initialize(Camera mainCamera) => MainCamera = mainCamera;

    public void StartInvisibilityCheck() => RaiseOnce(OnBecomeInvisible, false, ref _invisibilityCheck);

    /// <summary>
    /// Raises once only. To hear of the next entry, call it again after the object has left.
    /// </summary>
    public void StartVisibilityCheck() => RaiseOnce(OnBecomeVisible, true, ref _visibilityCheck);

    public void StopListening()
    {
        _stayLoop?.Cancel();
        _visibilityCheck?.Cancel();
        _invisibilityCheck?.Cancel();
    }

    /// <summary>
    /// The renderer test narrows only this answer; the loop and the waits go by position alone.
    /// </summary>
    public bool IsVisible() =>
        IsInCameraBounds() && (!VisibleMeansRendererVisible || GetAllInChildren<SpriteRenderer>().Any(sprite => sprite.IsVisible));

    protected override void OnStart()
    {
        if (!AutoStart)
            return;
        ReportStaying(AsyncTaskHelper.RefreshTokenSource(ref _stayLoop, Lifetime)).Forget();
        StartInvisibilityCheck();
        StartVisibilityCheck();
    }

    protected override void OnDisable()
    {
        if (CancelOnDisable)
            StopListening();
    }

    private async Task ReportStaying(CancellationToken token)
    {
        while (true)
        {
            (IsInCameraBounds() ? OnVisibleStay : OnInvisibleStay).Invoke();
            await Wait.Milliseconds(WhileDelayInMilliseconds, token);
        }
    }

    /// <summary>
    /// The caller's field is passed by reference so that it holds the current source, which
    /// StopListening needs. The wait is for a state and not for a change, so an object that starts
    /// outside satisfies the invisibility check without having been inside.
    /// </summary>
    private void RaiseOnce(EngineEvent reaction, bool inView, ref CancellationTokenSource? check)
    {
        WaitAndRaise(AsyncTaskHelper.RefreshTokenSource(ref check, Lifetime)).Forget();

        async Task WaitAndRaise(CancellationToken token)
        {
            await Wait.Until(() => IsInCameraBounds() == inView, token);
            reaction.Invoke();
        }
    }

    private bool IsInCameraBounds()
    {
        // With an offset of 0.05, a point at x = 1.04 is still in view; without it, the limit is
        // 1. If there is no camera, the object counts as out of view.
        var margin = UseOffset ? Offset : 0;
        return (MainCamera ?? Camera.Main)?.WorldToViewportPoint(Transform.Position) is { } point
            && Math.Min(point.X, point.Y) >= -margin && Math.Max(point.X, point.Y) <= 1 + margin;
    }
}
