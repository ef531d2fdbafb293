using Korvani.App;

namespace Korvani.Playtest.Tests;

/// <summary>What stands beside a game's play for the whole of it lies clear of the corner buttons, not drawn reaching under them.</summary>
public sealed class ClearOfTheCornerButtonsTests
{
    /// <summary>
    /// The reel of the fishing rod reached under the way back, the card that first shows the letter under the button of the demonstration,
    /// the card round the magic squiggle's sheet under it too, the stitching's tray of parts under the help, the gardens' crate of waiting
    /// characters under the way back, the top frame of the line blaster's waiting pieces under the help, the football pitch's top
    /// corners under the way back, the demonstration and the help, the thorn hedges round the predator maze under the way back and the
    /// help, the domino pond's top left corner under the way back, the legs of the style games' left shelf of stickers, with their
    /// shadow, under the button that takes the last sticker off, and the travel guide's cover under the button of the demonstration.
    /// </summary>
    [Theory]
    [InlineData("FishingLetters", "FishingReel", 1)]
    [InlineData("FishingNumbers", "FishingReel", 1)]
    [InlineData("FishingLetters", "LetterPreviewCard", 1)]
    [InlineData("MagicSquiggle", "Card", 1)]
    [InlineData("StitchAThing", "Tray", 1)]
    [InlineData("StitchAToy", "Tray", 1)]
    [InlineData("StitchAFreeToy", "Tray", 1)]
    [InlineData("GiggleGarden", "GardenCrate", 1)]
    [InlineData("CatfishGarden", "GardenCrate", 1)]
    [InlineData("WakeyWakey", "GardenCrate", 1)]
    [InlineData("LineBlaster", "Slot", 3)]
    [InlineData("TeamplayTactics", "Pitch", 1)]
    [InlineData("PredatorMaze", "MazeHedge", 40)]
    [InlineData("DominoShapes", "Pond", 1)]
    [InlineData("Styling", "ShelfLegs", 2)]
    [InlineData("AnimalStyling", "ShelfLegs", 2)]
    [InlineData("TravelGuide", "Book", 1)]
    public void ThePicturesLieClearOfTheCornerButtons(string scene, string picture, int count)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(3);
        var drawn = Scenes.Active.FindAll<SpriteRenderer>()
            .Where(seen => seen.IsActiveAndEnabled && seen.Sprite?.Name.StartsWith(picture, StringComparison.Ordinal) == true).ToList();
        Assert.Equal(count, drawn.Count);

        Assert.Empty(Drawn.UnderCornerButtons(drawn));
    }
}
