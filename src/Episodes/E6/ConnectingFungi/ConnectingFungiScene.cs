using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using static Korvani.Episodes.E6.ConnectingFungi.ConnectingFungiLevels;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>The forest floor cut open: the child joins two mushrooms with a thread of mycelium, round the stones
/// and roots in the soil.</summary>
public sealed class ConnectingFungiScene : MiniGameScene
{
    private const float FungusWidth = 1.9f;

    public override Line Title => ConnectingFungiLines.Title;
    public override Sprite Thumbnail => Nouns.Mushroom.Picture;
    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game)
    {
        game.MaxScores = [3, 4, 4];
        game.WrongActionsThreshold = 3;
    }

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 4 });
        var soil = stage.World.Picture(ConnectingFungiArt.Soil, new Vector2(0, Surface), order: 1).SceneObject;
        soil.HitBox(20.5f, 6.4f, new Vector2(0, -3.2f));
        var overGround = stage.World.Child("OverGround", new Vector2(0, Surface + 2.6f));
        overGround.HitBox(20.5f, 5.2f);
        var host = stage.Character(Cast.Explorer, new Vector2(0, Surface - 0.1f), height: 2.2f, order: 2);

        var audio = stage.Add(new ConnectingFungiAudio
        {
            AudioPlayerConnectFungi = stage.VoicePlayer(ConnectingFungiLines.ConnectFungi),
            LineOverObstaclesAudio = stage.VoicePlayer(ConnectingFungiLines.LineOverObstacles),
            ConnectFungiWithStylusAudio = stage.VoicePlayer(ConnectingFungiLines.ConnectWithStylus),
            AllDoneAudio = stage.VoicePlayer(ConnectingFungiLines.AllDone.By(Cast.Explorer.Voice)),
            GrowMyceliaAudioPlayer = stage.SoundPlayer(Sounds.Sparkle, Sounds.Magic),
            CorrectFungiDetectionAudio = stage.VoicePlayer([.. PraiseLines.Move]),
            WrongFungiDetectionAudio = stage.SoundPlayer(Sounds.Negative),
        });
        var helpLine =
            stage.Add(new ConnectingFungiHelpLine { ConnectingFungiAudio = audio, StylusDrawHelp = stage.Add<StylusDrawHelp>() });
        var idle = stage.Help.WhenIdle();
        var game = stage.Add(new ConnectingFungiController
        {
            SubLevelsParent = AddSubLevels(stage),
            ConnectingFungiOverGround = overGround,
            ConnectingFungiSpawningFungi = AddFungi(stage),
            ConnectingFungiLineTracer = AddTracer(stage),
            MiniGameConfig = Config,
            StylusDrawHelp = helpLine,
            InactivityActionTimer = idle,
            ConnectingFungiAudio = audio,
        });
        stage.Add(new ConnectingFungiLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        host.CheersAt(game.OnRoundEnded);

        var tutorial = stage.Tutorial;
        tutorial.Say(ConnectingFungiLines.Intro);
        tutorial.Do(game, static g => g.StartTimer());
        tutorial.Ask(ConnectingFungiLines.ConnectFungi).Does(helpLine, static h => h.StartHelp()).Until(game.OnRoundEnded).HeardWhole();
        tutorial.Say(ConnectingFungiLines.GoOn);

        stage.Help.Hint(ConnectingFungiLines.ConnectFungi).Does(helpLine, static h => h.StartHelp());
    }

    private static Transform AddSubLevels(GameStage stage)
    {
        var root = stage.World.Child("SubLevels", default);
        foreach (var (group, levels) in ByDifficulty.Index())
        {
            var parent = root.Child($"Difficulty {group - 1}", default);
            foreach (var level in levels)
                AddSubLevel(parent, level, group - 1);
        }

        return root.Transform;
    }

    private static void AddSubLevel(SceneObject group, FungiLevel level, int difficulty)
    {
        var root = group.Child("SubLevel", default);
        var obstacles = root.Child("Obstacles", default);
        foreach (var obstacle in level.Obstacles)
        {
            var at = new Vector2(obstacle.X, obstacle.Y);
            if (obstacle.Kind == ObstacleKind.Stone)
                obstacles.Picture(Nouns.Stone.Picture, at, width: obstacle.Size, order: 2, name: "Stone")
                    .SceneObject.HitCircle(obstacle.Size * 0.42f);
            else
                obstacles.Picture(ConnectingFungiArt.Root(obstacle.Size), at, order: 2, name: "Root").SceneObject
                    .HitBox(0.5f, obstacle.Size, new Vector2(0, -obstacle.Size / 2));
        }

        var way = root.Child("HelpPoints", default);
        foreach (var point in level.Way)
            way.Child("Point", point);

        root.Add(new ConnectingFungiSubLevel
        {
            DifficultyIndex = difficulty, ObstaclesParent = obstacles.Transform,
            HelpPointsParent = way.Transform
        });
        root.SetActive(false);
    }

    private static ConnectingFungiSpawningFungi AddFungi(GameStage stage)
    {
        var spawnPoints = stage.World.Child("SpawnPoints", default);
        foreach (var x in FungusPlaces)
            spawnPoints.Child("SpawnPoint", new Vector2(x, Surface));

        var fungi = stage.World.Child("Fungi", default);
        foreach (var (name, picture) in new[] { ("FlyAgaric", Sprite.Stock("mushroom")), ("Mushroom", Nouns.Mushroom.Picture),
            ("Porcini", ConnectingFungiArt.Porcini) })
        {
            var fungus = fungi.Child("Holder", default).Child(name, default);
            var marker = fungus.Child("Marker", new Vector2(0, -0.45f));
            marker.Picture(ConnectingFungiArt.Glow, width: 2, order: 4);
            marker.HitCircle(0.85f);
            marker.SetActive(false);
            var standing = picture == ConnectingFungiArt.Porcini;
            fungus.Picture(picture, new Vector2(0, standing ? 0 : FungusWidth * 0.45f), width: FungusWidth, order: 3);
            fungus.HitBox(1.8f, 3.2f, new Vector2(0, 0.8f));
            fungus.SetActive(false);
        }

        return stage.Add(new ConnectingFungiSpawningFungi { SpawnPointsParent = spawnPoints.Transform, FungisParent = fungi.Transform });
    }

    private static ConnectingFungiLineTracer AddTracer(GameStage stage)
    {
        var line = stage.World.Child("Line", default);
        var myceliumRoot = stage.Template("Mycelium");
        return line.Add(new ConnectingFungiLineTracer
        {
            SelectionRenderer = line.Add(new LineRenderer { Width = 0.32f, Color = Palette.Cream, SortingOrder = 5 }),
            CorrectSelectionEffect = stage.World.Effect(StandardParticleEffects.Trail(Palette.Green)),
            WrongSelectionEffect = stage.World.Effect(StandardParticleEffects.Trail(Palette.Red)),
            Mycelium = [.. ConnectingFungiArt.Threads.Select(thread => Thread(myceliumRoot, thread))],
            MyceliumYDistance = Surface - 0.2f,
        });
    }

    private static SceneObject Thread(SceneObject templates, Sprite picture)
    {
        var piece = templates.Child(picture.Name, default);
        piece.Add(new SortingGroup { SortingOrder = 6 });
        piece.Child("Body", default).Picture(picture, width: 1.1f);
        piece.Add(new Animator { Controller = ThreadMoves });
        return piece;
    }

    private static readonly AnimatorGraph ThreadMoves = new AnimatorGraph("Mycelium")
        .State(new MotionClip("Seed", 1, static (pose, _) => pose["Body"].Scale(0)))
        .OnTriggerStay(ConnectingFungiLineTracer.Grow, new MotionClip("Grown", 0.8f, static (pose, t) => pose["Body"].Scale(t)));
}
