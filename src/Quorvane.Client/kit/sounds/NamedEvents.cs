namespace Quorvane.Client.UI.Sounds;

/// <summary>The events that need no switches: each plays one sound or stops one group.</summary>
public static class NamedEvents
{
    /// <summary>Event name to the sound it plays.</summary>
    public static readonly IReadOnlyDictionary<string, string> Plays = new Dictionary<string, string>
    {
        ["Play_Button_Click"] = "button click",
        ["Play_Button_Click_Select"] = "select",
        ["Play_Button_Click_Deselect"] = "deselect",
        ["Play_Button_Click_Back"] = "back whoosh",
        ["Play_Normal_popup"] = "normal popup",
        ["Play_Warning_popup"] = "warning popup",
        ["Play_Message_Emoji_popup"] = "emoji popup",
        ["Play_Score_Update"] = "score update",
        ["Play_Tick_Tick"] = "tick tick",
        ["Play_All_Reward"] = "all reward",
        ["Play_Coins_travel_Multiple"] = "coins multiple",
        ["Play_Coins_travel_Single"] = "coin single",
        ["Play_Gems_travel"] = "gems travel",
        ["Play_Joining_Bonus_1"] = "joining bonus",
        ["Play_Daily_Streak"] = "daily streak",
        ["Play_Tap_Card_Coming_Normal"] = "card coming normal",
        ["Play_Tap_Card_Coming_Golden"] = "card coming golden",
        ["Play_Tap_Card_Rotating"] = "card rotating",
        ["Play_Tap_Card_Bomb_Blast"] = "card bomb",
        ["Play_Scratch_Card"] = "scratch card",
        ["Play_Bonus_Reward"] = "bonus reward",
    };

    /// <summary>Event name to the group it stops; null stops every effect.</summary>
    public static readonly IReadOnlyDictionary<string, string?> Stops = new Dictionary<string, string?>
    {
        ["Stop_Tick_Tick"] = SoundGroups.Tick,
        ["Stop_Scratch_Card"] = SoundGroups.Scratch,
        ["Stop_PowerUp_PunchLine"] = SoundGroups.PunchLine,
        ["Stop_SFX"] = null,
    };

    /// <summary>Music state to the loop it plays.</summary>
    public static readonly IReadOnlyDictionary<string, string> MusicStates = new Dictionary<string, string>
    {
        ["MainMenuState"] = Songs.Menu.Name,
        ["TutorialState"] = Songs.Tutorial.Name,
        ["GamePlayState"] = Songs.Gameplay.Name,
    };

    /// <summary>Sounds that sit in a voice group.</summary>
    public static readonly IReadOnlyDictionary<string, string> GroupOf = new Dictionary<string, string>
    {
        ["searching"] = SoundGroups.Searching,
        ["tick tick"] = SoundGroups.Tick,
        ["scratch card"] = SoundGroups.Scratch,
    };
}
