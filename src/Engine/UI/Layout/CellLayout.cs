/*
 * Lays children out in equal cells. Shape turns the child count into columns and rows, and Extent
 * turns those into a size, which Measure reports with padding and Arrange aligns. Arrange runs
 * once per axis and sets only that coordinate; widths come first, so a wrapping grid counts its
 * rows from the settled width.
 */
namespace Korvani.Engine.UI;

/// <summary>A grid: places children in cells of one size, row by row from the top left.</summary>
public sealed class CellLayout : ChildLayout
{
    private const float FitTolerance = 0.001f;

    public Vector2 CellSize { get; set => SetLayoutValue(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Without this or <see cref="Rows"/>, there are as many columns as fit.</summary>
    public int? Columns { get; set => SetLayoutValue(ref field, value); }

    public int? Rows { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Fills column by column instead.</summary>
    public bool FillsColumnsFirst { get; set => SetLayoutValue(ref field, value); }

    private Vector2 Stride => CellSize + Spacing;

    public override SizeWish Measure(Axis axis)
    {
        var length = (Extent(Shape(GetItems().Count)) + Padding.Total).Along(axis);
        // A grid free to wrap can shrink to a single column, so its minimum width is one cell plus
        // padding.
        var canWrap = axis == Axis.Horizontal && Columns is null && Rows is null;
        return new SizeWish(canWrap ? Math.Min(length, CellSize.X + Padding.Total.X) : length, length);
    }

    protected internal override void Arrange(Axis axis)
    {
        var children = GetItems();
        var (columns, rows) = Shape(children.Count);
        var start = AlignedStart(axis, Extent((columns, rows)).Along(axis));
        foreach (var (index, child) in children.Index())
        {
            // With 3 columns, index 4 lands in column 1, row 1; filling columns first with 2 rows,
            // it lands in column 2, row 0.
            var cell = FillsColumnsFirst ? new Vector2(index / rows, index % rows) : new Vector2(index % columns, index / columns);
            Place(child, axis, start + (cell * Stride).Along(axis), CellSize.Along(axis));
        }
    }

    private static int DivideRoundingUp(int count, int divisor) => (count + divisor - 1) / divisor;

    private Vector2 Extent((int Columns, int Rows) shape) =>
        Vector2.Max(Vector2.Zero, new Vector2(shape.Columns, shape.Rows) * Stride - Spacing);

    private (int Columns, int Rows) Shape(int count)
    {
        if (count == 0)
            return (0, 0);
        // Columns wins when both are set. Seven children with Rows at 3 give (7 + 2) / 3 = 3
        // columns.
        if (Columns is null && Rows is { } rows)
            return (DivideRoundingUp(count, Math.Max(1, rows)), Math.Clamp(rows, 1, count));

        // The added spacing makes up for the last column having no gap: width 320, cells of 100
        // and spacing 10 give 330 / 110 = 3. The tolerance keeps rounding from truncating that to
        // 2.
        var wanted = Columns ?? (int)((InnerLength(Axis.Horizontal) + Spacing.X + FitTolerance) / Stride.X);
        var columns = Math.Clamp(wanted, 1, count);
        return (columns, DivideRoundingUp(count, columns));
    }
}
