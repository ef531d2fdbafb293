using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.PenguinHuddle;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>
/// Three penguin chicks walk over the ice towards the grown-ups' huddle on a high floe; water lies in their way, which chicks in their
/// first down cannot swim through, and then a step. The child drags the bridge from the rack over the water and the ramp to the
/// step; each piece fits only a place that takes its kind, and every chick that arrives cuddles up. All three in the huddle win. The
/// win is kept in the flow.
/// </summary>
public sealed class HuddleCuddleScene : MiniGameScene
{
    private const float Ground = -3.2f;
    private const float Step = 1.5f;
    private const float WaterFrom = -3f;
    private const float WaterTo = 0f;
    private const float LedgeAt = 4f;
    private const int Order = 10;

    /// <summary>Where the rack's legs stand in the snow behind the floes, and the top of its board, which the pieces lie on.</summary>
    private const float RackFoot = -1.9f;
    private const float OnRack = RackFoot + HuddleCuddleArt.RackHeight + 0.15f;
    private static readonly bool[] Walkers = [true, false, true];

    /// <summary>Where the chicks stand in front of the grown-ups, the first to come furthest in.</summary>
    private static readonly float[] HuddlePlaces = [8.6f, 7f, 5.4f];
    private static readonly Vector2 BridgeAt = new((WaterFrom + WaterTo) / 2, Ground);
    private static readonly Vector2 RampAt = new(LedgeAt - 0.9f, Ground + Step / 2);

    public override Line Title => HuddleCuddleLines.Title;

    public override Sprite Thumbnail => PenguinHuddleArt.Thumbnail;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Penguins live on the ice of the far south, where no tree grows.
        stage.Backdrop(Backdrops.PolarSnow with { Seed = 2062, IsBare = true });
        PenguinHuddleSet.Floe(stage.World, -11, WaterFrom, Ground, Order - 2);
        PenguinHuddleSet.Floe(stage.World, WaterTo, LedgeAt, Ground, Order - 2);
        PenguinHuddleSet.Floe(stage.World, LedgeAt, 11, Ground + Step, Order - 2);
        Water(stage);
        PenguinHuddleSet.Wall(stage.World, -10.4f, Ground, 12);
        PenguinHuddleSet.Wall(stage.World, 10.4f, Ground + Step, 12);
        PenguinHuddleSet.Wall(stage.World, LedgeAt - 0.1f, Ground, Step);

        var controller = stage.Add(new HuddleCuddleDragController());
        var bridgePlace = GhostBox(stage, "Bridge place", BridgeAt, new Vector2(4, 1.2f), HuddleCuddleDraggableItemTypes.Bridge,
            HuddleCuddleArt.BridgeGhost(4));
        var rampPlace = GhostBox(stage, "Ramp place", RampAt, new Vector2(2.4f, 2),
            HuddleCuddleDraggableItemTypes.RampLeft | HuddleCuddleDraggableItemTypes.RampRight, HuddleCuddleArt.RampGhost);
        controller.SceneContainerRoot = stage.World;

        var dragged = new SceneObjectVariable();
        stage.World.Picture(HuddleCuddleArt.Rack, new Vector2(-2, RackFoot), width: 11.2f, order: Order);
        var bridge = Item(stage, controller, dragged, "Bridge", new Vector2(-5.6f, OnRack + 0.2f), HuddleCuddleArt.Bridge(4), 3.4f,
            HuddleCuddleDraggableItemTypes.Bridge,
            track => Track(track, BridgeAt, [new(WaterFrom - 0.4f, Ground), new(WaterTo + 0.4f, Ground)], BridgeAt + new Vector2(0, 0.6f),
                new Vector2(WaterTo - WaterFrom + 2.4f, 1.2f), bothWays: true));
        var ramp = Item(stage, controller, dragged, "Ramp", new Vector2(-1.4f, OnRack + 0.74f), HuddleCuddleArt.Ramp, 2.2f,
            HuddleCuddleDraggableItemTypes.RampRight,
            track => Track(track, RampAt, [new(LedgeAt - 1.5f, Ground), new(LedgeAt + 0.5f, Ground + Step)],
                new Vector2(LedgeAt - 2.3f, Ground + 0.6f), new Vector2(1.2f, 1.2f), bothWays: false));
        var pole = Item(stage, controller, dragged, "Pole", new Vector2(2.4f, OnRack + 1.74f), HuddleCuddleArt.Pole, 1.1f,
            HuddleCuddleDraggableItemTypes.Pole, _ => { });

        controller.CollectGhostBoxesAndInitialDraggableItems();
        var penguins = Walkers.Select((black, index) =>
            PenguinHuddleSet.Penguin(stage, new Vector2(-9.1f + PenguinHuddleSet.Apart * index, Ground), black, index, Order + 4,
                PenguinHuddleArt.Chick))
                .ToArray();
        // The huddle's penguins are as large as those that walk up to it, and its outer two stay 0.4 units inside the screen.
        var huddleRoot = stage.World.Child("Huddle", new Vector2(7.1f, Ground + Step));
        huddleRoot.Picture(PenguinHuddleArt.Huddle, width: 5.2f, order: Order + 1);
        huddleRoot.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(2.2f, 2), Offset = new Vector2(-0.6f, 1) });
        var huddle = huddleRoot.Add(new HuddleCuddleHuddle { Places = [.. HuddlePlaces.Select(x => new Vector2(x, Ground + Step))] });
        var level = stage.Add(new HuddleCuddleLevel
        {
            Difficulty = stage.Difficulty, Controller = controller, Penguins = penguins, Ramp = ramp, RampPlace = rampPlace,
            Pole = pole.SceneObject,
        });

        var voice = stage.VoicePlayer();
        huddle.OnPenguinArrived.Plays(stage.SoundPlayer(Sounds.Cheer));
        foreach (var item in new[] { bridge, ramp, pole })
        {
            item.OnPlaced.Plays(stage.SoundPlayer(Sounds.Snap));
            item.OnNoPlace.Plays(stage.SoundPlayer(Sounds.Wobble));
        }

        pole.OnNoPlace.Plays(voice, HuddleCuddleLines.NoPlace);

        var flow = Flow(stage, huddle);
        var help = stage.Add(new HuddleCuddleHelp
        {
            Drag = controller, Items = [bridge.Item, ramp.Item],
            Pen = stage.Add(new StylusDragHelp { Duration = 1.3f })
        });

        stage.Tutorial.Say(HuddleCuddleLines.Greeting);
        stage.Tutorial.Do(level, static self => self.Begin());
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(HuddleCuddleLines.Task).Does(help, static self => self.Show()).Until(bridge.OnPlaced);

        stage.Help.Hint(HuddleCuddleLines.Task).When(help, static self => self.Next is not null).Does(help, static self => self.Show());
        stage.Help.Hint(HuddleCuddleLines.Walking).When(level, static self => self.IsWalking);
        stage.Help.WhenIdle();
    }

    /// <summary>The penguins walk until all of them are in the huddle; then the praise and the win.</summary>
    private static GameFlow Flow(GameStage stage, HuddleCuddleHuddle huddle)
    {
        var flow = stage.Flow();
        var arrived = new IntVariable();
        huddle.OnPenguinArrived.Increments(arrived);
        var all = new IntConditionEvent { VariableToObserve = arrived, ComparisonValue = Walkers.Length };
        var walking = flow.AddNewStep("Walk to the huddle", all, new SOEventListenerGSC());
        all.ConditionTrueEvent.Delay(0.5f).Stops(walking);

        // What the help says while they walk is heard whole before the praise.
        flow.AddNewStep("Said", new WaitForFreeMixerChannelGSC { MixerGroup = MixerGroups.Voicelines });
        flow.AddNewStep("Cuddled up", new AudioGSC { AudioPlayer = stage.VoicePlayer(HuddleCuddleLines.Won) });
        flow.AddNewStep("Win", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    private static void Water(GameStage stage)
    {
        var width = WaterTo - WaterFrom;
        stage.World.Picture(PenguinHuddleArt.Water(width), new Vector2((WaterFrom + WaterTo) / 2, Ground - 1.5f), width: width,
            order: Order - 3);
        var bottom = stage.World.Child("Water bottom", new Vector2((WaterFrom + WaterTo) / 2, Ground - 2.6f));
        bottom.Tag = PenguinHuddlePenguinController.FloorTag;
        bottom.Add(new BoxCollider { Size = new Vector2(width, 0.4f) });
    }

    private static HuddleCuddleGhostBox GhostBox(GameStage stage, string name, Vector2 at, Vector2 size,
        HuddleCuddleDraggableItemTypes accepts, Sprite look)
    {
        var place = stage.World.Child(name, at);
        var visuals = place.Picture(look, width: size.X, order: Order + 8).SceneObject;
        var area = place.HitBox(size.X, size.Y);
        area.SceneObject.Layer = Layers.IgnoreRays;
        var goal = place.Add(new DraggableGoalBox { GoalCollider = area });
        return place.Add(new HuddleCuddleGhostBox
        {
            Visuals = visuals, DraggableGoalBox = goal, SnappingPoint = place.Transform,
            AcceptedItemTypes = accepts
        });
    }

    private static HuddleCuddleItemDrop Item(
        GameStage stage, HuddleCuddleDragController controller, SceneObjectVariable dragged, string name, Vector2 at, Sprite picture,
            float width,
        HuddleCuddleDraggableItemTypes kind, Action<SceneObject> addTrack)
    {
        var thing = stage.World.Child(name, at);
        var look = thing.Picture(picture, width: width, order: Order + 6);
        var area = thing.HitBox(MathF.Max(width, 1.3f), 1.3f);
        var drag = thing.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var score = thing.Add(new ScoreDraggableComponent { ScoreCollider = area });
        thing.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.Pop });
        var item = thing.Add(new HuddleCuddleDraggableItem { ScoreDraggable = score, ItemType = kind });
        var track = thing.Child("Track", Vector2.Zero);
        addTrack(track);
        track.SetActive(false);
        var drop = thing.Add(new HuddleCuddleItemDrop { Controller = controller, Item = item, Track = track, Dragged = dragged });
        drag.OnDragStart.Wire(drop, static self => self.Lift());
        drag.OnDragEnd.Wire(drop, static self => self.Drop());
        return drop;
    }

    /// <summary>What carries the penguins once the item lies in its place: its ends and where it catches them, in world units.</summary>
    private static void Track(SceneObject track, Vector2 placeAt, Vector2[] ends, Vector2 catchAt, Vector2 catchSize, bool bothWays)
    {
        var points = ends.Select((end, index) => track.Child($"End {index}", end - placeAt)).ToList();
        var catcher = track.Add(new BoxCollider { IsTrigger = true, Size = catchSize, Offset = catchAt - placeAt });
        catcher.SceneObject.Layer = Layers.IgnoreRays;
        track.Add(new HuddleCuddleMovementElement
        {
            PointObjects = points, DurationSeconds = Vector2.Distance(ends[0], ends[^1]) / 1.6f, AllowBothDirections = bothWays,
            StartPointOffset = new Vector3(0, 0.1f, 0), EndPointOffset = new Vector3(0, 0.02f, 0),
        });
    }
}
