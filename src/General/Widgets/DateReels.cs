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
        List<string> rows = [.. texts];
        var row = new Vector2(320, RowHeight);
        var view = parent.Plate(name, row with { Y = VisibleRows * RowHeight }, position).UiRect;
        view.Add<RectClip>();
        view.Plate("Chosen", row, color: Palette.Yellow, radius: 20);
        var content = view.Child("Content", row with { Y = rows.Count * RowHeight });
        foreach (var (text, at) in rows.Zip(Places.Column(rows.Count, default, RowHeight)))
            content.Child("Row", row, at).Add(new Label { Text = text, FontSize = 42, IsBold = true }).UiRect.Add<UIIntTextReelElement>();

        view.Add(new ScrollView { Content = content, Horizontal = false, Edges = ScrollEdges.Unrestricted, ScrollSensitivity = RowHeight });
        return view.Add<CustomMagneticFiniteScroll>();
    }
}
