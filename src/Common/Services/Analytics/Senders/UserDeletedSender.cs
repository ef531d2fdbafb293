/*
 * Turns each UserDeleted notification of the savegame model into a UserDeletedEvent with the child
 * it delivers, until the lifetime ends.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Analytics.Senders;

public sealed class UserDeletedSender(AnalyticsService service, CancellationToken lifetime) : IInjectable, IInitializable
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    public void Initialize() =>
        _savegameDataModel.UserDeleted.Subscribe(child => service.SendEvent(new UserDeletedEvent { User = child }), lifetime);
}
