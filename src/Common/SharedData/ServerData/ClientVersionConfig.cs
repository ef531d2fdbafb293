/*
 * Holds the version limits that the server sets for the app, and the arithmetic behind them. A
 * VersionInfo is made from text, numbers, a date or an age; text becomes numbers first, and those
 * are brought to four parts. Comparison goes through ToArray, so the order of the parts there
 * decides which version is higher.
 */
using System.Globalization;

namespace Korvani.Common.SharedData.ServerData;

public sealed record ClientVersionConfig
{
    /// <summary>
    /// Counted back from the clock when a configuration object is created, so the default minimum
    /// moves on with time.
    /// </summary>
    public const int DefaultDiagnosticsClientAgeInDays = 90;

    /// <summary>Older apps switch their crash reporter off.</summary>
    public VersionInfo? MinDiagnosticsVersion { get; set; } = VersionInfo.CreateFromAge(DefaultDiagnosticsClientAgeInDays);

    public VersionInfo? RequiredMinVersion { get; set; }

    public VersionInfo? RecommendedMinVersion { get; set; }

    public override string ToString() => $"RequiredMinVersion: {RequiredMinVersion} \n RecommendedMinVersion: {RecommendedMinVersion}";

    public sealed record VersionInfo
    {
        public const int LengthOfVersionArray = 4;

        public int Major { get; set; }
        public int Minor { get; set; }
        public int Build { get; set; }
        public int Revision { get; set; }

        /// <exception cref="FormatException">A part is not a 32-bit integer.</exception>
        public static VersionInfo CreateFromString(string text) => CreateFromIntArray(GetVersionAsNumbers(text.Split('.')));

        public static VersionInfo CreateFromIntArray(int[] numbers)
        {
            var all = AppendZerosToVersion(numbers, LengthOfVersionArray - numbers.Length);
            return new VersionInfo { Major = all[0], Minor = all[1], Build = all[2], Revision = all[3] };
        }

        /// <summary>Releases are numbered by half-years, and the release year begins in March.</summary>
        public static VersionInfo CreateFromDate(DateTime date) =>
            new() { Major = date.Year - 2000 - (date.Month < 3 ? 1 : 0), Minor = (date.Month + 9) % 12 / 6 + 1 };

        public static VersionInfo CreateFromAge(int ageInDays) => CreateFromDate(Time.UtcNow.AddDays(-ageInDays));

        /// <summary>
        /// The first part that differs decides, as a number: 2.10 is higher than 2.9. Equal
        /// versions are not higher, and null is lower than any version.
        /// </summary>
        public bool IsHigherThan(VersionInfo? other) => other is null || ToArray().AsSpan().SequenceCompareTo(other.ToArray()) > 0;

        public int[] ToArray() => [Major, Minor, Build, Revision];

        public override string ToString() => $"{Major}.{Minor}.{Build}.{Revision}";

        /// <summary>
        /// One bad part fails the whole text: "3.1-beta" throws because of "1-beta", and "3..1"
        /// because of the empty part.
        /// </summary>
        private static int[] GetVersionAsNumbers(string[] parts) => Array.ConvertAll(
            parts,
            part => int.TryParse(part, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException($"'{part}' is not a version number."));

        /// <summary>
        /// Five numbers give a count of -1, which would throw as an array length without the lower
        /// bound.
        /// </summary>
        private static int[] AppendZerosToVersion(int[] numbers, int count) => [.. numbers, .. new int[Math.Max(count, 0)]];
    }
}
