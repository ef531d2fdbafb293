using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E204.WeatherDressUp;

namespace Korvani.Playtest.Solvers.E204;

/// <summary>Drags onto Rara something that the round's weather still needs.</summary>
public sealed class WeatherDressUpSolver : Solver<WeatherDressUpScene>
{
    public override async Task Move(Child child)
    {
        var wardrobe = child.The<WeatherDressUpWardrobe>();
        if (!wardrobe.IsPlaying || wardrobe.IsHolding || wardrobe.StillNeeded.FirstOrDefault() is not { } hanger)
            return;
        await child.Drag(hanger, child.The<DraggableGoalBox>());
    }
}
