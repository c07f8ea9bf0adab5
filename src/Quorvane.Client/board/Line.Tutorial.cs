using Quorvane.Client.Core;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Board;

// The line on the lesson board: its two lesson boxes, and a take-back told to the lesson board's boxes.
public sealed partial class Line
{
    public TutorialBox? tutConnectingBox1, tutConnectingBox2;

    private void RaiseTakeBack()
    {
        if (MyGameData.currentGameMode == GameMode.Tutorial) TutorialScreen.onConnectionDisconnected.Raise(this);
        else Game.onConnectionDisconnected.Raise((this, true));
    }
}
