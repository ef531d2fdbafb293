using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E9.ManagingEmotions;

namespace Korvani.Playtest.Tests.E9;

public sealed class ManagingEmotionsTests
{
    /// <summary>
    /// On the first level the teddy lies at its own place and its helper stands at its own, and the other pairs come from the rest;
    /// with so many pairs that every other place is needed, the draw still ends. A thing given to the wrong helper is refused with a
    /// line and counted, the helper stays open, and help alternates, starting with one that shows.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void TheTeddyKeepsItsPlacesAndAWrongThingIsRefused(int pairs)
    {
        var episode = new CrowdedEpisode(pairs);
        using var app = new PlayHost()
            .Start(new AppOptions { Catalog = new Catalog([episode]), Scene = "ManagingEmotionsCrowded", Difficulty = 0 });
        var wrongs = 0;
        app.Play(async child =>
        {
            var game = child.The<ManagingEmotionsController>();
            game.OnWrongItem.AddListener(() => wrongs++);
            await child.Until(() => game.Guests.Count == pairs && child.IsInputOn);

            var teddy = game.ItemEmotionLinks[ManagingEmotionsController.INDEX_TEDDY_DATA];
            Assert.Same(game.Spawns[ManagingEmotionsController.INDEX_RESERVERED_TEDDY], teddy.DraggableItem.Spot);
            var teddyHelper = game.Helpers.Single(helper => helper.Data == teddy);
            Assert.Same(game.Spawns[ManagingEmotionsController.INDEX_RESERVERED_HELPER].SpotTransform, teddyHelper.Transform.Parent);
            Assert.Equal(pairs, game.Helpers.Select(helper => helper.Transform.Parent)
                .Concat(game.Guests.Select(guest => guest.DesiredItem!.Transform.Parent)).Distinct().Count() / 2);

            var other = game.Guests.First(guest => guest.DesiredItem != teddy.DraggableItem);
            await child.Drag(teddy.DraggableItem, other.GuestCenterPositionTransform);
            await child.Wait(2);
            Assert.Equal(1, wrongs);
            Assert.True(other.Collider.Enabled);
            Assert.Contains(ManagingEmotionsLines.NotThat, app.Journal.Lines);

            List<bool> shows = [];
            foreach (var _ in Enumerable.Range(0, 4))
            {
                var dto = new Common.Services.Help.ShouldTriggerHelpDto(0, 2, true);
                game.DetermineHelpStep(dto);
                shows.Add(dto.ShouldTrigger);
            }

            Assert.Equal([true, false, true, false], shows);
        });
        app.Solve();

        Assert.True(app.Model<ScoreModel>().HasWon);
        Assert.Equal(1, wrongs);
    }

    /// <summary>
    /// A thing flung high towards a side of the glade comes down inside it, where the child can take it again: the walls at the sides
    /// ended below the height that a hard throw reaches, and a teddy thrown over one fell for ever, its helper waiting (monkey, seed
    /// 3172).
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AThingFlungHighTowardsASideComesDownInsideTheGlade(int side)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ManagingEmotions", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ManagingEmotionsController>();
            await child.Until(() => game.Guests.Count > 0 && child.IsInputOn);
            var teddy = game.ItemEmotionLinks[ManagingEmotionsController.INDEX_TEDDY_DATA].DraggableItem;

            await child.Press(teddy);
            await child.SlideTo(new Vector3(side * 6f, 3.4f, 0));
            await child.SlideTo(new Vector3(side * 6.8f, 5.4f, 0), speed: 40);
            await child.Lift();
            await child.Wait(4);

            Assert.InRange(teddy.Position.X, -10, 10);
            Assert.InRange(teddy.Position.Y, -6, 1);
            Assert.True(child.CanReach(teddy));
        });
    }

    /// <summary>
    /// A thing lies on a shadow where it waits, at the foot of its box; held and thrown it has none, where it comes down on the glade's
    /// floor it lies on it again, the shadow drawn just under the thing, and in the hands of the friend it helps it has none.
    /// </summary>
    [Fact]
    public void AThingLiesOnItsShadowAndCastsNoneInTheAir()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ManagingEmotions", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<ManagingEmotionsController>();
            await child.Until(() => game.Guests.Count > 0 && child.IsInputOn);
            var teddy = game.ItemEmotionLinks[ManagingEmotionsController.INDEX_TEDDY_DATA].DraggableItem;
            var shadow = teddy.Shadow!;
            Note("waiting");
            await child.Press(teddy);
            await child.SlideTo(new Vector3(0, 3.4f, 0));
            Note("held");
            await child.SlideTo(new Vector3(2, 4.4f, 0), speed: 20);
            await child.Lift();
            await child.Wait(0.1f);
            Note("thrown");
            await child.Until(() => teddy.IsAtRest);
            await child.Wait(0.1f);
            Note("fallen");
            var bear = game.Guests.First(guest => guest.DesiredItem == teddy);
            await child.Drag(teddy, bear.GuestCenterPositionTransform);
            await child.Until(() => teddy.Spot == bear);
            await child.Wait(0.1f);
            Note("given");

            void Note(string when) => seen.Add(shadow.SceneObject.ActiveInHierarchy
                ? $"{when}: shadow {shadow.Transform.Position.Y - teddy.Collider2D.Bounds.Min.Y:0.00} under, " +
                    $"{teddy.SpriteRenderer.SortingOrder - shadow.SortingOrder} below"
                : $"{when}: none");
        });

        Assert.Equal(["waiting: shadow 0.00 under, 1 below", "held: none", "thrown: none", "fallen: shadow 0.00 under, 1 below",
            "given: none"], seen);
    }

    private sealed class CrowdedEpisode(int pairs) : Episode(
        "Ep9Crowded", ManagingEmotionsLines.Title, ManagingEmotionsLines.Title, ManagingEmotionsLines.Title, Cast.Guardian,
            Nouns.Teddy.Picture,
        Palette.Purple, Stagecraft.Sound.Music.Episode9, MapKind.Component)
    {
        public override IReadOnlyList<Area> Areas => field ??=
            [new(Backdrops.Forest, Cast.Explorer,
                [new ManagingEmotionsScene { Name = "ManagingEmotionsCrowded", PairsByLevel = [pairs] }])];
    }
}
