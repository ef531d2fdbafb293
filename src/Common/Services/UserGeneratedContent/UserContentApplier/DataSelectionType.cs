/*
 * Names which of several stored creations an applier picks.
 */
namespace Korvani.Common.Services.UserGeneratedContent.UserContentApplier;

public enum DataSelectionType
{
    Newest,
    Oldest,
    Random,
}
