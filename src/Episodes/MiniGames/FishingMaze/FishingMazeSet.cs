namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// Builds what every fishing maze has: the rod with its reel, hook and line, and a maze from its layout, with a channel through the
/// water along every way, a junction at every crossing and a place for each item. The scene gives the items' pictures.
/// </summary>
public static class FishingMazeSet
{
    private const float ChannelWidth = 1.25f;
    private const float JunctionTouchRadius = 0.5f;

    /// <summary>
    /// Where the reel sits on the front of a jetty at that height, above the maze's start: clear of the way back in the corner above it,
    /// whose button the reel on the jetty's top reached under.
    /// </summary>
    public static Vector2 ReelOnTheJetty(float jetty) => new(-7.8f, jetty - 0.25f);

    /// <summary>The rod hangs its hook at <paramref name="hookAt"/>; the reel's crank turns while the line comes in.</summary>
    public static (FishingLettersDrawEventProvider Drawing, FishingLettersDrawLineRenderer Line) Rod(Stage stage, Vector2 hookAt,
        Vector2 reelAt, int order = 8)
    {
        var rod = stage.World.Child("Rod", default);
        rod.Picture(FishingMazeArt.Reel, reelAt, width: 1.3f, order: order);
        var crank = rod.Picture(FishingMazeArt.Crank, reelAt, width: 1.1f, order: order + 1).Transform;
        var line = rod.Child("Line", default).Add(new LineRenderer { Width = 0.09f, Color = Palette.Cream, SortingOrder = order });
        rod.Child("Cord", default).Add(new LineRenderer
        {
            Width = 0.09f,
            Color = Palette.Cream,
            SortingOrder = order - 1,
            Positions = [reelAt.ToVector3(), hookAt.ToVector3()],
        });

        var hookObject = rod.Child("Hook", hookAt);
        hookObject.Picture(FishingMazeArt.Hook, new Vector2(0, -0.2f), width: 0.8f, order: order + 2);
        hookObject.HitCircle(0.75f);
        var hook = hookObject.Add(new FishingLettersHook());

        var drawing = rod.Add(new FishingLettersDrawEventProvider { DrawLineRenderer = null!, Hook = hook });
        var renderer =
            rod.Add(new FishingLettersDrawLineRenderer { LineRenderer = line, Hook = hook, DrawEventProvider = drawing, Crank = crank });
        drawing.DrawLineRenderer = renderer;
        return (drawing, renderer);
    }

    /// <summary>The maze's channels and junctions; its first junction lies at the hook.</summary>
    public static (SceneObject Root, FishingLettersPathJunctionPoint[] Junctions) Maze(SceneObject parent, string name,
        FishingMazeLayout layout, Color water)
    {
        var root = parent.Child(name, default);
        root.Picture(FishingMazeArt.Channels(name, layout, water, ChannelWidth), order: 1);
        var junctions = layout.Points.Select((at, index) =>
        {
            var point = root.Child($"Junction {index}", at);
            return point.Add(new FishingLettersPathJunctionPoint { JunctionPointColliders = [point.HitCircle(JunctionTouchRadius)] });
        }).ToArray();
        foreach (var (from, to) in layout.Edges)
            junctions[from].Connect(junctions[to]);
        return (root, junctions);
    }

    /// <summary>The place of one item: a bubble with the item's picture in it, which blocks the line.</summary>
    public static (SceneObject Slot, Collider Collider, SpriteRenderer Picture) Slot(SceneObject maze, FishingMazeLayout layout, int slot,
        float size = 1.7f)
    {
        var place = maze.Child($"Slot {slot}", layout.SlotPosition(slot));
        place.Picture(FishingMazeArt.Bubble, width: size, order: 3);
        var picture = place.Picture(FishingMazeArt.Bubble, width: size * 0.72f, order: 4, name: "Picture");
        return (place, place.HitCircle(size * 0.45f), picture);
    }
}
