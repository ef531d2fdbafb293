using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>
/// Steers the boat across the river: a finger dragged left or right moves it by up to <see cref="InputScale"/> a frame, and the side
/// wind pushes it all the while. The banks hold it; running into one is reported once until the child steers again.
/// </summary>
public sealed class PaddleRideBoatControls : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Vector2? _prevMousePosition;
    private int _prevDirection;
    private bool _hasHitSideline;
    private float _pushedOn;

    public required TransformReference BoatTransform { get; set; }
    public required FloatVariable WindSpeed { get; set; }
    public float WindScale { get; set; } = 1;

    /// <summary>The largest sideways step, in units, that one frame of dragging gives.</summary>
    public float InputScale { get; set; } = 5;

    /// <summary>The finger's movement across, in pixels a frame, that gives the full step.</summary>
    public float InputThreshold { get; set; } = 20;

    public required float PosMin { get; set; }
    public required float PosMax { get; set; }

    /// <summary>
    /// How far the wind and the finger may push the boat on against a bank, where it stays, before that is running into it: a bank
    /// that stands where the boat rides an outer lane is touched by every boat steered there, and only one pushed on runs into it.
    /// </summary>
    public float BankSlack { get; set; }

    /// <summary>The way the child steers now: −1 left, 0 not at all, 1 right.</summary>
    public EngineEvent<int> OnDirectionChanged { get; } = new();

    public EngineEvent OnHitSideline { get; } = new();

    protected override void OnUpdate()
    {
        var wind = WindSpeed.RuntimeValue * WindScale * Time.DeltaTime;
        var input = GetInputEffect();
        Translate(wind + input);
        UpdateInputEvent(input);
    }

    protected override void OnDisable()
    {
        _prevDirection = 0;
        OnDirectionChanged.Invoke(0);
    }

    private float GetInputEffect()
    {
        if (!_inputService.IsMouseDown.Value)
        {
            _prevMousePosition = null;
            return 0;
        }

        var at = _inputService.MouseScreenPosition.Value.XY();
        var step = _prevMousePosition is { } previous ? Step(at.X - previous.X) : 0;
        _prevMousePosition = at;
        return step;
    }

    private float Step(float dx) => InputScale * MathF.Sign(dx) * MathF.Min(MathF.Abs(dx / InputThreshold), 1);

    private void Translate(float step)
    {
        var boat = BoatTransform.Value!;
        var at = boat.Position;
        var x = at.X + step;
        var atBank = x <= PosMin || x >= PosMax;
        _pushedOn = atBank ? _pushedOn + MathF.Max(PosMin - x, x - PosMax) : 0;
        if (!_hasHitSideline && atBank && _pushedOn >= BankSlack)
        {
            Log.Info($"delta {step} pos x {at.X}");
            _hasHitSideline = true;
            OnHitSideline.Invoke();
        }

        boat.Position = at with { X = Math.Clamp(x, PosMin, PosMax) };
    }

    private void UpdateInputEvent(float input)
    {
        var direction = MathF.Sign(input);
        if (direction == _prevDirection)
            return;

        if (direction != 0)
            _hasHitSideline = false;
        _prevDirection = direction;
        OnDirectionChanged.Invoke(direction);
    }
}
