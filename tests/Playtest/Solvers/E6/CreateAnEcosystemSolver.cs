using Korvani.Episodes.E6.CreateEcosystem;

namespace Korvani.Playtest.Solvers.E6;

public sealed class CreateAnEcosystemSolver : Solver<CreateAnEcosystemScene>
{
    /// <summary>
    /// A piece from the box and the free places on the banks: the nearest that fits it, and those of the other kind, in the water for a
    /// land piece or on the land for a water piece, too far from a fitting place to settle there. A piece that lives anywhere has no
    /// wrong place, and is chosen only when the box holds no other.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<CreateAnEcosystemController>();
        if (game.PopInUiBoxPlayable.IsPlaying || game.PopOutUiBoxPlayable.IsPlaying)
            return null;

        var choices = game.CurrentGroup.Where(piece => !piece.Snapped && piece.SceneObject.ActiveInHierarchy)
            .Select(piece => game.GetClosestPoint(piece.Transform, piece.SnappableType) is { } place ? Of(game, piece, place) : null)
            .OfType<Choice>().ToList();
        return choices.Find(choice => choice.Others.Count > 0)
            ?? (choices.FirstOrDefault() is { } any ? any with { IsPlayedWithoutOthers = true } : null);
    }

    private static Choice Of(CreateAnEcosystemController game, CreateAnEcosystemSnappable piece, EcosystemSnappingPoint place)
    {
        var free = game.SnappingPoints.Where(point => point.Available).ToList();
        var fitting = free.FindAll(point => point.SnappableType == piece.SnappableType);
        var wrong = piece.SnappableType == EcosystemSnappableType.ALL ? []
            : free.Where(point => point.SnappableType is not EcosystemSnappableType.ALL && point.SnappableType != piece.SnappableType
                && fitting.TrueForAll(fit => Vector3.Distance(fit.Transform.Position, point.Transform.Position) > piece.MaxSnappingDistance
                    + 0.5f));
        return Choice.Bring(piece, place.Transform.Position, wrong.Select(point => (Place)point.Transform.Position));
    }
}
