using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.FeelingsWeb;

namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>
/// Leads the untangling, level by level. A helper's thoughts are in a tangle: the web opens in a thought bubble, and once the child
/// has dragged its nodes until no thread crosses another, the nodes sparkle, the bubble closes and the helper says what it felt. The
/// helper walks off, the next one steps up and greets the child, and its web opens. After the last one, a closing line and the win.
/// </summary>
public sealed class FeelingsWebController : BaseBehaviour
{
    public const float HELP_RANDROM_DISTANCE = 2;
    public const float SHOW_VISUAL_FEEDBACK_TIME = 2.5f;
    public const float BEFORE_LEVEL_START_TIMEOUT = 0.5f;
    private const float BubbleSeconds = 0.6f;
    private const float SpawnedScale = 0.3f;

    [Inject] private ScoreModel _model = null!;
    [Inject] private InputService _inputService = null!;

    private FeelingsWebLevelStepper _levelStepper = null!;
    private bool _solution;
    private bool _isLoopStarted;
    private CancellationTokenSource? _bubbleCts;
    private Vector3 _bubbleHome;

    public required FeelingsWebConnectionManager ConnectionManager { get; set; }
    public required FeelingsWebHelperPositionManager HelperPositionManager { get; set; }
    public required FeelingsWebSpeechBubble SpeechBubble { get; set; }
    public required AudioPlayer SpeechBubbleAudioPlayer { get; set; }
    public required AudioPlayer EncurageHelper { get; set; }
    public required AudioPlayer GreetNewHelper { get; set; }
    public required AudioPlayer Helper1Gibberish { get; set; }
    public required AudioPlayer Helper2Gibberish { get; set; }
    public required AudioPlayer OfferHelp { get; set; }
    public required AudioPlayer GameEndspeech { get; set; }

    /// <summary>The web inside the thought bubble.</summary>
    public required SceneObject LevelBubble { get; set; }

    /// <summary>The bubble of jumbled words of the first helper.</summary>
    public required SceneObject GibberishBubble { get; set; }

    /// <summary>The thought bubble that grows from the helper and holds the web.</summary>
    public required SceneObject ThoughtBubble { get; set; }

    /// <summary>A scribble in the thought bubble while it is small: the thoughts in a tangle, before the web shows them.</summary>
    public SceneObject? Tangle { get; set; }

    /// <summary>Where the thought bubble rises from, beside the front helper's head.</summary>
    public Transform? BubbleSpawn { get; set; }

    /// <summary>The tutorial step that ends when the child first changes how many threads cross.</summary>
    public TutorialStepData? MoveKnots { get; set; }

    /// <summary>The chosen difficulty picks one set of webs; the others are taken away before play.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    public FeelingsWebLevel[][] LevelSets { get; set; } = [];

    public required Transform HelpTransform1 { get; set; }
    public required Transform HelpTransform2 { get; set; }

    /// <summary>A web is open and waits for the child.</summary>
    public EngineEvent OnWebSetup { get; } = new();

    /// <summary>A web has been untangled.</summary>
    public EngineEvent OnWebSolved { get; } = new();

    public FeelingsWebLevelStepper LevelStepper => _levelStepper;

    /// <summary>The child may drag the nodes of the open web.</summary>
    public bool IsPlaying { get; private set; }

    public void ShowGibberish() => GibberishBubble.SetActive(true);

    /// <summary>The jumbled words stop and a small thought bubble rises from the helper.</summary>
    public void SpawnThoughtBubble()
    {
        GibberishBubble.SetActive(false);
        ThoughtBubble.Transform.LocalScale = new Vector3(SpawnedScale);
        if (BubbleSpawn is not null)
            ThoughtBubble.Transform.Position = BubbleSpawn.Position;
        Tangle?.SetActive(true);
        ThoughtBubble.SetActive(true);
    }

    /// <summary>The intro is over, however it ended: the first web opens and the game goes on by itself.</summary>
    public void StartGame()
    {
        if (_isLoopStarted || Lifetime.IsCancellationRequested)
            return;

        _isLoopStarted = true;
        GameLoop(Lifetime).Forget();
    }

    public void SkipTutorial() => GibberishBubble.SetActive(false);

    /// <summary>The thought bubble has opened: the web pops in and its threads fade in.</summary>
    public void OpenedBubble()
    {
        Tangle?.SetActive(false);
        LevelBubble.SetActive(true);
        ActivateLevel(Lifetime).Forget();
    }

    public void ShowCrossingHints(bool show) => ConnectionManager.ShowCrossings(show);

    public void ShowCrossingHintsForSeconds(float seconds) => _levelStepper.ShowCrossingsForSeconds(seconds, Lifetime).Forget();

    /// <summary>Puts the help's drag on a node that crosses nothing, to somewhere near it; when every node
    /// crosses, on the first node.</summary>
    public void SetHelpTransforms()
    {
        var nodes = _levelStepper.GetCurrentLevel.CurrentNodes;
        if (nodes.Length == 0)
            return;

        var node = nodes.FirstOrDefault(each => !each.HasCollision) ?? nodes[0];
        HelpTransform1.Position = node.Transform.Position.WithZ(HelpTransform1.Position.Z);
        var offset = Rng.InsideUnitCircle * HELP_RANDROM_DISTANCE;
        HelpTransform2.Position = HelpTransform1.Position + offset.ToVector3();
    }

    public void SetOfferHelpStep(TutorialStepData data) => MoveKnots = data;

    protected override void OnStart()
    {
        ConnectionManager.HasNoCollisions.AddListener(() => _solution = true, Lifetime);
        ConnectionManager.CollisionCountChanged.AddListener(_ => MoveKnots?.CompleteStepInParentTutorial(), Lifetime);
        KeepLevelsOfDifficulty();
        _levelStepper = ConnectionManager.GetInChildren<FeelingsWebLevelStepper>(includeInactive: true)
            ?? throw new InvalidOperationException("The web has no levels.");
        if (HelperPositionManager.Helper.Length < _levelStepper.Transform.ChildCount)
            throw new InvalidOperationException(
                $"The web has {_levelStepper.Transform.ChildCount} levels for {HelperPositionManager.Helper.Length} helpers.");
        _bubbleHome = ThoughtBubble.Transform.Position;
        LevelBubble.SetActive(false);
        GibberishBubble.SetActive(false);
        ThoughtBubble.SetActive(false);
    }

    private void KeepLevelsOfDifficulty()
    {
        if (Difficulty is null || LevelSets.Length == 0)
            return;

        var kept = Difficulty.Difficulty.Pick(LevelSets);
        foreach (var level in LevelSets.SelectMany(set => set).Except(kept))
            level.SceneObject.DestroyNow();
        foreach (var (index, level) in kept.Index())
        {
            level.Transform.SiblingIndex = index;
            level.SceneObject.SetActive(index == 0);
        }
    }

    private async Task GameLoop(CancellationToken token)
    {
        while (true)
        {
            // A web that a quick finger untangled while it still opened is judged once it has opened and play has begun on it.
            ChangeLevelBubble(true);
            await Wait.Until(() => _solution && IsPlaying, token);

            OnWebSolved.Invoke();
            IsPlaying = false;
            _inputService.DisableInput(true);
            HelperPositionManager.SetCurrentCalm();
            foreach (var node in _levelStepper.GetCurrentLevel.CurrentNodes)
                node.TriggerCorrectParticleSystem();
            await Wait.Seconds(SHOW_VISUAL_FEEDBACK_TIME, token);

            ChangeLevelBubble(false);
            await Wait.Seconds(FeelingsWebLevel.NODE_FADE_IN_TIME + BubbleSeconds, token);
            await ActivateSpeechBubble(token);
            await EncurageHelper.PlayRandomAudioAsync(token);
            if (!_levelStepper.HasNextLevel)
                break;

            await HelperPositionManager.NextStep(token);
            await StartNewDialog(token);
            _levelStepper.NextLevel();
            ConnectionManager.ClearAllConnections();
            _solution = false;
        }

        await GameEndspeech.PlayRandomAudioAsync(token);
        _model.SetScoreToMax();
    }

    /// <summary>Opening grows the thought bubble, which then opens the web; closing hides the web and lets the
    /// bubble shrink away.</summary>
    private void ChangeLevelBubble(bool open)
    {
        _bubbleCts?.Cancel();
        _bubbleCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        if (open)
        {
            if (LevelBubble.ActiveSelf)
                return;

            ThoughtBubble.SetActive(true);
            GrowBubble(_bubbleCts.Token).Forget();
            return;
        }

        _levelStepper.DeactivateCurrentLevel(Lifetime).Forget();
        ShrinkBubble(_bubbleCts.Token).Forget();
    }

    private async Task GrowBubble(CancellationToken token)
    {
        if (ThoughtBubble.Transform.LocalScale.X > SpawnedScale)
            ThoughtBubble.Transform.LocalScale = new Vector3(SpawnedScale);
        Tangle?.SetActive(true);
        ThoughtBubble.Transform.TweenPosition(_bubbleHome, BubbleSeconds).WaitAsync(token, TweenCancel.KillAndThrow).Forget();
        await ThoughtBubble.Transform.TweenScale(Vector3.One, BubbleSeconds).WithEase(Easing.OutBack)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        OpenedBubble();
    }

    private async Task ShrinkBubble(CancellationToken token)
    {
        await Wait.Seconds(FeelingsWebLevel.NODE_FADE_IN_TIME, token);
        LevelBubble.SetActive(false);
        var shrinking = ThoughtBubble.Transform.TweenScale(new Vector3(SpawnedScale), BubbleSeconds).WithEase(Easing.InBack)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        if (BubbleSpawn is not null)
            ThoughtBubble.Transform.TweenPosition(BubbleSpawn.Position, BubbleSeconds).WaitAsync(token, TweenCancel.KillAndThrow).Forget();
        await shrinking;
        ThoughtBubble.SetActive(false);
    }

    private async Task ActivateLevel(CancellationToken token)
    {
        await _levelStepper.ActivateCurrentLevel(token);
        await Wait.Seconds(BEFORE_LEVEL_START_TIMEOUT, token);
        IsPlaying = true;
        _inputService.InputEnabled = true;
        OnWebSetup.Invoke();
    }

    private async Task ActivateSpeechBubble(CancellationToken token)
    {
        foreach (var information in _levelStepper.GetCurrentLevelInformation)
        {
            await SpeechBubble.Show(information, token);
            HelperPositionManager.SetSpeakTriggerToCurrent(true);
            await SpeechBubbleAudioPlayer.PlayAudioClipAsync(information.Clip, token);
            HelperPositionManager.SetSpeakTriggerToCurrent(false);
            await SpeechBubble.Hide(token);
        }
    }

    private async Task StartNewDialog(CancellationToken token)
    {
        await GreetNewHelper.PlayRandomAudioAsync(token);
        HelperPositionManager.SetSpeakTriggerToCurrent(true);
        await (_levelStepper.HelperVoiceActorIndex == (int)VoiceActorIndex.Two ? Helper1Gibberish : Helper2Gibberish)
            .PlayRandomAudioAsync(token);
        HelperPositionManager.SetSpeakTriggerToCurrent(false);
        await OfferHelp.PlayRandomAudioAsync(token);
    }
}
