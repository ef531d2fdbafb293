/*
 * Builds the whole paint workshop from code: the tubes with their levers, the bucket with Ava, the
 * pots, and the controller that joins them. Build makes the parts first, because the controller
 * needs them all, then adds voice lines and analytics that listen to the controller, and lets
 * Teach set up the lesson and the help. The rows in Pots and Paints drive the AddPot and
 * AddDispenser calls, and their order carries meaning, since later code picks pots and paints by
 * index.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.Utility;
using Korvani.Episodes.MiniGames.SlotMachine;
using static Korvani.Episodes.E5.MixingColors.MixingColorsLines;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>
/// A paint workshop in the meadow: tubes of red, yellow and blue hang from a beam, each with a lever. Ava carries the bucket under a
/// tube, the child pulls its lever, and together they mix orange, green, purple and brown for the pots below.
/// </summary>
public sealed class MixingColorsScene : MiniGameScene
{
    /// <summary>
    /// Shared by the bucket, its two movement limits and the lesson's target under yellow, so that
    /// they lie on one level.
    /// </summary>
    public const float BucketHeight = -0.7f;
    private const float TubeHeight = 3.25f;
    private const float PotHeight = -4.25f;

    /// <summary>
    /// The order decides which pots play, as the controller takes the first ones: a score of 2
    /// gives orange and green, 3 adds purple, 4 adds brown. Brown has to stay fourth, because Build
    /// picks it as pots[3].
    /// </summary>
    private static readonly PotRow[] Pots =
        [new(MixingColorsColor.Orange, WantsOrange), new(MixingColorsColor.Green, WantsGreen), new(MixingColorsColor.Purple, WantsPurple),
            new(MixingColorsColor.Brown, WantsBrown)];

    private readonly record struct PotRow(MixingColorsColor Color, Line Hint);

    /// <summary>
    /// Teach takes red, yellow and blue by their index here. The tubes stand 4 apart and the
    /// bucket's opening is 1.5 wide, so it can be under one tube at most. Each X must lie within
    /// the bucket's reach, from -6.6 to 4.6, widened by half the opening.
    /// </summary>
    private static readonly PaintRow[] Paints =
        [new(MixingColorsColor.Red, RedPaint, -6.2f), new(MixingColorsColor.Yellow, YellowPaint, -2.2f),
            new(MixingColorsColor.Blue, BluePaint, 1.8f)];

    private readonly record struct PaintRow(MixingColorsColor Color, Line Hint, float X);

    public override Line Title => MixingColorsLines.Title;

    public override Sprite Thumbnail => MixingColorsArt.Pot(MixingColorsColor.Green);

    public override Skill Skill => Skill.Creativity;

    /// <summary>Orange and green, then purple too, then brown as well.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [2, 3, 4];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 7 });
        stage.Install<ParticleSystemMonoInstaller>();
        // Centred over the tubes: -2.2 is the middle between -6.2 and 1.8.
        stage.World.Picture(MixingColorsArt.Beam, new Vector2(-2.2f, 4.75f), width: 11.5f, order: 2);
        MixingColorsDispenser[] dispensers = [.. Paints.Select(paint => AddDispenser(stage, paint.Color, paint.Hint, paint.X))];
        var (bucket, mixture, ava, opening) = AddBucket(stage);
        // All four pots are built at every level; the controller hides those beyond the score to
        // reach when it starts.
        MixingColorsTargetVessel[] pots = [.. Pots.Select((pot, index) => AddPot(stage, pot.Color, pot.Hint, index))];

        // Paint that hits falls to the opening at -0.7 + 0.4 = -0.3, paint that misses to
        // FloorHeight at -2.9.
        var game = stage.Add(new MixingColorsController
        {
            Tutorial = stage.Tutorial,
            Draggable = bucket,
            MixingVessel = mixture,
            Dispensers = dispensers,
            TargetVessels = pots,
            BrownTargetVessel = pots[3],
            DispenseAudioPlayer = stage.SoundPlayer(Sounds.Splat, Sounds.Drip),
            Opening = opening,
            FloorHeight = -2.9f,
        });
        game.OnMixedColorUnsuccessfully.SubscribeBlind(ava.Droop, game.Lifetime);
        game.OnNextColor.SubscribeBlind(ava.Cheer, game.Lifetime);
        stage.Add(new MixingColorsVoicelines
        {
            Controller = game,
            NextColorVoicelines = stage.VoicePlayer(NextColor),
            FailVoicelines = stage.VoicePlayer(Failed),
            DispensedOnFloorVoicelines = stage.VoicePlayer(OnTheGrass),
            WinVoiceline = stage.VoicePlayer(Win),
            LastVesselIsBrownPlayer = stage.VoicePlayer(LastIsBrown),
        });
        // With GameController set here, the adapter's own search of the scene is skipped.
        stage.Add(new MixingColorsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, dispensers, bucket);
    }

    private static void Teach(GameStage stage, MixingColorsController game, MixingColorsDispenser[] dispensers,
        MixingColorsDraggable bucket)
    {
        var (red, yellow, blue) = (dispensers[0], dispensers[1], dispensers[2]);
        // An unseen marker at yellow's X and the bucket's height; the lesson's first step, its pen
        // and the carrying hint all aim at it.
        var underYellow = stage.World.Child("Under yellow", new Vector2(Paints[1].X, BucketHeight)).Transform;
        var carryPen = stage.Add(new StylusDragHelp { From = bucket.Transform, To = underYellow, Duration = 1.6f });
        // The end point is a child of the lever, so its height of RodLength - Travel is measured
        // from the lever and not from the world.
        var leverPen = stage.Add(new StylusDragHelp
        {
            From = yellow.Lever.Handle.Transform,
            To = yellow.Lever.SceneObject.Child("Pulled", new Vector2(0, SlotMachineLever.RodLength - SlotMachineLever.Travel)).Transform,
            Duration = 1.2f,
        });
        var move = stage.Add(new MixingColorsTutorialMoveVesselInteraction
        {
            Tutorial = stage.Tutorial, Draggable = bucket,
            Target = underYellow, DragHelp = carryPen
        });
        var pull = stage.Add(new MixingColorsTutorialPullLeverInteraction
        {
            Tutorial = stage.Tutorial, Controller = game,
            Dispenser = yellow, DragHelp = leverPen
        });
        // Yellow is in the bucket by now, so red makes orange, the first pot's colour, which is in
        // play at every level. The two lists together cover all three paints; a new paint would
        // need a place in one of them.
        var next = stage.Add(new MixingColorsTutorialNextColorInteraction
        {
            Tutorial = stage.Tutorial,
            Controller = game,
            CorrectDispensers = [red],
            WrongDispensers = [yellow, blue],
            Draggable = bucket,
            WrongLeverParticle = bucket.SceneObject.Effect(Effects.Puff(), new Vector2(0, 0.6f)),
            WrongLeverVoiceline = stage.VoicePlayer(WrongLever),
        });

        var tutorial = stage.Tutorial;
        tutorial.Say(Greeting);
        // Each interaction gets the step that its own request creates. The requests are made in
        // the order the child needs: carry, pull, then add red.
        move.VesselReachedTargetStep = tutorial.Ask(MoveVessel).Does(move, static step => step.StartStep());
        // A child who pulls or mixes while the request is said hears it to its end: the next request and the praise follow it.
        pull.LeverPulledStep = tutorial.Ask(PullLever).Does(pull, static step => step.StartStep()).HeardWhole();
        next.ColorMixedStep = tutorial.Ask(AddRed).Does(next, static step => step.StartStep()).HeardWhole();
        // All three are stopped on a skip, since the child may skip during any of them.
        tutorial.OnSkip(move, static step => step.StopStep());
        tutorial.OnSkip(pull, static step => step.StopStep());
        tutorial.OnSkip(next, static step => step.StopStep());

        var cycle = stage.Help.SceneObject.Add(new CycleThroughHelp());
        // One chooser answers for all four hints and tells them apart by their index.
        var chooser = stage.Add(new MixingColorsHelp { Controller = game, HelpCycle = cycle });
        var paintsHelp = stage.Add(new MixingColorsDispensersHelp
        {
            ClickHelps = [.. dispensers.Select(dispenser => stage.Add(new StylusClickHelp { ClickTransform = dispenser.Tube }))],
        });
        var helpCarry = stage.Add(new StylusDragHelp { From = bucket.Transform, To = underYellow, Duration = 1.6f });
        // The first pot is a sure target, because the controller always keeps at least one pot in
        // play.
        var potsHelp = stage.Add(new StylusClickHelp { ClickTransform = game.TargetVessels[0].Transform });
        // The order of these four hints matters: the first three take turns as GeneralSteps, and
        // the brown one must come fourth to have the index BrownStep, 3.
        stage.Help.Hint(HelpCarry).Does(helpCarry, static pen => pen.PerformDragAnimation())
            .TriggerConditions.Wire(chooser, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        stage.Help.Hint(HelpPaints).Does(paintsHelp, static help => help.PlayHelp())
            .TriggerConditions.Wire(chooser, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        stage.Help.Hint(HelpPots).Does(potsHelp, static pen => pen.PerformClickAnimation())
            .TriggerConditions.Wire(chooser, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        // Taps the same three paints as the second hint, which here is brown's whole recipe. It
        // comes up only while brown is the last empty pot, so never at scores of 2 or 3, where
        // brown does not play.
        stage.Help.Hint(LastIsBrown).Does(paintsHelp, static help => help.PlayHelp())
            .TriggerConditions.Wire(chooser, static (self, dto) => self.ShouldTriggerHelpStep(dto));
        // A child who has done nothing for 15 s is given the hint whose turn it is, which shows as well as says what to do, rather
        // than a line of its own; during the lesson the request it waits on is said again.
        stage.Help.WhenIdle();
    }

    private static MixingColorsDispenser AddDispenser(GameStage stage, MixingColorsColor color, Line hint, float x)
    {
        var holder = stage.World.Child($"Paint {color.Name}", new Vector2(x, TubeHeight));
        // The tube has its own object, so that the squeeze scales the picture and leaves the
        // nozzle and the lever as they are.
        var tube = holder.Child("Tube", default);
        tube.Picture(MixingColorsArt.Tube(color), width: 2.3f, order: 4);
        var hit = tube.HitBox(1.6f, 2.2f);
        tube.Add<TouchFeedback>();
        // Starts at the nozzle's height, 3.25 - 1.3 = 1.95. Dispense puts it back there for each
        // blob and shows it only while it falls.
        var drop = stage.World.Picture(MixingColorsArt.Drop(color), new Vector2(x, TubeHeight - 1.3f), width: 1, order: 12);
        drop.SceneObject.Inactive();
        // Hidden until paint misses; Dispense then moves it to the height where the blob landed.
        var splat = stage.World.Picture(MixingColorsArt.Splat(color), new Vector2(x, -2.9f), width: 1.4f, order: 1);
        splat.SceneObject.Inactive();
        var lever = SlotMachineLever.Add(stage, holder, new Vector2(1.45f, -1.3f));
        return holder.Add(new MixingColorsDispenser
        {
            Color = color,
            Lever = lever,
            Nozzle = holder.Child("Nozzle", new Vector2(0, -1.3f)).Transform,
            Tube = tube.Transform,
            Drop = drop,
            Splat = splat,
            Collider2D = hit,
            HintVoiceline = stage.VoicePlayer(hint),
        });
    }

    private static (MixingColorsDraggable Bucket, MixingColorsMixingVessel Mixture, Puppet Ava,
        Transform Opening) AddBucket(GameStage stage)
    {
        // Starts at its right limit, clear of every tube: the opening spans 3.85 to 5.35 and the
        // nearest nozzle is at 1.8, so a pull before any carrying lands on the grass.
        var root = stage.World.Child("Bucket", new Vector2(4.6f, BucketHeight));
        // Ava walks beside the bucket, her arm clear of it and her face of the lever pulled down beside the paint above it.
        var ava = stage.Character(Cast.Ava, new Vector2(7.6f, BucketHeight - 2.5f), height: 3.2f, order: 8);
        // As a child of the bucket she moves along with it and needs no code of her own to follow.
        ava.Transform.SetParent(root.Transform);
        // Holds the pictures apart from the root, so that the shake of a failed mix turns neither
        // the hit box nor the opening's ends.
        var face = root.Child("Face", default);
        face.Picture(MixingColorsArt.Bucket, width: 2.4f, order: 10);
        // The number of layers is also the bucket's capacity: three blobs are just enough for
        // brown, and a third blob that matches no empty pot makes the controller pour the mix
        // away.
        SpriteRenderer[] layers =
            [.. Enumerable.Range(0, 3).Select(index => face.Picture(MixingColorsArt.PaintLayer(index), width: 2.4f, order: 11 + index))];
        // The mixing vessel sets the layers only when its paint changes, so the empty bucket has
        // to be prepared here.
        foreach (var layer in layers)
            layer.Enabled = false;
        var hit = root.HitBox(2.4f, 2.4f);
        root.Add(new TouchFeedback { Face = face.Transform });
        var mixture = root.Add(new MixingColorsMixingVessel { ColorRenderers = layers, Face = face.Transform });
        // The opening's ends are children of the bucket and travel with it, while the movement
        // limits belong to the world and stay put.
        var bucket = root.Add(new MixingColorsDraggable
        {
            HelperAnimators = [ava.Animator],
            LeftBound = root.Child("Left", new Vector2(-0.75f, 0.4f)).Transform,
            RightBound = root.Child("Right", new Vector2(0.75f, 0.4f)).Transform,
            LeftMovementBound = stage.World.Child("Leftmost", new Vector2(-6.6f, BucketHeight)).Transform,
            RightMovementBound = stage.World.Child("Rightmost", new Vector2(4.6f, BucketHeight)).Transform,
            Collider = hit,
        });
        return (bucket, mixture, ava, root.Child("Opening", new Vector2(0, 0.4f)).Transform);
    }

    private static MixingColorsTargetVessel AddPot(GameStage stage, MixingColorsColor color, Line hint, int index)
    {
        // This X is only provisional: the controller spaces the pots around the middle when it
        // starts, once it knows how many play.
        var pot = stage.World.Child($"Pot {color.Name}", new Vector2(index * 3.4f, PotHeight));
        pot.Picture(MixingColorsArt.Pot(color), width: 2.4f, order: 5);
        // Drawn one order above the pot and hidden until the timeline below shows it.
        var fill = pot.Picture(MixingColorsArt.PotFill(color), width: 2.4f, order: 6).SceneObject.Inactive();
        var sparkle = pot.Effect(Effects.Magic(), new Vector2(0, 0.6f));
        // The paint, the pouring sound and the pot's bounce come first; the sparkle and the
        // collecting sound follow them, with 0.6 s of waiting at the end.
        var director = stage.Timeline($"Fill {color.Name}").Show(fill).Sound(Sounds.Pour)
            .Tween(pot.Transform, 0.6f, static (self, seconds) => self.PunchScale(new Vector3(0.15f, 0.15f, 0), seconds))
            .Then().Play(sparkle).Sound(Sounds.Collect).Wait(0.6f).Director;
        return pot.Add(new MixingColorsTargetVessel
        {
            TargetColor = color,
            Director = director,
            Collider2D = pot.HitBox(2.1f, 2.2f),
            HintVoiceline = stage.VoicePlayer(hint),
        });
    }
}
