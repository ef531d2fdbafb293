using Korvani.Episodes.E12.StitchAToy;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Sews on, in the order of the category bar, each part that is not yet as the card shows it (for the free toy, any variant of a free
/// place, chosen by chance), and then taps the lit tick.
/// </summary>
public sealed class StitchAToySolver : Solver<StitchAToyScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<StitchAThingController>();
        var toy = child.The<StitchAToyController>();
        if (game.IsFinishing || toy.Items.Count == 0)
            return;

        var next = game.CategorySelection.Items
            .Select(item => (Toggle: item, Place: game.Body.GetBodyPart(item.Category), Wanted: toy.Items.FirstOrDefault(wanted => wanted.Category == item.Category)))
            .FirstOrDefault(entry => entry.Toggle.IsUnlocked && entry.Place is { IsActive: true }
                && (Scene.IsFree ? !entry.Place.IsPartAttached : entry.Wanted is { HasPlacedCorrectItem: false }));
        if (next.Place is null)
        {
            if (game.TutorialAndHelp.GameCanBeCompleted)
                await child.Tap(game.FinishButton);
            return;
        }

        if (game.BodyPartSelection.Category != next.Toggle.Category)
        {
            await child.Tap(next.Toggle);
            return;
        }

        var offered = game.BodyPartSelection.Items.Where(item => item.SceneObject.ActiveSelf).ToList();
        var variant = Scene.IsFree
            ? offered[Chance.Range(0, offered.Count)]
            : offered.First(item => item.ImageLabel == next.Wanted!.CorrectLabel);
        await child.Drag(variant, next.Place.SnappingPointTransform.Position);
    }
}
