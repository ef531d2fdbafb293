namespace Korvani.Playtest.Tests;

/// <summary>An episode around a game that a test has made.</summary>
internal sealed class OneGame(MiniGameScene game) : Episode(
    "Ep1Test", Trial, Trial, Trial, Cast.Guardian, Nouns.Apple.Picture, Palette.Green,
    Stagecraft.Sound.Music.Episode1, MapKind.Older)
{
    /// <summary>The name of every episode that a test makes.</summary>
    public static readonly Line Trial = new(de: "Probe", en: "Trial");

    public override IReadOnlyList<Area> Areas { get; } = [new(Backdrops.Meadow, Cast.Guardian, [game])];
}
