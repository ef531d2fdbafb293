using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.GardenParty;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Playtest.Tests.E3;

public sealed class GardenPartyTests
{
    /// <summary>While the view stands where the party begins, no guest's wish is cut by its sides: one beyond it is out of sight.</summary>
    [Fact]
    public void NoWishIsCutByTheSidesOfTheFirstView()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty" });
        var camera = Camera.Main!;
        var start = camera.Transform.Position.X;
        var (cut, looks) = (new HashSet<string>(), 0);
        app.AfterFrame = () =>
        {
            if (MathF.Abs(camera.Transform.Position.X - start) > 0.01f)
                return;
            var half = camera.OrthographicSize * camera.Aspect;
            foreach (var guest in Scenes.FindAll<GardenPartyGuest>().Where(static guest => guest.ThoughtBubbleAnimator is not null))
            {
                var parts = guest.ThoughtBubbleAnimator!.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
                    .ToList();
                if (parts.Count == 0)
                    continue;
                looks++;
                var bubble = parts.Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));
                if ((bubble.Min.X < start - half && bubble.Max.X > start - half)
                    || (bubble.Min.X < start + half && bubble.Max.X > start + half))
                    cut.Add($"{guest.SceneObject.Name}'s wish from {bubble.Min.X:0.0} to {bubble.Max.X:0.0}");
            }
        };
        app.Solve();

        Assert.True(looks > 0);
        Assert.Empty(cut);
    }

    [Fact]
    public void SkippingTheTutorialAtOnceStillLetsZodiBeServedAndThePartyBeWon()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty" });
        GardenPartyGame game = null!;
        app.Play(async child =>
        {
            game = child.The<GardenPartyGame>();
            await child.Wait(0.5f);
            child.The<MinigameTutorial>().SkipTutorial();
        });
        app.Advance(1);

        Assert.True(game.TutorialGuest.Collider.Enabled);
        Assert.True(game.TutorialItem.IsInteractive);
        Assert.All(game.Guests, guest => Assert.True(guest.Collider.Enabled));
        app.Solve();
    }

    [Fact]
    public void APresentIsRefusedAwayFromTheGuestAndNeverLandsOnAnotherPresent()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty" });
        GardenPartyGame game = null!;
        GardenPartyDraggable present = null!;
        app.Play(async child =>
        {
            game = child.The<GardenPartyGame>();
            child.The<MinigameTutorial>().SkipTutorial();
            present = (GardenPartyDraggable)game.ItemSpawnSpots[0].Item!;
            var taken = game.ItemSpawnSpots[1];
            var other = taken.Item;
            await child.Drag(present, taken.SpotTransform.Position + new Vector3(0, 0.9f, 0));
            await child.Wait(2);
            Assert.Null(present.Spot);
            Assert.Same(other, taken.Item);

            await child.Drag(present, game.TutorialGuest.GuestCenterPositionTransform);
            await child.Wait(2);
        });

        Assert.Null(present.Spot);
        Assert.True(present.IsInteractive);
        Assert.True(present.Position.X > game.TutorialGuest.CenterPosition.X + 1);
        Assert.Same(game.TutorialItem, game.TutorialGuest.DesiredItem);
    }

    [Fact]
    public void APresentLyingOnTheWantedOneIsPutAsideInsteadOfBeingHandedOver()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty" });
        GardenPartyGame game = null!;
        app.Play(async child =>
        {
            game = child.The<GardenPartyGame>();
            child.The<MinigameTutorial>().SkipTutorial();
            var (wanted, cover) = (game.Guests[0].DesiredItem!, (GardenPartyDraggable)game.ItemSpawnSpots[1].Item!);
            await child.Drag(cover, wanted);
            await child.Wait(2);
            var under = PhysicsQuery.AtPoint(wanted.Collider2D.Bounds.Center.XY())
                .Select(hit => hit.SceneObject.Get<GardenPartyDraggable>());
            Assert.Same(cover, under.First(present => present is not null));
        });

        var wrong = 0;
        foreach (var guest in game.Guests.Append<GardenPartyGuest>(game.TutorialGuest))
            guest.OnReceivedWrongItem.AddListener(() => wrong++);
        app.Solve();
        Assert.Equal(0, wrong);
    }
    [Fact]
    public void EveryWishSitsWholeInTheMiddleOfItsBubbleHoweverOftenItIsWished()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty" });
        app.Advance(1);
        var game = Scenes.Find<GardenPartyGame>()!;
        var guest = game.Guests[0];
        var thought = guest.ThoughtBubbleItemRenderer!;
        // The middle of the bubble's cloud, where the set puts the wish; its trail of small clouds lies below.
        var middle = thought.Transform.Parent!.TransformPoint(new Vector3(0, 0.15f, 0));
        var bubble = thought.Transform.Parent.SceneObject.Get<SpriteRenderer>()!.Bounds;
        foreach (var item in game.Items.Concat(game.Items))
        {
            guest.SetDesiredItem(item);
            var wish = thought.Bounds;
            Assert.True(bubble.Contains(wish.Min) && bubble.Contains(wish.Max), $"{item.SceneObject.Name} stands out of its bubble.");
            Assert.True(Vector2.Distance(wish.Center.XY(), middle.XY()) < 0.05f,
                $"{item.SceneObject.Name} is off the middle of its bubble.");
            Assert.InRange(wish.Size.Y, 0.5f, bubble.Size.Y * 0.75f);
        }
    }
}
