namespace Korvani.Episodes.E5.Story;

/// <summary>Frieda the painter greets the child in front of her studio and asks for help with tonight's play.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Town with { Light = Light.Morning });
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(-5.8f, Script.Floor), width: 2.4f);
        script.Stage.World.Picture("artist-palette", new Vector2(-5.8f, Script.Floor + 0.9f), width: 2, order: 1);
        var frieda = script.Place(Cast.Frieda, x: 2.6f, height: 4.6f);
        script.Tap(frieda, StoryLines.SayHello);
        script.Say(frieda, StoryLines.FriedaHello, Feeling.Happy);
        script.Say(frieda, StoryLines.Play, Feeling.Happy);
        script.Exit(frieda, toTheRight: true);
    }
}
