namespace Korvani.Episodes.E1.Story;

/// <summary>The things that the episode's cutscenes share.</summary>
internal static class StoryProps
{
    /// <summary>The book of words, open on a tree stump.</summary>
    public static readonly Sprite Book = Sketch.Standing("BookOfWords", 340, 370, pen => pen
        .Shadow(0, 0, 140)
        .Solid("M-90 -130H90Q90 -30 130 0Q0 24 -130 0Q-90 -30 -90 -130Z", Palette.Brown, highlight: false)
        .Ellipse(0, -130, 90, 24, Palette.Wood)
        .Stock("open-book", 0, -225, 300));

    /// <summary>A picture card in the air.</summary>
    public static SpriteRenderer Card(this Script script, string stock, Vector2 at, float tilt = 0)
    {
        var card = script.Stage.World.Picture(PropArt.Card(2.2f, 2.2f), at, order: 5, name: stock).Turned(tilt);
        card.SceneObject.Picture(stock, width: 1.7f, order: 6);
        return card;
    }

    /// <summary>A picture card that is hidden until the story reveals it.</summary>
    public static SpriteRenderer HiddenCard(this Script script, string stock, Vector2 at, float tilt = 0) =>
        script.Card(stock, at, tilt).Inactive();

    /// <summary>A chaos monster that is hidden until the story reveals it.</summary>
    public static Puppet HiddenMonster(this Script script, int index, float x) =>
        script.Place(Cast.ChaosMonster with { Skin = Skins.ChaosMonster(index) }, x, height: 3.4f).Inactive();

    /// <summary>The cards whirl off the top of the picture, all in one gust.</summary>
    public static void Scatter(this Script script, IEnumerable<Component> cards)
    {
        script.Timeline.Sound(Sounds.Whoosh);
        foreach (var card in cards)
            script.Timeline.Meanwhile().Move(card.Transform, new Vector3(card.Transform.LocalPosition.X * 2, 8, 0), 0.5f, Easing.InQuad);

        script.Timeline.Then();
    }
}
