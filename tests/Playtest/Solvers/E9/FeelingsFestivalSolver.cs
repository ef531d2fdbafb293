using Korvani.Episodes.E9.FeelingsFestival;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Taps the nearest friend who shows the asked feeling and is not found yet, dragging the meadow by
/// the sky to reach one.</summary>
public sealed class FeelingsFestivalSolver : Solver<FeelingsFestivalScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? WhyGuessingMayWin =>
        "A friend tapped who shows another feeling costs nothing but the failure effect and the line that names the feeling "
        + "again; the round goes on until as many friends of it are found as its goal box shows.";

    private const float Reach = 9.3f;
    private const float SkyHeight = 0.68f;

    public override async Task Move(Child child)
    {
        var game = child.The<FeelingsFestivalController>();
        if (!child.IsInputOn || game.RoundCorrectSelection >= game.MaxRoundScore)
            return;

        var view = Camera.Main!.Transform.Position.X;
        var wanted = game.Helpers.Where(helper => ReferenceEquals(helper.HelperFeelingData, game.CurrentFeelingData) && !helper.Selected)
            .OrderBy(helper => MathF.Abs(helper.Transform.Position.X - view)).ToList();
        var body = wanted.Select(helper => helper.GetInChildren<Puppet>()!)
            .FirstOrDefault(puppet => MathF.Abs(puppet.Transform.Position.X - view) < Reach && child.CanReach(puppet));
        if (body is not null)
        {
            await child.Tap(body);
            return;
        }

        if (!game.CameraController.IsEnabled || wanted.Count == 0)
            return;

        // The world follows the finger: drag from the friend's side towards the middle, at most most of a screen at a time.
        var away = Math.Clamp(wanted[0].Transform.Position.X - view, -7, 7);
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height * SkyHeight);
        await child.Drag(Place.OnScreen(middle + new Vector2(away * perUnit / 2, 0)),
            Place.OnScreen(middle - new Vector2(away * perUnit / 2, 0)));
    }

    /// <summary>Taps a friend in sight who shows another feeling.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<FeelingsFestivalController>();
        if (!child.IsInputOn || game.RoundCorrectSelection >= game.MaxRoundScore)
            return false;

        var view = Camera.Main!.Transform.Position.X;
        var others = game.Helpers.Where(helper => !ReferenceEquals(helper.HelperFeelingData, game.CurrentFeelingData))
            .Select(helper => helper.GetInChildren<Puppet>()!)
            .Where(puppet => MathF.Abs(puppet.Transform.Position.X - view) < Reach && child.CanReach(puppet))
            .ToList();
        if (others.Count == 0)
            return false;

        await child.Tap(Chance.Pick(others));
        return true;
    }
}
