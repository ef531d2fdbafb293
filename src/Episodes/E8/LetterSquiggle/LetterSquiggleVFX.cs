namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>A line of the letter found shines with magic where it was drawn; a line that is none of it sends up a burst of chaos.</summary>
public sealed class LetterSquiggleVFX : Behaviour
{
    public required ParticleEmitter MagicVFX { get; set; }

    public required ParticleEmitter ChaosVFX { get; set; }

    public void PlayMagicVFX(Vector3 at) => PlayAt(MagicVFX, at);

    public void PlayChaosVFX(Vector3 at) => PlayAt(ChaosVFX, at);

    private static void PlayAt(ParticleEmitter effect, Vector3 at)
    {
        effect.Transform.Position = at.WithZ(0);
        effect.Play();
    }
}
