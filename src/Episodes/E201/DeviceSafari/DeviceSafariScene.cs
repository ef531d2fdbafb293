/*
 * Builds a search game in a scrolling room and wires its parts together once, before play. Build
 * lays out the room, creates the lens, and then passes the same few containers and the found event
 * to the environment, the hider, the tap handler and the goons, so that these parts work on shared
 * lists. A tap goes to DeviceSafariTaps, which checks it against the lens and raises found for a
 * collected device; the Search step in Flow listens for that event and ends once the spawned list
 * is empty. The lens and the containers must therefore exist before the parts that take them.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Generic;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Stagecraft.Rooms;
using static Korvani.Episodes.E201.DeviceSafari.DeviceSafariArt;

namespace Korvani.Episodes.E201.DeviceSafari;

/// <summary>
/// A long living room, three screens wide, seen through Vorivo's magnifying glass. The child slides the room along under the glass and
/// taps the devices hidden among the toys, books and furniture when they are inside it; the bar at the top shows what is still to be
/// found. Little goons peek out here and there: caught, they giggle, vanish and turn up elsewhere. Every device found wins.
/// </summary>
public sealed class DeviceSafariScene : MiniGameScene
{
    /// <summary>
    /// The walls stand 60 units apart, and AddLens turns them into the scroller's limits. The x of
    /// each place, thing and piece of furniture below lies between them, so a narrower room needs
    /// those tables changed as well.
    /// </summary>
    public const float LeftWall = -10;
    public const float RightWall = 50;
    private const float IconSize = 120;
    /// <summary>
    /// The drawing orders in the room are counted from here: furniture at 4, goons at 5, things at
    /// 6 and devices at 8, so a device is drawn over a thing it overlaps.
    /// </summary>
    private const int ThingOrder = 6;

    /// <summary>Devices hidden on Easy, Medium and Pro, and goons peeking out.</summary>
    private static readonly int[] DeviceCounts = [3, 4, 5];
    /// <summary>
    /// The last entry also decides how many goons Build creates, so it has to stay the largest;
    /// Flow can only switch on goons that were built.
    /// </summary>
    private static readonly int[] GoonCounts = [1, 2, 2];

    /// <summary>The glass sits this far below the middle of the view, where the things of the room stand.</summary>
    public const float LensBelowMiddle = 1.4f;

    /// <summary>
    /// Vorivo carries the glass: he stands at the front below the left of it, by the end of its handle, in front of the dusk over the
    /// room, where he stood in the room's dusk and was drawn over its furniture as it slid past behind him.
    /// </summary>
    public static readonly Vector2 VorivoAt = new(-4.7f, -5.3f);
    /// <summary>
    /// Lies above the dusk at 50 and the glass at 51. The numbers compare this way because Build
    /// puts Vorivo into the same sorting layer as those two.
    /// </summary>
    public const int VorivoOrder = 55;

    /// <summary>Where a device may be hidden: on tables, chests and dressers, and on the floor beside them.</summary>
    private static readonly Vector2[] DevicePlaces =
    [
        new(4.2f, -1.35f), new(10.6f, -1.35f), new(21f, -1.35f), new(27.6f, -2.3f), new(32f, -1.35f), new(38.6f, -1.35f),
        new(1.8f, -3.6f), new(7.6f, -3.7f), new(14.4f, -3.7f), new(24.2f, -3.7f), new(35.2f, -3.7f),
    ];

    /// <summary>Where a goon may peek out from, beside the furniture.</summary>
    private static readonly Vector2[] GoonPlaces = [new(6.4f, -3.5f), new(12.6f, -3.4f), new(15.9f, -3.4f), new(25.9f, -3.5f),
        new(29.8f, -3.6f), new(36.9f, -3.5f)];

    /// <summary>Things in the room that need no electricity.</summary>
    private static readonly Thing[] Things =
    [
        new("books", new(2.9f, -1.45f), 1.2f), new("soccer-ball", new(9.2f, -3.8f), 1.1f), new("potted-plant", new(13.2f, -2.6f), 1.6f),
        new("teddy-bear", new(19.3f, -1.3f), 1.4f), new("kite", new(22.8f, 0.6f), 1.6f), new("yarn", new(28.9f, -3.85f), 1f),
        new("puzzle-piece", new(33.5f, -3.85f), 1f), new("violin", new(37f, -2.8f), 1.8f),
    ];

    /// <summary>
    /// Width is the drawn width in the room and also sets the size of the tap circle in AddThings.
    /// </summary>
    private readonly record struct Thing(string Picture, Vector2 At, float Width);

    public override Line Title => DeviceSafariLines.Title;

    public override Sprite Thumbnail => DeviceSafariArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Room with { Seed = 2017 }, screens: 3);
        Furnish(stage);
        var lens = AddLens(stage);
        // These lists are the link between the parts. The possible list also serves as the record
        // of the tapped device: TapDevice selects an item in it, and the hider receives the same
        // list as TappedDevice. The spawned list decides in Flow when the search is over.
        var (possible, spawned, devicePositions, goonPositions) =
            (new SceneObjectListContainer(), new SceneObjectListContainer(), new TransformListContainer(), new TransformListContainer());
        var collected = new SceneObjectVariable();
        var found = new KorEvent();
        // The order of this array matters: it follows DeviceSafariLines.Devices, as do the spoken
        // names below, so one index serves both the picture and its voice clip.
        var devices = DeviceSafariLines.Devices.Select((device, index) => AddDevice(stage, device.Picture, index)).ToArray();
        var arrow = stage.World.Child("Arrow", Vector2.Zero);
        arrow.Picture(PropArt.Arrow, width: 1.1f, order: 60);
        arrow.Inactive();
        var pointer = lens.SceneObject.Add(new ArrowPointer { Arrow = arrow.Transform, Offset = LensRadius * 0.4f, Camera = stage.Camera });
        var environment = stage.Add(new DeviceSafariEnvironment
        {
            MinigameTutorial = stage.Tutorial, ArrowPointer = pointer, TutorialCompletedEvent = new SOEvent(),
            PossibleDevicesRuntime = possible, SpawnedDevicesRuntime = spawned, RuntimeDevicePositions = devicePositions,
            RuntimeGoonPositions = goonPositions,
            CollectedDevice = collected, EnvironmentDevices =
                new SceneObjectListContainer { PresetItems = [.. devices.Select(static device => device.SceneObject)] },
            PossibleDeviceSpawnPositions =
                [.. DevicePlaces.Select((at, index) => stage.World.Child($"Device place {index}", at).Transform)],
            PossibleGoonSpawnPositions = [.. GoonPlaces.Select((at, index) => stage.World.Child($"Goon place {index}", at).Transform)],
            Lens = lens,
        });
        // Laid out for the last and largest count, 5, so that the icons of the hardest level have
        // room too.
        var bar = PickupBars.Build(stage, DeviceCounts[^1], IconSize, out _);
        bar.SceneObject.Inactive();
        var hider = stage.Add(new DeviceSafariHider
        {
            Difficulty = stage.Difficulty, Counts = DeviceCounts, PossibleDevices = possible, DevicePositions = devicePositions,
            SpawnedDevices = spawned,
            TappedDevice = possible, Bar = bar,
            IconOf = static device =>
                new PickupBarSpriteCollection(PropArt.Silhouette(device.Require<SpriteRenderer>().Sprite!, Palette.Ink.WithAlpha(0.25f)),
                    device.Require<SpriteRenderer>().Sprite),
        });
        var names = stage.VoicePlayer([.. DeviceSafariLines.Devices.Select(static device => device.Name)]);
        // An icon is wired when the hider makes it, since none exists yet at this point. The clip
        // is found by the device's position in the array: an icon whose device is the third of
        // them plays clip 2.
        hider.OnIconMade.Wire(names, (voice, icon) =>
            icon.PlayDeviceAudioEvent.Wire(voice, self =>
                self.PlayAudioByIndex(Array.IndexOf(devices, icon.CorrectDevice!.Require<SpriteRenderer>()))));
        // A tap on the bar says the name of the first device still missing. The argument false is
        // needed, because with true an icon that is not collected stays silent. Once all are
        // collected there is no such icon and nothing is said.
        bar.OnClick.Wire(hider, static self => self.Icons.FirstOrDefault(static icon => !icon.IsCollected)?.PlayDeviceAudio(false));

        // Icons hands over the hider's own list, which is read at every find. The hider must go on
        // filling that same list, or new icons would not be told about a collected device.
        var reactions = stage.Add(new DeviceSafariTaps
        {
            Lens = lens, Environment = environment, Tapped = possible, Collected = collected, Icons = hider.Icons, Found = found,
            NotADevice = stage.VoicePlayer(DeviceSafariLines.NotADevice), IntoTheGlass = stage.VoicePlayer(DeviceSafariLines.IntoTheGlass),
            FoundSound = stage.SoundPlayer(Sounds.Collect),
            Vorivo = stage.Character(Cast.Vorivo, VorivoAt, height: 2.6f, order: VorivoOrder),
        });
        // As a child of the lens, Vorivo keeps his place beside the glass while the room slides
        // past.
        reactions.Vorivo.Transform.SetParent(lens);
        // Only TapThing raises this event, and only inside the glass, so taps outside it and taps
        // on goons are not counted as wrong. A device that no longer remains to be found but is
        // still active is passed on to TapThing and can count.
        reactions.OnNotADevice.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        reactions.Vorivo.Require<SortingGroup>().SortingLayer = SortingLayers.Foreground;
        // All devices are made tappable, including those not chosen for this round; TapDevice
        // sorts them out by looking at RemainingDevices.
        foreach (var device in devices)
            device.SceneObject.Add(new Tappable()).OnTapped.Wire(reactions, self => self.TapDevice(device.SceneObject));
        foreach (var thing in AddThings(stage))
            thing.Add(new Tappable()).OnTapped.Wire(reactions, self => self.TapThing(thing));
        // Creates the largest number, 2, whatever the difficulty; the surplus is left inactive by
        // Flow.
        var goons = Enumerable.Range(0, GoonCounts[^1]).Select(index => AddGoon(stage, goonPositions, index, reactions)).ToArray();

        var flow = Flow(stage, hider, goons, spawned, found);
        stage.Tutorial.Say(DeviceSafariLines.Greeting);
        // The flow starts between the greeting and the task, so that hiding comes before the child
        // is asked to search. The task then waits for found, which the first device raises, and
        // only after that are the bar and the goons explained.
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(DeviceSafariLines.Task).Does(environment, static self => self.StartArrowHelp()).Until(found);
        stage.Tutorial.Say(DeviceSafariLines.Bar);
        stage.Tutorial.Say(DeviceSafariLines.Goons);
        stage.Help.Hint(DeviceSafariLines.Task).Does(environment, static self => self.StartArrowHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>Hide the devices and the goons, let the child search until the spawned-devices list is empty, then the
    /// praise and the win.</summary>
    private static GameFlow Flow(GameStage stage, DeviceSafariHider hider, SceneObject[] goons, SceneObjectListContainer spawned,
        KorEvent found)
    {
        var flow = stage.Flow();
        var hide = flow.AddNewStep("Hide devices", new InstantGSC());
        hide.StepStarted.Wire(hider, static self => self.Hide());
        hide.StepStarted.Wire(goons, goonObjects =>
        {
            // On Easy the pick is 1, so goon 0 is switched on and goon 1 off; on Medium and Pro it
            // is 2 and both appear. SetActive is called for the surplus too, which clears a goon
            // left on by an earlier run.
            var shown = hider.Difficulty.Difficulty.Pick(GoonCounts);
            foreach (var (index, goon) in goonObjects.Index())
                goon.SetActive(index < shown);
        });
        var search = flow.AddNewStep("Search", new SOEventListenerGSC());
        // Found is raised for each device, so the step must look at the list and stop only when
        // nothing is left. TapDevice calls CollectDevice before it raises the event, and this
        // check depends on that order.
        found.Wire(search, step =>
        {
            if (spawned.RuntimeItems.Count == 0)
                step.StopStep();
        });
        flow.AddNewStep("All found", new AudioGSC { AudioPlayer = stage.VoicePlayer(DeviceSafariLines.AllFound) });
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    /// <summary>
    /// The lens: the magnifying glass that the camera follows. Dragging anywhere slides the room under it, between the room's ends.
    /// </summary>
    private static Transform AddLens(GameStage stage)
    {
        // The start at y -1.4 and the follower's offset of 1.4 add up to 0, which leaves the view
        // centred on the room while the glass hangs lower.
        var lens = stage.World.Child("Lens", new Vector2(0, -LensBelowMiddle));
        // This camera is disabled and draws nothing. It lends its position and size to the
        // calculation of the walls and to the scroller, so that dragging works on the lens and not
        // on the stage's own camera.
        var view = lens.Add(new Camera { Enabled = false, OrthographicSize = Camera.StandardSize });
        lens.Picture(Dusk, width: 24, order: 50).SortingLayer = SortingLayers.Foreground;
        lens.Picture(Glass, width: 9, order: 51).SortingLayer = SortingLayers.Foreground;
        stage.Camera.SceneObject.Add(new Follower
        {
            PositionOffset = new Vector3(0, LensBelowMiddle, 0), RewriteZValue = true,
            ZValue = stage.Camera.Transform.Position.Z
        });
        var (left, right) = stage.ViewWalls(LeftWall, RightWall, view: view);
        stage.Add(new DragScreenScroller
        {
            IsEnabled = true, Camera = view, DragOnlyWhenNotOverUi = true, NegativeBoundary = left,
            PositiveBoundary = right
        });
        return lens.Transform;
    }

    /// <summary>
    /// No position is given, because the places are handed out when the hider runs; until then the
    /// device stays inactive and can be neither seen nor tapped.
    /// </summary>
    private static SpriteRenderer AddDevice(GameStage stage, string picture, int index)
    {
        var device = stage.World.Picture(picture, width: 1.5f, order: ThingOrder + 2, name: $"Device {index} {picture}");
        device.SceneObject.HitCircle(0.8f);
        device.SceneObject.Add(new TouchFeedback { Sound = Sounds.Pop });
        device.SceneObject.Inactive();
        return device;
    }

    /// <summary>
    /// ToList runs the creation once. A lazy sequence would build a second set of pictures if it
    /// were walked through again.
    /// </summary>
    private static IEnumerable<SceneObject> AddThings(GameStage stage) => Things.Select(thing =>
    {
        var picture = stage.World.Picture(thing.Picture, thing.At, thing.Width, order: ThingOrder, name: thing.Picture).SceneObject;
        // Small things get a minimum radius to stay easy to hit: the yarn, 1 wide, would have 0.45
        // and gets 0.65, while the violin, 1.8 wide, gets 0.81.
        picture.HitCircle(MathF.Max(thing.Width * 0.45f, 0.65f));
        picture.Add(new TouchFeedback { Sound = Sounds.Wobble });
        return picture;
    }).ToList();

    /// <summary>
    /// The goon has two levels: the root holds the place and the tap circle, and the body holds the
    /// picture. The tweens act on the body alone, so shaking or shrinking it leaves the root as it
    /// was.
    /// </summary>
    private static SceneObject AddGoon(GameStage stage, TransformListContainer places, int index, DeviceSafariTaps taps)
    {
        // Steps of three spread the start places: goon 0 takes place 0 and goon 1 takes place 3,
        // half the room away. With six places a third goon would come back to place 0.
        var goon = stage.World.Child($"Goon {index}", GoonPlaces[index * 3 % GoonPlaces.Length]);
        var body = goon.Child("Body", Vector2.Zero);
        body.Picture(DeviceSafariArt.Goon, width: 1.4f, order: ThingOrder - 1);
        goon.HitCircle(0.7f, new Vector2(0, 0.65f));
        var self = goon.Add(new DeviceSafariGoon
        {
            SpawnPositions = places,
            CaughtAudioPlayers =
                [.. DeviceSafariLines.Caught.Select(line =>
                    goon.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, AudioClips = [line] }))],
            Giggle = goon.Add(new TweenPlayer
            {
                Id = DeviceSafariGoon.GIGGLE, Kind = TweenKind.Shake, Target = body,
                EndValue = new Vector3(0.2f, 0.1f, 0), Duration = 0.7f
            }),
            Vanish = goon.Add(new TweenPlayer
            {
                Id = DeviceSafariGoon.VANISH, Kind = TweenKind.Scale, Target = body,
                EndValue = Vector3.Zero, Duration = 0.35f, Ease = Easing.InBack
            }),
        });
        goon.Add(new Tappable()).OnTapped.Wire(taps, tap => tap.TapGoon(self));
        goon.Inactive();
        return goon;
    }

    /// <summary>The room's furniture, spread over its three screens.</summary>
    private static void Furnish(GameStage stage)
    {
        (Sprite Art, Vector2 At, float Width)[] pieces =
        [
            (FurnitureArt.Armchair(Palette.Teal), new(-4.6f, -3.3f), 3.6f), (FurnitureArt.Lamp(Palette.Yellow), new(-0.6f, -2.2f), 1.8f),
            (FurnitureArt.Table(Palette.Wood), new(4.2f, -3.2f), 4.6f), (FurnitureArt.Dresser(Palette.Pink), new(10.6f, -3.2f), 3.4f),
            (FurnitureArt.Armchair(Palette.Orange), new(17.6f, -3.4f), 3.6f), (FurnitureArt.Table(Palette.Blue), new(20.2f, -3f), 4.4f),
            (FurnitureArt.Chest, new(27.6f, -3.6f), 3.4f), (FurnitureArt.Table(Palette.Wood), new(32f, -3.2f), 4.6f),
            (FurnitureArt.Dresser(Palette.Green), new(38.6f, -3.2f), 3.4f), (FurnitureArt.Table(Palette.Purple), new(44.2f, -3.3f), 4.2f),
            (FurnitureArt.Lamp(Palette.Red), new(47.6f, -2.6f), 1.8f),
        ];
        // Several pieces share their x with an entry of DevicePlaces, such as 4.2, 10.6 and 27.6.
        // Moving one of them means moving that place too, or the device no longer rests on it.
        foreach (var (art, at, width) in pieces)
            stage.World.Picture(art, at, width, order: ThingOrder - 2);
    }
}
