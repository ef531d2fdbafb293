using Korvani.Common.Gameplay.Movement;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>A footprint that wanders about its app's screen until the child taps it.</summary>
public sealed class FootprintHuntPrint : Behaviour
{
    private FootprintHuntApp? _app;
    private bool _isFound;

    public required RandomMovementInBox RandomMovement { get; set; }

    public required IntVariable FoundPrintIndex { get; set; }

    public int Index { get; private set; }

    public FootprintHuntApp? App => _app;

    public bool IsFound => _isFound;

    public void Initialize(int index, FootprintHuntApp app)
    {
        (Index, _app) = (index, app);
        RandomMovement.SetBound(app.Collider);
        RandomMovement.InitializeWithRotation();
    }

    /// <summary>A footprint counts once, however often it is tapped while it fades.</summary>
    public void OnFound()
    {
        if (_isFound)
            return;

        _isFound = true;
        RandomMovement.SetCanMove(false);
        FoundPrintIndex.RuntimeValue = Index;
        _app?.FoundPrint();
    }
}
