/*
 * Shows the wanted vehicle's word in the information box and, on a tap, fills the box over the
 * length of that vehicle's spoken word. Each new round of the controller assigns Vehicle, whose
 * setter also rewrites the text, so the word shown and the length of the fill come from one value.
 */
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>The card at the top with the wanted vehicle's English word; tapped, it fills up while the word is spoken.</summary>
public sealed class VehicleSelectionAnnouncementButton : BaseBehaviour
{
    [Inject] private InformationBoxModel _infoBoxModel = null!;
    private VehicleSelectionVehicleConfig? _vehicle;

    public required InformationBoxView InfoBoxView { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    public VehicleSelectionVehicleConfig? Vehicle
    {
        get => _vehicle;
        set
        {
            _vehicle = value;
            _infoBoxModel.SetText(value?.VehicleName ?? "");
        }
    }

    public Observable<Unit> OnButtonClicked => _infoBoxModel.OnClicked;

    protected override void OnStart()
    {
        Controller.RoundSetup.Where(round => round is not null).Subscribe(round => Vehicle = round!.CorrectOption.Vehicle, Lifetime);
        OnButtonClicked.SubscribeBlind(ReceiveInfoBoxClick, Lifetime);
    }

    public void ReceiveInfoBoxClick()
    {
        // Without a vehicle there is no word to time, so the tap does nothing.
        if (_vehicle is { } vehicle)
            InfoBoxView.FillProceduralImage(vehicle.Announcement.Length);
    }
}
