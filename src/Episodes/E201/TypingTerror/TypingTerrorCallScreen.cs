using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>The phone's screen during a call: the friend who was called appears on it, and goes when the call ends.</summary>
public sealed class TypingTerrorCallScreen : Behaviour
{
    public required StringVariable WrittenName { get; set; }

    /// <summary>The screen that covers the text field while a call lasts.</summary>
    public required SceneObject Screen { get; set; }

    /// <summary>The friends by the names that call them.</summary>
    public required IReadOnlyList<KeyValuePair<string, SceneObject>> Friends { get; set; }

    public bool IsShown => Screen.ActiveSelf;

    public void Show()
    {
        Screen.SetActive(true);
        foreach (var (name, friend) in Friends)
            friend.SetActive(name == WrittenName.RuntimeValue);
    }

    public void Hide()
    {
        Screen.SetActive(false);
        foreach (var (_, friend) in Friends)
            friend.SetActive(false);
    }
}
