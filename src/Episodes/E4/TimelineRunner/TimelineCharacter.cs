/*
 * Turns one transition of the level into movement on screen. GoToNextTimelineSlotAsync is the
 * entry: it ends the previous move, chooses a method by action, and that method tweens the
 * transform to the target, for arcs and swings along a list of points from the static path
 * helpers. A move started there runs under a token that joins the caller's round token with
 * _animationCts, so the end of the round or a call of StopAnimations breaks it off. Collisions
 * arrive separately through OnTriggerEnter, which stops the move and reports the position to the
 * game controller. The curved paths expect a target at greater x.
 */
namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>The runner: it makes one move at a time from slot to slot, with its animations and sounds, and tells
/// of enemies it meets.</summary>
public sealed class TimelineCharacter : Behaviour, ITriggerEnter
{
    /// <summary>
    /// Public because the course builds the cable's animation from the same number, so that the
    /// ride and the runner's hold on it last equally long.
    /// </summary>
    public const float ZipDuration = 1.2f;
    public const float FallingDuration = 0.5f;
    public const float SwingDuration = 1;
    /// <summary>
    /// An even count puts a point exactly at the top of the arc: index 30 / 2 = 15, where the
    /// falling animation starts.
    /// </summary>
    public const int ArcSegmentsCount = 30;

    private const float VerticalTolerance = 0.1f;
    private const float LevelTolerance = 0.01f;
    private const int SwingEndPoints = 15;

    /// <summary>
    /// Set by StopAnimations, first in OnCreate and then before each move, which is why its token
    /// can be read without a null check.
    /// </summary>
    private CancellationTokenSource? _animationCts;

    public required TimelineRunnerGameController TimelineRunnerGameController { get; set; }

    /// <summary>World height of one jump unit; the blocks' height multiplier.</summary>
    public float HeightDifference { get; set; } = 2.5f;

    public required Animator Animator { get; set; }

    /// <summary>World units a second.</summary>
    public float CharacterSpeed { get; set; } = 10;

    public SceneObject? JetPack { get; set; }

    public Animator? JetPackAnimator { get; set; }

    public required TimelineRunnerAudioController TimelineRunnerAudioController { get; set; }

    /// <summary>
    /// Must equal the tag that the course gives its enemies, otherwise OnTriggerEnter ignores them.
    /// </summary>
    public required string EnemyTag { get; set; }

    /// <summary>
    /// Completes when the runner has arrived and, after a move with a sideways part, has also
    /// paused. A cancelled tween throws out of here, so the caller has to expect that.
    /// </summary>
    public async Task GoToNextTimelineSlotAsync(
        TimelineSlot currentSlot, TimelineSlot targetSlot, TimelineTransition transition, float pauseDuration, CancellationToken roundToken)
    {
        StopAnimations();
        var target = targetSlot.GetArrivingPosition();
        // Measured before the move, since afterwards the x values agree anyway. It is true when a
        // Run has left the runner above a lower slot: the fall is then a plain drop, and the pause
        // at the end is left out.
        var isVertical = MathF.Abs(Transform.Position.X - target.X) < VerticalTolerance;
        var token = roundToken.CombineToNewToken(_animationCts!.Token);
        switch (transition.TimelineAction)
        {
            case TimelineAction.Run:
                TimelineRunnerAudioController.PlayWalkingAudio();
                await Run(target, token);
                break;
            case TimelineAction.Fall:
                await (isVertical ? FallStraightDown(target, token) : Fall(target, token));
                break;
            case TimelineAction.Jump:
                TimelineRunnerAudioController.PlaySpringAudio();
                currentSlot.PlaySpring();
                await Jump(target, 1, "Spring", token);
                break;
            case TimelineAction.DoubleJump:
                TimelineRunnerAudioController.PlayFanAudio();
                currentSlot.PlayFan();
                await Jump(target, 2, "Fan", token);
                break;
            case TimelineAction.TripleJump:
                TimelineRunnerAudioController.PlayRocketAudio();
                EnableJetPack(true);
                await Jump(target, 3, "Jetpack", token);
                // Reached only when the jump completes; after a cancelled one, StopAnimations or
                // ResetTheRound puts the jet pack away.
                EnableJetPack(false);
                break;
            case TimelineAction.Swing:
                TimelineRunnerAudioController.PlayRopeAudio();
                await Swing(currentSlot, target, token);
                break;
            case TimelineAction.Zip:
                TimelineRunnerAudioController.PlayZiplineAudio();
                await Zip(currentSlot, target, token);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(transition), transition.TimelineAction, "There is no such move.");
        }

        if (!isVertical)
            await Wait.Seconds(pauseDuration, token);
    }

    /// <summary>
    /// Keeps the runner's height if the target's differs by more than 0.01, so a run to a lower
    /// slot ends in the air above it. The duration still comes from the full distance: 3 across and
    /// 4 down count as 5 units, 0.5 s at speed 10.
    /// </summary>
    public async Task Run(Vector3 target, CancellationToken token)
    {
        Animator.SetBool("Platform", true);
        var position = Transform.Position;
        var level = MathF.Abs(target.Y - position.Y) > LevelTolerance ? target with { Y = position.Y } : target;
        await Transform.TweenPosition(level, Vector3.Distance(position, target) / CharacterSpeed)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        Animator.SetBool("Platform", false);
    }

    public async Task FallStraightDown(Vector3 target, CancellationToken token)
    {
        Animator.SetTrigger("FallDown");
        await Transform.TweenPosition(target, Vector3.Distance(Transform.Position, target) / CharacterSpeed)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        Land();
    }

    /// <summary>
    /// Leaves the edge in a half circle at the present height, then drops at the target's x. The
    /// arc's first segment sets the spacing of the points in the drop.
    /// </summary>
    public Task Fall(Vector3 target, CancellationToken token)
    {
        TimelineRunnerAudioController.PlayFallingAudio();
        Animator.SetTrigger("JumpUp");
        var position = Transform.Position;
        var arc = GetArcPoints(position, target with { Y = position.Y }, ArcSegmentsCount);
        var path = arc.Concat(GetVerticalPathDown(arc[^1], target, Vector3.Distance(arc[0], arc[1]))).ToArray();
        return PlayTransition(path, StepDuration(path), playFallingAnimation: true, arc[ArcSegmentsCount / 2], token);
    }

    /// <summary>
    /// Rises straight up by HeightDifference times the multiplier, 2.5 * 2 = 5 units for a fan,
    /// crosses in a half circle that begins and ends at that height, and drops to the target. The
    /// arc adds half its width to the height reached.
    /// </summary>
    public Task Jump(Vector3 target, float heightMultiplier, string trigger, CancellationToken token)
    {
        Animator.SetTrigger(trigger);
        var position = Transform.Position;
        var top = position + new Vector3(0, HeightDifference * heightMultiplier, 0);
        var arc = GetArcPoints(top, target, ArcSegmentsCount);
        var step = Vector3.Distance(arc[0], arc[1]);
        var path = GetVerticalPathUp(position, top, step).Concat(arc).Concat(GetVerticalPathDown(arc[^1], target, step)).ToArray();
        return PlayTransition(path, StepDuration(path), playFallingAnimation: true, arc[ArcSegmentsCount / 2], token);
    }

    public async Task Swing(TimelineSlot currentSlot, Vector3 target, CancellationToken token)
    {
        Animator.SetTrigger("Rope");
        currentSlot.PlaySwingRope();
        if (currentSlot.RopeTransformToGrab is { } grab)
            await FollowTransformPosition(grab, SwingDuration, token);
        // Read only after the hold, because the rope has carried the runner away from the slot by
        // then.
        var end = GetEndOfSwingPath(Transform.Position, target);
        // Empty if the swing path has no width, as its step is then zero; the target is then added
        // by itself, so that the runner still arrives.
        var down = GetVerticalPathDown(end[^1], target, Vector3.Distance(end[0], end[1]));
        Vector3[] path = [.. end, .. down.Length > 0 ? down : [target]];
        // The whole path takes FallingDuration however long it is: 20 points get 0.5 / 20 = 0.025
        // s each.
        await PlayTransition(path, FallingDuration / path.Length, playFallingAnimation: false, default, token);
    }

    public async Task Zip(TimelineSlot currentSlot, Vector3 target, CancellationToken token)
    {
        Animator.SetTrigger("Zipline");
        currentSlot.PlayZipline();
        if (currentSlot.ZiplineTransformToGrab is { } grab)
            await FollowTransformPosition(grab, ZipDuration, token);
        Animator.SetTrigger("FallDown");
        await Transform.TweenPosition(target, FallingDuration).WaitAsync(token, TweenCancel.KillAndThrow);
        Land();
    }

    /// <summary>Hangs on a moving grab point for a while.</summary>
    public async Task FollowTransformPosition(Transform grab, float duration, CancellationToken token)
    {
        // Copies the position at least once, even for a duration of zero, and then once a frame,
        // so the grab point's own animation decides the route.
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.DeltaTime)
        {
            Transform.Position = grab.Position;
            await Wait.NextFrame(token);
        }
    }

    /// <summary>Moves through the points one after another, and lands at the end.</summary>
    public async Task PlayTransition(Vector3[] points, float stepDuration, bool playFallingAnimation, Vector3 pointOfFalling,
        CancellationToken token)
    {
        var sequence = Tweens.Sequence(this);
        foreach (var point in points)
        {
            // The point is taken from the path itself, so the tiny tolerance amounts to equality.
            // The callback is queued ahead of the tween to that point, so the animation changes as
            // the last step to the top begins.
            if (playFallingAnimation && Vector3.DistanceSquared(point, pointOfFalling) < 1e-10f)
                _ = sequence.AppendCallback(() => Animator.SetTrigger("FallDown"));
            _ = sequence.Append(Transform.TweenPosition(point, stepDuration));
        }

        await sequence.WaitAsync(token, TweenCancel.KillAndThrow);
        Land();
    }

    /// <summary>
    /// Places the runner without the landing sound. It does not cancel a move, so one still running
    /// would pull the runner away again.
    /// </summary>
    public void ResetTheRound(Vector3 position)
    {
        EnableJetPack(false);
        Transform.Position = position;
        Animator.SetTrigger("Land");
    }

    public void StopAnimations()
    {
        EnableJetPack(false);
        // The old source gives way to a new one bound to this object's lifetime; a move still
        // holding the old token ends, while the next one starts with a fresh token.
        AsyncTaskHelper.RefreshTokenSource(ref _animationCts, Lifetime);
    }

    public void EnableJetPack(bool enable)
    {
        // Comes before the object is switched off, because an animator that is no longer active is
        // skipped.
        if (JetPackAnimator is { IsActiveAndEnabled: true } animator)
            animator.SetBool("Jetpack", enable);
        JetPack?.SetActive(enable);
    }

    public void PlayPositiveReaction() => Animator.SetTrigger("PositiveReaction");

    public void PlayNegativeReaction() => Animator.SetTrigger("NegativeReaction");

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != EnemyTag)
            return;

        TimelineRunnerAudioController.PlayCollisionAudio();
        Animator.SetTrigger("CollideChest");
        // The move is stopped before the controller hears of the hit, so the reported position is
        // where the runner stays.
        StopAnimations();
        TimelineRunnerGameController.CollideWithObstacle(Transform.Position);
    }

    /// <summary>A half circle over the start's height, always towards greater x; the target's height is not used.</summary>
    public static Vector3[] GetArcPoints(Vector3 start, Vector3 target, int segmentCount)
    {
        var width = MathF.Abs(target.X - start.X);
        var points = new Vector3[segmentCount + 1];
        for (var i = 0; i <= segmentCount; i++)
        {
            var x = start.X + width * i / segmentCount;
            // The points are evenly spaced in x, so they are far apart at the ends and close
            // together at the top; with equal time for each step the runner slows down there. For
            // a width of 4, the middle point is 2 above the start.
            var angle = MathF.Acos((x - (start.X + width / 2)) / (width / 2));
            // No width gives 0 / 0, and rounding can push the cosine just past 1. An angle of 0
            // has sine 0, which leaves the point at the start's height.
            if (float.IsNaN(angle))
                angle = 0;
            points[i] = new Vector3(x, start.Y + width / 2 * MathF.Sin(angle), start.Z);
        }

        return points;
    }

    /// <summary>Points straight up from the start, without the top itself.</summary>
    public static Vector3[] GetVerticalPathUp(Vector3 start, Vector3 top, float segmentLength)
    {
        var distance = Vector3.Distance(top, start);
        var quotient = distance / segmentLength;
        // A segment length of zero, as from an arc without width, gives infinity or NaN, which
        // cannot become a count.
        if (float.IsInfinity(quotient) || float.IsNaN(quotient))
            return [];

        // Rounded down, and the steps are stretched to fit: 5 units at a segment length of 2 give
        // 2 points, at 0 and 2.5. A distance shorter than one segment gives none.
        var count = (int)quotient;
        return [.. Enumerable.Range(0, count).Select(i => new Vector3(start.X, start.Y + distance / count * i, start.Z))];
    }

    /// <summary>Points straight down from the start, ending on the target.</summary>
    public static Vector3[] GetVerticalPathDown(Vector3 start, Vector3 target, float segmentLength)
    {
        var distance = Vector3.Distance(target, start);
        var quotient = distance / segmentLength;
        if (float.IsInfinity(quotient) || float.IsNaN(quotient))
            return [];

        // 5 units at a segment length of 2 give points at 0 and 2.5 below the start, then the
        // target; a count of 0 leaves just the target. The distance has no sign, so the target
        // must not lie above the start.
        var count = (int)quotient;
        return [.. Enumerable.Range(0, count).Select(i => new Vector3(start.X, start.Y - distance / count * i, start.Z)), target];
    }

    /// <summary>A quarter circle down and forwards from the end of a swing; its last point lies at 14/15 of the way.</summary>
    public static Vector3[] GetEndOfSwingPath(Vector3 start, Vector3 target)
    {
        var width = MathF.Abs(target.X - start.X);
        var points = new Vector3[SwingEndPoints];
        for (var i = 0; i < SwingEndPoints; i++)
        {
            var x = start.X + width * i / SwingEndPoints;
            // The cosine is i / 15, so the first point is the start itself and the fall steepens
            // from there: at i = 14 the sine is about 0.36, and the point lies about 0.64 of the
            // width below the start.
            var angle = MathF.Acos(MathF.Abs((start.X - x) / (target.X - start.X)));
            if (float.IsNaN(angle))
                angle = 0;
            points[i] = new Vector3(x, start.Y - width + width * MathF.Sin(angle), start.Z);
        }

        return points;
    }

    /// <summary>
    /// Pairs each point with the next one, so fewer than two points give 0; (0,0), (3,4), (3,0)
    /// give 5 + 4 = 9.
    /// </summary>
    public static float GetPathLength(IReadOnlyList<Vector3> points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    protected override void OnCreate() => StopAnimations();

    /// <summary>
    /// Shares the travel time equally among the points: 20 units at speed 10 take 2 s, or 0.05 s
    /// for each of 40 points.
    /// </summary>
    private float StepDuration(Vector3[] path) => GetPathLength(path) / CharacterSpeed / path.Length;

    private void Land()
    {
        TimelineRunnerAudioController.PlayLandingAudio();
        Animator.SetTrigger("Land");
    }
}
