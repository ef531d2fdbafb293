namespace Korvani.Episodes.E201.InternetForce;

/// <summary>Leo's shield, which the child turns around him by dragging it.</summary>
public sealed class InternetForceLeo : Behaviour
{
    private const float Tiny = 1e-15f;

    /// <summary>The shield's pivot, which turns about Leo; the shield itself sits on it above Leo's head.</summary>
    public required Transform Shield { get; set; }

    public Vector3 ShieldPosition { get; set; }

    /// <summary>The shield's first turn, as angles in degrees.</summary>
    public Vector3 ShieldRotation { get; set; }

    /// <summary>When the child last turned the shield, in game seconds; never, at first.</summary>
    public float LastTurnedAt { get; private set; } = float.NegativeInfinity;

    public void Reset()
    {
        Shield.LocalPosition = ShieldPosition;
        Shield.LocalRotation = Rotations.Euler(ShieldRotation);
    }

    /// <summary>Turns the shield towards the finger's place plus Leo's own place.</summary>
    public void OnShieldDrag(Vector3 pos)
    {
        var towards = new Vector2(pos.X + Transform.Position.X, pos.Y + Transform.Position.Y);
        var degrees = towards.Length() < Tiny ? 0 : Vectors.SignedAngle(Vector2.UnitY, towards);
        Shield.LocalRotation = Rotations.AroundZ(degrees);
        Shield.LocalPosition = ShieldPosition;
        LastTurnedAt = Time.Elapsed;
    }
}
