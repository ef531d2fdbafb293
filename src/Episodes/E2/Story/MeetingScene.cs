namespace Korvani.Episodes.E2.Story;

/// <summary>The host of an area says hello, and what help is needed.</summary>
internal sealed class MeetingScene(Area area, Chapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(6.2f, Script.Floor), width: 2);
        script.Stage.World.Picture(chapter.Prop, new Vector2(6.2f, Script.Floor + 0.9f), width: 2, order: 1);
        var friend = script.Place(area.Host, x: 2.8f, height: 5);
        script.Place(Cast.Guardian, x: -3.5f);
        script.Say(friend, chapter.Hello, Feeling.Happy);
        script.Say(friend, chapter.Trouble, Feeling.Sad);
    }
}
