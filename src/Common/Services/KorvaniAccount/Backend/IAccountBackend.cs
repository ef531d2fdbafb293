namespace Korvani.Common.Services.KorvaniAccount.Backend;

/// <summary>The client of the older account system. Each request is answered exactly once, on the main thread.</summary>
public interface IAccountBackend
{
    static IAccountBackend Current => Runtime.Current.Host.FindOrProvide<IAccountBackend>(static () => new HttpAccountBackend());

    string TitleId { get; set; }

    /// <summary>Set by a successful login or registration; none while nobody is logged in.</summary>
    string? SessionTicket { get; set; }

    Task<BackendAnswer> Send(BackendRequest request);
}
