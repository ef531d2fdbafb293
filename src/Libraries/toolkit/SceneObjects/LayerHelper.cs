namespace Korvani.Toolkit;

/// <summary>Masks of the object layers that input and help tell apart.</summary>
public static class LayerHelper
{
    public static LayerMask Default => LayerMask.Named("Default");

    public static LayerMask UI => LayerMask.Named("UI");

    public static LayerMask InputBlocker => LayerMask.Named("InputBlocker");

    public static LayerMask StylusHelp => LayerMask.Named("StylusHelp");
}
