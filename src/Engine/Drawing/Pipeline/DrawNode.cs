using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A renderer, or a group of nodes, at its place in one view's drawing order.</summary>
internal sealed class DrawNode(DrawNode? parent, long rank, float depth)
{
    public DrawNode? Parent { get; } = parent;
    public long Rank { get; } = rank;
    public float Depth { get; } = depth;
    public Renderer? Renderer { get; init; }
    public bool KeepsHierarchyOrder { get; init; }
    public float Alpha { get; init; } = 1;
    public DrawClip? Clip { get; init; }
    public List<DrawNode> Members => field ??= [];
    public List<SpriteMask> Masks => field ??= [];

    /// <summary>The canvas pixels that drawing may touch, once the list has been surveyed.</summary>
    public SKRectI Covered { get; set; }

    /// <summary>Whether a clipped repaint leaves its pixels as a full paint would.</summary>
    public bool IsCutExactly { get; set; }

    /// <summary>Whether the renderer was drawn in this frame, and then whether its picture was not yet final.</summary>
    public bool WasDrawn { get; set; }

    public bool IsSettling { get; set; }

    public IEnumerable<DrawNode> MembersInOrder =>
        KeepsHierarchyOrder ? Members : Members.OrderBy(node => node.Rank).ThenByDescending(node => node.Depth);

    /// <summary>A mask outside a group judges the members by the rank of the group.</summary>
    public IEnumerable<SpriteMask> MasksInReach =>
        Parent is null ? [] : Parent.Masks.Where(mask => mask.Reaches(Rank)).Concat(Parent.MasksInReach);

    public SKRect PixelsIn(DrawView view) =>
        Renderer?.PixelsIn(view) ?? Members.Select(node => node.PixelsIn(view)).DefaultIfEmpty().Aggregate(SKRect.Union);
}

/// <summary>One of the nested rectangles that a node is clipped to.</summary>
internal sealed record DrawClip(Transform Owner, Rect Area, float CornerRadius, DrawClip? Outer);
