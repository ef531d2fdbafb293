using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Playing;

/// <summary>
/// What the child chooses among in a round as it stands: the right one, the others that are drawn beside it, and how the child takes
/// one. The right move and the wrong one both follow from it.
/// </summary>
/// <param name="Right">The right choice.</param>
/// <param name="Others">The wrong ones; none in a round where only the right one is drawn.</param>
/// <param name="Take">What the child does to choose one: taps it, brings something to it or brings it somewhere.</param>
public sealed record Choice(Place Right, IReadOnlyList<Place> Others, Func<Child, Place, Task> Take)
{
    /// <summary>The child taps what it chooses.</summary>
    public static Choice Tap(Place right, IEnumerable<Place> others) => new(right, [.. others], static (child, at) => child.Tap(at));

    /// <summary>The child brings the thing to the place it chooses.</summary>
    public static Choice Bring(Place thing, Place right, IEnumerable<Place> others) =>
        new(right, [.. others], (child, to) => child.Drag(thing, to));

    /// <summary>The child brings what it chooses to the one place.</summary>
    public static Choice BringTo(Place to, Place right, IEnumerable<Place> others) =>
        new(right, [.. others], (child, thing) => child.Drag(thing, to));

    /// <inheritdoc cref="Tap(Place, IEnumerable{Place})"/>
    public static Choice Tap(Place right, IEnumerable<Component> others) => Tap(right, others.Select(static other => (Place)other));

    /// <inheritdoc cref="Bring(Place, Place, IEnumerable{Place})"/>
    public static Choice Bring(Place thing, Place right, IEnumerable<Component> others) =>
        Bring(thing, right, others.Select(static other => (Place)other));

    /// <inheritdoc cref="BringTo(Place, Place, IEnumerable{Place})"/>
    public static Choice BringTo(Place to, Place right, IEnumerable<Component> others) =>
        BringTo(to, right, others.Select(static other => (Place)other));

    /// <summary>
    /// Whether a round that offers no wrong choice is one that the child plays all the same, as a tray that deals only tiles that fit:
    /// played wrong, the right one is then taken. Otherwise such a round is left, as where the game has taken away what the child
    /// tried, which leaves only the right one.
    /// </summary>
    public bool IsPlayedWithoutOthers { get; init; }

    public Task TakeRight(Child child) => Take(child, Right);

    /// <summary>
    /// Takes one of the wrong choices that the child can reach, picked by the chance, and says whether it took one. In a round with no
    /// wrong choice, takes the right one if the round <see cref="IsPlayedWithoutOthers"/>.
    /// </summary>
    public async Task<bool> TakeWrong(Child child, RandomSource chance)
    {
        if (Others.Count == 0 && IsPlayedWithoutOthers)
        {
            await TakeRight(child);
            return false;
        }

        var reachable = Reachable(child);
        if (reachable.Count == 0)
            return false;

        await Take(child, chance.Pick(reachable));
        return true;
    }

    /// <summary>The wrong choices that the child can reach, looked for in one glance at the frame.</summary>
    private List<Place> Reachable(Child child)
    {
        using var glance = SceneRenderer.Glance();
        return [.. Others.Where(other => child.CanReach(other) && IsOnTop(other))];
    }

    /// <summary>
    /// Whether a finger put on the place lands on the thing itself, and not on another that lies over it there, which may be a right
    /// one, as balloons that rise across each other.
    /// </summary>
    private static bool IsOnTop(Place place) =>
        place.Thing is not { } thing || place.IsUi
        || CameraHelper.GetAllHitsFromMainCamera(place.ScreenPoint, Bound.Find<InputService>()?.ThreeDMode ?? false) is not [var top, ..]
        || top == thing || top.Transform.IsChildOf(thing.Transform) || thing.Transform.IsChildOf(top.Transform);
}
