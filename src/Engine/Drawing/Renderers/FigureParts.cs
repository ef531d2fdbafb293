namespace Korvani.Engine.Drawing;

/// <summary>
/// The parts that a figure (a <see cref="FlattenedLayers"/> that follows its parts) follows: the renderers below it in the order in
/// which its picture draws them, what it knows of each (<see cref="FigurePart"/>), which of them it holds in its picture and which are
/// drawn by themselves before and after it, how masks act on those it holds, and whether they have rested since it last followed them.
/// </summary>
internal sealed class FigureParts(FlattenedLayers figure)
{
    private readonly List<Renderer> _below = [];

    // What is known of each of those below, in their order: it is taken from its renderer once a frame.
    private readonly List<FigurePart> _belowKnown = [];
    private readonly List<long> _ranks = [];
    private readonly Dictionary<Renderer, FigurePart> _parts = [];
    private List<Renderer>? _collected;
    private int _collectedAt;
    private int _firstHeld;
    private int _firstApart;
    private int _followed = -1;
    private int _followedInPaint;

    // The look at the scenes that began when the figure last followed its parts, if none was loose and each tells of every change
    // to its look, and the settings of its own that it followed them with.
    private int? _restsSince;
    private (Color Color, LayersKind Kind) _followedWith;
    private bool _hasMask;

    // How masks act on the parts that the picture holds, where they all take them alike, and so on the picture; or null.
    private MaskInteraction? _heldMasking = MaskInteraction.None;

    /// <summary>How often it followed its parts anew.</summary>
    public int Follows { get; private set; }

    /// <summary>Whether it has followed its parts in this paint: a paint asks for them several times, and they stay as they are.</summary>
    public bool IsFollowedInThisPaint => Painting.Current != 0 && _followedInPaint == Painting.Current;

    /// <summary>Whether it holds any part in its picture.</summary>
    public bool HoldsAny => _firstHeld < _firstApart;

    /// <summary>Whether it holds every part below it in its picture.</summary>
    public bool HoldsAll => _firstHeld == 0 && _firstApart == _below.Count;

    /// <summary>Whether one of the parts is a mask.</summary>
    public bool HasMask => _hasMask;

    /// <summary>How masks act on the parts held, where they all take them alike; or null.</summary>
    public MaskInteraction? HeldMasking => _heldMasking;

    /// <summary>Has the next look at the parts follow them anew, as for a new picture, which a figure at rest would pass by.</summary>
    public void Unrest() => _restsSince = null;

    /// <summary>
    /// What this figure knows of a part below it, or null: kept on the part itself, where drawing asks for it several times a frame,
    /// unless a figure around this one that follows its parts too keeps its own there.
    /// </summary>
    public FigurePart? PartOf(Renderer renderer) =>
        renderer.FigurePart is { } part && ReferenceEquals(part.Figure, figure) ? part : _parts.GetValueOrDefault(renderer);

    /// <summary>Whether a renderer below it is drawn in its picture, not by itself.</summary>
    public bool Holds(Renderer renderer) =>
        PartOf(renderer) is { } part && part.Frame == _followed && part.Index >= _firstHeld && part.Index < _firstApart;

    /// <summary>
    /// Whether a renderer below it that it does not hold, and that is drawn in its own sorting layer and order, is drawn after its
    /// picture. One in another order, drawn by itself, takes its place by its order, as it does in the picture.
    /// </summary>
    public bool IsDrawnAfterPicture(Renderer renderer) =>
        PartOf(renderer) is { } part && part.Frame == _followed && part.Index >= _firstApart
        && renderer.SortingLayer == figure.SortingLayer && renderer.SortingOrder == figure.SortingOrder;

    /// <summary>Lets go of every part, as the figure goes.</summary>
    public void LetGo()
    {
        foreach (var (renderer, part) in _parts)
            Forget(renderer, part);
    }

    private static void Forget(Renderer renderer, FigurePart part)
    {
        (renderer.IsFigurePart, renderer.IsOnFiguresPixels, renderer.IsLaidOnFigure) = (false, false, false);
        if (ReferenceEquals(renderer.FigurePart, part))
            renderer.FigurePart = null;
    }

    /// <summary>
    /// Follows the parts in this frame, and answers what the picture is to hold where it changes: the look of the parts that it holds,
    /// and the area, in local units, that holds them; null while it holds what the picture of this look already does.
    /// </summary>
    public (ulong Inside, Rect? Area)? Follow(ulong inside, bool hasPicture)
    {
        // A figure none of whose parts was loose, and none of which has moved, changed or been switched on or off since it last followed
        // them, holds them as it did: most figures on a screen breathe as a whole, and their eyes blink only now and then.
        var frame = Time.FrameCount;
        var changes = SceneObject.HierarchyChanges;
        var settings = (figure.Color, figure.Kind);
        var sceneObject = figure.SceneObject;
        if (_restsSince is { } since && _collectedAt == changes && settings == _followedWith
            && sceneObject.ChangedBelowIn < since && sceneObject.RestyledBelowIn < since)
        {
            _followedInPaint = Painting.Current;
            return null;
        }

        // Changes made from now on are noted as made since this follow, on the main thread, where parts change.
        var isOnMainThread = Runtime.Running is { IsMainThread: true };
        var followLook = isOnMainThread ? SceneObject.BeginLook() : 0;

        // What lies below is gathered again only once the hierarchy has changed; whether each part is switched on is asked anew.
        if (_collected is not { } collected || _collectedAt != changes)
        {
            collected = _collected ??= [];
            collected.Clear();
            sceneObject.Collect(collected, includeInactive: false);
            _collectedAt = changes;
        }

        _below.Clear();
        _below.AddRange(collected);
        InDrawingOrder(_below);
        // The parts drawn apart begin where the first of them is, also while it is switched off, as eyes are in a blink.
        var (kept, firstApart) = (0, -1);
        for (var i = 0; i < _below.Count; i++)
        {
            if (firstApart < 0 && _below[i].IsDrawnApart)
                firstApart = kept;
            if (_below[i] != figure && _below[i].Enabled)
                _below[kept++] = _below[i];
        }

        _below.RemoveRange(kept, _below.Count - kept);
        _hasMask = false;
        var (isLoosening, lastLoose) = (figure.Color == Color.White, -1);
        if (firstApart < 0)
            firstApart = _below.Count;

        _belowKnown.Clear();
        var isRested = isOnMainThread;
        for (var i = 0; i < _below.Count; i++)
        {
            var renderer = _below[i];
            var part = PartOf(renderer);
            if (part is null)
            {
                _parts[renderer] = part = new FigurePart(figure);
                renderer.FigurePart ??= part;
            }

            // The placement is taken again only once the part's transform, or one above it, has changed: it is asked several times a frame.
            var placed = renderer.Transform.Version;
            if (part.PlacedAt != placed)
                part.Place(renderer.Transform.LocalToAncestor(figure.Transform), placed);

            var look = new Appearance();
            look.Add(part.PlacementLook);
            var isDescribed = renderer.DescribesOwn(leavesOutChangingPixels: false, out var own);
            look.Add(isDescribed);
            look.Add(isDescribed ? own : (ulong)frame);

            part.Follow(look.Value, frame);
            (part.Index, renderer.IsFigurePart) = (i, true);
            _belowKnown.Add(part);
            _hasMask |= renderer is SpriteMask;
            if (part.IsLoose && i < firstApart)
                lastLoose = i;

            isRested &= !part.IsLoose && renderer.TellsOfEveryNewLook;
        }

        (_restsSince, _followedWith) = (isRested ? followLook : null, settings);

        // The picture takes the last loose part back once it has rested: the loop is told when, so that it runs that frame.
        if (lastLoose >= 0 && isLoosening && isOnMainThread)
            Time.StepsAgainIn(_belowKnown[lastLoose].UntilRested);

        if (_parts.Count > _below.Count)
        {
            foreach (var (renderer, part) in _parts)
            {
                if (part.Frame != frame)
                {
                    _parts.Remove(renderer);
                    Forget(renderer, part);
                }
            }
        }

        (_followed, _followedInPaint, Follows) = (frame, Painting.Current, Follows + 1);
        (_firstHeld, _firstApart) = isLoosening ? (lastLoose + 1, firstApart) : (0, _below.Count);

        // Over a figure that keeps its size, the parts drawn by themselves are laid as many whole pixels from its picture as lie between
        // them: those drawn apart after it, and those that move against it before it, as a runner's swinging arms and the tail drawn
        // under them, which were resampled at their own places in every frame of a stride. Over a figure that also stands in its place,
        // which lies on the whole pixels nearest to it, each is laid on its own nearest whole pixels: those drawn apart after it as they
        // are, and those before it, a host's waving arm, its other arm and its tail, which were resampled in every step of the wave, as
        // parts laid on the figure are, so that a turn of the arm is drawn upright from a raster with the turn painted in.
        var isStanding = figure.Kind == LayersKind.FigureStandingInPlace;
        for (var i = 0; i < _below.Count; i++)
        {
            _below[i].IsOnFiguresPixels = isStanding && i >= _firstApart;
            _below[i].IsLaidOnFigure = figure.KeepsItsSize && (i < _firstHeld || (!isStanding && i >= _firstApart));
        }

        _heldMasking = _firstHeld < _firstApart ? _below[_firstHeld].MaskInteraction : MaskInteraction.None;
        for (var i = _firstHeld + 1; i < _firstApart && _heldMasking is not null; i++)
        {
            if (_below[i].MaskInteraction != _heldMasking)
                _heldMasking = null;
        }

        var held = new Appearance();
        for (var i = _firstHeld; i < _firstApart; i++)
        {
            held.AddIdentity(_below[i]);
            held.Add(_belowKnown[i].Look);
        }

        if (held.Value == inside && hasPicture)
            return null;

        // The area that holds the parts is taken only when the picture changes.
        Rect? area = null;
        for (var i = _firstHeld; i < _firstApart; i++)
        {
            var (renderer, part) = (_below[i], _belowKnown[i]);
            var bounds = renderer.LocalBounds;
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max, new(bounds.XMin, bounds.YMax),
                new(bounds.XMax, bounds.YMin)])
            {
                var point = Vector2.Transform(corner, part.Placement);
                area = area is { } known ? known.Union(new Rect(point, Vector2.Zero)) : new Rect(point, Vector2.Zero);
            }
        }

        return (held.Value, area);
    }

    /// <summary>
    /// Puts the parts in the order in which the picture draws them, by sorting layer and order and, within each, as the hierarchy has
    /// them: the parts drawn by themselves before the picture and after it are the first and the last in that order, so that a thing
    /// held in another order, as a splash at a puppet's mouth or a balloon in its hand, leaves its eyes drawn apart.
    /// </summary>
    private void InDrawingOrder(List<Renderer> parts)
    {
        // Each part's rank is taken once: a figure is put in order in every frame, and mostly is in order already.
        _ranks.Clear();
        foreach (var part in parts)
            _ranks.Add(part.SortingRank);

        for (var i = 1; i < parts.Count; i++)
        {
            var (part, rank) = (parts[i], _ranks[i]);
            var j = i - 1;
            for (; j >= 0 && _ranks[j] > rank; j--)
                (parts[j + 1], _ranks[j + 1]) = (parts[j], _ranks[j]);

            (parts[j + 1], _ranks[j + 1]) = (part, rank);
        }
    }
}
