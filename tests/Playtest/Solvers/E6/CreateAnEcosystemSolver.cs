using Korvani.Episodes.E6.CreateEcosystem;

namespace Korvani.Playtest.Solvers.E6;

public sealed class CreateAnEcosystemSolver : Solver<CreateAnEcosystemScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<CreateAnEcosystemController>();
        if (game.PopInUiBoxPlayable.IsPlaying || game.PopOutUiBoxPlayable.IsPlaying)
            return;

        foreach (var piece in game.CurrentGroup.Where(piece => !piece.Snapped && piece.SceneObject.ActiveInHierarchy))
        {
            if (game.GetClosestPoint(piece.Transform, piece.SnappableType) is { } place)
            {
                await child.Drag(piece, place.Transform.Position);
                return;
            }
        }
    }
}
