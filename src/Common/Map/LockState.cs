namespace Korvani.Common.Map;

/// <summary>How far the child has come with something on the map. The values are bits, so that a set of states is a mask.</summary>
[Flags]
public enum LockState
{
    None = 0,
    Locked = 1,
    Unlocked = 2,
    Completed = 4,
}

public static class LockStateExtensions
{
    public static bool ContainsValue(this LockState lockState, LockState otherLockState) => (lockState & otherLockState) != 0;
}
