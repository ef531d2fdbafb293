using System.Runtime.InteropServices;

namespace Korvani.Engine.Drawing;

/// <summary>
/// How a draw list takes what its view shows from the hierarchy: the renderers in view, each as a node in the group, fade and clip
/// around it, the groups that sort them, the masks that act within each group, and a figure's picture between its parts. The nodes
/// are those of the last gathering, used again in order; what stays as it was is taken again by <see cref="TakingAgain"/>, and what
/// is to come into view is told to prepare by <see cref="Foreseeing"/>.
/// </summary>
internal sealed class ListGathering
{
    private readonly DrawList _list;
    private readonly bool _wantsOverlays;
    private readonly bool _keepsUnseen;
    private readonly Func<Renderer, bool>? _below;
    private readonly List<DrawNode> _nodes = [];
    private readonly DrawNode _root = new();
    private readonly Foreseeing _foreseeing;
    private readonly TakingAgain _again;
    private DrawView _view = null!;
    private int _usedNodes;

    public ListGathering(DrawList list, bool wantsOverlays, bool keepsUnseen, Func<Renderer, bool>? below)
    {
        (_list, _wantsOverlays, _keepsUnseen, _below) = (list, wantsOverlays, keepsUnseen, below);
        _foreseeing = new Foreseeing(list, wantsOverlays);
        _again = new TakingAgain(this);
    }

    // How often a renderer was taken for more than a look from afar (shown, or not looked at), counted until it is found out of sight,
    // so that a part where one fails is looked at again; the pictures asleep found in view count too.
    private int _taken;

    // A figure whose picture is drawn between its parts, before the first of those drawn after it, once that is taken.
    private (FlattenedLayers Figure, Surroundings Around)? _pictureDue;

    // While the parts below a figure are walked: the renderers taken there, in order.
    private readonly List<Renderer> _belowFigure = [];
    private List<Renderer>? _takenBelowFigure;

    /// <summary>The list that it gathers, for which items keep their notes.</summary>
    public DrawList List => _list;

    public DrawView View => _view;

    /// <summary>The group that holds all that the list draws, in order.</summary>
    public DrawNode Root => _root;

    /// <summary>The nodes that this gathering took, in the order taken: those from 0 to <see cref="UsedNodes"/>.</summary>
    public List<DrawNode> Nodes => _nodes;

    public int UsedNodes => _usedNodes;

    public int Taken => _taken + _foreseeing.AsleepInView;

    public Foreseeing Foreseeing => _foreseeing;

    /// <summary>Whether it walks what lies below a figure that holds some of its parts, where nothing is noted to be taken again.</summary>
    public bool IsBelowFigure => _pictureDue is not null || _takenBelowFigure is not null;

    public LayerMask CullingMask => _view.Camera?.CullingMask ?? LayerMask.All;

    /// <summary>Gathers anew what the view shows below the roots, in place of what was gathered before.</summary>
    public void Gather(IReadOnlyList<DrawItem> roots, DrawView view)
    {
        _view = view;
        _again.BeginLook(_keepsUnseen && _below is null && DrawList.LeftOut is null && Runtime.Running is { IsMainThread: true });
        _foreseeing.Begin(view, _again.Look);
        var lastUsed = _usedNodes;
        _usedNodes = 0;
        _root.Reset(null, 0, 0);
        for (var i = 0; i < roots.Count; i++)
            Gather(roots[i], new Surroundings(_root));

        // The nodes that a fuller frame used let go of what they showed, which may belong to a scene that is gone.
        for (var i = _usedNodes; i < lastUsed; i++)
            _nodes[i].Reset(null, 0, 0);

        _again.EndLook();
    }

    /// <summary>Lets go of what it gathered and of its view's camera, once its list is retired.</summary>
    public void LetGo()
    {
        foreach (var node in _nodes)
            node.Reset(null, 0, 0);

        _nodes.Clear();
        _usedNodes = 0;
        _root.Reset(null, 0, 0);
        _pictureDue = null;
        _belowFigure.Clear();
        _takenBelowFigure = null;
        _foreseeing.LetGo();
        if (_view is not null)
            _view.LetGoOfCamera();
    }

    public void Gather(DrawItem item, Surroundings around)
    {
        // Only an overlay is drawn in a list of overlays, and nothing at or below this item can become one.
        if (_wantsOverlays && !around.IsOverlay && !item.MayHoldOverlay)
            return;

        if (item.Sleepers is not null)
        {
            if (_foreseeing.LooksAtSleepers)
                _foreseeing.ForeseeAsleep(item, around.IsOverlay);

            return;
        }

        _again.Gather(item, around);
    }

    /// <summary>Whether what lies in such surroundings is taken at all, as <see cref="GatherSeen"/> and
    /// <see cref="Take"/> have it.</summary>
    public bool TakesFrom(Surroundings around) =>
        around.Group.Alpha > 0 && around.IsOverlay == _wantsOverlays && around.Alpha > 0;

    /// <summary>Counts renderers taken again as they were taken when noted.</summary>
    public void CountTaken(int taken) => _taken += taken;

    public void GatherSeen(DrawItem item, Surroundings around)
    {
        around = Enter(item, around);
        if (around.Group.Alpha <= 0 || (around.IsOverlay && !_wantsOverlays))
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
                _again.Noting.Meet(flattened);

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

        var belowIt = figure is null ? around : around with { Figure = figure };
        if (fade < 1)
            belowIt = belowIt with { Alpha = belowIt.Alpha * fade };
        var outerDue = _pictureDue;
        if (figure is not null)
            _pictureDue = (figure, around);

        if (figure is null || !item.AreChildrenBare || !_again.IsLooking)
        {
            foreach (var child in item.Children)
                Gather(child, belowIt);
        }
        else
        {
            TakeBelow(figure, item, belowIt);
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
    private void TakeBelow(FlattenedLayers figure, DrawItem item, Surroundings belowIt)
    {
        if (item.BelowFigure is var (owner, follows, isOverlay, taken) && ReferenceEquals(owner, _list) && follows == figure.Follows
            && isOverlay == belowIt.IsOverlay)
        {
            foreach (var renderer in taken)
                Take(renderer, belowIt);

            return;
        }

        _takenBelowFigure = _belowFigure;
        _belowFigure.Clear();
        try
        {
            foreach (var child in item.Children)
                Gather(child, belowIt);
        }
        finally
        {
            _takenBelowFigure = null;
        }

        var before = item.BelowFigure?.Taken;
        var now = before is not null && CollectionsMarshal.AsSpan(_belowFigure).SequenceEqual(before)
            ? before
            : [.. _belowFigure];
        item.BelowFigure = (_list, figure.Follows, belowIt.IsOverlay, now);
    }

    private void Take(Renderer renderer, Surroundings around)
    {
        if (_pictureDue is var (figure, atFigure) && around.Figure == figure && figure.IsDrawnAfterPicture(renderer))
        {
            _pictureDue = null;
            Take(figure, atFigure);
        }

        // Counted until it is found out of sight, so that one that fails is looked at again.
        _taken++;
        _again.Noting.Take(renderer);
        if (around.IsOverlay == _wantsOverlays && around.Alpha > 0 && _below?.Invoke(renderer) != false)
            renderer.Guard((Gathering: this, Renderer: renderer, Around: around), static adding =>
                adding.Gathering.Add(adding.Renderer, adding.Around));
    }

    private Surroundings Enter(DrawItem item, Surroundings around)
    {
        var surrounding = item.Surrounding;
        for (var i = 0; i < surrounding.Length; i++)
        {
            var surrounder = surrounding[i];
            _again.Noting.Enter(surrounder);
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

        var sight = renderer.SightIn(_view, Foreseeing.Foresight);
        if (sight == Sight.Beyond)
        {
            _taken--;
            return;
        }

        if (sight == Sight.Ahead)
        {
            _taken--;
            _foreseeing.Foresee(renderer);
            return;
        }

        if (renderer is SpriteMask mask)
        {
            around.Group.Masks.Add(mask);
            return;
        }

        if (DrawList.LeftOut?.Invoke(renderer) == true)
            return;

        renderer.ForeseeFirstPaint(_view);
        AddNode(renderer, around);
    }

    /// <summary>Adds a node for a renderer in the group, fade and clip around it.</summary>
    public void AddNode(Renderer renderer, Surroundings around)
    {
        var node = NewNode(around.Group, renderer.SortingRank, DepthIn(around.Group, renderer));
        (node.Renderer, node.Alpha, node.Clip) = (renderer, around.Alpha, around.Clip);
        around.Group.Add(node);
    }

    public DrawNode NewNode(DrawNode parent, long rank, float depth)
    {
        if (_usedNodes == _nodes.Count)
            _nodes.Add(new DrawNode());

        var node = _nodes[_usedNodes].Reset(parent, rank, depth);
        node.Index = _usedNodes++;
        return node;
    }

    private float DepthIn(DrawNode group, Transform transform) =>
        DepthIn(group, _wantsOverlays ? 0 : _view.Lens.ToView(transform.Position).Z);

    private float DepthIn(DrawNode group, Renderer renderer) => DepthIn(group, _wantsOverlays ? 0 : renderer.DepthIn(_view));

    /// <summary>The parts of a flat figure that is turned to a perspective camera differ only by rounding, which
    /// must not shuffle them.</summary>
    private float DepthIn(DrawNode group, float depth)
    {
        const float rounding = 0.005f;
        return _view.Lens.IsPerspective && MathF.Abs(depth - group.Depth) < rounding ? group.Depth : depth;
    }
}
