/*
 * Keeps the state of a round that the views and the rules share: the values still lying on the map
 * and the one being carried. SpawnShapes sends one ShapeVariantDto per pair, which the
 * ShapeVariantsParentView of that value draws. A touched shape comes back through Touch, and its
 * result goes out on OnCollision to TreasureMapTwoModel. Initialize and the setting of
 * PlaceholderPositions must come before SpawnShapes.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

/// <summary>Deals the pairs of a round, and knows which shapes are left and which one is carried.</summary>
public sealed class ShapeVariantContainer : IInitializable
{
    public const int Nothing = int.MinValue;

    /// <summary>
    /// Holds a value once per shape still to collect: twice after the deal, once while the first of
    /// the pair is carried.
    /// </summary>
    private readonly List<int> _shownValues = [];
    private readonly DistinctAsyncReactiveProperty<int> _nextShapeValue = new(Nothing);
    private readonly EventStream<bool> _onCollision = new();
    private readonly EventStream<ShapeVariantDto> _onSpawnShapes = new();
    private readonly EventStream<int> _onHighlight = new();
    private readonly EventStream _onDeHighlight = new();
    private readonly EventStream<int> _onTappedOnShape = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    private TreasureMapTwoConfig _config = null!;

    public Vector3[] PlaceholderPositions { private get; set; } = [];

    /// <summary>The value of the carried shape, or <see cref="Nothing"/>.</summary>
    public IReadOnlyAsyncReactiveProperty<int> NextShapeValue => _nextShapeValue;

    public Color LastColor { get; private set; }

    /// <summary>A shape was touched: collected, or the wrong one.</summary>
    public Observable<bool> OnCollision => _onCollision;

    public Observable<ShapeVariantDto> OnSpawnShapes => _onSpawnShapes;

    public Observable<int> OnHighlight => _onHighlight;

    public Observable<Unit> OnDeHighlight => _onDeHighlight;

    public Observable<int> OnTappedOnShape => _onTappedOnShape;

    public void Initialize() => _config = _activeConfigsHolder.GetExtraMinigameConfig<TreasureMapTwoConfig>();

    public void SpawnShapes(int difficulty)
    {
        // The copy keeps the shuffle out of the config's own array.
        Color[] colors = [.. _config.Colors];
        colors.Shuffle();
        PlaceholderPositions.Shuffle();
        _shownValues.Clear();
        for (var pair = _config.MinShapeValue; pair <= _config.MaxShapeValue; pair++)
        {
            // With values 0 to 2, the hardest game deals 0, 1 and 3. Places are counted from the
            // pair, so 3 gets places 4 and 5; its own value would ask for 6 and 7, past the end of
            // six colours.
            var value = pair == _config.MaxShapeValue && difficulty > (int)DifficultyLevel.Medium ? pair + 1 : pair;
            var places = (2 * pair)..(2 * pair + 2);
            _shownValues.AddRange([value, value]);
            _onSpawnShapes.OnNext(new ShapeVariantDto(value, difficulty, PlaceholderPositions[places], colors[places]));
        }
    }

    /// <returns>Whether the shape is collected: it is the first of a pair, or the partner of the carried one.</returns>
    public bool Touch(int value, Color color)
    {
        var carried = _nextShapeValue.Value;
        var isCollected = carried == Nothing || carried == value;
        if (isCollected)
        {
            // The state changes before OnCollision fires because TreasureMapTwoModel reads it
            // there: touching 2 while carrying 2 leaves Nothing, which tells it that the pair is
            // complete.
            _nextShapeValue.Value = carried == Nothing ? value : Nothing;
            _shownValues.Remove(value);
            LastColor = color;
        }

        _onCollision.OnNext(isCollected);
        return isCollected;
    }

    /// <summary>
    /// With nothing carried this sends Nothing, which matches no kind, so the rings only go dark.
    /// </summary>
    public void HighlightNextItem() => _onHighlight.OnNext(_nextShapeValue.Value);

    public void HighlightRandomItem()
    {
        if (_shownValues.Count > 0)
            _onHighlight.OnNext(_shownValues.GetRandom());
    }

    public void DeHighlight() => _onDeHighlight.OnNext();

    public void TapOnShape(int value) => _onTappedOnShape.OnNext(value);
}
