namespace Korvani.IDP.Results;

public enum UserIntrospectionError
{
    RequestFailed,
}

public sealed record UserIntrospectionResult : Result<UserIntrospectionError>
{
    public UserIntrospectionResult()
    {
    }

    public UserIntrospectionResult(UserIntrospectionError error) : base(error)
    {
    }
}
