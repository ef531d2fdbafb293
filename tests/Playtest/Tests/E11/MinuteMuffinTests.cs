using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.MinuteMuffin;

namespace Korvani.Playtest.Tests.E11;

public sealed class MinuteMuffinTests
{
    /// <summary>Stirring in two spells counts on where it stopped: every second is spoken once, from ten downwards.</summary>
    [Fact]
    public void StirringCountsTheSecondsDownAcrossPauses()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MinuteMuffin", Language = "en" });
        app.Play(async child =>
        {
            var game = await ReachStage<E11MinuteMuffinsStirringStage>(child);
            await child.Until(() => child.IsInputOn);
            await child.Rub(game.Bowl, seconds: 3.5f, reach: new Vector2(1.2f, 0));
            await child.Wait(2);
            await child.Rub(game.Bowl, seconds: 3.5f, reach: new Vector2(1.2f, 0));
        });

        var counted = app.Journal.Lines.Select(line => MinuteMuffinLines.Counting.ToList().FindIndex(number => number.Key == line.Key))
            .Where(index => index >= 0).Select(index => index + 1).ToList();
        Assert.True(counted.Count >= 5, $"counted {string.Join(", ", counted)}");
        Assert.Equal(Enumerable.Range(0, counted.Count).Select(step => 10 - step), counted);
    }

    /// <summary>
    /// The oven cannot be opened before the ring; the clock has then swept from three o'clock to twenty past. Taken out at once the muffin
    /// has no dark top; left in, it goes fully dark and the game goes on all the same.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.2)]
    [InlineData(false, 1, 1)]
    public void TheOvenRingsAfterTwentyMinutesAndTheMuffinDarkensWhileItWaits(bool tapAtTheRing, double least, double most)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MinuteMuffin", Language = "en" });
        var burnt = -1f;
        TimeSpan shownAtTheRing = default;
        var tappedEarly = false;
        app.Play(async child =>
        {
            var oven = await ReachStage<E11MinuteMuffinsOvenStage>(child);
            await child.Until(() => child.IsInputOn && oven.Tin.SceneObject.ActiveInHierarchy);
            await child.Drag(oven.Tin, oven.OvenDoor);
            await child.Until(() => oven.BakingActive);
            await child.Tap(oven.OvenTappable);
            tappedEarly = !oven.BakingActive || oven.Burning;
            await child.Until(() => oven.Burning);
            shownAtTheRing = oven.InputClock.TimeOfDay;
            if (tapAtTheRing)
                await child.Tap(oven.OvenTappable);
            await child.Until(() => !oven.StageActive && oven.IsStageFinishedFlag());
            burnt = oven.TargetMuffin.Color.A;
            await child.Until(() => child.The<E11MinuteMuffinController>().RunningStage is E11MinuteMuffinsFrostingStage);
        });

        Assert.False(tappedEarly);
        Assert.Equal(new TimeSpan(15, 20, 0), shownAtTheRing);
        Assert.InRange(burnt, least, most);
    }

    /// <summary>
    /// A second icing takes the place of the first on the muffin. On the shelf a lifted topping is replaced by one of its kind at once;
    /// the baker praises the first topping of a kind and not the second, and nothing is won before the tick.
    /// </summary>
    [Fact]
    public void TheLatestIcingShowsAndTheShelfRefillsWhatIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MinuteMuffin", Language = "en" });
        var score = app.Model<ScoreModel>();
        var shown = new List<int>();
        int shelfBefore = 0, shelfAfter = 0, praise = 0, wonBeforeTick = 0;
        string kind = "";
        app.Play(async child =>
        {
            var frosting = await ReachStage<E11MinuteMuffinsFrostingStage>(child);
            await child.Until(() => child.IsInputOn && frosting.Frostings.Count == 3);
            await child.Drag(frosting.Frostings[0], frosting.Cupcake);
            shown.Add(frosting.Chosen);
            await child.Drag(frosting.Frostings[1], frosting.Cupcake);
            shown.Add(frosting.Chosen);
            shown.Add(frosting.TargetCustomisationParent.Children.Count(icing => icing.SceneObject.ActiveSelf));
            await child.Tap(frosting.GreenButton);

            var decoration = await ReachStage<E11MinuteMuffinsDekoStage>(child);
            await child.Until(() => child.IsInputOn && decoration.OnShelf.Count() == 8);
            shelfBefore = decoration.OnShelf.Count();
            var topping = decoration.OnShelf.First(item => !item.IsFun);
            kind = topping.SceneObject.Name;
            await child.Drag(topping, decoration.Muffin);
            await child.Wait(2);
            await child.Drag(decoration.OnShelf.First(item => item.SceneObject.Name == kind), decoration.Muffin);
            await child.Wait(2);
            shelfAfter = decoration.OnShelf.Count(item => item.SceneObject.Name == kind);
            praise = app.Journal.Lines.Count(line => MinuteMuffinLines.NiceTopping.Any(nice => nice.Key == line.Key));
            wonBeforeTick = score.Score.Value;
        });

        Assert.Equal([0, 1, 1], shown);
        Assert.Equal(8, shelfBefore);
        Assert.Equal(1, shelfAfter);
        Assert.Equal(1, praise);
        Assert.Equal(0, wonBeforeTick);
    }

    /// <summary>The oven, with the clock on it, stands clear of the green tick in the corner below, which lay over its corner while
    /// the muffin was iced.</summary>
    [Fact]
    public void TheOvenStandsClearOfTheTick()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MinuteMuffin", Language = "en" });
        app.Play(async child =>
        {
            var frosting = await ReachStage<E11MinuteMuffinsFrostingStage>(child);
            await child.Until(() => child.IsInputOn && frosting.Frostings.Count == 3);
        });

        var oven = Scenes.FindByName("Oven")!.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled).ToList();
        Assert.Contains(Scenes.FindAll<Button>(), static button => button.Name == "FinishButton" && button.IsActiveAndEnabled);
        Assert.Empty(Drawn.UnderCornerButtons(oven));
    }

    /// <summary>Skips the stages before <typeparamref name="T"/>, as the scene's skip does, and waits until it runs.</summary>
    private static async Task<T> ReachStage<T>(Child child) where T : class
    {
        var game = child.The<E11MinuteMuffinController>();
        while (game.RunningStage is not T)
        {
            await child.Until(() => game.RunningStage is not null);
            if (game.RunningStage is not T)
                game.SkipCurrentStage();
            await child.Wait(0.2f);
        }

        return (game.RunningStage as T)!;
    }
}
