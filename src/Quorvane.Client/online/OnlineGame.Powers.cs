/*
 * Turns a server power answer into a cut-in and a board change. OnPowerUseMethod takes the scores
 * and hands over to UpdateBoardAfterPowerUse, which packs the last move into a PowerResult for
 * Present. Present picks the targets and gives PowerUpsActions to the gameplay screen as the
 * effect, or runs it at once. Loadouts and button bars are static lists tied together by slot
 * index, so both must be filled before a result arrives for its slot to be marked. A domino
 * outlasts its effect call, as a routine that IsApplyingPowers reports.
 */
using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

// The server's power results on the board: the scores, the used slots, the cut-in of the user's character and, at
// its effect moment, the board as the server has it; and the opponent's power being aimed.
public sealed partial class OnlineGame
{
    /// <summary>The two loadouts as the server holds them, slot by slot.</summary>
    public static List<Powerup> myLoadout = [], opponentLoadout = [];

    /// <summary>The buttons of both bars, in slot order.</summary>
    public static List<PowerGameplayButton> myPowerButtons = [], opponentPowerButtons = [];

    /// <summary>One power result being shown: whose it was, what it was, and the server's loadout of its user.</summary>
    public sealed class PowerResult
    {
        /// <summary>
        /// 0 is the local player, 1 the opponent; the loadout, the bar and the branch in Swap are
        /// chosen by it.
        /// </summary>
        public int player_index;
        public PowerTypes power_type;
        /// <summary>
        /// Read for an opponent's swap, as the slot to replace; a local swap takes the whole
        /// loadout instead.
        /// </summary>
        public int oldPowerUpIndex;
        public PowerTypes newPowerType;
        /// <summary>
        /// The user's slots, whichever player that is: a local swap turns them into myLoadout.
        /// </summary>
        public List<Powerup> oppoPowerStates = [];
        /// <summary>
        /// An index outside the bar marks no slot as used.
        /// </summary>
        public int usedPowerupIndex;
        /// <summary>
        /// Set by PowerUpsActions for a steal or a block, and null for other powers.
        /// </summary>
        public SRES_Box? resBox;
        public Box? localBox;
        public SRES_MoveData lastMove = new();
    }

    /// <summary>
    /// The lists are static and outlive an OnlineGame, so they need an explicit reset. New lists
    /// are put in place, which leaves a list that someone still holds untouched.
    /// </summary>
    private static void ResetPowers()
    {
        myLoadout = [];
        opponentLoadout = [];
        myPowerButtons = [];
        opponentPowerButtons = [];
    }

    /// <summary>Takes both loadouts from a table's participants.</summary>
    public static void TakeLoadouts(List<SRESClass_AParticipant> participants)
    {
        myLoadout = Copy(participants.Find(static p => p.user_id == MyId)?.powerups);
        // The opponent is the first participant with another id; with none, the loadout is empty.
        opponentLoadout = Copy(participants.Find(static p => p.user_id != MyId)?.powerups);
    }

    /// <summary>
    /// The entries are copied as well as the list, so marking a slot used here does not write into
    /// the server's message.
    /// </summary>
    private static List<Powerup> Copy(List<Powerup>? slots) =>
        slots is null ? [] : [.. slots.Select(static p => new Powerup { powerupType = p.powerupType, isUsed = p.isUsed })];

    /// <summary>
    /// Makes the local player's equipped copies the server's loadout, slot by slot: a differing loadout is put down
    /// and equipped again in the server's order. Every copy carries the local player's id.
    /// </summary>
    public static void MatchLocalCopies()
    {
        if (PowerManager.instance is not { } manager || manager.playersPowerList.Count == 0) return;
        var equipped = manager.playersPowerList[0].listOfEquippedPowers;
        // Empty slots and unknown values drop out and the rest close up: DestroyBox, none,
        // SkipTurn becomes two powers, in slots 0 and 1.
        var wanted = myLoadout.Select(static p => p.powerupType).Where(static t => t != PowerTypes.none && Enum.IsDefined(t)).ToList();
        if (!equipped.Select(static p => p.powerType).SequenceEqual(wanted))
        {
            // Goes from the end down, so that taking one entry out cannot shift those still to be
            // visited.
            for (var i = equipped.Count - 1; i >= 0; i--) manager.ResetPowerInEquippedList(i, 0);
            foreach (var type in wanted) manager.SetPowerInEquippedList(type, 0);
        }
        // Runs even when the loadouts agreed, because the order can match while indices or ids do
        // not.
        for (var slot = 0; slot < equipped.Count; slot++)
        {
            equipped[slot].slotIndex = slot;
            equipped[slot].playerIndex = 0;
            equipped[slot].userID = MyId;
        }
    }

    /// <summary>"resUsePowerUp": the scores at once, then the result presented and applied.</summary>
    public void OnPowerUseMethod()
    {
        var used = MyGameData.currentSocketPowerUsedMoveResponse.resUsePowerUp;
        // Must come first: Present may run the effect within the next call, and the effect ends in
        // UpdateScoreData.
        TakeScores(used.scoreBoard);
        UpdateBoardAfterPowerUse();
        UpdateScore?.Invoke();
    }

    /// <summary>Starts the cut-in of the result and marks the used slots.</summary>
    public void UpdateBoardAfterPowerUse()
    {
        var lastMove = MyGameData.currentSocketPowerUsedMoveResponse.resUsePowerUp.lastMove;
        var result = new PowerResult
        {
            player_index = lastMove.userId == MyId ? 0 : 1,
            power_type = lastMove.powerupType,
            oldPowerUpIndex = lastMove.oldPowerupIndex,
            newPowerType = lastMove.newPowerupType,
            oppoPowerStates = Copy(lastMove.powerups),
            usedPowerupIndex = lastMove.usedPowerupIndex,
            lastMove = lastMove,
        };
        foreach (var button in myPowerButtons) button.HidePuSelectedAnimationSprite();
        foreach (var button in opponentPowerButtons) button.HidePuSelectedAnimationSprite();
        // Both lists are picked before Present. A local swap replaces myLoadout in there, so the
        // mark below lands on the earlier list, while the new one has its used flags from the
        // server's slots.
        var loadout = result.player_index == 0 ? myLoadout : opponentLoadout;
        var bar = result.player_index == 0 ? myPowerButtons : opponentPowerButtons;
        // The selection of a power that needs no target leaves after its use, too late to be shown: the opponent's
        // slot glows from the result itself, before its cut-in, until the turn is shown again.
        if (result.player_index == 1 && result.usedPowerupIndex >= 0 && result.usedPowerupIndex < bar.Count)
            bar[result.usedPowerupIndex].ShowOpponentPUSelectedAnimationSprite();
        Present(result);
        if (result.usedPowerupIndex >= 0 && result.usedPowerupIndex < bar.Count)
        {
            bar[result.usedPowerupIndex].Consume(true);
            if (result.usedPowerupIndex < loadout.Count) loadout[result.usedPowerupIndex].isUsed = true;
        }
        // For the opponent the server's flags then overrule the single mark above, as far as both
        // lists reach: with three states and two buttons, only slots 0 and 1 are written.
        if (result.player_index != 1) return;
        for (var i = 0; i < result.oppoPowerStates.Count && i < opponentPowerButtons.Count; i++)
            opponentPowerButtons[i].Consume(result.oppoPowerStates[i].isUsed);
        for (var i = 0; i < result.oppoPowerStates.Count && i < opponentLoadout.Count; i++)
            opponentLoadout[i].isUsed = result.oppoPowerStates[i].isUsed;
    }

    // One call of the presentation per box or line that the answer names, or one without a target.
    private void Present(PowerResult result)
    {
        var screen = Gameplay;
        var move = result.lastMove;
        // Without a gameplay screen there is no cut-in to wait for, so the effect runs immediately
        // and the board still follows the server.
        void Show(Box? box, Line? line, Action effect)
        {
            if (screen is null) effect();
            else screen.PowerUpUsed(result.power_type, result.player_index, effect, box, line);
        }
        // Handles the whole result, not one target. Three boxes shown means three calls given this
        // same effect, so it has to tolerate running more than once.
        var apply = () => PowerUpsActions(result);
        switch (result.power_type)
        {
            case PowerTypes.DestroyBox:
            case PowerTypes.DominoEffect:
            case PowerTypes.BoxShield:
                var shown = 0;
                var missing = false;
                foreach (var record in move.boxes)
                {
                    var box = Find(record.boxId);
                    // A box that is not on this board cannot be a target; it is remembered so that
                    // the effect is not left waiting on a cut-in.
                    if (box is null) missing = true;
                    else if (result.power_type != PowerTypes.DestroyBox || box.isBoxComplete)
                    {
                        Show(box, null, apply);
                        shown++;
                    }
                }
                if (missing) apply();
                // A domino or shield with no box to show still gets one cut-in, without a target.
                if (shown == 0 && result.power_type != PowerTypes.DestroyBox) Show(null, null, apply);
                break;
            case PowerTypes.SkipTurn:
                // The turn's line is drawn before the cut-in, which therefore carries an empty
                // effect.
                apply();
                Show(null, null, static () => { });
                break;
            case PowerTypes.StealBox:
                if (Find(move.box.boxId) is { } stolen) Show(stolen, null, apply);
                else apply();
                break;
            case PowerTypes.BlockLine:
                if (Find(move.box.boxId) is not { } blocked)
                {
                    apply();
                    break;
                }
                var any = false;
                // Sides already blocked get no cut-in: if the server flags top and left and top is
                // blocked here, only left is shown.
                foreach (var (line, block) in Blocks(blocked, move.box))
                    if (block.blockElement && !line.isBlockedLine)
                    {
                        Show(null, line, apply);
                        any = true;
                    }
                if (!any) Log.Info("Block line: every side the server blocked is blocked already");
                break;
            case PowerTypes.SwapPower:
            case PowerTypes.ReverseTurn:
                // A swap has to be in place before the caller copies the used flags. Applied
                // later, the opponent's fresh slot, with isUsed false, would overwrite its flag.
                apply();
                Show(null, null, static () => { });
                break;
            case PowerTypes.ShuffleLines:
                Show(null, null, apply);
                break;
            default:
                Show(null, null, static () => { });
                break;
        }
    }

    /// <summary>Changes the board for the result's power, as the server has it.</summary>
    public void PowerUpsActions(PowerResult result)
    {
        var move = result.lastMove;
        var game = Game.instance;
        switch (result.power_type)
        {
            case PowerTypes.DestroyBox:
                foreach (var record in move.boxes) game?.RewriteBox(record);
                game?.HighlightPreviousMoveLine(true);
                break;
            case PowerTypes.SkipTurn:
                moveData = move;
                // Both the box and its side must resolve; otherwise localLine keeps its earlier
                // value and no line is clicked.
                if (Find(move.boxId) is { } named && named.SideNamed(move.move) is { } side) localLine = side;
                else
                {
                    Log.Warn("A skip on a line that is not on this board was ignored.");
                    break;
                }
                // A line that is already complete is not clicked again.
                if (!localLine.isLineComplete) game?.OnLineClick(localLine, false);
                break;
            case PowerTypes.StealBox:
                result.resBox = move.box;
                if (Find(move.box.boxId) is not { } stolen)
                {
                    Log.Warn("No box found with ID : " + move.box.boxId);
                    break;
                }
                result.localBox = stolen;
                // Decided before the shield and owner change, since it reads both. An unshielded
                // box going from "A" to "B" flies; one already owned by "B" does not.
                var flies = !stolen.isShieldOn && move.box.box.Length > 0 && move.box.box != stolen.playerID;
                stolen.ManageShield(move.box.isShield);
                // An empty owner in the record leaves the present owner in place.
                if (move.box.box.Length > 0) stolen.ChangeBoxOwner(move.box.box);
                if (flies) stolen.AnimateBox(move.box.box != MyId);
                break;
            case PowerTypes.BlockLine:
                SoundManager.instance?.BlockLineHitSfx();
                result.resBox = move.box;
                if (Find(move.box.boxId) is not { } blocked)
                {
                    Log.Warn("No box found with ID : " + move.box.boxId);
                    break;
                }
                // A completed line is passed over even if the server flags its side.
                foreach (var (line, block) in Blocks(blocked, move.box))
                    if (block.blockElement && !line.isLineComplete) line.AddBlockLinePower(block.blockUserId, true);
                break;
            case PowerTypes.SwapPower:
                Swap(result);
                break;
            case PowerTypes.ShuffleLines:
                if (MyGameData.completedLines.Count > 0) MyGameData.completedLines[^1].StopAnimation();
                foreach (var record in move.boxes)
                {
                    // Read before RewriteBox, so that only a box whose owner differs from the
                    // record is animated: "" to "A" is, "A" to "A" is not.
                    var before = Find(record.boxId)?.playerID;
                    if (game?.RewriteBox(record) is { } box && record.box.Length > 0 && before != record.box) box.AnimateBox(record.box != MyId);
                }
                game?.HighlightPreviousMoveLine(false);
                break;
            case PowerTypes.ReverseTurn:
                Log.Info("Reverse Turn Power called");
                break;
            case PowerTypes.DominoEffect:
                // Finished runs are dropped here, when the next one starts, so the list does not
                // grow through a match.
                dominoRuns.RemoveAll(static run => run.IsDone);
                dominoRuns.Add(StartRoutine(DominoPowerUpRoutine(move)));
                break;
            case PowerTypes.BoxShield:
                foreach (var record in move.boxes)
                {
                    if (Find(record.boxId) is { } shielded) shielded.ManageShield(record.isShield);
                    else Log.Warn("No box found with ID : " + record.boxId);
                }
                break;
        }
        // Reached after the early breaks too, so an unknown box does not hold back the scores.
        Gameplay?.UpdateScoreData();
    }

    /// <summary>Whether a domino run is still filling its boxes.</summary>
    public bool IsApplyingPowers => dominoRuns.Exists(static run => !run.IsDone);

    /// <summary>
    /// May still hold finished runs, which is why IsApplyingPowers tests IsDone and not the count.
    /// </summary>
    private readonly List<Routine> dominoRuns = [];

    /// <summary>Fills the boxes of a domino run one after another, in the server's order, for their owners.</summary>
    public IEnumerator DominoPowerUpRoutine(SRES_MoveData move)
    {
        // An unknown box costs one frame, a known one the step time and a frame. The last box is
        // waited for as well, so the run counts as busy until that pause ends.
        foreach (var record in move.boxes)
        {
            if (Find(record.boxId) is not { } box)
            {
                Log.Warn("No box found with ID : " + record.boxId);
                yield return Wait.Frame;
                continue;
            }
            box.ConnectFullBox(record.box, move.direction);
            // The run ends as the server has it, whatever the sides' own checks made of it.
            Game.instance?.RewriteBox(record);
            yield return Wait.Seconds(BoardTuning.DominoStepSeconds);
            yield return Wait.Frame;
        }
    }

    private void Swap(PowerResult result)
    {
        if (result.player_index == 1)
        {
            if (result.oldPowerUpIndex < 0 || result.oldPowerUpIndex >= opponentLoadout.Count) return;
            // A power that the local table lacks, or a missing PowerManager, leaves the slot as
            // none.
            var known = PowerManager.instance?.powersScriptable.GetByType(result.newPowerType) is not null;
            opponentLoadout[result.oldPowerUpIndex] = new Powerup { powerupType = known ? result.newPowerType : PowerTypes.none };
            Gameplay?.gameTheme?.SetOpponentPowerupsData();
            return;
        }
        // The local player's whole loadout is replaced, used flags included.
        myLoadout = Copy(result.oppoPowerStates);
        Gameplay?.gameTheme?.SetPowerupsData();
    }

    /// <summary>"onOpponentPowerUpSelect": the opponent's aimed slot glows, and the dimming follows.</summary>
    public void OnOpponentPowerUpSelectedDeselected()
    {
        // Clears the whole bar first, so a new selection does not leave an earlier slot glowing.
        foreach (var each in opponentPowerButtons) each.HidePuSelectedAnimationSprite();
        var data = MyGameData.OpponentPowerUpSelected.onOpponentPowerUpSelect.data;
        var theme = Gameplay?.gameTheme;
        // An index outside the bar gives no button, yet the overlays below still follow the
        // selection.
        var button = data.usedPowerUpIndex >= 0 && data.usedPowerUpIndex < opponentPowerButtons.Count ? opponentPowerButtons[data.usedPowerUpIndex] : null;
        if (data.isPowerUpSelected) button?.ShowOpponentPUSelectedAnimationSprite();
        else button?.HideOpponentPUSelectedAnimationSprite();
        if (theme?.opponentOverlay is { } overlay) overlay.Enabled = data.isPowerUpSelected;
        if (theme?.opponentOverlaySafeArea is { } safe) safe.Enabled = data.isPowerUpSelected;
    }

    /// <summary>
    /// Null when no box on the board has the id; callers must handle that.
    /// </summary>
    private static Box? Find(string id) => GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == id);

    /// <summary>
    /// Pairs each side of the box with the record's block for that side, so Present and
    /// PowerUpsActions match them alike. The pairs come lazily, so line state is read at each step.
    /// </summary>
    private static IEnumerable<(Line Line, LineBlockElement Block)> Blocks(Box box, SRES_Box record)
    {
        yield return (box.top, record.topBlock);
        yield return (box.bottom, record.bottomBlock);
        yield return (box.left, record.leftBlock);
        yield return (box.right, record.rightBlock);
    }
}
