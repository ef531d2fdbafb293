/*
 * Polls the device once a frame and raises the event when the orientation differs from the
 * remembered one; the orientation at creation is the starting point and raises nothing.
 */
using Korvani.Engine.Platform;

namespace Korvani.Common.UI.Orientation;

/// <summary>Raises an event when the screen's orientation changes.</summary>
public sealed class OrientationEventComponent : Behaviour
{
    private Engine.Platform.Orientation _currentOrientation;

    public EngineEvent OnOrientationChange { get; } = new();

    protected override void OnCreate() => _currentOrientation = Device.Orientation;

    protected override void OnUpdate()
    {
        if (Device.Orientation == _currentOrientation)
            return;

        // Stored first, so a listener that throws does not make the same change fire again next
        // frame.
        _currentOrientation = Device.Orientation;
        OnOrientationChange.Invoke();
    }
}
