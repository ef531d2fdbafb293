/*
 * Carries one scene sound's source name, clip and playback settings.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

public readonly record struct SceneAudioDto(string AudioSourceName, AudioClip AudioClip, bool Loop, float Volume, float Pitch);
