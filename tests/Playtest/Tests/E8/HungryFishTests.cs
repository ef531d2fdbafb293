using Korvani.App;
using Korvani.Episodes.E8.HungryFish;

namespace Korvani.Playtest.Tests.E8;

public sealed class HungryFishTests
{
    /// <summary>Each letter has its bubbles big and small in turn, every bubble and jellyfish on a spot of its own.</summary>
    [Fact]
    public void TheSeaHoldsEveryLettersBubblesInBothCasesOnSpotsOfTheirOwn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<HungryFishController>();
            await child.Until(() => game.Bubbles.Count > 0);
            Assert.Equal(game.Fishes.Length * game.MaxNumberOfEachLetter, game.Bubbles.Count);
            foreach (var fish in game.Fishes)
            {
                var own = game.Bubbles.Where(bubble => string.Equals(bubble.Value, fish.ValidLetter, StringComparison.OrdinalIgnoreCase)).ToList();
                Assert.Equal(game.MaxNumberOfEachLetter, own.Count);
                Assert.Equal(game.MaxNumberOfEachLetter / 2, own.Count(bubble => bubble.Value == fish.ValidLetter));
            }

            var spots = game.Bubbles.Select(bubble => bubble.Transform.Position).Concat(game.Obstacles.Select(obstacle => obstacle.Transform.Position)).ToList();
            Assert.Equal(spots.Count, spots.Distinct().Count());
        });
    }

    /// <summary>
    /// Mistakes are counted over the whole game: the second, sixth and tenth bring the wrong letter's correction, the fourth and eighth
    /// the fish's own letter, and the odd ones only the letter that was met.
    /// </summary>
    [Fact]
    public void EverySecondMistakeIsCorrectedAndEveryFourthRemindsOfTheFishsLetter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<HungryFishController>();
            await child.Until(() => game.Bubbles.Count > 0 && child.IsInputOn);
            var fish = game.Fishes[0];
            await child.Tap(fish);
            await child.Until(() => game.IsFishSelected);
            var wrong = game.Bubbles.First(bubble => !string.Equals(bubble.Value, fish.ValidLetter, StringComparison.OrdinalIgnoreCase));
            for (var mistake = 1; mistake <= 10; mistake++)
            {
                var heard = app.Journal.Lines.Count();
                await game.OnWrongBubble(fish, wrong, CancellationToken.None);
                await child.Wait(4);
                var lines = app.Journal.Lines.Skip(heard).Select(line => line.Key).ToList();
                Assert.Equal(mistake % 4 == 0, lines.Any(key => key.StartsWith("E8.HungryFishLines.FourthMistake", StringComparison.Ordinal)));
                Assert.Equal(mistake % 4 == 2, lines.Any(key => key.StartsWith("E8.HungryFishLines.SecondMistake", StringComparison.Ordinal)));
            }

            Assert.Equal(10, game.NumberOfMistakes);
            Assert.Contains(wrong, game.Bubbles);
        }, timeout: 120);
    }
}
