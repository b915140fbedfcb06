using System.Text.Json;

namespace Vorn.Game.Services.Server;

/// <summary>Members are spelled and ordered as they are on the wire.</summary>
public sealed record SignInResponse(
    string access_token,
    string? token_type,
    int app_version,
    string? update_url,
    long current_server_time,
    UserData user)
{
    /// <summary>Null unless the text is a JSON object with a user and a token that fits into a header.</summary>
    public static SignInResponse? Parse(string json)
    {
        try
        {
            var response = JsonSerializer.Deserialize<SignInResponse>(json);
            return response is { access_token: { Length: > 0 } token, user: not null } && token.All(letter => letter is > ' ' and <= '~')
                ? response
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A record would print its token.</summary>
    public override string ToString() => nameof(SignInResponse);
}
