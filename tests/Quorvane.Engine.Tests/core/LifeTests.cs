
/*
 * Checks the life cycle of nodes and components, the routines they run and the behaviour of
 * GameEvent while it is raised. Recorder components write each life cycle call to a journal whose
 * order is asserted. Routines are plain enumerators whose first step runs inside StartRoutine and
 * whose later steps run with the frames of a StageFixture, so expected tick counts are one more
 * than the frames run.
 */
namespace Quorvane.Engine.Tests;

public class LifeTests
{
    [Fact]
    public void A_template_runs_create_then_enable_at_once_and_start_before_its_first_frame()
    {
        var fixture = new StageFixture();
        var journal = new List<string>();
        var parent = new Node("parent").With(new Recorder(journal, "a"));
        parent.AddChild(new Node("child").With(new Recorder(journal, "b")));
        fixture.Add(parent);
        // Every component of the subtree is created before any is enabled, parent first, so
        // OnEnable can rely on components deeper down having been created.
        Assert.Equal(["a:create", "b:create", "a:enable", "b:enable"], journal);
        fixture.Frames();
        Assert.Equal(["a:create", "b:create", "a:enable", "b:enable", "a:start", "b:start"], journal);
    }

    [Fact]
    public void Deactivating_disables_components_and_stops_routines_but_disabling_a_component_does_not_stop_them()
    {
        var fixture = new StageFixture();
        var journal = new List<string>();
        var node = fixture.Add(new Node("n").With(new Recorder(journal, "r")));
        var recorder = node.Get<Recorder>()!;
        var ticks = 0;
        var routine = recorder.StartRoutine(Count(() => ticks++));
        fixture.Frames(3);
        recorder.Enabled = false;
        fixture.Frames(2);
        // One tick on starting, three from the first frames and two while the component is
        // disabled.
        Assert.Equal(6, ticks);
        node.SetActive(false);
        fixture.Frames(2);
        // Deactivating the node ends the routine for good instead of pausing it.
        Assert.True(routine.IsDone);
        Assert.Equal(6, ticks);
        Assert.Contains("r:disable", journal);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_the_immediate_form_does_not()
    {
        var fixture = new StageFixture();
        var parent = fixture.Add(new Node("parent"));
        var late = new Node("late");
        var now = new Node("now");
        parent.With(late, now);
        late.Destroy();
        now.DestroyNow();
        // A node marked for destruction counts as gone at once, though it stays among its parent's
        // children until the frame ends. Code that walks the children can therefore meet nodes
        // that are gone.
        Assert.True(late.IsGone);
        Assert.Single(parent.Children);
        fixture.Frames();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_failing_routine_ends_alone_and_is_reported()
    {
        var fixture = new StageFixture();
        var node = fixture.Add(new Node("n").With(new Recorder([], "r")));
        var other = 0;
        node.Get<Recorder>()!.StartRoutine(Throw());
        node.Get<Recorder>()!.StartRoutine(Count(() => other++));
        fixture.Frames(3);
        Assert.Single(fixture.Faults);
        // One tick on starting and three from the frames: the fault of the other routine on the
        // same component costs this one nothing.
        Assert.Equal(4, other);
    }

    [Fact]
    public void Waits_count_frames_game_seconds_conditions_and_other_routines()
    {
        var fixture = new StageFixture();
        var owner = fixture.Add(new Node("n").With(new Recorder([], "r"))).Get<Recorder>()!;
        var flag = false;
        var log = new List<string>();
        var inner = owner.StartRoutine(Steps(log, "inner", Wait.Seconds(0.5f)));
        // A routine can be waited on like any other wait, so "outer" can only follow "inner".
        owner.StartRoutine(Steps(log, "outer", inner));
        owner.StartRoutine(Steps(log, "until", Wait.Until(() => flag)));
        // The routines have already run up to their first yield; what they log comes after it.
        Assert.Empty(log);
        fixture.Seconds(0.45f);
        Assert.Empty(log);
        fixture.Seconds(0.1f);
        Assert.Equal(["inner", "outer"], log);
        flag = true;
        fixture.Frames();
        Assert.Equal(["inner", "outer", "until"], log);
    }

    [Fact]
    public void Events_are_safe_against_changes_and_reentry_while_raised()
    {
        var e = new GameEvent<int>();
        var seen = new List<string>();
        void Second(int v) => seen.Add("second" + v);
        void First(int v)
        {
            seen.Add("first" + v);
            // The raise of 0 keeps the listeners it began with, so Second still hears it. The
            // nested raise of 1 sees the changed list: First and one late listener. The late
            // listener added during that nested raise hears neither.
            e.Unsubscribe(Second);
            e.Subscribe(v2 => seen.Add("late" + v2));
            if (v == 0) e.Raise(1);
        }
        e.Subscribe(First);
        e.Subscribe(Second);
        e.Raise(0);
        Assert.Equal(["first0", "first1", "late1", "second0"], seen);
    }

    private static System.Collections.IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// Yields first, so that the exception comes from a frame and not from the StartRoutine call.
    /// </summary>
    private static System.Collections.IEnumerator Throw()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private static System.Collections.IEnumerator Steps(List<string> log, string name, object wait)
    {
        yield return wait;
        log.Add(name);
    }
}
