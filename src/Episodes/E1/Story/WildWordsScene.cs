namespace Korvani.Episodes.E1.Story;

/// <summary>
/// The opening: the guardian shows the book of words, and a chaos monster blows the words out of it. A first viewing cannot be skipped,
/// so it is over in a few lines.
/// </summary>
public sealed class WildWordsScene : CutsceneScene
{
    private static readonly string[] Words = ["mouse", "banana", "house"];

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        script.Stage.World.Picture(StoryProps.Book, new Vector2(0, Script.Floor));
        var cards = Words.Select((word, index) => script.Card(word, new Vector2(index * 2.8f - 2.8f, index == 1 ? 2.4f : 1.8f),
            10 - index * 10)).ToList();
        var monster = script.HiddenMonster(0, x: 5);
        var guardian = script.Place(Cast.Guardian, x: -5);

        script.Say(guardian, StoryLines.Welcome, Feeling.Happy);
        script.Reveal(monster);
        script.Say(monster, StoryLines.Muddle, Feeling.Laughing);
        script.Scatter(cards);
        script.Vanish(monster);
        script.Say(guardian, StoryLines.WillYouHelp, Feeling.Sad);
    }
}
