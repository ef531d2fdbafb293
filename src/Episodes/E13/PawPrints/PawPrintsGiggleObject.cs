using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E13.PawPrints;

/// <summary>
/// A bush or a clump of grass at the end of one round's trail, where the animal went: it is there through its round, and rustles once
/// the trail is traced, as if the animal had just slipped into it.
/// </summary>
public sealed class PawPrintsGiggleObject : Behaviour
{
    /// <summary>The round that it belongs to, counted from 0.</summary>
    public required int RoundToPlayIn { get; init; }

    /// <summary>What wiggles: the picture, turned about its foot.</summary>
    public required Transform Picture { get; init; }

    public AudioPlayer? Rustle { get; init; }

    public bool HasRustled { get; private set; }

    public void PlayAnimation()
    {
        SceneObject.SetActive(true);
        HasRustled = true;
        Picture.LocalEulerAngles = Vector3.Zero;
        Picture.ShakeRotation(0.9f, 7, vibrato: 6, step: 1);
        Rustle?.PlayRandomAudio();
    }
}
