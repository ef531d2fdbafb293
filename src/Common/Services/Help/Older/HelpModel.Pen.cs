/*
 * Publishes requests for the pen on event streams and moves nothing itself. Single moves, taps,
 * turns and drawings go out at once; paths and bounces are cut by ScheduleWalk into moves that go
 * out one after another. These delayed moves and the follow-up actions all wait on the token of
 * _scheduleCts, so StopStylusMovement drops them together, but it does not take back what has
 * already been published.
 */
using Korvani.Common.Gameplay.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Services.Help.Older;

// Requests for the pen, which the help view performs. They are granted whether or not help is enabled.
public sealed partial class HelpModel
{
    private readonly EventStream<MoveBetweenTwoPointsDto> _onMoveStylus = new();
    private readonly EventStream<MoveBetweenTwoPointsDto> _onMoveStylusOnCanvas = new();
    private readonly EventStream<MoveBetweenTwoPointsDto> _onClickWithStylus = new();
    private readonly EventStream<MoveBetweenTwoPointsDto> _onClickWithStylusOnCanvas = new();
    private readonly EventStream<MoveBetweenTwoPointsDto> _onClickAndHoldWithStylus = new();
    private readonly EventStream<MoveAroundPointDto> _onRotateStylus = new();
    private readonly EventStream<StylusDrawingDto> _onDrawWithStylus = new();
    private readonly EventStream _onHideStylus = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isRightHanded = new(true);

    /// <summary>
    /// Made by the first Schedule that has an action and replaced by StopStylusMovement; its link
    /// to lifetime ends pending waits with the model.
    /// </summary>
    private CancellationTokenSource? _scheduleCts;

    public Observable<MoveBetweenTwoPointsDto> OnMoveStylus => _onMoveStylus;

    public Observable<MoveBetweenTwoPointsDto> OnMoveStylusOnCanvas => _onMoveStylusOnCanvas;

    public Observable<MoveBetweenTwoPointsDto> OnClickWithStylus => _onClickWithStylus;

    public Observable<MoveBetweenTwoPointsDto> OnClickWithStylusOnCanvas => _onClickWithStylusOnCanvas;

    public Observable<MoveBetweenTwoPointsDto> OnClickAndHoldWithStylus => _onClickAndHoldWithStylus;

    public Observable<MoveAroundPointDto> OnRotateStylus => _onRotateStylus;

    public Observable<StylusDrawingDto> OnDrawWithStylus => _onDrawWithStylus;

    public Observable<Unit> OnHideStylus => _onHideStylus;

    public IReadOnlyAsyncReactiveProperty<bool> IsRightHanded => _isRightHanded;

    public void SetRightHandedness(bool rightHanded) => _isRightHanded.Value = rightHanded;

    /// <summary>The action runs when the move has ended.</summary>
    public void MoveStylus(Vector3 from, Vector3 to, float duration, bool setVisible = false, Action? action = null,
        Easing ease = Easings.Default)
    {
        _onMoveStylus.OnNext(new MoveBetweenTwoPointsDto(from, to, duration, setVisible, ease));
        // The action follows the clock, not a report from the view: it runs duration seconds after
        // the request, whatever the pen has done by then.
        Schedule(duration, action);
    }

    /// <inheritdoc cref="MoveStylus"/>
    public void MoveStylusOnCanvas(Vector3 from, Vector3 to, float duration, bool setVisible = false, Action? action = null,
        Easing ease = Easings.Default)
    {
        _onMoveStylusOnCanvas.OnNext(new MoveBetweenTwoPointsDto(from, to, duration, setVisible, ease));
        Schedule(duration, action);
    }

    /// <summary>
    /// Each stretch takes the same time whatever its length: three targets at 0.5 seconds take 1.5
    /// seconds.
    /// </summary>
    public void MoveStylusAlongPath(Vector3 from, IReadOnlyList<Vector3> tos, float stepDuration, bool setVisible = false) =>
        ScheduleWalk(_onMoveStylus, from, tos, _ => stepDuration, setVisible);

    /// <summary>
    /// The time of each stretch follows from its length: 6 units at speed 2 take 3 seconds. The
    /// speed must be above 0.
    /// </summary>
    public void MoveStylusAlongPathWithConstantSpeed(Vector3 from, IReadOnlyList<Vector3> tos, float speed, bool setVisible = false,
        Easing ease = Easings.Default) =>
        ScheduleWalk(_onMoveStylus, from, tos, length => length / speed, setVisible, ease);

    /// <summary>
    /// A bounce is one crossing, not a round trip: 3 bounces in 6 seconds go to B, A and B, with 2
    /// seconds for each.
    /// </summary>
    public void MoveStylusBackAndForth(Vector3 pointA, Vector3 pointB, float totalDuration, int numberOfBounces, bool setVisible = false) =>
        ScheduleWalk(_onMoveStylus, pointA, Bounces(pointA, pointB, numberOfBounces), _ => totalDuration / numberOfBounces, setVisible);

    public void MoveStylusBackAndForthOnCanvas(Vector3 from, Vector3 to, float duration, int numberOfBounces, bool setVisible = false) =>
        ScheduleWalk(_onMoveStylusOnCanvas, from, Bounces(from, to, numberOfBounces), _ => duration / numberOfBounces, setVisible);

    public void RotateStylus(Vector3 center, float radius, int stepCount, float stepDuration, float stepAngle) =>
        _onRotateStylus.OnNext(new MoveAroundPointDto(center, radius, stepCount, stepDuration, stepAngle));

    public void ClickWithStylus(Vector3 position, float duration) => _onClickWithStylus.OnNext(At(position, duration));

    public void ClickWithStylusOnCanvas(Vector3 position, float duration) => _onClickWithStylusOnCanvas.OnNext(At(position, duration));

    public void ClickAndHoldWithStylus(Vector3 position, float duration) => _onClickAndHoldWithStylus.OnNext(At(position, duration));

    public void DrawWithStylus(Vector3[] positions, float totalDuration) =>
        _onDrawWithStylus.OnNext(new StylusDrawingDto(positions, totalDuration, true));

    public void HideStylus() => _onHideStylus.OnNext();

    /// <summary>Drops the moves and follow-up actions that have not begun.</summary>
    public void StopStylusMovement() => AsyncTaskHelper.RefreshTokenSource(ref _scheduleCts, lifetime);

    /// <summary>
    /// A tap has one point, passed as the start; the end is left at zero.
    /// </summary>
    private static MoveBetweenTwoPointsDto At(Vector3 position, float duration) => new(position, Vector3.Zero, duration, SetVisible: false);

    private static Vector3[] Bounces(Vector3 from, Vector3 to, int count)
    {
        // A negative count gives an empty array, hence no moves, where the allocation would
        // otherwise throw.
        var bounces = new Vector3[Math.Max(0, count)];
        for (var i = 0; i < bounces.Length; i++)
            bounces[i] = i % 2 == 0 ? to : from;

        return bounces;
    }

    /// <summary>
    /// Publishes one move per target, each when the moves before it should have ended. Durations of
    /// 1, 2 and 3 seconds start at 0, 1 and 3.
    /// </summary>
    private void ScheduleWalk(
        EventStream<MoveBetweenTwoPointsDto> pen, Vector3 from, IReadOnlyList<Vector3> tos, Func<float, float> durationOfLength,
            bool setVisible, Easing ease = Easings.Default)
    {
        var start = 0f;
        // The target just used becomes the next start before the index goes up.
        for (var i = 0; i < tos.Count; from = tos[i++])
        {
            // All moves but the last are sent with SetVisible true; only the last takes the
            // caller's choice.
            var move = new MoveBetweenTwoPointsDto(from, tos[i], durationOfLength(Vector3.Distance(from, tos[i])),
                setVisible || i < tos.Count - 1, ease);
            Schedule(start, () => pen.OnNext(move));
            start += move.Duration;
        }
    }

    private void Schedule(float delay, Action? action)
    {
        // Earlier waits are not cancelled, so two walks requested in a row interleave unless
        // StopStylusMovement is called between them.
        if (action is not null)
            AsyncTaskHelper.WaitAndDoAction(delay, action, (_scheduleCts ??= CancellationTokenSource.CreateLinkedTokenSource(lifetime))
                .Token).Forget();
    }
}
