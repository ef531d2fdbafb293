namespace Korvani.Engine.Drawing;

/// <summary>
/// What a list took from a plain item in a view, and the look at the scenes then: the renderers in view in the order taken, the masks
/// among them, and the renderers just outside the view that were told to prepare; taken in the clip around the item then, in or out
/// of an overlay, with the version of the object's placement in the world and the layers that the view's camera showed.
/// </summary>
internal sealed class KeptTaking(DrawList owner, KeptTaking? next)
{
    /// <summary>The list that the note is for; <see cref="List"/> is null while it holds nothing.</summary>
    public DrawList Owner { get; set; } = owner;

    public KeptTaking? Next => next;

    public DrawList? List { get; set; }
    public DrawView? View { get; set; }
    public int Look { get; set; }
    public int Version { get; set; }
    public LayerMask CullingMask { get; set; }
    public DrawClip? Clip { get; set; }
    public bool IsOverlay { get; set; }

    /// <summary>How often the gathering took a renderer there for more than a look from afar, which taking them again counts too.</summary>
    public int Taken { get; set; }

    public Renderer[] Shown { get; set; } = [];
    public SpriteMask[] Masks { get; set; } = [];
    public Renderer[] Foreseen { get; set; } = [];
}

/// <summary>
/// What a list took from an item that is not plain, as a whole, and the look at the scenes then: the nodes that it gave in order, each
/// with its place among them or around them, the masks and the renderers just outside the view; taken in the clip and fade around the
/// item then, in or out of an overlay, at the root or in a group, with the version of the object's placement in the world, the layers
/// that the view's camera showed, the groups, fades and clips entered and how they were, and how often each figure met had followed its
/// parts. It holds nothing while <see cref="List"/> is null, and is kept for the list that owns it, to be noted again.
/// </summary>
internal sealed class WholeTaking(DrawList owner, WholeTaking? next)
{
    /// <summary>The place of a node's parent: the group around the item, or the list's root.</summary>
    public const int Outer = -1;

    public const int Root = -2;

    public DrawList Owner { get; private set; } = owner;
    public WholeTaking? Next => next;

    public DrawList? List { get; set; }
    public DrawView? View { get; set; }
    public int Look { get; set; }
    public int Version { get; set; }
    public LayerMask CullingMask { get; set; }
    public DrawClip? Clip { get; set; }
    public bool IsOverlay { get; set; }
    public float Alpha { get; set; }
    public bool IsAtRoot { get; set; }
    public int Taken { get; set; }
    public ulong EnteredAs { get; set; }

    public StructList<TakenNode> Nodes { get; } = new();
    public List<SpriteMask> OuterMasks { get; } = [];
    public List<(int Node, SpriteMask Mask)> InnerMasks { get; } = [];
    public List<Renderer> Foreseen { get; } = [];
    public List<Surrounder> Entered { get; } = [];
    public List<(FlattenedLayers Figure, int Follows)> Figures { get; } = [];

    /// <summary>Holds nothing any longer, and serves another list from now on.</summary>
    public void Empty(DrawList list)
    {
        (Owner, List, View, Clip) = (list, null, null, null);
        Nodes.Clear();
        OuterMasks.Clear();
        InnerMasks.Clear();
        Foreseen.Clear();
        Entered.Clear();
        Figures.Clear();
    }

    /// <summary>
    /// Notes the nodes that the list took for the item from the first on, and the masks that it added to the group around it from
    /// <paramref name="firstOuterMask"/> on; false if a node lies in a group that is none of them, the group around or the root.
    /// </summary>
    public bool Note(IReadOnlyList<DrawNode> nodes, int end, DrawNode around, DrawNode root, int first, int firstOuterMask)
    {
        Nodes.Clear();
        InnerMasks.Clear();
        OuterMasks.Clear();
        for (var i = first; i < end; i++)
        {
            var node = nodes[i];
            var parent = node.Parent is not { } group ? int.MinValue
                : ReferenceEquals(group, around) ? Outer
                : ReferenceEquals(group, root) ? Root
                : group.Index >= first && group.Index < i ? group.Index - first
                : int.MinValue;
            if (parent == int.MinValue)
                return false;

            Nodes.Add(new TakenNode(parent, node.Renderer, node.Rank, node.Depth, node.KeepsHierarchyOrder, node.Alpha, node.Clip));
            foreach (var mask in node.Masks)
                InnerMasks.Add((i - first, mask));
        }

        for (var i = firstOuterMask; i < around.Masks.Count; i++)
            OuterMasks.Add(around.Masks[i]);

        return true;
    }

    /// <summary>All that drawing reads of the groups, fades and clips, folded into one number.</summary>
    public static ulong Describe(List<Surrounder> entered)
    {
        var appearance = new Appearance();
        foreach (var surrounder in entered)
        {
            appearance.Add(surrounder.Switch?.Enabled ?? true);
            if (surrounder.Group is { } group)
            {
                appearance.Add((int)group.GroupMode);
                appearance.Add(group.SortingLayer);
                appearance.Add(group.SortingOrder);
                appearance.Add(group.SortsAtRoot);
            }

            if (surrounder.Modifier is { } modifier)
            {
                appearance.Add(modifier.GroupAlpha);
                var area = modifier.ClipRect;
                appearance.Add(area is not null);
                appearance.Add(area ?? default);
                appearance.Add(modifier.ClipCornerRadius);
            }
        }

        return appearance.Value;
    }
}

/// <summary>A node that a list took for an item as a whole: its parent's place (<see cref="WholeTaking.Outer"/>,
/// <see cref="WholeTaking.Root"/> or among the item's), and what it held.</summary>
internal readonly record struct TakenNode(int Parent, Renderer? Renderer, long Rank, float Depth, bool KeepsHierarchyOrder, float Alpha,
    DrawClip? Clip);
