/*
 * Builds the in-match settings panel with its three switches and stores their buttons and state
 * nodes on the theme. Layout adds the panel to the screen.
 */
using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board.Theme;

public static partial class NeonTemplate
{
    // The in-match settings drop from under the settings button.
    private static Node Settings(GameTheme t)
    {
        var panel = Kit.Panel(190, 560, 40,
            Kit.Column(30,
                Kit.Switch(Icon.SoundOn, Icon.SoundOff, "Sound", t.OnClickSoundToggle, out var soundOn, out var soundOff),
                Kit.Switch(Icon.MusicOn, Icon.MusicOff, "Music", t.OnClickMusicToggle, out var musicOn, out var musicOff),
                Kit.Switch(Icon.VibrationOn, Icon.VibrationOff, "Vibration", t.OnClickVibrationToggle, out var vibrationOn, out var vibrationOff)
                    .Out(out var vibration)));
        panel.Name = "settings";
        panel.Pivot = new Vector2(1, 1);
        // Both anchors are equal, so the panel hangs by its top right corner from one point,
        // starting at the shut position.
        panel.AnchorMin = panel.AnchorMax = new Vector2(1, GameTheme.SettingsShutAnchor);
        panel.Position = new Vector2(-40, 0);
        // The pairs are stored off first, the reverse of the order in which Kit.Switch gives them
        // out.
        t.soundStates = (soundOff, soundOn);
        t.musicStates = (musicOff, musicOn);
        t.vibrationStates = (vibrationOff, vibrationOn);
        // Found by a name that contains the switch's label, so changing "Sound" above would leave
        // this null.
        t.soundBtnRef = panel.FindNamed("button:Sound")?.Get<Button>();
        t.musicBtnRef = panel.FindNamed("button:Music")?.Get<Button>();
        t.vibrationBtnRef = vibration.Get<Button>();
        return panel;
    }
}
