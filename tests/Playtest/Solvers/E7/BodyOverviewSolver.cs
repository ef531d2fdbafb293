using Korvani.Episodes.E7.BodyOverview;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Taps a body part that hides a germ, now and then one that only tells its fact; at the end puts the figure on the
/// card, or taps the hand.</summary>
public sealed class BodyOverviewSolver : Solver<BodyOverviewScene>
{
    /// <summary>The child's body, whose spots beside it are zones of their own.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Child's body")];

    public override string? NoWrongChoice =>
        "The child explores the body by tapping its parts: each tells a fact, and a part that hides a germ gives it up; no part "
        + "is a wrong one to tap.";

    public override async Task Move(Child child)
    {
        var game = child.The<BodyOverviewGame>();
        var popup = game.EpisodeUnlockPopup;
        if (popup.Panel.ActiveSelf && popup.Pictures.Count > 0)
        {
            var picture = popup.Pictures[0];
            if (Chance.Value < 0.7f)
                await child.Figurine().Hold(picture, 1.6f);
            else
                await child.Tap(picture.SceneObject.GetInChildren<Button>()!);
            return;
        }

        if (game.IsWaitingForFigurine || game.TargetContainer is not { IsFull: false } || !game.BodyParts.All(part => part.Enabled)
            || game.CloseUp is { IsMoving: true })
            return;

        var hiding = game.BodyParts.Where(part => part.HasItemHidden && !part.PickingItem).ToList();
        var part = Chance.Value < 0.2f || hiding.Count == 0 ? game.BodyParts[Chance.Range(0, game.BodyParts.Length)]
            : hiding[Chance.Range(0, hiding.Count)];
        await TapPart(child, game, part, part.Areas[Chance.Range(0, part.Areas.Length)]);
    }

    /// <summary>Taps the spot, first bringing the face close or going back to the whole figure if the spot is not on view.</summary>
    public static async Task TapPart(Child child, BodyOverviewGame game, BodyOverviewBodyPart part, BodyOverviewBodyPartArea area)
    {
        if (game.CloseUp is { } closeUp && !closeUp.Shows(part))
        {
            await child.Tap(closeUp.IsClose ? closeUp.FaceAt - new Vector2(0, closeUp.CloseSize * 0.85f) : closeUp.Face);
            await child.Until(() => closeUp.Shows(part) && !closeUp.IsMoving);
        }

        await child.Tap(area.Tappable);
    }
}
