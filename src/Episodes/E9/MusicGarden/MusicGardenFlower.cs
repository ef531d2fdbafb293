/*
 * Follows one flower from being taken out of the box to sounding in a bed. MusicGardenFlowerUI
 * makes it and calls OnDragStart, then PlantIfPossible when the finger lets go, which either hands
 * the flower to the nearest free bed or destroys it. From then on the bed sounds its notes,
 * toggles its ring and can remove it.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>A flower taken from the box: carried by the finger, planted in the nearest free bed or dropped with a plop.</summary>
public sealed class MusicGardenFlower : Behaviour
{
    public const float MaxSnappingDistance = 1.2f;

    public required MusicGardenGrid Grid { get; set; }

    /// <summary>The flower's note for each row of the garden.</summary>
    public required AudioPlayer[] AudioPlayers { get; set; }

    public required SceneObject BeforePlantSprite { get; set; }

    public required SceneObject AfterPlantSprite { get; set; }

    /// <summary>The ring around a planted flower while its column is not playing.</summary>
    public required SceneObject OutlineSprite { get; set; }

    public bool IsPlanted { get; private set; }

    public void OnDragStart()
    {
        PlayFirstAudioPlayerAssigned();
        SceneObject.SetActive(true);
        BeforePlantSprite.SetActive(true);
        AfterPlantSprite.SetActive(false);
        OutlineSprite.SetActive(false);
    }

    public void PlantIfPossible(AudioPlayer plop)
    {
        // The limit is strict and ignores depth: a bed 1.1 away takes the flower, one exactly 1.2
        // away doesn't. With every bed planted there is no cell, and the flower is dropped.
        if (Grid.GetClosestCell(Transform.Position) is { } cell
            && Vector2.Distance(Transform.Position.XY(), cell.SnappingPoint.Position.XY()) < MaxSnappingDistance)
            Plant();
        else
            SnapBackToStartingPosition(plop);
    }

    public void Plant()
    {
        // Asks for the nearest free bed again but without the distance limit, so a direct call
        // plants from any distance.
        if (Grid.GetClosestCell(Transform.Position) is not { } cell)
        {
            Remove();
            return;
        }

        Transform.Position = cell.SnappingPoint.Position;
        BeforePlantSprite.SetActive(false);
        AfterPlantSprite.SetActive(true);
        OutlineSprite.SetActive(true);
        IsPlanted = true;
        cell.PlantFlower(this);
    }

    public void SnapBackToStartingPosition(AudioPlayer plop)
    {
        plop.PlayRandomAudio();
        Remove();
    }

    public void Remove() => SceneObject.Destroy();

    /// <summary>
    /// A row without a note of its own stays silent: with three players, rows 0 to 2 sound and row
    /// 3 doesn't.
    /// </summary>
    public void PlayMusic(int row)
    {
        if (row < AudioPlayers.Length)
            AudioPlayers[row].PlayRandomAudio();
    }

    public void PlayFirstAudioPlayerAssigned()
    {
        if (AudioPlayers.Length == 0)
        {
            Log.Error($"No AudioPlayer has been assigned to MusicGardenFlower on SceneObject '{Name}'. Please assign them accordingly.",
                this);
            return;
        }

        AudioPlayers[0].PlayRandomAudio();
    }
}
