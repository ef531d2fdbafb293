/*
 * Dresses the map in one call to Dress, which adds behaviours to the stage and leaves the work to
 * them. Flowers and creatures come first and need no park; the cabin, the unlocking and the voice
 * need the park's node. AddCabin returns the park's record so that the cabin's icon and the plant
 * reminder read the same one. The voice also needs the first game's node, since its reactions
 * compare both states.
 */
using Korvani.Common.Map;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Cabin;

namespace Korvani.Episodes.E6.Map;

/// <summary>
/// What the Green Valley's map has of its own: the child's cabin beside the park's sign, little creatures and flowers that turn up in
/// new places on every visit, the park opened once the first game is won, Asa's word when it opens, and her reminder when its plants
/// want water.
/// </summary>
internal static class ValleyMap
{
    private static readonly string[] Flowers = ["tulip", "blossom", "sunflower", "hibiscus", "four-leaf-clover"];
    private static readonly string[] Creatures = ["butterfly", "lady-beetle", "honeybee", "bird"];
    private const float ParkReminderSeconds = 12;

    public static void Dress(MapDressing map, MiniGameScene park, MiniGameScene? first)
    {
        AddFlowers(map);
        AddCreatures(map);
        if (map.NodeOf(park) is not { } node)
            return;

        var record = AddCabin(map, park, node);
        // Without a first game the list of required games is empty, and a check over an empty list
        // holds, so the park opens on the first visit. A park already completed keeps its state.
        map.Stage.Add(new HubUnlocker
        {
            ToBeUnlockedMinigames = [park.Config],
            RequiredGamesToUnlock = first is null ? [] : [first.Config],
        });
        if (first is not null && map.NodeOf(first) is { } firstNode)
            AddVoice(map, node, firstNode,
                map.Stage.Add(new ParkReminder { Record = record, Park = park.Config, Voice = map.Voice, Line = MapLines.VisitPark }));
    }

    private static NatureParkSaveFileController AddCabin(MapDressing map, MiniGameScene park, IMapNode node)
    {
        var record = map.Stage.Add(new NatureParkSaveFileController { MiniGameConfig = park.Config });
        var place = map.Stage.World.Child("Cabin", node.Position.XY() + new Vector2(2.9f, 1.3f));
        place.Picture(PropArt.Shadow, width: 2.6f, order: MapOrder);
        // The icons share one spot, and their order must be that of CabinVariants, because the
        // customizer shows the icon at the recorded index and hides the others.
        var icons = Enumerable.Range(0, CabinVariants.Count)
            .Select(index => place.Picture(CabinVariants.Picture(index), width: 2.6f, order: MapOrder + 1).SceneObject)
            .ToArray();
        place.Add(new MapCabinCustomizer { SaveFileController = record, CabinIconVariations = icons });
        return record;
    }

    private static void AddFlowers(MapDressing map)
    {
        var templates = map.Stage.Template("Flowers");
        var flowers = Flowers.Select(flower => templates.Picture(flower, width: 0.9f, order: MapOrder).SceneObject).ToArray();
        foreach (var plot in map.Plots)
        {
            // Seven places run evenly from 2 inside the left edge to 2 inside the right. On a plot
            // from 0 to 16 they stand at 2, 4, 6 and so on up to 14, alternating between the
            // heights -5 and -4.65.
            var points = Enumerable.Range(0, 7)
                .Select(index => map.Stage.World.Child("Flower place",
                    new Vector2(plot.Left + 2 + index * (plot.Right - plot.Left - 4) / 6, -5 + (index % 2) * 0.35f)).Transform)
                .ToList();
            // The upper bound is not reached, so each plot gets three, four or five flowers on its
            // seven places.
            map.Stage.Add(new MapItemInstantiator { ItemsToSpawn = flowers, SpawnPoints = points, RangeOfItemsToSpawn = (3, 6) });
        }
    }

    private static void AddCreatures(MapDressing map)
    {
        var creatures = map.Stage.World.Child("Creatures");
        // The creatures start hidden, and the repositioner turns on those that it places; the rest
        // stay out of sight for this visit.
        var items = Creatures.Select(creature => creatures.Picture(creature, width: 0.8f, order: MapOrder + 2).SceneObject.Inactive())
            .ToArray();
        // Three places for each plot, lower towards the right: a plot from 0 to 20 gets them at 5,
        // 12 and 17, with heights 2.95, 2.6 and 2.35.
        var points = map.Plots.SelectMany(plot => new[] { 0.25f, 0.6f, 0.85f }
                .Select(share => map.Stage.World.Child("Creature place",
                    new Vector2(plot.Left + share * (plot.Right - plot.Left), 3.2f - share)).Transform))
            .ToList();
        // The bound is 5, so with two or more plots two to four creatures appear, never more than
        // there are to place. A single plot has three points, which lowers the bound to 3 and
        // gives exactly two.
        map.Stage.Add(new MapInjectableRepositioner
        {
            ItemsToSpawn = items, SpawnPoints = points,
            RangeOfItemsToSpawn = (2, Creatures.Length + 1)
        });
    }

    /// <summary>
    /// Asa says once that the park has opened, and it twinkles now and then until it has been visited; once it has, she says when its
    /// plants want the child.
    /// </summary>
    private static void AddVoice(MapDressing map, IMapNode park, IMapNode first, ParkReminder plants)
    {
        // Has the same condition as the twinkle below, but without repeating, so the line is
        // spoken once in a visit while the park is open and not yet completed.
        var opened = new MiniGameStateCombinationAction(new(new(park, LockState.Unlocked),
            PreviousMinigame: new(first, LockState.Completed)));
        opened.Action.Plays(map.Voice, MapLines.ParkIsOpen);
        var reminder =
            new MiniGameStateCombinationAction(new(new(park, LockState.Unlocked), PreviousMinigame: new(first, LockState.Completed)))
            {
                ShouldRepeatAction = true,
                Cooldown = ParkReminderSeconds,
            };
        var shine = map.Stage.World.Effect(Effects.Twinkle(1.4f), park.Position.XY() + new Vector2(0, 1.6f));
        reminder.Action.Plays(shine);
        // Asks for the completed park, a state in which the two reactions above don't start.
        // Whether a plant waits is checked when the reaction runs.
        var visited = new MiniGameStateCombinationAction(new(new(park, LockState.Completed)));
        visited.Action.Wire(plants, static self => self.SayIfPlantsWait());
        map.Stage.Add(new MapNonLinearAudioController { MiniGameStateCombinationActions = [opened, reminder, visited] });
    }

    /// <summary>
    /// Base drawing order: shadow and flowers use it as it is, the cabin lies one above and the
    /// creatures two above.
    /// </summary>
    private const int MapOrder = 12;
}
