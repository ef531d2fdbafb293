namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>Times are seconds. The thirteen places are numbered row by row.</summary>
public sealed class CaptureCreaturesConfig : DataAsset
{
    public int NumberOfPlaceHolders { get; set; } = CaptureCreaturesModel.PlaceCount;

    public float MoveToCenterDuration { get; set; } = 0.4f;

    public float MoveToPositionDuration { get; set; } = 0.7f;

    public float ScrollingDuration { get; set; } = 2;

    public float DustDuration { get; set; } = 0.5f;

    /// <summary>It comes after those of the creatures.</summary>
    public int MonsterObjectIndex { get; set; }

    /// <summary>A loop may brush the others without catching them.</summary>
    public float ColliderSizeOfNonTargets { get; set; } = 0.35f;

    public int NumberOfMistakesThreshold { get; set; } = 2;

    public float DustParticleSizeMultiplier { get; set; } = 2.6f;

    public int InformationBoxYDifference { get; set; } = 5;

    public required CreatureData[] Creatures { get; set; }

    /// <summary>By quantity. The episode's number word fills a gap.</summary>
    public AudioClip?[] NumberAudios { get; set; } = [];

    public ConstellationOfTwo[] ConstellationsOfTwo { get; set; } = [];

    public ConstellationOfThree[] ConstellationsOfThree { get; set; } = [];

    public ConstellationOfFour[] ConstellationsOfFour { get; set; } = [];

    public ConstellationOfFive[] ConstellationsOfFive { get; set; } = [];

    public required AudioClip RequestAudioClip { get; set; }

    public required AudioClip SelectionIncompleteAudio { get; set; }

    public required AudioClip WrongShapesSelectedAudio { get; set; }

    public required AudioClip WrongAmountSelectedAudio { get; set; }

    public required AudioClip ChaosMonsterSelectedAudio { get; set; }

    public required AudioClip NothingSelectedAudio { get; set; }

    public AudioClip? WinAudio { get; set; }

    /// <summary>Its length is the pause after a shuffle.</summary>
    public AudioClip? GiggleAudio { get; set; }

    public AudioClip? GlowAudio { get; set; }

    public ReactionList[] HappyVO { get; set; } = [];

    public AudioClip[] RunningVO { get; set; } = [];

    public string RunningAnimation { get; set; } = AnimatorHelper.Walking;

    public string SadAnimation { get; set; } = AnimatorHelper.NegativeReaction;

    public string[] HappyAnimations { get; set; } = [AnimatorHelper.PositiveReaction, AnimatorHelper.Jump];

    public string PositiveReactionAnimation { get; set; } = AnimatorHelper.PositiveReaction;

    public string NegativeReactionAnimation { get; set; } = AnimatorHelper.NegativeReaction;

    public string EscapeReactionAnimation { get; set; } = AnimatorHelper.Disappear;

    public string RespawnReactionAnimation { get; set; } = AnimatorHelper.Appear;

    public required CaptureCreaturesDifficultyModel[] SelectableCreatureQuantitiesByLevel { get; set; }

    /// <summary>No number is asked for, and none of the wanted kind stands outside the group.</summary>
    public bool IsRequiredToSelectAllCreaturesOfType { get; set; }

    /// <summary>The card also shows the creature's name.</summary>
    public bool HasInformationBoxText { get; set; }

    public int GetCreatureDataLength() => Creatures.Length;

    public Sprite? GetCreatureSprite(int index) => Creatures[index].Sprite;

    public AudioClip GetCreatureArticle(int index, bool counted = false) =>
        counted ? Creatures[index].AudioClipCounted ?? Creatures[index].AudioClipArticle : Creatures[index].AudioClipArticle;

    public AudioClip GetCreatureAudio(int index, int quantity) =>
        quantity == 1 ? Creatures[index].AudioClipSingular : Creatures[index].AudioClipPlural;

    public string GetCreatureName(int index, int quantity) => quantity == 1 ? Creatures[index].NameSingular : Creatures[index].NamePlural;

    public int[] GetArrangement(int length) => length switch
    {
        1 => [Rng.Range(0, NumberOfPlaceHolders)],
        2 => ConstellationsOfTwo.GetRandom().Arrangement,
        3 => ConstellationsOfThree.GetRandom().Arrangement,
        4 => ConstellationsOfFour.GetRandom().Arrangement,
        _ => ConstellationsOfFive.GetRandom().Arrangement,
    };

    /// <param name="AudioClipArticle">"One" before the word as the object of the request: "Fange einen Igel".</param>
    public sealed record CreatureData(
        AudioClip AudioClipSingular, AudioClip AudioClipPlural, AudioClip AudioClipArticle, Sprite? Sprite,
        string NameSingular, string NamePlural)
    {
        /// <summary>"One" as it is said when the catch is counted: "Ein Schaf!", not "Einen".</summary>
        public AudioClip? AudioClipCounted { get; init; }
    }

    /// <summary>One voice, with a cheer for each happy animation.</summary>
    public sealed record ReactionList(params AudioClip[] Reactions)
    {
        public AudioClip? this[int index] => Reactions.ElementAtOrDefault(index);
    }
}
