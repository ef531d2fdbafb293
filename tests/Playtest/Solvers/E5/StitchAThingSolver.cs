using Korvani.Episodes.E5.StitchAThing;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>
/// Sews on a part wherever a place is free, in the order of the category bar and with a variant chosen by chance, extras included,
/// and then taps the lit tick.
/// </summary>
public sealed class StitchAThingSolver : Solver<StitchAThingScene>
{
    public override string? NoWrongChoice =>
        "The child sews on the parts it likes, each variant of each kind as good as another, and finishes the thing when it likes.";

    public override async Task Move(Child child)
    {
        var game = child.The<StitchAThingController>();
        if (game.IsFinishing)
            return;

        var free = game.CategorySelection.Items
            .Select(item => (Toggle: item, Place: game.Body.GetBodyPart(item.Category)))
            .FirstOrDefault(entry => entry.Toggle.IsUnlocked && entry.Place is { IsActive: true, IsPartAttached: false });
        if (free.Place is null)
        {
            if (game.TutorialAndHelp.GameCanBeCompleted)
                await child.Tap(game.FinishButton);
            return;
        }

        if (game.BodyPartSelection.Category != free.Toggle.Category)
        {
            await child.Tap(free.Toggle);
            return;
        }

        var offered = game.BodyPartSelection.Items.Where(item => item.SceneObject.ActiveSelf).ToList();
        var variant = offered[Chance.Range(0, offered.Count)];
        await child.Drag(variant, free.Place.SnappingPointTransform.Position);
    }
}
