namespace Korvani.Engine.Particles;

/// <summary>The random numbers of all effects, apart from the game's so that adding an effect never changes what is played.</summary>
internal sealed class ParticleDice
{
    public RandomSource Source { get; } = new(0);
}
