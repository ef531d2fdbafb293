/*
 * Awaits three players in turn, so each sound waits for the one before it, and picks the spoken
 * line by episode, game and difficulty. UpdateConfigs has to run before a win, because
 * GetWinVoiceline reads the configs that it stores. WinModel makes that call, starts the sequence
 * and, on a button press, cancels its token and calls StopAudio.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.Parameters;
using Korvani.Engine.Audio;

namespace Korvani.Common.UI.Win;

/// <summary>Plays the two jingles of a win, and then its spoken praise.</summary>
public sealed class WinAudioPlayer : BaseBehaviour
{
    /// <summary>The episodes before this one have a line for each game; the later ones have lines for each difficulty.</summary>
    private const int LegacyEpisodeIndex = 2;

    [Inject] private ParameterService _parameterService = null!;
    private EpisodeConfig? _episodeConfig;
    private AudioEffectsConfig? _audioEffectsConfig;
    private EpisodeCommonAudioConfig? _episodeCommonAudioConfig;

    public required AudioPlayer WinJingleAudioPlayer { get; set; }
    public required AudioPlayer WinLevelAudioPlayer { get; set; }
    public required AudioPlayer WinVoicelineAudioPlayer { get; set; }

    public void UpdateConfigs(EpisodeConfig episodeConfig)
    {
        _episodeConfig = episodeConfig;
        // Both lookups overwrite their field, so no config of an earlier episode stays behind.
        episodeConfig.TryGetExtraConfig(out _audioEffectsConfig);
        episodeConfig.TryGetExtraConfig(out _episodeCommonAudioConfig);
    }

    public async Task PlayWinScreenAudios(MiniGameConfig miniGameConfig, CancellationToken token)
    {
        await WinJingleAudioPlayer.PlayRandomAudioAsync(token);
        // Ends the sequence if the token was cancelled during the jingle and the player returned
        // without throwing; otherwise the next sound would start after StopAudio.
        token.ThrowIfCancellationRequested();
        await WinLevelAudioPlayer.PlayRandomAudioAsync(token);
        token.ThrowIfCancellationRequested();
        if (GetWinVoiceline(miniGameConfig) is { } line)
            await WinVoicelineAudioPlayer.PlayAudioClipAsync(line, token);
        else
            KorLogger.LogWarning($"winAudio is null for {miniGameConfig}");
    }

    public void StopAudio()
    {
        WinJingleAudioPlayer.StopAudio();
        WinLevelAudioPlayer.StopAudio();
        WinVoicelineAudioPlayer.StopAudio();
    }

    public AudioClip? GetWinVoiceline(MiniGameConfig miniGameConfig)
    {
        // Index 0 or 1 takes the game's own line, 2 and up goes on to the lines by difficulty. An
        // early episode without an AudioEffectsConfig goes on too, as does a missing episode,
        // since a null index compares as false.
        if (_episodeConfig?.Index < LegacyEpisodeIndex && _audioEffectsConfig is not null)
            return _audioEffectsConfig.GetWinAudio(miniGameConfig);

        return TryGetWinVoicelinePerDifficulty(miniGameConfig, out var line) ? line : _episodeCommonAudioConfig?.WinScreenVoiceline;
    }

    /// <summary>A game that leads to no further difficulty gets a Pro line, which invites to none.</summary>
    public bool TryGetWinVoicelinePerDifficulty(MiniGameConfig miniGameConfig, [NotNullWhen(true)] out AudioClip? line)
    {
        line = null;
        if (_episodeCommonAudioConfig is not { } lines)
            return false;
        if (miniGameConfig.HasStaticDifficulties() && miniGameConfig.BlockUnlockNextDifficulty())
            line = lines.ProWinScreenVoiceline;
        // Also reached when the Pro line above is null.
        if (line is null && _parameterService.TryGetFromAny<DifficultyLevelParameter>(out var played))
        {
            var choice = played.DifficultyLevel.Choose(
                lines.EasyWinScreenVoicelines, lines.MediumWinScreenVoicelines, lines.ProWinScreenVoicelines);
            // An empty array gives null, so the method returns false and GetWinVoiceline falls
            // back to the common line.
            line = choice.Length > 0 ? choice.GetRandom() : null;
        }

        return line is not null;
    }
}
