namespace Korvani.Episodes.E8.Story;

/// <summary>Lilu shows the child her alphabet book, whose letters the wind has just blown away.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    private static readonly Vector2 BookAt = new(-5.2f, Script.Floor + 1.1f);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning });
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(BookAt.X, Script.Floor), width: 3);
        script.Stage.World.Picture("open-book", BookAt, width: 2.8f, order: 1);
        var letters = "ABC".Select((letter, index) => script.Stage.World.Picture(
            Letters.Picture(letter, StoryArt.LetterColors[index]), BookAt + new Vector2(index * 0.5f - 0.5f, 0.6f), width: 0.8f, order: 2))
                .ToList();
        var lilu = script.Place(Cast.Explorer, x: 2.4f, height: 4.3f);
        script.Tap(lilu, StoryLines.SayHello);
        var gust = script.Timeline.Sound(Sounds.LongWhoosh);
        foreach (var (index, letter) in letters.Index())
        {
            gust = gust.Meanwhile().Move(letter.Transform, new Vector3(9 + index, 6 - index, 0), 1.4f, Easing.InQuad)
                .Meanwhile().TurnBy(letter.Transform, -540, 1.4f);
        }

        script.Say(lilu, StoryLines.LiluHello, Feeling.Sad);
        script.Say(lilu, StoryLines.Quest, Feeling.Happy);
    }
}
