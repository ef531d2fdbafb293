/*
 * Gives scrollers their shared camera movement: a coordinate on one axis goes through the two
 * boundaries before the camera takes it. Subclasses decide when to move and call MoveCameraBy or
 * CameraPositionAt, which clamp even while the scroller is disabled. SetEnabled switches a
 * scroller and lets it drop its running input, unless a lock holds the state.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Scrolling;

public enum ScreenScrollerType
{
    Invalid,
    Drag,
    Edge,
    Automatic,
}

/// <summary>Moves the camera along one axis, between two boundaries.</summary>
public abstract class ScreenScroller : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Assigning this directly passes by the lock and OnDisableScreenScroller, which SetEnabled
    /// observes.
    /// </summary>
    public bool IsEnabled { get; set; }
    public required Camera Camera { get; set; }
    public required ScreenScrollerBoundary NegativeBoundary { get; set; }
    public required ScreenScrollerBoundary PositiveBoundary { get; set; }

    /// <summary>0 for x, 1 for y, 2 for z.</summary>
    public int DirectionIndex { get; set; }

    public EngineEvent ScreenMoved { get; } = new();
    public EngineEvent ScreenMoveEnded { get; } = new();
    public EngineEvent<bool> IsManuallScrolling { get; } = new();
    public abstract ScreenScrollerType Type { get; }
    public bool IsLocked { get; private set; }

    protected InputService InputService => _inputService;

    public void SetEnabled(bool isEnabled)
    {
        if (IsLocked)
            return;
        IsEnabled = isEnabled;
        if (!isEnabled)
            OnDisableScreenScroller();
    }

    public void LockAndSetEnabled(bool isEnabled)
    {
        // Must come before the lock, which would block it; on a scroller that is already locked,
        // the old state stays.
        SetEnabled(isEnabled);
        IsLocked = true;
    }

    public void Unlock() => IsLocked = false;

    public Vector3 GetPositionInBoundary(Vector3 position, bool overrideIsEnabledCheck = false)
    {
        if (!IsEnabled && !overrideIsEnabledCheck)
            return position;
        var lower = OnAxis(NegativeBoundary.ScrollBoundaryPosition);
        var upper = OnAxis(PositiveBoundary.ScrollBoundaryPosition);
        // Between limits of -5 and 5, 8 becomes 5 and -7 becomes -5; the other two axes are kept.
        position[DirectionIndex] = OnAxis(position) < lower ? lower : MathF.Min(OnAxis(position), upper);
        return position;
    }

    /// <summary>
    /// Called on each SetEnabled(false) that no lock blocks, even if the scroller was already off.
    /// </summary>
    protected virtual void OnDisableScreenScroller()
    {
    }

    protected float GetScreenExtent() => DirectionIndex == 0 ? Screen.Width : Screen.Height;

    protected float OnAxis(Vector3 vector) =>
        DirectionIndex is >= 0 and <= 2 ? vector[DirectionIndex] : throw new InvalidOperationException("Invalid Vector3 index!");

    /// <summary>Where the camera stands at that coordinate, kept inside the boundaries.</summary>
    protected Vector3 CameraPositionAt(float coordinate) =>
        GetPositionInBoundary(Camera.Transform.Position.WithElement(DirectionIndex, coordinate), overrideIsEnabledCheck: true);

    /// <summary>
    /// Raises ScreenMoved even when a boundary held the camera in place.
    /// </summary>
    protected void MoveCameraBy(float distance)
    {
        Camera.Transform.Position = CameraPositionAt(OnAxis(Camera.Transform.Position) + distance);
        ScreenMoved.Invoke();
    }
}
