/*
 * Scripts the opening: the tower is drawn whole, Zade greets the child, and the fall of each block
 * is chained onto the rush past him.
 */
namespace Korvani.Episodes.E206.Story;

/// <summary>Zade shows the child his tower of shapes, and the chaos monster rushes past and knocks it over.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Workshop with { Seed = 206 });
        var blocks = StoryArt.Tower(script.Stage, standing: StoryArt.Count);
        var zade = script.Place(Cast.Zade, x: 3.2f, height: 4.2f);
        script.Tap(zade, StoryLines.SayHello);
        script.Say(zade, StoryLines.ZadeHello, Feeling.Happy);
        var gust = script.RushPast(Sounds.Chaos, seconds: 2.4f);
        foreach (var (index, block) in blocks.Index().Reverse())
        {
            // Matches where StoryArt.Tower lays blocks that are not standing, so later scenes show
            // them where they fell: index 2 lands at x = -7.4 + 3.2 = -4.2.
            var fallen = new Vector3(-7.4f + index * 1.6f, -4.3f, 0);
            gust = gust.Meanwhile(index == StoryArt.Count - 1 ? 0.5f : 0.12f).Move(block.Transform, fallen, 0.7f, Easing.OutBounce)
                .Sound(Sounds.Thud);
        }

        script.Say(zade, StoryLines.KnockedOver, Feeling.Sad);
    }
}
