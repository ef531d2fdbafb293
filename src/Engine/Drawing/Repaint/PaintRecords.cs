using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What is kept painted: each renderer of the last paint and how it was painted (<see cref="Painted"/>), in its drawing order, and
/// of this paint as it is found. The stages of a paint take this paint's records further as they learn more: when a picture that is
/// not final is to be looked at again, the empty middle that a renderer left, the pixels it touched beyond what was foreseen.
/// </summary>
internal sealed class PaintRecords
{
    private StructList<PaintedKey> _keys = new();
    private StructList<PaintedKey> _lastKeys = new();
    private StructList<Painted> _lastPainted = new();
    private StructList<Painted> _painted = new();

    // A renderer is mostly found where it was, or just after the one found before it, and only one found elsewhere is looked up, in a
    // table of its view made once a paint needs it.
    private readonly List<Dictionary<Renderer, int>> _lastPlaces = [];
    private bool _arePlacesKnown;
    private bool[] _isFound = [];

    /// <summary>The renderers of this paint, in drawing order, view after view.</summary>
    public List<DrawNode> Renderers { get; } = [];

    // The camera of each view of this paint, whose rasters each of its renderers was drawn from there.
    private readonly List<Camera?> _cameras = [];

    /// <summary>Where each view's renderers begin in <see cref="Renderers"/>.</summary>
    public List<int> ViewStarts { get; } = [];

    /// <summary>Where each renderer of this paint was in the last paint's drawing order, by its place in <see cref="Renderers"/>; -1
    /// for one that the last paint did not paint.</summary>
    public List<int> Places { get; } = [];

    /// <summary>How each renderer of this paint was painted, by its place in <see cref="Renderers"/>.</summary>
    public StructList<Painted> Painted => _painted;

    /// <summary>How each renderer of the last paint was painted, by its place in that paint's drawing order.</summary>
    public StructList<Painted> LastPainted => _lastPainted;

    /// <summary>How the renderer at this place of the last paint's drawing order was painted, read where it is kept.</summary>
    public ref readonly Painted LastAt(int place) => ref _lastPainted[place];

    /// <summary>Makes this paint's records the last paint's, and gathers the renderers of the frame's views, none compared yet.</summary>
    public void Begin(SceneFrame frame)
    {
        Renderers.Clear();
        (_lastKeys, _keys, _lastPainted, _painted) = (_keys, _lastKeys, _painted, _lastPainted);
        _keys.Clear();
        _painted.Clear();
        Places.Clear();
        _arePlacesKnown = false;
        if (_isFound.Length < _lastKeys.Count)
            _isFound = new bool[_lastKeys.Count * 2];

        Array.Clear(_isFound, 0, _lastKeys.Count);
        ViewStarts.Clear();
        _cameras.Clear();
        for (var view = 0; view < frame.Views.Count; view++)
        {
            ViewStarts.Add(Renderers.Count);
            _cameras.Add(frame.Views[view].Camera);
            frame.Views[view].List.Survey(Renderers);
        }
    }

    /// <summary>The rasters that the renderer at this place of this paint was last drawn from in its view.</summary>
    public List<object> RastersAt(int i) => Renderers[i].Renderer!.RastersIn(_cameras[ViewOf(i)]);

    /// <summary>Where the renderers of the view after this one begin.</summary>
    public int EndOf(int view) => view + 1 < ViewStarts.Count ? ViewStarts[view + 1] : Renderers.Count;

    /// <summary>The view that the renderer at this place of this paint is drawn in.</summary>
    public int ViewOf(int i)
    {
        var view = ViewStarts.Count - 1;
        while (view > 0 && ViewStarts[view] > i)
            view--;

        return view;
    }

    /// <summary>Adds the record of the next renderer of this paint, and its place in the last paint (-1 if none).</summary>
    public void Add(PaintedKey key, in Painted painted, int place)
    {
        _keys.Add(key);
        _painted.Add(painted);
        Places.Add(place);
    }

    /// <summary>
    /// The place of the renderer in the last paint's drawing order, where it is mostly found, as the one after the renderer found
    /// before it; or -1 for one that it did not paint, or that was found already.
    /// </summary>
    public int PlaceBefore(PaintedKey key, int expected)
    {
        if (expected < _lastKeys.Count && _lastKeys[expected] == key && !_isFound[expected])
            return expected;

        if (!_arePlacesKnown)
        {
            foreach (var places in _lastPlaces)
                places.Clear();

            for (var place = 0; place < _lastKeys.Count; place++)
            {
                var (renderer, view) = _lastKeys[place];
                while (_lastPlaces.Count <= view)
                    _lastPlaces.Add([]);

                _lastPlaces[view].TryAdd(renderer, place);
            }

            _arePlacesKnown = true;
        }

        return key.View < _lastPlaces.Count && _lastPlaces[key.View].TryGetValue(key.Renderer, out var found) && !_isFound[found]
            ? found : -1;
    }

    /// <summary>Notes that the renderer at this place of the last paint is found in this one.</summary>
    public void Found(int place) => _isFound[place] = true;

    /// <summary>Whether the renderer at this place of the last paint was found in this one.</summary>
    public bool IsFound(int place) => _isFound[place];

    /// <summary>Notes when each renderer drawn is to be looked at again, where it is not final yet, counted from this paint.</summary>
    public void NoteSettling(long paint)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            var node = Renderers[i];
            if (node.WasDrawn && (node.SettlesIn != Settling.Final || _painted[i].Wake != 0))
                _painted[i] = _painted[i] with { Wake = node.SettlesIn == Settling.Final ? 0 : paint + node.SettlesIn };
        }
    }

    /// <summary>
    /// Tells the raster cache that what is not repainted still shows the rasters that it was drawn from, so that it keeps them as
    /// rasters in use. The cache drops a raster only after many frames without use, or the least used when it runs out of room: told
    /// in every few paints, it keeps the rasters that it kept when told in every paint, but for the order in which a full cache drops
    /// the least used, and a resting screen no longer spends a tenth of its paint on moving each one to the front of that order.
    /// </summary>
    public void ShowStill()
    {
        var cache = RasterCache.Shared;
        foreach (var node in Renderers)
            node.Renderer!.ShowsItsRasters(cache);
    }

    /// <summary>
    /// Tells the raster cache which size steps still show, where what was drawn from them is not repainted: it drops a step's raster
    /// once the picture has passed it, within a frame or two, and one made again may be resampled from another rounded size, a shade
    /// apart at its edges. A tree at rest beside a ride's way, drawn again only where a part reaches it, was so drawn there from a step
    /// made again and elsewhere from the one that it had left on the canvas, which a full paint no longer drew.
    /// </summary>
    public void ShowStillSteps()
    {
        var cache = RasterCache.Shared;
        for (var i = 0; i < Renderers.Count; i++)
        {
            if (Renderers[i].Renderer!.IsDrawnInSteps)
                cache.Showing(RastersAt(i));
        }
    }

    /// <summary>The renderers that cover a pixel, bottom first, and how a repaint treats them.</summary>
    public IEnumerable<string> RenderersAt(SKPointI pixel) => Renderers
        .Where(node => node.Covered.Contains(pixel))
        .Select(node =>
            $"{node.Renderer!.SceneObject.Path} ({node.Renderer.GetType().Name}, " +
                $"{(node.IsCutExactly ? "cut" : node.IsCutInRows ? "cut in rows" : "drawn whole")})");
}
