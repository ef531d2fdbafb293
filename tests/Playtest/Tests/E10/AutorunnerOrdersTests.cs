using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E10.AutorunnerOrders;

namespace Korvani.Playtest.Tests.E10;

public sealed class AutorunnerOrdersTests
{
    /// <summary>
    /// Every stall that comes round offers three different amounts within the level's range: exactly one of the amount ordered, and the
    /// others at least the level's distance from it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2)]
    [InlineData(1, 10, 2)]
    [InlineData(2, 10, 1)]
    public void EveryStallOffersTheOrderOnceBesideAmountsThatDifferFromIt(int level, int highest, int distance)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AutorunnerOrders", Difficulty = level });
        app.Play(async child =>
        {
            Scenes.Find<MinigameTutorial>()!.SkipTutorial();
            var game = child.The<AutorunnerOrdersController>();
            await child.Until(() => game.IsTakingOrders);
            var stalls = child.All<AutorunnerOrdersStall>();
            for (var lay = 0; lay < 100; lay++)
            {
                var stall = stalls[lay % stalls.Count];
                stall.Lay();
                var amounts = stall.Baskets.Select(basket => basket.Count).ToList();
                Assert.Single(amounts, amount => amount == game.Amount);
                Assert.Equal(amounts.Count, amounts.Distinct().Count());
                Assert.All(amounts, amount => Assert.InRange(amount, 1, highest));
                Assert.All(amounts.Where(amount => amount != game.Amount), amount =>
                    Assert.True(Math.Abs(amount - game.Amount) >= distance));
            }
        });
    }

    /// <summary>
    /// A basket of another amount makes the characters count again: it is an error of the round, the order stands, and the stall's other
    /// baskets can no longer be picked. The basket ordered then ends the round, and the next order is a new one; the game is not won
    /// before the last order.
    /// </summary>
    [Fact]
    public void AWrongBasketIsAnErrorAndTheOrderStandsUntilTheRightOneComes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AutorunnerOrders", Difficulty = 1, Language = "en" });
        app.Play(async child =>
        {
            Scenes.Find<MinigameTutorial>()!.SkipTutorial();
            var rounds = new List<string>();
            AnalyticsService.OnEventStored.AddListener(stored =>
            {
                if (stored.Name.Contains("round", StringComparison.OrdinalIgnoreCase))
                    rounds.Add(stored.Payload.ToJson());
            });
            var game = child.The<AutorunnerOrdersController>();
            await child.Until(() => game.IsTakingOrders);
            var order = game.Amount;

            var wrong = await Offered(child, basket => basket.Count != order);
            var stall = child.All<AutorunnerOrdersStall>().Single(candidate => candidate.Baskets.Contains(wrong));
            await child.Tap(wrong);
            await child.Until(() => wrong.Now == AutorunnerOrdersBasket.State.Gone && game.Pending is null);
            Assert.Equal(order, game.Amount);
            Assert.Empty(rounds);
            Assert.All(stall.Baskets, basket => Assert.NotEqual(AutorunnerOrdersBasket.State.Offered, basket.Now));

            var right = await Offered(child, basket => basket.Count == order);
            await child.Tap(right);
            await child.Until(() => game.Delivered == 1);
            var round = Assert.Single(rounds);
            Assert.Contains("{\"Name\":\"Learning Progress Error Count\",\"Value\":\"1\"}", round);
            Assert.NotEqual(order, game.Amount);
            Assert.False(child.Model<ScoreModel>().HasWon);
        }, timeout: 120);
    }

    private static async Task<AutorunnerOrdersBasket> Offered(Child child, Func<AutorunnerOrdersBasket, bool> wanted)
    {
        AutorunnerOrdersBasket? found = null;
        await child.Until(() => (found = child.All<AutorunnerOrdersBasket>().FirstOrDefault(basket =>
            basket.Now == AutorunnerOrdersBasket.State.Offered && wanted(basket)
            && basket.Transform.Position.X is > AutorunnerOrdersScene.ZodiX + 3 and < 8.5f)) is not null);
        return found!;
    }
}
