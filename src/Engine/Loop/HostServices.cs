namespace Korvani.Engine;

/// <summary>Everything that the app gets from outside. The defaults give a repeatable run that touches nothing real.</summary>
public sealed class HostServices
{
    // Services are asked for from the pool's threads too, and the first lookup of one handed in by name moves it between the tables.
    private readonly Lock _tables = new();
    private readonly Dictionary<Type, object> _services = [];
    private readonly Dictionary<string, Lazy<object>> _namedServices = [];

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
        lock (_tables)
            _services[typeof(T)] = service;
        return this;
    }

    /// <summary>
    /// Hands in a service that is made only once it is first asked for, for one that takes memory to make and may never be used, as
    /// the network of a game that has no server to ask.
    /// </summary>
    public HostServices ProvideWhenAsked<T>(Func<T> make) where T : class
    {
        lock (_tables)
            _services[typeof(T)] = new Lazy<object>(make);
        return this;
    }

    /// <summary>
    /// Hands in a service made only once it is first asked for, under the full name of its type, for one whose type lives in code
    /// that is not to be loaded until then: naming the type itself, as <see cref="ProvideWhenAsked{T}"/> does, loads its assembly,
    /// as the network's HTTP library, some 1 MiB resident in a game that sends nothing.
    /// </summary>
    public HostServices ProvideWhenAsked(string typeName, Func<object> make)
    {
        lock (_tables)
            _namedServices[typeName] = new Lazy<object>(make);
        return this;
    }

    public T? Find<T>() where T : class => Found(typeof(T)) switch
    {
        Lazy<object> made => (T)made.Value,
        var service => (T?)service,
    };

    /// <returns>The service, or its <see cref="Lazy{T}"/>, which is made outside the lock.</returns>
    private object? Found(Type type)
    {
        lock (_tables)
        {
            if (_services.TryGetValue(type, out var service))
                return service;

            if (_namedServices.Count == 0 || type.FullName is not { } name || !_namedServices.Remove(name, out var named))
                return null;

            _services[type] = named;
            return named;
        }
    }

    /// <summary>The service, or else a default that is kept for every app that runs on this host.</summary>
    public T FindOrProvide<T>(Func<T> createDefault) where T : class
    {
        if (Find<T>() is { } found)
            return found;

        var made = createDefault();
        lock (_tables)
        {
            if (_services.TryGetValue(typeof(T), out var first))
                return first is Lazy<object> lazy ? (T)lazy.Value : (T)first;
            _services[typeof(T)] = made;
        }

        return made;
    }
}
