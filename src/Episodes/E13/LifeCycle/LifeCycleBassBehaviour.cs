namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>
/// A bass that crosses the water from right to left, at a random height each time, again and again while it is asked to keep
/// swimming, with a short pause between crossings. Asked to stop, it finishes the crossing it is on.
/// </summary>
public sealed class LifeCycleBassBehaviour : Behaviour
{
    private const float Pause = 0.5f;
    private CancellationTokenSource? _restart;

    /// <summary>The water it crosses.</summary>
    public required BoxCollider BoundsCollider { get; set; }

    public float SwimmingSpeed { get; set; } = 1;

    public bool IsSwimming { get; private set; }

    public bool KeepSwimming { get; private set; }

    public void StartSwimming()
    {
        KeepSwimming = true;
        StartCrossing();
    }

    public void StopSwimming() => KeepSwimming = false;

    protected override void OnUpdate()
    {
        if (!IsSwimming)
            return;
        Transform.Position += new Vector3(-SwimmingSpeed * Time.DeltaTime, 0, 0);
        if (Transform.Position.X >= Bounds.Min.X)
            return;
        IsSwimming = false;
        if (KeepSwimming)
            RestartAsync().Forget();
    }

    private Bounds Bounds => BoundsCollider.Bounds;

    private void StartCrossing()
    {
        var bounds = Bounds;
        Transform.Position = new Vector3(bounds.Center.X + bounds.Size.X / 2, Rng.Source.Range(bounds.Min.Y, bounds.Max.Y), 0);
        IsSwimming = true;
    }

    private async Task RestartAsync()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _restart, Lifetime);
        await Wait.Seconds(Pause, _restart.Token);
        if (KeepSwimming)
            StartCrossing();
    }
}
