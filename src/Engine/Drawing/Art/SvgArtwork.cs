using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Korvani.Engine.Drawing;

/// <summary>An SVG picture, parsed when first painted. Two with the same source are equal, so they share their rasters.</summary>
internal sealed class SvgArtwork : Artwork
{
    private static readonly ConcurrentDictionary<string, SvgArtwork> Stock = [];
    // By the assembly that holds them, which may be loaded apart and unloaded, and takes its pictures with it.
    private static readonly ConditionalWeakTable<Assembly, ConcurrentDictionary<string, SvgArtwork>> Resources = [];
    private static readonly Lock Parser = new();

    // Apps that have ended in this process: each app parses a picture afresh. A parsed picture that one app had drawn came out a shade
    // apart at some of its edges in the next app, against the same picture parsed anew, so the next app's frames hung on the last one's.
    private static int _appsEnded;

    // Those that hold their parsed picture, and the scene in which they were last looked over: the app, by the apps ended before it,
    // and the scene, by the loads that took the place of all scenes before.
    private static readonly List<WeakReference<SvgArtwork>> Parsed = [];
    private static (int App, int Loads) _lookedOverIn = (-1, 0);

    private readonly string _identity;
    private readonly int _hash;
    private readonly Func<string> _text;
    private (int App, SKPicture Picture)? _parsed;
    private (int App, int Loads) _paintedIn;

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

    /// <summary>The SVG text that it is read from.</summary>
    internal string Text => _text();

    /// <summary>The name of the stock picture that it is, if it is one.</summary>
    public string? StockName { get; private init; }

    public static SvgArtwork FromResource(Assembly assembly, string resource) =>
        Resources.GetOrCreateValue(assembly).GetOrAdd(resource, _ => FromText(Read(assembly, resource)));

    public override bool PaintsOnAnyThread => true;

    public override bool PaintsTurned => true;

    public override void Paint(SKCanvas canvas)
    {
        SKPicture picture;
        lock (Parser)
        {
            if (Runtime.Running is { } app)
            {
                _paintedIn = (_appsEnded, app.SceneStack.SingleLoads);
                if (_paintedIn != _lookedOverIn)
                    ForgetPicturesOfScenesLeft(_paintedIn);
            }

            if (_parsed is not { } parsed || parsed.App != _appsEnded)
            {
                if (_parsed is null)
                    Parsed.Add(new WeakReference<SvgArtwork>(this));

                _parsed = parsed =
                    (_appsEnded, Read(_text()) ?? throw new FormatException($"Not a drawable SVG picture: {Opening(_identity)}"));
            }

            picture = parsed.Picture;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>The bytes of the parsed pictures kept.</summary>
    internal static long ParsedBytes
    {
        get
        {
            lock (Parser)
            {
                return Parsed.Sum(static held =>
                    held.TryGetTarget(out var artwork) && artwork._parsed is { } parsed ? (long)parsed.Picture.ApproximateBytesUsed : 0);
            }
        }
    }

    /// <summary>Where the pictures are recorded to and read back from, if anywhere.</summary>
    internal static SvgRecordings? Recordings { get; set; }

    /// <summary>Has every picture parsed again when it is next painted, as an app ends; one still being
    /// painted is left to finish.</summary>
    internal static void ForgetApp()
    {
        lock (Parser)
            _appsEnded++;
    }

    /// <summary>
    /// A picture of the stock, of an assembly that stays loaded, or kept by a shared cache, lives as long as the program, and so would
    /// its parsed form, which for most is some tens of kilobytes: with every game played, more of them. Once a scene has taken the
    /// place of the others, the parsed pictures that neither it nor the scene before painted are let go of, for the collector to free;
    /// their rasters stay as long as the raster cache keeps them, and a picture painted again is read back from the recordings, or else
    /// parsed, anew.
    /// </summary>
    private static void ForgetPicturesOfScenesLeft((int App, int Loads) scene)
    {
        _lookedOverIn = scene;
        Parsed.RemoveAll(held =>
        {
            if (!held.TryGetTarget(out var artwork))
                return true;

            if (artwork._paintedIn.App == scene.App && artwork._paintedIn.Loads >= scene.Loads - 1)
                return false;

            artwork._parsed = null;
            return true;
        });
    }

    public override bool Equals(object? other) => other is SvgArtwork svg && svg._hash == _hash && svg._identity == _identity;

    public override int GetHashCode() => _hash;

    /// <summary>The picture recorded from the text: read back from the recordings where they hold it, and else parsed.</summary>
    private static SKPicture? Read(string text)
    {
        if (Recordings?.Read(text) is { } recorded)
            return recorded;

        // A picture with text in it is not recorded (SvgRecordings says why).
        var (picture, hasText) = Parse(text);
        if (picture is not null && !hasText)
            Recordings?.Keep(text, picture);

        return picture;
    }

    /// <summary>The picture parsed from the text, as it is painted, and whether it holds text; it may be parsed on any thread.</summary>
    internal static (SKPicture? Picture, bool HasText) ParseAlone(string text)
    {
        lock (Parser)
            return Parse(text);
    }

    /// <summary>
    /// Only the recorded picture is kept. The parsed document and what the parser keeps beside it, some 100 KB for a stock
    /// picture, would stay for as long as the picture, which is for the whole game, and grow with every episode played. The parser is
    /// not disposed, since that would dispose the picture too; the picture holds what it draws with.
    /// </summary>
    /// <remarks>Kept apart, so that the reader's code is only loaded where a picture is parsed.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SKPicture? Picture, bool HasText) Parse(string text)
    {
        var svg = new SKSvg();
        var typefaces = new SvgTypefaces();
        svg.Settings.TypefaceProviders = [typefaces];
        return (svg.FromSvg(text), typefaces.Asked);
    }

    private static string Wrap(Vector2 size, string elements) => string.Create(
        CultureInfo.InvariantCulture,
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {size.X} {size.Y}">""")
        + elements + "</svg>";

    /// <summary>
    /// The size that the root tag gives, from its width and height or else its viewBox. It is read by hand, character by character,
    /// for a regular expression would load its library for nothing else in most games, some 1 MiB resident.
    /// </summary>
    private static Vector2 ReadSize(string svg)
    {
        var root = RootTag(svg);
        if (Attribute(root, "width=") is { } width && Attribute(root, "height=") is { } height)
            return new Vector2(width, height);

        return ViewBox(root) is { } box
            ? box
            : throw new FormatException($"An SVG picture needs a viewBox, or a width and a height: {Opening(svg)}");
    }

    private static string Opening(string svg) => svg[..Math.Min(svg.Length, 120)];

    /// <summary>The first tag that opens with "&lt;svg" as a whole word, up to its "&gt;"; empty where there is none.</summary>
    private static ReadOnlySpan<char> RootTag(ReadOnlySpan<char> svg)
    {
        for (var at = NextFrom(svg, 0, "<svg"); at >= 0; at = NextFrom(svg, at + 1, "<svg"))
        {
            var after = at + 4;
            if (after < svg.Length && IsWordCharacter(svg[after]))
                continue;

            var end = svg[after..].IndexOf('>');
            if (end >= 0)
                return svg.Slice(at, after + end + 1 - at);
        }

        return [];
    }

    /// <summary>
    /// A length written as the attribute's value, of digits and points with "px" or nothing after them and a quote of either kind;
    /// the first of the name that reads so.
    /// </summary>
    private static float? Attribute(ReadOnlySpan<char> tag, string name)
    {
        for (var start = ValueOf(tag, name, 0); start >= 0; start = ValueOf(tag, name, start))
        {
            var digits = Run(tag[start..], IsDigitOrPoint);
            var after = tag[(start + digits.Length)..];
            if (after.StartsWith("px"))
                after = after[2..];

            if (!digits.IsEmpty && !after.IsEmpty && IsQuote(after[0]))
                return float.Parse(digits, CultureInfo.InvariantCulture);
        }

        return null;
    }

    /// <summary>The width and height of the first viewBox whose four numbers read as such.</summary>
    private static Vector2? ViewBox(ReadOnlySpan<char> tag)
    {
        for (var start = ValueOf(tag, "viewBox=", 0); start >= 0; start = ValueOf(tag, "viewBox=", start))
        {
            var rest = tag[start..];
            rest = rest[Run(rest, char.IsWhiteSpace).Length..];
            if (Number(ref rest, IsSignedNumberCharacter) is null || Number(ref rest, IsSignedNumberCharacter) is null)
                continue;

            if (Number(ref rest, IsDigitOrPoint) is { } width && Number(ref rest, IsDigitOrPoint, last: true) is { } height)
                return new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
        }

        return null;
    }

    /// <summary>
    /// Where the value begins of the next attribute of the name (with its '=') after <paramref name="from"/> that follows white space
    /// and opens with a quote of either kind, just after the quote; -1 where there is none.
    /// </summary>
    private static int ValueOf(ReadOnlySpan<char> tag, string name, int from)
    {
        for (var at = NextFrom(tag, from, name); at >= 0; at = NextFrom(tag, at + 1, name))
        {
            var quote = at + name.Length;
            if (at > 0 && char.IsWhiteSpace(tag[at - 1]) && quote < tag.Length && IsQuote(tag[quote]))
                return quote + 1;
        }

        return -1;
    }

    /// <summary>A number of such characters, and the white space or commas after it, taken from the front; none at the last.</summary>
    private static string? Number(ref ReadOnlySpan<char> rest, Func<char, bool> isPart, bool last = false)
    {
        var number = Run(rest, isPart);
        if (number.IsEmpty)
            return null;

        var separator = last ? [] : Run(rest[number.Length..], IsSeparator);
        if (!last && separator.IsEmpty)
            return null;

        var text = number.ToString();
        rest = rest[(number.Length + separator.Length)..];
        return text;
    }

    private static int NextFrom(ReadOnlySpan<char> text, int from, ReadOnlySpan<char> what) =>
        text[from..].IndexOf(what) is var next and >= 0 ? from + next : -1;

    private static ReadOnlySpan<char> Run(ReadOnlySpan<char> text, Func<char, bool> isPart)
    {
        var length = 0;
        while (length < text.Length && isPart(text[length]))
            length++;

        return text[..length];
    }

    private static bool IsQuote(char c) => c is '"' or '\'';

    private static bool IsDigitOrPoint(char c) => char.IsDigit(c) || c == '.';

    private static bool IsSignedNumberCharacter(char c) => IsDigitOrPoint(c) || c == '-';

    private static bool IsSeparator(char c) => char.IsWhiteSpace(c) || c == ',';

    /// <summary>A letter, a decimal digit, a mark that takes no space, a joining punctuation or a joiner: what a word is made of.</summary>
    private static bool IsWordCharacter(char c) => char.IsLetterOrDigit(c) || c is '\u200C' or '\u200D'
        || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.ConnectorPunctuation;

    private static string Read(Assembly assembly, string resource)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
