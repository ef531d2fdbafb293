/*
 * Pairs a status with an error code and, for the two mismatches, with the local and the cloud
 * record that disagree. The factories keep code and records matched, as the records can be set
 * only from inside the class.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>How a cloud operation ended. A mismatch carries both records, so that the parent can be asked which one is to hold.</summary>
public sealed class SavegameSyncResult(AsyncResultStatus status, string? error = null)
    : AsyncResultGeneric<SavegameSyncResult>(status, error)
{
    public const string LastUpdatedMismatch = "LastUpdatedMismatch";
    public const string AutoUploadDeviceMismatch = "AutoUploadDeviceMismatch";
    public const string CloudFormatError = "CloudFormatError";

    /// <summary>
    /// One shared instance is enough, as a success carries no records and they cannot be added
    /// later.
    /// </summary>
    public static SavegameSyncResult Success { get; } = new(AsyncResultStatus.Success);

    /// <summary>
    /// Null unless the result comes from one of the two mismatch factories, which set both records
    /// together.
    /// </summary>
    public UserData? LocalUserData { get; private init; }

    public UserData? CloudUserData { get; private init; }

    public static SavegameSyncResult CreateLastUpdatedMismatch(UserData local, UserData cloud) =>
        new(AsyncResultStatus.Error, LastUpdatedMismatch) { LocalUserData = local, CloudUserData = cloud };

    public static SavegameSyncResult CreateAutoUploadDeviceMismatch(UserData local, UserData cloud) =>
        new(AsyncResultStatus.Error, AutoUploadDeviceMismatch) { LocalUserData = local, CloudUserData = cloud };

    public static SavegameSyncResult CreateCloudFormatError() => new(AsyncResultStatus.Error, CloudFormatError);
}
