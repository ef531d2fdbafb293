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

    /// <summary>Dresses Rara in something that does not suit the round's weather, while such a thing hangs in the wardrobe.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var wardrobe = child.The<WeatherDressUpWardrobe>();
        if (!wardrobe.IsPlaying || wardrobe.IsHolding)
            return false;

        var unsuited = wardrobe.Hangers.Where(hanger => hanger.Peg is not null && !hanger.Item.IsWorn && !hanger.Item.Suits(wardrobe.Current?.Season) && child.CanReach(hanger)).ToList();
        if (unsuited.Count == 0)
            return false;

        await child.Drag(Chance.Pick(unsuited), child.The<DraggableGoalBox>());
        return true;
    }
}
