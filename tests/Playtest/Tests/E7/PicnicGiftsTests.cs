using Korvani.App;

namespace Korvani.Playtest.Tests.E7;

public sealed class PicnicGiftsTests
{
    /// <summary>
    /// Momo gives "diese Äpfel", "these apples", for the picnic, and the present held a single apple: it shows apples now, each a red
    /// round of its own.
    /// </summary>
    [Fact]
    public void MomosPresentHoldsTheApplesThatSheGives()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "E7_cutscene_farewellKitchen", Language = "de" });
        app.Advance(1);
        var gift = Scenes.FindAll<SpriteRenderer>(includeInactive: true)
            .Single(static picture => picture.SortingOrder == 7 && !picture.SceneObject.ActiveSelf).Sprite!;

        Assert.True(RedPatches.Count(gift) >= 2, $"{gift.Name} shows {RedPatches.Count(gift)} apples");
    }

    /// <summary>
    /// At the picnic the gifts of the three hosts lie in the basket, their lower part behind its front and within its sides: they
    /// floated above its rim, and the last one, drawn before the basket, hung beside it.
    /// </summary>
    [Fact]
    public void TheGiftsLieInThePicnicBasket()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "E7_cutscene_farewellPicnic", Language = "en" });
        List<string> faults = [];
        app.Play(async child =>
        {
            var present = Scenes.FindAll<SpriteRenderer>(includeInactive: true)
                .Single(static picture => picture.Sprite?.Name == "wrapped-gift");
            await child.Until(() => present.SceneObject.ActiveInHierarchy, "the present");
            await child.Wait(3);
            await child.Tap(present);
            await child.Wait(3);

            var basket = Scenes.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite?.Name == "basket");
            // The basket's picture ends at the top of its handles; its rim lies a little lower.
            var (around, rim) = (basket.Bounds, basket.Bounds.Max.Y - 0.15f * basket.Bounds.Size.Y);
            var gifts = Scenes.FindAll<SpriteRenderer>()
                .Where(picture => picture.IsActiveAndEnabled && picture.SortingOrder is 5 or 7
                    && MathF.Abs(picture.Bounds.Center.X - around.Center.X) < 4)
                .ToList();
            Assert.Equal(3, gifts.Count);
            foreach (var gift in gifts)
            {
                var (bounds, name) = (gift.Bounds, gift.Sprite!.Name);
                if (bounds.Center.Y > rim)
                    faults.Add($"{name} floats: its middle at {bounds.Center.Y:0.00}, the basket's rim at {rim:0.00}");
                if (bounds.Center.Y < around.Center.Y)
                    faults.Add($"{name} is buried: its middle at {bounds.Center.Y:0.00}, below the basket's middle");
                if (bounds.Center.X < around.Min.X || bounds.Center.X > around.Max.X)
                    faults.Add($"{name} lies beside the basket, at {bounds.Center.X:0.00} of {around.Min.X:0.00}..{around.Max.X:0.00}");
                if (gift.SortingOrder >= basket.SortingOrder)
                    faults.Add($"{name} is drawn before the basket's front");
            }
        });

        Assert.Empty(faults);
    }
}
