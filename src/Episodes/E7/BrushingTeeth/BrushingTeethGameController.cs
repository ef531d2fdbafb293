using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// Tooth brushing: the views of the teeth follow one another, and in each the child brushes every dirty tooth clean while germs sit on
/// some. The last view is not brushed: it shows the clean teeth, and after the outro the game is won. On Pro germs come back.
/// </summary>
public sealed class BrushingTeethGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private BrushingView? _currentBrushingView;
    private bool _firstStart = true;

    public required BrushingComponent ToothbrushController { get; set; }

    public required ChaosBacteriaManager ChaosBacteriaManager { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public AudioPlayer? Outro { get; set; }

    public AnimatorParticlesController? CleanSparkles { get; set; }

    /// <summary>The pause after a clean view, before the next is shown, in seconds.</summary>
    public float RoundEndDelay { get; set; } = 4;

    /// <summary>The pause between showing a view and brushing it, and between the steps of the end.</summary>
    public float InBetweenSequenceDelay { get; set; } = 1;

    /// <summary>The brushing time that cleans a tooth, in seconds, by difficulty; left empty, the teeth keep their own.</summary>
    public float[] SecondsPerTooth { get; set; } = [];

    /// <summary>In the order of play; the last one is the end screen.</summary>
    public required List<BrushingView> BrushingViews { get; set; }

    public EngineEvent OnGameFinished { get; } = new();

    public EngineEvent OnNextViewLoadedEvent { get; } = new();

    public EngineEvent OnToothCleanedEvent { get; } = new();

    public EngineEvent OnViewCleanedEvent { get; } = new();

    public DifficultyLevel CurrentDifficulty { get; private set; }

    public int CurrentBrushingViewIndex { get; private set; }

    public BrushingView? CurrentBrushingView => _currentBrushingView;

    /// <summary>The brush cleans and can be carried only while a view is being brushed.</summary>
    public bool IsBrushing => ToothbrushController.Enabled;

    public void StartGame() => ActivateNextBrushingView(CurrentBrushingViewIndex);

    public void ActivateNextBrushingView(int index) => LoadNextView(index, Lifetime).Forget();

    public async Task LoadNextView(int index, CancellationToken token)
    {
        SetBrush(false);
        if (_currentBrushingView is { } shown)
        {
            shown.OnAllTeethCleaned.RemoveListener(OnViewCleaned);
            shown.OnOneToothCleaned.RemoveListener(OnToothCleaned);
        }

        // What is said of the view just cleaned is heard whole before the next view's intro, or the end, begins.
        await Wait.Seconds(RoundEndDelay, token);
        if (index > 0)
            await VoiceTurns.Quiet(token);
        if (CurrentBrushingViewIndex + 1 == BrushingViews.Count)
        {
            OnFinishGameSequence(token).Forget();
            return;
        }

        HandleNextView(index);
        _currentBrushingView!.OnAllTeethCleaned.AddListener(OnViewCleaned);
        _currentBrushingView.OnOneToothCleaned.AddListener(OnToothCleaned);
        OnNextViewLoadedEvent.Invoke();

        await Wait.Seconds(InBetweenSequenceDelay, token);
        SetBrush(true);
        HandleBacteriaSpawn();
        if (CurrentDifficulty == DifficultyLevel.Pro)
            ChaosBacteriaManager.BacteriaRespawnEnabled = true;
    }

    public async Task OnFinishGameSequence(CancellationToken token)
    {
        await Wait.Seconds(InBetweenSequenceDelay, token);
        await VoiceTurns.Quiet(token);
        ToothbrushController.SceneObject.SetActive(false);
        LoadEndScreenView(CurrentBrushingViewIndex);
        _currentBrushingView!.InitializeAsClean(CurrentDifficulty);
        OnGameFinished.Invoke();
        await Wait.Seconds(InBetweenSequenceDelay, token);
        await Wait.Until(() => !AudioQueue.IsPlayingRx.Value, token);
        await VoiceTurns.Quiet(token);
        if (Outro is { } outro)
            await outro.PlayRandomAudioAsync(token);
        _scoreModel.IncreaseScore(1);
    }

    public void HandleNextView(int index)
    {
        ActivateView(index);
        _currentBrushingView!.Initialize(CurrentDifficulty);
    }

    public void LoadEndScreenView(int index) => HandleNextView(index);

    public void ActivateView(int index)
    {
        foreach (var (number, view) in BrushingViews.Index())
        {
            if (number != index)
                view.SceneObject.SetActive(false);
        }

        _currentBrushingView = BrushingViews[index];
        _currentBrushingView.SceneObject.SetActive(true);
    }

    public void HandleBacteriaSpawn()
    {
        if (_firstStart)
        {
            ChaosBacteriaManager.LinkToothControllerToBacteriaController();
            _firstStart = false;
            return;
        }

        ChaosBacteriaManager.LoadSpawnPoints(_currentBrushingView!);
        ChaosBacteriaManager.SpawnRandomBacteria();
    }

    public void OnViewCleaned()
    {
        OnViewCleanedEvent.Invoke();
        CleanSparkles?.PlayParticleSystemsAll();
        ChaosBacteriaManager.ClearSpawnPoints();
        CurrentBrushingViewIndex++;
        SetBrush(false);
        ActivateNextBrushingView(CurrentBrushingViewIndex);
        ChaosBacteriaManager.BacteriaRespawnEnabled = false;
    }

    public void OnToothCleaned() => OnToothCleanedEvent.Invoke();

    protected override void OnStart()
    {
        _scoreModel.ExpectOnePointToWin(this);
        CurrentDifficulty = DifficultyComponent.Difficulty;
        if (SecondsPerTooth.Length > (int)CurrentDifficulty)
        {
            foreach (var tooth in BrushingViews.SelectMany(view => view.GetAllInChildren<Tooth>(includeInactive: true)))
                tooth.MaxProgressTime = CurrentDifficulty.Pick(SecondsPerTooth);
        }

        ChaosBacteriaManager.BacteriaRespawnEnabled = CurrentDifficulty == DifficultyLevel.Pro;
        CurrentBrushingViewIndex = 0;
        HandleNextView(0);
        ActivateNextBrushingView(0);
    }

    private void SetBrush(bool isOn)
    {
        ToothbrushController.Enabled = isOn;
        ToothbrushController.DraggableEventProvider.Enabled = isOn;
        if (!isOn)
            ToothbrushController.DraggableEventProvider.ForceEndDrag();
    }
}
