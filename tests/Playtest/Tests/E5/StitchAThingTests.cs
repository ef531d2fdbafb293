/*
 * Checks the sewing of a creature at three levels: the body's parts directly, the whole game
 * through a scripted child and a solver, and the help rotation on a bare controller without a
 * scene. The played tests follow the spoken lines in the journal, because the game answers
 * mistakes and progress by speaking. Most waits exist to let such a line arrive before it is read.
 * The finished creature is compared with what the content service has stored.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.MiniGames.StitchAThing;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class StitchAThingTests
{
    /// <summary>
    /// Seconds given to the game to answer a tap or drop before the journal's last line or the
    /// game's state is checked.
    /// </summary>
    private const float Reaction = 1.5f;

    /// <summary>The creature sparkles for a moment when a part is sewn on, and not before: nothing twinkles
    /// while the child looks.</summary>
    [Fact]
    public void TheCreatureSparklesOnlyWhenAPartIsSewnOn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAThing" });
        // Three idle seconds pass first, so that an emitter that starts by itself would be caught.
        app.Advance(3);
        Assert.All(Scenes.FindAll<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.ParticleCount));
        Assert.True(Scenes.Find<StitchBody>()!.AttachBodyPart("Body", "Round"));
        app.Advance(0.5f);
        Assert.Contains(Scenes.FindAll<ParticleEmitter>(), emitter => emitter.ParticleCount > 0);
        // Three more seconds must be enough for the burst to die out completely.
        app.Advance(3);
        Assert.All(Scenes.FindAll<ParticleEmitter>(), emitter => Assert.False(emitter.IsAlive));
    }

    /// <summary>
    /// A part goes to all places of its category at once. The arms open up only when the body is
    /// on, and replacing a part or adding an extra leaves the count of needed categories alone.
    /// </summary>
    [Fact]
    public void PlacesOfACategoryFillTogetherCountOnceAndSwappingOrExtrasNeverCount()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAThing" });
        app.Advance(1);
        var body = Scenes.Find<StitchBody>()!;
        var arms = body.BodyParts.Where(part => part.CategoryName == "Arms").ToList();

        // Only six categories count, although the record below has eight keys.
        Assert.Equal(6, body.UniqueBodyPartCount);
        Assert.All(arms, arm => Assert.False(arm.IsActive));
        Assert.True(body.AttachBodyPart("Body", "Round"));
        Assert.All(arms, arm => Assert.True(arm.IsActive && !arm.IsPartAttached));

        Assert.True(body.AttachBodyPart("Arms", "Wing"));
        // The result tells whether the category was newly filled, not whether the part was put on:
        // the swap returns false, yet both the old label is gone and "Stripy" is on every arm.
        Assert.False(body.AttachBodyPart("Arms", "Stripy"));
        Assert.All(arms, arm => Assert.Equal("Stripy", arm.LabelName));
        // The tail is put on and returns true but is an extra, so the count stays at 2, for the
        // body and the arms.
        Assert.True(body.AttachBodyPart("Tail", "Curl"));
        Assert.Equal(2, body.AttachedUniqueBodyPartCount);

        var record = body.GetBodyConfiguration();
        // The record lists every category in a fixed order, with null for one that has nothing
        // sewn on.
        Assert.Equal(["Body", "Head", "Eyes", "Mouth", "Ears", "Arms", "Legs", "Tail"], record.Keys);
        Assert.Equal("Stripy", record["Arms"]);
        Assert.Null(record["Eyes"]);
    }

    /// <summary>
    /// Goes through the mistakes first, a head before the body, a drop in the wrong place and an
    /// early tick, and then completes the creature and taps the tick twice.
    /// </summary>
    [Fact]
    public void AFinishedCreatureIsStoredOnceWithEveryCategoryAndALaterTapChangesNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAThing" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E5.StitchAThingLines.Initial"));
            await child.Wait(Reaction);
            var game = child.The<StitchAThingController>();
            var heads = game.CategorySelection.Items.Single(item => item.Category == "Head");
            await child.Tap(heads);
            await child.Wait(Reaction);
            Assert.Equal("E5.StitchAThingLines.NeedsBody", app.Journal.Lines.Last().Key);
            Assert.Equal("Body", game.BodyPartSelection.Category);

            // The drop point is far from the creature, so the part must not be attached and the
            // game must say so.
            await child.Drag(game.BodyPartSelection.Items[0], new Vector2(-8, 3));
            await child.Wait(Reaction);
            Assert.Equal("E5.StitchAThingLines.WrongPlace", app.Journal.Lines.Last().Key);
            Assert.Equal(0, game.Body.AttachedUniqueBodyPartCount);

            // With nothing sewn on, the tick must not start the ending.
            await child.Tap(game.FinishButton);
            await child.Wait(Reaction);
            Assert.False(game.IsFinishing);

            var solver = new StitchAThingSolver();
            while (!game.TutorialAndHelp.GameCanBeCompleted)
            {
                await solver.Move(child);
                await child.Wait(0.4f);
            }

            // The last part's line waits for what is being said.
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E5.StitchAThingLines.NearlyDone"));
            await child.Tap(game.FinishButton);
            await child.Wait(0.5f);
            // The second tap comes while the ending is under way. The score, the outro and the
            // stored record must each still occur once.
            await child.Tap(game.FinishButton);
            await child.Until(() => child.Model<ScoreModel>().Score.Value > 0);
            await child.Wait(2);

            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
            Assert.Single(app.Journal.Lines, line => line.Key == "E5.StitchAThingLines.Outro");
            var stored = Assert.Single(child.The<UserContentService>().LoadDataForCurrentMiniGame<Dictionary<string, string?>>());
            Assert.Equal(game.Body.GetBodyConfiguration(), stored);
            // The ears are optional: the solver stops as soon as the creature can be completed,
            // which leaves them empty in the record, while the mouth is needed.
            Assert.Null(stored["Ears"]);
            Assert.NotNull(stored["Mouth"]);
        });
    }

    /// <summary>
    /// A child who taps the tick while the game still says that everything is sewn on hears the praise of the outro alone: the game
    /// falls silent as its outro starts, rather than talking over it.
    /// </summary>
    [Fact]
    public void TheTickTappedWhileTheGameSpeaksLetsTheOutroBeHeardAlone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAThing" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        var speaking = new List<string>();
        app.Play(async child =>
        {
            var (game, solver) = (child.The<StitchAThingController>(), new StitchAThingSolver());
            while (!game.TutorialAndHelp.GameCanBeCompleted)
            {
                await solver.Move(child);
                await child.Wait(0.4f);
            }

            // "Everything is sewn on!" waits for what is being said.
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E5.StitchAThingLines.Complete"));
            await child.Tap(game.FinishButton);
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E5.StitchAThingLines.Outro"));
            await child.Wait(0.2f);
            // The journal keeps lines that have already ended, so each key is checked against the
            // clips now playing. An earlier line still sounding would appear beside the outro and
            // fail the comparison after play.
            speaking.AddRange(app.Journal.Lines.Select(line => line.Key).Distinct()
                .Where(key => AudioSource.IsAnyPlaying(clip => clip is Line line && line.Key == key)));
        });

        Assert.Equal(["E5.StitchAThingLines.Outro"], speaking);
    }

    /// <summary>
    /// Each word stands for one of four requests. "Finish!" means the hint was really given;
    /// "Finish" is only the type that was due when no hint fired. An incomplete creature therefore
    /// passes over its third request and starts again at Category on the fourth.
    /// </summary>
    [Theory]
    [InlineData(false, "Category DragPart Finish Category")]
    [InlineData(true, "Category DragPart Finish! Category")]
    public void HelpRequestsRotateThroughCategoryDragAndFinishAndFinishShowsOnlyOnACompleteCreature(bool complete, string expected)
    {
        var help = new StitchAThingTutorialAndHelpController { CategoryClickHelp = null!, GameCanBeCompleted = complete };
        List<string> given = [];
        for (var request = 0; request < 4; request++)
        {
            (string Name, Action<ShouldTriggerHelpDto> Condition)[] hints =
            [
                ("Category", help.DetermineShouldPlayCategoryHelp), ("DragPart", help.DetermineShouldPlayDragPartHelp),
                ("Finish!", help.DetermineShouldPlayFinishHelp),
            ];
            // Read before the conditions run, because asking them is what moves the rotation on.
            var due = help.NextHelpType;
            foreach (var (name, condition) in hints)
            {
                var dto = new ShouldTriggerHelpDto(true);
                condition(dto);
                if (dto.ShouldTrigger)
                {
                    given.Add(name);
                    // Stopping at the first hint keeps one request from also setting off the next
                    // type in the rotation.
                    break;
                }
            }

            // The list holds one entry per earlier request, so an unchanged count means that no
            // hint fired this time.
            if (given.Count == request)
                given.Add(due.ToString());
        }

        Assert.Equal(expected, string.Join(' ', given));
    }
}
