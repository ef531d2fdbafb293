namespace Korvani.Episodes.MiniGames;

/// <summary>A light and a dark shade that belong together, as the two parts of one box.</summary>
public sealed record ColorPair(Color LightColor, Color DarkColor);

/// <summary>Pairs to pick from; a game takes one at random for each box.</summary>
public sealed class ColorPairs : DataAsset
{
    public IReadOnlyList<ColorPair> ColorPairList { get; init; } = [];

    /// <summary>Each bright colour of the palette with a deeper shade of itself.</summary>
    public static ColorPairs OfPalette { get; } =
        new() { ColorPairList = [.. Palette.Bright.Select(color => new ColorPair(color, color.Shade(2)))] };
}
