namespace Korvani.Episodes.E203.Story;

/// <summary>The host of a part of town says hello and what is wrong there; Ziziv comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Books(script.Stage, StoryArt.Count, chapter.Index);
        var host = script.Place(area.Host, x: 2.6f, height: 4.3f);
        if (area.Host == Cast.Ziziv)
        {
            script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
            return;
        }

        var ziziv = script.Place(Cast.Ziziv, x: -4, height: 4.2f);
        if (!chapter.IsFirst)
        {
            script.Tap(host, StoryLines.SayHelloAgain);
            script.Act(PuppetMoves.Wave, host);
        }

        script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        script.Say(ziziv, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, ziziv);
    }
}
