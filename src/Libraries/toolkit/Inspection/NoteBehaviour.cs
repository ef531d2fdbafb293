namespace Korvani.Toolkit.Inspection;

public enum NoteType
{
    Comment,
    Memo,
    ToDo,
    Bug,
}

/// <summary>A designer's note placed in a scene.</summary>
public sealed class NoteBehaviour : Behaviour
{
    public NoteType NoteType { get; set; }
    public string NoteText { get; set; } = "";
}
