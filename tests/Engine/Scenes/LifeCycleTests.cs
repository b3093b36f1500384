/*
 * Tests the life of scene objects and components: waking, starting, frames, hiding, destruction,
 * scene loads and tidying. Probe components turn each callback into a diary note, and the tests
 * compare the order and number of notes after stepping frames. Changes made from inside callbacks
 * get special attention, since they alter the tree while it is being walked. Destruction and
 * tidying are requests that take effect at the end of a frame, so the number of steps between
 * checks matters.
 */
namespace HiddenHorns.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_template_is_built_whole_before_anything_wakes()
    {
        new Template(
            "Tree",
            root =>
            {
                // The probe is added before the child, yet its wake must already see the child and
                // the spawn position. Waking on Add would note 0 children.
                root.Add(new Probe { Woke = () => Diary.Add($"{root.Children.Count} child at {root.Position.X}") });
                root.Child("Late");
            }
        ).Spawn(new Vector3(7, 0, 0));

        AssertNoted("1 child at 7");
    }

    [Fact]
    public void A_component_wakes_once_even_disabled_and_starts_just_before_its_first_frame()
    {
        var item = World.Top.Child("Item", active: false);
        var probe = item.Add(
            new Probe
            {
                Enabled = false,
                Woke = Note("wake"),
                WasEnabled = Note("on"),
                Started = Note("start"),
                Frame = Note("frame"),
                WasDisabled = Note("off"),
            }
        );
        // Nothing may be noted while the object is inactive, not even the wake.
        Sandbox.Step();
        AssertNoted();

        // Showing the object wakes the disabled component, but enabling, starting and frames wait
        // until Enabled is set.
        item.Show();
        Sandbox.Step();
        AssertNoted("wake");

        probe.Enabled = true;
        Sandbox.Step();
        // Hiding and showing disables and enables again at once, but "start" does not return: it
        // comes once in a component's life.
        item.Hide();
        item.Show();
        Sandbox.Step();
        AssertNoted("on", "start", "frame", "off", "on", "frame");
    }

    [Fact]
    public void A_child_that_moves_away_as_it_wakes_does_not_leave_its_sibling_asleep()
    {
        new Template(
            "Tree",
            root =>
            {
                var leaver = root.Child("Leaver");
                // Leaving the parent shortens the list of children during the wake, so the sibling
                // moves from index 1 to 0. A plain loop by index would then step over it.
                leaver.Add(new Probe { Woke = () => leaver.SetParent(null) });
                root.Child("Sibling").Add(new Probe { Woke = Note("awake") });
            }
        ).Spawn();

        AssertNoted("awake");
    }

    [Fact]
    public void A_child_hidden_as_its_parent_is_disabled_is_disabled_too()
    {
        var parent = SceneObject.Create("Parent");
        var child = parent.Child("Child");
        // The child is hidden while the parent's own hiding is still under way, so two causes
        // disable it. Its "off" must come exactly once, and no frame may follow.
        parent.Add(new Probe { WasDisabled = child.Hide });
        child.Add(new Probe { WasDisabled = Note("off"), Frame = Note("frame") });

        parent.Hide();
        Sandbox.Step();

        AssertNoted("off");
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = SceneObject.Create("Parent");
        var probe = parent
            .Child("Child")
            .Add(
                new Probe
                {
                    Frame = parent.DestroyChildren,
                    LateFrame = Note("late"),
                    WasDisabled = Note("off"),
                    WasDestroyed = Note("gone"),
                }
            );
        parent.Destroy();
        // Until the frame ends a destroyed object still counts as existing, so code running in
        // that frame can go on using it.
        Assert.True(parent.Exists());

        Sandbox.Play(0.1f);

        AssertNoted("late", "off", "gone");
        Assert.False(parent.Exists() || probe.Exists() || probe.Object.Exists());
    }

    [Fact]
    public void Destroying_in_mid_play_allocates_nothing()
    {
        SceneObject Tree()
        {
            var root = SceneObject.Create("Root");
            root.Add(new Probe());
            root.Child("Child").Add(new Probe());
            return root;
        }
        // Two equal trees: destroying the first lets lists grow and code compile, so that the
        // second measures only the steady cost.
        var (first, second) = (Tree(), Tree());
        first.Destroy();
        Sandbox.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        second.Destroy();
        Sandbox.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The list of children must stay readable after destruction for this check to work.
        Assert.False(second.Exists() || second.Children[0].Exists());
    }

    [Fact]
    public void A_frame_runs_in_its_order()
    {
        var item = SceneObject.Create("Item");
        var probe = item.Add(
            new Probe
            {
                Started = Note("start"),
                Frame = Note("frame"),
                Touched = Note("contact"),
                LateFrame = Note("late"),
                WasDestroyed = Note("gone"),
            }
        );
        item.Add(new BallCollider(1) { SensesContacts = true });
        SceneObject.Create("Other").Add(new BallCollider(1));
        // The clip's own pose callback makes the note, so "animator" marks the moment when the
        // animation is applied.
        item.Add(new Animator([]) { Controller = new(new("Idle", 1, (_, _) => Diary.Add("animator"))) });
        // A tween of zero length completes on its first step, which places its note in this single
        // frame.
        item.ScaleTo(1, 0).Then(Note("tween"));
        item.Add(
            new PathFollower
            {
                Speed = 1,
                Path = World.Top.Add(new Spline([default, Vector3.UnitZ])).At(0.001f, Note("path")),
            }
        );
        probe.Run(NextFrame());
        // Destruction is asked for before the frame, yet every stage must still run, with "gone"
        // last.
        item.Destroy();

        Sandbox.Step();

        AssertNoted("start", "frame", "routine", "path", "tween", "animator", "contact", "late", "gone");

        Routine NextFrame()
        {
            yield return Wait.NextFrame;
            Diary.Add("routine");
        }
    }

    [Fact]
    public void An_exception_is_reported_and_the_frame_goes_on()
    {
        World.Faulted += fault => Diary.Add(fault.Message);
        // The faulty object is made first, so its exception comes before the sound one's frame and
        // would prevent it if it were not caught for each callback.
        SceneObject.Create("Faulty").Add(new Probe { Frame = () => throw new InvalidOperationException("fault") });
        SceneObject.Create("Sound").Add(new Probe { Frame = Note("frame") });

        Sandbox.Step();

        AssertNoted("fault", "frame");
    }

    [Fact]
    public void A_scene_load_keeps_only_the_survivors()
    {
        var (survivor, other) = (SceneObject.Create("Survivor"), SceneObject.Create("Other"));
        survivor.SurvivesSceneLoads = true;
        World.Resources.Add(
            "Next",
            new Template("Next", root => root.Child("New").Add(new Probe { WasDisabled = Note("off") }))
        );

        World.LoadScene("Next");
        Sandbox.Step();

        // The template's root is not in the list: its child "New" stands directly under World.Top,
        // after the survivor.
        Assert.Equal(["Survivor", "New"], World.Top.Children.Select(item => item.Name));
        Assert.False(other.Exists());
        AssertNoted();
    }

    [Fact]
    public void A_tidy_waits_until_the_end_of_the_next_frame_when_what_was_destroyed_is_gone_and_comes_once()
    {
        World.Tidying += () => Diary.Add($"tidy with {World.Top.Children.Count} left");
        World.Top.Child("Old level").Add(new Probe { WasDestroyed = Note("destroyed") }).Object.Destroy();
        // Asking twice gives one tidy. The first step removes the old level, and the tidy comes in
        // the second, when it counts 0 children.
        World.TidyAfterThisFrame();
        World.TidyAfterThisFrame();

        Sandbox.Step();
        AssertNoted("destroyed");
        Sandbox.Step();
        AssertNoted("tidy with 0 left");
        Sandbox.Step();
        AssertNoted();
    }

    [Fact]
    public void A_tidy_also_waits_for_the_work_on_other_threads_that_it_was_told_of()
    {
        World.Tidying += () => Diary.Add("tidy");
        // These tasks finish only when the test says so, which makes the order of events exact
        // without real threads.
        var (modelling, making) = (new TaskCompletionSource(), new TaskCompletionSource());
        World.TidyAlsoAfter(modelling.Task);
        World.TidyAlsoAfter(making.Task);
        World.TidyAfterThisFrame();

        Sandbox.Step();
        Sandbox.Step();
        // One finished task is not enough: the tidy waits for both, then comes on the next step.
        modelling.SetResult();
        Sandbox.Step();
        AssertNoted();
        making.SetResult();
        Sandbox.Step();
        AssertNoted("tidy");
        Sandbox.Step();
        AssertNoted();
    }
}
