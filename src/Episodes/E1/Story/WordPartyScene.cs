/*
 * Writes the closing cutscene in two parts: the stage and its actors are set up first, with the
 * monster and the word card hidden, and then the steps are added in the order they play. The drag
 * of the card onto the book is the one step that asks something of the child. What follows it is
 * the reward: cheers, the monster's apology, and the dance.
 */
namespace Korvani.Episodes.E1.Story;

/// <summary>The ending: the child puts the last word back into the book, and even the monster may join the party.</summary>
public sealed class WordPartyScene : CutsceneScene
{
    private const float Height = 3.3f;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Theatre);
        var book = script.Stage.World.Picture(StoryProps.Book, new Vector2(0, Script.Floor - 0.8f), width: 2.6f, order: 2);
        var guardian = script.Place(Cast.Guardian, x: -2.7f, height: 3.9f);
        var ono = script.Place(Cast.Ono, x: 2.8f, Height);
        Puppet[] friends = [ono, script.Place(Cast.Ava, x: -5.2f, Height), script.Place(Cast.Blub, x: -7.7f, Height),
            script.Place(Cast.Tino, x: 5.4f, Height)];
        var monster = script.HiddenMonster(0, x: 8);
        var lastWord = script.HiddenCard("mouse", new Vector2(0, 2));
        var confetti = script.Stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));

        script.Say(guardian, StoryLines.AlmostWhole, Feeling.Happy);
        script.Reveal(lastWord);
        script.Drag(lastWord, book, StoryLines.PutItBack);
        // The drag leaves the card lying on the book, so it is hidden under the magic sound to
        // seem absorbed.
        script.Timeline.Hide(lastWord.SceneObject).Sound(Sounds.Magic);
        script.Act(PuppetMoves.PositiveReaction, friends);
        script.Reveal(monster);
        script.Say(monster, StoryLines.Sorry, Feeling.Sad);
        script.Say(ono, StoryLines.JoinUs, Feeling.Happy);
        script.Timeline.Play(confetti).Sound(Sounds.Fanfare);
        // The monster joins here and not in the array, whose members already cheer before it is
        // revealed.
        foreach (var dancer in friends.Append(monster))
            script.Timeline.SetBool(dancer.Animator, PuppetMoves.Dancing, true);
        script.Say(guardian, StoryLines.Goodbye, Feeling.Happy);
        script.Act(PuppetMoves.Wave, guardian);
    }
}
