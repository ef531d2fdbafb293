namespace Korvani.DI;

/// <summary>A bound object with work to do once everything of its installer has been injected. Called in binding order.</summary>
public interface IInitializable
{
    void Initialize();
}
