using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E13.RiverRide;

/// <summary>
/// Steers the boat with a finger: a touch on the left half of the river takes it to the left lane, one on the right half to the right
/// lane. The first touch may go either way; after that only a touch on the other half moves it, and a finger held down and slid across
/// steers again. Touches above the river's steering part do nothing.
/// </summary>
public sealed class RiverRideInputController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private bool _isSteering;
    private int _steeringDirection;

    public required Transform CharacterToMove { get; set; }

    public required Transform LeftPosition { get; set; }

    public required Transform RightPosition { get; set; }

    public float LaneSwitchDuration { get; set; } = 0.5f;

    /// <summary>The world x that splits left from right.</summary>
    public float ScreenHorizontalMiddlePoint { get; set; }

    /// <summary>Touches above this world y do not steer.</summary>
    public float ScreenVerticalUpperLimit { get; set; } = 1.1f;

    public bool SteeringEnabled { get; set; } = true;

    public EngineEvent SteeredLeft { get; } = new();

    public EngineEvent SteeredRight { get; } = new();

    /// <summary>1 after a move to the left, -1 after one to the right, 0 before the first.</summary>
    public int SteeringDirection => _steeringDirection;

    public bool IsInLeftLane => _steeringDirection > 0;

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(at =>
        {
            _isSteering = true;
            Steer(at);
        }, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(Steer, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => _isSteering = false, Lifetime);
    }

    private void Steer(Vector3 at)
    {
        if (!SteeringEnabled || !_isSteering || at.Y > ScreenVerticalUpperLimit)
            return;
        if (_steeringDirection <= 0 && at.X < ScreenHorizontalMiddlePoint)
        {
            MoveTo(LeftPosition);
            _steeringDirection = 1;
            SteeredLeft.Invoke();
        }
        else if (_steeringDirection >= 0 && at.X >= ScreenHorizontalMiddlePoint)
        {
            MoveTo(RightPosition);
            _steeringDirection = -1;
            SteeredRight.Invoke();
        }
    }

    private void MoveTo(Transform lane) =>
        Tweens.To(CharacterToMove, () => CharacterToMove.Position, position => CharacterToMove.Position = position,
            lane.Position with { Z = CharacterToMove.Position.Z }, LaneSwitchDuration).KillWith(this);
}
