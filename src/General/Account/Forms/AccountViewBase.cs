using Korvani.Common.ParentsArea;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Account.Forms;

/// <summary>A form of the older account system.</summary>
public abstract class AccountViewBase : BaseView
{
    [Inject] private AccountService _accountService = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    /// <summary>False while a request runs; the scene locks its controls by it.</summary>
    public required BoolVariable IsInteractionAllowedVariable { get; set; }

    public required AccountErrorVisualizer AccountErrorVisualizer { get; set; }

    protected AccountService AccountService => _accountService;

    protected SavegameDataModel SavegameDataModel => _savegameDataModel;

    protected CancellationToken ObjectToken => Lifetime;

    protected Task<T> Locked<T>(Func<Task<T>> request) => FormRequest.Run(AccountErrorVisualizer, IsInteractionAllowedVariable, request);

    /// <summary>Runs a request with the form locked, and shows its error if it has one.</summary>
    protected async Task<bool> Submit<T>(Func<Task<T>> request) where T : AsyncResult
    {
        var result = await Locked(request);
        if (result.IsError)
            AccountErrorVisualizer.ShowMessage(result.Error);

        return !result.IsError;
    }
}
