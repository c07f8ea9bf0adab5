using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The board's side of a selected power on one device: the lines or boxes the power may take answer a tap by
/// applying it; when the selection ends, lines take moves again and boxes are still.
/// </summary>
public sealed class PassAndPlayTargets : Component
{
    /// <inheritdoc />
    protected override void OnEnable()
    {
        PowerBase.PowerUsedStartCallback.Subscribe(OnStart);
        PowerBase.PowerUsedEndCallback.Subscribe(OnEnd);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        PowerBase.PowerUsedStartCallback.Unsubscribe(OnStart);
        PowerBase.PowerUsedEndCallback.Unsubscribe(OnEnd);
    }

    private static PowerManager_PassAndPlay? Manager => PowerManager_PassAndPlay.instance;

    /// <summary>The selected power of the player to move, when it waits for a target.</summary>
    public static PassAndPlayPower? Waiting()
    {
        if (MyGameData.currentGameMode != GameMode.PassAndPlay || Manager is not { } manager) return null;
        var index = MyGameData.players.FindIndex(p => p.userID == MyGameData.currentTurnPlayerID);
        return index >= 0 && index < manager.playersPowerList.Count && manager.playersPowerList[index].currrentSelectedPower is PassAndPlayPower { Wants: not PassAndPlayPower.Target.None } power
            ? power : null;
    }

    private static void OnStart((object? sender, PowerBase power) e)
    {
        if (MyGameData.currentGameMode != GameMode.PassAndPlay || e.power is not PassAndPlayPower power || power.Wants == PassAndPlayPower.Target.None) return;
        foreach (var line in MyGameData.lines)
        {
            line.button.OnClick.Clear();
            var offered = power.Wants == PassAndPlayPower.Target.Line && power.Offers(line);
            line.button.Interactable = offered;
            if (offered) line.button.OnClick.Subscribe(() => Manager?.OnPowerCallBack(line));
        }
        if (power.Wants != PassAndPlayPower.Target.Box || MyGameData.boxes is not { } boxes) return;
        // The lines' touch areas reach over the boxes: while a box is the target they let taps through.
        LinesTakeTaps(false);
        foreach (var box in boxes)
        {
            if (box.boxButton is not { } button) continue;
            button.OnClick.Clear();
            button.Interactable = power.Offers(box);
            if (!button.Interactable) continue;
            button.OnClick.Subscribe(() => Manager?.OnPowerCallBack(box));
            Mark(box, true);
        }
    }

    private static void OnEnd((PowerBase power, bool used) e)
    {
        if (MyGameData.currentGameMode != GameMode.PassAndPlay || e.power is not PassAndPlayPower || Game.instance is not { } game) return;
        foreach (var line in MyGameData.lines)
        {
            line.button.OnClick.Clear();
            line.button.OnClick.Subscribe(() => game.OnLineClick(line, true));
            line.button.Interactable = !line.isLineComplete;
        }
        LinesTakeTaps(true);
        if (MyGameData.boxes is not { } boxes) return;
        foreach (var box in boxes)
        {
            Mark(box, false);
            if (box.boxButton is { } button)
            {
                button.OnClick.Clear();
                button.Interactable = false;
            }
        }
    }

    private static void LinesTakeTaps(bool on)
    {
        if (Game.instance?.linesParent is not { } lines) return;
        var group = lines.Get<Group>() ?? lines.Add(new Group());
        group.BlocksInput = on;
    }

    private const string MarkName = "power target";

    // A box the selected power may take glows in gold and breathes.
    private static void Mark(Box box, bool on)
    {
        var mark = box.Node.FindNamed(MarkName);
        if (!on)
        {
            mark?.Destroy();
            return;
        }
        if (mark is not null) return;
        var glow = new Picture { Color = Palette.Gold.Line.WithAlpha(120), CornerRadius = 18, BlocksInput = false };
        mark = new Node(MarkName).Stretch(6, 6, 6, 6).With(glow);
        box.Node.AddChild(mark);
        mark.FadeTo(glow, 0.15f, PassAndPlayTuning.TargetPulseSeconds).SetLoops(-1, yoyo: true).SetEase(Ease.InOutSine);
    }
}
