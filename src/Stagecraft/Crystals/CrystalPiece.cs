namespace Korvani.Stagecraft.Crystals;

/// <summary>A shard of the crystal puzzle. Dropped near its place it snaps in; anywhere else it floats back.</summary>
public sealed class CrystalPiece : Behaviour
{
    private const float Reach = 1.5f;
    private const float Seconds = 0.3f;

    private Vector3 _home;

    public required Vector3 Place { get; set; }
    public EngineEvent OnPlaced { get; } = new();
    public EngineEvent OnMissed { get; } = new();

    public bool IsPlaced { get; private set; }

    /// <summary>Where the shard was last let go.</summary>
    public Vector3 DroppedAt { get; private set; }

    /// <summary>Whether a shard let go at a point lies near this shard's place.</summary>
    public bool Covers(Vector3 point) => Vector2.Distance(point.XY(), Place.XY()) < Reach;

    public void Lift() => Transform.KillTweens();

    public void Drop()
    {
        if (IsPlaced)
            return;

        DroppedAt = Transform.Position;
        IsPlaced = Covers(DroppedAt);
        Require<Collider>().Enabled = !IsPlaced;
        Transform.TweenPosition(IsPlaced ? Place : _home, Seconds);
        (IsPlaced ? OnPlaced : OnMissed).Invoke();
    }

    protected override void OnCreate() => _home = Transform.Position;
}
