using System.Collections;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public sealed partial class LoadingSplashScreen
{
    private const string DefaultCountry = "India";

    /// <summary>The fill, the network wait and the probe, one step a frame in game time; then <paramref name="completed"/>.</summary>
    private IEnumerator SplashRoutine(Action completed)
    {
        Say(StartupTexts.Loading);
        for (var t = 0f; t < splashWaitTime; t += Stage.Time.Delta)
        {
            slider.value = slider.minValue + Math.Clamp(t / splashWaitTime, 0, 1) * (slider.maxValue - slider.minValue);
            if (IsOffline()) slider.value = 0;
            yield return null;
        }
        while (IsOffline())
        {
            Say(StartupTexts.WaitingForNetwork);
            yield return null;
        }
        Say(StartupTexts.Connecting);
        if (!callNewUserApi) CheckNewUser();
        while (!callNewUserApi)
        {
            Log.Warn("waiting for Newuser Api response");
            yield return null;
        }
        slider.value = slider.maxValue;
        // An alert that came with this start, such as the reason for a logout, is read before the game moves on.
        yield return Wait.Until(() => !AlertShowing());
        completed();
    }

    // The watch's last probe, or else the device's own reachability, which also puts up the no-internet dialog.
    private bool IsOffline()
    {
        try
        {
            return InternetManager.instance is { internetAvailable: false } || !this.IsInternetAvailable();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return false;
        }
    }

    private static bool AlertShowing()
    {
        var views = ViewController.instance;
        return views.HasPopup(PopupName.MessagePopup) && views.GetPopup<Popup>(PopupName.MessagePopup).isActive;
    }

    /// <summary>Posts "guest-login" to learn whether the tutorial was watched; <paramref name="ended"/> runs at its first outcome, whatever it is.</summary>
    private IEnumerator IsNewUser(Action ended)
    {
        var profile = MyGameData.userProfile;
        var request = new REQ_GuestLoginData
        {
            deviceToken = profile.device_token,
            deviceId = profile.device_id,
            deviceType = ApiCalls.DeviceTypeOther,
            country_id = profile.country.Length > 0 ? profile.country : DefaultCountry,
        };
        var over = false;
        StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
            reply =>
            {
                MyGameData.hasWatchedTutorial = reply.data.hasTutorialWatched;
                Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, reply.data.hasTutorialWatched ? 1 : 0);
            },
            _ => { }, showLoader: false, onEnded: () => over = true));
        while (!over)
        {
            Log.Info("Waiting for newUser api response");
            yield return null;
        }
        ended();
    }

    private void CompleteSplash()
    {
        var first = isSplashLoadedFirstTime;
        isLoadingSplashEnabled = false;
        var views = ViewController.instance;
        var hub = MainMenuScreen.instance;
        if (first) Route(views, hub);
        else if (hub is not null && hub.canvas.Enabled) hub.LoadDataFromSplash();
        if (views.HasPopup(PopupName.NoInternetPopup)) views.HidePopup(PopupName.NoInternetPopup);
        DisableLoadingSplashCanvas();
        if (buttonFunction is not null) buttonFunction.Enabled = true;
    }

    private static void Route(ViewController views, MainMenuScreen? hub)
    {
        if (Prefs.GetInt(MyGameData.Prefs_TutorialCompleted) == 0 && !MyGameData.hasWatchedTutorial)
        {
            OpenFirstRunTutorial(views, hub);
        }
        else if (MyGameData.userProfile.IsLoggedIn && hub is not null)
        {
            hub.LoadDataFromSplash();
            if (!hub.canvas.Enabled) views.ChangeView(ScreenName.MainMenuScreen);
            hub.GetLoginBonus();
        }
        else
        {
            views.ChangeView(ScreenName.EditProfileScreen);
        }
    }

    /// <summary>A new player's first road: the introduction of the interactive tutorial, without the tab bar.</summary>
    private static void OpenFirstRunTutorial(ViewController views, MainMenuScreen? hub)
    {
        views.GetScreen<Tutorials.InteractiveTutorialScreen>(ScreenName.InteractiveTutorialScreen).currentTutorial = Tutorials.Tutorialtypes.Introduction;
        views.ChangeView(ScreenName.InteractiveTutorialScreen);
        hub?.HideBottomBarMenu();
    }
}
