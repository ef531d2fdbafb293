/*
 * Finds the homes below it and fills or empties them by character config. QuestSystem empties a
 * giver's homes when its quest goes onto the map, and at its start fills one home for each giver
 * among the quests still possible.
 */
namespace Korvani.General.Quests.Characters;

/// <summary>Looks after the homes below it.</summary>
public sealed class QuestCharacterHomeManager : Behaviour
{
    /// <summary>
    /// Collected on first use and then kept, so homes added later are not noticed.
    /// </summary>
    private List<QuestCharacterHome> Homes => field ??= GetAllInChildren<QuestCharacterHome>();

    public static IEnumerable<QuestCharacterConfig> FindUnsedCharacters(IEnumerable<QuestConfig> possibleQuests) =>
        possibleQuests.Select(quest => quest.CharacterConfig).Distinct();

    public void SpawnAllCharacters() => Homes.ForEach(home => home.SpawnCharacter());

    public void RemoveCharacterFromHome(QuestCharacterConfig character) => HomesOf(character).ForEach(home => home.DespawnCharacter());

    /// <summary>
    /// Picks at random if the character has several homes, and gives null if it has none.
    /// </summary>
    public QuestCharacterHome? FindHome(QuestCharacterConfig character) => HomesOf(character) is [_, ..] homes ? homes.GetRandom() : null;

    public void SpawnUnusedCharacters(IEnumerable<QuestConfig> possibleQuests)
    {
        foreach (var character in FindUnsedCharacters(possibleQuests))
            FindHome(character)?.SpawnCharacter();
    }

    private List<QuestCharacterHome> HomesOf(QuestCharacterConfig character) =>
        Homes.FindAll(home => home.QuestCharacterConfig == character);
}
