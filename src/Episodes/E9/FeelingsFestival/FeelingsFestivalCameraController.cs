using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>The view over the festival: the child drags it sideways once the game allows, and it zooms from the
/// overview onto a friend.</summary>
public sealed class FeelingsFestivalCameraController : Behaviour
{
    public required Camera Camera { get; set; }

    public required DragScreenScroller HorizontalScroller { get; set; }

    public required DragScreenScroller VerticalScroller { get; set; }

    public Vector3 InitialCameraPosition { get; set; }

    public float InitialCameraSize { get; set; } = Camera.StandardSize;

    public float GameplayCameraSize { get; set; } = Camera.StandardSize;

    public float DurationZoom { get; set; } = 1;

    public float DurationBeforeZoom { get; set; }

    /// <summary>Whether the game lets the child scroll.</summary>
    public bool IsEnabled { get; private set; }

    public void EnableScrolling(bool value)
    {
        IsEnabled = value;
        HorizontalScroller.SetEnabled(value);
        VerticalScroller.SetEnabled(value);
    }

    public async Task ZoomIn(Vector3 target, CancellationToken token)
    {
        target = Clamp(target);
        Camera.Transform.LocalPosition = InitialCameraPosition;
        Camera.OrthographicSize = InitialCameraSize;
        target = Clamp(target);
        try
        {
            await Wait.Seconds(DurationBeforeZoom, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _ = Camera.Transform.TweenLocalPosition(target, DurationZoom).KillWith(token);
        _ = Camera.TweenOrthographicSize(GameplayCameraSize, DurationZoom).KillWith(token);
    }

    // The zoom keeps inside the festival also while the child cannot scroll yet, so that the first drag does not jump.
    private Vector3 Clamp(Vector3 target) =>
        VerticalScroller.GetPositionInBoundary(HorizontalScroller.GetPositionInBoundary(target, overrideIsEnabledCheck: true),
            overrideIsEnabledCheck: true);
}
