namespace Korvani.Savegames.Records;

/// <summary>Whether a record still has to be sent to the cloud.</summary>
public enum UploadStatus
{
    None,
    Pending,
    InProgress,
    Done,
}

/// <summary>A record that is a cloud entry of its own.</summary>
public interface IUploadable
{
    UploadStatus UploadStatus { get; set; }
}
