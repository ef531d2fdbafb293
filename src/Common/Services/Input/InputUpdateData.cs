/*
 * Holds the touches and mouse state that InputService.Tick reads: UpdateFromEngine refills them at
 * the start of a tick, unless the service has that switched off and reads an injected snapshot as
 * it stands.
 */
using Korvani.Engine.Input;

namespace Korvani.Common.Services.Input;

/// <summary>The engine's input as one tick of the <see cref="InputService"/> sees it.</summary>
public sealed class InputUpdateData
{
    public List<TouchData> Touches { get; set; } = [];
    public bool GetMouseDown { get; set; }
    public bool GetMouseButton0 { get; set; }
    public bool GetMouseUp { get; set; }
    public Vector3 MousePosition { get; set; }
    public int TouchCount => Touches.Count;

    /// <summary>The oldest touch, which alone drives the pointer.</summary>
    public TouchData? StylusTouch => Touches.FirstOrDefault();

    public void UpdateFromEngine()
    {
        UpdateTouches(TouchInput.Touches);
        GetMouseButton0 = Mouse.IsHeld;
        GetMouseDown = Mouse.WasPressed;
        GetMouseUp = Mouse.WasReleased;
        MousePosition = Mouse.Position.ToVector3();
    }

    public void UpdateTouches(IEnumerable<Touch> touches)
    {
        // The same list is refilled in the order given, so its first entry becomes StylusTouch,
        // and an empty source leaves that null.
        Touches.Clear();
        foreach (var touch in touches)
            Touches.Add(new TouchData(touch.Id, touch.Position.ToVector3(), touch.Phase, touch.Radius));
    }
}
