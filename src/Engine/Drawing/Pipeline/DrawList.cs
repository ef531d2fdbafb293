using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What one view shows, gathered from the hierarchy into groups and drawn in order with its masks, clips and fades. A list that is
/// kept gathers again in each frame with the nodes of the last, and allocates nothing while nothing new is to be shown.
/// </summary>
internal sealed class DrawList(bool wantsOverlays, bool keepsUnseen = false)
{
    // Room for rims and glyphs that reach a little beyond their renderer's bounds.
    private const float LayerMargin = 24;

    // How much more than the view is looked at for pictures that are about to come into it.
    private const float Foresight = 1.5f;

    // Inactive objects are looked through for large pictures to paint ahead in every few frames only: walking all of them in every
    // frame cost a resting game more than drawing it, and what they hide is found a fraction of a second later.
    private const int FramesBetweenLooksAtSleepers = 8;

    // A mask's coverage is kept for the frames that it is used in and then for this many draws, as a view's parts or bands are drawn.
    private const int DrawsThatKeepACoverage = 8;

    private readonly List<DrawNode> _nodes = [];
    private SKRegion? _cut;
    private SKPaint? _fade;
    private SKRoundRect? _clipShape;

    // The coverage of each mask in use, in the canvas's pixels, drawn once and laid over each picture that the mask cuts.
    private readonly List<MaskCoverage> _coverages = [];
    private int _draws;

    private readonly DrawNode _root = new();
    private DrawView _view = null!;
    private int _usedNodes;

    // Both paints of one frame, in full and in part, make the same choice.
    private bool _looksAtSleepers;

    // While drawing only some parts: the renderers that touch none of them are left out.
    private IReadOnlyList<SKRectI>? _only;

    // While drawing only what may show in a few pixels, as a glance at a point does: the renderers that lie farther away are left out.
    private SKRectI? _near;

    // The parts whose rows a picture cut in rows is drawn in: those of the whole paint, where a paint is split into bands of rows.
    private IReadOnlyList<SKRectI>? _rowsOf;
    private bool _isFirstDrawn;

    // While a paint split into bands draws each renderer once: what each drew in the first band that it touched, the bounds of the
    // paint, the rows where one band ends and the next begins, and whether a renderer is being recorded. A renderer within one band
    // is drawn there as it is: a recording of its own for each renderer allocated a few dozen objects in each such paint.
    private Dictionary<Renderer, Recorded>? _recorded;
    private SKRect _recordingBounds;
    private int[] _bandEdges = [];
    private int _bandCount;
    private bool _isRecordingThis;
    private SKPictureRecorder? _rendererRecorder;
    private bool _isRecording;

    // The renderers that a list of what lies below an object takes, or all.
    private Func<Renderer, bool>? _below;

    // Whether it draws the masked renderers that it takes as though unmasked: the parts of a figure's picture, which is masked whole.
    private bool _isUnmasked;

    // A figure whose picture is drawn between its parts, before the first of those drawn after it, once that is taken.
    private (FlattenedLayers Figure, Surroundings Around)? _pictureDue;

    // While the list passes by what it found out of sight and what has not changed since: the look at the scenes that this gathering
    // is, or 0, how often a renderer was taken for more than a look from afar (shown, or not looked at), and the renderers just
    // outside the view that were told to prepare, in order, which a part passed by tells again.
    private int _look;
    private int _taken;
    private readonly List<Renderer> _foreseen = [];

    // The look at the scenes that the last gathering of this list was, and while the taking of items is noted to be taken again whole:
    // how many such notes are open, the groups, fades and clips entered and the figures met meanwhile, and how many renderers were
    // taken that do not tell of new bounds, whose taking may change while nothing tells of it.
    private int _lastLook;
    private int _noting;
    private readonly List<Surrounder> _entered = [];
    private readonly List<FlattenedLayers> _figuresMet = [];
    private int _untold;

    // While the parts below a figure are walked: the renderers taken there, in order.
    private readonly List<Renderer> _belowFigure = [];
    private List<Renderer>? _takenBelowFigure;

    public DrawView View => _view;

    /// <summary>
    /// Whether the frame no longer gathers it, as when its camera went with its scene: the notes that it left in items that outlive
    /// the scene, as the pen of the help and the frame's buttons, may then serve another list.
    /// </summary>
    public bool IsRetired { get; private set; }

    public void Retire() => IsRetired = true;

    /// <summary>
    /// Which of its nodes it draws while a painter keeps the picture under a veil: those under the veil, or the veil and those over it
    /// (<see cref="DrawNode.IsOverVeil"/>), or all.
    /// </summary>
    internal VeilPart Drawing { get; set; }

    [ThreadStatic]
    private static Func<Renderer, bool>? _leftOut;

    /// <summary>Renderers that the drawing leaves out on this thread, to see what they add to the picture.</summary>
    internal static Func<Renderer, bool>? LeftOut
    {
        get => _leftOut;
        set => _leftOut = value;
    }

    public static DrawList OfScenes(DrawView view, bool overlays)
    {
        var list = new DrawList(overlays);
        list.GatherScenes(view);
        return list;
    }

    /// <summary>
    /// What lies below the parent, or only those renderers of it that are <paramref name="only"/>; drawn <paramref name="unmasked"/>,
    /// the masks outside it are left to act on what it is drawn into.
    /// </summary>
    public static DrawList Below(Transform parent, DrawView view, Func<Renderer, bool>? only = null, bool unmasked = false)
    {
        var list = new DrawList(wantsOverlays: false) { _below = only, _isUnmasked = unmasked };
        list.Gather(DrawTree.Below(parent), view);
        return list;
    }

    /// <summary>Gathers anew what the view shows of the scenes, in place of what was gathered before.</summary>
    public void GatherScenes(DrawView view) => Gather(DrawTree.OfScenes().Roots, view);

    private void Gather(IReadOnlyList<DrawItem> roots, DrawView view)
    {
        _view = view;
        _looksAtSleepers = Runtime.Running is null || Time.FrameCount % FramesBetweenLooksAtSleepers == 0;
        _look = keepsUnseen && _below is null && LeftOut is null && Runtime.Running is { IsMainThread: true } ? SceneObject.BeginLook() : 0;
        _foreseen.Clear();
        var lastUsed = _usedNodes;
        _usedNodes = 0;
        _root.Reset(null, 0, 0);
        for (var i = 0; i < roots.Count; i++)
            Gather(roots[i], new Surroundings(_root));

        // The nodes that a fuller frame used let go of what they showed, which may belong to a scene that is gone.
        for (var i = _usedNodes; i < lastUsed; i++)
            _nodes[i].Reset(null, 0, 0);

        _lastLook = _look;
    }

    public void Draw(SKCanvas canvas)
    {
        DropUnusedCoverages();
        Draw(canvas, _root);
    }

    /// <summary>
    /// Draws what may show within the pixels as a full paint draws it, without a survey first: each renderer whose pixels, with the rim
    /// that a picture or a glyph may reach beyond them, lie away from them is left out, as it changes none of them.
    /// </summary>
    public void DrawNear(SKCanvas canvas, SKRectI pixels)
    {
        _near = pixels;
        try
        {
            Draw(canvas);
        }
        finally
        {
            _near = null;
        }
    }

    /// <summary>
    /// Draws what touches the parts, which do not overlap, after <see cref="Survey(List{DrawNode})"/>, and gets the parts right. The
    /// renderers that are cut exactly are cut to each part on its own, and the others are drawn once and whole, as a full
    /// paint draws them, so that the
    /// canvas should be one to draw on freely. A picture cut in rows takes the rows of <paramref name="whole"/>, the parts of the whole
    /// paint that these are a band of, from just above the band to just below it, if given: where its clip begins or ends moves its
    /// resampled pixels by a shade, so a band's edge through it must neither begin it nor end it in the band.
    /// </summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<SKRectI> parts, IReadOnlyList<SKRectI>? whole = null)
    {
        (_only, _rowsOf, FirstDrawn, _isFirstDrawn) = (parts, whole ?? parts, default, false);
        DropUnusedCoverages();
        try
        {
            Draw(canvas, _root);
        }
        finally
        {
            (_only, _rowsOf) = (null, null);
        }
    }

    /// <summary>
    /// The renderer that the last <see cref="Draw(SKCanvas, IReadOnlyList{SKRectI}, IReadOnlyList{SKRectI})"/> drew first, and the
    /// pixels within those it covers where it hid what lay under it, as an opaque backdrop does: drawn alike again, it leaves nothing
    /// of what lies under it to be seen there.
    /// </summary>
    public (Renderer? Renderer, SKRectI? Opaque) FirstDrawn { get; private set; }

    /// <summary>Finds the pixels that each node covers, and lists the renderers in drawing order.</summary>
    public void Survey(List<DrawNode> renderers) => Survey(_root, renderers);

    private SKRectI Survey(DrawNode node, List<DrawNode> renderers)
    {
        if (node.Renderer is { } renderer)
        {
            renderers.Add(node);

            // Most of what is in view lies as it lay, looks as it looked and is cut as it was, and is found as it was found.
            if (renderer.SurveyedIn(_view, node.Clip) is { } kept)
            {
                (node.DrawnPixels, node.Covered, node.IsCutExactly, node.IsCutInRows, node.Placement) =
                    (kept.Drawn, kept.Covered, kept.IsCutExactly, kept.IsCutInRows, kept.Placement);
                return node.Covered;
            }

            var matrix = renderer.MatrixIn(_view);
            var pixels = node.DrawnPixels = renderer.DrawsNothing ? SKRect.Empty : renderer.DrawnPixelsIn(_view);
            var isExact = renderer.IsCutExactlyIn(_view) && AreMasksCutExactly(node);
            var isInRows = !isExact && renderer.DrawnMasking == MaskInteraction.None && renderer.IsCutInRows(matrix);
            var placement = new Appearance();
            placement.Add(matrix);
            placement.Add(node.DrawnPixels);
            for (var clip = node.Clip; clip is not null; clip = clip.Outer)
            {
                pixels.Intersect(clip.PixelsIn(_view));
                isExact &= clip.CornerRadius <= 0;
                isInRows &= clip.CornerRadius <= 0;
                placement.Add(clip.Owner.LocalToWorld);
                placement.Add(clip.Area);
                placement.Add(clip.CornerRadius);
            }

            pixels.Intersect(_view.Pixels);
            if (renderer.DrawnMasking == MaskInteraction.VisibleInsideMask && !_isUnmasked)
                pixels = WithinMasks(node, pixels);

            (node.Covered, node.IsCutExactly, node.IsCutInRows, node.Placement) = (WholePixels(pixels), isExact, isInRows, placement.Value);
            renderer.KeepSurveyed(_view, node.Clip, node.DrawnPixels, node.Covered, isExact, isInRows, node.Placement);
            return node.Covered;
        }

        var covered = SKRectI.Empty;
        foreach (var member in node.MembersInOrder)
        {
            var part = Survey(member, renderers);
            covered = covered.IsEmpty ? part : part.IsEmpty ? covered : SKRectI.Union(covered, part);
        }

        node.Covered = covered;
        return covered;
    }

    /// <summary>
    /// The pixels of those given that the masks reaching a renderer seen only inside them let it show: a reel's pictures, which run far
    /// above and below its window, are repainted only within it as they spin.
    /// </summary>
    private SKRect WithinMasks(DrawNode node, SKRect pixels)
    {
        var masked = SKRect.Empty;
        foreach (var mask in node.MasksInReach)
        {
            var within = SKRect.Intersect(pixels, mask.PixelsIn(_view));
            if (!within.IsEmpty)
                masked = masked.IsEmpty ? within : SKRect.Union(masked, within);
        }

        return masked;
    }

    private bool AreMasksCutExactly(DrawNode node)
    {
        if (node.Renderer!.DrawnMasking == MaskInteraction.None)
            return true;

        foreach (var mask in node.MasksInReach)
        {
            if (!SpriteDrawing.KeepsRectangles(mask.MatrixIn(_view)))
                return false;
        }

        return true;
    }

    private void Gather(DrawItem item, Surroundings around)
    {
        // Only an overlay is drawn in a list of overlays, and nothing at or below this item can become one.
        if (wantsOverlays && !around.IsOverlay && !item.MayHoldOverlay)
            return;

        if (item.Sleepers is { } sleepers)
        {
            if (_looksAtSleepers)
                ForeseeAsleep(sleepers, around.IsOverlay);

            return;
        }

        if (_look == 0 || !item.MayStayUnseen || around.Figure is not null)
        {
            GatherWhole(item, around);
            return;
        }

        // The pictures just outside the view of a part that stays as it was are told again to prepare only now and then, as those
        // asleep are: they were told when the part was last looked at, and what they prepare is kept while they do not change. They
        // are noted all the same, for what holds the part.
        if (IsStillUnseen(item))
        {
            var ahead = item.Unseen!.Value.Foreseen;
            if (!_looksAtSleepers)
            {
                _foreseen.AddRange(ahead);
                return;
            }

            foreach (var renderer in ahead)
                renderer.Guard((List: this, Renderer: renderer), static foreseeing => foreseeing.List.Foresee(foreseeing.Renderer));

            return;
        }

        if (item.KeptIn(this) is { } kept && IsStillKept(item, kept, around))
        {
            TakeAgain(kept, around);
            return;
        }

        var (taken, version, foreseen, nodes, masks) = (_taken, item.Object.Transform.Version, _foreseen.Count, _usedNodes,
            around.Group.Masks.Count);
        GatherWhole(item, around);
        item.Unseen = _taken == taken ? (this, _view, _look, version, CullingMask, ForeseenSince(foreseen, item.Unseen?.Foreseen)) : null;
        if (item.IsPlain && item.Unseen is null && TakesFrom(around))
            Keep(item, around, version, _taken - taken, nodes, masks, foreseen);
        else if (item.KeptIn(this) is { } stale)
            LetGo(stale);
    }

    /// <summary>Whether what lies in such surroundings is taken at all, as <see cref="GatherSeen"/> and
    /// <see cref="Take"/> have it.</summary>
    private bool TakesFrom(Surroundings around) =>
        around.Group.Alpha > 0 && around.IsOverlay == wantsOverlays && around.Alpha > 0;

    /// <summary>
    /// What a plain item gave in this gathering, in the nodes from the first of its own on, to be taken again while it stays as it was:
    /// noted in what was kept of it before, which an item that changes in every frame, as one that drifts, would otherwise make anew.
    /// </summary>
    private void Keep(DrawItem item, Surroundings around, int version, int taken, int firstNode, int firstMask, int firstForeseen)
    {
        var kept = item.KeepIn(this);
        var nodes = CollectionsMarshal.AsSpan(_nodes)[firstNode.._usedNodes];
        if (!IsShownBy(nodes, kept.Shown))
        {
            kept.Shown = new Renderer[nodes.Length];
            for (var i = 0; i < nodes.Length; i++)
                kept.Shown[i] = nodes[i].Renderer!;
        }

        var masks = CollectionsMarshal.AsSpan(around.Group.Masks)[firstMask..];
        if (!masks.SequenceEqual(kept.Masks))
            kept.Masks = masks.ToArray();

        (kept.List, kept.View, kept.Look, kept.Version, kept.CullingMask) = (this, _view, _look, version, CullingMask);
        (kept.Clip, kept.IsOverlay, kept.Taken, kept.Foreseen) =
            (around.Clip, around.IsOverlay, taken, ForeseenSince(firstForeseen, kept.Foreseen));
    }

    /// <summary>Empties a note that no longer holds, so that it keeps nothing that it showed alive and may serve another list.</summary>
    internal static void LetGo(KeptTaking kept)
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
        ReferenceEquals(kept.List, this) && ReferenceEquals(kept.View, _view) && kept.CullingMask == CullingMask
        && item.Object.ChangedBelowIn < kept.Look && item.Object.Transform.Version == kept.Version
        && ReferenceEquals(kept.Clip, around.Clip) && kept.IsOverlay == around.IsOverlay && TakesFrom(around);

    /// <summary>Takes the renderers of a plain item that is as it was, in the fade around it now, with the masks and those
    /// just outside the view.</summary>
    private void TakeAgain(KeptTaking kept, Surroundings around)
    {
        _taken += kept.Taken;
        around.Group.Masks.AddRange(kept.Masks);
        foreach (var renderer in kept.Shown)
        {
            var node = NewNode(around.Group, renderer.SortingRank, DepthIn(around.Group, renderer));
            (node.Renderer, node.Alpha, node.Clip) = (renderer, around.Alpha, around.Clip);
            around.Group.Add(node);
        }

        // Those just outside the view are told again to prepare only now and then, as those of a part out of sight are.
        if (!_looksAtSleepers)
        {
            _foreseen.AddRange(kept.Foreseen);
            return;
        }

        foreach (var renderer in kept.Foreseen)
            renderer.Guard((List: this, Renderer: renderer), static foreseeing => foreseeing.List.Foresee(foreseeing.Renderer));
    }

    /// <summary>
    /// The renderers told to prepare since the start, or those told before if they are the same: a part that is looked at in every
    /// frame, as one in which something moves, would otherwise make a new list of them in every frame.
    /// </summary>
    private Renderer[] ForeseenSince(int start, Renderer[]? before)
    {
        var since = CollectionsMarshal.AsSpan(_foreseen)[start..];
        if (since.IsEmpty)
            return [];

        return before is not null && since.SequenceEqual(before) ? before : since.ToArray();
    }

    private void Foresee(Renderer renderer)
    {
        _foreseen.Add(renderer);
        renderer.Foresee(_view);
    }

    /// <summary>
    /// Whether all at and below the item lay out of sight when this list last looked at it, in this view, and nothing there has
    /// moved or changed since: then it takes nothing from there now either, and tells those just outside the view to prepare again.
    /// Pictures there tell of new bounds, a behaviour tells of
    /// being switched on or off, an object of a new layer, a transform of moving, and the object's version tells whether what holds it
    /// moved. An item with pictures asleep below it is looked at whenever they are.
    /// </summary>
    private bool IsStillUnseen(DrawItem item) =>
        item.Unseen is { } unseen && ReferenceEquals(unseen.List, this) && ReferenceEquals(unseen.View, _view)
        && unseen.CullingMask == CullingMask && item.Object.ChangedBelowIn < unseen.Look
        && item.Object.Transform.Version == unseen.Version && !(_looksAtSleepers && item.HasSleepers);

    private LayerMask CullingMask => _view.Camera?.CullingMask ?? LayerMask.All;

    /// <summary>
    /// Gathers what an item that is not plain gives, or takes again whole what it gave when it was last gathered, while nothing at or
    /// below it has moved, changed or been switched on or off since, in the same surroundings, and the groups, fades and clips there
    /// and the figures are as they were. An item that has kept still since the last frame is noted so: one in which something changes
    /// in every frame is gathered as before, and noted for nothing.
    /// </summary>
    private void GatherWhole(DrawItem item, Surroundings around)
    {
        if (_look == 0 || item.IsPlain || item.Children.Length == 0 || around.Figure is not null || _pictureDue is not null
            || _takenBelowFigure is not null)
        {
            GatherSeen(item, around);
            return;
        }

        // In a frame that looks at the pictures asleep, those below are told to prepare as a gathering tells them; it notes nothing.
        var whole = item.WholeIn(this);
        var isLookingAtSleepers = _looksAtSleepers && item.HasSleepers;
        if (whole is not null && IsStillWhole(item, whole, around))
        {
            TakeWholeAgain(whole, around);
            if (isLookingAtSleepers)
                ForeseeAsleepBelow(item, around);

            return;
        }

        if (isLookingAtSleepers || item.Object.ChangedBelowIn >= _lastLook || item.Object.RestyledBelowIn >= _lastLook)
        {
            GatherSeen(item, around);
            return;
        }

        var (taken, firstNode, foreseen, masks, entered, figures, untold) =
            (_taken, _usedNodes, _foreseen.Count, around.Group.Masks.Count, _entered.Count, _figuresMet.Count, _untold);
        var version = item.Object.Transform.Version;
        _noting++;
        try
        {
            GatherSeen(item, around);
            whole ??= item.AddWhole(this);
            whole.List = null;
            if (_untold == untold && whole.Note(_nodes, _usedNodes, around.Group, _root, firstNode, masks))
                NoteWhole(whole, around, version, _taken - taken, foreseen, entered, figures);
        }
        finally
        {
            if (--_noting == 0)
            {
                _entered.Clear();
                _figuresMet.Clear();
            }
        }
    }

    private void NoteWhole(WholeTaking whole, Surroundings around, int version, int taken, int foreseen, int entered, int figures)
    {
        (whole.List, whole.View, whole.Look, whole.Version, whole.CullingMask) = (this, _view, _look, version, CullingMask);
        (whole.Clip, whole.IsOverlay, whole.Alpha, whole.IsAtRoot, whole.Taken) =
            (around.Clip, around.IsOverlay, around.Alpha, around.Group == _root, taken);
        whole.Foreseen.Clear();
        whole.Foreseen.AddRange(CollectionsMarshal.AsSpan(_foreseen)[foreseen..]);
        whole.Entered.Clear();
        whole.Entered.AddRange(CollectionsMarshal.AsSpan(_entered)[entered..]);
        whole.EnteredAs = WholeTaking.Describe(whole.Entered);
        whole.Figures.Clear();
        foreach (var figure in CollectionsMarshal.AsSpan(_figuresMet)[figures..])
            whole.Figures.Add((figure, figure.Follows));
    }

    /// <summary>
    /// Whether what an item gave when it was noted whole is what it gives now: nothing at or below it moved, changed its look or its
    /// sorting order, was switched on or off or took another layer since, it lies in the same clip and fade, in or out of an overlay, the
    /// groups, fades and clips that were entered there are as they were, and its figures hold the parts that they held.
    /// </summary>
    private bool IsStillWhole(DrawItem item, WholeTaking whole, Surroundings around)
    {
        if (!ReferenceEquals(whole.List, this) || !ReferenceEquals(whole.View, _view) || whole.CullingMask != CullingMask
            || item.Object.ChangedBelowIn >= whole.Look || item.Object.RestyledBelowIn >= whole.Look
                || item.Object.Transform.Version != whole.Version
            || !ReferenceEquals(whole.Clip, around.Clip) || whole.IsOverlay != around.IsOverlay || whole.Alpha != around.Alpha
            || whole.IsAtRoot != (around.Group == _root) || WholeTaking.Describe(whole.Entered) != whole.EnteredAs)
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
        if (_noting > 0)
        {
            _entered.AddRange(whole.Entered);
            foreach (var (figure, _) in whole.Figures)
                _figuresMet.Add(figure);
        }

        _taken += whole.Taken;
        var (outer, first) = (around.Group, _usedNodes);
        foreach (var taken in whole.Nodes)
        {
            var parent = taken.Parent switch { WholeTaking.Outer => outer, WholeTaking.Root => _root, var inner => _nodes[first + inner] };
            var node = NewNode(parent, taken.Rank, taken.Depth);
            (node.Renderer, node.KeepsHierarchyOrder, node.Alpha, node.Clip) =
                (taken.Renderer, taken.KeepsHierarchyOrder, taken.Alpha, taken.Clip);
            parent.Add(node);
        }

        outer.Masks.AddRange(whole.OuterMasks);
        foreach (var (inner, mask) in whole.InnerMasks)
            _nodes[first + inner].Masks.Add(mask);

        // Those just outside the view are told again to prepare only now and then, as those of a part out of sight are.
        if (!_looksAtSleepers)
        {
            _foreseen.AddRange(whole.Foreseen);
            return;
        }

        foreach (var renderer in whole.Foreseen)
            renderer.Guard((List: this, Renderer: renderer), static foreseeing => foreseeing.List.Foresee(foreseeing.Renderer));
    }

    private void GatherSeen(DrawItem item, Surroundings around)
    {
        around = Enter(item, around);
        if (around.Group.Alpha <= 0 || (around.IsOverlay && !wantsOverlays))
        {
            _taken++;
            return;
        }

        var isFlattened = false;
        FlattenedLayers? figure = null;
        var fade = 1f;
        foreach (var renderer in item.Renderers)
        {
            if (!renderer.Enabled || around.Figure?.Holds(renderer) == true)
                continue;

            _takenBelowFigure?.Add(renderer);
            if (renderer is FlattenedLayers flattened)
            {
                if (_noting > 0)
                    _figuresMet.Add(flattened);

                // A figure fades its parts alike, whether they are drawn in its picture or by themselves.
                if (!flattened.Flattens)
                {
                    fade = flattened.Color.A;
                    continue;
                }

                // A figure that holds only some of its parts is drawn after those drawn before them in its picture, and before those
                // drawn after them.
                if (!flattened.HoldsAll)
                {
                    (figure, fade) = (flattened, flattened.Color.A);
                    continue;
                }

                isFlattened = true;
            }

            Take(renderer, around);
        }

        if (isFlattened)
            return;

        var below = figure is null ? around : around with { Figure = figure };
        if (fade < 1)
            below = below with { Alpha = below.Alpha * fade };
        var outerDue = _pictureDue;
        if (figure is not null)
            _pictureDue = (figure, around);

        if (figure is null || !item.AreChildrenBare || _look == 0)
        {
            foreach (var child in item.Children)
                Gather(child, below);
        }
        else
        {
            TakeBelow(figure, item, below);
        }

        if (figure is not null && _pictureDue?.Figure == figure)
            Take(figure, around);

        if (figure is not null)
            _pictureDue = outerDue;
    }

    /// <summary>
    /// Takes what lies below a figure that holds some of its parts, where nothing there makes a group, fades, clips or sleeps: the
    /// renderers there that are switched on and that the figure does not hold, which are those taken before while the figure holds the
    /// parts that it held. Most figures rest, and the many parts that they hold were looked at for nothing in every frame.
    /// </summary>
    private void TakeBelow(FlattenedLayers figure, DrawItem item, Surroundings below)
    {
        if (item.BelowFigure is var (list, follows, isOverlay, taken) && ReferenceEquals(list, this) && follows == figure.Follows
            && isOverlay == below.IsOverlay)
        {
            foreach (var renderer in taken)
                Take(renderer, below);

            return;
        }

        _takenBelowFigure = _belowFigure;
        _belowFigure.Clear();
        try
        {
            foreach (var child in item.Children)
                Gather(child, below);
        }
        finally
        {
            _takenBelowFigure = null;
        }

        var before = item.BelowFigure?.Taken;
        var now = before is not null && CollectionsMarshal.AsSpan(_belowFigure).SequenceEqual(before) ? before : [.. _belowFigure];
        item.BelowFigure = (this, figure.Follows, below.IsOverlay, now);
    }

    private void Take(Renderer renderer, Surroundings around)
    {
        if (_pictureDue is var (figure, atFigure) && around.Figure == figure && figure.IsDrawnAfterPicture(renderer))
        {
            _pictureDue = null;
            Take(figure, atFigure);
        }

        // Counted until it is found out of sight, so that one that fails is looked at again. A figure's bounds follow its parts, and it
        // is noted among the figures met.
        _taken++;
        if (_noting > 0 && !renderer.TellsOfNewBounds && renderer is not FlattenedLayers)
            _untold++;

        if (around.IsOverlay == wantsOverlays && around.Alpha > 0 && _below?.Invoke(renderer) != false)
            renderer.Guard((List: this, Renderer: renderer, Around: around), static adding =>
                adding.List.Add(adding.Renderer, adding.Around));
    }

    /// <summary>
    /// Paints ahead the large pictures of an inactive object that lie in view, for a backdrop or a panel that is switched on
    /// during play appears all at once, too late to be seen coming. The raster cache only takes them while it has room.
    /// </summary>
    private void ForeseeAsleep(SleepingRenderer[] sleepers, bool isOverlay)
    {
        foreach (var (renderer, groups) in sleepers)
        {
            var isInOverlay = isOverlay;
            foreach (var group in groups)
                isInOverlay |= group.GroupMode == DrawGroupMode.Overlay;

            if (isInOverlay == wantsOverlays && renderer.Enabled && _view.Camera?.CullingMask.Contains(renderer.SceneObject.Layer) != false)
                renderer.Guard((List: this, Renderer: renderer), static foreseeing => foreseeing.List.ForeseeAsleep(foreseeing.Renderer));
        }
    }

    /// <summary>
    /// Tells the pictures asleep below an item that was taken again whole to prepare, as gathering the item would: through the same
    /// groups, in or out of an overlay, and not below a group faded out or a figure that draws all that lies below it.
    /// </summary>
    private void ForeseeAsleepBelow(DrawItem item, Surroundings around)
    {
        var (isOverlay, isFaded) = (around.IsOverlay, false);
        foreach (var surrounder in item.Surrounding)
        {
            if (surrounder.Switch is { Enabled: false } || surrounder.Group is not { GroupMode: not DrawGroupMode.None } group)
                continue;

            isOverlay |= group.GroupMode == DrawGroupMode.Overlay;
            isFaded = ((group as IDrawModifier)?.GroupAlpha ?? 1) <= 0;
        }

        if (isFaded || (isOverlay && !wantsOverlays))
            return;

        var figure = around.Figure;
        foreach (var renderer in item.Renderers)
        {
            if (!renderer.Enabled || around.Figure?.Holds(renderer) == true || renderer is not FlattenedLayers flattened
                || !flattened.Flattens)
                continue;

            if (flattened.HoldsAll)
                return;

            figure = flattened;
        }

        var below = around with { IsOverlay = isOverlay, Figure = figure };
        foreach (var child in item.Children)
        {
            if (!child.HasSleepers || (wantsOverlays && !isOverlay && !child.MayHoldOverlay))
                continue;

            if (child.Sleepers is { } sleepers)
                ForeseeAsleep(sleepers, isOverlay);
            else
                ForeseeAsleepBelow(child, below);
        }
    }

    private void ForeseeAsleep(Renderer renderer)
    {
        if (renderer.SightIn(_view, Foresight) == Sight.Beyond)
            return;

        _taken++;
        renderer.Foresee(_view, whileAsleep: true);
    }

    private Surroundings Enter(DrawItem item, Surroundings around)
    {
        var surrounding = item.Surrounding;
        for (var i = 0; i < surrounding.Length; i++)
        {
            ref readonly var surrounder = ref surrounding[i];
            if (_noting > 0)
                _entered.Add(surrounder);

            if (surrounder.Switch is { Enabled: false })
                continue;

            if (surrounder.Group is { GroupMode: not DrawGroupMode.None } group)
                around = Open(group, item.Object.Transform, around);
            else if (surrounder.Modifier is { } fader)
                around = around with { Alpha = around.Alpha * fader.GroupAlpha };

            if (surrounder.Modifier is { ClipRect: { } area } clipper)
                around = around with { Clip = ClipOf(item, i, area, clipper.ClipCornerRadius, around.Clip) };
        }

        return around;
    }

    /// <summary>The clip that one of an item's surrounders makes, which is the one made before while it is the same.</summary>
    private static DrawClip ClipOf(DrawItem item, int surrounder, Rect area, float cornerRadius, DrawClip? outer)
    {
        if (item.Clips[surrounder] is { } kept && kept.Area == area && kept.CornerRadius == cornerRadius
            && ReferenceEquals(kept.Outer, outer))
            return kept;

        return item.Clips[surrounder] = new DrawClip(item.Object.Transform, area, cornerRadius, outer);
    }

    private Surroundings Open(IDrawGroup group, Transform transform, Surroundings around)
    {
        var startsOverlay = group.GroupMode == DrawGroupMode.Overlay && !around.IsOverlay;
        var parent = startsOverlay || group.SortsAtRoot ? _root : around.Group;
        var node = NewNode(parent, SortingLayers.Rank(group.SortingLayer, group.SortingOrder), DepthIn(parent, transform));
        node.KeepsHierarchyOrder = group.GroupMode != DrawGroupMode.Sorted;
        node.Alpha = (group as IDrawModifier)?.GroupAlpha ?? 1;
        parent.Add(node);
        return around with { Group = node, IsOverlay = around.IsOverlay || startsOverlay };
    }

    private void Add(Renderer renderer, Surroundings around)
    {
        // What the camera does not show, and what lies out of its sight or just outside it, stays so while nothing changes.
        if (_view.Camera?.CullingMask.Contains(renderer.SceneObject.Layer) == false)
        {
            _taken--;
            return;
        }

        var sight = renderer.SightIn(_view, Foresight);
        if (sight == Sight.Beyond)
        {
            _taken--;
            return;
        }

        if (sight == Sight.Ahead)
        {
            _taken--;
            Foresee(renderer);
            return;
        }

        if (renderer is SpriteMask mask)
        {
            around.Group.Masks.Add(mask);
            return;
        }

        if (LeftOut?.Invoke(renderer) == true)
            return;

        renderer.ForeseeFirstPaint(_view);

        var rank = renderer.SortingRank;
        var node = NewNode(around.Group, rank, DepthIn(around.Group, renderer));
        (node.Renderer, node.Alpha, node.Clip) = (renderer, around.Alpha, around.Clip);
        around.Group.Add(node);
    }

    private DrawNode NewNode(DrawNode parent, long rank, float depth)
    {
        if (_usedNodes == _nodes.Count)
            _nodes.Add(new DrawNode());

        var node = _nodes[_usedNodes].Reset(parent, rank, depth);
        node.Index = _usedNodes++;
        return node;
    }

    private float DepthIn(DrawNode group, Transform transform) =>
        DepthIn(group, wantsOverlays ? 0 : _view.Lens.ToView(transform.Position).Z);

    private float DepthIn(DrawNode group, Renderer renderer) => DepthIn(group, wantsOverlays ? 0 : renderer.DepthIn(_view));

    /// <summary>The parts of a flat figure that is turned to a perspective camera differ only by rounding, which
    /// must not shuffle them.</summary>
    private float DepthIn(DrawNode group, float depth)
    {
        const float rounding = 0.005f;
        return _view.Lens.IsPerspective && MathF.Abs(depth - group.Depth) < rounding ? group.Depth : depth;
    }

    private void Draw(SKCanvas canvas, DrawNode node)
    {
        if (_only is { } parts && !Touches(parts, node.Covered))
            return;

        // What is left out may be gathered, and left out only here: a glance that asks what several renderers add to the picture
        // gathers the frame once.
        if (node.Renderer is { } renderer && (LeftOut?.Invoke(renderer) == true || (_near is { } near && !Reaches(renderer, near))))
            return;

        if (Drawing == VeilPart.Under ? node.IsOverVeil : Drawing == VeilPart.Over && !node.HoldsOverVeil)
            return;

        // The canvas is saved and restored by hand, here and in what a paint draws for each renderer: the helper that does it is an
        // object of its own, and a paint in bands made thousands of them, with the collections that followed.
        var saved = canvas.Save();
        try
        {
            DrawSaved(canvas, node);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void DrawSaved(SKCanvas canvas, DrawNode node)
    {
        for (var clip = node.Clip; clip is not null; clip = clip.Outer)
            ClipTo(canvas, clip);

        if (node.Alpha < 1)
        {
            var fade = _fade ??= new SKPaint();
            fade.Color = SKColors.White.WithAlpha((byte)(Maths.Clamp01(node.Alpha) * 255));
            canvas.SaveLayer(LayerFor(node), fade);
        }

        if (node.Renderer is null)
        {
            foreach (var member in node.MembersInOrder)
                Draw(canvas, member);
        }
        else
        {
            // Only what is cut exactly is cut to the parts, all at once, or one by one where masks are drawn with it; the rest is drawn
            // as in a full paint, once, on a canvas of its own.
            // A renderer that an earlier band recorded keeps the rasters noted there: laying its recording uses none of them anew.
            var outer = Settling.Begin();
            if (_recorded is not null && node.Renderer.IsLaidOnFigure)
                LayFigureOf(canvas, node.Renderer);

            var isRecorded = _recorded is { } recorded && recorded.ContainsKey(node.Renderer);
            _isRecordingThis = _recorded is not null && SpansBands(node.Covered);
            var noting = isRecorded ? null : RasterCache.NoteUses(node.Renderer.Rasters);
            SKRectI? opaque = null;
            if (_only is { } only && node.IsCutExactly && node.Renderer.DrawnMasking != MaskInteraction.None)
            {
                for (var i = 0; i < only.Count; i++)
                {
                    var part = only[i];
                    if (!part.IntersectsWith(node.Covered))
                        continue;

                    var cut = canvas.Save();
                    opaque = DrawRenderer(canvas, node, part);
                    canvas.RestoreToCount(cut);
                }
            }
            else if (_only is not null && node.IsCutExactly)
            {
                // In a band of a paint split into bands, it is drawn in the parts a little beyond the band, as a picture cut in rows is:
                // it is cut exactly as it was last drawn, and a picture at rest on whole pixels that moves in this frame is resampled,
                // which a clip at the band's edge, where its soft rim lies, turns a shade apart in the band's first or last row.
                var cut = canvas.Save();
                ClipToParts(canvas, node.Covered, _rowsOf!);
                opaque = DrawRenderer(canvas, node, part: null);
                canvas.RestoreToCount(cut);
            }
            else if (_rowsOf is { } rows && node.IsCutInRows)
            {
                var cut = canvas.Save();
                ClipToRows(canvas, node.Covered, rows);
                opaque = DrawRenderer(canvas, node, part: null);
                canvas.RestoreToCount(cut);
            }
            else
            {
                opaque = DrawRenderer(canvas, node, part: null);
            }

            if (!isRecorded)
                RasterCache.EndNoting(noting);

            (node.WasDrawn, node.SettlesIn) = (true, Settling.End(outer));
            if (_only is not null && !_isFirstDrawn)
                (FirstDrawn, _isFirstDrawn) = ((node.Renderer, HidesOn(opaque, node)), true);
        }
    }

    /// <summary>
    /// The pixels of those that the node covers where what it just drew on the canvas hides what was drawn before, as drawn opaque and
    /// unfaded, unclipped and unmasked, from where its renderer's draw hid all under it; or null.
    /// </summary>
    private static SKRectI? HidesOn(SKRectI? drawnOpaque, DrawNode node)
    {
        if (drawnOpaque is not { } opaque || node.Renderer!.DrawnMasking != MaskInteraction.None)
            return null;

        for (var around = node; around is not null; around = around.Parent)
        {
            if (around.Alpha < 1 || around.Clip is not null)
                return null;
        }

        return SKRectI.Intersect(opaque, node.Covered);
    }

    /// <summary>
    /// Clips to the parts that the pixels touch, for a renderer that is cut exactly: it comes out the same in each of them, and is
    /// drawn once in all of them, not once in each, which cost each picture a draw for each part it touched.
    /// </summary>
    private void ClipToParts(SKCanvas canvas, SKRectI pixels, IReadOnlyList<SKRectI> parts)
    {
        var (first, count) = (SKRectI.Empty, 0);
        var cut = _cut ??= new SKRegion();
        cut.SetEmpty();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.IntersectsWith(pixels))
                continue;

            var piece = SKRectI.Intersect(part, pixels);
            first = count++ == 0 ? piece : first;
            cut.Op(piece, SKRegionOperation.Union);
        }

        if (count == 1)
            canvas.ClipRect(first);
        else
            canvas.ClipRegion(cut);
    }

    /// <summary>Clips to the rows of the parts that cross the pixels, each as wide as the pixels.</summary>
    private void ClipToRows(SKCanvas canvas, SKRectI pixels, IReadOnlyList<SKRectI> parts)
    {
        var rows = _cut ??= new SKRegion();
        rows.SetEmpty();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IntersectsWith(pixels))
                rows.Op(new SKRectI(pixels.Left, Math.Max(part.Top, pixels.Top), pixels.Right, Math.Min(part.Bottom, pixels.Bottom)),
                    SKRegionOperation.Union);
        }

        canvas.ClipRegion(rows);
    }

    // The parts are looked at by index here and above: a foreach over the interface makes an enumerator for each node drawn.
    private static bool Touches(IReadOnlyList<SKRectI> parts, SKRectI pixels)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IntersectsWith(pixels))
                return true;
        }

        return false;
    }

    /// <summary>Draws a node's renderer, and answers where it hides what lies under it, unmasked (<see cref="Renderer.DrawOn"/>).</summary>
    private SKRectI? DrawRenderer(SKCanvas canvas, DrawNode node, SKRectI? part)
    {
        if (node.Renderer!.DrawnMasking != MaskInteraction.None && !_isUnmasked)
        {
            DrawMasked(canvas, node, node.Renderer, part);
            return null;
        }

        ClipTo(canvas, part);
        return DrawOnce(canvas, node.Renderer);
    }

    /// <summary>
    /// Draws the renderer and its masks on sheets of their own, in full or only in one part. A sheet's pixels are those of a full
    /// paint only where it begins as a full paint's does: resampling is done in the sheet's own coordinates, and a sheet that begins
    /// at the part would place the picture a rounding apart. So a part's sheets begin where the whole picture's do.
    /// </summary>
    private void DrawMasked(SKCanvas canvas, DrawNode node, Renderer renderer, SKRectI? part)
    {
        var inside = renderer.DrawnMasking == MaskInteraction.VisibleInsideMask;
        var area = LayerFor(node);
        List<SpriteMask> masks = [];
        foreach (var mask in node.MasksInReach)
        {
            if (mask.PixelsIn(_view).IntersectsWith(area))
                masks.Add(mask);
        }

        if (masks.Count == 0)
        {
            if (!inside)
            {
                ClipTo(canvas, part);
                DrawOnce(canvas, renderer);
            }

            return;
        }

        if (inside)
            canvas.ClipRect(masks.Select(mask => mask.PixelsIn(_view)).Aggregate(SKRect.Union));

        canvas.ClipRect(area);
        if (part is { } cut)
        {
            var whole = canvas.DeviceClipBounds;
            if (!cut.IntersectsWith(whole))
                return;

            canvas.ClipRect(new SKRect(whole.Left, whole.Top, cut.Right, cut.Bottom));
        }

        var device = canvas.TotalMatrix;
        using var masking = new SKPaint { BlendMode = inside ? SKBlendMode.DstIn : SKBlendMode.DstOut };
        if (inside && masks.Count == 1 && IsWholePixelShift(device)
            && CoverageOf(masks[0], new SKPointI((int)device.TransX, (int)device.TransY)) is { Interior.IsEmpty: false } window)
        {
            DrawThrough(canvas, renderer, part, window, masking);
            return;
        }

        canvas.SaveLayer();
        using (new SKAutoCanvasRestore(canvas))
        {
            ClipTo(canvas, part);
            DrawOnce(canvas, renderer);
        }

        ClipTo(canvas, part);
        if (!IsWholePixelShift(device))
        {
            canvas.SaveLayer(masking);
            foreach (var mask in masks)
                Draw(canvas, mask);

            return;
        }

        // Each mask is laid from its coverage, pixel for pixel: drawn turned over every picture that it cut, as a photo's window over
        // each part of the figures in it, it cost most of the frame. Several are joined on a sheet first, as each was drawn.
        var shift = new SKPointI((int)device.TransX, (int)device.TransY);
        if (masks.Count > 1)
            canvas.SaveLayer(masking);

        canvas.ResetMatrix();
        foreach (var mask in masks)
        {
            if (CoverageOf(mask, shift) is { Image: { } image, Pixels: var pixels })
                canvas.DrawImage(image, pixels.Left, pixels.Top, SKSamplingOptions.Default, masks.Count > 1 ? null : masking);
        }
    }

    /// <summary>
    /// Draws a renderer seen inside a mask that covers a whole rectangle of pixels, as a window does: within that rectangle the mask
    /// changes nothing, and the renderer is drawn there as it is, and only in the rows and columns of the mask's soft rim on a sheet of
    /// its own that the mask's coverage is laid over. Each picture in a reel's window, drawn on a sheet of its own and masked whole, cost
    /// three times as much as drawn as it is.
    /// </summary>
    private void DrawThrough(SKCanvas canvas, Renderer renderer, SKRectI? part, MaskCoverage window, SKPaint masking)
    {
        var (device, (outer, inner)) = (canvas.TotalMatrix, (window.Pixels, window.Interior));
        Span<SKRectI> pieces =
        [
            inner,
            new(outer.Left, outer.Top, outer.Right, inner.Top),
            new(outer.Left, inner.Bottom, outer.Right, outer.Bottom),
            new(outer.Left, inner.Top, inner.Left, inner.Bottom),
            new(inner.Right, inner.Top, outer.Right, inner.Bottom),
        ];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].IsEmpty)
                continue;

            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ResetMatrix();
            canvas.ClipRect(pieces[i]);
            canvas.SetMatrix(device);
            ClipTo(canvas, part);
            if (canvas.DeviceClipBounds.IsEmpty)
                continue;

            if (i == 0)
            {
                DrawOnce(canvas, renderer);
                continue;
            }

            canvas.SaveLayer();
            DrawOnce(canvas, renderer);
            canvas.ResetMatrix();
            canvas.DrawImage(window.Image, outer.Left, outer.Top, SKSamplingOptions.Default, masking);
        }
    }

    private static bool IsWholePixelShift(in SKMatrix matrix) =>
        matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
        && matrix.TransX == MathF.Round(matrix.TransX) && matrix.TransY == MathF.Round(matrix.TransY);

    /// <summary>
    /// The coverage of a mask in the canvas's pixels within the view, shifted by whole pixels, as drawn where it lies now: kept while the
    /// mask keeps its place, sprite and pixels, so that every picture that it cuts in a frame, and in the frames after while it stays,
    /// lays the same pixels. It is drawn on a sheet that begins at its own first pixel, wherever the pictures that it cuts begin. One
    /// drawn from a raster that stands in serves the rest of that draw alone, and asks for each renderer that it cuts to be drawn again.
    /// </summary>
    private MaskCoverage? CoverageOf(SpriteMask mask, SKPointI shift)
    {
        var matrix = mask.MatrixIn(_view);
        var version = mask.Sprite?.Artwork.Version ?? 0;
        var pixels = SKRectI.Intersect(WholePixels(mask.PixelsIn(_view)), WholePixels(_view.Pixels));
        pixels.Offset(shift);
        if (pixels.IsEmpty)
            return null;

        for (var i = 0; i < _coverages.Count; i++)
        {
            var kept = _coverages[i];
            if (!ReferenceEquals(kept.Mask, mask))
                continue;

            if ((kept.IsFinal || kept.DrawnIn == _draws)
                && ReferenceEquals(kept.Sprite, mask.Sprite) && kept.Version == version && kept.Matrix == matrix && kept.Pixels == pixels
                    && kept.Shift == shift)
            {
                kept.LastDraw = _draws;
                if (kept.SettlesIn != Settling.Final)
                    Settling.WaitFor(kept.SettlesIn);

                return kept;
            }

            Forget(kept);
            break;
        }

        using var sheet = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul))
            ?? throw new InvalidOperationException(
                $"No sheet of {pixels.Width} by {pixels.Height} pixels for the coverage of {mask.SceneObject.Path}.");
        sheet.Canvas.Translate(shift.X - pixels.Left, shift.Y - pixels.Top);
        var outer = Settling.Begin();
        if (!SpriteDrawing.IsAxisAligned(matrix) && mask.Sprite is { Artwork.IsOpaque: true } sprite)
        {
            // A turned mask that its picture fills whole, as a photo's window, covers its rectangle: filled with an antialiased edge in
            // a tenth of the time that sampling its raster turned takes, with the same soft edge to the eye.
            sheet.Canvas.Concat(matrix);
            using var fill = new SKPaint { IsAntialias = true };
            sheet.Canvas.DrawRect(sprite.LocalRect.ToSkia(), fill);
        }
        else
        {
            Draw(sheet.Canvas, mask);
        }

        var settles = Settling.End(outer);
        if (settles != Settling.Final)
            Settling.WaitFor(settles);

        var coverage = new MaskCoverage(mask, mask.Sprite, version, matrix, pixels, shift, sheet.Snapshot())
        {
            IsFinal = settles == Settling.Final && !RasterCache.IsGlancing,
            SettlesIn = settles,
            DrawnIn = _draws,
            LastDraw = _draws,
        };
        _coverages.Add(coverage);
        return coverage;
    }

    private void Forget(MaskCoverage? coverage)
    {
        if (coverage is not null && _coverages.Remove(coverage))
            coverage.Image.Dispose();
    }

    private void DropUnusedCoverages()
    {
        _draws++;
        for (var i = _coverages.Count - 1; i >= 0; i--)
        {
            if (_draws - _coverages[i].LastDraw > DrawsThatKeepACoverage)
                Forget(_coverages[i]);
        }
    }

    private static void ClipTo(SKCanvas canvas, SKRectI? part)
    {
        if (part is { } only)
            canvas.ClipRect(only);
    }

    /// <summary>
    /// Has a paint that is split into bands of rows draw each renderer once, as a recording made in the first band that it touches and
    /// laid in the others, within the bounds given, until <see cref="ForgetRecordings"/>; or draws each again in every band, if null.
    /// </summary>
    internal void RecordEachOnce(SKRect? bounds, int[]? edges = null, int bands = 0)
    {
        ForgetRecordings();
        if (bounds is { } within && edges is not null)
            (_recorded, _recordingBounds, _bandEdges, _bandCount) = (_recorded ?? [], within, edges, bands);
        else
            (_recorded, _bandEdges, _bandCount) = (null, [], 0);
    }

    /// <summary>
    /// Lays the figure that a part is laid against, on a canvas that keeps nothing, where the part comes to be drawn before the figure
    /// in this frame: a band of a paint split into bands that lies above the figure's first band draws a part that stands up from the
    /// figure's top, as a hat does, and the whole pixels that the part takes against the figure are known once the figure is laid.
    /// Laid by its own place, the part came out a pixel apart from a full paint in that band, and in all the others where its
    /// recording was laid.
    /// </summary>
    private void LayFigureOf(SKCanvas canvas, Renderer part)
    {
        if (part.FigurePart?.Figure is not { } figure || figure.IsDrawnAsPlacedIn(_view))
            return;

        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(_recordingBounds.Right), (int)MathF.Ceiling(_recordingBounds.Bottom));
        nowhere.SetMatrix(canvas.TotalMatrix);
        Draw(nowhere, figure);
    }

    /// <summary>Whether pixels reach across an edge between two bands, so that more than one band draws what covers them.</summary>
    private bool SpansBands(SKRectI pixels)
    {
        for (var i = 1; i < _bandCount; i++)
        {
            if (pixels.Top < _bandEdges[i] && pixels.Bottom > _bandEdges[i])
                return true;
        }

        return false;
    }

    /// <summary>Lets go of the recordings of the renderers, once the bands that lay them have been played.</summary>
    internal void ForgetRecordings()
    {
        if (_recorded is not { Count: > 0 } recorded)
            return;

        foreach (var recording in recorded.Values)
            recording.Picture?.Dispose();

        recorded.Clear();
    }

    /// <summary>
    /// Draws a renderer that the list shows, or, while a paint split into bands draws each renderer once, lays what it drew the first
    /// time as the canvas then placed it. The bands differ only in the rows that they clip to, and a renderer draws the same there
    /// however it is clipped; what it looked up meanwhile, and the opaque raster that it laid, are told again as a drawing would tell them.
    /// </summary>
    private SKRectI? DrawOnce(SKCanvas canvas, Renderer renderer)
    {
        if (_recorded is not { } recorded || _isRecording || !_isRecordingThis)
            return Draw(canvas, renderer);

        var matrix = canvas.TotalMatrix;
        if (recorded.TryGetValue(renderer, out var kept))
        {
            if (kept.Matrix != matrix)
                return Draw(canvas, renderer);
        }
        else
        {
            kept = Record(renderer, matrix);
            recorded[renderer] = kept;
        }

        if (kept.SettlesIn != Settling.Final)
            Settling.WaitFor(kept.SettlesIn);

        if (kept.Picture is not { } picture)
            return null;

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawPicture(picture);
        canvas.RestoreToCount(saved);
        return kept.Opaque;
    }

    /// <summary>Records what a renderer draws as the canvas's matrix places it, unclipped but for the bounds of the paint.</summary>
    private Recorded Record(Renderer renderer, SKMatrix matrix)
    {
        var recorder = _rendererRecorder ??= new SKPictureRecorder();
        var outer = Settling.Begin();
        SKPicture? picture = null;
        SKRectI? covers = null;
        _isRecording = true;
        try
        {
            var canvas = recorder.BeginRecording(_recordingBounds);
            canvas.SetMatrix(matrix);
            covers = Draw(canvas, renderer);
        }
        finally
        {
            _isRecording = false;
            picture = recorder.EndRecording();
        }

        var settles = Settling.End(outer);
        return new Recorded(matrix, picture, settles, covers);
    }

    /// <summary>
    /// Draws a renderer where the view shows it, and answers where it hides what lies under it (<see cref="Renderer.DrawOn"/>).
    /// </summary>
    private SKRectI? Draw(SKCanvas canvas, Renderer renderer)
    {
        var matrix = renderer.MatrixIn(_view);
        if (!matrix.IsInvertible)
            return null;

        var saved = canvas.Save();
        try
        {
            canvas.Concat(matrix);
            return renderer.Guard((Renderer: renderer, Canvas: canvas, View: _view), static drawing =>
                drawing.Renderer.DrawOn(drawing.Canvas, drawing.View), otherwise: null);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void ClipTo(SKCanvas canvas, DrawClip clip)
    {
        var before = canvas.TotalMatrix;
        var shape = _clipShape ??= new SKRoundRect();
        shape.SetRect(clip.Area.ToSkia(), clip.CornerRadius, clip.CornerRadius);
        canvas.Concat(_view.MatrixFor(clip.Owner.LocalToWorld));
        canvas.ClipRoundRect(shape, antialias: clip.CornerRadius > 0);
        canvas.SetMatrix(before);
    }

    private bool Reaches(Renderer renderer, SKRectI pixels)
    {
        var drawn = renderer.DrawnPixelsIn(_view);
        return !float.IsFinite(drawn.Left + drawn.Top + drawn.Right + drawn.Bottom)
            || SKRect.Inflate(drawn, LayerMargin, LayerMargin).IntersectsWith(pixels);
    }

    private SKRectI WholePixels(SKRect pixels) =>
        float.IsFinite(pixels.Left + pixels.Top + pixels.Right + pixels.Bottom) ? Outwards(pixels) : WholePixels(_view.Pixels);

    /// <summary>
    /// The whole pixels that a box touches, as <see cref="SKRectI.Ceiling(SKRect, bool)"/> gives them outwards, in a tenth of its time:
    /// each renderer in view is surveyed in every frame.
    /// </summary>
    private static SKRectI Outwards(SKRect pixels) => new(
        (int)(pixels.Width > 0 ? MathF.Floor(pixels.Left) : MathF.Ceiling(pixels.Left)),
        (int)(pixels.Height > 0 ? MathF.Floor(pixels.Top) : MathF.Ceiling(pixels.Top)),
        (int)(pixels.Width < 0 ? MathF.Floor(pixels.Right) : MathF.Ceiling(pixels.Right)),
        (int)(pixels.Height < 0 ? MathF.Floor(pixels.Bottom) : MathF.Ceiling(pixels.Bottom)));

    private SKRect LayerFor(DrawNode node) => SKRect.Inflate(node.PixelsIn(_view), LayerMargin, LayerMargin);

    /// <summary>A mask's coverage as drawn at a place, and the pixels of the canvas that it covers.</summary>
    private sealed class MaskCoverage(SpriteMask mask, Sprite? sprite, int version, SKMatrix matrix, SKRectI pixels, SKPointI shift,
        SKImage image)
    {
        public SpriteMask Mask { get; } = mask;

        public Sprite? Sprite { get; } = sprite;

        public int Version { get; } = version;

        public SKMatrix Matrix { get; } = matrix;

        public SKRectI Pixels { get; } = pixels;

        public SKPointI Shift { get; } = shift;

        public SKImage Image { get; } = image;

        /// <summary>
        /// The rectangle of pixels that the mask covers wholly, in the canvas's pixels as <see cref="Pixels"/>, for a mask that covers all
        /// but a rim around such a rectangle, as a window upright on the screen does; or empty.
        /// </summary>
        public SKRectI Interior => _interior ??= FindInterior();

        private SKRectI? _interior;

        private SKRectI FindInterior()
        {
            using var pixels = Image.PeekPixels();
            if (pixels is null || pixels.ColorType != SKColorType.Alpha8)
                return SKRectI.Empty;

            var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
            var coverage = pixels.GetPixelSpan<byte>();
            var (row, column) = (height / 2, width / 2);
            var (left, right) = (0, width);
            while (left < width && coverage[row * rowBytes + left] != byte.MaxValue)
                left++;
            while (right > left && coverage[row * rowBytes + right - 1] != byte.MaxValue)
                right--;

            var (top, bottom) = (0, height);
            while (top < height && coverage[top * rowBytes + column] != byte.MaxValue)
                top++;
            while (bottom > top && coverage[(bottom - 1) * rowBytes + column] != byte.MaxValue)
                bottom--;

            if (left >= right || top >= bottom)
                return SKRectI.Empty;

            // Only a mask that covers the whole of that rectangle is a window; any other shape keeps being laid over all it cuts.
            for (var y = top; y < bottom; y++)
            {
                if (coverage.Slice(y * rowBytes + left, right - left).ContainsAnyExcept(byte.MaxValue))
                    return SKRectI.Empty;
            }

            return new SKRectI(Pixels.Left + left, Pixels.Top + top, Pixels.Left + right, Pixels.Top + bottom);
        }

        /// <summary>Whether it may serve later draws: one drawn from a raster that stands in serves only the draw
        /// that it was drawn in.</summary>
        public bool IsFinal { get; init; }

        public int DrawnIn { get; init; }

        public int SettlesIn { get; init; }

        public int LastDraw { get; set; }
    }

    /// <summary>
    /// What a renderer drew in the first band of a paint that it touched: the canvas's matrix then, the recording, when it is to be
    /// looked at again, and the pixels where it laid an opaque raster, if it did.
    /// </summary>
    private readonly record struct Recorded(SKMatrix Matrix, SKPicture? Picture, int SettlesIn, SKRectI? Opaque);

    /// <summary>What the objects above one impose on it.</summary>
    private readonly record struct Surroundings(
        DrawNode Group, float Alpha = 1, DrawClip? Clip = null, bool IsOverlay = false, FlattenedLayers? Figure = null);
}

/// <summary>What a draw list draws of a picture that a painter keeps under a veil.</summary>
internal enum VeilPart
{
    All,
    Under,
    Over,
}
