/*
 * Builds an overlay canvas whose toolbar takes the top 4 percent of the safe area and whose body
 * takes the rest. The owner creates it, fills Toolbar and Body with the static helpers, and
 * listens to OnWindowClosed. The helpers keep no state: they return the part that the caller needs
 * later, such as the face of a button for Mark.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;

namespace Korvani.Common.Utility.Cheats;

/// <summary>The frame of a debug overlay: a toolbar above a body, and the plain controls that such windows are made of.</summary>
public sealed class DebugWindow
{
    private const float RowHeight = 32;
    private const float FontSize = 18;
    private const float Gap = 4;

    private static readonly Color Background = new(0.22f, 0.22f, 0.22f);
    private static readonly Color Idle = new(0.32f, 0.32f, 0.32f);
    private static readonly Color Selected = new(0.17f, 0.36f, 0.53f);

    public DebugWindow(string name, Transform owner)
    {
        var canvas = Canvas.Create(name, owner, CanvasMode.Overlay);
        // One below the order of DebugConsole, which therefore still opens on top of such a
        // window.
        canvas.SortingOrder = short.MaxValue - 1;
        Root = canvas.SceneObject;
        canvas.UiRect.Child("Background").Stretch().Add(new Image { Color = Background });
        var content = canvas.UiRect.Child("SafeArea");
        KeepInSafeArea(content);
        Toolbar = Place(content.Child("Toolbar"), new(0, 0.96f), Vector2.One);
        Toolbar.Add(new RowLayout { Spacing = Gap });
        Body = Place(content.Child("Body"), Vector2.Zero, new(1, 0.96f));
        AddButton(Toolbar, "Close", Close);
    }

    public SceneObject Root { get; }

    public UiRect Toolbar { get; }

    public UiRect Body { get; }

    public EngineEvent OnWindowClosed { get; } = new();

    /// <summary>Lays it over a part of its parent, given as fractions.</summary>
    public static UiRect Place(UiRect rect, Vector2 min, Vector2 max)
    {
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(Gap), new Vector2(-Gap));
        return rect;
    }

    /// <summary>
    /// Returns the button's face, so that the caller can show a selection by passing it to Mark.
    /// </summary>
    public static Image AddButton(UiRect bar, string text, Action onClick)
    {
        var button = bar.Child(text, new Vector2(220, RowHeight));
        var face = button.Add(new Image { Color = Idle });
        AddText(button.Child("Text").Stretch(), text).Alignment = TextAlignment.Center;
        button.Add(new Button()).OnClick.AddListener(onClick);
        return face;
    }

    public static void Mark(Image face, bool isSelected) => face.Color = isSelected ? Selected : Idle;

    /// <summary>
    /// Rich text is off, so that tags in a debug text are shown as they are.
    /// </summary>
    public static Label AddText(UiRect rect, string text) =>
        rect.Add(new Label { Text = text, FontSize = FontSize, Color = Color.White, Alignment = TextAlignment.Left, IsRichText = false });

    /// <summary>Gives the column that scrolls within the area.</summary>
    public static UiRect AddList(UiRect area)
    {
        // Spans the area's width and hangs from its top edge, so that the column grows downwards
        // as the fitter adapts its height to the rows.
        var rows = area.Child("Rows");
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        rows.Add(new ColumnLayout { SetsChildWidth = true, ExpandsWidth = true, SetsChildHeight = true, Spacing = 2 });
        rows.Add(new SizeFitter { FitsHeight = true });
        area.Add(new Image { Color = Background });
        // Cuts off the rows that are scrolled out of the area, which would otherwise be drawn over
        // the toolbar.
        area.Add(new RectClip());
        area.Add(new ScrollView { Content = rows, Horizontal = false });
        return rows;
    }

    /// <summary>
    /// Goes over a copy, because destroying a row changes the list of children. The rows go at
    /// once, so that new ones can be added right after.
    /// </summary>
    public static void Clear(UiRect list) => list.Children.ToList().ForEach(row => row.SceneObject.DestroyNow());

    /// <summary>Each cell takes its share of the row's width.</summary>
    public static Image AddRow(UiRect list, params (string Text, float Share)[] cells)
    {
        var row = list.Child("Row");
        row.Add(new LayoutSize { PreferredHeight = RowHeight });
        // The left edge of the next cell, as a fraction of the row: shares of 0.25 and 0.75 give
        // cells from 0 to 0.25 and from 0.25 to 1. Shares that add up to more than 1 run past the
        // right edge.
        var left = 0f;
        foreach (var (text, share) in cells)
        {
            AddText(Place(row.Child("Cell"), new(left, 0), new(left + share, 1)), text).Wraps = false;
            left += share;
        }

        return row.Add(new Image { Color = Idle });
    }

    public TextField AddField(string hint)
    {
        var box = Toolbar.Child(hint, new Vector2(400, RowHeight));
        box.Add(new Image { Color = Color.Black });
        var (label, placeholder) = (AddText(box.Child("Text").Stretch(), ""), AddText(box.Child("Hint").Stretch(), hint));
        placeholder.Color = new Color(0.6f, 0.6f, 0.6f);
        return box.Add(new TextField { Label = label, Placeholder = placeholder });
    }

    public void Close()
    {
        // Raised before the objects are destroyed, so that listeners can still read the window's
        // controls.
        OnWindowClosed.Invoke();
        Root.Destroy();
    }

    private static void KeepInSafeArea(UiRect rect)
    {
        var (safe, screen) = (Device.SafeArea, new Vector2(Screen.Width, Screen.Height));
        // Turns pixels into fractions: on a screen 2000 high, a safe area from 100 to 1900 gives
        // 0.05 to 0.95. It is worked out once, when the window is built, and doesn't follow a
        // later rotation.
        Place(rect, safe.Min / screen, safe.Max / screen);
    }
}
