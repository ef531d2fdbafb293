/*
 * Builds the garden and joins its parts. Build creates the host, plants, flow controller, clouds,
 * pool, tutorial and help in the order in which they need one another, then wires their events. A
 * tap makes a cloud rain, its timeline releases the drops, and a hit on a plant, the land or a
 * rock goes through HittableBehaviour.OnHit to the plant, the counters and the tutorial. A
 * finished plant reports to the flow controller, which counts it and ends the game. Tags and child
 * names set here are looked up elsewhere and must match.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>Rain clouds drift over a garden; the child taps one above a seed, and its rain makes the plant grow, stage by stage.</summary>
public sealed class GrowingPlantsScene : MiniGameScene
{
    private const float Ground = -3.6f;
    /// <summary>
    /// Makes eight clouds in all. The pool shows at most six by default, so some stay free to
    /// replace those that leave.
    /// </summary>
    private const int CloudsEachWay = 4;
    /// <summary>
    /// Must be above 1 and no multiple of 7, because AddDroplets divides by one less than this and
    /// steps through the row by sevens.
    /// </summary>
    private const int DropletsPerCloud = 10;
    private const float PlantWidth = 3.9f;

    private static readonly Plant[] Garden = [Plant.Tomato, Plant.Sunflower, Plant.Cornflower];
    /// <summary>
    /// Matched to Garden by index, so it needs at least as many entries. These are only the slots:
    /// the flow controller shuffles the plants among them at the start.
    /// </summary>
    private static readonly float[] PlantPlaces = [-6, 0, 6];
    /// <summary>
    /// Between the plants, so that the hit boxes stay apart: the left rock covers -4.05 to -1.95,
    /// and its neighbours end at -4.8 and begin at -1.2.
    /// </summary>
    private static readonly float[] RockPlaces = [-3, 3.1f];

    public override Line Title => GrowingPlantsLines.Title;
    public override Sprite Thumbnail => GrowingPlantsArt.Stage(Plant.Sunflower, 5);
    public override Skill Skill => Skill.Nature;

    /// <summary>
    /// A finished plant scores one and the garden has three, so a goal above 3 would ask for more
    /// plants than there are.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [2, 3];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 3, Weather = Weather.None });
        var host = stage.Character(Cast.Asa, new Vector2(-8.1f, -4.9f), height: 2.6f, order: 4);

        var outro = stage.Timeline("Outro").SetBool(host.Animator, PuppetMoves.Dancing, true)
            .Say(GrowingPlantsLines.End.By(Cast.Asa.Voice)).Director;
        // Needed because a goal of 2 can be reached while the third plant is still small.
        var outroSomeGrown = stage.Timeline("OutroSomeGrown").SetBool(host.Animator, PuppetMoves.Dancing, true)
            .Say(GrowingPlantsLines.EndSomeGrown.By(Cast.Asa.Voice)).Director;
        // One timer serves both the tutorial and the help controller, so starting it in one
        // affects the other.
        var timer = stage.Add<Timer>();
        var pen = stage.Add<StylusFollowObjectHelp>();
        // ToArray matters: the plants are gone through several times below, and a lazy query would
        // build new ones on each pass.
        var plants = Garden.Select((plant, index) => AddPlant(stage, plant, PlantPlaces[index])).ToArray();
        var flow = stage.Add(new GrowingPlantsGameFlowController
        {
            TimelineDirector = outro,
            SomeGrownTimelineDirector = outroSomeGrown,
            Plants = [.. plants.Select(plant => plant.Transform)],
        });
        var clouds = AddClouds(stage);
        var pool = stage.Add(new CloudPoolingController
        {
            GameFlowController = flow,
            CloudRoot = clouds,
            CloudSpeed = new CloudSpeed(0.9f, 1.3f, 1.7f),
        });
        var tutorialController = stage.Add(new GrowingPlantsTutorialController
        {
            GameFlowController = flow,
            CloudPoolingController = pool,
            Timer = timer,
            FollowObject = pen,
            Directors =
            [
                stage.Timeline("Missed").Say(GrowingPlantsLines.TutorialMissed.By(Cast.Asa.Voice)).Director,
                stage.Timeline("Grew").Trigger(host.Animator, PuppetMoves.PositiveReaction)
                    .Say(GrowingPlantsLines.TutorialHit.By(Cast.Asa.Voice)).Director,
            ],
        });
        var help = stage.Add(new GrowingPlantsHelpController
        {
            TutorialController = tutorialController,
            CloudPoolingController = pool,
            Timer = timer,
            TomatoPlantSound = stage.VoicePlayer(GrowingPlantsLines.Tomato),
            SunflowerPlantSound = stage.VoicePlayer(GrowingPlantsLines.Sunflower),
            RapePlantSound = stage.VoicePlayer(GrowingPlantsLines.Rape),
            CornflowerPlantSound = stage.VoicePlayer(GrowingPlantsLines.Cornflower),
            HitGrownPlantsSound = stage.VoicePlayer(GrowingPlantsLines.HitGrown),
            MissedPlantsSound = stage.VoicePlayer(GrowingPlantsLines.Missed),
        });
        // Closes a circle: the help needs the tutorial controller and the pool, which both need
        // the flow controller, so this link can only be set last.
        flow.GrowingPlantsHelpController = help;

        foreach (var plant in plants)
            Connect(plant.SceneObject.Add(new HittableBehaviour { FlowController = flow }), flow, tutorialController, plant);
        // AddGround is an iterator, so each piece of ground is built only as this loop asks for
        // it.
        foreach (var hittable in AddGround(stage, flow))
            Connect(hittable, flow, tutorialController, plant: null);
        foreach (var plant in plants)
            plant.OnFinished.Wire(flow, static (f, grown) => f.PlayPlantFinished(grown));

        var tutorial = stage.Tutorial;
        tutorial.Say(GrowingPlantsLines.Intro);
        // Moves from Intro to Tutorial. Until then the pool's update neither retires clouds at the
        // edge nor refills the sky.
        tutorial.Do(flow, static f => f.NextGameState());
        tutorial.Ask(GrowingPlantsLines.TapACloud).Does(tutorialController, static t => t.SetupTutorialStep())
            .Until(tutorialController.OnTutorialFinished);
        // Moves from Tutorial to Gameplay, once the tutorial controller has reported that the step
        // is finished.
        tutorial.Do(flow, static f => f.NextGameState());
        tutorial.Say(GrowingPlantsLines.GoOn);
        // Sets Gameplay directly, since a skip may come before either of the two steps above has
        // run.
        tutorial.OnSkip(flow, static f => f.BeginGameplay());

        stage.Help.Hint(GrowingPlantsLines.TapACloud).Does(help, static h => h.PlayPenAnimation());
        stage.Help.WhenIdle();
    }

    private static void Connect(HittableBehaviour hittable, GrowingPlantsGameFlowController flow, GrowingPlantsTutorialController tutorial,
        PlantBehaviour? plant)
    {
        // Land and rocks pass null: they have nothing to grow and cannot count as a grown plant.
        if (plant is not null)
        {
            hittable.OnHit.Wire(plant, static (p, _) => p.NextStage());
            hittable.OnHit.Wire(flow, static (f, hit) => f.HitGrownPlants(hit));
        }

        // Plants are wired here too, because a hit on one is what sets the count of misses back to
        // zero.
        hittable.OnHit.Wire(flow, static (f, hit) => f.MissedPlants(hit));
        hittable.OnHit.Wire(tutorial, static (t, hit) => t.LastTutorialStep(hit));
    }

    private static PlantBehaviour AddPlant(GameStage stage, Plant kind, float x)
    {
        var root = stage.World.Child(kind.ToString(), new Vector2(x, Ground));
        // Floor marks a plant here, not the soil, which is tagged Land. Both counters of the flow
        // controller rely on it.
        root.Tag = GrowingPlantsGameFlowController.Floor;
        // In front of the rocks at 1, behind the host at 4 and the clouds from 5 upward.
        root.Add(new SortingGroup { SortingOrder = 2 });
        var body = root.Child("Body");
        // Makes a picture for each stage, MaxState included. The names Body and Stage0, Stage1 and
        // so on are the paths that Shown looks up.
        for (var index = 0; index <= PlantBehaviour.MaxState; index++)
            body.Picture(GrowingPlantsArt.Stage(kind, index), width: PlantWidth, name: $"Stage{index}");

        // Reaches from the ground to 4.4 above it at every stage, so a seed catches rain as high
        // up as a grown plant does.
        root.HitBox(2.4f, 4.4f, new Vector2(0, 2.2f));
        var plant = root.Add(new PlantBehaviour { Plant = kind, Animator = root.Add(new Animator { Controller = PlantMoves }) });
        return plant;
    }

    private static IEnumerable<HittableBehaviour> AddGround(GameStage stage, GrowingPlantsGameFlowController flow)
    {
        // The centre lies half the box's height below Ground, which puts the top edge of the land
        // exactly at Ground.
        var land = stage.World.Child("Land", new Vector2(0, Ground - 1.4f));
        land.Tag = GrowingPlantsGameFlowController.Land;
        land.HitBox(24, 2.8f);
        yield return land.Add(new HittableBehaviour { FlowController = flow });

        foreach (var x in RockPlaces)
        {
            var rock = stage.World.LivePicture(Nouns.Stone.Picture, new Vector2(x, Ground - 0.1f), width: 2.2f, order: 1, moves: RockMoves,
                name: "Rock");
            // Counts as a miss just as Land does; the tag keeps the two apart.
            rock.SceneObject.Tag = GrowingPlantsGameFlowController.Obstacle;
            rock.SceneObject.HitBox(2.1f, 1.4f, new Vector2(0, 0.65f));
            // Must be added before the wiring below, which fetches it from the same object.
            rock.SceneObject.Add(new DropletEffectBehaviour());
            var hittable = rock.SceneObject.Add(new HittableBehaviour { FlowController = flow });
            hittable.OnHit.Wire(rock.Get<DropletEffectBehaviour>()!, static (effect, _) => effect.PlayEffect());
            yield return hittable;
        }
    }

    private static SceneObject AddClouds(GameStage stage)
    {
        var root = stage.World.Child("Clouds", default);
        // Shared by all the clouds.
        var rain = stage.SoundPlayer(Sounds.Sprinkle, Sounds.Pour);
        for (var index = 0; index < 2 * CloudsEachWay; index++)
        {
            // Only a parking place; Initialize puts the cloud at its entry point. It stays active
            // here because the pool collects only clouds that are active when it starts.
            var cloud = root.Child($"Cloud {index}", new Vector2(0, 8));
            // A number of its own for each cloud keeps overlapping clouds from mixing their drops
            // and pictures.
            cloud.Add(new SortingGroup { SortingOrder = 5 + index });
            var picture = cloud.Picture(GrowingPlantsArt.Cloud, width: 3.4f, name: "Picture").SceneObject;
            cloud.HitBox(3.2f, 1.9f);
            // CloudBehaviour switches every child of this object as a drop, so nothing else
            // belongs under it.
            var droplets = cloud.Child("Droplets", new Vector2(0, -0.55f));
            var behaviour = cloud.Add(new CloudBehaviour
            {
                MoveDirection = index % 2 == 0 ? MoveDirection.Left : MoveDirection.Right,
                Cloud = picture,
                Dropplets = droplets,
                RainAudioPlayer = rain,
            });
            // Has to come before the timeline, which takes its steps from the children made here.
            AddDroplets(droplets, behaviour);
            var timeline = stage.Timeline($"Rain {index}");
            // Releases a drop every 0.11 seconds, the tenth at 0.99. Showing a drop enables it,
            // which puts it back at its start and lets it fall.
            foreach (var (order, droplet) in droplets.Transform.Children.Index())
                timeline.At(0.11f * order).Show(droplet.SceneObject);
            // The cloud deactivates itself and its drops when this timeline ends, so the wait
            // gives the last drops time to land.
            behaviour.TimelineDirector = timeline.Then().Wait(1.8f).Director;

            var tap = cloud.Add(new Tappable { DetectTapOnMouseDown = true });
            tap.OnTapped.Wire(behaviour, static c => c.Hit());
            cloud.Add(new TouchFeedback { Sound = Sounds.Pop, Face = picture.Transform });
        }

        return root;
    }

    /// <summary>The drops start in a row below the cloud, in an order that spreads the rain across it.</summary>
    private static void AddDroplets(SceneObject droplets, CloudBehaviour cloud)
    {
        for (var index = 0; index < DropletsPerCloud; index++)
        {
            // Steps through the row by sevens: places 0, 7, 4, 1, 8, 5, 2, 9, 6, 3, scaled to 0 to
            // 1. The second drop thus starts at -1.2 + 2.4 * 7 / 9, about 0.67.
            var spread = (index * 7 % DropletsPerCloud) / (float)(DropletsPerCloud - 1);
            var droplet = droplets.Child("Droplet", new Vector2(-1.2f + 2.4f * spread, 0));
            var picture = droplet.Add(new SpriteRenderer { Sprite = GrowingPlantsArt.Droplet.WithWidth(0.3f), SortingOrder = -1 });
            droplet.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
            // Locked sideways and against turning, so a drop falls straight down from where the
            // cloud was tapped.
            var body = droplet.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0.45f, Locks = BodyLocks.X | BodyLocks.Rotation });
            droplet.Add(new DropletBehaviour { Parent = cloud, SpriteRenderer = picture, Body = body });
            // Hidden until the rain timeline shows it.
            droplet.SetActive(false);
        }
    }

    /// <summary>
    /// The rain motion has a layer of its own, apart from the layer that holds the stage.
    /// </summary>
    private static readonly AnimatorGraph PlantMoves = Grow(new AnimatorGraph("Plant").State(Shown(0)))
        .Layer("Rain").State("Rest")
        .OnTrigger(DropletEffectBehaviour.DropletEffect, PictureClips.Munch);

    private static readonly AnimatorGraph RockMoves = PuppetMoves.PictureGraph().Variant("Rock")
        .Layer("Rain").State("Rest")
        .OnTrigger(DropletEffectBehaviour.DropletEffect, PictureClips.Shake);

    private static AnimatorGraph Grow(AnimatorGraph graph)
    {
        // Stage 0 is the starting state and has no trigger, so the triggers are shifted by one:
        // the first leads to stage 1.
        for (var stage = 1; stage <= PlantBehaviour.MaxState; stage++)
            graph.OnTriggerStay(PlantBehaviour.StagesTriggers[stage - 1], Shown(stage));
        return graph;
    }

    /// <summary>Shows one stage, springing up from a little smaller.</summary>
    private static MotionClip Shown(int stage) => new($"Stage{stage}", stage == 0 ? 0 : 0.6f, (pose, t) =>
    {
        // Sets every stage each time, so the one shown before is hidden whichever it was.
        for (var other = 0; other <= PlantBehaviour.MaxState; other++)
            pose[$"Body/Stage{other}"].Show(other == stage);
        // Starts at 0.75, swells to about 1.02 near t = 0.73 and settles at 1 when t is 1, where
        // the sine is zero again.
        pose[$"Body/Stage{stage}"].Scale(0.75f + 0.25f * t + 0.12f * MathF.Sin(MathF.PI * t));
    });
}
