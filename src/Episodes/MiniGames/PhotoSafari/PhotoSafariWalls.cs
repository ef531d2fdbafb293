using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>The ends of a safari's landscape, which its scrollers stop the view at.</summary>
public static class PhotoSafariWalls
{
    /// <summary>A wall across the axis (0 for x, 1 for y) at that coordinate; the positive one bounds the view from above or the right.</summary>
    public static ScreenScrollerBoundary Wall(Stage stage, int axis, float at, bool isPositive) => stage.Add(new ScreenScrollerBoundary
    {
        Camera = stage.Camera,
        DirectionIndex = axis,
        IsPositiveBoundary = isPositive,
        BoundaryWall = stage.World.Child("Edge", axis == 0 ? new Vector2(at, 0) : new Vector2(0, at)).Transform,
    });

    /// <summary>Moves the view along the axis as the finger drags the landscape, between walls at the two coordinates.</summary>
    public static DragScreenScroller DragScroller(Stage stage, int axis, float low, float high) => stage.Add(new DragScreenScroller
    {
        IsEnabled = true,
        Camera = stage.Camera,
        DirectionIndex = axis,
        DragOnlyWhenNotOverUi = true,
        NegativeBoundary = Wall(stage, axis, low, isPositive: false),
        PositiveBoundary = Wall(stage, axis, high, isPositive: true),
    });
}
