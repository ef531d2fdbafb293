namespace Korvani.Playtest.Tests;

/// <summary>An episode around a game that a test has made.</summary>
internal sealed class OneGame(MiniGameScene game) : Episode
{
    public override string Id => "Ep1Test";

    public override Line Title { get; } = new(de: "Probe", en: "Trial");

    public override Line Topic => Title;

    public override Line Learnings => Title;

    public override Character Host => Cast.Guardian;

    public override Sprite Icon => Nouns.Apple.Picture;

    public override Color Color => Palette.Green;

    public override AudioClip Music => Stagecraft.Sound.Music.Episode1;

    public override MapKind MapKind => MapKind.Older;

    public override IReadOnlyList<Area> Areas { get; } = [new(Backdrops.Meadow, Cast.Guardian, [game])];
}
