/*
 * Builds the set first, then the host, who speaks one line and, except in the first chapter,
 * waves.
 */
namespace Korvani.Episodes.E200.Story;

/// <summary>Bolu stands by the laptop and says what comes next.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Desk(script.Stage);
        // The opening leaves Bolu at x 3, grown from 0.6 to 4.2 high, so the first meeting just
        // places the host there.
        var bolu = chapter.IsFirst ? script.Place(area.Host, x: 3, height: 4.2f) : script.Enter(area.Host, x: 3, height: 4.2f);
        script.Say(bolu, StoryLines.LetsRace, Feeling.Happy);
        if (!chapter.IsFirst)
            script.Act(PuppetMoves.Wave, bolu);
    }
}
