using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Files;
using Quorvane.Engine;

namespace Quorvane.Desktop.Security;

/// <summary>
/// The device's id, a credential as strong as the tokens (a guest log-in needs nothing else), kept like them:
/// encrypted with the data folder's key ring in one owner-only file. Every token file keeps a copy beside its tokens,
/// so that an id file that is damaged or deleted comes back from the log-in it belongs to. An id file of an older
/// build, which held the id in the clear, is encrypted where it lies.
/// </summary>
public static class DeviceIdVault
{
    /// <summary>The id's file in the data folder.</summary>
    public const string FileName = "device-id";

    /// <summary>The entry of a token file that holds the copy.</summary>
    public const string CopyKey = "DeviceId";

    private const string Purpose = "Quorvane.DeviceId";

    /// <summary>
    /// The device's id: the one kept, else the copy of a token file, else a new one; the file holds it encrypted
    /// afterwards. When the id has to be made anew although a log-in is stored, the log says so.
    /// </summary>
    public static string Load(string dataFolder, IDataProtectionProvider keys)
    {
        var file = Path.Combine(dataFolder, FileName);
        var protector = keys.CreateProtector(Purpose);
        if (Read(file, protector) is { } kept)
            return kept;
        var (copy, loggedIn) = FromTokenFiles(dataFolder, keys);
        if (copy is not null)
        {
            Log.Error("The device's id was missing or damaged; it was recovered from the stored log-in.");
            Write(file, protector, copy);
            return copy;
        }
        if (loggedIn)
            Log.Error("The device's id was missing or damaged, and no stored log-in held a copy: a new one was made. " +
                      "The log-in still works; a guest log-in after logging out would start a new account.");
        var fresh = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        Write(file, protector, fresh);
        return fresh;
    }

    /// <summary>Keeps the copy of the id in a token store.</summary>
    public static void CopyInto(ITokenStore store, string id)
    {
        if (store.Get(CopyKey) != id)
            store.Set(CopyKey, id);
    }

    /// <summary>Whether the text is a device id as this build makes them: 32 lower-case hex digits.</summary>
    public static bool IsId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);

    private static string? Read(string file, IDataProtector protector)
    {
        string text;
        try
        {
            text = File.ReadAllText(file).Trim();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside.Move(file, error.GetType().Name);
            return null;
        }
        if (IsId(text))
        {
            // Kept in the clear by an older build: encrypted in place, so that no plain copy stays behind.
            Write(file, protector, text);
            return text;
        }
        try
        {
            var id = protector.Unprotect(text);
            if (IsId(id))
            {
                OwnerOnly.Narrow(file);
                return id;
            }
        }
        catch (CryptographicException)
        {
        }
        // The reason names no content: a damaged file may still hold most of the id.
        SetAside.Move(file, "it held no device id that could be read");
        return null;
    }

    /// <summary>The copy of the first token file that holds one, and whether any of them holds a log-in.</summary>
    private static (string? Copy, bool LoggedIn) FromTokenFiles(string dataFolder, IDataProtectionProvider keys)
    {
        var folder = Path.Combine(dataFolder, TokenVault.TokensFolder);
        if (!Directory.Exists(folder))
            return (null, false);
        var loggedIn = false;
        foreach (var path in Directory.EnumerateFiles(folder, "*.tokens").Order(StringComparer.Ordinal))
        {
            var store = ProtectedTokenStore.Open(path, keys);
            var copy = store.Get(CopyKey);
            if (IsId(copy))
                return (copy, true);
            loggedIn |= store.HasLogin;
        }
        return (null, loggedIn);
    }

    private static void Write(string file, IDataProtector protector, string id) =>
        AtomicFile.Write(file, protector.Protect(id) + "\n", ownerOnly: true);
}
