namespace Korvani.IDP.Response;

public sealed record RealmAccess(List<string>? roles);
