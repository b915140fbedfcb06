/*
 * Keeps secrets in a dictionary only, so they go with the object; an unknown name reads as the
 * empty text.
 */
namespace Vorn.Platform.Storage;

public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string Read(string name) => _secrets.GetValueOrDefault(name, "");

    public void Write(string name, string secret) => _secrets[name] = secret;
}
