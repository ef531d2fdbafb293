/*
 * Spawns a copy of the configured character at its own position and remembers it for removal; a
 * new spawn first removes the earlier copy, so a home holds at most one.
 */
namespace Korvani.General.Quests.Characters;

/// <summary>Where a character waits while it has nothing to ask.</summary>
public sealed class QuestCharacterHome : Behaviour
{
    private QuestCharacter? _spawnedCharacter;

    public required QuestCharacterConfig QuestCharacterConfig { get; set; }

    public void SpawnCharacter()
    {
        DespawnCharacter();
        _spawnedCharacter = QuestCharacterConfig.CharacterPrefab.Copy(Transform, active: true);
        _spawnedCharacter.SetUp();
        _spawnedCharacter.Transform.LocalPosition = Vector3.Zero;
    }

    public void DespawnCharacter()
    {
        _spawnedCharacter?.SceneObject.Destroy();
        _spawnedCharacter = null;
    }
}
