namespace Korvani.Episodes.E7.Story;

/// <summary>Vita welcomes the child to the Healthy House and promises a picnic after they have learnt together.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Room with { Light = Light.Morning });
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(-5.8f, Script.Floor), width: 2.6f);
        script.Stage.World.Picture("basket", new Vector2(-5.8f, Script.Floor + 0.9f), width: 2.2f, order: 1);
        var vita = script.Place(Cast.Vita, x: 2.4f, height: Visit.HeightOf(Cast.Vita));
        script.Tap(vita, StoryLines.SayHello);
        script.Say(vita, StoryLines.VitaHello, Feeling.Happy);
        script.Say(vita, StoryLines.Quest, Feeling.Happy);
    }
}
