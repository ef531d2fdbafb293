/*
 * Builds the whole mini-game in one pass: the sun, the catching cloud, the rain cloud, the
 * droplets, the timelines between them, and the tutorial and hints. Build creates the elements
 * first, because the audio handler, the controller and the timelines are given to one another as
 * finished objects, and only then wires the events. Progress flows from the sun and the rain cloud
 * into the controller's IncreaseWaterCycleStep, and caught or missed drops into its CollectDroplet
 * and MissDroplet. AddZones lets the position of the sun and the cloud choose their particles, and
 * Teach adds the spoken guidance last, since its steps call the finished controller.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>
/// The journey of water: the child holds the sun over the lake until it is warm, catches the droplets that rise with a little cloud,
/// and holds the grown cloud until it has rained, or snowed over the mountain. Then the lake is full again.
/// </summary>
public sealed class WaterCycleScene : MiniGameScene
{
    /// <summary>
    /// Besides placing the sun, this height is subtracted in AddSun to put the steam down at the
    /// lake, and the outro brings the sun back to it.
    /// </summary>
    public const float SunHeight = 3f;
    public const float CatcherHeight = 2f;
    /// <summary>
    /// Shared by the rain cloud, the puff and the timelines, so that the little cloud arrives just
    /// where the big one swells.
    /// </summary>
    public const float CloudHeight = 2.9f;
    /// <summary>
    /// These ids are the link between the particle lists in AddSun and AddCloud, the
    /// StartingParticle values and the calls in AddZones. PlayParticleSystem compares them as
    /// strings, so use the constants throughout.
    /// </summary>
    public const string Rain = "rain";
    public const string Snow = "snow";
    public const string Shine = "shine";
    public const string Steam = "steam";

    /// <summary>Where the sun shines on the water, and where the cloud stands over the mountain, in world x.</summary>
    public static readonly (float From, float To) OverTheLake = (-3.6f, 7.2f);
    /// <summary>
    /// Does not touch the lake's range: between -4.8 and -3.6 neither zone applies, and the cloud
    /// rains there.
    /// </summary>
    public static readonly (float From, float To) OverTheMountain = (-10f, -4.8f);

    /// <summary>
    /// Starts left of the lake's edge at -3.6, so the child has to slide the sun at least 2.6 units
    /// to the right before holding it counts.
    /// </summary>
    private static readonly Vector2 SunStart = new(-6.2f, SunHeight);
    /// <summary>
    /// The sun leaves to this place on the way to the water step, and the outro places it here
    /// again before it glides back in.
    /// </summary>
    private static readonly Vector3 OffTheSky = new(11.5f, 6.5f, 0);

    public override Line Title => WaterCycleLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("cloud-with-rain");

    public override Skill Skill => Skill.Nature;

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(WaterCycleArt.Valley);
        var explorer = stage.Character(Cast.Explorer, new Vector2(-7.5f, -5.1f), height: 3.2f, order: 10);
        var sun = AddSun(stage);
        var catcher = AddCatcher(stage);
        var cloud = AddCloud(stage);
        var droplets = AddDroplets(stage);
        // Each voice player is bound to its line here, so the handler's properties decide when a
        // line is heard and WaterCycleLines decides what is said.
        var audio = stage.Add(new WaterCycleAudioHandler
        {
            StepChangeAudioPlayer = stage.SoundPlayer(Sounds.Whoosh),
            SunGameplaySkippedTutorialAudioPlayer = stage.VoicePlayer(WaterCycleLines.SunSkipped),
            SunGameplaySuccessAudioPlayer = stage.VoicePlayer(WaterCycleLines.SunSuccess),
            SunToWaterViewAudioPlayer = stage.VoicePlayer(WaterCycleLines.SunToWater),
            WaterGameplayIntroAudioPlayer = stage.VoicePlayer(WaterCycleLines.WaterIntro),
            WaterGameplayFirstCollectThresholdAudioPlayer = stage.VoicePlayer(WaterCycleLines.WaterFirstHandful),
            WaterGameplaySecondCollectThresholdAudioPlayer = stage.VoicePlayer(WaterCycleLines.WaterSecondHandful),
            WaterGameplayThirdCollectThresholdAudioPlayer = stage.VoicePlayer(WaterCycleLines.WaterSuccess),
            CloudGameplayIntroAudioPlayer = stage.VoicePlayer(WaterCycleLines.CloudIntro),
            CloudGameplayFirstSnowAudioPlayer = stage.VoicePlayer(WaterCycleLines.FirstSnow),
            CloudGameplaySuccessAudioPlayer = stage.VoicePlayer(WaterCycleLines.CloudSuccess),
        });
        // The timelines are built while this initializer runs, so the sun, catcher, cloud and
        // explorer must exist by now. The first one shrinks the sun to 0.6 as it leaves, which the
        // outro has to undo.
        var game = stage.Add(new WaterCycleController
        {
            Tutorial = stage.Tutorial,
            SunController = sun,
            CloudController = cloud,
            WaterController = catcher,
            ToWaterViewPlayable = stage.Timeline("To the water").Sound(Sounds.Whoosh)
                .Meanwhile().Move(sun.Transform, OffTheSky, duration: 1.4f).Meanwhile().Scale(sun.Transform, 0.6f, 1.4f)
                .Meanwhile().Trigger(explorer.Animator, PuppetMoves.Wave).Director,
            CloudFormingPlayable = CloudForms(stage, catcher, cloud),
            ToSunCloudViewPlayable = stage.Timeline("Cloud drifts").Sound(Sounds.Whoosh)
                .Meanwhile().Move(cloud.Transform, new Vector3(2.4f, CloudHeight, 0), duration: 1.2f).Director,
            OutroPlayable = Outro(stage, sun, explorer),
            WaterCycleAudioHandler = audio,
            WaterCycleDropletHandler = droplets,
            TimeBetweenDropletSpawns = 1.4f,
        });
        // The target is passed in as self, which lets the lambdas be static and capture nothing.
        game.CollectDropletEvent.Wire(game, static self => self.CollectDroplet());
        game.MissDropletEvent.Wire(game, static self => self.MissDroplet());
        // Both elements raise this event when their held seconds reach TargetProgress, 3 for the
        // sun and 4 for the cloud, and then count from 0 again. The controller gets the same call
        // from either.
        sun.IncreaseProgressEvent.Wire(game, static self => self.IncreaseWaterCycleStep());
        cloud.IncreaseProgressEvent.Wire(game, static self => self.IncreaseWaterCycleStep());
        // The event comes at every start of the particles: when the cloud is pressed, and when a
        // held cloud crosses into or out of the mountain zone. Every snow start is passed on here,
        // not only the first.
        cloud.OnParticlesStarted.Wire(game, static (self, id) =>
        {
            if (id == Snow)
                self.PlayCloudFirstTimeSnowAudioPlayer();
        });
        // OnCollected tests the catcher's count for equality with the threshold, so it matters
        // what the count is at the moment of the call. Keep this wiring after the controller's own
        // on the same event.
        var firstHandful = catcher.SceneObject.Add(new WaterCycleHandfulLine { Catcher = catcher, Audio = audio });
        game.CollectDropletEvent.Wire(firstHandful, static self => self.OnCollected());
        AddZones(stage, sun, cloud);
        Teach(stage, game);
    }

    private static WaterCycleSunCloudWeatherController AddSun(GameStage stage)
    {
        var body = stage.World.LivePicture(Sprite.Stock("sun-with-face"), SunStart, width: 2.4f, order: 4, name: "Sun");
        var shine = body.SceneObject.Child("Shine").Add(WaterCycleArt.Shine());
        // The child's position is relative to the sun, so taking away SunHeight puts the steam 0.4
        // above the lake's centre while the sun is at that height. Being a child, it follows the
        // sun sideways.
        var steam = body.SceneObject.Child("Steam", new Vector2(0, WaterCycleArt.LakeCentre.Y + 0.4f - SunHeight))
            .Add(WaterCycleArt.Steam());
        body.SceneObject.HitCircle(1.1f);
        // The seconds are kept when the sun is let go or leaves the lake: 2 seconds over the
        // water, a pause, then 1 more second complete the target of 3. It starts with Shine
        // because it stands outside the lake zone.
        return body.SceneObject.Add(new WaterCycleSunCloudWeatherController
        {
            WeatherObject = body.Transform.Find("Figure")!.SceneObject,
            WeatherAnimator = body,
            RangeX = 7.6f,
            TargetProgress = 3,
            NeedsToBeOverWaterToProgress = true,
            AnimatorParticlesController =
                body.SceneObject.Add(new AnimatorParticlesController { ParticleSystems = [new(Shine, shine), new(Steam, steam)] }),
            StartingParticle = Shine,
            ActiveParameter = PuppetMoves.Dancing,
            ProgressParameter = "Progress",
            IsActiveAudioPlayer = body.SceneObject.Add(new ContinuousAudioPlayer { AudioClip = Loops.Hum, MixerGroup = MixerGroups.Foley }),
        });
    }

    /// <summary>The little cloud that catches the droplets; three puffs grow on it, one for each handful of droplets.</summary>
    private static WaterCycleWaterWeatherController AddCatcher(GameStage stage)
    {
        // The tag, the collider and the controller sit on the root and the visible parts on a
        // child picture, which is what the controller gets as WeatherObject.
        var root = stage.World.Child("Little cloud", new Vector2(WaterCycleArt.LakeCentre.X, CatcherHeight)).Inactive();
        var picture = root.Child("Picture");
        picture.Picture(Sprite.Stock("cloud"), width: 2.4f, order: 5);
        (Vector2 At, float Width)[] growth = [(new(-1.05f, 0.1f), 1.3f), (new(1.05f, 0.15f), 1.3f), (new(0, 0.55f), 1.5f)];
        // The first entry is an empty object, so the index equals the number of full handfuls: 0
        // shows no puff, and Handful 1 to 3 are at 1 to 3. That fits 9 drops at 3 a handful;
        // change the numbers and the puffs together. Order 4 keeps the puffs behind the cloud's
        // own picture at 5.
        SceneObject[] puffs =
        [
            picture.Child("Before the first handful"),
            .. growth.Select((puff, index) => picture.Picture(Sprite.Stock("cloud"), puff.At, puff.Width, order: 4,
                name: $"Handful {index + 1}").SceneObject),
        ];
        // A droplet reads the tag of the object that owns the collider it touched, so the tag must
        // stay on the same object as the collider below.
        root.Tag = WaterCycleDroplet.CollectColliderTag;
        root.Add(new BoxCollider { Size = new Vector2(2.6f, 1.2f), IsTrigger = true });
        return root.Add(new WaterCycleWaterWeatherController
        {
            WeatherObject = picture,
            Tutorial = stage.Tutorial,
            WaterDroplets = puffs,
            MaxDropletCount = 9,
            CollectedDropletInRoundThreshold = 3,
            RangeX = 7.6f,
            FirstInputAudioPlayer = stage.VoicePlayer(WaterCycleLines.WaterFirstInput),
            CollectDropletAudioPlayer = stage.SoundPlayer(Sounds.Drip, Sounds.Bubbles),
        });
    }

    private static WaterCycleSunCloudWeatherController AddCloud(GameStage stage)
    {
        // Rain and snow hang on the root beside the body, so they travel with the cloud when the
        // root is moved, as the timelines do.
        var root = stage.World.Child("Rain cloud", new Vector2(0, CloudHeight)).Inactive();
        var body = root.LivePicture(Sprite.Stock("cloud"), width: 4.2f, order: 5, name: "Body");
        body.SceneObject.Get<SortingGroup>()!.SortingOrder = 5;
        // Tints the cloud grey-blue, which sets it apart from the little white one made from the
        // same picture.
        body.GetInChildren<SpriteRenderer>()!.Color = Color.Hex(0xC9D6EA);
        var rain = root.Child("Rain", new Vector2(0, -0.7f)).Add(WaterCycleArt.Rain());
        var snow = root.Child("Snow", new Vector2(0, -0.7f)).Add(WaterCycleArt.Snow());
        root.HitBox(3.8f, 2);
        // NeedsToBeOverWaterToProgress is left false, so every held second counts, whether it
        // rains or snows, until 4 are reached.
        return root.Add(new WaterCycleSunCloudWeatherController
        {
            WeatherObject = body.SceneObject,
            WeatherAnimator = body,
            RangeX = 7.4f,
            TargetProgress = 4,
            AnimatorParticlesController =
                root.Add(new AnimatorParticlesController { ParticleSystems = [new(Rain, rain), new(Snow, snow)] }),
            StartingParticle = Rain,
            ActiveParameter = PuppetMoves.Dancing,
            ProgressParameter = "Progress",
            IsActiveAudioPlayer = root.Add(new ContinuousAudioPlayer { AudioClip = Loops.Rain, MixerGroup = MixerGroups.Foley }),
        });
    }

    private static WaterCycleDropletHandler AddDroplets(GameStage stage)
    {
        // Drops start at the handler's height, half a unit above the lake's centre, and spread to
        // both sides of it.
        var handler = stage.World.Child("Droplets", new Vector2(WaterCycleArt.LakeCentre.X, WaterCycleArt.LakeCentre.Y + 0.5f));
        // The template stays inactive so that it never rises itself; Spawn copies it and makes
        // each copy active.
        var template = handler.Child("Droplet").Inactive();
        template.Picture(WaterCycleArt.Droplet, width: 0.55f, order: 3);
        template.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        // A wide trigger above the picture ends the drops that nobody caught. It is centred at 6.6
        // and 1 high, so its lower edge is near 6.1, well above the catcher at 2.
        var destroyer = stage.World.Child("Above the sky", new Vector2(0, 6.6f));
        destroyer.Tag = WaterCycleDroplet.MissColliderTag;
        destroyer.Add(new BoxCollider { Size = new Vector2(30, 1), IsTrigger = true });
        // Spawning keeps 1 unit away from either end of the lake. Speed is 1.7 times the
        // difficulty, so it runs 1.7, 3.4, 5.1: three catches in a row raise it by one step, two
        // misses in a row lower it. Drops already rising keep the speed they were given.
        return handler.Add(new WaterCycleDropletHandler
        {
            WaterCycleDroplets = [template.Add<WaterCycleDroplet>()],
            SpawnRangeX = WaterCycleArt.LakeRadii.X - 1,
            MaxDifficulty = 3,
            ConsecutiveCollectThreshold = 3,
            ConsecutiveMissThreshold = 2,
            BaseDropletSpeed = 1.7f,
        });
    }

    /// <summary>The sun steams the water only over the lake, and the cloud snows over the mountain and rains elsewhere.</summary>
    private static void AddZones(GameStage stage, WaterCycleSunCloudWeatherController sun, WaterCycleSunCloudWeatherController cloud)
    {
        // The flag and the particles are separate: SetSunOverWater lets the held seconds count,
        // and PlayParticleSystem changes what is seen. Both must be switched on entering and on
        // leaving.
        var lake = stage.Add(new WaterCycleZone { Element = sun.Transform, From = OverTheLake.From, To = OverTheLake.To });
        lake.OnEntered.Wire(sun, static self =>
        {
            self.SetSunOverWater(true);
            self.PlayParticleSystem(Steam);
        });
        lake.OnExited.Wire(sun, static self =>
        {
            self.SetSunOverWater(false);
            self.PlayParticleSystem(Shine);
        });
        var mountain = stage.Add(new WaterCycleZone { Element = cloud.Transform, From = OverTheMountain.From, To = OverTheMountain.To });
        // If the cloud is not held, this only records which particles the next press will play; if
        // it is held, rain stops and snow starts at once.
        mountain.OnEntered.Wire(cloud, static self => self.PlayParticleSystem(Snow));
        mountain.OnExited.Wire(cloud, static self => self.PlayParticleSystem(Rain));
    }

    /// <summary>The little cloud, full of water, drifts to the middle and swells into a rain cloud.</summary>
    private static TimelineDirector CloudForms(GameStage stage, WaterCycleWaterWeatherController catcher,
        WaterCycleSunCloudWeatherController cloud)
    {
        var puff = stage.World.Effect(Effects.Puff(), new Vector2(0, CloudHeight));
        puff.Transform.LocalScale = new Vector3(2.5f);
        // Placing and shrinking take no time, so the rain cloud waits at the meeting point, too
        // small to notice, while the little one drifts there. The puff then covers the exchange:
        // the catcher hides as the rain cloud grows to full size, slightly overshooting because of
        // OutBack.
        return stage.Timeline("Cloud forms").Place(cloud.Transform, new Vector3(0, CloudHeight, 0)).Scale(cloud.Transform, 0.01f, 0)
            .Move(catcher.Transform, new Vector3(0, CloudHeight, 0), duration: 0.8f)
            .Then().Call(catcher, static self => self.Hide()).Play(puff).Sound(Sounds.Poof)
            .Meanwhile().Scale(cloud.Transform, 1, 1.1f, Easing.OutBack).Director;
    }

    private static TimelineDirector Outro(GameStage stage, WaterCycleSunCloudWeatherController sun, Puppet explorer)
    {
        var rainbow = stage.World.Picture(WaterCycleArt.Rainbow, new Vector2(WaterCycleArt.LakeCentre.X, -2.6f), order: 1)
            .SceneObject.Inactive();
        var sparkles = stage.World.Effect(Effects.Magic(), new Vector2(1.6f, -3.6f));
        // Resets the sun's place and its scale from 0.6 to 1 before it moves, because the first
        // timeline left it small. The closing wait makes the timeline last 1.5 longer, so the
        // finished picture stays in view.
        return stage.Timeline("Outro")
            .Place(sun.Transform, OffTheSky).Scale(sun.Transform, 1, 0)
            .Move(sun.Transform, new Vector3(5.6f, SunHeight, 0), duration: 1.2f)
            .Meanwhile().Show(rainbow).Fade(rainbow, 1, 1.2f)
            .Meanwhile().Play(sparkles).Sound(Sounds.Sparkle)
            .Meanwhile().Trigger(explorer.Animator, PuppetMoves.PositiveReaction)
            .Then().Wait(1.5f).Director;
    }

    private static void Teach(GameStage stage, WaterCycleController game)
    {
        var pen = stage.Add(new StylusDragHelp { Duration = 1.1f });
        // ToArray creates the three timers once; a lazy query would make new ones each time it was
        // read. Their order is sun, water, cloud.
        var timers = Enumerable.Range(0, 3).Select(_ => stage.Help.IdleTimer(14)).ToArray();
        // Only the x of the two pen places matters, since the guide takes the height from the
        // element being shown. Both lie over the lake, so dragging the sun to either one is a
        // correct example.
        var guide = stage.Add(new WaterCycleTutorialAndHelp
        {
            MinigameTutorial = stage.Tutorial,
            WaterCycleController = game,
            StylusDragHelp = pen,
            StylusDragPointTransforms = [stage.World.Child("Pen left", new Vector2(-1.5f, 0)).Transform,
                stage.World.Child("Pen right", new Vector2(4.5f, 0)).Transform],
            SunInactivityActionTimer = timers[0],
            WaterInactivityActionTimer = timers[1],
            CloudInactivityActionTimer = timers[2],
        });

        // The steps are added in the order in which they are to be played. The first element step
        // begins after the greeting, and the drops are tied to the water task. The two asked steps
        // are stored in the guide, which completes them when the next step begins.
        stage.Tutorial.Say(WaterCycleLines.Greeting);
        stage.Tutorial.Do(game, static self => self.StartWaterCycleStep());
        guide.SunStep = stage.Tutorial.Ask(WaterCycleLines.SunTask).Does(guide, static self => self.PlayHorizontalDragAnimation());
        guide.WaterStep = stage.Tutorial.Ask(WaterCycleLines.WaterTask)
            .Does(game, static self => self.BeginDropletSpawn())
            .Does(guide, static self => self.PlayFreeMoveDragAnimation());
        stage.Tutorial.Say(WaterCycleLines.CloudIntro);

        Hint(stage, guide, WaterCycleLines.SunHint, WaterCycleStep.Sun);
        Hint(stage, guide, WaterCycleLines.CloudHint, WaterCycleStep.Cloud);
        // The water hint has its own condition and the free drag, as the little cloud is moved to
        // and fro rather than held in place.
        stage.Help.Hint(WaterCycleLines.WaterHint).Does(guide, static self => self.PlayFreeMoveDragAnimation())
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineIsInWaterStage(answer));
    }

    private static void Hint(GameStage stage, WaterCycleTutorialAndHelp guide, Line line, WaterCycleStep step)
    {
        // The shared condition is true in both the sun and the cloud step, so the When below
        // narrows each hint to its own.
        var hint = stage.Help.Hint(line).Does(guide, static self => self.PlayHorizontalDragAnimation());
        hint.TriggerConditions.Wire(guide, static (self, answer) => self.DetermineIsInSunCloudStage(answer));
        // A static lambda cannot capture the step parameter, so the choice is made here between
        // two fixed lambdas.
        hint.When(guide, step == WaterCycleStep.Sun
            ? static self => self.WaterCycleController.CurrentWaterCycleStep == WaterCycleStep.Sun
            : static self => self.WaterCycleController.CurrentWaterCycleStep == WaterCycleStep.Cloud);
    }
}
