namespace Korvani.Engine.Audio;

/// <summary>
/// A tree of <see cref="MixerGroup"/>s. Each group brings the named parameters "Name-Volume" (decibels) and "Name-Pitch" (a factor),
/// each send "From-SendLevel-To" (decibels); a <see cref="MixerSnapshot"/> sets them all at once.
/// </summary>
public sealed class AudioMixer : DataAsset
{
    private readonly List<MixerGroup> _groups = [];
    private readonly Dictionary<string, MixerParameter> _parameters = [];

    public AudioMixer(string name, string masterName = "Master", float volume = 0)
    {
        Name = name;
        Master = CreateGroup(masterName, null, volume, null);
    }

    public MixerGroup Master { get; }

    /// <summary>The master group, then the others in the order they were added.</summary>
    public IReadOnlyList<MixerGroup> Groups => _groups;

    /// <summary>The snapshot that the mixer last moved to.</summary>
    public MixerSnapshot? CurrentSnapshot { get; private set; }

    /// <summary>Adds a group below <paramref name="parent"/> or the master. Its effect works on what other groups send to it.</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, float volume = 0, AudioEffect? effect = null) =>
        CreateGroup(name, parent ?? Master, volume, effect);

    public MixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>Parameters that the snapshot does not name return to the values they were made with.</summary>
    public MixerSnapshot AddSnapshot(string name, params (string Parameter, float Value)[] values)
    {
        foreach (var (parameter, _) in values)
        {
            if (!_parameters.ContainsKey(parameter))
                throw new ArgumentException($"The mixer '{Name}' has no parameter '{parameter}'.", nameof(values));
        }

        return new MixerSnapshot(this, values.ToDictionary()) { Name = name };
    }

    /// <returns>Whether the mixer has such a parameter.</returns>
    public bool SetParameter(string name, float value)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
            return false;

        parameter.MoveTo(value, seconds: 0);
        return true;
    }

    public float? GetParameter(string name) => _parameters.GetValueOrDefault(name)?.Value;

    internal MixerParameter AddParameter(string name, float value)
    {
        var parameter = new MixerParameter(value);
        _parameters.Add(name, parameter);
        return parameter;
    }

    internal void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        CurrentSnapshot = snapshot;
        foreach (var (name, parameter) in _parameters)
            parameter.MoveTo(snapshot.Values.GetValueOrDefault(name, parameter.Default), seconds);
    }

    private MixerGroup CreateGroup(string name, MixerGroup? parent, float volume, AudioEffect? effect)
    {
        var group = new MixerGroup(this, name, parent, volume, effect);
        _groups.Add(group);
        return group;
    }
}
