using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// Asks the remote configuration, once a run, which ad network to use and which version is the newest; it tells the ad
/// manager and, when this build is older, prompts for an update.
/// </summary>
public sealed class AdsMediationController : Component
{
    static AdsMediationController() => ClassWide.OnReset(static () => OnRemoteConfigFetch = null);

    /// <summary>Raised once the ad network has been chosen.</summary>
    public static event Action? OnRemoteConfigFetch;

    public int AdMediationTypeOnRemoteConfig;
    public int AdMediationType = 2;
    public float appVersionOnRemoteConfig;
    public float currentApkInstalledVersion;

    /// <summary>The update prompt cannot be dismissed.</summary>
    public bool forceUpdate;

    public required IHttp http;
    public required IRemoteConfig remoteConfig;
    public required Func<bool> reachable;
    public required Func<string> installedVersion;

    private bool chosen;
    private bool blockingBack;

    /// <inheritdoc />
    protected override void Start() => StartRoutine(Fetch());

    /// <inheritdoc />
    protected override void OnDisable() => ReleaseBackKey();

    private IEnumerator Fetch()
    {
        var task = remoteConfig.FetchAsync(http, MyGameData.baseURL);
        yield return Wait.Until(() => task.IsCompleted);
        var values = task.IsCompletedSuccessfully ? task.Result : null;
        if (values is not null) GameLinks.Current = GameLinks.From(values);
        CheckCurrentVersion(values);
        CheckAdMediationType(values);
    }

    /// <summary>Chooses the ad network: 1 is network A; a failed fetch, or any other value, network B.</summary>
    public void CheckAdMediationType(IReadOnlyDictionary<string, string>? values)
    {
        if (chosen) return;
        chosen = true;
        var value = values is null ? 2 : Integer(values, "Ads");
        if (value is not (1 or 2)) value = 2;
        AdMediationTypeOnRemoteConfig = AdMediationType = value;
        MyGameData.currentMediationType = (MediationType)value;
        Log.Info("1. AdMediationTypeOnRemoteConfig: " + value);
        Log.Info("Current mediation type - " + MyGameData.currentMediationType);
        OnRemoteConfigFetch?.Invoke();
    }

    /// <summary>Prompts for an update when the configured version is newer than this one; nothing while offline.</summary>
    public void CheckCurrentVersion(IReadOnlyDictionary<string, string>? values)
    {
        if (!reachable()) return;
        currentApkInstalledVersion = Version(installedVersion());
        appVersionOnRemoteConfig = values is null ? 0 : Version(values.GetValueOrDefault("Android Version", ""));
        forceUpdate = values is not null && bool.TryParse(values.GetValueOrDefault("Force Update", ""), out var force) && force;
        Log.Info($"config data : {appVersionOnRemoteConfig}, {currentApkInstalledVersion}, {forceUpdate}");
        if (appVersionOnRemoteConfig <= currentApkInstalledVersion) return;
        ShowPrompt();
        StartRoutine(KeepPrompt());
    }

    private void ShowPrompt()
    {
        var views = ViewController.instance;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(OpenPlayStore, UpdateTexts.Message, true, UpdateTexts.Button, false, false, "",
            UpdateTexts.Header, forceUpdate, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
    }

    // The back key waits while the prompt shows; a forced prompt that another view closed comes back.
    private IEnumerator KeepPrompt()
    {
        while (true)
        {
            var shows = PromptShows();
            if (!shows && forceUpdate)
            {
                ShowPrompt();
                shows = true;
            }
            if (shows) BlockBackKey();
            else ReleaseBackKey();
            if (!shows && !forceUpdate) yield break;
            yield return null;
        }
    }

    private static bool PromptShows()
    {
        var alert = ViewController.instance.GetPopup<MessagePopup>(PopupName.MessagePopup);
        return alert.Node.ActiveInHierarchy && alert.canvas.Enabled && alert.headerText.Text == UpdateTexts.Header;
    }

    private void BlockBackKey()
    {
        if (BackButtonFunction.instance is not { } key) return;
        key.Hold(this);
        blockingBack = true;
    }

    private void ReleaseBackKey()
    {
        if (!blockingBack) return;
        blockingBack = false;
        BackButtonFunction.instance?.Let(this);
    }

    /// <summary>Opens the game's page in the store, when one is set.</summary>
    public static void OpenPlayStore()
    {
        Log.Info("Function for update called");
        if (GameLinks.Current.StorePage is { Length: > 0 } page) Outside.OpenURL(page);
    }

    private static int Integer(IReadOnlyDictionary<string, string> values, string key) =>
        int.TryParse(values.GetValueOrDefault(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    // A version as a decimal number: "1.2.3" reads as 1.2, "1.10" as 1.1.
    private static float Version(string text)
    {
        var parts = text.Split('.');
        var head = parts.Length > 1 ? parts[0] + "." + parts[1] : parts[0];
        return float.TryParse(head, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}

/// <summary>The words of the update prompt.</summary>
internal static class UpdateTexts
{
    public const string Header = "Update";
    public const string Message = "\"Quorvane\" with powerups new version Out now";
    public const string Button = "Update Now";
}
