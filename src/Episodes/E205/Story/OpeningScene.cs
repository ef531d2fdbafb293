namespace Korvani.Episodes.E205.Story;

/// <summary>Puffy shows the child her café and its bowls of berries, and the chaos monster rushes past and knocks them all over.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Bakery with { Seed = 205, Light = Light.Morning });
        StoryArt.Shelf(script.Stage);
        var full = StoryArt.Bowls(script.Stage, full: true);
        var empty = StoryArt.Bowls(script.Stage, full: false);
        foreach (var bowl in empty)
            bowl.Inactive();
        var puffy = script.Place(Cast.Puffy, x: 4, height: 4);
        script.Tap(puffy, StoryLines.SayHello);
        script.Say(puffy, StoryLines.PuffyHello, Feeling.Happy);
        var gust = script.RushPast(Sounds.Chaos, seconds: 2.4f);
        foreach (var (index, bowl) in full.Index())
            gust = gust.Meanwhile(index == 0 ? 0.5f : 0.3f).Hide(bowl.SceneObject).Show(empty[index].SceneObject).Sound(Sounds.Crash);
        script.Say(puffy, StoryLines.Spilt, Feeling.Sad);
    }
}
