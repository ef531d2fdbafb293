/*
 * Writes the cutscene after the game: thanks, the clothes popping back onto the line, then a party
 * in the last chapter or a wave in any other.
 */
namespace Korvani.Episodes.E204.Story;

/// <summary>Rara thanks the child, her clothes come back onto the line one by one, and everyone celebrates.</summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        // The pieces already have their pegs but are inactive until the loop shows them.
        var clothes = StoryArt.WashingLine(script.Stage, hung: false);
        var rara = script.Place(area.Host, x: 3, height: 4.2f);
        script.Say(rara, StoryLines.Thanks, Feeling.Happy);
        foreach (var piece in clothes)
        {
            // Shrinks the piece to 0.6 in no time, then grows it past full size and back.
            script.Timeline.Then().Show(piece.SceneObject).Scale(piece.Transform, 0.6f, 0).Scale(piece.Transform, 1, 0.3f, Easing.OutBack)
                .Sound(Sounds.Pop);
        }

        script.Say(rara, StoryLines.LineIsFull, Feeling.Happy);
        if (chapter.IsLast)
        {
            script.Party(rara).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Act(PuppetMoves.Wave, rara);
    }
}
