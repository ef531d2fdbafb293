/*
 * Builds a month wheel and a year wheel as vertical scroll views that show three rows at a time.
 * Both come from one shared method, which clips the view, lays out the rows and makes each of them
 * tappable. The reel is then added to the object that holds the scroll, and is handed that scroll.
 */
using Korvani.Common.UI.Reels;
using Korvani.Common.UI.Scrolling;

namespace Korvani.General.Widgets;

/// <summary>The two wheels on which a parent sets a month and a year.</summary>
public static class DateReels
{
    private const float RowHeight = 76;
    private const int VisibleRows = 3;
    private const int Months = 12;
    private const int Years = 13;

    extension(UiRect parent)
    {
        public UIMonthReel MonthReel(Vector2 position)
        {
            // The culture lists thirteen names, the last one empty in a twelve-month calendar.
            var scroll = Wheel(parent, "MonthReel", position, Wording.Culture.DateTimeFormat.MonthNames.Take(Months));
            return scroll.SceneObject.Add(new UIMonthReel { Scroll = scroll });
        }

        public UIYearReel YearReel(Vector2 position)
        {
            var scroll = Wheel(parent, "YearReel", position, Enumerable.Repeat("", Years));
            return scroll.SceneObject.Add(new UIYearReel { Scroll = scroll });
        }
    }

    private static CustomMagneticFiniteScroll Wheel(UiRect parent, string name, Vector2 position, IEnumerable<string> texts)
    {
        // The count sets the content's height and shift: twelve months move it by 38 units, half a
        // row, and thirteen years by none.
        List<string> rows = [.. texts];
        var row = new Vector2(320, RowHeight);
        var view = parent.Plate(name, row with { Y = VisibleRows * RowHeight }, position).UiRect;
        view.Add<RectClip>();
        // Made before the content, so that it lies behind the text of the middle row.
        view.Plate("Chosen", row, color: Palette.Yellow, radius: 20);

        // An even number of rows has none in its middle.
        var content = view.Child("Content", row with { Y = rows.Count * RowHeight }, new Vector2(0, (rows.Count + 1) % 2 * RowHeight / 2));
        view.Add(new ScrollView { Content = content, Horizontal = false, Edges = ScrollEdges.Unrestricted, ScrollSensitivity = RowHeight });
        var scroll = view.Add<CustomMagneticFiniteScroll>();
        foreach (var (text, at) in rows.Zip(Places.Column(rows.Count, default, RowHeight)))
        {
            var entry = content.Child("Row", row, at);
            entry.Add(new Label { Text = text, FontSize = 42, IsBold = true, ReceivesTouches = true });
            entry.Add<UIIntTextReelElement>();
            entry.Add<Button>().OnClick.AddListener(() => scroll.FocusOnRect(entry));
        }

        return scroll;
    }
}
