/*
 * Sets up the shard and collectable play of a map once, while the scene is built, and leaves the
 * rest to events. For the shards, one CrystalRewardManager stands in the middle: it is given the
 * counter and the template of a flying shard, and its events reach the counter, the geodes and the
 * caller's variable, while the machine holds a reference to it. Collectables do not touch the
 * manager; each gets its own bubble, voice and timeline from the episode's config. The MapSet
 * passed in must be complete, as its layout, scroller and players are used here.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Collectables;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.SharedData;
using Korvani.General.Map.Collectables;
using Korvani.General.Map.Crystals;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Stagecraft.Crystals;
using Korvani.Toolkit.Animation;

namespace Korvani.General.Map.Screens;

/// <summary>
/// Builds what there is to gain on a component map: the shard counter, the crystal machine, hidden shards and collectables.
/// </summary>
internal static class MapTreasures
{
    public const string CounterName = "ShardCounter";

    /// <summary>The crystal machine's width, at which it is painted ahead.</summary>
    public const float MachineWidth = 3.7f;

    /// <summary>
    /// From the middle of one shard to the next. It is less than the pictures' sizes of 82 and 98,
    /// so neighbouring pictures overlap.
    /// </summary>
    private const float SlotWidth = 66;

    /// <summary>
    /// The order of steps follows who needs whom: the counter needs the machine's transform, the
    /// manager needs the counter, and the machine's component needs the manager. So the machine
    /// starts as a bare object, and AddMachine dresses it last.
    /// </summary>
    public static void AddCrystals(MapSet set, MiniGameConfig puzzle, IntVariable openRepetitiveCrystals)
    {
        var machineAt = set.Stage.World.Child("Machine", set.Layout.MachineAt);
        var counter = AddCounter(set, machineAt.Transform);
        var manager = set.Stage.Add(new CrystalRewardManager
        {
            CrystalShardTemplate = FlyingShard(set),
            CrystalTarget = counter.Transform,
            CrystalShardUI = counter,
            CrystalPuzzleConfig = puzzle,
        });
        manager.OpenRepetitiveCrystal.Wire(openRepetitiveCrystals, static (variable, remaining) => variable.RuntimeValue = remaining);
        // The counter goes away once there is nothing left to gain, and comes back if the event
        // reports false.
        manager.OnAllCrystalRewardGained.Wire(counter, static (self, hasAll) => self.SceneObject.SetActive(!hasAll));
        AddMachine(set, machineAt, manager);
        foreach (var plot in set.Layout.Plots)
        {
            // Each area gets a geode, even one whose host already stands in an earlier area,
            // because the place comes from the plot and not from the host's figure. With HostAt.X
            // at 10 it lies at 8.8.
            var rock = set.Stage.World.Child($"{plot.Config.AreaName}Geode", new Vector2(plot.HostAt.X - 1.2f, -5.5f));
            rock.HitCircle(0.7f, new Vector2(0, 0.6f));
            set.Touchable(rock, rock.Picture(MapArt.Geode, order: MapSet.SignOrder).SceneObject);
            manager.OpenRepetitiveCrystal.Wire(
                rock.Add<CrystalSpawnInObject>(), static (self, remaining) => self.CrystalsRemain(remaining));
        }
    }

    /// <summary>Each floats in a bubble after the sign of its game.</summary>
    public static void AddCollectables(MapSet set)
    {
        foreach (var config in set.Episode.Config.GetExtraConfig<CollectableCollection>().CollectableConfigs)
        {
            // A collectable whose game has no stop on this map is still built, measured from 0: it
            // hangs at x 2.4, where one after a stop at 12 hangs at 14.4.
            var stop = set.Layout.Stops.FirstOrDefault(stop => stop.Game.Config == config.SpawnAfterMiniGame);
            var root = set.Stage.World.Child(config.Id, new Vector2((stop?.At.X ?? 0) + 2.4f, 2.3f));
            var floating = new AnimatorGraph("Floating").State(PictureClips.Sway);
            var bubble = root.LivePicture(MapArt.Bubble, order: MapSet.SignOrder + 2, moves: floating).SceneObject;
            // The picture hangs under the bubble's own renderer, so it sways along. It gets no
            // sprite here; the renderer and the config both go to the Collectable below.
            var picture = bubble.GetInChildren<SpriteRenderer>()!.SceneObject.Child("Thing").Add(new SpriteRenderer { SortingOrder = 1 });
            // Fits the width to 1.15 and keeps the proportions: a sprite 2.3 wide is scaled by
            // 0.5. Without a sprite the divisor is 1.
            picture.Scaled(1.15f / (config.Sprite?.Size.X ?? 1));
            bubble.Effect(Effects.Twinkle());
            var area = root.HitCircle(0.9f);
            var voice = set.Stage.VoicePlayer();
            var collectable = root.Add(new Collectable
            {
                CollectableConfig = config,
                SpriteRenderer = picture,
                Tappable = root.Add<Tappable>(),
                CollectVO = voice,
            });
            // The root swells to double size in half a second, stays for one, and shrinks to
            // nothing in 0.4. The magic effect belongs to the world and not to the root, so it
            // does not shrink along with it.
            TimelineDirector collecting = set.Stage.Timeline("Collecting")
                .Sound(Sounds.Collect)
                .Meanwhile().Scale(root.Transform, 2, 0.5f, Easing.OutBack)
                .Then().Wait(1)
                .Play(set.Stage.World.Effect(Effects.Magic(), root.Transform.Position.XY()))
                .Scale(root.Transform, 0, 0.4f, Easing.InBack);
            // The first tap switches the hit circle off, so that further taps do not start the
            // collecting again.
            collectable.Tappable.OnTapped.Wire(area, static self => self.Enabled = false);
            collectable.Tappable.OnTapped.Plays(voice);
            collectable.Tappable.OnTapped.Plays(collecting);
        }
    }

    private static CrystalShardUI AddCounter(MapSet set, Transform machine)
    {
        // With six shards the card is 6 * 66 + 60 = 456 wide.
        var size = new Vector2(CrystalRewardModel.SHARD_PER_CRYSTAL * SlotWidth + 60, 136);
        var counter = set.Stage.Ui.Child(CounterName, size, new Vector2(0, -Buttons.CornerInset), Anchors.Top);
        var card = counter.Card("Body", size);
        var places = Places.Row(CrystalRewardModel.SHARD_PER_CRYSTAL, new Vector2(0, 4), SlotWidth);
        var empty = PropArt.Silhouette(CrystalArt.Shard, Palette.Sand);
        foreach (var place in places)
            card.Picture(empty, new Vector2(82), place);

        var row = card.Add(new ShardRow
        {
            Shards = [.. places.Select(place => card.Picture(CrystalArt.Shard, new Vector2(98), place).Transform)],
        });
        // This slider only carries the count and cannot be dragged. CrystalShardUI holds it, and
        // each change of its value makes the row show that many shards over the empty outlines.
        var slider = counter.Child("Count").Add(new Slider { MaxValue = places.Length, Interactable = false });
        slider.OnValueChanged.Wire(row, static (self, count) => self.Show(count));
        // The trigger's name must be the same here and in the setter below, or the full counter
        // would not pulse.
        counter.Add(new Animator { Controller = new AnimatorGraph("Counter").OnTriggerStay("Full", PictureClips.Pulse) });
        var ui = counter.Add(new CrystalShardUI
        {
            Slider = slider,
            CompleteTrigger = counter.Add(new AnimatorParameterSetter { Parameter = AnimatorParameter.Trigger("Full") }),
            ScreenScroller = set.AutoScroller,
            CrystalMachine = new TransformVariable { PresetValue = machine },
        });
        ui.CrystalShardAmountChanged.Plays(set.Foley, Sounds.Collect);
        var click = counter.Add<Button>().OnClick;
        counter.Add(new PressFeedback { Face = counter.Transform });
        click.Wire(ui, static self => self.ButtonPressed());
        // IsFull is read at each tap, so the answer fits the count at that moment.
        click.AddListener(() => set.Voice.PlayAudioClip(ui.IsFull ? MapLines.TapMachine : MapLines.NeedsShards));
        return ui;
    }

    /// <summary>It swells where it was earned, and then flies to the counter, which moves with the camera.</summary>
    private static CrystalShardReward FlyingShard(MapSet set)
    {
        var template = set.Stage.Template("Shard");
        var picture = template.Picture(CrystalArt.Shard, MapSign.Height, width: 1.3f);
        picture.SortingLayer = SortingLayers.OnTopOfEverything;
        picture.SceneObject.Effect(Effects.Twinkle());
        var shard = template.Add(new CrystalShardReward
        {
            ScaleAnimation = template.Add(new TweenPlayer
            {
                Kind = TweenKind.Scale,
                StartValue = Vector3.Zero,
                EndValue = Vector3.One,
                Duration = 0.4f,
                Ease = Easing.OutBack,
            }),
            MoveAnimation = template.Add(new TweenMoveToSceneObject { NoMovementOnEnable = true, Duration = 0.6f, Ease = Easing.InQuad }),
        });
        // The flight waits for the swelling: 0.4 seconds of growing, then 0.6 of flying, and only
        // on arrival CompleteAnimation. NoMovementOnEnable keeps the shard from setting off as
        // soon as it appears.
        shard.ScaleAnimation.OnCompleted.Wire(shard.MoveAnimation, static flight => flight.Move());
        // The picture starts at the height of the sign, 1.45 above the shard's root. It sinks to
        // the root in the same 0.6 seconds as the flight, so that it ends on the counter and not
        // above it.
        shard.ScaleAnimation.OnCompleted.Wire(picture.Transform, static self => self.TweenLocalPosition(Vector3.Zero, 0.6f));
        shard.MoveAnimation.OnCompleteEvent.Wire(shard, static self => self.CompleteAnimation());
        return shard;
    }

    private static void AddMachine(MapSet set, SceneObject root, CrystalRewardManager manager)
    {
        var figure =
            root.LivePicture(MapArt.Machine, width: MachineWidth, moves: new AnimatorGraph("Machine")
                .WhileBool("Ready", PictureClips.Waddle));
        var twinkle = root.Effect(Effects.Twinkle(1.8f), new Vector2(0, 2.8f)).Inactive();
        // Touchable, called below for the start button, expects an object that has a collider.
        root.HitBox(3, 4.4f, new Vector2(0, 2.2f));
        var machine = root.Add(new CrystalMachine
        {
            CrystalPuzzleConfig = manager.CrystalPuzzleConfig,
            CrystalRewardManager = manager,
            StartButton = set.Touchable(root, figure.SceneObject),
            NotEnoughShardsAudioPlayer = set.Stage.VoicePlayer(MapLines.NeedsShards),
        });
        // When all rewards are gained the machine stays quiet, even if there are shards enough.
        // Otherwise it waddles, twinkles and speaks; should the event come again, only the line is
        // repeated, as the other two are already on.
        machine.OnShardGamePossible.AddListener(() =>
        {
            if (manager.CheckAllRewardsGained())
                return;

            figure.SetBool("Ready", true);
            twinkle.SceneObject.SetActive(true);
            set.Voice.PlayAudioClip(MapLines.MachineReady);
        });
    }
}
