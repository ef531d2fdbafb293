using Korvani.App;
using Korvani.Episodes.E2.BridgeOfNumbers;

namespace Korvani.Playtest.Tests.E2;

public sealed class BridgeOfNumbersTests
{
    /// <summary>The chaos monsters who wait at the bridge's far end stand whole in the picture, with room for their gestures.</summary>
    [Theory]
    [InlineData("BridgeOfNumbers")]
    [InlineData("BridgeOfNumbers2")]
    public void TheChaosMonstersStandWholeAtTheFarEnd(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        for (var second = 0; second < 10; second++)
        {
            app.Advance(1);
            var monsters = Scenes.Active.FindAll<BridgeOfNumbersView>().Single().ChaosMonsterAnimators;
            Assert.All(monsters, monster => Assert.InRange(Drawn.Around(monster).Max.X, 0, Camera.StandardView.XMax - 0.3f));
        }
    }
}
