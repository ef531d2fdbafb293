/*
 * Turns a disc blocker with the child's gesture and works out which sides of its pipe part are
 * closed. HandleRotation previews a turn by moving the picture alone, and LockIntoDirection
 * settles it into a quarter turn, judges it and raises the open or close events. SetUpBlocker
 * works out the closed sides for the four rotations once, and GetBlockedDirections looks them up
 * by the settled Rotation. Setup must therefore run before the sides are asked for.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>Shows whether water can leave a turning blocker on one side.</summary>
public sealed record WaterIndicator(Direction Direction, SpriteMask Indicator);

/// <summary>
/// A disc on a pipe part that the child turns in quarter turns; at each rotation it closes other sides. Rotations are degrees
/// counter-clockwise: a clockwise quarter turn from 0 is 270.
/// </summary>
public class PipeGameRotatingBlocker : PipeGameBlocker
{
    private const int FullTurn = 360;
    private const int QuarterTurn = 90;

    public static readonly Quaternion OneStepRotation = Rotations.Euler(0, 0, QuarterTurn);
    public static readonly Quaternion TwoStepRotation = Rotations.Euler(0, 0, 2 * QuarterTurn);
    public static readonly Quaternion ThreeStepRotation = Rotations.Euler(0, 0, 3 * QuarterTurn);

    private readonly Dictionary<int, List<Direction>> _blockedDirectionsDic = [];
    /// <summary>
    /// Counter-clockwise positive like Rotation, so opposite in sign to the gesture that
    /// HandleRotation receives.
    /// </summary>
    private float _rotationAmount;
    private int _lockedInRotation;

    /// <summary>The sides closed at rotation 0.</summary>
    public List<Direction> NeutralBlockedDirections { get; set; } = [];

    /// <summary>The rotations that free the way, among 0, 90, 180 and 270.</summary>
    public required int[] AcceptableRotations { get; set; }

    public WaterIndicator[] WaterIndicators { get; set; } = [];

    public Animator? Animator { get; set; }

    public List<SceneObject> NonInteractableIndicatorObjects { get; set; } = [];

    /// <summary>The pivot of the turn; the blocker's own transform when unset.</summary>
    public Transform CenterTransform { get => field ?? Transform; set; }

    public string RotationValueName { get; set; } = "Rotation";

    public StylusRotateHelp? StylusRotateHelp { get; set; }

    /// <summary>Degrees of the pen's circle in the blocker's own help.</summary>
    public int RemainingRotationAmount { get; set; } = 100;

    public int DelayBeforeStylusAnimation { get; set; } = 200;

    public AudioPlayer? GeneralHelpAudioPlayer { get; set; }

    /// <summary>
    /// Keeps the last settled quarter turn during a gesture, so a disc held between two positions
    /// goes on closing the same sides.
    /// </summary>
    public int Rotation { get; private set; }

    protected override IEnumerable<SceneObject> NonInteractableIndicators => NonInteractableIndicatorObjects;

    public override List<Direction> GetBlockedDirections() => _blockedDirectionsDic.TryGetValue(Rotation, out var blocked) ? blocked : [];

    /// <param name="rotationAmount">The gesture's turn so far, in degrees, clockwise positive.</param>
    public void HandleRotation(float rotationAmount)
    {
        _rotationAmount = -rotationAmount;
        SetAnimatorRotation(Rotation - rotationAmount);
    }

    public void LockIntoDirection()
    {
        // A disc that snaps back is only redrawn: Rotation, the state and the closed sides stay as
        // they were, and no event is raised.
        if (SnapsBack)
        {
            SetAnimatorRotation(_lockedInRotation);
            return;
        }

        // A remainder can be negative in C#, so a full turn is added before the second one. A
        // clockwise turn of 100 from 0 gives -100, then 260, which is about 2.89 quarters and
        // settles at 270.
        var turned = ((_rotationAmount + Rotation) % FullTurn + FullTurn) % FullTurn;
        // An exact half goes to the even quarter: 45 settles at 0, and 135 at 180.
        var quarters = (int)MathF.Round(turned / QuarterTurn, MidpointRounding.ToEven);
        // Four quarters wrap to 0: 350 rounds up to 360, which has no entry among the blocked
        // sides.
        Rotation = quarters * QuarterTurn % FullTurn;
        // Set after Rotation and before the events, because RaiseEventsOfState chooses them by
        // this state.
        IsCorrectStateInternal.Value = AcceptableRotations.Contains(Rotation);
        RaiseEventsOfState();

        _rotationAmount = 0;
        UpdateWaterIndicators();
        SetAnimatorRotation(Rotation);
        _lockedInRotation = Rotation;
    }

    /// <summary>The turn to the nearest right rotation, without going round past 0.</summary>
    public float GetRemainingRotationAmount() =>
        AcceptableRotations.MinBy(rotation => Math.Abs(rotation - Rotation)) - Rotation;

    public override void StopBlockerHelp()
    {
        if (IsShowingHelp)
            StylusRotateHelp?.StopHelpAnimation();
    }

    protected override void SetUpBlocker()
    {
        base.SetUpBlocker();
        _blockedDirectionsDic[0] = NeutralBlockedDirections;
        // A disc that closes top and bottom at 0 closes left and right after one step, at 90.
        for (var steps = 1; steps < 4; steps++)
            _blockedDirectionsDic[steps * QuarterTurn] =
                [.. NeutralBlockedDirections.Select(direction => TurnedCounterClockwise(direction, steps))];

        IsCorrectStateInternal.Value = AcceptableRotations.Contains(Rotation);
    }

    protected override void StartBlocker()
    {
        base.StartBlocker();
        UpdateWaterIndicators();
        SetAnimatorRotation(Rotation);
    }

    protected override async Task BlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        IsShowingHelp = true;
        // The voice starts before the delay and is awaited after the pen has started, so the two
        // run side by side.
        var audio = GeneralHelpAudioPlayer != null ? GeneralHelpAudioPlayer.PlayRandomAudioAsync(token) : Task.CompletedTask;
        if (DelayBeforeStylusAnimation > 0)
            await Wait.Milliseconds(DelayBeforeStylusAnimation, token);

        StylusRotateHelp?.PerformCustomRotationAnimation(CenterTransform, -1, RemainingRotationAmount, -1);
        await audio;
        IsShowingHelp = false;
    }

    private static Direction TurnedCounterClockwise(Direction direction, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            direction = direction switch
            {
                Direction.Right => Direction.Top,
                Direction.Top => Direction.Left,
                Direction.Left => Direction.Bottom,
                _ => Direction.Right,
            };
        }

        return direction;
    }

    /// <summary>
    /// A wrong rotation raises the close event even if it leaves some side open. A right one on a
    /// filled part can raise both events, open first, when one output is free and another is shut
    /// by the disc.
    /// </summary>
    private void RaiseEventsOfState()
    {
        if (AssociatedPipePart is not { } part)
            return;

        if (!IsCorrectState.Value)
        {
            OnCloseBlocker.Invoke(this);
            return;
        }

        if (!part.IsFilled)
        {
            OnOpenBlocker.Invoke(this);
            return;
        }

        if (!part.AllConnectionsBlocked())
            OnOpenBlocker.Invoke(this);
        if (part.GetOutputConnectionsSelfBlocked().Count > 0)
            OnCloseBlocker.Invoke(this);
    }

    private void UpdateWaterIndicators()
    {
        var blocked = GetBlockedDirections();
        foreach (var indicator in WaterIndicators)
            indicator.Indicator.Enabled = !blocked.Contains(indicator.Direction);
    }

    /// <summary>
    /// Maps degrees to the falling scale that PipeMoves.Disc scrubs: 270 gives 90 / 360 = 0.25,
    /// which its curve from 360 down to 0 draws at 270 again.
    /// </summary>
    private void SetAnimatorRotation(float degrees) =>
        Animator?.SetFloat(RotationValueName, (FullTurn - degrees) % FullTurn / FullTurn);
}
