/*
 * Checks the crocodile's comparison game, in which two of three numbered baskets are put to the
 * left and right of a sentence to make it true. The first test asks the setup generator for many
 * rounds without playing them; the others play the scene. Two of those overwrite the baskets'
 * numbers through Init, so that each outcome is known beforehand, and they must wait for the
 * expected sentence before doing so. Outcomes are counted through BasketGameEvents with
 * synchronous subscribers, which run while the event is being raised. The last test lets the
 * solver play to the end.
 */
using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Episodes.E10.LocoCroco;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Playtest.Tests.E10;

public sealed class LocoCrocoTests
{
    private const int Draws = 200;

    /// <summary>
    /// Every round a seed can draw: the difficulty's sentence, numbers from 1 to the round's largest, an equality with exactly one pair
    /// and a strict sentence with at least two different numbers, so that two of the baskets always make it true.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryRoundCanBeMadeTrueWithTheDifficultysSentenceAndNumbers(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LocoCroco", Difficulty = level });
        app.Play(async child =>
        {
            var generator = child.The<LocoCrocoSetupGenerator>();
            var difficulty = (DifficultyLevel)level;
            var kinds = new HashSet<Type>();
            for (var draw = 0; draw < Draws; draw++)
            {
                // Cycles through rounds 0 to 7, so the 200 draws give each round 25 setups.
                var round = draw % 8;
                var setup = generator.GetRandomSetup(difficulty, round);
                var numbers = setup.ChoiceNumbers;
                Assert.Equal(3, numbers.Length);
                Assert.Equal(3, setup.ChoiceItems.Length);
                Assert.All(setup.ChoiceItems, item => Assert.Contains(item, generator.ItemTypes));
                // Only the first three rounds on Easy stop at 5; everything else may go up to 10.
                var largest = difficulty == DifficultyLevel.Easy && round < 3 ? 5 : 10;
                Assert.All(numbers, number => Assert.InRange(number, 1, largest));
                kinds.Add(setup.Statement.GetType());

                // Pro is fixed to equality in round 0 only. The last arm expects whatever type was
                // drawn, so it passes for any sentence; the count of kinds after the loop covers
                // those rounds.
                var expected = (difficulty, round) switch
                {
                    (DifficultyLevel.Easy, _) => typeof(IsMoreThan),
                    (DifficultyLevel.Medium, _) => typeof(IsLessThan),
                    (_, 0) => typeof(IsEqualTo),
                    _ => setup.Statement.GetType(),
                };
                Assert.IsType(expected, setup.Statement);
                // Two different values among three numbers means exactly one pair, as in 4, 7, 4.
                // For a strict sentence three equal numbers would leave nothing to choose, so one
                // distinct value is ruled out there.
                var distinct = numbers.Distinct().Count();
                if (setup.Statement is IsEqualTo)
                    Assert.Equal(2, distinct);
                else
                    Assert.InRange(distinct, 2, 3);
                // Left and right are basket positions, not values: a basket may not be paired with
                // itself, but two baskets with the same number may be paired, which equality
                // needs.
                Assert.Contains(Enumerable.Range(0, 3), left => Enumerable.Range(0, 3)
                    .Any(right => right != left && setup.Statement.IsTrue(numbers[left], numbers[right])));
            }

            // Checked over all draws together, since a single round shows only one kind of
            // sentence.
            if (difficulty == DifficultyLevel.Pro)
                Assert.Equal(3, kinds.Count);
            await child.Wait(0);
        });
    }

    /// <summary>
    /// "Less than" with 3, 5, 1: a 5 on the left or a 1 on the right can never come true and goes home at once as an error; a 3 on the
    /// left waits; a basket let go beside the places goes home and counts nothing; after a false second basket the first stays.
    /// </summary>
    [Fact]
    public void AHalfSentenceThatCannotComeTrueIsFalseAtOnceAndTheFirstBasketStays()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LocoCroco", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<LocoCrocoGame>();
            var events = child.The<BasketGameEvents>();
            var (falses, halves) = (0, 0);
            events.OnMadeFalseStatement.AddSynchronousSubscriber((_, _) => falses++);
            events.OnMadeIncompleteStatement.AddSynchronousSubscriber((_, _) => halves++);
            // The baskets must be laid out and released before they are renumbered and dragged.
            await child.Until(() => game.CurrentStatement is IsLessThan && game.Draggables.All(basket => basket.IsDraggable));
            var item = game.Draggables[0].ItemType!;
            var (three, five, one) = (game.Draggables[0], game.Draggables[1], game.Draggables[2]);
            three.Init(3, item);
            five.Init(5, item);
            one.Init(1, item);

            // Nothing is greater than 5 here, so the sentence is already lost with the right place
            // empty.
            await child.Drag(five, game.LeftDraggableTarget.Outline);
            await child.Until(() => falses == 1 && five.IsDraggable && five.Transform.Parent == five.HomeTransform);
            Assert.Null(game.CurrentLeftObject);

            // Neither place is there, so both counts must stay as they were: one false, no half.
            await child.Drag(three, new Vector2(0, 4));
            await child.Until(() => three.Transform.Parent == three.HomeTransform);
            Assert.Equal((1, 0), (falses, halves));

            // The mirror case: on the right, 1 would need a smaller number on the left, and only 3
            // and 5 remain.
            await child.Drag(one, game.RightDraggableTarget.Outline);
            await child.Until(() => falses == 2 && one.IsDraggable && game.CurrentRightObject is null);

            // 3 can still be completed by 5, so this counts as a half sentence and not as an
            // error.
            await child.Drag(three, game.LeftDraggableTarget.Outline);
            await child.Until(() => halves == 1);
            // 3 < 1 is false, but only the basket that completed the sentence goes home; 3 keeps
            // its place for another try.
            await child.Drag(one, game.RightDraggableTarget.Outline);
            await child.Until(() => falses == 3 && one.IsDraggable && one.Transform.Parent == one.HomeTransform);
            Assert.Same(three, game.CurrentLeftObject);
            Assert.Equal(0, game.Round);
        });
    }

    /// <summary>The baskets that the help and the tutorial point at: with 4, 7, 4 the first and the last are the equal pair.</summary>
    [Fact]
    public void TheChoicesPointedAtFitTheSentence()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LocoCroco", Difficulty = 2 });
        app.Play(async child =>
        {
            var (game, tutorial) = (child.The<LocoCrocoGame>(), child.The<LocoCrocoTutorial>());
            // The first round on Pro is an equality, so this wait ends in the opening round.
            await child.Until(() => game.CurrentStatement is IsEqualTo);
            var item = game.Draggables[0].ItemType!;
            foreach (var (basket, value) in game.Draggables.Zip([4, 7, 4]))
                basket.Init(value, item);
            Assert.Equal([game.Draggables[0], game.Draggables[2]], game.EqualChoices);
            Assert.Equal((game.Draggables[0], game.Draggables[2]), (tutorial.LeftChoice, tutorial.RightChoice));
            Assert.Same(game.Draggables[1], game.BiggestChoice);
            // Two baskets hold the smallest number 4; the first of them is expected.
            Assert.Same(game.Draggables[0], game.SmallestChoice);
            // Without a pair the list must be empty, even though the sentence on show still asks
            // for equality.
            foreach (var (basket, value) in game.Draggables.Zip([2, 7, 4]))
                basket.Init(value, item);
            Assert.Empty(game.EqualChoices);
        });
    }

    /// <summary>
    /// After the first round (which ends the tutorial) help takes turns: first the sentence's help, even on Pro, then the difficulty's
    /// task; the game is won after exactly its number of rounds, and only then is the score raised.
    /// </summary>
    [Fact]
    public void HelpTakesTurnsAndTheLastRoundWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LocoCroco", Difficulty = 2, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<LocoCrocoGame>();
            var events = child.The<BasketGameEvents>();
            var score = child.Model<ScoreModel>();
            var (trues, wonAfter, scoredBeforeWin) = (0, -1, false);
            events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => trues++);
            // Takes both values at the moment of the win. Read after the loop, HasWon would be
            // true in any case and could not show that the score is raised later.
            events.OnGameWon.AddSynchronousSubscriber(() => (wonAfter, scoredBeforeWin) = (trues, score.HasWon));
            var solver = new Solvers.E10.LocoCrocoSolver();
            while (game.Round == 0)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            // Waits until no voice is heard, so a line left over from the round before cannot pass
            // for the help asked for next.
            await child.Until(() => game.Draggables.All(basket => basket.IsDraggable) && !child.HearsVoice);
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            var help = child.The<MinigameHelp>();
            // After round 0 Pro may draw any of the three sentences, so the expected help is taken
            // from the one now on show.
            var statementHelp = game.CurrentStatement switch
            {
                IsLessThan => "Left should be less than right.",
                IsEqualTo => "Left and right should be equal.",
                _ => "Left should be more than right.",
            };
            help.RequestHelp();
            await child.Until(() => said.Any(line => line.StartsWith(statementHelp, StringComparison.Ordinal)));
            // The second request has to wait until the first help has finished speaking and help
            // is enabled again.
            await child.Until(() => !child.HearsVoice && help.IsEnabled);
            await child.Wait(1);
            help.RequestHelp();
            await child.Until(() => said.Any(line => line.StartsWith("Listen to Croc", StringComparison.Ordinal)));

            while (!score.HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            // True sentences and rounds both equal NumRounds, so no round was counted twice or
            // skipped, and the score was not yet won when the event came.
            Assert.Equal((game.NumRounds, game.NumRounds, false), (wonAfter, game.Round, scoredBeforeWin));
        }, timeout: 240);
    }
}
