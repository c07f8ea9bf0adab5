using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The first screen: the logo, then the way into the game.</summary>
public sealed partial class InitScreen : Screen
{
    /// <summary>Seconds the logo shows.</summary>
    public float logoSeconds = 1.6f;

    public override void Show()
    {
        base.Show();
        SettingsCheck.CheckPrefs();
        StartRoutine(Proceed());
    }

    private IEnumerator Proceed()
    {
        yield return Wait.Seconds(logoSeconds);
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    /// <summary>The logo has no way back.</summary>
    public override void Back() { }
}
