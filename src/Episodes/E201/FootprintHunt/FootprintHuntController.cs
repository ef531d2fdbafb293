using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>Chooses whose phone it is this round, and stands the candidates around the phone, each at the end of a line.</summary>
public sealed class FootprintHuntController : BaseBehaviour
{
    private readonly List<FootprintHuntOwner> _shown = [];
    private readonly List<FootprintHuntOwner> _candidates = [];

    public required StringVariable[] PossiblePhoneOwners { get; set; }

    public required StringVariable SelectedPhoneOwner { get; set; }

    /// <summary>The places around the phone; candidates fill them from both ends alternately.</summary>
    public required Transform[] PhoneOwnersParents { get; set; }

    /// <summary>Inactive candidates, one for each character.</summary>
    public required FootprintHuntOwner[] Owners { get; set; }

    /// <summary>No more than there are templates and places.</summary>
    public int ShownOwnerCount { get; set; } = 2;

    public IReadOnlyList<FootprintHuntOwner> ShownOwners => _shown;

    /// <summary>A new phone: its owner, and candidates of its own when they come.</summary>
    public void SetPhoneOwner() => SetPhoneOwner(PossiblePhoneOwners.GetRandom());

    public void SetPhoneOwner(StringVariable owner)
    {
        SelectedPhoneOwner.RuntimeValue = owner.RuntimeValue;
        _candidates.Clear();
    }

    /// <summary>Stands the candidates of the phone around it; at every try for one phone the same, at the same places.</summary>
    public void InstantiatePhoneOwners()
    {
        if (_candidates.Count == 0)
        {
            var owner = Owners.Single(template => template.Owner.RuntimeValue == SelectedPhoneOwner.RuntimeValue);
            _candidates.AddRange([owner, .. Owners.Where(other => other != owner).ToList().GetRandomSubSet(ShownOwnerCount - 1)]);
            _candidates.Shuffle();
        }

        foreach (var (index, template) in _candidates.Index())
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
