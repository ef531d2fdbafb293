using Korvani.App;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Playtest.Tests.E3;

public sealed class BurpingVehiclePartsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SkippingBeforeOrAfterTheStonesCameAsksForStonesAndCanBeWon(bool afterTheStones)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingVehicleParts" });
        app.Play(async child =>
        {
            if (afterTheStones)
                await child.Until(() => child.Find<DraggableView>(stone => stone.Model.InSpawnBox) is not null);

            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => child.IsInputOn && child.Find<DraggableView>(stone => stone.Model.InSpawnBox) is not null);
        });
        app.Solve();
    }

    /// <summary>
    /// Each part is named to its end before the gargoyle asks for the next stones: the request said as the part flew to its place cut
    /// its name off ("engine", the longest with its article, at 0.3 of 0.5 s) with no touch to cut it.
    /// </summary>
    [Fact]
    public void APartIsNamedToItsEndBeforeTheNextRequest()
    {
        var cut = new List<string>();
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var app = new PlayHost(new HostServices { Seed = seed })
                .Start(new AppOptions { Scene = "BurpingVehicleParts", Language = "en" });
            using var cuts = new LinesCutShort(app);
            app.Solve();
            cut.AddRange(cuts.Cuts.Where(static cut => cut.IsCutByTheGame).Select(cut => $"seed {seed}: {cut}"));
        }

        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }
}
