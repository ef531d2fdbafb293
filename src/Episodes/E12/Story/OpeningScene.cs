/*
 * Builds the opening on the script's timeline: the full shelf is put up first, Vuvu greets the
 * child after a tap, and then the same pictures are whirled away.
 */
namespace Korvani.Episodes.E12.Story;

/// <summary>Vuvu shows the child the town's tidy shelf, and the chaos monster whirls everything off it.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Town with { Light = Light.Morning });
        StoryArt.Hang(script.Stage);
        // ToList runs Put for the whole shelf here, row by row; left lazy, the pictures would be
        // made only in the loop below.
        var things = Enumerable.Range(0, StoryArt.Rows)
            .SelectMany(row => Enumerable.Range(0, StoryArt.Count(row)).Select(place => StoryArt.Put(script.Stage, row, place))).ToList();
        var vuvu = script.Place(Cast.Vuvu, x: 5.2f, height: 3.6f);
        script.Tap(vuvu, StoryLines.SayHello);
        script.Say(vuvu, StoryLines.VuvuHello, Feeling.Happy);
        var gust = script.RushPast(Sounds.LongWhoosh);
        foreach (var (index, thing) in things.Index())
        {
            // Index 9, for example, flies to x = -9 + 1 * 2.4 = -6.6 and y = 7, turning by 380.
            gust = gust.Meanwhile(index == 0 ? 0.4f : 0.06f).Move(thing.Transform, new Vector3(-9 + index % 8 * 2.4f, 7 + index % 3, 0),
                1.3f, Easing.InQuad)
                .Meanwhile().TurnBy(thing.Transform, index % 2 == 0 ? -420 : 380, 1.3f);
        }

        script.Say(vuvu, StoryLines.Muddle, Feeling.Sad);
        script.Say(vuvu, StoryLines.Quest, Feeling.Happy);
    }
}
