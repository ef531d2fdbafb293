using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Anthill;

/// <summary>Draws the words of one play, a free word and its partner at a time.</summary>
public sealed class AnthillDealer(WordMatchingService words, MatchingMiniGameConfig matching, AnthillConfig config, MiniGameConfig game)
{
    private readonly UsedWords _used = new(WordsOfLastRound.GetValueOrDefault(game) ?? []);
    private readonly List<string> _pool = [.. words.WordMatchingConfig.GetWordData(matching).Select(row => row.Word)];

    private static Dictionary<MiniGameConfig, List<string>> WordsOfLastRound => Runtime.Current.Module<Memory>().ByGame;

    public string FreeWord() => _used.Draw(_pool, excluded => words.GetRandomWord(excluded));

    public string MatchFor(string word) => _used.Draw(
        _pool.Where(other => words.IsMatch(word, other, true, matching)),
        excluded => config.GetMatchingWord ? words.GetRandomMatchingWord(word, excluded) : words.GetRandomSameLengthWord(word, excluded));

    /// <summary>By length it is the opposite, so that a board has as many long words as short ones.</summary>
    public string PartnerFor(string word) => config.GetMatchingWord
        ? MatchFor(word)
        : _used.Draw(
            _pool.Where(other => words.IsLong(other) != words.IsLong(word)), excluded => words.GetRandomOppositeLengthWord(word, excluded));

    public void RememberForNextPlay() => WordsOfLastRound[game] = [.. _used.OfThisRound];

    private sealed class Memory
    {
        public Dictionary<MiniGameConfig, List<string>> ByGame { get; } = [];
    }
}
