namespace Vorn.Platform.Storage;

/// <summary>Secrets by name. They never reach a plain file.</summary>
public interface ICredentialStore
{
    /// <summary>The empty text when there is none.</summary>
    string Read(string name);

    void Write(string name, string secret);
}
