/*
 * Lists the orders for DatabaseWrapper.SortData, which takes the direction from a value's parity
 * and demands a language for 11 to 14, so new members belong at the end, in pairs.
 */
namespace Korvani.Localization.Database;

/// <summary>Odd values sort up, and even ones down.</summary>
public enum LocalizationSortCriteria
{
    None,
    ByKeyAscending,
    ByKeyDescending,
    ByCreationDateAscending,
    ByCreationDateDescending,
    ByUpdateDateAscending,
    ByUpdateDateDescending,
    ByValidateDateAscending,
    ByValidateDateDescending,
    ByTypeAscending,
    ByTypeDescending,
    ByHasLocalizedTextAscending,
    ByHasLocalizedTextDescending,
    ByHasLocalizedObjectAscending,
    ByHasLocalizedObjectDescending,
    ByValidationAscending,
    ByValidationDescending,
}
