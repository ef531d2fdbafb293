/*
 * Keeps the state of one bed and shows it by switching sprites. The grid calls Initialize first,
 * which hands over the controller and the bed's place in the garden. After that a flower plants
 * itself through PlantFlower, and the grid lights the bed and sounds its flower while the music
 * plays. Planting and removing also keep the grid's FlowerCount in step, which the controller
 * listens to.
 */
namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>A flower bed: empty, planted, or lit while the bee is over its column.</summary>
public sealed class MusicGardenCell : Behaviour
{
    private int _row;
    private int _column;
    private MusicGardenController _gameController = null!;
    private MusicGardenGrid _grid = null!;

    public required SceneObject EmptySpriteObject { get; set; }

    public required SceneObject PlantedSpriteObject { get; set; }

    public required SceneObject PlayingSpriteObject { get; set; }

    /// <summary>Where a planted flower stands.</summary>
    public required Transform SnappingPoint { get; set; }

    public MusicGardenFlower? Flower { get; private set; }

    public bool IsPlanted { get; private set; }

    public int Row => _row;

    public int Column => _column;

    public void Initialize(MusicGardenController controller, MusicGardenGrid grid, int column, int row)
    {
        (_gameController, _grid, _column, _row) = (controller, grid, column, row);
        EmptySpriteObject.SetActive(true);
        PlantedSpriteObject.SetActive(false);
        PlayingSpriteObject.SetActive(false);
    }

    public void PlantFlower(MusicGardenFlower flower)
    {
        if (IsPlanted)
        {
            Log.Warning($"Cell on column:{_column} - row:{_row} already has a flower planted", this);
            return;
        }

        _gameController.CompletePlantFlowerTutorialStep();
        (Flower, IsPlanted) = (flower, true);
        EmptySpriteObject.SetActive(false);
        PlantedSpriteObject.SetActive(true);
        // Counted last, so the bed is already planted when the controller's OnFlowerCount hears of
        // it.
        _grid.FlowerCount.Value++;
    }

    /// <summary>
    /// An empty bed leaves the count alone, so calling this twice takes off only one.
    /// </summary>
    public void RemoveFlower()
    {
        if (Flower is { } flower)
        {
            flower.Remove();
            _grid.FlowerCount.Value--;
        }

        (Flower, IsPlanted) = (null, false);
        EmptySpriteObject.SetActive(true);
        PlantedSpriteObject.SetActive(false);
    }

    /// <summary>
    /// Just one of the three sprites shows afterwards: for a planted bed, on gives the playing one
    /// and hides the flower's ring, and off brings the planted one and the ring back.
    /// </summary>
    public void TogglePlayingSprite(bool on)
    {
        EmptySpriteObject.SetActive(!on && !IsPlanted);
        PlantedSpriteObject.SetActive(!on && IsPlanted);
        PlayingSpriteObject.SetActive(on);
        Flower?.OutlineSprite.SetActive(!on);
    }

    public void PlayMusic() => Flower?.PlayMusic(_row);
}
