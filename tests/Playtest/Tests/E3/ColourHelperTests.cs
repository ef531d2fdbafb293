/*
 * Plays the ColourHelper scene through a scripted child and checks fruit that is dropped too
 * early, in the wrong colour, or while another answer is still playing. Each test starts its own
 * host. The script drags fruit onto the target view and reads the outcome from the controller, the
 * score model and the journal. NextExpectedFruit stays null until a colour is asked for, so a
 * script waits for it, and then for input, before it gives a real answer.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E3.ColourHelper;

namespace Korvani.Playtest.Tests.E3;

public sealed class ColourHelperTests
{
    [Fact]
    public void AFruitGivenBeforeAnythingIsAskedForGoesHomeAndLeavesTheGamePlayable()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ColourHelper" });
        app.Play(async child =>
        {
            var game = child.The<ColorHelperGameController>();
            var dovu = child.The<SimpleDraggableTargetView>();
            // Input is switched on by hand because this drag must happen while NextExpectedFruit
            // is still null.
            child.Model<InputService>().EnableInput();
            var early = game.ColoringSteps[0].FruitSceneObject;
            var home = early.Transform.Position;
            Assert.Null(game.NextExpectedFruit);

            await child.Drag(early, dovu);
            await child.Wait(1.5f);
            Assert.Equal(home, early.Transform.Position);
            Assert.False(game.IsPlayingOutChoice);

            await child.Until(() => game.NextExpectedFruit is not null);
            await child.UntilInputIsOn();
            await child.Drag(game.NextExpectedFruit!.FruitSceneObject, dovu);
            await child.Until(() => child.Model<ScoreModel>().Score.Value == 1);
        });
    }

    [Fact]
    public void AWrongFruitNamesTheRequestedColourAgainAndASecondFruitWaitsForTheFirst()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ColourHelper" });
        var errors = 0;
        app.Play(async child =>
        {
            var game = child.The<ColorHelperGameController>();
            var dovu = child.The<SimpleDraggableTargetView>();
            game.OnIncorrectFruitChosen.AddListener(() => errors++);
            await child.Until(() => game.NextExpectedFruit is not null);
            await child.UntilInputIsOn();
            var requested = game.NextExpectedFruit!;
            // Find gives null when no step differs from the requested one, so the scene needs at
            // least two steps.
            var wrong = Array.Find(game.ColoringSteps, step => step != requested)!;

            await child.Drag(wrong.FruitSceneObject, dovu);
            await child.Until(() => !game.IsPlayingOutChoice);
            Assert.Same(requested, game.NextExpectedFruit);
            Assert.Equal(requested.ColorAudio.Name, app.Journal.Lines.Last().Key);

            await child.Drag(requested.FruitSceneObject, dovu);
            // Read after the right fruit is dropped and just before the second drag, so the
            // comparison below shows that the second fruit went back.
            var home = wrong.FruitSceneObject.Transform.Position;
            await child.Drag(wrong.FruitSceneObject, dovu);
            await child.Wait(1.5f);
            Assert.Equal(home, wrong.FruitSceneObject.Transform.Position);
            await child.Until(() => child.Model<ScoreModel>().Score.Value == 1);
        });

        // The wrong fruit is dragged twice but counts once, because the second drop comes while
        // the right answer is still playing out.
        Assert.Equal(1, errors);
    }
}
