/*
 * Turns moments of the game into calls on the sound engine, by two main routes. Effect sets
 * switches and then posts the one shared effects event, so the switches alone tell those cues
 * apart; Named posts an event of its own and sets no switch. Both read the sound setting at each
 * call and do nothing while it is off. A character's punch line also lowers the music, and its end
 * or its stop brings the music back.
 */
namespace Quorvane.Client.Core;

public sealed partial class SoundManager
{
    private const string Group = "SFX_Switch_Group";
    private const string PowerStates = "PowerUpStates_Switch";
    private const string PowerTypes = "PowerUpTypesSwitch";

    /// <summary>
    /// Applies the pairs in the order given and posts last, because the event is the same for each
    /// cue and must find its switches already set. With sound off the switches stay as they were.
    /// </summary>
    private void Effect(params (string Group, string Value)[] switches)
    {
        if (!Sound) return;
        foreach (var (group, value) in switches) engine.SetSwitch(group, value);
        engine.PostEvent(playSfxEvent);
    }

    private void Named(string eventName)
    {
        if (Sound) engine.PostEvent(eventName);
    }

    /// <summary>
    /// The family is used twice: as the value chosen in the power types group, and as the name of
    /// the group that holds the stage. BlockLineHitSfx thus sets SFX_Switch_Group to
    /// PowerUpStates_Switch, PowerUpTypesSwitch to BlockLine_Switch, and BlockLine_Switch to
    /// BlockLineHit_SubSwitch.
    /// </summary>
    private void Power(string family, string stage) =>
        Effect((Group, PowerStates), (PowerTypes, family), (family, stage));

    /// <summary>
    /// The side is read from the current player at the moment of the call, so a cue played after
    /// the turn has passed sounds for the other side.
    /// </summary>
    public void PlayEnemyLine() => Effect((Group, "Line_Switch"), ("LineDrawSwitch", PlayerMoves ? "PlayerLine" : "EnemyLine"));

    public void PlayBoxSound() => Effect((Group, "Box_Switch"), ("ScoreBoxSwitch", PlayerMoves ? "PlayerBox" : "EnemyBox"));

    public void PlayMissedSound() =>
        Effect((Group, "Missed_Switch"), ("MissedChanceSwitch", PlayerMoves ? "MissedChancePlayer" : "MissedChanceEnemy"));

    public void PlayYourTurnSound() =>
        Effect((Group, "Missed_Switch"), ("ScoreBoxSwitch", PlayerMoves ? "MissedChancePlayer" : "MissedChanceEnemy"));

    public void PlaySearchingLoopSound() => Effect((Group, "MatchMaking_Switch"), ("MatchMakingSwitch", "Searching"));

    public void PlayMatchFoundSound()
    {
        if (!Sound) return;
        // Must come before the new cue: it posts Stop_SFX, which could otherwise cut off the sound
        // just started.
        StopSearchingLoopSound();
        Effect((Group, "MatchMaking_Switch"), ("MatchMakingSwitch", "MatchFound"));
    }

    public void PlayGamePlayPowerSelection() => Effect((Group, "PowerUpUsed_Switch"), ("PowerUpUsedSwitch", "PowerSelectionSwitch"));

    public void PlayGamePlayPowerDeSelection() => Effect((Group, "PowerUpUsed_Switch"), ("PowerUpUsedSwitch", "PowerDeSelectionSwitch"));

    public void PlayPowerUpCharacterInSound() => Effect((Group, "PowerUpUsed_Switch"), ("PowerUpUsedSwitch", "CharacterInSwitch"));

    public void PlayPowerUpCharacterOutSound() => Effect((Group, "PowerUpUsed_Switch"), ("PowerUpUsedSwitch", "CharacterOutSwitch"));

    /// <summary>
    /// Sets the same three switches as Power would, but posts the event itself because it needs a
    /// callback at the end. The enum member's name serves as both switch value and switch group.
    /// </summary>
    public void PlayCharacterPunchLineSound(PowerTypesSwitch power)
    {
        if (!Sound) return;
        var family = power.ToString();
        engine.SetSwitch(Group, PowerStates);
        engine.SetSwitch(PowerTypes, family);
        engine.SetSwitch(family, "PunchLine_SubSwitch");
        engine.PostEvent(playSfxEvent, OnCharacterPunchLineEventCompleted);
        // Lowers the music only when it is on; the callback or StopCharacterPunchLine raises it
        // again.
        if (Music) ChangeMusicVolume(true, bgVolumeOnCharacterPunchLine);
    }

    /// <summary>
    /// Ignores how the event ended, so the music comes back after a failure too.
    /// </summary>
    private void OnCharacterPunchLineEventCompleted(bool ended) => ResetBgVolumeAfterCharacterPunchLine();

    /// <summary>
    /// Does not look at the sound setting, so a line begun before sound was turned off can still be
    /// stopped. If the engine also reports the end through the callback, the second restore simply
    /// replaces the first fade.
    /// </summary>
    public void StopCharacterPunchLine()
    {
        engine.PostEvent("Stop_PowerUp_PunchLine");
        ResetBgVolumeAfterCharacterPunchLine();
    }

    public void BlockLineHitSfx() => Power("BlockLine_Switch", "BlockLineHit_SubSwitch");

    public void DestroyBoxButtonPressedSound() => Power("DestroyBox_Switch", "DestroyBoxButtonPress_SubSwitch");

    public void DestroyBoxExplosionSound() => Power("DestroyBox_Switch", "DestroyBoxExplosion_SubSwitch");

    public void PlayDominoHandleSfx() => Power("Domino_Switch", "DominoHandle_SubSwitch");

    public void PlayDominoBoxCreationSfx() => Power("Domino_Switch", "DominoBoxCreation_SubSwitch");

    public void PlayStealBoxStartSfx() => Power("StealBox_Switch", "StealBoxStart_SubSwitch");

    public void PlayStealBoxMidSfx() => Power("StealBox_Switch", "StealBoxMid_SubSwitch");

    public void PlayStealBoxEndSfx() => Power("StealBox_Switch", "StealBoxEnd_SubSwitch");

    public void PlayShieldTransitionSfx() => Power("Shield_Switch", "ShieldTransition_SubSwitch");

    public void PlayShieldHitSfx() => Power("Shield_Switch", "ShieldHit_SubSwitch");

    public void PlayShuffleSfx() => Power("Shuffle_Switch", "ShuffleLines_SubSwitch");

    public void PlayGameWinSound() => GameOver("GameWin");

    public void PlayGameOverSound() => GameOver("GameLost");

    /// <summary>
    /// Uses a switch and an event of its own, outside SFX_Switch_Group and the shared effects
    /// event.
    /// </summary>
    private void GameOver(string outcome)
    {
        if (!Sound) return;
        engine.SetSwitch("GameOverSwitch", outcome);
        engine.PostEvent(gameOverEvent);
    }

    /// <summary>
    /// The enum member's name is the event name sent to the engine, so renaming the member changes
    /// the event that is posted.
    /// </summary>
    public void PlayButtonClick() => Named(nameof(UIEventNames.Play_Button_Click));

    public void PlaySelectSfx() => Named(nameof(UIEventNames.Play_Button_Click_Select));

    public void PlayDeSelectSfx() => Named(nameof(UIEventNames.Play_Button_Click_Deselect));

    public void PlayBackButtonWhooshSfx() => Named(nameof(UIEventNames.Play_Button_Click_Back));

    public void PlayNormalPopUpSfx() => Named("Play_Normal_popup");

    public void PlayWarningPopUpSfx() => Named("Play_Warning_popup");

    public void PlayMessageEmojiPopUpSfx() => Named("Play_Message_Emoji_popup");

    public void PlayScoreUpdateSfx() => Named("Play_Score_Update");

    public void PlayTickTickSfx() => Named("Play_Tick_Tick");

    public void StopTickTickSfx() => Named("Stop_Tick_Tick");

    public void PlayAllRewardSfx() => Named("Play_All_Reward");

    public void PlayCoinTravelMultipleSfx() => Named("Play_Coins_travel_Multiple");

    public void PlayGemsTravelSfx() => Named("Play_Gems_travel");

    public void PlayJoiningBonusSfx() => Named("Play_Joining_Bonus_1");

    public void PlayDailyStreakSfx() => Named("Play_Daily_Streak");

    public void PlayTapCardsComingNormalSfx() => Named("Play_Tap_Card_Coming_Normal");

    public void PlayTapCardsComingGoldenSfx() => Named("Play_Tap_Card_Coming_Golden");

    public void PlayTapCardsRotatingSfx() => Named("Play_Tap_Card_Rotating");

    public void PlayTapCardsBombBlastSfx() => Named("Play_Tap_Card_Bomb_Blast");

    public void PlayCoinTravelSingleSfx() => Named("Play_Coins_travel_Single");

    public void PlayBonusRewardSfx() => Named("Play_Bonus_Reward");

    public void PlayTapCardsRewardSfx()
    {
        if (Sound) PlayBonusRewardSfx();
    }

    /// <summary>
    /// The callback runs only when the engine reports the end of the event. With sound off nothing
    /// is posted and it is not called, so a caller must not wait for it.
    /// </summary>
    public void PlayScratchCardSfx(Action<bool> callback)
    {
        if (!Sound) return;
        engine.PostEvent("Play_Scratch_Card", ended =>
        {
            if (ended) Engine_Log("Scratch card sfx completed!", error: false);
            else Engine_Log("Scratch card sound event encountered an error", error: true);
            callback(ended);
        });
    }

    public void StopScratchCardSfx() => Named("Stop_Scratch_Card");

    public void StopSearchingLoopSound()
    {
        if (Sound) StopSfx();
    }

    /// <summary>
    /// Posts whatever the sound setting is; StopSearchingLoopSound is the variant that checks it
    /// first.
    /// </summary>
    public void StopSfx() => engine.PostEvent("Stop_SFX");

    /// <summary>
    /// The log's name is written in full because Engine alone, inside this class, means the
    /// property that holds the sound engine.
    /// </summary>
    private static void Engine_Log(string line, bool error)
    {
        if (error) Quorvane.Engine.Log.Error(line);
        else Quorvane.Engine.Log.Info(line);
    }
}
