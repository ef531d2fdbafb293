using Korvani.Localization;

namespace Korvani.Common.Services.ServerConfiguration;

/// <summary>The name of one language's document, on the server and in the cache alike.</summary>
public sealed record ConfigFileName(Language Language, string Name);
