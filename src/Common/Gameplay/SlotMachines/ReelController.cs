/*
 * Turns one reel by moving three spot objects that trade roles: a step gives each spot a new
 * SpotPosition, then tweens it to the place recorded for that role. Initialize must run first,
 * since it records those places and wires the input. A drag runs from StartDrag through Drag to
 * EndDragAsync, which turns the travel into a tap, a step or a return, while Shuffle chains many
 * steps. Both end by publishing the middle entry through CurrentSymbolIndex, on which
 * SlotMachineController checks for a match.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.SlotMachines;

public enum ShuffleDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

/// <summary>A reel of the slot machine: a circular list of symbols that runs through three spots, dragged one step at a time.</summary>
public sealed class ReelController : BaseBehaviour
{
    private const int SpotCount = 3;

    private readonly DistinctAsyncReactiveProperty<int> _currentSymbolIndex = new();
    private readonly EventStream<int> _onReelTapped = new();
    private readonly EventStream _onReelStartMove = new();
    /// <summary>
    /// Keyed by role, not by spot object: the spots change roles, the places stay as Initialize
    /// found them.
    /// </summary>
    private Dictionary<SpotPosition, Vector3> _startPositions = [];
    private List<SlotMachineSymbolVariation> _reelSpotSymbols = [];
    private int _reelIndex;
    private int _symbolsCount;
    private bool _isReelMoving;
    private Vector3 _mouseEnterStartPosition;
    private Vector3 _mouseLastPosition;

    [Inject] private InputService _inputService = null!;

    /// <summary>Three spots, one for each <see cref="SpotPosition"/>, below the movable object.</summary>
    public required ReelSpotController[] ReelSpots { get; set; }

    public required SceneObject ReelMovableObject { get; set; }
    public required SceneObject ReelInputArea { get; set; }
    public bool IsReelDragInputAllowed { get; set; }
    public ShuffleDirection ShuffleDirection { get; set; }
    public int ShuffleCycleCount { get; set; } = 2;
    public float ShuffleDuration { get; set; } = 1.5f;

    /// <summary>The travel, in spots, beyond which a release moves one symbol on.</summary>
    public float ReelSnapMovementPercentageThreshold { get; set; } = 0.3f;

    /// <summary>The travel, in spots, below which a release is a tap.</summary>
    public float ReelTapPercentageThreshold { get; set; } = 0.05f;

    /// <summary>The seconds that a snap takes.</summary>
    public float SnapSpeed { get; set; } = 0.2f;

    public AudioPlayer? SnapAudioPlayer { get; set; }

    public IReadOnlyAsyncReactiveProperty<int> CurrentSymbolIndex => _currentSymbolIndex;
    public Observable<int> OnReelTapped => _onReelTapped;
    public Observable<Unit> OnReelStartMove => _onReelStartMove;

    /// <summary>
    /// Drags follow the line of the shuffle. Multiplying by this unit vector drops the other
    /// components, so a pointer moved by (3, 5) shifts a vertical reel by 5 alone.
    /// </summary>
    private Vector3 Axis => ShuffleDirection is ShuffleDirection.Up or ShuffleDirection.Down ? Vector3.UnitY : Vector3.UnitX;

    /// <summary>
    /// Positive when the drag went from Middle towards the place of Next. If Next lies 2 above
    /// Middle, a drag of 0.8 downwards gives -0.8 / 2 = -0.4.
    /// </summary>
    private float TravelInSpots => Vector3.Dot(_mouseLastPosition - _mouseEnterStartPosition, Axis)
        / Vector3.Dot(_startPositions[SpotPosition.Next] - _startPositions[SpotPosition.Middle], Axis);

    public void Initialize(int reelIndex, int symbolsCount, Color defaultColor, Color matchingColor, Color matchedColor)
    {
        // With fewer entries than spots, the wrap in MoveOneStep could go negative: entry 0 of 2
        // would give (0 + 2 - 3) % 2 = -1.
        ArgumentOutOfRangeException.ThrowIfLessThan(symbolsCount, SpotCount);
        (_reelIndex, _symbolsCount) = (reelIndex, symbolsCount);
        _startPositions = ReelSpots.ToDictionary(spot => spot.SpotPosition, spot => spot.Transform.Position);
        Array.ForEach(ReelSpots, spot => spot.Initialize(defaultColor, matchingColor, matchedColor));

        _inputService.ObjectsUnder.ObserveAdd().Where(IsInputArea).Subscribe(_ => StartDrag(), Lifetime);
        // Leaving the area and releasing the button both end a drag; whichever comes second finds
        // _isReelMoving false and does nothing.
        _inputService.ObjectsUnder.ObserveRemove().Where(IsInputArea).SubscribeBlind(() => EndDragAsync(Lifetime), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(() => EndDragAsync(Lifetime), Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _isReelMoving).Subscribe(Drag, Lifetime);
    }

    /// <summary>Spins through whole cycles of the list, which ends with its entry 1 in the middle.</summary>
    public async Task Shuffle(IEnumerable<SlotMachineSymbolVariation> reelSpotSymbols, CancellationToken cancellationToken)
    {
        // A drag under way is finished first, because EndDragAsync switches input back on and
        // would undo the next line if it ran later.
        await EndDragAsync(cancellationToken);
        _inputService.InputEnabled = false;
        // Its length must equal the count given to Initialize, by which MoveOneStep wraps.
        _reelSpotSymbols = [.. reelSpotSymbols];
        ShowEntry(Spot(SpotPosition.Next), 0);
        ShowEntry(Spot(SpotPosition.Middle), 1);
        ShowEntry(Spot(SpotPosition.Previous), 2);

        // Each step shifts the middle entry by one, so whole cycles come back to entry 1. With 5
        // entries, 2 cycles are 10 steps of 1.5 / 10 = 0.15 seconds.
        var steps = ShuffleCycleCount * _reelSpotSymbols.Count;
        var towardsNext = ShuffleDirection is ShuffleDirection.Up or ShuffleDirection.Right;
        for (var step = 0; step < steps; step++)
            await MoveOneStep(towardsNext, ShuffleDuration / steps, cancellationToken);

        // Input comes on before the index is published, since a correct match found by a
        // subscriber switches it off and must have the last word.
        _inputService.InputEnabled = true;
        UpdateCurrentSymbolIndex();
    }

    /// <summary>
    /// The moveSpeed is a duration, so a smaller value is faster. The new middle entry is not
    /// published until UpdateCurrentSymbolIndex is called.
    /// </summary>
    public Task ReelMoveToNext(float moveSpeed, CancellationToken cancellationToken) => MoveOneStep(true, moveSpeed, cancellationToken);

    public Task ReelMoveToPrevious(float moveSpeed, CancellationToken cancellationToken) =>
        MoveOneStep(false, moveSpeed, cancellationToken);

    /// <summary>
    /// Sends each spot to the place of the role it holds now, so the same tween undoes a drag and,
    /// once roles have changed, carries out a step.
    /// </summary>
    public Task ReelMoveBackToOriginalPosition(float moveSpeed, CancellationToken cancellationToken) =>
        Task.WhenAll(ReelSpots.Select(spot => spot.Transform.TweenPosition(_startPositions[spot.SpotPosition], moveSpeed)
            .WaitAsync(cancellationToken, TweenCancel.KillAndThrow)));

    public void UpdateCurrentSymbolIndex() => _currentSymbolIndex.Value = Spot(SpotPosition.Middle).ReelSymbolIndex;

    public void ExecuteReelTap() => _onReelTapped.OnNext(_reelIndex);

    public void PlaySnapAudio() => SnapAudioPlayer?.PlayRandomAudio();

    /// <summary>
    /// Drops the drag without a snap: pointer moves and the release are ignored until StartDrag
    /// runs again.
    /// </summary>
    public void StopWheelDrag() => _isReelMoving = false;

    protected override void OnDestroy() => Disposable.Dispose(_currentSymbolIndex, _onReelTapped, _onReelStartMove);

    private bool IsInputArea(CollectionChange<InputObjectData> change) => change.Value.SceneObject == ReelInputArea;

    private ReelSpotController Spot(SpotPosition position) => ReelSpots.First(spot => spot.SpotPosition == position);

    private void ShowEntry(ReelSpotController spot, int index)
    {
        spot.ReelSymbolIndex = index;
        if (_reelSpotSymbols.Count > 0)
            spot.UpdateSpotSymbols(_reelSpotSymbols[index], _reelIndex);
    }

    private void StartDrag()
    {
        _mouseEnterStartPosition = _mouseLastPosition = _inputService.MouseWorldPosition.Value;
        _isReelMoving = IsReelDragInputAllowed;
    }

    private void Drag(Vector3 pointer)
    {
        ReelMovableObject.Transform.Position += (pointer - _mouseLastPosition) * Axis;
        _mouseLastPosition = pointer;
    }

    private async Task EndDragAsync(CancellationToken token)
    {
        if (!_isReelMoving)
            return;

        _inputService.InputEnabled = false;
        _isReelMoving = false;
        // Raised at the release, as the snap begins, not when the drag starts.
        _onReelStartMove.OnNext();

        var travel = TravelInSpots;
        // With the default thresholds, a travel of 0.4 steps on, 0.1 slides back with the snap
        // sound, and 0.02 slides back as a tap without it.
        var snaps = MathF.Abs(travel) > ReelSnapMovementPercentageThreshold;
        var isTap = !snaps && MathF.Abs(travel) < ReelTapPercentageThreshold;
        if (isTap)
            ExecuteReelTap();
        await (snaps ? MoveOneStep(towardsNext: travel < 0, SnapSpeed, token) : ReelMoveBackToOriginalPosition(SnapSpeed, token));
        if (!isTap)
            PlaySnapAudio();

        _inputService.InputEnabled = true;
        UpdateCurrentSymbolIndex();
    }

    // The spot that leaves the window jumps, hidden, to the other end and takes the entry that belongs there.
    private async Task MoveOneStep(bool towardsNext, float duration, CancellationToken token)
    {
        var (entry, exit) = towardsNext ? (SpotPosition.Next, SpotPosition.Previous) : (SpotPosition.Previous, SpotPosition.Next);
        // All three are looked up before any role changes, as Spot searches by role.
        var (arriving, middle, leaving) = (Spot(entry), Spot(SpotPosition.Middle), Spot(exit));
        (arriving.SpotPosition, middle.SpotPosition, leaving.SpotPosition) = (SpotPosition.Middle, exit, entry);
        leaving.SetVisible(false);
        leaving.Transform.Position = _startPositions[entry];
        // The new entry lies three away from the old, as the other two spots hold those between.
        // Of 5 entries, 2 leaving on a step towards Next becomes (2 + 5 - 3) % 5 = 4, the one
        // before 0.
        ShowEntry(leaving, (leaving.ReelSymbolIndex + _symbolsCount + (towardsNext ? -SpotCount : SpotCount)) % _symbolsCount);
        try
        {
            await ReelMoveBackToOriginalPosition(duration, token);
        }
        finally
        {
            leaving.SetVisible(true);
        }
    }
}
