namespace Korvani.Playtest.Solvers;

/// <summary>Moves in games whose view the child drags sideways.</summary>
internal static class ViewMoves
{
    /// <summary>
    /// Moves the view by about that much, seven units at the most: the finger drags the world the other way, at a height above or below
    /// the view's middle where nothing lies that a touch would take.
    /// </summary>
    public static Task DragView(this Child child, Camera view, float distance, float height)
    {
        var at = view.Transform.Position;
        var step = Math.Clamp(distance, -7, 7);
        var from = Place.OnScreen(Finger.ToScreen(new Vector3(at.X + step / 2, at.Y + height, 0)));
        var to = Place.OnScreen(Finger.ToScreen(new Vector3(at.X - step / 2, at.Y + height, 0)));
        return child.Drag(from, to);
    }
}
