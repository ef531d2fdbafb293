/*
 * Builds the bridge game from a Bridge, which gives the title, the traveller, the scenery and the
 * depths of the gaps. Configs supplies the spoken steps and the limits. Build lays the span, adds
 * blocks, traveller and monsters, installs the models and hands the view both sets of holes.
 * AddHole makes each hole inactive, and the view switches on the one for the current round and
 * difficulty.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E2.BridgeOfNumbers;

/// <summary>Chaos monsters have knocked gaps into a bridge; the child fills them with number blocks, so that a friend can cross.</summary>
public sealed class BridgeOfNumbersScene : MiniGameScene
{
    private const float GapSpacing = 2.5f;
    private static readonly Vector2 MiddleOfHole = new(3.5f, 0);

    /// <summary>
    /// Falls back to the harbour if no bridge was set.
    /// </summary>
    public Bridge Bridge { get => field ??= Bridge.Harbour; init; }

    public override Line Title => Bridge.Title;
    public override Sprite Thumbnail => HoleArt.Thumbnail(BridgeOfNumbersArt.Span(Bridge.Stone), Bridge.Stone, upper: 2);
    public override Skill Skill => Skill.Arithmetic;

    /// <summary>
    /// BridgeOfNumbersModel reads this count as its WrongActionsUntilHelp.
    /// </summary>
    protected override MiniGamesActionConfig.MiniGameData Pacing => base.Pacing with { MaxNegativeFeedbackCount = 1 };

    /// <summary>
    /// One point per hole and difficulty: the harbour gives [4, 4]. A hole added to a bridge
    /// therefore lengthens the game by itself.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) =
            ([Bridge.Easier.Length, Bridge.Harder.Length], 2, 3);

    /// <summary>
    /// BridgeOfNumbersTutorialModel counts on this order of tutorial steps: greeting 0, blocks 1,
    /// task 2.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        Steps.Tutorial(Steps.Say(Bridge.Greeting), Steps.Say(BridgeOfNumbersLines.Blocks), Steps.Say(BridgeOfNumbersLines.Task)),
        Steps.Help(BridgeOfNumbersLines.Hint),
        new BridgeOfNumbersConfig
        {
            MaxMissedDrags = 3,
            RoundStartAudio = BridgeOfNumbersLines.Task,
            TutorialEndAudio = BridgeOfNumbersLines.GoOn,
            WrongAudio = BridgeOfNumbersLines.TooBig,
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Bridge.Backdrop);
        // Only the easier holes are counted here, yet the harder ones stand in the same places.
        // Both bridges list four of each, and the two lists should stay equally long.
        var way = HoleSet.AddWay(stage, BridgeOfNumbersArt.Span(Bridge.Stone), Bridge.Easier.Length);
        var traveller = stage.Character(Bridge.Traveller, new Vector2(-1.5f, HoleSet.Ground), height: 3.4f, order: 6);
        // As a child of the way, the traveller moves along with it.
        traveller.Transform.SetParent(way.Transform);

        HoleSet.AddBlocks(stage);
        stage.ScoreStars();
        stage.Install<BridgeOfNumbersInstaller>();
        stage.Add<LearningProgressAnalytics>();
        stage.Add<BridgeOfNumbersLPA>();
        stage.Add(new BridgeOfNumbersTutorialView { Guardian = stage.Guardian(new Vector2(-6.5f, HoleSet.Ground)) });
        stage.Add(new BridgeOfNumbersView
        {
            SubViewDistance = HoleSet.Stretch,
            Subviews = way.Transform,
            HelperAnimator = traveller.Animator,
            ChaosMonsterAnimators = [HoleSet.AddMonster(stage, 1, x: 6.4f), HoleSet.AddMonster(stage, 2, x: 8.2f)],
            HolesDif1 = [.. Bridge.Easier.Select((gaps, index) => AddHole(way, $"Easier {index}", index, gaps))],
            HolesDif2 = [.. Bridge.Harder.Select((gaps, index) => AddHole(way, $"Harder {index}", index, gaps))],
            VoicelineAudioPlayer = stage.VoicePlayer(),
            SingleWordAudioPlayer = stage.WordPlayer(),
        });
    }

    private SceneObject AddHole(SceneObject way, string name, int index, int[] gaps)
    {
        // Hole 2 lies two stretches along, whether easier or harder; as they share the place, only
        // one of them may be active.
        var hole = way.Child(name, new Vector2(index * HoleSet.Stretch, 0)).Inactive();
        // Here gap is the index and at the place; the depth is gaps[gap].
        foreach (var (gap, at) in Places.Row(gaps.Length, MiddleOfHole, GapSpacing).Index())
        {
            // The last two arguments are the least and the greatest depth: gaps [1, 3] allow 1 to
            // 2 in the first and 3 to 4 in the second.
            var box = HoleSet.AddGoalBox(hole, $"{name}, gap {gap}", at, gaps[gap], gaps[gap] + Bridge.Leeway);
            HoleSet.AddPit(hole.Child("Gap", at), box, Bridge.Stone, BridgeOfNumbersArt.Planks);
        }

        return hole;
    }
}
