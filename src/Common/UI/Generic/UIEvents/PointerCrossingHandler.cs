/*
 * Polls the touches at each update, compares the answer with the last one in _isInside, and calls
 * OnCrossed only when it has changed.
 */
using Korvani.Engine.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic.UIEvents;

/// <summary>Watches whether a finger is on its element, or on one inside it.</summary>
public abstract class PointerCrossingHandler : Behaviour
{
    private bool _isInside;

    protected abstract void OnCrossed(bool isInside);

    protected override void OnUpdate()
    {
        // While UI events are off no finger counts, so one already inside is reported as gone.
        var isInside = UiEvents.Enabled
            && TouchInput.Touches.Any(touch => touch.IsDown && UiEvents.HitAt(touch.Position)?.Transform.IsChildOf(Transform) == true);
        if (isInside == _isInside)
            return;

        _isInside = isInside;
        OnCrossed(isInside);
    }

    /// <summary>
    /// Resets without calling OnCrossed.
    /// </summary>
    protected override void OnDisable() => _isInside = false;
}
