/*
 * Plays the MissingGifts scene in a fresh host for each test, with the script inside Play acting
 * as the child. The first test bypasses the finger: it switches gifts on and off, places Flexi by
 * hand and calls the tracker directly, so each result follows from known positions. The second
 * drags Flexi as a child would and checks where he comes to rest.
 */
using Korvani.App;
using Korvani.Episodes.E202.MissingGifts;

namespace Korvani.Playtest.Tests.E202;

public sealed class MissingGiftsTests
{
    /// <summary>
    /// One present missing lights exactly the three fireflies lying best between it and Flexi; none missing lights none. Flexi closer
    /// than the threshold is near, at the threshold or with nothing missing is far.
    /// </summary>
    [Fact]
    public void TheFirefliesLightTheWayAndNearnessIsJudgedAgainstTheThreshold()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MissingGifts", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var tracker = child.The<MissingGiftsHelp>().Tracker;
            await child.Until(() => tracker.MissingGifts.Any());
            var (near, far) = (0, 0);
            tracker.NearGiftEvent.AddListener(() => near++);
            tracker.FarFromGiftEvent.AddListener(() => far++);
            // Only an active gift counts as missing, so switching off the rest leaves one target
            // to measure from.
            foreach (var other in tracker.Gifts.Skip(1))
                other.SceneObject.SetActive(false);
            var gift = tracker.Gifts[0];
            gift.SceneObject.SetActive(true);
            tracker.Character.Position = gift.Position + new Vector3(-6, 0, 0);

            tracker.SetLights();
            var lit = tracker.LightGlows.Where(glow => glow.SceneObject.ActiveSelf).ToList();
            Assert.Equal(3, lit.Count);
            // The lower the mean, the less of a detour the firefly is. With Flexi 6 from the gift,
            // one on the line between them scores 3, and one 4 above the midpoint scores 5.
            float Mean(Transform glow) => (Vector3.Distance(glow.Position, gift.Position)
                + Vector3.Distance(glow.Position, tracker.Character.Position)) / 2;
            var best = tracker.LightGlows.Select(Mean).Order().ToList();
            // Comparing with the third lowest score, not with particular fireflies, lets either of
            // two tied ones be lit.
            Assert.All(lit, glow =>
                Assert.True(Mean(glow) <= best[2], $"a firefly {Mean(glow):0.0} away is lit, the third best is {best[2]:0.0}"));

            tracker.ThresholdDistance = 1;
            tracker.Character.Position = gift.Position + new Vector3(0.5f, 0, 0);
            tracker.CheckAndFireGiftProximity();
            tracker.Character.Position = gift.Position + new Vector3(1, 0, 0);
            tracker.CheckAndFireGiftProximity();
            Assert.Equal((1, 1), (near, far));

            gift.SceneObject.SetActive(false);
            tracker.SetLights();
            Assert.All(tracker.LightGlows, glow => Assert.False(glow.SceneObject.ActiveSelf));
            // Flexi stands right on the hidden gift, so distance alone would say near; only far
            // may rise, from 1 to 2.
            tracker.Character.Position = gift.Position;
            tracker.CheckAndFireGiftProximity();
            Assert.Equal((1, 2), (near, far));
        });
    }

    /// <summary>Flexi dragged into a corner stops at the edge of the bank, where the child can still reach him,
    /// not under a button.</summary>
    [Fact]
    public void FlexiStaysClearOfTheCorners()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MissingGifts", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var flexi = child.The<MissingGiftsHelp>().Tracker.Character;
            await child.UntilInputIsOn();
            foreach (var corner in new[] { new Vector3(-9.4f, 5, 0), new Vector3(9.4f, 5, 0), new Vector3(9.4f, -5, 0) })
            {
                await child.Drag(flexi, corner);
                // Height is capped only from above; at the lower corner, reachability and the
                // sideways limit do the checking.
                Assert.True(child.CanReach(flexi) && MathF.Abs(flexi.Position.X) <= 8.41f && flexi.Position.Y <= 2.81f,
                    $"Flexi at {flexi.Position} after a drag to {corner} has left the bank.");
            }
        });
    }
}
