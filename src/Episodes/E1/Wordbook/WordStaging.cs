using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>What every word game of the episode needs: a config that names its words, and the word services on its stage.</summary>
public static class WordStaging
{
    /// <summary>For a scene's configs: the words of <paramref name="key"/> (see
    /// <see cref="WordMatchingConfig"/>), matched by rhyme.</summary>
    public static MatchingMiniGameConfig ByRhyme(string key) => Config(key, MatchingMiniGameConfig.MatchingType.Default);

    /// <summary>Long words match long ones, and short words short ones.</summary>
    public static MatchingMiniGameConfig ByLength(string key) => Config(key, MatchingMiniGameConfig.MatchingType.IsLong);

    /// <summary>Words match that start alike.</summary>
    public static MatchingMiniGameConfig ByStart(string key) => Config(key, MatchingMiniGameConfig.MatchingType.FirstSyllable);

    /// <summary>Installs the word services with the table of the current language, and the highlights that spell a word out.</summary>
    /// <param name="stage">The game's stage, before the game's own installer is added.</param>
    /// <param name="highlightColor">Of the highlights' letters; ink unless given.</param>
    public static WordMatchingConfig InstallWords(this Stage stage, Color? highlightColor = null)
    {
        var table = WordTables.Of(Speech.Language);
        var matching = stage.Template(nameof(WordMatchingService));
        matching.Add(new WordMatchingService { WordMatchingConfig = table, WordAudioPlayer = WordPlayerOn(matching) });
        var speaking = stage.Template(nameof(AudioWordsService));
        speaking.Add(new AudioWordsService { WordsAudioPlayer = WordPlayerOn(speaking) });

        var highlight = stage.Template("WordHighlight");
        var text = highlight.Child("Text").Add(new TextRenderer
        {
            FontSize = 0.55f,
            IsBold = true,
            Color = highlightColor ?? Palette.Ink,
            SortingLayer = SortingLayers.Foreground,
        });
        highlight.Add(new WordHighlightView { WordText = text });

        stage.Install(new WordHighlightingMonoInstaller { WordViewPrefab = highlight });
        stage.Install(new WordsMonoInstaller { WordMatchingService = matching, AudioWordsService = speaking });
        return table;
    }

    private static MatchingMiniGameConfig Config(string key, MatchingMiniGameConfig.MatchingType type) =>
        new() { WordDataIndex = key, Type = type, HighlightPositionOffset = new Vector3(0, -1.3f, 0) };

    private static AudioPlayer WordPlayerOn(SceneObject service) =>
        service.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
}
