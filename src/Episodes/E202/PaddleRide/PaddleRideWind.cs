using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>A side wind that drifts smoothly between about −1 (towards the left bank) and 1 (towards the right).</summary>
public sealed class PaddleRideWind : Behaviour
{
    private float _randomOffset;

    public required FloatVariable WindSpeed { get; set; }
    public float ChangeRate { get; set; } = 0.075f;

    protected override void OnCreate() => _randomOffset = new EngineRandomNumberGenerator().GetFloat() * 600;

    protected override void OnUpdate() => WindSpeed.RuntimeValue = 2 * Noise((Time.SinceSceneLoad + _randomOffset) * ChangeRate) - 1;

    /// <summary>Smooth noise along one line, from 0 to 1.</summary>
    private static float Noise(float x) => Math.Clamp(Maths.PerlinNoise(x, 0.5f), 0, 1);
}
