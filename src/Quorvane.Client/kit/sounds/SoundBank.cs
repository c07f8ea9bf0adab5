using Quorvane.Engine.Audio;

namespace Quorvane.Client.UI.Sounds;

/// <summary>
/// The game's sound bank: every event, switch and state the game names, over sounds synthesised here. Effects and
/// voice lines render first and take a fraction of a second; the music loops follow, one at a time, since each holds
/// its whole loop in floating point, some fifteen megabytes, while it is made.
/// </summary>
public static class SoundBank
{
    /// <summary>Builds the bank; nothing is synthesised until its clips are rendered.</summary>
    public static Bank Create()
    {
        var clips = new Dictionary<string, Clip>();
        foreach (var (name, recipe) in Effects.Recipes)
            clips[name] = new Clip(name, IsLoop(name), () => EffectLevels.Level(recipe(), SoundKinds.Of(name)));
        foreach (var (power, creature) in Voices.Lines)
        {
            var name = Voices.SoundOf(power);
            clips[name] = new Clip(name, false, () => EffectLevels.Level(Chirp.Sing(creature), SoundKind.Voices));
        }
        foreach (var song in Songs.All)
            clips[song.Name] = new Clip(song.Name, true, () => Arranger.Render(song), large: true);

        var events = new Dictionary<string, BankEvent>
        {
            [SoundNames.EffectEvent] = new PlayEvent(Tree(EffectRoutes.Effect, clips)),
            [SoundNames.GameOverEvent] = new PlayEvent(Tree(EffectRoutes.GameOver, clips)),
            [SoundNames.MusicEvent] = new MusicEvent(SoundNames.MusicStateGroup,
                NamedEvents.MusicStates.ToDictionary(s => s.Key, s => clips[s.Value])),
        };
        foreach (var (name, sound) in NamedEvents.Plays)
            events[name] = new PlayEvent(Leaf(sound, clips));
        foreach (var (name, group) in NamedEvents.Stops)
            events[name] = new StopEvent(group);
        return new Bank(events, [.. clips.Values]);
    }

    private static bool IsLoop(string sound) => sound is "searching" or "tick tick";

    private static SoundLeaf Leaf(string sound, Dictionary<string, Clip> clips)
    {
        var group = sound.StartsWith("voice ", StringComparison.Ordinal) ? SoundGroups.PunchLine : NamedEvents.GroupOf.GetValueOrDefault(sound);
        return new SoundLeaf(clips[sound], group);
    }

    // Builds the switch container tree from routes: routes sharing a first step share that branch.
    private static SoundNode Tree(IReadOnlyList<SoundRoute> routes, Dictionary<string, Clip> clips, int depth = 0)
    {
        if (routes.Count == 1 && routes[0].Path.Length == depth)
            return Leaf(routes[0].Sound, clips);
        var group = routes[0].Path[depth].Group;
        var cases = routes.GroupBy(r => r.Path[depth].Value)
            .ToDictionary(g => g.Key, g => Tree([.. g], clips, depth + 1));
        var fallback = EffectRoutes.FamiliesWithDefault.Contains(group) ? cases[routes[0].Path[depth].Value] : null;
        return new SwitchNode(group, cases, fallback);
    }
}
