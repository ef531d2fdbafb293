/*
 * Builds the whole football game in Build: pitch, edges, goal, ball, formations, controls, sounds,
 * flow and help. The parts meet through shared values: the aiming controller and players get the
 * same shoot event, and the ball reads the aim when that event is heard. The ball then reports
 * goals, passes and outs through its events, which drive voices, the tutorial and the flow. Flow
 * loops over play, cheer and next formation until enough goals are counted. The tags Target, Enemy
 * and Obstacle set here are the strings the ball tests on contact.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using static Korvani.Episodes.E202.TeamplayTactics.TeamplayTacticsArt;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>
/// Football on the meadow: the child's team stands on yellow circles, the other team on purple ones, and a goal waits on the right.
/// The child presses on the friend with the ball, drags to aim and lets go to kick, passing from friend to friend round the other
/// team until the way to the goal is free. Each goal brings another formation.
/// </summary>
public sealed class TeamplayTacticsScene : MiniGameScene
{
    /// <summary>
    /// With the ball's radius of 0.3, contact comes at 0.85 + 0.3 = 1.15 between middles. The
    /// help's Clearance of 1.5 must stay above that, or it would suggest kicks that hit a player.
    /// </summary>
    private const float PlayerRadius = 0.85f;
    private const float BallWidth = 0.6f;
    private const float PitchY = -0.78f;
    /// <summary>In the goal area on the right, where the pitch's lines put it.</summary>
    private static readonly Vector2 GoalAt = new(PitchWidth * 0.435f, PitchY - 0.25f);
    /// <summary>
    /// Goals needed to win, picked by difficulty. With three formations, 3 goals play each one
    /// once, while 5 begin the shuffled list again and replay its first two.
    /// </summary>
    private static readonly int[] Goals = [3, 4, 5];

    /// <summary>
    /// Indexed by a friend's place in the formation, so a formation can hold at most three friends
    /// unless this array grows.
    /// </summary>
    private static readonly Character[] Ours = [Cast.Leo, Cast.Ava, Cast.Ono];
    /// <summary>
    /// Indexed like Ours, which limits the other team to three players as well.
    /// </summary>
    private static readonly Character[] Theirs = [Cast.Zodi, Cast.Tino, Cast.Blub];

    /// <summary>The formations: where the friends stand, the first holding the ball, and where the other team stands.</summary>
    private static readonly FormationRow[] Formations =
    [
        new([new(-6.5f, -1.5f), new(-1.5f, 1.8f)], [new(0.5f, -1.5f)]),
        new([new(-7, 2), new(-3, -2.5f), new(2.5f, 2.6f)], [new(-4.2f, 0), new(1, 0.4f), new(5.6f, 2.9f)]),
        new([new(-7, -2.5f), new(-2, 2.5f), new(3, -2.6f)], [new(-3, -0.8f), new(2.5f, 1), new(6, -3.3f)]),
    ];

    private readonly record struct FormationRow(Vector2[] Friends, Vector2[] Others);

    public override Line Title => TeamplayTacticsLines.Title;

    public override Sprite Thumbnail => TeamplayTacticsArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Riverside with { Seed = 2022 });
        stage.World.Picture(Pitch, new Vector2(0, PitchY), width: PitchWidth, order: 1);
        AddEdges(stage);
        var goal = stage.World.Child("Goal", GoalAt);
        goal.Picture("goal-net", width: 2.6f, order: 2);
        goal.Tag = "Target";
        // The trigger is narrower than the net picture. Its left side lies 0.2 - 0.45 = -0.25 from
        // the goal's middle, so a ball rolling in from the left scores once its own middle is 0.55
        // away.
        goal.Add(new BoxCollider { Size = new Vector2(0.9f, 2.3f), Offset = new Vector2(0.2f, 0), IsTrigger = true });

        var (direction, shoot, wrong, round) = (new Vector3Variable(), new SOEvent(), new IntVariable(), new IntVariable());
        var ball = AddBall(stage, direction);
        // All formations are built up front and stay inactive; the transition handler shows one at
        // a time.
        var formations = Formations.Select((formation, index) =>
            AddFormation(stage, index, formation.Friends, formation.Others, shoot, wrong)).ToList();
        var rounds = stage.Add(new TeamplayTacticsTransitionHandler
        {
            CurrentRound = round, RoundVariants = formations,
            FootballController = ball
        });

        var line = stage.World.Picture(AimingLine, width: 0.9f, order: 30, name: "Aiming line").SceneObject;
        stage.Add(new TeamplayTacticsAimingController { AimingIndicator = line, OnShoot = shoot, AimingDirection = direction });

        var listeners = stage.World.Child("Listeners");
        var shot = listeners.Hears(shoot);
        shot.Wire(ball, self =>
        {
            // Without an aim there is no kick, and the holder keeps the ball.
            if (direction.RuntimeValue == Vector3.Zero)
                return;

            // Must run while the holder's HasBall is still true, since that flag makes the ball
            // follow the aim. Were the flags cleared first, the ball would head back to the holder
            // instead.
            self.MoveInDirection();
            foreach (var friend in rounds.Current!.RoundRoot.GetAllInChildren<TeamplayTacticsTeammate>())
                friend.HasBall = false;
        });
        shot.Plays(stage.SoundPlayer(Sounds.Thud));

        var voice = stage.VoicePlayer();
        ball.OnSuccessfullPass.Reacts(stage.VoicePlayer(TeamplayTacticsLines.GoodPass));
        ball.OnSuccessfullPass.Plays(stage.SoundPlayer(Sounds.Positive));
        ball.OnWrongPassEvent.Plays(voice, TeamplayTacticsLines.TheyHaveIt);
        ball.OnWrongPassEvent.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // The other team has the ball now, and after a moment passes it back fairly to the friend who kicked it.
        ball.OnWrongPassEvent.Wire(ball, static self =>
        {
            // With HasBall false, MoveInDirection takes its return branch and flies to
            // LastTeammate rather than along the old aim. From 5 units away at speed 10, that
            // takes half a second after the pause.
            self.LastTeammate!.HasBall = false;
            Tweens.After(self, 1.6f, self.MoveInDirection);
        });
        ball.OnOutOfFieldEvent.Plays(voice, TeamplayTacticsLines.Out);
        ball.OnOutOfFieldEvent.Plays(stage.SoundPlayer(Sounds.Whistle));

        var flow = Flow(stage, rounds, ball, round, formations);

        // Both help points can start at the default position, because Show moves them before each
        // drag: this one to the ball's holder, the other 2.5 units towards the target.
        var holder = stage.World.Child("Help from", default);
        var to = stage.World.Child("Help to", default).Transform;
        var pen = stage.Add(new StylusDragHelp { From = holder.Transform, To = to, Duration = 1 });
        var mover = stage.Add(new TeamplayTacticsInactivityHelpMover { HelpMovableObject = holder, FootballController = ball });
        var help = stage.Add(new TeamplayTacticsHelp
        {
            Rounds = rounds, Ball = ball, Mover = mover, Goal = goal.Transform, Pen = pen,
            To = to
        });

        stage.Tutorial.Starts(flow);
        stage.Tutorial.Say(TeamplayTacticsLines.Greeting);
        // A kick as soon as the request begins lands before it is said: it is heard to its end, and the cheer for the goal follows it.
        stage.Tutorial.Ask(TeamplayTacticsLines.Pass).Does(help, static self => self.Show()).Until(ball.OnSuccessfullPass).HeardWhole();
        stage.Tutorial.Ask(TeamplayTacticsLines.Shoot).Does(help, static self => self.Show()).Until(ball.OnGoalEvent).HeardWhole();

        stage.Help.Hint(TeamplayTacticsLines.Hint).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>Kick-off in the first formation; each goal is cheered and brings the next, until the
    /// difficulty's number of goals.</summary>
    private static GameFlow Flow(GameStage stage, TeamplayTacticsTransitionHandler rounds, TeamplayTacticsFootballController ball,
        IntVariable round,
        List<TeamplayTacticsRoundConfiguration> formations)
    {
        var flow = stage.Flow();
        var (goals, target) = (new IntVariable(), new IntVariable());
        var difficulty = stage.Difficulty;
        var kickOff = flow.AddNewStep("Kick-off", new InstantGSC());
        // The target is read when the step starts, not while the scene is built, so it follows the
        // difficulty at that moment.
        kickOff.StepStarted.Wire(target, self => self.RuntimeValue = difficulty.Difficulty.Pick(Goals));
        kickOff.StepStarted.Wire(rounds, static self => self.SetupFirstRound());

        var enough = new IntConditionEvent
        {
            VariableToObserve = goals, ComparisonValue = target,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        // Repeats Play, Goal and Next until the goal count breaks it.
        var play = new WhileFlow();
        flow.AddNewStep("Rounds", play, enough);
        var playing = play.AddNewStep("Play", new SOEventListenerGSC());
        ball.OnGoalEvent.Stops(playing);
        var cheer = play.AddNewStep("Goal", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(TeamplayTacticsLines.Goal), AudioType = AudioGSC.Type.Random, WaitsFor = VoiceTurns.Quiet,
        });
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(GoalAt.X - 1, 3));
        cheer.StepStarted.Plays(confetti);
        cheer.StepStarted.Plays(stage.SoundPlayer(Sounds.Cheer));
        // Every formation is still inactive here, so the searches must include inactive objects or
        // no friend would be wired to cheer. It also has to happen before kick-off, which takes
        // the first entry out of this same list.
        foreach (var formation in formations)
        {
            foreach (var puppet in formation.RoundRoot.GetAllInChildren<TeamplayTacticsTeammate>(includeInactive: true)
                .Select(friend => friend.Get<Puppet>() ?? friend.GetInChildren<Puppet>(includeInactive: true)!))
                puppet.CheersAt(cheer.StepStarted);
        }

        // Counting when the cheer finishes, not when the goal falls, lets the last cheer play out.
        // With a target of 3, the third count makes the condition true and breaks the loop before
        // Next brings another formation.
        cheer.StepFinished.Increments(goals);
        enough.ConditionTrueEvent.Breaks(play);
        var next = play.AddNewStep("Next", new InstantGSC());
        // The round must be raised before SetupNextRound, which hides the formation at round - 1
        // and shows the one at round.
        next.StepStarted.Increments(round);
        next.StepStarted.Wire(rounds, static self => self.SetupNextRound());

        flow.AddNewStep("End", new AudioGSC { AudioPlayer = stage.VoicePlayer(TeamplayTacticsLines.WellPlayed) });
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    /// <summary>Just beyond the pitch's lines on every side: a ball that gets there goes back to the last friend.</summary>
    private static void AddEdges(GameStage stage)
    {
        // The strips are 0.6 thick and centred 0.4 outside the pitch, so their inner side is 0.1
        // beyond it, and the ball touches them when its middle is 0.2 inside. They overlap at the
        // corners, leaving no gap to slip through.
        var (halfWidth, halfHeight) = (PitchWidth / 2 + 0.4f, PitchHeight / 2 + 0.4f);
        foreach (var (at, size) in new[]
        {
            (new Vector2(0, PitchY + halfHeight), new Vector2(2 * halfWidth, 0.6f)),
            (new Vector2(0, PitchY - halfHeight), new Vector2(2 * halfWidth, 0.6f)),
            (new Vector2(-halfWidth, PitchY), new Vector2(0.6f, 2 * halfHeight)),
            (new Vector2(halfWidth, PitchY), new Vector2(0.6f, 2 * halfHeight)),
        })
        {
            var edge = stage.World.Child("Edge", at);
            edge.Tag = "Obstacle";
            edge.Add(new BoxCollider { Size = size, IsTrigger = true });
        }
    }

    private static TeamplayTacticsFootballController AddBall(GameStage stage, Vector3Variable direction)
    {
        // Stays inactive until the transition handler calls Setup, which gives it a teammate
        // first.
        var ball = stage.World.Child("Ball", default).Inactive();
        ball.Picture("soccer-ball", width: BallWidth, order: 20);
        ball.Add(new CircleCollider { Radius = BallWidth / 2, IsTrigger = true });
        // Kinematic and without gravity, so the ball moves only by the velocity or position its
        // controller sets.
        var body = ball.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 });
        return ball.Add(new TeamplayTacticsFootballController { Rigidbody = body, AimingDirection = direction, Speed = 10 });
    }

    private static TeamplayTacticsRoundConfiguration AddFormation(GameStage stage, int index, Vector2[] friends, Vector2[] others,
        SOEvent shoot, IntVariable wrong)
    {
        var root = stage.World.Child($"Formation {index}", default).Inactive();
        // ToList runs the lazy Select at once, creating the friends before the other team. The
        // cast holds because Player returns a TeamplayTacticsTeammate whenever ours is true.
        var team = friends.Select((at, place) => Player(stage, root, Ours[place], at, ours: true, shoot, wrong))
            .Cast<TeamplayTacticsTeammate>().ToList();
        foreach (var (place, at) in others.Index())
            Player(stage, root, Theirs[place], at, ours: false, shoot, wrong);
        return new TeamplayTacticsRoundConfiguration(root, team[0]);
    }

    /// <summary>A player standing on their team's disc; their middle is their place, where the ball finds them.</summary>
    private static TeamplayTacticsCharacter Player(GameStage stage, SceneObject root, Character who, Vector2 at, bool ours, SOEvent shoot,
        IntVariable wrong)
    {
        var player = root.Child(who.Name, at);
        player.Picture(TeamDisc(ours), new Vector2(0, -PlayerRadius - 0.1f), width: 1.9f, order: 3);
        var puppet = player.Character(who, new Vector2(0, -PlayerRadius - 0.15f), height: 2, order: 5);
        player.Add(new CircleCollider { Radius = PlayerRadius, IsTrigger = true });
        // The ball rests here, right of and below the middle, though kicks start from the middle
        // itself.
        var foot = player.Child("Ball place", new Vector2(0.5f, -0.55f));
        if (!ours)
        {
            // Only the other team is tagged. The ball knows a friend by the
            // TeamplayTacticsTeammate component, which it looks for after the tags.
            player.Tag = "Enemy";
            var reaction = stage.Timeline($"{who.Name} takes the ball").Trigger(puppet.Animator, PuppetMoves.Jump)
                .Sound(Sounds.Whistle).Director;
            return player.Add(new TeamplayTacticsCharacter
            {
                FootballRoot = foot, OnShoot = shoot, Director = reaction,
                NumberWrongPasses = wrong
            });
        }

        return player.Add(new TeamplayTacticsTeammate
        {
            FootballRoot = foot, OnShoot = shoot, NumberWrongPasses = wrong,
            AnimatorParameterSetterReadyToKick =
                player.Add(new AnimatorParameterSetter
                {
                    Animator = puppet.Animator, Parameter =
                    AnimatorParameter.Trigger(PuppetMoves.Startle)
                }),
            AnimatorParameterSetterKick =
                player.Add(new AnimatorParameterSetter
                {
                    Animator = puppet.Animator, Parameter =
                    AnimatorParameter.Trigger(PuppetMoves.Jump)
                }),
        });
    }
}
