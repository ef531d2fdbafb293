/*
 * Defines the rules and sounds of the colour-matching cave game. GetData deals a round by drawing
 * three pairs through GetPairData, each in a colour not yet used, and shuffling them. Matching
 * compares only the colour's Value, while Type decides which partner is drawn and which prompt
 * follows a match. The Items given must therefore hold at least three colours, each with both
 * types, or dealing a round throws.
 */
using Korvani.Episodes.MiniGames.Cave;

namespace Korvani.Episodes.E3.ColourCave;

/// <summary>Brushes and buckets of paint: a round shows three colours, each as a brush and a bucket, and the
/// two of a colour match.</summary>
public sealed class ColorsCaveConfig : CaveGameConfig
{
    private const int PairsPerRound = 3;

    /// <summary>The type of the brushes; every other is a bucket.</summary>
    public required string BrushType { get; init; }

    public required IReadOnlyList<CaveGameItemData> Items { get; init; }

    public required AudioClip Start { get; init; }

    public required AudioClip EndOfRound { get; init; }

    public required AudioClip EndOfGame { get; init; }

    public required AudioClip ItIsAudio { get; init; }

    public required AudioClip NextIsBucketAudio { get; init; }

    public required AudioClip NextIsBrushAudio { get; init; }

    public required AudioClip TutorialAudioEndA { get; init; }

    public required AudioClip TutorialAudioEndB { get; init; }

    public required AudioClip MultipleMistakeHint { get; init; }

    public override IReadOnlyList<CaveGameItemData> Data => Items;

    public override AudioClip StartAudio => Start;

    public override AudioClip EndOfRoundAudio => EndOfRound;

    public override AudioClip EndOfGameAudio => EndOfGame;

    public override AudioClip MultipleMistakeHintAudio => MultipleMistakeHint;

    public override IReadOnlyList<CaveGameItemData> GetData()
    {
        var round = new List<CaveGameItemData>();
        // The growing round is passed back in, so each pair sees the colours already drawn; three
        // passes give six items.
        for (var pair = 0; pair < PairsPerRound; pair++)
            round.AddRange(GetPairData(except: round));

        // Pairs are added side by side, so without the shuffle each item would lie next to its
        // partner.
        round.Shuffle();
        return round;
    }

    /// <summary>
    /// Played in list order: the lead-in first, then the colour's word.
    /// </summary>
    public override IReadOnlyList<AudioClip> OnMatchAudio(CaveGameItemData data) => [ItIsAudio, data.ValueAudioClip];

    /// <summary>
    /// Asks for the other kind next: a brush leads to the bucket prompt, and any other type to the
    /// brush prompt.
    /// </summary>
    public override AudioClip AfterMatchAudio(CaveGameItemData data) => data.Type == BrushType ? NextIsBucketAudio : NextIsBrushAudio;

    public override IReadOnlyList<AudioClip> GetItemAudio(CaveGameItemData data) => [data.ValueAudioClip];

    public override IReadOnlyList<AudioClip> GetTapOnCreatureAudio(CaveGameItemData data) => [data.ValueAudioClip];

    /// <summary>
    /// Ignores the type, so two brushes of one colour would match too. GetData does not deal such a
    /// pair, as each colour comes once with two different types.
    /// </summary>
    public override bool AreItemsMatching(CaveItem item1, CaveItem item2) => item1.Value == item2.Value;

    public override bool AreItemsDataMatching(CaveGameItemData data1, CaveGameItemData data2) => data1.Value == data2.Value;

    public override IReadOnlyList<AudioClip> TutorialEndAudioClips(CaveGameItemData data) =>
        [TutorialAudioEndA, data.ValueAudioClip, TutorialAudioEndB];

    /// <summary>A thing of a colour that is not shown yet, and the first thing of the other kind in that colour.</summary>
    private CaveGameItemData[] GetPairData(IReadOnlyList<CaveGameItemData> except)
    {
        // Compares by Value rather than by item, so one drawn item rules out its whole colour.
        var taken = except.Select(data => data.Value).ToHashSet();
        // The pattern accepts only a non-empty array, so running out of colours ends in a clear
        // exception rather than a random pick from nothing.
        var first = Items.Where(data => !taken.Contains(data.Value)).ToArray() is [_, ..] free
            ? free.GetRandom()
            : throw new InvalidOperationException($"The cave needs {PairsPerRound} colours with a brush and a bucket each.");
        // The first item is random, but its partner is the earliest fit in Items. With two buckets
        // of one colour, a brush drawn first gets the one listed first.
        var second = Items.FirstOrDefault(data => data.Value == first.Value && data.Type != first.Type)
            ?? throw new InvalidOperationException($"\"{first.Name}\" has no partner of the other kind.");
        return [first, second];
    }
}
