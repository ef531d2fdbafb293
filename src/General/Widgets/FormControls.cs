/*
 * Builds the controls of the parents' screens: texts, plates, buttons, links, switches, text
 * fields and scrolling columns, and canvases for further layers. Larger controls are put together
 * from smaller ones, so a change to the plate or the heading reaches the word button, and the
 * plate also underlies switches, fields and columns. Each control is added as a new child of the
 * given parent, and the caller gets back the component to wire up or the rect to fill.
 */
using Korvani.Common.UI.Generic;
using Korvani.Common.UI.Scrolling;

namespace Korvani.General.Widgets;

/// <summary>What the parents' screens are made of. Places are canvas units from the middle of the parent.</summary>
public static class FormControls
{
    /// <summary>
    /// Text fields take this height too, and a third of it, 32, is the corner radius of word
    /// buttons, whatever their own height.
    /// </summary>
    public const float ButtonHeight = 96;
    public const float BodySize = 36;

    public static readonly Color Muted = Palette.Ink.Pale(0.3f);
    public static readonly Color Groove = Palette.Sand.Pale(0.25f);
    public static readonly Color Quiet = Palette.Stone.Shade();

    extension(UiRect parent)
    {
        /// <summary>One bold line, which shrinks if it must.</summary>
        public Label Heading(string text, Vector2 position, float width, float size = 54, TextAlignment alignment = TextAlignment.Center) =>
            parent.Child(nameof(Heading), new Vector2(width, size * 1.7f), position).Add(new Label
            {
                Text = text,
                Style = new TextStyle(size) { Alignment = alignment, IsBold = true, Wraps = false, AutoSize = true },
            });

        public Label Paragraph(
            string text, Vector2 position, Vector2 area, TextAlignment alignment = TextAlignment.Center, float size = BodySize) =>
            parent.Child(nameof(Paragraph), area, position).Add(new Label
            {
                Text = text,
                Color = Muted,
                Style = new TextStyle(size) { Alignment = alignment, AutoSize = true, LineSpacing = 0.95f },
            });

        /// <summary>A rounded patch of colour.</summary>
        public Image Plate(string name, Vector2 size, Vector2 position = default, Color? color = null, float radius = 32) =>
            parent.Child(name, size, position).Add(new Image { Color = color ?? Palette.White, CornerRadius = radius });

        /// <summary>A button with words on it.</summary>
        public Button WordButton(string name, string text, Color color, Vector2 position, float width = 380, float height = ButtonHeight)
        {
            var size = new Vector2(width, height);
            var rect = parent.Child(name, size, position);
            // The visible parts sit in a child of their own, so that the press feedback is given
            // them alone and not the rect that carries the button.
            var figure = rect.Child("Figure", size);
            // As large as the face but 7 units lower, so that a shaded strip shows beneath it. It
            // must be made before the face to lie behind it.
            figure.Plate("Edge", size, new Vector2(0, -7), color.Shade(2), ButtonHeight / 3);
            var face = figure.Plate("Face", size, default, color, ButtonHeight / 3);
            // Leaves 18 units free on either side. At the standard height of 96 the letters start
            // at 38.4 and their box is about 65 high, so it stays within the face.
            figure.Heading(text, default, width - 36, height * 0.4f).Color = Palette.White;
            var button = rect.Add(new Button { TargetVisual = face });
            rect.Add(new PressFeedback { Face = figure.Transform });
            return button;
        }

        /// <summary>Underlined words that can be tapped.</summary>
        public Button Link(string name, string text, Vector2 position, float width)
        {
            // There is no plate behind the words, so the label itself has to receive the touches.
            // The underline is markup within the text.
            var label = parent.Child(name, new Vector2(width, 70), position)
                .Add(new Label { Text = $"<u>{text}</u>", FontSize = 32, Color = Palette.Blue.Shade(2), ReceivesTouches = true });
            return label.UiRect.Add(new Button { TargetVisual = label });
        }

        /// <summary>A sliding on-off switch.</summary>
        public AnimatedToggle Switch(string name, Vector2 position)
        {
            // A radius of half the height makes the ends round. The knob, 56 wide, moves 30 units
            // either way, so its edge reaches 58 of the track's 66 and keeps the gap of 8 that it
            // has above and below.
            var track = parent.Plate(name, new Vector2(132, 72), position, Palette.Stone, 36);
            var knob = track.UiRect.Plate("Knob", new Vector2(56), radius: 28).UiRect;
            var toggle = track.UiRect.Add(new AnimatedToggle { TargetVisual = track });
            // The look reads the toggle from its own object, so both must be on the track.
            track.UiRect.Add(new SwitchLook { Track = track, Knob = knob });
            return toggle;
        }

        /// <summary>A line to type in.</summary>
        public TextField Field(string name, string hint, Vector2 position, float width = 760)
        {
            var frame = parent.Plate(name, new Vector2(width, ButtonHeight), position, Palette.Sand, 26).UiRect;
            // Ten units smaller in both directions, which leaves the frame showing as a border 5
            // units wide.
            var inner = frame.Plate("Paper", frame.Size - new Vector2(10), radius: 22).UiRect;
            // Shared by the hint and the typed text, so that they line up. Rich text is off, so
            // that typed tags appear as they are.
            var style = new TextStyle(40) { Alignment = TextAlignment.Left, Wraps = false, IsRichText = false };
            var margin = new Padding(24, 24, 0, 0);
            return frame.Add(new TextField
            {
                Placeholder = inner.Child("Hint").Stretch(margin).Add(new Label { Text = hint, Style = style, Color = Palette.Stone }),
                Label = inner.Child("Text").Stretch(margin).Add(new Label { Style = style }),
            });
        }

        /// <summary>A column that scrolls when it outgrows the area.</summary>
        /// <returns>The parent of its rows.</returns>
        public UiRect ScrollingColumn(string name, Vector2 area, Vector2 position = default)
        {
            var view = parent.Plate(name, area, position, Palette.Cream.WithAlpha(0)).UiRect;
            view.Add<RectClip>();
            // Hung from the top, so that the column grows downwards as the fitter matches its
            // height to the rows.
            var content = view.Child("Content", area, anchor: Anchors.Top);
            content.Add(new ColumnLayout { Spacing = 16, Alignment = Anchors.Top });
            content.Add(new SizeFitter { FitsHeight = true });
            view.Add(new NestedScrollRect { Content = content, Horizontal = false });
            return content;
        }
    }

    /// <summary>A canvas in front of the scene's own. Of two, the one with the higher order is in front.</summary>
    public static UiRect Layer(this Stage stage, string name, int order)
    {
        var canvas = Canvas.Create(name);
        (canvas.Camera, canvas.SortingOrder) = (stage.Camera, order);
        return canvas.UiRect;
    }
}
