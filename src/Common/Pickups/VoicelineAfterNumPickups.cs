/*
 * Ties a voice line's audio player to a number of pickups.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Pickups;

public sealed record VoicelineAfterNumPickups(int NumPickups, AudioPlayer Voiceline);
