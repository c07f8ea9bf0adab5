using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// A component that restyles its element for the light or the dark scheme (true = dark) when the home hub
/// announces a switch. It listens from <see cref="SuscribeThemeSwitched"/> until it is disabled.
/// </summary>
public abstract class ThemeSwitchListener : Component
{
    private readonly Action<bool> onSwitched;
    private bool subscribed;

    /// <summary>Makes the listener.</summary>
    protected ThemeSwitchListener() => onSwitched = ApplyScheme;

    /// <summary>Takes the element of this node and starts listening to the hub's theme switch.</summary>
    public void SuscribeThemeSwitched()
    {
        FindElement();
        if (subscribed) return;
        MainMenuScreen.themeSwitched.Subscribe(onSwitched);
        subscribed = true;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!subscribed) return;
        MainMenuScreen.themeSwitched.Unsubscribe(onSwitched);
        subscribed = false;
    }

    /// <summary>Takes the element of this node that the scheme restyles.</summary>
    protected abstract void FindElement();

    /// <summary>Restyles the element for the scheme.</summary>
    protected abstract void ApplyScheme(bool currentTheme);
}
