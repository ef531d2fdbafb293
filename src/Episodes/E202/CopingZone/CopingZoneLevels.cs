namespace Korvani.Episodes.E202.CopingZone;

/// <summary>
/// The five rounds are the five senses, one after the other, and each asks for one thing fewer: five blue things to see, four soft
/// things to touch, three things that make a sound, two that smell lovely and one that tastes good. That is the calming game of
/// counting down with the senses.
/// </summary>
internal static class CopingZoneLevels
{
    /// <summary>How many things that do not fit lie among the right ones in each round, by difficulty.</summary>
    public static readonly int[] WrongItems = [2, 4, 6];

    public static readonly Sense[] Senses =
    [
        new("eye", Palette.Blue, CopingZoneLines.See, CopingZoneLines.Saw,
            ["blueberries", "fish", "butterfly", "spouting-whale", "jeans", "blue-book"],
            ["red-apple", "banana", "carrot", "strawberry", "sunflower", "lemon", "maple-leaf"]),
        new("raised-hand", Palette.Pink, CopingZoneLines.Touch, CopingZoneLines.Touched,
            ["teddy-bear", "feather", "ewe", "yarn", "rabbit"],
            ["rock", "key", "coin", "bricks", "cactus", "bell"]),
        new("ear", Palette.Yellow, CopingZoneLines.Hear, CopingZoneLines.Heard,
            ["drum", "bell", "guitar", "trumpet"],
            ["rock", "carrot", "feather", "red-apple", "tulip", "cactus"]),
        new("nose", Palette.Purple, CopingZoneLines.Smell, CopingZoneLines.Smelt,
            ["rose", "bread", "lemon"],
            ["rock", "key", "coin", "soccer-ball", "umbrella", "bricks"]),
        new("tongue", Palette.Red, CopingZoneLines.Taste, CopingZoneLines.Tasted,
            ["strawberry", "banana"],
            ["rock", "key", "soccer-ball", "teddy-bear", "running-shoe", "coin"]),
    ];

    /// <summary>A sense, what the round asks for and what Leo says when it is done, and the pictures that fit it and that do not.</summary>
    internal sealed record Sense(string Organ, Color Colour, Line Ask, Line Done, string[] Right, string[] Wrong);
}
