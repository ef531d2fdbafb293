using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.Manicure;

namespace Korvani.Playtest.Tests.E7;

public sealed class ManicureTests
{
    [Theory]
    [InlineData(DifficultyLevel.Easy, 3, 1)]
    [InlineData(DifficultyLevel.Medium, 4, 2)]
    [InlineData(DifficultyLevel.Pro, 5, 2)]
    public void EachHandHasItsNailsToClipOnceHoweverOftenItIsShownAndEachTakesItsClips(DifficultyLevel difficulty, int toClip, int clips)
    {
        using var app = Start(difficulty);
        var game = Scenes.Find<ManicureGameController>()!;
        var hand = game.ManicureHands[0];
        Assert.Equal(toClip, hand.ManicureNails.Count);
        hand.SceneObject.SetActive(false);
        hand.SceneObject.SetActive(true);
        Assert.Equal(toClip, hand.ManicureNails.Count);

        var clipper = game.ManicureClipper;
        var nail = hand.ManicureNails[0];
        for (var clip = 1; clip <= clips; clip++)
        {
            clipper.SnapToNail(nail);
            clipper.ClipNail();
            clipper.ClipNail();
            Assert.Equal((clip, clip == clips), (nail.ClipsDone, nail.IsCompleted));
            app.Advance(clipper.ClippingCooldown + 0.1);
        }

        Assert.Equal((ManicureClipper.ClipperState.Draggable, null), (clipper.State, clipper.CurrentManicureNail));
    }

    /// <summary>
    /// A free clipper follows the finger, and one let go over no nail goes back; a nail clipped once of two holds the clipper against a
    /// drag, and, once the clipper is put back onto it, tells the child so.
    /// </summary>
    [Fact]
    public void ANailThatWantsASecondClipHoldsTheClipperAgainstADrag()
    {
        using var app = Start(DifficultyLevel.Medium);
        var clipper = Scenes.Find<ManicureGameController>()!.ManicureClipper;
        var refused = 0;
        clipper.OnTryDragButNotCompleted.AddListener(() => refused++);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn);
            var moved = clipper.TransformToMove;
            var rest = moved.Position;
            await child.Press(rest);
            await child.Wait(0.3f);
            await child.SlideTo(rest + new Vector3(-1.5f, 1, 0));
            await child.Wait(0.3f);
            Assert.True(Vector2.Distance(moved.Position.XY(), rest.XY()) > 1, $"The free clipper stayed at {moved.Position}.");
            await child.Lift();
            Assert.Equal(rest, moved.Position);

            var nail = Scenes.Find<ManicureGameController>()!.ManicureHands[0].ManicureNails[0];
            clipper.SnapToNail(nail);
            clipper.ClipNail();
            await child.Wait(clipper.ClippingCooldown + 0.1f);
            var held = moved.Position;
            await child.Drag(held, held + new Vector3(-2, 1, 0));
            Assert.Equal((held, 0), (moved.Position, refused));

            clipper.SnapToNail(nail);
            await child.Drag(held, held + new Vector3(-2, 1, 0));
            Assert.Equal(held, moved.Position);
            Assert.True(refused > 0, "The clipper held by its nail did not tell the child.");
        });
    }

    [Fact]
    public void AHandWithNothingLeftToClipIsDoneAsSoonAsItIsShown()
    {
        using var app = Start(DifficultyLevel.Medium);
        var unused = Scenes.Find<ManicureGameController>()!.EasyGameModeHands;
        var hand = unused.GetAllInChildren<ManicureHand>(includeInactive: true)[0];
        hand.ClippedNailsNeeded = [0, 0, 0];
        var completions = 0;
        hand.OnHandCompleted.AddListener(() => completions++);

        unused.SetActive(true);
        Assert.Equal((true, 1, 0), (hand.IsCompleted, completions, hand.ManicureNails.Count));
    }

    [Fact]
    public void ColouringCountsEachNailOnceAndTheTickWaitsForEnoughOfThem()
    {
        using var app = Start(DifficultyLevel.Medium);
        var game = Scenes.Find<ManicureGameController>()!;
        var regions = game.ColoringComponentColors;
        var (colouredOnce, news) = (regions[0].SceneObject, 0);
        game.OnNewNailColored.AddListener(() => news++);
        game.AddColoredNails(colouredOnce);
        game.AddColoredNails(colouredOnce);
        Assert.Equal(1, news);
        foreach (var region in regions.Skip(1).Take(4))
            game.AddColoredNails(region.SceneObject);
        Assert.False(game.ReadyToFinishGame);
        game.AddColoredNails(regions[5].SceneObject);
        Assert.True(game.ReadyToFinishGame);
    }

    /// <summary>
    /// Each nail to colour is at least the smallest touch wide and high on the screen, and as far from the next, in full view above the
    /// paints: on two hands side by side they were 0.99 across and 0.92 apart.
    /// </summary>
    [Fact]
    public void EveryNailToColourIsAFingerWideAndAFingerFromTheNext()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = ShowTheHandsToColour(app);

        var zoom = Camera.StandardSize / Camera.Main!.OrthographicSize;
        var nails = game.ColoringComponentColors.Select(region =>
            (region.Transform.Parent!.SceneObject.Name, Hand: region.Transform.Parent!.Parent!.SceneObject.Name,
            Bounds: region.ColoringCollider.Bounds)).ToList();
        var view = Camera.StandardView;
        List<string> faults = [];
        foreach (var (name, hand, bounds) in nails)
        {
            var size = bounds.Size.XY() * zoom;
            if (MathF.Min(size.X, size.Y) < ReadyProps.SmallestTouch)
                faults.Add($"{hand}, {name}: {size.X:0.00} by {size.Y:0.00}");
            if (!view.Contains(bounds.Min.XY()) || !view.Contains(bounds.Max.XY()))
                faults.Add($"{hand}, {name}: not wholly in view");
            if (UiEvents.HitAt(Camera.Main.WorldToScreenPoint(bounds.Center).XY()) is { } over)
                faults.Add($"{hand}, {name}: under {over.Name}");
        }

        foreach (var (index, (name, hand, bounds)) in nails.Index())
        {
            foreach (var (otherName, otherHand, other) in nails.Skip(index + 1))
            {
                var apart = Vector2.Distance(bounds.Center.XY(), other.Center.XY()) * zoom;
                if (apart < ReadyProps.SmallestTouch)
                    faults.Add($"{hand}, {name} and {otherHand}, {otherName}: {apart:0.00} apart");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// The two hands to colour show their fingers whole, a little below the top of the picture, which cut off the tips of the three
    /// longest fingers of each.
    /// </summary>
    [Fact]
    public void TheHandsToColourShowTheirFingersWhole()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = ShowTheHandsToColour(app);

        var camera = Camera.Main!;
        var top = camera.Transform.Position.Y + camera.OrthographicSize;
        var hands = game.ColoringComponentColors.Select(static region => region.Transform.Parent!.Parent!).Distinct().ToList();
        Assert.Equal(2, hands.Count);
        Assert.All(hands, hand => Assert.True(Drawn.Around(hand).Max.Y <= top - 0.2f,
            $"{hand.Name} reaches to {Drawn.Around(hand).Max.Y:0.00} under a top at {top:0.00}"));
    }

    /// <summary>
    /// The clipper snaps onto the nail nearest its blade, so each nail to clip is at least the smallest touch across on the screen and as
    /// far from the next, and the clipper snapped onto it stands wholly in the picture: they were 0.91 across.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Pro)]
    public void EveryNailToClipIsAFingerWideAndAFingerFromTheNext(DifficultyLevel difficulty)
    {
        using var app = Start(difficulty);
        var game = Scenes.Find<ManicureGameController>()!;
        var clipper = game.ManicureClipper;
        var zoom = Camera.StandardSize / Camera.Main!.OrthographicSize;
        var view = Camera.StandardView;
        List<string> faults = [];
        foreach (var hand in game.ManicureHands)
        {
            hand.Transform.Position = game.ManicureHands[0].Transform.Position;
            var nails = hand.ManicureNails.Select(nail => (nail.SceneObject.Name, Bounds: nail.Require<Collider>().Bounds, nail)).ToList();
            foreach (var (index, (name, bounds, nail)) in nails.Index())
            {
                var size = bounds.Size.XY() * zoom;
                if (MathF.Min(size.X, size.Y) < ReadyProps.SmallestTouch)
                    faults.Add($"{hand.SceneObject.Name}, {name}: {size.X:0.00} by {size.Y:0.00}");
                foreach (var (otherName, other, _) in nails.Skip(index + 1))
                {
                    var apart = Vector2.Distance(bounds.Center.XY(), other.Center.XY()) * zoom;
                    if (apart < ReadyProps.SmallestTouch)
                        faults.Add($"{hand.SceneObject.Name}, {name} and {otherName}: {apart:0.00} apart");
                }

                clipper.SnapToNail(nail);
                var snapped = clipper.Require<Collider>().Bounds;
                if (!view.Contains(snapped.Min.XY()) || !view.Contains(snapped.Max.XY()) || !view.Contains(bounds.Min.XY())
                    || !view.Contains(bounds.Max.XY()))
                    faults.Add($"{hand.SceneObject.Name}, {name}: not wholly in view with the clipper on it");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Goes on to the colouring, and waits until its nails take touches.</summary>
    private static ManicureGameController ShowTheHandsToColour(PlayHost app)
    {
        var game = Scenes.Find<ManicureGameController>()!;
        game.LoadState(ManicureGameController.GameState.ColoringNails, CancellationToken.None).Forget();
        Assert.True(app.RunUntil(() => game.ColoringComponentColors.All(region => region.ColoringCollider.IsActiveAndEnabled), 10));
        app.Advance(0.5);
        return game;
    }

    private static PlayHost Start(DifficultyLevel difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "Manicure", Difficulty = (int)difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(0.5);
        return app;
    }

    /// <summary>
    /// "There are still long nails on the left hand" is said only while there are: a fixed while after the hand's first nail, it came
    /// also after the child had clipped them all, over "The left hand is done. Now the right one!".
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AHandIsNeverSaidToHaveLongNailsOnceItIsDone(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Manicure", Language = "en", Difficulty = difficulty });

        app.Solve();
        app.Advance(5);

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        foreach (var (done, keepGoing) in new[] { ("LeftHandDone", "KeepGoingLeft"), ("RightHandDone", "KeepGoingRight") })
        {
            var doneAt = said.IndexOf($"E7.ManicureLines.{done}");
            Assert.True(doneAt >= 0, $"{done} was never said.");
            Assert.DoesNotContain($"E7.ManicureLines.{keepGoing}", said.Skip(doneAt));
        }
    }
}
