/*
 * Holds the state of one word item and the streams through which its view can be told what to
 * show. The nested Factory routes input here: PickUp selects the item, Drag moves Position, and
 * Release ends the selection and sends ShouldReset. Requests such as SetItemText or Pulsate only
 * pass a value on and store nothing. Through _scene the model reaches the shared container, which
 * knows the selected, target and solution items.
 */
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Matching;

/// <summary>A word card that the child can pick up. The finger finds it by its word, which is the name of its object.</summary>
public sealed partial class MatchingItemModel : IDisposable
{
    private readonly Factory _scene;
    private readonly CancellationTokenSource _life;
    private readonly Vector3 _startingPosition;
    private readonly DistinctAsyncReactiveProperty<Vector3> _position;
    private readonly DistinctAsyncReactiveProperty<Sprite?> _itemSprite = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isTarget = new();
    private readonly EventStream _shouldDispose = new();
    private readonly EventStream _shouldReset = new();
    private readonly EventStream<string> _onSetFirstLetter = new();
    private readonly EventStream _onHideFirstLetterAndShowSprite = new();
    private readonly EventStream<string> _onSetItemText = new();
    private readonly EventStream _onHideElementsAroundItem = new();
    private readonly EventStream<bool> _onEnableTextGlow = new();
    private readonly EventStream<float> _onHighlightFirstSyllable = new();
    private readonly EventStream _onDeHighlightFirstSyllable = new();
    private readonly EventStream<PulsateDto> _onPulsate = new();
    private Sprite? _defaultSprite;
    private Sprite? _selectedSprite;
    /// <summary>
    /// True once the item has been dragged during the present hold, so that the word highlight is
    /// hidden on the first movement and not on each one.
    /// </summary>
    private bool _positionChangeDetected;

    /// <summary>
    /// Private, so that an item can only come from the nested Factory, which also registers and
    /// connects it.
    /// </summary>
    private MatchingItemModel(MatchingItemDto dto, Factory scene, CancellationToken lifetime)
    {
        (Word, PositionIndex, _startingPosition) = dto;
        RealTimePosition = dto.Position;
        _position = new(dto.Position);
        _scene = scene;
        // Linked to the scene's token: the scene's end cancels the item, while cancelling the item
        // leaves the scene running.
        _life = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
    }

    public string Word { get; }
    public int PositionIndex { get; }

    /// <summary>Free for the game's own use.</summary>
    public int Index { get; set; }

    public DistinctAsyncReactiveProperty<bool> IsLong { get; } = new();
    public DistinctAsyncReactiveProperty<bool> IsSelected { get; } = new();
    public DistinctAsyncReactiveProperty<bool> IsDraggable { get; } = new();
    public DistinctAsyncReactiveProperty<SelectionState> State { get; } = new();

    /// <summary>Where the item should be; <see cref="RealTimePosition"/> is where it is.</summary>
    public IReadOnlyAsyncReactiveProperty<Vector3> Position => _position;

    /// <summary>
    /// Starts at the same point as Position, but Drag and Reset change only Position; this one has
    /// to be written from outside.
    /// </summary>
    public Vector3 RealTimePosition { get; set; }
    public IReadOnlyAsyncReactiveProperty<Sprite?> ItemSprite => _itemSprite;
    public IReadOnlyAsyncReactiveProperty<bool> IsTargetRx => _isTarget;
    /// <summary>
    /// Read when IsSelected changes, so setting it during a selection does not swap the sprite
    /// until the next change.
    /// </summary>
    public bool ShouldSpriteShowSelectedState { get; set; }

    /// <summary>Whether it is the game that ends the selection, and not the lifted finger.</summary>
    public bool AllowSelectionExternally { get; set; }

    /// <summary>
    /// Changes the flag alone; SetToTarget also makes the item the container's TargetModel.
    /// </summary>
    public bool IsTarget
    {
        get => _isTarget.Value;
        set => _isTarget.Value = value;
    }

    public Observable<Unit> ShouldDispose => _shouldDispose;
    public Observable<Unit> ShouldReset => _shouldReset;
    public Observable<string> OnSetFirstLetter => _onSetFirstLetter;
    public Observable<Unit> OnHideFirstLetterAndShowSprite => _onHideFirstLetterAndShowSprite;
    public Observable<string> OnSetItemText => _onSetItemText;
    public Observable<Unit> OnHideElementsAroundItem => _onHideElementsAroundItem;
    public Observable<bool> OnEnableTextGlow => _onEnableTextGlow;
    public Observable<float> OnHighlightFirstSyllable => _onHighlightFirstSyllable;
    public Observable<Unit> OnDeHighlightFirstSyllable => _onDeHighlightFirstSyllable;
    public Observable<PulsateDto> OnPulsate => _onPulsate;

    /// <summary>Ends with the item or with its scene.</summary>
    internal CancellationToken Lifetime => _life.Token;

    /// <summary>
    /// Goes further than Release: it also sets draggability, moves Position back to the start and
    /// reports the word, on which the placeholder of that name returns its own transform.
    /// </summary>
    public void Reset(bool setDraggable = false)
    {
        IsDraggable.Value = setDraggable;
        IsSelected.Value = false;
        _scene.ResetProvider.OnMatchingItemReset(Word);
        // Set before ShouldReset goes out, so that a listener which reads Position finds the
        // starting point.
        _position.Value = _startingPosition;
        _shouldReset.OnNext();
    }

    public void SetToTarget()
    {
        _scene.Container.SetTargetModel(this);
        IsTarget = true;
    }

    public void SetToSolution() => _scene.Container.SetSolutionModel(this);

    public void HideSpriteAndShowFirstLetter(string letter) => _onSetFirstLetter.OnNext(letter);

    public void HideFirstLetterAndShowSprite() => _onHideFirstLetterAndShowSprite.OnNext();

    public void SetItemText(string wordToDisplay) => _onSetItemText.OnNext(wordToDisplay);

    public void HideElementsAroundItem() => _onHideElementsAroundItem.OnNext();

    public void EnableTextGlow(bool enable) => _onEnableTextGlow.OnNext(enable);

    public void HighlightFirstSyllable(float duration) => _onHighlightFirstSyllable.OnNext(duration);

    public void DeHighlightFirstSyllable() => _onDeHighlightFirstSyllable.OnNext();

    public void Pulsate(PulsateDto dto) => _onPulsate.OnNext(dto);

    public void Dispose()
    {
        _life.Cancel();
        _shouldDispose.OnNext();
        // Cancelling Lifetime also stops a selection change that still waits for its frame in the
        // container, so Remove has to take the item out of the selection itself.
        _scene.Container.Remove(this);
    }

    private void PickUp()
    {
        // The container's selection is one frame late. If item A is released in frame 10, it is
        // still listed there, and item B can be picked up only from frame 11.
        if (_scene.Container.SelectedMatchingItemModels.Count == 0)
            IsSelected.Value = true;
    }

    /// <summary>
    /// Runs for each item whenever the pointer is lifted, held or not, so ShouldReset also reaches
    /// items that were never picked up. Position keeps its last dragged value; only Reset brings it
    /// back.
    /// </summary>
    private void Release()
    {
        if (AllowSelectionExternally)
            return;

        IsSelected.Value = false;
        _shouldReset.OnNext();
        _positionChangeDetected = false;
    }

    private void Drag(Vector3 pointer, WordHighlightModelContainer highlights)
    {
        // Pointer movement reaches all items, so this check is what keeps the others in place. A
        // selected item that is not draggable stays where it is too.
        if (!IsSelected.Value || !IsDraggable.Value)
            return;

        _position.Value = pointer;
        if (!_positionChangeDetected)
            highlights.HideWordHighLightModel(Word);
        _positionChangeDetected = true;
    }

    private void LoadSprites(WordMatchingService words)
    {
        (_defaultSprite, _selectedSprite) = (words.GetSprite(Word), words.GetSelectedSprite(Word));
        _itemSprite.Value = _defaultSprite;
    }

    private void ShowSelection(bool isSelected)
    {
        // A word without a selected sprite keeps its default one.
        if (ShouldSpriteShowSelectedState)
            _itemSprite.Value = isSelected ? _selectedSprite ?? _defaultSprite : _defaultSprite;
    }
}
