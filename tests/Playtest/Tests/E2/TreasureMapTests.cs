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
        using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "TreasureMap", Difficulty = difficulty });
        app.Advance(1);
        app.Model<TutorialModel>().SkipTutorial();
        var game = app.Model<TreasureMapModel>();
        var wrongChoices = 0;
        game.OnWrongChoice += () => wrongChoices++;
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && child.Model<ChamberContainer>().FirstCollectible is not null);
            var crates = child.Model<ChamberContainer>().Chambers.Select(chamber => (chamber, content: chamber.Content.Value!.Value)).ToList();
            var wanted = crates.Where(crate => crate.content.IsCollectible).Select(crate => crate.content.Amount).ToList();
            var decoys = crates.Where(crate => crate.content is { IsCollectible: false } && crate.content.Value == game.TargetItemIndex).ToList();

            Assert.NotEmpty(decoys);
            Assert.All(decoys, decoy => Assert.DoesNotContain(decoy.content.Amount, wanted.Append(wanted.Sum())));
            Assert.DoesNotContain(wanted.Sum(), decoys.SelectMany((one, index) => decoys.Skip(index + 1).Select(other => one.content.Amount + other.content.Amount)));
            Assert.All(crates.Where(crate => crate.content.Value != game.TargetItemIndex), crate => Assert.False(crate.content.IsCollectible));

            await child.Stroke(TrailLayout.Home.ToVector3(), decoys[0].chamber.Position);
            await child.Until(() => wrongChoices > 0 && !child.Model<PathFollowerModel>().IsFollowingPath.Value);
        });

        Assert.Equal(1, wrongChoices);
        Assert.Equal(game.TargetTotalValue, game.RemainingTotalValue);
    }
}
