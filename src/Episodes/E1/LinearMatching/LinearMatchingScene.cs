using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.BossFight;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>A card above three others: the child draws a line to the one that rhymes with it, or that starts with its sound.</summary>
public abstract class LinearMatchingScene(string words) : MiniGameScene
{
    private const int Candidates = 3;
    private const float Drop = 4;
    private const float Spacing = 4;

    /// <summary>A new target says its word, and the tutorial waits for that.</summary>
    private const float PauseForWord = 1.3f;

    public override Skill Skill => AsksForRhymes ? Skill.Rhymes : Skill.LetterSounds;

    /// <summary>The key of the words in the table.</summary>
    protected string Words => words;

    protected bool AsksForRhymes => Words is WordMatchingConfig.HeadOfOnoString or WordMatchingConfig.BossfightRhymes;

    private bool IsBossFight => Config.IsInGroup(LinearMatchingModel.GroupLinearBossFight);

    protected override IEnumerable<DataAsset> Configs()
    {
        TutorialStepDataDeprecated[] opening = AsksForRhymes
            ? [Steps.Say(IsBossFight ? LinearMatchingLines.BossIntro : LinearMatchingLines.RhymeIntro),
                Ask(LinearMatchingLines.RhymeTarget)]
            : [Ask(IsBossFight ? LinearMatchingLines.BossStartTarget : LinearMatchingLines.StartTarget)];
        var entry = new LinearMatchingConfig.LinearMatchingData(Config, Candidates, IsBossFight ? Candidates - 1 : Candidates)
        {
            IsSyllableBossFight = !AsksForRhymes,
            IsRandomWordFromSyllable = IsBossFight,
        };
        return
        [
            (AsksForRhymes ? WordStaging.ByRhyme(Words) : WordStaging.ByStart(Words)).OnCards(),
            new LinearMatchingConfig { Entries = [entry] },
            new LinearMatchingTutorialConfig { MoveStylusStepSize = opening.Length + 1 },
            Steps.Tutorial([.. opening, Steps.Say(LinearMatchingLines.Listen), Steps.Say(LinearMatchingLines.Join)]),
            AsksForRhymes
                ? Steps.Help(LinearMatchingLines.RhymeTarget, LinearMatchingLines.RhymeSolution, LinearMatchingLines.Join)
                : Steps.Help(LinearMatchingLines.StartTarget, LinearMatchingLines.StartSolution, LinearMatchingLines.Join),
        ];

        static TutorialStepDataDeprecated Ask(Line question) => Steps.Say(question, PauseForWord);
    }

    /// <summary>Lays out the game around a point half way between the target and the middle candidate.</summary>
    protected static void AddBoard(GameStage stage, Vector2 middle)
    {
        var board = stage.World.Child("Board", middle);
        var top = new Vector2(0, Drop / 2);
        var slots = Places.Row(Candidates, -top, Spacing);

        stage.InstallWordCards();
        stage.Install<LinearMatchingInstaller>();
        stage.Add(new LinearMatchingView
        {
            EmptyParent = board,
            MatchingItemToMatch = board.Child("Target", top).Transform,
            MatchingItemsToMatchAgainst = [.. slots.Select(at => board.Child("Candidate", at).Transform)],
            LineRenderers = [.. slots.Select(at => board.Picture(Ribbon(at - top), top))],
            ParticleSystems = [.. slots.Select(at => board.Effect(Effects.Chaos(), (top + at) / 2))],
            WordAudioPlayer = stage.WordPlayer(),
        });
        stage.Add(new LinearMatchingTutorialView { Stylus = Pens.InWorld(stage.World) });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<BossFightLPA>();
    }

    /// <summary>
    /// White, to be tinted; it runs from its pivot along the way given. It is drawn along it rather than turned there, so that a
    /// repaint beside it cuts it as it does any upright picture, instead of drawing it whole again.
    /// </summary>
    private static Sprite Ribbon(Vector2 way)
    {
        var (x, y) = (way.X * 100, -way.Y * 100);
        var path = Paths.Segment(0, 0, x, y);
        return Sketch.Within("Ribbon", MathF.Min(0, x) - 40, MathF.Min(0, y) - 40, MathF.Max(0, x) + 40, MathF.Max(0, y) + 40, pen => pen
            .Line(path, Palette.Stone, 56)
            .Line(path, Palette.White, 46)
            .Line(path, Palette.Stone, 10, dash: 14, gap: 24));
    }
}
