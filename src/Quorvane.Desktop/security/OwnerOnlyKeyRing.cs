/*
 * Stores the data protection keys for TokenVault.Keys, which installs it as the key manager's
 * XmlRepository; what StoreElement writes, GetAllElements reads back from the same folder.
 */
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Quorvane.Desktop.Files;

namespace Quorvane.Desktop.Security;

/// <summary>The data protection keys as one owner-only XML file each, in an owner-only folder.</summary>
internal sealed class OwnerOnlyKeyRing(string folder) : IXmlRepository
{
    public IReadOnlyCollection<XElement> GetAllElements()
    {
        if (!Directory.Exists(folder)) return [];
        var keys = new List<XElement>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml"))
        {
            try
            {
                keys.Add(XElement.Load(file));
            }
            catch (Exception error) when (error is System.Xml.XmlException or IOException or UnauthorizedAccessException)
            {
                // A file that fails to load is skipped, so one damaged key does not keep the
                // others from loading.
                SetAside.Move(file, error.GetType().Name);
            }
        }
        return keys;
    }

    public void StoreElement(XElement element, string friendlyName)
    {
        // Dropping separators and dots keeps the file inside the folder: "key-1/../a" becomes
        // "key-1a".
        var name = string.Concat(friendlyName.Where(c => char.IsAsciiLetterOrDigit(c) || c == '-'));
        if (name.Length == 0) name = Guid.NewGuid().ToString();
        AtomicFile.Write(Path.Combine(OwnerOnly.Folder(folder), name + ".xml"), element.ToString(SaveOptions.DisableFormatting), ownerOnly: true);
    }
}
