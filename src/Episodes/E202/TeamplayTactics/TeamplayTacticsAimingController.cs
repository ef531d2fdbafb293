/*
 * Turns a press, drag and release into a shot. A press on the teammate with the ball stores that
 * teammate and shows the line; while one is stored, each update turns the line towards the
 * pointer. The release writes the direction to AimingDirection, raises OnShoot and forgets the
 * teammate.
 */
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>
/// The child presses on the player who has the ball, drags to aim, and lets go to kick: an aiming line from the player turns towards
/// the finger, and on release its direction is the shot's.
/// </summary>
public sealed class TeamplayTacticsAimingController : BaseBehaviour
{
    /// <summary>
    /// Closer to the line's foot than this, the line keeps its rotation, as tiny movements there
    /// would swing it wildly.
    /// </summary>
    private const float TurnReach = 0.1f;
    /// <summary>
    /// Guards the normalising on release: a vector of length zero would give NaN, so such a shot
    /// gets a zero direction.
    /// </summary>
    private const float Shortest = 0.00001f;

    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// Set only between press and release; null means nobody is aiming.
    /// </summary>
    private TeamplayTacticsTeammate? _teammateWithBall;
    private Vector3 _direction;

    /// <summary>The aiming line; its up axis is the shot's direction.</summary>
    public required SceneObject AimingIndicator { get; set; }

    public required SOEvent OnShoot { get; set; }
    public required Vector3Variable AimingDirection { get; set; }

    public bool IsAiming => _teammateWithBall is not null;

    protected override void OnStart()
    {
        AimingIndicator.SetActive(false);
        _inputService.OnMouseDownEvent.Subscribe(_ =>
        {
            if (_inputService.InputEnabled)
                OnPointerDown();
        }, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ =>
        {
            if (_inputService.InputEnabled)
                OnPointerUp();
        }, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(_ =>
        {
            if (_teammateWithBall is null)
                RotateAimingIndicator();
        }, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (_teammateWithBall is not null)
            RotateAimingIndicator();
    }

    private void OnPointerDown()
    {
        // Objects without a teammate, or whose teammate lacks the ball, are passed over; if none
        // is left, the press does nothing.
        if (_inputService.GetObjectsUnderMouse().Select(thing => thing.Get<TeamplayTacticsTeammate>())
                .FirstOrDefault(teammate => teammate is { HasBall: true }) is not { } teammate)
            return;

        _teammateWithBall = teammate;
        teammate.SetReadyToKick();
        SpawnLineIndicator(teammate);
    }

    private void SpawnLineIndicator(TeamplayTacticsTeammate teammate)
    {
        var line = AimingIndicator.Transform;
        // Keeps the line's own Z, so its depth in the scene doesn't change with the player.
        line.Position = teammate.Transform.Position with { Z = line.Position.Z };
        // Points left until the pointer is far enough away: the angle of -X is 180 degrees, less
        // 90 gives a quarter turn.
        line.Rotation = Facing(-Vector3.UnitX);
        AimingIndicator.SetActive(true);
    }

    private void RotateAimingIndicator()
    {
        var line = AimingIndicator.Transform;
        _direction = (_inputService.MouseWorldPosition.Value - line.Position) with { Z = 0 };
        if (_direction.Length() >= TurnReach)
            line.Rotation = Facing(_direction);
    }

    private void OnPointerUp()
    {
        if (_teammateWithBall is not { } teammate)
            return;

        teammate.SetKick();
        // Has to be written before OnShoot is raised, so that listeners read this shot's
        // direction. A drag of (3, 4) becomes (0.6, 0.8): its length doesn't count.
        AimingDirection.RuntimeValue = _direction.Length() <= Shortest ? Vector3.Zero : Vector3.Normalize(_direction);
        OnShoot.Raise();
        AimingIndicator.SetActive(false);
        _teammateWithBall = null;
    }

    /// <summary>Forward stays the world's forward and up points along the direction.</summary>
    private static Quaternion Facing(Vector3 up) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(up.Y, up.X) - MathF.PI / 2);
}
