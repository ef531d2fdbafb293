/*
 * Shows a random pair of ready-made avatars and stores the one the child taps. SetAvatarPair
 * remembers the index of the pair, and ChooseAvatar reads it again, so what is stored is what was
 * on show. NamesOf turns an option into sprite names for both the preview and the data model,
 * which keeps the two alike. OnChosen tells the scene that the choice is made.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Enums;
using Korvani.Common.SharedData;
using System.Globalization;

namespace Korvani.General.Avatar;

/// <summary>The first choice: the child picks one of two ready-made avatars.</summary>
public sealed class AvatarTutorial : BaseBehaviour
{
    /// <summary>
    /// The skin number as it stands in the default sprite names, where NamesOf replaces it.
    /// </summary>
    private const string DefaultSkinColor = "1";

    [Inject] private AvatarDataModel _avatarDataModel = null!;
    private int _pairIndex;

    public required AvatarAnalyticsController AnalyticsController { get; set; }
    public required AvatarConfig AvatarConfig { get; set; }
    public required AvatarDataView LeftAvatar { get; set; }
    public required AvatarDataView RightAvatar { get; set; }

    /// <summary>Each is shown beside the right choice of the same index.</summary>
    public required AvatarPreselectionChoice[] LeftChoiceOptions { get; set; }

    public required AvatarPreselectionChoice[] RightChoiceOptions { get; set; }

    /// <summary>Takes the skin colour and the letter of the sex.</summary>
    public string FaceSpriteSchema { get; set; } = "body_{0}_face_{1}";

    public EngineEvent OnChosen { get; } = new();

    /// <summary>
    /// The index is drawn from the left list alone, so the right list must be at least as long.
    /// </summary>
    public void SetupAvatarChoices() => SetAvatarPair(Rng.Range(0, LeftChoiceOptions.Length));

    public void SetAvatarPair(int pairIndex)
    {
        _pairIndex = pairIndex;
        SetAvatarPreview(LeftAvatar, LeftChoiceOptions[pairIndex]);
        SetAvatarPreview(RightAvatar, RightChoiceOptions[pairIndex]);
    }

    public void SetAvatarPreview(AvatarDataView view, AvatarPreselectionChoice choice) => view.UpdateAvatarData(NamesOf(choice));

    /// <summary>
    /// With the default schema, a girl with skin colour 4 gets "body_4_face_" followed by the
    /// suffix that AvatarModel gives for girls.
    /// </summary>
    public string GetFaceName(AvatarPreselectionChoice choice) =>
        string.Format(CultureInfo.InvariantCulture, FaceSpriteSchema, choice.SkinColorIndex, AvatarModel.BoyOrGirlSuffix(choice.IsMale));

    public void ChooseAvatar(bool isLeft)
    {
        AnalyticsController.SendInitialAvatarChoice(_pairIndex, isLeft);
        var choice = (isLeft ? LeftChoiceOptions : RightChoiceOptions)[_pairIndex];
        // Names, skin colour and sex all have to be set before OnChosen, as its listener opens the
        // wardrobe on this data. The names are passed with save: false.
        _avatarDataModel.SetActiveSpriteNames(NamesOf(choice), save: false);
        _avatarDataModel.SkinColor = choice.SkinColorIndex;
        _avatarDataModel.IsMale = choice.IsMale;
        OnChosen.Invoke();
    }

    /// <summary>
    /// Wraps around: with three pairs, index 2 leads to (2 + 1) % 3 = 0.
    /// </summary>
    public void ShowNextAvatarPairCheat() => SetAvatarPair((_pairIndex + 1) % LeftChoiceOptions.Length);

    protected override void OnStart() => SetupAvatarChoices();

    private Dictionary<SpriteResolverType, string> NamesOf(AvatarPreselectionChoice choice)
    {
        // Starts from the default parts for the sex and puts the skin number in place of each "1"
        // in their names, so for skin colour 4 a "1" becomes "4". Face, eyes and hair are set
        // afterwards, because they come from the option itself and must not be overwritten by a
        // default.
        var names = AvatarConfig.GetDefaultSkinReferences(choice.IsMale)
            .ToDictionary(part => part.Key,
                part => part.Value.Replace(DefaultSkinColor, $"{choice.SkinColorIndex}", StringComparison.Ordinal));
        names[SpriteResolverType.Face] = GetFaceName(choice);
        names[SpriteResolverType.Eyes] = choice.EyeSprite.Name;
        names[SpriteResolverType.Hair] = choice.HairSprite.Name;
        return names;
    }

    public sealed record AvatarPreselectionChoice(bool IsMale, int SkinColorIndex, Sprite EyeSprite, Sprite HairSprite);
}
