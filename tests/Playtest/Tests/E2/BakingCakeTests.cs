using Korvani.App;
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
}
