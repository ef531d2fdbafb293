/*
 * Carries requests and reports between a game and the view through event streams, and holds the
 * shapes and the tutorial state. Setting shapes, resetting, completing automatically and forcing a
 * position each publish an event for the view, which does the work and answers through
 * SplineCompleted, TracingCompleted and TutorialCompleted. Activity measurement is switched off
 * when a tutorial starts and on again when it ends.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Tracing;

/// <summary>What a game asks of its <see cref="TracingView"/>, and what it hears back.</summary>
public sealed class TracingModel : IInjectable
{
    private readonly EventStream _onShapesChanged = new();
    private readonly EventStream<bool> _onReset = new();
    private readonly EventStream<float> _onAutoComplete = new();
    private readonly EventStream<Vector3> _onForceSetToPosition = new();
    private readonly EventStream<int> _onSplineIndexIncremented = new();
    private readonly EventStream _onTracingCompleted = new();
    private readonly EventStream _onTutorialCompleted = new();
    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// Stays null where no such model is bound, and TracingCompleted then skips it.
    /// </summary>
    [Inject(Optional = true)] private SuccessfulActionsModel? _successfulActionsModel = null;
    private string[] _shapes = [];

    public DistinctAsyncReactiveProperty<bool> Visible { get; } = new();
    public DistinctAsyncReactiveProperty<bool> IsInitialized { get; } = new();
    public DistinctAsyncReactiveProperty<bool> IsTracing { get; } = new();

    /// <summary>The tip of the trace in the world. It changes only when the tip moves, not with the shape.</summary>
    public DistinctAsyncReactiveProperty<Vector3> CurrentPosition { get; } = new();

    public float TutorialDuration { get; set; } = 3;
    public bool IsTutorialPlaying { get; private set; }

    /// <summary>Whether <see cref="OnSplineIndexIncremented"/> counts the shapes of a list instead of the strokes of one shape.</summary>
    public bool IsShapeList { get; private set; }

    public string? TracingShape
    {
        get => IsShapeList ? null : _shapes.FirstOrDefault();
        set
        {
            // Setting the same single shape again does nothing, so its progress is kept. After a
            // list, even a name from that list rebuilds.
            if (IsShapeList || value != TracingShape)
                SetShapes(value is null ? [] : [value], isList: false);
        }
    }

    public IReadOnlyList<string> TracingShapes
    {
        get => _shapes;
        // Copies the names, so later changes to the caller's list have no effect, and publishes
        // even when they are the same as before.
        set => SetShapes([.. value], isList: true);
    }

    public Observable<int> OnSplineIndexIncremented => _onSplineIndexIncremented;
    public Observable<Unit> OnTracingCompleted => _onTracingCompleted;
    public Observable<Unit> OnTutorialCompleted => _onTutorialCompleted;
    internal Observable<Unit> OnShapesChanged => _onShapesChanged;
    internal Observable<bool> OnReset => _onReset;
    internal Observable<float> OnAutoComplete => _onAutoComplete;
    internal Observable<Vector3> OnForceSetToPosition => _onForceSetToPosition;

    public void ShouldReset(bool showTutorial)
    {
        if (showTutorial)
        {
            IsTutorialPlaying = true;
            _inputService.ActivityMeasurementEnabled = false;
        }

        // Sent before TutorialCompleted clears IsTutorialPlaying, because the view's handler reads
        // that flag to decide whether to hide its pen.
        _onReset.OnNext(showTutorial);
        if (!showTutorial)
            TutorialCompleted();
    }

    /// <summary>
    /// Unlike ShouldReset(false), this does not end a tutorial that is playing.
    /// </summary>
    public void ResetAllTracingShapes() => _onReset.OnNext(false);

    public void AutoComplete(float duration) => _onAutoComplete.OnNext(duration);

    public void ForceSetToPosition(Vector3 position) => _onForceSetToPosition.OnNext(position);

    public void TracingCompleted()
    {
        _onTracingCompleted.OnNext(Unit.Default);
        _successfulActionsModel?.IsSuccessfulAction = true;
    }

    internal void SplineCompleted(int index) => _onSplineIndexIncremented.OnNext(index);

    internal void TutorialCompleted()
    {
        // ShouldReset(false) comes here even when no tutorial plays; the event and the switching
        // of the measurement are then skipped.
        if (!IsTutorialPlaying)
            return;
        IsTutorialPlaying = false;
        _inputService.ActivityMeasurementEnabled = true;
        _onTutorialCompleted.OnNext(Unit.Default);
    }

    private void SetShapes(string[] shapes, bool isList)
    {
        // Both fields are set before the event, since the view reads them to rebuild its strokes.
        _shapes = shapes;
        IsShapeList = isList;
        _onShapesChanged.OnNext(Unit.Default);
    }
}
