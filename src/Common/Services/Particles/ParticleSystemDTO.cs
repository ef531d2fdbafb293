/*
 * Carries one effect's name and placement from ParticleSystemService to the spawned
 * ParticleSystemView.
 */
using Korvani.Common.Enums;

namespace Korvani.Common.Services.Particles;

public sealed record ParticleSystemDTO(ParticleEffectName Name, Vector3 Position, Vector3 Scale);
