namespace Korvani.General.Quests.Characters;

/// <summary>A quest giver. Quests that share one are never offered together.</summary>
public sealed class QuestCharacterConfig : DataAsset
{
    public required QuestCharacter CharacterPrefab { get; set; }
}
