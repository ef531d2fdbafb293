using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>A progress component that does nothing in the instant pass.</summary>
public abstract class InTurnProgressComponent : MapProgressComponent
{
    protected sealed override void UpdateProgressAction(AnimatedMapData data)
    {
    }
}
