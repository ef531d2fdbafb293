using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A renderer, or a group of nodes, at its place in one view's drawing order. A draw list uses its nodes
/// again in each frame.</summary>
internal sealed class DrawNode
{
    // Members sorted by rank, then far to near, then in the order they were added.
    private static readonly Comparison<DrawNode> ByOrder = static (left, right) =>
        left.Rank != right.Rank ? left.Rank.CompareTo(right.Rank)
        : right.Depth.CompareTo(left.Depth) is var byDepth and not 0 ? byDepth
        : left._place.CompareTo(right._place);

    private readonly List<DrawNode> _members = [];
    private readonly List<SpriteMask> _masks = [];
    private int _place;
    private bool _isOrdered;

    public DrawNode? Parent { get; private set; }

    /// <summary>Its place among the nodes of its list, in the order that the list took them in this frame; -1
    /// for the list's root.</summary>
    public int Index { get; set; } = -1;
    public long Rank { get; private set; }
    public float Depth { get; private set; }
    public Renderer? Renderer { get; set; }
    public bool KeepsHierarchyOrder { get; set; }
    public float Alpha { get; set; } = 1;
    public DrawClip? Clip { get; set; }
    public IReadOnlyList<DrawNode> Members => _members;
    public List<SpriteMask> Masks => _masks;

    /// <summary>The canvas pixels that drawing may touch, once the list has been surveyed.</summary>
    public SKRectI Covered { get; set; }

    /// <summary>What the renderer's drawing may touch before clips and the view cut it, once the list has been surveyed.</summary>
    public SKRect DrawnPixels { get; set; }

    /// <summary>Its renderer's placement in the view, the pixels that its drawing may touch and the clips around it,
    /// folded into a number.</summary>
    public ulong Placement { get; set; }

    /// <summary>
    /// Whether the survey found its renderer as it was when last surveyed in the view: in the same clip, put where it was, telling of
    /// no new look or cut, and taking the same from elsewhere, so that its own look is the one that it described then.
    /// </summary>
    public bool IsSurveyKept { get; set; }

    /// <summary>Whether a clipped repaint leaves its pixels as a full paint would.</summary>
    public bool IsCutExactly { get; set; }

    /// <summary>Whether a repaint clipped to whole rows of its width leaves its pixels as a full paint would.</summary>
    public bool IsCutInRows { get; set; }

    /// <summary>Whether the renderer was drawn in this frame, and then in how many frames its picture is to be looked at again.</summary>
    public bool WasDrawn { get; set; }

    public int SettlesIn { get; set; }

    /// <summary>Whether it is a veil over the whole picture that a painter keeps the picture under, or is drawn after that veil.</summary>
    public bool IsOverVeil { get; set; }

    /// <summary>Whether it is over such a veil, or holds a node that is.</summary>
    public bool HoldsOverVeil { get; set; }

    public List<DrawNode> MembersInOrder
    {
        get
        {
            if (!KeepsHierarchyOrder && !_isOrdered)
            {
                _members.Sort(ByOrder);
                _isOrdered = true;
            }

            return _members;
        }
    }

    /// <summary>A mask outside a group judges the members by the rank of the group.</summary>
    public MasksReaching MasksInReach => new(this);

    /// <summary>Makes the node a fresh one, of nothing yet.</summary>
    public DrawNode Reset(DrawNode? parent, long rank, float depth)
    {
        (Parent, Rank, Depth, Renderer, KeepsHierarchyOrder, Alpha, Clip) = (parent, rank, depth, null, false, 1, null);
        (Covered, DrawnPixels, Placement, IsCutExactly, IsCutInRows, WasDrawn, SettlesIn, _isOrdered) =
            (SKRectI.Empty, SKRect.Empty, 0, false, false, false, Settling.Final, false);
        (IsOverVeil, HoldsOverVeil, IsSurveyKept) = (false, false, false);
        _members.Clear();
        _masks.Clear();
        return this;
    }

    public void Add(DrawNode member)
    {
        member._place = _members.Count;
        _members.Add(member);
        _isOrdered = false;
    }

    public SKRect PixelsIn(DrawView view)
    {
        if (Renderer is { } renderer)
            return renderer.PixelsIn(view);

        var pixels = SKRect.Empty;
        for (var i = 0; i < _members.Count; i++)
            pixels = i == 0 ? _members[i].PixelsIn(view) : SKRect.Union(pixels, _members[i].PixelsIn(view));

        return pixels;
    }

    /// <summary>The masks of each group around a node that reach the node, or the group of it in that one: nearest first.</summary>
    public readonly struct MasksReaching(DrawNode node)
    {
        public Enumerator GetEnumerator() => new(node);

        public struct Enumerator(DrawNode node)
        {
            private DrawNode _reached = node;
            private int _index = -1;

            public readonly SpriteMask Current => _reached.Parent!._masks[_index];

            public bool MoveNext()
            {
                while (_reached.Parent is { } group)
                {
                    while (++_index < group._masks.Count)
                    {
                        if (group._masks[_index].Reaches(_reached.Rank))
                            return true;
                    }

                    (_reached, _index) = (group, -1);
                }

                return false;
            }
        }
    }
}

/// <summary>One of the nested rectangles that a node is clipped to.</summary>
internal sealed class DrawClip(Transform owner, Rect area, float cornerRadius, DrawClip? outer)
{
    // Where it lay in the last view that asked, which holds while its owner stays put: every renderer that it clips asks in every frame.
    private (DrawView? View, int Version, SKRect Pixels) _last;

    public Transform Owner => owner;
    public Rect Area => area;
    public float CornerRadius => cornerRadius;
    public DrawClip? Outer => outer;

    /// <summary>The box of canvas pixels around the rectangle in a view.</summary>
    public SKRect PixelsIn(DrawView view)
    {
        var version = owner.Version;
        if (!ReferenceEquals(_last.View, view) || _last.Version != version)
            _last = (view, version, view.MatrixFor(owner.LocalToWorld).MapRect(area.ToSkia()));

        return _last.Pixels;
    }
}
