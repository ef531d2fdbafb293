using Korvani.App;
using Korvani.General.EpisodeUnlocker;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>The hub's episodes, left open: what moves there, and how much of it at once.</summary>
public sealed class HubRestTests
{
    /// <summary>
    /// The hosts on the posters greet one at a time, each in its turn, and only those whose poster is in view: a greeting paints the
    /// host's whole figure again in every frame, so twenty posters cost as little as four.
    /// </summary>
    [Fact]
    public void ThePostersHostsGreetOneAtATimeAndOnlyInView()
    {
        using var app = new PlayHost();
        app.Start().Play(child => child.Onboard("Mia"));
        app.Start().Play(child => child.ChooseProfile("Mia"));
        app.Advance(2);

        var shown = Scenes.FindByName("Posters")!.Require<UiRect>().ScreenArea;
        var hosts = Scenes.FindAll<EpisodeSelectionButton>().Select(poster => (
            Poster: poster.Require<UiRect>(), Moves: poster.GetInChildren<Puppet>(includeInactive: true)!.Animator)).ToList();
        Assert.Equal(app.Model<Catalog>().Episodes.Count, hosts.Count);

        var (seconds, greeted, most) = (60, new HashSet<string>(), 0);
        for (var frame = 0; frame < seconds * Runtime.FramesPerSecond; frame++)
        {
            app.Advance(1.0 / Runtime.FramesPerSecond);
            var greeting = hosts.FindAll(host => !host.Moves.GetState().Is(PuppetMoves.Idle));
            most = Math.Max(most, greeting.Count);
            foreach (var (poster, _) in greeting)
            {
                Assert.True(shown.Contains(poster.ScreenCenter), $"{poster.Name}'s host greets out of view.");
                greeted.Add(poster.Name);
            }
        }

        Assert.Equal(1, most);
        Assert.InRange(greeted.Count, 6, hosts.Count(host => shown.Contains(host.Poster.ScreenCenter)));

        // The hosts of posters out of view are off, and come on as their posters are scrolled into view.
        var before = AssertOnInView();
        app.Play(async child =>
        {
            var drag = child.Drag(new Vector2(0, -2), new Vector2(0, 3));
            for (var frame = 0; frame < 40 || !drag.IsCompleted; frame++)
            {
                await child.Wait(0.01f);
                Assert.All(hosts, host => Assert.True(
                    !host.Poster.ScreenArea.Overlaps(shown) || host.Moves.SceneObject.ActiveInHierarchy,
                        $"{host.Poster.Name}'s host is off in view."));
            }
        });
        Assert.NotEqual(before, AssertOnInView());

        List<string> AssertOnInView()
        {
            var on = hosts.FindAll(host => host.Moves.SceneObject.ActiveInHierarchy);
            Assert.All(hosts, host => Assert.True(
                !host.Poster.ScreenArea.Overlaps(shown) || on.Contains(host), $"{host.Poster.Name}'s host is off in view."));
            Assert.All(on, host => Assert.True(Near(host.Poster.ScreenArea), $"{host.Poster.Name}'s host is on out of view."));
            Assert.InRange(on.Count, 8, 12);
            return on.ConvertAll(host => host.Poster.Name);
        }

        bool Near(Rect area) => new Rect(area.Min - area.Size / 5, area.Size * 1.4f).Overlaps(shown);
    }

    /// <summary>
    /// In December the calendar's gift beckons beside its button: it swells twice in steps and rests between, so that it is painted
    /// again in few frames, where it swelled in every frame of the month.
    /// </summary>
    [Fact]
    public void TheCalendarsGiftRestsBetweenItsBeats()
    {
        using var app = new PlayHost();
        app.Start().Play(child => child.Onboard("Mia"));
        var now = app.Host.Clock.GetUtcNow();
        app.Host.Clock.Advance(new DateTimeOffset(now.Year, 12, 10, 12, 0, 0, TimeSpan.Zero) - now);
        app.Start().Play(child => child.ChooseProfile("Mia"));
        app.Advance(2);

        var gift = Scenes.FindByName("Waiting")!.GetInChildren<SpriteRenderer>()!.Transform;
        Assert.True(gift.SceneObject.ActiveInHierarchy);
        var (seconds, changes, still, longest) = (20, 0, 0, 0);
        var scale = gift.LocalScale;
        for (var frame = 0; frame < seconds * Runtime.FramesPerSecond; frame++)
        {
            app.Advance(1.0 / Runtime.FramesPerSecond);
            var changed = gift.LocalScale != scale;
            (changes, still, scale) = (changes + (changed ? 1 : 0), changed ? 0 : still + 1, gift.LocalScale);
            longest = Math.Max(longest, still);
        }

        Assert.InRange(changes, seconds, 0.2 * seconds * Runtime.FramesPerSecond);
        Assert.InRange(longest, 3 * Runtime.FramesPerSecond, 5 * Runtime.FramesPerSecond);
    }
}
