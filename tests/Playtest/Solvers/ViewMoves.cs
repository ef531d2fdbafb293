namespace Korvani.Playtest.Solvers;

/// <summary>Moves in games whose view the child drags sideways, or whose landscape the finger works on.</summary>
internal static class ViewMoves
{
    /// <summary>
    /// Moves the view by about that much, seven units at the most: the finger drags the landscape the other way, at a height above or
    /// below the view's middle where nothing lies that a touch would take.
    /// </summary>
    public static Task DragView(this Child child, Camera view, float distance, float height)
    {
        var at = view.Transform.Position;
        var step = Math.Clamp(distance, -7, 7);
        var from = Place.OnScreen(Finger.ToScreen(new Vector3(at.X + step / 2, at.Y + height, 0))).Over(child.World());
        var to = Place.OnScreen(Finger.ToScreen(new Vector3(at.X - step / 2, at.Y + height, 0)));
        return child.Drag(from, to);
    }

    /// <summary>The world of the scene, all that a finger drags aside when it drags the view.</summary>
    public static SceneObject World(this Child child) => child.Named("World");

    /// <summary>The scene's backdrop: the landscape that a finger drags aside, or that a loop or a steering finger is drawn on.</summary>
    public static SceneObject? Backdrop(this Child child) =>
        child.Find<SortingGroup>(group => group.SortingLayer == SortingLayers.Background)?.SceneObject;
}
