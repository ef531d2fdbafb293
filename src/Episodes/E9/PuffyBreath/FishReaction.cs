using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>What a mean fish's end looks and sounds like: a puff where the finger sent it away, or Puffy startled
/// where it bumped him.</summary>
public sealed class FishReaction : Behaviour
{
    public required Transform Fish { get; set; }
    public required ParticleEmitter Puff { get; set; }
    public required AudioPlayer Touched { get; set; }
    public required AudioPlayer Grumble { get; set; }
    public required Puppet Puffy { get; set; }

    public void SentAway()
    {
        Puff.Transform.Position = Fish.Position;
        Puff.Play();
        Touched.PlayRandomAudio();
    }

    public void HitPuffy()
    {
        Puffy.Play(PuppetMoves.Startle);
        Grumble.PlayRandomAudio();
    }
}
