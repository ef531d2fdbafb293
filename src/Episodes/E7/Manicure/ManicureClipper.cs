using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>
/// The nail clipper. Dragged over a hand and let go, it snaps its blade onto the nearest nail; a tap anywhere then clips that nail. A nail
/// that needs a second clip holds the clipper until it is done.
/// </summary>
public sealed class ManicureClipper : BaseBehaviour, ITriggerEnter, ITriggerExit
{
    public const string LineOn = "LineOn";
    public const string OnDown = "OnDown";

    [Inject] private InputService _inputService = null!;

    private readonly List<ManicureNail> _overlappingManicureNails = [];
    private Vector3 _anchoringPosition;
    private IDisposable? _tapEventDisposable;

    public enum ClipperState
    {
        Draggable,
        Clippable,
        Clipping,
    }

    /// <summary>How long after a clip the next touch is taken, in seconds.</summary>
    public float ClippingCooldown { get; set; } = 0.5f;

    public Transform TransformToMove => Mover.TransformToMove;

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    /// <summary>Carries the clipper while it is free to move: not while it clips, nor while its nail wants another clip.</summary>
    public required DraggableComponentWithOffset Mover { get; set; }

    /// <summary>The point of the blade, a child of what is moved.</summary>
    public required Transform SnappingPoint { get; set; }

    public Animator? Animator { get; set; }

    public TimelineDirector? PenHelpTap { get; set; }

    public TimelineDirector? PenHelpMove { get; set; }

    public ClipperState State
    {
        get;
        private set
        {
            field = value;
            Mover.Holds = value != ClipperState.Draggable || IsHeldByNail;
        }
    }

    public ManicureNail? CurrentManicureNail { get; private set; }

    public EngineEvent OnClip { get; } = new();

    public EngineEvent OnNailCompleted { get; } = new();

    public EngineEvent OnClipperNotSnapped { get; } = new();

    public EngineEvent OnClipperSnapped { get; } = new();

    public EngineEvent OnTryDragButNotCompleted { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<ManicureNail>() is { IsCompleted: false } nail)
            _overlappingManicureNails.Add(nail);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetInParent<ManicureNail>() is { } nail)
            _overlappingManicureNails.Remove(nail);
    }

    /// <summary>Whether the nail under the blade has been clipped once and wants its second clip before the clipper may leave.</summary>
    private bool IsHeldByNail => CurrentManicureNail is { ClipsDone: > 0 };

    private void TryToMove(Vector3 pointer)
    {
        if (State == ClipperState.Draggable && IsHeldByNail)
            OnTryDragButNotCompleted.Invoke();
    }

    public void SnapOrReset()
    {
        if (State == ClipperState.Clipping)
            return;

        if (_overlappingManicureNails.Count == 0)
        {
            ResetPosition();
            OnClipperNotSnapped.Invoke();
            return;
        }

        if (FindClosestNail(_overlappingManicureNails, SnappingPoint.Position) is not { } nail)
        {
            ResetPosition();
            return;
        }

        var isNew = nail != CurrentManicureNail;
        SnapToNail(nail);
        if (isNew)
            OnClipperSnapped.Invoke();
    }

    public void SnapToNail(ManicureNail nail)
    {
        TransformToMove.Position = nail.Transform.Position - SnappingPoint.LocalPosition;
        CurrentManicureNail = nail;
        State = ClipperState.Draggable;
        Animator?.SetBool(LineOn, true);
    }

    public static ManicureNail? FindClosestNail(IReadOnlyList<ManicureNail> nails, Vector3 point)
    {
        ManicureNail? closest = null;
        var nearest = float.MaxValue;
        foreach (var nail in nails)
        {
            var distance = Vector3.Distance(nail.Transform.Position, point);
            if (distance < nearest)
                (closest, nearest) = (nail, distance);
        }

        return closest;
    }

    public void ResetPosition()
    {
        TransformToMove.Position = _anchoringPosition;
        CurrentManicureNail = null;
        State = ClipperState.Draggable;
        Animator?.SetBool(LineOn, false);
        Animator?.SetBool(OnDown, false);
    }

    public void ClipNail()
    {
        if (State == ClipperState.Clipping || CurrentManicureNail is not { } nail)
            return;

        nail.ClipNail();
        State = ClipperState.Clipping;
        OnClip.Invoke();
        Animator?.SetBool(OnDown, true);
        if (nail.IsCompleted)
        {
            _overlappingManicureNails.RemoveAll(each => each == nail);
            OnNailCompleted.Invoke();
        }

        AsyncTaskHelper.WaitAndDoAction(ClippingCooldown, ResetToClippable, Lifetime).Forget();
    }

    public void ResetToClippable()
    {
        Animator?.SetBool(OnDown, false);
        if (CurrentManicureNail is { IsCompleted: true })
            ResetPosition();
        else
            State = ClipperState.Clippable;
    }

    public void PlayPenHelp() => (State != ClipperState.Draggable || CurrentManicureNail is not null ? PenHelpTap : PenHelpMove)?.Play();

    protected override void OnStart()
    {
        State = ClipperState.Draggable;
        _anchoringPosition = TransformToMove.Position;
        Subscribe();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasStarted)
            Subscribe();
    }

    protected override void OnDisable()
    {
        DraggableEventProvider.OnDragPosition.RemoveListener(TryToMove);
        DraggableEventProvider.OnDragEnd.RemoveListener(SnapOrReset);
        _tapEventDisposable?.Dispose();
        _tapEventDisposable = null;
    }

    private void Subscribe()
    {
        DraggableEventProvider.OnDragPosition.AddListener(TryToMove);
        DraggableEventProvider.OnDragEnd.AddListener(SnapOrReset);
        _tapEventDisposable ??= _inputService.OnTapEvent.Subscribe(_ => OnTap(), Lifetime);
    }

    private void OnTap()
    {
        if (State is ClipperState.Draggable or ClipperState.Clippable && CurrentManicureNail is not null)
            ClipNail();
    }
}
