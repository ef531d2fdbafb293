/*
 * Checks that help requests in the second treasure map pick only among shapes still left, by
 * listening to the container's highlight events.
 */
using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

namespace Korvani.Playtest.Tests.E2;

public sealed class TreasureMapTwoTests
{
    [Fact]
    public void HelpOnlyHighlightsShapesThatAreStillOnTheMap()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TreasureMap2" });
        app.Play(child => child.Until(() => child.Find<ShapeVariantView>() is not null));
        var shapes = app.Model<ShapeVariantContainer>();
        HashSet<int> highlighted = [];
        using var listening = shapes.OnHighlight.Subscribe(value => highlighted.Add(value));

        shapes.SpawnShapes((int)DifficultyLevel.Pro);
        shapes.Touch(0, Color.White);
        shapes.Touch(0, Color.White);
        // Forgets anything highlighted during the touches.
        highlighted.Clear();
        // The pick is random, so forty requests make it very unlikely that a remaining value is
        // missed.
        for (var request = 0; request < 40; request++)
            shapes.HighlightRandomItem();

        Assert.Equal([1, 3], highlighted.Order());
    }
}
