using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>Chooses whose phone it is this round, and stands the candidates around the phone, each at the end of a line.</summary>
public sealed class FootprintHuntController : BaseBehaviour
{
    private readonly List<FootprintHuntOwner> _shown = [];

    public required StringVariable[] PossiblePhoneOwners { get; set; }

    public required StringVariable SelectedPhoneOwner { get; set; }

    /// <summary>The places around the phone; candidates fill them from both ends alternately.</summary>
    public required Transform[] PhoneOwnersParents { get; set; }

    /// <summary>Inactive candidates, one for each character.</summary>
    public required FootprintHuntOwner[] Owners { get; set; }

    /// <summary>No more than there are templates and places.</summary>
    public int ShownOwnerCount { get; set; } = 2;

    public IReadOnlyList<FootprintHuntOwner> ShownOwners => _shown;

    public void SetPhoneOwner() => SelectedPhoneOwner.RuntimeValue = PossiblePhoneOwners.GetRandom().RuntimeValue;

    public void SetPhoneOwner(StringVariable owner) => SelectedPhoneOwner.RuntimeValue = owner.RuntimeValue;

    public void InstantiatePhoneOwners()
    {
        var owner = Owners.Single(template => template.Owner.RuntimeValue == SelectedPhoneOwner.RuntimeValue);
        List<FootprintHuntOwner> chosen = [owner, .. Owners.Where(other => other != owner).ToList().GetRandomSubSet(ShownOwnerCount - 1)];
        chosen.Shuffle();
        foreach (var (index, template) in chosen.Index())
        {
            var place = index % 2 == 0 ? index : PhoneOwnersParents.Length - index;
            var made = InstantiateWithInstaller(template, PhoneOwnersParents[place]);
            made.SceneObject.SetActive(true);
            made.Initialize(PhoneOwnersParents[place], place);
            _shown.Add(made);
        }
    }

    /// <summary>Takes the candidates of the last round away.</summary>
    public void RemovePhoneOwners()
    {
        foreach (var shown in _shown)
        {
            shown.SceneObject.SetActive(false);
            shown.SceneObject.Destroy();
        }

        _shown.Clear();
    }
}
