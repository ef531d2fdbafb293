/*
 * Plays an area's meeting: the prop and characters are placed first, then the script greets,
 * teaches the prop's word and tells the trouble. Zodi can be the host herself, and then the
 * greeting tap and her offer of help are left out.
 */
namespace Korvani.Episodes.E3.Story;

/// <summary>The host of an area says hello, teaches a first English word, and says what help is needed.</summary>
internal sealed class MeetingScene(Area area, Greeting greeting) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        var prop = script.Stage.World.Picture(greeting.Prop, new Vector2(6.4f, Script.Floor + 1.2f), width: 2.4f, order: 1);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(6.4f, Script.Floor), width: 2.2f);

        var host = area.Host == Cast.Zodi ? script.Place(Cast.Zodi, x: 1.5f) : script.Place(area.Host, x: 2, height: 4.6f);
        // When Zodi hosts, both names mean the same puppet, which the two comparisons below rely
        // on.
        var zodi = area.Host == Cast.Zodi ? host : script.Place(Cast.Zodi, x: -4);
        if (host != zodi)
        {
            script.Tap(host, StoryLines.SayHello);
            script.Act(PuppetMoves.Wave, host);
        }

        script.Say(host, greeting.Hello, Feeling.Happy);
        // The prop swells to 1.25 and back in half a second, to point at what the word names.
        script.Timeline.Scale(prop.Transform, 1.25f, 0.25f).Then().Scale(prop.Transform, 1, 0.25f).Meanwhile();
        script.Say(host, greeting.Word, Feeling.Happy);
        script.Say(host, greeting.Trouble, Feeling.Sad);
        if (host != zodi)
            script.Say(zodi, StoryLines.WeHelp, Feeling.Happy);
    }
}
