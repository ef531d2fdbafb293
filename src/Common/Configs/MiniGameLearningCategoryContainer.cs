/*
 * Holds learning categories as one ordered list, empty until filled.
 */
namespace Korvani.Common.Configs;

public sealed class MiniGameLearningCategoryContainer : DataAsset
{
    public List<MiniGameLearningCategory> LearningCategories { get; set; } = [];
}
