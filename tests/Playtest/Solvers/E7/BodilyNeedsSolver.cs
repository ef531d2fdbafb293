using Korvani.Episodes.E7.BodilyNeeds;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Taps the thing that meets a need that the body asks for now.</summary>
public sealed class BodilyNeedsSolver : Solver<BodilyNeedsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<NeedsController>();
        if (child.Find<NeedsThing>(thing => game.IsNeedActive(thing.Need)) is { } helps)
            await child.Tap(helps);
    }
}
