using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>
/// Leo stands on the town square while bubbles of internet content float towards him: bright ones with hearts, songs and pictures, and
/// dark, spiky ones with mean faces, bugs and scary things. The child drags Leo's shield round to the spiky ones so that they bounce
/// away, and lets the bright ones through; each bright one fills Leo's heart meter, each spiky one that gets through empties it by
/// half as much. A full heart wins. The heart fills only while the child keeps guarding, so a child who stops never wins.
/// </summary>
public sealed class InternetForceScene : MiniGameScene
{
    public const string EdgeTag = "Obstacle";
    public const string ShieldTag = "Player";
    public const string LeoTag = "Target";
    private const string ContentTag = "Content";
    public const float ShieldRadius = 3.2f;
    private const int ContentOrder = 20;
    private const int ShieldOrder = 40;

    /// <summary>Leo's middle is the world's middle, so the finger's place on the screen is also its place from Leo.</summary>
    private static readonly Vector2 LeoAt = Vector2.Zero;

    /// <summary>
    /// Where pieces come from: the left and right sides below the corner buttons, and the sky between the meter's ends and the buttons,
    /// narrower on the right, where the pen's film stands beside the help.
    /// </summary>
    private static readonly Rect[] SpawnAreas =
    [
        Rect.FromMinMax(new(-9.2f, -2.6f), new(-8.6f, 2.7f)),
        Rect.FromMinMax(new(8.6f, -2.6f), new(9.2f, 2.7f)),
        Rect.FromMinMax(new(-7f, 3.5f), new(-5.4f, 3.9f)),
        Rect.FromMinMax(new(5.3f, 3.5f), new(5.8f, 3.9f)),
    ];

    private static readonly ContentRow[] Contents =
    [
        new("red-heart", true), new("musical-notes", true), new("framed-picture", true), new("books", true), new("artist-palette", true),
        new("angry-face", false), new("face-with-symbols-on-mouth", false), new("bug", false), new("ghost", false),
        new("money-with-wings", false),
    ];

    private readonly record struct ContentRow(string Picture, bool IsKind);

    /// <summary>Easy, Medium, Pro.</summary>
    private static readonly InternetForceLevel.Settings[] Levels =
    [
        new(UnkindChance: 0.7f, Speed: 1.5f, SpawnSeconds: 2.4f, BounceLimit: 1, PiecesBounceOffEachOther: false, MostInFlight: 2),
        new(UnkindChance: 0.7f, Speed: 1.8f, SpawnSeconds: 2.2f, BounceLimit: 2, PiecesBounceOffEachOther: false, MostInFlight: 3),
        new(UnkindChance: 0.7f, Speed: 2.1f, SpawnSeconds: 1.9f, BounceLimit: 2, PiecesBounceOffEachOther: true, MostInFlight: 3),
    ];

    public override Line Title => InternetForceLines.Title;

    public override Sprite Thumbnail => InternetForceArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    /// <summary>What each bright piece adds to the heart meter, which is full at 1.</summary>
    public static float GoalChange => 0.25f;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 2016 });
        var level = new InternetForceLevel { Difficulty = stage.Difficulty, Levels = Levels };
        var goal = new FloatVariable();
        var (leo, puppet, shield) = AddLeo(stage);
        var events = new Happenings();
        var templates = stage.Template("Contents");
        var target = new TransformVariable { PresetValue = leo.Transform };
        var heart = stage.Add(new InternetForceHeart
        {
            Leo = leo, KindChange = new FloatVariable { PresetValue = GoalChange },
            Change = GoalChange
        });
        var unkindChange = new FloatVariable { PresetValue = GoalChange };
        var contents = Contents.Select((content, index) =>
        {
            var settings = (Goal: goal, level.Speed, Change: content.IsKind ? heart.KindChange : unkindChange, Target: target,
                Bounce: level.PiecesBounceOffEachOther);
            return AddContent(templates, content.Picture, content.IsKind, settings, events);
        }).ToArray();
        level.Contents = contents;
        stage.Add(level);
        var game = stage.Add(new InternetForceController
        {
            PossibleContents = contents,
            NegativeContentSpawnPossibility = new FloatVariable { PresetValue = 1 },
            ContentParent = stage.World.Child("Internet", Vector2.Zero).Transform,
        });
        AddEdges(stage);
        var spawnPoints = SpawnAreas.Select((area, index) => AddSpawnPoint(stage, area, index)).ToArray();
        AddMeter(stage, goal);
        React(stage, puppet, events);
        events.KindArrived.Wire(heart, static self => self.OnKindArrived());

        var flow = Flow(stage, game, spawnPoints, goal, level, events, puppet);
        var help = stage.Add(new InternetForceHelp
        {
            Leo = leo, ShieldFace = shield,
            Pen = stage.Add(new StylusDragHelp { Duration = 1.2f })
        });
        stage.Tutorial.Say(InternetForceLines.Greeting);
        stage.Tutorial.Starts(flow);
        stage.Tutorial.Ask(InternetForceLines.ShieldTask).Does(help, static self => self.ShowShield()).Until(events.Blocked).HeardWhole();
        stage.Help.Hint(InternetForceLines.ShieldTask).Does(help, static self => self.ShowShield());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// First one spiky piece, sent again until the shield has bounced one away; then pieces come on the level's beat until the heart
    /// meter is full; then Leo says what he has learnt, and the game is won.
    /// </summary>
    private static GameFlow Flow(GameStage stage, InternetForceController game, Collider[] spawnPoints, FloatVariable goal,
        InternetForceLevel level, Happenings events, Puppet leo)
    {
        var chance = game.NegativeContentSpawnPossibility;
        var flow = stage.Flow();
        var practice = flow.AddNewStep("First spiky piece", new SOEventListenerGSC());
        var from = spawnPoints[1];
        practice.StepStarted.Wire(chance, static value => value.RuntimeValue = 1);
        practice.StepStarted.Wire(game, self => self.SpawnContent(from));
        events.UnkindArrived.Wire(practice, step =>
        {
            if (step.StepActive)
                game.SpawnContent(from);
        });
        events.Blocked.Stops(practice);

        var play = flow.AddNewStep("Fill the heart", new SOEventListenerGSC());
        var timer = play.SceneObject.Add(new TimerEvent { MaxDuration = level.SpawnSeconds, AutoResetOnReach = true });
        timer.OnTimeReached.Wire(game, self =>
        {
            if (InFlight(self) < level.MostInFlight.RuntimeValue)
                self.SpawnContent(Rng.Pick(spawnPoints));
        });
        play.StepStarted.Wire(goal, static value => value.RuntimeValue = 0);

        // The meter shows the goal as it is: a spiky piece takes off what is there, and an empty heart owes nothing.
        events.UnkindArrived.Wire(goal, static value => value.RuntimeValue = MathF.Max(0, value.RuntimeValue));
        play.StepStarted.Wire(chance, value => value.RuntimeValue = level.UnkindChance.RuntimeValue);
        play.StepStarted.Wire(timer, static self => self.SetIsRunning(true));
        play.StepFinished.Wire(timer, static self => self.SetIsRunning(false));
        play.StepStarted.SaysAfterWhatIsSaid(stage.VoicePlayer(InternetForceLines.FillTheHeart));
        var full = play.SceneObject.Child("Heart is full").Add(new FloatConditionEvent
        {
            VariableToObserve = goal, ComparisonValue = 1, NumberOperator = ConditionalNumberOperator.GREATEREQUAL, Treshold = 0,
        });
        full.ConditionTrueEvent.Stops(play);

        var cheer = flow.AddNewStep("Full", new AudioGSC { AudioPlayer = stage.VoicePlayer(InternetForceLines.Full) });
        cheer.StepStarted.Wire(game.ContentParent!, static internet =>
        {
            foreach (var piece in internet.SceneObject.GetAllInChildren<InternetForceContent>())
                piece.Despawn(fromBounce: true);
        });
        leo.CheersAt(cheer.StepStarted);
        cheer.StepStarted.Plays(stage.SoundPlayer(Sounds.Fanfare));
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    private static int InFlight(InternetForceController game) =>
        game.ContentParent!.SceneObject.GetAllInChildren<InternetForceContent>().Count(static piece => !piece.IsDespawned);

    private static (InternetForceLeo Leo, Puppet Puppet, Transform ShieldFace) AddLeo(GameStage stage)
    {
        var middle = stage.World.Child("Leo", LeoAt);
        middle.Tag = LeoTag;
        middle.Layer = Layers.IgnoreRays;
        middle.HitCircle(1.2f, new Vector2(0, -0.3f));
        stage.World.Picture(InternetForceArt.Platform, LeoAt + new Vector2(0, -2.2f), width: 3.6f, order: 2);
        var puppet = stage.Character(Cast.Leo, LeoAt + new Vector2(0, -1.95f), height: 3.4f, order: 5);

        var pivot = middle.Child("Shield pivot", Vector2.Zero);
        var face = pivot.Child("Shield", new Vector2(0, ShieldRadius));
        face.Tag = ShieldTag;
        face.Picture(InternetForceArt.Shield, new Vector2(0, -0.25f), width: 4.4f, order: ShieldOrder);
        face.HitBox(3.6f, 1.1f, new Vector2(0, -0.1f));
        var drag = face.Add(new DraggableEventProvider());
        face.Add(new TouchFeedback { Sound = Sounds.Whoosh });
        var leo = middle.Add(new InternetForceLeo { Shield = pivot.Transform });
        drag.OnDragPosition.Wire(leo, static (self, at) => self.OnShieldDrag(at));
        return (leo, puppet, face.Transform);
    }

    private static InternetForceContent AddContent(SceneObject templates, string picture, bool isKind,
        (FloatVariable Goal, FloatVariable Speed, FloatVariable Change, TransformVariable Target, BoolVariable Bounce) settings,
            Happenings events)
    {
        var piece = templates.Child($"{(isKind ? "Kind" : "Unkind")} {picture}", Vector2.Zero);
        piece.Layer = Layers.IgnoreRays;
        var face = piece.Child("Face", Vector2.Zero);
        face.Picture(isKind ? InternetForceArt.KindBubble : InternetForceArt.UnkindBubble, width: 1.7f, order: ContentOrder);
        face.Picture(picture, width: 0.95f, order: ContentOrder + 1);
        var collider = piece.HitCircle(0.7f);
        var content = piece.Add(new InternetForceContent
        {
            Goal = settings.Goal, Speed = settings.Speed, GoalChange = settings.Change, Target = settings.Target,
            BounceFromContent = settings.Bounce,
            BounceFromContentTag = ContentTag, TargetOffset = 0.35f, IsPositive = isKind,
            XRange = new(-11, 11), YRange = new(-6.8f, 6.8f),
        });
        collider.OnTriggerEntered.Wire(content, static (self, other) => Touch(self, other));
        content.DespawnEvent.Wire(collider, static body => body.Enabled = false);
        content.DespawnEvent.Wire(face.Transform, static at => at.TweenScale(Vector3.Zero, 0.35f).WithEase(Easing.InBack)
            .WaitAsync(at.Lifetime, TweenCancel.Kill).Forget());
        content.DespawnEvent.Wire(piece, static self => self.Destroy(0.4f));
        content.NeutralEvent.Plays(piece.Child("Puff", Vector2.Zero).Add(Effects.Puff()));
        content.CorrectEvent.Plays(piece.Child("Hearts", Vector2.Zero).Add(Effects.Hearts()));
        content.WrongEvent.Plays(piece.Child("Chaos", Vector2.Zero).Add(Effects.Chaos()));
        content.NegativeContentBounceEvent.Punches(face.Transform, new Vector3(0.3f, 0.3f, 0), 0.3f);
        content.NegativeContentBounceEvent.Raises(events.Blocked);
        content.PositiveContentBounceEvent.Raises(events.KindBounced);
        content.CorrectEvent.Raises(events.KindArrived);
        content.WrongEvent.Raises(events.UnkindArrived);
        return content;
    }

    /// <summary>What a piece does when it meets something: an edge, the shield, Leo, or another piece.</summary>
    private static void Touch(InternetForceContent piece, Collider other)
    {
        if (piece.IsDespawned)
            return;

        switch (other.SceneObject.Tag)
        {
            case EdgeTag:
                piece.BounceEdge(other);
                break;
            case ShieldTag:
                piece.BounceShield(other);
                break;
            case LeoTag:
                piece.Despawn(fromBounce: false);
                break;
            case var tag when tag == piece.BounceFromContentTag && piece.BounceFromContent.RuntimeValue:
                piece.BounceContent(other);
                break;
        }
    }

    /// <summary>The screen's four edges, just inside the view, which pieces bounce off.</summary>
    private static void AddEdges(GameStage stage)
    {
        (Vector2 At, Vector2 Size)[] edges = [(new(-10.6f, 0), new(1.2f, 14)), (new(10.6f, 0), new(1.2f, 14)),
            (new(0, 6.2f), new(24, 1.2f)), (new(0, -6.2f), new(24, 1.2f))];
        foreach (var (index, (at, size)) in edges.Index())
        {
            var edge = stage.World.Child($"Edge {index}", at);
            edge.Tag = EdgeTag;
            edge.Layer = Layers.IgnoreRays;
            edge.HitBox(size.X, size.Y);
        }
    }

    private static Collider AddSpawnPoint(GameStage stage, Rect area, int index)
    {
        var point = stage.World.Child($"Spawn {index}", area.Center);
        point.Layer = Layers.IgnoreRays;
        return point.HitBox(area.Width, area.Height);
    }

    private static void AddMeter(GameStage stage, FloatVariable goal)
    {
        var meter = stage.World.Child("Heart meter", new Vector2(-0.4f, 4.7f));
        meter.Picture(InternetForceArt.MeterTrack, width: 7.4f, order: 50);
        var fill = meter.Child("Fill", new Vector2(-3.35f, 0));
        fill.Picture(InternetForceArt.MeterFill, width: 6.7f, order: 51);
        var heart = meter.Child("Heart", new Vector2(4.1f, 0));
        heart.Picture("red-heart", width: 1.5f, order: 52);
        meter.Add(new InternetForceMeter { Goal = goal, Fill = fill.Transform, Heart = heart.Transform });
    }

    /// <summary>Motion and sound for every meeting, and a word from Leo now and then.</summary>
    private static void React(GameStage stage, Puppet leo, Happenings events)
    {
        var voices = stage.Add(new InternetForceVoices
        {
            Blocked = stage.VoicePlayer(InternetForceLines.Blocked),
            KindBounced = stage.VoicePlayer(InternetForceLines.KindBounced),
            UnkindArrived = stage.VoicePlayer(InternetForceLines.UnkindArrived),
            KindArrived = stage.VoicePlayer(InternetForceLines.KindArrived),
        });
        events.Blocked.Plays(stage.SoundPlayer(Sounds.Bounce));
        leo.CheersAt(events.Blocked);
        events.Blocked.Wire(voices, static self => self.OnBlocked());
        events.KindBounced.Plays(stage.SoundPlayer(Sounds.Wobble));
        events.KindBounced.Wire(voices, static self => self.OnKindBounced());
        // A kind piece bounced away is a wrong choice; a spiky one that gets past the shield is a miss of the game's pace, not a choice.
        events.KindBounced.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        events.UnkindArrived.Plays(stage.SoundPlayer(Sounds.Negative));
        leo.DroopsAt(events.UnkindArrived);
        events.UnkindArrived.Wire(voices, static self => self.OnUnkindArrived());
        events.KindArrived.Plays(stage.SoundPlayer(Sounds.Collect));
        leo.CheersAt(events.KindArrived);
        events.KindArrived.Wire(voices, static self => self.OnKindArrived());
    }

    /// <summary>What happens to any piece, gathered for the reactions, the tutorial and the flow.</summary>
    private sealed class Happenings
    {
        public KorEvent Blocked { get; } = new();
        public KorEvent KindBounced { get; } = new();
        public KorEvent KindArrived { get; } = new();
        public KorEvent UnkindArrived { get; } = new();
    }
}
