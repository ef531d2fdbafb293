/*
 * Keeps a direction of -1, 0 or 1 and moves the camera by it in OnUpdate. Steer sets the direction
 * on a press as well as on a move, so a finger that lies still at the edge keeps scrolling. A
 * release, or disabling the scroller, resets it to 0.
 */
namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>Scrolls while the finger is held near an edge of the screen.</summary>
public class EdgeScreenScroller : ScreenScroller
{
    private int _currentMoveCoefficient;

    public float MoveSpeed { get; set; }
    public float EdgePercent { get; set; } = 0.1f;
    public override ScreenScrollerType Type => ScreenScrollerType.Edge;

    protected override void OnStart()
    {
        InputService.MouseScreenPosition.Where(_ => InputService.IsMouseDown.Value).Subscribe(_ => Steer(), CancellationToken);
        InputService.OnMouseDownEvent.Subscribe(_ => Steer(), CancellationToken);
        InputService.OnMouseUpEvent.Subscribe(_ => _currentMoveCoefficient = 0, CancellationToken);
    }

    protected override void OnUpdate()
    {
        if (IsEnabled && _currentMoveCoefficient != 0)
            MoveCameraBy(MoveSpeed * _currentMoveCoefficient * Time.DeltaTime);
    }

    protected override void OnDisableScreenScroller() => _currentMoveCoefficient = 0;

    private void Steer()
    {
        if (!IsEnabled)
            return;
        var fraction = OnAxis(InputService.MouseScreenPosition.Value) / GetScreenExtent();
        // With 0.1 on a screen 1000 pixels wide, below 100 gives -1, above 900 gives 1, and the
        // rest 0.
        _currentMoveCoefficient = fraction < EdgePercent ? -1 : fraction > 1 - EdgePercent ? 1 : 0;
    }
}
