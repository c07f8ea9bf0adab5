using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Account;

public sealed partial class GooglePlayGamesAuthService
{
    /// <summary>Looks for the games account's picture for a while and shows it as the player's avatar.</summary>
    public IEnumerator KeepCheckingAvatar()
    {
        var budget = AccountTuning.PictureBudget;
        while (budget > 0)
        {
            if (TakePicture() is not null) yield break;
            Log.Info("searching...");
            budget -= AccountTuning.PictureStep;
            yield return Wait.RealSeconds(AccountTuning.PictureStep);
        }
    }

    /// <summary>
    /// Looks for the games account's picture for a while; when it comes it becomes the player's avatar and is
    /// uploaded as JPEG to <paramref name="uploadAddress"/>, which must be an absolute http(s) address.
    /// </summary>
    public IEnumerator FetchAndUploadUserProfile(string uploadAddress)
    {
        var budget = AccountTuning.PictureBudget;
        do
        {
            if (TakePicture() is { } image)
            {
                yield return StartRoutine(Upload(image, uploadAddress));
                yield break;
            }
            Log.Info("searching...");
            budget -= AccountTuning.PictureStep;
            yield return Wait.RealSeconds(AccountTuning.PictureStep);
        }
        while (budget > 0);
    }

    private SKImage? TakePicture()
    {
        if (account.Picture is not { } image) return null;
        Profile.avatar = Sprite.FromImage(image);
        MyGameData.refreshProfile();
        return image;
    }

    private static IEnumerator Upload(SKImage image, string address)
    {
        if (!WebAddress.IsWeb(address))
        {
            Log.Warn("Upload error: the upload address is not an absolute http(s) address");
            yield break;
        }
        byte[] bytes;
        using (var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, AccountTuning.UploadQuality))
        {
            if (jpeg is null)
            {
                Log.Warn("Upload error: the picture could not be encoded");
                yield break;
            }
            bytes = jpeg.ToArray();
        }
        var transport = ApiServices.instance;
        yield return transport.StartRoutine(transport.ImageUpload(address, bytes, status => Log.Info("Upload done: " + status)));
    }
}
