/*
 * Checks the pixels that UI leaves on the screen: fills, clips, the order of siblings, and
 * repaints that must match a full paint. Two tests capture a small picture and look for red at
 * chosen canvas points through RedAt. The others step the app with a RepaintCheck, whose Compare
 * gives null where the repainted picture equals a full paint and a description of the difference
 * otherwise.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Engine.Tests.UI;

public sealed class UiDrawingTests
{
    /// <summary>
    /// The disc fills its square of 100 from edge to edge, so on a rectangle of 600 units it has a
    /// radius of 300.
    /// </summary>
    private static readonly Sprite Disc = Sprite.FromSvg("Disc", 100, 100, """<circle cx="50" cy="50" r="50" fill="white"/>""");

    /// <summary>
    /// The quarters are read in the order bottom left, top left, top right, bottom right. A
    /// downward fill starts at the top and so covers the middle two. The clockwise fill starts at
    /// the top and covers the right half, the last two, and the other way round covers the left
    /// half.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, "xx..")]
    [InlineData(FillDirection.Downward, ".xx.")]
    [InlineData(FillDirection.Clockwise, "..xx")]
    [InlineData(FillDirection.CounterClockwise, "xx..")]
    public void AHalfFilledImageCoversTwoQuarters(FillDirection direction, string quartersClockwiseFromBottomLeft)
    {
        using var ui = new UiStage();
        ui.Root.Child("Bar", new(800, 800)).Add(new Image { Color = Color.Red, FillAmount = 0.5f, FillDirection = direction });

        Assert.Equal(quartersClockwiseFromBottomLeft, RedAt(new(-200, -200), new(-200, 200), new(200, 200), new(200, -200)));
    }

    [Fact]
    public void ClipsCutTheirChildrenAndLaterSiblingsCoverEarlierOnes()
    {
        using var ui = new UiStage();
        var round = ui.Root.Child("Round", new(600, 600), new(-500, 0)).Add(new SpriteClip { Sprite = Disc });
        var square = ui.Root.Child("Square", new(600, 600), new(500, 0)).Add(new RectClip());
        // The paint is larger than its clip on every side, so where red ends is decided by the
        // clip and not by the paint's own edge.
        round.UiRect.Child("Paint", new(900, 900), new(50, 0)).Add(new Image { Color = Color.Red });
        // The high SortingOrder must not lift the paint above Cover, a later sibling of the
        // paint's parent.
        square.UiRect.Child("Paint", new(900, 900)).Add(new Image { Color = Color.Red, SortingOrder = 9 });
        ui.Panel("Cover", new(100, 100), new(500, 0));

        // The first point is 250 from the disc's centre and inside its radius of 300. The second
        // is about 354 away, inside the rectangle but outside the disc, so a clip to the rectangle
        // alone would fail here. The third is 380 away.
        Assert.Equal("x..", RedAt(new(-750, 0), new(-750, 250), new(-500, 380)));
        // The same kind of corner point is kept by the rectangular clip, the point at 380 lies
        // beyond its edge at 300, and Cover hides the red in the middle.
        Assert.Equal("x..", RedAt(new(750, 250), new(500, 380), new(500, 0)));
    }

    /// <summary>A clip that comes above a picture already painted cuts it at once, in a repaint as in a full paint.</summary>
    [Fact]
    public void AClipThatComesAboveAPaintedPictureCutsItInTheRepaint()
    {
        using var ui = new UiStage();
        using var check = new RepaintCheck();
        var round = ui.Root.Child("Round", new(600, 600), new(-500, 0));
        round.Child("Paint", new(900, 900), new(50, 0)).Add(new Image { Color = Color.Red });
        ui.Step();
        // The unclipped picture has to be painted and correct first, so that a difference further
        // down can only come from the added clip.
        Assert.Null(check.Compare());

        round.Add(new SpriteClip { Sprite = Disc });
        // Later frames are compared too, as a repaint could be right when the clip arrives and go
        // wrong once nothing changes any more.
        for (var frame = 0; frame < 3; frame++)
        {
            ui.Step();
            Assert.Null(check.Compare());
        }
    }

    /// <summary>
    /// UI that lies beyond the view is passed by while nothing there changes, as pictures are: each change of a rectangle or a text
    /// that brings it into view has it drawn in that frame, as a full paint draws it.
    /// </summary>
    [Theory]
    [InlineData("a rectangle grows")]
    [InlineData("a rectangle turns about another pivot")]
    [InlineData("a rectangle follows its parent's")]
    [InlineData("a text grows longer")]
    [InlineData("a text is set larger")]
    public void UiBeyondTheViewIsDrawnOnceAChangeBringsItIntoView(string change)
    {
        using var ui = new UiStage();
        // The view ends 960 units from the centre and everything below starts beyond 1100, so
        // nothing here is visible until the change is made.
        var beyond = ui.Root.Child("Beyond", new(300, 300), new(1500, 0));
        var panel = beyond.Child("Panel", new(100, 100), new(-300, 200)).Add(new Image { Color = Color.Red }).UiRect;
        var frame = beyond.Child("Frame", new(100, 100), new(0, -200));
        frame.Child("Fill").Stretch().Add(new Image { Color = Color.Hex("#00FF00") });
        var label = beyond.Child("Label", new(100, 80), new(-250, 0))
            .Add(new Label { Text = "Apfel", Wraps = false, Color = Color.Hex("#0000FF") });
        using var check = new RepaintCheck();
        // A few frames without a change let the UI come to rest, so that the change has to wake
        // what was being passed by.
        for (var step = 0; step < 3; step++)
        {
            ui.Step();
            check.Repaint();
        }

        // The panel's place is at 1200. A width of 1200 brings its left edge to 600, and a pivot
        // of 3 widths brings it to 1200 - 300 = 900. The frame around 1500 reaches 800 at a width
        // of 1400, and its stretched fill, which is what can be seen, follows it.
        Action make = change switch
        {
            "a rectangle grows" => () => panel.SizeDelta = new Vector2(1200, 100),
            "a rectangle turns about another pivot" => () => panel.Pivot = new Vector2(3, 0.5f),
            "a rectangle follows its parent's" => () => frame.SizeDelta = new Vector2(1400, 100),
            "a text grows longer" => () => label.Text = "Apfel und Birnen und Pflaumen und Kirschen",
            _ => () => label.FontSize = 400,
        };
        var repainted = check.RepaintedPixels;
        make();
        ui.Step();
        Assert.Null(check.Compare());
        // Compare alone would also be satisfied if the change had shown nothing, so the count of
        // repainted pixels must have risen.
        Assert.True(check.RepaintedPixels > repainted, "Nothing came into view.");
    }

    /// <summary>
    /// An image's and a label's looks are taken again while nothing that makes them changes, beside a panel that moves in every frame;
    /// each change of a setting, of the tint of their control, of the pixels that an image shows, of their rectangle or of the colour of
    /// one character is seen in the frame that it is made in, as a full paint draws it.
    /// </summary>
    [Fact]
    public void AStillImageOrLabelShowsEachChangeOfItsLook()
    {
        using var ui = new UiStage();
        var mover = ui.Panel("Mover", new(100, 100), new(-800, -400));
        var texture = new Texture(8, 8);
        texture.SetPixels(static _ => Color.Hex("#3D7BE5"));
        var image = ui.Root.Child("Image", new(300, 200), new(-300, 100))
            .Add(new Image { Sprite = Sprite.FromTexture(texture), Color = Color.Red });
        var button = image.SceneObject.Add(new Button());
        var plain = ui.Root.Child("Plain", new(200, 200), new(100, -250)).Add(new Image { Color = Color.Hex("#3DBE5B") });
        var label = ui.Root.Child("Label", new(400, 120), new(400, 200)).Add(new Label { Text = "Apfel", Wraps = false });
        // The changes add up and their order matters. The fill's direction shows only while the
        // fill is partial, the texture's pixels only until the sprite is replaced, and the rim's
        // colour only once there is a rim.
        var changes = new (string Name, Action Change)[]
        {
            ("a tint", () => image.Color = Color.Hex("#FF9A3D")),
            ("a fade", () => image.Alpha = 0.5f),
            ("grey", () => image.Greyscale = 1),
            ("a fill", () => image.FillAmount = 0.4f),
            ("the fill's direction", () => image.FillDirection = FillDirection.Clockwise),
            ("a kept aspect", () => (image.FillAmount, image.PreserveAspect) = (1, true)),
            ("painted pixels", () => texture.SetPixel(2, 3, Color.White)),
            ("another sprite", () => image.Sprite = Disc),
            ("a control that cannot be used", () => button.Interactable = false),
            ("a round corner", () => plain.CornerRadius = 60),
            ("a larger rectangle", () => plain.UiRect.SizeDelta = new Vector2(260, 200)),
            ("a text", () => label.Text = "Birne"),
            ("a text's colour", () => label.Color = Color.Hex("#FF5D5D")),
            ("a character's colour", () => label.Layout.Characters[2].Color = Color.Hex("#3DBE5B")),
            ("bold type", () => label.IsBold = true),
            ("a rim", () => label.OutlineWidth = 4),
            ("the rim's colour", () => label.OutlineColor = Color.Hex("#FFD23D")),
        };
        using var check = new RepaintCheck();
        foreach (var (name, change) in changes)
        {
            // Two frames without a change let the looks be reused, the third makes the change and
            // the fourth shows whether the new look is kept.
            for (var frame = 0; frame < 4; frame++)
            {
                // The mover gives each frame something to repaint. In 68 frames it travels 476 by
                // 204 units, to (-324, -196), and so stays clear of the other elements.
                mover.AnchoredPosition += new Vector2(7, 3);
                if (frame == 2)
                    change();

                ui.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"After {name}, in frame {frame}: {difference}");
            }
        }
    }

    /// <summary>
    /// Gives one character for each point, x where the pixel is exactly red and a dot otherwise, so
    /// a point on a softened edge counts as not red.
    /// </summary>
    private static string RedAt(params Vector2[] canvasPoints)
    {
        var picture = SceneRenderer.Capture(192, 108);
        // The picture has one pixel for 10 canvas units, and its centre, pixel (96, 54), is the
        // canvas's origin. The point (-750, 250) is read at (21, 79).
        var colors = canvasPoints.Select(at => picture.GetPixel(96 + (int)at.X / 10, 54 + (int)at.Y / 10));
        return string.Concat(colors.Select(color => color == Color.Red ? 'x' : '.'));
    }
}
