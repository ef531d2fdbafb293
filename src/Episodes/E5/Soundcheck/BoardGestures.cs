using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>The knob of a slider: it follows the finger along its track and reports where it is, from 0 to 1.</summary>
public sealed class SliderKnob : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _isHeld;

    public required Transform Start { get; set; }

    public required Transform End { get; set; }

    public float Value { get; private set; } = 0.5f;

    /// <summary>Where the knob stands at first, from 0 at the start to 1 at the end.</summary>
    public float StartValue { init => Value = value; }

    public EngineEvent<float> OnValueChanged { get; } = new();

    protected override void OnStart()
    {
        Place();
        _inputService.OnMouseDownEvent.Where(_ => _inputService.IsMouseOnObject(SceneObject))
            .SubscribeBlind(() => _isHeld = true, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(() => _isHeld = false, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!_isHeld || !_inputService.InputEnabled)
            return;

        var (start, end) = (Start.Position, End.Position);
        var along = end - start;
        var value = Math.Clamp(Vector3.Dot(_inputService.MouseWorldPosition.Value - start, along) / along.LengthSquared(), 0, 1);
        if (value == Value)
            return;

        Value = value;
        Place();
        OnValueChanged.Invoke(value);
    }

    private void Place() => Transform.Position = Vector3.Lerp(Start.Position, End.Position, Value) with { Z = Transform.Position.Z };
}

/// <summary>The turn of a finger around the scratch wheel: the degrees since the press, counter-clockwise, and
/// the end of the turn.</summary>
public sealed class WheelTurn : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _isTurning;
    private float _lastAngle;
    private float _turned;

    public required ScratchWheel Wheel { get; set; }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Where(_ => _inputService.IsMouseOnObject(SceneObject)).SubscribeBlind(Begin, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => _isTurning).SubscribeBlind(End, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!_isTurning)
            return;

        var angle = FingerAngle();
        var step = angle - _lastAngle;
        step -= 360 * MathF.Round(step / 360);
        _lastAngle = angle;
        if (step == 0)
            return;

        _turned += step;
        Wheel.SetAnimatorRotation(_turned);
    }

    private float FingerAngle()
    {
        var offset = _inputService.MouseWorldPosition.Value - Transform.Position;
        return float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X));
    }

    private void Begin()
    {
        (_isTurning, _turned, _lastAngle) = (true, 0, FingerAngle());
    }

    private void End()
    {
        _isTurning = false;
        Wheel.UpdateCurrentRotation();
    }
}

/// <summary>A sound of the board: while it plays, the speakers throb.</summary>
public sealed class BoardSound : BaseBehaviour
{
    public required AudioPlayer Player { get; set; }

    public required SoundcheckController Board { get; set; }

    public void Play() => PlayAsync().Forget();

    private async Task PlayAsync()
    {
        Board.PlaySound();
        try
        {
            await Player.PlayRandomAudioAsync(Lifetime);
        }
        finally
        {
            Board.StopSound();
        }
    }
}
