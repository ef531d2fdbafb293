/*
 * Scripts the cutscene in which the full garland hangs, the child taps Zodi and a gust carries the
 * flags off, before Zodi asks for help.
 */
namespace Korvani.Episodes.E10.Story;

/// <summary>Zodi shows the child the fair's garland of numbers, and the chaos monster whirls the flags away.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        var flags = Garland.Hang(script.Stage, Enumerable.Range(1, StoryArt.Flags));
        var zodi = script.Place(Cast.Zodi, x: 2.4f, height: 4.3f);
        script.Tap(zodi, StoryLines.SayHello);
        var gust = script.RushPast(Sounds.LongWhoosh);
        foreach (var (index, flag) in flags.Index())
        {
            // Targets run from x -9 for the first flag to 9.9 for the tenth, at heights 7 to 9,
            // well above the string's 3.9. Even and odd indexes turn opposite ways.
            gust = gust.Meanwhile(index == 0 ? 0.4f : 0.1f).Move(flag.Transform, new Vector3(-9 + index * 2.1f, 7 + index % 3, 0), 1.3f,
                Easing.InQuad)
                .Meanwhile().TurnBy(flag.Transform, index % 2 == 0 ? -420 : 380, 1.3f);
        }

        script.Say(zodi, StoryLines.ZodiHello, Feeling.Sad);
        script.Say(zodi, StoryLines.Quest, Feeling.Happy);
    }
}
