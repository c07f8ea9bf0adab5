using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>How a share ended, as the share sheet reports it.</summary>
public enum ShareResult
{
    Unknown = 0,
    Shared = 1,
    NotShared = 2,
}

/// <summary>
/// One share of the game: a file, a text and an address. On this device the sheet is the clipboard: the text and
/// the address are copied, a short notice says so, and the file stays in the cache for the player to attach.
/// </summary>
public sealed class ShareRequest
{
    /// <summary>The notice shown once the invitation is on the clipboard.</summary>
    public const string CopiedNotice = "Invitation copied to the clipboard";

    /// <summary>The attached file, if any.</summary>
    public string? FilePath { get; private set; }

    /// <summary>The text.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The address.</summary>
    public string Url { get; private set; } = "";

    /// <summary>Forgets the file, the text and the address.</summary>
    public ShareRequest Clear()
    {
        FilePath = null;
        Text = "";
        Url = "";
        return this;
    }

    public ShareRequest AddFile(string path)
    {
        FilePath = path;
        return this;
    }

    public ShareRequest SetText(string text)
    {
        Text = text;
        return this;
    }

    public ShareRequest SetUrl(string url)
    {
        Url = url;
        return this;
    }

    /// <summary>Opens the sheet; <paramref name="result"/> gets the outcome and the target that took the share.</summary>
    public void Share(Stage stage, Action<ShareResult, string> result)
    {
        if (stage.Clipboard is not { } clipboard)
        {
            result(ShareResult.NotShared, "");
            return;
        }
        clipboard.SetText(Url.Length == 0 ? Text.TrimEnd() : Text + Url);
        ViewController.instance.ShowToast(CopiedNotice, 2.5f);
        result(ShareResult.Shared, "clipboard");
    }
}
