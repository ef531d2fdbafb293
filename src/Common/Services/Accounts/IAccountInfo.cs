namespace Korvani.Common.Services.Accounts;

/// <summary>What both account systems publish about the signed-in parent.</summary>
public interface IAccountInfo
{
    IReadOnlyAsyncReactiveProperty<bool> IsLoggedIn { get; }
    IReadOnlyAsyncReactiveProperty<string?> UserId { get; }
    IReadOnlyAsyncReactiveProperty<string?> AnalyticsId { get; }
    IReadOnlyAsyncReactiveProperty<string?> EMail { get; }

    /// <summary>Whether an e-mail address is known.</summary>
    IReadOnlyAsyncReactiveProperty<bool> IsIdentifiedUser { get; }

    IReadOnlyAsyncReactiveProperty<EmailVerificationStatus> EMailVerificationStatus { get; }
    IReadOnlyAsyncReactiveProperty<LoginMethod> LoginMethod { get; }
}
