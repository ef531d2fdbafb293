/*
 * Numbers the stages in playing order, for comparisons and hint places.
 */
namespace Korvani.Episodes.E2.BakingCake;

public enum BakingCakeState
{
    MixingIngredients = 0,
    Stirring = 1,
    Baking = 2,
    Frosting = 3,
    Fruits = 4,
    Sprinkles = 5,
    Finished = 6,
}
