using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio.Words;
using Korvani.Episodes.MiniGames.LinearMatching;

namespace Korvani.Episodes.MiniGames.AnimalEmotions;

/// <summary>
/// Deals the rounds of the feelings game: a target animal on the left, and on the right one animal that feels the same and others
/// that feel otherwise. Every right-side animal is another animal with another feeling, so only the feeling can be matched.
/// </summary>
public sealed class AnimalEmotionsModel
{
    private const int MediumItems = 3;
    private const int OtherItems = 2;

    private readonly LinearMatchingGameConfig _gameConfig;
    private readonly WordAudioService _wordAudioService;
    private readonly MiniGameDifficultyModel _miniGameDifficultyModel;
    private readonly EventStream<LinearMatchingGameItemData[]> _onDataFetched = new();

    public AnimalEmotionsModel(
        LinearMatchingGameConfig gameConfig, WordAudioService wordAudioService, MiniGameDifficultyModel miniGameDifficultyModel,
            CancellationToken cancellationToken)
    {
        (_gameConfig, _wordAudioService, _miniGameDifficultyModel) = (gameConfig, wordAudioService, miniGameDifficultyModel);
        _onDataFetched.AddTo(cancellationToken);
    }

    /// <summary>Each round's items: the target first, then the right side in the order shown.</summary>
    public Observable<LinearMatchingGameItemData[]> OnDataFetched => _onDataFetched;

    /// <summary>Three items on the right at medium difficulty; two at easy, and at pro, where the round speeds up instead.</summary>
    public void StartRound() =>
        _onDataFetched.OnNext(GetItemData(_miniGameDifficultyModel.CurrentDifficulty.Value == (int)DifficultyLevel.Medium ? MediumItems
            : OtherItems));

    /// <summary>"Great! The dog is happy, too": the praise, the animal with its article, and the feeling.</summary>
    public AudioClip?[] GetOnCorrectMatchAudios(LinearMatchingItemComponent rightSideItem) =>
    [
        _gameConfig.CorrectMatchingAudioA,
        .. _wordAudioService.GetWordAudio(rightSideItem.Data!.Type, Declination.Nominativ, singular: true, includeArticle: true,
            isDefiniteArticle: true),
        _gameConfig.CorrectMatchingAudioB,
        rightSideItem.Data.ValueAudioClip,
    ];

    public LinearMatchingGameItemData[] GetItemData(int rightSideCount)
    {
        var items = _gameConfig.Data;
        HashSet<LinearMatchingGameItemData> excluded = [.. items.Where(item => item.CanBeTarget)];
        var target = excluded.GetRandom();
        var sameValue = items.Where(item => item.Value == target.Value).ToList();
        var match = sameValue.GetRandom(excluded);
        excluded.UnionWith(sameValue.Concat(items.Where(item => item.Type == match.Type)));

        List<LinearMatchingGameItemData> right = [match];
        for (var i = 1; i < rightSideCount; i++)
        {
            var distractor = items.GetRandom(excluded);
            right.Add(distractor);
            excluded.UnionWith(items.Where(item => item.Type == distractor.Type || item.Value == distractor.Value));
        }

        right.Shuffle();
        return [target, .. right];
    }
}
