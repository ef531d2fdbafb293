/*
 * Builds the shapes-and-numbers config that the scenes of this episode put among their own
 * configs, by projecting the shared number and shape lists into arrays.
 */
using Korvani.Common.MiniGames.MiniGamesShared.Configs;

namespace Korvani.Episodes.E2;

/// <summary>The pictures and words that the games of this episode share.</summary>
public static class NumbersAndShapes
{
    /// <summary>
    /// Pictures and colours run from 0 to Numbers.Words.Count - 1, so the three number arrays are
    /// equally long and entry n belongs to the same number in each. Each call builds a new config.
    /// </summary>
    public static ShapesAndNumbersConfig Config() => new()
    {
        NumberSpritesSprites = [.. Enumerable.Range(0, Numbers.Words.Count).Select(Numbers.Picture)],
        NumberAudioClips = [.. Numbers.Words],
        NumberColors = [.. Enumerable.Range(0, Numbers.Words.Count).Select(Numbers.ColorOf)],
        ShapeSprites = [.. Shapes.All.Select(shape => shape.Picture)],
        ShapeAudioClips = [.. Shapes.All.Select(shape => shape.Name)],
        ShapeNames = [.. Shapes.All.Select(shape => shape.Name.En)],
        SumAudios = [Episode2Lines.ThatMakes, Episode2Lines.Altogether],
    };
}
