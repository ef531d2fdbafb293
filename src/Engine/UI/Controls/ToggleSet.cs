namespace Korvani.Engine.UI;

/// <summary>Lets at most one of the enabled toggles that name it as their group be on.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>Whether a click on the chosen toggle leaves none chosen.</summary>
    public bool AllowSwitchOff { get; set; }

    internal List<Toggle> Members { get; } = [];
}
