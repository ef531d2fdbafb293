using Korvani.Episodes.E13.OddAnimalOut;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Draws a loop round the photo of the animal whose class is not among the symbols.</summary>
public sealed class OddAnimalOutSolver : Solver<OddAnimalOutScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop()];

    public const float LoopRadius = 2.1f;

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>While a loop is awaited: the photo of the odd animal, beside the other photos, each taken by a loop round it.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<OddAnimalOutGame>();
        if (!game.IsWaitingForLoop || !child.IsInputOn || game.Spawner.OddPhoto is not { } odd)
            return null;

        var others = game.Spawner.CurrentPhotos.Where(photo => photo != odd && photo.SceneObject.ActiveInHierarchy)
            .Select(static photo => (Place)photo);
        return new Choice(odd, [.. others], static (child, photo) => LoopRound(child, photo.Thing!.Transform.Position.XY()));
    }

    private static Task LoopRound(Child child, Vector2 centre)
    {
        var ring = Places.Ring(20, centre, LoopRadius);
        return child.Stroke(ring.Append(ring[0]).Append(ring[1]));
    }
}
