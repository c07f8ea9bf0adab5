using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>One entry of the tutorial list: the rules, or one power's page.</summary>
public sealed class TutorialSelectionButton : Component
{
    public PowerTypes powerTypes;
    public Button powerUpButton = null!;
    public Label buttonName = null!;
    public Picture powerIcon = null!;

    /// <summary>Names, fills and binds the entry.</summary>
    public void InitializeTutorialSelectionButton(Sprite? icon, string tutorialName)
    {
        Node.Name = "Button_" + powerTypes;
        powerIcon.PreserveAspect = true;
        powerIcon.Sprite = icon;
        buttonName.Text = tutorialName;
        powerUpButton.Label = tutorialName;
        var type = powerTypes;
        powerUpButton.OnClick.Subscribe(() => OnClick(type));
    }

    /// <summary>The rules open the how-to-play pages; a power opens its information page.</summary>
    public static void OnClick(PowerTypes type)
    {
        var views = ViewController.instance;
        if (type == PowerTypes.none)
        {
            views.ChangeView(ScreenName.HowToPlayScreen);
            SoundManager.instance?.PlayButtonClick();
            return;
        }
        var info = views.GetPopup<PowerInfoPopup>(PopupName.PowerInfoPopup);
        info.ManageAddMoreButton(false);
        var records = views.HasScreen(ScreenName.PowerSelectionScreen)
            ? views.GetScreen<PowerSelection_Screen>(ScreenName.PowerSelectionScreen).powerUpImageElements
            : PowerArtTable.Records;
        var record = records.FirstOrDefault(r => r.powerTypeRef == type) ?? PowerUpImageElements.Empty;
        info.PromptPowerInfo(record.powerTypeRef, record.powerInfoCharacterImg, record.background, record.frame, record.powerUpInfoClip);
    }
}
