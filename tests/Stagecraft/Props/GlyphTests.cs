namespace Korvani.Stagecraft.Tests.Props;

public sealed class GlyphTests
{
    /// <summary>
    /// A letter shown as a picture keeps its whole shape: the tails of g, q and y below the line, the breadth of M and W, a pair of
    /// letters such as "Shsh". Its picture's edges are bare, where a cut letter's ink runs into them; the digits keep their size.
    /// </summary>
    [Theory]
    [InlineData("g")]
    [InlineData("y")]
    [InlineData("Qq")]
    [InlineData("G g")]
    [InlineData("Mm")]
    [InlineData("Ww")]
    [InlineData("Shsh")]
    [InlineData("8")]
    public void NoStrokeOfALetterIsCutOffAtTheEdgeOfItsPicture(string text)
    {
        var picture = PropArt.Glyph(text, Palette.Red).Texture;
        var edge = Enumerable.Range(0, picture.Width).SelectMany(x => new[] { (x, 0), (x, picture.Height - 1) })
            .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { (0, y), (picture.Width - 1, y) }));

        Assert.DoesNotContain(edge, at => picture.GetPixel(at.Item1, at.Item2).A > 0.05f);
        if (text == "8")
            Assert.Equal(new Vector2(1, 1), PropArt.Glyph(text).Size);
    }
}
