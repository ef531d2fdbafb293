/*
 * Each setter copies the grid's padding, cell size or spacing with one number changed and assigns
 * the copy back, so the other sides or the other axis keep their values.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.ComponentHelper;

/// <summary>Single settings of a grid, for events to change.</summary>
public sealed class GridLayoutGroupHelper : Behaviour
{
    /// <summary>The grid on the same object unless set.</summary>
    public CellLayout? LayoutGroup { get; set; }

    /// <summary>
    /// Resolved at each use, so LayoutGroup may be swapped at any time; while it is unset, this
    /// object must carry a grid itself.
    /// </summary>
    private CellLayout Grid => LayoutGroup ?? Require<CellLayout>();

    public void SetLeftPadding(int value) => Grid.Padding = Grid.Padding with { Left = value };

    public void SetRightPadding(int value) => Grid.Padding = Grid.Padding with { Right = value };

    public void SetTopPadding(int value) => Grid.Padding = Grid.Padding with { Top = value };

    public void SetBottomPadding(int value) => Grid.Padding = Grid.Padding with { Bottom = value };

    public void SetCellWidth(float value) => Grid.CellSize = Grid.CellSize.WithX(value);

    public void SetCellHeight(float value) => Grid.CellSize = Grid.CellSize.WithY(value);

    public void SetXCellSpacing(float value) => Grid.Spacing = Grid.Spacing.WithX(value);

    public void SetYCellSpacing(float value) => Grid.Spacing = Grid.Spacing.WithY(value);
}
