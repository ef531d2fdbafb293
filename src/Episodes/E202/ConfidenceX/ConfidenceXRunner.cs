namespace Korvani.Episodes.E202.ConfidenceX;

/// <summary>
/// Leo on the way: a good thought makes him run faster for a while, and an obstacle that reaches him makes him stumble over it and slow
/// down. An obstacle left behind is taken off the way.
/// </summary>
public sealed class ConfidenceXRunner : Behaviour
{
    private const float GoneBehind = 14;

    private CancellationTokenSource? _pace;

    public required ConfidenceXChunkScroller Scroller { get; set; }

    public required Animator Leo { get; set; }

    public float BoostFactor { get; set; } = 1.8f;

    public float StumbleFactor { get; set; } = 0.35f;

    public float PaceSeconds { get; set; } = 1.6f;

    public EngineEvent OnStumbled { get; } = new();

    public EngineEvent OnBoosted { get; } = new();

    public bool IsRunning => !Scroller.IsPaused;

    public void StartRunning()
    {
        Scroller.SetPaused(false);
        Leo.SetBool(PuppetMoves.Walking, true);
    }

    public void Stop()
    {
        _pace?.Cancel();
        Scroller.MovingSpeed = Scroller.OriginalMovingSpeed;
        Scroller.SetPaused(true);
        Leo.SetBool(PuppetMoves.Walking, false);
    }

    public void Boost()
    {
        Leo.SetTrigger(PuppetMoves.Jump);
        Pace(BoostFactor);
        OnBoosted.Invoke();
    }

    protected override void OnUpdate()
    {
        // By index, as one left behind is taken out of the list: a copy of it in every frame was garbage for nothing.
        var leo = Leo.Transform.Position.X;
        var obstacles = Scroller.SpawnedObstacles;
        for (var index = 0; index < obstacles.Count; index++)
        {
            var obstacle = obstacles[index];
            var x = obstacle.Transform.Position.X;
            if (x < leo - GoneBehind)
            {
                Scroller.RemoveObstacle(obstacle);
                index--;
            }
            else if (!obstacle.IsQueued && x < leo + 0.5f)
            {
                obstacle.IsQueued = true;
                Stumble();
            }
        }
    }

    private void Stumble()
    {
        Leo.SetTrigger(PuppetMoves.Startle);
        Pace(StumbleFactor);
        OnStumbled.Invoke();
    }

    private void Pace(float factor)
    {
        if (Scroller.IsPaused)
            return;
        Scroller.MovingSpeed = Scroller.OriginalMovingSpeed * factor;
        AsyncTaskHelper.WaitAndDoAction(PaceSeconds, () => Scroller.MovingSpeed = Scroller.OriginalMovingSpeed,
            AsyncTaskHelper.RefreshTokenSource(ref _pace, Lifetime)).Forget();
    }
}
