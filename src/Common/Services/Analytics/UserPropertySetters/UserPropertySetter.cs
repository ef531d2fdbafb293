using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

/// <summary>Watches one source of facts and keeps its user properties up to date for as long as the app runs.</summary>
public abstract class UserPropertySetter(AnalyticsService service, CancellationToken lifetime) : IInjectable, IInitializable
{
    protected CancellationToken Lifetime => lifetime;

    public abstract void Initialize();

    protected void Set(string name, object? value) => service.SetUserProperty(name, value);

    protected void Follow<T>(string name, Observable<T> values) => values.Subscribe(value => Set(name, value), lifetime);

    protected void Follow<T>(string name, IReadOnlyAsyncReactiveProperty<T> values) => Follow(name, values.AsObservable());

    /// <summary>The values of whichever account system is in use, also across the migration.</summary>
    protected static Observable<T> OfCurrentAccount<T>(
        AccountInfoProvider accounts, Func<IAccountInfo, IReadOnlyAsyncReactiveProperty<T>> select) =>
        AccountInfoProvider.IsMigratedReactive.Select(_ => select(accounts.GetAccountInfo()).AsObservable()).Switch();
}
