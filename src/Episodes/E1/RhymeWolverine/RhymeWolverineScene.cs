/*
 * Sets up the rhyme game: the configs that the models read, and the stage with its tree, bee,
 * Wolverine and tutorial pen. The bee flies past one stop per card place, and RhymeWolverineModel
 * adds an item at each stop it reaches, so places, route and score have to agree in number and
 * order. AddWolverine hands back the puppet because the pen needs its mouth as a target. Configs
 * and RhymeWolverineTutorialModel share step and hint numbers that are matched only by position.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Waypoints;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.RhymeWolverine;

/// <summary>A bee hangs picture cards in a tree, and the child feeds them to the hungry Wolverine: a word, and then its rhyme.</summary>
public sealed class RhymeWolverineScene : MiniGameScene
{
    private static readonly Vector2[] Branches = [new(-3.5f, 1.6f), new(-3.1f, -2.2f)];
    /// <summary>
    /// Two branches with three places each give six cards. Static fields are set in the order of
    /// the text, so this has to stay below Branches, which would otherwise still be null here.
    /// </summary>
    private static readonly Vector2[] Cards = [.. Branches.SelectMany(middle => Places.Row(3, middle, 2.9f))];
    private static readonly Vector2 Cloud = new(4.7f, 2.1f);

    /// <summary>How often the tree is filled.</summary>
    public int Turns { get; init; } = 2;

    public override Line Title => RhymeWolverineLines.Title;

    public override Sprite Thumbnail => RhymeWolverineArt.Thumbnail;

    public override Skill Skill => Skill.Rhymes;

    /// <summary>
    /// With 2 turns and 6 cards the top score is 12. RhymeWolverineModel divides it by twice the
    /// number of turns, 12 / 4 = 3 pairs, and so deals 6 words, one for each stop of the bee.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.NumberOfTurns) = ([Turns * Cards.Length], Turns);

    public override IEnumerable<Line> FilledLines => WordRequests.Select(request => request.Line);

    /// <summary>
    /// Words without a rhyme are left out, as they have no partner to ask for. FilledLines and the
    /// config's Requests both come from here, so the two cannot drift apart.
    /// </summary>
    private static IEnumerable<WordRequest> WordRequests => GermanWords.All.Concat(EnglishWords.All)
        .Where(entry => entry.Rhyme is not null)
        .Select(entry => new WordRequest(entry.Word, RhymeWolverineLines.Request.With(entry.Word)));

    /// <summary>A word that the child is asked a rhyme for, and the line that asks it.</summary>
    private readonly record struct WordRequest(string Word, Line Line);

    /// <summary>
    /// The order of the tutorial steps has to follow RhymeWolverineTutorialStep, with the awaited
    /// event as step 3, and the hints have to follow WordHint (0) and RhymeHint (1). Spoken lines
    /// appear again in RhymeWolverineConfig because the tutorial model reads there how long the
    /// mouth has to move.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByRhyme(WordMatchingConfig.WolverineString).OnCards(),
        Steps.Tutorial(
            Steps.Say(RhymeWolverineLines.Intro),
            Steps.Say(RhymeWolverineLines.FeedMe),
            Steps.Say(RhymeWolverineLines.TapOnItem),
            Steps.Await(RhymeWolverineTutorialModel.EndTutorialEvent)),
        Steps.Help(RhymeWolverineLines.WordHint, RhymeWolverineLines.RhymeHint),
        new RhymeWolverineConfig
        {
            CorrectMatchAudio = Sounds.Munch,
            WrongItemAudio = Sounds.Burp,
            LaughAudio = RhymeWolverineLines.Full,
            LaughAltAudio = RhymeWolverineLines.Delicious,
            TutorialStep1Audio = RhymeWolverineLines.Intro,
            TutorialStep2Audio = RhymeWolverineLines.FeedMe,
            TutorialStep3Audio = RhymeWolverineLines.WantsRhyme,
            ClickOnItemAudio = RhymeWolverineLines.TapOnItem,
            Requests = [.. WordRequests.Select(request => new RhymeWolverineConfig.WordToAudioClipData(request.Word, request.Line))],
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 2, Light = Light.Morning, IsBare = true });
        AddTree(stage);
        stage.ScoreStars();
        stage.InstallWordCards();
        stage.Install<RhymeWolverineInstaller>();
        stage.Install<WolverineMonoInstaller>();

        var wolverine = AddWolverine(stage);
        var pen = Pens.InWorld(stage.World);
        // The arrow hangs on the pen, so it moves, hides and shows together with it.
        var arrow = pen.SceneObject.Picture(PropArt.Arrow.WithPivot(0.5f, 1), width: 0.9f, order: -1);
        arrow.SortingLayer = SortingLayers.OnTopOfEverything;
        stage.Add(new RhymeWolverineTutorialView { Stylus = pen, Arrow = arrow.Transform, WolverineTransform = wolverine.Mouth });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<RhymeWolverineLPA>();
    }

    private static void AddTree(Stage stage)
    {
        stage.World.Picture(RhymeWolverineArt.Trunk, order: -1);
        foreach (var middle in Branches)
            stage.World.Picture(RhymeWolverineArt.Branch, middle, order: -2);

        // The query is lazy: the places come into being when the route is spread into the array
        // below, and a second pass would create them again. The index ties a place to its stop,
        // and the model uses the same index to pick the word.
        var route = Cards.Select((at, index) => stage.CardPlace($"{index}", at, index, isDraggable: true))
            .Select(place => place.SceneObject.Child("Stop", new Vector2(1.2f, 1.5f)).Add<WaypointView>());
        stage.Install(new WaypointMonoInstaller { WaypointViews = [.. route] });

        var bee = stage.World.LivePicture(Sprite.Stock("honeybee"), new Vector2(-11, 3), width: 1, order: 60);
        bee.GetInChildren<SpriteRenderer>()!.FlipX = true;
        bee.SceneObject.Add(new WaypointFollowerView { MoveSpeed = 0.55f });
    }

    private static Puppet AddWolverine(Stage stage)
    {
        var moves = PuppetMoves.Graph()
            .Move(PuppetMoves.PositiveReaction, PuppetClips.Eat, Feeling.Happy)
            .Habit(WolverineView.HappyEnd, PuppetClips.Dance, Feeling.Laughing);
        var wolverine = stage.World.Puppet(Cast.Wolverine.Skin, new Vector2(6.1f, -5), height: 5, moves: moves);
        wolverine.Feeling = Feeling.Hungry;

        // The help's pen ends in the cloud, so the cloud takes an item just as the mouth does.
        stage.World.Child(RhymeWolverineModel.Wolverine, new Vector2(5.8f, -0.8f)).HitBox(6, 8.4f);

        var wish = stage.World.ThoughtBubble(Cloud, 3.6f, 3, trailsRight: true);
        var riddle = stage.World.ThoughtBubble(Cloud, 5, 3, trailsRight: true).At(new Vector2(-1, 0));
        // WolverineView switches whole clouds on and off, so it gets the parents of the pictures.
        // Both clouds hang in the same spot, and here the word is moved 1 to the left to make room
        // for the question mark.
        var riddleCloud = riddle.Transform.Parent!.SceneObject;
        riddleCloud.Picture(PropArt.Tile(1.5f, 1.6f, Palette.Yellow), new Vector2(1.05f, 0), order: 6);
        riddleCloud.Picture(PropArt.Glyph("?", Palette.White), new Vector2(1.05f, 0), order: 7);

        var curls = Effects.Chaos();
        (curls.Loop, curls.PlayOnEnable, curls.Bursts, curls.Rate) = (true, true, [], 1);
        // The curls loop from the moment they are enabled, so the view ends them by switching
        // their object off when the game is won.
        stage.Add(new WolverineView
        {
            Animator = wolverine.Animator,
            FirstPhaseContainer = wish.Transform.Parent!.SceneObject,
            SecondPhaseContainer = riddleCloud,
            ChosenWordSpriteSolo = wish,
            ChosenWordSprite = riddle,
            ChaosEffect = stage.World.Effect(curls, wolverine.Belly.Position.XY()).SceneObject,
            BurpEffect = wolverine.Mouth.SceneObject.Effect(Effects.Splash(Palette.Lime)),
            WordAudioPlayer = stage.WordPlayer(),
            FoleyAudioPlayer = stage.SoundPlayer(Sounds.Pop),
            FeedbackAudioPlayer = stage.SoundPlayer(),
            VoicelineAudioPlayer = stage.VoicePlayer(),
        });
        return wolverine;
    }
}
