/*
 * Draws a string through a TextLayout that is refreshed from text, style and rectangle whenever it
 * is asked for, so bounds, link lookup, description and painting work from one kept layout.
 * Setters report a change by what it touches: the layout, the bounds or only the look. What can
 * change without a setter is counted in PaintingInputs, which UiVisual reads.
 */
using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.UI;

/// <summary>A text in a rectangle. Fingers pass through it unless it is told otherwise.</summary>
public class Label : UiVisual, IText, IMeasurable
{
    private static readonly Color Ink = Color.Hex("#2B2350");

    private TextLayout? _layout;

    // The layout and the changes to its characters' colours as last seen, and how often they were found changed.
    private (TextLayout? Layout, int Colours) _layoutSeen;
    private int _layoutChanges;

    public Label() => (Color, ReceivesTouches) = (Ink, false);

    public string Text { get; set => SetLayoutValue(ref field, value); } = "";

    /// <summary>Everything about the type; the properties below are short ways to its usual parts.</summary>
    public TextStyle Style { get; set => SetLayoutValue(ref field, value); } = new(FontSize: 40);

    /// <summary>
    /// Style is replaced as a whole, so this and the other short setters end in SetLayoutValue,
    /// which returns early when the new style equals the old.
    /// </summary>
    public float FontSize { get => Style.FontSize; set => Style = Style with { FontSize = value }; }

    public TextAlignment Alignment { get => Style.Alignment; set => Style = Style with { Alignment = value }; }

    public bool IsBold { get => Style.IsBold; set => Style = Style with { IsBold = value }; }

    public bool Wraps { get => Style.Wraps; set => Style = Style with { Wraps = value }; }

    /// <summary>Shrinks the text until it fits.</summary>
    public bool AutoSize { get => Style.AutoSize; set => Style = Style with { AutoSize = value }; }

    public bool IsRichText { get => Style.IsRichText; set => Style = Style with { IsRichText = value }; }

    public float OutlineWidth { get; set => ChangeBounds(ref field, value); }

    public Color OutlineColor { get; set => ChangeLook(ref field, value); } = Color.White;

    public TextLayout Layout => _layout = TextLayout.Refresh(_layout, Text, Style, UiRect.LocalRect);

    public override Rect LocalBounds => UiRect.LocalRect.Union(Layout.Bounds).Expanded(OutlineWidth);

    internal TextField? EditedBy { get; set => ChangeLook(ref field, value); }

    public TextLink? LinkAt(Vector2 screenPoint) => UiRect.ScreenToLocal(screenPoint) is { } local ? Layout.LinkAt(local) : null;

    public SizeWish Measure(Axis axis)
    {
        // Height depends on the width that lines may take, so a width must be set before the
        // vertical wish is right: 300 wide gives a room of 300 by 0, while the horizontal wish
        // gets 0 by 0. The layout is a separate one, which leaves _layout fitted to the real
        // rectangle.
        var room = new Rect(0, 0, axis == Axis.Vertical ? UiRect.Size.X : 0, 0);
        return new SizeWish(0, new TextLayout(Text, Style, room).Size.Along(axis));
    }

    internal override Rect DrawnBounds => LocalBounds.Union(Layout.DrawnBounds(OutlineWidth));

    private protected override int PaintingInputs
    {
        get
        {
            var layout = Layout;
            var seen = (layout, layout.ColourChanges);
            // Another layout object or another colour count raises the number by one; both at once
            // still raise it by one.
            if (!ReferenceEquals(seen.layout, _layoutSeen.Layout) || seen.ColourChanges != _layoutSeen.Colours)
                (_layoutSeen, _layoutChanges) = (seen, _layoutChanges + 1);

            return _layoutChanges;
        }
    }

    /// <summary>
    /// The identity matrix asks about the text alone; UiVisual.IsCutExactly checks the real
    /// placement.
    /// </summary>
    protected override bool PaintsExactly => EditedBy is null && Layout.IsCutExactly(SKMatrix.Identity);

    protected override bool DescribePainting(ref Appearance appearance)
    {
        Layout.Describe(ref appearance);
        appearance.Add(OutlineWidth);
        appearance.Add(OutlineColor);
        // While a field edits the label, its caret and scroll are part of the painting but not of
        // this description, so the answer is false.
        return EditedBy is null;
    }

    protected override void Paint(SKCanvas canvas, Color color)
    {
        // The field comes first, so the text lies over what the field paints.
        EditedBy?.PaintCaretAndScroll(canvas, color);
        Layout.Draw(canvas, color, OutlineWidth, OutlineColor);
    }
}
