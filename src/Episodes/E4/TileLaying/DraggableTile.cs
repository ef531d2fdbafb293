/*
 * Holds a loose tile's colour and plays its answer to a drop. The controller gives it a colour
 * through Init at the start of a round; a TileTarget then judges the drop, moves the tile onto the
 * cell and starts one of the two reactions. Both reactions hide the icon and end in RespawnTile,
 * so the same object is used again after a drop and nothing is created anew.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>A tile of the panel: dragged to a cell, it settles there or is refused, and a fresh one appears in the panel.</summary>
public sealed class DraggableTile : SimpleDraggableView
{
    private AudioPlayer? _nameAudioPlayer;

    public required Animator Animator { get; set; }

    public required SpriteRenderer IconRenderer { get; set; }

    public float PositiveStartToDisableDuration { get; set; } = 1;

    public float PositiveDisableToEndDuration { get; set; } = 1;

    public float NegativeStartDelay { get; set; } = 0.2f;

    public float NegativeStartToDisableDuration { get; set; } = 1;

    public float NegativeDisableToEndDuration { get; set; } = 0.2f;

    public required AudioPlayer PositiveAudioPlayer { get; set; }

    public required AudioPlayer NegativeAudioPlayer { get; set; }

    public required AudioPlayer RespawnAudioPlayer { get; set; }

    public TileType Type { get; private set; }

    public void Init(TileType type, Sprite sprite, AudioPlayer namePlayer)
    {
        (_nameAudioPlayer, Type) = (namePlayer, type);
        IconRenderer.Sprite = sprite;
    }

    public async Task PlayPositiveReaction(CancellationToken token)
    {
        // Linked, so that the end of either the cell that was hit or this tile stops the waits.
        var both = token.CombineToNewToken(Lifetime);
        Animator.Play("PositiveReaction");
        // The icon goes after the longer of the two: with a duration of 1, a sound of 1.5 seconds
        // keeps it visible for 1.5.
        await Task.WhenAll(PositiveAudioPlayer.PlayRandomAudioAsync(both), Wait.Seconds(PositiveStartToDisableDuration, both));
        IconRenderer.SceneObject.SetActive(false);
        await Wait.Seconds(PositiveDisableToEndDuration, both);
        RespawnTile();
    }

    /// <summary>
    /// TileTarget awaits all of this before it reports the mistake, so longer durations here also
    /// delay the voice or the help that follows.
    /// </summary>
    public async Task PlayNegativeReaction(CancellationToken token)
    {
        var both = token.CombineToNewToken(Lifetime);
        await Wait.Seconds(NegativeStartDelay, both);
        var clip = NegativeAudioPlayer.PlayRandomAudioAsync(both);
        Animator.Play("NegativeReaction");
        await Task.WhenAll(clip, Wait.Seconds(NegativeStartToDisableDuration, both));
        IconRenderer.SceneObject.SetActive(false);
        await Wait.Seconds(NegativeDisableToEndDuration, both);
        RespawnTile();
    }

    /// <summary>Back in the panel, shown again.</summary>
    public void RespawnTile()
    {
        // Moved while the icon is still hidden, so that the jump from the cell to the panel is not
        // seen.
        SetPosition(InitialPosition);
        IconRenderer.SceneObject.SetActive(true);
        RespawnAudioPlayer.PlayRandomAudio();
        Animator.Play("Spawn");
    }

    protected override void TappedOnTarget() => _nameAudioPlayer?.PlayRandomAudio();
}
