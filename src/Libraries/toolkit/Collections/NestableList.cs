namespace Korvani.Toolkit;

/// <summary>One list within a setting that is a list of lists.</summary>
public sealed class NestableList<T>
{
    public List<T> List { get; set; } = [];
}
