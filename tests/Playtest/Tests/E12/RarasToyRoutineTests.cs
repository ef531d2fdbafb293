using Korvani.App;
using Korvani.Episodes.E12.RarasToyRoutine;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class RarasToyRoutineTests
{
    /// <summary>
    /// The shuffle gives every order of three things, about equally often, and leaves two things as they were about half the time,
    /// so that the right thing may stand in any slot.
    /// </summary>
    [Fact]
    public void TheShuffleGivesEveryOrder()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RarasToyRoutine" });
        app.Play(child =>
        {
            var orders = new Dictionary<string, int>();
            var kept = 0;
            for (var run = 0; run < 1200; run++)
            {
                var three = new List<int> { 1, 2, 3 };
                RarasToyRoutineGameController.ShuffleArray(three);
                orders[string.Concat(three)] = orders.GetValueOrDefault(string.Concat(three)) + 1;
                var two = new List<int> { 1, 2 };
                RarasToyRoutineGameController.ShuffleArray(two);
                kept += two[0] == 1 ? 1 : 0;
            }

            Assert.Equal(6, orders.Count);
            Assert.All(orders.Values, count => Assert.InRange(count, 140, 260));
            Assert.InRange(kept, 480, 720);
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// Each step's shelf shows its own thing among three different others. A wrong thing on Rara is only wrong: the step stays and the
    /// things can still be dragged. One let go elsewhere is not judged at all. The right one leads to the next step.
    /// </summary>
    [Fact]
    public void OnlyTheStepsThingLeadsOn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RarasToyRoutine" });
        app.Play(async child =>
        {
            var game = child.The<RarasToyRoutineGameController>();
            var (wrong, right) = (0, 0);
            game.OnWrongMatch.AddListener(() => wrong++);
            game.OnCorrectMatch.AddListener(() => right++);
            var solver = new RarasToyRoutineSolver();
            while (game.GetCurrentStage() == RarasToyRoutineStage.Sleeping)
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }

            await child.Until(() => child.IsInputOn && !game.IsSequencePlaying() && game.UiSlots.All(slot => slot.OwnCollider.Enabled));
            Assert.Equal(game.UiSlots.Count, game.UiSlots.Select(slot => slot.Item).Distinct().Count());
            Assert.Single(game.UiSlots, slot => slot.Item!.CorrectStage == RarasToyRoutineStage.Bathing);

            var other = game.UiSlots.First(slot => slot.Item!.CorrectStage != RarasToyRoutineStage.Bathing);
            await child.Drag(other, new Vector2(-3, 2.5f));
            Assert.Equal((0, 0), (wrong, right));
            await child.Drag(other, game.DropOffZoneCollider.Bounds.Center);
            Assert.Equal((1, 0), (wrong, right));
            Assert.Equal(RarasToyRoutineStage.Bathing, game.GetCurrentStage());
            Assert.All(game.UiSlots, slot => Assert.True(slot.OwnCollider.Enabled));

            await child.Drag(game.CorrectSlot!, game.DropOffZoneCollider.Bounds.Center);
            Assert.Equal((1, 1), (wrong, right));
            Assert.All(game.UiSlots, slot => Assert.False(slot.OwnCollider.Enabled));
            await child.Until(() => game.GetCurrentStage() == RarasToyRoutineStage.GettingDressed);
        });
    }

    /// <summary>The help names the step's thing and points the pen at it, but stays quiet while a step's end is playing.</summary>
    [Fact]
    public void TheHelpPointsAtTheStepsThingButNotDuringASequence()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RarasToyRoutine" });
        app.Play(async child =>
        {
            var game = child.The<RarasToyRoutineGameController>();
            var help = child.The<RarasToyRoutineHelpController>();
            var solver = new RarasToyRoutineSolver();
            while (game.GetCurrentStage() == RarasToyRoutineStage.Sleeping)
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }

            await child.Until(() => !game.IsSequencePlaying() && game.UiSlots.All(slot => slot.OwnCollider.Enabled));
            help.ShowHelp();
            Assert.True(help.PenHelp.ActiveInHierarchy);
            Assert.Equal(game.CorrectSlot!.Transform.Position, help.PenHelp.Transform.Position);
            await child.Drag(game.CorrectSlot!, game.DropOffZoneCollider.Bounds.Center);
            Assert.False(help.PenHelp.ActiveInHierarchy);
            help.ShowHelp();
            Assert.False(help.PenHelp.ActiveInHierarchy);
        });
    }

    /// <summary>
    /// Rara sleeps lying in a bed as long as she is, where she slept standing beside a bed half her size; woken, she gets up and
    /// stands on the floor beside it, upright and clear of it.
    /// </summary>
    [Fact]
    public void RaraSleepsInHerBedAndGetsUpBesideIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RarasToyRoutine" });
        app.Play(async child =>
        {
            var game = child.The<RarasToyRoutineGameController>();
            var rara = child.The<Puppet>(static puppet => puppet.Name == "Rara");
            var bed = Drawn.Around(child.The<SpriteRenderer>(static picture =>
                picture.Name.Equals("bed", StringComparison.OrdinalIgnoreCase)));
            await child.Wait(1);
            // Lying, her head points along the bed: her box, with her arms out at either side, is about as wide as it is high.
            var (asleep, head) = (Drawn.Around(rara), Vector3.Transform(Vector3.UnitY, rara.Transform.Rotation));
            Assert.True(MathF.Abs(head.X) > 2 * MathF.Abs(head.Y), $"Rara sleeps with her head towards ({head.X:0.0}, {head.Y:0.0}).");
            // Her pigtails may rest on the headboard.
            Assert.InRange(asleep.Min.X, bed.Min.X - 0.4f, bed.Max.X);
            Assert.InRange(asleep.Max.X, bed.Min.X, bed.Max.X);
            Assert.InRange(asleep.Min.Y, bed.Min.Y, bed.Max.Y);

            var solver = new RarasToyRoutineSolver();
            while (game.GetCurrentStage() == RarasToyRoutineStage.Sleeping)
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }

            await child.Wait(1.5f);
            var up = Drawn.Around(rara);
            Assert.Equal(Quaternion.Identity, rara.Transform.Rotation);
            Assert.True(up.Max.X <= bed.Min.X + 0.3f, $"Rara, up, reaches to {up.Max.X:0.0} into the bed from {bed.Min.X:0.0}.");
            Assert.True(bed.Size.X >= up.Size.Y, $"The bed, {bed.Size.X:0.0} long, is shorter than Rara, {up.Size.Y:0.0} tall.");
        });
    }
}
