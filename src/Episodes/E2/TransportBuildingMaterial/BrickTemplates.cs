using Korvani.Common.Gameplay.Connectable;
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>The templates from which the grid makes its bricks and their groups.</summary>
internal static class BrickTemplates
{
    /// <summary>In canvas units.</summary>
    public const int Side = 140;
    public const string GoalTag = "Goal";

    private static readonly Vector2 Middle = new(Side / 2f);

    public static SceneObject Group(Stage stage)
    {
        var group = Template("Group");
        var number = group.Child("Number", new Vector2(Side), anchor: Vector2.Zero);
        (number.Pivot, number.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        return group.Add(new ConnectedGroupView
        {
            ValueSpriteImage = number.Add(new Image { Color = Palette.Ink, PreserveAspect = true, ReceivesTouches = false }),
            WordAudioPlayer = stage.WordPlayer(),
        }).SceneObject;
    }

    public static SceneObject Brick(Color color)
    {
        var brick = Template("Brick");
        brick.Picture(TransportBuildingMaterialArt.Brick(color), new Vector2(Side)).ReceivesTouches = true;

        // A pressed control is the selected one, which keeps the knife away while the brick is carried.
        brick.Add<Button>();
        return brick.Add(new ConnectableView
        {
            SolidEdges = Edges(brick, pen => pen.Line("M-46 -46H46", color.Shade(3), 8)),
            DashedEdges = Edges(brick, pen => pen.Line("M-40 -50H46", Palette.White, 7, 8, 16)),
            HighlightedEdges = Edges(brick, pen => pen.Line("M-45 -45H45", Palette.Yellow, 12)),
            EdgeColliders = Triggers(brick.SceneObject),
            CutColliders = Triggers(brick.SceneObject),
            BoxCollider = brick.SceneObject.HitBox(Side, Side, Middle),
            GoalTag = GoalTag,
        }).SceneObject;
    }

    private static UiRect Template(string name) =>
        new SceneObject(name, active: false).Add(new UiRect { Anchor = Vector2.Zero, Pivot = Vector2.Zero, SizeDelta = new Vector2(Side) });

    private static SceneObject[] Edges(UiRect brick, Action<Sketch> drawTopEdge) =>
    [
        .. GridModel.DirectionVectors.Select(step => brick
            .Picture(Sketch.Centered("Edge", 100, 100, drawTopEdge), new Vector2(Side))
            .Turned(Vectors.SignedAngle(Vector2.UnitY, step)).SceneObject),
    ];

    private static Collider[] Triggers(SceneObject brick) =>
    [
        .. GridModel.DirectionVectors.Select(step => brick.Child("Side", Middle + step * (Side / 2))
            .HitBox(Side * (step.X == 0 ? 0.4f : 0.6f), Side * (step.X == 0 ? 0.6f : 0.4f))),
    ];
}
