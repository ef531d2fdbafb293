using Korvani.Episodes.E6.NaturePark.Field;

namespace Korvani.Playtest.Tests.E6;

public sealed class PlantRulesTests
{
    private static readonly Seed Carrot = Seeds.Find("Carrot")!;

    [Fact]
    public void ASeedSownTodayNeedsWaterBeforeItGrowsAndDriesUpTwoDaysLaterWithout()
    {
        var sown = PlantRules.Sown(0, Carrot, today: 5);

        Assert.Equal(sown, PlantRules.OnDay(sown, Carrot, 5));
        var nextDay = PlantRules.OnDay(sown, Carrot, 6);
        Assert.Equal(0, nextDay.GrowthStage);
        Assert.False(nextDay.IsDead);
        Assert.True(PlantRules.OnDay(nextDay, Carrot, 7).IsDead);
    }

    [Fact]
    public void ADayIsHandledOnceHoweverOftenTheParkTellsIt()
    {
        var watered = PlantRules.Watered(PlantRules.Sown(0, Carrot, today: 5), 5);
        var grown = PlantRules.OnDay(watered, Carrot, 6);

        Assert.Equal(Carrot.GrowthStep, grown.GrowthStage);
        Assert.Equal(grown, PlantRules.OnDay(grown, Carrot, 6));
        Assert.Equal(grown, PlantRules.OnDay(PlantRules.OnDay(grown, Carrot, 6), Carrot, 5));
    }

    [Fact]
    public void WateredEveryDayItRipensAndAfterwardsStillNeedsWater()
    {
        var plant = PlantRules.Sown(0, Carrot, today: 0);
        var day = 0;
        for (; !plant.IsReadyForHarvest; day++)
            plant = PlantRules.OnDay(PlantRules.Watered(plant, day), Carrot, day + 1);

        Assert.Equal(3, day);
        Assert.Equal(Plant.Ripe, plant.GrowthStage);
        Assert.False(PlantRules.CanWater(PlantRules.Watered(plant, day), day));
        Assert.True(PlantRules.OnDay(PlantRules.OnDay(plant, Carrot, day + 1), Carrot, day + 2).IsDead);
        Assert.True(PlantRules.Harvested(plant).IsHarvested);
    }
}
