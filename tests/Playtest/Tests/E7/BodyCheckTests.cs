using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Episodes.E7.BodyCheck;

namespace Korvani.Playtest.Tests.E7;

public sealed class BodyCheckTests
{
    /// <summary>
    /// A tool at the wrong place goes back and is one error however many places refuse it; a check done before it is asked for is an
    /// error and waits its turn; each check asked for and done is a round, and the difficulty's number of checks wins.
    /// </summary>
    [Fact]
    public void ChecksAreRoundsAndWrongPlacesOrTurnsAreErrors()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BodyCheck", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<BodyCheckFlow>();
            var errors = 0;
            var rounds = 0;
            foreach (var tool in game.Tools)
            {
                tool.Part.OnScoreAttemptFailed.AddListener(() => errors++);
                tool.Check.OnRequirementMetInactive.AddListener(_ => errors++);
                tool.Check.OnRequirementMet.AddListener(_ => rounds++);
            }

            await child.Until(() => game.Asked is not null);
            var asked = game.Asked!;
            var other = game.Tools.First(tool => tool.Tool != asked.Tool);
            await child.Drag(asked.Tool, other.Part);
            await child.Wait(1.2f);
            Assert.Equal((1, 0), (errors, rounds));
            Assert.Same(asked, game.Asked);

            await child.Drag(other.Tool, other.Part);
            await child.Wait(1.2f);
            Assert.Equal((2, 0), (errors, rounds));
            Assert.False(other.Check.IsRequirementMet);

            for (var check = 1; check <= 4; check++)
            {
                await child.Until(() => game.Asked is not null);
                await child.Drag(game.Asked!.Tool, game.Asked.Part);
                Assert.Equal(check, rounds);
            }

            await child.Until(() => child.Model<ScoreModel>().HasWon);
            Assert.Equal(4, game.Tools.Count(tool => tool.Check.IsRequirementMet));
        });
    }

    /// <summary>The place of the check asked for glows on Ono, and no other; it goes out once that check is done.</summary>
    [Fact]
    public void OnlyThePlaceOfTheCheckAskedForGlows()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BodyCheck", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<BodyCheckFlow>();
            Assert.All(game.Tools, tool => Assert.False(tool.Mark.ActiveSelf));
            for (var check = 1; check <= 2; check++)
            {
                await child.Until(() => game.Asked is not null);
                var asked = game.Asked!;
                Assert.Equal([asked.Name], game.Tools.Where(tool => tool.Mark.ActiveSelf).Select(tool => tool.Name));
                await child.Drag(asked.Tool, asked.Part);
                Assert.False(asked.Mark.ActiveSelf);
            }
        });
    }

    /// <summary>
    /// The throat is looked at as a child may look at a friend's: with the torch that looks into the ears, from outside, while Ono opens
    /// the mouth wide. Nothing of the tray is put into the mouth, where a wooden stick held the tongue down.
    /// </summary>
    [Fact]
    public void TheThroatIsLookedAtWithTheTorchWhileOnoSaysAah()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BodyCheck", Difficulty = 2 });
        var mouthOpened = false;
        app.Play(async child =>
        {
            var game = child.The<BodyCheckFlow>();
            var (ears, throat) = (game.Tools.Single(tool => tool.Name == "Ears"), game.Tools.Single(tool => tool.Name == "Throat"));
            Assert.Same(ears.Tool, throat.Tool);
            while (!throat.Check.IsRequirementMet)
            {
                await child.Until(() => game.Asked is not null);
                var asked = game.Asked!;
                await child.Drag(asked.Tool, asked.Part);
                for (var moment = 0; asked == throat && moment < 20 && !mouthOpened; moment++)
                {
                    mouthOpened = game.Patient.GetState().Is("SayAah");
                    await child.Wait(0.05f);
                }
            }
        });

        Assert.True(mouthOpened, "Ono did not open the mouth for the throat.");
    }

    /// <summary>A drop that several places refuse in one frame is one error of the round; a refusal in a later frame is another.</summary>
    [Fact]
    public void RefusalsInOneFrameAreOneError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BodyCheck" });
        List<string?> errors = [];
        AnalyticsService.OnEventStored.AddListener(raw =>
        {
            if (raw.Name == "Round Completed")
                errors.Add(raw.Payload.EventProperties.Single(property => property.Name.Contains("Error Count")).Value?.ToString());
        });
        app.Play(async child =>
        {
            var game = child.The<BodyCheckFlow>();
            await child.Until(() => game.Asked is not null);
            game.Tools[0].Part.InvokeFailEvent();
            game.Tools[1].Part.InvokeFailEvent();
            await child.Wait(0.1f);
            game.Tools[2].Part.InvokeFailEvent();
            await child.Wait(0.1f);
            await child.Drag(game.Asked!.Tool, game.Asked.Part);
            await child.Until(() => errors.Count > 0);
        });
        Assert.Equal("2", errors[0]);
    }
}
