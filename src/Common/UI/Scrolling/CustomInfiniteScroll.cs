/*
 * Keeps a strip of items around this object by shifting an item that has gone too far by one full
 * length of the strip. Init finds the scroll view and listens to its changes; the first change
 * that finds at least two items measures the spacing and switches the layout drivers off. From
 * then on each change runs Wrap over the items. SetNewItems has no effect before an Init that
 * found a scroll view.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Scrolling;

/// <summary>Makes the scroll view on its object endless: equally spaced items that leave at one end come back at the other.</summary>
public class CustomInfiniteScroll : Behaviour
{
    private const float Threshold = 50;

    private readonly List<UiRect> _items = [];
    /// <summary>
    /// Null until a scroll finds two items to measure between; kept from then on.
    /// </summary>
    private float? _spacing;

    /// <summary>Whether the owner calls <see cref="Init"/>.</summary>
    public bool InitByUser { get; set; }

    /// <summary>In their first order, whatever has wrapped since.</summary>
    public IReadOnlyList<UiRect> Items => _items;

    protected ScrollView? ScrollRect { get; private set; }

    protected Axis Axis => ScrollRect is { Horizontal: true } ? Axis.Horizontal : Axis.Vertical;

    public void Init()
    {
        // Keeps a repeated Init from making Wrap run twice for each change.
        ScrollRect?.OnValueChanged.RemoveListener(Wrap);
        ScrollRect = Get<ScrollView>();
        if (ScrollRect == null)
        {
            Log.Error("UI_InfiniteScroll => No ScrollRect component found", this);
            return;
        }

        ScrollRect.OnValueChanged.AddListener(Wrap);
        ScrollRect.Edges = ScrollEdges.Unrestricted;
        if (ScrollRect is { Horizontal: true, Vertical: true })
            Log.Error("UI_InfiniteScroll supports scrolling in one direction only. Please choose horizontal or vertical.", this);
        CollectItems(ScrollRect.Content);
    }

    public virtual void SetNewItems(IReadOnlyList<Transform> newItems)
    {
        if (ScrollRect?.Content is not { } content)
            return;

        // Reverse buffers the children before the loop, so destroying them does not disturb the
        // enumeration. DestroyNow has them gone before CollectItems reads the content.
        foreach (var child in content.Transform.Children.Except(newItems).Reverse())
            child.SceneObject.DestroyNow();
        foreach (var item in newItems)
            item.SetParent(content.Transform);
        CollectItems(content);
    }

    protected override void OnCreate()
    {
        if (!InitByUser)
            Init();
    }

    private void CollectItems(UiRect content)
    {
        _items.Clear();
        _items.AddRange(content.Children);
    }

    private float? SetUpWrapping(UiRect content)
    {
        if (content.Transform.ChildCount != _items.Count)
            CollectItems(content);
        // A single item has no neighbour to measure to; null makes the next scroll try again.
        if (_items.Count < 2)
            return null;

        // A later layout pass would undo the wrapping.
        content.GetAll<LayoutDriver>().ForEach(layout => layout.Enabled = false);
        return Math.Abs((_items[1].AnchoredPosition - _items[0].AnchoredPosition).Along(Axis));
    }

    private void Wrap()
    {
        var content = ScrollRect!.Content;
        if ((_spacing ??= SetUpWrapping(content)) is not { } spacing)
            return;

        var length = spacing * _items.Count;
        var lap = Vector2.Zero.With(Axis, length);
        // In a column of 5 items 100 apart, the length is 500 and this limit 300: an item at 310
        // moves to -190, and one at -260 to 240.
        var upperLimit = length / 2 + (Axis == Axis.Horizontal ? -Threshold : Threshold);
        foreach (var item in _items)
        {
            // Measured from this object, not from the content, since the content itself moves.
            var place = Transform.InverseTransformPoint(item.Transform.Position).XY().Along(Axis);
            if (place > upperLimit)
            {
                item.AnchoredPosition -= lap;
                content.Transform.Children[^1].SetAsFirstSibling();
            }
            else if (place < -length / 2)
            {
                item.AnchoredPosition += lap;
                content.Transform.Children[0].SetAsLastSibling();
            }
        }
    }
}
