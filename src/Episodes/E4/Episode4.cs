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
public sealed class Episode4 : Episode
{
    public override string Id => "Ep4Log";

    public override Line Title => Episode4Lines.Title;

    public override Line Topic => Episode4Lines.Topic;

    public override Line Learnings => Episode4Lines.Learnings;

    public override Character Host => Cast.Zuri;

    public override Sprite Icon => Sprite.Stock("puzzle-piece");

    public override Color Color => Palette.Purple;

    public override AudioClip Music => Stagecraft.Sound.Music.Episode4;

    public override MapKind MapKind => MapKind.Component;

    public override CutsceneScene Opening { get; } = new AwakeningScene { Name = "E4_cutscene_awakeningZuri" };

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
