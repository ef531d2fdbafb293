/*
 * Seats passengers in the car of the JoyRide scene and checks that they stay seated, that a missed
 * one returns, and which sprite they show on the way. Both tests skip the tutorial and wait for a
 * group whose passengers are interactive, since they cannot be dragged before. Later steps follow
 * the driver's current stop and the passenger's parent transform.
 */
using Korvani.App;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.JoyRide;

namespace Korvani.Playtest.Tests.E3;

public sealed class JoyRideTests
{
    [Fact]
    public void ASeatedPassengerStaysSeatedAndIsShownOnlyOnceAMissedOneIsBackWhereItWasGrabbed()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyRide" });
        var shown = 0;
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var driver = child.The<JoyRideDriver>();
            var car = child.The<SimpleDraggableTargetView>();
            // The passengers get in once the driver has asked who wants a ride.
            await child.Until(() => driver.WaitingGroup is { PassengersInteractive: true });
            var group = driver.WaitingGroup!;
            group.ShowInformationBoxCompletedAction.AddListener(() => shown++);
            var (first, second) = (group.Passengers[0], group.Passengers[1]);

            await child.Drag(first, car);
            Assert.True(first.IsInTarget);
            // Tries to pull the seated passenger out and then to seat it again; neither may have
            // any effect.
            await child.Drag(first, new Vector2(6, -1));
            await child.Drag(first, car);
            // Switching the whole group on must not make a seated passenger draggable again.
            group.PassengersInteractive = true;
            Assert.False(first.Model.IsInteractive);

            var grabbed = second.Transform.Position;
            await child.Drag(second, new Vector2(-8, 2));
            Assert.Equal(grabbed, second.Transform.Position);
            // Waits longer than the box is shown, so that a second showing would have time to be
            // counted.
            await child.Wait(group.ShowInformationBoxDuration + 1.5f);
        });

        Assert.Equal(1, shown);
    }

    [Fact]
    public void AFriendStandsWholeAtTheStopShowsItsHeadOverTheCarSideAndStandsWholeAgainOnceOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyRide" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var driver = child.The<JoyRideDriver>();
            var car = child.The<SimpleDraggableTargetView>();
            await child.Until(() => driver.WaitingGroup is { PassengersInteractive: true });
            var fox = driver.WaitingGroup!.Passengers[0];
            // A local function, so that each check reads the sprite of that moment.
            string? Shown() => fox.Look!.Sprite?.Name;
            Assert.Equal("FoxFigure", Shown());

            // The whole group is seated, as the script next waits for the car to reach another
            // stop.
            foreach (var passenger in driver.WaitingGroup!.Passengers)
                await child.Drag(passenger, car);
            Assert.Equal("fox", Shown());

            await child.Until(() => driver.CurrentStop == 1 && driver.IsAtStop);
            Assert.Equal("fox", Shown());
            // Leaving the seat's transform marks the moment of getting off; until then the head
            // sprite must stay, even at the stop.
            await child.Until(() => fox.Transform.Parent != fox.SeatTransform);
            Assert.Equal("FoxFigure", Shown());
        });
    }
}
