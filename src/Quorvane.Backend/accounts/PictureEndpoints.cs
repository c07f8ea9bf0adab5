using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>
/// Receives a player's platform picture: a PUT of JPEG bytes to the address that a games-account log-in or link
/// handed out. The key in the address is the only proof needed, as the upload carries no token.
/// </summary>
internal sealed class PictureEndpoints(Database database, Pictures pictures, AccountSettings settings)
{
    public const string BadKey = "This upload address is not valid.";
    public const string NotJpeg = "The picture must be a JPEG image.";

    public static void Map(IEndpointRouteBuilder root)
    {
        root.MapPut(Pictures.UploadPath + "/{key}", (HttpContext c, string key, PictureEndpoints e) => e.Upload(c, key));
        root.MapGet(Pictures.ShowPath + "/{playerId}", (string playerId, PictureEndpoints e) => e.Show(playerId));
    }

    /// <summary>A player's picture, as the players they meet see it.</summary>
    private IResult Show(string playerId)
    {
        var jpeg = database.Read(c => Pictures.Of(c, playerId));
        return jpeg is null
            ? Replies.Flat(StatusCodes.Status404NotFound, "No picture")
            : Results.Bytes(jpeg, "image/jpeg");
    }

    private async Task<IResult> Upload(HttpContext context, string key)
    {
        if (database.Read(c => pictures.PlayerOfUpload(c, key)) is null)
            return Replies.Flat(StatusCodes.Status404NotFound, BadKey);
        using var body = await RequestBody.ReadBytes(context, settings.PictureMaxBytes);
        var jpeg = body.ToArray();
        if (!Pictures.IsJpeg(jpeg))
            return Replies.Flat(StatusCodes.Status415UnsupportedMediaType, NotJpeg);
        return database.Write((c, t) => pictures.Store(c, t, key, jpeg))
            ? Replies.Status(ReplyCodes.Ok, "Picture saved")
            : Replies.Flat(StatusCodes.Status404NotFound, BadKey);
    }
}
