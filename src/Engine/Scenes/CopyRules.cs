namespace Korvani.Engine;

/// <summary>Marks a settable property as run-time state, or as a view of other settings, which a copy does not take over.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class whose instances a copy shares with its original.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByCopiesAttribute : Attribute;

/// <summary>A plain settings object that holds more than its public properties show.</summary>
public interface ICopiesItself
{
    /// <summary>Called on the fresh copy, after its public settings were taken over.</summary>
    void CopyFrom(object original, ObjectCopier copier);
}
