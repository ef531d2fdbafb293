using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.BodilyNeeds;

namespace Korvani.Playtest.Tests.E7;

public sealed class BodilyNeedsTests
{
    [Fact]
    public void EachDayTimeLeadsFromItsStartToItsEndWithoutGoingRoundInCircles()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<NeedsController>()!;
        Assert.Equal(Enum.GetValues<DayTime>(), game.ValidTransitions.Select(list => list.DayTime));
        foreach (var list in game.ValidTransitions)
        {
            var next = list.Transitions.ToLookup(pair => pair.Key, pair => pair.Value);
            Assert.True(ReachesEndFrom(BodilyNeed.Start, next, []), $"{list.DayTime} goes round in circles or stops before its end.");
        }
    }

    /// <summary>After the toilet comes washing hands, at every time of the day: the toilet's line says so (the
    /// night once went to bed).</summary>
    [Fact]
    public void AfterTheToiletComesWashingHands()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<NeedsController>()!;
        foreach (var list in game.ValidTransitions)
        {
            var next = list.Transitions.Where(pair => pair.Key == BodilyNeed.PeePoop).Select(pair => pair.Value);
            Assert.All(next, need => Assert.Equal(BodilyNeed.WashHands, need));
        }
    }

    /// <summary>After playing come washed hands before food, perhaps with a drink between; a meal after the morning's follows
    /// washing hands.</summary>
    [Fact]
    public void HandsAreWashedAfterPlayingAndBeforeLunchAndSupper()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<NeedsController>()!;
        foreach (var list in game.ValidTransitions)
        {
            Assert.All(list.Transitions.Where(pair => pair.Key == BodilyNeed.Play),
                pair => Assert.Contains(pair.Value, new[] { BodilyNeed.WashHands, BodilyNeed.Thirst }));
            if (list.DayTime != DayTime.Morning)
            {
                Assert.All(list.Transitions.Where(pair => pair.Value == BodilyNeed.Hunger),
                    pair => Assert.Equal(BodilyNeed.WashHands, pair.Key));
            }
        }
    }

    [Fact]
    public void OnProTheTwoWalksMeetTheirSharedNeedsInTheSameOrderSoNeitherWaitsForEver()
    {
        using var app = Start(DifficultyLevel.Pro);
        var game = Scenes.Find<NeedsController>()!;
        for (var draw = 0; draw < 200; draw++)
        {
            game.SetupTransitionQueue();
            var order = game.DefaultQueue.Select((need, index) => (need, index)).ToDictionary(pair => pair.need, pair => pair.index);
            var shared = game.ExtraQueue.Where(order.ContainsKey).Select(need => order[need]).ToList();
            Assert.Equal(shared.Order(), shared);
            Assert.Equal(BodilyNeed.End, game.ExtraQueue.Last().Need);
        }
    }

    /// <summary>
    /// The two walks share a need that is the first's last before the end, while the second asks for one more of its own after it: once
    /// the shared need is met, the second bubble goes on to that need and the first waits at the end (both bubbles once stayed empty).
    /// </summary>
    [Fact]
    public void OnProASharedNeedMetLastByTheFirstWalkLetsTheSecondGoOn()
    {
        using var app = Start(DifficultyLevel.Pro);
        var game = Scenes.Find<NeedsController>()!;
        MeetEveryNeedOf(app, game, DayTime.Morning);
        for (var draw = 0; draw < 500 && !EndsWithASharedNeedThatTheSecondGoesOnFrom(game); draw++)
            game.SetupTransitionQueue();
        Assert.True(EndsWithASharedNeedThatTheSecondGoesOnFrom(game));

        MeetEveryNeedOf(app, game, DayTime.Midday);
    }

    private static void MeetEveryNeedOf(PlayHost app, NeedsController game, DayTime time)
    {
        while (game.CurrentDayTime == time)
        {
            Assert.True(app.RunUntil(() => AskedFor(game) is not null || game.CurrentDayTime != time, 20),
                $"No bubble asks for anything in the {time}.");
            if (AskedFor(game) is { } need && game.CurrentDayTime == time)
                game.SatisfyNeed(need.ToString());
            app.Advance(0.1);
        }
    }

    private static bool EndsWithASharedNeedThatTheSecondGoesOnFrom(NeedsController game)
    {
        var (first, second) = (game.DefaultQueue.ToList(), game.ExtraQueue.ToList());
        var last = first[^2];
        return last.Need != BodilyNeed.Start && second.IndexOf(last) is var at && at >= 0 && second[at + 1].Need != BodilyNeed.End;
    }

    private static BodilyNeed? AskedFor(NeedsController game) =>
        Enum.GetValues<BodilyNeed>().Where(need => need is not (BodilyNeed.Start or BodilyNeed.End)).Cast<BodilyNeed?>()
            .FirstOrDefault(need => game.IsNeedActive(need!.Value));

    [Fact]
    public void ANeedLeftAloneAsksAgainButIsNotMetByItself()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<NeedsController>()!;
        Assert.True(app.RunUntil(() => game.DefaultBubble.ShownNeed is not null, 10));
        var need = game.DefaultBubble.ShownNeed!.Value;
        var met = 0;
        game.OnNeedSatisfied.AddListener(() => met++);

        app.Advance(70);
        Assert.Equal(0, met);
        Assert.True(game.IsNeedActive(need));
        Assert.True(app.Journal.Lines.Count(line => line.Key.Contains(".Needs.", StringComparison.Ordinal)) >= 2);
    }

    /// <summary>
    /// What the body says is heard whole, played as quickly as the solver plays: the tutorial's prompt waits for the first need, the
    /// next need for what the body says about the one just met ("Done! Now don't forget to wash your hands."), and that for the need
    /// itself, which a child who met it at once cut off ("I'm hungry!" after 0.2 s).
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Pro)]
    public void NeitherThePromptNorTheNextNeedCutsOffWhatTheBodySays(DifficultyLevel difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BodilyNeeds", Language = "en", Difficulty = (int)difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        static bool IsNeed(Line line) => line.Key.StartsWith("E7.BodilyNeedsLines.Needs.", StringComparison.Ordinal);
        var cutShort = cuts.Cuts.Where(cut => IsNeed(cut.Line));
        Assert.True(!cutShort.Any(), string.Join("\n", cutShort));
    }

    [Fact]
    public void ANeedIsMetOnceHoweverOftenItsThingIsTapped()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<NeedsController>()!;
        Assert.True(app.RunUntil(() => game.DefaultBubble.ShownNeed is not null, 10));
        var first = game.DefaultQueue.First();
        var thing = Scenes.FindAll<NeedsThing>().Single(each => each.Need == first.Need);
        var met = 0;
        game.OnNeedSatisfied.AddListener(() => met++);

        thing.Use();
        thing.Use();
        Assert.True(app.RunUntil(() => !game.DefaultQueue.Contains(first), 10));
        Assert.Equal(1, met);
    }

    /// <summary>
    /// A thing for another need, tapped while the body asks for one, is a mistake of the play each time; the thing that meets the need,
    /// tapped again as its bubble goes, is none.
    /// </summary>
    [Fact]
    public void EveryThingTappedForAnotherNeedIsAMistake()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<NeedsController>()!;
        Assert.True(app.RunUntil(() => game.DefaultBubble.ShownNeed is not null, 10));
        var first = game.DefaultQueue.First();
        var things = Scenes.FindAll<NeedsThing>();
        var (right, wrong) = (things.Single(each => each.Need == first.Need), things.First(each => each.Need != first.Need));
        var mistakes = app.Model<MiniGameWrongActionsModel>();

        wrong.Use();
        wrong.Use();
        right.Use();
        right.Use();
        Assert.Equal(2, mistakes.CumulativeWrongActions);
    }

    [Fact]
    public void AtTheEndOfADayTimeNoTimerRunsOnIntoTheNext()
    {
        using var app = Start(DifficultyLevel.Medium);
        var game = Scenes.Find<NeedsController>()!;
        var helper = game.InactivityHelper;
        while (game.CurrentDayTime == DayTime.Morning)
        {
            Assert.True(app.RunUntil(() => game.DefaultBubble.ShownNeed is { } shown && game.IsNeedActive(shown)
                || game.CurrentDayTime != DayTime.Morning, 10));
            if (game.DefaultBubble.ShownNeed is { } need && game.CurrentDayTime == DayTime.Morning)
                game.SatisfyNeed(need.ToString());
            app.Advance(0.1);
        }

        Assert.False(helper.HasTimeoutAction(game.DefaultBubble) || helper.HasTimeoutAction(game.ExtraBubble));
        Assert.True(app.RunUntil(() => game.DefaultBubble.ShownNeed is not null, 10));
        var midday = game.DefaultQueue.First();
        var met = 0;
        game.OnNeedSatisfied.AddListener(() => met++);
        app.Advance(5);
        Assert.Equal((0, midday), (met, game.DefaultQueue.First()));
    }

    private static bool ReachesEndFrom(BodilyNeed need, ILookup<BodilyNeed, BodilyNeed> next, HashSet<BodilyNeed> path)
    {
        if (need == BodilyNeed.End)
            return true;
        if (!path.Add(need) || !next[need].Any())
            return false;

        var reaches = next[need].All(following => ReachesEndFrom(following, next, path));
        path.Remove(need);
        return reaches;
    }

    private static PlayHost Start(DifficultyLevel difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "BodilyNeeds", Difficulty = (int)difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(0.5);
        return app;
    }
}
