using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Board;

// A box while a power is aimed: it becomes a target when the selected kind may take it, and pulses; it carries a
// shield; and a domino run fills it for one player.
public sealed partial class Box
{
    private const string TargetMark = "power target", ShieldName = "shield";

    /// <summary>The shield picture, made the first time the box is shielded.</summary>
    public Node? shieldImageImage;

    private void JoinPowerEvents(bool on) => PowerBase.HearSelections(on, managePowerUseStartCallback, managePowerUseEndCallback);

    /// <summary>A power was selected: the box answers a tap by applying it when the kind may take this box.</summary>
    public void managePowerUseStartCallback((object? sender, PowerBase power) selection)
    {
        var power = selection.power;
        if (MyGameData.currentGameMode == GameMode.Tutorial || power.Wants != PowerBase.Target.Box) return;
        if (MyGameData.currentGameMode == GameMode.Online) power.userID = MyGameData.userProfile.user_id;
        // The lines' touch areas reach over the boxes: while a box is the target they let taps through.
        Game.instance?.LinesTakeTaps(false);
        if (boxButton is not { } button) return;
        button.OnClick.Clear();
        if (power.Kind == PowerTypes.StealBox) Log.Info("here here : " + playerID + " uid" + MyGameData.userProfile.user_id);
        button.Interactable = power.Offers(this);
        if (!button.Interactable) return;
        button.OnClick.Subscribe(power.Kind == PowerTypes.DestroyBox ? OnDestroyTap : OnPowerTap);
        StartAnimation();
    }

    private void OnDestroyTap()
    {
        Log.Info("Button clicked");
        OnPowerTap();
    }

    /// <summary>The selection ended, used or cancelled: the box is still again.</summary>
    public void managePowerUseEndCallback((PowerBase power, bool used) end)
    {
        if (MyGameData.currentGameMode == GameMode.Tutorial) return;
        if (MyGameData.currentGameMode == GameMode.Online) end.power.userID = MyGameData.userProfile.user_id;
        Game.instance?.LinesTakeTaps(true);
        if (boxButton is not { } button) return;
        button.OnClick.Clear();
        button.Interactable = false;
        StopAnimation();
        Log.Info("managePowerUseEndCallback called");
    }

    private void OnPowerTap()
    {
        if (MyGameData.currentGameMode == GameMode.PassAndPlay) PowerManager_PassAndPlay.instance?.OnPowerCallBack(this);
        else PowerManager.instance?.OnPowerCallBack(this);
    }

    /// <summary>The target pulse: a gold glow that breathes over the box.</summary>
    public void StartAnimation()
    {
        StopAnimation();
        var glow = new Picture { Color = Palette.Gold.Line.WithAlpha(150), CornerRadius = 18, BlocksInput = false };
        var mark = new Node(TargetMark).Stretch(6, 6, 6, 6).With(glow);
        Node.AddChild(mark);
        mark.FadeTo(glow, 0.15f, BoardTuning.TargetPulseSeconds).SetLoops(-1, yoyo: true).SetEase(Ease.InOutSine);
    }

    /// <summary>Ends the pulse; the box shows its settled colour.</summary>
    public void StopAnimation()
    {
        Node.FindNamed(TargetMark)?.DestroyNow();
        boxImage.Color = tempColor;
    }

    /// <summary>Shows or takes away the box's shield.</summary>
    public void ManageShield(bool shieldStatus)
    {
        isShieldOn = shieldStatus;
        if (shieldStatus && shieldImageImage is null)
        {
            var size = Node.SizeDelta.X * 0.42f;
            shieldImageImage = Kit.Icon(Icon.Shield, size).Anchor(1, 1).At(-size * 0.45f, -size * 0.45f);
            shieldImageImage.Name = ShieldName;
            Node.AddChild(shieldImageImage);
        }
        if (shieldImageImage is null || shieldImageImage.ActiveSelf == shieldStatus) return;
        shieldImageImage.SetActive(shieldStatus);
        if (shieldStatus) shieldImageImage.PunchScale(new System.Numerics.Vector2(0.3f), 0.3f);
    }

    /// <summary>Gives the box to <paramref name="ownerId"/> as the server has it, complete and in that player's colour.</summary>
    public void CheckBoxComplete_Alternate(string ownerId)
    {
        if (isBoxComplete && playerID == ownerId)
        {
            Recount();
            return;
        }
        if (isBoxComplete) ReleaseOwner();
        TakeOwner(ownerId);
    }

    /// <summary>Makes the box open as the server has it: no owner, no shield, out of both players' boxes.</summary>
    public void CheckBoxUnComplete_Alternate()
    {
        ManageShield(false);
        if (isBoxComplete) ReleaseOwner();
        Recount();
    }

    /// <summary>Hands a complete box to another owner; the scores show the change, and nobody keeps the turn for it.</summary>
    public void ChangeBoxOwner(string ownerId)
    {
        var previous = MyGameData.players.FindIndex(p => p.userID != ownerId);
        var next = MyGameData.players.FindIndex(p => p.userID == ownerId);
        CheckBoxComplete_Alternate(ownerId);
        Log.Info("Owner Color : " + tempColor);
        if (previous >= 0) Game.instance?.UnUpdatePlayerScore(previous);
        if (next >= 0) Game.instance?.UpdatePlayerScore(next);
        MyGameData.lastMoveScore = false;
    }

    private void ReleaseOwner()
    {
        isBoxComplete = false;
        foreach (var p in MyGameData.players) p.boxes.Remove(this);
        playerID = "";
        MyGameData.boxCompleteCount--;
        if (!MyGameData.availableBoxes.Contains(this)) MyGameData.availableBoxes.Add(this);
        tempColor = tempColor.WithAlpha(0);
        boxImage.Color = SKColors.White.WithAlpha(0);
        themeBoxImage?.Node.SetActive(false);
        ShowMark(null);
    }

    /// <summary>
    /// Reopens a completed box on one device: a shielded one only loses its shield; any other loses its owner and
    /// its sides, and a completed neighbour across an undrawn side reopens too. A side shared with a shielded box of
    /// another player than <paramref name="moverId"/> stays drawn, and that box loses its shield instead.
    /// </summary>
    public void DisconnectFullBox(string moverId)
    {
        if (isShieldOn)
        {
            ManageShield(false);
            return;
        }
        var reopened = new List<Box> { this };
        foreach (var side in Sides)
        {
            if (GetAndDisableSurroundingShields(side, moverId)) continue;
            if (!side.isLineComplete) continue;
            side.ResetLineData();
            side.button.Interactable = true;
            if (side.Other(this) is { isBoxComplete: true } across) reopened.Add(across);
        }
        foreach (var open in reopened)
        {
            var owner = MyGameData.players.FindIndex(p => p.userID == open.playerID);
            if (owner >= 0) Game.instance?.UnUpdatePlayerScore(owner);
            open.ManageShield(false);
            open.GiveBack(open.top);
        }
        foreach (var side in Sides) side.Other(this)?.Recount();
        Recount();
    }

    /// <summary>The box across <paramref name="side"/> keeps the side drawn by giving up its shield, when it holds one against the mover.</summary>
    public bool GetAndDisableSurroundingShields(Line side, string moverId)
    {
        if (side.Other(this) is not { isBoxComplete: true, isShieldOn: true } across || across.playerID == moverId) return false;
        across.ManageShield(false);
        return true;
    }

    /// <summary>
    /// A domino fill: every open side is drawn for <paramref name="playerId"/>, last open side first, and each is
    /// announced as drawn, so the box closes for that player. The sides along <paramref name="effectDirectionValue"/>
    /// light their domino sparkle.
    /// </summary>
    public void ConnectFullBox(string playerId, string effectDirectionValue)
    {
        var owner = MyGameData.players.Find(p => p.userID == playerId);
        while (availableLines.Count > 0)
        {
            var side = availableLines[^1];
            Log.Info(string.Format("### Connecting {0}", side.lineType));
            Game.instance?.HighlightPreviousMoveLine(false);
            side.DrawForDomino(playerId, owner?.color, effectDirectionValue);
            // A side that no box heard of would loop for ever.
            availableLines.Remove(side);
        }
    }
}
