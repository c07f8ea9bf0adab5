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

    /// <summary>Opens the entry's lesson on the lesson board.</summary>
    public Button tryButton = null!;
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
        tryButton.Node.Name = "try:" + type;
        tryButton.OnClick.Clear();
        tryButton.OnClick.Subscribe(() => TryIt(type));
    }

    /// <summary>Opens the lesson of <paramref name="type"/> on the lesson board.</summary>
    public static void TryIt(PowerTypes type)
    {
        var views = ViewController.instance;
        var board = views.GetScreen<TutorialScreen>(ScreenName.TutorialScreen);
        board.SetTutorialType(type);
        if (board.presetLayout is null) return;
        views.ChangeView(ScreenName.TutorialScreen);
        SoundManager.instance?.PlayButtonClick();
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
