using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Playing;

/// <summary>What a child sees where it presses.</summary>
internal enum Sighting
{
    Seen,

    /// <summary>What takes the touch is off, transparent, or covered by something drawn over it that does not take the touch.</summary>
    Hidden,

    /// <summary>Nothing takes the touch, and nothing that the finger works on, which the solver names or the game
    /// marks, is drawn there.</summary>
    OnNothingDrawn,

    /// <summary>Only hit zones take the touch, with no picture of their own nor of their parent's.</summary>
    OnZoneWithoutPicture,

    /// <summary>A clear panel of the UI takes the touch, over the thing that was meant.</summary>
    ThroughClearPanel,
}

/// <summary>
/// Whether a child could see what a touch lands on: the thing that takes the touch there must be drawn at that point, and not be
/// off, transparent, or covered by something drawn over it that does not take the touch. A hit zone with no picture of its own is seen
/// as its parent, if that is a picture; a <see cref="TouchCue"/> over a thing counts as its own. Where nothing takes the touch, as on a
/// line to trace or a road to steer on, what the finger works on must be drawn there: the thing that the solver names, or a picture
/// that the game marks with a <see cref="TouchCue"/>.
/// </summary>
internal static class Sight
{
    private const int MostNamed = 4;

    /// <summary>About half a child's fingertip, in units of the standard camera: what shows this near the touch
    /// is under the finger.</summary>
    private const float ReachInUnits = 0.12f;

    private static int Reach => Math.Max(1, (int)(ReachInUnits * Screen.Width / Camera.StandardView.Width));

    /// <summary>What a press at this screen point, meant for the place, lands on, as the child sees it.</summary>
    public static Sighting Look(Place meant, Vector2 screenPoint, Func<IEnumerable<SceneObject?>>? surface = null)
    {
        using var glance = SceneRenderer.Glance();
        // A control is seen in all that it is drawn with: a button by its figure as well as by its face. A clear panel that takes
        // touches, such as a list's that scrolls or a grip round a tile, is a hit zone, seen where what it holds is drawn, or the
        // thing that holds it and that the child means; not where it lies over something else.
        if (UiEvents.HitAt(screenPoint) is { } ui)
        {
            var control = ui.GetInParent<Control>()?.SceneObject ?? ui;
            if (ui.Get<UiVisual>() is not { Alpha: <= 0 })
                return IsSeenAt(control, screenPoint) ? Sighting.Seen : Sighting.Hidden;

            var holder = meant.Thing is { } thing && ui.Transform.IsChildOf(thing.Transform) ? thing : null;
            return IsDrawnAt(control, screenPoint) || (holder is not null && IsDrawnAt(holder, screenPoint)) ? Sighting.Seen
                : Sighting.ThroughClearPanel;
        }

        var hits = WorldHits(screenPoint);
        if (hits.Count == 0)
            return IsWorkedOn(meant, screenPoint, surface) ? Sighting.Seen : Sighting.OnNothingDrawn;

        // A zone with no picture is seen where what it stands for is drawn over it: a cue, or the picture that the solver names.
        var pictured = hits.FindAll(hit => ArtOf(hit).Count > 0);
        if (pictured.Exists(hit => IsSeenAt(hit, screenPoint)))
            return Sighting.Seen;
        if (pictured.Count == hits.Count)
            return Sighting.Hidden;

        return IsWorkedOn(meant, screenPoint, surface) ? Sighting.Seen : Sighting.OnZoneWithoutPicture;
    }

    /// <summary>
    /// Whether the thing is seen at the screen point, as a child looks for where to put what it carries: the thing, or what holds it
    /// short of the scene's world, as the board that a word is spelled on while its text is still empty.
    /// </summary>
    public static bool Shows(SceneObject thing, Vector2 screenPoint)
    {
        using var glance = SceneRenderer.Glance();
        return IsSeenAt(thing, screenPoint) || (thing.Transform.Parent is { Parent: not null } holder
            && IsSeenAt(holder.SceneObject, screenPoint));
    }

    /// <summary>Why a press at this screen point, lands on nothing that is seen there, and what is seen there instead.</summary>
    public static string Explain(Vector2 screenPoint, Sighting sighting)
    {
        using var glance = SceneRenderer.Glance();
        var seen = SeenBesides([], screenPoint) is { Length: > 0 } names ? names : "nothing";
        switch (sighting)
        {
            case Sighting.OnNothingDrawn:
                return $"nothing takes the touch there, and nothing that the finger works on is drawn there (seen there: {seen})";
            case Sighting.ThroughClearPanel:
                return $"{UiEvents.HitAt(screenPoint)!.Path}, a clear panel, takes the touch there, where nothing that it holds is drawn " +
                    $"(seen there: {seen})";
            case Sighting.OnZoneWithoutPicture:
                var zones = WorldHits(screenPoint).Where(hit => ArtOf(hit).Count == 0).Select(hit => hit.Path);
                return $"{string.Join(", ", zones)} takes the touch there, a zone with no picture of its own or of its parent's (seen " +
                    $"there: {seen})";
        }

        var thing = UiEvents.HitAt(screenPoint) is { } ui ? ui.GetInParent<Control>()?.SceneObject ?? ui : WorldHits(screenPoint)[0];
        var art = ArtOf(thing);
        if (!art.Exists(renderer => renderer.IsActiveAndEnabled))
            return $"{thing.Path} takes the touch there, but nothing of it is drawn";

        return $"{thing.Path} takes the touch there, but is transparent or covered there (by {SeenBesides(art, screenPoint)})";
    }

    /// <summary>What else is seen at the screen point: what covers the thing there, or what shows where it is not drawn.</summary>
    public static string SeenBesides(SceneObject thing, Vector2 screenPoint) => SeenBesides(ArtOf(thing), screenPoint);

    private static string SeenBesides(List<Renderer> art, Vector2 screenPoint)
    {
        using var glance = SceneRenderer.Glance();
        return string.Join(", ", Scenes.FindAll<Renderer>()
            .Where(renderer => !art.Contains(renderer) && SceneRenderer.Shows(other => other == renderer, screenPoint, Reach))
            .Select(renderer => renderer.SceneObject.Path).Distinct().TakeLast(MostNamed));
    }

    private static List<SceneObject> WorldHits(Vector2 screenPoint)
    {
        var threeD = Bound.Find<InputService>()?.ThreeDMode ?? false;
        return CameraHelper.GetAllHitsFromMainCamera(screenPoint, threeD).FindAll(hit => hit.Tag != InputService.IgnoreTag);
    }

    /// <summary>
    /// Whether what the finger works on where nothing takes the touch is drawn at the point: what the solver names, together, as the
    /// phones of several friends that lie one on the other, or a cue.
    /// </summary>
    private static bool IsWorkedOn(Place meant, Vector2 screenPoint, Func<IEnumerable<SceneObject?>>? surface)
    {
        IEnumerable<SceneObject?> named = [meant.Shown ?? meant.Thing, .. surface?.Invoke() ?? []];
        var art = named.OfType<SceneObject>().SelectMany(ArtOf).ToHashSet();
        if (art.Count > 0 && IsSeenIn(art, screenPoint))
            return true;

        var cues = Scenes.FindAll<TouchCue>().SelectMany(cue => cue.GetAllInChildren<Renderer>()).ToHashSet();
        return cues.Count > 0 && SceneRenderer.Shows(cues.Contains, screenPoint, Reach);
    }

    /// <summary>Whether the thing has pictures, and is seen at the point in them.</summary>
    private static bool IsDrawnAt(SceneObject thing, Vector2 screenPoint) => ArtOf(thing).Count > 0 && IsSeenAt(thing, screenPoint);

    private static bool IsSeenAt(SceneObject thing, Vector2 screenPoint) => ArtOf(thing).ToHashSet() is var art
        && (art.Count == 0 || IsSeenIn(art, screenPoint));

    /// <summary>Whether the pictures, with the cues over them, are seen at the point.</summary>
    private static bool IsSeenIn(HashSet<Renderer> art, Vector2 screenPoint)
    {
        art.UnionWith(Scenes.FindAll<TouchCue>().SelectMany(cue => cue.GetAllInChildren<Renderer>()));
        if (SceneRenderer.Shows(art.Contains, screenPoint, Reach))
            return true;

        // What lies beneath may look just the same there, as a cream puff under a cream card: the thing is seen all the same when
        // it alone makes the picture, which nothing else then changes.
        return SceneRenderer.Shows(static _ => true, screenPoint, Reach)
            && !SceneRenderer.Shows(renderer => !art.Contains(renderer), screenPoint, Reach);
    }

    /// <summary>
    /// The renderers of the thing and what it holds, on or off; for a thing with none, those of its parent if the parent is a picture
    /// itself. Otherwise it is a hit zone or a sensor whose picture lies elsewhere.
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
