/*
 * Ties clips to one creature and feedback type for lookup.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Configs;

public sealed record AudioFeedbackStructure(string CreatureName, FeedbackType FeedbackType, IReadOnlyList<AudioClip> Audios);
