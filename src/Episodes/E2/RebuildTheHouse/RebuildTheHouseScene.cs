/*
 * Builds the house game from HousePart.All: a tray of loose shapes, a house whose parts are hidden
 * behind outlines, and a cutscene in which a finished copy is sneezed away. A part's place in the
 * list ties everything together, since index + 1 is the value of both its tile and its outline,
 * and the index also picks its animation trigger. The rules come from the installer; the view
 * plays the game, and the tutorial holds the view and the two cutscenes.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.RebuildTheHouse;

/// <summary>A chaos monster sneezes Sirius's house away, and the child puts it together again from five shapes.</summary>
public sealed class RebuildTheHouseScene : MiniGameScene
{
    // The house stands a little lower and smaller than it is drawn, so that its roof's tip, as the roof pops into place too, stays
    // clear of the top of the picture; its foot stays above the tray of shapes.
    private const float HouseScale = 0.95f;
    /// <summary>
    /// The middle of the house's foot. The cutscene's copy and the house to be rebuilt both stand
    /// here at the same scale, so the outlines appear just where the house was.
    /// </summary>
    private static readonly Vector2 Plot = new(-0.6f, -3.45f);

    public override Line Title => RebuildTheHouseLines.Title;
    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen.Picture(HousePart.House, -65, 0, 480));
    public override Skill Skill => Skill.Shapes;

    /// <summary>
    /// The tutorial first waits for the cutscene to end, then repeats its request until a shape is
    /// placed rightly. Two thresholds are set below the config's defaults, so hints come sooner:
    /// after 2 mistakes instead of 3, and 3 missed drags instead of 5.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        Steps.Tutorial(
            Steps.Await(RebuildTheHouseModel.CutsceneEnd),
            Steps.Ask(RebuildTheHouseLines.Task, until: RebuildTheHouseModel.CorrectPlacement)),
        Steps.Help(RebuildTheHouseLines.Task),
        new RebuildTheHouseConfig
        {
            MistakesThreshold = 2,
            MaxMissedDrags = 3,
            RequestAudio = RebuildTheHouseLines.Task,
            SuperAudio = RebuildTheHouseLines.Super,
            EndOfRoundAudio = RebuildTheHouseLines.Done,
            WrongActionHint = RebuildTheHouseLines.Wrong,
            MissingActionHint = RebuildTheHouseLines.Missed,
            ClickingRepeatedlyHint = RebuildTheHouseLines.Hold,
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 11, Light = Light.Morning, Far = Backdrops.RollingHills });
        stage.World.Picture(PropArt.Shadow, Plot + new Vector2(1.4f, 0), width: 8);
        var sirius = stage.Character(Cast.Builder, new Vector2(-5.6f, -3.4f), height: 4, order: 6);

        // Tiles get the values 1 to 5 in list order, the same as the outlines, and the Exact
        // strategy matches them by value. A tile vanishes in its outline, as the house shows its
        // own picture of the part.
        new TileTray(
            DraggableGoalBoxStrategyType.Exact,
            new Vector2(1.4f),
            [.. HousePart.All.Select((part, index) => new DraggableData(index + 1, part.Shape.Picture, ClickAudio: part.Shape.Name))])
        {
            At = new Vector2(0, -4.55f),
            Behaviour = shape => (shape.VanishesInSuccessGoalBox, shape.VanishDuration) = (true, 2.2f),
        }.Build(stage);

        stage.Install<RebuildTheHouseInstaller>();
        var view = stage.Add(new RebuildTheHouseView
        {
            HouseAnimator = AddHouse(stage),
            BuilderAnimator = sirius.Animator,
            VoicelineAudioPlayer = stage.VoicePlayer(),
        });

        // Gathers the cutscene's house and monster under one object, so that the tutorial can
        // handle them together.
        var props = stage.World.Child("Cutscene");
        // Order 20 puts this copy before the real house, whose pictures and outlines go no higher
        // than 9. The monster, at 21, stands before both.
        var house = props.Picture(HousePart.House, Plot, order: 20).Transform;
        house.LocalScale = new Vector3(HouseScale);
        var monster = props.Character(Cast.ChaosMonster, new Vector2(12, -3.6f), height: 3.2f, order: 21);
        stage.Add(new RebuildTheHouseTutorial
        {
            GameView = view,
            CutsceneSceneObjects = props,
            FirstPlaythroughCutscene = Sneeze(stage.Timeline("First").Wait(0.5f).Say(RebuildTheHouseLines.Proud), monster, house, sirius)
                .Say(RebuildTheHouseLines.Gone),
            ReplayCutscene = Sneeze(stage.Timeline("Replay"), monster, house, sirius),
        });
    }

    /// <summary>
    /// The part that both cutscenes share. It takes a started timeline and returns it, so the first
    /// story can speak before and after it. The monster walks from x 12 to 7, sneezes, and jumps
    /// back to where it began, off to the right. The house flies from (-0.6, -3.45) to (-12.6,
    /// 10.55) and turns by 70 in the same 1.2 seconds; Meanwhile joins the two moves, and Then goes
    /// back to one step after another.
    /// </summary>
    private static TimelineBuilder Sneeze(TimelineBuilder story, Puppet monster, Transform house, Puppet sirius) => story
        .SetBool(monster.Animator, PuppetMoves.Walking, true)
        .MoveBy(monster.Transform, new Vector3(-5, 0, 0), 1.2f)
        .SetBool(monster.Animator, PuppetMoves.Walking, false)
        .Say(RebuildTheHouseLines.Tickle)
        .Trigger(monster.Animator, PuppetMoves.Startle)
        .Sound(Sounds.Sneeze)
        .Trigger(sirius.Animator, PuppetMoves.Startle)
        .MoveBy(house, new Vector3(-12, 14, 0), 1.2f)
        .Meanwhile().TurnBy(house, 70, 1.2f)
        .Then().Trigger(sirius.Animator, PuppetMoves.NegativeReaction)
        .Jump(monster.Transform, new Vector3(12, -3.6f, 0), height: 1, duration: 1, jumps: 2);

    /// <summary>
    /// Gives each part a picture, an outline and an animation layer of its own, so one part can pop
    /// up while the others stay as they are.
    /// </summary>
    private static Animator AddHouse(Stage stage)
    {
        var house = stage.World.Child("House", Plot);
        house.Transform.LocalScale = new Vector3(HouseScale);
        var building = new AnimatorGraph();
        foreach (var (index, part) in HousePart.All.Index())
        {
            // Names the picture, the layer, the trigger and the pose to scale, so all four must
            // agree. Triggers has to keep the order of HousePart.All, or a placed shape would show
            // another part.
            var name = RebuildTheHouseView.Triggers[index];
            // Doubling the order leaves the odd numbers free for outlines: the roof's picture is
            // at 6 and its outline at 7, still below the door at 8.
            house.Picture(part.Picture, part.At, order: 2 * part.Order, name: name);
            // The part has scale 0 until its trigger comes. It then grows to 1.12 in 0.35 seconds
            // and settles at 1 by 0.5 seconds.
            building.Layer(name)
                .State(new MotionClip($"No {name}", 1, (pose, _) => pose[name].Scale(0)))
                .OnTriggerStay(name, new MotionClip(name, 0.5f).Scale(name, (0, 0), (0.35f, 1.12f), (0.5f, 1)));
            AddOutline(house.Child($"{name} outline", part.At), part, value: index + 1);
        }

        return house.Add(new Animator { Controller = building });
    }

    /// <summary>
    /// Equal limits pin the outline to one value: the walls, at index 2, take only the tile with
    /// value 3. The hit box grows with the part, so the porch at size 3.1 gets one of about 1.9 by
    /// 1.4.
    /// </summary>
    private static void AddOutline(SceneObject place, HousePart part, int value) => place.Add(new DraggableGoalBoxView
    {
        StartPoint = place.Picture(part.Outline, order: 2 * part.Order + 1).Transform,
        AnchorPoints = [place.Child("Middle").Transform],
        BoxCollider = place.HitBox(part.Size * 0.6f, part.Size * 0.45f),
        IsVisibleFromBeginning = true,
        DoNotManipulateOnSpawn = true,
        SetValueExternally = true,
        ExternalValueMin = value,
        ExternalValueMax = value,
    });
}
