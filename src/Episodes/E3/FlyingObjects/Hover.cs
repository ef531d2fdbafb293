namespace Korvani.Episodes.E3.FlyingObjects;

/// <summary>Lets a picture drift up and down a little, as things do that fly or float in the air. Only the picture moves,
/// not what it stands on.</summary>
public sealed class Hover : Behaviour
{
    public float Height { get; set; } = 0.18f;
    public float Seconds { get; set; } = 2.2f;

    /// <summary>Where in its swing it starts, from 0 to 1, so that neighbours do not move together.</summary>
    public float Phase { get; set; }

    protected override void OnUpdate() =>
        Transform.LocalPosition = new Vector3(0, Height * MathF.Sin(MathF.Tau * ((Time.Elapsed / Seconds) + Phase)), 0);
}
