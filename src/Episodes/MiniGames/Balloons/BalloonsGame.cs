using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.Balloons;

/// <summary>
/// Balloons float by; the child pulls one to the creature, who bursts it and takes its colour. What follows a burst is paced by the scene,
/// which calls the steps below; a point comes only with <see cref="StartNextRound"/> and <see cref="CompleteGameWithAudio"/>.
/// </summary>
public sealed class BalloonsGame : BaseBehaviour
{
    public const string BurstBalloon = nameof(BurstBalloon);
    public const string OnHover = nameof(OnHover);
    public const string Splash = nameof(Splash);

    private static readonly Vector3 OutOfCamera = new(0, 50, 0);

    private readonly EventStream _onPlayDragHelp = new();
    private BalloonDraggable? _burst;
    private ColorData? _currentBalloonColorData;
    private int _mistakeCounter;
    private bool _skippedTutorial;

    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private SimpleDraggablesContainer _draggablesContainer = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    public float MoveToBalloonTransformDuration { get; set; } = 0.15f;
    public int MistakesUntilHelp { get; set; }
    public required Animator CreatureAnimator { get; set; }
    public required AudioPlayer GrabAudioPlayer { get; set; }
    public required AudioPlayer GameCompletePlayer { get; set; }
    public required AudioPlayer SkipTutorialPlayer { get; set; }
    public AudioPlayer? PopAudioPlayer { get; set; }
    public required Animator SplashAnimator { get; set; }
    public required SpriteRenderer SplashRenderer { get; set; }
    public required Transform CreatureBalloonTransform { get; set; }
    public required SpriteRenderer CreatureBalloonRenderer { get; set; }
    /// <summary>Set by the scene once the group, which needs the game, exists.</summary>
    public BalloonGroup BalloonGroup
    {
        get => field
        ?? throw new InvalidOperationException("The balloons game has no balloon group."); set;
    }
    public Label? ColorText { get; set; }
    public EngineEvent OnBurstBalloonActions { get; } = new();
    public EngineEvent OnHelpAction { get; } = new();
    public List<RoundAction> RoundStartActions { get; set; } = [];
    public List<RoundAction> RoundEndActions { get; set; } = [];

    /// <summary>One player for each colour, in the order of <see cref="AllBalloonsColorData"/>.</summary>
    public required AudioPlayer[] ColorAudioPlayers { get; set; }

    public required ColorData[] AllBalloonsColorData { get; set; }

    public Observable<Unit> OnPlayDragHelp => _onPlayDragHelp;

    public void SkipTutorial()
    {
        _skippedTutorial = true;
        SkipTutorialPlayer.PlayRandomAudio();
    }

    public void StartNextRound()
    {
        _mistakeCounter = 0;
        _inputService.EnableInput();
        _scoreModel.IncreaseScore();
    }

    /// <summary>A balloon without a colour has burst and come back: the child may take the next one.</summary>
    public void FinishPlainBurst() => _inputService.EnableInput();

    public void PlayPositiveFeedbackForTutorial()
    {
        if (_scoreModel.Score.Value == 0 && !_skippedTutorial)
            _audioFeedbackService.PlayPositiveFeedback();
    }

    public void CompleteGameWithAudio() => CompleteGameWithAudioAsync(Lifetime).Forget();

    public void RespawnBalloon(BalloonDraggable balloon)
    {
        balloon.Pop();
        _inputService.ForceMouseUp();
    }

    public void HideRealBalloon() => _burst?.Vanish();

    public void HideRealBalloonButKeepActive() => _burst?.VanishButKeepActiveState();

    public void PerformSplashAnimation()
    {
        if (_currentBalloonColorData is not null)
        {
            SplashAnimator.SetTrigger(Splash);
            return;
        }
        PopAudioPlayer?.PlayRandomAudio();
        PerformRoundEndActions();
    }

    public void PlayColorAudio()
    {
        if (_currentBalloonColorData is { } color)
            PlayColorAudioOnTap(color);
    }

    public void PlayColorAudioOnTap(ColorData colorData) => ColorAudioPlayers[Array.IndexOf(AllBalloonsColorData, colorData)]
        .PlayRandomAudio();

    public void ColorCreature() => _burst?.ColorParts();

    public void MoveBalloonOutOfCamera() => _burst?.Transform.Position = OutOfCamera;

    public void PerformRoundStartActions() => Perform(RoundStartActions);

    public void PerformRoundEndActions() => Perform(RoundEndActions);

    protected override void OnStart()
    {
        _draggablesContainer.IsDraggableOverTarget.Subscribe(over => CreatureAnimator.SetBool(OnHover, over), Lifetime);
        _draggablesContainer.OnReleasedOverTarget.SubscribeBlind(StartPoppingAnimation, Lifetime);
        _draggablesContainer.OnMissedReleased.SubscribeBlind(CountMistake, Lifetime);
    }

    private void StartPoppingAnimation()
    {
        if (BalloonGroup.SelectedBalloon is not { IsActive: true } balloon)
            return;

        // The steps that follow act on this balloon, not on one that the child has taken since.
        _inputService.DisableInput(shouldForceMouseUp: false);
        _burst = balloon;
        _currentBalloonColorData = balloon.BalloonColorData;
        if (_currentBalloonColorData is { } color)
        {
            // Only the task of a skipped tutorial stops: the whole group of voices went silent, and with it what the game was saying,
            // without another line begun.
            SkipTutorialPlayer.StopAudio();
            SplashRenderer.Color = color.Color;
            ColorText?.Text = color.Name;
            GrabAudioPlayer.PlayRandomAudio();
        }

        CreatureBalloonRenderer.Sprite = balloon.BalloonSprite;
        balloon.Move(CreatureBalloonTransform.Position, MoveToBalloonTransformDuration);
        CreatureAnimator.SetTrigger(BurstBalloon);
        OnBurstBalloonActions.Invoke();
    }

    private void CountMistake()
    {
        if (++_mistakeCounter < MistakesUntilHelp)
            return;
        _onPlayDragHelp.OnNext();
        _mistakeCounter = 0;
        OnHelpAction.Invoke();
    }

    private async Task CompleteGameWithAudioAsync(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        CreatureAnimator.SetTrigger(PuppetMoves.PositiveReaction);
        CreatureAnimator.SetTrigger($"Start{PuppetMoves.Speaking}");
        await GameCompletePlayer.PlayRandomAudioAsync(token);
        CreatureAnimator.SetTrigger($"Stop{PuppetMoves.Speaking}");
        _scoreModel.IncreaseScore();
    }

    private void Perform(List<RoundAction> actions)
    {
        var score = _scoreModel.Score.Value;
        foreach (var action in actions.Where(action => action.RoundRange.X <= score && score <= action.RoundRange.Y))
            action.Action.Invoke();
    }

    /// <summary>A scene action for the scores from <c>RoundRange.X</c> to <c>RoundRange.Y</c>, both included.</summary>
    public sealed record RoundAction(Vector2Int RoundRange, EngineEvent Action);
}
