/*
 * Mirrors one platform in pictures: it listens to the platform's events and switches the flag,
 * rock, cup and shape sprite to suit.
 */
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>Shows what a platform is (the finish's flag, a rock that blocks it, a golden cup) and the shape it shows.</summary>
public sealed class DominoShapesPlatformLook : Behaviour
{
    public required DominoShapesLevelPlatform Platform { get; set; }
    public required SpriteRenderer Shape { get; set; }
    public required IReadOnlyList<Sprite> Shapes { get; set; }
    public required SceneObject Flag { get; set; }
    public required SceneObject Rock { get; set; }
    public required SceneObject Cup { get; set; }

    /// <summary>
    /// Sets all three objects from the current state, so whatever the former state showed
    /// disappears; start and empty platforms show none.
    /// </summary>
    public void ShowState()
    {
        var state = Platform.PlatformState;
        Flag.SetActive(state == PlatformState.Finish);
        Rock.SetActive(state == PlatformState.Blocked);
        Cup.SetActive(state == PlatformState.GoldenCup);
    }

    public void ShowShape(int shape)
    {
        // A number outside the list, as for a platform without a shape, hides the sprite instead
        // of failing on the index.
        Shape.SceneObject.SetActive(shape >= 0 && shape < Shapes.Count);
        if (shape >= 0 && shape < Shapes.Count)
            Shape.Sprite = Shapes[shape];
    }

    protected override void OnStart()
    {
        // One handler serves every state event, since ShowState reads the state itself.
        foreach (var changed in new[] { Platform.OnPlatformStateChangedToEmpty, Platform.OnPlatformStateChangedToPlayerStart,
                     Platform.OnPlatformStateChangedToFinish, Platform.OnPlatformStateChangedToBlocked,
                         Platform.OnPlatformStateChangedToGoldenCup })
            changed.Wire(this, static self => self.ShowState());
        Platform.PlatformShapeChanged.Wire(this, static (self, shape) => self.ShowShape(shape));
        // Events raised before the wiring were missed, so the present state and shape are drawn
        // once directly.
        ShowState();
        ShowShape(Platform.ShapeState);
    }
}
