using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A text broken into lines and placed in a box, y up. A box without width never wraps, and the text is aligned to its point.
/// World and UI texts both measure, hit-test and draw through this.
/// </summary>
public sealed class TextLayout
{
    // Tighter than the typeface's own metrics, which leave room for stacked accents; capitals sit in the middle of a line.
    private const float LineHeight = 1.25f;
    private const float BaselineDrop = 0.97f;
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineThickness = 0.06f;
    private const int FittingSteps = 10;
    private const float Slack = 1.0001f;

    // The colours of the runs drawn, the fonts of a run's glyphs, and the glyphs and their places, kept for each thread that draws.
    [ThreadStatic]
    private static List<Color?>? _colours;

    [ThreadStatic]
    private static List<SKFont>? _fonts;

    [ThreadStatic]
    private static ushort[]? _glyphs;

    [ThreadStatic]
    private static SKPoint[]? _places;

    private readonly List<TextCharacter> _characters;

    // The box around the bounds and the characters' shapes, once it was asked for.
    private Rect? _inked;

    public TextLayout(string text, TextStyle style, Rect box = default)
    {
        (Text, Style, Box) = (text, style, box);
        var parsed = new RichText(text, style);
        _characters = parsed.Characters;
        foreach (var character in _characters)
            character.Layout = this;

        Links = parsed.Links;
        FontSize = style.AutoSize ? LargestFittingSize() : style.FontSize;
        var lines = BreakLines(FontSize);
        LineCount = lines.Count;
        Size = SizeOf(lines, FontSize);
        Place(lines);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Rect Box { get; }

    /// <summary>The size used, which auto-sizing may have lowered.</summary>
    public float FontSize { get; }

    public IReadOnlyList<TextCharacter> Characters => _characters;

    /// <summary>How often code changed the colour of one of its characters.</summary>
    internal int ColourChanges { get; private set; }
    public IReadOnlyList<TextLink> Links { get; }
    public int LineCount { get; }

    /// <summary>The width of the longest line and the height of all.</summary>
    public Vector2 Size { get; }

    public Rect Bounds => new(Box.Min + (Box.Size - Size) * Anchor, Size);

    private Vector2 Anchor => new((int)Style.Alignment % 3 / 2f, 1 - (int)Style.Alignment / 3 / 2f);

    /// <summary>The earlier layout, with its characters' colours, if it was made from the same; otherwise a new one.</summary>
    public static TextLayout Refresh(TextLayout? earlier, string text, TextStyle style, Rect box) =>
        earlier is not null && earlier.Text == text && earlier.Style == style && earlier.Box == box
            ? earlier
            : new TextLayout(text, style, box);

    /// <summary>What the drawing may cover: the bounds, and glyphs and outlines that reach beyond them.</summary>
    internal Rect DrawnBounds(float outlineWidth)
    {
        // The characters' shapes are placed once, and a painter asks for this of every text in view in every frame.
        if (_inked is not { } drawn)
        {
            drawn = Bounds;
            foreach (var character in _characters)
                drawn = drawn.Union(character.InkBounds);

            _inked = drawn;
        }

        return drawn.Expanded(outlineWidth + UnderlineThickness * FontSize);
    }

    /// <summary>Glyphs are drawn from masks, which come out the same however the canvas is clipped, up to a size.</summary>
    internal bool IsCutExactly(in SKMatrix placement)
    {
        const float largestMaskedPixels = 160;
        return SpriteDrawing.KeepsRectangles(placement) && FontSize * MathF.Abs(placement.ScaleY) < largestMaskedPixels
            && !_characters.Exists(character => character.IsUnderlined);
    }

    /// <summary>This layout, and the colours that code gave its characters.</summary>
    internal void Describe(ref Appearance appearance, int visibleCharacters = int.MaxValue)
    {
        appearance.AddIdentity(this);
        appearance.Add(Math.Min(visibleCharacters, _characters.Count));
        foreach (var character in _characters)
            appearance.Add(character.Color ?? default);
    }

    internal void NoteColourChange() => ColourChanges++;

    /// <summary>The index of the character at a point, or -1.</summary>
    public int CharacterAt(Vector2 point) => _characters.FindIndex(character => character.Bounds.Contains(point));

    public TextLink? LinkAt(Vector2 point)
    {
        var index = CharacterAt(point);
        return Links.FirstOrDefault(link => index >= link.FirstCharacter && index < link.FirstCharacter + link.Length);
    }

    /// <summary>Draws on a canvas with y up. The colour's alpha also fades characters that have a colour of their own.</summary>
    public void Draw(
        SKCanvas canvas, Color color, float outlineWidth = 0, Color outlineColor = default, int visibleCharacters = int.MaxValue)
    {
        if (color.A <= 0 || FontSize <= 0)
            return;

        var scale = FontSize / Typeface.DesignSize;
        var shown = Math.Clamp(visibleCharacters, 0, _characters.Count);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outlineWidth / scale };
        canvas.Scale(scale, -scale);
        if (outlineWidth > 0)
        {
            paint.IsStroke = true;
            DrawRun(canvas, new Run(shown, IsOutline: true, null), Faded(outlineColor), paint);
            paint.IsStroke = false;
        }

        // The characters of each colour are one run, the colours in the order in which they first come. A text is drawn again wherever
        // the picture over it is repainted, as beside a figure that breathes: loops, not queries over its characters and glyphs.
        var colours = _colours ??= [];
        colours.Clear();
        for (var i = 0; i < shown; i++)
        {
            var own = _characters[i].Color;
            if (Run.IsAmong(colours, own))
                continue;

            colours.Add(own);
            DrawRun(canvas, new Run(shown, IsOutline: false, own), own is { } tagged ? Faded(tagged) : color, paint);
        }

        Color Faded(Color other) => other with { A = other.A * color.A };
    }

    private void DrawRun(SKCanvas canvas, Run run, Color color, SKPaint paint)
    {
        var toSheet = new Vector2(1, -1) * Typeface.DesignSize / FontSize;
        paint.Color = color.ToSkia();
        using (var builder = new SKTextBlobBuilder())
        {
            // The visible characters of each font are one run of glyphs, the fonts in the order in which they first come.
            var fonts = _fonts ??= [];
            fonts.Clear();
            for (var i = 0; i < run.Shown; i++)
            {
                var first = _characters[i];
                if (!first.IsVisible || !run.Holds(first) || fonts.Contains(first.Font))
                    continue;

                fonts.Add(first.Font);
                var count = 0;
                var (glyphs, places) = GlyphScratch(run.Shown - i);
                for (var k = i; k < run.Shown; k++)
                {
                    var character = _characters[k];
                    if (!character.IsVisible || !run.Holds(character) || !Equals(character.Font, first.Font))
                        continue;

                    glyphs[count] = character.Glyph.Id;
                    places[count++] = (character.Origin * toSheet).ToSkia();
                }

                builder.AddPositionedRun(glyphs.AsSpan(0, count), first.Font, places.AsSpan(0, count));
            }

            using var blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, 0, 0, paint);
        }

        DrawUnderlines(canvas, run, toSheet, paint);
    }

    /// <summary>One path for all, since separate bars would show seams.</summary>
    private void DrawUnderlines(SKCanvas canvas, Run run, Vector2 toSheet, SKPaint paint)
    {
        if (!_characters.Exists(character => character.IsUnderlined))
            return;

        using var bars = new SKPathBuilder();
        for (var i = 0; i < run.Shown; i++)
        {
            var character = _characters[i];
            if (!character.IsUnderlined || !run.Holds(character))
                continue;

            var start = character.Origin - new Vector2(0, UnderlineDrop * FontSize);
            var size = new Vector2(character.Bounds.Width, -UnderlineThickness * FontSize);
            bars.AddRect(new Rect(start * toSheet, size * toSheet).ToSkia());
        }

        using var path = bars.Detach();
        canvas.DrawPath(path, paint);
    }

    private static (ushort[] Glyphs, SKPoint[] Places) GlyphScratch(int count)
    {
        if (_glyphs is null || _glyphs.Length < count)
            (_glyphs, _places) = (new ushort[Math.Max(count, 64)], new SKPoint[Math.Max(count, 64)]);

        return (_glyphs, _places!);
    }

    /// <summary>The characters drawn together: of the first so many, all of them for the outline, else those of one colour.</summary>
    private readonly record struct Run(int Shown, bool IsOutline, Color? Colour)
    {
        public bool Holds(TextCharacter character) => IsOutline || IsSame(character.Color, Colour);

        /// <summary>Whether the colour is among those given.</summary>
        public static bool IsAmong(List<Color?> colours, Color? colour)
        {
            for (var i = 0; i < colours.Count; i++)
            {
                if (IsSame(colours[i], colour))
                    return true;
            }

            return false;
        }

        private static bool IsSame(Color? one, Color? other) =>
            one is { } some ? other is { } another && some.Equals(another) : other is null;
    }

    private float Step(int index) => _characters[index].Glyph.Advance + Style.CharacterSpacing;

    private float LargestFittingSize()
    {
        if (Fits(Style.FontSize))
            return Style.FontSize;

        var (small, large) = (MathF.Min(Style.MinFontSize, Style.FontSize), Style.FontSize);
        for (var step = 0; step < FittingSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(middle) ? (middle, large) : (small, middle);
        }

        return small;
    }

    private bool Fits(float fontSize)
    {
        var lines = BreakLines(fontSize);
        var size = SizeOf(lines, fontSize);
        return (Box.Width <= 0 || size.X <= Box.Width * Slack) && (Box.Height <= 0 || size.Y <= Box.Height * Slack)
            && !lines.Exists(line => line.SplitsWord);
    }

    private Vector2 SizeOf(List<Line> lines, float fontSize) => lines.Count == 0
        ? Vector2.Zero
        : new Vector2(lines.Max(line => line.Width), LineHeight * (1 + (lines.Count - 1) * Style.LineSpacing)) * fontSize;

    private List<Line> BreakLines(float fontSize)
    {
        var limit = Style.Wraps && Box.Width > 0 ? Box.Width * Slack / fontSize : float.PositiveInfinity;
        var lines = new List<Line>();
        for (var start = 0; start < _characters.Count; start = lines[^1].End)
            lines.Add(TakeLine(start, limit));

        return lines;
    }

    private Line TakeLine(int start, float limit)
    {
        Line? atLastGap = null;
        var (pen, width) = (0f, 0f);
        for (var i = start; i < _characters.Count; i++)
        {
            var character = _characters[i];
            if (character.Value.Value == '\n')
                return new Line(start, i + 1, width);

            if (character.IsVisible && i > start && pen + character.Glyph.Advance > limit)
                return atLastGap ?? new Line(start, i, width, SplitsWord: true);

            if (character.IsVisible)
                width = pen + character.Glyph.Advance;

            pen += Step(i);
            if (character.Value.Value is ' ' or '-')
                atLastGap = new Line(start, i + 1, width);
        }

        return new Line(start, _characters.Count, width);
    }

    private void Place(List<Line> lines)
    {
        for (var number = 0; number < lines.Count; number++)
        {
            var line = lines[number];
            var top = Bounds.YMax - number * LineHeight * Style.LineSpacing * FontSize;
            var pen = new Vector2(Box.X + (Box.Width - line.Width * FontSize) * Anchor.X, top - BaselineDrop * FontSize);
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, ink) = (_characters[i], _characters[i].Glyph.Ink);
                character.Line = number;
                character.Origin = pen;
                character.Bounds = new Rect(pen.X, top - LineHeight * FontSize, Step(i) * FontSize, LineHeight * FontSize);
                character.InkBounds = new Rect(pen + ink.Min * FontSize, ink.Size * FontSize);
                pen.X += character.Bounds.Width;
            }
        }
    }

    /// <summary>The width is at font size 1, without trailing spaces.</summary>
    private readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);
}
