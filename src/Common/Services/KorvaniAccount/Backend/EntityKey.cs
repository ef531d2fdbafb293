/*
 * Pairs an id with a type; keys with equal parts are equal.
 */
namespace Korvani.Common.Services.KorvaniAccount.Backend;

public sealed record EntityKey(string Id, string Type);
