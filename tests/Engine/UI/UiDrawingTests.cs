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

    private static string RedAt(params Vector2[] canvasPoints)
    {
        var picture = SceneRenderer.Capture(192, 108);
        var colors = canvasPoints.Select(at => picture.GetPixel(96 + (int)at.X / 10, 54 + (int)at.Y / 10));
        return string.Concat(colors.Select(color => color == Color.Red ? 'x' : '.'));
    }
}
