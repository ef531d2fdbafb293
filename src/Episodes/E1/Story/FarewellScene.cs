/*
 * Writes the closing cutscene of a chapter: the friend cheers, the cards of the mended words
 * appear, and the guardian names the next place. Everyone and everything is placed first, and the
 * script calls then follow in story order.
 */
namespace Korvani.Episodes.E1.Story;

/// <summary>A friend shows off the words that are back in order, and waves the child on.</summary>
public sealed class FarewellScene(Chapter chapter) : CutsceneScene
{
    public override string Name => $"Farewell{chapter.Friend.Name}";

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.Home with { Light = Light.Evening });
        var guardian = script.Place(Cast.Guardian, x: -4.5f);
        var friend = script.Place(chapter.Friend, x: 2);
        // The first card lands at x 0.6 with tilt 7, the second at 3.4 with tilt -7, evenly around
        // the friend at 2. ToList creates them now, still hidden, ahead of the reveal.
        var cards = chapter.Pictures.Select((word, index) =>
            script.HiddenCard(word, new Vector2(0.6f + index * 2.8f, 2.3f), 7 - index * 14)).ToList();

        script.Act(PuppetMoves.PositiveReaction, friend);
        cards.ForEach(script.Reveal);
        script.Say(friend, chapter.Proof, Feeling.Happy);
        script.Say(friend, StoryLines.Thanks, Feeling.Happy);
        script.Say(guardian, chapter.Onward);
        script.Act(PuppetMoves.Wave, friend, guardian);
    }
}
