namespace Korvani.Episodes.E11.Story;

/// <summary>The host of an area says hello and what is muddled there, under a clock that has stopped; Tinky comes along.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryClock.Hang(script.Stage, StoryClock.Muddled, area.Backdrop);
        var host = area.Host == Cast.Tinky ? null : script.Place(area.Host, x: 4, height: 4.3f);
        var tinky = script.Place(Cast.Tinky, x: host is null ? 3.4f : -5, height: 3.6f);
        if (host is not null && !chapter.IsFirst)
        {
            script.Tap(host, StoryLines.SayHello);
            script.Act(PuppetMoves.Wave, host);
        }

        script.Say(host ?? tinky, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        if (chapter.IsFirst || host is null)
            return;

        script.Say(tinky, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, host, tinky);
    }
}
