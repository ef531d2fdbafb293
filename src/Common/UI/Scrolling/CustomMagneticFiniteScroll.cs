/*
 * Finds the item nearest the centre from the content's position, reports it when it changes, and
 * tweens the content onto it when the user lets go. Init collects the items and has them measured
 * a frame later; focus and snapping need the positive ChildSize that this gives. Dragging only
 * updates the focus, while the end of a drag and the wheel call Snap. FocusOnRect jumps without a
 * tween.
 */
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Scrolling;

/// <summary>Snaps the scroll view on its object to the nearest item. The content is centred, and its items are equal and touch.</summary>
public class CustomMagneticFiniteScroll : Behaviour, IDragListener, IScrollListener
{
    private readonly List<UiRect> _items = [];
    private ScrollView? _scrollRect;

    // None at first, so that a list that starts on its first item reports that too.
    private int _focusedIndex = -1;

    public float TimeForDeceleration { get; set; } = 0.05f;

    public EngineEvent<SceneObject> OnNewFocus { get; } = new();

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<UiRect> Items => _items;

    /// <summary>Negative until the items have been measured, a frame after <see cref="Init"/>.</summary>
    public float ChildSize { get; private set; } = -1;

    /// <summary>
    /// The first item stands in before any focus; an empty list throws.
    /// </summary>
    public UiRect FocusedItem => _items[Math.Max(0, _focusedIndex)];

    private UiRect Content => _scrollRect!.Content;

    private Axis Axis => _scrollRect!.Vertical ? Axis.Vertical : Axis.Horizontal;

    private float ContentPosition
    {
        get => Content.AnchoredPosition.Along(Axis);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value);
    }

    public void Init()
    {
        _scrollRect = Get<ScrollView>();
        if (_scrollRect == null)
        {
            KorLogger.LogError(this, " No ScrollRect component found");
            return;
        }

        if (_scrollRect is { Horizontal: true, Vertical: true })
            KorLogger.LogError(this, "Does not support scrolling in both horizontal and vertical direction. Please choose only one.");

        _items.Clear();
        _items.AddRange(Content.Children);
        // The wait gives the layout time to size the items.
        AsyncTaskHelper.WaitFramesAndDoAction(1, Measure, Lifetime).Forget();
        IsInitialized = true;
    }

    public void FocusOnRect(UiRect rect)
    {
        var index = _items.IndexOf(rect);
        if (index < 0)
        {
            KorLogger.LogError(this, $"Index {index} is not valid. Must be between 0 and {_items.Count}.");
            return;
        }

        // A running snap would overwrite the new position.
        this.KillTweens();
        ContentPosition = GetPositionOfIndex(index);
        UpdateFocus();
    }

    public void OnBeginDrag(PointerEvent pointer) => this.KillTweens();

    public void OnDrag(PointerEvent pointer) => UpdateFocus();

    public void OnEndDrag(PointerEvent pointer) => Snap();

    public void OnScroll(PointerEvent pointer) => Snap();

    protected override void OnStart()
    {
        if (!IsInitialized)
            Init();
    }

    private void Measure()
    {
        // An empty or unsized list leaves ChildSize as it was, at first -1. UpdateFocus then stops
        // before GetNearestIndex, whose Clamp throws on an empty list because its upper bound is
        // -1.
        if (_items.Count > 0 && _items[0].Size.Along(Axis) is > 0 and var size)
            ChildSize = size;
        UpdateFocus();
    }

    private void Snap()
    {
        // Refreshes _focusedIndex, which the tween below aims at.
        Measure();
        if (ChildSize <= 0)
            return;

        // Remaining inertia would pull against the tween.
        _scrollRect!.StopMovement();
        this.KillTweens();
        Tweens.Between(this, ContentPosition, GetPositionOfIndex(_focusedIndex), TimeForDeceleration, at => ContentPosition = at);
    }

    private void UpdateFocus()
    {
        if (ChildSize <= 0 || GetNearestIndex() == _focusedIndex)
            return;

        _focusedIndex = GetNearestIndex();
        OnNewFocus.Invoke(FocusedItem.SceneObject);
    }

    private int GetNearestIndex()
    {
        // Later items come into view as a column moves up, or a row moves left.
        var travelled = Content.Size.Along(Axis) / 2 + (Axis == Axis.Vertical ? ContentPosition : -ContentPosition);
        // With content 500 long and items of 100, a column at 0 has travelled 250, and (250 - 50)
        // / 100 is index 2, the middle; at 100 it is 3. Clamp covers scrolling past the ends.
        return Math.Clamp(Maths.RoundToInt((travelled - ChildSize / 2) / ChildSize), 0, _items.Count - 1);
    }

    /// <summary>
    /// The inverse of GetNearestIndex: item 3 of that column lies 100 below the centre, so its
    /// position is 100.
    /// </summary>
    private float GetPositionOfIndex(int index) => (Content.LocalRect.Center - _items[index].AreaIn(Content.Transform).Center).Along(Axis);
}
