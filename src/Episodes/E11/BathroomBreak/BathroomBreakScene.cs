using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>
/// Tinky's bathroom after the bath: soap bubbles cling to the tiles left and right of a hand bellows hanging on the wall. The child
/// rubs the bellows, which pumps and blows away from the finger, and blows every bubble off the tiles.
/// </summary>
public sealed class BathroomBreakScene : MiniGameScene
{
    private const float SideOfTheMiddle = 0.9f;
    /// <summary>Above the towel rail, so that the nozzle blows clear of the towel.</summary>
    private static readonly Vector2 BellowsAt = new(0, 1.9f);

    /// <summary>Bubbles a difficulty: two, three and four on each side.</summary>
    private static readonly int[] BubbleCounts = [4, 6, 8];

    /// <summary>Where the bubbles cling, and how big they are, left and right in turn, all within the bellows' reach.</summary>
    private static readonly BubbleRow[] Bubbles =
    [
        new(new(-5.6f, 3.4f), 1.6f), new(new(6.2f, 0.9f), 1.7f), new(new(-5.4f, -0.7f), 1.5f), new(new(4.4f, 2.5f), 1.4f),
        new(new(-4.6f, 1.6f), 1.2f), new(new(6.8f, -1.1f), 1.5f), new(new(-7.7f, 0.4f), 1.3f), new(new(4.8f, -0.4f), 1.2f),
    ];

    private readonly record struct BubbleRow(Vector2 At, float Width);

    public override Line Title => BathroomBreakLines.Title;

    public override Sprite Thumbnail => BathroomBreakArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Bathroom with { Seed = 23 });
        var tinky = stage.Character(Cast.Tinky, new Vector2(-2.4f, -4.4f), height: 2.6f, order: 30);
        var bubbles = Bubbles.Select((bubble, index) => Bubble(stage, bubble.At, bubble.Width, index)).ToArray();
        var (blower, middle) = AddBellows(stage, bubbles);
        var game = stage.Add(new BathroomBreakController
        {
            Blower = blower,
            AllBubbles = bubbles,
            Difficulty = stage.Difficulty,
            BubbleCounts = BubbleCounts,
            PopSound = stage.SoundPlayer(Sounds.Pop),
            Praise = stage.VoicePlayer([.. BathroomBreakLines.Praise]),
            Outro = stage.Timeline("Clean").Sound(Sounds.Fanfare).Say(BathroomBreakLines.Clean).Director,
        });

        tinky.CheersAt(game.OnBubbleFreed);
        var side = middle.SceneObject.Child("Rub here").Transform;
        var rub = stage.Add(new StylusRotateHelp { Center = side, Radius = 0.35f, RotationAmount = 1080, DurationPerFullCircle = 0.7f });
        void Demonstrate(BathroomBreakController g)
        {
            // A finger on one side blows to the other, towards the bubbles that are left.
            var leftOnes = g.Clinging.Any(bubble => bubble.Transform.Position.X < middle.Position.X);
            side.LocalPosition = new Vector3(leftOnes ? SideOfTheMiddle : -SideOfTheMiddle, 0, 0);
            rub.PerformRotationAnimation();
        }

        stage.Tutorial.Say(BathroomBreakLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Ask(BathroomBreakLines.Task).Does(game, Demonstrate).Until(game.OnBubbleFreed);
        stage.Help.Hint(BathroomBreakLines.OtherSide)
            .When(game, static g => g.Freed > 0 && g.Clinging.Select(bubble => bubble.Transform.Position.X < 0).Distinct().Count() == 1)
            .Does(game, Demonstrate);
        stage.Help.Hint(BathroomBreakLines.Task).Does(game, Demonstrate);
        stage.Help.WhenIdle();
    }

    private static E11WindReceiver Bubble(GameStage stage, Vector2 at, float width, int index)
    {
        var bubble = stage.World.Child($"Bubble {index}", at);
        bubble.Picture(BathroomBreakArt.Bubble, width: width, order: 10 + index);
        bubble.Add(new CircleCollider { Radius = width / 2, IsTrigger = true });
        bubble.Add(new Body { GravityScale = 0, Damping = 1.5f });
        bubble.Add(new SpringJoint { Distance = 0, Frequency = 1.2f, DampingRatio = 0.6f, BreakForce = 12 });
        return bubble.Add(new E11WindReceiver());
    }

    private static (E11BathroomBreakBlower Blower, Transform Middle) AddBellows(GameStage stage, IReadOnlyList<E11WindReceiver> bubbles)
    {
        var bellows = stage.World.Child("Bellows", BellowsAt);
        var look = bellows.Child("Bellows look");
        look.Picture(BathroomBreakArt.Bellows, width: 4, order: 20, name: "Facing right");
        look.Picture(BathroomBreakArt.BellowsLeft, width: 4, order: 20, name: "Facing left").SceneObject.SetActive(false);
        // Over the upper handle, which is at the back: on the left while it blows right, on the right while it blows left.
        bellows.Picture(BathroomBreakArt.Hook, new Vector2(-1.62f, 1.3f), width: 0.6f, order: 18, name: "Hook right");
        bellows.Picture(BathroomBreakArt.Hook, new Vector2(1.42f, 1.3f), width: 0.6f, order: 18, name: "Hook left")
            .SceneObject.SetActive(false);
        var left = Wind(bellows, bubbles, "Left wind", new Vector2(-2, 0.1f), 180);
        var right = Wind(bellows, bubbles, "Right wind", new Vector2(2, 0.1f), 0);
        var animator = bellows.Add(new Animator
        {
            Controller = new AnimatorGraph().State("Off")
                .WhileBool(E11BathroomBreakBlower.BlowRight, new MotionClip("Blowing right", 0.2f, static (pose, t) =>
                {
                    pose["Bellows look"].Turn(2 * Waves.Swing(t));
                    pose["Right wind"].Show();
                }).Looping())
                .WhileBool(E11BathroomBreakBlower.BlowLeft, new MotionClip("Blowing left", 0.2f, static (pose, t) =>
                {
                    pose["Bellows look"].Turn(2 * Waves.Swing(t));
                    pose["Facing right"].Show(false);
                    pose["Facing left"].Show();
                    pose["Hook right"].Show(false);
                    pose["Hook left"].Show();
                    pose["Left wind"].Show();
                }).Looping()),
        });
        left.SetActive(false);
        right.SetActive(false);

        var area = bellows.HitCircle(1.5f);
        var shake = bellows.Add(new Shakeable { Collider = area, GestureMinDurationInSeconds = 1 });
        bellows.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.Click });
        var whoosh = stage.SoundPlayer(Sounds.LongWhoosh);
        shake.OnStartedShaking.Plays(whoosh);
        var blower = bellows.Add(new E11BathroomBreakBlower { Shakeable = shake, Center = bellows.Transform, Animator = animator });
        return (blower, bellows.Transform);
    }

    /// <summary>The air out of the nozzle, and what it pushes: on while the bellows blows that way.</summary>
    private static SceneObject Wind(SceneObject bellows, IReadOnlyList<E11WindReceiver> bubbles, string name, Vector2 at, float turn)
    {
        var wind = bellows.Child(name, at);
        wind.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        wind.Picture(BathroomBreakArt.Air, width: 3.4f, order: 19);
        wind.Add(new E11WindEmitter
        {
            WindReceivers = bubbles,
            WindForceDistanceFallOff = Curve.Straight((0, 34), (5, 22), (9, 12), (13, 0)),
            WindForceAngleFallOff = Curve.Straight((0, 1), (35, 0.85f), (70, 0.2f), (90, 0), (180, 0)),
        });
        return wind;
    }
}
