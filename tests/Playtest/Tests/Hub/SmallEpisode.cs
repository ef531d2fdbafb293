/*
 * A small episode for tests that need the hub and its maps but not the shipped content. Its four
 * games are numbered on through both areas, and one short scene class, told apart only by name,
 * serves as every story. The episode's number goes into its name and picks its colour, wrapping
 * round when it passes the end of the palette.
 */
using Korvani.App;
using Korvani.Episodes.E2.WhackAShape;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>Two areas of the model game, with a story before, between and after.</summary>
internal sealed class SmallEpisode(int number, MapKind kind, Character host) : Episode(
    $"Ep{number}Small", OneGame.Trial, OneGame.Trial, OneGame.Trial, host, Nouns.Apple.Picture,
    Palette.Bright[number % Palette.Bright.Count], Stagecraft.Sound.Music.Episode1, kind)
{
    /// <summary>
    /// Made on first reading and then kept, so later readings get the same scene.
    /// </summary>
    public override CutsceneScene Opening => field ??= Story("Opening");

    public override IReadOnlyList<Area> Areas => field ??=
    [
        new(Backdrops.Meadow, Host, [Game(1), Game(2, after: Story("Farewell"))]),
        new(Backdrops.Beach, Cast.Ava, [Game(3, before: Story("Arrival")), Game(4, after: Story("Ending"))]),
    ];

    /// <summary>The first two have older maps and the same host; the third has a component map.</summary>
    public static Catalog Catalog() => new(
    [
        new SmallEpisode(1, MapKind.Older, Cast.Ono), new SmallEpisode(2, MapKind.Older, Cast.Ono),
        new SmallEpisode(3, MapKind.Component, Cast.Zodi),
    ]);

    /// <summary>
    /// The story gets the episode's host, so those in Ava's area are still told by the host and not
    /// by her.
    /// </summary>
    private StoryScene Story(string name) => new(Host) { Name = $"{Id}{name}" };

    /// <summary>
    /// Even places show numbers: games 2 and 4 do, 1 and 3 do not. A story left null is simply
    /// absent.
    /// </summary>
    private WhackAShapeScene Game(int place, CutsceneScene? before = null, CutsceneScene? after = null) =>
        new() { Name = $"{Id}Game{place}", ShowsNumbers = place % 2 == 0, Before = before, After = after };

    private sealed class StoryScene(Character host) : CutsceneScene
    {
        private static readonly Line Hungry = new(de: "Ich habe Hunger.", en: "I am hungry.");

        /// <summary>
        /// The apple and the actor are put on stage first, because the steps after them take both
        /// as arguments.
        /// </summary>
        protected override void Write(Script script)
        {
            script.Stage.Backdrop(Backdrops.Meadow);
            var apple = script.Stage.World.Picture(Nouns.Apple.Picture, new Vector2(4, -2), 1.5f);
            var actor = script.Enter(host, -3);
            script.Say(actor, Hungry);
            script.Tap(actor, Hungry);
            script.Drag(apple, actor, Hungry);
        }
    }
}
