/*
 * Each fixed step counts the touches and turns them into a record, of which OnFigurineUpdate lets
 * through only a change of type. HandleCameraZoom then chooses by that record and
 * CurrentZoomState, and mostly queues a zoom rather than starting it. A polling loop runs the
 * queued zooms, which write CurrentZoomState and the two timers that later choices read. Zooms
 * obey the token of _zoomCts, not that of the queue, so stopping one in progress takes a renewal
 * of both sources. OnInstatiationComplete must come first, as it creates the sources and starts
 * the loop.
 */
using Korvani.Common.Configs;
using Korvani.Engine.Input;
using Korvani.FigurineDetection;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>
/// Turns a figurine on the screen (more than two fingers, or the key F held) into a zoom out over the whole maze, during which
/// walking stops; lifting it zooms back in. A figurine put down again soon after a zoom-out freezes the zoom-in where it is; one
/// put down soon after a zoom-in gets the quicker zoom-out. Zooms run one after another, and a newer request replaces a waiting one.
/// </summary>
public sealed class MindfulMazeFigurineDetector : BaseBehaviour
{
    /// <summary>
    /// The state changes when a zoom starts or ends, not when it is queued. ZoomedOut also covers a
    /// zoom-in that is held part of the way.
    /// </summary>
    public enum ZoomState
    {
        ZoomedIn = 0,
        ZoomingIn = 1,
        ZoomingOutNormal = 2,
        ZoomingOutFast = 3,
        ZoomedOut = 4,
    }

    public const int CONFIDENCE = 100;
    private const float QueuePauseSeconds = 0.1f;
    private const int FigurineTouches = 3;

    [Inject] private InputService _inputService = null!;
    [Inject(Optional = true)] private MultiTouchInputModel? _multiTouch = null;

    private readonly FigurineContact _contact = new();

    private readonly List<Func<CancellationToken, Task>> _asyncEventQueue = [];
    private readonly Vector2[] _touchInput = [Vector2.Zero];
    private CancellationTokenSource? _asyncQueueCts;
    private CancellationTokenSource? _resetMistakeTimerCts;
    private CancellationTokenSource? _zoomCts;
    private bool _isInstantiated;
    private IFigurineDetectionUpdate _lastFigurineState = new FigurineDetectionUpdate.NoValidTouchesDetected();

    public required MindfulMazeZoom Zoom { get; set; }

    /// <summary>The episode named in a figurine's record.</summary>
    public required IReadOnlyList<EpisodeConfig> ExpectedEpisodeConfigs { get; set; }

    public float MistakeDelay { get; set; } = 4;
    public float RepositioningDelay { get; set; } = 4;
    public float ZoomInSeconds { get; set; } = 1.4f;
    public float ZoomOutSeconds { get; set; } = 1.4f;
    public float SpedUpZoomOutSeconds { get; set; } = 0.6f;
    public InactivityActionTimer? InactivityActionTimer { get; set; }

    /// <summary>Shown while the view rests close up after a zoom-in: a hint that a figurine shows the whole maze.</summary>
    public SceneObject? FigurineHelperAnimation { get; set; }

    public required TimelineTimeScale ZoomInTimelineTimeScale { get; set; }
    /// <summary>
    /// Used with its sign turned, so 0.25 gives a time scale of -0.25. It must be above 0, because
    /// ZoomInAsync recognises a held zoom by the negative scale.
    /// </summary>
    public float SlowMotionMultiplicator { get; set; } = 0.25f;

    /// <summary>
    /// While this is true and the view is close up, each fixed step switches input back on. The
    /// game controller therefore clears it before disabling input for the win.
    /// </summary>
    public bool IsPlaying { get; set; }

    public ZoomState CurrentZoomState { get; private set; } = ZoomState.ZoomedIn;

    public float MistakeTimer { get; private set; }

    public float RepositioningTimer { get; private set; }

    public void SetIsPlaying(bool flag) => IsPlaying = flag;

    /// <summary>A larger layout brings zooms of its own length.</summary>
    public void SubstituteCurrentZoomOutDirectorWithHardVersion(float seconds) => ZoomOutSeconds = seconds;

    public void SubstituteCurrentSpedUpZoomOutDirectorWithHardVersion(float seconds) => SpedUpZoomOutSeconds = seconds;

    public void DisableInputService()
    {
        InactivityActionTimer?.StopTimer();
        _inputService.DisableInput(true);
    }

    public void EnableInputService()
    {
        InactivityActionTimer?.StartInputServiceInactivityTimer();
        _inputService.InputEnabled = true;
    }

    /// <summary>Acts on a change of what stands on the screen; the same kind again does nothing.</summary>
    public void OnFigurineUpdate(IFigurineDetectionUpdate update)
    {
        // The fixed step reports a fresh record each time, so comparing types is what makes one
        // placement cause one zoom. The initial state is the empty record, so an untouched screen
        // does nothing at the start.
        if (update.GetType() == _lastFigurineState.GetType())
            return;

        _inputService.DisableInput(true);
        _lastFigurineState = update;
        HandleCameraZoom(update);
    }

    public void AddAsyncMethodToQueue(Func<CancellationToken, Task> operation)
    {
        // Entry 0 is the zoom that is running or next to run, and it stays listed until it ends.
        // Only the one behind it is replaced: [running, waiting] plus a new request becomes
        // [running, new], never more than two.
        if (_asyncEventQueue.Count > 1)
            _asyncEventQueue.RemoveAt(_asyncEventQueue.Count - 1);
        _asyncEventQueue.Add(operation);
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        EnableMultiTouch();
        CurrentZoomState = ZoomState.ZoomedIn;
        // Starts at the full delay, so the first zoom-out counts as a normal one and not as a
        // quick return.
        MistakeTimer = MistakeDelay;
        _resetMistakeTimerCts = Renewed(_resetMistakeTimerCts);
        _zoomCts = Renewed(_zoomCts);
        ClearAndRestartAsyncEventQueue();
        _isInstantiated = true;
    }

    protected override void OnUpdate()
    {
        if (!_isInstantiated)
            return;

        MistakeTimer += Time.DeltaTime;
        RepositioningTimer += Time.DeltaTime;
    }

    protected override void OnFixedUpdate()
    {
        if (!_isInstantiated)
            return;

        // Must come before the touch check below, which switches input off again in the same step
        // if a figurine is there.
        if (CurrentZoomState == ZoomState.ZoomedIn && IsPlaying)
            _inputService.InputEnabled = true;

        // The scene's own setting of multi-touch may come after ours: a figurine's feet need it on all along.
        if (!TouchInput.MultiTouchEnabled)
            EnableMultiTouch();
        _contact.Update();
        if (_contact.TouchPositions.Length >= FigurineTouches || Keyboard.IsHeld(Key.F))
        {
            DisableInputService();
            OnFigurineUpdate(FigurineRecord());
        }
        else
        {
            OnFigurineUpdate(new FigurineDetectionUpdate.NoValidTouchesDetected());
        }
    }

    private void EnableMultiTouch()
    {
        if (_multiTouch is null)
            TouchInput.MultiTouchEnabled = true;
        else
            _multiTouch.IsMultiTouchEnabled = true;
    }

    private IFigurineDetectionUpdate FigurineRecord()
    {
        // Needs at least one expected episode. The contents do not affect the zoom, as only the
        // record's type is looked at.
        var episode = ExpectedEpisodeConfigs[0];
        return new FigurineDetectionUpdate.EpisodeDetected(episode, CONFIDENCE, 0, _touchInput, [episode], [0]);
    }

    private void HandleCameraZoom(IFigurineDetectionUpdate update)
    {
        switch (update, CurrentZoomState)
        {
            case (FigurineDetectionUpdate.EpisodeDetected, ZoomState.ZoomedIn):
            // The condition belongs to this label alone; a figurine put down in ZoomedIn zooms out
            // regardless of the timer. The timer restarts with each zoom-in, so at the default 1.4
            // seconds against a delay of 4, a figurine put down midway falls to the freezing case
            // below.
            case (FigurineDetectionUpdate.EpisodeDetected, ZoomState.ZoomingIn) when RepositioningTimer >= RepositioningDelay:
                QueueZoomOut();
                break;
            case (FigurineDetectionUpdate.EpisodeDetected, ZoomState.ZoomingIn):
                ClearAndRestartAsyncEventQueue();
                // Cancels the zoom-in still in progress, which leaves the view where it is. It has
                // to happen before the hold, which takes its token from the new source.
                _zoomCts = Renewed(_zoomCts);
                InstantlyUpdateTimeScaleToNegative();
                break;
            case (FigurineDetectionUpdate.NoValidTouchesDetected, ZoomState.ZoomingOutNormal or ZoomState.ZoomingOutFast
                or ZoomState.ZoomedOut):
                var token = _zoomCts!.Token;
                AddAsyncMethodToQueue(_ => ZoomInAsync(token, 1));
                break;
        }
    }

    private void QueueZoomOut()
    {
        // Taken now rather than when the zoom runs, so that a later renewal of _zoomCts also
        // cancels requests made before it.
        var token = _zoomCts!.Token;
        // The speed is settled at the time of the request. With the default delay, 2 seconds after
        // a zoom-in gives the fast zoom-out and 5 seconds the normal one.
        if (MistakeTimer < MistakeDelay)
            AddAsyncMethodToQueue(_ => ZoomOutFastAsync(token));
        else
            AddAsyncMethodToQueue(_ => ZoomOutNormalAsync(token));
    }

    private void ClearAndRestartAsyncEventQueue()
    {
        // The old loop is cancelled before the list is emptied, so that it cannot go on to run or
        // remove entries meant for the new loop.
        _asyncQueueCts = Renewed(_asyncQueueCts);
        _asyncEventQueue.Clear();
        RunAsyncEventQueue(_asyncQueueCts.Token).Forget();
    }

    private async Task RunAsyncEventQueue(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (_asyncEventQueue.Count > 0)
            {
                await _asyncEventQueue[0](token);
                // After a cancellation the list belongs to a newer loop, so the finished entry is
                // removed only while this loop is still the current one.
                if (!token.IsCancellationRequested && _asyncEventQueue.Count > 0)
                    _asyncEventQueue.RemoveAt(0);
            }

            await Wait.Seconds(QueuePauseSeconds, token);
        }
    }

    /// <summary>Holds the zoom-in where it stands: the view stays as it is, walking stays off, and lifting the
    /// figurine zooms in afresh.</summary>
    private void InstantlyUpdateTimeScaleToNegative()
    {
        // With a negative scale ZoomInAsync plays nothing and reaches no await, so it has
        // finished, with input off, before the next line runs.
        ZoomInAsync(_zoomCts!.Token, -SlowMotionMultiplicator).Forget();
        CurrentZoomState = ZoomState.ZoomedOut;
    }

    private async Task ZoomInAsync(CancellationToken token, float specialTimeScale)
    {
        DisableInputService();
        RepositioningTimer = 0;
        ZoomInTimelineTimeScale.TimeScale = specialTimeScale;
        CurrentZoomState = ZoomState.ZoomingIn;
        FigurineHelperAnimation?.SetActive(false);
        _resetMistakeTimerCts = Renewed(_resetMistakeTimerCts);
        // Keeps the mistake timer at 0 during the zoom, so that the delay is counted from the end
        // of the zoom-in and not from its start.
        HoldMistakeTimer(_resetMistakeTimerCts.Token).Forget();
        var isFrozen = MathF.Abs(specialTimeScale - 1) > float.Epsilon;
        if (!isFrozen)
        {
            try
            {
                await Zoom.Play(0, ZoomInSeconds, token, ZoomInTimelineTimeScale);
            }
            catch (OperationCanceledException)
            {
                // Whoever cancelled the zoom sets the next state, so nothing more is written here;
                // input also stays off.
                return;
            }

            FigurineHelperAnimation?.SetActive(true);
            CurrentZoomState = ZoomState.ZoomedIn;
        }

        EnableInputService();
        MistakeTimer = 0;
        _resetMistakeTimerCts = Renewed(_resetMistakeTimerCts);
        // For a held zoom this undoes the enabling just above and marks the view as zoomed out,
        // the state from which lifting the figurine queues a new zoom-in.
        if (ZoomInTimelineTimeScale.TimeScale < 0)
        {
            RepositioningTimer = 0;
            CurrentZoomState = ZoomState.ZoomedOut;
            DisableInputService();
        }
    }

    private Task ZoomOutNormalAsync(CancellationToken token) => ZoomOutAsync(ZoomState.ZoomingOutNormal, ZoomOutSeconds, token);

    private Task ZoomOutFastAsync(CancellationToken token) => ZoomOutAsync(ZoomState.ZoomingOutFast, SpedUpZoomOutSeconds, token);

    private async Task ZoomOutAsync(ZoomState state, float seconds, CancellationToken token)
    {
        DisableInputService();
        CurrentZoomState = state;
        FigurineHelperAnimation?.SetActive(false);
        try
        {
            await Zoom.Play(1, seconds, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        RepositioningTimer = 0;
        CurrentZoomState = ZoomState.ZoomedOut;
    }

    private async Task HoldMistakeTimer(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            // OnUpdate goes on adding to the timer, so it has to be set back every frame until the
            // token is cancelled.
            MistakeTimer = 0;
            await Wait.NextFrame(token);
        }
    }

    /// <summary>
    /// Cancels the old source before disposing of it, so that work holding its token stops. The new
    /// one is linked to Lifetime and ends with this behaviour; the caller must store it back in the
    /// field.
    /// </summary>
    private CancellationTokenSource Renewed(CancellationTokenSource? old)
    {
        old?.Cancel();
        old?.Dispose();
        return CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }
}
