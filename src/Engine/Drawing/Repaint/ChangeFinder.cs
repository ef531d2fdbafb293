using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Compares each renderer with the last paint, and adds the pixels of what changed, as it was and as it is, to the parts to repaint:
/// what moved, changed its look, came, went, woke to settle or changed places in the drawing order. Where it can tell, it adds less
/// than both boxes: the pixels of a picture painted on that changed, the edges that flat shapes swept over, a ring's box but for the
/// middle that it leaves empty, the pieces of one whose marks lie apart. It writes this paint's records as it goes.
/// </summary>
internal sealed class ChangeFinder(RepaintOptions options, PaintRecords records, HollowsKept hollows, ScrollKeeper scroll)
{
    private readonly LensWatch _lenses = new();
    private readonly RendererLooks _looks = new();
    private readonly Reordering _reordering = new();
    private readonly List<SKRectI> _pieces = [];

    /// <summary>Told of each renderer repainted because it changed, came or woke, with how many pixels it marks.</summary>
    public Action<Renderer, long>? OnRepainting { get; set; }

    /// <summary>
    /// Finds what changed since the last paint, and adds its pixels to the parts; in a paint of the whole picture, as when a camera
    /// moved, it notes again where the pieces of each renderer whose marks lie apart are.
    /// </summary>
    public FoundChanges Find(in FrameToCompare compared, List<SKRectI> parts)
    {
        var frame = compared.Frame;
        _lenses.Note(frame, compared.IsWhole);
        records.Begin(frame);
        scroll.Begin();
        _reordering.Known.Clear();
        hollows.Clear();
        var (veil, veilView) = options.KeepsUnderVeil ? VeilKeeper.Find(frame, records, compared.Whole) : (-1, 0);
        var search = new Search(compared, veil);
        for (var view = 0; view < frame.Views.Count; view++)
        {
            var (drawView, isLensMoved) = (frame.Views[view].List.View, _lenses.IsMoved(view));
            Renderer? before = null;
            for (var i = records.ViewStarts[view]; i < records.EndOf(view); i++)
            {
                Compare(ref search, i, view, drawView, isLensMoved, before, parts);
                before = records.Renderers[i].Renderer;
            }
        }

        var isUnveiling = AddGone(compared.LastVeil, veil, parts);
        var change = VeilChange.None;
        if (isUnveiling)
        {
            change = VeilChange.Gone;

            // What was drawn over the veil that is gone is drawn again over the picture that was kept under it.
            foreach (var (earlier, now) in _reordering.Known)
            {
                if (earlier > compared.LastVeil)
                    records.Painted[now].AddTo(parts);
            }
        }

        if (veil >= 0)
        {
            VeilKeeper.MarkOver(records.Renderers, veil);

            // A veil that was not one in the last paint has no picture kept under it yet: it is the one on the canvas, where what
            // changed under the veil is repainted, and the veil and what lies over it are laid over the whole of it. Repainting all
            // that lay under a win screen's veil as it came took 23 ms of the main thread in every game.
            change = !search.IsVeilKept ? VeilChange.Came : search.IsVeilChanged ? VeilChange.Changed : VeilChange.Kept;
        }

        _reordering.AddReordered(records.Painted, parts);
        return new FoundChanges(new VeilStep(veil, veilView, change), search.IsFirstAsBefore, search.Waiting > 0, search.FirstStep,
            search.MayHaveScrolled);
    }

    /// <summary>
    /// Compares the renderer at place <paramref name="i"/> of this paint, drawn in a view after <paramref name="before"/>, with the
    /// last paint, adds what changed to the parts and its record to this paint's.
    /// </summary>
    private void Compare(ref Search search, int i, int view, DrawView drawView, bool isLensMoved, Renderer? before, List<SKRectI> parts)
    {
        var (veil, isWhole) = (search.Veil, search.Compared.IsWhole);
        var node = records.Renderers[i];
        var key = new PaintedKey(node.Renderer!, view);
        var (look, apart) = _looks.Describe(node, drawView, before);
        var place = records.PlaceBefore(key, search.Expected);
        if (place >= 0 && !isLensMoved && !isWhole && veil < 0 && search.Compared.LastVeil < 0
            && IsAsPainted(node, look, records.LastAt(place)))
        {
            KeepAsPainted(ref search, i, view, key, place, drawView);
            return;
        }

        var isKnown = place >= 0;
        var last = isKnown ? records.LastPainted[place] : default;
        if (isKnown)
        {
            records.Found(place);
            search.Expected = place + 1;
            _reordering.Known.Add(new Reordering.Found(place, i));
        }

        var (pieces, wake, shapes) = (last.Pieces, last.Wake, (last.Outlines, last.Drawing));
        // Where a picture laid pixel for pixel will lie, to find it moved by whole pixels (ScrollKeeper): as before where it stayed.
        var whole = last.Look == look && isKnown ? last.Whole
            : apart != 0 && node.Renderer!.LaysOnWholePixelsIn(drawView) is { } at ? new LaidWhole(apart, at, Solid: null)
            : default;
        var pixelsVersion = node.Renderer!.PixelsVersion;
        search.MayHaveScrolled |= isKnown && ScrollKeeper.MayHaveMoved(whole, last, pixelsVersion);
        var isAwake = wake != 0
            && (search.Compared.Paint >= wake || RasterCache.Shared.IsWaitOver(node.Renderer!.RastersIn(drawView.Camera)));

        // A renderer that only had some of its pixels changed, as a picture painted on, is repainted only where they did.
        var isSame = isKnown && !isLensMoved && last.Look == look && !isAwake && last.Pixels == node.Covered;
        if (isSame && last.PixelsVersion != pixelsVersion
            && (!options.RepaintsChangedPixels || !AddChanged(node, drawView, last.PixelsVersion, parts)))
            isSame = false;

        // A picture at rest as it was, laid pixel for pixel where it was drawn last in a view of the same place, keeps the pixels
        // where it hides all under it; not one painted on, whose raster may change under the shape looked at.
        if (isSame && pixelsVersion == 0 && last.PixelsVersion == 0 && !isWhole && veil < 0 && search.Compared.LastVeil < 0
            && options is { MovesScrolledPixels: true, KeepsStillOverScrolls: true }
            && node.Renderer!.Laid is (_, { } laidView, _, { } solid) && laidView.Lens == drawView.Lens
            && laidView.Pixels == drawView.Pixels)
            scroll.Keep(i, solid);

        // A veil that was one in the last paint as well is laid anew over the picture kept under it.
        if (i == veil && isKnown && place == search.Compared.LastVeil)
            search.IsVeilKept = true;

        // A veil that comes is laid over the picture that the last paint left on the canvas, with what lies over it: where that
        // picture showed any of them, it is repainted under the veil, and where they are now is not.
        var isOverNewVeil = veil >= 0 && i >= veil && !search.IsVeilKept;
        if (isOverNewVeil && isKnown)
            last.AddTo(parts);

        if (!isSame && search.IsVeilKept && i == veil)
        {
            (pieces, wake, search.IsVeilChanged) = (null, 0, true);
        }
        else if (!isSame)
        {
            // Flat shapes that only moved, drawn alike, are repainted where their edges swept over.
            shapes = RendererLooks.ShapesOf(node, drawView, before);
            var isSwept = options.SweepsShapes && !isOverNewVeil && isKnown && last.Wake == 0 && shapes.Drawing != 0
                && shapes.Drawing == last.Drawing
                && last.Outlines != 0 && AddSwept(node, drawView, last.Outlines, parts);
            // The pieces of the last paint are noted before their array may be taken for the new ones.
            var isAdding = isKnown && !isSwept && !isOverNewVeil;
            if (isAdding && last.Pieces is not null)
                last.AddTo(parts);

            (pieces, wake) = (PiecesOf(node, drawView, pieces), 0);
            var isHeld = options.MovesScrolledPixels && isAdding && !isWhole && veil < 0 && search.Compared.LastVeil < 0
                && pieces is null && last.Pieces is null && ScrollKeeper.MayHaveMoved(whole, last, pixelsVersion);
            var isAroundHollow = !isHeld && options.KeepsHollows && isAdding && !isWhole && veil < 0 && search.Compared.LastVeil < 0
                && pieces is null && last.Pieces is null
                && AddAroundHollow(i, node, last, drawView, parts);
            if (isHeld)
                scroll.Hold(i, last.Pixels, node.Covered);
            else if (isAdding && last.Pieces is null && !isAroundHollow)
                last.AddTo(parts);

            if (!isSwept && !isAroundHollow)
            {
                OnRepainting?.Invoke(node.Renderer!, pieces is null ? Area(node.Covered) : pieces.Sum(Area));
                if (!isOverNewVeil && !isHeld)
                    new Painted(look, node.Covered, Wake: 0, pieces, pixelsVersion).AddTo(parts);
            }
        }
        else if (isWhole)
        {
            // Where a camera moved, pieces that lie apart move on the canvas though the look and the box around them stay, and so
            // do the outlines of shapes.
            shapes = RendererLooks.ShapesOf(node, drawView, before);
            if (pieces is not null)
                pieces = PiecesOf(node, drawView, pieces);
        }

        var painted = new Painted(look, node.Covered, wake, pieces, pixelsVersion, shapes.Outlines, shapes.Drawing,
            isSame ? last.Hollow : SKRectI.Empty, node.DrawnPixels);
        records.Add(key, painted with { Whole = whole }, place);
        if (i == 0 && view == 0)
        {
            search.IsFirstAsBefore = isSame && last.PixelsVersion == pixelsVersion;

            // A picture laid pixel for pixel that only moved, as the first piece of a ride's land, hides where it did, moved with it.
            if (!search.IsFirstAsBefore && isKnown && !isLensMoved && !isAwake && last.Pieces is null
                && ScrollKeeper.MayHaveMoved(whole, last, pixelsVersion))
            {
                search.IsFirstAsBefore = true;
                search.FirstStep = new SKPointI(whole.At.Left - last.Whole.At.Left, whole.At.Top - last.Whole.At.Top);
            }
        }
        search.Waiting += wake != 0 ? 1 : 0;
    }

    /// <summary>
    /// Whether a renderer is to be painted as its record of the last paint tells, in a paint of parts without a veil now or then, in a
    /// view whose camera stayed: it looks as it looked, with what is drawn before it, covers what it covered, is not to be looked at
    /// again and shows the same pixels. Its record for this paint is then that record as it is.
    /// </summary>
    private static bool IsAsPainted(DrawNode node, ulong look, in Painted last) =>
        last.Look == look && last.Wake == 0 && last.Pixels == node.Covered && last.Drawn == node.DrawnPixels
        && last.PixelsVersion == node.Renderer!.PixelsVersion;

    /// <summary>
    /// Takes again the record of a renderer painted as the last paint painted it, found at its place there, and keeps where it hides
    /// all under it as a picture at rest over pixels that scroll does.
    /// </summary>
    private void KeepAsPainted(ref Search search, int i, int view, PaintedKey key, int place, DrawView drawView)
    {
        records.Found(place);
        search.Expected = place + 1;
        _reordering.Known.Add(new Reordering.Found(place, i));
        ref readonly var last = ref records.LastAt(place);
        if (last.PixelsVersion == 0 && options is { MovesScrolledPixels: true, KeepsStillOverScrolls: true }
            && key.Renderer.Laid is (_, { } laidView, _, { } solid) && laidView.Lens == drawView.Lens && laidView.Pixels == drawView.Pixels)
            scroll.Keep(i, solid);

        records.Add(key, last, place);
        if (i == 0 && view == 0)
            search.IsFirstAsBefore = true;
    }

    /// <summary>
    /// Adds the pixels of the renderers of the last paint that are gone to the parts; answers whether the veil of the last paint is
    /// gone, with no veil in this one, whose pixels are not added: the picture kept under it comes back instead.
    /// </summary>
    private bool AddGone(int lastVeil, int veil, List<SKRectI> parts)
    {
        var isUnveiling = false;
        for (var place = 0; place < records.LastPainted.Count; place++)
        {
            if (place == lastVeil && !records.IsFound(place) && veil < 0)
                isUnveiling = true;
            else if (!records.IsFound(place))
                records.LastPainted[place].AddTo(parts);
        }

        return isUnveiling;
    }

    /// <summary>
    /// For a renderer that changed, as a ring of light that swells or shrinks a pixel, whose last picture left its middle empty: adds
    /// its box before and after but for the middle that both pictures are foreseen to leave empty, and answers true; false where no
    /// such middle is known. The middle is looked at once it is drawn (<see cref="ForeseenCheck"/>).
    /// </summary>
    private bool AddAroundHollow(int index, DrawNode node, in Painted last, DrawView view, List<SKRectI> parts)
    {
        var pixels = hollows.AddAround(index, node, last, view, parts);
        if (pixels < 0)
            return false;

        OnRepainting?.Invoke(node.Renderer!, pixels);
        return true;
    }

    /// <summary>
    /// Adds the pixels of a renderer that can tell where its pixels changed since the version that the last paint drew, within what it
    /// covers; answers false where it cannot tell.
    /// </summary>
    private bool AddChanged(DrawNode node, DrawView view, int sinceVersion, List<SKRectI> parts)
    {
        _pieces.Clear();
        return node.Renderer!.AddChangedPixelsIn(view, sinceVersion, _pieces) && AddPieces(node, node.Covered, parts);
    }

    /// <summary>
    /// Adds the pixels that the edges of a renderer's shapes swept over since the outlines given; answers false where it cannot tell.
    /// </summary>
    private bool AddSwept(DrawNode node, DrawView view, ulong sinceOutlines, List<SKRectI> parts)
    {
        _pieces.Clear();
        return node.Renderer!.AddSweptPixelsIn(view, sinceOutlines, _pieces) && AddPieces(node, within: null, parts);
    }

    /// <summary>Adds the pieces that the renderer told of, within the pixels given if any, and tells how many it added.</summary>
    private bool AddPieces(DrawNode node, SKRectI? within, List<SKRectI> parts)
    {
        var pixels = 0L;
        foreach (var piece in _pieces)
        {
            var added = within is { } covered ? SKRectI.Intersect(piece, covered) : piece;
            Add(parts, added);
            pixels += Area(added);
        }

        OnRepainting?.Invoke(node.Renderer!, pixels);
        return true;
    }

    /// <summary>
    /// The pieces of what the renderer covers, for one whose marks lie apart, or null; in the array of those of the last paint if it
    /// has room for them as they are, which that paint no longer needs once its pieces have been noted.
    /// </summary>
    private SKRectI[]? PiecesOf(DrawNode node, DrawView view, SKRectI[]? last)
    {
        _pieces.Clear();
        if (!node.Renderer!.AddDrawnPiecesIn(view, _pieces))
            return null;

        var pieces = last?.Length == _pieces.Count ? last : new SKRectI[_pieces.Count];
        for (var i = 0; i < _pieces.Count; i++)
            pieces[i] = SKRectI.Intersect(_pieces[i], node.Covered);

        return pieces;
    }

    /// <summary>
    /// What one search for changes knows as it goes from renderer to renderer: what it compares, the veil of this paint, where the next
    /// renderer is expected among the last paint's, whether the last paint's veil is found as this one's and whether it changed, whether
    /// the first renderer is drawn as before, how many pictures wait to settle, and whether any picture laid pixel for pixel may have
    /// moved by whole pixels.
    /// </summary>
    private struct Search(in FrameToCompare compared, int veil)
    {
        public readonly FrameToCompare Compared = compared;
        public readonly int Veil = veil;
        public int Expected;
        public bool IsVeilKept;
        public bool IsVeilChanged;
        public bool IsFirstAsBefore;
        public SKPointI FirstStep;
        public int Waiting;
        public bool MayHaveScrolled;
    }
}
