using Korvani.Common.Services.Input;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.Tracing;

/// <summary>A single line of the scene that is traced from its start to its end. A lifted finger may go on from the tip.</summary>
public sealed class TransientTracingView : BaseBehaviour
{
    private const float MinTutorialSeconds = 2;
    private const float MaxTutorialSeconds = 4;
    private const float TutorialSpeed = 3;

    private readonly DistinctAsyncReactiveProperty<float> _tracingPercent = new();
    [Inject] private TransientTracingUpdater _updater = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private StylusAnimationService _stylus = null!;
    private Vector3? _lastFinger;
    private float? _demonstrated;
    private bool _hideAfterTutorial;

    /// <summary>In this object's space.</summary>
    public required Spline Spline { get; set; }

    public int Index { get; set; }
    public TracingStyle Style { get; set; } = new();
    public bool IsTracingAllowed { get; set; } = true;
    public bool IsTutorialPlaying => _demonstrated is not null;
    public TracedStroke Stroke => field ??= new TracedStroke(SceneObject, Spline, Style);

    /// <summary>From 0 to 1. A demonstration does not count.</summary>
    public IReadOnlyAsyncReactiveProperty<float> TracingPercent => _tracingPercent;

    public void AllowTracing(bool allow) => IsTracingAllowed = allow;

    public void TracingCompleted(bool isSuccessful) => Stroke.Color = isSuccessful ? Style.SolvedColor : Style.WrongColor;

    /// <summary>
    /// The pen traces the line from its start. What the child has traced stays theirs: the line shows it again when the pen is done,
    /// and a touch of the child's ends the pen at once and is taken.
    /// </summary>
    public void ShowTutorial(bool hideTracingAfterTutorial)
    {
        SceneObject.SetActive(true);
        Interrupt();
        _hideAfterTutorial = hideTracingAfterTutorial;
        _demonstrated = 0;
    }

    public void Reset()
    {
        Interrupt();
        Stroke.Color = Style.TraceColor;
        Stroke.ShowMarker(true);
        Stroke.Progress = 0;
        _tracingPercent.Value = 0;
    }

    protected override void OnStart() => Stroke.ShowMarker(true);

    protected override void OnDisable() => Interrupt();

    protected override void OnUpdate()
    {
        var touched = IsTracingAllowed && !Stroke.IsComplete && _inputService.InputEnabled && _inputService.IsMouseDown.Value;
        if (touched && IsTutorialPlaying)
            EndDemonstration();
        if (_demonstrated is { } fraction)
            Demonstrate(fraction + Time.DeltaTime / Math.Clamp(Stroke.Length / TutorialSpeed, MinTutorialSeconds, MaxTutorialSeconds));
        else if (touched)
            Follow(_inputService.MouseWorldPosition.Value);
        else
            LetGo();
    }

    private void Follow(Vector3 finger)
    {
        if (_lastFinger is null && (_updater.IsTracing.Value || !Stroke.IsAtTip(finger)))
            return;
        Stroke.Follow(_lastFinger ?? finger, finger);
        _lastFinger = finger;
        _updater.SetTracing(true);
        _tracingPercent.Value = Stroke.Progress;
        if (!Stroke.IsComplete)
            return;
        Stroke.ShowMarker(false);
        LetGo();
        _updater.TracingDone(Index);
    }

    private void Demonstrate(float fraction)
    {
        _demonstrated = Stroke.Progress = fraction;
        _stylus.StylusTransform.Position = Stroke.Tip;
        _stylus.StylusTransform.SceneObject.SetActive(true);
        if (fraction < 1)
            return;
        EndDemonstration();
        SceneObject.SetActive(!_hideAfterTutorial);
    }

    /// <summary>Takes the pen away and shows the line as far as the child has traced it.</summary>
    private void EndDemonstration()
    {
        Interrupt();
        Stroke.Color = Style.TraceColor;
        Stroke.ShowMarker(true);
        Stroke.Progress = _tracingPercent.Value;
    }

    private void Interrupt()
    {
        if (IsTutorialPlaying && _stylus != null)
            _stylus.StylusTransform.SceneObject.SetActive(false);
        _demonstrated = null;
        LetGo();
    }

    private void LetGo()
    {
        if (_lastFinger is null)
            return;
        _lastFinger = null;
        _updater.SetTracing(false);
    }
}
