namespace Korvani.Episodes.E2.BakingCake;

/// <summary>The shelf of one type of ingredient. It keeps as many of its slots as the recipe needs.</summary>
public sealed class IngredientTypeContainerView : BaseBehaviour
{
    [Inject] private BakingCakeModel _model = null!;

    public required string[] IngredientValues { get; set; }

    /// <summary>The slots; each holds a copy of each of the type's ingredients.</summary>
    public required SceneObject[] IngredientTypes { get; set; }

    protected override void OnStart() => _model.OnSetAmountOfIngredients.Subscribe(Stock, Lifetime);

    private void Stock((string Word, int Amount)[] recipe)
    {
        foreach (var (_, amount) in recipe.Where(entry => IngredientValues.Contains(entry.Word)))
            IngredientTypes.GetRandomSubSet(Math.Max(0, IngredientTypes.Length - amount)).ForEach(slot => slot.SetActive(false));
    }
}
