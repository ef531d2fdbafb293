/*
 * Writes the story's opening: eight pages lie on the book, the child taps Asa to greet her, and a
 * gust carries the pages off before she asks for help.
 */
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.Story;

/// <summary>Asa shows the child her travel guide, and the chaos monster whirls its pages away.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        script.Stage.World.Picture(StoryArt.Book, StoryArt.BookAt, width: 3.3f, order: 2);
        // ToList creates the pictures here, once, before Asa is placed; the loop below then moves
        // these same pages.
        var pages = Animals.All.Take(8).Select((animal, index) =>
        {
            // Whole-number division makes two rows of four: index 5 is offset by (-0.3, 0.4).
            var at = StoryArt.BookAt + new Vector2(-0.9f + index % 4 * 0.6f, 0.3f + index / 4 * 0.1f);
            return script.Stage.World.Picture(StoryArt.Page(animal), at, width: 0.9f, order: 3);
        }).ToList();
        var asa = script.Place(Cast.Asa, x: 4, height: 4.3f);
        script.Tap(asa, StoryLines.SayHello);
        script.Say(asa, StoryLines.AsaHello, Feeling.Happy);
        var gust = script.RushPast(Sounds.LongWhoosh);
        foreach (var (index, page) in pages.Index())
        {
            // Chaining on gust makes the flights overlap, each starting slightly after the last.
            gust = gust.Meanwhile(index == 0 ? 0.5f : 0.08f)
                .Move(page.Transform, new Vector3(-8 + index * 2.3f, 7 + index % 3, 0), 1.3f, Easing.InQuad)
                .Meanwhile().TurnBy(page.Transform, index % 2 == 0 ? -400 : 360, 1.3f);
        }

        script.Say(asa, StoryLines.PagesGone, Feeling.Sad);
    }
}
