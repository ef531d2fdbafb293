namespace Korvani.Toolkit;

/// <summary>The colours that games share for feedback, in the game's palette.</summary>
public sealed class ColorConfig : DataAsset
{
    public Color White { get; set; } = Color.White;

    public Color Grey { get; set; } = Color.Hex("#A9A5BC");

    public Color[] TracingColors { get; set; } =
        [Color.Hex("#3B9CFF"), Color.Hex("#FF9A3D"), Color.Hex("#9B6BF2"), Color.Hex("#2FC4B2"), Color.Hex("#FFD447")];

    public LinearMatchingColors LinearMatchingColors { get; set; } = new();
}
