namespace Korvani.Common.UI.Wheels;

/// <summary>A wheel button that can be chosen for the child, as a tap would.</summary>
public interface IChoosable
{
    void InvokeWheelButtonEvent();
}
