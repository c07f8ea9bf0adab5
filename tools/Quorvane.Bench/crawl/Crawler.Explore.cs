using Quorvane.Client.Core;
using Quorvane.Drive;

namespace Quorvane.Bench.Crawl;

public sealed partial class Crawler
{
    private const int WayBackSteps = 30;
    private readonly Dictionary<string, Place> places = [];
    private static readonly Step OnTheWayHome = new("home", "(on the way home)", 0);
    private const int StatesPerView = 5, TargetsPerPlace = 8, PlayOutTries = 3;
    private readonly Dictionary<string, int> views = [];
    private readonly Queue<Place> queue = new();
    private readonly List<(Place Place, Step Target)> lasting = [];

    /// <summary>Breadth first from the hub: every target of every place, those that change the account for good last.</summary>
    private void Explore()
    {
        Enter([]);
        while (!OverBudget)
        {
            if (queue.TryDequeue(out var place)) Visit(place, deferLasting: !lateRound);
            else if (!lateRound)
            {
                lateRound = true;
                foreach (var (at, target) in lasting)
                {
                    if (OverBudget) break;
                    if (View() != at.View && !Replay(at)) continue;
                    Try(at, target);
                }
            }
            else break;
        }
        report.Places = places.Count;
        if (OverBudget) report.Notes.Add($"stopped at the budget of {options.Budget} s with {queue.Count} places still to visit");
    }

    private bool lateRound;

    /// <summary>The place on show now, made known the first time it is met, with the road that led there.</summary>
    private Place Enter(IReadOnlyList<Step> road)
    {
        road = Fill(road);
        var key = Key();
        if (places.TryGetValue(key, out var known))
        {
            // A place whose road was lost is taken up again by the road that has just reached it; and a road that
            // ends by waiting or playing as a player does is kept over one that got there by the chance of timing.
            if (known.Lost || (road.Count > 0 && IsPlayOut(road[^1]) && (known.Road.Count == 0 || !IsPlayOut(known.Road[^1]))))
            {
                if (known.Lost) queue.Enqueue(known);
                known.Lost = false;
                known.Road = road;
            }
            return known;
        }
        var place = new Place(key, probe.Screen(), road, [.. Steps()]);
        places[key] = place;
        // A view met in many states (a shop whose offers change with the wallet) is explored in its first few.
        var kind = place.View + Mode();
        var states = views.GetValueOrDefault(kind) + 1;
        views[kind] = states;
        if (place.Targets.Count > 0 && states <= StatesPerView) queue.Enqueue(place);
        if (options.Verbose) Console.Error.WriteLine($"place {places.Count}: {key} by {Describe(road)}");
        return place;
    }

    // The empty text fields of a place get a word first, as a player fills a form before its button: the taps that
    // fill them belong to the place's road.
    private IReadOnlyList<Step> Fill(IReadOnlyList<Step> road)
    {
        var fields = new List<Engine.Widgets.TextField>();
        app.Stage.Root.FindAll(fields);
        var empty = fields.Where(f => f.IsLive && !f.ReadOnly && f.Text.Length == 0).Select(f => f.Node.Name).ToHashSet();
        if (empty.Count == 0) return road;
        var filled = road.ToList();
        foreach (var step in Steps().Where(s => empty.Contains(s.Name)))
        {
            if (Find(step) is not { } field) continue;
            filled.Add(step);
            trail = filled;
            Tap(field);
        }
        Settle();
        return filled;
    }

    private void Visit(Place place, bool deferLasting)
    {
        if (View() != place.View && !Reach(place))
        {
            report.Notes.Add($"{place.Screen}: the place could not be reached again by {Describe(place.Road)}");
            place.Lost = true;
            return;
        }
        // Inside a match that had to be waited for or played out, each road back is long: a long list there (a chat's
        // phrases and emoji) is tried in its first targets only, so that the crawl ends in good time; what is left
        // untried is told.
        var tried = place.Road.Any(IsPlayOut) ? TargetsPerPlace : place.Targets.Count;
        if (place.Targets.Count > tried)
            report.Notes.Add($"{place.Screen}: tried the first {tried} of its {place.Targets.Count} targets");
        foreach (var target in place.Targets.Take(tried))
        {
            if (OverBudget) return;
            if (deferLasting && CrawlTable.Lasting.Contains(target.Label))
            {
                lasting.Add((place, target));
                continue;
            }
            if (View() != place.View && !Reach(place))
            {
                report.Notes.Add($"{place.Screen}: lost the place before '{target}'");
                place.Lost = true;
                return;
            }
            Try(place, target);
        }
    }

    /// <summary>Taps one target of a place, tells whether a player would have noticed, and comes back.</summary>
    private void Try(Place place, Step target)
    {
        var playOut = IsPlayOut(target);
        if (!playOut && (Find(target) ?? (Replay(place) ? Find(target) : null)) is null)
        {
            report.Notes.Add($"{place.Screen}: '{target}' was not there to tap by {Describe(place.Road)}");
            return;
        }
        var found = playOut ? null : Find(target)!;
        report.Taps++;
        if (found is not null) app.Stage.Input.PointerMove(found.Centre.X, found.Centre.Y);
        WhileANoticeShows();
        Pass(0.4);
        using var first = Look();
        Pass(0.8);
        using var before = Look();
        var sounds = app.Mixer.StartedCount;
        var soundOn = MyGameData.isSoundEnabled;
        var focus = app.Stage.Input.Focus;
        var road = place.Road.Append(target).ToList();
        trail = road;
        if (found is null) Perform(target);
        else Tap(found);
        Settle();
        using var after = Look();
        // A field that takes the focus shows a caret, too thin for the small picture to tell.
        var seen = Key() != place.Key || before.Differs(after, first) ||
            app.Stage.Input.Focus is Engine.Widgets.TextField { ReadOnly: false } field && (field != focus || found?.Name == field.Node.Name);
        var heard = app.Mixer.StartedCount > sounds;
        if (options.Verbose) Console.Error.WriteLine($"tap {Describe(road)}: seen {seen}, heard {heard}, now {Key()}");
        if (!seen) report.Quiet.Add(new Silence(place.Screen, place.Popups, target.ToString(), heard));
        // A switch that silenced the game is put back, or every later tap would be judged unheard.
        if (soundOn && !MyGameData.isSoundEnabled && Key() == place.Key && Find(target) is { } again)
        {
            Tap(again);
            Settle();
        }
        if (Key() != place.Key && !Busy()) Enter(road);
        ComeBack(place, target);
    }

    // A notice of the tap before, fading out between the first two looks, would count as moving by itself and hide the
    // same notice brought back by this tap: it is given time to go first.
    private void WhileANoticeShows()
    {
        if (!NoticeShows()) return;
        for (var frames = 0; frames < CrawlTable.NoticeSeconds * 60 && NoticeShows(); frames++) Frame();
        Pass(0.4);
    }

    private static bool NoticeShows() =>
        ViewController.instance.toast is { isActive: true } ||
        Client.Powerups.PowerSelection_Screen.instance is { IsPromptOpen: true } ||
        Client.Powerups.PowerSelection_Screen_PassAndPlay.instance is { IsPromptOpen: true };

    /// <summary>Back to the place with what a player would try: Escape, the same target once more, a way back on show, or the road from the hub.</summary>
    private void ComeBack(Place place, Step target)
    {
        if (Key() == place.Key) return;
        Escape();
        if (Key() == place.Key) return;
        if (!IsPlayOut(target) && Find(target) is { } again)
        {
            Tap(again);
            Settle();
            if (Key() == place.Key) return;
        }
        if (WayBackTarget(place) is { } way)
        {
            Tap(way);
            Settle();
            if (Key() == place.Key) return;
            Escape();
            if (Key() == place.Key) return;
        }
        Replay(place);
    }

    private void Escape()
    {
        if (options.Verbose) Console.Error.WriteLine($"Escape on {Key()}");
        trail = [.. trail, new Step("key:Escape", "Escape", 0)];
        app.Stage.Input.KeyDown(Engine.Input.Key.Escape);
        Settle();
    }

    // A way back on show that the place itself did not offer: one that the tap brought.
    private Target? WayBackTarget(Place? place)
    {
        var offered = place?.Targets.Select(t => t.Label).ToHashSet() ?? [];
        foreach (var label in CrawlTable.WayBack)
            if (probe.Targets().FirstOrDefault(t => t.Label == label && !offered.Contains(label)) is { } way) return way;
        return null;
    }

    /// <summary>Goes home, then taps the place's road again; false when it does not lead to the same screen and popups.</summary>
    /// <summary>
    /// The road to a place walked again. A match played out on the way may end otherwise the next time, as its
    /// opponent plays otherwise: a won match lost, and a result screen that is not the place's. Such a road is walked
    /// a few times before the place is given up.
    /// </summary>
    private bool Reach(Place place)
    {
        var tries = place.Road.Any(IsPlayOut) ? PlayOutTries : 1;
        for (var attempt = 0; attempt < tries && !OverBudget; attempt++)
            if (Replay(place))
                return true;
        return false;
    }

    private bool Replay(Place place)
    {
        if (!Home()) return false;
        Reset();
        var road = new List<Step>();
        foreach (var step in place.Road)
        {
            road.Add(step);
            trail = road;
            if (IsPlayOut(step))
            {
                Perform(step);
                Settle();
                if (options.Verbose) Console.Error.WriteLine($"replay: after '{step}' on {Key()}");
                continue;
            }
            Target? found = null;
            for (var frame = 0; frame < 300 && (found = Find(step)) is null; frame++) Frame();
            // A step that is not offered this time, such as an ad that does not come again, is passed over when the
            // place stands there already.
            if (found is null)
            {
                if (options.Verbose) Console.Error.WriteLine($"replay: '{step}' not offered on {Key()}");
                return View() == place.View;
            }
            Tap(found);
            Settle();
        }
        return View() == place.View;
    }

    // Home as a player finds it: Escape and the ways back on show, the best first and then the others in turn, so
    // that a way that leads nowhere does not hide the next, until the hub stands alone.
    private bool Home()
    {
        trail = [OnTheWayHome];
        for (var step = 0; step < WayBackSteps && !AtHub(); step++)
        {
            var ways = probe.Targets()
                .Select(t => (Target: t, Rank: Array.IndexOf(CrawlTable.WayBack, t.Label)))
                .Where(w => w.Rank >= 0).OrderBy(w => w.Rank).Select(w => w.Target).ToList();
            if (step % 3 != 2 && ways.Count > 0) Tap(ways[step / 3 % ways.Count]);
            else app.Stage.Input.KeyDown(Engine.Input.Key.Escape);
            Settle();
        }
        if (AtHub()) return true;
        // The crawl goes on from the hub, as a player would after starting the game again.
        report.Notes.Add($"no way home from {Key()}");
        var views = ViewController.instance;
        foreach (var row in views.popups)
            if (row.popup.isActive && row.popupName != PopupName.BottomBarPopup) views.HidePopup(row.popupName);
        views.ChangeView(ScreenName.MainMenuScreen);
        Settle();
        return AtHub();
    }

    // The hub as it was first met: a panel or tip left open is closed by its own toggle.
    private void Reset()
    {
        foreach (var (toggle, open) in CrawlTable.Toggles)
        {
            if (probe.FindTarget(open) is null || probe.FindTarget(toggle) is not { } found) continue;
            Tap(found);
            Settle();
        }
    }

    private bool AtHub() =>
        probe.Screen() == nameof(ScreenName.MainMenuScreen) && probe.Popups().All(p => p is "BottomBarPopup" || CrawlTable.Passing.Contains(p)) &&
        LoadingSplashScreen.instance is not { isLoadingSplashEnabled: true };

    // A tap as a player's; a text field that it opens gets a word, as a player would type one.
    private void Tap(Target target)
    {
        var input = app.Stage.Input;
        input.PointerMove(target.Centre.X, target.Centre.Y);
        input.PointerDown(target.Centre.X, target.Centre.Y);
        Frame();
        input.PointerUp(target.Centre.X, target.Centre.Y);
        Frame();
        if (input.Focus is not Engine.Widgets.TextField { Text.Length: 0 }) return;
        input.Text(CrawlTable.Typed);
        Frame();
    }

    private static string Describe(IReadOnlyList<Step> road) => road.Count == 0 ? "(the hub)" : string.Join(" > ", road);
}
