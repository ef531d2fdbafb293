using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.E12.WhereIsVuvu;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Taps Vuvu, then each asked thing, once it is on the screen; otherwise drags the park by the sky towards it.</summary>
public sealed class WhereIsVuvuSolver : Solver<WhereIsVuvuScene>
{
    private const float SkyHeight = 0.72f;

    public override async Task Move(Child child)
    {
        var game = child.The<WhereIsVuvuGameController>();
        if (!child.IsInputOn || game.VuvuTransform is null)
            return;

        Component? target = game.IsGameInVuvuStage
            ? child.Find<WhereIsVuvuVuvuController>(vuvu => vuvu.SceneObject.ActiveInHierarchy && !vuvu.IsRevealed)?.Body.Get<Tappable>()
            : game.CurrentItem is { ItemCollider.Enabled: true } item ? item : null;
        if (target is null)
            return;

        var view = Camera.Main!.Transform.Position.X;
        var away = target.Transform.Position.X - view;
        if (MathF.Abs(away) < 9 && child.CanReach(target))
        {
            await child.Tap(target);
            return;
        }

        // The park follows the finger: drag from the thing's side towards the middle, most of a screen at a time.
        var by = Math.Clamp(away, -7, 7);
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height * SkyHeight);
        await child.Drag(Place.OnScreen(middle + new Vector2(by * perUnit / 2, 0)), Place.OnScreen(middle - new Vector2(by * perUnit / 2, 0)));
    }
}
