using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Playing;

/// <summary>
/// Whether a child could see what a touch lands on: the thing that takes the touch there must be drawn at that point, and not be
/// off, transparent, or covered by something drawn over it that does not take the touch. A hit zone with no picture of its own is seen
/// as its parent, if that is a picture; a <see cref="TouchCue"/> over a thing counts as its own.
/// </summary>
internal static class Sight
{
    private const int MostNamed = 4;

    /// <summary>About half a child's fingertip, in units of the standard camera: what shows this near the touch is under the finger.</summary>
    private const float ReachInUnits = 0.12f;

    private static int Reach => Math.Max(1, (int)(ReachInUnits * Screen.Width / Camera.StandardView.Width));

    /// <summary>Whether a touch at this screen point lands on nothing, or on something that is seen there.</summary>
    public static bool IsSeen(Vector2 screenPoint) => ThingsUnder(screenPoint) is var under
        && (under.Count == 0 || under.Exists(thing => IsSeenAt(thing, screenPoint)));

    /// <summary>
    /// Whether the thing is seen at the screen point, as a child looks for where to put what it carries: the thing, or what holds it
    /// short of the scene's world, as the board that a word is spelled on while its text is still empty.
    /// </summary>
    public static bool Shows(SceneObject thing, Vector2 screenPoint) =>
        IsSeenAt(thing, screenPoint) || (thing.Transform.Parent is { Parent: not null } holder && IsSeenAt(holder.SceneObject, screenPoint));

    /// <summary>Why a touch at this screen point lands on nothing that is seen there, and what is seen there instead.</summary>
    public static string Explain(Vector2 screenPoint)
    {
        var thing = ThingsUnder(screenPoint)[0];
        var art = ArtOf(thing);
        var name = thing.Path;
        if (!art.Exists(renderer => renderer.IsActiveAndEnabled))
            return $"{name} takes the touch there, but nothing of it is drawn";

        return $"{name} takes the touch there, but is transparent or covered there (by {SeenBesides(art, screenPoint)})";
    }

    /// <summary>What else is seen at the screen point: what covers the thing there, or what shows where it is not drawn.</summary>
    public static string SeenBesides(SceneObject thing, Vector2 screenPoint) => SeenBesides(ArtOf(thing), screenPoint);

    private static string SeenBesides(List<Renderer> art, Vector2 screenPoint) => string.Join(", ", Scenes.FindAll<Renderer>()
        .Where(renderer => !art.Contains(renderer) && SceneRenderer.Shows(other => other == renderer, screenPoint, Reach))
        .Select(renderer => renderer.SceneObject.Path).Distinct().TakeLast(MostNamed));

    /// <summary>What takes a touch at the point and must be seen: the control or picture that it lands on in the UI, else the world's colliders.</summary>
    private static List<SceneObject> ThingsUnder(Vector2 screenPoint)
    {
        // A clear panel that takes touches, such as a list's that scrolls, is a hit zone over what is drawn beneath it. A control is
        // seen in all that it is drawn with: a button by its figure as well as by its face.
        if (UiEvents.HitAt(screenPoint) is { } ui)
            return ui.Get<UiVisual>() is { Alpha: <= 0 } ? [] : [ui.GetInParent<Control>()?.SceneObject ?? ui];

        var threeD = Bound.Find<InputService>()?.ThreeDMode ?? false;
        return CameraHelper.GetAllHitsFromMainCamera(screenPoint, threeD).FindAll(hit => hit.Tag != InputService.IgnoreTag);
    }

    private static bool IsSeenAt(SceneObject thing, Vector2 screenPoint)
    {
        var art = ArtOf(thing).ToHashSet();
        if (art.Count == 0)
            return true;

        art.UnionWith(Scenes.FindAll<TouchCue>().SelectMany(cue => cue.GetAllInChildren<Renderer>()));
        if (SceneRenderer.Shows(art.Contains, screenPoint, Reach))
            return true;

        // What lies beneath may look just the same there, as a cream puff under a cream card: the thing is seen all the same when
        // it alone makes the picture, which nothing else then changes.
        return SceneRenderer.Shows(static _ => true, screenPoint, Reach) && !SceneRenderer.Shows(renderer => !art.Contains(renderer), screenPoint, Reach);
    }

    /// <summary>
    /// The renderers of the thing and what it holds, on or off; for a thing with none, those of its parent if the parent is a picture
    /// itself. Otherwise it is a hit zone or a sensor, such as a viewfinder's, whose picture lies elsewhere, and is taken as seen.
    /// </summary>
    private static List<Renderer> ArtOf(SceneObject thing)
    {
        var art = Pictures(thing);
        if (art.Count > 0 || thing.Transform.Parent?.SceneObject is not { } parent || !parent.Components.Any(IsPicture))
            return art;

        return Pictures(parent);
    }

    private static List<Renderer> Pictures(SceneObject holder) =>
        holder.GetAllInChildren<Renderer>(includeInactive: true).FindAll(IsPicture);

    private static bool IsPicture(Component component) => component is Renderer and not SpriteMask;
}
