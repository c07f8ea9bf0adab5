using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>The words of the tap cards' leave dialog: an unfinished run, or a completed one without its continue control.</summary>
public sealed class LeaveDialogManager : Component
{
    public Label headerText = null!, messageText = null!, leaveText1 = null!, leaveText2 = null!;
    public Button collectButton = null!;
    public Node continueButton = null!;

    public void SetLeaveDialog(bool hasCompletedFactory)
    {
        headerText.Text = hasCompletedFactory ? TapCardTexts.DoneHeader : TapCardTexts.LeaveHeader;
        messageText.Text = hasCompletedFactory ? TapCardTexts.DoneText : TapCardTexts.LeaveText;
        continueButton.SetActive(!hasCompletedFactory);
        leaveText1.Node.SetActive(!hasCompletedFactory);
        leaveText2.Node.SetActive(!hasCompletedFactory);
    }
}
