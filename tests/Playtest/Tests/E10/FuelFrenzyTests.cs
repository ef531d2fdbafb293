/*
 * Checks the fuel game's additions and one whole play of it. The first test makes the generator
 * draw many operations, collects them through its event and compares each with the limits of the
 * difficulty and with the can numbers the game would offer for that sum. The second drags a wrong
 * can and then the right one to the tank, watching errors, sprites and spoken lines, and lets the
 * solver finish the remaining rounds. Operands are named by their place in left + middle = right,
 * so RightOperand is the sum throughout.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.MathGame;
using Korvani.Common.Gameplay.MathGame.Generators;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.FuelFrenzy;

namespace Korvani.Playtest.Tests.E10;

public sealed class FuelFrenzyTests
{
    /// <summary>
    /// Enough draws that missing the largest sum by chance is very unlikely.
    /// </summary>
    private const int Draws = 300;

    /// <summary>Every addition a difficulty can draw stays within its addends and sum, and exactly one can holds the sum,
    /// among numbers 1 to 10.</summary>
    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(1, 5, 8)]
    [InlineData(2, 7, 10)]
    public void EveryAdditionFitsItsDifficultyAndOneCanHoldsTheSum(int level, int largestAddend, int largestSum)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FuelFrenzy", Difficulty = level });
        app.Play(async child =>
        {
            var game = child.The<FuelFrenzyGame>();
            var generator = child.The<AdditionGenerator>();
            // Waits for the game's own first operation, so the listener added next starts with the
            // draws that follow it.
            await child.Until(() => game.Current is not null);
            var drawn = new List<AdditionOperation>();
            generator.OnNewOperation.AddListener(drawn.Add);
            for (var draw = 0; draw < Draws; draw++)
                generator.GenerateNewAdditionOperation();
            Assert.All(drawn, operation =>
            {
                Assert.InRange(operation.LeftOperand, 1, largestAddend);
                Assert.InRange(operation.MiddleOperand, 1, largestAddend);
                Assert.Equal(operation.LeftOperand + operation.MiddleOperand, operation.RightOperand);
                // The smallest sum is 1 + 1 = 2. The upper limit is tighter than the addends
                // alone: at level 0 both may be 3, yet 3 + 3 = 6 must not be drawn because the sum
                // ends at 5.
                Assert.InRange(operation.RightOperand, 2, largestSum);
                // Asks for the numbers belonging to this drawn sum instead of reading the cans on
                // the screen, which show only one round.
                var numbers = game.CanNumbers(operation.RightOperand);
                Assert.Equal(game.Cans.Count, numbers.Distinct().Count());
                Assert.Single(numbers, number => number == operation.RightOperand);
                Assert.All(numbers, number => Assert.InRange(number, 1, 10));
            });
            // The range checks would also pass if only small sums came up; this one proves that
            // the top of the range is reached.
            Assert.Contains(drawn, operation => operation.RightOperand == largestSum);
        });
    }

    /// <summary>
    /// The boxes show the addends, the tank stays empty until the right can: a wrong can goes back and is an error; the right one shows
    /// the left drops followed by the middle drops in the tank and says the sum; the last round wins.
    /// </summary>
    [Fact]
    public void AWrongCanGoesBackAndTheRightOneFillsTheTankWithBothBoxesDrops()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FuelFrenzy", Difficulty = 1, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<FuelFrenzyGame>();
            var score = child.Model<ScoreModel>();
            var errors = 0;
            game.Tank.OnScoreAttemptFailed.AddListener(() => errors++);
            // A can that is not draggable yet could not be moved, so the round must be active and
            // the cans released first.
            await child.Until(() => game.IsRoundActive && game.Cans.All(can => can.Drag.IsDraggable));
            var operation = game.Current!;
            // Keyed by side, which also demands that no two boxes share one, as ToDictionary
            // throws on a duplicate key.
            var boxes = child.All<AdditionItemBox>().ToDictionary(box => box.Operand.OperandSide);
            Assert.Equal(operation.LeftOperand, Shown(boxes[MathOperandSide.LeftOperand]).Count);
            Assert.Equal(operation.MiddleOperand, Shown(boxes[MathOperandSide.MiddleOperand]).Count);
            Assert.False(boxes[MathOperandSide.RightOperand].ItemBox.ActiveSelf);

            var wrong = game.Cans.First(can => can != game.RightCan);
            // Read before the drag, since afterwards the can is no longer at its place.
            var home = wrong.Transform.Position;
            await child.Drag(wrong, game.Tank);
            await child.Until(() => errors == 1);
            await child.Until(() => Vector3.Distance(wrong.Transform.Position, home) < 0.01f);
            Assert.False(boxes[MathOperandSide.RightOperand].ItemBox.ActiveSelf);

            // Listening starts only after the wrong can has gone home, so what was said when it
            // failed is mostly kept out of the list.
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            // The sprites are remembered before the right can is dragged, while this round's
            // addends are still shown.
            var (leftSprite, middleSprite) = (Shown(boxes[MathOperandSide.LeftOperand])[0].Sprite,
                Shown(boxes[MathOperandSide.MiddleOperand])[0].Sprite);
            Assert.NotSame(leftSprite, middleSprite);
            await child.Drag(game.RightCan!, game.Tank);
            await child.Until(() => boxes[MathOperandSide.RightOperand].ItemBox.ActiveSelf);
            var tank = Shown(boxes[MathOperandSide.RightOperand]);
            Assert.Equal(operation.RightOperand, tank.Count);
            // The order matters as well as the count: for 2 + 3 the first two drops carry the left
            // sprite and the other three the middle one.
            Assert.All(tank.Take(operation.LeftOperand), item => Assert.Same(leftSprite, item.Sprite));
            Assert.All(tank.Skip(operation.LeftOperand), item => Assert.Same(middleSprite, item.Sprite));
            await child.Until(() => game.Round == 1);
            // Skips whatever was heard before the first addend and compares the five lines from
            // there on; for 2 + 3 these are the words for 2, plus, 3, equals and 5.
            Assert.Equal([Word(operation.LeftOperand), "plus", Word(operation.MiddleOperand), "equals", Word(operation.RightOperand)],
                said.SkipWhile(line => line != Word(operation.LeftOperand)).Take(5));

            var solver = new Solvers.E10.FuelFrenzySolver();
            while (!score.HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            Assert.Equal(game.NumRounds, game.Round);
            // Still one error, so the rounds played by the solver added none.
            Assert.Equal(1, errors);
        }, timeout: 240);
    }

    /// <summary>
    /// Looks at the whole hierarchy, so an item that is active itself but sits in a hidden box does
    /// not count as shown.
    /// </summary>
    private static List<SpriteRenderer> Shown(AdditionItemBox box) => [.. box.Items.Where(item => item.SceneObject.ActiveInHierarchy)];

    private static string Word(int number) => Numbers.Words[number].En;
}
