/*
 * Ties combinations of switch values to the names of the sounds they play, for the effect event
 * and the game-over event. Pair and Power build the effect routes, with two and three conditions;
 * the game-over routes need only one. The sound names written out here are also keys of
 * Effects.Recipes, so a rename has to be made in both places. Order matters for
 * MissedChanceSwitch, a family with a default: "missed player" stands before "missed enemy" and is
 * therefore its fallback.
 */
using static Quorvane.Client.UI.Sounds.SoundNames;

namespace Quorvane.Client.UI.Sounds;

/// <summary>Which sound each switch combination of the effect and game-over events plays.</summary>
public static class EffectRoutes
{
    /// <summary>Routes of <see cref="SoundNames.EffectEvent"/>.</summary>
    public static readonly IReadOnlyList<SoundRoute> Effect =
    [
        Pair("player line", "Line_Switch", "LineDrawSwitch", "PlayerLine"),
        Pair("enemy line", "Line_Switch", "LineDrawSwitch", "EnemyLine"),
        Pair("player box", "Box_Switch", "ScoreBoxSwitch", "PlayerBox"),
        Pair("enemy box", "Box_Switch", "ScoreBoxSwitch", "EnemyBox"),
        Pair("missed player", "Missed_Switch", "MissedChanceSwitch", "MissedChancePlayer"),
        Pair("missed enemy", "Missed_Switch", "MissedChanceSwitch", "MissedChanceEnemy"),
        Pair("searching", "MatchMaking_Switch", "MatchMakingSwitch", "Searching"),
        Pair("match found", "MatchMaking_Switch", "MatchMakingSwitch", "MatchFound"),
        Pair("power select", "PowerUpUsed_Switch", "PowerUpUsedSwitch", "PowerSelectionSwitch"),
        Pair("power deselect", "PowerUpUsed_Switch", "PowerUpUsedSwitch", "PowerDeSelectionSwitch"),
        Pair("character in", "PowerUpUsed_Switch", "PowerUpUsedSwitch", "CharacterInSwitch"),
        Pair("character out", "PowerUpUsed_Switch", "PowerUpUsedSwitch", "CharacterOutSwitch"),
        .. Powers.Select(p => Power(Voices.SoundOf(p), p, PunchLine)),
        Power("block line hit", "BlockLine_Switch", "BlockLineHit_SubSwitch"),
        Power("destroy box press", "DestroyBox_Switch", "DestroyBoxButtonPress_SubSwitch"),
        Power("destroy box explosion", "DestroyBox_Switch", "DestroyBoxExplosion_SubSwitch"),
        Power("domino handle", "Domino_Switch", "DominoHandle_SubSwitch"),
        Power("domino box creation", "Domino_Switch", "DominoBoxCreation_SubSwitch"),
        Power("steal box start", "StealBox_Switch", "StealBoxStart_SubSwitch"),
        Power("steal box mid", "StealBox_Switch", "StealBoxMid_SubSwitch"),
        Power("steal box end", "StealBox_Switch", "StealBoxEnd_SubSwitch"),
        Power("shield transition", "Shield_Switch", "ShieldTransition_SubSwitch"),
        Power("shield hit", "Shield_Switch", "ShieldHit_SubSwitch"),
        Power("shuffle lines", "Shuffle_Switch", "ShuffleLines_SubSwitch"),
    ];

    /// <summary>Routes of <see cref="SoundNames.GameOverEvent"/>.</summary>
    public static readonly IReadOnlyList<SoundRoute> GameOver =
    [
        new("game win", ("GameOverSwitch", "GameWin")),
        new("game lost", ("GameOverSwitch", "GameLost")),
    ];

    /// <summary>
    /// Where a family's second switch is unset or unknown, the first route of that family plays, so a cue whose
    /// detail switch was never set still sounds. Other unmatched values select nothing.
    /// </summary>
    public static readonly IReadOnlySet<string> FamiliesWithDefault = new HashSet<string> { "MissedChanceSwitch" };

    /// <summary>
    /// The first condition picks the family and the second a value in that family's own switch
    /// group. "player line" needs EffectGroup at Line_Switch and LineDrawSwitch at PlayerLine.
    /// </summary>
    private static SoundRoute Pair(string sound, string family, string group, string value) =>
        new(sound, (EffectGroup, family), (group, value));

    /// <summary>
    /// The power's name is used twice, as the value of PowerGroup and as the name of the group that
    /// holds the detail. "shield hit" thus needs EffectGroup at PowerUpStates_Switch, PowerGroup at
    /// Shield_Switch and Shield_Switch at ShieldHit_SubSwitch, so a new power needs a detail group
    /// named exactly like its value.
    /// </summary>
    private static SoundRoute Power(string sound, string power, string detail) =>
        new(sound, (EffectGroup, "PowerUpStates_Switch"), (PowerGroup, power), (power, detail));
}
