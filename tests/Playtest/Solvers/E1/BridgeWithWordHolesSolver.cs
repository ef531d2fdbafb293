using Korvani.Episodes.E1.BridgeWithWordHoles;

namespace Korvani.Playtest.Solvers.E1;

public sealed class BridgeWithWordHolesSolver : Solver<BridgeWithWordHolesScene>
{
    public override float Pause => 1.5f;

    public override async Task Move(Child child)
    {
        var game = child.Model<BridgeWithWordHolesModel>();
        if (game.ItemModels is [var word, ..])
            await child.Drag(word.RealTimePosition, word.IsLong.Value ? game.BigBucket : game.SmallBucket);
    }
}
