using System.Runtime.InteropServices;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a draw list tells to prepare as it gathers, so that it is ready when it comes into view: the pictures just outside the view,
/// in the order told, and in every few frames the large pictures of inactive objects that lie in view.
/// </summary>
internal sealed class Foreseeing(DrawList list, bool wantsOverlays)
{
    /// <summary>How much more than the view is looked at for pictures that are about to come into it.</summary>
    public const float Foresight = 1.5f;

    // Inactive objects are looked through for large pictures to paint ahead in every few frames only: walking all of them in every
    // frame cost a resting game more than drawing it, and what they hide is found a fraction of a second later.
    private const int FramesBetweenLooksAtSleepers = 8;

    private readonly List<Renderer> _foreseen = [];
    private DrawView _view = null!;
    private int _look;

    /// <summary>Whether this gathering looks at the pictures asleep: both paints of one frame, in full and in part, make the same
    /// choice.</summary>
    public bool LooksAtSleepers { get; private set; }

    /// <summary>How many pictures asleep were found in view, in all gatherings: each counts as a renderer taken.</summary>
    public int AsleepInView { get; private set; }

    /// <summary>How many renderers just outside the view this gathering has told to prepare.</summary>
    public int Count => _foreseen.Count;

    /// <summary>Begins a gathering in the view, at this look at the scenes (0 where it takes nothing again).</summary>
    public void Begin(DrawView view, int look)
    {
        (_view, _look) = (view, look);
        LooksAtSleepers = Runtime.Running is null || Time.FrameCount % FramesBetweenLooksAtSleepers == 0;
        _foreseen.Clear();
    }

    /// <summary>Lets go of the renderers told, once its list is retired.</summary>
    public void LetGo() => _foreseen.Clear();

    /// <summary>Tells a renderer just outside the view to prepare.</summary>
    public void Foresee(Renderer renderer)
    {
        _foreseen.Add(renderer);
        renderer.Foresee(_view);
    }

    /// <summary>
    /// Tells again those just outside the view that a part taken again, or passed by, told when it was last looked at: only now and
    /// then, as those asleep are, for what they prepare is kept while they do not change. They are noted all the same, for what holds
    /// the part.
    /// </summary>
    public void TellAgain(ReadOnlySpan<Renderer> foreseen)
    {
        if (!LooksAtSleepers)
        {
            _foreseen.AddRange(foreseen);
            return;
        }

        foreach (var renderer in foreseen)
            renderer.Guard((Foreseeing: this, Renderer: renderer), static foreseeing => foreseeing.Foreseeing.Foresee(foreseeing.Renderer));
    }

    public ReadOnlySpan<Renderer> Since(int start) => CollectionsMarshal.AsSpan(_foreseen)[start..];

    /// <summary>
    /// The renderers told to prepare since the start, or those told before if they are the same: a part that is looked at in every
    /// frame, as one in which something moves, would otherwise make a new list of them in every frame.
    /// </summary>
    public Renderer[] Since(int start, Renderer[]? before)
    {
        var since = Since(start);
        if (since.IsEmpty)
            return [];

        return before is not null && since.SequenceEqual(before) ? before : since.ToArray();
    }

    /// <summary>
    /// Paints ahead the large pictures of an inactive object that lie in view, for a backdrop or a panel that is switched on
    /// during play appears all at once, too late to be seen coming. The raster cache only takes them while it has room.
    /// </summary>
    public void ForeseeAsleep(DrawItem item, bool isOverlay)
    {
        if (_look == 0 || !item.MayKeepAsleepInSight)
        {
            ForeseeAsleep(item.Sleepers!, isOverlay);
            return;
        }

        // Those in sight are found again only once something there changed or moved, or the view did: a screen at rest keeps many
        // pictures asleep out of sight, and looking at each of them again in every few frames found the same few.
        var cullingMask = _view.Camera?.CullingMask;
        var seen = item.AsleepInSightOf(list);
        if (!seen.HoldsFor(item, _view, cullingMask))
        {
            seen.InSight.Clear();
            foreach (var sleeper in item.Sleepers!)
            {
                var renderer = sleeper.Renderer;
                if (renderer.Enabled && cullingMask?.Contains(renderer.SceneObject.Layer) != false
                    && renderer.Guard((Renderer: renderer, View: _view), static look => look.Renderer.SightIn(look.View, Foresight)
                        != Sight.Beyond, otherwise: false))
                    seen.InSight.Add(sleeper);
            }

            (seen.View, seen.Look, seen.Version, seen.CullingMask) = (_view, _look, item.Object.Transform.Version, cullingMask);
        }

        for (var i = 0; i < seen.InSight.Count; i++)
        {
            var (renderer, groups) = seen.InSight[i];
            if (IsInOverlay(groups, isOverlay) == wantsOverlays)
                renderer.Guard((Foreseeing: this, Renderer: renderer),
                    static foreseeing => foreseeing.Foreseeing.ForeseeInSight(foreseeing.Renderer));
        }
    }

    private void ForeseeAsleep(SleepingRenderer[] sleepers, bool isOverlay)
    {
        foreach (var (renderer, groups) in sleepers)
        {
            // Both lists of a view look through the same pictures asleep, and each takes those of its own: a picture switched off, or
            // one that the camera leaves out, is passed by before its groups are asked whether they make it an overlay.
            if (renderer.Enabled && _view.Camera?.CullingMask.Contains(renderer.SceneObject.Layer) != false
                && IsInOverlay(groups, isOverlay) == wantsOverlays)
                renderer.Guard((Foreseeing: this, Renderer: renderer),
                    static foreseeing => foreseeing.Foreseeing.ForeseeAsleep(foreseeing.Renderer));
        }
    }

    /// <summary>Whether a picture asleep in these groups is drawn in an overlay: the first group that makes one tells.</summary>
    private static bool IsInOverlay(IDrawGroup[] groups, bool isOverlay)
    {
        if (isOverlay)
            return true;

        foreach (var group in groups)
        {
            if (group.GroupMode == DrawGroupMode.Overlay)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Tells the pictures asleep below an item that was taken again whole to prepare, as gathering the item would: through the same
    /// groups, in or out of an overlay, and not below a group faded out or a figure that draws all that lies below it.
    /// </summary>
    public void ForeseeAsleepBelow(DrawItem item, Surroundings around)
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

            if (child.Sleepers is not null)
                ForeseeAsleep(child, isOverlay);
            else
                ForeseeAsleepBelow(child, below);
        }
    }

    private void ForeseeAsleep(Renderer renderer)
    {
        if (renderer.SightIn(_view, Foresight) == Sight.Beyond)
            return;

        ForeseeInSight(renderer);
    }

    private void ForeseeInSight(Renderer renderer)
    {
        AsleepInView++;
        renderer.Foresee(_view, whileAsleep: true);
    }
}
