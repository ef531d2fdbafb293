/*
 * Plays the particle effects of the colour game: two play where the scene has put them, while the
 * puff goes to a place given with each call.
 */
namespace Korvani.Episodes.E3.ColourHelper;

public sealed class ColorHelperVisualEffects : Behaviour
{
    public required ParticleEmitter ChaosEffect { get; set; }

    public required ParticleEmitter ColorsEffect { get; set; }

    public required ParticleEmitter CloudPuff { get; set; }

    public void PlayChaosEffect() => ChaosEffect.Play();

    public void PlayColorsEffect() => ColorsEffect.Play();

    public void PlayCloudPuff(Vector2 position)
    {
        // The move comes before the start, so that the puff begins at the new place and not at the
        // last one.
        CloudPuff.Transform.Position = position.ToVector3();
        CloudPuff.Play();
    }
}
