using Korvani.Common.Configs;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>How many candidates each linear matching game offers, and how it chooses its words.</summary>
public sealed class LinearMatchingConfig : DataAsset
{
    public List<LinearMatchingData> Entries { get; set; } = [];
    public int DefaultTotalWordsToMatch { get; set; } = 3;
    public int BaseHighlightFontSize { get; set; } = 38;

    public int GetTotalWordsToMatch(MiniGameConfig config, bool isEasy) =>
        (isEasy ? Find(config)?.TotalWordsToMatchEasy : Find(config)?.TotalWordsToMatch) ?? DefaultTotalWordsToMatch;

    public bool IsSetupInputOnUpdateWord(MiniGameConfig config) => Find(config) is { SetupInputSubscriptionsOnUpdateWord: true };

    public bool IsSyllableBossFight(MiniGameConfig config) => Find(config) is { IsSyllableBossFight: true };

    public bool IsRandomWordFromSyllable(MiniGameConfig config) => Find(config) is { IsRandomWordFromSyllable: true };

    public int GetHighlightFontSize(MiniGameConfig config) => Find(config)?.HighlightFontSize ?? BaseHighlightFontSize;

    private LinearMatchingData? Find(MiniGameConfig config) => Entries.Find(entry => config.Equals(entry.MiniGameConfig));

    public sealed record LinearMatchingData(MiniGameConfig? MiniGameConfig, int TotalWordsToMatch, int TotalWordsToMatchEasy)
    {
        public string Name => MiniGameConfig?.MiniGameName ?? "Unassigned MiniGameConfig";

        /// <summary>The first round is there at once, instead of appearing with the tutorial's steps.</summary>
        public bool SetupInputSubscriptionsOnUpdateWord { get; init; }

        /// <summary>Words are chosen by how they start.</summary>
        public bool IsSyllableBossFight { get; init; }

        /// <summary>Without it, the five vowels come in their fixed order.</summary>
        public bool IsRandomWordFromSyllable { get; init; }

        public int? HighlightFontSize { get; init; }
    }
}
