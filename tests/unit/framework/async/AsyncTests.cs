/*
 * Checks the helpers for tasks: subjects that are settled by hand, forgetting, chaining and
 * awaiting in order, and the logging extensions, which the class can call on itself because it is
 * an IAppLogger. Failures share one exception object, so a test can tell that the very same one
 * comes through and not a copy or a wrapper. Tests that read the log need a TestApp; the others
 * work on bare tasks.
 */
using Framework;

namespace Tablorn.UnitTests;

public sealed class AsyncTests : IAppLogger
{
    static readonly InvalidOperationException Failure = new("broken");

    /// <summary>
    /// Makes a new task at each use, so no test sees one that another has already observed.
    /// </summary>
    static Task<int> Failed => Task.FromException<int>(Failure);
    static Task<int> Cancelled => Task.FromCanceled<int>(new CancellationToken(canceled: true));

    [Fact]
    public async Task The_first_settlement_of_a_subject_wins_on_both_its_tasks()
    {
        var fulfilled = Subject<int>.FromResult(1);
        var rejected = Subject<int>.FromException(Failure);

        foreach (var subject in new[] { fulfilled, rejected })
        {
            subject.Resolve(2);
            subject.Reject(new TimeoutException());
        }

        // A rejected subject has the default value 0 as its result. Its untyped side settles along
        // with the typed one, with true for success.
        Assert.Equal((SubjectState.Fulfilled, 1, null), fulfilled.Peek());
        Assert.Equal((1, true), (await fulfilled.Task, await fulfilled.Tcs.Task));
        Assert.Equal((SubjectState.Rejected, 0, Failure), rejected.Peek());
        Assert.Same(Failure, await Record.ExceptionAsync(() => rejected.Task));
        Assert.Same(Failure, await Record.ExceptionAsync(() => ((Subject)rejected).Task));
    }

    [Fact]
    public void Forgetting_logs_a_failure_as_errors_and_a_cancellation_as_a_warning()
    {
        using var app = new TestApp();

        Task.CompletedTask.Forget();
        // A cancellation is no failure: the handler is not called, and the log gets a warning
        // only.
        Cancelled.Forget(_ => Log.Info("not told"));
        Failed.Forget();
        Failed.Forget(error => throw new TimeoutException($"handler of {error.Message}"));
        // The entries are expected after a frame, not straight after the calls.
        app.Step();

        // Each failure gives two errors, a heading with the kind of task and then the exception. A
        // handler that throws adds a third, and the completed task leaves no entry.
        Assert.Equal(
            [
                (LogLevel.Warning, "[Awaitable Cancelled] A task was canceled."),
                (LogLevel.Error, "[Unhandled Task<Int32> Exception] InvalidOperationException: broken"),
                (LogLevel.Error, "broken"),
                (LogLevel.Error, "[Unhandled Task Exception] InvalidOperationException: broken"),
                (LogLevel.Error, "broken"),
                (LogLevel.Error, "handler of broken"),
            ],
            app.Log.Select(entry => (entry.Level, entry.Message))
        );
        app.ExpectError("broken");
    }

    [Fact]
    public async Task A_chain_passes_values_and_errors_on_until_one_is_caught()
    {
        List<string> calls = [];

        // Finally runs on success and on failure and lets the outcome through, so 2 × 3 still
        // arrives as 6. Then is skipped after a failure.
        var value = await Task.FromResult(2).Then(two => two * 3).Finally(() => calls.Add("finally"));
        await Failed
            .Then(_ => calls.Add("then"))
            .Finally(() => calls.Add("finally"))
            .Catch(error => calls.Add(error.Message));

        Assert.Equal(6, value);
        Assert.Equal(["finally", "finally", "broken"], calls);
        // Catch also takes a cancellation and supplies the value in its place.
        Assert.Equal(7, await Cancelled.Catch(_ => 7));
        Assert.True(Cancelled.Then(() => { }).Finally(null).IsCanceled);
        // An exception from the Finally action replaces a good result.
        Assert.Same(Failure, await Record.ExceptionAsync(() => Task.FromResult(1).Finally(() => throw Failure)));
    }

    [Fact]
    public async Task Awaiting_all_goes_in_order_and_stops_at_the_first_failure()
    {
        // The third task cannot end. The failure is there at once only because awaiting stops at
        // the second; waiting for all would leave no exception to read.
        Task[] steps = [Task.CompletedTask, Failed, new TaskCompletionSource().Task];

        Assert.Same(Failure, steps.AwaitAll().Exception?.InnerException);
        Assert.Equal([1, 2], await new[] { Task.FromResult(1), Task.FromResult(2) }.AwaitAll());
    }

    [Fact]
    public void A_logger_writes_under_its_class_name_and_an_error_shows_its_caller()
    {
        using var app = new TestApp();

        this.Log(null);
        this.LogError("broken");

        Assert.Equal("[AsyncTests] ", app.Log.First().Message);
        // The logged exception must carry the stack of the caller, or an error could not be traced
        // to its place.
        Assert.Contains(
            nameof(A_logger_writes_under_its_class_name_and_an_error_shows_its_caller),
            app.ExpectError("[AsyncTests] broken").Exception!.StackTrace
        );
    }
}
