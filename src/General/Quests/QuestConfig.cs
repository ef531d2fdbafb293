using Korvani.General.Quests.Characters;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Quests;

public enum UnlockStrategy
{
    Default = 0,

    /// <summary>Once another quest was completed.</summary>
    Quest = 1,
}

/// <summary>A character's wish for a number of things. While its map is open, it also holds the state of the current run.</summary>
public class QuestConfig : DataAsset
{
    /// <summary>The key in the savegame; never 0.</summary>
    public required int QuestID { get; set; }

    public UnlockStrategy UnlockStrategyType { get; set; }
    public QuestConfig? QuestUnlockQuestConfig { get; set; }
    public Sprite? UISprite { get; set; }
    public int MinTargetCount { get; set; } = 1;
    public int MaxTargetCount { get; set; } = 1;
    public required QuestCharacterConfig CharacterConfig { get; set; }

    /// <summary>Where the giver stands, unless a variable says so.</summary>
    public Vector3 QuestPosition
    {
        get => QuestPositionVariable == null ? field : QuestPositionVariable.RuntimeValue?.Position ?? Vector3.Zero;
        set;
    }

    public TransformVariable? QuestPositionVariable { get; set; }
    public AudioClip[] QuestIntroAudio { get; set; } = [];
    public AudioClip[] QuestOutroAudio { get; set; } = [];
    public int CurrentTargetCount { get; internal set; }
    public int CurrentProgress { get; internal set; }
    public bool IsStoryQuest { get; internal set; }

    public virtual int CreateRandomTargetQuestItemCount() => Rng.Range(MinTargetCount, MaxTargetCount + 1);
}
