namespace Korvani.Episodes.E5.Story;

/// <summary>Ava greets the child in the valley's town and asks for help with tonight's play.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Town with { Light = Light.Morning });
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(-5.8f, Script.Floor), width: 2.4f);
        script.Stage.World.Picture("performing-arts", new Vector2(-5.8f, Script.Floor + 0.9f), width: 2, order: 1);
        var ava = script.Place(Cast.Ava, x: 2.6f, height: 4.4f);
        script.Tap(ava, StoryLines.SayHello);
        script.Say(ava, StoryLines.AvaHello, Feeling.Happy);
        script.Say(ava, StoryLines.Play, Feeling.Happy);
        script.Exit(ava, toTheRight: true);
    }
}
