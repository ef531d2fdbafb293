using Korvani.App;
using Korvani.Playtest.Tests.Maps;

namespace Korvani.Playtest.Tests.Avatars;

/// <summary>An episode on a component map, with a recurring quest in its first area and a story quest in each of the others.</summary>
internal sealed class TreasureEpisode : Episode
{
    public const string MapName = "Ep3TreasureMap";

    public override string Id => "Ep3Treasure";
    public override Line Title { get; } = new(de: "Probe", en: "Trial");
    public override Line Topic => Title;
    public override Line Learnings => Title;
    public override Character Host => Cast.Ono;
    public override Sprite Icon => Nouns.Apple.Picture;
    public override Color Color => Palette.Purple;
    public override AudioClip Music => Stagecraft.Sound.Music.Episode3;
    public override MapKind MapKind => MapKind.Component;

    public override IReadOnlyList<Area> Areas => field ??=
    [
        new(Backdrops.Meadow, Cast.Ono, [Game(0), Game(1)]) { Quest = new(Cast.Baker, Nouns.Apple) { Distraction = Nouns.Stone } },
        new(Backdrops.Beach, Cast.Ava, [Game(2)]) { Quest = new(Cast.Captain, Nouns.Shell) { IsStory = true } },
        new(Backdrops.Forest, Cast.Tino, [Game(3)]) { Quest = new(Cast.Merchant, Nouns.Coin) { IsStory = true } },
    ];

    /// <summary>Starts the app, or starts it again, in one of its scenes.</summary>
    public static PlayHost Open(PlayHost app, string scene) =>
        app.Start(new AppOptions { Catalog = new Catalog([new TreasureEpisode()]), Scene = scene });

    private OneTapScene Game(int index) => new(Nouns.Fruit[index]) { Name = $"{Id}Game{index}" };
}
