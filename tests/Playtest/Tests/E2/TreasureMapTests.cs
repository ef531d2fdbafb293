using Korvani.App;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E2.TreasureMap;
using Korvani.Episodes.E2.TreasureMap.Chamber;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Playtest.Tests.E2;

/// <summary>The map is won by counting: crates of the wanted fruit that hold the wrong amount are wrong.</summary>
public sealed class TreasureMapTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    public void CratesOfTheWantedFruitWithAnAmountThatNoPartAsksForAreWrong(int difficulty, int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed })
            .Start(new AppOptions { Scene = "TreasureMap", Difficulty = difficulty });
        app.Advance(1);
        app.Model<TutorialModel>().SkipTutorial();
        var game = app.Model<TreasureMapModel>();
        var wrongChoices = 0;
        game.OnWrongChoice += () => wrongChoices++;
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && child.Model<ChamberContainer>().FirstCollectible is not null);
            var crates = child.Model<ChamberContainer>().Chambers.Select(chamber => (chamber, content: chamber.Content.Value!.Value))
                .ToList();
            var wanted = crates.Where(crate => crate.content.IsCollectible).Select(crate => crate.content.Amount).ToList();
            var decoys = crates.Where(crate => crate.content is { IsCollectible: false } && crate.content.Value == game.TargetItemIndex)
                .ToList();

            Assert.NotEmpty(decoys);
            Assert.All(decoys, decoy => Assert.DoesNotContain(decoy.content.Amount, wanted.Append(wanted.Sum())));
            Assert.DoesNotContain(wanted.Sum(),
                decoys.SelectMany((one, index) => decoys.Skip(index + 1).Select(other => one.content.Amount + other.content.Amount)));
            Assert.All(crates.Where(crate => crate.content.Value != game.TargetItemIndex),
                crate => Assert.False(crate.content.IsCollectible));

            await child.Stroke(TrailLayout.Home.ToVector3(), decoys[0].chamber.Position);
            await child.Until(() => wrongChoices > 0 && !child.Model<PathFollowerModel>().IsFollowingPath.Value);
        });

        Assert.Equal(1, wrongChoices);
        Assert.Equal(game.TargetTotalValue, game.RemainingTotalValue);
    }

    /// <summary>
    /// Skipped as the captain says to look at the order, the tutorial gives the touch back: what is wanted is said at once, and the
    /// touch stays away until it has been, so that no way that the child draws is cut off as the order begins. The order came only once
    /// the cut line's length had passed in silence, the touch on meanwhile, and a way drawn then was cut short as it began: the captain
    /// stopped short of the crate chosen, and no error was counted.
    /// </summary>
    [Fact]
    public void SkippedAsTheOrderIsAskedForWhatIsWantedIsSaidAtOnceBeforeTheChildDraws()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TreasureMap", Language = "de" });
        app.RunUntil(() => Said("Order").Any(), 30);
        app.Advance(0.3);
        app.Model<TutorialModel>().SkipTutorial();
        var skipped = Time.UnscaledElapsed;
        app.Play(async child =>
        {
            await child.Wait(0.2f);
            Assert.False(child.IsInputOn);
            await child.Until(() => child.IsInputOn);
        });

        Assert.Single(Said("WeNeed"), at => at - skipped < 0.5f);

        IEnumerable<float> Said(string line) => app.Journal.Sounds
            .Where(sound => sound.Clip is Line said && said.Key.EndsWith($"TreasureMapLines.{line}", StringComparison.Ordinal))
            .Select(static sound => sound.At);
    }

    /// <summary>
    /// A stroke that the child drew just over a unit from the walker sets it off, and it walks as far as the finger went: the stroke's
    /// points lie more than half a unit apart, and measured along them alone it was taken for a tap.
    /// </summary>
    [Theory]
    [InlineData("TreasureMap")]
    [InlineData("TreasureMap2")]
    public void AStrokeJustOverAUnitLongSetsTheWalkerOff(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Play(async child =>
        {
            await child.Until(() => app.Journal.Lines.Any(static line => line.Key.EndsWith("Lines.Draw", StringComparison.Ordinal)));
            await child.Until(() => child.IsInputOn && !child.HearsVoice);
            var walker = child.The<PathFollowerView>();
            var from = walker.Position.XY();
            var to = from + new Vector2(0, 1.1f);
            await child.Stroke([from, to]);
            await child.Wait(1);
            Assert.True(Vector2.Distance(walker.Position.XY(), to) < 0.1f, $"the walker rests at {walker.Position.XY()}, not at {to}");
        });
    }
}
