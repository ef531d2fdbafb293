using Korvani.Engine.Input;

namespace Korvani.Desktop.Input;

/// <summary>
/// The left mouse button as the game sees it: a fingertip, or with Ctrl a figurine, that comes down where the button is pressed and
/// follows the mouse until it is let go. Positions are in screen pixels; none is a position outside the picture, or one that is not the
/// window's, as when another window has the mouse.
/// </summary>
/// <param name="isReallyDown">Whether the button is down now, as the system has it, rather than as the window last heard.</param>
internal sealed class MouseButton(InputQueue queue, Func<bool> isReallyDown)
{
    private readonly PointerGroup _fingertip = PointerGroup.Fingertip();
    private PointerGroup? _held;

    // A release that comes while the window is away is never told to it, and the window then takes the next press for the button
    // still held and drops it: the first tap after it came back would be lost. Until it hears from the button again, each frame asks
    // the system instead, and a press seen there comes down as a press heard would.
    private bool _mayBeUnheard;
    private bool _wasReallyDown;

    public void Move(Vector2 position)
    {
        if (_held is null)
            queue.Hover(position);
        else
            _held.Move(position);
    }

    /// <summary>The window heard the button go down or up, where the mouse is.</summary>
    public void Heard(bool isDown, Vector2? position, bool asFigurine)
    {
        // A quick tap can come and go between two frames: its release is all that is heard of it.
        if (!isDown && _mayBeUnheard && !_wasReallyDown && _held is null && position is { } tapped)
            Press(tapped, asFigurine);

        _mayBeUnheard = false;
        _held?.Release();
        _held = null;
        if (isDown && position is { } at)
            Press(at, asFigurine);
    }

    /// <summary>The window lost the mouse while it may be held, as when it loses focus or is hidden: what it holds is cancelled.</summary>
    public void LetGo()
    {
        if (_held is null && !isReallyDown())
            return;

        foreach (var pointer in _held?.Pointers ?? [])
            queue.Cancel(pointer);

        _held = null;
        _mayBeUnheard = _wasReallyDown = true;
    }

    /// <summary>Whether the button may have been let go of while the window was away, so that each frame asks the system.</summary>
    public bool MayBeUnheard => _mayBeUnheard;

    /// <summary>Once a frame, after the window's events.</summary>
    public void AfterEvents(Vector2? position, bool asFigurine)
    {
        if (!_mayBeUnheard)
            return;

        var isDown = isReallyDown();
        if (isDown && !_wasReallyDown && _held is null && position is { } at)
            Press(at, asFigurine);

        _wasReallyDown = isDown;
    }

    private void Press(Vector2 position, bool asFigurine)
    {
        _held = asFigurine ? PointerGroup.Figurine() : _fingertip;
        _held.Press(position);
    }
}
