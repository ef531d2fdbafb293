using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E201.FootprintHunt;

namespace Korvani.Playtest.Tests.E201;

public sealed class FootprintHuntTests
{
    /// <summary>
    /// On Medium each app hides two footprints, each counted once: the app is done with its second, and the last app done ends the
    /// hunt. Three of the four candidates then stand at places 0, 3 and 2. Sliding to a wrong one says so, covers the picture again and
    /// sends every footprint back into the apps, where it cost nothing but the slide, so that random slides won the game; found again,
    /// the same three stand at the same places, and sliding to the owner is right.
    /// </summary>
    [Fact]
    public void AppsFinishOnTheirLastFootprintAndAWrongSlideCostsTheHunt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FootprintHunt", Language = "en", Difficulty = 1 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var phone = child.The<FootprintHuntPhone>();
            await child.Until(() => phone.IsHunting && child.IsInputOn);
            var apps = phone.ShownApps.ToList();
            seen.Add($"hiding {string.Join(" ", apps.Select(static shown => shown.FootprintCount))}");

            foreach (var (index, shown) in apps.Index())
            {
                var prints = shown.SceneObject.GetAllInChildren<FootprintHuntPrint>();
                foreach (var print in prints)
                {
                    var before = shown.FoundAllPrintsInApp.RuntimeValue;
                    print.OnFound();
                    print.OnFound();
                    if (print == prints[^1])
                        seen.Add($"app {index}: done before last {before}, after {shown.FoundAllPrintsInApp.RuntimeValue}, all " +
                            $"{shown.CompletedAllApps.RuntimeValue}");
                }
            }

            var controller = child.The<FootprintHuntController>();
            var matching = child.The<FootprintHuntMatching>();
            await child.Until(() => matching.IsMatching && child.IsInputOn);
            string Stand() => string.Join(" ", controller.ShownOwners.Select(owner =>
                $"{owner.Owner.RuntimeValue}@{Array.IndexOf(controller.PhoneOwnersParents, owner.Transform.Parent)}"));
            var standing = Stand();
            seen.Add($"places {string.Join(" ", controller.ShownOwners.Select(owner =>
                Array.IndexOf(controller.PhoneOwnersParents, owner.Transform.Parent)))}");

            var (wrongs, rights) = (0, 0);
            void Count()
            {
                foreach (var owner in controller.ShownOwners)
                {
                    owner.OnWrongMatch.AddListener(() => wrongs++);
                    owner.OnCorrectMatch.AddListener(() => rights++);
                }
            }

            Count();
            var wrong = controller.ShownOwners.First(static owner => !owner.IsOwner);
            await child.Drag(wrong.Slider.SliderKnobTransform, wrong, hold: 0.5f);
            await child.Until(() => phone.IsHunting && child.IsInputOn);
            seen.Add($"wrong: {wrongs} wrong, {rights} right, matching {matching.IsMatching}, hiding " +
                $"{string.Join(" ", phone.ShownApps.Select(static shown => shown.FootprintCount))}, covered " +
                $"{phone.Covers.Count(static cover => cover.ActiveSelf)}, said {app.Journal.Lines.Count(static line =>
                    line.Key == "E201.FootprintHuntLines.Wrong")}, score {app.Model<ScoreModel>().Score.Value}, mistakes " +
                $"{app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions}");

            foreach (var print in phone.ShownApps.SelectMany(static shown => shown.SceneObject.GetAllInChildren<FootprintHuntPrint>()))
                print.OnFound();
            await child.Until(() => matching.IsMatching && child.IsInputOn);
            seen.Add($"the same stand again {Stand() == standing}");
            Count();
            var right = controller.ShownOwners.First(static owner => owner.IsOwner);
            await child.Drag(right.Slider.SliderKnobTransform, right, hold: 0.5f);
            seen.Add($"right: {wrongs} wrong, {rights} right, matched {matching.IsMatched}");
        });

        Assert.Equal(
        [
            "hiding 2 2 2", "app 0: done before last False, after True, all False", "app 1: done before last False, after True, all False",
            "app 2: done before last False, after True, all True", "places 0 3 2",
            "wrong: 1 wrong, 0 right, matching False, hiding 2 2 2, covered 6, said 1, score 0, mistakes 1", "the same stand again True",
            "right: 1 wrong, 1 right, matched True",
        ], seen);
    }

    /// <summary>
    /// While the phone is slid towards a friend, no second phone stays behind in the middle: each friend's line carries a phone of its
    /// own, and there they lie on one another.
    /// </summary>
    [Fact]
    public void APhoneSlidLeavesNoSecondPhoneInTheMiddle()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FootprintHunt", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            var phone = child.The<FootprintHuntPhone>();
            await child.Until(() => phone.IsHunting && child.IsInputOn);
            foreach (var print in phone.ShownApps.SelectMany(static shown => shown.SceneObject.GetAllInChildren<FootprintHuntPrint>()))
                print.OnFound();
            var (controller, matching) = (child.The<FootprintHuntController>(), child.The<FootprintHuntMatching>());
            await child.Until(() => matching.IsMatching && child.IsInputOn);
            var owner = controller.ShownOwners.First(static shown => shown.IsOwner);
            var middle = owner.Slider.SliderKnobTransform.Position;
            await child.Press(middle);
            await child.SlideTo(Vector3.Lerp(middle, owner.Transform.Position, 0.5f));
            await child.Wait(0.3f);
            var phones = controller.ShownOwners.Select(static shown => (Renderer)shown.Phone).ToHashSet();
            Assert.True(Vector3.Distance(owner.Slider.SliderKnobTransform.Position, middle) > 1, "the phone was not slid");
            Assert.False(SceneRenderer.Shows(phones.Contains, Camera.Main!.WorldToScreenPoint(middle).XY()), "a phone lies in the middle");
            await child.Lift();
        });
    }

    /// <summary>
    /// Before the game ends, Bolu says that a phone we find goes to a grown-up unopened, in each language: the praise that said it was
    /// the third line for a game of two phones, and never heard.
    /// </summary>
    [Theory]
    [InlineData("de", "Erwachsenen")]
    [InlineData("en", "grown-up")]
    public void APlayTeachesThatAFoundPhoneGoesToAGrownUp(string language, string grownUp)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FootprintHunt", Language = language });
        app.Solve();

        var said = app.Journal.Lines.Where(static line => line.Key.StartsWith("E201.FootprintHuntLines.Found", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(said);
        Assert.Contains(said, line => line.Text.Contains(grownUp, StringComparison.Ordinal));
    }

    /// <summary>
    /// A trail walks as feet do: a left print where it starts, then right and left in turn, one a step apart; the eleventh print of a
    /// side is the first one again.
    /// </summary>
    [Fact]
    public void ATrailAlternatesItsFeetAStepApartAndReusesItsPrints()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FootprintHunt", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var (left, right) = (new SceneObject("Left").Inactive(), new SceneObject("Right").Inactive());
            var pool = new SceneObject("Prints").Add(new FootprintPool { LeftPrefab = left, RightPrefab = right });
            var walker = new SceneObject("Walker");
            walker.Add(new FootprintSpawner { FootprintPool = pool, FootprintSpacer = 1 });
            await child.Wait(0.1f);
            for (var step = 1; step <= 10; step++)
            {
                walker.Transform.Position = new Vector3(step * 0.25f, 0, 0);
                await child.Wait(0.05f);
            }

            var lefts = pool.Transform.Children.Where(static print => print.SceneObject.ActiveSelf)
                .Select(static print => ("left", print.Position.X));
            var rights = pool.SceneObject.Scene.Roots.Where(static root => root.Name == "Right" && root.ActiveSelf)
                .Select(static print => ("right", print.Transform.Position.X));
            seen.Add(string.Join(", ", lefts.Concat(rights).OrderBy(static print => print.X)
                .Select(static print => $"{print.Item1} {print.X:0.0}")));
            var first = pool.GetFootprint(isLeftFoot: true);
            for (var print = 0; print < 9; print++)
                pool.GetFootprint(isLeftFoot: true);
            seen.Add($"eleventh reuses: {pool.GetFootprint(isLeftFoot: true) == first}");
        });

        Assert.Equal(["left 0.0, right 1.0, left 2.0", "eleventh reuses: True"], seen);
    }
}
