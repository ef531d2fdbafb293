using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

/// <summary>What the scenes of both cuttable grids are made of.</summary>
internal static class BlockParts
{
    public const int Side = 150;

    public static void AddPathDrawer(SceneObject context)
    {
        Camera.CreateMain();
        context.Add<PathDrawerInstaller>();
        var trail = context.Child("Trail");
        trail.Add(new PathDrawerView
        {
            LineRenderer = trail.Add<LineRenderer>(),
            EdgeCollider = trail.Add(new EdgeCollider { IsTrigger = true }),
            MaxPathPoints = 8,
        });
    }

    public static SceneObject[] Edges(SceneObject block) => [.. GridModel.DirectionVectors.Select(_ => block.Child("Edge"))];

    public static Collider[] SideTriggers(SceneObject block, Vector2 centre) =>
    [
        .. GridModel.DirectionVectors.Select(step => block.Child("Side", (centre + step * (Side / 2)).ToVector3())
            .Add(new BoxCollider { IsTrigger = true, Size = step.X == 0 ? new(40, 100) : new(100, 40) })),
    ];

    public static void Drag(this AppHost app, params Vector3[] points)
    {
        app.Run(() => new Finger { Speed = 0.25f }.DragWorld(points));
        app.Step(3);
    }
}
