/*
 * Groups quest configs in an asset and can pick one at random.
 */
namespace Korvani.General.Quests;

public sealed class QuestPool : DataAsset
{
    public List<QuestConfig> Quests { get; set; } = [];

    /// <summary>
    /// Hands out the pool's own list, so changes made to it change the pool.
    /// </summary>
    public static implicit operator List<QuestConfig>(QuestPool pool) => pool.Quests;

    public QuestConfig GetRandomQuest() => Quests.GetRandom();
}
