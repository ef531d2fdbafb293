/*
 * Gathers the pictures, spoken words and colours of numbers and of shapes into one configuration,
 * which each call of Config builds anew.
 */
using Korvani.Common.MiniGames.MiniGamesShared.Configs;

namespace Korvani.Episodes.MiniGames;

/// <summary>The pictures and words of numbers and shapes that the counting games share.</summary>
public static class NumbersAndShapes
{
    private static readonly Line ThatMakes = new(de: "Das macht", en: "That makes");

    private static readonly Line Altogether = new(de: "Zusammen sind das", en: "Altogether that is");

    /// <summary>
    /// One index means the same entry across the number lists, and likewise across the shape lists:
    /// pictures and colours are asked for 0 to Numbers.Words.Count - 1, so both must know every
    /// word's index.
    /// </summary>
    public static ShapesAndNumbersConfig Config() => new()
    {
        NumberSpritesSprites = [.. Enumerable.Range(0, Numbers.Words.Count).Select(Numbers.Picture)],
        NumberAudioClips = [.. Numbers.Words],
        NumberColors = [.. Enumerable.Range(0, Numbers.Words.Count).Select(Numbers.ColorOf)],
        ShapeSprites = [.. Shapes.All.Select(shape => shape.Picture)],
        ShapeAudioClips = [.. Shapes.All.Select(shape => shape.Name)],
        ShapeNames = [.. Shapes.All.Select(shape => shape.Name.En)],
        SumAudios = [ThatMakes, Altogether],
    };
}
