/*
 * Draws a chosen number of sticker places at random and fills them with the book's sprite.
 * SetupSprites clears the page through ResetStage before it fills anything, so no sticker of an
 * earlier round stays behind.
 */
namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>The first page of a book: its stickers at random places, and a tap on the page chooses the book.</summary>
public sealed class ComparingStickersStage1 : Behaviour
{
    public required IReadOnlyList<Sticker> Objects { get; set; }

    public void SetupSprites(StageSetup setup)
    {
        ResetStage();
        if (Objects.Count < setup.Count)
            return;
        // These are the places still free. Taking out each drawn index keeps two stickers from
        // landing on one place, so a count of 3 shows exactly 3.
        var places = Enumerable.Range(0, Objects.Count).ToList();
        for (var shown = 0; shown < setup.Count; shown++)
        {
            var index = Rng.Pick(places);
            places.Remove(index);
            Objects[index].Icon.Sprite = setup.Sprite;
            Objects[index].Background.SetActive(true);
        }
    }

    public void ResetStage()
    {
        foreach (var sticker in Objects)
        {
            sticker.Icon.Sprite = null;
            sticker.Background.SetActive(false);
        }
    }

    public void NextStage(ComparingStickersController.Stage stage) =>
        SceneObject.SetActive(stage == ComparingStickersController.Stage.Stage1);
}
