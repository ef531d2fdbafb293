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
            var (game, fish, wrongs) = await ChooseAFish(child);
            var wrong = wrongs[0];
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
    /// <summary>
    /// The fourth mistake's reminder says the fish's letter between two clips; a wrong bubble met while it is said shows its mistake
    /// but does not say its own letter over the reminder, which would cut it off with the fish's letter still to come.
    /// </summary>
    [Fact]
    public void AWrongBubbleMetDuringTheReminderLeavesTheFishsLetterToBeHeard()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Language = "en", Difficulty = 0 });
        var heardTheFishsLetter = false;
        app.Play(async child =>
        {
            var (game, fish, wrong) = await ChooseAFish(child);
            for (var mistake = 1; mistake <= 3; mistake++)
            {
                await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
                await child.Wait(4);
            }

            await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
            await child.Wait(0.3f);
            var another = wrong.First(bubble => bubble.AudioClip != wrong[0].AudioClip);
            await game.OnWrongBubble(fish, another, CancellationToken.None);
            for (var frame = 0; frame < 5 * Runtime.FramesPerSecond && !heardTheFishsLetter; frame++)
            {
                await Wait.NextFrame(phase: FramePhase.EndOfFrame);
                heardTheFishsLetter = AudioSource.IsAnyPlaying(clip => clip == fish.AudioClip);
            }

            Assert.Equal(5, game.NumberOfMistakes);
        }, timeout: 60);

        Assert.True(heardTheFishsLetter);
    }

    /// <summary>Taps the first fish once the game lets the child, and finds the bubbles that it does not eat.</summary>
    private static async Task<(HungryFishController Game, HungryFishCreature Fish, List<HungryFishBubble> Wrong)> ChooseAFish(Child child)
    {
        var game = child.The<HungryFishController>();
        await child.Until(() => game.Bubbles.Count > 0 && child.IsInputOn);
        var fish = game.Fishes[0];
        await child.Tap(fish);
        await child.Until(() => game.IsFishSelected);
        return (game, fish, [.. game.Bubbles.Where(bubble => !string.Equals(bubble.Value, fish.ValidLetter, StringComparison.OrdinalIgnoreCase))]);
    }
}
