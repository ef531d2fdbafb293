using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E203.BalloonPop;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Playtest.Tests.E203;

public sealed class BalloonPopTests
{
    /// <summary>Stops the scene's own spawning once it has begun and clears the sky, so that a test can run the spawner itself.</summary>
    private static async Task<BalloonPopSpawner> TakeOver(Child child)
    {
        var round = child.The<BalloonPopRound>();
        await child.Until(() => round.IsPopping);
        round.Spawner.DisableBalloonSpawning();
        round.ClearSky();
        await child.Until(() => round.BalloonContainer.ChildCount == 0);
        return round.Spawner;
    }

    private static IEnumerable<string?> LettersInTheAir(BalloonPopSpawner spawner) =>
        spawner.BalloonContainer.Children.Select(balloon => balloon.Get<LocalStringValue>()!.Value);

    /// <summary>
    /// With no chance of a right balloon, every fifth one is right all the same, as no run is longer than the threshold and one; and
    /// a wrong one never carries the round's letter, even where the pool holds another variable with the same text. Each tap on a wrong
    /// one is a mistake of the play.
    /// </summary>
    [Fact]
    public void RunsEndAfterTheThresholdAndWrongBalloonsNeverCarryTheRoundsLetter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BalloonPop", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            var spawner = await TakeOver(child);
            spawner.AdaptiveGameConfigs =
                [new BalloonPopConfig { CorrectBalloonSpawnChances = 0, MinSpawnIntervall = 0.2f, MaxSpawnIntervall = 0.3f, MinFlyTime = 60,
                    MaxFlyTime = 60 }];
            spawner.CorrectLetter.RuntimeValue = "m";
            spawner.LetterPool.PresetItems = [new StringVariable { PresetValue = "m" }, new StringVariable { PresetValue = "a" }];

            spawner.EnableBalloonSpawning();
            await child.Until(() => spawner.BalloonContainer.ChildCount >= 15);
            spawner.DisableBalloonSpawning();

            var letters = LettersInTheAir(spawner).Take(15).ToList();
            Assert.Equal([.. Enumerable.Range(0, 15).Select(index => index % 5 == 4 ? "m" : "a")], letters);

            // A wrong balloon tapped, twice, is a mistake each time; the right one is none.
            var balloons = spawner.BalloonContainer.Children.Take(5).Select(static balloon => balloon.Get<BalloonPopBalloon>()!).ToList();
            foreach (var balloon in balloons.Prepend(balloons[0]))
                balloon.Tap();
            Assert.Equal(5, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
        });
    }

    /// <summary>
    /// With the limit on, no balloon is added while the threshold's number are in the air, but an enable spawns one at once all the
    /// same; and a level beyond the list plays the first configuration.
    /// </summary>
    [Fact]
    public void TheLimitHoldsBalloonsBackButNotTheFirstOfAnEnableAndAnUnknownLevelPlaysTheFirstPace()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BalloonPop", Language = "de", Difficulty = 0 });
        app.Play(async child =>
        {
            var spawner = await TakeOver(child);
            var limited = new BalloonPopConfig
            {
                LimitSpawnedBalloons = true, BalloonOfSameTypeTreshold = 3, MinSpawnIntervall = 0.2f,
                MaxSpawnIntervall = 0.3f, MinFlyTime = 60, MaxFlyTime = 60
            };
            spawner.AdaptiveGameConfigs = [limited, new BalloonPopConfig()];
            spawner.AdaptivityLevel!.RuntimeValue = 2;

            spawner.EnableBalloonSpawning();
            Assert.Same(limited, spawner.CurrentGameConfig);
            await child.Wait(3);
            Assert.Equal(3, spawner.BalloonContainer.ChildCount);

            spawner.EnableBalloonSpawning();
            Assert.Equal(4, spawner.BalloonContainer.ChildCount);
            await child.Wait(2);
            Assert.Equal(4, spawner.BalloonContainer.ChildCount);
            spawner.DisableBalloonSpawning();
        });
    }
}
