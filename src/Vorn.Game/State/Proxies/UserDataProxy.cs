/*
 * Keeps the last user data it was given, in memory; setting it again replaces the whole object,
 * and with it the identifier.
 */
using Vorn.Game.Services.Server;

namespace Vorn.Game.State.Proxies;

public interface IUserDataProxy
{
    /// <summary>Zero until sign-in.</summary>
    int UserId { get; }

    void SetUserData(UserData userData);
}

internal sealed class UserDataProxy : DataProxy, IUserDataProxy
{
    private UserData? _userData;

    public int UserId => _userData?.id ?? 0;

    public void SetUserData(UserData userData) => _userData = userData;
}
