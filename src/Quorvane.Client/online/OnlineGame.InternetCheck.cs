using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    /// <summary>The running internet check, and its last answer.</summary>
    public Routine? internetCheck;
    public bool netStatus;

    /// <summary>Checks every second, during an online match, until the device is online again.</summary>
    public void StartInternetCheck()
    {
        StopInternetCheck();
        internetCheck = StartRoutine(InternetCheck());
    }

    public void StopInternetCheck()
    {
        internetCheck?.Stop();
        internetCheck = null;
    }

    private IEnumerator InternetCheck()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (MyGameData.currentGameMode != GameMode.Online) continue;
            netStatus = ApiCalls.instance.InternetReachability(true);
            if (netStatus) yield break;
        }
    }
}
