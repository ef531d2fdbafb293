using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Engine.Tests.UI;

public sealed class UiDrawingTests
{
    private static readonly Sprite Disc = Sprite.FromSvg("Disc", 100, 100, """<circle cx="50" cy="50" r="50" fill="white"/>""");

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
        round.UiRect.Child("Paint", new(900, 900), new(50, 0)).Add(new Image { Color = Color.Red });
        square.UiRect.Child("Paint", new(900, 900)).Add(new Image { Color = Color.Red, SortingOrder = 9 });
        ui.Panel("Cover", new(100, 100), new(500, 0));

        Assert.Equal("x..", RedAt(new(-750, 0), new(-750, 250), new(-500, 380)));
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
        Assert.Null(check.Compare());

        round.Add(new SpriteClip { Sprite = Disc });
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
        var beyond = ui.Root.Child("Beyond", new(300, 300), new(1500, 0));
        var panel = beyond.Child("Panel", new(100, 100), new(-300, 200)).Add(new Image { Color = Color.Red }).UiRect;
        var frame = beyond.Child("Frame", new(100, 100), new(0, -200));
        frame.Child("Fill").Stretch().Add(new Image { Color = Color.Hex("#00FF00") });
        var label = beyond.Child("Label", new(100, 80), new(-250, 0)).Add(new Label { Text = "Apfel", Wraps = false, Color = Color.Hex("#0000FF") });
        using var check = new RepaintCheck();
        for (var step = 0; step < 3; step++)
        {
            ui.Step();
            check.Repaint();
        }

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
        Assert.True(check.RepaintedPixels > repainted, "Nothing came into view.");
    }

    private static string RedAt(params Vector2[] canvasPoints)
    {
        var picture = SceneRenderer.Capture(192, 108);
        var colors = canvasPoints.Select(at => picture.GetPixel(96 + (int)at.X / 10, 54 + (int)at.Y / 10));
        return string.Concat(colors.Select(color => color == Color.Red ? 'x' : '.'));
    }
}
