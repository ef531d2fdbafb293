using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>What lies under the finger as a line is drawn, and whether the finger has just been lifted.</summary>
public sealed class SelectionData
{
    public SceneObject? ObjectUnderMouse { get; set; }

    /// <summary>What lay under the finger where it came down.</summary>
    public SceneObject? ObjectAtStart { get; set; }
    public bool TracingEnded { get; set; }
}

/// <summary>
/// Draws the finger's line through the soil and reports each step of it. A judged line turns green and grows mycelium, or turns red
/// and shrinks away; until the finger is lifted after that, the line does not grow again.
/// </summary>
public sealed class ConnectingFungiLineTracer : BaseBehaviour
{
    public const string Grow = "grow";

    private readonly SelectionData _selectionData = new();
    private readonly EventStream<SelectionData> _lineTracer = new();
    private readonly List<SceneObject> _myceliumOnTheTracer = [];
    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _tweenCancellationTokenSource;
    private Color _defaultColor;
    private float _defaultLineRendererWidth;
    private bool _isMouseLifted = true;

    public required LineRenderer SelectionRenderer { get; set; }
    public Color CorrectSelectionColor { get; set; } = Palette.Green;
    public Color WrongSelectionColor { get; set; } = Palette.Red;
    public float EffectDuration { get; set; } = 2;
    public required ParticleEmitter CorrectSelectionEffect { get; set; }
    public required ParticleEmitter WrongSelectionEffect { get; set; }

    /// <summary>Inactive pieces of mycelium, copied along a good line.</summary>
    public required IReadOnlyList<SceneObject> Mycelium { get; set; }

    /// <summary>How long a piece of mycelium takes to grow.</summary>
    public float GrowSeconds { get; set; } = 0.8f;

    /// <summary>Every how many points of the line a piece of mycelium may sprout.</summary>
    public int MyceliumDistance { get; set; } = 2;

    /// <summary>Mycelium sprouts only at or below this height: in the soil.</summary>
    public float MyceliumYDistance { get; set; }

    public float LineVanishTransitionTimeInSeconds { get; set; } = 1;

    public Observable<SelectionData> LineTracer => _lineTracer;

    public void UpdateSelectionTrace(Vector3 point)
    {
        if (PhysicsQuery.Raycast(point.XY(), Vector2.Zero, 100) is { } hit && _isMouseLifted)
        {
            _selectionData.ObjectUnderMouse = hit.Collider.SceneObject;
            SelectionRenderer.SetPositions([.. SelectionRenderer.Positions, point with { Z = 0 }]);
        }
        else
        {
            _selectionData.ObjectUnderMouse = null;
        }

        _selectionData.TracingEnded = false;
        _lineTracer.OnNext(_selectionData);
    }

    public void OnSelectionStart() => ClearSelectionTrace();

    public void ClearSelectionTrace()
    {
        _selectionData.ObjectUnderMouse = null;
        CancelEffects();
        SelectionRenderer.SetPositions([]);
        SelectionRenderer.Color = _defaultColor;
        SelectionRenderer.StartWidth = SelectionRenderer.EndWidth = _defaultLineRendererWidth;
    }

    public void OnSelectionEnd()
    {
        // A line judged already is not judged again as the finger lifts.
        if (!_isMouseLifted)
            _selectionData.ObjectUnderMouse = null;
        _selectionData.TracingEnded = true;
        _lineTracer.OnNext(_selectionData);
        _isMouseLifted = true;
    }

    public async Task OnCorrectSelection(CancellationToken token)
    {
        _isMouseLifted = false;
        SetMycelium();
        SelectionRenderer.Color = CorrectSelectionColor;
        await PlayAnimationMycelium(token);
        await PlayEffect(CorrectSelectionEffect, RenewEffects(token)).SuppressCancellation();
        token.ThrowIfCancellationRequested();
        DestroyMycelium();
        ClearSelectionTrace();
    }

    public async Task OnIncorrectSelection(CancellationToken token)
    {
        _isMouseLifted = false;
        SelectionRenderer.Color = WrongSelectionColor;
        var effects = RenewEffects(token);
        await PlayEffect(WrongSelectionEffect, effects).SuppressCancellation();
        await VanishLineTraceOverSeconds(LineVanishTransitionTimeInSeconds, effects).SuppressCancellation();
        token.ThrowIfCancellationRequested();
        ClearSelectionTrace();
    }

    public async Task VanishLineTraceOverSeconds(float seconds, CancellationToken token)
    {
        var (start, end) = (SelectionRenderer.StartWidth, SelectionRenderer.EndWidth);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            var left = 1 - Math.Clamp(elapsed / seconds, 0, 1);
            (SelectionRenderer.StartWidth, SelectionRenderer.EndWidth) = (start * left, end * left);
            await Wait.NextFrame(token);
        }

        SelectionRenderer.StartWidth = SelectionRenderer.EndWidth = 0;
    }

    /// <summary>
    /// Runs the effect along the line, in just under half the effect's duration. A new line cancels it; the
    /// reactions then go on without it,
    /// so that the round that a good line has won still ends.
    /// </summary>
    public async Task PlayEffect(ParticleEmitter effect, CancellationToken token)
    {
        var points = SelectionRenderer.Positions;
        if (points.Count == 0)
            return;

        var count = points.Count;
        var step = EffectDuration / (2 * count);
        effect.Transform.Position = points[0];
        effect.Play();
        for (var index = 1; index < count && SelectionRenderer.Positions.Count > index; index++)
        {
            var move = effect.Transform.TweenPosition(SelectionRenderer.Positions[index], step);
            using var kill = token.Register(() => move.Kill());
            if (await Wait.Seconds(step, token).SuppressCancellation())
                break;
        }

        effect.Stop();
    }

    public void SetMycelium()
    {
        var spacing = Math.Max(1, MyceliumDistance);
        for (var index = 0; index < SelectionRenderer.Positions.Count; index += spacing)
        {
            if (SelectionRenderer.Positions[index].Y <= MyceliumYDistance)
                CreateMycelium(index);
        }
    }

    public void CreateMycelium(int index)
    {
        var template = Mycelium.GetRandom();
        var piece = template.Copy(SelectionRenderer.Positions[index], Quaternion.Identity, Transform, active: true);
        _myceliumOnTheTracer.Add(piece);
    }

    public async Task PlayAnimationMycelium(CancellationToken token)
    {
        foreach (var piece in _myceliumOnTheTracer)
            piece.Get<Animator>()?.SetTrigger(Grow);
        await Wait.Seconds(GrowSeconds, token);
    }

    public void DestroyMycelium()
    {
        foreach (var piece in _myceliumOnTheTracer)
            piece.Destroy();
        _myceliumOnTheTracer.Clear();
    }

    protected override void OnStart()
    {
        (_defaultColor, _defaultLineRendererWidth) = (SelectionRenderer.Color, SelectionRenderer.StartWidth);
        _inputService.Path.ObserveReset().Subscribe(_ => OnSelectionStart(), Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(at => _selectionData.ObjectAtStart =
            PhysicsQuery.Raycast(at.XY(), Vector2.Zero, 100)?.Collider.SceneObject, Lifetime);
        _inputService.Path.ObserveAdd().Subscribe(added => UpdateSelectionTrace(added.Value), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => OnSelectionEnd(), Lifetime);
    }

    protected override void OnDestroy() => CancelEffects();

    private CancellationToken RenewEffects(CancellationToken token)
    {
        CancelEffects();
        _tweenCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        return CancellationTokenSource.CreateLinkedTokenSource(_tweenCancellationTokenSource.Token, token).Token;
    }

    private void CancelEffects()
    {
        AsyncTaskHelper.CancelAndDispose(ref _tweenCancellationTokenSource);
    }
}
