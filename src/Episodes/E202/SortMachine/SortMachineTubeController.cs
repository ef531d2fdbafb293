using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.SortMachine;

/// <summary>
/// The tube of things between the two friends. The thing at the bottom is swiped to its owner, or down into the
/// compost bin when it is a food scrap;
/// then it flies out, the column drops one place and a new thing comes in at the top. Up never moves a thing.
/// </summary>
public sealed class SortMachineTubeController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private readonly List<Sprite> _possibleSprites = [];
    private readonly List<SortMachineItem> _currentItems = [];
    private CancellationToken _objectToken;
    private bool _isWon;

    /// <summary>Written by the swipe detection with the unit vector of each swipe.</summary>
    public required Vector3Variable SwipeDirection { get; set; }

    /// <summary>Zero for any direction; otherwise the one direction accepted now, as in the tutorial.</summary>
    public required Vector3Variable SwipeDirectionLimit { get; set; }

    public required SpriteListContainer LeftSpriteList { get; set; }
    public required SpriteListContainer RightSpriteList { get; set; }
    public required SpriteListContainer TrashSpriteList { get; set; }
    public required SortMachineItem ItemPrefab { get; set; }

    /// <summary>The places in the tube from the bottom up: the thing to sort now sits at the first.</summary>
    public required IReadOnlyList<Transform> TubeHolders { get; set; }

    public KorEvent OnRoundSuccessful { get; } = new();
    public KorEvent OnRoundUnsuccessful { get; } = new();

    public IReadOnlyList<SortMachineItem> CurrentItems => _currentItems;

    public SortMachineItem? CurrentItem => _currentItems.Count > 0 ? _currentItems[0] : null;

    public IReadOnlyList<Sprite> PossibleSprites => _possibleSprites;

    public void InitTube()
    {
        foreach (var holder in TubeHolders)
            _currentItems.Add(NewItem(holder));

        var first = _currentItems[0];
        first.ForceFieldObject.SetActive(true);
        if (TrashSpriteList.RuntimeItems.Count > 0 && !TrashSpriteList.RuntimeItems.Contains(first.Sprite))
            (first.Sprite, first.SwipeDirection) = (TrashSpriteList.RuntimeItems.GetRandom(), MoveDirection.Down.GetVector3());
    }

    public void SetIsWonToTrue() => _isWon = true;

    /// <summary>Judges the swipe just written, taken to its nearest axis.</summary>
    public void AttemptSolveItem()
    {
        var swipe = SortMachineDirections.Snapped(SwipeDirection.RuntimeValue);
        if (swipe == Vector3.Zero)
            return;

        var item = _currentItems[0];
        var limit = SwipeDirectionLimit.RuntimeValue;
        if (limit != Vector3.Zero && !SortMachineDirections.Same(swipe, limit))
        {
            item.NegativeVFX.Play();
            return;
        }

        if (SortMachineDirections.Same(swipe, item.SwipeDirection))
        {
            item.PositiveVFX.Play();
            OnRoundSuccessful.Invoke();
            _ = PrepareNextRound(swipe);
            return;
        }

        item.NegativeVFX.Play();
        OnRoundUnsuccessful.Invoke();
        if (!SortMachineDirections.Same(swipe, MoveDirection.Up.GetVector3()))
            _ = PrepareNextRound(swipe);
    }

    protected override void OnCreate() => _objectToken = Lifetime;

    protected override void OnEnable()
    {
        base.OnEnable();
        SwipeDirection.OnValueSet += AttemptSolveItem;
        LeftSpriteList.OnValueChanged += AddNewSprites;
        RightSpriteList.OnValueChanged += AddNewSprites;
    }

    protected override void OnDisable()
    {
        SwipeDirection.OnValueSet -= AttemptSolveItem;
        LeftSpriteList.OnValueChanged -= AddNewSprites;
        RightSpriteList.OnValueChanged -= AddNewSprites;
    }

    private void AddNewSprites()
    {
        _possibleSprites.Clear();
        _possibleSprites.AddRange(LeftSpriteList.RuntimeItems.Concat(RightSpriteList.RuntimeItems).Concat(TrashSpriteList.RuntimeItems)
            .Distinct());
    }

    /// <summary>The thing flies out; unless the game is won by it, the column drops and a new thing comes in.
    /// Input is off meanwhile.</summary>
    private async Task PrepareNextRound(Vector3 direction)
    {
        _inputService.InputEnabled = false;
        try
        {
            await _currentItems[0].FadeItemInDirection(direction, _objectToken);
        }
        finally
        {
            if (!_isWon && !_objectToken.IsCancellationRequested)
                _inputService.InputEnabled = true;
        }

        if (_isWon || _objectToken.IsCancellationRequested)
            return;

        _currentItems.RemoveAt(0);
        _currentItems.Add(NewItem(TubeHolders[^1]));
        foreach (var (index, item) in _currentItems.Index())
        {
            item.Transform.SetParent(TubeHolders[index]);
            item.Drop();
        }

        _currentItems[0].ForceFieldObject.SetActive(true);
    }

    private SortMachineItem NewItem(Transform holder)
    {
        var item = ItemPrefab.Copy(holder, active: true);
        item.Sprite = _possibleSprites.GetRandom();
        item.SwipeDirection = Classify(item.Sprite);
        item.Drop();
        return item;
    }

    private Vector3 Classify(Sprite sprite) =>
        (LeftSpriteList.RuntimeItems.Contains(sprite) ? MoveDirection.Left
            : RightSpriteList.RuntimeItems.Contains(sprite) ? MoveDirection.Right
            : MoveDirection.Down).GetVector3();
}
