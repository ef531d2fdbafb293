/*
 * Checks where rectangles end up: by their anchors, by the canvas's fit to its camera, by copying
 * and moving between parents, and by row, column and grid layouts. Each test builds a small tree
 * under the root of a UiStage, which is 1920 by 1080 units, and compares the places and sizes with
 * numbers worked out by hand. Layout is brought up to date by a frame, or at once through UiLayout
 * where a test should not wait for one.
 */
using Korvani.Engine.UI;
using static Korvani.Engine.Tests.UI.UiStage;

namespace Korvani.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void RectanglesFollowTheirAnchorsAndTheCanvasFollowsItsCamera()
    {
        using var ui = new UiStage();
        var corner = ui.Root.Child("Corner", new(192, 96), anchor: Anchors.TopRight);
        var inner = corner.Child("Inner").Stretch(new Padding(10, 20, 0, 6));
        // The view reaches 10 by 5.625 world units from its centre, and a rectangle anchored at
        // the top right has its own top right corner there. The stretched child loses 10 + 20 in
        // width and 6 in height.
        AssertNear(new(10, 5.625f), corner.WorldCorners[2].XY());
        AssertNear(new(162, 90), inner.Size);

        corner.SizeDelta = new(384, 96);
        (ui.Camera.OrthographicSize, ui.Camera.Transform.Position) = (11.25f, new Vector3(5, 0, -10));
        ui.Step();

        AssertNear(new(354, 90), inner.Size);
        // The view is now twice as large and centred on x = 5, so its corner is at (25, 11.25) and
        // a world unit is 48 canvas units. The rectangle of 384 by 96 is 8 by 2 in the world,
        // which puts its bottom left at (17, 9.25).
        AssertNear(new(17, 9.25f), corner.WorldCorners[0].XY());
    }

    /// <summary>
    /// A canvas is fitted to its view in every frame: one moved, scaled or resized by hand, or whose holder moves or is scaled, is put
    /// back at the next frame, as one that rests stays.
    /// </summary>
    [Fact]
    public void ACanvasMovedScaledOrResizedIsFittedToItsViewAgain()
    {
        using var ui = new UiStage();
        ui.Step();
        var (place, scale, size) = (ui.Canvas.Transform.Position, ui.Canvas.Transform.LossyScale, ui.Root.SizeDelta);
        var holder = new SceneObject("Holder");
        Action[] changes =
        [
            () => { },
            () => ui.Canvas.Transform.Position += new Vector3(1, 2, 0),
            () => ui.Canvas.Transform.LocalScale *= 2,
            () => ui.Root.SizeDelta = new(100, 100),
            () => ui.Canvas.Transform.SetParent(holder.Transform),
            () => holder.Transform.Position = new Vector3(3, 0, 0),
            () => holder.Transform.LocalScale = new Vector3(0.5f),
        ];
        // The changes add up: the canvas stays under the holder once it is put there, so the last
        // two reach it through its parent.
        foreach (var change in changes)
        {
            change();
            ui.Step(2);
            AssertNear(place.XY(), ui.Canvas.Transform.Position.XY());
            // The scale is about 0.0104, 10 world units for 960 of the canvas. The usual tolerance
            // of 0.01 would let a halved scale pass.
            AssertNear(scale.XY(), ui.Canvas.Transform.LossyScale.XY(), 1e-5f);
            Assert.Equal(size, ui.Root.SizeDelta);
        }
    }

    [Fact]
    public void ACopyKeepsItsAnchoredPlaceAndAMoveKeepsItsPlaceInTheWorld()
    {
        using var ui = new UiStage();
        var box = ui.Root.Child("Box", new(400, 200));
        var original = ui.Root.Child("Item", new(50, 50), new(10, -20), Anchors.TopLeft);
        original.Child("Face").Stretch(new Padding(5));

        var copy = original.Copy(box.Transform);
        var place = original.WorldCenter;
        original.Transform.SetParent(box.Transform);

        // The copy keeps (10, -20) from the top left of its new parent, which is at (-200, 100) in
        // the box.
        AssertNear(new(-190, 80), copy.Transform.LocalPosition.XY());
        AssertNear(new(40, 40), copy.Children.Single().LocalRect.Size);
        AssertNear(place.XY(), original.WorldCenter.XY());
        // The moved item keeps its world place instead, so its anchored position changes. It was
        // at (-950, 520) from the centre, and measured from the box's top left that is (-750,
        // 420).
        AssertNear(new(-750, 420), original.AnchoredPosition);
    }

    [Fact]
    public void ARowClosesUpWhenAChildGoesAndSharesOutSpareRoom()
    {
        using var ui = new UiStage();
        var row = ui.Root.Child("Row", new(1000, 200)).Add(new RowLayout { Spacing = 20, Alignment = Anchors.Center });
        var items = Enumerable.Range(0, 3).Select(_ => row.UiRect.Child("Item", new(100, 50))).ToList();
        ui.Step();
        // Three items of 100 and two gaps of 20 take 340, so the centred row starts at -170 and
        // its first item's centre is at -120.
        Assert.Equal([-120, 0, 120], items.Select(item => item.Transform.LocalPosition.X));

        items[1].SceneObject.SetActive(false);
        ui.Step();
        // An inactive child takes neither room nor a gap: two items now take 220, from -110 to
        // 110.
        AssertNear(new(60, 0), items[2].Transform.LocalPosition.XY());

        row.SetsChildWidth = true;
        items[0].Add(new LayoutSize { PreferredWidth = 180 });
        items[2].Add(new LayoutSize { FlexibleWidth = 1 });
        UiLayout.RebuildPending();
        // The fixed item takes 180 and the gap 20, and the flexible one gets what is left of 1000.
        Assert.Equal((180, 800), (items[0].Size.X, items[2].Size.X));
    }

    [Fact]
    public void AFittedColumnGrowsWithTheTextThatWrapsInIt()
    {
        using var ui = new UiStage();
        var column = ui.Root.Child("Column", new(400, 0));
        column.Add(new ColumnLayout { Padding = new(10), SetsChildWidth = true, ExpandsWidth = true, SetsChildHeight = true });
        column.Add(new SizeFitter { FitsHeight = true });
        var label = column.Child("Text").Add(new Label { Text = "Short" });
        ui.Step();
        // The padding of 10 above and below is taken off, which leaves the height of one line to
        // measure the wrapped text by.
        var lineHeight = column.Size.Y - 20;

        label.Text = "A sentence that is much too long for a single line";
        ui.Step();

        Assert.InRange(label.Layout.LineCount, 2, 4);
        AssertNear(new(400, label.Layout.LineCount * lineHeight + 20), column.Size);
    }

    /// <summary>
    /// Cells measure 100 by 100 with gaps of 10, so a step is 110 and three columns fill the width
    /// of 320. The fifth cell is then in the second column and row, with its centre at 110 + 50 =
    /// 160 both ways from the top left. Four columns put it first in the second row, and one row
    /// puts it at 4 * 110 + 50 = 490, beyond the grid's width. With two columns filled first there
    /// are three rows, so the height is 320.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, 160, -160, 210)]
    [InlineData(4, null, false, 50, -160, 210)]
    [InlineData(null, 1, false, 490, -50, 100)]
    [InlineData(2, null, true, 160, -160, 320)]
    public void AGridPlacesItsFifthCell(int? columns, int? rows, bool columnsFirst, float x, float y, float height)
    {
        using var ui = new UiStage();
        var grid = ui.Root.Child("Grid", new(320, 0));
        grid.Add(new CellLayout { Spacing = new(10), Columns = columns, Rows = rows, FillsColumnsFirst = columnsFirst });
        grid.Add(new SizeFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("Cell")).ToList();

        UiLayout.Rebuild(grid);

        AssertNear(new(x, y), cells[4].AnchoredPosition);
        Assert.Equal(height, grid.Size.Y);
    }
}
