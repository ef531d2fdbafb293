using Korvani.App;
using Korvani.Episodes.E202.PackAGift;

namespace Korvani.Playtest.Tests.E202;

public sealed class PackAGiftTests
{
    private static PlayHost Open(int seed = 1)
    {
        var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "PackAGift", Language = "en" });
        app.Advance(0.3);
        return app;
    }

    private static GiftSetupHandler Gifts => Scenes.Find<GiftSetupHandler>()!;

    private static int PlaceOfLiked(GiftSetupHandler gifts) =>
        int.Parse(gifts.Gifts[0].Transform.Parent!.SceneObject.Name["Place ".Length..]);

    /// <summary>The liked present of the very first round lies at any of the three places, not always at the first one.</summary>
    [Fact]
    public void TheFirstLikedPresentLiesAtAnyPlace()
    {
        var places = Enumerable.Range(1, 12).Select(seed =>
        {
            using var app = Open(seed);
            return PlaceOfLiked(Gifts);
        }).ToHashSet();
        Assert.Equal(3, places.Count);
    }

    /// <summary>
    /// The first present is the liked one and the other two are not; the first reset keeps the start's presents, later ones lay out
    /// new ones. A liked present is not offered again until the friend has none left, and then the used ones start over.
    /// </summary>
    [Fact]
    public void LikedPresentsComeRoundInTurnAndTheStartIsNotLaidOutTwice()
    {
        using var app = Open();
        var gifts = Gifts;
        var friend = gifts.CurrentCharacter!;
        Sprite Shown(int index) => gifts.Gifts[index].Require<SpriteRenderer>().Sprite!;
        var first = Shown(0);
        gifts.ResetGifts();
        Assert.Same(first, Shown(0));

        var liked = new List<Sprite> { first };
        foreach (var _ in Enumerable.Range(0, 5))
        {
            gifts.ResetGifts();
            Assert.Contains(friend.LikedGifts, gift => gift.Sprite == Shown(0));
            Assert.All([Shown(1), Shown(2)], other => Assert.DoesNotContain(friend.LikedGifts, gift => gift.Sprite == other));
            Assert.NotEqual(Shown(1), Shown(2));
            liked.Add(Shown(0));
        }

        Assert.Equal(3, liked.Take(3).Distinct().Count());
        Assert.Equal(3, liked.Skip(3).Distinct().Count());
    }

    /// <summary>
    /// A present dragged into the box while the friend still speaks, before Ava has asked, stays out; asked to choose, the child puts
    /// the liked present in and goes on to wrap it. Taken early, it closed the box before the round listened for it, and the round
    /// waited for ever for a present that the box no longer took.
    /// </summary>
    [Fact]
    public void APresentDraggedInBeforeTheQuestionLeavesTheBoxOpen()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PackAGift", Language = "en" });
        app.Play(async child =>
        {
            var help = child.The<PackAGiftHelp>();
            await child.UntilInputIsOn();
            Assert.False(help.IsChoosing);
            await child.Drag(help.Gifts.Gifts[0], help.Box);
            await child.Until(() => help.IsChoosing);
            await child.Drag(help.Gifts.Gifts[0], help.Box);
            await child.Wait(1.5f);
            Assert.True(help.IsPacking);
        });
    }

    /// <summary>The packing of a round shows only its own ribbon and help, and hands its help animation to the step.</summary>
    [Fact]
    public void EachRoundPacksAlongItsOwnRibbon()
    {
        using var app = Open();
        var splines = Scenes.Find<PackAGiftSplineHandler>()!;
        foreach (var round in new[] { 2, 0, 1 })
        {
            splines.CurrentRepetition.RuntimeValue = round;
            splines.EnableSpline();
            Assert.Equal([round], splines.SplineSliders.Index().Where(pair => pair.Item.SceneObject.ActiveSelf).Select(pair => pair.Index));
            Assert.Equal([round], splines.PlayableHelpContainers.Index().Where(pair => pair.Item.ActiveSelf).Select(pair => pair.Index));
            Assert.Same(splines.PlayableHelpDirectors[round], splines.UserGuideDirectorGSC.InactivityDirector);
            splines.EnableNextGift();
            Assert.Equal([round + 1], splines.GiftObjects.Index().Where(pair => pair.Item.ActiveSelf).Select(pair => pair.Index));
        }
    }
}
