/*
 * Tests SoundManager against a fake engine that records what it is told. Make resets the shared
 * state, sets the sound and music flags, attaches a manager to a small stage and clears the
 * start-up traffic. The tests then call cues and compare the recorded list, or tick the stage by
 * hand so that volume fades can advance.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Audio;

namespace Quorvane.Client.Tests.Core;

public class SoundManagerTests
{
    /// <summary>
    /// Events, switches and states share one list, so their relative order can be checked.
    /// Parameters go to a dictionary that keeps only the last value, which keeps the steps of a
    /// fade out of that list. The onEnd callback is never called.
    /// </summary>
    private sealed class RecordingEngine : ISoundEngine
    {
        private readonly Dictionary<string, float> parameters = [];

        public List<string> Sent { get; } = [];

        public void PostEvent(string eventName, Action<bool>? onEnd = null) => Sent.Add("post " + eventName);

        public void SetSwitch(string group, string value) => Sent.Add($"switch {group}={value}");

        public void SetState(string group, string value) => Sent.Add($"state {group}={value}");

        public void SetParameter(string name, float value) => parameters[name] = value;

        public float GetParameter(string name) => parameters.GetValueOrDefault(name);
    }

    private static (SoundManager Manager, RecordingEngine Engine, Stage Stage) Make(bool sound, bool music)
    {
        // The reset must come before the flags, or it could undo them, and the flags are set
        // before the manager starts.
        ClassWide.ResetAll();
        MyGameData.isSoundEnabled = sound;
        MyGameData.isMusicEnabled = music;
        var engine = new RecordingEngine();
        var stage = new Stage(new Vector2(100, 100));
        var manager = new SoundManager(engine);
        stage.Root.AddChild(new Node("sound").With(manager));
        // One tick lets the manager start; clearing afterwards leaves only what a test itself
        // triggers.
        stage.Tick(1 / 60f);
        engine.Sent.Clear();
        return (manager, engine, stage);
    }

    [Fact]
    public void With_sound_off_only_the_two_stop_events_are_still_posted()
    {
        var (manager, engine, _) = Make(sound: false, music: true);
        manager.PlayEnemyLine();
        manager.StopTickTickSfx();
        manager.StopScratchCardSfx();
        manager.StopSearchingLoopSound();
        manager.PlayGameWinSound();
        manager.PlayCharacterPunchLineSound(SoundManager.PowerTypesSwitch.Domino_Switch);
        manager.StopSfx();
        manager.StopCharacterPunchLine();
        // Of the calls above only StopSfx and StopCharacterPunchLine get through; the other three
        // stop methods are silent along with the play cues.
        Assert.Equal(["post Stop_SFX", "post Stop_PowerUp_PunchLine"], engine.Sent);
    }

    [Fact]
    public void Cues_set_their_switches_in_order_then_post_and_the_mover_picks_the_variant()
    {
        var (manager, engine, _) = Make(sound: true, music: true);
        // With player 1 to move, the box cue selects EnemyBox.
        MyGameData.currentPlayer = 1;
        manager.PlayBoxSound();
        manager.PlayMatchFoundSound();
        // Both cues post the same Play_SFX, so the switches sent before it are what tell them
        // apart. The match cue also stops running effects first.
        Assert.Equal([
            "switch SFX_Switch_Group=Box_Switch", "switch ScoreBoxSwitch=EnemyBox", "post Play_SFX",
            "post Stop_SFX", "switch SFX_Switch_Group=MatchMaking_Switch", "switch MatchMakingSwitch=MatchFound", "post Play_SFX",
        ], engine.Sent);
    }

    [Fact]
    public void Ducking_fades_the_music_and_a_restore_returns_it_while_music_off_leaves_it_alone()
    {
        var (manager, engine, stage) = Make(sound: true, music: true);
        manager.SetMusicVolume(75);
        manager.SetBgMusicVolumeForMatchMaking(true);
        // Forty ticks are about 0.67 s, enough for the fade to land exactly on 30.
        for (var i = 0; i < 40; i++) stage.Tick(1 / 60f);
        Assert.Equal(30, engine.GetParameter("MusicVolume"));
        manager.SetBgMusicVolumeForMatchMaking(false);
        for (var i = 0; i < 40; i++) stage.Tick(1 / 60f);
        Assert.Equal(75, engine.GetParameter("MusicVolume"));

        var (silent, quiet, quietStage) = Make(sound: true, music: false);
        silent.SetMusicVolume(0);
        silent.SetBgMusicVolumeForMatchMaking(true);
        // Going offline and back must leave the master volume at 100 without waking music that is
        // switched off.
        silent.stopSoundOnNoInternet();
        silent.resetSoundOnNoInternetDisable();
        for (var i = 0; i < 40; i++) quietStage.Tick(1 / 60f);
        Assert.Equal(0, quiet.GetParameter("MusicVolume"));
        Assert.Equal(100, quiet.GetParameter("MasterVolume"));
    }
}
