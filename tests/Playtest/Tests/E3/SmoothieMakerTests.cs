using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.SmoothieMaker;

namespace Korvani.Playtest.Tests.E3;

public sealed class SmoothieMakerTests
{
    [Fact]
    public void AnEmptyGlassIsNeverTheOrderEvenBeforeAnythingIsOrdered()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SmoothieMaker" });
        SmoothieMakerGameController game = null!;
        MinigameTutorial tutorial = null!;
        app.Play(async child =>
        {
            (game, tutorial) = (child.The<SmoothieMakerGameController>(), child.The<MinigameTutorial>());
            await child.Wait(0.5f);
            Assert.Empty(game.HelperCreature.DesiredFruits);
            game.GiveGlassToHelper();
        });
        app.Advance(3);

        Assert.True(tutorial.IsTutorialActive);
        Assert.Equal(1, app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
        Assert.True(game.GlassDraggable.SceneObject.ActiveSelf);
    }

    [Fact]
    public void OnlyTheOrderedFruitsMakeTheOrderedSmoothieWhateverTheirOrder()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SmoothieMaker" });
        app.Play(async child =>
        {
            var game = child.The<SmoothieMakerGameController>();
            await child.Until(() => game.HelperCreature.DesiredFruits.Count == 2);
            var (first, second) = (game.HelperCreature.DesiredFruits[0], game.HelperCreature.DesiredFruits[1]);
            var other = game.FruitDraggables.First(fruit => fruit != first && fruit != second);
            (FruitDraggable[] Glass, bool IsOrder)[] cases =
            [
                ([second, first], true), ([first, second, other], false), ([first], false), ([first, first], false), ([], false),
            ];
            foreach (var (glass, isOrder) in cases)
            {
                game.GlassDraggable.UpdateFruitsInGlass(glass);
                Assert.Equal(isOrder, game.GlassDraggable.IsDesiredSmoothie(game.HelperCreature.DesiredFruits));
            }
        });
    }
}
