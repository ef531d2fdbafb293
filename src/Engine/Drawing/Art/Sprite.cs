using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A picture with a name, a size in world units and a pivot. Making one is cheap: nothing is parsed or painted until it is drawn
/// or its pixels are read, and it is sharp at any size. The <c>With…</c> methods return a new sprite of the same picture.
/// </summary>
public sealed class Sprite : DataAsset
{
    public const float DefaultPixelsPerUnit = 100;

    private Texture? _texture;
    private IReadOnlyList<Vector2[]>? _outline;
    private Task<List<Vector2[]>>? _tracing;

    private Sprite(string name, Artwork artwork)
    {
        Name = name;
        Artwork = artwork;
        Rect = new Rect(0, 0, artwork.Size.X, artwork.Size.Y);
    }

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; private set; } = new(0.5f);

    public float PixelsPerUnit { get; private set; } = DefaultPixelsPerUnit;

    /// <summary>The margins that keep their size when the sprite is sliced, in pixels.</summary>
    public SpriteBorder Border { get; private set; }

    /// <summary>The sprite's region of its <see cref="Texture"/>, in pixels.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => Artwork.Size / PixelsPerUnit;

    /// <summary>The area covered around the pivot, in world units.</summary>
    public Rect LocalRect => RectOfSize(Size);

    public Bounds Bounds => new(LocalRect.Center.ToVector3(), Size.ToVector3());

    /// <summary>
    /// The pixels. For a sprite made from a texture, that texture; otherwise a reading at the nominal size, which is not what
    /// is drawn: to paint on a picture, show <c>Sprite.FromTexture(sprite.Texture.Clone())</c>.
    /// </summary>
    public Texture Texture => _texture ??= Texture.FromArtwork(Artwork, Name);

    /// <summary>One polygon around each solid region, in world units around the pivot.</summary>
    public IReadOnlyList<Vector2[]> Outline => _outline ??= _tracing?.GetAwaiter().GetResult() ?? OutlineTracer.Trace(Artwork, LocalRect);

    /// <summary>
    /// Traces the <see cref="Outline"/> on another thread from now on, for the frame that first asks for it to take it at once: tracing a
    /// picture as large as half the screen takes some twenty milliseconds. It is waited for if it is not done by then.
    /// </summary>
    public void TraceOutlineAhead()
    {
        if (_outline is null && _tracing is null)
        {
            var (artwork, area) = (Artwork, LocalRect);
            _tracing = Task.Run(() => OutlineTracer.Trace(artwork, area));
        }
    }

    /// <summary>
    /// Reads the pixels of the <see cref="Texture"/> of a picture on another thread from now on, for the frame that first asks for them
    /// to take them at once, as one that paints on the picture does: they are waited for if they are not done by then.
    /// </summary>
    public void ReadPixelsAhead() => Texture.PaintAhead();

    internal Artwork Artwork { get; }

    /// <summary>A picture of the stock set, 1.28 units square. An unknown name throws and lists similar ones.</summary>
    public static Sprite Stock(string name) => new(name, SvgArtwork.FromStock(name));

    /// <summary>The name that <see cref="Stock"/> makes this sprite of, if it is such a sprite as it stands.</summary>
    public string? StockName => Artwork is SvgArtwork { StockName: { } name } && Stock(name) is var stock
        && (stock.Name, stock.Pivot, stock.PixelsPerUnit, stock.Border, stock.Rect) == (Name, Pivot, PixelsPerUnit, Border, Rect)
            ? name
            : null;

    /// <summary>From a whole SVG document.</summary>
    public static Sprite FromSvg(string name, string svg) => new(name, SvgArtwork.FromText(svg));

    /// <summary>From SVG elements on a sheet of the given size in pixels.</summary>
    public static Sprite FromSvg(string name, float width, float height, string elements) =>
        new(name, SvgArtwork.FromElements(new Vector2(width, height), elements));

    /// <summary>From an SVG file embedded in the assembly of <typeparamref name="TNeighbour"/>.</summary>
    public static Sprite FromResource<TNeighbour>(string file) => FromResource(typeof(TNeighbour), file);

    /// <summary>From an embedded SVG file ("Molehill.svg"). Among files of one name, the nearest to the type's namespace wins.</summary>
    public static Sprite FromResource(Type neighbour, string file)
    {
        var ending = "." + file.Replace('/', '.');
        var resource = neighbour.Assembly.GetManifestResourceNames()
            .Where(name => ("." + name.Replace('/', '.')).EndsWith(ending, StringComparison.Ordinal))
            .OrderByDescending(name => name.AsSpan().CommonPrefixLength(neighbour.Namespace + "."))
            .ThenBy(name => name.Length)
            .FirstOrDefault() ?? throw new FileNotFoundException($"{neighbour.Assembly.GetName().Name} embeds no \"{file}\".");
        return new Sprite(Path.GetFileNameWithoutExtension(file), SvgArtwork.FromResource(neighbour.Assembly, resource));
    }

    /// <summary>
    /// From code that paints a sheet of the given size in pixels, y down, the same way each time it is called, through the sheet's
    /// matrix. It touches nothing but the sheet, for a large picture may be painted on another thread before it comes into view, and
    /// one that keeps a turn is painted turned.
    /// </summary>
    public static Sprite FromPainter(string name, float width, float height, Action<SKCanvas> painter) =>
        new(name, new PaintedArtwork(new Vector2(width, height), painter, isSpritePainter: true, isPaintedAlikeByEveryApp: true));

    /// <summary>Shows a texture, or a region of it, including whatever is later written to it.</summary>
    public static Sprite FromTexture(
        Texture texture, Rect? region = null, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        var rect = region ?? new Rect(0, 0, texture.Width, texture.Height);
        return new Sprite(texture.Name, new TextureArtwork(texture, rect))
        {
            _texture = texture,
            Rect = rect,
            Pivot = pivot ?? new Vector2(0.5f),
            PixelsPerUnit = pixelsPerUnit,
        };
    }

    public Sprite WithName(string name) => Vary(sprite => sprite.Name = name);

    public Sprite WithPivot(float x, float y) => Vary(sprite => sprite.Pivot = new Vector2(x, y));

    public Sprite WithPixelsPerUnit(float pixels) => Vary(sprite => sprite.PixelsPerUnit = pixels);

    public Sprite WithWidth(float units) => WithPixelsPerUnit(Artwork.Size.X / units);

    public Sprite WithHeight(float units) => WithPixelsPerUnit(Artwork.Size.Y / units);

    public Sprite WithBorder(SpriteBorder border) => Vary(sprite => sprite.Border = border);

    public Sprite WithBorder(float pixels) => WithBorder(new SpriteBorder(pixels, pixels, pixels, pixels));

    /// <summary>Paints the picture into a painter's sheet (y down), to compose one picture of several.</summary>
    public void Paint(SKCanvas sheet, SKRect destination)
    {
        using var restore = new SKAutoCanvasRestore(sheet);
        sheet.Translate(destination.Left, destination.Top);
        sheet.Scale(destination.Width / Artwork.Size.X, destination.Height / Artwork.Size.Y);
        Artwork.Paint(sheet);
    }

    internal Rect RectOfSize(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    private Sprite Vary(Action<Sprite> change)
    {
        var sprite = new Sprite(Name, Artwork)
        {
            _texture = _texture,
            Rect = Rect,
            Pivot = Pivot,
            PixelsPerUnit = PixelsPerUnit,
            Border = Border,
        };
        change(sprite);
        return sprite;
    }
}

/// <summary>The four margins of a nine-slice sprite, in pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);
