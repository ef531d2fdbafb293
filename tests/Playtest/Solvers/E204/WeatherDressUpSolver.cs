using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E204.WeatherDressUp;

namespace Korvani.Playtest.Solvers.E204;

/// <summary>Drags onto Rara something that the round's weather still needs.</summary>
public sealed class WeatherDressUpSolver : Solver<WeatherDressUpScene>
{
    public override async Task Move(Child child)
    {
        var wardrobe = child.The<WeatherDressUpWardrobe>();
        if (!wardrobe.IsPlaying || wardrobe.IsHolding || StillNeeded(child, wardrobe).FirstOrDefault() is not { } hanger)
            return;
        await child.Drag(hanger, child.The<DraggableGoalBox>());
    }

    /// <summary>Dresses Rara in something that does not suit the round's weather, while such a thing hangs in the wardrobe.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var wardrobe = child.The<WeatherDressUpWardrobe>();
        if (!wardrobe.IsPlaying || wardrobe.IsHolding)
            return false;

        var unsuited = wardrobe.Hangers.Where(hanger => hanger.Peg is not null && !hanger.Item.IsWorn
            && !hanger.Item.Suits(wardrobe.Current?.Season) && child.CanReach(hanger)).ToList();
        if (unsuited.Count == 0)
            return false;

        await child.Drag(Chance.Pick(unsuited), child.The<DraggableGoalBox>());
        return true;
    }

    /// <summary>
    /// What a child who knows the weather's clothes picks from the rail: a thing that suits the weather for a part of Rara that the
    /// round needs and that she does not yet wear anything suitable on.
    /// </summary>
    private static IEnumerable<WeatherDressUpHanger> StillNeeded(Child child, WeatherDressUpWardrobe wardrobe)
    {
        var season = wardrobe.Current?.Season;
        var suits = wardrobe.Hangers.Where(hanger => hanger.Item.Suits(season)).ToList();
        var bare = wardrobe.Needed.Where(part => !suits.Exists(hanger => hanger.Item.IsWorn && hanger.Item.Covers(part))).ToList();
        return suits.Where(hanger => hanger.Peg is not null && !hanger.Item.IsWorn && bare.Exists(hanger.Item.Covers)
            && child.CanReach(hanger));
    }
}
