using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E10.Stickers;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E10.CardMatching1to10;

/// <summary>
/// The baker's memory game of amounts from one to ten. Easy shows one fruit on every card, in as many amounts as pairs; Medium fruit
/// with as many shapes, grey in the first deal and coloured in the second; Pro coloured shapes with the numeral.
/// </summary>
public sealed class CardMatching1to10Scene : MiniGameScene
{
    private const int Pairs = 5;
    private const float Columns = 0.62f;

    /// <summary>Things that a picture shows exactly once, so that the child counts pictures and things alike.</summary>
    private static readonly StickerItem[] Objects =
    [
        .. new[] { Nouns.Apple, Nouns.Banana, Nouns.Pear, Nouns.Orange, Nouns.Lemon, Nouns.Strawberry, Nouns.Peach, Nouns.Carrot,
            Nouns.Tomato, Nouns.Egg }
            .Select(StickerItem.Of),
    ];

    private static readonly StickerItem[] ShapeItems =
        [.. new[] { Shapes.Circle, Shapes.Triangle, Shapes.Square, Shapes.Star, Shapes.Heart, Shapes.Diamond }.Select(StickerItem.Of)];

    public override Line Title => CardMatching1to10Lines.Title;
    public override Sprite Thumbnail => CardTable.Thumbnail(Palette.Purple, Numbers.Picture(3), Nouns.Apple.Picture);
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the board of cards stands before the window and the shelf, which would peek out above it and beside it.
        stage.Backdrop(Backdrops.Kitchen with { Seed = 4, IsBare = true });
        var table = new CardTable(stage, Cast.Baker, Pairs, Palette.Purple);
        var game = stage.Add(new CardMatching1to10GameController
        {
            CardSet = table.Cards,
            AudioManager = table.Audio,
            Outro = table.Outro,
            InactivityTimer = table.IdleTimer,
            DifficultyComponent = stage.Difficulty,
            ShufflePlayable = Shuffle(stage, table.Cards.ChildCollection),
            Deck = new CardMatching1to10Deck
            {
                Objects = Objects,
                Shapes = ShapeItems,
                Numerals = [.. Enumerable.Range(1, CardMatching1to10Deck.Largest).Select(Numbers.Picture)],
                ShapeColors = Palette.Bright,
                GrayColor = Palette.Stone,
            },
        });

        var speaker = stage.WordPlayer();
        foreach (var card in table.Cards.ChildCollection)
            AddFace(card, game, speaker);

        table.Teach(
            stage.Add(new CardMatchingHelp { Controller = game, StylusClickHelp = stage.Add<StylusClickHelp>() }),
            CardMatching1to10Lines.Rule,
            CardMatching1to10Lines.Second);
    }

    /// <summary>The cards gather in the middle of the table with a rustle, and go back to their places.</summary>
    private static TimelineDirector Shuffle(GameStage stage, IReadOnlyList<CardMatchingGameCard> cards)
    {
        var middle = cards.Aggregate(Vector3.Zero, (sum, card) => sum + card.Transform.Position) / cards.Count;
        var timeline = stage.Timeline(nameof(Shuffle)).Sound(Sounds.Shuffle);
        foreach (var card in cards)
            timeline.Meanwhile().Move(card.Transform, middle, 0.45f);

        timeline.Then().Wait(0.25f).Then().Sound(Sounds.Shuffle);
        foreach (var card in cards)
            timeline.Meanwhile().Move(card.Transform, card.Transform.Position, 0.45f);

        return timeline.Director;
    }

    private static void AddFace(CardMatchingGameCard card, CardMatching1to10GameController game, AudioPlayer speaker)
    {
        var face = CardTable.FaceOf(card);
        List<SceneObject> patterns = [];
        List<float> widths = [];
        for (var count = 1; count <= CardMatching1to10Deck.Largest; count++)
        {
            var (places, width) = Pattern(count);
            var pattern = face.Child($"Pattern {count}");
            foreach (var at in places)
                pattern.Child("Icon", at).Add(new SpriteRenderer { SortingOrder = 2 });

            pattern.SetActive(false);
            patterns.Add(pattern);
            widths.Add(width);
        }

        card.SceneObject.Add(new CardMatching1to10Card
        {
            Controller = game,
            CardBase = card,
            WordAudioPlayer = speaker,
            IconPatterns = patterns,
            IconWidths = widths,
        });
    }

    /// <summary>
    /// Two columns filled from the top, the last of an odd count in the middle, as dots are on a domino; the fewer, the larger.
    /// </summary>
    private static (List<Vector2> Places, float Width) Pattern(int count)
    {
        if (count == 1)
            return ([Vector2.Zero], 1.6f);

        var rows = (count + 1) / 2;
        var step = MathF.Min(1.3f, 3.05f / rows);
        var width = MathF.Min(1.1f, step * 0.88f);
        List<Vector2> places = [];
        for (var index = 0; index < count; index++)
        {
            var row = index / 2;
            var y = (rows - 1) / 2f * step - row * step;
            var alone = index == count - 1 && count % 2 == 1;
            places.Add(new Vector2(alone ? 0 : (index % 2 == 0 ? -Columns : Columns), y));
        }

        return (places, width);
    }
}
