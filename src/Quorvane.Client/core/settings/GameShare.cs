using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The one share that every share button sends: the store page, the picture and the invitation.</summary>
public static class GameShare
{
    /// <summary>The name of the picture.</summary>
    public const string PictureFile = "share_logo.png";

    /// <summary>The invitation's opening; the maker's web address and one blank follow.</summary>
    public const string Invitation = "Come and play Quorvane game developed by ";

    /// <summary>The invitation text of the settings in force.</summary>
    public static string Text => Invitation + (GameLinks.Current.MakerSite is { Length: > 0 } site ? site : GameLinks.Current.MakerName) + " ";

    /// <summary>Fills <paramref name="request"/> with the file, text and address of the share.</summary>
    public static ShareRequest Fill(ShareRequest request, Sprite picture)
    {
        request.SetText(Text).SetUrl(MyGameData.URL_androidApp);
        if (WritePicture(picture) is { } path) request.AddFile(path);
        return request;
    }

    /// <summary>
    /// Writes the picture as PNG into the game's own files folder, replacing an older one; without such a folder, into a
    /// new file made exclusively in a new private folder, so that no name another user could prepare (a link in the
    /// shared temporary folder) is ever written through. Null when it cannot.
    /// </summary>
    public static string? WritePicture(Sprite picture)
    {
        var width = Math.Max(1, (int)picture.Size.Width);
        var height = Math.Max(1, (int)picture.Size.Height);
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            surface.Canvas.Clear(SKColors.Transparent);
            picture.Draw(surface.Canvas, new SKRect(0, 0, width, height), null, 1);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            var own = DeviceServices.current?.FilesFolder ?? "";
            var folder = own.Length > 0 ? Directory.CreateDirectory(own).FullName : NewPrivateFolder();
            var path = Path.Combine(folder, PictureFile);
            // A picture of an earlier share is replaced by a new file, never written through.
            if (own.Length > 0) File.Delete(path);
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            png.SaveTo(file);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("The share picture could not be written: " + e.Message);
            return null;
        }
    }

    static readonly Lock FolderLock = new();
    static string? privateFolder;

    /// <summary>
    /// A new private folder for a picture where there is no files folder, owned by this user alone. The folder of the
    /// share before goes, as does the last one when the process ends, so that shares leave no folders behind.
    /// </summary>
    static string NewPrivateFolder()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-share-").FullName;
        lock (FolderLock)
        {
            if (privateFolder is null) AppDomain.CurrentDomain.ProcessExit += static (_, _) => { lock (FolderLock) DeleteQuietly(privateFolder); };
            else DeleteQuietly(privateFolder);
            privateFolder = folder;
        }
        return folder;
    }

    static void DeleteQuietly(string? folder)
    {
        try { if (folder is not null) Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Shares the game through a new request, logs its result and reports the tap.</summary>
    public static void ShareLink(Stage stage, Sprite picture)
    {
        Fill(new ShareRequest(), picture).Share(stage, static (result, target) =>
            Log.Info("Share result: " + result + ", selected app: " + target + ", package name: " + GameLinks.Current.PackageId));
        TapReport.Send(AnalyticsButtonTapEvents.ShareButtonTap);
    }
}
