/*
 * Holds the sound engine and controls the background music and the volumes. Start posts the music
 * event once; after that a track is chosen by setting a state, with no further event. Direct
 * volume setters act at once, while gradual changes go through ChangeMusicVolume, which keeps a
 * single fade in the fade field. Matchmaking and punch lines both use that fade, so the latest
 * request wins.
 */
using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Audio;

namespace Quorvane.Client.Core;

/// <summary>
/// The one place through which the game makes sound: each cue becomes switches and an event on the sound
/// engine. Effects are silent while sound is off; music and volumes never depend on the sound switch.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>
    /// Clears the registration on a reset, so that the next manager created can take it; OnCreate
    /// fills it only while it is null.
    /// </summary>
    static SoundManager() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The registered manager: the first one created.</summary>
    public static SoundManager? instance { get; private set; }

    /// <summary>The powers as the bank names them: switch values and switch groups.</summary>
    public enum PowerTypesSwitch
    {
        /// <summary>
        /// These names reach the engine as text through ToString, so a renamed member would select
        /// a different switch.
        /// </summary>
        BlockLine_Switch = 0,
        DestroyBox_Switch = 1,
        Domino_Switch = 2,
        Reverse_Switch = 3,
        Shield_Switch = 4,
        Shuffle_Switch = 5,
        Skip_Switch = 6,
        StealBox_Switch = 7,
        Swap_Switch = 8,
    }

    /// <summary>The names of the four button events.</summary>
    public enum UIEventNames
    {
        Play_Button_Click = 0,
        Play_Button_Click_Select = 1,
        Play_Button_Click_Deselect = 2,
        Play_Button_Click_Back = 3,
    }

    private readonly ISoundEngine engine;
    /// <summary>
    /// The fade started last, possibly finished by now; null before the first one or when the node
    /// was inactive at the last request.
    /// </summary>
    private Routine? fade;

    /// <summary>Makes the manager over a sound engine.</summary>
    public SoundManager(ISoundEngine engine) => this.engine = engine;

    public string gameOverEvent = "Play_GameOver";
    public string playSfxEvent = "Play_SFX";
    /// <summary>
    /// The name of the track selected last, empty until the first selection.
    /// </summary>
    public string currentBg = "";
    public string mainMenu = "MainMenu";
    public string tutorial = "Tutorial";
    public string gamePlay = "GamePlay";
    public float masterVolumeDefault = 100;
    public float bgVolumeDefault = 75;
    public float sfxVolumeDefault = 100;
    public float bgVolumeOnCharacterPunchLine = 20;
    public float bgVolumeOnMatchMakingScreen = 30;

    /// <summary>The sound engine behind the manager.</summary>
    public ISoundEngine Engine => engine;

    /// <inheritdoc />
    protected override void OnCreate() => instance ??= this;

    /// <inheritdoc />
    protected override void Start() => engine.PostEvent("Play_BackgroundMusicSwitch");

    private static bool Sound => MyGameData.isSoundEnabled;

    private static bool Music => MyGameData.isMusicEnabled;

    private static bool PlayerMoves => MyGameData.currentPlayer == 0;

    public void PlayMainMenuBackgroundMusic() => SelectMusic("MainMenuState", mainMenu);

    public void PlayTutorialBackgroundMusic() => SelectMusic("TutorialState", tutorial);

    public void PlayGameplayBackgroundMusic(string themeSoundId) => SelectMusic("GamePlayState", gamePlay);

    /// <summary>
    /// Only changes the state that picks the track; the music itself was set going by the event
    /// posted in Start.
    /// </summary>
    private void SelectMusic(string state, string name)
    {
        engine.SetState("BackgroundMusicState", state);
        currentBg = name;
    }

    public void SetMusicVolume(float value) => engine.SetParameter("MusicVolume", value);

    public void SetSfxVolume(float value) => engine.SetParameter("SFXVolume", value);

    public void SetMasterVolume(float value) => engine.SetParameter("MasterVolume", value);

    public float GetMusicVolume() => engine.GetParameter("MusicVolume");

    public float GetSfxVolume() => engine.GetParameter("SFXVolume");

    /// <summary>
    /// True fades down to the matchmaking level, 30 by default. False fades back to
    /// bgVolumeDefault, since a restore ignores the level passed here.
    /// </summary>
    public void SetBgMusicVolumeForMatchMaking(bool show)
    {
        if (!Music) return;
        ChangeMusicVolume(show, bgVolumeOnMatchMakingScreen);
    }

    public void ResetBgVolumeAfterCharacterPunchLine()
    {
        if (!Music) return;
        ChangeMusicVolume(false, bgVolumeDefault);
    }

    /// <summary>
    /// Silences at once, without a fade. Music and effects are set to 0 only if switched on, but
    /// the master volume goes to 0 in either case.
    /// </summary>
    public void stopSoundOnNoInternet()
    {
        if (Music) SetMusicVolume(0);
        if (Sound) SetSfxVolume(0);
        SetMasterVolume(0);
    }

    /// <summary>
    /// Returns to the default levels, not to those in force before the silence, under the same
    /// conditions as stopSoundOnNoInternet.
    /// </summary>
    public void resetSoundOnNoInternetDisable()
    {
        if (Music) SetMusicVolume(bgVolumeDefault);
        if (Sound) SetSfxVolume(sfxVolumeDefault);
        SetMasterVolume(masterVolumeDefault);
    }

    /// <summary>Starts the one music fade, replacing a running one; a restore ignores the target.</summary>
    public void ChangeMusicVolume(bool decrease, float targetedVolume)
    {
        // The old fade must stop first, or two routines would write the volume in the same frames.
        // On an inactive node no new one starts and the volume stays where it is.
        fade?.Stop();
        fade = Node.ActiveInHierarchy ? StartRoutine(Fade(decrease, targetedVolume)) : null;
    }

    /// <summary>
    /// Moves the volume in a straight line over half a second from wherever it is now. Going from
    /// 75 down to 20, it stands at 75 + 0.5 * (20 - 75) = 47.5 after 0.25 seconds. Lowering takes
    /// one pass; a restore repeats until the engine confirms the level.
    /// </summary>
    private IEnumerator Fade(bool decrease, float targetedVolume)
    {
        while (true)
        {
            var startVolume = GetMusicVolume();
            var targetVolume = decrease ? targetedVolume : bgVolumeDefault;
            const float duration = 0.5f;
            var elapsed = 0f;
            while (elapsed < duration)
            {
                SetMusicVolume(startVolume + Math.Clamp(elapsed / duration, 0, 1) * (targetVolume - startVolume));
                elapsed += Stage.Time.Delta;
                yield return null;
            }
            // The loop ends without writing the last step, so the exact target is set here; the
            // comparison below depends on it.
            SetMusicVolume(targetVolume);
            if (decrease) yield break;
            var readBack = GetMusicVolume();
            // The match must be exact. Otherwise the fade waits a second and starts again from the
            // volume then reported, until it matches or another fade replaces this one.
            if (readBack == targetVolume) yield break;
            yield return Wait.Seconds(1);
            Log.Info($"Calling from the Loop  target == {targetVolume}  current == {readBack}");
        }
    }
}
