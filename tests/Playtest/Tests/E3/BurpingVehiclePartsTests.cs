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
}
