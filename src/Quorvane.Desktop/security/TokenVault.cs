using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.Extensions.DependencyInjection;
using Quorvane.Desktop.Files;

namespace Quorvane.Desktop.Security;

/// <summary>
/// Where the tokens of each back end are kept under the data folder: one encrypted file for the embedded back
/// end and one for each shared address, named by a hash so that no file name tells the address. The key ring
/// lives beside them, owner-only.
/// </summary>
public static class TokenVault
{
    /// <summary>The folder of token files under the data folder.</summary>
    public const string TokensFolder = "tokens";

    /// <summary>The folder of the key ring under the data folder.</summary>
    public const string KeysFolder = "keys";

    /// <summary>Opens the token store for <paramref name="server"/>, or for the embedded back end when it is null.</summary>
    public static ProtectedTokenStore Open(string dataFolder, string? server) => Open(dataFolder, server, Keys(dataFolder));

    /// <summary>Opens the token store for <paramref name="server"/> with the data folder's keys, read already.</summary>
    public static ProtectedTokenStore Open(string dataFolder, string? server, IDataProtectionProvider keys) =>
        ProtectedTokenStore.Open(Path.Combine(OwnerOnly.Folder(Path.Combine(dataFolder, TokensFolder)), FileName(server)), keys);

    /// <summary>The token file's name for a back end: "embedded", or "server-" and a hash of the normalised address.</summary>
    public static string FileName(string? server)
    {
        if (server is null) return "embedded.tokens";
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(server));
        return $"server-{Convert.ToHexStringLower(hash, 0, 16)}.tokens";
    }

    /// <summary>The data protection keys of a data folder.</summary>
    public static IDataProtectionProvider Keys(string dataFolder)
    {
        var folder = OwnerOnly.Folder(Path.Combine(dataFolder, KeysFolder));
        var services = new ServiceCollection();
        var protection = services.AddDataProtection().SetApplicationName("Quorvane");
        if (OperatingSystem.IsWindows()) protection.ProtectKeysWithDpapi();
        services.Configure<KeyManagementOptions>(options => options.XmlRepository = new OwnerOnlyKeyRing(folder));
        return services.BuildServiceProvider().GetRequiredService<IDataProtectionProvider>();
    }
}
