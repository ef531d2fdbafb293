using System.Runtime.InteropServices;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a draw list takes again from its last gathering, while the items stay as they were: it passes by a part that it found wholly
/// out of sight (<see cref="DrawItem.Unseen"/>), takes again the renderers of a plain part (<see cref="KeptTaking"/>) and the nodes of
/// a part with groups, fades, clips or figures (<see cref="WholeTaking"/>), and notes each for the next gathering. Whether an item is
/// as it was is told by the look at the scenes that a gathering is: objects note in themselves the look in which they last changed.
/// </summary>
internal sealed class TakingAgain(ListGathering gathering)
{
    // The look at the scenes that this gathering is, or 0 where it takes nothing again, and that which the last gathering was.
    private int _look;
    private int _lastLook;

    public Noting Noting { get; } = new();

    public bool IsLooking => _look != 0;

    /// <summary>The look at the scenes that this gathering is, or 0 where it takes nothing again.</summary>
    public int Look => _look;

    private DrawList List => gathering.List;

    private DrawView View => gathering.View;

    public void BeginLook(bool isLooking) => _look = isLooking ? SceneObject.BeginLook() : 0;

    public void EndLook() => _lastLook = _look;

    /// <summary>Gathers what an item gives, or takes again what it gave, or passes it by.</summary>
    public void Gather(DrawItem item, Surroundings around)
    {
        if (_look == 0 || !item.MayStayUnseen || around.Figure is not null)
        {
            GatherWhole(item, around);
            return;
        }

        if (IsStillUnseen(item))
        {
            gathering.Foreseeing.TellAgain(item.Unseen!.Value.Foreseen);
            return;
        }

        if (item.KeptIn(List) is { } kept && IsStillKept(item, kept, around))
        {
            TakeAgain(kept, around);
            return;
        }

        var (taken, version, foreseen, nodes, masks) = (gathering.Taken, item.Object.Transform.Version, gathering.Foreseeing.Count,
            gathering.UsedNodes, around.Group.Masks.Count);
        GatherWhole(item, around);
        item.Unseen = gathering.Taken == taken
            ? (List, View, _look, version, gathering.CullingMask, gathering.Foreseeing.Since(foreseen, item.Unseen?.Foreseen))
            : null;
        if (item.IsPlain && item.Unseen is null && gathering.TakesFrom(around))
            Keep(item, around, version, gathering.Taken - taken, nodes, masks, foreseen);
        else if (item.KeptIn(List) is { } stale)
            LetGo(stale);
    }

    /// <summary>
    /// What a plain item gave in this gathering, in the nodes from the first of its own on, to be taken again while it stays as it was:
    /// noted in what was kept of it before, which an item that changes in every frame, as one that drifts, would otherwise make anew.
    /// </summary>
    private void Keep(DrawItem item, Surroundings around, int version, int taken, int firstNode, int firstMask, int firstForeseen)
    {
        var kept = item.KeepIn(List);
        var nodes = CollectionsMarshal.AsSpan(gathering.Nodes)[firstNode..gathering.UsedNodes];
        if (!IsShownBy(nodes, kept.Shown))
        {
            kept.Shown = new Renderer[nodes.Length];
            for (var i = 0; i < nodes.Length; i++)
                kept.Shown[i] = nodes[i].Renderer!;
        }

        var masks = CollectionsMarshal.AsSpan(around.Group.Masks)[firstMask..];
        if (!masks.SequenceEqual(kept.Masks))
            kept.Masks = masks.ToArray();

        (kept.List, kept.View, kept.Look, kept.Version, kept.CullingMask) = (List, View, _look, version, gathering.CullingMask);
        (kept.Clip, kept.IsOverlay, kept.Taken, kept.Foreseen) =
            (around.Clip, around.IsOverlay, taken, gathering.Foreseeing.Since(firstForeseen, kept.Foreseen));
    }

    /// <summary>Empties a note that no longer holds, so that it keeps nothing that it showed alive and may serve another list.</summary>
    public static void LetGo(KeptTaking kept)
    {
        (kept.List, kept.View, kept.Clip) = (null, null, null);
        (kept.Shown, kept.Masks, kept.Foreseen) = ([], [], []);
    }

    private static bool IsShownBy(ReadOnlySpan<DrawNode> nodes, Renderer[] shown)
    {
        if (nodes.Length != shown.Length)
            return false;

        for (var i = 0; i < nodes.Length; i++)
        {
            if (!ReferenceEquals(nodes[i].Renderer, shown[i]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a plain item is as it was when this list last took from it, in this view: nothing at or below it moved or changed, as
    /// for one out of sight, and it lies in the same clip, shown as it was then, whatever its fade. Its renderers then lie where they
    /// lay, in view, just outside it or beyond it, and only their sorting orders, which tell of no change, and the fade are read again.
    /// </summary>
    private bool IsStillKept(DrawItem item, KeptTaking kept, Surroundings around) =>
        ReferenceEquals(kept.List, List) && ReferenceEquals(kept.View, View) && kept.CullingMask == gathering.CullingMask
        && item.Object.ChangedBelowIn < kept.Look && item.Object.Transform.Version == kept.Version
        && ReferenceEquals(kept.Clip, around.Clip) && kept.IsOverlay == around.IsOverlay && gathering.TakesFrom(around);

    /// <summary>Takes the renderers of a plain item that is as it was, in the fade around it now, with the masks and those
    /// just outside the view.</summary>
    private void TakeAgain(KeptTaking kept, Surroundings around)
    {
        gathering.CountTaken(kept.Taken);
        around.Group.Masks.AddRange(kept.Masks);
        foreach (var renderer in kept.Shown)
            gathering.AddNode(renderer, around);

        gathering.Foreseeing.TellAgain(kept.Foreseen);
    }

    /// <summary>
    /// Whether all at and below the item lay out of sight when this list last looked at it, in this view, and nothing there has
    /// moved or changed since: then it takes nothing from there now either, and tells those just outside the view to prepare again.
    /// Pictures there tell of new bounds, a behaviour tells of
    /// being switched on or off, an object of a new layer, a transform of moving, and the object's version tells whether what holds it
    /// moved. An item with pictures asleep below it is looked at whenever they are.
    /// </summary>
    private bool IsStillUnseen(DrawItem item) =>
        item.Unseen is { } unseen && ReferenceEquals(unseen.List, List) && ReferenceEquals(unseen.View, View)
        && unseen.CullingMask == gathering.CullingMask && item.Object.ChangedBelowIn < unseen.Look
        && item.Object.Transform.Version == unseen.Version && !(gathering.Foreseeing.LooksAtSleepers && item.HasSleepers);

    /// <summary>
    /// Gathers what an item that is not plain gives, or takes again whole what it gave when it was last gathered, while nothing at or
    /// below it has moved, changed or been switched on or off since, in the same surroundings, and the groups, fades and clips there
    /// and the figures are as they were. An item that has kept still since the last frame is noted so: one in which something changes
    /// in every frame is gathered as before, and noted for nothing.
    /// </summary>
    private void GatherWhole(DrawItem item, Surroundings around)
    {
        if (_look == 0 || item.IsPlain || item.Children.Length == 0 || around.Figure is not null || gathering.IsBelowFigure)
        {
            gathering.GatherSeen(item, around);
            return;
        }

        // In a frame that looks at the pictures asleep, those below are told to prepare as a gathering tells them; it notes nothing.
        var whole = item.WholeIn(List);
        var isLookingAtSleepers = gathering.Foreseeing.LooksAtSleepers && item.HasSleepers;
        if (whole is not null && IsStillWhole(item, whole, around))
        {
            TakeWholeAgain(whole, around);
            if (isLookingAtSleepers)
                gathering.Foreseeing.ForeseeAsleepBelow(item, around);

            return;
        }

        // Inside an item being noted whole, one is not noted again on its own: the outer note holds its nodes already, and each note
        // within it copied them once more, up to the root of the UI, to be dropped at the next change anywhere below. It is noted
        // once a change below the outer item has it gathered anew.
        if (isLookingAtSleepers || item.Object.ChangedBelowIn >= _lastLook || item.Object.RestyledBelowIn >= _lastLook || Noting.IsOpen)
        {
            gathering.GatherSeen(item, around);
            return;
        }

        var (taken, firstNode, foreseen, masks, entered, figures, untold) = (gathering.Taken, gathering.UsedNodes,
            gathering.Foreseeing.Count, around.Group.Masks.Count, Noting.EnteredCount, Noting.FiguresMetCount, Noting.Untold);
        var version = item.Object.Transform.Version;
        Noting.Open();
        try
        {
            gathering.GatherSeen(item, around);
            whole ??= item.AddWhole(List);
            whole.List = null;
            if (Noting.Untold == untold
                && whole.Note(gathering.Nodes, gathering.UsedNodes, around.Group, gathering.Root, firstNode, masks))
                NoteWhole(whole, around, version, gathering.Taken - taken, foreseen, entered, figures);
        }
        finally
        {
            Noting.Close();
        }
    }

    private void NoteWhole(WholeTaking whole, Surroundings around, int version, int taken, int foreseen, int entered, int figures)
    {
        (whole.List, whole.View, whole.Look, whole.Version, whole.CullingMask) = (List, View, _look, version, gathering.CullingMask);
        (whole.Clip, whole.IsOverlay, whole.Alpha, whole.IsAtRoot, whole.Taken) =
            (around.Clip, around.IsOverlay, around.Alpha, around.Group == gathering.Root, taken);
        whole.Foreseen.Clear();
        whole.Foreseen.AddRange(gathering.Foreseeing.Since(foreseen));
        whole.Entered.Clear();
        whole.Entered.AddRange(Noting.EnteredSince(entered));
        whole.EnteredAs = WholeTaking.Describe(whole.Entered);
        whole.Figures.Clear();
        foreach (var figure in Noting.FiguresMetSince(figures))
            whole.Figures.Add((figure, figure.Follows));
    }

    /// <summary>
    /// Whether what an item gave when it was noted whole is what it gives now: nothing at or below it moved, changed its look or its
    /// sorting order, was switched on or off or took another layer since, it lies in the same clip and fade, in or out of an overlay, the
    /// groups, fades and clips that were entered there are as they were, and its figures hold the parts that they held.
    /// </summary>
    private bool IsStillWhole(DrawItem item, WholeTaking whole, Surroundings around)
    {
        if (!ReferenceEquals(whole.List, List) || !ReferenceEquals(whole.View, View) || whole.CullingMask != gathering.CullingMask
            || item.Object.ChangedBelowIn >= whole.Look || item.Object.RestyledBelowIn >= whole.Look
                || item.Object.Transform.Version != whole.Version
            || !ReferenceEquals(whole.Clip, around.Clip) || whole.IsOverlay != around.IsOverlay || whole.Alpha != around.Alpha
            || whole.IsAtRoot != (around.Group == gathering.Root) || WholeTaking.Describe(whole.Entered) != whole.EnteredAs)
        {
            return false;
        }

        foreach (var (figure, follows) in whole.Figures)
        {
            if (figure.FollowsNow != follows)
                return false;
        }

        return true;
    }

    /// <summary>Takes again the nodes that an item gave when it was noted whole, with their masks, and those
    /// just outside the view.</summary>
    private void TakeWholeAgain(WholeTaking whole, Surroundings around)
    {
        // An item that holds it and is noted meanwhile follows from what it follows from.
        Noting.MeetAgain(whole);
        gathering.CountTaken(whole.Taken);
        var (outer, first, nodes) = (around.Group, gathering.UsedNodes, gathering.Nodes);
        for (var i = 0; i < whole.Nodes.Count; i++)
        {
            ref readonly var taken = ref whole.Nodes[i];
            var parent = taken.Parent switch
            {
                WholeTaking.Outer => outer,
                WholeTaking.Root => gathering.Root,
                var inner => nodes[first + inner],
            };
            var node = gathering.NewNode(parent, taken.Rank, taken.Depth);
            (node.Renderer, node.KeepsHierarchyOrder, node.Alpha, node.Clip) =
                (taken.Renderer, taken.KeepsHierarchyOrder, taken.Alpha, taken.Clip);
            parent.Add(node);
        }

        outer.Masks.AddRange(whole.OuterMasks);
        foreach (var (inner, mask) in whole.InnerMasks)
            nodes[first + inner].Masks.Add(mask);

        gathering.Foreseeing.TellAgain(CollectionsMarshal.AsSpan(whole.Foreseen));
    }
}
