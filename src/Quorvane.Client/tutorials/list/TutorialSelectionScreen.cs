using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

/// <summary>The tutorial list: the rules and every power, reopened at any time from the hub or the settings.</summary>
public sealed partial class TutorialSelectionScreen : Screen
{
    static TutorialSelectionScreen() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one created.</summary>
    public static TutorialSelectionScreen? instance { get; private set; }

    public Func<Node> tutorialButtonTemplate = null!;
    public Node parent = null!;
    public IReadOnlyList<BoardLayout> powerupPresets = TutorialPresets.All;
    public Func<Node> divider = null!;
    public BottomBarMenuButton? bottomBarSettingsButton;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        base.OnCreate();
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        SettingsTab.Show(ref bottomBarSettingsButton);
        for (var i = 0; i < powerupPresets.Count; i++)
        {
            var preset = powerupPresets[i];
            var entry = tutorialButtonTemplate();
            parent.AddChild(entry);
            var button = entry.Get<TutorialSelectionButton>()!;
            button.powerTypes = preset.tutorialType;
            if (i == 0) parent.AddChild(divider());
            button.InitializeTutorialSelectionButton(preset.powerupIcon, preset.tutorialName);
        }
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        SettingsTab.Leave();
        ClearLayout();
    }

    /// <summary>Removes every entry and the divider.</summary>
    public void ClearLayout()
    {
        foreach (var child in parent.Children.ToList()) child.DestroyNow();
    }

    /// <summary>The picture tutorial of the powers.</summary>
    public void OnClickPowerCards()
    {
        ViewController.instance.ChangeView(ScreenName.VisualTutorialScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The back control: one step back, with the click cue.</summary>
    public void OnClickBack()
    {
        Back();
        SoundManager.instance?.PlayButtonClick();
    }
}
