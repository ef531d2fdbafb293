using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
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
                var own = game.Bubbles.Where(bubble => string.Equals(bubble.Value, fish.ValidLetter, StringComparison.OrdinalIgnoreCase))
                    .ToList();
                Assert.Equal(game.MaxNumberOfEachLetter, own.Count);
                Assert.Equal(game.MaxNumberOfEachLetter / 2, own.Count(bubble => bubble.Value == fish.ValidLetter));
            }

            var spots = game.Bubbles.Select(bubble => bubble.Transform.Position)
                .Concat(game.Obstacles.Select(obstacle => obstacle.Transform.Position)).ToList();
            Assert.Equal(spots.Count, spots.Distinct().Count());
        });
    }

    /// <summary>
    /// Mistakes are counted over the whole game, each one of the play: the second, sixth and tenth bring the wrong letter's
    /// correction, the fourth and eighth the fish's own letter, and the odd ones only the letter that was met.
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
                await VoiceTurns.Quiet(CancellationToken.None);
                var heard = app.Journal.Lines.Count();
                await game.OnWrongBubble(fish, wrong, CancellationToken.None);
                await child.Wait(4);
                var lines = app.Journal.Lines.Skip(heard).Select(line => line.Key).ToList();
                Assert.Equal(mistake % 4 == 0,
                    lines.Any(key => key.StartsWith("E8.HungryFishLines.FourthMistake", StringComparison.Ordinal)));
                Assert.Equal(mistake % 4 == 2,
                    lines.Any(key => key.StartsWith("E8.HungryFishLines.SecondMistake", StringComparison.Ordinal)));
            }

            Assert.Equal(10, game.NumberOfMistakes);
            Assert.Equal(10, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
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

    /// <summary>
    /// What the game tells the child is heard whole: a wrong bubble met while it speaks, be it the second mistake's correction, the
    /// fish's letter help, the letter help or the letter of a bubble just eaten, shows its mistake and counts, but says neither its
    /// letter nor a correction over it.
    /// </summary>
    [Theory]
    [InlineData("correction")]
    [InlineData("fish help")]
    [InlineData("letter help")]
    [InlineData("bubble eaten")]
    public void AWrongBubbleMetWhileTheGameSpeaksCutsNothingOff(string speaking)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);
        var mistakes = 0;
        app.Play(async child =>
        {
            var (game, fish, wrong) = await ChooseAFishInQuiet(child);
            switch (speaking)
            {
                case "correction":
                    await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
                    await child.Wait(1);
                    await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
                    break;
                case "fish help":
                    game.PlayFishLetterHelp();
                    break;
                case "letter help":
                    game.HungryFishAudios.PlayLetterHelp();
                    break;
                case "bubble eaten":
                    game.OnCorrectBubble(fish, game.Bubbles.First(bubble => !wrong.Contains(bubble)), CancellationToken.None).Forget();
                    break;
            }

            var before = game.NumberOfMistakes;
            await child.Wait(0.3f);
            await game.OnWrongBubble(fish, wrong.First(bubble => bubble.AudioClip != wrong[0].AudioClip), CancellationToken.None);
            await child.Wait(5);
            mistakes = game.NumberOfMistakes - before;
        }, timeout: 60);

        Assert.Equal(1, mistakes);
        Assert.True(cuts.Cuts.Count == 0, string.Join("\n", cuts.Cuts));
    }

    /// <summary>
    /// A correction is not said over what began while the wrong bubble's letter was said: a right bubble eaten meanwhile is heard once
    /// the wrong letter has ended, which it cut off before, and the correction is left out.
    /// </summary>
    [Fact]
    public void ACorrectionIsNotSaidOverTheNextBubblesLetter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);
        var heard = 0;
        AudioClip? rightLetter = null;
        app.Play(async child =>
        {
            var (game, fish, wrong) = await ChooseAFishInQuiet(child);
            await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
            await child.Wait(1);
            (heard, rightLetter) = (app.Journal.Lines.Count(), fish.AudioClip);
            game.OnWrongBubble(fish, wrong[0], CancellationToken.None).Forget();
            await child.Wait(0.2f);
            await game.OnCorrectBubble(fish, game.Bubbles.First(bubble => !wrong.Contains(bubble)), CancellationToken.None);
            await child.Wait(4);
            Assert.Equal(2, game.NumberOfMistakes);
        }, timeout: 60);

        Assert.DoesNotContain(app.Journal.Lines.Skip(heard), line =>
            line.Key.StartsWith("E8.HungryFishLines.SecondMistake", StringComparison.Ordinal));
        Assert.Contains(app.Journal.Lines.Skip(heard), line => line == rightLetter);
        Assert.True(cuts.Cuts.Count == 0, string.Join("\n", cuts.Cuts));
    }

    /// <summary>
    /// The letter of a bubble eaten while something short is said, "Ouch!" at an obstacle or the letter of the bubble eaten just before,
    /// follows it, where it cut it off; one eaten while a correction is said, which would come long after the bite, is left out; an
    /// obstacle bumped into while a letter is said says no "Ouch!" over it. Nothing is cut off.
    /// </summary>
    [Theory]
    [InlineData("ouch", true)]
    [InlineData("bubble eaten", true)]
    [InlineData("correction", false)]
    [InlineData("ouch after", true)]
    public void ABubblesLetterAndWhatIsBeingSaidCutEachOtherNothingOff(string meanwhile, bool letterHeard)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);
        var (heard, letters, corrections) = (0, 0, 0);
        app.Play(async child =>
        {
            var (game, fish, wrong) = await ChooseAFishInQuiet(child);
            var right = game.Bubbles.Where(bubble => !wrong.Contains(bubble)).ToList();
            var obstacle = game.Obstacles[0].Transform;
            if (meanwhile == "correction")
            {
                await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
                await child.Wait(1);
            }

            heard = app.Journal.Lines.Count();
            switch (meanwhile)
            {
                case "ouch":
                    game.OnCollisionWithObstacle(obstacle);
                    break;
                case "bubble eaten":
                    game.OnCorrectBubble(fish, right[1], CancellationToken.None).Forget();
                    break;
                case "correction":
                    await game.OnWrongBubble(fish, wrong[0], CancellationToken.None);
                    break;
                case "ouch after":
                    game.OnCorrectBubble(fish, right[0], CancellationToken.None).Forget();
                    await child.Wait(0.2f);
                    game.OnCollisionWithObstacle(obstacle);
                    break;
            }

            if (meanwhile != "ouch after")
            {
                await child.Wait(0.2f);
                game.OnCorrectBubble(fish, right[0], CancellationToken.None).Forget();
            }

            await child.Wait(5);
            var said = app.Journal.Lines.Skip(heard).ToList();
            letters = said.Count(line => line == fish.AudioClip);
            corrections = said.Count(line => line.Key.StartsWith("E8.HungryFishLines.SecondMistake", StringComparison.Ordinal));
        }, timeout: 60);

        Assert.True(cuts.Cuts.Count == 0, string.Join("\n", cuts.Cuts));
        Assert.Equal(letterHeard, letters > 0);
        Assert.Equal(meanwhile == "correction" ? 2 : 0, corrections);
    }

    /// <summary>
    /// The tutorial ends with "Eat all the bubbles with that letter" once the fish has eaten its first bubble: said after that bubble's
    /// letter, not begun with it and cut off in the same frame.
    /// </summary>
    [Fact]
    public void TheTutorialsLastWordsFollowTheFirstBubblesLetter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Contains(app.Journal.Lines, line => line.Key == "E8.HungryFishLines.TutorialDone");
        Assert.DoesNotContain(cuts.Cuts, cut => cut.Line.Key == "E8.HungryFishLines.TutorialDone" && cut.Heard < 0.1f);
    }

    /// <summary>A fish chosen while the game's first line is said tells its letter when that line has ended.</summary>
    [Fact]
    public void AFishChosenDuringTheFirstLineSaysItsLetterAfterIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HungryFish", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E8.HungryFishLines.GameBegin.1"));
            await child.Wait(0.5f);
            var (_, fish, _) = await ChooseAFish(child);
            await child.Until(() => AudioSource.IsAnyPlaying(clip => clip == fish.AudioClip));
        }, timeout: 30);

        Assert.True(cuts.Cuts.Count == 0, string.Join("\n", cuts.Cuts));
    }

    /// <summary>
    /// Skips the tutorial, chooses a fish once the game's first line has been said and waits until its letter has been told too; the
    /// idle help stays off, so that nothing but what a test does speaks.
    /// </summary>
    private static async Task<(HungryFishController Game, HungryFishCreature Fish,
        List<HungryFishBubble> Wrong)> ChooseAFishInQuiet(Child child)
    {
        child.The<MinigameTutorial>().SkipTutorial();
        await child.Wait(0.5f);
        await VoiceTurns.Quiet(CancellationToken.None);
        var chosen = await ChooseAFish(child);
        chosen.Game.TutorialAndHelp.TenSecondsInActivityActionTimer.StopTimer();
        await VoiceTurns.Quiet(CancellationToken.None);
        return chosen;
    }

    /// <summary>Taps the first fish once the game lets the child, and finds the bubbles that it does not eat.</summary>
    private static async Task<(HungryFishController Game, HungryFishCreature Fish, List<HungryFishBubble> Wrong)> ChooseAFish(Child child)
    {
        var game = child.The<HungryFishController>();
        await child.Until(() => game.Bubbles.Count > 0 && child.IsInputOn);
        var fish = game.Fishes[0];
        await child.Tap(fish);
        await child.Until(() => game.IsFishSelected);
        return (game, fish,
            [.. game.Bubbles.Where(bubble => !string.Equals(bubble.Value, fish.ValidLetter, StringComparison.OrdinalIgnoreCase))]);
    }
}
