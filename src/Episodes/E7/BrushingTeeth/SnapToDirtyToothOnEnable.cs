namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>A mark that goes to a dirty tooth of the view in play whenever it is shown, and hides itself when none is left.</summary>
public sealed class SnapToDirtyToothOnEnable : Behaviour
{
    public required BrushingTeethGameController BrushingTeethGameController { get; set; }

    protected override void OnEnable()
    {
        var game = BrushingTeethGameController;
        var dirty = game.BrushingViews.ElementAtOrDefault(game.CurrentBrushingViewIndex)?.ActiveTeeth.Where(tooth => !tooth.IsCleaned)
            .ToList() ?? [];
        if (dirty.Count == 0)
        {
            SceneObject.SetActive(false);
            return;
        }

        var tooth = Rng.Pick(dirty);
        var at = tooth.CleanSpritesEasy.FirstOrDefault()?.Transform.Position ?? tooth.Transform.Position;
        Transform.Position = at with { Z = Transform.Position.Z };
    }
}
