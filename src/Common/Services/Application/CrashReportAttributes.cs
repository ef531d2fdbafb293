namespace Korvani.Common.Services.Application;

/// <summary>What a crash report says about the state of the app. A host that writes such reports provides its own instance.</summary>
public sealed class CrashReportAttributes
{
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    public static CrashReportAttributes Current => Runtime.Current.Host.FindOrProvide(() => new CrashReportAttributes());

    /// <summary>False when this version of the app is too old for its reports to be of use.</summary>
    public bool IsReportingEnabled { get; set; } = true;

    public IReadOnlyDictionary<string, string> Values => _values;

    public void Set(string name, string? value) => _values[name] = value ?? "";
}
