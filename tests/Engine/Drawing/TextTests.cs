/*
 * Checks how marked-up text becomes laid-out characters and then pixels. Most tests build a
 * TextLayout straight from a string and read back its characters, lines, links and sizes, so they
 * need no surface. The others draw: one through a TextRenderer in a DrawingFixture, one onto a
 * bare Skia surface to count allocations, and one compares an SVG picture's pixels with a layout
 * of the same word.
 */
using SkiaSharp;
using Korvani.Engine.Drawing;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

public class TextTests
{
    /// <summary>
    /// A width of 0 sets no limit, so only line breaks split the text. A break stays as the last
    /// character of its line, and so does the space where a line wraps. What does not parse as a
    /// known tag is kept as text: in "&lt;link=a&lt;b&gt;c&gt;" the second '&lt;' ends the link's
    /// value, so only "&lt;b&gt;" vanishes.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "one two |three")]
    [InlineData("one two three", 0, "one two three")]
    [InlineData("a\n\nb<br>c", 0, "a\n|\n|b\n|c")]
    [InlineData("mmmm", 2, "mm|mm")]
    [InlineData("1 < 2 <b>Öl</b> <nope>", 0, "1 < 2 Öl <nope>")]
    [InlineData("<<b>c</b=zz>", 0, "<c")]
    [InlineData("<b x>y <=x> <b", 0, "<b x>y <=x> <b")]
    [InlineData("<link=a<b>c>", 0, "<link=ac>")]
    [InlineData("<color=\"#f00>a<", 0, "<color=\"#f00>a<")]
    public void LinesBreakAndTagsVanish(string text, float width, string lines)
    {
        var layout = new TextLayout(text, new TextStyle(1), new Rect(0, 0, width, 9));

        // Lines are gathered from their characters, so an empty line shows up only because it
        // holds its own '\n'.
        Assert.Equal(lines, string.Join('|', layout.Characters.GroupBy(c => c.Line, c => c.Value).Select(line => string.Concat(line))));
    }

    [Fact]
    public void AutoSizeFillsTheBoxWithoutSplittingAWord()
    {
        var layout = new TextLayout("Schmetterling", new TextStyle(5) { AutoSize = true }, new Rect(0, 0, 4, 6));

        Assert.Equal(1, layout.LineCount);
        // The lower bound fails a text shrunk further than the width of 4 demands; the upper one
        // leaves room for rounding.
        Assert.InRange(layout.Size.X, 3.9f, 4.001f);
    }

    [Fact]
    public void TextInsideAnSvgPictureIsSetInTheGamesTypeface()
    {
        var sprite = Sprite.FromSvg("Word", 400, 150, """<text y="100" font-size="100" font-family="serif">Wiga</text>""");
        var layout = new TextLayout("Wiga", new TextStyle(100) { Alignment = TextAlignment.Left });

        // Pixels come row by row, so the index modulo the picture's width of 400 is the column.
        var rightEdge = sprite.Texture.GetPixels().Index().Where(pixel => pixel.Item.A > 0.5f).Max(pixel => pixel.Index % 400);

        Assert.Equal(layout.Characters[^1].InkBounds.XMax, rightEdge, 4f);
    }

    /// <summary>A quoted value ends at the quote that the tag's end follows; any other runs to the first '&lt;' or '&gt;'.</summary>
    [Theory]
    [InlineData("""<link="terms">c</link>""", "terms")]
    [InlineData("""<link="a>b">c</link>""", "a>b")]
    [InlineData("""<link="x"y>c</link>""", "\"x\"y")]
    [InlineData("""<link="a"">c</link>""", "\"a\"\"")]
    [InlineData("""<LINK=a b>c</link>""", "a b")]
    public void ALinksValueIsReadInOrOutOfQuotes(string text, string id)
    {
        var layout = new TextLayout(text, new TextStyle(1));

        Assert.Equal(new TextLink(id, "c", 0, 1), Assert.Single(layout.Links));
    }

    [Fact]
    public void ColourTagsNestAndLinksAreHit()
    {
        var layout = new TextLayout("""a<color=#FF0000>b<color=blue>c</color>d</color><link="terms">ef</link>""", new TextStyle(1));

        // Closing the inner tag brings back the outer colour, so "d" is red again; null means the
        // character has no colour of its own.
        Assert.Equal([null, Color.Red, Color.Blue, Color.Red, null, null], layout.Characters.Select(character => character.Color));
        // Tags take up no index: "e" is character 4, after a, b, c and d.
        Assert.Equal(new TextLink("terms", "ef", 4, 2), layout.LinkAt(layout.Characters[5].Bounds.Center));
        Assert.Null(layout.LinkAt(layout.Characters[3].Bounds.Center));
    }

    [Fact]
    public void ACharacterIsDrawnAtItsBoundsInItsOwnColourUntilTheTextChanges()
    {
        using var app = new DrawingFixture();
        var label = Put(new TextRenderer { Text = "II", FontSize = 5, Color = Color.White });
        label.Layout.Characters[1].Color = Color.Red;
        // An "I" has ink at its centre, so the pixel read there shows the character's colour.
        var (first, second) = (label.Layout.Characters[0].InkBounds.Center, label.Layout.Characters[1].InkBounds.Center);
        Assert.Equal((Color.White, Color.Red), (app.Seen(first.X, first.Y), app.Seen(second.X, second.Y)));
        Assert.Equal(0, first.Y, 0.1f);

        label.Text = "III";
        // New text is laid out afresh, so a colour set on a character before is lost.
        Assert.Null(label.Layout.Characters[1].Color);
    }

    /// <summary>
    /// A text is drawn again wherever the picture over it is repainted: the runs of its colours and fonts, outlined and underlined, are
    /// gathered without queries, and a drawing allocates only what the drawing library hands back (some 1.8 KB, where it took 11).
    /// </summary>
    [Fact]
    public void ATextIsDrawnAgainWithLittleGarbage()
    {
        var layout = new TextLayout("Hallo <color=#f00>rot</color> <b>fett <color=#00f>blau</color></b> <i>schräg</i> <u>unten</u>",
            new TextStyle(1), new Rect(0, 0, 14, 4));
        using var surface = SKSurface.Create(new SKImageInfo(300, 100));
        // Draws first without counting, so that one-time allocations stay out of the average.
        for (var i = 0; i < 20; i++)
            layout.Draw(surface.Canvas, Color.White, 0.05f, Color.Black);

        const int draws = 200;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < draws; i++)
            layout.Draw(surface.Canvas, Color.White, 0.05f, Color.Black);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / draws, 0, 3000);
    }
}
