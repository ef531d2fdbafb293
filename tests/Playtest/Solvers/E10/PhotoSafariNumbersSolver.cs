using Korvani.Episodes.E10.PhotoSafariNumbers;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>
/// Takes the photo of the hidden number nearest to the middle of the view: a finger held out beyond the lens's reach scrolls the view
/// until the number is within it, then the finger slides onto the number and holds still.
/// </summary>
public sealed class PhotoSafariNumbersSolver : Solver<PhotoSafariNumbersScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? NoWrongChoice =>
        "A search: the numbers one to ten hide in the landscape, and each one held in the lens is found, in any order; a chaos bug "
        + "in the lens only giggles.";

    /// <summary>World units from the middle of the view: a finger this far out lies in the scrolling band and clear of
    /// the corner buttons.</summary>
    private static readonly Vector2 Push = new(7.8f, 3.4f);

    /// <summary>World units between the lens held as far out as it goes and a number that it then lies over.</summary>
    private const float Reached = 0.5f;

    /// <summary>World units up or down that a finger held out moves to be clear of a covered number; the band is
    /// wider than the most.</summary>
    private static readonly float[] Nudges = [0, 0.6f, -0.6f, 1.2f, -1.2f];

    /// <summary>The one point comes after the tenth photo.</summary>
    public override float Patience => 300;

    public override async Task Move(Child child)
    {
        var game = child.The<PhotoSafariNumbersGameController>();
        var lens = game.Lens;
        if (!child.IsInputOn || !lens.CanMove)
            return;

        var view = Camera.Main!.Transform.Position.XY();
        var target = game.UnfoundNumbers.Where(figure => !figure.IsBeingFound)
            .MinBy(figure => Vector2.Distance(figure.Transform.Position.XY(), view));
        if (target is null)
            return;

        await Reach(child, lens, target);
        await child.SlideTo(target.Transform.Position);
        await child.Wait(lens.TimeUntilFound + 0.4f);
        await child.Lift();
    }

    /// <summary>
    /// Leaves the finger down, with the number within the lens's reach: held out towards it until the view has scrolled so far, across
    /// first and then up or down. A finger held out both ways scrolls both ways, and the view may pass the number on one while it still
    /// scrolls on the other, and then scroll on to the end of the landscape.
    /// </summary>
    public static async Task Reach(Child child, PhotoSafariNumbersLens lens, PhotoSafariNumber target)
    {
        while (!InReach(lens, target))
        {
            var view = Camera.Main!.Transform.Position.XY();
            var away = target.Transform.Position.XY() - view;
            var reach = Camera.Main.GetOrthoCameraBounds().Extents.XY() - new Vector2(lens.EdgeMargin);
            var isAcross = MathF.Abs(away.X) > reach.X;
            var finger = isAcross
                ? new Vector2(MathF.Sign(away.X) * Push.X, Math.Clamp(away.Y, -reach.Y + Reached, reach.Y - Reached))
                : new Vector2(away.X, MathF.Sign(away.Y) * Push.Y);
            // The finger goes down on what the child sees there, not on a number's edge that a rock or a bush in front covers.
            var down = Nudges.Select(nudge => view + finger + new Vector2(0, nudge))
                .FirstOrDefault(point => child.CanReach(point), view + finger);
            await child.Lift();
            await child.Press(down);
            await child.SlideTo(down + finger * 0.01f);
            await child.Until(() => isAcross ? IsInReachAcross(lens, target) : InReach(lens, target), "the view to scroll to the number");
        }

        if (!child.IsPressing)
            await child.Press(lens.Transform.Position);
    }

    private static bool IsInReachAcross(PhotoSafariNumbersLens lens, PhotoSafariNumber target) =>
        MathF.Abs(lens.Clamp(target.Transform.Position).X - target.Transform.Position.X) < Reached / 2;

    private static bool InReach(PhotoSafariNumbersLens lens, PhotoSafariNumber target) =>
        Vector2.Distance(lens.Clamp(target.Transform.Position).XY(), target.Transform.Position.XY()) < Reached;
}
