using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.E12.WhereIsVuvu;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Looks for Vuvu, then for each asked thing, as a child does: taps it once it is on the screen, and otherwise drags the park by the
/// sky most of a screen along, the same way until the park ends and then back. Played wrong, it taps another thing that it sees.
/// </summary>
public sealed class WhereIsVuvuSolver : Solver<WhereIsVuvuScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? WhyGuessingMayWin =>
        "A search picture: a wrong thing tapped only wiggles or makes a face, and after three in a row the arrow points at the "
        + "thing asked for; the round ends only when that thing is tapped.";

    private const float SkyHeight = 0.72f;
    private const float InSight = 9;
    private const float Sweep = 7;
    private const float StillThere = 0.5f;

    private int _heading = 1;

    public override async Task Move(Child child)
    {
        if (Sought(child) is not { } game)
            return;

        Component? target = game.IsGameInVuvuStage
            ? child.Find<WhereIsVuvuVuvuController>(vuvu => vuvu.SceneObject.ActiveInHierarchy && !vuvu.IsRevealed)?.Body.Get<Tappable>()
            : game.CurrentItem is { ItemCollider.Enabled: true } item ? item : null;
        if (target is not null && InView(child, target))
            await child.Tap(target);
        else if (target is not null)
            await LookAround(child);
    }

    public override async Task<bool> MoveWrong(Child child)
    {
        if (Sought(child) is not { } game)
            return false;

        var seen = child.All<WhereIsVuvuItemController>()
            .Where(item => item.ItemCollider.Enabled && item != game.CurrentItem && InView(child, item))
            .ToList();
        if (seen.Count == 0)
        {
            await LookAround(child);
            return false;
        }

        await child.Tap(Chance.Pick(seen));
        return true;
    }

    private static WhereIsVuvuGameController? Sought(Child child) =>
        child.The<WhereIsVuvuGameController>() is { VuvuTransform: not null } game && child.IsInputOn ? game : null;

    private static bool InView(Child child, Component thing) =>
        MathF.Abs(thing.Transform.Position.X - Camera.Main!.Transform.Position.X) < InSight && child.CanReach(thing);

    /// <summary>The park follows the finger: a drag from the side it looks to towards the middle. Where the park
    /// ends, it turns back.</summary>
    private async Task LookAround(Child child)
    {
        var before = Camera.Main!.Transform.Position.X;
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height * SkyHeight);
        var by = new Vector2(_heading * Sweep * perUnit / 2, 0);
        await child.Drag(Place.OnScreen(middle + by), Place.OnScreen(middle - by));
        if (MathF.Abs(Camera.Main.Transform.Position.X - before) < StillThere)
            _heading = -_heading;
    }
}
