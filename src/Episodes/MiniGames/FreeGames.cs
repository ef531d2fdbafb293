using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.MiniGames;

/// <summary>The games of the free-play area's own row. They have no map, and the hub does not list them.</summary>
public sealed class FreeGames : Episode
{
    public override string Id => "FreePlayArea";
    public override Line Title { get; } = new(de: "Spielwiese", en: "Playground");
    public override Line Topic => Title;
    public override Line Learnings => Title;
    public override Character Host => Cast.Guardian;
    public override Sprite Icon => Sprite.Stock("balloon");
    public override Color Color => Palette.Green;
    public override AudioClip Music => Stagecraft.Sound.Music.Hub;
    public override MapKind MapKind => MapKind.Older;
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
