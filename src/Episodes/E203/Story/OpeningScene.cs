/*
 * Plays the opening in which the storybooks lose their letters. Write fills the script in order:
 * tap and greeting, the gust, then the sad line. A lettered and an empty row of books stand at the
 * same spots, and the gust takes both. The flying letters are chained onto that same gust.
 */
namespace Korvani.Episodes.E203.Story;

/// <summary>Ziziv shows the child the town's storybooks, and the chaos monster rushes past and blows the letters off every page.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    private static readonly BlownRow[] Blown =
        [new('A', Palette.Blue), new('b', Palette.Orange), new('C', Palette.Green), new('d', Palette.Purple)];

    private readonly record struct BlownRow(char Letter, Color Color);

    protected override void Write(Script script)
    {
        var count = StoryArt.Count;
        script.Stage.Backdrop(Backdrops.Town with { Light = Light.Morning });
        var lettered = StoryArt.Books(script.Stage, count, mended: count);
        var empty = StoryArt.Books(script.Stage, count, mended: 0);
        var ziziv = script.Place(Cast.Ziziv, x: 3, height: 4.2f);
        script.Tap(ziziv, StoryLines.SayHello);
        script.Say(ziziv, StoryLines.ZizivHello, Feeling.Happy);
        var gust = script.Spoil(script.RushPast(Sounds.Chaos), lettered, empty, first: 0.7f, next: 0.5f, Sounds.Wobble);
        foreach (var (index, (letter, color)) in Blown.Index())
        {
            // With two books, index % count alternates between them and the offset spreads the
            // letters: A starts at x = -1.75 - 0.6 = -2.35, b at 1.75 - 0.2 = 1.55.
            var from = StoryArt.BookAt(index % count, count) + new Vector2(index * 0.4f - 0.6f, 0);
            var flying = script.Stage.World.Picture(StoryArt.Flying(letter, color), from, width: 0.7f, order: 3);
            // Hidden until the Show step of the gust.
            flying.Inactive();
            gust = gust.Meanwhile(0.1f).Show(flying.SceneObject)
                .Move(flying.Transform, new Vector3(from.X + 9, 7.5f, 0), 1.4f, Easing.InQuad);
        }

        script.Say(ziziv, StoryLines.Blown, Feeling.Sad);
    }
}
