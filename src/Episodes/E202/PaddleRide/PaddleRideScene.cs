using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Episodes.MiniGames.LeavesRace;
using static Korvani.Episodes.E202.PaddleRide.PaddleRideArt;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>
/// Leo and Flexi paddle their boat down the river, seen from behind. The child drags a finger left and right to steer round the rocks
/// and logs that come down the three lanes in waves, against a gusting side wind. A wave passed without a single bump wins a point;
/// after a bumpy one the friends try that wave again.
/// </summary>
public sealed class PaddleRideScene : MiniGameScene
{
    private const float Lane = 5;
    // The banks hold the boat where it, its rowers and both oars at the full reach of a stroke are still on the water and the screen:
    // a little short of the outer lanes' middle, which keeps it clear of a rock or log in the lane beside.
    private const float Bank = 4.8f;
    // A boat that rides an outer lane touches its bank; one pushed on against it by two units more, the finger's or the wind's push of
    // nearly two seconds, has run into it and is told so.
    private const float BankSlack = 2;
    private const float HalfRiver = 8.6f;
    private const float ChunkSize = 12;
    private const int ChunkCount = 7;
    private const float Horizon = RisesAtHorizon.DefaultHorizon;
    private static readonly Quaternion Facing = Rotations.Euler(16, 0, 0);
    private static readonly int[] Waves = [2, 3, 4];
    private static readonly BanksideRow[] Bankside =
        [new("deciduous-tree", 4.2f), new("evergreen-tree", 3.8f), new("herb", 1.1f), new("sunflower", 1.5f), new("tulip", 1f),
            new("deciduous-tree", 3.4f),
            new("mushroom", 0.9f)];

    private readonly record struct BanksideRow(string Stock, float Size);

    public override Line Title => PaddleRideLines.Title;

    public override Sprite Thumbnail => PaddleRideArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        var river = stage.World.Child("River", new Vector2(0, -RiverValley.Away));
        var camera = RiverValley.Cameras(stage, Valley, river, new Vector3(0, 4.6f, -8.5f), Facing, fieldOfView: 52);
        AddWater(river);
        var scroller = AddBanks(river);
        var (boat, leo) = AddBoat(river);

        var (wind, bumped, passed) = (new FloatVariable(), new SOEvent(), new SOEvent());
        var clean = new BoolVariable();
        var controls = stage.Add(new PaddleRideBoatControls
        {
            BoatTransform = boat, WindSpeed = wind, WindScale = 1.2f, InputScale = 0.45f, InputThreshold = 24, PosMin = -Bank,
            PosMax = Bank, BankSlack = BankSlack,
        });
        stage.Add(new PaddleRideWind { WindSpeed = wind });
        var gusts = stage.World.Effect(new ParticleEmitter
        {
            Loop = true, PlayOnEnable = true, Rate = 2.5f, Sprites = [Gust], Size = (0.9f, 1.6f), Speed = 3, Direction = 0,
            ParticleLifetime = 6, Shape = EmitterShape.Rectangle(0.5f, 7), SortingOrder = 40,
        }, new Vector2(-11, 0.6f));
        var streaks = stage.Add(new PaddleRideWindParticles { ParticleSystem = gusts });
        var speed = stage.Add(new PaddleRideBoatSpeed { BaseSpeed = 7, LerpDuration = 0.8f });
        var centre = stage.Add(new PaddleRideCenterBoat { BoatTransform = boat });

        var templates = new[] { Obstacle(stage, "Log", FallenTrunk, bumped, passed), Obstacle(stage, "Rocks", Rocks, bumped, passed) };
        var strategy = stage.Add(new PaddleRideSpawnStrategy
        {
            Prefabs = templates, ChanceOfTwoObstacles = 0.6f, SpawnDistance = Horizon - 4, SpawnWidthOffset = Lane, Root = river.Transform,
        });
        var waves = stage.Add(new PaddleRideObstacles { SpawnStrategy = strategy, SpawnAmount = 4, SpawnIntervalSeconds = 2.6f });

        speed.OnSpeedChanged.Wire(scroller, (self, value) =>
        {
            self.MovingSpeed = value;
            foreach (var obstacle in waves.Obstacles.Concat(templates))
                obstacle.MovementSpeed = value;
        });
        var watch = stage.World.Child("Wind watch").Add(new FloatListener { Variable = wind });
        watch.Event.Wire(streaks, static (self, value) => self.SetWindSpeed(value));
        var strong = new FloatConditionEvent
        {
            VariableToObserve = wind, ComparisonValue = 0.8f,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL, RaiseOnValueChange = true
        };
        watch.SceneObject.Add(strong);
        var told = false;
        strong.ConditionTrueEvent.Wire(stage.VoicePlayer(PaddleRideLines.Wind), self =>
        {
            if (told || self.IsPlaying)
                return;

            told = true;
            self.PlayRandomAudio();
        });

        var voice = stage.VoicePlayer();
        var onBump = watch.SceneObject.Hears(bumped);
        var onPass = watch.SceneObject.Hears(passed);
        onBump.Sets(clean, false);
        onBump.Wire(speed, static self => self.Hit());
        onBump.Plays(stage.SoundPlayer(Sounds.Thud));
        leo.DroopsAt(onBump);
        // Leo's word for a bump or the bank leaves alone whatever is being said, the tutorial's lines too, which it cut off.
        onBump.Wire(voice, static self =>
        {
            if (!IsAnyLineSounding())
                self.PlayAudioClip(PaddleRideLines.Bump);
        });
        onPass.Plays(stage.SoundPlayer(Sounds.Whoosh));
        controls.OnHitSideline.Plays(stage.SoundPlayer(Sounds.Thud));
        controls.OnHitSideline.Wire(voice, static self =>
        {
            if (!IsAnyLineSounding())
                self.PlayAudioClip(PaddleRideLines.Bank);
        });
        controls.OnDirectionChanged.Wire(stage.SoundPlayer(Sounds.Splash), static (sound, direction) =>
        {
            if (direction != 0)
                sound.PlayRandomAudio();
        });

        var flow = Flow(stage, waves, speed, centre, clean, leo);

        var from = stage.World.Child("Help from", default).Transform;
        var to = stage.World.Child("Help to", default).Transform;
        var pen = stage.Add(new StylusDragHelp { From = from, To = to, Duration = 1.1f });
        var help = stage.Add(new PaddleRideHelp
        {
            Waves = waves, Boat = boat, DepthCamera = camera, StageCamera = stage.Camera, Pen = pen,
            From = from, To = to, Lane = Lane
        });

        stage.Tutorial.Say(PaddleRideLines.Greeting);
        stage.Tutorial.Do(speed, static self => self.SetTickleSpeed());
        stage.Tutorial.Ask(PaddleRideLines.Steer).Does(help, static self => self.Show()).Until(controls.OnDirectionChanged);
        stage.Tutorial.Do(speed, static self => self.ResetSpeed());
        stage.Tutorial.Starts(flow);
        // The boat is under way as the rocks are announced: the child steers on.
        stage.Tutorial.Say(PaddleRideLines.Dodge, mayPlayMeanwhile: true);

        stage.Help.Hint(PaddleRideLines.Dodge).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>Wave after wave until the difficulty's number is passed cleanly; one passed without a bump counts, after a bumpy one the
    /// boat glides back to the middle for another go.</summary>
    private static GameFlow Flow(GameStage stage, PaddleRideObstacles waves, PaddleRideBoatSpeed speed, PaddleRideCenterBoat centre,
        BoolVariable clean, Puppet leo)
    {
        var flow = stage.Flow();
        var (done, target) = (new IntVariable(), new IntVariable());
        var difficulty = stage.Difficulty;
        var enough = new IntConditionEvent
        {
            VariableToObserve = done, ComparisonValue = target,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        var rounds = new WhileFlow();
        flow.AddNewStep("Waves", rounds, enough).StepStarted.Wire(target, self => self.RuntimeValue = difficulty.Difficulty.Pick(Waves));
        enough.ConditionTrueEvent.Breaks(rounds);

        var start = rounds.AddNewStep("Wave", new InstantGSC());
        start.StepStarted.Sets(clean, true);
        start.StepStarted.Wire(waves, static self => self.StartSpawning());
        start.StepStarted.Wire(speed, static self => self.Boost());

        var riding = rounds.AddNewStep("Riding", new SOEventListenerGSC());
        waves.OnWaveFinished.Stops(riding);

        var point = rounds.AddNewStep("Point", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PaddleRideLines.WellDone),
            AudioType = AudioGSC.Type.Random
        });
        point.StepFinished.Increments(done);
        leo.CheersAt(point.StepStarted);
        point.StepStarted.Plays(stage.SoundPlayer(Sounds.Positive));
        var again = rounds.AddNewStep("Again", new AudioGSC { AudioPlayer = stage.VoicePlayer(PaddleRideLines.Again) });
        again.StepStarted.Wire(centre, static self => self.MoveBoatToCenter());
        waves.OnWaveFinished.Wire(point.SceneObject, self => self.SetActive(clean.RuntimeValue));
        waves.OnWaveFinished.Wire(again.SceneObject, self => self.SetActive(!clean.RuntimeValue));
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    /// <summary>The river, with its banks and the meadow beside them under it.</summary>
    private static void AddWater(SceneObject river) =>
        river.Child("Ribbon", new Vector3(0, 0, -6)).Add(new RibbonRenderer
        {
            Color = RiverValley.River, SortingOrder = -5, Length = Horizon + 6, HalfWidth = static _ => HalfRiver, Along = Vector3.UnitZ,
            Sides = [(40 - HalfRiver, RiverValley.Meadow), (1.2f, RiverValley.Bank)],
        });

    /// <summary>The banks with their trees and flowers, and ripples on the water, scrolling past as fast as the boat goes.</summary>
    private static BaseChunkScroller AddBanks(SceneObject river)
    {
        var banks = river.Child("Banks", new Vector3(0, 0, -ChunkSize));
        var chunks = Enumerable.Range(0, ChunkCount).Select(index =>
        {
            var dice = new RandomSource(index * 17 + 202);
            var chunk = banks.Child($"Stretch {index}");
            for (var i = 0; i < 6; i++)
            {
                var (z, side) = (i * ChunkSize / 6, i % 2 * 2 - 1);
                var (stock, size) = dice.Pick(Bankside);
                chunk.Upright(new Vector3(side * (HalfRiver + 1.6f + size / 2 + dice.Range(0, 4f)), 0, z + dice.Range(0, 1.5f)), Facing,
                    Vector3.UnitZ)
                    .Picture(Sketch.OnShadow(stock, size * dice.Range(0.85f, 1.15f)));
                chunk.Upright(new Vector3(dice.Range(-HalfRiver + 1, HalfRiver - 1), 0.01f, z + 1), Facing, Vector3.UnitZ)
                    .Picture(Ripple, width: dice.Range(1.2f, 2.2f), order: -4);
            }

            return chunk;
        }).ToArray();
        return banks.Add(new BaseChunkScroller
        {
            Chunks = chunks, Axis = BaseChunkScroller.ChunkAxis.ZNegative, ChunkSize = ChunkSize, MovingSpeed = 7,
            PartialChunkVisibilityOffset = Horizon / ChunkSize + 0.5f,
        });
    }

    /// <summary>The rowing boat with Leo and Flexi on board in their life jackets, an oar in the water on either side.</summary>
    private static (Transform Boat, Puppet Leo) AddBoat(SceneObject river)
    {
        var boat = river.Child("Boat", Vector3.Zero);
        boat.Tag = "Player";
        boat.Add(new SphereVolume { Radius = 0.9f, Center = new Vector3(0, 0.5f, 0), IsTrigger = true });
        boat.Add<SortingGroup>();
        var figure = boat.Upright(Vector3.Zero, Facing, rises: false);
        // Leo pulls the left oar and Flexi the right, each with the near hand on its handle.
        var leo = figure.Character(Cast.Leo, new Vector2(-0.55f, 0.9f), height: 1.9f, order: 1,
            skin: Cast.Leo.Skin.InALifeJacket() with { HasLegs = false }, name: "Leo",
            moves: PuppetMoves.Graph().Rowing(leftArm: LeoArm, rightArm: 0, leftSweep: ArmSweep, rightSweep: 0));
        var flexi = figure.Character(Cast.Flexi, new Vector2(0.75f, 0.8f), height: 1.3f, order: 1,
            skin: Cast.Flexi.Skin.InALifeJacket() with { HasLegs = false }, name: "Flexi",
            moves: PuppetMoves.Graph().Rowing(leftArm: 0, rightArm: FlexiArm, leftSweep: 0, rightSweep: ArmSweep));
        // Both keep their sizes in the boat while the river flows under it, and so are laid on whole pixels from rasters of their sizes,
        // their faces with them, where resampled their faces were drawn again in every frame.
        (leo.KeepsItsSize, flexi.KeepsItsSize) = (true, true);
        Transform[] oarlocks = [Oarlock(figure, new Vector2(-OarlockX, OarlockY)), Oarlock(figure, new Vector2(OarlockX, OarlockY))];
        figure.Picture(PaddleRideArt.Boat, width: 3.4f, order: 2);
        boat.Add(new PaddleRideOars { Oarlocks = oarlocks });
        return (boat.Transform, leo);
    }

    // Where the oars turn on the rim, and how the rowers' arms reach their handles and follow them.
    private const float OarlockX = 1.5f, OarlockY = 0.95f, LeoArm = 20, FlexiArm = 50, ArmSweep = 12;

    /// <summary>An oarlock on the rim, with its oar hanging from it into the water.</summary>
    private static Transform Oarlock(SceneObject figure, Vector2 at)
    {
        var oarlock = figure.Child("Oarlock", at);
        oarlock.Picture(Paddle, new Vector2(0, -0.5f), width: 0.45f, order: 3);
        return oarlock.Transform;
    }

    private static PaddleRideObstacle Obstacle(GameStage stage, string name, Sprite look, SOEvent bumped, SOEvent passed)
    {
        var template = stage.Template(name);
        template.Add(new BoxVolume { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(2 * Lane - 5.8f, 1.5f, 1.2f), IsTrigger = true });
        template.Upright(Vector3.Zero, Facing, Vector3.UnitZ).Picture(look, width: 4.4f);
        var obstacle = template.Add(new PaddleRideObstacle { DeadZoneZ = -6, PassObjectEvent = passed, MovementSpeed = 7 });
        template.Add(new PaddleRideBump { Obstacle = obstacle, OnBumped = bumped });
        return obstacle;
    }

    private static bool IsAnyLineSounding() => AudioSource.IsAnyPlaying(static clip => clip is Line);
}
