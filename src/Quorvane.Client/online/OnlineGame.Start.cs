/*
 * Brings an online match from the first join messages to the gameplay screen. The handlers take no
 * arguments: each reads its message from a record on MyGameData, which must be filled before the
 * call. Join, waiting and table messages may each add to MyGameData.players, whose order matters
 * because the turn and score code treats index 0 as the local player. The waiting message fills
 * the matchmaking cards and starts the coroutine that settles the opponent's picture and then the
 * motion. The table message completes the player list, then either starts a new match or restores
 * a running one, and ends on the gameplay screen.
 */
using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    /// <summary>
    /// Being static, it can be used inside the static lambdas below, which compare participants by
    /// id without capturing anything.
    /// </summary>
    private static string MyId => MyGameData.userProfile.user_id;

    private static Matchmaking_OnlineModeScreen? Matchmaking => Matchmaking_OnlineModeScreen.Instance;

    /// <summary>"resUserJoined": the local player sits first, a second user after.</summary>
    public void OnUserJoined()
    {
        var joined = MyGameData.currentSocketUserJoinedResponse.resUserJoined;
        // An empty list means this is the local player, so the name comes from the own profile and
        // only the id from the message.
        if (MyGameData.players.Count == 0) Game.instance?.AddPlayer(joined.user_id, MyGameData.userProfile.user_name, PlayerType.Player);
        else Game.instance?.AddPlayer(joined.user_id, joined.user_name, PlayerType.Player);
    }

    /// <summary>"resBotJoined": only a computer that comes before anyone else is listed here.</summary>
    public void OnBotJoined()
    {
        var bot = MyGameData.currentSocketBotJoinedResponse.resBotJoined;
        // When somebody is already listed the bot is not lost: OnTableWaitingState or
        // EnsurePlayers adds it from the participant list, with its type taken from user_type.
        if (MyGameData.players.Count == 0) Game.instance?.AddPlayer(bot.user_id, bot.user_name, PlayerType.Bot);
    }

    /// <summary>"resWaitingRoom": both cards of the matchmaking screen, and the opponent once one sits down.</summary>
    public void OnTableWaitingState()
    {
        var waiting = MyGameData.currentSocketTableStateWaitingResponse.resWaitingRoom;
        // Only a public search is ended this way. The early return matters, since the code below
        // would put the matchmaking screen back over the main menu.
        if (MyGameData.currentGameMode_state == GameMode_State.Public && waiting.state == MatchTexts.KickOut)
        {
            Sockets.instance?.DisconnectSocket(static () => { });
            ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
            MainMenuScreen.instance?.FetchUserProfile(true);
            StartRoutine(Delayed.RealSeconds(2, KickOutUserFromWaitingState));
            return;
        }
        var screen = Matchmaking;
        screen?.ShowOpponentArea(true);
        screen?.playerDataRef.Reset();
        // Exactly one listed player is required: with none there is no id to tell the other by,
        // and with two a repeated waiting message would add the opponent again.
        if (MyGameData.currentGameMode_state != GameMode_State.None && MyGameData.players.Count is > 0 and < 2)
        {
            var local = MyGameData.players[0].userID;
            if (waiting.aParticipant.Find(p => p.user_id != local) is { } other)
                Game.instance?.AddPlayer(other.user_id, other.user_name, other.user_type == "bot" ? PlayerType.Bot : PlayerType.Player);
        }
        // Name and powers come from the server's entry, picture and country from the own profile.
        // If the server's list lacks the local id, neither the card nor the view changes.
        if (waiting.aParticipant.Find(static p => p.user_id == MyId) is { } me && screen is not null)
        {
            var card = screen.playerDataRef;
            card.userNameRef.Text = me.user_name;
            card.entryFeesRef.Text = MyGameData.currentPricePoolCardFees;
            card.userProfileImageRef.Sprite = MyGameData.userProfile.avatar;
            card.countryImageRef.Sprite = MyGameData.userProfile.countrySp;
            SetPlayerImage(card);
            card.ShowLoadout(me.powerups);
            ViewController.instance.ChangeView(ScreenName.MatchMakingScreen);
        }
        // A lone participant is still waiting, so the opponent's card, the timer and the popup are
        // left alone until a message names a second one.
        if (waiting.aParticipant.Count <= 1 || waiting.aParticipant.Find(static p => p.user_id != MyId) is not { } opponent || screen is null) return;
        var theirs = screen.opponentDataRef;
        theirs.userNameRef.Text = opponent.user_name;
        theirs.entryFeesRef.Text = MyGameData.currentPricePoolCardFees;
        // This picture stands in while SetOpponentImage may still be loading. Number 0 is shown as
        // avatar 1, and a number outside the table leaves the card's present sprite.
        if (Avatar(opponent.avatar == 0 ? 1 : opponent.avatar) is { } shown) theirs.userProfileImageRef.Sprite = shown;
        theirs.countryImageRef.Sprite = SpriteData.Instance?.countryData.GetSp(opponent.country_id);
        StartRoutine(SetOpponentImage(theirs));
        theirs.ShowLoadout(opponent.powerups);
        screen.ShowOpponentArea(true);
        screen.ShowTimer();
        ViewController.instance.HidePopup(PopupName.MessagePopup);
    }

    /// <summary>Keeps and shows the local player's picture.</summary>
    public void SetPlayerImage(MatchmakingElementData player_data)
    {
        if (MyGameData.currentGameMode != GameMode.Online) return;
        // The picture is also kept in the static field, so it outlasts the matchmaking card.
        playerAvatar = MyGameData.userProfile.avatar;
        player_data.userProfileImageRef.Sprite = playerAvatar;
        player_data.userProfileImageRef.Color = SkiaSharp.SKColors.White;
    }

    /// <summary>Loads the opponent's picture: its address when it has one, else its avatar; then the match-found motion.</summary>
    public IEnumerator SetOpponentImage(MatchmakingElementData opponent_data)
    {
        if (MyGameData.currentGameMode != GameMode.Online) yield break;
        // The participant is looked up once, before any waiting, so a newer waiting message that
        // replaces the record during the download does not change whose picture is loaded.
        var opponent = MyGameData.currentSocketTableStateWaitingResponse.resWaitingRoom.aParticipant.Find(static p => p.user_id != MyId);
        if (opponent is null) yield break;
        Sprite? picture;
        if (IsPictureAddress(opponent.user_profile))
        {
            var done = false;
            SkiaSharp.SKImage? image = null;
            yield return ApiServices.instance.GetTexture(opponent.user_profile, loaded =>
            {
                image = loaded;
                done = true;
            });
            // The wait is on the flag and not on the image, because a load that hands back null
            // must end it too; avatar 0 is then used.
            yield return Wait.Until(() => done);
            picture = image is null ? Avatar(0) : Sprite.FromImage(image);
        }
        else picture = Avatar(opponent.avatar) ?? opponent_data.userProfileImageRef.Sprite;
        opponentAvatar = picture;
        // Called only once the picture is settled, so a download holds the motion back until its
        // callback has run.
        InvokeMatchmakingTransaction();
        opponent_data.userProfileImageRef.Sprite = picture;
        opponent_data.userProfileImageRef.Color = SkiaSharp.SKColors.White;
    }

    /// <summary>Starts the matchmaking screen's match-found motion.</summary>
    public void InvokeMatchmakingTransaction() => Matchmaking?.MoveElementsTween();

    /// <summary>The public search was given up by the server.</summary>
    public void KickOutUserFromWaitingState() =>
        Alerts.Show(OnlineTexts.KickedOut, "Close", static () => MainMenuScreen.instance?.FetchUserProfile(true));

    /// <summary>"resTableState": a new match's table, or the whole running match after a rejoin.</summary>
    public void OnTableState()
    {
        var state = MyGameData.currentSocketTableStateResponse.resTableState;
        var table = state.table;
        // The server sends milliseconds: a turn_time of 15000 becomes 15 seconds. The float
        // divisor keeps fractions, so 7500 gives 7.5.
        MyGameData.CurrentTurnTotalTime = table.turn_time / 1000f;
        var gameplay = GameplayScreen.instance;
        if (gameplay is not null && gameplay.canvas.Enabled) gameplay.HideInactiveUI();
        // The list must be complete before the events below are raised and before the rejoin
        // branch compares the turn with players[0] and players[1].
        EnsurePlayers(table.aParticipant);
        var matchmakingShown = Matchmaking is { } mm && mm.canvas.Enabled;
        // A rejoin that finds the matchmaking screen still showing is handled as a new match. The
        // check has to come before DisableMatchMakingScreen, which changes the view.
        if (!state.isReconnect || matchmakingShown)
        {
            var views = ViewController.instance;
            views.HidePopup(PopupName.MessagePopup);
            if (views.HasPopup(PopupName.ShareCodePopup)) views.HidePopup(PopupName.ShareCodePopup);
            views.HidePopup(PopupName.ConfirmationPopup);
            SetPlayerData?.Invoke();
            if (table.board.Count > 0) SetFastModeGameData?.Invoke();
            // OnSocketDisconnected shows the lost-connection splash only while this is false, so
            // it is cleared for each new match.
            MyGameData.isGameCompleted = false;
            GameStarted?.Invoke(true);
            // A used power becomes none and keeps its slot, while none or an undefined type is
            // dropped. A participant who is not found gives an empty list.
            myPowers = Loadout(table.aParticipant.Find(static p => p.user_id == MyId));
            opponentPowers = Loadout(table.aParticipant.Find(static p => p.user_id != MyId));
            gameplay?.StartBGSound();
        }
        else
        {
            SetReconnectedGameData?.Invoke();
            var turn = state.oTurnInfo.user_turn;
            var players = MyGameData.players;
            // The turn owner's id is turned into an index: players[0] gives (true, 0) and
            // players[1] gives (false, 1). An id that matches neither leaves both values as they
            // were.
            if (players.Count > 0 && turn == players[0].userID) (MyGameData.isPlayerTurn, MyGameData.currentPlayer) = (true, 0);
            else if (players.Count > 1 && turn == players[1].userID) (MyGameData.isPlayerTurn, MyGameData.currentPlayer) = (false, 1);
            // The theme is refreshed only after the turn values are set. Missed turns are then
            // restored for every participant, not just the one to move.
            gameplay?.gameTheme?.UpdatePlayerTurn();
            foreach (var participant in table.aParticipant) gameplay?.gameTheme?.UpdateMissedTurn(participant.user_id, participant.miss_turn);
        }
        DisableMatchMakingScreen();
        TakeLoadouts(table.aParticipant);
        gameplay?.gameTheme?.SetPowerupsData();
        // Raised last and only for a rejoin, when the gameplay view and the powers have already
        // been set.
        if (state.isReconnect) OnReqTimerAction?.Invoke();
    }

    /// <summary>Opens the gameplay screen.</summary>
    public void DisableMatchMakingScreen() => ViewController.instance.ChangeView(ScreenName.GameplayScreen);

    // A table that arrives before the opponent was listed (or after the list was lost) still names both players.
    private static void EnsurePlayers(List<SRESClass_AParticipant> participants)
    {
        var players = MyGameData.players;
        // The local player is added first to take index 0. The count is then tested again rather
        // than in an else, so one call can fill an empty list with both players.
        if (players.Count == 0 && participants.Find(static p => p.user_id == MyId) is { } me)
            Game.instance?.AddPlayer(me.user_id, MyGameData.userProfile.user_name, PlayerType.Player);
        if (players.Count == 1 && participants.Find(p => p.user_id != players[0].userID) is { } other)
            Game.instance?.AddPlayer(other.user_id, other.user_name, other.user_type == "bot" ? PlayerType.Bot : PlayerType.Player);
    }

    // The catalogue holds every power type but none, so a type outside it is skipped.
    private static List<PowerTypes> Loadout(SRESClass_AParticipant? participant) =>
        participant is null ? [] : [.. participant.powerups.Where(static p => p.powerupType != PowerTypes.none && Enum.IsDefined(p.powerupType))
            .Select(static p => p.isUsed ? PowerTypes.none : p.powerupType)];

    /// <summary>The avatar picture numbered <paramref name="index"/>, or none for a number the table does not hold.</summary>
    public static Sprite? Avatar(int index)
    {
        var avatars = SpriteData.Instance?.avatars ?? [];
        // With 12 avatars, 0 to 11 give a picture, while -1 and 12 give null. A missing SpriteData
        // counts as an empty table, so callers must handle null.
        return index >= 0 && index < avatars.Length ? avatars[index] : null;
    }

    // Only an absolute web address is fetched; anything else the opponent sent stands for no picture.
    private static bool IsPictureAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
