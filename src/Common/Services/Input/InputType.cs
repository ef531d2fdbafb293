namespace Korvani.Common.Services.Input;

/// <summary>The kinds of input that a tutorial step or a game may allow.</summary>
[Flags]
public enum InputType
{
    None = 0,
    Tap = 1,
    LongTap = 2,
    Swipe = 4,
    Shake = 8,
    Drag = 16,
    MouseDown = 32,
    MouseUpdate = 64,
    MouseUp = 128,
    All = 255,
}
