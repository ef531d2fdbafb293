namespace Korvani.Episodes.E201.Story;

/// <summary>The host of a part of town says hello and what has gone wrong there; Bolu comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Screens(script.Stage, Count, chapter.Index);
        var host = script.Place(area.Host, x: 2.6f, height: 4.3f);
        if (area.Host == Cast.Bolu)
        {
            script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
            return;
        }

        var bolu = script.Place(Cast.Bolu, x: -4, height: 4.2f);
        if (!chapter.IsFirst)
        {
            script.Tap(host, StoryLines.SayHelloAgain);
            script.Act(PuppetMoves.Wave, host);
        }

        script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        script.Say(bolu, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, bolu);
    }
}
