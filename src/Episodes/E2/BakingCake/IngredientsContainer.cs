namespace Korvani.Episodes.E2.BakingCake;

/// <summary>The copies of the ingredients that are in the recipe.</summary>
public sealed class IngredientsContainer
{
    private readonly List<IngredientView> _ingredients = [];

    public void AddIngredient(IngredientView ingredient) => _ingredients.Add(ingredient);

    public Vector3 GetFirstActiveIngredient(string word) =>
        _ingredients.Find(copy => copy.IngredientName == word && copy.IsWaiting)?.Position ?? Vector3.Zero;
}
