using Korvani.Common.UI.Buttons;

namespace Korvani.Playtest.Tests;

/// <summary>Where a thing is drawn in the world: the box round those of its pictures that are on.</summary>
internal static class Drawn
{
    public static Bounds Around(Component thing) => thing.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
        .Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));

    /// <summary>The corner buttons shown whose square overlaps where the thing takes a touch, as the main camera sees it.</summary>
    public static List<string> TouchedUnderCornerButtons(Collider touched)
    {
        var camera = Camera.Main!;
        var bounds = touched.Bounds;
        Vector2[] corners = [camera.WorldToScreenPoint(bounds.Min).XY(), camera.WorldToScreenPoint(bounds.Max).XY()];
        var area = Rect.FromMinMax(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        return [.. Scenes.FindAll<CornerButtonArea>()
            .Where(button => button.IsActiveAndEnabled && button.Require<UiRect>().ScreenArea.Overlaps(area))
            .Select(static button => button.Name)];
    }

    /// <summary>
    /// The corner buttons shown that have any of the pictures drawn in their square, where the finger that meant the picture takes the
    /// button: each is looked under with the buttons taken away for the moment.
    /// </summary>
    public static List<string> UnderCornerButtons(IReadOnlyCollection<Renderer> art) =>
        Under(art, [.. Scenes.FindAll<CornerButtonArea>().Where(static button => button.IsActiveAndEnabled)
            .Select(static button => button.Require<UiRect>())]);

    /// <summary>The things of the screen's canvas that have any of the pictures drawn in their square, each looked under
    /// as the buttons are.</summary>
    public static List<string> Under(IReadOnlyCollection<Renderer> art, IReadOnlyCollection<UiRect> shown)
    {
        var squares = shown.Select(static rect => (rect.Name, Square: rect.ScreenArea)).ToList();
        foreach (var rect in shown)
            rect.SceneObject.SetActive(false);
        try
        {
            return [.. squares.Where(rect => SceneRenderer.Shows(art.Contains, rect.Square.Center,
                (int)MathF.Ceiling(rect.Square.Width / 2)))
                .Select(static rect => rect.Name)];
        }
        finally
        {
            foreach (var rect in shown)
                rect.SceneObject.SetActive(true);
        }
    }
}
