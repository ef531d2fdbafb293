using Korvani.App;
using Korvani.Common.Services.Help.Older;
using Korvani.Episodes.E2.BakingCake;

namespace Korvani.Playtest.Tests.E2;

public sealed class BakingCakeTests
{
    /// <summary>
    /// Played by its solver through the tutorial, the cake asks for each ingredient after the first, however many copies the first
    /// has: a first ingredient of a single copy ended the tutorial as it was counted, and the next one came onto the card unasked.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void EachIngredientAfterTheFirstIsAskedFor(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCake", Language = language });
        (string Word, int Amount)[] recipe = [];
        app.Play(async child =>
        {
            var game = child.Model<BakingCakeModel>();
            await child.Until(() => game.OnSetAmountOfIngredients.Value.Length > 0);
            recipe = game.OnSetAmountOfIngredients.Value;
        });

        app.Solve();

        Assert.Equal(1, recipe[0].Amount);
        Assert.Equal(recipe.Length - 1, app.Journal.Lines.Count(line => line.Key == "E2.BakingCakeLines.NowWeNeed"));
    }

    /// <summary>
    /// "Press the oven's knob" is shown on the knob: while the oven bakes, the pen presses and holds it, both in the first play's
    /// demonstration and when help is asked. It rubbed to and fro over the oven's window, as it does on the bowl for stirring.
    /// </summary>
    [Fact]
    public void WhileTheOvenBakesThePenHoldsItsKnob()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCake", Language = "en" });
        var game = app.Model<BakingCakeModel>();
        var help = app.Model<HelpModel>();
        var knob = Scenes.Active.FindAll<BakingCakeTutorialView>()[0].OvenKnob.Position;
        List<Vector3> held = [];
        var rubs = 0;
        using var holding = help.OnClickAndHoldWithStylus.Subscribe(hold => held.Add(hold.From));
        using var rubbing = help.OnMoveStylus.Where(_ => game.State.Value == BakingCakeState.Baking).Subscribe(_ => rubs++);
        var isAsked = false;
        app.Solve(async child =>
        {
            if (isAsked || game.State.Value != BakingCakeState.Baking)
                return;

            await child.Until(() => held.Count > 0 && !help.IsStylusHelpPlaying.Value && help.IsEnabled && child.IsInputOn);
            isAsked = true;
            help.RequestHelp();
            await child.Until(() => !help.IsStylusHelpPlaying.Value);
        });

        Assert.True(isAsked);
        Assert.Equal([knob, knob], held);
        Assert.Equal(0, rubs);
    }
}
