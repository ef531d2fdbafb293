using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.UserGeneratedContent.UserContentApplier;

/// <summary>Assembles a figure from the parts that the child chose: a label for each sprite category.</summary>
public sealed class UserContentSpriteResolverApplier : UserContentApplier
{
    private Dictionary<string, string> _categoryLabelDict = [];

    public required SpriteResolver[] Resolvers { get; set; }

    /// <summary>What was applied; before that, what the resolvers show.</summary>
    public Dictionary<string, string> CategoryLabelDict =>
        _categoryLabelDict.Count > 0
            ? _categoryLabelDict
            : _categoryLabelDict = Resolvers.DistinctBy(part => part.Category).ToDictionary(part => part.Category, part => part.Label);

    public override void ApplyUserContent()
    {
        var figures = UserContentService.LoadData<Dictionary<string, string>>(UserContentMetaData);
        if (figures.Length == 0)
            HandleNoContent();
        else
            ApplyDictionary(ChooseSpecificContent(figures));
    }

    /// <summary>A part that the stored figure does not have stays as it is.</summary>
    public void ApplyDictionary(Dictionary<string, string> labels)
    {
        _categoryLabelDict = labels;
        foreach (var resolver in Resolvers)
            resolver.SetLabel(labels.GetValueOrDefault(resolver.Category, resolver.Label));
    }
}
