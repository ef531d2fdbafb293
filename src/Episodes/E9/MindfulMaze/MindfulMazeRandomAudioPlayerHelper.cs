using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MindfulMaze;

/// <summary>
/// Comforting lines, each said once before any is said again, and each in its turn: a bush met while the tutorial says how to see the
/// whole maze cut it off, and one met soon after another cut off the comfort before.
/// </summary>
public sealed class MindfulMazeRandomAudioPlayerHelper : Behaviour
{
    private readonly List<int> _alreadyPlayedAudios = [];
    private VoiceTurns? _turns;

    public List<AudioPlayer> ComfortingVoAudioPlayers { get; set; } = [];

    /// <summary>Says one line not said yet; once all have been said, they start over. With no lines, nothing is said.</summary>
    public void PlayRandomAudioOnce()
    {
        if (ComfortingVoAudioPlayers.Count == 0)
            return;

        if (_alreadyPlayedAudios.Count >= ComfortingVoAudioPlayers.Count)
            _alreadyPlayedAudios.Clear();
        var index = RandomExtensions.RandomExclusive(0, ComfortingVoAudioPlayers.Count, _alreadyPlayedAudios);
        (_turns ??= new VoiceTurns(Lifetime)).Say(ComfortingVoAudioPlayers[index]).Forget();
        _alreadyPlayedAudios.Add(index);
    }

    public void CLearPlayedAudios() => _alreadyPlayedAudios.Clear();

    public IReadOnlyList<int> PlayedAudios => _alreadyPlayedAudios;
}
