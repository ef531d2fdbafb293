using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// A brush for a fixed list of targets. While it may brush, a moving drag cleans the targets it touches; once none is left to clean it
/// stops by itself. Brushing while it may not ends the drag.
/// </summary>
public sealed class SimpleBrushingComponent : Behaviour, ITriggerEnter, ITriggerExit
{
    public const float DistanceThreshold = 0.03f;

    private readonly List<IBrushableComponent> _overlappingBrushables = [];
    private bool _isBrushing;
    private bool _isVFXPlaying;
    private Vector3 _lastMousePosition;

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    public required List<SimpleBrushableComponent> TargetBrushables { get; set; }

    /// <summary>Whether allowing it to brush makes all its targets dirty again.</summary>
    public bool ResetTargetsOnEnableBrush { get; set; }

    public bool CanBrush { get; private set; }

    public EngineEvent OnStartHovering { get; } = new();

    public EngineEvent OnStopHovering { get; } = new();

    public EngineEvent OnCanStillBrush { get; } = new();

    public EngineEvent OnWrongBrush { get; } = new();

    public EngineEvent OnBrushingComplete { get; } = new();

    public void SetCanBrush(bool canBrush)
    {
        if (canBrush && ResetTargetsOnEnableBrush)
            TargetBrushables.ForEach(target => target.ResetProgress());
        CanBrush = canBrush;
    }

    public void UpdateBrushing()
    {
        if (!CanBrush)
        {
            if (!_isBrushing)
                return;

            OnWrongBrush.Invoke();
            DraggableEventProvider.ForceEndDrag();
            return;
        }

        if (!TargetBrushables.Exists(target => target.SceneObject.ActiveInHierarchy && !target.IsCleaned))
        {
            CanBrush = false;
            OnStopHovering.Invoke();
            OnBrushingComplete.Invoke();
            _isVFXPlaying = false;
            return;
        }

        if (_isBrushing)
        {
            foreach (var brushable in _overlappingBrushables.ToList())
                brushable.AddBrushingProgress(Time.DeltaTime);
            if (_overlappingBrushables.Count > 0)
            {
                if (!_isVFXPlaying)
                {
                    _isVFXPlaying = true;
                    OnStartHovering.Invoke();
                }

                return;
            }
        }

        if (!_isVFXPlaying)
            return;

        _isVFXPlaying = false;
        OnStopHovering.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<SimpleBrushableComponent>() is { } target && TargetBrushables.Contains(target)
            && !_overlappingBrushables.Contains(target))
            _overlappingBrushables.Add(target);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<SimpleBrushableComponent>() is { } target)
            _overlappingBrushables.Remove(target);
    }

    protected override void OnStart()
    {
        DraggableEventProvider.OnDragEnd.AddListener(OnDragEnd, Lifetime);
        DraggableEventProvider.OnDragAction.AddListener(OnDragAction, Lifetime);
    }

    protected override void OnUpdate() => UpdateBrushing();

    // A drag update that comes after a quick move keeps brushing until the finger moves again or lifts.
    private void OnDragAction(Vector3 offset)
    {
        _isBrushing = Vector3.Distance(offset, _lastMousePosition) >= DistanceThreshold;
        _lastMousePosition = offset;
    }

    private void OnDragEnd()
    {
        _isBrushing = false;
        if (CanBrush)
            OnCanStillBrush.Invoke();
    }
}
