using Korvani.Playtest.Bench;

namespace Korvani.Playtest.Tests;

/// <summary>
/// The land of a ride flows by whole pixels, so that the painter moves what it kept of it and paints again only what the land newly
/// shows and what moves over it: laid at fractions of a pixel, the whole land would be painted again in every frame it moves.
/// </summary>
public sealed class RideLandTests
{
    [Theory]
    [InlineData("RiverRideForest", 0.12)] // 77 % where its banks were resampled as they flowed, 15 % where their trees stepped alone
    [InlineData("GroceryRun", 0.05)] // 31 % where its shelves were, 5.95 % where the goods and obstacles on them were
    [InlineData("AutorunnerOrders", 0.18)] // 74 % where its street and stalls were resampled as they rolled by, 13 % once on whole pixels
    [InlineData("ZodisJoyRide", 0.3)] // the whole picture where its meadow was resampled as it flowed; the clouds flying past, 25 %
    public void ARideRepaintsLittleMoreThanWhatItsLandNewlyShows(string ride, double most)
    {
        var painted = ScreenBench.Paint(new ScreenBench.Screen("animated_game", ride));
        Assert.InRange(painted.Share, 0.01, most);
    }
}
