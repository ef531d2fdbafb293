using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvani.Engine.Testing;

/// <summary>
/// Whether anything holds a member of a type: while something does, all that the runtime has cached of that type's members lives
/// too, for as long as the process runs where the type is shared.
/// </summary>
public static class HeldMembers
{
    /// <summary>Whether the member that <paramref name="find"/> looks up lives on after a full collection, the look-up let go of.</summary>
    public static bool IsHeld(Func<MemberInfo> find)
    {
        var member = Weakly(find);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return member.IsAlive;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(Func<MemberInfo> find) => new(find());
}
