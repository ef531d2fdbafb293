/*
 * Defines the failures for a child's record that is missing or already exists, each naming the id
 * in its message.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

public sealed class UserDataNotFoundException(string? id)
    : Exception($"The UserData you are trying with UID {id} to access was not found. ");

public sealed class UserDataDuplicationException(UserData userData) : Exception($"UserData {userData.Id} already exists. ");
