using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A text in the world. It is laid out only when it is drawn or measured.</summary>
public class TextRenderer : Renderer, IText, ITinted
{
    private TextLayout? _layout;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.Hex("#2B2350");

    /// <summary>In local units; a capital is about 0.7 of it high. With <see cref="AutoSize"/>, the largest size.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>The box around the object's position in which the text is aligned, wrapped and fitted. Zero sets no limit.</summary>
    public Vector2 Size { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public bool IsBold { get; set; }
    public bool Wraps { get; set; } = true;
    public bool AutoSize { get; set; }
    public float MinFontSize { get; set; }
    public float LineSpacing { get; set; } = 1;
    public float CharacterSpacing { get; set; }
    public bool IsRichText { get; set; } = true;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.White;
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public TextLayout Layout => _layout = TextLayout.Refresh(_layout, Text, Style, new Rect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y));

    public override Rect LocalBounds => Layout.Bounds;

    private TextStyle Style => new(FontSize)
    {
        Alignment = Alignment,
        IsBold = IsBold,
        Wraps = Wraps,
        AutoSize = AutoSize,
        MinFontSize = MinFontSize,
        LineSpacing = LineSpacing,
        CharacterSpacing = CharacterSpacing,
        IsRichText = IsRichText,
    };

    public TextLink? LinkAt(Vector3 world) => Layout.LinkAt(Transform.InverseTransformPoint(world).XY());

    internal override Rect DrawnBounds => Layout.DrawnBounds(OutlineWidth);

    internal override bool IsCutExactly(in SKMatrix placement) => Layout.IsCutExactly(placement);

    protected override bool Describe(ref Appearance appearance)
    {
        Layout.Describe(ref appearance, MaxVisibleCharacters);
        appearance.Add(Color);
        appearance.Add(OutlineWidth);
        appearance.Add(OutlineColor);
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view) =>
        Layout.Draw(canvas, Color, OutlineWidth, OutlineColor, MaxVisibleCharacters);
}
