using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.TracingLetters;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// Shows the squiggles one at a time, each hiding a letter, and judges every line that the child draws into it. A right line bends
/// onto the stroke it meant and shines; a wrong one stays, red, and nothing more is judged until the lever wipes it away; after the
/// second wipe the pen draws the whole letter. When the letter is complete the next squiggle comes, and after the last the game is won.
/// </summary>
public sealed class LetterSquiggleGameController : BaseBehaviour
{
    public const int MinMorphResolution = 20;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private readonly List<LetterSquiggle> _letterSquiggles = [];
    private readonly List<LetterSquiggle> _activatedSquiggles = [];
    private List<LineRendererChain> _correctLines = [];
    private List<LineRendererChain> _incorrectLines = [];
    private CancellationTokenSource? _squiggleTokenSource;
    private bool _firstRoundFinished;
    private int _incorrectLineCounter;
    private int _leverPullCounter;
    private bool _prepared;

    public required LetterOfTheGame Letter { get; set; }
    public required DifficultyComponent Difficulty { get; set; }
    public required DrawLineRendererChain DrawLineRendererChain { get; set; }
    public required DrawEventProvider DrawEventProvider { get; set; }
    public required LetterSquiggleAudio Audio { get; set; }
    public required StylusDrawHelp Pen { get; set; }
    public LetterSquiggleVFX? VisualEffects { get; set; }

    /// <summary>Where the squiggles are made.</summary>
    public required SceneObject SquiggleParent { get; set; }

    /// <summary>The sheet that the squiggles fill, in world units.</summary>
    public Rect Sheet { get; set; } = new(-6.5f, -4.6f, 12, 8);

    /// <summary>The places of the sheet where a letter may hide, at its middle.</summary>
    public Vector2[] HidingPlaces { get; set; } = [new(-2.2f, -0.8f), new(1.6f, -0.5f)];

    /// <summary>How big the print is: a capital is twice this high.</summary>
    public float LetterScale { get; set; } = 2.1f;

    /// <summary>Squiggles in a play, from the easiest difficulty to the hardest.</summary>
    public int[] SquiggleCount { get; set; } = [2, 3, 4];

    public float MorphDurationInSeconds { get; set; } = 1;
    public float NextSquiggleDelay { get; set; } = 2;
    public float OutroDelay { get; set; } = 3;

    public EngineEvent OnFirstRound { get; } = new();
    public EngineEvent OnNextRound { get; } = new();
    public EngineEvent OnLineIncorrect { get; } = new();
    public EngineEvent<int> OnLineCorrect { get; } = new();
    public EngineEvent OnStartOutro { get; } = new();
    public EngineEvent OnSquiggleComplete { get; } = new();

    /// <summary>The squiggle shown now; it belongs to this play alone.</summary>
    public LetterSquiggle? CurrentSquiggle { get; private set; }

    public bool TutorialMode { get; set; }

    /// <summary>The tutorial, whose introduction says which letter the first squiggle hides.</summary>
    public MinigameTutorial? Tutorial { get; set; }

    /// <summary>A wrong line is on the sheet, and the lever must wipe it away before more is judged.</summary>
    public bool IncorrectLineVisible => _incorrectLineCounter >= 1;

    /// <summary>A line may be drawn and judged now.</summary>
    public bool IsDrawable => CurrentSquiggle is { CurrentSolutionPath.IsFinished: false } && _inputService.InputEnabled;

    public IReadOnlyList<LetterSquiggle> Squiggles => _letterSquiggles;

    public void StartRound()
    {
        Prepare();
        var token = (_squiggleTokenSource ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;
        if (!_firstRoundFinished)
        {
            _firstRoundFinished = true;
            OnFirstRound.Invoke();
            ShowSquiggleAfterDelay(token).Forget();
            return;
        }

        if (_activatedSquiggles.Count >= _letterSquiggles.Count)
        {
            OutroAsync().Forget();
            return;
        }

        OnNextRound.Invoke();
        ShowSquiggleAfterDelay(token).Forget();
    }

    /// <summary>
    /// A squiggle at once, without the wait for the first. While the tutorial runs, its introduction says which letter hides there, and
    /// the squiggle's own announcement would be cut off by it at once; skipped, the squiggle announces itself.
    /// </summary>
    public void SkipIntro()
    {
        Prepare();
        _firstRoundFinished = true;
        AsyncTaskHelper.RefreshTokenSource(ref _squiggleTokenSource, Lifetime);
        if (CurrentSquiggle is null)
            ActivateSquiggle(announce: Tutorial is not { IsTutorialActive: true, IsTutorialSkipped: false });
    }

    public void CompareLineToSquiggleAndProceed()
    {
        if (DrawLineRendererChain.GetLastChain() is not { } line)
            return;

        // A drawn line is a mark on the sheet: the next line may start on it.
        line.SceneObject.GetOrAdd<TouchCue>();

        if (CurrentSquiggle is { CurrentSolutionPath: { } path } && CurrentSquiggle.SceneObject.ActiveSelf && !IncorrectLineVisible
            && (path.TryMatchSolution(line) || Reversed(line, path)))
        {
            _correctLines.Add(line);
            _incorrectLineCounter = 0;
            VisualEffects?.PlayMagicVFX(Middle(line));
            OnLineCorrect.Invoke(path.CurrentSplineIndex);
            MorphAsync(line, path).Forget();
            return;
        }

        line.Color = LetterSquiggleArt.Wrong;
        VisualEffects?.PlayChaosVFX(Middle(line));
        OnLineIncorrect.Invoke();
        _incorrectLines.Add(line);
        _incorrectLineCounter++;
    }

    /// <summary>The lever wipes the wrong lines away; the second time in a squiggle, the pen then draws the whole letter.</summary>
    public void LeverPulled()
    {
        if (_incorrectLineCounter < 1)
            return;
        _incorrectLineCounter = 0;
        _leverPullCounter++;
        DeleteInaccurateLines();
        if (_leverPullCounter > 1 && CurrentSquiggle is { CurrentSolutionPath: { } path } squiggle)
        {
            _leverPullCounter = 0;
            squiggle.ShowStylusTutorial(path.CurrentSplineContainer, Lifetime).Forget();
        }
    }

    public void DeleteInaccurateLines()
    {
        foreach (var line in _incorrectLines.Where(line => !line.IsDestroyed))
            DrawLineRendererChain.DeleteChain(line);
        _incorrectLines = [];
        _incorrectLineCounter = 0;
    }

    public void DeleteAllLines()
    {
        DeleteInaccurateLines();
        foreach (var line in _correctLines.Where(line => !line.IsDestroyed))
            DrawLineRendererChain.DeleteChain(line);
        _correctLines = [];
    }

    /// <summary>The pen draws the first stroke of the letter that no line covers yet.</summary>
    public void ShowNextStroke()
    {
        if (CurrentSquiggle?.CurrentSolutionPath is not { } path || path.OpenStrokes.FirstOrDefault(-1) is not (>= 0 and var stroke))
            return;
        Pen.PerformCustomDrawAnimation(LetterSquiggle.StrokePoints(path.CurrentSplineContainer, stroke), 1.6f, canBeClosed: false);
    }

    protected override void OnStart()
    {
        Prepare();
        DrawLineRendererChain.OnLineDrawn.AddListener(_ => CompareLineToSquiggleAndProceed(), Lifetime);
    }

    private void Prepare()
    {
        if (_prepared)
            return;
        _prepared = true;
        var count = Difficulty.Difficulty.Pick(SquiggleCount);
        foreach (var (letter, isUpper) in Choose().Take(count))
        {
            var squiggle = LetterSquiggle.Create(SquiggleParent, letter, isUpper, HidingPlaces, LetterScale, Sheet, Pen, Letter.Alphabet);
            _letterSquiggles.Add(squiggle);
            foreach (var path in squiggle.SolutionPaths)
                path.OnFinalState.Wire(this, static self => self.CompleteSquiggle());
        }
    }

    /// <summary>The game's letter in both its cases first, then the other letters of the area, both cases of each, where
    /// children write them and the print has them.</summary>
    private IEnumerable<(E8Letter Letter, bool IsUpper)> Choose()
    {
        var others = Letter.AreaLetters.Letters.Where(letter => letter != Letter.Chosen).ToList();
        others.Shuffle();
        foreach (var letter in others.Prepend(Letter.Chosen))
        {
            foreach (var isUpper in new[] { true, false })
            {
                if ((letter.HasCapital || !isUpper) && SchoolPrint.Has(isUpper ? letter.UpperCaseLetter : letter.LowerCaseLetter))
                    yield return (letter, isUpper);
            }
        }
    }

    private async Task ShowSquiggleAfterDelay(CancellationToken token)
    {
        if (!await Wait.Seconds(NextSquiggleDelay, token).SuppressCancellation())
            ActivateSquiggle();
    }

    private void ActivateSquiggle(bool announce = true)
    {
        CurrentSquiggle?.SceneObject.SetActive(false);
        DeleteAllLines();
        _leverPullCounter = 0;
        var next = _letterSquiggles.Except(_activatedSquiggles).First();
        next.ActivateRandom();
        _activatedSquiggles.Add(next);
        CurrentSquiggle = next;
        if (announce)
            Audio.PlayLetterAnnouncementSentence(next);
    }

    private static Vector3 Middle(LineRendererChain line) =>
        line.Positions.Count == 0 ? line.Transform.Position : line.Positions[line.Positions.Count / 2];

    private static bool Reversed(LineRendererChain line, SquiggleSolutionPath path)
    {
        line.Invert();
        if (path.TryMatchSolution(line))
            return true;
        line.Invert();
        return false;
    }

    /// <summary>
    /// Lays a line found onto its stroke, while the next one may already be drawn: with drawing held off while a line was laid, a
    /// stroke or a dot begun within that second was lost, whole or in its start.
    /// </summary>
    private async Task MorphAsync(LineRendererChain line, SquiggleSolutionPath path)
    {
        line.Color = LetterSquiggleArt.Found;
        await LineMorpher.MorphLineRendererChainAtResolution(
            line, path.CurrentSplineContainer, path.CurrentSplineIndex, MinMorphResolution, MorphDurationInSeconds, Lifetime,
                preserveZ: true);
        path.CheckIfAnyValidPathIsFinished();
    }

    private void CompleteSquiggle()
    {
        OnSquiggleComplete.Invoke();
        StartRound();
    }

    private async Task OutroAsync()
    {
        OnStartOutro.Invoke();
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Audio.PlayOutroSounds(Lifetime).SuppressCancellation();
        await Wait.Seconds(OutroDelay, Lifetime);
        _scoreModel.IncreaseScore();
    }
}
