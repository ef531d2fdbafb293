using Korvani.Episodes.MiniGames;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>
/// A row of crates with baskets of consecutive numbers of things, in order or shuffled so that no basket keeps its place. Tapped when in
/// order, it drops into the wagon.
/// </summary>
public sealed class OrderingBoxViewGroup : BaseBehaviour
{
    private Vector3 _originalPosition;

    /// <summary>What the drop moves.</summary>
    public required Transform Contents { get; set; }

    public required IReadOnlyList<OrderingBoxView> OrderingBoxViews { get; set; }

    public required ColorPairs ColorPairs { get; set; }

    /// <summary>The baskets in row order; each is hidden with its object once the row is loaded.</summary>
    public required IReadOnlyList<BasketView> BasketViews { get; set; }

    public bool IsOrdered { get; private set; }

    public bool IsTapped { get; set; }

    /// <summary>Carries <see cref="Contents"/> into the wagon.</summary>
    public TweenPlayer? DropTween { get; set; }

    public IReadOnlyList<ParticleEmitter> DropVFX { get; set; } = [];

    /// <summary>Played when the row is tapped while it is not in order.</summary>
    public IReadOnlyList<ParticleEmitter> ChaosVFX { get; set; } = [];

    public ParticleEmitter? PosFeedbackVFX { get; set; }

    public IReadOnlyList<Sprite> ObjectSprites { get; private set; } = [];

    public int RandomizedStartValue { get; private set; }

    /// <summary>The baskets' numbers, in row order.</summary>
    public IReadOnlyList<int> Values { get; private set; } = [];

    public void Setup(IReadOnlyList<Sprite> objectSprites, int amountStart, bool isOrderedGroup)
    {
        (ObjectSprites, RandomizedStartValue) = (objectSprites, amountStart);
        Transform.LocalPosition = _originalPosition;
        Contents.LocalPosition = Vector3.Zero;
        (IsOrdered, IsTapped) = (isOrderedGroup, false);
        var values = Enumerable.Range(amountStart, BasketViews.Count).ToList();
        if (!isOrderedGroup)
            values.Derange();
        Values = values;
        foreach (var (index, basket) in BasketViews.Index())
        {
            basket.SceneObject.SetActive(true);
            basket.Setup(objectSprites.GetRandom(), values[index]);
        }

        var pair = ColorPairs.ColorPairList.GetRandom();
        foreach (var box in OrderingBoxViews)
            box.Setup(pair.LightColor, pair.DarkColor);
    }

    public void Drop() => DropAsync(Lifetime).Forget();

    public void NegativeFeedback()
    {
        foreach (var effect in ChaosVFX)
            effect.Play();
    }

    protected override void OnCreate() => _originalPosition = Transform.LocalPosition;

    private async Task DropAsync(CancellationToken token)
    {
        PosFeedbackVFX?.Play();
        await Wait.Seconds(PosFeedbackVFX?.Duration ?? 0, token);
        DropTween?.Restart();
        foreach (var effect in DropVFX)
            effect.Play();
        foreach (var basket in BasketViews)
            basket.SceneObject.SetActive(false);
    }
}
