using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E12.FlowerOrchestra;
using Korvani.Episodes.E12.FruitOrchestra;

namespace Korvani.Playtest.Tests.E12;

public sealed class OrchestraTests
{
    /// <summary>
    /// The longest tune that the singers allow, twice each but the last, is drawn every time without a singer twice in a row, though
    /// the last draw finds only one other singer left; the singer at the swap has not sung before it and differs from the next one.
    /// </summary>
    [Fact]
    public void TheTuneNeverRepeatsASingerInARow()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlowerOrchestra", Difficulty = 2 });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var generator = child.The<OrchestraSequenceGenerator>();
            var singers = generator.ItemsInScene.RuntimeItems.Count;
            generator.SequenceLength.RuntimeValue = 2 * singers - 1;
            generator.ExchangeIndexForLevel = singers - 2;
            for (var draw = 0; draw < 30; draw++)
            {
                generator.GenerateSequence();
                var tune = generator.CurrentSequence.RuntimeItems;
                var swap = generator.ExchangeIndex.RuntimeValue;
                Assert.Equal(2 * singers - 1, tune.Count);
                Assert.All(Enumerable.Range(1, tune.Count - 1), index => Assert.NotSame(tune[index - 1], tune[index]));
                Assert.DoesNotContain(tune[swap], tune.Take(swap));
            }
        });
    }

    /// <summary>The swapped flower is replaced from the swap on, every time it comes, and the giggler sings those parts.</summary>
    [Fact]
    public void TheGigglerTakesEveryLaterPartOfTheFlower()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlowerOrchestra", Difficulty = 2 });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var swap = child.The<OrchestraChaosMonsterTransition>();
            var flowers = child.All<OrchestraItem>().Select(flower => flower.SceneObject).ToList();
            var tune = swap.ItemSequence.RuntimeItems;
            tune.Clear();
            tune.AddRange([flowers[0], flowers[1], flowers[2], flowers[1]]);
            swap.IndexToExchange.RuntimeValue = 1;
            swap.SetTargetFlower();
            swap.ExchangeFlowerWithGiggleObject();
            var giggler = swap.GiggleItem!;
            Assert.Equal([flowers[0], giggler, flowers[2], giggler], tune);
            Assert.False(flowers[1].ActiveSelf);
        });
    }

    /// <summary>
    /// The giggler dropped in a singer's place stands there on its shadow, and is touched where it is drawn: it floated a head above
    /// its shadow, its top half above where a touch found it.
    /// </summary>
    [Theory]
    [InlineData("FlowerOrchestra")]
    [InlineData("FruitOrchestra")]
    public void TheGigglerStandsWhereTheSingerStood(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Difficulty = 2 });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var swap = child.The<OrchestraChaosMonsterTransition>();
            var singer = child.All<OrchestraSequenceObject>().First().SceneObject;
            swap.ItemSequence.RuntimeItems.Clear();
            swap.ItemSequence.RuntimeItems.Add(singer);
            swap.IndexToExchange.RuntimeValue = 0;
            var visit = child.The<OrchestraRounds>().ChaosMonsterVisit;
            visit.Play();
            await child.Until(() => !visit.IsPlaying);

            var giggler = swap.GiggleItem!;
            var drawn = Drawn.Around(giggler.Transform.Find("Look")!);
            var touched = giggler.Require<Collider>().Bounds;
            Assert.InRange(drawn.Min.Y - swap.Spot.Y, -0.2f, 0.2f);
            Assert.True(drawn.Min.Y >= touched.Min.Y - 0.2f && drawn.Max.Y <= touched.Max.Y + 0.4f,
                $"Drawn from {drawn.Min.Y:0.00} to {drawn.Max.Y:0.00}, touched from {touched.Min.Y:0.00} to {touched.Max.Y:0.00}.");
        });
    }

    /// <summary>
    /// A won concert, which the app then leaves for the story, sends its statistics once, with the wrong taps counted, also as the
    /// errors of the report of the play (which said 0 beside any number of wrong flowers).
    /// </summary>
    [Fact]
    public void AWonConcertSendsItsStatisticsOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlowerOrchestra", Difficulty = 0 });
        var sent = 0;
        app.Play(async child =>
        {
            Korvani.Common.Services.KorvaniAnalytics.AnalyticsService.OnEventStored.AddListener(stored =>
                sent += stored.Name.Contains("Minigame", StringComparison.OrdinalIgnoreCase) ? 1 : 0);
            var rounds = child.The<OrchestraRounds>();
            await child.Until(() => rounds.Next is not null && child.IsInputOn);
            var wrong = child.All<OrchestraItem>().First(flower => flower != rounds.Next);
            await child.Tap(wrong);
            Assert.Equal(1, rounds.Mistakes.RuntimeValue);
            Assert.Equal(1, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
        });
        app.Solve();
        app.Advance(3);
        Assert.True(sent == 1, $"sent {sent}");
    }

    /// <summary>A dance started twice is still stopped by one stop: the second start ends the first.</summary>
    [Fact]
    public void OneStopEndsADanceStartedTwice()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FlowerOrchestra", Difficulty = 0 });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var singer = child.All<OrchestraItem>().First();
            var sung = 0;
            singer.OnSang.AddListener(() => sung++);
            singer.FinalDance();
            singer.FinalDance();
            await child.Wait(4);
            Assert.True(sung > 0);
            singer.StopFinalDance();
            var before = sung;
            await child.Wait(6);
            Assert.Equal(before, sung);
        });
    }

    /// <summary>
    /// The fruits are each at least a quarter of the picture high, whole in it and clear of Ziziv: they stood small on the worktop, under
    /// a kitchen wall that was most of the picture.
    /// </summary>
    [Fact]
    public void TheFruitsAreLargeAndWholeInThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FruitOrchestra", Difficulty = 0 });
        app.Play(static child => child.UntilInputIsOn());
        var view = Camera.StandardView;
        var ziziv = Drawn.Around(Scenes.FindAll<Puppet>().Single(static puppet => puppet.SceneObject.Name == "Ziziv"));
        var fruits = Scenes.FindAll<OrchestraFruit>().Select(static fruit => Drawn.Around(fruit.FruitAnimator)).ToList();
        Assert.Equal(4, fruits.Count);
        Assert.All(fruits, fruit =>
        {
            Assert.True(fruit.Size.Y >= view.Height / 4, $"A fruit {fruit.Size.Y:0.00} high in a picture {view.Height:0.00} high.");
            Assert.True(fruit.Min.X >= view.XMin + 0.3f && fruit.Max.X <= view.XMax - 0.3f && fruit.Min.X > ziziv.Max.X,
                $"A fruit from {fruit.Min.X:0.00} to {fruit.Max.X:0.00}, Ziziv to {ziziv.Max.X:0.00}.");
        });
    }

    /// <summary>The chaos monster's giggle wakes every fruit at once, their eyes on the giggler, and is gone just after.</summary>
    [Fact]
    public void TheGiggleWakesEveryFruit()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FruitOrchestra", Difficulty = 0 });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var fruits = child.All<OrchestraFruit>();
            var call = fruits[0].Eyes[0].LookAtTarget!.SceneObject;
            Assert.NotNull(call.Get<FruitOrchestraWakeUpCall>());
            Assert.Equal(4, fruits.Count);
            Assert.All(fruits, fruit =>
            {
                Assert.True(fruit.IsAwake);
                Assert.All(fruit.Eyes, eye => Assert.Same(call.Transform, eye.LookAtTarget));
            });
            Assert.False(call.ActiveSelf);
        });
    }
}
