using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>
/// Marks a button in a corner of the screen, such as the way back or the help. A touch there takes the button, so nothing that the child
/// drags may come to rest under it: <see cref="KeepClear"/> moves a point of the world out from under every such button shown.
/// </summary>
public sealed class CornerButtonArea : Behaviour
{
    /// <summary>How far around its rectangle a button keeps things, as a share of its size, so that a finger
    /// beside it takes them.</summary>
    private const float Margin = 0.15f;

    private static readonly List<CornerButtonArea> Shown = [];

    /// <summary>
    /// Where a thing of the world may go on its way to the point: the point itself, or the nearest one beside the buttons as the main
    /// camera sees them, on the side of each that faces the screen. Things on a canvas are left to their own layout.
    /// </summary>
    public static Vector3 KeepClear(Transform moved, Vector3 world)
    {
        if (Shown.Count == 0 || Camera.Main is not { } camera || moved.GetInParent<Canvas>(includeInactive: true) is not null)
            return world;

        var screen = camera.WorldToScreenPoint(world);
        var point = screen.XY();
        var view = camera.PixelRect;
        foreach (var area in Shown)
            point = area.PushOut(point, view);
        return point == screen.XY() ? world : camera.ScreenToWorldPoint(new Vector3(point, screen.Z)) with { Z = world.Z };
    }

    /// <summary>
    /// The half size of the largest upright square about a point of the screen that lies clear of every corner button shown, in pixels;
    /// infinite with none shown. Things on a canvas that move by themselves, such as a wheel's buttons, keep within it.
    /// </summary>
    public static float RoomAround(Vector2 screenPoint)
    {
        var room = float.PositiveInfinity;
        foreach (var area in Shown)
        {
            if (area.Get<UiRect>() is not { } rect)
                continue;

            var button = rect.ScreenArea;
            var (across, along) = (MathF.Max(button.XMin - screenPoint.X, screenPoint.X - button.XMax),
                MathF.Max(button.YMin - screenPoint.Y, screenPoint.Y - button.YMax));
            room = MathF.Min(room, MathF.Max(0, MathF.Max(across, along)));
        }

        return room;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private Vector2 PushOut(Vector2 point, Rect view)
    {
        if (Get<UiRect>() is not { } rect)
            return point;

        var area = rect.ScreenArea;
        area = area.Expanded(Margin * MathF.Max(area.Width, area.Height));
        if (!area.Contains(point))
            return point;

        Vector2[] sides = [point with { X = area.XMin - 1 }, point with { X = area.XMax + 1 }, point with { Y = area.YMin - 1 },
            point with { Y = area.YMax + 1 }];
        return sides.Where(view.Contains).DefaultIfEmpty(point).MinBy(side => Vector2.Distance(side, point));
    }
}
