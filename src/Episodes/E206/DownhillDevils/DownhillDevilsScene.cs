using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Timeline.Tween.Ease;
using static Korvani.Episodes.E206.DownhillDevils.DownhillDevilsArt;

namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>
/// Behind Zade's workshop a hill runs down to a meadow where skittles stand. The child taps one of three flags on the hill, and Zade's
/// wobbly jelly ball rolls down from there, slows down on the grass and stops: from higher up it rolls farther. A ball that reaches the
/// skittles knocks them over and wins the round; the skittles then stand farther or nearer. The rounds, the score and the win are kept
/// in the flow.
/// </summary>
public sealed class DownhillDevilsScene : MiniGameScene
{
    public const string PlayerTag = "Player";
    private const float BallRadius = 0.7f;
    private const int RingPoints = 10;
    private const float MeadowStart = -1.4f;
    private static readonly float[] FlagsX = [-4.3f, -6.6f, -9f];
    private static readonly Vector2[] SkittleOffsets = [new(-0.9f, 1.17f), new(0, 1.17f), new(0.9f, 1.17f)];

    /// <summary>Flowers, tufts and a tree on the hill and the meadow, below the ball's way.</summary>
    private static readonly GrassRow[] Grass =
    [
        new("mushroom", -9.4f, 0.4f, 0.7f), new("sunflower", -7.4f, -1.6f, 1.1f), new("tulip", -5.2f, -3.4f, 0.6f),
        new("herb", -3.2f, -4.7f, 0.9f),
        new("blossom", -0.6f, -5.2f, 0.6f), new("tulip", 2.4f, -4.9f, 0.6f), new("herb", 4.4f, -5.3f, 0.8f),
        new("deciduous-tree", -0.2f, -4.1f, 2.4f),
        new("four-leaf-clover", 5.5f, -5.4f, 0.6f),
    ];

    private readonly record struct GrassRow(string Stock, float X, float Y, float Width);

    public override Line Title => DownhillDevilsLines.Title;

    public override Sprite Thumbnail => DownhillDevilsArt.Thumbnail;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([DownhillDevilsLevels.Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 2061, IsBare = true });
        var surface = Spline.Through(Surface.Select(point => point.ToVector3()));

        var drag = new FloatVariable();
        var skittles = SkittleOffsets.Select((offset, index) => Skittle(stage, offset, index)).ToArray();
        var rolls = stage.Add(new DownhillDevilsRolls
        {
            BallTemplate = Ball(stage, drag), Skittles = skittles, Difficulty = stage.Difficulty,
        });
        foreach (var skittle in skittles)
            skittle.Get<ContactEvent>()!.OnContactEvent.Wire(rolls, static self => self.SkittleHit());
        Hill(stage, surface, rolls);

        var flags = FlagsX.Select((x, index) => Flag(stage, rolls, At(surface, x), index)).ToArray();
        // Zade watches from the grass in front, within the screen; the skittles of the farthest rounds stand before him. The tree stands
        // at the foot of the hill, where no skittles stand.
        var zade = stage.Character(Cast.Zade, new Vector2(7.8f, Ground - 1.15f), height: 2.4f, order: 4);

        var voice = stage.VoicePlayer();
        rolls.OnShort.Plays(voice, DownhillDevilsLines.Short);
        zade.DroopsAt(rolls.OnShort);
        zade.CheersAt(rolls.OnHit);
        rolls.OnRollStarted.Plays(stage.SoundPlayer(Sounds.Whoosh));
        foreach (var skittle in skittles)
            skittle.Get<ContactEvent>()!.OnContactEvent.Plays(stage.SoundPlayer(Sounds.Knock));

        var flow = Flow(stage, rolls);
        var help = stage.Add(new DownhillDevilsHelp { Rolls = rolls, Flags = flags, Press = stage.Add(new StylusClickHelp()) });

        stage.Tutorial.Starts(flow);
        stage.Tutorial.Await().Until(rolls.OnRoundOpened);
        stage.Tutorial.Say(DownhillDevilsLines.Greeting);
        stage.Tutorial.Ask(DownhillDevilsLines.Task).Does(help, static self => self.Show()).Until(rolls.OnRollStarted);

        stage.Help.Hint(DownhillDevilsLines.Task).When(help, static self => self.CanRoll).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>A round: the skittles stand up, balls roll until one hits, Zade is glad, and the point.</summary>
    private static GameFlow Flow(GameStage stage, DownhillDevilsRolls rolls)
    {
        var flow = stage.Flow();
        var round = new IntVariable();
        var loop = new ForFlow { Repetitions = DownhillDevilsLevels.Rounds, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Rounds", loop);

        loop.AddNewStep("Skittles up", new InstantGSC()).StepStarted.Wire(rolls, self => self.Open(round.RuntimeValue));
        var rolling = loop.AddNewStep("Roll", new SOEventListenerGSC());
        rolls.OnHit.Stops(rolling);
        var hit = loop.AddNewStep("Hit", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(DownhillDevilsLines.Hit),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = round
        });
        hit.StepStarted.Wire(rolls, static self => self.Close());
        hit.StepStarted.Plays(stage.SoundPlayer(Sounds.Applause));
        loop.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>The point of the hill's edge above a place along the ground.</summary>
    private static Vector2 At(Spline surface, float x) => surface.Sample(400).MinBy(point => MathF.Abs(point.X - x)).XY();

    private static void Hill(GameStage stage, Spline surface, DownhillDevilsRolls rolls)
    {
        var hill = stage.World.Child("Hill", Vector2.Zero);
        var edge = surface.Sample(120).Select(point => point.XY()).ToArray();
        Vector2[] outline = [.. edge, new(10.8f, -5.8f), new(-10.8f, -5.8f)];
        hill.Add(new SplineFill { Spline = Spline.Straight(outline, closed: true), Color = Palette.Green, SortingOrder = 1 });
        hill.Add(new SplineStroke { Spline = Spline.Straight(edge), Width = 0.22f, Color = Palette.Lime, SortingOrder = 2 });
        Vector2[] shade = [.. edge.Select(point => point - new Vector2(0, 1.1f)), new(10.8f, -5.8f), new(-10.8f, -5.8f)];
        hill.Add(new SplineFill { Spline = Spline.Straight(shade, closed: true), Color = Palette.Green.Shade(0.5f), SortingOrder = 2 });
        foreach (var (stock, x, y, width) in Grass)
            hill.Standing(stock, new Vector2(x, y), width, order: 3);
        hill.Add(new EdgeCollider { Points = [.. edge.Where(point => point.X <= MeadowStart)], Friction = 0.8f });
        var meadow = hill.Child("Meadow", Vector2.Zero);
        meadow.Add(new EdgeCollider { Points = [.. edge.Where(point => point.X >= MeadowStart - 0.2f)], Friction = 0.8f });
        meadow.Add(new ContactEvent { Tag = PlayerTag }).OnContactEvent.Wire(rolls, static self => self.OutOnTheMeadow());
        // The meadow ends in a fence just off the screen, so that no ball rolls away.
        hill.Add(new EdgeCollider { Points = [new(10.9f, Ground), new(10.9f, 6)] });
    }

    private static SceneObject Flag(GameStage stage, DownhillDevilsRolls rolls, Vector2 at, int index)
    {
        var flag = stage.World.Child($"Flag {index}", at);
        var look = flag.Picture(DownhillDevilsArt.Flag(index), width: 1.2f, order: 5);
        // The highest flag stands below the way back: its touch reaches no higher than the top of its pennant.
        flag.HitBox(1.4f, 2, new Vector2(0.3f, 0.9f));
        flag.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.Tap });
        var from = flag.Transform;
        flag.Add<Tappable>().OnTapped.Wire(rolls, self => self.Roll(from));
        return flag;
    }

    private static DownhillDevilsSkittle Skittle(GameStage stage, Vector2 offset, int index)
    {
        var pin = stage.World.Child($"Skittle {index}", new Vector2(offset.X, Ground + offset.Y));
        pin.Picture(DownhillDevilsArt.Skittle, width: 0.9f, order: 6);
        pin.Add(new BoxCollider { Size = new Vector2(0.75f, 2.25f), Friction = 0.6f });
        var body = pin.Add(new Body { Kind = BodyKind.Dynamic, Mass = 0.25f });
        pin.Tag = "Skittle";
        var contact = pin.Add(new ContactEvent { Tag = PlayerTag, Cooldown = 0.5f });
        var skittle = pin.Add(new DownhillDevilsSkittle { Body = body, Offset = offset, Ground = Ground });
        contact.OnContactEvent.Wire(skittle, static self => self.Topple());
        return skittle;
    }

    /// <summary>The ball: a rolling body, and a jelly look that follows it, an outline around a ring of points.</summary>
    private static SceneObject Ball(GameStage stage, FloatVariable drag)
    {
        var template = stage.Template("Ball");
        var roller = template.Child("Roller", Vector2.Zero);
        roller.Tag = PlayerTag;
        roller.Add(new CircleCollider { Radius = BallRadius, Friction = 0.9f, Bounciness = 0.1f });
        var body = roller.Add(new Body { Kind = BodyKind.Dynamic, Mass = 1, Damping = 0.05f });
        var slowing = roller.Add(new DownhillDevilsBallBehaviour
        {
            Rigidbody = body, TimeToSlowDownSeconds = 0.2f, SlowDownPeriodLength = 2, Ease = new EaseParameter(Easing.Linear),
            SlowDownTargetDrag = 5, OriginalLinearDrag = drag,
        });
        // It starts slowing down once it is out on the meadow, so that a ball from higher up, faster there, rolls farther.
        slowing.Enabled = false;

        var look = template.Child("Jelly", Vector2.Zero);
        var points = Enumerable.Range(0, RingPoints).Select(k =>
        {
            var angle = MathF.Tau * k / RingPoints;
            var point = look.Child($"Point {k}", new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (BallRadius - 0.12f));
            point.Add(new CircleCollider { Radius = 0.12f, IsTrigger = true });
            point.Layer = Layers.IgnoreRays;
            return point.Transform;
        }).ToArray();
        var outline = Spline.Through(points.Select(point => point.LocalPosition), closed: true);
        look.Add(new SplineFill { Spline = outline, Color = Palette.Purple, SortingOrder = 8 });
        look.Picture(DownhillDevilsArt.Eyes, new Vector2(0.07f, 0.16f), width: 1, order: 9);
        look.Add(new SpriteShapeSoftBody { SpriteShapeController = outline, Points = points });
        look.Add(new DownhillDevilsJelly { Ball = roller.Transform, Points = points });
        template.Add(new DownhillDevilsBall { Body = body, Behaviour = slowing, Look = look, Radius = BallRadius });
        return template;
    }
}
