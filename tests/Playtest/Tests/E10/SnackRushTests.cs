using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.SnackRush;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.E10;

public sealed class SnackRushTests
{
    private const int Draws = 200;

    /// <summary>
    /// Every round that each difficulty can draw: the order fits the cloth, exactly one basket makes it up, the baskets differ and are
    /// from 1 to 10, no wrong one is the order or what lies on the cloth, and no two of them make the order together.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryRoundHasExactlyOneRightBasketAndNoTrickPair(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SnackRush", Difficulty = level });
        app.Play(async child =>
        {
            var (generator, game) = (child.The<SnackRushSetupGenerator>(), child.The<SnackRushGame>());
            var levels = generator.Setups.Current;
            var rounds = levels.Randomize ? levels.NumRounds : levels.Setups.Count;
            Assert.True(generator.HasSetupForRound(rounds - 1));
            Assert.False(generator.HasSetupForRound(rounds));
            Assert.Throws<ArgumentOutOfRangeException>(() => generator.GetSetupForRound(rounds));
            Assert.Equal(levels.NumOptions, game.CurrentDraggables.Count);
            for (var draw = 0; draw < Draws; draw++)
            {
                var round = draw % rounds;
                var setup = generator.GetSetupForRound(round);
                if (!levels.Randomize)
                    Assert.Equal((levels.Setups[round].Order, levels.Setups[round].GivenNumber), (setup.Order, setup.GivenNumber));
                Assert.InRange(setup.Order, 2, BasketSet.Places);
                Assert.Equal(levels.ShowOrderAsWrittenNumber, setup.ShowOrderAsWrittenNumber);
                var choices = setup.Choices;
                Assert.Equal(levels.NumOptions, choices.Length);
                Assert.Equal(choices.Length, choices.Distinct().Count());
                Assert.Single(choices, choice => choice + setup.GivenNumber == setup.Order);
                Assert.All(choices, choice => Assert.InRange(choice, SnackRushSetupGenerator.Min, SnackRushSetupGenerator.Max));
                Assert.All(choices.Where(choice => choice + setup.GivenNumber != setup.Order), distractor =>
                    Assert.DoesNotContain(distractor, (int[])[setup.Order, setup.GivenNumber]));
                Assert.DoesNotContain(choices, one => choices.Any(other => other != one && one + other == setup.Order));
            }

            await child.Wait(0);
        });
    }

    /// <summary>
    /// A basket let go beside the table goes home and counts nothing; a wrong one is comforted, lies on the cloth out of the finger's
    /// reach until it goes home after the delay, and counts one error while the monster stays, and so does each time it is given again;
    /// the right one fills the cloth to the order and the sum is said: "one plus two equals three".
    /// </summary>
    [Fact]
    public void AWrongBasketGoesBackAndTheRightOneFillsTheClothAndSaysTheSum()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SnackRush", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var (game, events, feedback) = (child.The<SnackRushGame>(), child.The<BasketGameEvents>(), child.The<SnackRushFeedback>());
            var (falses, invalid) = (0, 0);
            events.OnMadeFalseStatement.AddSynchronousSubscriber((_, _) => falses++);
            events.OnDroppedInvalid.AddSynchronousSubscriber(_ => invalid++);
            await child.Until(() => game.IsRoundActive && game.CurrentDraggables.All(portion => portion.IsDraggable));
            var setup = game.CurrentSetup!;
            Assert.Equal((3, 1), (setup.Order, setup.GivenNumber));
            Assert.Equal(1, game.BasketView.Objects.Count(place => place.Sprite != null));
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));

            var right = game.CurrentDraggables.Single(portion => portion.Value == 2);
            var wrong = game.CurrentDraggables.Single(portion => portion != right);
            await child.Drag(wrong, new Vector2(6, 4.5f));
            await child.Until(() => invalid == 1 && IsHome(wrong));

            var homeAtFalse = true;
            events.OnMadeFalseStatement.AddSynchronousSubscriber((portion, _) => homeAtFalse = IsHome(portion));
            await child.Drag(wrong, game.Target.Outline);
            await child.Until(() => falses == 1);
            await child.Wait(feedback.NegativeFeedbackDelay * 0.8f);
            Assert.False(IsHome(wrong));
            Assert.False(wrong.IsDraggable);
            await child.Until(() => IsHome(wrong));
            Assert.False(homeAtFalse);
            Assert.True(setup.ChaosMonster.SceneObject.ActiveSelf);
            Assert.Equal(0, game.Round);

            await child.Until(() => wrong.IsDraggable);
            await child.Drag(wrong, game.Target.Outline);
            await child.Until(() => falses == 2 && IsHome(wrong) && wrong.IsDraggable);
            Assert.Equal(2, child.The<LearningProgressAnalytics>().ErrorCount);

            await child.Drag(right, game.Target.Outline);
            await child.Until(() => game.Round == 1);
            Assert.Equal((2, 1), (falses, invalid));
            var sentence = said.SkipWhile(line => line != "one").Take(5).ToList();
            Assert.Equal(["one", "plus", "two", "equals", "three"], sentence);
            Assert.Equal(game.CurrentSetup!.GivenNumber, game.BasketView.Objects.Count(place => place.Sprite != null));
        });
    }

    /// <summary>A basket dropped while a right one is praised goes home unjudged; the game is won after its last round,
    /// and only then scored.</summary>
    [Fact]
    public void ADropDuringThePraiseIsNotJudgedAndTheLastRoundWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SnackRush", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<SnackRushGame>();
            var events = child.The<BasketGameEvents>();
            var score = child.Model<ScoreModel>();
            var (judged, wonAfter, scoredBeforeWin) = (0, -1, false);
            events.OnMadeFalseStatement.AddSynchronousSubscriber((_, _) => judged++);
            events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => judged++);
            events.OnGameWon.AddSynchronousSubscriber(() => (wonAfter, scoredBeforeWin) = (game.Round, score.HasWon));
            await child.Until(() => game.IsRoundActive && game.CurrentDraggables.All(portion => portion.IsDraggable));
            var solver = new Solvers.E10.SnackRushSolver();
            await solver.Move(child);
            await child.Until(() => !game.IsRoundActive);
            var other = game.CurrentDraggables.First(portion => portion.IsDraggable);
            await child.Drag(other, game.Target.Outline);
            await child.Until(() => IsHome(other));
            Assert.Equal(1, judged);

            while (!score.HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            Assert.Equal((6, false), (wonAfter, scoredBeforeWin));
        }, timeout: 240);
    }

    /// <summary>
    /// A round's new snacks show in the basket that pops up home, where the one beside it, drawn after, paints the size that they wait
    /// for: repainted only where it changes, the first play looks as a full paint does (English, difficulty 0, seed 5, frame 780).
    /// </summary>
    [Fact]
    public void TheSnacksOfANewRoundAreRepaintedAsAFullPaintDrawsThem() =>
        Assert.Null(new SolveTrial().Try(new Run(TrialKind.Solve, "SnackRush", Language: "en", Difficulty: 0, Seed: 5)).Failure);

    private static bool IsHome(BasketDraggable portion) => portion.Transform.Parent == portion.HomeTransform
        && portion.Transform.LocalPosition.Length() < 0.01f;
}
