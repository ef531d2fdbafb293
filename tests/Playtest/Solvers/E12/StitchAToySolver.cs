using Korvani.Episodes.E12.StitchAToy;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Sews on, in the order of the category bar, each part that is not yet as the card shows it (for the free toy, any variant of a free
/// place, chosen by chance), and then taps the lit tick.
/// </summary>
public sealed class StitchAToySolver : Solver<StitchAToyScene>
{
    public override string? NoWrongChoice => Scene.IsFree ? "The child sews its own toy from the parts it likes." : null;

    public override async Task Move(Child child)
    {
        var game = child.The<StitchAThingController>();
        if (game.IsFinishing || NextPart(child) is not var (toggle, place, wanted))
        {
            if (!game.IsFinishing && game.TutorialAndHelp.GameCanBeCompleted)
                await child.Tap(game.FinishButton);
            return;
        }

        if (game.BodyPartSelection.Category != toggle.Category)
        {
            await child.Tap(toggle);
            return;
        }

        var offered = Offered(game);
        var variant = Scene.IsFree ? offered[Chance.Range(0, offered.Count)]
            : offered.First(item => item.ImageLabel == wanted!.CorrectLabel);
        await child.Drag(variant, place.SnappingPointTransform.Position);
    }

    /// <summary>
    /// Once the bar shows the variants of a part not yet as the card shows it, another of them sewn on there. Choosing the part in the
    /// category bar is the right move, and no choice.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<StitchAThingController>();
        if (Scene.IsFree || game.IsFinishing || NextPart(child) is not var (toggle, place, wanted))
            return false;

        if (game.BodyPartSelection.Category != toggle.Category)
        {
            await child.Tap(toggle);
            return false;
        }

        var offered = Offered(game);
        var right = offered.First(item => item.ImageLabel == wanted!.CorrectLabel);
        return await Choice.BringTo(place.SnappingPointTransform.Position, right, offered.Where(item => item != right))
            .TakeWrong(child, Chance);
    }

    /// <summary>In the order of the category bar, the first part not yet as the card shows it, or for the free
    /// toy not yet sewn on.</summary>
    private (BodyPartCategorySelectionItem Toggle, BodyPart Place, StitchAToyItem? Wanted)? NextPart(Child child)
    {
        var game = child.The<StitchAThingController>();
        var toy = child.The<StitchAToyController>();
        if (toy.Items.Count == 0)
            return null;

        var next = game.CategorySelection.Items
            .Select(item => (Toggle: item, Place: game.Body.GetBodyPart(item.Category),
                Wanted: toy.Items.FirstOrDefault(wanted => wanted.Category == item.Category)))
            .FirstOrDefault(entry => entry.Toggle.IsUnlocked && entry.Place is { IsActive: true }
                && (Scene.IsFree ? !entry.Place.IsPartAttached : entry.Wanted is { HasPlacedCorrectItem: false }));
        return next.Place is null ? null : (next.Toggle, next.Place, next.Wanted);
    }

    private static List<BodyPartSelectionItem> Offered(StitchAThingController game) =>
        [.. game.BodyPartSelection.Items.Where(static item => item.SceneObject.ActiveSelf)];
}
