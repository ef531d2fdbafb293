namespace Korvani.Reactive;

/// <summary>Starts work that the token can stop.</summary>
public delegate Task CancellableTaskDelegate(CancellationToken token);

public delegate Task CancellableTaskDelegate<in T>(T argument, CancellationToken token);

public delegate Task CancellableTaskDelegate<in T1, in T2>(T1 first, T2 second, CancellationToken token);
