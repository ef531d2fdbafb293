using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Utility;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E203.Repair;

/// <summary>
/// Lays out each round of the repair: the round's broken spot, the letter tiles of the adaptivity level and the one letter that mends
/// the spot. It publishes the round's spot and right tile for the flow, the help and the feedback.
/// </summary>
public sealed class RepairGameplay : Behaviour
{
    private readonly List<StringVariable> _usedLetterHistory = [];
    private StringVariable? _correctLetterThisRound;

    public required IReadOnlyList<AdaptivityLevelDataContainer> AdaptivityLevelDataContainers { get; set; }

    public required AdaptivityLevelDataContainer FallbackAdaptivityLevelNotFoundDataContainer { get; set; }

    public StringVariableToAudioClipProvider? LetterAudioProvider { get; set; }

    /// <summary>The flow's round, counted from 1.</summary>
    public required IntVariable CurrentRound { get; set; }

    public required IntVariable AdaptivityLevel { get; set; }

    public required AudioPlayer ButtonAudioPlayer { get; set; }

    /// <summary>The spot of round 1, 2 …; each has a box collider and a goal box.</summary>
    public required IReadOnlyList<SceneObject> TargetZones { get; set; }

    public required IReadOnlyList<RepairLetterContainer> AllSpawnedLetterContainers { get; set; }

    public required SceneObjectVariable CurrentRoundTargetZone { get; set; }

    public required TransformVariable CorrectTargetZoneTransform { get; set; }

    public required SceneObjectVariable CurrentRoundCorrectLetterContainer { get; set; }

    public required TransformVariable CorrectLetterContainerTransform { get; set; }

    /// <summary>The letter that mends this round's spot.</summary>
    public StringVariable? CorrectLetter => _correctLetterThisRound;

    public IReadOnlyList<StringVariable> UsedLetterHistory => _usedLetterHistory;

    public void SetupRoundByShuffleLetters()
    {
        if (AdaptivityLevelDataContainers.Count == 0)
        {
            KorLogger.LogWarning("The adaptive level data container is empty!");
            return;
        }

        if (CurrentRound.RuntimeValue < 1)
        {
            KorLogger.LogWarning("Current round cannot be less than 1!");
            return;
        }

        var zone = TargetZones[CurrentRound.RuntimeValue - 1];
        CurrentRoundTargetZone.RuntimeValue = zone;
        CorrectTargetZoneTransform.RuntimeValue = zone.Transform;
        var level = PickLetterDataRespectingAdaptivityLevel();
        var tiles = level.UsedRepairLetterContainers ?? [];
        if (tiles.Count == 0 || AllSpawnedLetterContainers.Count < tiles.Count)
        {
            KorLogger.LogWarning("There are not enough letter containers assigned to play the game!");
            return;
        }

        var pool = level.LetterPool?.RuntimeItems ?? [];
        _correctLetterThisRound = PickAnswer(pool);
        var letters = DealAround(_correctLetterThisRound, pool, tiles.Count);
        if (LetterAudioProvider?.ProvideElementForKey(_correctLetterThisRound) is { } sound)
            ButtonAudioPlayer.AudioClips = [sound];

        LayOutTiles(tiles, letters);
        OpenOnlyTheRoundsZone(zone);
    }

    public void AddCurrentRoundLetterToPlayHistory()
    {
        if (_correctLetterThisRound is { } letter && !_usedLetterHistory.Contains(letter))
            _usedLetterHistory.Add(letter);
    }

    private AdaptivityLevelDataContainer PickLetterDataRespectingAdaptivityLevel()
    {
        var level = AdaptivityLevel.RuntimeValue;
        if (level >= 0 && AdaptivityLevelDataContainers.FirstOrDefault(data => data.AdaptivityLevel == level) is { } found)
            return found;

        KorLogger.LogError($"Fallback applied, since the current adaptivity level ({level}) is not handled within the lists");
        return FallbackAdaptivityLevelNotFoundDataContainer;
    }

    /// <summary>
    /// The answer comes first, from the pool's letters that were no answer yet, so that later rounds never run out; once every letter
    /// of the pool has been an answer, all of them may be again.
    /// </summary>
    private StringVariable PickAnswer(IReadOnlyList<StringVariable> pool)
    {
        var unused = pool.Where(letter => !_usedLetterHistory.Contains(letter)).ToArray();
        return unused.Length > 0 ? Rng.Pick(unused) : Rng.Pick(pool);
    }

    /// <summary>The round's letters: the answer and others of the pool, all different, in a random order.</summary>
    private static List<StringVariable> DealAround(StringVariable answer, IReadOnlyList<StringVariable> pool, int count)
    {
        List<StringVariable> letters = [answer, .. pool.Where(letter => letter != answer).GetRandomSubSet(count - 1)];
        letters.Shuffle();
        return letters;
    }

    private void LayOutTiles(IReadOnlyList<RepairLetterContainer> used, List<StringVariable> letters)
    {
        var next = 0;
        foreach (var tile in AllSpawnedLetterContainers)
        {
            var isUsed = used.Contains(tile);
            tile.SceneObject.SetActive(isUsed);
            if (!isUsed)
                continue;

            var letter = letters[next++];
            var isCorrect = letter.RuntimeValue == _correctLetterThisRound!.RuntimeValue;
            if (isCorrect)
            {
                CurrentRoundCorrectLetterContainer.RuntimeValue = tile.SceneObject;
                CorrectLetterContainerTransform.RuntimeValue = tile.Transform;
            }

            tile.Setup(letter, LetterAudioProvider?.ProvideElementForKey(letter), isCorrect, null);
        }
    }

    private void OpenOnlyTheRoundsZone(SceneObject roundZone)
    {
        var scorer = CurrentRoundCorrectLetterContainer.RuntimeValue?.Get<BoxCollider>();
        foreach (var zone in TargetZones)
        {
            zone.Require<BoxCollider>().Enabled = zone == roundZone;
            var goal = zone.Require<DraggableGoalBox>();
            goal.ClearScoringColliders();
            if (zone == roundZone)
                goal.AddScoringCollider(scorer);
        }
    }
}
