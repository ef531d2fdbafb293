/*
 * Plays after an area's last game: empty bowls give way to full ones between Puffy's two lines,
 * then the last chapter ends in a party and others in a wave.
 */
namespace Korvani.Episodes.E205.Story;

/// <summary>Puffy thanks the child, her bowls fill up with berries again, and everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        StoryArt.Shelf(script.Stage);
        var empty = StoryArt.Bowls(script.Stage, full: false);
        var full = StoryArt.Bowls(script.Stage, full: true);
        // Both sets stand at the same spots, so the full bowls stay hidden until their turn.
        foreach (var bowl in full)
            bowl.Inactive();
        var puffy = script.Place(area.Host, x: 4, height: 4);
        script.Say(puffy, StoryLines.Thanks, Feeling.Happy);
        foreach (var (index, bowl) in full.Index())
        {
            // Both lists run through kinds 1 to 3, so one index finds the full bowl and the empty
            // one it replaces.
            script.Timeline.Then().Show(bowl.SceneObject).Scale(bowl.Transform, 0.6f, 0).Scale(bowl.Transform, 1, 0.3f, Easing.OutBack)
                .Sound(Sounds.Pop).Meanwhile().Hide(empty[index].SceneObject);
        }

        script.Say(puffy, StoryLines.BowlsFull, Feeling.Happy);
        if (chapter.IsLast)
        {
            script.Party(puffy).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Act(PuppetMoves.Wave, puffy);
    }
}
