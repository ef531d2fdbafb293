using Korvani.Episodes.E13.LifeCycle;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Holds the finger on the nearest alga until the tadpole has eaten it, and lifts it while the big fish is close.</summary>
public sealed class LifeCycleSolver : Solver<LifeCycleScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop()];

    public override string? NoWrongChoice =>
        "The child leads the tadpole with its finger to the algae and away from the big fish; every alga is food, and there is "
        + "nothing to choose among.";

    public override async Task Move(Child child)
    {
        var game = child.The<LifeCycleGame>();
        if (!game.IsSwimming || !child.IsInputOn || game.NearestAlga is not { } alga)
        {
            await child.Lift();
            await child.Wait(0.2f);
            return;
        }

        var at = Place.OnScreen(Finger.ToScreen(alga.Transform.Position));
        if (!child.IsPressing)
            await child.Press(at);
        else
            await child.SlideTo(at);
        await child.Wait(0.1f);
    }
}
