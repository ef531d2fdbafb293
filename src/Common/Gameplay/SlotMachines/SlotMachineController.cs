/*
 * Runs the matching game over a set of reels. Initialize picks one variation per symbol, sets up
 * the reels and listens to them and to the lever. A lever pull leads to Shuffle, which deals each
 * reel its own order of the same variations and waits for the spins; after that, a change of a
 * reel's middle entry runs CheckIfAllSymbolsMatched, which raises a correct or incorrect match.
 * The reels share the variation objects, so IsMatched set here greys them there. While
 * _isShuffling is set, further shuffles and match checks return at once.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;

namespace Korvani.Common.Gameplay.SlotMachines;

/// <summary>A slot machine whose reels never line up by themselves: the child drags them until all show the same variation.</summary>
public sealed class SlotMachineController : BaseBehaviour
{
    private const int MaxDrawsOfAnOrder = 20_000;

    private readonly EventStream<string> _onCorrectMatch = new();
    private readonly EventStream<string> _onIncorrectMatch = new();
    private List<List<SlotMachineSymbolVariation>>? _currentReelSpotSymbols;
    private bool _isShuffling;

    [Inject] private InputService _inputService = null!;

    public required ReelController[] Reels { get; set; }
    public required List<SlotMachineSymbol> SymbolsPool { get; set; }
    public required LeverController LeverController { get; set; }

    /// <summary>Whether only <see cref="CurrentSymbolName"/> is a correct match.</summary>
    public bool IsOrdered { get; set; }

    public bool SelectDistinctVariations { get; set; }
    public bool PlayAudioOnTap { get; set; }
    public bool UseSymbolVariationAudioOnTap { get; set; }
    public bool UseSymbolVariationAudioPlayerOnMatch { get; set; }
    public Color DefaultColor { get; set; } = Color.White;
    public Color MatchingColor { get; set; } = Color.Hex("#A4E6B3");
    public Color MatchedColor { get; set; } = Color.Hex("#A9A5BC");
    public IText? SymbolText { get; set; }
    public ParticleEmitter? SparkleParticles { get; set; }
    public ContinuousAudioPlayer? ShuffleAudioPlayer { get; set; }
    public string? CurrentSymbolName { get; set; }

    [NotCopied]
    public List<SlotMachineSymbolVariation> SelectedSymbolVariations { get; set; } = [];

    /// <summary>Input is off after a correct match, until the game switches it on.</summary>
    public Observable<string> OnCorrectMatch => _onCorrectMatch;

    public Observable<string> OnIncorrectMatch => _onIncorrectMatch;

    public void Initialize()
    {
        SelectedSymbolVariations = SelectSymbolVariations();
        foreach (var (index, reel) in Reels.Index())
        {
            // The count is one per symbol in the pool, and a reel throws if it is below three.
            reel.Initialize(index, SelectedSymbolVariations.Count, DefaultColor, MatchingColor, MatchedColor);
            reel.CurrentSymbolIndex.Subscribe(_ => CheckIfAllSymbolsMatched(), Lifetime);
            reel.OnReelStartMove.Subscribe(_ => OnReelStartMove(), Lifetime);
            if (PlayAudioOnTap)
                reel.OnReelTapped.Subscribe(OnReelTappedAction, Lifetime);
        }

        LeverController.IsLeverPulled.IfTrue().SubscribeBlind(() => OnLeverPull(Lifetime), Lifetime);
    }

    /// <summary>The variation in the middle of a reel, or null before the first shuffle.</summary>
    public SlotMachineSymbolVariation? ShownOn(int reelIndex) =>
        _currentReelSpotSymbols?[reelIndex][Reels[reelIndex].CurrentSymbolIndex.Value];

    /// <summary>Completes when the lever is back, while the reels still spin.</summary>
    public async Task OnLeverPull(CancellationToken cancellationToken)
    {
        await LeverController.AnimateLeverFullPull(cancellationToken);
        Shuffle(cancellationToken).Forget();
    }

    public async Task Shuffle(CancellationToken cancellationToken)
    {
        // A second caller gets a completed task and does not wait for the running shuffle.
        if (_isShuffling)
            return;

        _isShuffling = true;
        ShuffleAudioPlayer?.ResumeOrStartContinuous();
        try
        {
            // Replaced for all reels at once; until a reel stops, ShownOn pairs its new order with
            // the index it last published.
            _currentReelSpotSymbols = GenerateDerangements(Reels.Length);
            await Task.WhenAll(Reels.Zip(_currentReelSpotSymbols, (reel, order) => reel.Shuffle(order, cancellationToken)));
        }
        finally
        {
            // Cleared first, because the check below returns while it is set. That check is
            // skipped for a single reel, which agrees with itself and would match at once.
            _isShuffling = false;
            if (ShuffleAudioPlayer != null)
                ShuffleAudioPlayer.StopContinuousTrack();
        }

        // The child may have turned a reel that stopped early.
        if (Reels.Length > 1)
            CheckIfAllSymbolsMatched();
    }

    /// <summary>
    /// Each occasion has its own flag: a match reads one, a tap the other. When that flag is off,
    /// the owning symbol speaks instead of the variation.
    /// </summary>
    public Task PlaySymbolAudio(string symbolVariantName, bool isMatch, CancellationToken cancellationToken) =>
        (isMatch ? UseSymbolVariationAudioPlayerOnMatch : UseSymbolVariationAudioOnTap)
            ? PlaySymbolVariationAudio(OwnerOf(symbolVariantName).Name, symbolVariantName, cancellationToken)
            : PlaySymbolParentAudio(symbolVariantName, cancellationToken);

    /// <summary>Speaks the symbol that owns the variation of this name.</summary>
    public Task PlaySymbolParentAudio(string symbolName, CancellationToken cancellationToken) =>
        OwnerOf(symbolName).AudioPlayer?.PlayRandomAudioAsync(cancellationToken) ?? Task.CompletedTask;

    /// <summary>
    /// Plays the variation's audios one after another, not together. A name that is not found
    /// throws InvalidOperationException from First.
    /// </summary>
    public async Task PlaySymbolVariationAudio(string symbolName, string symbolVariationName, CancellationToken cancellationToken)
    {
        var variations = SymbolsPool.First(symbol => symbol.Name == symbolName).Variations;
        foreach (var player in Named(variations, symbolVariationName).VariationAudios)
            await player.PlayRandomAudioAsync(cancellationToken);
    }

    public AudioPlayer[] GetVariationAudios(string symbolVariantName) =>
        Named(OwnerOf(symbolVariantName).Variations, symbolVariantName).VariationAudios;

    /// <summary>
    /// The right side runs only if SymbolText is set, so without a text no owner is looked up. A
    /// null or empty name clears the text, and the flag for match audio also decides between the
    /// variation's name and the symbol's.
    /// </summary>
    public void SetSymbolText(string? symbolVariantName) => SymbolText?.Text =
        UseSymbolVariationAudioPlayerOnMatch || string.IsNullOrEmpty(symbolVariantName)
            ? symbolVariantName ?? ""
            : OwnerOf(symbolVariantName).Name;

    public async Task PlaySparklesParticles(CancellationToken cancellationToken)
    {
        if (SparkleParticles is not { } sparkles)
            return;

        sparkles.SceneObject.SetActive(true);
        sparkles.Play();
        await Wait.Seconds(sparkles.Duration, cancellationToken);
        sparkles.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Disposable.Dispose(_onCorrectMatch, _onIncorrectMatch);

    private static SlotMachineSymbolVariation Named(List<SlotMachineSymbolVariation> variations, string? name) =>
        variations.First(variation => variation.Name == name);

    /// <summary>
    /// The first owner wins, so variation names must be unique across the pool.
    /// </summary>
    private SlotMachineSymbol OwnerOf(string variationName) =>
        SymbolsPool.First(symbol => symbol.Variations.Exists(variation => variation.Name == variationName));

    /// <summary>
    /// Walks the pool in order and does not revisit a pick. With distinct selection, if the first
    /// symbol took kind A, a second that has A alone is left without choices and throws. Null ids
    /// count as one kind.
    /// </summary>
    private List<SlotMachineSymbolVariation> SelectSymbolVariations()
    {
        List<SlotMachineSymbolVariation> selected = [];
        foreach (var symbol in SymbolsPool)
        {
            var choices = symbol.Variations.FindAll(
                variation => !SelectDistinctVariations || !selected.Exists(other => other.VariationId == variation.VariationId));
            selected.Add(choices.Count > 0
                ? choices.GetRandom()
                : throw new ArithmeticException("No valid choices for random generation exist!"));
        }

        return selected;
    }

    // All reels stop on the same index, so orders that differ at every index never line up.
    private List<List<SlotMachineSymbolVariation>> GenerateDerangements(int reelsCount)
    {
        List<List<SlotMachineSymbolVariation>> orders = [];
        while (orders.Count < reelsCount)
            orders.Add(SelectDerangementFromPermutations(orders));
        return orders;
    }

    /// <summary>
    /// Draws random orders until one differs from each earlier order at every index. The first
    /// order passes at once, having nothing to clash with. After A, B, C, only B, C, A and C, A, B
    /// pass for the second reel.
    /// </summary>
    private List<SlotMachineSymbolVariation> SelectDerangementFromPermutations(List<List<SlotMachineSymbolVariation>> existingDerangements)
    {
        List<SlotMachineSymbolVariation> order = [.. SelectedSymbolVariations];
        for (var draw = 0; draw < MaxDrawsOfAnOrder; draw++)
        {
            order.Shuffle();
            if (existingDerangements.TrueForAll(other => other.Zip(order).All(pair => pair.First.Name != pair.Second.Name)))
                return order;
        }

        // Certain to be reached with more reels than variations, as one index would need more
        // names than exist. The last draw is then used, and may line up.
        KorLogger.LogError(this, $"{order.Count} variations are too few to keep {Reels.Length} reels apart.");
        return order;
    }

    private void OnReelStartMove()
    {
        Array.ForEach(Reels, reel => reel.StopWheelDrag());
        LeverController.InterruptLeverPull();
    }

    private Task OnReelTappedAction(int reelIndex, CancellationToken cancellationToken) =>
        ShownOn(reelIndex) is { } shown ? PlaySymbolAudio(shown.Name, isMatch: false, cancellationToken) : Task.CompletedTask;

    private void CheckIfAllSymbolsMatched()
    {
        // Once ShownOn(0) is not null the orders exist, so the other reels have a value too.
        if (_isShuffling || ShownOn(0) is not { } shown || Enumerable.Range(0, Reels.Length).Any(reel => ShownOn(reel)!.Name != shown.Name))
            return;

        // Without IsOrdered, the wanted variation is the one shown, so only an ordered game can
        // reach the incorrect match. There CurrentSymbolName must name a selected variation, or
        // First throws.
        var wanted = Named(SelectedSymbolVariations, IsOrdered ? CurrentSymbolName : shown.Name);
        if (wanted.IsMatched)
            return;

        if (shown.Name != wanted.Name)
        {
            _onIncorrectMatch.OnNext(shown.Name);
            return;
        }

        _inputService.DisableInput(shouldForceMouseUp: true);
        foreach (var spot in Reels.SelectMany(reel => reel.ReelSpots).Where(spot => spot.SpotPosition == SpotPosition.Middle))
            spot.ViewMatchingState();
        // Set before the event, so subscribers see it matched, and lining it up again returns
        // early above.
        wanted.IsMatched = true;
        _onCorrectMatch.OnNext(wanted.Name);
    }
}
