using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Libraries.Tests.LowCode;

/// <summary>Notes which events fire, in order.</summary>
internal sealed class Recorder
{
    private readonly List<string> _notes = [];

    public void Note(string text) => _notes.Add(text);

    public void Hear(EngineEvent output, string name) => output.AddListener(() => Note(name));

    public void Hear<T>(EngineEvent<T> output, string name = "") =>
        output.AddListener(value => Note(FormattableString.Invariant($"{name}{value}")));

    public void Hear(params GameStep[] steps)
    {
        foreach (var step in steps)
        {
            Hear(step.StepStarted, $"+{step.Name}");
            Hear(step.StepFinished, $"-{step.Name}");
        }
    }

    /// <summary>Checks what was heard since the last check.</summary>
    public void Expect(string notes)
    {
        Assert.Equal(notes, string.Join(' ', _notes));
        _notes.Clear();
    }
}
