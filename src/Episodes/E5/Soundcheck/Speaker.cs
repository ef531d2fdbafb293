namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>A loudspeaker whose cone throbs while the board plays, the more the louder.</summary>
public sealed class Speaker : Behaviour
{
    private float _time;

    public required Transform Cone { get; set; }

    /// <summary>From 0, still, to 1.</summary>
    public float Level { get; set; }

    protected override void OnUpdate()
    {
        _time += Time.DeltaTime;
        var swell = 1 + 0.08f * Level * MathF.Abs(MathF.Sin(_time * 14));
        Cone.LocalScale = new Vector3(swell, swell, 1);
    }
}
