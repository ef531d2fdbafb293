/*
 * Names the particle effects; their numbers follow the order, so inserting one shifts those after
 * it.
 */
namespace Korvani.Common.Enums;

public enum ParticleEffectName
{
    FeedbackMagicItemBurst,
    FeedbackChaosItemBurst,
    CloudPuff,
    FeedbackChaosItemBurstPink,
    Dust,
    SimpleMagicItemBurst,
    SimpleChaosItemBurst,
    FeedbackMagicItemBurstGreenBlue,
}
