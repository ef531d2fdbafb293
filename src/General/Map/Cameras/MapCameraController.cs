using Korvani.Common.Services.Input;

namespace Korvani.General.Map.Cameras;

/// <summary>The base of a map camera that follows the finger freely.</summary>
public class MapCameraController : BaseBehaviour
{
    /// <summary>How fast the camera catches up with the finger, as a rate of decay.</summary>
    public float Speed { get; set; }

    public Camera Camera { get => field ??= Camera.Main!; set; }
    public bool IsEnabled { get; set; }

    public Vector3 CurrentCameraPosition => Camera.Transform.Position;

    [Inject] protected InputService InputService { get; private set; } = null!;

    protected bool IsDragging { get; private set; }

    protected override void OnInstatiationComplete()
    {
        InputService.OnMouseDownEvent.SubscribeBlind(HandleMouseDown, Lifetime);
        InputService.OnMouseUpEvent.SubscribeBlind(HandleMouseUp, Lifetime);
        InputService.MouseWorldPosition.Subscribe(_ => HandleMouseUpdate(), Lifetime);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        IsEnabled = true;
    }

    protected override void OnDisable() => IsEnabled = false;

    protected virtual void HandleMouseDown() => IsDragging |= IsEnabled;

    protected virtual void HandleMouseUp() => IsDragging &= !IsEnabled;

    protected virtual void HandleMouseUpdate()
    {
    }
}
