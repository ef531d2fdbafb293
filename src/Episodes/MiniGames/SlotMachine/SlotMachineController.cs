using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>
/// The slot machine of the English words. Each reel shows its own part of a picture; the child turns the reels until all show parts
/// of the same word, which is then spoken. A driving game calls <see cref="InitSlotMachine"/>, listens to <see cref="OnMatched"/>
/// and deals the rounds with <see cref="Shuffle"/>.
/// </summary>
public sealed class SlotMachineController : BaseBehaviour
{
    private readonly EventStream<string> _onMatched = new();
    private readonly EventStream<string> _onMismatched = new();
    private List<SymbolVariation> _selectedSymbolVariations = [];
    private List<List<SymbolVariation>>? _currentReelSpotSymbols;
    private List<int> _randomValidChoices = [];
    private bool _isShuffling;

    [Inject] private InputService _inputService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    /// <summary>In order: the index is the reel's.</summary>
    public required ReelController[] Reels { get; set; }

    /// <summary>At least three words, and at least one for each reel.</summary>
    public required List<Symbol> SymbolsPool { get; set; }

    public required LeverController LeverController { get; set; }

    /// <summary>Whether no two words get variations of the same kind.</summary>
    public bool SelectDistinctVariations { get; set; }

    public bool UseSymbolVariationAudioClipOnTap { get; set; }

    /// <summary>Whether a match speaks the variation's own clips, and the label shows the variation's name.</summary>
    public bool UseSymbolVariationAudioClipOnMatch { get; set; }

    public Color DefaultColor { get; set; } = Color.Hex("#FFF9EC");
    public Color MatchingColor { get; set; } = Color.Hex("#BDF0C8");
    public Color MatchedColor { get; set; } = Color.Hex("#D9D5E8");
    public IText? SymbolText { get; set; }

    /// <summary>The plate that holds the word; hidden while no word shows, so the cabinet never wears a blank card.</summary>
    public SceneObject? SymbolSign { get; set; }
    public ParticleEmitter? SparkleParticles { get; set; }
    public AudioClip? ShuffleAudioClip { get; set; }

    /// <summary>Publishes every assignment, also of the same value.</summary>
    [NotCopied]
    public AsyncReactiveProperty<bool> IsLeverPulled { get; } = new(false);

    /// <summary>Until the driving game's tutorial sets it, a pull of the lever deals nothing but pulses
    /// <see cref="IsLeverPulled"/>.</summary>
    [NotCopied]
    public bool IsTutorialFinished { get; set; }

    /// <summary>Raised as the reels start to spin.</summary>
    public EngineEvent OnShuffleStarted { get; } = new();

    /// <summary>The name of each variation that all reels line up on for the first time. Input stays off until the next shuffle.</summary>
    public Observable<string> OnMatched => _onMatched;

    /// <summary>
    /// When set, only a line-up of this variation is a match; a line-up of any other raises <see cref="OnMismatched"/> and leaves the
    /// reels to the child. When none, every unmatched variation lined up is a match.
    /// </summary>
    [NotCopied]
    public string? CurrentSymbolName { get; set; }

    /// <summary>The name of a variation that all reels line up on while another is <see cref="CurrentSymbolName"/>.</summary>
    public Observable<string> OnMismatched => _onMismatched;

    /// <summary>One for each word of the pool, in pool order.</summary>
    public IReadOnlyList<SymbolVariation> SelectedSymbolVariations => _selectedSymbolVariations;

    public bool UseSymbolVariationAudioClip => UseSymbolVariationAudioClipOnMatch;

    public bool IsShuffling => _isShuffling;

    /// <summary>Whether the reels have been dealt.</summary>
    public bool HasArrangements => _currentReelSpotSymbols is not null;

    public void InitSlotMachine()
    {
        if (SymbolsPool.Count < Reels.Length)
            throw new ArgumentException($"{Reels.Length} reels need at least as many words, not {SymbolsPool.Count}.");

        _selectedSymbolVariations = SelectSymbolVariations();
        InitReels();
        SetupSubscriptions();
    }

    /// <summary>The variation in the middle of a reel, or none before the first shuffle.</summary>
    public SymbolVariation? ShownOn(int reelIndex) => _currentReelSpotSymbols?[reelIndex][Reels[reelIndex].CurrentSymbolIndex.Value];

    /// <summary>The arrangement that a reel was dealt, or none before the first shuffle.</summary>
    public IReadOnlyList<SymbolVariation>? ArrangementOf(int reelIndex) => _currentReelSpotSymbols?[reelIndex];

    /// <summary>Deals and spins every reel; ends when all of them stand still. Input is off meanwhile.</summary>
    public async Task Shuffle(CancellationToken token)
    {
        if (_isShuffling)
            return;

        _isShuffling = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        if (ShuffleAudioClip != null)
            _miniGameSfxService.ResumeOrStartContinuous(ShuffleAudioClip, loop: false);
        try
        {
            _currentReelSpotSymbols = GenerateDerangements(Reels.Length);
            OnShuffleStarted.Invoke();
            await Task.WhenAll(Reels.Zip(_currentReelSpotSymbols, (reel, order) => reel.Shuffle(order, token)));
        }
        finally
        {
            _isShuffling = false;
            if (ShuffleAudioClip != null)
                _miniGameSfxService.PauseContinuous(ShuffleAudioClip);
        }

        _inputService.InputEnabled = true;
        CheckIfAllSymbolsMatched();
    }

    public void SetSymbolText(string? symbolVariantName)
    {
        var word = UseSymbolVariationAudioClipOnMatch || string.IsNullOrEmpty(symbolVariantName) ? symbolVariantName ?? ""
            : OwnerOf(symbolVariantName).Name;
        SymbolText?.Text = word;
        if (SymbolSign == null)
            return;
        SymbolSign.SetActive(word.Length > 0);
        if (word.Length > 0)
            SymbolSign.Transform.TweenScale(1, 0.35f).From(new Vector3(0.3f)).WithEase(Easing.OutBack);
    }

    public Task PlaySymbolAudio(string symbolVariantName, bool isMatch, CancellationToken token) =>
        (isMatch ? UseSymbolVariationAudioClipOnMatch : UseSymbolVariationAudioClipOnTap)
            ? PlaySymbolVariationAudio(OwnerOf(symbolVariantName).Name, symbolVariantName, token)
            : PlaySymbolParentAudio(symbolVariantName, token);

    /// <summary>Speaks the name of the word that owns the variation of this name.</summary>
    public Task PlaySymbolParentAudio(string symbolName, CancellationToken token) =>
        _voiceoverAudioService.PlayVoiceLine(OwnerOf(symbolName).SymbolNameAudio, token);

    public Task PlaySymbolVariationAudio(string symbolName, string symbolVariationName, CancellationToken token) =>
        _voiceoverAudioService.PlayVoiceLines(
            Named(SymbolsPool.First(symbol => symbol.Name == symbolName).Variations, symbolVariationName).VariationAudios, token: token);

    public AudioClip[] GetVariationAudios(string symbolVariantName) =>
        Named(OwnerOf(symbolVariantName).Variations, symbolVariantName).VariationAudios;

    /// <summary>The word that owns the variation of this name.</summary>
    public Symbol OwnerOf(string variationName) =>
        SymbolsPool.First(symbol => symbol.Variations.Any(variation => variation.Name == variationName));

    public async Task PlaySparklesParticles(CancellationToken token)
    {
        if (SparkleParticles is not { } sparkles)
            return;

        sparkles.SceneObject.SetActive(true);
        sparkles.Play();
        await Wait.Seconds(sparkles.Duration, token);
        sparkles.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Disposable.Dispose(_onMatched, _onMismatched, IsLeverPulled);

    private static SymbolVariation Named(IEnumerable<SymbolVariation> variations, string name) =>
        variations.First(variation => variation.Name == name);

    private List<SymbolVariation> SelectSymbolVariations()
    {
        List<SymbolVariation> selected = [];
        foreach (var symbol in SymbolsPool)
            selected.Add(SelectSymbolVariation(symbol, selected));
        return selected;
    }

    private SymbolVariation SelectSymbolVariation(Symbol symbol, List<SymbolVariation> selectedVariations)
    {
        var index = GetDistinctRandomNumber(0, symbol.Variations.Count, newRange: true);
        while (SelectDistinctVariations && selectedVariations.Exists(other => other.VariationId == symbol.Variations[index].VariationId))
            index = GetDistinctRandomNumber(0, symbol.Variations.Count, newRange: false);
        return symbol.Variations[index];
    }

    // Every draw of the machine comes from the engine's random source, which the play's seed sets, never from the clock: the same seed
    // picks the same looks and deals the same reels.
    private int GetDistinctRandomNumber(int min, int max, bool newRange)
    {
        if (newRange)
            _randomValidChoices = [.. Enumerable.Range(min, max - min)];
        if (_randomValidChoices.Count == 0)
            throw new ArithmeticException("No valid choices for random generation exist!");

        return _randomValidChoices.RemoveAtRandom();
    }

    private void InitReels()
    {
        foreach (var (index, reel) in Reels.Index())
            reel.InitReel(index, _selectedSymbolVariations.Count, DefaultColor, MatchingColor, MatchedColor);
    }

    private void SetupSubscriptions()
    {
        foreach (var reel in Reels)
        {
            reel.CurrentSymbolIndex.SubscribeBlind(CheckIfAllSymbolsMatched, Lifetime);
            reel.OnReelTapped.Subscribe(index => OnReelTappedAction(index, Lifetime).Forget(), Lifetime);
            reel.OnReelStartMove.SubscribeBlind(StopAllWheelDrags, Lifetime);
        }

        LeverController.IsLeverPulled.IfTrue().SubscribeBlind(() => OnLeverPull(Lifetime).Forget(), Lifetime);
    }

    private async Task OnLeverPull(CancellationToken token)
    {
        await LeverController.AnimateLeverFullPull(token);
        if (IsTutorialFinished)
        {
            Shuffle(token).Forget();
            return;
        }

        IsLeverPulled.Value = true;
        IsLeverPulled.Value = false;
    }

    private Task OnReelTappedAction(int reelIndex, CancellationToken token) =>
        ShownOn(reelIndex) is { } shown ? PlaySymbolAudio(shown.Name, isMatch: false, token) : Task.CompletedTask;

    private void StopAllWheelDrags()
    {
        foreach (var reel in Reels)
            reel.StopWheelDrag();
        LeverController.InterruptLeverPull();
    }

    // A reel that still spins shows no settled word, so nothing is judged until every reel stands still.
    private void CheckIfAllSymbolsMatched()
    {
        if (_isShuffling || _currentReelSpotSymbols is null || Reels.Any(reel => reel.IsSpinning) || ShownOn(0) is not { } shown)
            return;

        var selected = Named(_selectedSymbolVariations, shown.Name);
        if (selected.IsMatched || Enumerable.Range(0, Reels.Length).Any(reel => ShownOn(reel)!.Name != shown.Name))
            return;

        if (CurrentSymbolName is { } wanted && wanted != shown.Name)
        {
            _onMismatched.OnNext(shown.Name);
            return;
        }

        _inputService.DisableInput(shouldForceMouseUp: true);
        foreach (var (order, reel) in _currentReelSpotSymbols.Zip(Reels))
        {
            var place = order.FindIndex(variation => variation.Name == shown.Name);
            foreach (var spot in reel.Spots.Where(spot => spot.ReelSymbolIndex == place))
                spot.ViewMatchingState();
        }

        selected.IsMatched = true;
        _onMatched.OnNext(shown.Name);
    }

    private List<List<SymbolVariation>> GenerateDerangements(int reelsCount) =>
        Arrangements.Deal(_selectedSymbolVariations, reelsCount, static variation => variation.Name, static count => Rng.Range(0, count));
}
