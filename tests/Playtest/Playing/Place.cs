namespace Korvani.Playtest.Playing;

/// <summary>
/// Somewhere to put a finger: a world point, or a thing, which is followed as it moves. A thing is touched in the middle of its UI rect,
/// else of its collider or that of a child, else at its position.
/// </summary>
public sealed class Place
{
    private const int SamplesAcross = 5;

    private readonly Func<Vector2> _screenPoint;
    private readonly Collider? _area;
    private readonly string _name;
    private bool _isWhole;

    private Place(string name, Func<Vector2> screenPoint, SceneObject? thing = null, Collider? area = null) =>
        (_name, _screenPoint, Thing, _area) = (name, screenPoint, thing, area);

    public Vector2 ScreenPoint => _screenPoint();

    internal SceneObject? Thing { get; }

    internal bool IsUi => Thing?.Get<UiRect>() is not null;

    /// <summary>
    /// What the finger works on here where nothing takes the touch, as the line that is traced or the road that a car is steered along,
    /// if it is not the thing itself: it must be drawn where the finger comes down.
    /// </summary>
    internal SceneObject? Shown { get; private init; }

    /// <summary>Whether a drop here is taken only while the dragged thing's point lies in the place's areas, which
    /// must be a finger wide.</summary>
    internal bool IsAimedAt { get; private init; }

    /// <summary>
    /// What the child is asked to touch, in the world: the collider, if one was given, else all the thing's colliders that are on, as
    /// the pieces of a rope that is cut wherever it is touched.
    /// </summary>
    internal List<Collider> Areas => IsUi ? []
        : _isWhole && Thing is { } thing ? thing.GetAllInChildren<Collider>().FindAll(collider => collider.IsActiveAndEnabled)
        : _area is { IsActiveAndEnabled: true } area ? [area] : [];

    public static implicit operator Place(Vector3 world) => new($"({world.X:0.##}, {world.Y:0.##})", () => Finger.ToScreen(world));

    public static implicit operator Place(Vector2 world) => world.ToVector3();

    public static implicit operator Place(SceneObject thing) => Of(thing, area: null);

    public static implicit operator Place(Component thing) => Of(thing?.SceneObject, thing as Collider);

    /// <summary>A point in pixels from the bottom left of the picture.</summary>
    public static Place OnScreen(Vector2 pixels) => new($"pixel ({pixels.X:0}, {pixels.Y:0})", () => pixels);

    public override string ToString() => _name;

    /// <summary>
    /// The same place, as the target of a drop that the game takes only while the dragged thing's point lies in it, and not whenever the
    /// thing overlaps it: the child must aim, and the solve trial measures it as it measures a tap.
    /// </summary>
    public Place Aimed() => new(_name, _screenPoint, Thing, _area) { _isWhole = _isWhole, IsAimedAt = true, Shown = Shown };

    /// <summary>
    /// The same place, over what the finger works on there where nothing takes the touch, as the line that is traced or the road that
    /// a car is steered along, or over the picture that a hit zone stands for: the child comes down only where it sees it drawn.
    /// </summary>
    public Place Over(Place drawn) =>
        new($"{_name} over {drawn}", _screenPoint, Thing, _area) { _isWhole = _isWhole, IsAimedAt = IsAimedAt, Shown = drawn.Thing };

    /// <summary>
    /// This point, as where the child lets go of what it carries on a target that takes the drop only where the finger or the dragged
    /// thing's middle lies: the target is measured as by <see cref="Aimed()"/>, and the child drops only where it sees the target.
    /// </summary>
    public Place Aimed(Place target) =>
        new($"{_name} on {target}", _screenPoint, target.Thing, target._area)
        {
            _isWhole = target._isWhole, IsAimedAt = true,
            Shown = Shown
        };

    /// <summary>The middle first, then other points of the collider, for a thing that is partly out of reach.</summary>
    internal IEnumerable<Vector2> ScreenPoints()
    {
        yield return ScreenPoint;
        if (_area is null)
            yield break;

        var (center, size) = (_area.Bounds.Center, _area.Bounds.Size);
        var offsets = Places.Grid(SamplesAcross, SamplesAcross, default, size.XY() / SamplesAcross).OrderBy(offset => offset.Length());
        foreach (var point in offsets.Select(offset => center + offset.ToVector3()).Where(_area.Contains))
            yield return Finger.ToScreen(point);
    }

    private static Place Of(SceneObject? thing, Collider? area)
    {
        if (thing == null)
            throw new PlaytestException("The thing to touch is null or destroyed.");

        var name = string.Join('/', thing.Path.Split('/').TakeLast(2));
        if (area is null && thing.Get<UiRect>() is { } rect)
            return new Place(name, () => rect.ScreenCenter, thing);

        var isWhole = area is null;
        area ??= thing.GetAllInChildren<Collider>().Find(collider => collider.Enabled);
        return new Place(name, () => Finger.ToScreen(WorldPoint()), thing, area) { _isWhole = isWhole };

        Vector3 WorldPoint() => area is { IsActiveAndEnabled: true } ? Middle(area) : thing.Transform.Position;
    }

    private static Vector3 Middle(Collider area) => area.ClosestPoint(area.Bounds.Center.XY()).ToVector3(area.Transform.Position.Z);
}

/// <summary>Points and things over what the finger works on there.</summary>
public static class PlacesOver
{
    extension(SceneObject thing)
    {
        /// <inheritdoc cref="Place.Over"/>
        public Place Over(Place drawn) => ((Place)thing).Over(drawn);
    }

    extension(Component thing)
    {
        /// <inheritdoc cref="Place.Over"/>
        public Place Over(Place drawn) => ((Place)thing).Over(drawn);
    }

    extension(Vector3 world)
    {
        /// <inheritdoc cref="Place.Over"/>
        public Place Over(Place drawn) => ((Place)world).Over(drawn);
    }

    extension(Vector2 world)
    {
        /// <inheritdoc cref="Place.Over"/>
        public Place Over(Place drawn) => ((Place)world).Over(drawn);
    }
}
