using System.Text;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>One character of a laid-out text; tags are not counted.</summary>
public sealed class TextCharacter
{
    internal TextCharacter(Rune value, bool isBold, bool isItalic, bool isUnderlined)
    {
        Value = value;
        Font = Typeface.Of(isBold).Font(isItalic);
        Glyph = Rune.IsControl(value) ? default : Typeface.Of(isBold).GlyphOf(value.Value);
        IsUnderlined = isUnderlined;
    }

    public Rune Value { get; }

    /// <summary>False for spaces and line breaks.</summary>
    public bool IsVisible => !Rune.IsWhiteSpace(Value) && !Rune.IsControl(Value);

    /// <summary>From a tag or set by code; when empty, the colour of the whole text. Lost when the text is laid out anew.</summary>
    public Color? Color
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Layout?.NoteColourChange();
        }
    }

    /// <summary>The layout that holds it, which counts the changes to its characters' colours.</summary>
    internal TextLayout? Layout { get; set; }

    public int Line { get; internal set; }

    /// <summary>The character's cell: as wide as its step and as high as its line.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>The box around the character's shape.</summary>
    public Rect InkBounds { get; internal set; }

    internal Vector2 Origin { get; set; }
    internal Glyph Glyph { get; }
    internal SKFont Font { get; }
    internal bool IsUnderlined { get; }
}

/// <summary>A stretch of characters inside a link tag.</summary>
public sealed record TextLink(string Id, string Text, int FirstCharacter, int Length);
