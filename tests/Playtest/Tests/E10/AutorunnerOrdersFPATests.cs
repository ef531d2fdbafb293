/*
 * Checks that an adapter added at runtime turns a game's random reactions into learning-progress
 * rounds. The test opens a scene as host, hangs named reaction objects under a new Runner child,
 * lets the adapter find them in Reset, then fires them and reads the analytics events that get
 * stored. The reactions must exist before Reset runs, and the listener must be in place before the
 * first one is fired.
 */
using Korvani.App;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.UI.Generic;
using Korvani.Episodes.E10.AutorunnerOrders;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Playtest.Tests.E10;

public sealed class AutorunnerOrdersFPATests
{
    /// <summary>
    /// Reactions found by their objects' names: a happy one picked at random from three ends exactly one round, and the two sad ones
    /// before it count as two errors of that round. Empty reactions report nothing.
    /// </summary>
    [Fact]
    public void AnyHappyReactionEndsOneRoundAndEachSadOneIsAnError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BasketCase", Difficulty = 0 });
        app.Play(async child =>
        {
            var analytics = child.The<LearningProgressAnalytics>();
            var rounds = new List<string>();
            AnalyticsService.OnEventStored.AddListener(stored =>
            {
                // Only events with "round" in their name are kept, in any letter case, so other
                // stored events cannot disturb the count.
                if (stored.Name.Contains("round", StringComparison.OrdinalIgnoreCase))
                    rounds.Add(stored.Payload.ToJson());
            });

            var runner = analytics.SceneObject.Child("Runner");
            var happy = Reactions(runner, AutorunnerOrdersFPA.SuccessEventName, 3);
            var sad = Reactions(runner, AutorunnerOrdersFPA.FailEventName, 2);
            var empty = Reactions(runner, "Nobody", 0);
            var adapter = runner.Add(new AutorunnerOrdersFPA());
            adapter.Reset();
            Assert.Same(happy, adapter.SuccessEvent);
            Assert.Same(sad, adapter.FailEvent);
            await child.Wait(0.1f);

            empty.InvokeEvent();
            Assert.Empty(rounds);
            // Invoked by index so that two different sad events fire; InvokeEvent would leave the
            // pick to chance.
            sad.RandomEvents[0].Invoke();
            sad.RandomEvents[1].Invoke();
            happy.InvokeEvent();
            var round = Assert.Single(rounds);
            Assert.Contains("{\"Name\":\"Learning Progress Error Count\",\"Value\":\"2\"}", round);
        });
    }

    private static RandomEvent Reactions(SceneObject parent, string name, int count) =>
        parent.Child(name).Add(new RandomEvent { RandomEvents = [.. Enumerable.Range(0, count).Select(_ => new KorEvent())] });
}
