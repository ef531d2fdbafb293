using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Korvani.Engine.Drawing;

/// <summary>An SVG picture, parsed when first painted. Two with the same source are equal, so they share their rasters.</summary>
internal sealed partial class SvgArtwork : Artwork
{
    private static readonly ConcurrentDictionary<string, SvgArtwork> Stock = [];
    private static readonly ConcurrentDictionary<(Assembly, string), SvgArtwork> Resources = [];
    private static readonly Lock Parser = new();

    // Apps that have ended in this process: each app parses a picture afresh. A parsed picture that one app had drawn came out a shade
    // apart at some of its edges in the next app, against the same picture parsed anew, so the next app's frames hung on the last one's.
    private static int _appsEnded;

    // How many times the reader has asked for a typeface: a picture with text in it is not recorded (SvgRecordings says why).
    private static int _typefacesAsked;

    private readonly string _identity;
    private readonly int _hash;
    private readonly Func<string> _text;
    private (int App, SKPicture Picture)? _parsed;

    private SvgArtwork(string identity, Vector2 size, Func<string> text) : base(size)
    {
        _identity = identity;
        _hash = identity.GetHashCode();
        _text = text;
    }

    public static SvgArtwork FromText(string svg) => new(svg, ReadSize(svg), () => svg);

    public static SvgArtwork FromElements(Vector2 size, string elements) => FromText(Wrap(size, elements));

    public static SvgArtwork FromStock(string name) => Stock.GetOrAdd(name, static name =>
    {
        StockArt.Require(name);
        var size = new Vector2(StockArt.Size);
        return new SvgArtwork(name, size, () => Wrap(size, StockArt.Markup(name))) { StockName = name };
    });

    /// <summary>The name of the stock picture that it is, if it is one.</summary>
    public string? StockName { get; private init; }

    public static SvgArtwork FromResource(Assembly assembly, string resource) => Resources.GetOrAdd((assembly, resource), _ =>
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return FromText(reader.ReadToEnd());
    });

    public override bool PaintsOnAnyThread => true;

    public override bool PaintsTurned => true;

    public override void Paint(SKCanvas canvas)
    {
        SKPicture picture;
        lock (Parser)
        {
            if (_parsed is not { } parsed || parsed.App != _appsEnded)
                _parsed = parsed = (_appsEnded, Read(_text()) ?? throw new FormatException($"Not a drawable SVG picture: {Opening(_identity)}"));

            picture = parsed.Picture;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>Where the pictures are recorded to and read back from, if anywhere.</summary>
    internal static SvgRecordings? Recordings { get; set; }

    /// <summary>Counts a typeface that the reader asks for.</summary>
    internal static void TypefaceAsked() => _typefacesAsked++;

    /// <summary>Has every picture parsed again when it is next painted, as an app ends; one still being painted is left to finish.</summary>
    internal static void ForgetApp()
    {
        lock (Parser)
            _appsEnded++;
    }

    public override bool Equals(object? other) => other is SvgArtwork svg && svg._hash == _hash && svg._identity == _identity;

    public override int GetHashCode() => _hash;

    /// <summary>The picture recorded from the text: read back from the recordings where they hold it, and else parsed.</summary>
    private static SKPicture? Read(string text)
    {
        if (Recordings?.Read(text) is { } recorded)
            return recorded;

        var typefaces = _typefacesAsked;
        var picture = Parse(text);
        if (picture is not null && typefaces == _typefacesAsked)
            Recordings?.Keep(text, picture);

        return picture;
    }

    /// <summary>
    /// Only the recorded picture is kept. The parsed document and what the parser keeps beside it, some 100 KB for a stock
    /// picture, would stay for as long as the picture, which is for the whole game, and grow with every episode played. The parser is
    /// not disposed, since that would dispose the picture too; the picture holds what it draws with.
    /// </summary>
    /// <remarks>Kept apart, so that the reader's code is only loaded where a picture is parsed.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKPicture? Parse(string text)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new SvgTypefaces()];
        return svg.FromSvg(text);
    }

    private static string Wrap(Vector2 size, string elements) => string.Create(
        CultureInfo.InvariantCulture,
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {size.X} {size.Y}">""")
        + elements + "</svg>";

    private static Vector2 ReadSize(string svg)
    {
        var root = RootTag().Match(svg).Value;
        if (WidthAttribute().Match(root) is { Success: true } width && HeightAttribute().Match(root) is { Success: true } height)
            return new Vector2(Number(width.Groups[1]), Number(height.Groups[1]));

        return ViewBoxAttribute().Match(root) is { Success: true } box
            ? new Vector2(Number(box.Groups[1]), Number(box.Groups[2]))
            : throw new FormatException($"An SVG picture needs a viewBox, or a width and a height: {Opening(svg)}");
    }

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    private static string Opening(string svg) => svg[..Math.Min(svg.Length, 120)];

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""\swidth=["']([\d.]+)(?:px)?["']""")]
    private static partial Regex WidthAttribute();

    [GeneratedRegex("""\sheight=["']([\d.]+)(?:px)?["']""")]
    private static partial Regex HeightAttribute();

    [GeneratedRegex("""\sviewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBoxAttribute();
}
