/*
 * Scripts the end of a chapter: the tower is drawn with chapter.Index blocks standing, Zade gives
 * his thanks, and fallen blocks jump up to the spots that StoryArt.BlockAt gives. The last chapter
 * goes on to a party and returns early; the others close with a goodbye and a wave.
 */
namespace Korvani.Episodes.E206.Story;

/// <summary>Zade thanks the child and a shape hops back onto the tower; after the last part all of them do, and
/// everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        var blocks = StoryArt.Tower(script.Stage, chapter.Index);
        var zade = script.Place(area.Host, x: 3.2f, height: 4.2f);
        script.Say(zade, StoryLines.Thanks, Feeling.Happy);
        // With four blocks, a last chapter of index 1 raises 4 - 1 = 3, blocks 1 to 3; otherwise
        // just the block at chapter.Index.
        var rising = chapter.IsLast ? StoryArt.Count - chapter.Index : 1;
        foreach (var index in Enumerable.Range(chapter.Index, rising))
        {
            var at = StoryArt.BlockAt(index);
            script.Timeline.Then().Jump(blocks[index].Transform, new Vector3(at.X, at.Y, 0), 1.5f, 0.6f).Sound(Sounds.Pop);
        }

        script.Act(PuppetMoves.PositiveReaction, zade);
        if (chapter.IsLast)
        {
            script.Say(zade, StoryLines.TowerStands, Feeling.Happy);
            script.Party(zade).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(zade, StoryLines.Goodbye, Feeling.Happy);
        script.Act(PuppetMoves.Wave, zade);
    }
}
