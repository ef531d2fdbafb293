namespace Korvani.Engine;

/// <summary>Everything that the app gets from outside. The defaults give a repeatable run that touches nothing real.</summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>The wall clock. A <see cref="SteppedClock"/> is moved on by each frame.</summary>
    public TimeProvider Clock { get; set; } = new SteppedClock();

    public int Seed { get; set; } = 1;

    /// <summary>True when frames follow real time and someone is watching; only then does background work get threads of its own.</summary>
    public bool IsInteractive { get; set; }

    /// <summary>Receives the log, possibly from several threads.</summary>
    public Action<LogEntry> LogSink { get; set; } = Log.WriteToConsole;

    /// <summary>Hands in a service under its static type, such as the file store or the audio output.</summary>
    public HostServices Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    /// <summary>
    /// Hands in a service that is made only once it is first asked for, for one that takes memory to make and may never be used, as
    /// the network of a game that has no server to ask.
    /// </summary>
    public HostServices ProvideWhenAsked<T>(Func<T> make) where T : class
    {
        _services[typeof(T)] = new Lazy<object>(make);
        return this;
    }

    public T? Find<T>() where T : class => _services.GetValueOrDefault(typeof(T)) switch
    {
        Lazy<object> made => (T)made.Value,
        var service => (T?)service,
    };

    /// <summary>The service, or else a default that is kept for every app that runs on this host.</summary>
    public T FindOrProvide<T>(Func<T> createDefault) where T : class => Find<T>() ?? (T)(_services[typeof(T)] = createDefault());
}
