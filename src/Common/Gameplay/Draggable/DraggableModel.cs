/*
 * Decides what a press, a drag and a drop do to one tile, and tells the view through streams.
 * Select lifts the tile, in most cases after a wait, and it then follows the pointer until
 * ReleaseDraggable calls Drop; a release before the wait is over only speaks the description. Drop
 * hands the tile to a goal box or requests its destruction, upon which the view disposes itself
 * and then this model. InSpawnBox, InGoalBox and _isSelected together decide which of these paths
 * a press or release takes.
 */
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>
/// The rules of one tile. A short press speaks it; a held one lifts it out of its box, and the release drops it into a goal box
/// or makes it vanish.
/// </summary>
public sealed partial class DraggableModel
{
    public const float FeedbackDuration = 1.2f;

    private readonly Factory _scene;
    private readonly DraggableData _data;
    private readonly DistinctAsyncReactiveProperty<Vector3> _position = new();
    private readonly EventStream<Vector3> _moveToPositionEvent = new();
    private readonly EventStream<Transform?> _onFollowTransform = new();
    private readonly EventStream _onDestroyRequested = new();
    private readonly EventStream _onDragFromSpawnBox = new();
    private CancellationTokenSource? _selectionTimerCts;
    /// <summary>
    /// While a tile with a hover effect is dragged, this is the box beneath it; after a drop, the
    /// box that got the tile.
    /// </summary>
    private DraggableGoalBoxModel? _goalBoxModel;
    /// <summary>
    /// Marks a tile taken from a goal box, so that letting it go elsewhere is not counted as a
    /// miss.
    /// </summary>
    private bool _isBeingRemoved;
    private bool _isSelected;
    private Vector2 _rectSize;

    private DraggableModel(Factory scene, int id)
    {
        _scene = scene;
        _data = scene.Config.Data[id];
        Id = id;
        // Both subscriptions last as long as the scene, not the tile, so _isSelected must be false
        // for a disposed tile to stop reacting.
        scene.Input.OnMouseUpEvent.Where(_ => _isSelected).SubscribeBlind(ReleaseDraggable, scene.Lifetime);
        scene.Input.MouseWorldPosition
            .Where(_ => _isSelected && !InSpawnBox && !SpeaksInGoalBox)
            .Subscribe(position => SetPosition(position, isHovering: true), scene.Lifetime);
    }

    public int Id { get; }
    public int Value => _data.Value;
    public Sprite? Sprite => _data.Sprite;
    public float YScaleFactor => _data.YScaleFactor;
    public float ButtonMarginTop => _data.ButtonMarginTop;
    public bool RepositionOnNegativeFeedback => _scene.Config.RepositionOnNegativeFeedback;
    public bool HasHoverEffect { private get; set; }
    public float MoveDuration { get; set; }

    /// <summary>Whether the last drop was accepted.</summary>
    public bool IsSuccess { get; set; }

    public bool InSpawnBox { get; set; } = true;

    /// <summary>Also true for a tile that a box has refused.</summary>
    public bool InGoalBox { get; set; }

    /// <summary>Whether the game, not the child, put it into its box.</summary>
    public bool IsPreAssigned { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Where the view is now; <see cref="Position"/> knows nothing of the row's layout or of a glide under way.</summary>
    public Vector3 RealTimePosition { get; set; }

    public IReadOnlyAsyncReactiveProperty<Vector3> Position => _position;
    public Observable<Vector3> MoveToPositionEvent => _moveToPositionEvent;
    public Observable<Transform?> OnFollowTransform => _onFollowTransform;
    public Observable<Unit> OnDestroyRequested => _onDestroyRequested;
    public Observable<Unit> OnDragFromSpawnBox => _onDragFromSpawnBox;

    private bool SpeaksInGoalBox => _scene.Config.PlayAudioInGoalBox && InGoalBox;

    /// <summary>The size of the tile's picture, all of which a drop lays over the boxes beneath.</summary>
    public Vector2 RectSize => _rectSize;

    /// <summary>
    /// In world units, like Position; the view converts from canvas units first.
    /// </summary>
    public void SetRectSize(Vector2 size) => _rectSize = size;

    public void SetGoalBoxModel(DraggableGoalBoxModel goalModel) => _goalBoxModel = goalModel;

    public void OnDestroyEvent() => _onDestroyRequested.OnNext();

    public void Select()
    {
        if (_isSelected)
            return;
        // With removing blocked, a tile outside the spawn box is never selected, so neither the
        // pointer nor the release affects it.
        if (!InSpawnBox && _scene.Config.BlockRemoving)
        {
            if (SpeaksInGoalBox)
                PlayDescriptionAudio();
            return;
        }

        _isSelected = true;
        // The wait tells a short press, which speaks, from a drag. A goal box tile that does not
        // speak needs none and leaves at once.
        if (InSpawnBox)
            AfterClickDelay(DragOutOfSpawnBox);
        else if (SpeaksInGoalBox)
            AfterClickDelay(Remove);
        else
            Remove();
    }

    public void Remove()
    {
        // RemoveFromBox reads IsPreAssigned to decide whether the strategy is told, so the flag is
        // cleared only afterwards.
        _goalBoxModel?.RemoveFromBox(this);
        _isBeingRemoved = true;
        InGoalBox = false;
        IsPreAssigned = false;
    }

    public void ReleaseDraggable()
    {
        _isSelected = false;
        if (!InSpawnBox && !InGoalBox)
        {
            Drop();
            return;
        }

        // The tile is still in its box, so the wait has not run out; left running, it would lift
        // the tile after the release.
        _selectionTimerCts?.Cancel();
        PlayDescriptionAudio();
        _scene.Taps.IncreaseCount();
    }

    public void SetPosition(Vector3 position, bool isHovering)
    {
        _position.Value = position;
        if (!HasHoverEffect || !isHovering)
            return;
        var hovered = BoxesUnderTile(depth: 0).LastOrDefault();
        if (_goalBoxModel != hovered)
            _goalBoxModel?.SetHoverAboveGoal(false);
        hovered?.SetHoverAboveGoal(true);
        _goalBoxModel = hovered;
    }

    /// <summary>
    /// Position stays as it was until the view has arrived and reports the end point through
    /// SetPosition.
    /// </summary>
    public void OnMoveToPosition(Vector3 position, Transform? transform)
    {
        _onFollowTransform.OnNext(transform);
        _moveToPositionEvent.OnNext(position);
    }

    public void Dispose()
    {
        // Set before the container is called, because its search of the spawn box skips disposed
        // tiles.
        IsDisposed = true;
        _isSelected = false;
        _selectionTimerCts?.Cancel();
        // Asks for whichever id is pending, delayed by the length of the clip, or by 0 without an
        // effects service. If an accepted drop has already used up the id, nothing is asked for.
        _scene.Container.OnRespawnModelEvent(_scene.Effects?.GetLengthOfEffectInSeconds(PoofClip) ?? 0);
    }

    private void AfterClickDelay(Action action)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _selectionTimerCts, _scene.Lifetime);
        AsyncTaskHelper.WaitAndDoAction(_scene.Config.ClickDelay, action, token).Forget();
    }

    private void DragOutOfSpawnBox()
    {
        _scene.Container.DragOutOfSpawnBox();
        _scene.Container.SetNextRespawnId(Id);
        _isBeingRemoved = false;
        SetPosition(_scene.Input.MouseWorldPosition.Value, isHovering: true);
        // From here on the pointer moves the tile and a release means a drop. The container can
        // also ask for this id again, unless another tile with it still waits in the spawn box.
        InSpawnBox = false;
        _onDragFromSpawnBox.OnNext();
    }

    private void Drop()
    {
        _scene.Taps.ResetCount();
        _goalBoxModel?.SetHoverAboveGoal(false);
        var open = BoxesUnderTile(depth: float.MaxValue).Where(box => box.Enabled && box.IsAccepting).ToList();
        // The first open box that finds the tile acceptable wins. If none does, the last open one
        // still gets it, so that a wrong tile is answered by a box instead of counting as a miss.
        _goalBoxModel = open.Find(box => box.IsObjectAcceptable(this)) ?? open.LastOrDefault();
        if (_goalBoxModel is { } goalBox)
        {
            _scene.Misses.ResetCount();
            goalBox.AddToGoal(this);
            InGoalBox = true;
        }
        else
        {
            if (!_isBeingRemoved)
                _scene.Misses.IncreaseCount();
            OnDestroyEvent();
        }

        _isBeingRemoved = false;
    }

    private IEnumerable<DraggableGoalBoxModel> BoxesUnderTile(float depth) =>
        _scene.GoalBoxes.BoxesUnder(_position.Value, _rectSize, depth);

    /// <summary>Holds what all tiles of a scene share.</summary>
    public sealed class Factory(
        DraggableConfig config, InputService input, ClickedDraggableCounter taps, MissedGoalBoxCountModel misses,
        ParticleSystemService? particles, AudioEffectsService? effects, DraggableContainer container, GoalBoxModelContainer goalBoxes,
        CancellationToken lifetime) : IInjectable
    {
        internal DraggableConfig Config => config;
        internal InputService Input => input;
        internal ClickedDraggableCounter Taps => taps;
        internal MissedGoalBoxCountModel Misses => misses;
        internal ParticleSystemService? Particles => particles;
        internal AudioEffectsService? Effects => effects;
        internal DraggableContainer Container => container;
        internal GoalBoxModelContainer GoalBoxes => goalBoxes;
        internal CancellationToken Lifetime => lifetime;

        public DraggableModel Create(int id) => new(this, id);
    }
}
