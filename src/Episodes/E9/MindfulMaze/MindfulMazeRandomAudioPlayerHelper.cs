using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>Comforting lines, each said once before any is said again.</summary>
public sealed class MindfulMazeRandomAudioPlayerHelper : Behaviour
{
    private readonly List<int> _alreadyPlayedAudios = [];

    public List<AudioPlayer> ComfortingVoAudioPlayers { get; set; } = [];

    /// <summary>Says one line not said yet; once all have been said, they start over. With no lines, nothing is said.</summary>
    public void PlayRandomAudioOnce()
    {
        if (ComfortingVoAudioPlayers.Count == 0)
            return;

        if (_alreadyPlayedAudios.Count >= ComfortingVoAudioPlayers.Count)
            _alreadyPlayedAudios.Clear();
        var index = RandomExtensions.RandomExclusive(0, ComfortingVoAudioPlayers.Count, _alreadyPlayedAudios);
        ComfortingVoAudioPlayers[index].PlayRandomAudio();
        _alreadyPlayedAudios.Add(index);
    }

    public void CLearPlayedAudios() => _alreadyPlayedAudios.Clear();

    public IReadOnlyList<int> PlayedAudios => _alreadyPlayedAudios;
}
