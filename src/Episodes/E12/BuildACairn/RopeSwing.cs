namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>Swings the rope to and fro from its top, like a pendulum.</summary>
public sealed class RopeSwing : Behaviour
{
    public float Amplitude { get; set; } = 45;

    /// <summary>Seconds for a swing there and back.</summary>
    public float Period { get; set; } = 3;

    private float _time;

    protected override void OnUpdate()
    {
        _time += Time.DeltaTime;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ,
            Amplitude * MathF.PI / 180 * MathF.Sin(_time * 2 * MathF.PI / Period));
    }
}
