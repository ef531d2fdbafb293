namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>A flea on its way out: it hops to the left or the right at every interval, and falls in between, off the screen.</summary>
public sealed class TinyTroublesSmallFlea : Behaviour
{
    private float _timer;

    public float JumpIntervall { get; set; } = 0.3f;
    public float JumpForce { get; set; } = 10;
    public float XOffset { get; set; } = 1;
    public required Body Rigidbody2D { get; set; }

    protected override void OnStart() => _timer = JumpIntervall;

    protected override void OnFixedUpdate()
    {
        _timer += Time.FixedDeltaTime;
        if (_timer < JumpIntervall)
            return;

        var left = Rng.Range(0, 2) == 0;
        Rigidbody2D.Velocity = Vector2.Normalize(new Vector2(left ? -XOffset : XOffset, 1)) * JumpForce;
        _timer = 0;
    }
}
