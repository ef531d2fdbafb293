namespace Korvani.Stagecraft.Tests.Content;

public class StoryChapterTests
{
    [Fact]
    public void AStoryIsToldAroundTheToldGamesOfEachAreaWithGamesAndEndsWithItsOwnFarewell()
    {
        var guide = new Game("Guide");
        var (town, river, hill) = (new[] { new Game("Town0"), new Game("Town1") }, new[] { guide, new Game("River0") },
            new[] { new Game("Hill0") });
        Area[] areas =
        [
            new(Backdrops.Town, Cast.Ono, town),
            new(Backdrops.Forest, Cast.Ava, []),
            new(Backdrops.Riverside, Cast.Ono, river),
            new(Backdrops.Meadow, Cast.Baker, [guide, .. hill]),
        ];

        StoryChapter.TellAround(
            areas, "Ep", places: ["Town", "Forest", "River", "Hill"],
            static (_, chapter, name) => new Told(chapter) { Name = name },
            static (_, chapter, name) => new Told(chapter) { Name = name },
            ending: "Parade", tells: game => game != guide);

        Assert.Equal(
            [
                ("Town0", "Ep_cutscene_meetingTown", null), ("Town1", null, "Ep_cutscene_farewellTown"),
                ("Guide", null, null), ("River0", "Ep_cutscene_meetingRiver", "Ep_cutscene_farewellRiver"),
                ("Hill0", "Ep_cutscene_meetingHill", "Ep_cutscene_farewellParade"),
            ],
            town.Concat(river).Concat(hill).Select(game => (game.Name, game.Before?.Name, game.After?.Name)));

        var chapters = new[] { town[0], river[1], hill[0] }.Select(game => ((Told)game.Before!).Chapter).ToList();
        Assert.Equal(
            [("Town", true, false, 0, ""), ("River", false, false, 1, "Town"), ("Hill", false, true, 2, "Town River")],
            chapters.Select(chapter => (chapter.Place, chapter.IsFirst, chapter.IsLast, chapter.Index, string.Join(' ', chapter.Before))));
        Assert.All(chapters, chapter => Assert.Equal(3, chapter.Count));
        Assert.All(chapters, chapter => Assert.Equal([Cast.Ono, Cast.Ava, Cast.Baker], chapter.Hosts));
    }

    [Fact]
    public void NumberedPlacesCountOnlyTheAreasThatTellAStoryAndTooFewNamedPlacesAreRefused()
    {
        var (first, second) = (new Game("First"), new Game("Second"));
        Area[] areas = [new(Backdrops.Forest, Cast.Ava, []), new(Backdrops.Town, Cast.Ono, [first]),
            new(Backdrops.Cave, Cast.Tino, [second])];

        StoryChapter.TellAround(
            areas, "Ep", place: "Cafe",
            static (_, chapter, name) => new Told(chapter) { Name = name }, static (_, chapter, name) => new Told(chapter) { Name = name });

        Assert.Equal(("Ep_cutscene_meetingCafe0", "Ep_cutscene_farewellCafe0"), (first.Before?.Name, first.After?.Name));
        Assert.Equal(("Ep_cutscene_meetingCafe1", "Ep_cutscene_farewellParty"), (second.Before?.Name, second.After?.Name));
        Assert.Throws<ArgumentException>(() => StoryChapter.TellAround(
            areas, "Ep", places: ["Forest", "Town"],
            static (_, chapter, name) => new Told(chapter) { Name = name }, static (_, chapter, name) =>
                new Told(chapter) { Name = name }));
    }

    private sealed class Game : MiniGameScene
    {
        public Game(string name) => Name = name;

        public override Line Title => new(de: "Spiel", en: "Game");

        public override Sprite Thumbnail => Sprite.Stock("apple");

        public override Skill Skill => new("Tippen", "Tapping");

        protected override void Build(GameStage stage)
        {
        }
    }

    private sealed class Told(StoryChapter chapter) : CutsceneScene
    {
        public StoryChapter Chapter => chapter;

        protected override void Write(Script script)
        {
        }
    }
}
