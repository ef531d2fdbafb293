/*
 * Marks where a missing key belongs and plays the effects for a right or wrong drop.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>The outline of a key's place while the key is out of the keypad.</summary>
public sealed class TelephoneTerrorGhostBox : Behaviour
{
    /// <summary>
    /// A dragged key compares this with its own Number when dropped, and only a match sets it home.
    /// </summary>
    public required int Number { get; set; }

    public ParticleEmitter? PositiveVfx { get; set; }

    public ParticleEmitter? NegativeVfx { get; set; }

    public AudioPlayer? NegativeSfx { get; set; }

    public async Task PlayPositiveVfx(CancellationToken token)
    {
        PositiveVfx?.Play();
        // Without an emitter the wait is zero seconds, so the box hides straight away.
        await Wait.Seconds(PositiveVfx?.Duration ?? 0, token);
        // Dropped keys skip inactive boxes, so this place takes no further drops.
        SceneObject.SetActive(false);
    }

    public async Task PlayNegativeVfx(CancellationToken token)
    {
        NegativeVfx?.Play();
        NegativeSfx?.PlayRandomAudio();
        // The box stays active here, so the child can try again.
        await Wait.Seconds(NegativeVfx?.Duration ?? 0, token);
    }
}
