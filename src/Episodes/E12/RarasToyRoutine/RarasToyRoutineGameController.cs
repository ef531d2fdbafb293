using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>
/// Rara's morning: once she is tickled awake, each step of her routine asks for one thing. The shelf shows that step's things among
/// others, in a fair random order; the child drags one to Rara. A thing of the step plays the step's end and leads to the next, any
/// other is only wrong. After packing her bag, the game is won.
/// </summary>
public sealed class RarasToyRoutineGameController : BaseBehaviour
{
    /// <summary>The score rises once, when the last step has been played.</summary>
    public const int MaxScore = 1;

    [Inject] private ScoreModel _scoreModel = null!;

    private RarasToyRoutineStage _currentStage = RarasToyRoutineStage.Sleeping;
    private bool _tutorialSkipped;
    private bool _sequenceIsPlaying;

    /// <summary>The slots on the shelf, in display order.</summary>
    public required IReadOnlyList<RarasToyRoutineSnappable> UiSlots { get; set; }

    /// <summary>Every thing of the game; no step has more things than there are slots.</summary>
    public required IReadOnlyList<RarasToyRoutineItem> Items { get; set; }

    public required Collider DropOffZoneCollider { get; set; }

    public required RarasToyRoutineAudio AudioManager { get; set; }

    public required SceneObject TickleArea { get; set; }

    public required RarasToyRoutineInactivityManager InactivityManager { get; set; }

    public required RarasToyRoutineHelpController HelpController { get; set; }

    public EngineEvent OnCorrectMatch { get; } = new();

    public EngineEvent OnWrongMatch { get; } = new();

    public bool HasWon { get; private set; }

    protected override void OnCreate()
    {
        foreach (var slot in UiSlots)
            slot.OnDropInCorrectSpot.AddListener(HandleItem, Lifetime);
        HelpController.Initialize(this, AudioManager, InactivityManager);
    }

    protected override void OnStart()
    {
        if (_scoreModel.MaxScore != MaxScore)
            KorLogger.LogError(this, $"Rara's morning raises the score once and needs a maximum of {MaxScore}, not {_scoreModel.MaxScore}");
        if (Enum.GetValues<RarasToyRoutineStage>().Where(stage => stage is not (RarasToyRoutineStage.Sleeping or RarasToyRoutineStage.Bait))
            .Any(stage => Items.Count(item => item.CorrectStage == stage) is 0
                || Items.Count(item => item.CorrectStage == stage) > UiSlots.Count))
            KorLogger.LogError(this, "Every step of Rara's morning needs at least one thing, and no more than there are slots");
    }

    /// <summary>Rara sleeps: the child tickles her awake.</summary>
    public void StartFirstRound()
    {
        TickleArea.SetActive(true);
        InactivityManager.SetupTimers(this);
        InactivityManager.StartTickleInactivityTimers();
    }

    /// <summary>The next step: its things on the shelf, and its task.</summary>
    public void StartRound()
    {
        if (_currentStage >= RarasToyRoutineStage.PackingBag)
            return;
        _currentStage++;
        TickleArea.SetActive(false);
        InactivityManager.StartRoundInactivityTimers();
        UpdateUi(_currentStage);
        if (_currentStage > RarasToyRoutineStage.Bathing)
        {
            ToggleInput(true);
            _sequenceIsPlaying = false;
            AudioManager.RepeatTasks(_currentStage);
            return;
        }

        _sequenceIsPlaying = true;
        BathingIntroduction(Lifetime).Forget();
    }

    /// <summary>The step's things, and others drawn at random to fill the shelf, in a fair random order.</summary>
    public void UpdateUi(RarasToyRoutineStage currentStage)
    {
        var chosen = Items.Where(item => item.CorrectStage == currentStage).ToList();
        while (chosen.Count < UiSlots.Count && chosen.Count < Items.Count)
            chosen.Add(Items.GetRandom(chosen));
        ShuffleArray(chosen);
        foreach (var (index, slot) in UiSlots.Index())
            slot.Initialize(chosen[index], DropOffZoneCollider);
    }

    /// <summary>Fisher-Yates: every order equally likely, so that the right thing may stand in any slot.</summary>
    public static void ShuffleArray<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void HandleItem(RarasToyRoutineItem item)
    {
        if (item.CorrectStage != _currentStage)
        {
            OnWrongMatch.Invoke();
            return;
        }

        HelpController.HidePenHelp();
        AudioManager.StopTaskAnnouncement();
        InactivityManager.StopInactivityTimers();
        _sequenceIsPlaying = true;
        OnCorrectMatch.Invoke();
        ToggleInput(false);
        item.OnCorrectMatch.Invoke();
    }

    public void ShowWinScreen()
    {
        InactivityManager.StopInactivityTimers();
        HasWon = true;
        _scoreModel.IncreaseScore(1);
    }

    public void ToggleInput(bool enableInput)
    {
        foreach (var slot in UiSlots)
            slot.SetInteractable(enableInput);
    }

    public void SetTutorialSkipped(bool skipped) => _tutorialSkipped = skipped;

    public bool IsTutorialSkipped() => _tutorialSkipped;

    public bool IsSequencePlaying() => _sequenceIsPlaying;

    public RarasToyRoutineStage GetCurrentStage() => _currentStage;

    public void SetSequenceIsPlayingFalse() => _sequenceIsPlaying = false;

    /// <summary>Where the first slot with a thing of this step stands.</summary>
    public Vector3 GetCorrectItemPosition() =>
        UiSlots.First(slot => slot.Item?.CorrectStage == _currentStage).Transform.Position;

    /// <summary>The slot with a thing of this step, for the pen and the solver.</summary>
    public RarasToyRoutineSnappable? CorrectSlot => UiSlots.FirstOrDefault(slot => slot.Item?.CorrectStage == _currentStage);

    private async Task BathingIntroduction(CancellationToken token)
    {
        await AudioManager.PlayBathingIntroductionAsync(token);
        SetSequenceIsPlayingFalse();
        HelpController.PlayTutorial();
    }
}
