/*
 * Keeps secrets in the operating system's protected storage, with a copy in memory of what this
 * run has written. Reading and writing both go through Use, which opens the storage for one name
 * and runs the given action on it. The first exception there turns the system storage off for the
 * life of the object, and memory alone answers from then on.
 */
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using Vorn.Engine.Hosting;
using Keychain = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace Vorn.Platform.Storage;

/// <summary>The operating system's protected storage. Where there is none, secrets last for the run.</summary>
internal sealed class SystemCredentialStore(DataFolder folder, ILog log) : ICredentialStore
{
    private readonly MemoryCredentialStore _fallback = new();
    private bool _isUnavailable;

    public string Read(string name)
    {
        // The memory copy stands if Use skips or fails; otherwise the system's data replaces it,
        // and no data becomes the empty text.
        var secret = _fallback.Read(name);
        Use(name, keychain => secret = Encoding.UTF8.GetString(keychain.ReadData() ?? []));
        return secret;
    }

    public void Write(string name, string secret)
    {
        // Memory comes first, so the secret can still be read in this run when the system refuses
        // it.
        _fallback.Write(name, secret);
        Use(name, keychain => keychain.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    private void Use(string name, Action<Keychain> action)
    {
        if (_isUnavailable)
        {
            return;
        }

        try
        {
            var keychain = Keychain.Create(Describe(name));
            // Throws if the storage does not work, so the action never runs on a broken one.
            keychain.VerifyPersistence();
            action(keychain);
        }
        catch (Exception exception)
        {
            // Each system fails in a way of its own, and none of them is a reason to stop playing.
            _isUnavailable = true;
            log.Info($"The system's credential store is unavailable ({exception.GetType().Name}); secrets stay in memory");
        }
    }

    /// <summary>
    /// The folder's location is part of each entry, so two data folders do not share secrets.
    /// </summary>
    private StorageCreationProperties Describe(string name) => new StorageCreationPropertiesBuilder($"{name}.protected", folder.Location)
        .WithMacKeyChain(AppInfo.Identifier, $"{name} {folder.Location}")
        .WithLinuxKeyring(AppInfo.Identifier, "default", $"{AppInfo.Name} {name}", new("name", name), new("folder", folder.Location))
        .Build();
}
