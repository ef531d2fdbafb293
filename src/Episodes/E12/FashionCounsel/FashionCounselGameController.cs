using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>
/// The boutique's day: three customers come one after the other, each finds one of its three racks on the shelves and wants some of
/// its pieces, one at a time. When a customer wears all it wanted it leaves with a word of praise and the next one comes; after the
/// third the outro is spoken and the game is won. Every level plays alike.
/// </summary>
public sealed class FashionCounselGameController : BaseBehaviour
{
    public const string IconSpawn = "spawnUi";
    public const string IconDespawn = "despawnUi";
    public const int NumberOfMaxCustomers = FashionCounselWardrobe.Customers;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private HelpButton _helpButton = null!;

    private readonly List<Collider> _customerColliders = [];
    private readonly List<List<SceneObject>> _customerVariations = [];
    private readonly List<List<CorrectItemToEnablePair>> _allVariationsOfCorrectItems = [];
    private int _currentRound;
    private SceneObject? _previousDragHelpSceneObject;
    private bool _hasVisitorBeenSpawned;

    /// <summary>The three customers in order of arrival, each with a collider and an animator among its children.</summary>
    public required IReadOnlyList<SceneObject> Customers { get; set; }

    /// <summary>The nine racks, three for each customer in order: the icons that each shows.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> Variations { get; set; }

    /// <summary>The wanted pieces of each rack, in the same order.</summary>
    public required IReadOnlyList<IReadOnlyList<CorrectItemToEnablePair>> VariationsCorrectItems { get; set; }

    public required TimelineDirector CustomerSpawnAnimation { get; set; }

    public required TimelineDirector CustomerDespawnAnimation { get; set; }

    /// <summary>The circle that the repeated help shows on the wanted piece's cubby.</summary>
    public required ParticleEmitter CorrectItemHighlightCircle { get; set; }

    public required InactivityActionTimer TenSecondsInactivityTimer { get; set; }

    public required FashionCounselAudioController AudioController { get; set; }

    public required FashionCounselTargetController TargetController { get; set; }

    /// <summary>The icon groups of the rack: one for each cubby.</summary>
    public required IReadOnlyList<SceneObject> IconParents { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    /// <summary>Every icon of every group.</summary>
    public required IReadOnlyList<SceneObject> AllIcons { get; set; }

    /// <summary>Raised after a naming while the tutorial runs.</summary>
    public EngineEvent EndItemAnnouncementTutorialStep { get; } = new();

    /// <summary>Raised when a customer wears all it wanted.</summary>
    public EngineEvent OnRoundFinished { get; } = new();

    public IReadOnlyList<Collider> CustomerColliders => _customerColliders;

    /// <summary>The customer being served; after the last one, how many were served.</summary>
    public int CurrentCustomerNumber { get; private set; }

    public SceneObject? CurrentCustomerGo { get; private set; }

    public Animator? CurrentCustomerAnimator { get; private set; }

    public IReadOnlyList<SceneObject> CurrentVariation { get; private set; } = [];

    public int CurrentVariationIndex { get; private set; }

    public List<CorrectItemToEnablePair> CurrentVariationCorrectItems { get; private set; } = [];

    /// <summary>Pieces the current customer already wears.</summary>
    public int CurrentRound => _currentRound;

    public bool HasWon { get; private set; }

    public static void AddMultipleToList<T>(List<T> list, IEnumerable<T> elements) => list.AddRange(elements);

    protected override void OnStart()
    {
        if (Customers.Count != NumberOfMaxCustomers
            || Variations.Count != NumberOfMaxCustomers * FashionCounselWardrobe.VariationsPerCustomer
            || VariationsCorrectItems.Count != Variations.Count)
            KorLogger.LogError(this,
                $"The boutique needs {NumberOfMaxCustomers} customers with three racks each, not {Customers.Count} and {Variations.Count}");
        GetCustomerColliders();
        SortVariationsIntoLists();
        SetupGameStart();
    }

    /// <summary>Shows the icons of the current rack, each growing into its cubby.</summary>
    public void SpawnIcons()
    {
        foreach (var parent in IconParents)
            parent.SetActive(true);
        foreach (var icon in CurrentVariation)
        {
            icon.SetActive(true);
            TweenOf(icon, 0)?.Restart();
        }
    }

    public void ToggleInput(bool input) => _inputService.InputEnabled = input;

    /// <summary>Keeps the input off until the result is disposed, also through a tutorial step that would give it back.</summary>
    public IDisposable HoldInput() => _inputService.Suspend(forceMouseUp: true);

    /// <summary>After a right piece is worn: the next piece is named, or the customer leaves.</summary>
    public async Task IncreaseNumberOfRounds(CancellationToken token)
    {
        CorrectItemHighlightCircle.Stop();
        _currentRound++;
        CurrentCustomerGo = Customers[CurrentCustomerNumber];
        if (_currentRound >= CurrentVariationCorrectItems.Count)
        {
            OnRoundFinished.Invoke();
            TargetController.SceneObject.SetActive(false);
            CurrentCustomerNumber++;
            if (CurrentCustomerNumber == NumberOfMaxCustomers)
            {
                Win(Lifetime).Forget();
                return;
            }

            await SetupNextRound(Lifetime.CombineToNewToken(token));
            TargetController.SceneObject.SetActive(true);
        }

        await NameTheNextPiece(token);
    }

    /// <summary>
    /// Names the next wanted piece and lets the child act. A reset of the voice lines may cut the naming short: the child can still
    /// play then, or the game would wait for ever.
    /// </summary>
    public async Task NameTheNextPiece(CancellationToken token)
    {
        TargetController.DecideCorrectItem();
        try
        {
            await TargetController.AnnounceWantedIconVoiceline(shouldShowItemParticleEffect: true, audioIndex: 0, token);
        }
        finally
        {
            if (!Lifetime.IsCancellationRequested)
            {
                TenSecondsInactivityTimer.StartInputServiceInactivityTimer();
                ToggleInput(true);
            }
        }
    }

    public void TriggerDragHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = true;

    public void PlayDragHelp() => PlayDragHelp(Lifetime).Forget();

    /// <summary>The first help for a cubby names its piece again; every further one adds the pen and the circle.</summary>
    public async Task PlayDragHelp(CancellationToken token)
    {
        if (TargetController.WantedIconParent is not { } parent)
            return;
        if (_previousDragHelpSceneObject != parent)
        {
            await TargetController.AnnounceWantedIconVoiceline(shouldShowItemParticleEffect: true, audioIndex: 1, token);
        }
        else
        {
            PlayDragAnimation();
            await TargetController.AnnounceWantedIconVoiceline(shouldShowItemParticleEffect: true, audioIndex: 2, token);
            CorrectItemHighlightCircle.Transform.Position = parent.Transform.Position;
            CorrectItemHighlightCircle.Play();
        }

        _previousDragHelpSceneObject = parent;
    }

    public void PlayDragAnimation()
    {
        if (TargetController.WantedIconParent is not { } parent)
            return;
        DragHelp.PerformDragAnimationFrom(parent.Transform);
    }

    public void DisableHighlightCircle() => CorrectItemHighlightCircle.Stop();

    public void PlayHelpButtonTapHelp() => _helpButton.PlayClickOnHelpButton();

    public void SetVisitorToSpawned() => _hasVisitorBeenSpawned = true;

    /// <summary>A skipped tutorial still brings the first customer in, unless it has come already.</summary>
    public void SpawnCustomerForTutorialSkip()
    {
        if (_hasVisitorBeenSpawned)
            return;
        _hasVisitorBeenSpawned = true;
        CustomerSpawnAnimation.Play();
        Customers[0].SetActive(true);
    }

    /// <summary>Without the tutorial, the first customer names its first wish itself.</summary>
    public void BeginFirstCustomer() => NameTheNextPiece(Lifetime).Forget();

    /// <summary>At the end of the tutorial, which has named the first wish.</summary>
    public void LetTheChildPlay()
    {
        TenSecondsInactivityTimer.StartInputServiceInactivityTimer();
        ToggleInput(true);
    }

    private void GetCustomerColliders()
    {
        foreach (var customer in Customers)
            _customerColliders.Add(customer.Require<Collider>());
    }

    private void SortVariationsIntoLists()
    {
        foreach (var variation in Variations)
        {
            var icons = new List<SceneObject>();
            AddMultipleToList(icons, variation);
            _customerVariations.Add(icons);
        }

        foreach (var wanted in VariationsCorrectItems)
        {
            var pairs = new List<CorrectItemToEnablePair>();
            AddMultipleToList(pairs, wanted);
            _allVariationsOfCorrectItems.Add(pairs);
        }
    }

    private void SetupGameStart()
    {
        SetCustomer(CurrentCustomerNumber);
        ChooseVariation();
    }

    /// <summary>One of the customer's three racks, drawn anew for each customer and each play.</summary>
    private void ChooseVariation()
    {
        var index = CurrentCustomerNumber * FashionCounselWardrobe.VariationsPerCustomer
            + Rng.Range(0, FashionCounselWardrobe.VariationsPerCustomer);
        CurrentVariation = _customerVariations[index];
        FindCorrectItemsOfVariation();
    }

    private void FindCorrectItemsOfVariation()
    {
        CurrentVariationIndex = _customerVariations.FindIndex(list => ReferenceEquals(list, CurrentVariation));
        CurrentVariationCorrectItems = _allVariationsOfCorrectItems[CurrentVariationIndex];
    }

    private void SetCustomer(int number)
    {
        CurrentCustomerGo = Customers[number];
        CurrentCustomerAnimator = CurrentCustomerGo.GetInChildren<Animator>();
    }

    /// <summary>The customer leaves while the old icons shrink away; only then does the next one come and find its own.</summary>
    private async Task SetupNextRound(CancellationToken token)
    {
        var despawn = DespawnIcons(CurrentVariation, token);
        ChooseVariation();
        await SendNextCustomer(token);
        await despawn;
        SpawnIcons();
    }

    private async Task SendNextCustomer(CancellationToken token)
    {
        _currentRound = 0;
        CustomerDespawnAnimation.Play();
        var praise = AudioController.PlayPositiveFeedback(AudioController.AudioCt);
        await Wait.Seconds(CustomerDespawnAnimation.Duration, token);
        CurrentCustomerGo?.SetActive(false);
        SetCustomer(CurrentCustomerNumber);
        CurrentCustomerGo!.SetActive(true);
        CustomerSpawnAnimation.Play();
        await Wait.Seconds(CustomerSpawnAnimation.Duration, token);

        // The new customer's first wish follows the praise for the last one, which it cut off.
        await praise.SuppressCancellation();
    }

    /// <summary>Shrinks the old rack's icons and hides them, and only them: the next rack's icons may already be showing.</summary>
    private async Task DespawnIcons(IReadOnlyList<SceneObject> icons, CancellationToken token)
    {
        var duration = 0f;
        foreach (var icon in icons)
        {
            if (TweenOf(icon, 1) is not { } tween)
                continue;
            tween.Restart();
            duration = tween.Duration;
        }

        await Wait.Seconds(duration, token);
        foreach (var icon in icons)
            icon.SetActive(false);
    }

    private async Task Win(CancellationToken token)
    {
        CustomerDespawnAnimation.Play();
        await AudioController.PlayOutro(token);
        HasWon = true;
        _scoreModel.SetScoreToMax();
    }

    /// <summary>The group's tweens in the order of the hierarchy: the first grows its icons, the second shrinks them.</summary>
    private static TweenPlayer? TweenOf(SceneObject icon, int index) =>
        FashionCounselIconDraggable.GroupOf(icon)?.GetAllInChildren<TweenPlayer>(includeInactive: true).ElementAtOrDefault(index);
}
