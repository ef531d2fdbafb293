namespace Korvani.Episodes.E6.Story;

/// <summary>
/// The host of an area says hello, and what help is needed. Asa comes along; on her own meadow, which the opening has just shown, she
/// only says what is wrong there, so that the first game comes soon.
/// </summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private readonly Visit _visit = Visit.In(chapter.Place);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(6.2f, Script.Floor), width: 2);
        script.Stage.World.Picture(_visit.Prop, new Vector2(6.2f, Script.Floor + 0.9f), width: 2, order: 1);
        if (area.Host == Cast.Asa)
        {
            var host = script.Enter(Cast.Asa, x: 2.8f, height: 4.6f);
            script.Say(host, _visit.Hello, Feeling.Happy);
            script.Say(host, _visit.Trouble, Feeling.Sad);
            script.Act(PuppetMoves.PositiveReaction, host);
            return;
        }

        var friend = script.Place(area.Host, x: 2.8f, height: 4.4f);
        var asa = script.Enter(Cast.Asa, x: -3.6f, height: 4.6f);
        script.Tap(friend, StoryLines.SayHello);
        script.Act(PuppetMoves.Wave, friend);
        script.Say(friend, _visit.Hello, Feeling.Happy);
        script.Say(friend, _visit.Trouble, Feeling.Sad);
        script.Say(asa, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, friend, asa);
    }
}
