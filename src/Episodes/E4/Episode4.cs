/*
 * Describes the fourth episode as data: the base constructor takes its identity, texts and look,
 * and the overrides supply the opening cutscene, the collectables and the areas. Each area joins a
 * backdrop and a character to a list of minigame scenes, and Chapter.TellAround turns those
 * entries into the final list.
 */
using Korvani.Episodes.E4.CaptureTheThinkers;
using Korvani.Episodes.E4.LightsAndShadows;
using Korvani.Episodes.E4.Pipes;
using Korvani.Episodes.E4.PullTheRope;
using Korvani.Episodes.E4.SlidingPuzzle;
using Korvani.Episodes.E4.Story;
using Korvani.Episodes.E4.TempleCleanUp;
using Korvani.Episodes.E4.TileLaying;
using Korvani.Episodes.E4.TimelineRunner;

namespace Korvani.Episodes.E4;

/// <summary>The Temple of Thinkers: logic.</summary>
public sealed class Episode4() : Episode(
    id: "Ep4Log", Episode4Lines.Title, Episode4Lines.Topic, Episode4Lines.Learnings, Cast.Zuri,
    icon: Sprite.Stock("puzzle-piece"), Palette.Purple, Stagecraft.Sound.Music.Episode4, MapKind.Component)
{
    public override CutsceneScene Opening { get; } = new AwakeningScene { Name = "E4_cutscene_awakeningZuri" };

    /// <summary>
    /// Makes a new list on each read, whereas Opening and Areas are built once per episode and keep
    /// handing out the same objects.
    /// </summary>
    public override IReadOnlyList<Noun> Collectables => [Nouns.Owl, Nouns.Key, Nouns.Book, Nouns.Shell, Nouns.Mushroom];

    public override IReadOnlyList<Area> Areas { get; } = Chapter.TellAround(
    [
        new(Backdrops.Forest, Cast.Thinker,
        [
            new PipesScene(),
            new CaptureTheThinkersScene(),
            new PullTheRopeScene(),
        ]),
        new(Backdrops.Cave, Cast.Explorer,
        [
            new TimelineRunnerScene(),
            new LightsAndShadowsScene(),
            new TileLayingScene(),
        ]) { Quest = new(Cast.Thinker, Nouns.Candle) { Distraction = Nouns.Stone } },
        new(Backdrops.Temple, Cast.Zuri,
        [
            new TempleCleanUpScene(),
            new SlidingPuzzleScene(),
        ]),
    ]);
}
