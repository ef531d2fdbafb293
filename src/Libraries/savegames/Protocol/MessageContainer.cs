namespace Korvani.Savegames;

/// <summary>Base of every request. Its reply carries the same message id.</summary>
public abstract class MessageContainer
{
    public string mid { get; } = Guid.NewGuid().ToString();
}
