namespace Korvani.Toolkit;

/// <summary>Green for a right match, red for a wrong one and blue for an open one, each with a lighter shade.</summary>
public sealed record LinearMatchingColors
{
    public Color Green { get; init; } = Color.Hex("#3DBE5B");

    public Color LightGreen { get; init; } = Color.Hex("#A4E6B3");

    public Color Red { get; init; } = Color.Hex("#FF5D5D");

    public Color LightRed { get; init; } = Color.Hex("#FFB5B5");

    public Color Blue { get; init; } = Color.Hex("#3B9CFF");

    public Color LightBlue { get; init; } = Color.Hex("#AAD4FF");
}
