/*
 * Builds a TracedStroke for each spline of the model's shapes and has them completed in order,
 * with _index at the current one. An update moves the trace by the demonstration, by automatic
 * completion or by the finger, in that order of precedence. The last two and forced positions go
 * through Move, which publishes the tip, selects the next stroke and reports to the model; the
 * demonstration sets the progress directly and reports no strokes. The first build comes before
 * the subscriptions, and IsInitialized is raised last.
 */
using Korvani.Common.Services.Input;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.Tracing;

/// <summary>Shows the shapes of the <see cref="TracingModel"/> around its own position and has them traced, stroke by stroke.</summary>
public sealed class TracingView : BaseBehaviour
{
    /// <summary>The name of no shape at all.</summary>
    public const string NoShape = "Null";

    private readonly List<TracedStroke> _strokes = [];
    /// <summary>
    /// The index of the last stroke of each shape: shapes of 2 and 3 strokes give 1 and 4.
    /// </summary>
    private readonly List<int> _reportedStrokes = [];
    [Inject] private TracingModel _model = null!;
    [Inject] private TracingAccuracyModel _accuracy = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private StylusAnimationService _stylus = null!;
    private SceneObject _content = null!;
    /// <summary>
    /// Equals the number of strokes once all are traced, and CurrentStroke is then null.
    /// </summary>
    private int _index;
    /// <summary>
    /// Null while no trace is being drawn; the next touch must then begin at the tip.
    /// </summary>
    private Vector3? _lastFinger;
    private bool _hasEndedStrokeInThisPress;
    private float _demonstrated;
    private float? _strokesPerSecond;

    /// <summary>The scene's own shapes, in this object's space. They go before the <see cref="StrokePaths"/> of the same name.</summary>
    public Dictionary<string, List<Spline>> Shapes { get; set; } = [];

    public TracingStyle Style { get; set; } = new();

    /// <summary>Off where the game moves a pen of its own during the demonstration.</summary>
    public bool ShowsPen { get; set; } = true;

    public IReadOnlyList<TracedStroke> Strokes => _strokes;
    public TracedStroke? CurrentStroke => _strokes.ElementAtOrDefault(_index);

    protected override void OnInstatiationComplete()
    {
        _content = SceneObject.Child("Shapes");
        BuildShapes();
        _model.OnShapesChanged.SubscribeBlind(BuildShapes, Lifetime);
        _model.OnReset.Subscribe(HandleReset, Lifetime);
        // With 2.5 strokes left and 5 seconds the speed is 0.5, whatever the lengths of the
        // strokes. The lower limit prevents a division by zero.
        _model.OnAutoComplete.Subscribe(seconds => _strokesPerSecond = StrokesLeft() / Math.Max(seconds, 0.01f), Lifetime);
        _model.OnForceSetToPosition.Subscribe(MoveTip, Lifetime);
        _model.Visible.Subscribe(Show, Lifetime);
        _model.IsInitialized.Value = true;
    }

    protected override void OnUpdate()
    {
        if (_model.IsTutorialPlaying)
            Demonstrate();
        else if (_strokesPerSecond is { } speed && CurrentStroke is { } stroke)
            Move(stroke, () => stroke.Progress += speed * Time.DeltaTime);
        else
            FollowFinger();
    }

    private float StrokesLeft() => _strokes.Sum(stroke => 1 - stroke.Progress);

    private void Show(bool isVisible)
    {
        // Finished shapes start afresh when shown again, while unfinished ones keep their
        // progress.
        if (isVisible && CurrentStroke is null)
            Restart();
        _content.SetActive(isVisible);
    }

    private void BuildShapes()
    {
        _strokes.ForEach(stroke => stroke.Destroy());
        _strokes.Clear();
        _reportedStrokes.Clear();
        foreach (var name in _model.TracingShapes.Where(name => name != NoShape))
        {
            var splines = Shapes.GetValueOrDefault(name) ?? StrokePaths.Find(name);
            if (splines is null)
                KorLogger.LogError(this, $"There is no tracing shape named \"{name}\".");
            _strokes.AddRange((splines ?? []).Select(spline => new TracedStroke(_content, spline, Style)));
            // An unknown name adds no strokes and repeats the index before it, or -1 at the start,
            // so the shapes after it keep their place in the count.
            _reportedStrokes.Add(_strokes.Count - 1);
        }

        Restart();
    }

    private void HandleReset(bool showTutorial)
    {
        if (showTutorial)
            _demonstrated = 0;
        else if (ShowsPen && _model.IsTutorialPlaying)
            _stylus.StylusTransform.SceneObject.SetActive(false);
        Restart();
    }

    private void Restart()
    {
        _strokes.ForEach(stroke => stroke.Progress = 0);
        _strokesPerSecond = null;
        Select(0);
        LetGo();
    }

    private void Select(int index)
    {
        _index = index;
        _strokes.ForEach(stroke => stroke.ShowMarker(stroke == CurrentStroke));
    }

    private void LetGo()
    {
        _lastFinger = null;
        _model.IsTracing.Value = false;
    }

    private void MoveTip(Vector3 position)
    {
        if (CurrentStroke is { } stroke)
            Move(stroke, () => stroke.Progress = stroke.Nearest(position).Fraction);
    }

    private void FollowFinger()
    {
        var isDown = _inputService.IsMouseDown.Value;
        // This can clear the flag but not set it, so it lasts until the finger is lifted.
        _hasEndedStrokeInThisPress &= isDown;
        if (!isDown || !_inputService.InputEnabled || !_model.Visible.Value || CurrentStroke is not { } stroke)
        {
            LetGo();
            return;
        }

        var finger = _inputService.MouseWorldPosition.Value;
        // Once begun, a trace survives straying from the line until the finger lifts. A dot needs
        // a press of its own, so the press that ends the stem of an "i" cannot also complete its
        // dot.
        if ((_lastFinger is null && !stroke.IsAtTip(finger)) || (stroke.IsDot && _hasEndedStrokeInThisPress))
            return;
        var from = _lastFinger ?? finger;
        _lastFinger = finger;
        _model.IsTracing.Value = true;
        // Stricter than the tolerance for tracing: with the default style, 0.35 from the line is
        // accurate, while 0.8 is the limit for advancing.
        _accuracy.AddTick(stroke.Nearest(finger).Distance <= Style.Width / 2);
        Move(stroke, () => stroke.Follow(from, finger));
    }

    private void Move(TracedStroke stroke, Action move)
    {
        move();
        _model.CurrentPosition.Value = stroke.Tip;
        // A listener to CurrentPosition may have changed the shapes; a stroke that is no longer
        // current is not reported.
        if (!stroke.IsComplete || stroke != CurrentStroke)
            return;

        // In a list only the last stroke of a shape is found. With ends at 1 and 4, stroke 4
        // reports shape 1, and stroke 3 gives -1 and reports nothing.
        var reported = _model.IsShapeList ? _reportedStrokes.IndexOf(_index) : _index;
        Select(_index + 1);
        // Kept before SplineCompleted, as a listener may set new shapes there and change
        // CurrentStroke.
        var isLast = CurrentStroke is null;
        _hasEndedStrokeInThisPress = true;
        if (reported >= 0)
            _model.SplineCompleted(reported);
        if (!isLast)
            return;
        LetGo();
        _model.TracingCompleted();
    }

    private void Demonstrate()
    {
        _demonstrated += Time.DeltaTime / _model.TutorialDuration;
        // Halfway through 3 strokes this is 1.5, which gives 1.5, 0.5 and -0.5, clamped to 1, 0.5
        // and 0.
        var position = _demonstrated * _strokes.Count;
        foreach (var (index, stroke) in _strokes.Index())
            stroke.Progress = position - index;
        // At the end position reaches the count, and Min keeps the last stroke selected. Without
        // strokes the index is -1 and CurrentStroke is null.
        Select(Math.Min((int)position, _strokes.Count - 1));
        if (CurrentStroke is { } current)
            _model.CurrentPosition.Value = current.Tip;
        if (ShowsPen)
        {
            _stylus.StylusTransform.Position = _model.CurrentPosition.Value;
            _stylus.StylusTransform.SceneObject.SetActive(_demonstrated < 1 && _model.Visible.Value && CurrentStroke is not null);
        }

        if (_demonstrated < 1)
            return;
        // The strokes are cleared before the end is announced, so listeners find them ready for
        // the finger.
        Restart();
        _model.TutorialCompleted();
    }
}
