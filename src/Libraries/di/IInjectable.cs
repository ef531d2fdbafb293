namespace Korvani.DI;

/// <summary>Has injected members. A component of this kind on an installer's object is bound under its own type.</summary>
public interface IInjectable;
