/*
 * Translates the savegame's level state into the map's lock state, with Hidden becoming None; a
 * value outside the four named ones throws rather than passing for a valid state.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.Map;

public static class LevelStateExtensions
{
    public static LockState LevelStateToLockState(this LevelState levelState) => levelState switch
    {
        LevelState.Hidden => LockState.None,
        LevelState.Locked => LockState.Locked,
        LevelState.Unlocked => LockState.Unlocked,
        LevelState.Completed => LockState.Completed,
        _ => throw new ArgumentOutOfRangeException(nameof(levelState), levelState, null),
    };
}
