using Korvani.App;
using Korvani.Episodes.E12.PackAShoppingBag;

namespace Korvani.Playtest.Tests.E12;

public sealed class PackAShoppingBagTests
{
    /// <summary>
    /// A good that is not on the list is thrown out of the bag and comes back to its shelf. Three in a row are answered one by one, the
    /// fourth brings the next hint: first Ziziv's, then the help button's, then the list again. A right good in between starts the
    /// count again, and fills the bar's first frame.
    /// </summary>
    [Fact]
    public void WrongGoodsAreThrownOutAndEveryFourthInARowBringsTheNextHint()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PackAShoppingBag" });
        var answers = new List<string>();
        var hints = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<PackAShoppingBagGameController>();
            var audio = child.The<PackAShoppingBagAudio>();
            var help = child.The<PackAShoppingBagAutoHelpManager>();
            var bar = child.The<PackAShoppingBagUiBar>();
            game.OnWrongItemBagAttempt.AddListener(() => answers.Add("wrong"));
            game.OnMultipleWrongAttempts.AddListener(() => answers.Add("many"));
            help.OnPlayZizivHint.AddListener(() => hints.Add("Ziziv"));
            help.OnPlayHelpButtonHint.AddListener(() => hints.Add("help button"));
            help.OnRepeatCurrentList.AddListener(() => hints.Add("list"));
            await child.Until(() => child.IsInputOn && game.ShoppingList.Count > 0 && !audio.AnnouncementInProgress);
            var wanted = game.ShoppingList[0];
            var wrong = game.AllItems.First(item => !game.ShoppingList.Contains(item));
            var bag = wrong.Snappable.ShoppingBagCollider.Bounds.Center;

            async Task DropWrong(int times)
            {
                for (var drop = 0; drop < times; drop++)
                {
                    await child.Until(() => wrong.Snappable.IsHome && child.IsInputOn);
                    await child.Drag(wrong.Snappable, bag);
                    await child.Wait(0.3f);
                    Assert.False(wrong.Snappable.IsHome);
                }
            }

            await DropWrong(2);
            await child.Drag(wanted.Snappable, bag);
            await child.Wait(0.3f);
            Assert.True(wanted.Snappable.IsHome);
            Assert.DoesNotContain(wanted, game.ShoppingList);
            Assert.Same(wanted.ItemSprite.Sprite, bar.ItemSlots[0].ItemImage.Sprite);
            await DropWrong(12);
            await child.Until(() => wrong.Snappable.IsHome);
        });

        Assert.Equal(
            ["wrong", "wrong", .. Enumerable.Repeat<string[]>(["wrong", "wrong", "wrong", "many"], 3).SelectMany(run => run)],
            answers);
        Assert.Equal(["Ziziv", "help button", "list"], hints);
    }

    /// <summary>
    /// A tap names a good and shows its name, and the good stays on its shelf and off the bag; while Ziziv reads the list, a tap says
    /// nothing. A listed good dropped on Ziziv goes back to its shelf unjudged.
    /// </summary>
    [Fact]
    public void ATapNamesAGoodWithoutJudgingItExceptWhileTheListIsRead()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PackAShoppingBag" });
        app.Play(async child =>
        {
            var game = child.The<PackAShoppingBagGameController>();
            var audio = child.The<PackAShoppingBagAudio>();
            var word = child.The<PackAShoppingBagWordAnnouncementUi>();
            await child.Until(() => audio.AnnouncementInProgress && child.IsInputOn);
            var good = game.AllItems.First(item => !game.ShoppingList.Contains(item));
            await child.Tap(good.Snappable);
            await child.Wait(0.2f);
            Assert.False(word.IsVisible);

            await child.Until(() => !audio.AnnouncementInProgress);
            var listed = game.ShoppingList.ToList();
            await child.Tap(good.Snappable);
            await child.Wait(0.2f);
            Assert.True(word.IsVisible);
            Assert.Equal(good.ItemName.Text, word.AnnouncementText.Text);
            Assert.True(good.Snappable.IsHome);

            var wanted = listed[0];
            await child.Drag(wanted.Snappable, wanted.Snappable.ZizivCollider.Bounds.Center);
            await child.Wait(0.2f);
            Assert.True(wanted.Snappable.IsHome);
            Assert.Equal(listed, game.ShoppingList);
        });
    }

    /// <summary>What is said about a bag just packed is heard before the next round's list, played as quickly
    /// as the solver plays.</summary>
    [Fact]
    public void ThePraiseForAPackedBagIsHeardBeforeTheNextList()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PackAShoppingBag", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        var cutPraise = cuts.Cuts.Where(cut => cut.Line.Key == "E12.PackAShoppingBagLines.AllPacked");
        Assert.True(!cutPraise.Any(), string.Join("\n", cutPraise));
    }
}
