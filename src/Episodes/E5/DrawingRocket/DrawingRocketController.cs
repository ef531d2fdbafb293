using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.DrawingRocket;

/// <summary>
/// Leads the child through the parts of a rocket, one drawing per round: the first joins the dots of its outline, the others colour
/// its body, fins and window in. Each round's end is a point; after the last drawing the chosen variant's outro brings the last point
/// and the win, so a play of maximum score N has N - 1 drawing rounds.
/// </summary>
public sealed class DrawingRocketController : BaseBehaviour
{
    public const int DotsRound = 0;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private DrawingRocketVariant? _activeVariant;
    private int _currentRound;

    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>Completed when a drawing is done.</summary>
    public TutorialStepData? DotsDoneStep { get; set; }

    /// <summary>Completed when a round's start sequence has ended.</summary>
    public TutorialStepData? DotsReadyStep { get; set; }

    public required DrawingRocketVariant[] Variants { get; set; }

    public required MultiTextureDrawer TextureDrawer { get; set; }

    public required SceneObject[] DrawingTemplates { get; set; }

    public required Color DrawingColor { get; set; }

    public required InactivityActionTimer InactivityTimer { get; set; }

    public required AudioPlayer MidRoundDotsAudioPlayer { get; set; }

    public required AudioPlayer EndRoundsDotsAudioPlayer { get; set; }

    public required StylusDragHelp StylusHelp { get; set; }

    public required DrawingGuide[] DrawingGuides { get; set; }

    public EngineEvent OnRoundStarted { get; } = new();

    public EngineEvent OnRoundFinished { get; } = new();

    public DrawingRocketVariant ActiveVariant => _activeVariant ??= Begin();

    public int CurrentRound => _currentRound;

    /// <summary>The template of the round being drawn, while the child may draw it.</summary>
    public SceneObject? DrawingTemplate => _currentRound < DrawingTemplates.Length ? DrawingTemplates[_currentRound] : null;

    /// <summary>Starts the next round, or the outro after the last drawing. The end of each round's end timeline calls it.</summary>
    public void StartRound()
    {
        if (_currentRound == DotsRound && Tutorial.IsTutorialActive)
            InactivityTimer.StartInputServiceInactivityTimer();

        if (_scoreModel.IsLastRound)
        {
            _inputService.InputEnabled = false;
            ActiveVariant.PlayOutro(Lifetime).Forget();
            return;
        }

        if (_currentRound > 0)
            DrawingTemplates[_currentRound - 1].SetActive(false);

        StartVariantRound(_currentRound).Forget();
        OnRoundStarted.Invoke();
    }

    public void PlayEndRoundDotsAudio()
    {
        if (Tutorial.IsTutorialSkipped)
            EndRoundsDotsAudioPlayer.PlayRandomAudio();
    }

    /// <summary>The stylus strokes back and forth along the first two guide points of the round.</summary>
    public void PlayDrawingHelp()
    {
        if (_currentRound >= DrawingGuides.Length || DrawingGuides[_currentRound].Points is not [var from, var to, ..])
            return;

        (StylusHelp.From, StylusHelp.To) = (from, to);
        StylusHelp.PerformDragAnimation(times: 4);
    }

    protected override void OnStart() => _ = ActiveVariant;

    /// <summary>Once, when the game starts or the tutorial starts the first round, whichever comes first.</summary>
    private DrawingRocketVariant Begin()
    {
        CheckRounds();
        var variant = Variants.GetRandom();
        variant.SceneObject.SetActive(true);
        variant.OnStartRoundPlayableComplete += BindDrawerToRound;
        variant.OnEndRoundPlayableComplete += StartRound;
        variant.OnOutroComplete += () => _scoreModel.IncreaseScore();
        TextureDrawer.CanDraw = true;
        TextureDrawer.Color = DrawingColor;
        TextureDrawer.OnDrawingHalfComplete.AddListener(PlayMidDrawingAudio, Lifetime);
        TextureDrawer.OnDrawingComplete.AddListener(FinishCurrentDrawing, Lifetime);
        return variant;
    }

    /// <summary>
    /// Every maximum score the game may reach needs one drawing round less, each with its template, guide and timelines; a maximum of
    /// one would start the outro at once, with nothing drawn.
    /// </summary>
    private void CheckRounds()
    {
        var rounds = (_scoreModel.MaxScores.Count == 0 ? [_scoreModel.MaxScore] : _scoreModel.MaxScores).Select(max => max - 1).ToList();
        var available = Variants.Select(variant => variant.Rounds).Append(DrawingTemplates.Length).Append(DrawingGuides.Length).Min();
        if (Variants.Length == 0 || rounds.Min() < 1 || rounds.Max() > available)
        {
            throw new InvalidOperationException(
                $"The rocket is drawn in {string.Join(", ", rounds)} rounds, but has {available} templates, guides and timelines of "
                + $"{Variants.Length} variants; each maximum score must be one more than its rounds, with at least one round.");
        }
    }

    private async Task StartVariantRound(int round)
    {
        // What was said of the part just drawn is heard whole before the next part is asked for: the dots' end waits only a moment.
        if (round > 0)
            await VoiceTurns.Quiet(Lifetime);
        await ActiveVariant.StartRound(round, Lifetime);
        Tutorial.CompleteTutorialStep(DotsReadyStep);
    }

    private void BindDrawerToRound() => TextureDrawer.Init(DrawingTemplates[_currentRound]);

    private void PlayMidDrawingAudio()
    {
        if (_currentRound == DotsRound)
            MidRoundDotsAudioPlayer.PlayRandomAudio();
    }

    private void FinishCurrentDrawing()
    {
        if (_currentRound == DotsRound)
            InactivityTimer.StopInputServiceInactivityTimer();

        Tutorial.CompleteTutorialStep(DotsDoneStep);
        _scoreModel.IncreaseScore();
        ActiveVariant.EndRound(_currentRound, Lifetime).Forget();
        _currentRound++;
        OnRoundFinished.Invoke();
    }
}
