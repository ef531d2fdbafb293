/*
 * Builds the animator graphs of the ingredients, the stirring spoon, the rising dough and the
 * cake, and works out where a decoration's parts lie. BakingCakeScene hangs the graphs on its
 * objects and asks PlacesOf for the same places that Decoration counts, so part names and numbers
 * agree on both sides. The views then drive the graphs by trigger, bool or float, and read clip
 * lengths back to time the game.
 */
namespace Korvani.Episodes.E2.BakingCake;

/// <summary>How the things in the cake's kitchen move.</summary>
internal static class BakingCakeMoves
{
    public const string Spoon = nameof(Spoon);
    public const string Dough = nameof(Dough);
    public const string Frosting = CakeDecorationView.Frosting;
    public const string Fruits = nameof(Fruits);
    public const string Sprinkles = nameof(Sprinkles);

    private const float DecoratingSeconds = 4;
    private const float TopOfCake = 3.2f;

    public static AnimatorGraph Ingredient { get; } = new AnimatorGraph().State("Still")
        .OnTriggerStay(IngredientView.Pour, new MotionClip("Pour", 0.7f)
            .Turn("Body", (0, 0), (0.3f, 110)).MoveY("Body", (0, 0), (0.3f, 0.2f), (0.7f, -2.2f))
            .Scale("Body", (0, 1), (0.3f, 1.2f), (0.7f, 0.5f)));

    public static AnimatorGraph Bowl { get; } = new AnimatorGraph().State("Still").WhileBool(BakingCakeView.Stirring, new MotionClip(
        "Stir", 0.8f, static (pose, t) =>
            pose[Spoon].Move(1.2f * Waves.Swing(t), 0.12f * Waves.Swing(t + 0.25f)).Turn(-12 * Waves.Swing(t))).Looping());

    /// <summary>
    /// No clock runs this clip: BakingTime, from 0 to 1, is the place in it. At 0.5 the dough has
    /// 0.3 + 0.35 = 0.65 of its height.
    /// </summary>
    public static AnimatorGraph Oven { get; } = new AnimatorGraph().Scrub(BakingCakeView.BakingTime, new MotionClip(
        "Rise", 1, static (pose, t) => pose[Dough].Scale(1, 0.3f + 0.7f * t).Tint(Color.Lerp(Color.White, Palette.Wood, t))));

    /// <summary>
    /// The order of the layers matters: CakeDecorationView reads them by number, frosting 1, fruits
    /// 2 and sprinkles 3, after the base layer 0.
    /// </summary>
    public static AnimatorGraph Cake { get; } = new AnimatorGraph()
        .State("Still").OnTrigger(CakeDecorationView.Win, PictureClips.Bounce)
        .Decoration(Frosting, [Frosting], fall: 0)
        .Decoration(Fruits, BakingCakeConfig.FruitsAnimationTriggers, fall: 2.4f)
        .Decoration(Sprinkles, BakingCakeConfig.SprinklesAnimationTriggers, fall: 0.8f);

    /// <summary>The places of a decoration's parts on the cake, from the back to the front.</summary>
    public static Vector2[] PlacesOf(string decoration) => decoration switch
    {
        Frosting => [.. OnTop(1, 0), .. OnTop(7, 1.2f), .. OnTop(14, 2.3f)],
        Fruits => [.. OnTop(7, 2.1f).Select(at => at + new Vector2(0, 0.4f))],
        _ => [.. OnTop(4, 0.7f), .. OnTop(8, 1.6f), .. OnTop(12, 2.45f)],
    };

    /// <summary>
    /// Flattens the ring to 0.27 of its height, like a circle seen at a slant. The sorting holds
    /// within this one ring.
    /// </summary>
    private static IEnumerable<Vector2> OnTop(int count, float radius) =>
        Places.Ring(count, default, radius).Select(at => new Vector2(at.X, TopOfCake + at.Y * 0.27f)).OrderByDescending(at => at.Y);

    /// <summary>A layer in which the parts arrive one after the other.</summary>
    private static AnimatorGraph Decoration(this AnimatorGraph graph, string name, IReadOnlyList<string> triggers, float fall)
    {
        string[] parts = [.. PlacesOf(name).Select((_, index) => $"{name} {index}")];
        graph.Layer(name)
            .State(new MotionClip($"No {name}", 1, (pose, _) => Arrive(pose, 0)))
            .State(new MotionClip(name, DecoratingSeconds, Arrive));
        return triggers.Aggregate(graph, (layer, trigger) => layer.OnTrigger(trigger, name, fade: 0));

        // Part i starts at (i + 0.5) / (n + 1.5) of the clip and lands one step later. Of seven
        // fruits, the last starts at 6.5 / 8.5 = 0.76 and lands at 0.88. A part has its full size
        // after a third of its own step.
        void Arrive(Pose pose, float progress)
        {
            foreach (var (index, part) in parts.Index())
            {
                // A little ahead of the clock, so that the last part has landed when the time is up.
                var there = Maths.Clamp01(progress * (parts.Length + 1.5f) - index - 0.5f);
                pose[part].Scale(Maths.Clamp01(there * 3)).Move(0, fall * (1 - there));
            }
        }
    }
}
