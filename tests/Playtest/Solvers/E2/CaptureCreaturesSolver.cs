using Korvani.Episodes.MiniGames.CaptureCreatures;

namespace Korvani.Playtest.Solvers.E2;

public sealed class CaptureCreaturesSolver : Solver<CaptureCreaturesScene>
{
    /// <summary>The field's near panels, on which the loop is drawn.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) => child.The<CaptureCreaturesView>().SubViews;

    private const int Corners = 16;
    private const float Margin = 1.1f;

    public override async Task Move(Child child)
    {
        if (child.Model<CaptureCreaturesModel>() is not { IsCatching: true, Arrangement: var group })
            return;

        var directions = Places.Ring(Corners, default, Margin);
        await child.Stroke(directions.Append(directions[0]).Select(outward => group.MaxBy(at => Vector2.Dot(at.XY(), outward)).XY() + outward));
    }
}
