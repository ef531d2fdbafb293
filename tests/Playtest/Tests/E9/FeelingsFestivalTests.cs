/*
 * Plays the feelings festival scene through a PlayHost, in which a child must pick the friends who
 * show the feeling asked for. Each test starts a host of its own and runs a script in app.Play
 * that waits for a state of the controller, acts, and asserts on what the controller, score,
 * tutorial or journal then holds. Friends are chosen by calling TrySelect on them directly, so
 * those steps need no touch or view of the friend; the request to look around is tested with real
 * touches instead. Tests of plain play skip the tutorial first, while the tutorial's own tests
 * wait for its steps.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9;
using Korvani.Episodes.E9.FeelingsFestival;

namespace Korvani.Playtest.Tests.E9;

public sealed class FeelingsFestivalTests
{
    [Fact]
    public void EachFeelingStandsAsOftenAsSetAndTheFirstRoundAsksForHappyFaces()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsFestival", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<FeelingsFestivalController>();
            // The counts below mean something only once the friends stand in the scene; before
            // that each feeling would count zero.
            await child.Until(() => game.Helpers.Count > 0);
            Assert.Same(Feelings.Happy, game.CurrentFeelingData.FeelingType);
            Assert.All(game.FeelingTypes, data => Assert.Equal(game.NumberOfHelperPerFeeling,
                game.Helpers.Count(helper => helper.HelperFeelingData == data)));
            // As many different parents as friends means that no two friends share one: six
            // friends under five parents would fail.
            Assert.Equal(game.Helpers.Count, game.Helpers.Select(helper => helper.Transform.Parent).Distinct().Count());
            // Within one feeling no skin may come twice, but the same skin may come again under
            // another feeling.
            Assert.All(game.FeelingTypes, data => Assert.Equal(
                game.NumberOfHelperPerFeeling, game.Helpers.Where(helper => helper.HelperFeelingData == data).Select(Look).Distinct()
                    .Count()));
        });
    }

    [Fact]
    public void AWrongFriendCountsAnErrorEachTimeAndAFoundOneIsNotFoundTwice()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsFestival" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<FeelingsFestivalController>();
            await child.Until(() => child.IsInputOn && game.CameraController.IsEnabled);
            var (errors, rounds) = (0, 0);
            game.OnWrongSelection.AddListener(() => errors++);
            game.OnRoundFinished.AddListener(() => rounds++);
            var wrong = game.Helpers.First(helper => helper.HelperFeelingData != game.CurrentFeelingData);
            // The same wrong friend is chosen twice, so the expected count of two shows that a
            // repeat is an error again.
            wrong.TrySelect();
            wrong.TrySelect();
            Assert.Equal((2, 0), (errors, game.RoundCorrectSelection));
            Assert.All(game.CurrentGoalBoxImages, icon => Assert.False(icon.ImageCollected.SceneObject.ActiveSelf));

            var right = game.Helpers.Where(helper => helper.HelperFeelingData == game.CurrentFeelingData).ToList();
            right[0].TrySelect();
            // Choosing a found friend again is neither an error nor progress: the pair stays at
            // two errors and one found.
            right[0].TrySelect();
            Assert.Equal((2, 1), (errors, game.RoundCorrectSelection));
            Assert.True(game.CurrentGoalBoxImages[0].ImageCollected.SceneObject.ActiveSelf);
            // The second right friend completes this round. The score follows later, so the script
            // waits for it before it looks at the round's end, the spoken line and the next
            // feeling.
            right[1].TrySelect();
            await child.Until(() => app.Model<ScoreModel>().Score.Value == 1);
            Assert.Equal(1, rounds);
            Assert.Single(app.Journal.Lines, line => line.Name == "E9.FeelingsFestivalLines.Happy.Correct");
            Assert.NotSame(Feelings.Happy, game.CurrentFeelingData.FeelingType);
        });
    }

    [Fact]
    public void TwoFriendsFoundWhileTheTutorialSpeaksEndTheRoundOnceAndTheMeadowScrollsAfterwards()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsFestival" });
        app.Play(async child =>
        {
            var game = child.The<FeelingsFestivalController>();
            await child.Until(() => game.TutorialHelp.OnClickHelperStep);
            Assert.False(game.CameraController.IsEnabled);
            var rounds = 0;
            game.OnRoundFinished.AddListener(() => rounds++);
            var happy = game.Helpers.Where(helper => helper.HelperFeelingData == game.CurrentFeelingData).ToList();
            // Both are chosen with no wait between them, so the round is completed while the
            // tutorial is still on its click step and the view is locked.
            happy[0].TrySelect();
            happy[1].TrySelect();
            await child.Until(() => game.TutorialHelp.OnMoveCameraStep);
            await child.Until(() => app.Model<ScoreModel>().Score.Value == 1);
            // Leaves time for a second end of the round to show up in the count. The found friends
            // are then back at zero for the next round.
            await child.Wait(3);
            Assert.Equal((1, 0), (rounds, game.RoundCorrectSelection));
            Assert.True(game.CameraController.IsEnabled);
        });
    }

    /// <summary>
    /// Said again after a pause, the request to look around ends at the child's first touch, and only a drag that moves the view
    /// completes it: a press that stayed where it came down, or a tap, completed it as well. The repeat held every touch off until it
    /// had been said, and a child who dragged meanwhile saw nothing move.
    /// </summary>
    [Fact]
    public void ATouchWhileAPauseRepeatsTheRequestToLookAroundEndsItAndOnlyALookCompletesIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsFestival" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<FeelingsFestivalController>();
            var tutorial = game.TutorialHelp.Tutorial;
            // Reads the step anew at each call; "done" means only that the tutorial is no longer
            // on the request to look around.
            string Step() => game.TutorialHelp.OnMoveCameraStep ? "still asked" : "done";
            await child.Until(() => game.TutorialHelp.OnClickHelperStep);
            foreach (var happy in game.Helpers.Where(helper => helper.HelperFeelingData == game.CurrentFeelingData).ToList())
                happy.TrySelect();
            // Waits until the request has been said and touches count, so that the tap falls into
            // the pause before the repeat.
            await child.Until(() => game.TutorialHelp.OnMoveCameraStep && !tutorial.IsPlayingTutorialStep && child.IsInputOn
                && game.CameraController.IsEnabled);
            // In the sky, where no friend stands.
            var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.68f);
            await child.Tap(Place.OnScreen(middle));
            seen.Add($"tapped: {Step()}");
            await child.Until(() => game.TutorialHelp.OnMoveCameraStep && tutorial.IsPlayingTutorialStep && child.HearsVoice);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}");
            // The finger stays down until the lift, so the slide continues this same touch and the
            // press can be judged before anything has moved.
            await child.Press(Place.OnScreen(middle));
            seen.Add($"pressed: request {(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}, {Step()}");
            // A quarter of the width, 320 pixels on a screen 1280 wide, so that the touch is a
            // drag and not a tap.
            await child.SlideTo(Place.OnScreen(middle + new Vector2(Screen.Width / 4f, 0)));
            seen.Add($"dragged: {Step()}");
            await child.Lift();
        });

        Assert.Equal(["tapped: still asked", "repeated: input on", "pressed: request ended, still asked", "dragged: done"], seen);
    }

    [Fact]
    public void TheHelpArrowStaysOnAFriendInViewAndGoesWhenAFriendFarAwayComesIntoView()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FeelingsFestival" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var (game, guide) = (child.The<FeelingsFestivalController>(), child.The<FeelingsFestivalTutorialHelp>());
            await child.Until(() => child.IsInputOn && game.CameraController.IsEnabled);
            await child.Wait(2);
            guide.HelpStepAction();
            var pointed = game.ArrowPointedHelper!;
            var camera = game.Camera.Transform;
            var x = pointed.Transform.Position.X;
            // Puts the view 20 units to one side of the friend: a friend at 5 gives a view at 25,
            // one at 15 gives a view at -5.
            camera.Position = camera.Position with { X = x < 12 ? x + 20 : x - 20 };
            game.ShowArrowPointer();
            await child.Wait(0.5f);
            Assert.True(game.ArrowPointer.ArrowActive, "The arrow left a friend who is off the screen.");

            // Centres the view on the friend, who thereby comes into view while the arrow is
            // showing.
            camera.Position = camera.Position with { X = x };
            await child.Wait(0.2f);
            Assert.False(game.ArrowPointer.ArrowActive, "The arrow stays on a friend who has come onto the screen.");

            // The same call now starts with the friend in view, and here the arrow has to stay.
            game.ShowArrowPointer();
            await child.Wait(0.5f);
            Assert.True(game.ArrowPointer.ArrowActive, "The arrow left a friend who was on the screen already.");
            Assert.Same(pointed, game.ArrowPointedHelper);
            // Finding the friend must remove the arrow within the call, as nothing is awaited
            // before the check.
            pointed.TrySelect();
            Assert.False(game.ArrowPointer.ArrowActive);
        });
    }

    /// <summary>
    /// Takes the skin from the puppet among the friend's children; a friend without a puppet would
    /// throw here.
    /// </summary>
    private static Skin Look(FeelingsFestivalHelper helper) => helper.GetInChildren<Puppet>()!.Skin;
}
