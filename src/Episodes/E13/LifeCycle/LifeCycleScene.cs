/*
 * Builds the pond game and hands its parts to LifeCycleGame, which runs the play. Build lays out
 * scenery and algae first, then the bass, the tadpole, and the frog with its tongue and fly,
 * because the game takes these as ready objects. AddTadpole gives back the movement, the looks and
 * the animator, which the game steers separately. The tutorial and the help come last: they call
 * the game and listen to its events, so it has to exist by then.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;

namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>
/// A forest pond seen from the side, with a current flowing to the left: the child's held finger leads a tadpole to the algae, and as
/// it eats it grows legs and loses its tail, until it is a frog that catches a fly from a lily pad. The frog's class goes into the
/// travel guide.
/// </summary>
public sealed class LifeCycleScene : MiniGameScene
{
    /// <summary>
    /// The base of the drawing order, lowest to highest: algae 8, lily pad 10, frog 11, bass and
    /// tongue 12, fly 13, tadpole 14, reeds 16. The tadpole thus passes in front of the bass and
    /// behind the reeds.
    /// </summary>
    private const int Order = 10;
    private static readonly Vector2 Start = new(-5.6f, -1.8f);
    private static readonly Vector2 PadAt = new(0.6f, 4.4f);

    /// <summary>Where algae grow, spread over the pond, clear of the reeds and of the lily pad.</summary>
    private static readonly Vector2[] AlgaeSpots =
        [new(-3.8f, -3.6f), new(-1, 1.4f), new(1.4f, -3.8f), new(3.6f, 0.6f), new(6.4f, -3.4f), new(6.8f, 2.2f), new(-4.6f, 1.8f)];

    public override Line Title => LifeCycleLines.Title;

    public override Sprite Thumbnail => LifeCycleArt.Thumbnail;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [6, 8, 10];

    protected override void Build(GameStage stage)
    {
        // Bare of the sea's coral and shell: this is a pond, with reeds at both its sides.
        stage.Backdrop(Backdrops.UnderWater with { Seed = 13, IsBare = true });
        foreach (var (at, index) in new Vector2[] { new(4, 2.8f), new(-2, -0.8f), new(6, -1.6f), new(-5.5f, 3.2f) }
            .Select((at, index) => (at, index)))
            stage.World.Picture(LifeCycleArt.Current, at, width: 2, order: 2, name: $"Current {index}");
        stage.World.Picture(LifeCycleArt.Reeds, new Vector2(-7.8f, -5.4f), width: 3, order: Order + 6);
        stage.World.Picture(LifeCycleArt.Reeds, new Vector2(8.7f, -5.5f), width: 2.5f, order: Order + 6).FlipX = true;
        // ToArray builds the pictures once; a lazy query would add new ones each time it was read.
        // The game and the spawner below are given this same array, so both work on the same
        // objects.
        var algae = AlgaeSpots.Select((at, index) => stage.World.Picture(LifeCycleArt.Alga, at - new Vector2(0, 0.8f), width: 1.3f,
            order: Order - 2, name: $"Alga {index}").SceneObject).ToArray();

        // The bass gets this box as its bounds. It is centred at y -0.7 and measures 23.5 by 5.6,
        // so it spans x from -11.75 to 11.75 and y from -3.5 to 2.1. The bass starts at x 12, just
        // beyond the right edge.
        var pond = stage.World.Child("Pond", new Vector2(0, -0.7f));
        pond.Tag = InputService.IgnoreTag;
        var bounds = pond.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(23.5f, 5.6f) });
        var bass = stage.World.Child("Big fish", new Vector2(12, 0));
        bass.Picture(LifeCycleArt.Bass, width: 3, order: Order + 2);
        var swimmer = bass.Add(new LifeCycleBassBehaviour { BoundsCollider = bounds, SwimmingSpeed = 2.2f });

        var (tadpole, looks, animator) = AddTadpole(stage);
        var growing = tadpole.SceneObject.Add(new LifeCycleGrowing { GrowingFactor = 0.1f, TargetScale = Vector3.One });

        stage.World.Picture(LifeCycleArt.LilyPad, PadAt, width: 3.4f, order: Order);
        var frog = stage.World.Child("Frog", PadAt + new Vector2(0, 0.1f));
        frog.Picture(LifeCycleArt.Frog, width: 1.8f, order: Order + 1);
        // The tongue's root lies at (0.6, 5.2) and the fly at (3.2, 5), so
        // LifeCycleTongueAnimation stretches the tongue to about 2.61 units. Moving either one
        // needs no other change, as length and angle are measured at each catch.
        var tongue = frog.Child("Tongue", new Vector2(0, 0.7f));
        tongue.Picture(LifeCycleArt.Tongue, width: 0.24f, order: Order + 2);
        var fly = stage.World.Child("Fly", PadAt + new Vector2(2.6f, 0.6f));
        fly.Picture(LifeCycleArt.Fly, width: 1, order: Order + 3);
        // Hidden until CatchAsync shows it, and hidden again by that method once it is pulled
        // back.
        tongue.SetActive(false);

        var game = stage.Add(new LifeCycleGame
        {
            Tadpole = tadpole,
            Growing = growing,
            Stages = looks,
            StageLines = [stage.VoicePlayer(LifeCycleLines.BackLegs), stage.VoicePlayer(LifeCycleLines.FrontLegs),
                stage.VoicePlayer(LifeCycleLines.Froglet)],
            Algae = algae,
            Spawner = stage.Add(new LifeCycleAlgaeSpawner { AlgaeContainer = algae }),
            Bass = swimmer,
            Tongue = frog.Add(new LifeCycleTongueAnimation { TongueTransform = tongue.Transform, FlyTransform = fly.Transform }),
            Frog = frog,
            TadpoleAnimator = animator,
            EatSound = stage.SoundPlayer(Sounds.Munch),
            FishWarning = stage.VoicePlayer(LifeCycleLines.BigFish),
            FleeSound = stage.SoundPlayer(Sounds.Splash),
            Outro = stage.Timeline("Frog").Sound(Animals.Frog.AnimalSound).Sound(Sounds.Fanfare).Say(LifeCycleLines.Frog).Director,
        });
        // Without a travel guide the game is played just the same, and winning unlocks nothing.
        if (TravelGuideScene.Of(this) is { } guide)
            game.OnWon.Wire(guide, static self => self.UnlockAnimalClass(Animals.Frog));

        // The pen follows this transform, so moving it aims the pen. Until an alga is found it
        // stays 2.5 units to the right of the tadpole's start.
        var ahead = stage.World.Child("Towards the alga", Start + new Vector2(2.5f, 0)).Transform;
        var pen = stage.Add(new StylusClickHelp { ClickTransform = ahead });
        // The target is moved before the animation begins, so that the pen shows the alga nearest
        // at that moment.
        void Point(LifeCycleGame g)
        {
            if (g.NearestAlga is { } alga)
                ahead.Position = alga.Transform.Position;
            pen.PerformClickAndHoldAnimation();
        }

        stage.Tutorial.Say(LifeCycleLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Ask(LifeCycleLines.Task).Does(game, Point).Until(game.OnEaten).HeardWhole();
        // The hint is held back unless the tadpole is swimming, as leading it to algae means
        // nothing at other times.
        stage.Help.Hint(LifeCycleLines.Algae).When(game, static g => g.IsSwimming).Does(game, Point);
        stage.Help.WhenIdle();
    }

    /// <summary>The tadpole in the reeds: all its looks, of which one shows at a time; it swims after the finger, against a
    /// current to the left.</summary>
    private static (LifeCycleTadpoleMovement Movement, IReadOnlyList<SceneObject> Looks, Animator Animator) AddTadpole(GameStage stage)
    {
        var root = stage.World.Child("Tadpole", Start);
        // The sign of the x scale also carries the facing, which LifeCycleTadpoleMovement reads to
        // tell whether the tadpole swims into the current. Code that resizes the root has to
        // respect that sign.
        root.Transform.LocalScale = new Vector3(0.65f, 0.65f, 1);
        root.Add(new SortingGroup { SortingOrder = Order + 4 });
        var figure = root.Child("Figure");
        var looks = LifeCycleArt.Stages.Select((sprite, index) => figure.Picture(sprite, width: 3.6f, name: $"Stage {index}").SceneObject)
            .ToArray();
        var animator = root.Add(new Animator { Controller = PuppetMoves.PictureGraph() });
        // With these speeds and a current of -1, a target straight to the left gives 6 units a
        // second, one straight above gives 4.1, and one straight to the right gives 2.2.
        var movement = root.Add(new LifeCycleTadpoleMovement
        {
            MinMaxSpeed = new Vector2(2.2f, 6),
            MovementDirection = new Vector3(-1, 0, 0),
            IsFacingRightByDefault = true,
            FlipScale = true,
            HasHorizontalLimit = true,
            LeftLimit = -8.6f,
            RightLimit = 8.6f,
            RotationClampValue = 20,
        });
        // The movement raises one of these two events when it starts as well as after a turn, so
        // both are wired here, before it runs. It starts with a positive x scale, hence with the
        // walking move on.
        movement.OnSwimmingAgainstCurrent.Wire(animator, static a => a.SetBool(PuppetMoves.Walking, true));
        movement.OnNotSwimmingAgainstCurrent.Wire(animator, static a => a.SetBool(PuppetMoves.Walking, false));
        return (movement, looks, animator);
    }
}
