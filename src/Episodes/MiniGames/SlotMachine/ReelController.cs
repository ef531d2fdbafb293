using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>
/// A reel of the slot machine: its arrangement of words runs through three spots. A drag turns it by one spot, a short touch is a tap.
/// </summary>
public sealed class ReelController : BaseBehaviour
{
    private const int SpotCount = 3;

    private readonly EventStream<int> _onReelTapped = new();
    private readonly EventStream _onReelStartMove = new();
    private readonly DistinctAsyncReactiveProperty<int> _currentSymbolIndex = new(0);
    private Vector3 _middleSpotStartPosition;
    private Vector3 _previousSpotStartPosition;
    private Vector3 _nextSpotStartPosition;
    private Vector3 _spotSize;
    private bool _isReelMoving;
    private Vector3 _mouseEnterStartPosition;
    private Vector3 _mouseLastPosition;
    private float _currentReelTravelPercentage;
    private int _reelIndex;
    private int _symbolsCount;
    private List<SymbolVariation> _reelSpotSymbols = [];

    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    /// <summary>Three spots below the movable object, one marked for each <see cref="SpotPosition"/>.</summary>
    public required ReelSpotController[] ReelSpots { get; set; }

    public required SceneObject ReelMovableObject { get; set; }

    /// <summary>Where a drag starts and ends.</summary>
    public required SceneObject ReelInputArea { get; set; }

    /// <summary>Full turns in a shuffle.</summary>
    public int ShuffleCycleCount { get; set; } = 2;

    /// <summary>The seconds that a shuffle takes.</summary>
    public float ShuffleDuration { get; set; } = 1.5f;

    /// <summary>The axis and sense of the spin; the axis is also that of a drag.</summary>
    public ShuffleDirection ShuffleDirection { get; set; }

    /// <summary>The travel, in spots, beyond which a release turns the reel by one spot.</summary>
    public float ReelSnapMovementPercentageThreshold { get; set; } = 0.3f;

    /// <summary>The travel, in spots, below which a release is a tap.</summary>
    public float ReelTapPercentageThreshold { get; set; } = 0.05f;

    /// <summary>The seconds that a snap takes.</summary>
    public float SnapSpeed { get; set; } = 0.2f;

    public AudioClip[] SnapAudioData { get; set; } = [];

    /// <summary>The driving game's tutorial opens the reels to the child.</summary>
    public bool IsReelDragInputAllowed { get; set; }

    /// <summary>The arrangement's index that the middle spot shows; it publishes changes only.</summary>
    public IReadOnlyAsyncReactiveProperty<int> CurrentSymbolIndex => _currentSymbolIndex;

    public IReadOnlyList<ReelSpotController> Spots => ReelSpots;
    public Observable<int> OnReelTapped => _onReelTapped;
    public Observable<Unit> OnReelStartMove => _onReelStartMove;

    /// <summary>True from the start of a shuffle until the reel stands still again.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>Whether the finger holds the reel.</summary>
    public bool IsDragging => _isReelMoving;

    /// <summary>The distance from the middle spot to the next one, along the axis of the drag.</summary>
    public Vector3 SpotSize => _spotSize;

    private Vector3 Axis => ShuffleDirection is ShuffleDirection.Up or ShuffleDirection.Down ? Vector3.UnitY : Vector3.UnitX;

    public void InitReel(int reelIndex, int symbolsCount, Color defaultColor, Color matchingColor, Color matchedColor)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(symbolsCount, SpotCount);
        (_reelIndex, _symbolsCount) = (reelIndex, symbolsCount);
        _currentSymbolIndex.Value = 0;
        InitReelSpots(defaultColor, matchingColor, matchedColor);
        SetupSubscriptions();
    }

    public async Task Shuffle(IReadOnlyList<SymbolVariation> reelSpotSymbols, CancellationToken token)
    {
        IsSpinning = true;
        try
        {
            _isReelMoving = false;
            _reelSpotSymbols = [.. reelSpotSymbols];
            Show(Spot(SpotPosition.Next), 0);
            Show(Spot(SpotPosition.Middle), 1);
            Show(Spot(SpotPosition.Previous), 2);
            await ShuffleAnimation(token);
        }
        finally
        {
            IsSpinning = false;
        }

        UpdateCurrentSymbolIndex();
    }

    public async Task ShuffleAnimation(CancellationToken token)
    {
        var steps = ShuffleCycleCount * _reelSpotSymbols.Count;
        var towardsNext = ShuffleDirection is ShuffleDirection.Up or ShuffleDirection.Right;
        for (var step = 0; step < steps; step++)
            await (towardsNext ? ReelMoveToNext(ShuffleDuration / steps, token) : ReelMoveToPrevious(ShuffleDuration / steps, token));
    }

    /// <summary>The next spot comes into the middle, and the middle index goes down by one.</summary>
    public Task ReelMoveToNext(float moveSpeed, CancellationToken token) =>
        Turn(SpotPosition.Next, SpotPosition.Previous, moveSpeed, token);

    /// <summary>The previous spot comes into the middle, and the middle index goes up by one.</summary>
    public Task ReelMoveToPrevious(float moveSpeed, CancellationToken token) =>
        Turn(SpotPosition.Previous, SpotPosition.Next, moveSpeed, token);

    public Task ReelMoveBackToOriginalPosition(float moveSpeed, CancellationToken token) =>
        Task.WhenAll(ReelSpots.Select(spot => spot.Transform.TweenPosition(StartOf(spot.SpotPosition), moveSpeed)
            .WaitAsync(token, TweenCancel.KillAndThrow)));

    public void UpdateCurrentSymbolIndex() => _currentSymbolIndex.Value = Spot(SpotPosition.Middle).ReelSymbolIndex;

    public void PlaySnapAudio()
    {
        if (SnapAudioData.Length > 0)
            _miniGameSfxService.PlayOneShot(SnapAudioData.GetRandom());
    }

    public void StopWheelDrag() => _isReelMoving = false;

    /// <summary>For scene wiring: acts as if the child had tapped the reel.</summary>
    public void ExecuteReelTap() => _onReelTapped.OnNext(_reelIndex);

    protected override void OnDestroy() => Disposable.Dispose(_currentSymbolIndex, _onReelTapped, _onReelStartMove);

    private void InitReelSpots(Color defaultColor, Color matchingColor, Color matchedColor)
    {
        _middleSpotStartPosition = Spot(SpotPosition.Middle).Transform.Position;
        _previousSpotStartPosition = Spot(SpotPosition.Previous).Transform.Position;
        _nextSpotStartPosition = Spot(SpotPosition.Next).Transform.Position;
        _spotSize = _nextSpotStartPosition - _middleSpotStartPosition;
        foreach (var spot in ReelSpots)
            spot.InitReelSpot(defaultColor, matchingColor, matchedColor);
    }

    private void SetupSubscriptions()
    {
        var under = _inputService.ObjectsUnder;
        under.ObserveAdd().Where(IsInputArea).SubscribeBlind(ReelDragStart, Lifetime);
        under.ObserveRemove().Where(IsInputArea).SubscribeBlind(ReelDragEnd, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(ReelDrag, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(ReelDragEnd, Lifetime);
    }

    private bool IsInputArea(CollectionChange<InputObjectData> change) => change.Value.SceneObject == ReelInputArea;

    private ReelSpotController Spot(SpotPosition position) => ReelSpots.First(spot => spot.SpotPosition == position);

    private Vector3 StartOf(SpotPosition position) => position switch
    {
        SpotPosition.Middle => _middleSpotStartPosition,
        SpotPosition.Previous => _previousSpotStartPosition,
        _ => _nextSpotStartPosition,
    };

    private void Show(ReelSpotController spot, int index)
    {
        spot.ReelSymbolIndex = index;
        spot.UpdateSpotSymbols(_reelSpotSymbols[index], _reelIndex);
    }

    // A reel that has not been dealt yet, or that spins, has nothing to turn to.
    private void ReelDragStart()
    {
        _mouseEnterStartPosition = _mouseLastPosition = _inputService.MouseWorldPosition.Value;
        if (IsReelDragInputAllowed && !IsSpinning && _reelSpotSymbols.Count > 0)
            _isReelMoving = true;
    }

    private void ReelDrag(Vector3 pointer)
    {
        if (!_isReelMoving)
            return;

        ReelMovableObject.Transform.Position += Vector3.Dot(pointer - _mouseLastPosition, Axis) * Axis;
        _currentReelTravelPercentage = Vector3.Dot(pointer - _mouseEnterStartPosition, Axis) / Vector3.Dot(_spotSize, Axis);
        _mouseLastPosition = pointer;
    }

    private void ReelDragEnd() => ReelDragEndAction(Lifetime).Forget();

    private async Task ReelDragEndAction(CancellationToken token)
    {
        if (!_isReelMoving)
            return;

        _inputService.InputEnabled = false;
        _mouseEnterStartPosition = _mouseLastPosition = Vector3.Zero;
        _isReelMoving = false;
        _onReelStartMove.OnNext();

        var travel = _currentReelTravelPercentage;
        if (MathF.Abs(travel) > ReelSnapMovementPercentageThreshold)
        {
            await (travel > 0 ? ReelMoveToPrevious(SnapSpeed, token) : ReelMoveToNext(SnapSpeed, token));
            PlaySnapAudio();
        }
        else if (MathF.Abs(travel) < ReelTapPercentageThreshold)
        {
            _onReelTapped.OnNext(_reelIndex);
            await ReelMoveBackToOriginalPosition(SnapSpeed, token);
        }
        else
        {
            await ReelMoveBackToOriginalPosition(SnapSpeed, token);
            PlaySnapAudio();
        }

        _currentReelTravelPercentage = 0;
        _inputService.InputEnabled = true;
        UpdateCurrentSymbolIndex();
    }

    // The spot that leaves the window jumps, hidden, to the far end and takes the entry that belongs there.
    private async Task Turn(SpotPosition arriving, SpotPosition leaving, float duration, CancellationToken token)
    {
        var (incoming, middle, outgoing) = (Spot(arriving), Spot(SpotPosition.Middle), Spot(leaving));
        (incoming.SpotPosition, middle.SpotPosition) = (SpotPosition.Middle, leaving);
        outgoing.SetVisible(false);
        outgoing.SpotPosition = arriving;
        outgoing.Transform.Position = StartOf(arriving);
        await Task.WhenAll(
            middle.Transform.TweenPosition(StartOf(leaving), duration).WaitAsync(token, TweenCancel.KillAndThrow),
            incoming.Transform.TweenPosition(StartOf(SpotPosition.Middle), duration).WaitAsync(token, TweenCancel.KillAndThrow));

        var step = arriving == SpotPosition.Next ? -SpotCount : SpotCount;
        outgoing.SetVisible(true);
        if (_reelSpotSymbols.Count > 0)
            Show(outgoing, (outgoing.ReelSymbolIndex + _symbolsCount + step) % _symbolsCount);
    }
}
