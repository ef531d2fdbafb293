using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E7.WashingHands;
using Korvani.Playtest.Solvers.E7;

namespace Korvani.Playtest.Tests.E7;

public sealed class WashingHandsTests
{
    /// <summary>
    /// A touch that belongs to a later step changes nothing and counts as an error; rubbing adds up over short rubs, and the germs go
    /// only as the hands are rubbed, all of them by the end of the rubbing.
    /// </summary>
    [Fact]
    public void StepsGoInOrderAndRubbingAddsUpOverShortRubs()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingHands", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<WashingHandsController>();
            var errors = 0;
            game.OnWrongTouch.AddListener(() => errors++);
            await child.UntilInputIsOn();
            Assert.Equal(WashingHandsGameState.Watering, game.State);
            await child.Tap(game.Soap);
            Assert.Equal((WashingHandsGameState.Watering, 1), (game.State, errors));

            await child.Tap(game.Tap);
            await child.Until(() => game.State == WashingHandsGameState.Soaping);
            await child.Tap(game.Soap);
            Assert.Equal(WashingHandsGameState.SoapingAgain, game.State);

            var hand = game.Rubbing.Hands[0];
            for (var rub = 0; game.State == WashingHandsGameState.SoapingAgain; rub++)
            {
                Assert.InRange(rub, 0, 30);
                await child.Press(hand);
                for (var stroke = 0; stroke < 3; stroke++)
                {
                    await child.SlideTo(hand.Transform.Position + new Vector3(0.5f, 0, 0), speed: 8);
                    await child.SlideTo(hand.Transform.Position, speed: 8);
                }

                await child.Lift();
                var rubbed = game.Rubbing.RubbedSeconds;
                await child.Wait(0.5f);
                Assert.True(rubbed == game.Rubbing.RubbedSeconds || game.State != WashingHandsGameState.SoapingAgain);
            }

            Assert.Equal(WashingHandsGameState.BrushingNails, game.State);
            Assert.Equal(1, errors);
            await child.Tap(game.Tap);
            Assert.Equal(2, errors);
        });
    }

    /// <summary>
    /// Each hand has its arm, in the hand's colour, from the wrist down past the bottom of the picture, as a child sees their own hands
    /// over a basin: the two hands hung over it without arms.
    /// </summary>
    [Fact]
    public void EachHandComesUpOnItsArmFromTheBottomOfThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingHands" });
        app.Advance(2);
        foreach (var side in new[] { "Left hand", "Right hand" })
        {
            var pictures = Scenes.Active.FindAll<SpriteRenderer>().Where(picture => picture.GetInParent<Scrubbable>() is null
                && picture.Transform.Parent?.Parent?.SceneObject.Name == side && picture.IsActiveAndEnabled).ToList();
            var hand = pictures.Single(static picture => picture.Sprite?.Name == "Hand");
            var arm = pictures.SingleOrDefault(static picture => picture.Sprite?.Name == "Forearm");
            Assert.True(arm is not null, $"The {side.ToLowerInvariant()} has no arm.");
            Assert.Equal(hand.Color, arm.Color);
            var (wrist, elbow) = (arm.Bounds.Max.Y, arm.Bounds.Min.Y);
            Assert.True(wrist > hand.Bounds.Min.Y && wrist < hand.Bounds.Center.Y,
                $"The {side.ToLowerInvariant()}'s arm reaches up to {wrist:0.00}, its hand from {hand.Bounds.Min.Y:0.00}.");
            Assert.True(elbow < Camera.StandardView.YMin, $"The {side.ToLowerInvariant()}'s arm ends at {elbow:0.00}, inside the picture.");
        }
    }

    /// <summary>The germs go one by one while the hands are rubbed, and the game is not won before the towel has dried the hands.</summary>
    [Fact]
    public void GermsGoWhileRubbingAndTheWinWaitsForTheTowel()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingHands", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<WashingHandsController>();
            var germs = game.GermsLeft.Count();
            Assert.Equal(6, germs);
            var seen = new List<int>();
            game.Rubbing.OnProgress.AddListener(_ => seen.Add(game.GermsLeft.Count()));
            var solver = new WashingHandsSolver();
            while (game.State != WashingHandsGameState.Drying)
            {
                if (child.IsInputOn)
                    await solver.Move(child);
                await child.Wait(0.2f);
            }

            Assert.Empty(game.GermsLeft);
            Assert.True(seen.Distinct().Count() >= 4);
            Assert.False(child.Model<ScoreModel>().HasWon);
        });
    }

    /// <summary>The tap stands whole below the top of the picture, its red handle a fingertip clear of it: the
    /// handle's top touched it.</summary>
    [Fact]
    public void TheTapStandsClearOfTheTopOfThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingHands", Language = "en" });
        app.Advance(2);
        var camera = Camera.Main!;
        var tap = Scenes.FindByName("Tap")!.GetAllInChildren<Renderer>().ToHashSet();
        var drawn = Drawn.Around(Scenes.FindByName("Tap")!.Transform);
        var below = camera.VisibleArea.YMax - 0.2f;
        var touched = Enumerable.Range(0, 41).Select(step => drawn.Min.X + (drawn.Size.X * step / 40))
            .Where(x => SceneRenderer.Shows(tap.Contains, camera.WorldToScreenPoint(new Vector3(x, below, 0)).XY())).ToList();
        Assert.True(touched.Count == 0,
            $"The tap reaches within 0.2 of the top of the picture at x = " +
                $"{string.Join(", ", touched.Select(static x => x.ToString("0.00")))}.");
    }
}
