using Korvani.App;
using Korvani.Episodes.E12.ToySlide;

namespace Korvani.Playtest.Tests.E12;

public sealed class ToySlideTests
{
    /// <summary>
    /// A stretch holds at most one toy, never three stones and never three empty lanes without a toy; one filled without a toy has
    /// stones and a way through. A toy never lies in the lane that Ziziv slides in, so that none is caught without steering.
    /// </summary>
    [Fact]
    public void EveryStretchLeavesAWayThroughAndHoldsAtMostOneToy()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ToySlide" });
        app.Play(child =>
        {
            var part = child.The<ToySlideGameController>().SlideParts[2];
            var picture = Sprite.Stock("kite");
            for (var fill = 0; fill < 400; fill++)
            {
                part.HideEverything();
                var avoid = fill % 3;
                if (fill % 2 == 0)
                    part.PopulateLane(3, picture, avoid);
                else
                    part.PopulateWithNoToy();
                var (stones, toys) = (part.Obstacles.Count(stone => stone.ActiveSelf), part.Toys.Count(toy => toy.SceneObject.ActiveSelf));
                Assert.InRange(toys, 0, fill % 2 == 0 ? 1 : 0);
                Assert.InRange(stones, toys == 1 ? 0 : 1, 2);
                Assert.Equal(toys == 1, part.IsToySpawned);
                Assert.False(part.Toys[avoid].SceneObject.ActiveSelf);
            }

            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// However often the stretches are refilled, each toy lies on the slide at most once, and a toy that went by uncaught comes back
    /// into the draw: the toys counted as out are exactly those lying on the slide.
    /// </summary>
    [Fact]
    public void EachToyLiesOnTheSlideOnceAndAMissedOneComesBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ToySlide" });
        app.Play(async child =>
        {
            var game = child.The<ToySlideGameController>();
            await child.Until(() => game.SpawnedToys.Count > 0 || game.IsReadyToEnd);
            var offered = new HashSet<int>();
            for (var refill = 0; refill < 60; refill++)
            {
                game.HandleSpawning();
                var lying = game.SlideParts.SelectMany(part => part.Toys).Where(toy => toy.SceneObject.ActiveSelf).Select(toy => toy.Value)
                    .ToList();
                Assert.Equal(lying.Count, lying.Distinct().Count());
                Assert.Equal(lying.Order(), game.SpawnedToys.Order());
                offered.UnionWith(lying);
                await child.Wait(0.05f);
            }

            Assert.Equal(Enumerable.Range(0, game.NumberOfToysToCollect), offered.Order());
        });
    }

    /// <summary>A stone hit while a toy speeds the slide up starts its slow-down from the starting speed, not
    /// from the faster one.</summary>
    [Fact]
    public void AStoneCutsASpeedUpShort()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ToySlide" });
        app.Play(async child =>
        {
            var game = child.The<ToySlideGameController>();
            var start = game.BackgroundScroller.ScrollingSpeed;
            game.ToyCollected(0);
            await child.Wait(0.6f);
            Assert.True(game.BackgroundScroller.ScrollingSpeed > start + game.SpeedChangeValue / 2);
            game.CollisionWithObstacle();
            await child.Wait(0.05f);
            Assert.InRange(game.BackgroundScroller.ScrollingSpeed, start - game.SpeedChangeValue, start);
            await child.Wait(2);
            Assert.Equal(start, game.BackgroundScroller.ScrollingSpeed, 3);
        });
    }
}
