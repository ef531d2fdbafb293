using Korvani.App;
using Korvani.Playtest.Tests.Maps;

namespace Korvani.Playtest.Tests.Avatars;

/// <summary>An episode on a component map, with a recurring quest in its first area and a story quest in each of the others.</summary>
internal sealed class TreasureEpisode() : Episode(
    "Ep3Treasure", OneGame.Trial, OneGame.Trial, OneGame.Trial, Cast.Ono, Nouns.Apple.Picture, Palette.Purple,
    Stagecraft.Sound.Music.Episode3, MapKind.Component)
{
    public const string MapName = "Ep3TreasureMap";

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
