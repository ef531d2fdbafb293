/*
 * Bundles what differs between the three variants of the game, so that AnthillScene can build each
 * from the same code. The carrier names come from AnthillModel, which looks for them in the input.
 */
using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Anthill;

/// <summary>Who carries the pictures, where, and which of them belong together.</summary>
public sealed record AnthillTheme(string CarrierName, Sprite Carrier, Backdrop Backdrop, Sprite Obstacle, string Words, CarrierLines Lines)
{
    public static readonly AnthillTheme Ant = new(
        AnthillModel.AntName, Sprite.Stock("ant"), AnthillArt.Anthill, AnthillArt.Boulder, WordMatchingConfig.AnthillString,
        AnthillLines.Ant);

    public static readonly AnthillTheme Mole = new(
        AnthillModel.MoleName, AnthillArt.Mole, AnthillArt.Molehill, AnthillArt.Boulder, WordMatchingConfig.RuroHillLongshort,
        AnthillLines.Mole)
    {
        PairsByLength = true,
    };

    public static readonly AnthillTheme Rocket = new(
        AnthillModel.RocketName, AnthillArt.Rocket, AnthillArt.Space, AnthillArt.Asteroid, WordMatchingConfig.RuroHillRhymes,
        AnthillLines.Rocket)
    {
        Ink = Palette.Cream,
        MovingSound = Loops.Motor,
    };

    /// <summary>
    /// Switches word staging, skill, help line and the way a touched word is shown all at once.
    /// Words must name a list suited to the chosen kind of pairing.
    /// </summary>
    public bool PairsByLength { get; init; }

    /// <summary>Of the drawn path and the written words.</summary>
    public Color Ink { get; init; } = Palette.Ink;

    public AudioClip MovingSound { get; init; } = Loops.Walking;
}
