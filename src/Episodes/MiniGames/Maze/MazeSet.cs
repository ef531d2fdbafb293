using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Maze;

/// <summary>
/// Builds the parts of a maze game that every maze has: its maps, whose walls stop the walker, and the walker, who follows the path
/// that the child draws and carries what it picks up on its back. The scene gives the art of the walls and who walks.
/// </summary>
public static class MazeSet
{
    private const float WalkingSpeed = 3.5f;

    /// <summary>A maze: the picture of its walls, a collider in each wall cell, its places, its start and its two trails.</summary>
    /// <param name="trails">The colours of the tutorial's trail and of the help's.</param>
    public static MazeMap Map(Stage stage, string name, MazeLayout layout, Sprite walls, MazeTargetItem basket,
        (Color Tutorial, Color Help) trails)
    {
        var map = stage.World.Child(name);
        map.Picture(walls, layout.Center, order: -2);
        foreach (var cell in layout.Walls)
        {
            var wall = map.Child("Wall", layout.PositionOf(cell));
            wall.Add(new BoxCollider { Size = new Vector2(layout.CellSize) });
            wall.Tag = LevelBoundView.Tag;
        }

        return map.Add(new MazeMap
        {
            Layout = layout,
            Placeholders = [.. layout.Placeholders.Select(cell => map.Child("Place", layout.PositionOf(cell)).Transform)],
            Basket = basket,
            CreatureStart = map.Child("Start", layout.PositionOf(layout.Start)).Transform,
            TutorialTrail = Trail(map, "TutorialTrail", trails.Tutorial),
            HelpTrail = Trail(map, "HelpTrail", trails.Help),
        });
    }

    /// <summary>
    /// The character who walks the drawn path. What it carries is shown at <paramref name="carriedAt"/>, as wide as
    /// <paramref name="carriedWidth"/> makes <paramref name="carriedShape"/>; it is empty until something is picked up.
    /// </summary>
    public static (FollowerCreature Creature, Collider Collider) Walker(
        Stage stage, Vector2 at, Character character, Sprite carriedShape, Vector2 carriedAt, float carriedWidth)
    {
        var root = stage.World.Child("Creature", at);
        var collider = root.Add(new CircleCollider { Radius = 0.36f });
        var body = root.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Locks = BodyLocks.Rotation });
        var moves = PuppetMoves.Graph().Alias("Hit", PuppetMoves.Startle);
        var puppet = root.Puppet(character.Skin, new Vector2(0, -0.5f), height: 1.15f, order: 5, moves);
        var carried = root.Picture(carriedShape, carriedAt, width: carriedWidth, order: 6);
        carried.Sprite = null;
        var creature = root.Add(new FollowerCreature
        {
            Rigidbody = body,
            MoveSpeed = WalkingSpeed,
            // A walker that bounced off a wall can rest closer than a unit to the next cell's middle; half a unit is no tap.
            PathLengthThreshold = 0.5f,
            Animator = puppet.Animator,
            BackpackSpriteRenderer = carried,
            CollisionEffect = root.Effect(Effects.Puff()),
            WalkingAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Walking, MixerGroup = MixerGroups.Foley }),
        });
        return (creature, collider);
    }

    private static LineRenderer Trail(SceneObject map, string name, Color color)
    {
        var trail = map.Child(name).Add(new LineRenderer { Width = 0.22f, Color = color, DashLength = 0.25f, SortingOrder = 1 });
        trail.Enabled = false;
        return trail;
    }
}
