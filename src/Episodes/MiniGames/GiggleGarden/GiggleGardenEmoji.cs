namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>A laughing face that flies from one box of the garden to another, and is gone when it arrives.</summary>
public sealed class GiggleGardenEmoji : Behaviour
{
    private Vector3 _from;
    private Transform? _to;
    private Tween? _flight;

    /// <summary>Seconds of one flight.</summary>
    public float Duration { get; set; } = 0.6f;

    /// <summary>The id of its tweens.</summary>
    public string Id { get; set; } = "laugh_out";

    public EngineEvent OnArrived { get; } = new();

    public void Fly(Vector3 from, Transform to)
    {
        (_from, _to) = (from, to);
        Restart();
    }

    /// <summary>Starts the flight again from its beginning.</summary>
    public void Restart()
    {
        if (_to is null)
            return;

        _flight?.Kill();
        Transform.Position = _from;
        Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        _ = Transform.TweenScale(Vector3.One, Duration / 2).WithEase(Easing.OutBack).WithId(Id);
        _flight = Transform.TweenJump(_to.Position with { Z = _from.Z }, 0.7f, 1, Duration).WithId(Id).OnComplete(() => OnArrived.Invoke());
    }
}
