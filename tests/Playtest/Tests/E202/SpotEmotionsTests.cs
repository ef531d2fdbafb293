using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Episodes.E202.SpotEmotions;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;

namespace Korvani.Playtest.Tests.E202;

public sealed class SpotEmotionsTests
{
    private static SpotEmotionsMatcher Matcher => Scenes.Find<SpotEmotionsMatcher>()!;

    /// <summary>
    /// Every round: one flower shows the acted face and is the one switched on, the others show other faces, none twice; the acted
    /// feelings run through all six before one comes again, and the right flower's place is drawn anew, so it does not stay put.
    /// </summary>
    [Fact]
    public void EachRoundHasOneRightFlowerAtAFreshPlaceAndTheFeelingsCycle()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotEmotions", Language = "en", Difficulty = 2 });
        app.Advance(0.5);
        var matcher = Matcher;
        var (acted, places) = (new List<int>(), new HashSet<int>());
        var heard = new List<int>();
        matcher.OnNewCorrectEmotion.AddListener(heard.Add);
        foreach (var _ in Enumerable.Range(0, 18))
        {
            matcher.RandomizeEmotions();
            var shown = matcher.FlowerEmotionRenderers.Select(renderer => matcher.FlowerEmotions.IndexOf(renderer.Sprite!)).ToList();
            Assert.Equal(5, shown.Count);
            Assert.Equal(shown.Count, shown.Distinct().Count());
            Assert.Equal(matcher.CorrectEmotion, shown[matcher.RandomFlowerIndex]);
            Assert.Equal([matcher.RandomFlowerIndex], matcher.FlowerToggleables.Index().Where(pair => pair.Item.IsOn)
                .Select(pair => pair.Index));
            acted.Add(matcher.CorrectEmotion);
            places.Add(matcher.RandomFlowerIndex);
        }

        Assert.Equal(acted, heard);
        foreach (var cycle in acted.Chunk(6))
            Assert.Equal(Enumerable.Range(0, 6), cycle.Order());
        Assert.True(places.Count > 2, $"the right flower stood only at {string.Join(", ", places)}");
    }

    /// <summary>A second play in the same run of the app goes on with the first play's cycle of feelings instead of
    /// starting a new one.</summary>
    [Fact]
    public void ASecondPlayContinuesTheCycle()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotEmotions", Language = "en", Difficulty = 0 });
        app.Advance(0.5);
        var first = Matcher;
        var acted = new List<int>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            first.RandomizeEmotions();
            acted.Add(first.CorrectEmotion);
        }

        var config = app.Model<ActiveConfigsHolder>().CurrentGameConfig!;
        app.Model<SceneLoader>().LoadAndForget(config.SceneReference, config, allowReload: true);
        app.Play(child => child.Until(() => Matcher is { } again && again != first));
        app.Advance(0.5);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Matcher.RandomizeEmotions();
            acted.Add(Matcher.CorrectEmotion);
        }

        Assert.Equal(Enumerable.Range(0, 6), acted.Order());
        Assert.Equal(3, Matcher.FlowerToggleables.Count);
    }

    /// <summary>A wrong flower is refused and the round goes on; the right one counts once.</summary>
    [Fact]
    public void OnlyTheRightFlowerScores()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotEmotions", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            var matcher = Matcher;
            await child.Until(() => matcher.CorrectEmotion >= 0 && child.IsInputOn);
            var score = child.Model<ScoreModel>();
            var wrong = matcher.FlowerToggleables.First(toggle => !toggle.IsOn);
            await child.Tap(wrong);
            await child.Wait(1);
            Assert.Equal(0, score.Score.Value);
            await child.Tap(matcher.FlowerToggleables.Single(toggle => toggle.IsOn));
            await child.Until(() => score.Score.Value == 1);
        });
    }

    /// <summary>
    /// While the helpers act the first feeling, the tutorial's question already lets the child tap: the right flower tapped then is
    /// heard, and Ava names the feeling. It was heard by the tutorial alone, and the round went on waiting for a second tap.
    /// </summary>
    [Fact]
    public void TheRightFlowerTappedWhileTheFeelingIsStillActedIsHeard()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotEmotions", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var matcher = child.The<SpotEmotionsMatcher>();
            var rounds = child.The<ForFlow>();
            await child.Until(() => child.IsInputOn && rounds.CurrentGameStep?.Name == "Look", "input during the first look");
            await child.Tap(matcher.FlowerToggleables[matcher.RandomFlowerIndex]);
            await child.Until(() => child.Model<ScoreModel>().Score.Value == 1, "the first round's point");
        });
    }

    /// <summary>
    /// Each feeling that the helpers act is the one that Ava names, and both keep its face while she names it: she used to cheer at the
    /// right flower, with a happy face, as she said "Yes! We feel sad".
    /// </summary>
    [Fact]
    public void TheHelpersKeepTheActedFaceWhileAvaNamesIt()
    {
        // The faces by the matcher's order of feelings, as its named lines say them.
        Feeling[] faces = [Feeling.Disgusted, Feeling.Scared, Feeling.Happy, Feeling.Surprised, Feeling.Angry, Feeling.Sad];
        Assert.Equal(["disgusted", "fearful", "happy", "surprised", "angry", "sad"], SpotEmotionsMatcher.HelperEmotions);
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotEmotions", Language = "en", Difficulty = 2 });
        app.Play(async child =>
        {
            var matcher = child.The<SpotEmotionsMatcher>();
            var rounds = child.The<ForFlow>();
            var helpers = Scenes.FindAll<Puppet>().Where(puppet => puppet.Name is "Ava" or "Leo").ToList();
            Assert.Equal(2, helpers.Count);
            foreach (var round in Enumerable.Range(0, 3))
            {
                await child.Until(() => child.IsInputOn && rounds.CurrentGameStep?.Name is "Look" or "Spot", $"round {round}");
                var acted = faces[matcher.CorrectEmotion];
                await child.Tap(matcher.FlowerToggleables[matcher.RandomFlowerIndex]);
                await child.Until(() => rounds.CurrentGameStep?.Name == "Name", $"the naming in round {round}");
                while (rounds.CurrentGameStep?.Name == "Name")
                {
                    Assert.All(helpers, helper => Assert.Equal(acted, helper.ShownFeeling));
                    await child.Wait(0.1f);
                }
            }
        });
    }
}
