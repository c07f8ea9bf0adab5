using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Server;

public sealed partial class ApiCalls
{
    /// <summary>The device type the back end expects of a desktop.</summary>
    public const int DeviceTypeOther = 2;

    /// <summary>Asks the server to drop this device; when it agrees, every stored setting and token goes and the initial screen shows.</summary>
    public IEnumerator ForceLogout() => Logout(openInitScreen: true);

    /// <summary>
    /// After an unknown token: the tokens go at once, so that no request repeats the refusal; the device logs out
    /// unless the refused request was the logout itself; then the initial screen shows, with the server's alert above it.
    /// </summary>
    internal IEnumerator AfterRejectedLogin(string message, bool sendLogout)
    {
        MyGameData.ForceLogout();
        if (sendLogout) yield return StartRoutine(Logout(openInitScreen: false));
        OpenInitScreen();
        Alerts.Show(message, Alerts.TryAgain);
    }

    // The initial screen shows only once the logout request has ended, so that the new start-up it runs meets
    // no loader or reply of the old login.
    private IEnumerator Logout(bool openInitScreen)
    {
        var request = new REQ_LogoutData { deviceId = MyGameData.userProfile.device_id, deviceToken = MyGameData.userProfile.device_token, deviceType = DeviceTypeOther };
        var erased = false;
        yield return MakePostApiCall<REQ_LogoutData, RES_Logout>(MyGameData.API_Post_Logout, request,
            _ => erased = EraseLogin(), reply => Alerts.Show(reply.meta.message, Alerts.TryAgain), showLoader: true);
        if (erased && openInitScreen) OpenInitScreen();
    }

    private static bool EraseLogin()
    {
        Prefs.Store.DeleteAll();
        Prefs.Store.Save();
        MyGameData.ForceLogout();
        return true;
    }

    private static void OpenInitScreen()
    {
        if (ViewController.instance.HasScreen(ScreenName.InitScreen)) ViewController.instance.ChangeView(ScreenName.InitScreen);
    }
}
