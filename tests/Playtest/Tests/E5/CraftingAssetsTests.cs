/*
 * Plays the CraftingAssets scene in a PlayHost in two ways. One test goes through the whole game
 * by taps and swipes, round after round, and then reads the stored images back by role. The other
 * skips play: it sets the reels by hand, calls AssembleAsset and checks the category, label and
 * sorting order of the parts.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.CraftingAssets;

namespace Korvani.Playtest.Tests.E5;

public sealed class CraftingAssetsTests
{
    [Fact]
    public void EveryRoundIsBoundAndStoresItsOwnPropUnderItsRoleAndOnlyTheOutroWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CraftingAssets" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<CraftingAssetsController>();
            // A tap on the inactive button, before any reel has moved, must leave the game in
            // round 0.
            await child.Until(() => child.IsInputOn && game.InactiveButton.ActiveSelf);
            await child.Tap(game.InactiveButton);
            await child.Wait(1);
            Assert.Equal(0, game.CurrentRound);

            for (var round = 0; round < game.RoundCount; round++)
            {
                await child.Until(() => child.IsInputOn && game.PlayedRound == round);
                Assert.False(game.IsFinishUsable);
                // The remainder keeps the index within the first three reels however many rounds
                // there are: round 4 swipes reel 1.
                var reel = game.IconReels[round % 3];
                await child.Swipe(reel.CurrentMiddleElement, new Vector2(-3, 0));
                await child.Until(() => game.IsFinishUsable);
                await child.Tap(game.FinishButton);
                await child.Until(() => game.CurrentRound == round + 1);
                // Finishing a round moves CurrentRound on but scores nothing; the single point
                // comes after the loop.
                Assert.Equal(0, child.Model<ScoreModel>().Score.Value);
            }

            await child.Until(() => child.Model<ScoreModel>().Score.Value == 1);
            var content = child.The<UserContentService>();
            foreach (var role in game.AssetArrangement)
                Assert.Single(content.LoadImages(content.GetCurrentMetaData(role.ToString())));
            Assert.All(game.AssetPreviewObjects, prop => Assert.True(prop.ActiveSelf));
        });
    }

    [Theory]
    [InlineData("stick", "rock", "grass", "hedgehog", "grass_hedgehog", 5)]
    [InlineData("flower", "rock", "grass", "base", "grass", 2)]
    [InlineData("stick", "tree", "snow", "base", "snow", 2)]
    public void AStickOnARockMakesAHedgehogAndAnythingElseThePlainProp(string top, string middle, string bottom, string body, string feet,
        int order)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CraftingAssets" });
        app.Advance(1);
        var game = Scenes.Find<CraftingAssetsController>()!;
        game.SetupRound(0);
        // Zip pairs the reels in order with top, middle and bottom. Slot 1 gets the label's index
        // and the other slots 0; a label the reel lacks would give -1.
        foreach (var (reel, label) in game.IconReels.Zip([top, middle, bottom]))
            reel.SpriteIndices =
                [.. reel.SpriteIndices.Select((_, slot) => slot == 1 ? Array.IndexOf(reel.SpriteResolverLabels, label) : 0)];

        game.AssembleAsset();
        var parts = game.AssetResolversPerRound[0].SpriteResolvers;
        // The middle reel names the category of all three parts. For stick, rock, grass they are
        // rock/stick, rock/hedgehog and rock/grass_hedgehog, the last at order 5; with a flower on
        // top the latter two are base and grass, at order 2.
        Assert.Equal((middle, top), (parts[0].Category, parts[0].Label));
        Assert.Equal((middle, body), (parts[1].Category, parts[1].Label));
        Assert.Equal((middle, feet), (parts[2].Category, parts[2].Label));
        Assert.Equal(order, parts[2].Require<Korvani.Engine.Drawing.SpriteRenderer>().SortingOrder);
        Assert.All(parts, part => Assert.NotNull(part.ActiveLibrary!.GetSprite(part.Category, part.Label)));
    }
}
