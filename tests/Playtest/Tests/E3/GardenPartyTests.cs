/*
 * Plays the GardenParty scene to check where wishes are drawn, how presents may be dropped, and
 * how the tutorial and the help give way to the child. Some tests script every touch, some hand
 * the scene to Solve, and some do both: the script sets up an awkward state and the solver must
 * then cope with it. The state of the game outlives the script, so many checks run after Play
 * returns. Most scripts skip the tutorial first, so that the guests and presents can be used.
 */
using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.GardenParty;
using Korvani.Episodes.MiniGames.GardenParty;
using Korvani.Playtest.Solvers.E3;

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
        // Offending bubbles are gathered in a set, so one that is cut for many frames is reported
        // once for each distinct text.
        var (cut, looks) = (new HashSet<string>(), 0);
        app.AfterFrame = () =>
        {
            // Once the view has moved more than 0.01 from its start, the frame says nothing about
            // the first view.
            if (MathF.Abs(camera.Transform.Position.X - start) > 0.01f)
                return;
            // The orthographic size is half the height of the view, so multiplying by the aspect
            // gives half its width.
            var half = camera.OrthographicSize * camera.Aspect;
            foreach (var guest in Scenes.FindAll<GardenPartyGuest>().Where(static guest => guest.ThoughtBubbleAnimator is not null))
            {
                var parts = guest.ThoughtBubbleAnimator!.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
                    .ToList();
                // A bubble without active renderers is hidden. It must be skipped, since Aggregate
                // without a seed throws on an empty list.
                if (parts.Count == 0)
                    continue;
                looks++;
                var bubble = parts.Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));
                // A bubble is cut when a side of the view lies between its left and right ends.
                // With the right side at 8, a bubble from 7 to 9 is cut, while one from 8.5 to 10
                // is wholly out of sight and passes.
                if ((bubble.Min.X < start - half && bubble.Max.X > start - half)
                    || (bubble.Min.X < start + half && bubble.Max.X > start + half))
                    cut.Add($"{guest.SceneObject.Name}'s wish from {bubble.Min.X:0.0} to {bubble.Max.X:0.0}");
            }
        };
        app.Solve();

        // Without this, a run in which no bubble was ever visible would pass.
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
        // Gives the game a second after the skip to open up the guests and the tutorial present
        // before they are checked.
        app.Advance(1);

        Assert.True(game.TutorialGuest.Collider.Enabled);
        Assert.True(game.TutorialItem.IsInteractive);
        Assert.All(game.Guests, guest => Assert.True(guest.Collider.Enabled));
        // The flags alone do not prove that the party can go on, so the solver plays it from this
        // state.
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
            // The drop is just above a spot that already holds a present. The dragged one must end
            // without a spot, and the other must keep its own.
            await child.Drag(present, taken.SpotTransform.Position + new Vector3(0, 0.9f, 0));
            await child.Wait(2);
            Assert.Null(present.Spot);
            Assert.Same(other, taken.Item);

            await child.Drag(present, game.TutorialGuest.GuestCenterPositionTransform);
            await child.Wait(2);
        });

        Assert.Null(present.Spot);
        Assert.True(present.IsInteractive);
        // A refused present must come to rest more than one unit to the right of the guest, still
        // free to be picked up, and not stay on top of it.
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
            // Confirms the setup: of the things hit at the middle of the wanted present, the first
            // that is a present must be the cover.
            var under = PhysicsQuery.AtPoint(wanted.Collider2D.Bounds.Center.XY())
                .Select(hit => hit.SceneObject.Get<GardenPartyDraggable>());
            Assert.Same(cover, under.First(present => present is not null));
        });

        var wrong = 0;
        // The listeners are added after the cover has been dropped, so only what the solver hands
        // over is counted.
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
        // Measured once before the loop, so every wish is held against the same bubble.
        var bubble = thought.Transform.Parent.SceneObject.Get<SpriteRenderer>()!.Bounds;
        // The items are gone through twice so that a size or offset carried over from one wish to
        // the next would show up in the second round.
        foreach (var item in game.Items.Concat(game.Items))
        {
            guest.SetDesiredItem(item);
            var wish = thought.Bounds;
            Assert.True(bubble.Contains(wish.Min) && bubble.Contains(wish.Max), $"{item.SceneObject.Name} stands out of its bubble.");
            Assert.True(Vector2.Distance(wish.Center.XY(), middle.XY()) < 0.05f,
                $"{item.SceneObject.Name} is off the middle of its bubble.");
            // The lower limit catches a wish shrunk until it can hardly be seen; the upper one
            // leaves at least a quarter of the bubble's height free.
            Assert.InRange(wish.Size.Y, 0.5f, bubble.Size.Y * 0.75f);
        }
    }

    /// <summary>
    /// Played wrong, the child looks along the garden for another present when none but the wished-for one is in sight: the solver
    /// touched nothing then, for as long as the trial waited, and so made no wrong choice.
    /// </summary>
    [Fact]
    public void PlayedWrongTheChildLooksForAnotherPresentWhenNoneIsInSight()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty", Language = "en" });
        var solver = new GardenPartySolver();
        app.Play(async child =>
        {
            var game = child.The<GardenPartyGame>();
            child.The<MinigameTutorial>().SkipTutorial();
            // The solver plays correctly until two guests are left, so that few presents remain to
            // be moved out of sight.
            while (game.WaitingGuests.Count() > 2)
                await solver.Move(child);

            // The guest must be open to presents and its wish free to be taken; every other
            // interactive present is then a wrong choice.
            var wanted = game.Guests.First(guest => guest.Collider.Enabled && guest.DesiredItem is { IsInteractive: true }).DesiredItem;
            var spares = child.All<GardenPartyDraggable>().FindAll(present => present.IsInteractive && present != wanted);
            Assert.NotEmpty(spares);

            // The other presents lie at the far end of the garden, and the view stands at the other.
            foreach (var (present, index) in spares.Select((present, index) => (present, index)))
                present.Transform.Position = present.Position with { X = GardenPartyScene.RightWall - 1.5f - 1.6f * index };
            var camera = Camera.Main!.Transform;
            camera.Position = camera.Position with { X = GardenPartyScene.LeftWall + 10 };
            await child.Wait(2);
            // If a spare could still be reached, the solver would have no need to look along the
            // garden and the test would prove nothing.
            Assert.All(spares, present => Assert.False(child.CanReach(present), $"{present.SceneObject.Name} is in sight."));

            var chosen = false;
            // MoveWrong may return false for a turn that gives no wrong present, so it gets up to
            // ten turns.
            for (var move = 0; move < 10 && !chosen; move++)
            {
                chosen = await solver.MoveWrong(child);
                await child.Wait(1);
            }

            Assert.True(chosen, "No wrong present was given in ten moves.");
        });
    }

    /// <summary>
    /// The child's touch comes first while Dovu shows a waiting guest and what it wishes for: a present pressed as the guest is shown
    /// is taken and follows the finger, the line stops, and the view does not go on to the wished-for thing. The help held input off
    /// to its end, and the present stood still under the finger.
    /// </summary>
    [Fact]
    public void ThePresentTouchedWhileTheHelpShowsAGuestIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty", Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Wait(2);
            await child.UntilInputIsOn();
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => IsSaid("GuestHelp"));
            var present = child.All<GardenPartyDraggable>().First(present => present.IsInteractive && child.CanReach(present));
            var (from, view) = (present.Position, Camera.Main!.Transform.Position.X);
            // The press has to go out even if the game is holding input off, because that is the
            // very case under test.
            child.WaitsForInput = false;
            // Press, slide and lift are separate calls so that the present and the line can be
            // looked at while the finger is still down.
            await child.Press(present);
            await child.SlideTo(from + new Vector3(0, 1.5f, 0));
            // The finger moves 1.5 units, so a present that has moved more than 1.2 is following
            // it.
            seen.Add($"present {(Vector3.Distance(present.Position, from) > 1.2f ? "taken" : "left")}, line "
                + (IsSaid("GuestHelp") ? "goes on" : "stopped"));
            await child.Lift();
            // Leaves time for the help to move the view and name the item, if it had not been
            // stopped.
            await child.Wait(4);
            seen.Add($"view {(MathF.Abs(Camera.Main!.Transform.Position.X - view) < 0.01f ? "stayed" : "moved on")}, wish "
                + (app.Journal.Lines.Any(static line => line.Key == "E3.GardenPartyLines.ItemHelp") ? "shown" : "not shown"));
        });

        Assert.Equal(["present taken, line stopped", "view stayed, wish not shown"], seen);

        // Asks what is sounding at this moment, unlike the journal, which also keeps lines that
        // have ended.
        static bool IsSaid(string line) =>
            AudioSource.IsAnyPlaying(clip => clip is Line { Key: var key } && key == $"E3.GardenPartyLines.{line}");
    }
}
