using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E6.SavingResources;

namespace Korvani.Playtest.Tests.E6;

public sealed class SavingResourcesTests
{
    // Room between a monster's shadow and the bottom of the view.
    private const float Room = 0.1f;

    /// <summary>
    /// Two reactivations are under way at once when two things are switched off in quick succession; the first to arrive is switched off
    /// again at once, with the budget spent. The room must wait for the second, and must never finish with something about to come on.
    /// </summary>
    [Fact]
    public void ARoomFinishesOnlyWhenNoReactivationIsStillOnItsWayAndThenStaysDark()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SavingResources" });
        app.Play(async child =>
        {
            await InEachRoom(child, async room =>
            {
                room.SetReactivations(0);
                var (first, second, third) = (room.Appliances[0], room.Appliances[1], room.Appliances[2]);
                first.TurnOnAppliance();
                second.TurnOnAppliance();
                third.TurnOffAppliance();
                await child.Wait(0.5f);

                room.SetReactivations(2);
                first.TurnOffAppliance();
                await child.Wait(0.1f);
                second.TurnOffAppliance();
                await child.Wait(0.15f);
                foreach (var appliance in room.RunningAppliances.ToList())
                    appliance.TurnOffAppliance();
                while (!room.IsFinished)
                {
                    await child.Wait(0.3f);
                    foreach (var appliance in room.RunningAppliances.ToList())
                        appliance.TurnOffAppliance();
                }

                await child.Wait(1);
                Assert.Empty(room.RunningAppliances);
            });
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        });
    }

    [Fact]
    public void SwitchingOffTheOnlyRunningThingWithBudgetLeftBringsOneOrTwoBackAndNeverNone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SavingResources" });
        app.Play(async child =>
        {
            var game = child.The<SavingResourcesController>();
            await child.Until(() => game.ActiveRoom is not null && child.IsInputOn);
            var room = game.Rooms[0];
            room.ZoomIn();
            await child.Until(() => room.IsInFocus);
            for (var round = 0; round < 6; round++)
            {
                while (room.RunningAppliances.Count() > 1)
                {
                    room.RunningAppliances.First().TurnOffAppliance();
                    await child.Wait(0.5f);
                }

                room.SetReactivations(10);
                room.RunningAppliances.Single().TurnOffAppliance();
                await child.Wait(0.5f);
                Assert.InRange(room.RunningAppliances.Count(), 1, 2);
                Assert.Equal(10 - room.RunningAppliances.Count(), room.NumberOfLeftReactivations);
            }

            room.SetReactivations(0);
            foreach (var appliance in room.RunningAppliances.ToList())
                appliance.TurnOffAppliance();
            Assert.True(room.IsFinished);
        });
    }

    /// <summary>A room zoomed into shows the monster of the room next door whole or not at all: the kitchen's view cut the
    /// living room's in half.</summary>
    [Fact]
    public void AZoomedRoomCutsNoNeighboursMonster()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SavingResources" });
        app.Play(async child =>
        {
            var game = child.The<SavingResourcesController>();
            await InEachRoom(child, room =>
            {
                var view = Camera.Main!.VisibleArea;
                foreach (var neighbour in game.Rooms.Where(other => other != room))
                {
                    var monster = Drawn.Around(neighbour.ChaosMonster);
                    var (min, max) = (monster.Min.XY(), monster.Max.XY());
                    var seen = Rect.FromMinMax(Vector2.Max(min, view.Min), Vector2.Min(max, view.Max));
                    Assert.True(seen.Width <= 0 || seen.Height <= 0 || (view.Contains(min) && view.Contains(max)),
                        $"The {room.Name} shows the monster of the {neighbour.Name} cut, from {min} to {max} in a view of {view}.");
                }

                room.ZoomOut();
                return Task.CompletedTask;
            });
        });
    }

    /// <summary>
    /// A room zoomed into shows its own monster whole, standing on the room's floor with its shadow above the bottom of the view: in the
    /// kitchen and the living room it stood on the floor's front edge, which the view's bottom cut through its feet and shadow.
    /// </summary>
    [Fact]
    public void AZoomedRoomShowsItsOwnMonsterWholeOnItsFloor()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SavingResources" });
        app.Play(async child =>
        {
            List<string> cut = [];
            await InEachRoom(child, room =>
            {
                var view = Camera.Main!.VisibleArea;
                var monster = Drawn.Around(room.ChaosMonster);
                if (!view.Contains(monster.Min.XY() - new Vector2(0, Room)) || !view.Contains(monster.Max.XY()))
                    cut.Add($"The {room.Name}'s monster from {monster.Min.XY()} to {monster.Max.XY()} in a view of {view}");
                room.ZoomOut();
                return Task.CompletedTask;
            });
            Assert.True(cut.Count == 0, string.Join("; ", cut));
        });
    }

    /// <summary>
    /// A room zoomed into fills the view whole, across or from floor to ceiling, with none of the other rooms beside, above or below it:
    /// the views were wider and taller than the rooms downstairs and lower than their middle, and the bathroom's reached down into both.
    /// </summary>
    [Fact]
    public void ARoomZoomedIntoIsWholeAndAloneInTheView()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SavingResources" });
        Screen.Resize(1280, 720);
        app.Play(async child =>
        {
            var game = child.The<SavingResourcesController>();
            await InEachRoom(child, room =>
            {
                var view = Camera.Main!.VisibleArea;
                var walls = game.Rooms.ToDictionary(static each => each, static each => Walls(each));
                Assert.True(view.Contains(walls[room].Min + new Vector2(0.01f)) && view.Contains(walls[room].Max - new Vector2(0.01f)),
                    $"The {room.Name} from {walls[room].Min} to {walls[room].Max} is cut by a view of {view}.");
                Assert.True(MathF.Min(view.Width - walls[room].Width, view.Height - walls[room].Height) < 0.1f,
                    $"The {room.Name} is small in a view of {view}.");
                foreach (var other in game.Rooms.Where(other => other != room))
                    Assert.False(view.Overlaps(walls[other]),
                        $"The {room.Name}'s view of {view} shows the {other.Name} at {walls[other]}.");

                room.ZoomOut();
                return Task.CompletedTask;
            });
        });
    }

    private static Rect Walls(SavingResourcesRoom room)
    {
        var walls = room.GetAllInChildren<SpriteRenderer>().First(picture => picture.Sprite?.Name == room.Name).Bounds;
        return Rect.FromMinMax(walls.Min.XY(), walls.Max.XY());
    }

    /// <summary>Zooms into each room in turn once the game takes input, acts there, and waits until the room has been left.</summary>
    private static async Task InEachRoom(Child child, Func<SavingResourcesRoom, Task> act)
    {
        var game = child.The<SavingResourcesController>();
        await child.Until(() => game.ActiveRoom is not null && child.IsInputOn);
        foreach (var room in game.Rooms)
        {
            room.IsSelectable = true;
            room.ZoomIn();
            await child.Until(() => room.IsInFocus);
            await act(room);
            await child.Until(() => !room.IsInFocus && !room.IsZooming);
        }
    }
}
