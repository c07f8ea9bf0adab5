/*
 * Builds the pause dialog and fills the on and off nodes that UpdateUI switches, so it must run
 * before UpdateUI. The dialog's own action and Resume share OnClickPlay.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class PausePopup
{
    /// <summary>
    /// The vibration field takes the whole labelled node, not just the switch, so UpdateUI hides
    /// the caption along with it on devices that cannot vibrate.
    /// </summary>
    protected override Node Build() => Kit.Dialog("Paused", OnClickPlay,
        Kit.Row(60,
            Labelled("Sound", Kit.Switch(Icon.SoundOn, Icon.SoundOff, "Sound", OnClickSoundToggle, out soundOn, out soundOff, 170)),
            Labelled("Music", Kit.Switch(Icon.MusicOn, Icon.MusicOff, "Music", OnClickMusicToggle, out musicOn, out musicOff, 170)),
            Labelled("Vibration", Kit.Switch(Icon.VibrationOn, Icon.VibrationOff, "Vibration", OnClickVibrationToggle, out vibrationOn, out vibrationOff, 170))
                .Out(out vibration)),
        Kit.Space(10, 10),
        Kit.Button("Resume", Tone.Go, OnClickPlay, 760, 170, 62),
        Kit.Row(40, Kit.Button("Restart", Tone.Second, OnClickRestart, 360, 150), Kit.Button("Home", Tone.Second, OnClickHome, 360, 150)));

    private static Node Labelled(string name, Node control) => new Node("switch:" + name).Sized(220, 240).With(
        control.Anchor(0.5f, 1),
        Kit.Text(name, 36, Palette.TextMuted, 700, 220).Anchor(0.5f, 0));
}
