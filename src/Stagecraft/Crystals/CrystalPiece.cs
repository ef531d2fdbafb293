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

    public void Lift() => Transform.KillTweens();

    public void Drop()
    {
        if (IsPlaced)
            return;

        IsPlaced = Vector2.Distance(Transform.Position.XY(), Place.XY()) < Reach;
        Require<Collider>().Enabled = !IsPlaced;
        Transform.TweenPosition(IsPlaced ? Place : _home, Seconds);
        (IsPlaced ? OnPlaced : OnMissed).Invoke();
    }

    protected override void OnCreate() => _home = Transform.Position;
}
