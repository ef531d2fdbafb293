using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E10.CardMatching1to10;
using Korvani.Episodes.E10.Stickers;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Playtest.Tests.E10;

public sealed class CardMatching1to10Tests
{
    private const int Games = 400;
    private const int Pairs = 5;

    private static readonly StickerItem[] Objects =
        [.. new[] { Nouns.Apple, Nouns.Pear, Nouns.Egg, Nouns.Lemon, Nouns.Carrot, Nouns.Peach }.Select(StickerItem.Of)];
    private static readonly StickerItem[] ShapeItems = [.. new[] { Shapes.Circle, Shapes.Star, Shapes.Heart }.Select(StickerItem.Of)];
    private static readonly Color Gray = Palette.Stone;
    private static readonly Sprite[] Numerals = [.. Enumerable.Range(1, 10).Select(Numbers.Picture)];

    /// <summary>
    /// Over every game a seed can draw: the two deals of five pairs hold each amount from 1 to 10 once, Easy's cards all show one thing,
    /// so that only the amount tells its pairs apart, Medium's things differ and its shapes are grey first and coloured second, and
    /// Pro's shape (drawn again when they run short) is never in its numeral's colour.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Medium)]
    [InlineData(DifficultyLevel.Pro)]
    public void TwoDealsHoldEachAmountOnceAndEachDifficultyItsOwnFaces(DifficultyLevel difficulty)
    {
        InAGame(() =>
        {
            for (var game = 0; game < Games; game++)
            {
                var deck = NewDeck();
                var rounds = new[] { deck.Deal(difficulty, 1, Pairs), deck.Deal(difficulty, 2, Pairs) };
                Assert.Equal(Enumerable.Range(1, 10), rounds.SelectMany(pairs => pairs.Select(pair => pair.Number)).Order());
                for (var round = 1; round <= 2; round++)
                {
                    var pairs = rounds[round - 1];
                    var things = pairs.Select(pair => pair.A.Item!.ItemName).ToList();
                    if (difficulty == DifficultyLevel.Medium)
                        Assert.Equal(things.Count, things.Distinct().Count());
                    else if (difficulty == DifficultyLevel.Easy)
                        Assert.Single(things.Distinct());
                    Assert.All(pairs, pair => Check(difficulty, round, pair));
                }
            }
        });
    }

    [Fact]
    public void ALongerGameDealsEveryAmountAgainWithoutRepeatingOneInADeal()
    {
        InAGame(() =>
        {
            var deck = NewDeck();
            for (var round = 1; round <= 5; round++)
            {
                var numbers = deck.Deal(DifficultyLevel.Easy, round, Pairs).Select(pair => pair.Number).ToList();
                Assert.Equal(Pairs, numbers.Distinct().Count());
            }

            Assert.Throws<ArgumentOutOfRangeException>(() => deck.Deal(DifficultyLevel.Easy, 1, Objects.Length + 1));
        });
    }

    /// <summary>Draws come from the engine's seeded source, which lives in a running game.</summary>
    private static void InAGame(Action check)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CardMatching1to10" });
        app.Play(async child =>
        {
            check();
            await child.Wait(0);
        });
    }

    /// <summary>One is said with its article, more with the number and the plural, and a numeral by its number alone.</summary>
    [Theory]
    [InlineData("apple", 1, "ein Apfel", "an apple")]
    [InlineData("apple", 4, "vier Äpfel", "four apples")]
    [InlineData("egg", 1, "ein Ei", "an egg")]
    [InlineData("lemon", 1, "eine Zitrone", "a lemon")]
    [InlineData("heart", 7, "sieben Herzen", "seven hearts")]
    [InlineData("star", 1, "ein Stern", "a star")]
    public void AmountsAreSaidWithTheirArticleOrPlural(string thing, int count, string german, string english)
    {
        var item = Objects.Concat(ShapeItems).Single(item => item.ItemName == thing);
        var said = item.Counted(count);
        Assert.Equal((german, english), (said.De, said.En));
    }

    /// <summary>
    /// On the table: every card shows as many icons as its amount (a numeral one), each amount is on exactly two cards, and after the
    /// first deal is matched the second comes with no card still marked, so that it can be played and the pen finds a shut card.
    /// </summary>
    [Fact]
    public void TheSecondDealStartsWithNoMatchedCardAndCanBeWon()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CardMatching1to10", Difficulty = 2 });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var (game, help, pen) = (child.The<CardMatching1to10GameController>(), child.The<CardMatchingHelp>(),
                child.The<StylusClickHelp>());
            Assert.Equal(Pairs, game.PairsPerRound);
            var dealt = new List<int>();
            for (var round = 1; round <= 2; round++)
            {
                await child.Until(() => game.CurrentRound == round && game.AcceptsCard && child.IsInputOn);
                Assert.All(game.Faces, face => Assert.False(face.CardBase.IsMatched || face.CardBase.IsRevealed));
                Assert.All(game.Faces, face => Assert.Equal(face.IsNumberCard ? 1 : face.Number, face.IconCount));
                Assert.All(game.Faces.GroupBy(face => face.Number), amount => Assert.Equal(2, amount.Count()));
                Assert.Equal(Pairs, game.Faces.Count(face => face.IsNumberCard));
                dealt.AddRange(game.Faces.Select(face => face.Number).Distinct());

                help.PerformClickCardHelp();
                Assert.Contains(game.Cards, card => card.Transform == pen.ClickTransform && !card.IsRevealed);

                while (game.RemainingPairs > 0)
                {
                    await child.Until(() => game.AcceptsCard && child.IsInputOn);
                    var first = game.Faces.First(face => !face.CardBase.IsMatched);
                    await child.Tap(first.CardBase);
                    await child.Until(() => game.AcceptsCard && child.IsInputOn);
                    await child.Tap(game.Faces.First(face => face != first && face.Matches(first)).CardBase);
                    await child.Until(() => first.CardBase.IsMatched);
                }
            }

            Assert.Equal(Enumerable.Range(1, 10), dealt.Order());
            var score = child.Model<ScoreModel>();
            await child.Until(() => score.HasWon);
        });
    }

    private static CardMatching1to10Deck NewDeck() => new()
    {
        Objects = Objects,
        Shapes = ShapeItems,
        Numerals = Numerals,
        ShapeColors = Palette.Bright,
        GrayColor = Gray,
    };

    private static void Check(DifficultyLevel difficulty, int round, CardPair pair)
    {
        switch (difficulty)
        {
            case DifficultyLevel.Easy:
                Assert.Equal(pair.A, pair.B);
                Assert.Equal(default, pair.A.Tint);
                break;
            case DifficultyLevel.Medium:
                Assert.Contains(pair.A.Item, Objects);
                Assert.Contains(pair.B.Item, ShapeItems);
                Assert.Equal(default, pair.A.Tint);
                if (round == 1)
                    Assert.Equal(Gray, pair.B.Tint);
                else
                    Assert.Contains(pair.B.Tint, Palette.Bright);
                break;
            default:
                Assert.Contains(pair.A.Item, ShapeItems);
                Assert.True(pair.B.IsNumberCard);
                Assert.Same(Numerals[pair.Number - 1], pair.B.Sprite);
                Assert.Contains(pair.A.Tint, Palette.Bright);
                Assert.NotEqual(Numbers.ColorOf(pair.Number), pair.A.Tint);
                break;
        }
    }
}
