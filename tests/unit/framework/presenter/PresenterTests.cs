/*
 * Checks how a Presenter stacks overlays, hands out their results and clears them away. A test
 * calls Launch first, which makes the app, registers the templates of this assembly and starts
 * counting changes. It then shows a Question or Notice, settles it with Resolve and lets frames
 * pass until the overlay is gone. An opening and a closing each count as one change, so a finished
 * show has made two.
 */
using Framework;

namespace Tablorn.UnitTests;

public sealed class PresenterTests
{
    readonly Presenter _presenter = new();
    int _changes;

    /// <summary>
    /// Fails the test if the top overlay is something else or there is none.
    /// </summary>
    Question Top => Assert.IsType<Question>(_presenter.TopOverlay);

    [Fact]
    public void A_show_covers_the_canvas_is_configured_before_it_starts_and_ends_with_the_first_result()
    {
        using var app = Launch();
        // The text is set by the callback, and OnStart copies it. The copy is right only if the
        // callback runs before the start.
        var show = _presenter.Show<Question, int>(question => question.Text = "Sure?");
        var question = Top;
        app.Step();
        Assert.Equal(("Sure?", Screen.Bounds), (question.TextAtStart, question.Object.WorldBounds));

        question.Resolve(1);
        // A second result is ignored, so the task still gives 1.
        question.Resolve(2);
        app.Step();

        Assert.Equal(1, app.Await(show));
        Assert.Equal((true, false, 2), (question.IsDestroyed, _presenter.HasAnyOverlay, _changes));
    }

    [Fact]
    public void Every_show_is_layered_above_all_earlier_ones_open_or_closed()
    {
        using var app = Launch();
        _presenter.Show<Notice, bool>(notice => notice.Resolve(true)).Forget();
        _presenter.Show(() => new Notice()).Forget();

        _presenter.Show<Question, int>().Forget();

        // The third show starts at 300 although the first has its result already, so numbers are
        // not reused. An order inside the overlay is moved up with it, 10 to 310, even on an
        // inactive object; an unset one stays null.
        Assert.Equal([300, null, 310], Top.Object.SelfAndDescendants().Select(member => member.SortOrder));
    }

    [Fact]
    public void Showing_the_top_one_again_shares_its_result_but_a_covered_one_is_shown_twice()
    {
        using var app = Launch();
        var first = _presenter.Show<Question, int>();
        var bottom = Top;
        // A repeat of the top overlay joins the show under way: its callback is not run and no
        // change is raised.
        var duplicate = _presenter.Show<Question, int>(_ => Assert.Fail("A duplicate is not configured."));
        Assert.Equal(1, _changes);
        _presenter.Show<Notice, bool>().Forget();
        // The Notice now covers the first Question, so this show opens a second one.
        var covering = _presenter.Show<Question, int>();
        var existing = _presenter.WaitExisting<Question, int>();

        // Three tasks hang on the lower Question, including the one from WaitExisting, which
        // picked it over the newer one. The newer stays open.
        bottom.Resolve(4);

        Assert.Equal([4, 4, 4], app.Await(Task.WhenAll(first, duplicate, existing)));
        Assert.False(covering.IsCompleted);
        Assert.True(_presenter.TryGetOverlay(out Question? found) && found == Top);
    }

    [Fact]
    public void A_presentable_destroyed_without_a_result_is_dropped_and_its_show_cancelled()
    {
        using var app = Launch();
        var show = _presenter.Show<Question, int>();

        // Destroying the object from outside leaves no result to give, so the show is cancelled
        // instead of staying open for good.
        Top.Object.Destroy();
        app.Step();

        Assert.Equal((true, false, 2), (show.IsCanceled, _presenter.HasOverlay<Question>(), _changes));
    }

    [Fact]
    public void Failures_come_through_the_task_and_leave_the_stack_empty()
    {
        using var app = Launch();

        // None of these calls may throw directly, or the array would not be built; the errors
        // surface when the tasks are awaited.
        Task[] failures =
        [
            _presenter.Show<Unlisted, int>(),
            _presenter.ShowAsync<Unlisted, int>(),
            _presenter.WaitExisting<Question, int>(),
            _presenter.Show<Question, int>(_ => throw new InvalidOperationException("broken")),
        ];

        Assert.Equal(
            [
                "Could not load prefab for Unlisted",
                "Could not load prefab for Unlisted",
                "No active overlay of type Question",
                "broken",
            ],
            failures.Select(task => Record.Exception(() => app.Await(task)).Message)
        );
        // Both changes come from the last show, which was opened and then taken away when its
        // callback threw. The others opened no overlay.
        Assert.Equal((null, 2), (_presenter.TopOverlay, _changes));
    }

    [Fact]
    public void A_template_goes_by_its_resource_name_and_is_shown_on_the_main_thread()
    {
        using var app = Launch();
        Assert.NotNull(Templates.Build<Notice>("Overlays/Notice"));

        // The callback's result tells whether it ran on the main thread, here and when the show is
        // asked for from a job.
        Assert.True(app.Await(_presenter.ShowAsync<Notice, bool>(ResolveWithThread)));

        // Its task ends on a pool thread, in real time, which virtual time would outrun.
        var fromElsewhere = app.Await(Jobs.Run(() => _presenter.Show<Notice, bool>(ResolveWithThread)));
        // The show requested by the job needs frames of the main thread to be carried out.
        app.Step(2);
        Assert.True(SpinWait.SpinUntil(() => fromElsewhere.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.True(app.Await(fromElsewhere));

        static void ResolveWithThread(Notice notice) => notice.Resolve(App.Current.IsMainThread);
    }

    [Fact]
    public void An_asynchronous_show_leaves_no_frame_in_which_the_screen_below_takes_a_tap()
    {
        using var app = Launch();
        _ = _presenter.ShowAsync<Question, int>();
        // Read without a step in between: the overlay must be there as soon as ShowAsync returns.
        Assert.IsType<Question>(_presenter.TopOverlay);
    }

    [Fact]
    public void A_prepared_presentable_is_built_detached_in_a_spare_frame_and_shown_by_the_next_show_of_its_type_only()
    {
        using var app = Launch();
        // The counter goes on across tests that share a thread, so only the difference counts.
        var before = Question.Built;
        int Built() => Question.Built - before;
        var prepared = _presenter.Prepare<Question, int>();
        Assert.Equal(0, Built());
        app.Await(prepared);
        // Preparing again while one is ready builds no second one.
        app.Await(_presenter.Prepare<Question, int>());
        Assert.Equal((1, null, 0), (Built(), _presenter.TopOverlay, _changes));

        var first = _presenter.Show<Question, int>(question => question.Text = "Sure?");
        var shown = Top;
        app.Step();
        // The prepared object is used, and its start was held back until the show, or the text
        // would be missing.
        Assert.Equal((1, "Sure?"), (Built(), shown.TextAtStart));
        shown.Resolve(1);
        _presenter.Show<Question, int>().Forget();

        Assert.Equal(1, app.Await(first));
        // The prepared one is used up, so the next show has to build its own.
        Assert.Equal(2, Built());
        Assert.NotSame(shown, Top);
    }

    TestApp Launch()
    {
        var app = new TestApp();
        PresentableController.RegisterTemplates(typeof(PresenterTests).Assembly);
        _presenter.OverlaysChanged += () => _changes++;
        return app;
    }

    sealed class Question : PresentableController<int>
    {
        /// <summary>
        /// A separate count for each thread keeps tests that run at the same time from disturbing
        /// it.
        /// </summary>
        [ThreadStatic]
        static int _built;

        public Question()
        {
            _built++;
            Object
                .AddChild(new SceneObject("Panel"))
                .AddChild(new SceneObject("Tip") { SortOrder = 10, Active = false });
        }

        /// <summary>On the test's thread, which is its app's main thread: tests run side by side.</summary>
        public static int Built => _built;

        public string? Text { get; set; }
        public string? TextAtStart { get; private set; }

        protected override void OnStart() => TextAtStart = Text;
    }

    [ResourceName("Overlays/Notice")]
    sealed class Notice : PresentableController<bool>;

    /// <summary>
    /// Being abstract, it cannot be built and so stands for a type without a template.
    /// </summary>
    abstract class Unlisted : PresentableController<int>;
}
