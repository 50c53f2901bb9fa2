/*
 * Checks the order in which a LevelProcess enters states, waits for their jobs and reports its
 * end. No level is involved: the container is empty, and TestState and TestJob stand in for real
 * states and jobs. The states and the process handlers write to one log, so each expected list is
 * the exact order of events. Writing State starts everything, and a state with unfinished jobs
 * moves on only when the host steps a frame.
 */
namespace Padlocks.Game.Tests;

public sealed class LevelProcessTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IObjectResolver _resolver = new ContainerBuilder().Build();
    private readonly List<string> _log = [];

    public void Dispose()
    {
        _resolver.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The handlers are attached before the caller writes State, because that write can run the
    /// process to its end before it returns.
    /// </summary>
    private LevelProcess Process()
    {
        var process = new LevelProcess(_resolver);
        process.OnProcessCompleted += _ => _log.Add("process completed");
        process.OnLevelComplete += () => _log.Add("won");
        process.OnLevelFail += type => _log.Add("failed " + type);
        return process;
    }

    private List<string> ConsoleLines() => [.. _host.World.Console.History.Select(entry => entry.Message)];

    [Fact]
    public void A_chain_of_states_without_jobs_runs_wholly_inside_the_first_state_write()
    {
        var process = Process();
        process.State = new TestState("a", _log) { Next = () => new TestState("b", _log) };

        // State b is entered from within the completion of a, so the calls unwind in reverse: b
        // finishes waiting before a does.
        Assert.Equal(["enter a", "enter b", "process completed", "waited b", "waited a"], _log);
        Assert.Contains("Process Completed", ConsoleLines());
    }

    [Fact]
    public void A_state_whose_jobs_all_finish_inside_Work_completes_at_once()
    {
        var jobs = new[] { new TestJob(finishInsideWork: true), new TestJob(finishInsideWork: true) };
        var state = new TestState("a", _log, jobs);

        Process().State = state;

        // Each job leaves the list as it finishes, and its handlers are detached, even though Work
        // has not yet returned.
        Assert.Empty(state.SubJobList);
        Assert.Equal(["enter a", "process completed", "waited a"], _log);
        Assert.All(jobs, job => Assert.False(job.HasHandlers));
    }

    [Fact]
    public void A_state_completes_at_the_frame_check_after_its_last_job_never_inside_that_job()
    {
        var first = new TestJob();
        var last = new TestJob();
        Process().State = new TestState("a", _log, first, last) { Next = () => new TestState("b", _log) };
        _host.Step(3);
        // One of the two jobs is still open, so the frame check that follows must not move the
        // process on.
        first.Finish();
        _host.Step();
        Assert.DoesNotContain("enter b", _log);

        last.Finish();
        // Finishing the last job does not enter b by itself; the next frame's check does.
        Assert.DoesNotContain("enter b", _log);
        _host.Step();

        Assert.Equal(["enter a", "waited a", "enter b", "process completed", "waited b"], _log);
    }

    [Fact]
    public void A_state_handler_of_its_own_runs_after_every_state_its_completion_reaches_at_once()
    {
        var process = Process();
        process.State = new TestState("a", _log)
        {
            HandlerOfItsOwn = true,
            Next = () => new TestState("b", _log) { Next = () => new TestState("c", _log) },
        };

        // The process reacts to the completion of a first and runs through b and c to the end
        // before the state's own handler gets its turn.
        Assert.Equal(
            ["enter a", "enter b", "enter c", "process completed", "waited c", "waited b", "own handler of a", "waited a"],
            _log);
    }

    [Fact]
    public void A_state_that_never_waits_ends_its_process_without_a_report()
    {
        var job = new TestJob();
        // The state never starts its wait, so nothing reacts when the job finishes: b is not
        // entered and no completion is reported.
        Process().State = new TestState("a", _log, job) { Waits = false, Next = () => new TestState("b", _log) };
        job.Finish();
        _host.Step(3);

        Assert.Equal(["enter a"], _log);
        Assert.DoesNotContain("Process Completed", ConsoleLines());
    }

    [Fact]
    public void Removing_a_job_that_is_not_listed_leaves_the_list_unchanged()
    {
        var listed = new TestJob();
        var state = new TestState("a", _log, listed) { Waits = false };
        Process().State = state;

        state.RemoveJob(new TestJob());

        Assert.Equal([listed], state.SubJobList);
    }

    [Fact]
    public void An_error_in_a_completion_handler_is_reported_as_unobserved()
    {
        // The open job moves the completion to a later frame, so the handler throws after the
        // State write has returned.
        var job = new TestJob();
        var process = new LevelProcess(_resolver);
        process.OnProcessCompleted += _ => throw new InvalidOperationException("handler broke");
        process.State = new TestState("a", _log, job) { Next = () => new TestState("b", _log) };
        job.Finish();
        _host.Step();

        Assert.Equal("handler broke", Assert.Single(_host.World.UnobservedTaskErrors).Message);
        // The error is collected once by the host, and b still finishes its wait after the handler
        // has thrown.
        Assert.Equal(["enter a", "waited a", "enter b", "waited b"], _log);
    }
}
