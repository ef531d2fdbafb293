namespace Korvani.Episodes.E202.Story;

/// <summary>The host of a part of the festival says hello and what has gone wrong among the friends there; Leo comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Lanterns(script.Stage, Count, chapter.Index);
        var host = script.Place(area.Host, x: 2.6f, height: area.Host == Cast.Flexi ? 3 : 4.3f);
        if (area.Host == Cast.Leo)
        {
            script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
            return;
        }

        var leo = script.Place(Cast.Leo, x: -4, height: 4.2f);
        if (!chapter.IsFirst)
        {
            script.Tap(host, StoryLines.SayHelloAgain);
            script.Act(PuppetMoves.Wave, host);
        }

        script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        script.Say(leo, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, leo);
    }
}
