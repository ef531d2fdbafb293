namespace Korvani.Common.Services.Parameters;

/// <summary>Something that one scene hands to a later one.</summary>
public interface IParameter;
