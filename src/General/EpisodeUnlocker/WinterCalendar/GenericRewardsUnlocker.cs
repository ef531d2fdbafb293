/*
 * Unlocks the avatar item at a given place in its list and returns it, so that
 * DailyRewardsCalendar can show its picture.
 */
using Korvani.Common.Avatar;
using Korvani.Common.SharedData;

namespace Korvani.General.EpisodeUnlocker.WinterCalendar;

/// <summary>Hands out avatar items from a list.</summary>
public sealed class GenericRewardsUnlocker : BaseBehaviour
{
    [Inject] private AvatarDataModel _avatarDataModel = null!;

    public IReadOnlyList<AvatarPartDTO> Rewards { get; set; } = [];

    public AvatarPartDTO UnlockReward(int index)
    {
        if (index < 0 || index >= Rewards.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Index out of range can only be between 0 and {Rewards.Count - 1}");

        // An item without a sprite name has nothing to unlock, but is returned all the same.
        if (Rewards[index].SpriteName is { } name)
            _avatarDataModel.UnlockSprite(name, setHasUnlockedNewItems: false);

        return Rewards[index];
    }
}
