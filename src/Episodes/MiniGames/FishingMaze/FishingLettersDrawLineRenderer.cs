namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// The fishing line as drawn, and its reeling in: once the finger is lifted, the hook travels back along the line segment by
/// segment, slowly at first and then faster, carrying its catch, while the reel's crank turns with it.
/// </summary>
public sealed class FishingLettersDrawLineRenderer : BaseBehaviour
{
    /// <summary>Seconds that the hook takes to follow a new end of the line.</summary>
    public const float HookMovementSpeed = 0.05f;

    private CancellationTokenSource? _cts;
    private bool _isInterrupted;

    public required LineRenderer LineRenderer { get; set; }

    public required FishingLettersHook Hook { get; set; }

    public required FishingLettersDrawEventProvider DrawEventProvider { get; set; }

    /// <summary>The reel's crank, turned while the line comes in.</summary>
    public Transform? Crank { get; set; }

    /// <summary>Reels every segment at the fast pace of <see cref="IncreasedSpeedFishingLine"/>; only in developer builds.</summary>
    public bool SpeedCheat
    {
        get => field && !CompileSymbols.IsReleaseProductionBuild;
        set;
    }

    /// <summary>Seconds per world unit with <see cref="SpeedCheat"/>.</summary>
    public float IncreasedSpeedFishingLine { get; set; } = 0.08f;

    /// <summary>A pace per segment that speeds up, or else one per world unit.</summary>
    public bool DynamicSpeed { get; set; } = true;

    public float StaticSpeed { get; set; } = 0.2f;
    public float MinSpeedItemHooked { get; set; } = 0.5f;
    public float MaxSpeedItemHooked { get; set; } = 0.3f;
    public float MinSpeedEmptyHook { get; set; } = 0.2f;
    public float MaxSpeedEmptyHook { get; set; } = 0.1f;

    /// <summary>The share of the line after which it is reeled at full pace; 0 counts as all of it.</summary>
    public float FullSpeedLineThreshold { get; set; } = 0.3f;

    /// <summary>Turns of the crank a second at full pace, and at the start.</summary>
    public float MaxCrankSpeed { get; set; } = 2;
    public float MinCrankSpeed { get; set; } = 0.4f;

    public EngineEvent OnRetractionAnimationStarted { get; } = new();
    public EngineEvent OnRetractionAnimationFinished { get; } = new();

    public bool IsLineAnimationRunning { get; private set; }

    public float CrankSpeed { get; private set; }

    private CancellationToken Token => (_cts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;

    public void HandleStartDrawing(Vector3 position) => LineRenderer.SetPositions([position, position]);

    public void HandleDrawing(Vector3 position)
    {
        if (LineRenderer.PositionCount == 0)
            return;
        LineRenderer.SetPosition(LineRenderer.PositionCount - 1, position);
        Hook.Transform.TweenPosition(position, HookMovementSpeed);
    }

    public void AddPosition(Vector3 position) => LineRenderer.SetPositions([.. LineRenderer.Positions, position]);

    public void RemoveLastPosition()
    {
        if (LineRenderer.PositionCount > 0)
            LineRenderer.SetPositions(LineRenderer.Positions.SkipLast(1));
    }

    public float CalculateRemainingLineLength() => LineRenderer.Positions.Zip(LineRenderer.Positions.Skip(1), Vector3.Distance).Sum();

    public void FishingLineRetractionAnimation()
    {
        if (IsLineAnimationRunning || _isInterrupted)
            return;
        ReelInAsync(Token).Forget();
    }

    public void ActivateInterruption()
    {
        _isInterrupted = true;
        ResetCancellationToken();
        IsLineAnimationRunning = false;
        CrankSpeed = 0;
    }

    public void DeactivateInterruption() => _isInterrupted = false;

    public void ResetCancellationToken() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);

    /// <summary>Puts the catch onto the hook, so that it travels home with it.</summary>
    public async Task AttachItemOnHook(CancellationToken token)
    {
        if (!Hook.HasHookedItem)
            return;
        await Wait.Seconds(0.1f, token);
        if (Hook.HookedMazeItem is not { IsDestroyed: false } item)
            return;
        item.Transform.SetParent(Hook.Transform, keepWorldPlacement: false);
        item.Transform.LocalPosition = new Vector3(0, -0.75f, 0);
        item.Transform.LocalRotation = Quaternion.Identity;
    }

    public async Task DeleteLineRendererStepByStepAnimation(CancellationToken token)
    {
        await Wait.NextFrame(token);
        var total = CalculateRemainingLineLength();
        if (LineRenderer.PositionCount < 2 || total == 0)
            return;

        if (FullSpeedLineThreshold == 0)
            FullSpeedLineThreshold = 1;
        var threshold = total * FullSpeedLineThreshold;
        var (slowest, fastest) = Hook.HasHookedItem ? (MinSpeedItemHooked, MaxSpeedItemHooked) : (MinSpeedEmptyHook, MaxSpeedEmptyHook);
        var reeled = 0f;
        for (var count = LineRenderer.PositionCount; count > 1; count--)
        {
            var (last, previous) = (LineRenderer.Positions[^1], LineRenderer.Positions[^2]);
            var length = Vector3.Distance(last, previous);
            if (length > 1)
            {
                var progress = reeled / threshold;
                var seconds = SpeedCheat ? length * IncreasedSpeedFishingLine
                    : !DynamicSpeed ? length * StaticSpeed
                    : progress > 1 ? fastest : slowest + (progress * (fastest - slowest));
                CrankSpeed = progress > 1 ? MaxCrankSpeed : MinCrankSpeed + (Math.Min(progress, 1) * (MaxCrankSpeed - MinCrankSpeed));
                await DeleteSegment(last, previous, seconds, token);
            }

            DrawEventProvider.RemoveLastVisitedPoint();
            reeled += length;
        }
    }

    protected override void OnStart()
    {
        DrawEventProvider.OnStartDrawing.Wire(this, static (self, at) => self.HandleStartDrawing(at));
        DrawEventProvider.OnDrawing.Wire(this, static (self, at) => self.HandleDrawing(at));
        DrawEventProvider.OnEndDrawing.Wire(this, static self => self.FishingLineRetractionAnimation());
        DrawEventProvider.OnInterruption.Wire(this, static self => self.ActivateInterruption());
    }

    protected override void OnUpdate()
    {
        if (Crank is not null && CrankSpeed > 0)
            Crank.Rotate(0, 0, -360 * CrankSpeed * Time.DeltaTime);
    }

    protected override void OnDestroy() => _cts?.Cancel();

    private async Task ReelInAsync(CancellationToken token)
    {
        IsLineAnimationRunning = true;
        OnRetractionAnimationStarted.Invoke();
        await AttachItemOnHook(token);
        await DeleteLineRendererStepByStepAnimation(token);
        LineRenderer.SetPositions([]);
        Hook.ResetHookPosition();
        DrawEventProvider.ClearVisitedJunctionPoints();
        CrankSpeed = 0;
        IsLineAnimationRunning = false;
        OnRetractionAnimationFinished.Invoke();
    }

    /// <summary>Moves the line's end, and the hook with it, from one point to the next.</summary>
    private async Task DeleteSegment(Vector3 from, Vector3 to, float seconds, CancellationToken token)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            SetEnd(Vector3.Lerp(from, to, elapsed / seconds));
            await Wait.NextFrame(token);
        }

        SetEnd(to);
    }

    private void SetEnd(Vector3 at)
    {
        if (LineRenderer.PositionCount == 0)
            return;
        LineRenderer.SetPosition(LineRenderer.PositionCount - 1, at);
        Hook.Transform.Position = at;
    }
}
