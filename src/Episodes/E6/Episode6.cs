using Korvani.Episodes.E6.CardMatching;
using Korvani.Episodes.E6.GrowingPlants;
using Korvani.Episodes.E6.LeavesRace;
using Korvani.Episodes.E6.WaterCycle;

namespace Korvani.Episodes.E6;

/// <summary>The Green Valley: nature and ecology, with the nature park that the child keeps.</summary>
public sealed class Episode6() : Episode(
    id: "Ep6Nat", Episode6Lines.Title, Episode6Lines.Topic, Episode6Lines.Learnings, Cast.Explorer,
    icon: Sprite.Stock("deciduous-tree"), Palette.Green, Stagecraft.Sound.Music.Episode6, MapKind.Component)
{
    public override IReadOnlyList<Noun> Collectables => [Nouns.Butterfly, Nouns.Snail, Nouns.Frog, Nouns.Hedgehog, Nouns.Mushroom];

    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Meadow, Cast.Explorer, [new WaterCycleScene(), new GrowingPlantsScene()]),
        new(Backdrops.Forest, Cast.Explorer, [new CardMemoryScene()]),
        new(Backdrops.Road, Cast.Explorer, [new LeavesRaceScene()]),
    ];
}
