using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>Turns the words of a language into the table that the games deal from. Every clip is named by its key in the table.</summary>
public static class WordTables
{
    public static IReadOnlyList<WordEntry> Entries(SpokenLanguage language) =>
        language == SpokenLanguage.German ? GermanWords.All : EnglishWords.All;

    public static WordMatchingConfig Of(SpokenLanguage language)
    {
        AudioClip Spoken(string text) => language == SpokenLanguage.German ? Line.German(text) : Line.English(text);

        var table = new WordTable(word => Spoken(word).Renamed(word));
        var announced = new HashSet<string>();
        foreach (var entry in Entries(language))
        {
            var keys = entry.Sounds.Select((_, index) => $"{entry.Word}{index + 1}").ToList();
            foreach (var (key, sound) in keys.Zip(entry.Sounds))
                table.Sound(key, Spoken(sound).Renamed(key));

            var start = entry.StartsWithSyllable ? Spoken(entry.Sounds[0]) : Letters.SoundOf(entry.First[0]);
            table.Sound(entry.First, start.Renamed(entry.First));

            // The first word of each rhyme is the one that a hungry character asks for.
            var games = entry.Rhyme is { } rhyme && announced.Add(rhyme)
                ? entry.Games | WordGames.WolverineExplain | WordGames.RhymeOctopus1Explain | WordGames.RhymeOctopus2Explain
                : entry.Games;
            table.Add(entry.Syllables, WordArt.Plain(entry), games, entry.Rhyme, entry.First, string.Join('-', keys),
                selected: WordArt.Selected(entry));
        }

        return table.Build();
    }
}
