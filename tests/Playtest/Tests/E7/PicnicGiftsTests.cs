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
}
