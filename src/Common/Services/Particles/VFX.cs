/*
 * Starts an emitter and, if a clip is set, plays that once through the injected sound service.
 * Unlike ParticleSystemService it makes no copy, so each call to Play acts on the same emitter.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;
using Korvani.Engine.Particles;

namespace Korvani.Common.Services.Particles;

/// <summary>An effect with its sound.</summary>
public sealed class VFX : BaseBehaviour
{
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    public required ParticleEmitter ParticleSystem { get; set; }
    public AudioClip? Sfx { get; set; }

    public void Play()
    {
        ParticleSystem.Play();
        if (Sfx is not null)
            _miniGameSfxService.PlayOneShot(Sfx);
    }
}
