/*
 * Turns raw touches into presses and the mouse wheel into scroll events. Each accepted touch gets
 * a Press, stored by touch id from its first frame until it lifts or routing is disabled, and
 * every later frame of that touch is passed to it. Wheel turns keep no state and go straight to
 * the nearest scroll listener under the mouse.
 */
using Korvani.Engine.Input;

namespace Korvani.Engine.UI;

/// <summary>Hands each frame's touches and wheel turns to the listeners under them.</summary>
internal sealed class PointerRouter
{
    private readonly Dictionary<int, Press> _presses = [];

    public static PointerRouter Current => Runtime.Current.Module<PointerRouter>();

    public bool Enabled { get; set; } = true;

    public SceneObject? Selected { get; set; }

    public void Route()
    {
        var touches = TouchInput.Touches;
        for (var i = 0; i < touches.Count; i++)
            Route(touches[i]);

        if (Enabled && Mouse.Wheel != Vector2.Zero)
            RouteWheel(new PointerEvent { Position = Mouse.Position, ScrollDelta = Mouse.Wheel });
    }

    private static void RouteWheel(PointerEvent wheel)
    {
        var target = UiEvents.FindListener<IScrollListener>(UiEvents.HitAt(wheel.Position));
        UiEvents.Send<IScrollListener>(target, listener => listener.OnScroll(wheel));
    }

    private void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
            return;
        }

        if (!_presses.TryGetValue(touch.Id, out var press))
            return;

        // While disabled, the press is not moved and falls through to End, so listeners hear the
        // release but no click.
        if (Enabled)
            press.MoveTo(touch.Position);
        if (Enabled && touch.IsDown)
            return;

        _presses.Remove(touch.Id);
        press.End(mayClick: Enabled && touch.Phase == TouchPhase.Ended);
    }

    private void Begin(Touch touch)
    {
        if (!Enabled)
            return;

        // A whole hand on a button presses it once.
        var press = new Press(touch.Position);
        // A rejected finger is never stored, so the rest of its touch is ignored too, even after
        // the first finger lifts.
        if (_presses.Values.Any(press.CompetesWith))
            return;

        _presses[touch.Id] = press;
        press.Begin();
    }
}
