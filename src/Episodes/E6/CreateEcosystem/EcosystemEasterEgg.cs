namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>A hidden place and the animal that fits it, such as a beaver and a log.</summary>
public abstract class EcosystemEasterEgg : Behaviour
{
    public EcosystemLockCategory Lock { get; set; }
    public EcosystemKeyCategory Key { get; set; }
}

/// <summary>An animal that, dropped on its hidden place, settles into it.</summary>
public sealed class EcosystemEasterEggKey : EcosystemEasterEgg
{
    private bool _inLock;
    private EcosystemSnappingPoint? _lockSnappingPoint;

    public required CreateAnEcosystemSnappable Snappable { get; set; }

    public bool InLock { set => _inLock = value; }

    public EcosystemSnappingPoint? LockSnappingPoint { set => _lockSnappingPoint = value; }

    /// <summary>Into the hidden place it lies on; anywhere else it is dropped as any piece is.</summary>
    public void EasterEggSnap()
    {
        if (_inLock && _lockSnappingPoint is { Available: true } point)
            Snappable.Snap(point);
        else
            Snappable.Snap();
    }
}

/// <summary>A hidden place: the key animal that comes over it may settle on its own point.</summary>
public sealed class EcosystemEasterEggLock : EcosystemEasterEgg, ITriggerEnter, ITriggerExit
{
    public required EcosystemSnappingPoint EasterEggPlacementSnappingPoint { get; set; }
    public CreateAnEcosystemSnappable? ParentSnappable { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (ParentSnappable is not null)
            EasterEggPlacementSnappingPoint.Transform.LocalScale = ParentSnappable.Transform.LocalScale;
        if (KeyOf(other) is { } key)
            (key.InLock, key.LockSnappingPoint) = (true, EasterEggPlacementSnappingPoint);
    }

    public void OnTriggerExit(Collider other)
    {
        if (KeyOf(other) is { } key)
            (key.LockSnappingPoint, key.InLock) = (null, false);
    }

    private EcosystemEasterEggKey? KeyOf(Collider other) => other.Get<EcosystemEasterEggKey>() is { } key && key.Key == Key ? key : null;
}
