namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>What every penguin huddle game builds alike: a walking penguin that movement elements can carry.</summary>
public static class PenguinHuddleSet
{
    /// <summary>How wide a walking penguin's picture is: it stands about 2.5 units tall, taller than the ice block in its way.</summary>
    public const float Width = 1.9f;

    /// <summary>How far apart the penguins start, in a row that walks off together, their bodies clear of each other.</summary>
    public const float Apart = 1.8f;

    public static PenguinHuddlePenguinController Penguin(Stage stage, Vector2 at, bool black, int index, int order, Sprite? look = null)
    {
        var root = stage.World.Child($"Penguin {index}", at);
        root.Tag = PenguinHuddlePenguinController.PlayerTag;
        var live = root.LivePicture(look ?? PenguinHuddleArt.Penguin(black), width: Width, order: order + index, name: "Look");
        var body = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 });
        // A movement element carries the parent of the collider that enters it.
        var collider = root.Child("Collider");
        collider.Tag = PenguinHuddlePenguinController.PlayerTag;
        collider.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 1.4f), Offset = new Vector2(0, 0.75f) });
        // It looks for a drop ahead of its body's front, and feels an obstacle at its body, so that it turns with its beak over the edge.
        var front = root.Child("Front", new Vector2(0.7f, 0.4f));
        // What lies on the layer that rays ignore (marked places, the catchers of tracks) is no ground to the penguin's look ahead.
        var penguin = root.Add(new PenguinHuddlePenguinController
        {
            Rb = body, FrontPoint = front, MaxHeightToDrop = 1, Speed = 1.5f, IsBlack = black,
            LayerToIgnore = LayerMask.Of(Layers.IgnoreRays),
        });
        live.SetBool(PuppetMoves.Walking, true);
        penguin.OnMoveStartEvent.Wire(live, static a => a.SetBool(PuppetMoves.Walking, false));
        penguin.OnMoveEndEvent.Wire(live, static a => a.SetBool(PuppetMoves.Walking, true));
        return penguin;
    }

    /// <summary>A floe of ice from one place to another, its top at a height; penguins walk on it.</summary>
    public static void Floe(SceneObject root, float from, float to, float top, int order)
    {
        var floe = root.Child("Floe", new Vector2((from + to) / 2, top));
        floe.Tag = PenguinHuddlePenguinController.FloorTag;
        floe.Picture(PenguinHuddleArt.Floe(to - from), new Vector2(0, -1.5f), width: to - from, order: order);
        floe.Add(new BoxCollider { Size = new Vector2(to - from, 3), Offset = new Vector2(0, -1.5f) });
    }

    /// <summary>Something the penguins turn back at; they measure the way to it from its parent.</summary>
    public static void Wall(SceneObject root, float x, float bottom, float height)
    {
        var wall = root.Child("Wall", new Vector2(x, bottom + height / 2)).Child("Ice wall");
        wall.Tag = PenguinHuddlePenguinController.ObstacleTag;
        wall.Add(new BoxCollider { Size = new Vector2(0.6f, height) });
    }
}
