using Korvani.Stagecraft.Crystals;

namespace Korvani.Stagecraft.Tests.Crystals;

public sealed class FindsTests
{
    /// <summary>
    /// A find named for autumn is drawn in autumn's colours: the weather garden's "Herbstblatt", a falling leaf, shows red, orange and
    /// brown leaves, where it showed two green leaves blowing in the wind, which no child would call an autumn leaf.
    /// </summary>
    [Fact]
    public void TheAutumnLeafIsDrawnInAutumnColours()
    {
        var leaf = Finds.Weather.Single(find => find.Singular.De == "Herbstblatt");
        var pixels = leaf.Picture.Texture.GetPixels().Where(pixel => pixel.A > 0.5f).ToList();

        Assert.NotEmpty(pixels);
        var green = pixels.Count(pixel => pixel.G > pixel.R + 0.1f);
        Assert.True(green < pixels.Count / 10, $"{green} of {pixels.Count} pixels of the autumn leaf are green");
    }
}
