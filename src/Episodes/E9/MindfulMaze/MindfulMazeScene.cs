/*
 * Builds the mini game in one pass: the mazes, the walker, the friends, the zoom, the bushes and
 * the spoken help. MindfulMazeGameController sits at the centre and is given most of these parts,
 * and the goal calls its InitWin when the walker enters. The order follows from who needs whom:
 * the comfort helper comes before the bushes and the game before the goal, while Bushes and Ahead
 * are set on the game afterwards.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.MindfulMaze;
using static Korvani.Episodes.E9.MindfulMaze.MindfulMazeLines;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>
/// A hedge maze seen from above, close up. A fearful little friend walks slowly towards the child's held finger, past bushes that
/// rustle, to two friends who wait at the far end; a figurine on the screen shows the whole maze.
/// </summary>
public sealed class MindfulMazeScene : MiniGameScene
{
    private const int WallOrder = 6;
    private const int WalkerOrder = 10;
    private static readonly Vector2 Middle = new(0, -0.4f);

    /// <summary>The layouts of each difficulty: columns, rows, the cell size that fills the screen, and the
    /// seeds that carve them.</summary>
    private static readonly Layout[] Layouts =
        [new(6, 3, 2.8f, [3, 11]), new(7, 4, 2.4f, [5, 8]), new(9, 5, 2, [2, 9])];

    /// <summary>
    /// Columns times Cell gives the width and Rows times Cell the height: 6 by 3 at 2.8 is 16.8 by
    /// 8.4, 7 by 4 at 2.4 is 16.8 by 9.6, and 9 by 5 at 2 is 18 by 10. More cells need a smaller
    /// Cell to keep the maze about the same size.
    /// </summary>
    private readonly record struct Layout(int Columns, int Rows, float Cell, int[] Seeds);

    public override Line Title => MindfulMazeLines.Title;
    public override Sprite Thumbnail => Puppet.FaceOf(Skins.Villager(14), Feeling.Scared);
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { IsBare = true });
        // One maze is built for each seed, six in all, grouped by difficulty in the order of
        // Layouts. The selector keeps the one it shows and destroys the others, so no other maze
        // may be used after the choice.
        var layouts =
            Layouts.Select(kind =>
                kind.Seeds.Select(seed => MindfulMazeSet.Maze(stage, new MazeGrid(kind.Columns, kind.Rows, seed), kind.Cell, Middle,
                    WallOrder)).ToList()).ToArray();
        var selector =
            stage.Add(new RandomLayoutSelector
            {
                LevelLayoutsEasy = layouts[0], LevelLayoutsMedium = layouts[1],
                LevelLayoutsPro = layouts[2]
            });

        var walkerRoot = stage.World.Child("Walker", Middle);
        // The maze is seen from above, so gravity is off; the locked rotation keeps the walker
        // upright when it bumps into a wall, and the damping takes away its speed once nothing
        // drives it.
        var body = walkerRoot.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Damping = 20, Locks = BodyLocks.Rotation });
        walkerRoot.Add(new CircleCollider { Radius = 0.42f });
        var walker = walkerRoot.Puppet(Skins.Villager(14), new Vector2(0, -0.5f), height: 1.4f, order: WalkerOrder, name: "Little friend");
        walker.Feeling = Feeling.Scared;
        // The goal and the bushes know the walker by finding this component from the collider that
        // enters them, so it has to stay on the walker's root with the collider.
        var movement =
            walkerRoot.Add(new MindfulMazeMovementController
            {
                RigidBodyToMove = body, TransformToMove = walker.Transform,
                WalkingAnimator = walker.Animator, MovementSpeed = 2.6f
            });

        var goal = stage.World.Child("Friends", Middle);
        // The friends wait at the back of the cell, behind where the walker comes to stand with them.
        Puppet[] friends = [goal.Puppet(Skins.Villager(15), new Vector2(-0.45f, -0.5f), height: 1.3f, order: WalkerOrder - 1),
            goal.Puppet(Skins.Villager(16), new Vector2(0.5f, -0.5f), height: 1.2f, order: WalkerOrder - 1)];
        var arrow = stage.World.Picture(MindfulMazeArt.Arrow, width: 0.9f, order: WalkerOrder + 5, name: "Help arrow");

        var zoom = stage.Add(new MindfulMazeZoom { Camera = stage.Camera, Walker = walkerRoot.Transform });
        var speed = stage.Add<TimelineTimeScale>();
        var detector = stage.Add(new MindfulMazeFigurineDetector
        {
            Zoom = zoom,
            ExpectedEpisodeConfigs = [Episode?.Config ?? new EpisodeConfig("Ep9Fee")],
            ZoomInTimelineTimeScale = speed,
        });
        var comfort =
            stage.Add(new MindfulMazeRandomAudioPlayerHelper
            {
                ComfortingVoAudioPlayers =
                [stage.VoicePlayer(Rustle), stage.VoicePlayer(Safe), stage.VoicePlayer(Brave)]
            });
        var game = stage.Add(new MindfulMazeGameController
        {
            HelpArrowTransform = arrow.Transform,
            FearfulHelperTransform = walkerRoot.Transform,
            GoalTransform = goal.Transform,
            WinAudioQueue = stage.VoicePlayer(Sounds.Cheer, Arrived),
            HappyHelpers = friends,
            FearfulHelper = walker,
            MindfulMazeFigurineDetector = detector,
            Movement = movement,
            Selector = selector,
            Difficulty = stage.Difficulty,
            Comfort = comfort,
            Goal = goal.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1.4f, 1.4f) }),
        });
        goal.Add(new MindfulMazeGoal { Game = game });
        // Both bushes share one comfort helper. Each rustles once and there are three lines, so
        // the second bush gets a different line from the first.
        var bushes = Enumerable.Range(0, 2).Select(index => Bush(stage, walker, comfort, index)).ToArray();
        game.Bushes = bushes;
        stage.Add(new MindfulMazeLPA { LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        // The game and the pen share this transform: the pen shows its click and hold wherever
        // Ahead stands.
        var ahead = stage.World.Child("Ahead", Middle).Transform;
        game.Ahead = ahead;
        var pen = stage.Add(new StylusClickHelp { ClickTransform = ahead });
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(detector, static d => d.SetIsPlaying(true));
        stage.Tutorial.Ask(HoldToWalk).Does(pen, static p => p.PerformClickAndHoldAnimation()).Until(game.OnFirstSteps).HeardWhole();
        stage.Tutorial.Say(LookAround);
        stage.Help.Hint(FollowTheArrow).When(game, static g => g.AsksForTheArrow())
            .Does(game, static g => g.InitShowHelpArrowForSeconds(4));
        stage.Help.Hint(HoldToWalk).When(game, static g => g.AsksForTheFinger()).Does(pen, static p => p.PerformClickAndHoldAnimation());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The collider is a trigger, so a bush doesn't block the way; the step back comes from
    /// MindfulMazeBush moving the walker.
    /// </summary>
    private static MindfulMazeBush Bush(GameStage stage, Puppet walker, MindfulMazeRandomAudioPlayerHelper comfort, int index)
    {
        var root = stage.World.Child($"Bush {index}", Middle);
        var leaves = root.Picture("herb", new Vector2(0, 0.1f), width: 1.1f, order: WallOrder + 1);
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.9f, 0.9f) });
        return root.Add(new MindfulMazeBush
        {
            Walker = walker, Comfort = comfort, Leaves = leaves.Transform,
            Sound = stage.SoundPlayer(Sounds.Rustle)
        });
    }
}
