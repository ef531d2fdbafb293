/*
 * Pairs an address with its kind, which ContentSystemInitializer writes to the log.
 */
namespace Korvani.Common.ContentSystem;

public enum UrlAttemptType
{
    Undefined = 0,
    Base = 1,
    Fallback = 2,
}

public readonly record struct UrlAttempt(string? Url, UrlAttemptType Type);
