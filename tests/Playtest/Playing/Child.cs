namespace Korvani.Playtest.Playing;

/// <summary>
/// The simulated child. It looks at the scene and touches the screen through the window's input path, only where a real finger could.
/// Lengths are in units of the standard camera, whose picture is 20 wide.
/// </summary>
public sealed partial class Child
{
    private const float RestSeconds = 0.1f;
    private const float SwipeSpeed = 25;

    /// <summary>How long a child waits for a puff, a fade or a passing thing to clear from what it means to touch.</summary>
    private const float SecondsToSeeIt = 1.5f;

    private readonly Journal _journal;
    private readonly CancellationToken _stop;
    private readonly Finger _finger;
    private bool _hasSlid;

    internal Child(Journal journal, CancellationToken stop, Finger? finger = null)
    {
        (_journal, _stop, _finger) = (journal, stop, finger ?? new Finger());
        stop.Register(() => Lift().Forget());
    }

    /// <summary>How fast the finger slides, in units a second.</summary>
    public float Speed { get; set; } = 12;

    /// <summary>Whether a press in the world first waits for the game's input to be on. One on UI never does.</summary>
    public bool WaitsForInput { get; set; } = true;

    /// <summary>
    /// Whether a touch that lands on something not drawn there fails: true for a child who plays, false for one who touches at random.
    /// </summary>
    public bool TouchesOnlyWhatItSees { get; set; } = true;

    public bool IsPressing => _finger.IsDown;

    /// <summary>
    /// What the finger works on where nothing takes the touch, which the solver names: <see cref="Solver.Surface"/>. A solver's press must
    /// come down where something is seen that takes it, that the finger works on, or that a hit zone stands for; a press of a test's own
    /// only where what takes it, if anything, is seen.
    /// </summary>
    internal Func<IEnumerable<SceneObject?>>? Surface { get; set; }

    private static float PixelsPerUnit => Screen.Width / Camera.StandardView.Width;

    /// <summary>Another finger, to use at the same time.</summary>
    public Child OtherHand() => new(_journal, _stop)
    {
        WaitsForInput = WaitsForInput, TouchesOnlyWhatItSees = TouchesOnlyWhatItSees,
        Surface = Surface
    };

    /// <summary>
    /// A hand that holds a figurine, whose feet are given in millimetres from its middle. It knows all the same gestures.
    /// </summary>
    public Child Figurine(IEnumerable<Vector2>? feet = null) =>
        new(_journal, _stop, Finger.Figurine(feet))
        {
            WaitsForInput = WaitsForInput, TouchesOnlyWhatItSees = TouchesOnlyWhatItSees,
            Surface = Surface
        };

    /// <summary>Whether the place is shown, on the screen and clear of the frame's buttons, and what takes a touch there is seen.</summary>
    public bool CanReach(Place place) => CanReach(place, comesDown: false);

    /// <summary>Whether a solver's finger may come down on the place now: as <see cref="CanReach(Place)"/>, and where nothing takes the
    /// touch, on what the finger works on.</summary>
    public bool CanPress(Place place) => CanReach(place, comesDown: true);

    private bool CanReach(Place place, bool comesDown) =>
        place.Thing is not { ActiveInHierarchy: false } && ClearPoint(place, comesDown) is not null;

    /// <summary>
    /// The first of the place's points where the finger meets no obstacle; each look at one paints patches of the frame, which the
    /// looks share a gathering of.
    /// </summary>
    private Vector2? ClearPoint(Place place, bool comesDown)
    {
        using var glance = SceneRenderer.Glance();
        return place.ScreenPoints().Cast<Vector2?>().FirstOrDefault(point => Obstacle(place, point!.Value, comesDown) is null);
    }

    public async Task Tap(Place at)
    {
        await Press(at, $"tap {at}", measured: "tap");
        await Lift();
    }

    public async Task Hold(Place at, float seconds)
    {
        await Press(at, $"hold {at} for {seconds:0.#} s", measured: "hold");
        await Wait(seconds);
        await Lift();
    }

    /// <summary>
    /// Carries something to a place. <paramref name="hold"/> is the rest before it moves, for things that a long press lifts.
    /// </summary>
    public async Task Drag(Place from, Place to, float hold = RestSeconds)
    {
        await Press(from, $"drag {from} to {to}", settles: true, measured: "drag");
        await Wait(hold);
        if (to.IsAimedAt)
            await UntilSeenToDropOn(to);

        await SlideTo(to);
        await Wait(RestSeconds);
        if (to.IsAimedAt && !MeasureTouched(to, "drop on"))
            MeasureRoomAround(to.Areas, $"{to}");

        await Lift();
    }

    /// <summary>Comes down on the first place, slides through the others and lifts at the last.</summary>
    public async Task Stroke(params IReadOnlyList<Place> path)
    {
        await Press(path[0], $"stroke from {path[0]} to {path[^1]} through {path.Count} points");
        await Wait(RestSeconds);
        foreach (var place in path.Skip(1))
            await SlideTo(place);

        await Wait(RestSeconds);
        await Lift();
    }

    /// <inheritdoc cref="Stroke(IReadOnlyList{Place})"/>
    public Task Stroke(IEnumerable<Vector2> path) => Stroke(path.Select(point => (Place)point).ToList());

    /// <inheritdoc cref="Stroke(IReadOnlyList{Place})"/>
    public Task Stroke(IEnumerable<Vector3> path) => Stroke(path.Select(point => (Place)point).ToList());

    /// <summary>Rubs to and fro, as far as <paramref name="reach"/> to either side: half a unit sideways, unless given.</summary>
    public async Task Rub(Place at, float seconds, Vector2? reach = null)
    {
        await Press(at, $"rub {at} for {seconds:0.#} s", settles: true, measured: "rub");
        var (middle, side) = (_finger.Position, (reach ?? new Vector2(0.5f, 0)) * PixelsPerUnit);
        for (var end = Time.UnscaledElapsed + seconds; Time.UnscaledElapsed < end; side = -side)
            await SlideTo(Place.OnScreen(middle + side));

        await Lift();
    }

    /// <summary>A quick flick, which lifts while it still moves.</summary>
    public async Task Swipe(Place from, Vector2 by)
    {
        await Press(from, $"swipe {from} by ({by.X:0.#}, {by.Y:0.#})");
        await SlideTo(Place.OnScreen(_finger.Position + by * PixelsPerUnit), SwipeSpeed);
        await _finger.Up();
    }

    /// <summary>Puts the finger down and leaves it there, for <see cref="SlideTo"/> and <see cref="Lift"/>.</summary>
    public Task Press(Place at) => Press(at, $"press {at}");

    public async Task SlideTo(Place to, float? speed = null)
    {
        var pixelsPerFrame = (speed ?? Speed) * PixelsPerUnit / Runtime.FramesPerSecond;
        Vector2 goal;
        do
        {
            _stop.ThrowIfCancellationRequested();
            goal = to.ScreenPoint;
            if (!IsOnScreen(goal))
                throw new PlaytestException($"The child cannot slide to {to}: it is off the screen.");

            await _finger.Move(Vectors.MoveTowards(_finger.Position, goal, pixelsPerFrame));
            _hasSlid = true;
        }
        while (_finger.Position != goal);
    }

    /// <summary>Lifts the finger; after a slide, what takes a drop only where the finger lets go is measured first.</summary>
    public Task Lift()
    {
        if (!IsPressing)
            return Task.CompletedTask;

        if (_hasSlid)
            MeasureAimedAt(_finger.Position);
        return _finger.Up();
    }

    /// <summary>
    /// Notes a thing in the world that the finger taps, holds, drags or rubs while it is smaller on the screen than the smallest touch,
    /// in units of the standard camera as the camera sees it now; a sliver less is only the rounding of a thing made exactly that size.
    /// </summary>
    private bool MeasureTouched(Place place, string gesture) => Measure(place.Areas, $"{gesture} {place}");

    /// <summary>Notes each target under the finger that takes a drop only where the finger lets go, if it is
    /// smaller than a finger.</summary>
    private void MeasureAimedAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return;

        var world = camera.ScreenToPlanePoint(screenPoint).XY();
        foreach (var target in AimedTargets.At(world))
        {
            var name = string.Join('/', target.SceneObject.Path.Split('/').TakeLast(2));
            if (!Measure([target], $"drop on {name}"))
                MeasureRoomAround([target], name);
        }
    }

    /// <summary>
    /// Notes a drop on a target that the finger lets go of nearer the target's edge than half a finger: a child's finger that lands
    /// there reaches past the target, which may then miss the drop.
    /// </summary>
    private void MeasureRoomAround(List<Collider> areas, string target)
    {
        if (areas.Count == 0 || Camera.Main is not { } camera)
            return;

        var world = camera.ScreenToPlanePoint(_finger.Position).XY();
        if (!FitsAFinger(areas, world))
            _journal.NoteSmallTouch($"drop on {target} within half a finger of its edge, at ({world.X:0.##}, {world.Y:0.##})");
    }

    /// <summary>Whether a fingertip as wide as the smallest touch, at the world point, lies wholly within the areas.</summary>
    internal static bool FitsAFinger(List<Collider> areas, Vector2 world)
    {
        const int Around = 16;
        const float Rounding = 0.01f;
        var radius = ReadyProps.SmallestTouch / 2 - Rounding;
        return Enumerable.Range(0, Around)
            .Select(step => world + radius * new Vector2(MathF.Cos(step * MathF.Tau / Around), MathF.Sin(step * MathF.Tau / Around)))
            .Prepend(world)
            .All(point => areas.Exists(area => area.Contains(point)));
    }

    /// <summary>Notes the areas if they are smaller than a finger, and tells whether they were.</summary>
    private bool Measure(List<Collider> areas, string what)
    {
        if (SmallOnScreen(areas) is not { } size)
            return false;

        _journal.NoteSmallTouch($"{what} {size.Width:0.00} by {size.Height:0.00}");
        return true;
    }

    /// <summary>The size of the areas on the screen, if they are smaller than a finger.</summary>
    private (float Width, float Height)? SmallOnScreen(List<Collider> areas)
    {
        const float Rounding = 0.01f;
        if (areas is not [var first, ..] || Camera.Main is not { } camera)
            return null;

        var bounds = areas.Skip(1).Aggregate(first.Bounds, (whole, area) => whole.Including(area.Bounds));
        var size = camera.WorldToScreenPoint(bounds.Max) - camera.WorldToScreenPoint(bounds.Min);
        var (width, height) = (MathF.Abs(size.X) / PixelsPerUnit, MathF.Abs(size.Y) / PixelsPerUnit);
        return MathF.Min(width, height) >= ReadyProps.SmallestTouch - Rounding ? null : (width, height);
    }

    /// <summary>
    /// Waits, as a child does, for the target that it means to drop on to show where it will let go, as long as it waits for a puff
    /// or a pen to clear from what it means to touch; then it would not drop there.
    /// </summary>
    private async Task UntilSeenToDropOn(Place to)
    {
        if (to.Thing is not { } target)
            return;

        for (var end = Time.UnscaledElapsed + SecondsToSeeIt; !Sight.Shows(target, to.ScreenPoint);)
        {
            if (Time.UnscaledElapsed >= end)
                throw new PlaytestException(
                    $"The child would not drop on {to}: {target.Path} is not seen there, but transparent or covered (seen there: " +
                        $"{Sight.SeenBesides(target, to.ScreenPoint)}).");

            await Wait(RestSeconds);
        }
    }

    /// <summary>
    /// Waits, as a child does, for a thing that pops in to come to its size before reaching for it: a finger does not get there in the
    /// few frames in which it grows from nothing. A thing that is shown and that no tween moves, nor its parents, is reached for at once;
    /// else once its size has held for a few frames, or once a child would have looked long enough.
    /// </summary>
    private async Task UntilSettled(Place place)
    {
        const float Nothing = 0.0001f;
        const int SteadyFrames = 3;
        if (place.Thing is not { } thing || (Size() > Nothing && !IsTweened()))
            return;

        var (before, steady) = (Size(), 0);
        for (var end = Time.UnscaledElapsed + SecondsToSeeIt; steady < SteadyFrames && Time.UnscaledElapsed < end && !thing.IsDestroyed;)
        {
            await Engine.Wait.NextFrame(_stop);
            var now = Size();
            steady = now > Nothing && now == before ? steady + 1 : 0;
            before = now;
        }

        float Size() => thing.IsDestroyed ? 0 : MathF.Abs(thing.Transform.LossyScale.X * thing.Transform.LossyScale.Y);

        bool IsTweened()
        {
            for (var part = thing.Transform; part != null; part = part.Parent)
                if (Tweens.IsTweening(part))
                    return true;
            return false;
        }
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    /// <summary>Why a finger cannot touch the place at that point; what is not seen there is only explained
    /// when asked, at a cost.</summary>
    /// <param name="comesDown">Whether the finger comes down there, which a solver's finger does only on what it works on.</param>
    private string? Obstacle(Place place, Vector2 point, bool comesDown, bool explains = false) =>
        !IsOnScreen(point) ? $"it is off the screen, at pixel ({point.X:0}, {point.Y:0})"
        : FrameButtons.At(point) is { } button && button.SceneObject != place.Thing ? $"it is under the {button.Name}"
        : TouchesOnlyWhatItSees && Sight.Look(place, point, Surface) is var sighting
            && (sighting is Sighting.Hidden || (sighting is not Sighting.Seen && comesDown && Surface is not null))
            ? (explains ? Sight.Explain(point, sighting) : "what takes the touch there is not seen")
        : null;

    /// <summary>
    /// Puts the finger down; <paramref name="settles"/> first waits for what is to be dragged or rubbed to come to rest. A place
    /// <paramref name="measured"/> under that gesture's name is noted if it is smaller than a finger both as the finger comes down and
    /// once the game has seen it: the game takes what lies there at the press, and may shrink it at once, as a rope is cut; a thing
    /// may also still grow as it comes in, and is seen whole as it is touched.
    /// </summary>
    private async Task Press(Place at, string move, bool settles = false, string? measured = null)
    {
        await Lift();
        if (WaitsForInput && !at.IsUi)
            await UntilInputIsOn();

        _stop.ThrowIfCancellationRequested();
        if (at.Thing is { ActiveInHierarchy: false })
            throw new PlaytestException($"The child cannot {move}: it is not shown.");

        if (settles)
            await UntilSettled(at);

        // The point found in the frame that the wait ends in is the one pressed, rather than sought once more.
        var (clear, end) = (ClearPoint(at, comesDown: true), Time.UnscaledElapsed + SecondsToSeeIt);
        while ((at.Thing is { ActiveInHierarchy: false } || clear is null) && Time.UnscaledElapsed < end)
        {
            await Wait(RestSeconds);
            clear = ClearPoint(at, comesDown: true);
        }

        if (clear is not { } point)
            throw new PlaytestException($"The child cannot {move}: {Obstacle(at, at.ScreenPoint, comesDown: true, explains: true)}.");

        _journal.NoteMove(move, point);
        var seenSmall = measured is not null && SmallOnScreen(at.Areas) is not null;
        _hasSlid = false;
        await _finger.Down(point);
        if (seenSmall)
            MeasureTouched(at, measured!);
    }
}
