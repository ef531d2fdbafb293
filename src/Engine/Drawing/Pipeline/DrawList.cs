using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What one view shows, gathered from the hierarchy into groups (<see cref="ListGathering"/>), surveyed for the pixels that each
/// renderer covers (<see cref="ListSurvey"/>) and drawn in order with its masks, clips and fades (<see cref="NodeDrawing"/>). A list that
/// is kept gathers again in each frame with the nodes of the last, and allocates nothing while nothing new is to be shown.
/// </summary>
internal sealed class DrawList
{
    private readonly ListGathering _gathering;
    private readonly NodeDrawing _drawing;

    public DrawList(bool wantsOverlays, bool keepsUnseen = false)
        : this(wantsOverlays, keepsUnseen, below: null, isUnmasked: false)
    {
    }

    private DrawList(bool wantsOverlays, bool keepsUnseen, Func<Renderer, bool>? below, bool isUnmasked)
    {
        IsUnmasked = isUnmasked;
        _gathering = new ListGathering(this, wantsOverlays, keepsUnseen, below);
        _drawing = new NodeDrawing(this);
    }

    public DrawView View => _gathering.View;

    /// <summary>Whether it draws the masked renderers that it takes as though unmasked: the parts of a figure's picture, which is masked
    /// whole.</summary>
    public bool IsUnmasked { get; }

    /// <summary>
    /// Whether the frame no longer gathers it, as when its camera went with its scene: the notes that it left in items that outlive
    /// the scene, as the pen of the help and the frame's buttons, may then serve another list.
    /// </summary>
    public bool IsRetired { get; private set; }

    /// <summary>
    /// Retires it, letting go of all that it took from the scenes and of its camera. Items that outlive the scene keep the notes that
    /// name it and its view until another list takes them over, and one switched off, as the pen of the help between its showings, is
    /// not gathered again at all: through the list and its camera, such a note held the scene that had gone, and with it the code of
    /// its episode, for as long as the item slept.
    /// </summary>
    public void Retire()
    {
        IsRetired = true;
        _gathering.LetGo();
        _drawing.Recordings.RecordEachOnce(bounds: null, edges: null, bands: 0);
        FirstDrawn = default;
    }

    /// <summary>
    /// Which of its nodes it draws while a painter keeps the picture under a veil: those under the veil, or the veil and those over it
    /// (<see cref="DrawNode.IsOverVeil"/>), or all.
    /// </summary>
    internal VeilPart Drawing { get; set; }

    // Not a result of a draw but the question that a glance asks of all drawing on its thread while it draws: a figure that paints its
    // picture makes a list of its own for its parts inside its renderer's draw, which is given only a canvas and a view, and the
    // renderers asked about are left out there too.
    [ThreadStatic]
    private static Func<Renderer, bool>? _leftOut;

    /// <summary>Renderers that the drawing leaves out on this thread, to see what they add to the picture.</summary>
    internal static Func<Renderer, bool>? LeftOut
    {
        get => _leftOut;
        set => _leftOut = value;
    }

    /// <summary>
    /// The renderer that the last <see cref="Draw(SKCanvas, IReadOnlyList{SKRectI}, IReadOnlyList{SKRectI})"/> drew first, and the
    /// pixels within those it covers where it hid what lay under it, as an opaque backdrop does: drawn alike again, it leaves nothing
    /// of what lies under it to be seen there.
    /// </summary>
    public (Renderer? Renderer, SKRectI? Opaque) FirstDrawn { get; private set; }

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
        var list = new DrawList(wantsOverlays: false, keepsUnseen: false, only, unmasked);
        list._gathering.Gather(DrawTree.Below(parent), view);
        return list;
    }

    /// <summary>Gathers anew what the view shows of the scenes, in place of what was gathered before.</summary>
    public void GatherScenes(DrawView view) => _gathering.Gather(DrawTree.OfScenes().Roots, view);

    public void Draw(SKCanvas canvas)
    {
        var pass = DrawPass.Whole;
        _drawing.Draw(canvas, _gathering.Root, ref pass);
    }

    /// <summary>
    /// Draws what may show within the pixels as a full paint draws it, without a survey first: each renderer whose pixels, with the rim
    /// that a picture or a glyph may reach beyond them, lie away from them is left out, as it changes none of them.
    /// </summary>
    public void DrawNear(SKCanvas canvas, SKRectI pixels)
    {
        var pass = DrawPass.NearTo(pixels);
        _drawing.Draw(canvas, _gathering.Root, ref pass);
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
        var pass = DrawPass.InParts(parts, whole);
        FirstDrawn = default;
        _drawing.Draw(canvas, _gathering.Root, ref pass);
        FirstDrawn = pass.FirstDrawn;
    }

    /// <summary>Finds the pixels that each node covers, and lists the renderers in drawing order.</summary>
    public void Survey(List<DrawNode> renderers) => ListSurvey.Survey(_gathering.Root, renderers, View, IsUnmasked);

    /// <summary>
    /// Has a paint that is split into bands of rows draw each renderer once, as a recording made in the first band that it touches and
    /// laid in the others, within the bounds given, until the next call; or draws each again in every band, if null.
    /// </summary>
    internal void RecordEachOnce(SKRect? bounds, int[]? edges = null, int bands = 0) =>
        _drawing.Recordings.RecordEachOnce(bounds, edges, bands);
}
