namespace Korvani.Engine.Input;

/// <summary>One step of typing: either some text (and <see cref="Key.None"/>), or a key going down or repeating (and no text).</summary>
public readonly record struct Keystroke(Key Key, string Text, bool WithControl = false);
