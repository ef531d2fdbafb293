using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E8.JoyrideOfWords;
using Stage = Korvani.Episodes.E8.JoyrideOfWords.JoyrideOfWordsGameController.Stage;

namespace Korvani.Playtest.Tests.E8;

public sealed class JoyrideOfWordsTests
{
    /// <summary>
    /// The first half wants words that begin with the letter and the second half words that hold it further in; the other pictures lack
    /// it. A wrong picture is judged once and comes back. A road so fast that one step jumps over the stopping point still stops, with
    /// the next round waiting, and between rounds the drag help finds nothing to show and stays quiet.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void TheRoundsWantTheLetterAtTheStartThenInsideAndEveryDriveEnds(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyrideOfWords", Difficulty = 0, Language = language });
        app.Play(async child =>
        {
            var game = child.The<JoyrideOfWordsGameController>();
            var (car, road) = (game.CarController, game.TransitionController);
            child.The<MinigameTutorial>().SkipTutorial();
            var letter = game.AreaLetter;
            Assert.False(letter.CanNotBeStartingLetter);
            var wrongJudged = 0;
            car.OnIncorrectItemDrag.AddListener(() => wrongJudged++);

            await child.Until(() => game.CorrectPlace() is not null && child.IsInputOn && car.CanCollideWithIcon);
            Assert.Equal(Stage.FirstLetterStage, game.CurrentStage);
            Assert.InRange(game.NumberOfCorrectIcons, 2, 4);
            Assert.All(car.GetItemsFromList(), word => Assert.StartsWith(letter.UpperCaseLetter, word, StringComparison.OrdinalIgnoreCase));
            Assert.All(game.IconsWithNoLetter, word => Assert.False(word.ContainsLetter(letter), word.Word));
            Assert.Equal(game.IconsWithNoLetter.Count, game.IconsWithNoLetter.Select(word => word.Word).Distinct().Count());

            var wrong = game.RandomPlacesToSpawn.First(place => place.SceneObject.ActiveInHierarchy
                && !car.GetItemsFromList().Contains(place.IconDraggable.WordName));
            await child.Until(() => wrong.IconDraggable.Collider2D.Enabled);
            await child.Drag(wrong, car);
            await child.Wait(1.5f);
            Assert.Equal(1, wrongJudged);
            Assert.True(wrong.SceneObject.ActiveInHierarchy && wrong.IconDraggable.Collider2D.Enabled);

            var stages = new List<Stage>();
            while (game.CurrentStage != Stage.OutroStage)
            {
                if (game.IsInLetterStages() && game.CorrectPlace() is { IconDraggable.Collider2D.Enabled: true } place
                    && car.CanCollideWithIcon && child.IsInputOn)
                {
                    stages.Add(game.CurrentStage);
                    if (game.CurrentStage == Stage.LetterAnywhereStage)
                        Assert.True(game.IconsWithLetterInAnyPlace.Exists(word => word.Word == place.IconDraggable.WordName
                            && word.ContainsLetter(letter, allowStart: false)));
                    await child.Drag(place, car);
                }
                else if (road.ShouldDrive)
                {
                    road.MoveSpeed = 5000;
                    var answer = new ShouldTriggerHelpDto(true);
                    game.DetermineDragHelp(answer);
                    Assert.False(answer.ShouldTrigger);
                    game.PlayDragHelp();
                }

                await child.Wait(0.1f);
            }

            Assert.Equal([Stage.FirstLetterStage, Stage.LetterAnywhereStage], stages.Distinct());
            Assert.Equal(game.MaxNumberOfRounds, game.CurrentRound);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        }, timeout: 240);
    }

    /// <summary>
    /// The tutorial's letter sentence holds the pictures back. The driving tutorial at the first round's end, and the sentence that
    /// opens the second half, are cut by another line: the drive still starts, the car stops waiting for the sentence, and what they
    /// switched off can be touched again.
    /// </summary>
    [Fact]
    public void CutSentencesLetTheGameGoOn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyrideOfWords", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<JoyrideOfWordsGameController>();
            var (car, road, audio) = (game.CarController, game.TransitionController, game.AudioController);
            await child.Until(() => car.IsBubbleShown);
            Assert.All(game.PlacesToSpawn, place => Assert.False(place.IconDraggable.Collider2D.Enabled));
            await FeedRound(child, game);
            await child.Until(() => !road.ShouldDrive && child.HearsVoice && game.TappableColliders.All(collider => !collider.Enabled));
            audio.ResetAudioCancellationToken();
            await child.Until(() => road.ShouldDrive);

            road.MoveSpeed = 400;
            while (game.CurrentRound < game.RoundWhereStageChanges)
            {
                await child.Until(() => game.IsInLetterStages() && !road.ShouldDrive);
                await FeedRound(child, game);
            }

            await child.Until(() => game.IsPlayingStateChangeVoiceLine);
            audio.ResetAudioCancellationToken();
            await child.Wait(0.3f);
            Assert.False(game.IsPlayingStateChangeVoiceLine);
            await child.Until(() => !road.ShouldDrive);
            await child.Wait(3.5f);
            Assert.All(game.TappableColliders.Where(collider => collider.SceneObject.ActiveInHierarchy),
                collider => Assert.True(collider.Enabled));
            Assert.Equal(Stage.LetterAnywhereStage, game.CurrentStage);
            Assert.Equal(game.AreaLetter.LowerCaseLetter, car.SpeechBubbleText.Text);
        }, timeout: 240);
    }

    /// <summary>On the road a car that jumps in time clears what lies there and speeds up; one that stays on the ground bumps
    /// into it and slows down.</summary>
    [Fact]
    public void AJumpInTimeClearsTheObstacleAndOneOnTheGroundBumpsIntoIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyrideOfWords", Difficulty = 1, Language = "de" });
        app.Play(async child =>
        {
            var game = child.The<JoyrideOfWordsGameController>();
            var (car, road) = (game.CarController, game.TransitionController);
            child.The<MinigameTutorial>().SkipTutorial();
            foreach (var jumps in (bool[])[true, false])
            {
                await child.Until(() => game.IsInLetterStages() && !road.ShouldDrive);
                await FeedRound(child, game);
                await child.Until(() => road.SubViewZeroObstacles.Any(obstacle => obstacle.ActiveInHierarchy));
                var obstacle = road.SubViewZeroObstacles.Single(candidate => candidate.ActiveInHierarchy);
                if (jumps)
                {
                    await child.Until(() => obstacle.Transform.Position.X - car.Transform.Position.X < 7);
                    await child.Tap(road.JumpTapCollider);
                }

                await child.Until(() => road.SpeedEffect != road.NormalSpeedEffect
                    || obstacle.Transform.Position.X < car.Transform.Position.X - 3);
                Assert.Equal(jumps ? road.FastSpeedEffect : road.SlowSpeedEffect, road.SpeedEffect);
            }
        }, timeout: 240);
    }

    /// <summary>
    /// Skipped, the tutorial gives way to the first round's sentence and its example, which takes the touch as it is shown: the touch
    /// waits for both. It came back with the skip, and a wrong picture carried as the example came was let go on its way to Zuze, judged
    /// by nobody and counted as no error.
    /// </summary>
    [Fact]
    public void AfterASkipTheTouchWaitsForTheFirstSentenceAndItsExample()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyrideOfWords", Difficulty = 1, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<JoyrideOfWordsGameController>();
            child.The<MinigameTutorial>().SkipTutorial();
            var (touchable, shown) = (false, false);
            await child.Until(() =>
            {
                touchable |= child.IsInputOn && !shown;
                shown |= game.IsShowingExample;
                return shown && !game.IsShowingExample;
            });
            Assert.False(touchable, "The touch was back before the example was shown.");
            await child.Until(() => child.IsInputOn);
        });
    }

    /// <summary>
    /// The sentence that opens the second half, and its example, keep the touch away as the first round's do: the car came in with the
    /// pictures touchable under the sentence, and a picture that the child was carrying as the example came was let go by the board.
    /// </summary>
    [Fact]
    public void TheSecondHalfsSentenceAndItsExampleKeepTheTouchAway()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyrideOfWords", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<JoyrideOfWordsGameController>();
            game.TransitionController.MoveSpeed = 400;
            child.The<MinigameTutorial>().SkipTutorial();
            while (game.CurrentRound < game.RoundWhereStageChanges)
            {
                await child.Until(() => game.IsInLetterStages() && !game.TransitionController.ShouldDrive);
                await FeedRound(child, game);
            }

            await child.Until(() => game.IsPlayingStateChangeVoiceLine);
            var (touchable, shown) = (false, false);
            await child.Until(() =>
            {
                shown |= game.IsShowingExample;
                if (shown && !game.IsShowingExample)
                    return true;
                touchable |= child.IsInputOn && game.PlacesToSpawn.Any(place => place.IconDraggable.Collider2D.Enabled
                    && place.SceneObject.ActiveInHierarchy);
                return false;
            });
            Assert.False(touchable, "A picture could be picked up before the second half's example had been shown.");
            await child.Until(() => child.IsInputOn);
        }, timeout: 240);
    }

    /// <summary>
    /// A post by the road stands there only while the place whose picture stands on it is shown: as the round's pictures wait, as the
    /// right ones go to the car and through the drive to the next round.
    /// </summary>
    [Fact]
    public void APostStandsByTheRoadOnlyWithItsPicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyrideOfWords", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<JoyrideOfWordsGameController>();
            child.The<MinigameTutorial>().SkipTutorial();
            var onPosts = game.PlacesToSpawn.Where(place => place.Post != null).ToList();
            Assert.NotEmpty(onPosts);
            var (shown, hidden) = (0, 0);
            for (var step = 0; step < 300 && (shown == 0 || hidden == 0 || game.CurrentRound < 2); step++)
            {
                if (game.CorrectPlace() is { IconDraggable.Collider2D.Enabled: true } place && game.CarController.CanCollideWithIcon
                    && game.IsInLetterStages() && child.IsInputOn)
                    await child.Drag(place, game.CarController);
                await child.Wait(0.2f);
                foreach (var each in onPosts)
                {
                    Assert.Equal(each.SceneObject.ActiveInHierarchy, each.Post!.ActiveInHierarchy);
                    _ = each.SceneObject.ActiveInHierarchy ? shown++ : hidden++;
                }
            }

            Assert.True(shown > 0 && hidden > 0, $"The places on posts were shown {shown} times and hidden {hidden} times.");
        }, timeout: 240);
    }

    private static async Task FeedRound(Playing.Child child, JoyrideOfWordsGameController game)
    {
        var round = game.CurrentRound;
        while (game.CurrentRound == round)
        {
            if (game.CorrectPlace() is { IconDraggable.Collider2D.Enabled: true } place && game.CarController.CanCollideWithIcon
                && game.IsInLetterStages() && child.IsInputOn)
                await child.Drag(place, game.CarController);
            await child.Wait(0.1f);
        }
    }
}
