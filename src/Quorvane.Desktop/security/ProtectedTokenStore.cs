using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Files;

namespace Quorvane.Desktop.Security;

/// <summary>
/// The login tokens of one back end, encrypted in one owner-only file that is replaced atomically on each
/// change. A file that cannot be decrypted or read (damaged, tampered with, or made with a lost key) is set
/// aside and reads as logged out.
/// </summary>
public sealed class ProtectedTokenStore : ITokenStore
{
    private readonly string file;
    private readonly IDataProtector protector;
    private readonly Dictionary<string, string> values;

    private ProtectedTokenStore(string file, IDataProtector protector)
    {
        this.file = file;
        this.protector = protector;
        values = Load();
    }

    /// <summary>Opens (or starts) the store kept in <paramref name="file"/>, encrypted for that file alone.</summary>
    public static ProtectedTokenStore Open(string file, IDataProtectionProvider keys) =>
        new(file, keys.CreateProtector("Quorvane.Tokens", Path.GetFileName(file)));

    /// <inheritdoc />
    public string Get(string key) => values.GetValueOrDefault(key, "");

    /// <summary>Whether the file holds a log-in: any token, beside the copy of the device id.</summary>
    public bool HasLogin => values.Any(entry => entry.Key != DeviceIdVault.CopyKey && entry.Value.Length > 0);

    /// <inheritdoc />
    public void Set(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Save();
    }

    /// <inheritdoc />
    public void Delete(string key)
    {
        if (values.Remove(key)) Save();
    }

    private Dictionary<string, string> Load()
    {
        if (!File.Exists(file)) return [];
        try
        {
            OwnerOnly.Narrow(file);
            var json = protector.Unprotect(File.ReadAllText(file).Trim());
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? throw new JsonException("no object");
        }
        catch (Exception error) when (error is CryptographicException or FormatException or JsonException or IOException or UnauthorizedAccessException)
        {
            // The reason names only the kind of failure: the message of a decryption error could quote what it read.
            SetAside.Move(file, error.GetType().Name);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            if (values.Count == 0) File.Delete(file);
            else AtomicFile.Write(file, protector.Protect(JsonSerializer.Serialize(values)), ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game goes on with the tokens in memory; the next change tries to store them again.
            Engine.Log.Error($"The log-in could not be stored ({error.GetType().Name}); it lasts for this run only.");
        }
    }
}
