using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.AnimalEmotions;

namespace Korvani.Episodes.MiniGames.LinearMatching;

/// <summary>
/// A target on the left and two or three choices on the right: the child draws a line from the target to the choice that matches it.
/// The rounds come from <see cref="AnimalEmotionsModel"/>; a right line scores, a wrong one makes the chaos monster giggle.
/// </summary>
public sealed class LinearMatchingGameComponent : BaseBehaviour
{
    private const string ChaosMonster = nameof(ChaosMonster);
    private const float PauseAfterMatch = 0.8f;
    private const float WrongLineSeconds = 0.6f;
    private const int MistakesBeforeTheWayIsShown = 2;

    private AnimalEmotionsModel _model = null!;
    private LinearMatchingItemComponent? _lineStart;
    private bool _isJudging;
    private bool _isAnnounced;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;
    [Inject] private WordAudioService _wordAudioService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    public required LinearMatchingGameConfig Config { get; set; }
    public required LinearMatchingItemComponent TargetItem { get; set; }

    /// <summary>The cards of the right side; a round uses as many as it has choices.</summary>
    public required LinearMatchingItemComponent[] RightSideItems { get; set; }

    /// <summary>The places of the right-side cards, for each number of choices.</summary>
    public required Dictionary<int, Vector3[]> RightSidePlaces { get; set; }

    /// <summary>A ribbon one unit long, running to the right from its pivot; it is stretched from card to finger.</summary>
    public required SpriteRenderer Line { get; set; }

    public required StylusDragHelp Pen { get; set; }
    public Animator? ChaosMonsterAnimator { get; set; }
    public ParticleEmitter? RightParticles { get; set; }
    public ParticleEmitter? WrongParticles { get; set; }
    public Color LineColor { get; set; } = Color.White;
    public Color RightLineColor { get; set; } = Color.Hex("#3DBE5B");
    public Color WrongLineColor { get; set; } = Color.Hex("#FF5D5D");
    public AudioClip? RightSound { get; set; }
    public AudioClip? WrongSound { get; set; }

    /// <summary>Played as the line leaves a card.</summary>
    public AudioClip? LineSound { get; set; }

    /// <summary>Said before the target's word when a round begins.</summary>
    public AudioClip? RoundIntroAudio { get; set; }

    /// <summary>Raised when the cards of a new round are dealt.</summary>
    public EngineEvent OnRoundStarted { get; } = new();

    /// <summary>Raised when the target of a new round has been named.</summary>
    public EngineEvent OnRoundAnnounced { get; } = new();
    public EngineEvent OnCorrectMatch { get; } = new();
    public EngineEvent OnWrongMatch { get; } = new();

    /// <summary>
    /// Whether a round waits for the child's line: once the round has been announced, as a line drawn at once was praised over the
    /// announcement.
    /// </summary>
    public bool IsWaitingForLine => TargetItem.Data is not null && _isAnnounced && !_isJudging;

    /// <summary>The right-side card that matches the target, while a round runs.</summary>
    public LinearMatchingItemComponent? MatchingItem =>
        TargetItem.Data is { } target ? ActiveItems.FirstOrDefault(item => item.Data!.Value == target.Value) : null;

    public int MistakesInRound { get; private set; }

    private IEnumerable<LinearMatchingItemComponent> ActiveItems => RightSideItems.Where(item => item.Data is not null);

    /// <summary>A step of the tutorial, and the start of the game when it is skipped.</summary>
    public void StartRound()
    {
        if (TargetItem.Data is not null || _scoreModel.HasWon)
            return;

        _model.StartRound();
    }

    /// <summary>The pen draws the line that the round wants.</summary>
    public void Demonstrate()
    {
        if (MatchingItem is { } match)
            Pen.PerformCustomDragAnimation(TargetItem.Transform.Position, match.Transform.Position, 1.4f);
    }

    protected override void OnStart()
    {
        _model = new AnimalEmotionsModel(Config, _wordAudioService, _miniGameDifficultyModel, Lifetime);
        _model.OnDataFetched.Subscribe(LoadRound, Lifetime);
        Line.Enabled = false;
        TargetItem.Hide();
        foreach (var item in RightSideItems)
            item.Hide();

        _inputService.OnMouseDownEvent.SubscribeBlind(StartLine, Lifetime);
        _inputService.MouseWorldPosition.Subscribe(DrawLineTo, Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => EndLine(Lifetime).Forget(), Lifetime);
        _inputService.OnTapEvent.Subscribe(SayTappedItem, Lifetime);
    }

    private void LoadRound(LinearMatchingGameItemData[] items)
    {
        var places = RightSidePlaces[items.Length - 1];
        TargetItem.Show(items[0]);
        foreach (var (index, item) in RightSideItems.Index())
        {
            if (index < places.Length)
            {
                item.Transform.Position = places[index];
                item.Show(items[index + 1]);
            }
            else
            {
                item.Hide();
            }
        }

        (MistakesInRound, _isJudging, _isAnnounced) = (0, false, false);
        Line.Enabled = false;
        OnRoundStarted.Invoke();
        AnnounceRound(items[0], Lifetime).Forget();
    }

    private async Task AnnounceRound(LinearMatchingGameItemData target, CancellationToken token)
    {
        await _voiceoverAudioService.PlayVoiceLines([RoundIntroAudio, target.ValueAudioClip], token: token);
        _isAnnounced = true;
        OnRoundAnnounced.Invoke();
    }

    private void StartLine()
    {
        if (!IsWaitingForLine)
            return;

        _lineStart = new[] { TargetItem }.Concat(ActiveItems).FirstOrDefault(item => _inputService.IsMouseOnObject(item.SceneObject));
        if (_lineStart is null)
            return;

        (Line.Color, Line.Enabled) = (LineColor, true);
        _miniGameSfxService.PlayOneShot(LineSound);
        DrawLineTo(_inputService.MouseWorldPosition.Value);
    }

    private void DrawLineTo(Vector3 end)
    {
        if (_lineStart is null)
            return;

        var start = _lineStart.Transform.Position;
        var along = (end - start).XY();
        Line.Transform.Position = start;
        Line.Transform.LocalScale = new Vector3(along.Length(), 1, 1);
        Line.Transform.EulerAngles = new Vector3(0, 0, MathF.Atan2(along.Y, along.X) * 180 / MathF.PI);
    }

    private async Task EndLine(CancellationToken token)
    {
        if (_lineStart is not { } start)
            return;

        _lineStart = null;
        var other = new[] { TargetItem }.Concat(ActiveItems)
            .FirstOrDefault(item => item != start && _inputService.IsMouseOnObject(item.SceneObject));
        var choice = start == TargetItem ? other : other == TargetItem ? start : null;
        if (choice is null || !IsWaitingForLine)
        {
            Line.Enabled = false;
            return;
        }

        _lineStart = null;
        DrawBetween(choice);
        _isJudging = true;
        _inputService.DisableInput(shouldForceMouseUp: false);
        await (choice.Data!.Value == TargetItem.Data!.Value ? Right(choice, token) : Wrong(choice, token));
    }

    private void DrawBetween(LinearMatchingItemComponent choice)
    {
        _lineStart = TargetItem;
        DrawLineTo(choice.Transform.Position);
        _lineStart = null;
    }

    private async Task Right(LinearMatchingItemComponent choice, CancellationToken token)
    {
        Line.Color = RightLineColor;
        _miniGameSfxService.PlayOneShot(RightSound);
        ChaosMonsterAnimator?.SetTrigger(AnimatorHelper.NegativeReaction);
        _audioFeedbackService.PlayGenericCreatureFeedback(ChaosMonster, FeedbackType.Negative);
        PlayAt(RightParticles, choice);
        choice.Animator.SetTrigger(LinearMatchingItemComponent.Right);
        TargetItem.Animator.SetTrigger(LinearMatchingItemComponent.Right);
        await _voiceoverAudioService.PlayVoiceLines(_model.GetOnCorrectMatchAudios(choice), token: token);
        await Wait.Seconds(PauseAfterMatch, token);

        OnCorrectMatch.Invoke();
        Line.Enabled = false;
        TargetItem.Hide();
        foreach (var item in RightSideItems)
            item.Hide();
        _inputService.InputEnabled = true;
        _scoreModel.IncreaseScore();
        if (!_scoreModel.HasWon)
            _model.StartRound();
    }

    private async Task Wrong(LinearMatchingItemComponent choice, CancellationToken token)
    {
        MistakesInRound++;
        Line.Color = WrongLineColor;
        _miniGameSfxService.PlayOneShot(WrongSound);
        ChaosMonsterAnimator?.SetTrigger(AnimatorHelper.PositiveReaction);
        _audioFeedbackService.PlayGenericCreatureFeedback(ChaosMonster, FeedbackType.Positive);
        PlayAt(WrongParticles, choice);
        choice.Animator.SetTrigger(LinearMatchingItemComponent.Wrong);
        await Wait.Seconds(WrongLineSeconds, token);
        Line.Enabled = false;
        OnWrongMatch.Invoke();
        // What the child chose, said as a sentence: "The cat is sad."
        await _voiceoverAudioService.PlayVoiceLines(
            [AnimalEmotionsLines.The, choice.Data!.TypeAudioClip, AnimalEmotionsLines.Is, choice.Data.ValueAudioClip], token: token);

        _isJudging = false;
        _inputService.InputEnabled = true;
        if (MistakesInRound % MistakesBeforeTheWayIsShown == 0)
            Demonstrate();
    }

    private void SayTappedItem(List<InputObjectData> hits)
    {
        var tapped = new[] { TargetItem }.Concat(ActiveItems)
            .FirstOrDefault(item => hits.Exists(hit => hit.SceneObject == item.SceneObject));
        if (IsWaitingForLine && tapped is { Data: { } data })
            _voiceoverAudioService.PlayVoiceLine(data.ValueAudioClip, Lifetime).Forget();
    }

    private static void PlayAt(ParticleEmitter? effect, LinearMatchingItemComponent item)
    {
        if (effect is null)
            return;

        effect.Transform.Position = item.Transform.Position;
        effect.Play();
    }
}
