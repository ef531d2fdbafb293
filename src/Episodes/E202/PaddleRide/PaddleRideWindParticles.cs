/*
 * Turns the signed wind speed into the streaks' side, direction and pace; SetWindSpeed relies on
 * the transform and distance that OnCreate stores first.
 */
namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>Streaks of wind that blow in from the side the wind comes from, as fast as it blows.</summary>
public sealed class PaddleRideWindParticles : Behaviour
{
    private const float StreakSpeed = 5;

    private Transform _particleSystemTransform = null!;
    private float _absXPos;

    public required ParticleEmitter ParticleSystem { get; set; }

    public void SetWindSpeed(float windSpeed)
    {
        var side = MathF.Sign(windSpeed);
        _particleSystemTransform.LocalScale = new Vector3(side == 0 ? 1 : side, 1, 1);
        // With the emitter built at x −11, a wind of −0.5 gives side −1: it moves to x 11 and
        // blows at 180 degrees with speed 2.5.
        _particleSystemTransform.Position = _particleSystemTransform.Position with { X = _absXPos * -side };
        ParticleSystem.Direction = side < 0 ? 180 : 0;
        ParticleSystem.Speed = StreakSpeed * MathF.Abs(windSpeed);
        ParticleSystem.EmissionEnabled = side != 0;
    }

    protected override void OnCreate()
    {
        _particleSystemTransform = ParticleSystem.Transform;
        _absXPos = MathF.Abs(_particleSystemTransform.Position.X);
    }
}
