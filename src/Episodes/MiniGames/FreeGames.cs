using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.MiniGames;

/// <summary>The games of the free-play area's own row. They have no map, and the hub does not list them.</summary>
public sealed class FreeGames() : Episode(
    id: "FreePlayArea", Playground, Playground, Playground, Cast.Guardian,
    icon: Sprite.Stock("playground-slide"), Palette.Green, Stagecraft.Sound.Music.Hub, MapKind.Older)
{
    private static readonly Line Playground = new(de: "Spielwiese", en: "Playground");

    public override SceneReference MapScene => CommonScenes.KV_freePlayArea;

    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Meadow, Cast.Guardian,
        [
            new PicturePairsScene(),
            new SimonSays.SingAlongScene(),
        ]),
    ];

    protected override IEnumerable<DataAsset> Configs() => [new EpisodeRewardsConfig { EpisodeConfig = Config }];
}
