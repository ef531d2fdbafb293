namespace Korvani.Episodes.E9.Story;

/// <summary>Lilu shows the child the garden of feelings, whose flowers are still asleep.</summary>
internal sealed class OpeningScene(int areas) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        FlowerBed.Plant(script, x: -4.2f, areas, blooming: 0);
        var lilu = script.Place(Cast.Explorer, x: 3.4f, height: 4.3f);
        script.Tap(lilu, StoryLines.SayHello);
        script.Say(lilu, StoryLines.LiluHello, Feeling.Happy);
        script.Say(lilu, StoryLines.Quest, Feeling.Happy);
    }
}
