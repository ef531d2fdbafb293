/*
 * Demonstrates a drag by gliding the pen between points, in the world or on the canvas. Requests
 * that go through UnlessCoolingDown are logged and dropped during a cooldown, and otherwise start
 * one; the MoveStylus methods do not test it. Methods that take a token can be awaited, while
 * their counterparts without one hand the motion to Demonstrate, which supplies the token.
 * Repeated, back-and-forth and path drags are built from single legs of MoveStylusAsync.
 */
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Services.Help.Stylus;

/// <summary>Shows a drag: once, again and again, back and forth, or along a path. Missing ends and durations mean
/// the configured ones.</summary>
public sealed class StylusDragHelp : StylusHelpComponent
{
    private const string CoolingDown = "Cannot perform Drag Animation because of active Cooldown!";

    public Transform? From { get; set; }

    public Transform? To { get; set; }

    /// <summary>
    /// Read at the moment of use, so a drag starts where the transform is then. An unset transform
    /// throws here, not when it is assigned.
    /// </summary>
    private Vector3 Start => From != null ? From.Position
        : throw new InvalidOperationException($"There is no from transform set on SceneObject: {Name}");

    private Vector3 End => To != null ? To.Position
        : throw new InvalidOperationException($"There is no to transform set on SceneObject: {Name}");

    public void AssignFrom(Component? component) => From = component != null ? component.Transform : null;

    public void AssignTo(Component? component) => To = component != null ? component.Transform : null;

    public void PerformDragAnimation() => UnlessCoolingDown(() => MoveStylus(Start, End, Duration));

    /// <summary>Drags from one thing to another, which become the ends that it drags between from then on.</summary>
    public void PerformDragAnimation(Transform? from, Transform? to)
    {
        (From, To) = (from, to);
        PerformDragAnimation();
    }

    /// <summary>Drags from a new start to the end set before, and starts there from then on.</summary>
    public void PerformDragAnimationFrom(Transform? from)
    {
        // Assigned before the cooldown is tested, so the new start is kept even when this drag is
        // refused.
        From = from;
        PerformDragAnimation();
    }

    public void PerformDragAnimation(int times) => UnlessCoolingDown(() => Demonstrate(token => PerformDragAnimationAsync(token, times)));

    public async Task PerformDragAnimationAsync(CancellationToken token, int times)
    {
        if (IsRefused(CoolingDown))
            return;

        // Start and End are read again for each round, so the drag follows targets that move
        // between rounds. With 0 times nothing is shown.
        for (var i = 0; i < times; i++)
            await MoveStylusAsync(Start, End, Duration, null, token);
    }

    /// <summary>
    /// The argument is the overload that takes a token, not this method.
    /// </summary>
    public void PerformDragAnimationLoop() => Demonstrate(PerformDragAnimationLoop);

    public async Task PerformDragAnimationLoop(CancellationToken token)
    {
        if (IsRefused("Cannot perform Drag Loop Animation because of active Cooldown!"))
            return;

        // Linked, so that the caller's token, the component's own StylusCts or the end of Lifetime
        // can each stop the loop.
        using var running = CancellationTokenSource.CreateLinkedTokenSource(token, StylusCts.Token, Lifetime);
        // Nothing here tests the token: the loop is left only when the awaited move throws.
        while (true)
            await MoveStylusAsync(Start, End, Duration, null, running.Token);
    }

    public void StopDragAnimationLoop() => StopHelpAnimation();

    /// <summary>
    /// Lets the loop run for one Duration, the time of a single drag, and then stops it.
    /// </summary>
    public async Task PerformDragAnimationLoopAsync(CancellationToken cancellationToken)
    {
        PerformDragAnimationLoop();
        await Wait.Seconds(Duration, cancellationToken);
        StopDragAnimationLoop();
    }

    /// <summary>
    /// A null end falls back to the configured one, which throws when it is unset too. This happens
    /// before the cooldown is tested.
    /// </summary>
    public void PerformCustomDragAnimation(Transform? from, Transform? to, float dragDuration = 0) =>
        PerformCustomDragAnimation(from != null ? from.Position : Start, to != null ? to.Position : End, dragDuration);

    public void PerformCustomDragAnimation(Vector3 from, Vector3 to, float dragDuration = 0) =>
        UnlessCoolingDown(() => MoveStylus(from, to, OrDefault(dragDuration)));

    public async Task PerformCustomDragAnimationAsync(Vector3 from, Vector3 to, CancellationToken cancellationToken, float dragDuration = 0)
    {
        if (IsRefused(CoolingDown))
            return;

        // The drag is started, not awaited; the wait below merely lasts as long. The caller's
        // token therefore ends the wait, while the drag runs under the token from Demonstrate.
        PerformCustomDragAnimation(from, to, dragDuration);
        await Wait.Seconds(OrDefault(dragDuration), cancellationToken);
    }

    /// <summary>
    /// Both ends are converted once, at the start, so the drag does not follow a target that moves
    /// meanwhile.
    /// </summary>
    public void PerformWorldDragAnimation() =>
        UnlessCoolingDown(() => MoveStylusCanvas(ConvertWorldToStylusCanvasPosition(Start), ConvertWorldToStylusCanvasPosition(End),
            Duration));

    /// <summary>
    /// Neither tests nor starts a cooldown; callers that want one go through UnlessCoolingDown.
    /// </summary>
    public void MoveStylus(Vector3 from, Vector3 to, float duration, Easing? ease = null) =>
        Demonstrate(token => MoveStylusAsync(from, to, duration, ease, token));

    public void MoveStylusCanvas(Vector3 from, Vector3 to, float duration, Easing? ease = null) =>
        Demonstrate(token => MoveStylusCanvasAsync(from, to, duration, ease, token));

    public Task MoveStylusAsync(Vector3 from, Vector3 to, float duration, Easing? ease, CancellationToken token) =>
        Pen.Glide(from, to, duration, ease, staysVisible: false, token);

    public Task MoveStylusCanvasAsync(Vector3 from, Vector3 to, float duration, Easing? ease, CancellationToken token) =>
        CanvasPen.Glide(from, to, duration, ease, staysVisible: false, token);

    public void PerformBackAndForthAnimation(int numberOfBounces) =>
        PerformCustomBackAndForthAnimation(Start, End, Duration, numberOfBounces);

    public void PerformBackAndForthAnimationWithHandednessSwitchOnBounce(int numberOfBounces)
    {
        // Only the test is needed, since MoveStylusBackAndForth starts the cooldown itself.
        if (!IsRefused("Cannot perform Drag Animation with handedness switch because of active Cooldown!"))
            MoveStylusBackAndForth(Start, End, Duration, numberOfBounces, switchHandednessOnBounce: true);
    }

    public void PerformCustomBackAndForthAnimation(Transform? from, Transform? to, float dragDuration, int numberOfBounces) =>
        PerformCustomBackAndForthAnimation(from != null ? from.Position : Start, to != null ? to.Position : End, dragDuration,
            numberOfBounces);

    public void PerformCustomBackAndForthAnimation(Vector3 from, Vector3 to, float dragDuration, int numberOfBounces) =>
        UnlessCoolingDown(() => MoveStylusBackAndForth(from, to, OrDefault(dragDuration), numberOfBounces));

    public void MoveStylusBackAndForth(Vector3 pointA, Vector3 pointB, float totalDuration, int numberOfBounces,
        bool switchHandednessOnBounce = false)
    {
        Demonstrate(token => MoveStylusBackAndForthAsync(pointA, pointB, totalDuration, numberOfBounces, switchHandednessOnBounce, token));
        HandleCooldown();
    }

    public async Task MoveStylusBackAndForthAsync(Vector3 from, Vector3 to, float totalDuration, int bounces, bool switchHandedness,
        CancellationToken token)
    {
        // Each bounce is one leg, and the ends swap after it. A total of 6 seconds with 3 bounces
        // gives from-to, to-from and from-to at 2 seconds each, so an odd count finishes at the
        // far end. With 0 bounces the body, and so the division, is never reached.
        for (var i = 0; i < bounces; i++, (from, to) = (to, from))
        {
            // Passes true for a leg towards larger X and false otherwise, so the value flips at
            // each bounce unless both ends share the same X.
            if (switchHandedness)
                SetHandedness(from.X < to.X);

            await MoveStylusAsync(from, to, totalDuration / bounces, null, token);
        }
    }

    public void StopBackAndForth() => StopHelpAnimation();

    public void MoveStylusAlongPath(Vector3 from, Vector3[] tos, float stepDuration, Easing? ease = null) =>
        Demonstrate(token => MoveStylusAlongPath(from, tos, stepDuration, ease, token));

    /// <summary>
    /// Each leg takes the same time whatever its length, so the pen is faster on long legs.
    /// </summary>
    public Task MoveStylusAlongPath(Vector3 from, Vector3[] tos, float stepDuration, Easing? ease, CancellationToken token) =>
        WalkAsync(from, tos, _ => stepDuration, ease, token);

    public void MoveStylusAlongPathWithConstantSpeed(Vector3 from, Vector3[] tos, float speed, Easing? ease = null) =>
        Demonstrate(token => MoveStylusAlongPathWithConstantSpeedAsync(from, tos, speed, ease, token));

    /// <summary>
    /// The time of a leg follows from its length: 6 units at speed 2 take 3 seconds. A speed of 0
    /// or below gives a duration of 0 instead of dividing by it.
    /// </summary>
    public Task MoveStylusAlongPathWithConstantSpeedAsync(Vector3 from, Vector3[] tos, float speed, Easing? ease,
        CancellationToken token) =>
        WalkAsync(from, tos, length => speed > 0 ? length / speed : 0, ease, token);

    private async Task WalkAsync(Vector3 from, Vector3[] tos, Func<float, float> durationOfLength, Easing? ease, CancellationToken token)
    {
        // Pairs each point with the next: from A with tos B and C gives A-B and B-C, as Zip drops
        // the surplus last point. An empty tos gives no leg.
        foreach (var (start, end) in tos.Prepend(from).Zip(tos))
            await MoveStylusAsync(start, end, durationOfLength(Vector3.Distance(start, end)), ease, token);
    }

    private void UnlessCoolingDown(Action demonstrate)
    {
        if (IsRefused(CoolingDown))
            return;

        // The cooldown must start after the demonstration, because PerformDragAnimationAsync tests
        // it once more and would refuse its own request.
        demonstrate();
        HandleCooldown();
    }

    private bool IsRefused(string message)
    {
        if (InCooldown)
            Log.Info(message, this);

        return InCooldown;
    }
}
