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

    /// <summary>What stands at the screen's edge while the child dials, as the caller's portrait on the phone's rim: hidden
    /// while a call lasts.</summary>
    public IReadOnlyList<SceneObject> Dialling { get; set; } = [];

    public bool IsShown => Screen.ActiveSelf;

    public void Show()
    {
        Screen.SetActive(true);
        foreach (var thing in Dialling)
            thing.SetActive(false);
        foreach (var (name, friend) in Friends)
            friend.SetActive(name == WrittenName.RuntimeValue);
    }

    public void Hide()
    {
        Screen.SetActive(false);
        foreach (var (_, friend) in Friends)
            friend.SetActive(false);
        foreach (var thing in Dialling)
            thing.SetActive(true);
    }
}
